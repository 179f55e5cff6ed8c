namespace Velmora.Screens;

/// <summary>The pictures of the cards whose flights need one range of plane.</summary>
public struct SPlaneIcons
{
    /// <summary>The range.</summary>
    public int PlaneKey;

    public EEntityType PlanetEntityType;
    public Texture? PlaneIcon;
    public Texture? EntityBG;
    public Texture? PlaneIconBG;
    public Texture? PlaneTickBG;
    public Texture? EntityBGLocked;
    public Texture? BlackenedPlaneIcon;
}

/// <summary>What both forms of the map have: a scrolled list of cards, one of which is chosen.</summary>
public abstract class FlightList : Component
{
    protected const float CardPitch = 227.5f;

    private const float ScrollSec = 0.45f;

    public required Widget ScrollTransform;
    public float UnitDistanceBetweenEntities = CardPitch;
    public SPlaneIcons[] PlaneIcons = [];

    /// <summary>The activation at load, when the rest of the level is not ready to be asked.</summary>
    public bool FirstTime { get; protected set; } = true;

    public bool isDestinationSelected { get; protected set; }

    public bool GetIsDestinationSelected() => isDestinationSelected;

    /// <summary>A range without a record has no pictures.</summary>
    public SPlaneIcons GetPlaneIcons(int key) => Array.Find(PlaneIcons, icons => icons.PlaneKey == key);

    public void SetPlaneIcon(FlightCard card, int key)
    {
        SPlaneIcons icons = GetPlaneIcons(key);
        card.SetPlaneIconImage(icons.PlaneIcon);
        card.SetPlaneBackground(icons.EntityBG);
        card.SetPlaneIconBackground(icons.PlaneIconBG);
        card.SetPlaneTickBackground(icons.PlaneTickBG);
        card.SetBlackenedPlaneIcon(icons.BlackenedPlaneIcon);
    }

    protected void Choose(FlightCard card, int flightId, float durationSec)
    {
        CSOA.Publish(CProductSpecificGameSubjects.OnFlightLocationChosen, new CFlightLocationObserverArgs { FlightDuration = durationSec });
        CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.SetFlightUIDestinations(card.ArrivingLocation, card.TakeOffLocation);
        isDestinationSelected = true;
        EHapticTypes.SoftImpact.Play();
        CFlightContainer.Instance.SetSelectedFlight(flightId);
    }

    /// <summary>Heights are counted from the list's anchor.</summary>
    protected void Scroll(float from, float to)
    {
        Vector2 place = ScrollTransform.AnchoredPosition;
        ScrollTransform.SlideTo(place with { Y = to }, ScrollSec).From(place with { Y = from }).Eased(Ease.Linear);
    }
}
