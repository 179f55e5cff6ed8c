/*
 * Keeps the list of planes, restores the saved choice and carries out the swap when the next plane
 * is bought. Initialize must run first: it sets the current plane, the unlocker of the first
 * locked plane and the plane before it, whose seats drive that unlocker's progress. A click on the
 * upgrade button starts ShowPlaneUnlocked, which saves the purchase, moves the camera and calls
 * OnPlaneChange. That method hands the boarders to the new plane and works out the unlocker and
 * progress again.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>The plane that has just become the current one.</summary>
public class CPlaneUnlockObserverArg : CObserverArgs
{
    public required CPlane Plane;
}

/// <summary>The fleet: keeps one plane at the terminal, and swaps it for the next when the player buys that.</summary>
public class CPlaneContainer : Component, IObserver
{
    private const float GlideSpeed = 1f;
    /// <summary>
    /// Time for the camera to travel before the planes are exchanged.
    /// </summary>
    private const float SwapDelaySec = 1f;
    private const float AdmireSec = 2f;
    /// <summary>
    /// Counted from the swap, after which the new plane arranges the passengers it took over.
    /// </summary>
    private const float ReseatDelaySec = 1f;

    /// <summary>In the order in which they are bought.</summary>
    public List<CPlane> Planes = [];

    public required Node PlaneUnlockCameraTarget;
    public Node? ComingSoonUI;

    public static CPlaneContainer Instance { get => field.OrNull()!; private set; }

    /// <summary>Null until the terminal has begun.</summary>
    public CPlane CurrentPlane { get; private set; } = null!;

    /// <summary>That of the first locked plane.</summary>
    public CPlaneEntityUnlocker? CurrentPlaneUnlocker { get; private set; }

    /// <summary>The plane before the first locked one.</summary>
    public CPlane? CurrentHighestPlane { get; private set; }

    public CVirtualCamFollowLookAtTargetChanger Looker { get; private set; } = null!;
    /// <summary>
    /// What the camera looked at before the show, so that it can glide back afterwards.
    /// </summary>
    public Node? PrevLookAt { get; private set; }
    /// <summary>
    /// Set when the show starts and null again once the new plane has been admired.
    /// </summary>
    public Routine? ShowPlaneRoutine { get; private set; }
    public bool AllPlanesUnlocked { get; private set; }

    public CPlane GetCurrentPlane() => CurrentPlane;
    public int GetCurrentPlaneIndex() => GetPlaneIndex(CurrentPlane);
    /// <summary>
    /// A plane that is not in the list counts as the first: IndexOf gives -1, which is raised to 0.
    /// </summary>
    public int GetPlaneIndex(CPlane plane) => Math.Max(0, Planes.IndexOf(plane));
    public List<CPlane> GetAllPlanes() => Planes;
    public CPlane? GetHighestUnlockedPlane() => CurrentHighestPlane;
    /// <summary>
    /// Depends on list order: the first locked plane is the one for sale, even if a later one is
    /// already owned.
    /// </summary>
    public CPlane? GetNextLockPlane() => Planes.Find(static plane => plane.Entity.GetIsLocked());
    public CPlane GetPlane(EEntityType type) => Find(type) ?? Planes[0];
    /// <summary>
    /// An index outside the list, negative ones included, falls back to the first plane. The list
    /// must hold at least one.
    /// </summary>
    public CPlane GetPlane(int index) => Planes.ElementAtOrDefault(index) ?? Planes[0];

    public CPlaneEntityUnlocker? GetCurrentPlaneUnlocker() => CurrentPlaneUnlocker;
    public CPlaneEntityUnlocker? GetFirstPlaneUnlocker() => Planes[0].PlaneEntityUnlocker;
    public CPlaneEntityUnlocker? GetPlaneUnlocker(EEntityType type) => Find(type)?.PlaneEntityUnlocker;

    public bool GetAllPLanesUnlocked() => AllPlanesUnlocked;
    public bool CheckIfThereIsAnyUnlockedPlane() => Planes.Exists(static plane => plane.Entity.GetIsUnlocked());
    /// <summary>
    /// An index with no plane counts as not owned, without the fallback to the first plane that
    /// GetPlane makes.
    /// </summary>
    public bool GetPlaneInUnlocked(int index) => IsOwned(Planes.ElementAtOrDefault(index));
    public bool GetPlaneIsUnlocked(int range) => IsOwned(Planes.Find(plane => plane.GetRange() == range));
    public bool GetIsPlaneUnlocked(EEntityType type) => IsOwned(Find(type));
    public float GetCurrentPlanesProgressFill() => CurrentHighestPlane?.GetSeatProgression() ?? 0f;
    public float GetSeatProgression(int index) => Planes.ElementAtOrDefault(index)?.GetSeatProgression() ?? 0f;

    public void ActivatePlaneUnlocker(bool isActive) => CurrentPlaneUnlocker?.Node.Active = isActive;

    public void DisableAllPlaneUnlockers() => Planes.ForEach(plane => plane.PlaneEntityUnlocker?.Node.Active = false);

    public void Initialize()
    {
        InitializeCurrentPlane();
        UpdateCurrentPlaneUnlocker();
        SetCurrentHighestPlane();
    }

    public void UpdatePlaneUnlockerProgress()
    {
        // Measures the seats of the plane before the locked one, which need not be the plane
        // standing at the terminal.
        if (CurrentHighestPlane is not null)
        {
            CurrentPlaneUnlocker?.SetSeatProgress(CurrentHighestPlane.GetSeatProgression());
        }
    }

    public IEnumerator<Wait> ShowPlaneUnlocked(CPlane plane)
    {
        // The upgrade button and the player's control stay off until the last step, so the player
        // cannot buy or walk during the swap.
        SetShowRunning(true);
        // Read before the glide gives the camera a new target.
        PrevLookAt = CGameManagerBase.Instance.VirtualCam.LookAt;
        GlideTo(PlaneUnlockCameraTarget);
        CArcadeIdlePlayerBase.Instance.EnableIdleAnim();

        // The purchase and the choice of plane are saved together: a quit during the show must not lose what was paid for.
        CurrentPlaneUnlocker?.SetThisObjAsDisabled();
        SaveAsCurrent(plane);
        yield return Wait.Seconds(SwapDelaySec);

        OnPlaneChange(plane);
        yield return Wait.Seconds(AdmireSec);

        ShowPlaneRoutine = null;
        GlideTo(PrevLookAt);
        SetShowRunning(false);
    }

    public void OnPlaneChange(CPlane plane)
    {
        // Taken from the old plane while it is still current and active; they are passed to the
        // new one below.
        List<CPassengerEntityProcessor> boarders = CurrentPlane.UnPack();
        CurrentPlane.Node.Active = false;
        // Still the unlocker of the plane just bought, so this shows the new plane. It must
        // precede UpdateCurrentPlaneUnlocker, which moves on to the next locked one.
        CurrentPlaneUnlocker?.EnableUnlock();
        CurrentPlane = plane;
        plane.RemoveAllGarbages();
        plane.TakeOverBoarders(boarders);
        UpdateCurrentPlaneUnlocker();
        // Repeats the save made in the show, so that a direct call to this method also records the
        // choice.
        SaveAsCurrent(plane);
        // Sent only after CurrentPlane has changed, because the argument carries that property.
        NotifyPlaneChange();
        Tween.After(ReseatDelaySec, plane.ReArrangePassengers).OwnedBy(plane);
        // With plane 1 just bought and plane 2 next for sale, the highest becomes plane 1, and the
        // progress below is then read from its seats.
        SetCurrentHighestPlane();
        UpdatePlaneUnlockerProgress();
        ActivatePlaneUnlocker(true);
    }

    public void NotifyPlaneChange() => CSOA.Publish(Subjects.OnPlaneChange, new CPlaneUnlockObserverArg { Plane = CurrentPlane });

    public void UpdateObserver(CObserverArgs args)
    {
        // With no locked plane left the click does nothing.
        if (args.Key == Subjects.OnPlaneUpgradeButtonClicked && GetNextLockPlane() is { } next)
        {
            ShowPlaneRoutine = StartRoutine(ShowPlaneUnlocked(next));
        }
    }

    protected override void OnCreate()
    {
        // Does not start by itself; GlideTo sets a target and then starts it.
        Looker = Node.Add(new CVirtualCamFollowLookAtTargetChanger { Speed = GlideSpeed, StartOnEnable = false });
        Instance = this;
    }

    protected override void OnActivate()
    {
        CSOA.Subscribe(Subjects.UnlockableEntityUnlocked, this, true);
        CSOA.Subscribe(Subjects.OnPlaneUpgradeButtonClicked, this, true);
    }

    protected override void OnDeactivate()
    {
        CSOA.Unsubscribe(Subjects.UnlockableEntityUnlocked, this);
        CSOA.Unsubscribe(Subjects.OnPlaneUpgradeButtonClicked, this);
    }

    private static bool IsOwned(CPlane? plane) => plane?.Entity.GetIsUnlocked() ?? false;

    private static void SetShowRunning(bool running)
    {
        CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.EnablePlaneUpgradeButton(!running, false);
        CArcadeIdlePlayerBase.Instance.EnableControl(!running);
    }

    private CPlane? Find(EEntityType type) => Planes.Find(plane => plane.GetPlaneType() == type);

    /// <summary>
    /// Stores the position in the list, not the type, so reordering Planes would make an existing
    /// save point to another plane.
    /// </summary>
    private void SaveAsCurrent(CPlane plane) => CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentPlane, GetPlaneIndex(plane));

    private void GlideTo(Node? target)
    {
        Looker.SetTarget(target);
        Looker.ForceStart();
    }

    private void InitializeCurrentPlane()
    {
        // Without a saved choice the first plane is used, as it is when the saved index is beyond
        // the list.
        CurrentPlane = GetPlane(Preferences.GetInt(CPrefStoreKey.CurrentPlane, 0));
        // All are switched off before one is switched on, so exactly one plane is left active and
        // listening.
        Planes.ForEach(plane => plane.Node.Active = false);
        CurrentPlane.Node.Active = true;
    }

    private void UpdateCurrentPlaneUnlocker()
    {
        CPlane? next = GetNextLockPlane();
        // Null once every plane is owned, which is why callers reach the unlocker through a null
        // check.
        CurrentPlaneUnlocker = next?.PlaneEntityUnlocker;
        AllPlanesUnlocked = next is null;
    }

    private void SetCurrentHighestPlane()
    {
        if (GetNextLockPlane() is { } next)
        {
            // A locked plane at index 3 gives plane 2. At index 0 the result is -1, and GetPlane
            // falls back to the first plane.
            CurrentHighestPlane = GetPlane(GetPlaneIndex(next) - 1);
        }
    }
}
