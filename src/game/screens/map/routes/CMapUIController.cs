/*
 * Runs a fixed set of cards that are found below its node in OnCreate. Initialize loads their
 * locks and colours and needs those cards to exist. OnBegin then scales the distance bars to the
 * longest flight. Buttons lead to OnMapUIEntityClicked or OnUnlockButtonClicked, which both end in
 * ChoseDestination, and the exit button reports the chosen card and forgets it. The position of a
 * card in MapUIEntities is saved as the last choice, so the order of the cards matters between
 * sessions.
 */
namespace Velmora.Screens;

/// <summary>
/// The hand-placed form of the map: a card for each drawn route, bought one by one. Buttons in the scene drive it.
/// </summary>
public class CMapUIController : FlightList
{
    /// <summary>The list slides in from this many cards further down.</summary>
    private const float RunUpCards = 5f;

    public Color LockedLocationColor, UnlockedLocationColor, SelectedLocationColor;
    public Color LockedLineColor, UnlockedCLineColor, SelectedLineColor;

    public List<CMapUIEntity> MapUIEntities { get; private set; } = [];
    public CMapUIEntity? CurrentSelectedMap { get; private set; }
    public float CurrentFlightDuration { get; private set; }
    public int MaxFlightTime { get; private set; } = 1;

    public float GetCurrentFlightDuration() => CurrentFlightDuration;

    /// <summary>
    /// Last in list order, not in time of purchase. Null when every card is locked.
    /// </summary>
    public CMapUIEntity? GetLastlyUnlockedFlight() => MapUIEntities.FindLast(static card => !card.Locked);

    /// <summary>The route chosen last, or the first, is always open.</summary>
    public void Initialize()
    {
        foreach (CMapUIEntity card in MapUIEntities)
        {
            card.Initialize();
            card.SetLineColors(LockedLineColor, UnlockedCLineColor, SelectedLineColor);
            card.SetLocationColors(LockedLocationColor, UnlockedLocationColor, SelectedLocationColor);
            SetPlaneIcon(card, card.GetRange());
        }

        // A saved index outside the list gives no card, so the first one is opened instead; an
        // empty list opens nothing. This has to follow the loop, where Initialize loads the saved
        // lock and would overwrite it, and come before the deselection, which shows the select
        // button of unlocked cards alone.
        int last = Preferences.GetInt(CPrefStoreKey.LastLocationChosen);
        (MapUIEntities.ElementAtOrDefault(last) ?? MapUIEntities.FirstOrDefault())?.SetIsLocked(false);
        SetAllEntitesAsUnSelected();
        // Comes last so that locked cards end with their unlock button shown and their select
        // button hidden.
        MapUIEntities.ForEach(static card => card.SetUnlockButton());
    }

    public void OnMapUIEntityClicked(CMapUIEntity card)
    {
        SetAllEntitesAsUnSelected();
        ChoseDestination(card);
    }

    public void ChoseDestination(CMapUIEntity card)
    {
        card.SetAsSelected(true);
        CurrentFlightDuration = card.GetFlightDurationInSeconds();
        Choose(card, card.GetFlightId(), CurrentFlightDuration);
        // Stores the card's index, not its flight id, so inserting or moving cards makes an old
        // save point to another route.
        Preferences.SetInt(CPrefStoreKey.LastLocationChosen, MapUIEntities.IndexOf(card));
        CurrentSelectedMap = card;
    }

    public void OnUnlockButtonClicked(CMapUIEntity card)
    {
        // A refused payment ends here with a message, and the lock and the selection stay as they
        // were.
        if (!CCurrencyManagerBase.Instance.Consume(CProductSpecificCCurrencyIdsBase.Coin, card.GetCost()))
        {
            ScreenText.Refuse("INSUFFICIENT MONEY", EHapticTypes.Warning);
            return;
        }

        // The lock opens first because the next two calls both read it: SetUnlockButton to hide
        // the unlock button, and the selection to show the selected icon.
        card.SetIsLocked(false);
        card.SetUnlockButton();
        OnMapUIEntityClicked(card);
    }

    public void OnExitButtonClicked()
    {
        if (CurrentSelectedMap is { } card)
        {
            CDataManager.Instance.OnFlightSelected(card.GetFlightId(), card.TakeOffLocation, card.ArrivingLocation);
            CurrentSelectedMap = null;
        }
    }

    public void SetAllEntitesAsUnSelected()
    {
        MapUIEntities.ForEach(static card => card.SetAsSelected(false));
        isDestinationSelected = false;
    }

    public void SetAllEntitiesLockedButton()
    {
        // Compares with the plane being flown, not with the whole fleet.
        int range = CTerminalBase.Instance.CurrentPlane.GetRange();
        MapUIEntities.ForEach(card => card.SetLockedUI(range));
    }

    public void SetScrollPosition()
    {
        if (GetLastlyUnlockedFlight() is { } card)
        {
            // The card at sibling index 3 gives 227.5 * 4 = 910. With the default unit distance
            // the list slides from 910 + 1137.5 = 2047.5 to 910 - 113.75 = 796.25. Changing
            // UnitDistanceBetweenEntities alters the run-up and the final offset, but not this
            // height.
            float height = CardPitch * (card.Node.SiblingIndex + 1);
            Scroll(height + RunUpCards * UnitDistanceBetweenEntities, height - 0.5f * UnitDistanceBetweenEntities);
        }
    }

    protected override void OnCreate() => MapUIEntities = Node.FindAllBelow<CMapUIEntity>();

    protected override void OnActivate()
    {
        // The first activation leaves the locks and the scroll position alone.
        if (!FirstTime)
        {
            SetAllEntitiesLockedButton();
            SetScrollPosition();
        }

        FirstTime = false;
    }

    protected override void OnBegin()
    {
        // Durations lose their fraction, so 90.9 counts as 90. The appended 1 gives Max a value
        // when there are no cards and keeps the result from being zero, by which the bars are
        // scaled.
        MaxFlightTime = MapUIEntities.Select(static card => (int)card.GetFlightDurationInSeconds()).Append(1).Max();
        foreach (CMapUIEntity card in MapUIEntities)
        {
            // The longest time must be set first, because the fill is worked out from it at once.
            card.SetMaxFlightTime(MaxFlightTime);
            card.SetDistanceBarFills();
        }
    }
}
