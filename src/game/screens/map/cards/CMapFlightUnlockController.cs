/*
 * Shows one of three stages for a group of flight cards and darkens those cards unless the next
 * plane is unlocked. Callers fill the group with AddMapUIEntity and pick a locked stage with
 * OnPlaneLocked. From OnBegin on, a plane change event can also move the panel to the unlocked
 * stage. Both ways end in Show, which sets the three nodes and the cards together.
 */
namespace Velmora.Screens;

/// <summary>The heading over the flights that need the next plane: how far the player is from it.</summary>
public class CMapFlightUnlockController : Component, IObserver
{
    public required Image ProgressFill;
    public required Label ProgressText;
    public required Node BeforePlaneUnlocked;
    public required Node AfterPlaneUnlocked;
    public required Node NotAvailableYet;
    public EEntityType NextPlaneType;
    public EEntityType ProgressingPlaneType;
    public List<CMapUIEntityV2> ControlledEntities = [];

    public EEntityType GetCurrentPlaneType() => ProgressingPlaneType;

    public void AddMapUIEntity(CMapUIEntityV2 card) => ControlledEntities.Add(card);

    public void RemoveAll() => ControlledEntities.Clear();

    /// <summary>The panel follows events, so there is nothing to refresh.</summary>
    public void UpdateUI() { }

    public void SetPlaneProgress(float fill) => (ProgressFill.FillAmount, ProgressText.Text) = (fill, fill.AsPercent());

    public void OnPlaneUnlocked() => Show(AfterPlaneUnlocked);

    /// <summary>
    /// While the player flies the plane that leads up to the next one, the progress stage is shown;
    /// with any other plane the group counts as not available yet.
    /// </summary>
    public void OnPlaneLocked() =>
        Show(TypeOf(CTerminalBase.Instance.CurrentPlane) == ProgressingPlaneType ? BeforePlaneUnlocked : NotAvailableYet);

    public virtual void UpdateObserver(CObserverArgs args)
    {
        // A change to a plane of another type leaves the current stage as it is, so this event
        // never takes the panel back to a locked stage.
        if (args is CPlaneUnlockObserverArg change && TypeOf(change.Plane) == NextPlaneType)
        {
            OnPlaneUnlocked();
        }
    }

    internal static EEntityType TypeOf(CPlane plane) => plane.Node.Get<CProductSpecificEntity>().EntityType;

    protected override void OnBegin() => CSOA.Subscribe(CProductSpecificGameSubjects.OnPlaneChange, this, true);

    private void Show(Node stage)
    {
        BeforePlaneUnlocked.Active = stage == BeforePlaneUnlocked;
        NotAvailableYet.Active = stage == NotAvailableYet;
        AfterPlaneUnlocked.Active = stage == AfterPlaneUnlocked;
        // Reaches the cards registered at this moment. A card added later keeps its own background
        // until Show runs again.
        ControlledEntities.ForEach(card => card.SetBlackenedBackgroundOpen(stage != AfterPlaneUnlocked));
    }
}
