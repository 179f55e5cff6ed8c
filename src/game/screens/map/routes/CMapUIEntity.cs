/*
 * Ties a card in the scene to its drawn route, from which it takes the flight id, cost, range and
 * length. CMapUIController drives it: Initialize loads the lock, SetIsLocked changes and saves it,
 * and SetUnlockButton and SetAsSelected bring the buttons in line with it. Neither of the last two
 * is called by SetIsLocked, so a change of lock shows after the caller has run them.
 */
namespace Velmora.Screens;

/// <summary>A hand-placed card for one drawn route. Its lock is saved under a key of its own.</summary>
public class CMapUIEntity : FlightCard
{
    public required CMapRouteEntity RouteEntity;
    public string SaveKey = "";
    public required Label FlightDurationText;
    public required Label FlightIndicationText;
    public required Node UnlockButton;
    public required Label UnlockCostText;
    public required Node SellUI;
    public required Label SellPriceText;
    public required Label VIPSellPriceText;
    public Node? BlackenedPlaneIcon;
    public Image? BlackenedPlaneIconImage;
    /// <summary>
    /// In use until SetMaxFlightTime replaces it with the longest flight on the map.
    /// </summary>
    public int MaxFlightTimeSeconds = 200;
    public Color LockedLocationColor, UnlockedLocationColor, SelectedLocationColor;
    public Color LockedLineColor, UnlockedLineColor, SelectedLineColor;

    /// <summary>
    /// A card counts as locked until Initialize has read the saved value.
    /// </summary>
    public bool Locked { get; private set; } = true;

    public int GetFlightId() => RouteEntity.FlightId;

    public float GetFlightDurationInSeconds() => RouteEntity.DurationInSeconds;

    public int GetCost() => RouteEntity.CostToUnlock;

    public int GetRange() => RouteEntity.Range;

    public bool GetIsLocked() => Locked;

    public void Initialize()
    {
        CPrefKeyManager.GetKeyVal(SaveKey, out bool locked, true);
        Locked = locked;
        // A route whose id has no flight shows fares of 0 and does not fail.
        ShowFares(CFlightContainer.Instance.GetFlightEntity(GetFlightId())?.TicketPrice ?? 0, SellPriceText, VIPSellPriceText);
    }

    /// <summary>
    /// Saved at once, so the new state outlives the session; the buttons are left as they are.
    /// </summary>
    public void SetIsLocked(bool locked)
    {
        Locked = locked;
        CPrefKeyManager.SetKeyVal(SaveKey, locked);
    }

    /// <summary>
    /// An equal range is enough: a plane of range 2 gets the fares on a route of range 2, and the
    /// locked button on one of range 3. This concerns the plane's reach and leaves the bought state
    /// in Locked alone.
    /// </summary>
    public void SetLockedUI(int range)
    {
        LockedButton?.Active = range < GetRange();
        SellUI.Active = range >= GetRange();
    }

    public void SetUnlockButton()
    {
        UnlockButton.Active = Locked;
        RouteEntity.EnableLockedImage(Locked);
        // An unlocked card gets no select button back here; that is left to SetAsSelected.
        if (Locked)
        {
            SelectButton.Active = SelectedIcon.Active = false;
            RouteEntity.SetLinesColor(LockedLineColor);
        }
    }

    public void SetAsSelected(bool selected)
    {
        RouteEntity.Node.Active = selected;
        RouteEntity.ActivateArrivePoints(selected);
        // The route is shown or hidden either way, but a locked card keeps its buttons, so
        // deselecting all the cards cannot bring up a select button on a route that is not bought.
        if (!Locked)
        {
            (SelectButton.Active, SelectedIcon.Active) = (!selected, selected);
        }
    }

    /// <summary>
    /// Keeps the colours without applying them. The locked one reaches the lines through
    /// SetUnlockButton.
    /// </summary>
    public void SetLineColors(Color locked, Color unlocked, Color selected) =>
        (LockedLineColor, UnlockedLineColor, SelectedLineColor) = (locked, unlocked, selected);

    public void SetLocationColors(Color locked, Color unlocked, Color selected) =>
        (LockedLocationColor, UnlockedLocationColor, SelectedLocationColor) = (locked, unlocked, selected);

    public void SetLocationsColor(Color color) => RouteEntity.SetLocationsColor(color);

    public void SetMaxFlightTime(int seconds) => MaxFlightTimeSeconds = seconds;

    public void SetDistanceBarFills() => FillDistanceBars(GetFlightDurationInSeconds(), MaxFlightTimeSeconds);

    public override void SetBlackenedPlaneIcon(Texture? picture) => BlackenedPlaneIconImage?.Texture = picture;

    public override void SetBlackenedBackgroundOpen(bool open)
    {
        base.SetBlackenedBackgroundOpen(open);
        BlackenedPlaneIcon?.Active = open;
    }

    protected override void OnBegin()
    {
        // Despite the label's name, this is the distance in miles and not the duration.
        FlightDurationText.Text = RouteEntity.Miles.InDigits() + " miles";
        // Built from the two location texts held by the card itself, not from the route's cities
        // or marks.
        FlightIndicationText.Text = RouteName;
        UnlockCostText.Text = GetCost().InDigits();
    }
}
