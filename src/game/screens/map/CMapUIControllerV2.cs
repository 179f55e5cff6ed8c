/*
 * Builds one pooled card per available flight and, when a card is chosen, marks it, records the
 * flight and has the spline putter draw its route. A click on a card's select button is published
 * as an event, comes back here through UpdateObserver, clears the old selection and ends in
 * ChoseDestination. The choice stays in CurrentSelectedMap until the exit button reports it to
 * CDataManager. OnCreate must have run before any cards are built, because the list's height needs
 * the layout group fetched there.
 */
namespace Velmora.Screens;

/// <summary>The map tab: a card for each flight from this city, and the chosen route drawn on the map.</summary>
public class CMapUIControllerV2 : FlightList, IObserver
{
    /// <summary>A pooled template with a <see cref="CMapUIEntityV2"/>.</summary>
    public required Node MapUIEntityTemplate;

    /// <summary>Every card takes its size.</summary>
    public required Widget ReferenceMapUIEntity;

    public required CSplineUIObjectPutter SplineUIObjectPutter;
    public required Node ComingSoonSection;
    public CRouteContainer? RouteContainer;

    public ColumnLayout mVerticalLayOutGroup { get; private set; } = null!;
    public List<CMapUIEntityV2> MapUIEntities { get; } = [];
    public CMapUIEntityV2? CurrentSelectedMap { get; private set; }

    public void CreateMapUIEntities()
    {
        // The old cards go back to the pool and the list is emptied before new ones are added,
        // because AddCard takes each card's place from the list's current count.
        MapUIEntities.ForEach(static card => CRuntimeUtil.DestroyRepoolable(card.Node));
        MapUIEntities.Clear();
        List<CFlightEntity> flights = CFlightContainer.Instance.GetAvailableFlights();
        ReferenceMapUIEntity.Node.Active = false;
        ComingSoonSection.Active = flights.Count != 1;
        flights.ForEach(AddCard);
        // Leaves room for one slot more than there are flights. With cards 200 high, a spacing of
        // 20, a top padding of 10 and 3 flights, the height is 220 * 4 + 10 = 890.
        ScrollTransform.Height =
            (ReferenceMapUIEntity.Height + mVerticalLayOutGroup.Spacing) * (flights.Count + 1) + mVerticalLayOutGroup.Padding.Top;
        ScrollTransform.AnchoredPosition = ScrollTransform.AnchoredPosition with { Y = 0f };
    }

    public void OnMapUIEntityClicked(CMapUIEntityV2 card) => ChoseDestination(card);

    /// <summary>
    /// Does not deselect the other cards; UpdateObserver does that before calling it. A card
    /// without a flight throws here before anything has changed.
    /// </summary>
    public void ChoseDestination(CMapUIEntityV2 card)
    {
        CFlightEntity flight = card.GetFlightEntity() ?? throw new InvalidOperationException($"{card} has no flight.");
        card.SetAsSelected(true);
        Choose(card, flight.Id, flight.DurationInSeconds);
        CurrentSelectedMap = card;
        SplineUIObjectPutter.Node.Active = true;
        // Must come before Set, which lights the dots of the two cities: clearing afterwards would
        // put them out again. Set draws the dashes a frame later, so the old ones are gone by
        // then.
        ClearRoute();
        SplineUIObjectPutter.Set(flight.City1, flight.City2);
    }

    public void OnExitButtonClicked()
    {
        if (CurrentSelectedMap?.GetFlightEntity() is { } flight)
        {
            CDataManager.Instance.OnFlightSelected(flight.Id, flight.City1.ToString(), flight.City2.ToString());
            EProductSpecificDataId.OnFlightSelectCompleted.Count();
        }

        // Forgetting the card keeps a second exit from reporting and counting the same flight
        // again.
        CurrentSelectedMap = null;
    }

    /// <summary>
    /// CurrentSelectedMap keeps its value here; choosing a card or leaving by the exit button
    /// changes it.
    /// </summary>
    public void SetAllEntitesAsUnSelected()
    {
        MapUIEntities.ForEach(static card => card.SetAsSelected(false));
        isDestinationSelected = false;
    }

    public void SetPlaneIcons() => MapUIEntities.ForEach(card => SetPlaneIcon(card, 0));

    /// <summary>
    /// Slides the list from y to half a card less. With the default distance of 227.5, a y of 500
    /// ends at 386.25.
    /// </summary>
    public void ScrollPositionChanger(float y) => Scroll(y, y - 0.5f * UnitDistanceBetweenEntities);

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args is CFlightSelectedOnUIObsArgs { MapUIEntity: var card })
        {
            // This also deselects the card that sent the event, so ChoseDestination has to follow
            // and select it again.
            SetAllEntitesAsUnSelected();
            ChoseDestination(card);
        }
    }

    protected override void OnCreate() => mVerticalLayOutGroup = ScrollTransform.Node.Get<ColumnLayout>();

    protected override void OnActivate()
    {
        CSOA.Subscribe(CProductSpecificGameSubjects.OnFlightSelectedOnUI, this, true);
        ClearRoute();
        SplineUIObjectPutter.Node.Active = false;
        isDestinationSelected = false;
        // The first activation builds no cards. Later ones rebuild the whole list, so newly
        // unlocked flights and planes show up when the tab is opened again.
        if (!FirstTime)
        {
            CreateMapUIEntities();
        }

        FirstTime = false;
    }

    private void ClearRoute()
    {
        SplineUIObjectPutter.ClearAllPoints();
        SplineUIObjectPutter.DisableAllPoints();
    }

    private void AddCard(CFlightEntity flight)
    {
        // The node may have been used before, so its parent, size, order and scale are all set
        // here and not taken as given.
        Node node = CRuntimeUtil.CloneFromPool(MapUIEntityTemplate, true);
        CMapUIEntityV2 card = node.Get<CMapUIEntityV2>();
        card.Set(flight);
        node.SetParent(ScrollTransform.Node, keepWorldPose: false);
        Widget.Of(node).Size = ReferenceMapUIEntity.Size;
        // Read before the card is added to the list, so the first card gets index 0, the second 1,
        // in the order of the flights.
        node.SiblingIndex = MapUIEntities.Count;
        node.LocalScale = Vector3.One;
        SetPlaneIcon(card, flight.Range);
        MapUIEntities.Add(card);
    }
}
