/*
 * Sells content for coins on a floor pad and keeps the purchase in the saved preferences. OnCreate
 * restores lock and price and makes this zone the parent of its child zones; OnBegin then shows
 * the zone, or hides it until the parent reports its purchase through OnParentUnlocked. The
 * physics callbacks move UnlockableResourceState as the player comes and goes, and OnFrame runs
 * StateMachine on that same field to charge coins, save on leaving or carry out the reveal. Paid
 * and forced purchases both pass through the Unlocked state, whose step reveals the targets, saves
 * and wakes the children.
 */
namespace Velmora.Carry;

/// <summary>
/// A visit goes from TriggerEnter to TriggerStay, where coins are charged, and on leaving through
/// TriggerExit to Idle. The last coin leads to Unlocked, which lasts until the next StateMachine
/// step ends in UnlockComplete.
/// </summary>
public enum EUnlockableEntityState
{
    Idle,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    Unlocked,
    UnlockComplete,
}

/// <summary>
/// Observers get this when the zone's Locked is already false but its state is still Unlocked,
/// since UnlockComplete is set only after they were notified.
/// </summary>
public class CUnlockableResourceUnlockedObserverArgs : CObserverArgs
{
    public required CEntityUnlocker UnlockableResourceManager;
}

public class CUnlockableEntityObserverArgs : CObserverArgs
{
    public required CEntityUnlocker UnlockableResourceManager;
}

/// <summary>
/// A floor pad with a price. It drains the coins of a player who stands still on it, and once paid vanishes and reveals
/// its targets and its child zones.
/// </summary>
public partial class CEntityUnlocker : Component
{
    private const float ScaleDurationSec = 0.1f;

    /// <summary>
    /// The save keys are built from it once and then cached, so a change after Load has no effect
    /// on them.
    /// </summary>
    public CEntityPrefsKey Key = new();
    public bool IsPersistent = true;
    public List<CUnlockableEntityObject> TargetObjects = [];
    public bool Locked;
    public bool IsScaleAnimationEnabledWhenUnlocked = true;
    public bool IsScaleOnEnter = true;
    public float ScaleOnEnterPercent = 125f;
    public bool ForceToUnlockWithShortCutEnabled = true;

    /// <summary>When set, it is enlarged instead of the zone's own node.</summary>
    public Node? UIElements;

    /// <summary>The zones that stay hidden until this one is bought.</summary>
    public List<CEntityUnlocker> Childeren = [];

    /// <summary>While the parent is locked, this zone's targets are hidden along with it.</summary>
    public bool LookChildrensToDisableTargetObjects = true;

    /// <summary>The event counted when the zone is bought.</summary>
    public int RawDataId;

    public Node? UnlockEffect;
    public Node? EffectSpawnPoint;

    /// <summary>
    /// The initial TriggerEnter charges nothing: StateMachine ignores it, and OnVolumeStay moves on
    /// to TriggerStay only after the player has been admitted.
    /// </summary>
    [Transient] public EUnlockableEntityState UnlockableResourceState = EUnlockableEntityState.TriggerEnter;

    public CEntityUnlocker? Parent { get; private set; }
    public CUnlockableEntityUIController? UnlockablEntityUIController => field ??= Node.Find<CUnlockableEntityUIController>();
    public Vector3 InitialScale { get; private set; }
    public Vector3 UIElementsInitialScale { get; private set; }

    // The zone is saved on every paying frame.
    private string LockedKey => field ??= Key.GetKey("Locked");
    private string InitialCostKey => field ??= Key.GetKey("InitialUnlockCost");
    private string CurrentCostKey => field ??= Key.GetKey("CurrentUnlockCost");

    /// <summary>Once the last coin is in, nothing that the player does may undo the purchase.</summary>
    private bool IsPaidOff => UnlockableResourceState is EUnlockableEntityState.Unlocked or EUnlockableEntityState.UnlockComplete;

    public bool GetIsLocked() => Locked;

    /// <summary>
    /// Buys the zone without taking coins. It only sets the state, so the reveal comes with the
    /// next StateMachine step, and CurrentUnlockCost keeps what was left to pay.
    /// </summary>
    public void ForceToUnlock()
    {
        if (Locked)
        {
            UnlockableResourceState = EUnlockableEntityState.Unlocked;
        }
    }

    /// <summary>The targets' entities, in target order.</summary>
    public List<CEntityBase> GetReources() => [.. TargetObjects.Select(target => target.Resource).OfType<CEntityBase>()];

    public T? GetFirstMatchingComponent<T>()
        where T : class => TargetObjects.Select(target => target.Target.Find<T>()).FirstOrDefault(found => found is not null);

    public List<CEntityUnlocker> GetChilderen() => Childeren;

    public void SetParent(CEntityUnlocker? zone) => Parent = zone;

    public void OnParentUnlocked(CEntityUnlocker parent) => UnlockerReady();

    public void NotifyChilderenParentUnlocked() => Childeren.ForEach(child => child.OrNull()?.OnParentUnlocked(this));

    public virtual void Save()
    {
        if (IsPersistent)
        {
            CPrefKeyManager.SetKeyVal(LockedKey, Locked);
            CPrefKeyManager.SetKeyVal(InitialCostKey, InitialUnlockCost);
            CPrefKeyManager.SetKeyVal(CurrentCostKey, CurrentUnlockCost);
        }
    }

    public virtual void Load()
    {
        if (string.IsNullOrEmpty(Key.PublicKey))
        {
            Log.Error("missing public key for unlocker" + Node.Name);
        }

        // The present field values are the defaults, so a zone without saved keys keeps its
        // configured price, while one left with 40 of 100 unpaid resumes at 40.
        CPrefKeyManager.GetKeyVal(LockedKey, out Locked, Locked);
        CPrefKeyManager.GetKeyVal(InitialCostKey, out InitialUnlockCost, InitialUnlockCost);
        CPrefKeyManager.GetKeyVal(CurrentCostKey, out CurrentUnlockCost, CurrentUnlockCost);
    }

    /// <summary>Shows the zone with its price if it is locked, and its targets if it is not.</summary>
    public void UnlockerReady()
    {
        foreach (CUnlockableEntityObject target in TargetObjects)
        {
            // Init has to precede SetActive, because the material-based implementor collects here
            // the renderers that it then paints.
            target.ResourceUnlockImplementorBase.Init(target.Target);
            ShowTargetIfUnlocked(target);
        }

        Node.Active = Locked;
        UnlockablEntityUIController?.SetPrice(CurrentUnlockCost);
        ShowProgress();
    }

    public void ScaleMarker(Node other, float percent)
    {
        if (CItemTags.GetIsMainPlayer(other))
        {
            ScalePad(percent);
        }
    }

    public void StateMachine()
    {
        // Idle, TriggerEnter and UnlockComplete have no case because they wait for a physics
        // callback or, in the last, for nothing more.
        switch (UnlockableResourceState)
        {
            case EUnlockableEntityState.TriggerStay:
                StepPaying();
                break;
            case EUnlockableEntityState.TriggerExit:
                StepLeft();
                break;
            case EUnlockableEntityState.Unlocked:
                StepUnlocked();
                break;
        }
    }

    public virtual void ActivateObjects()
    {
        foreach (CUnlockableEntityObject target in TargetObjects)
        {
            target.ResourceUnlockImplementorBase.SetActive(target.Target, true);
            if (IsScaleAnimationEnabledWhenUnlocked)
            {
                target.Target.PopIn(target.Target.LocalScale);
            }
        }
    }

    public virtual void SetThisObjAsDisabled()
    {
        Node.Active = false;
        Locked = false;
    }

    public virtual void SpawnEffect()
    {
        if (UnlockEffect is not null)
        {
            EffectSpawnPoint ??= Node;
            CRuntimeUtil.Clone(UnlockEffect, CObjectPoolingSystem.Instance, true, EffectSpawnPoint.Position, Quaternion.Identity);
        }
    }

    public virtual void NotifyUnlock()
    {
        CSOA.Publish(
            CGameSubjects.UnlockableEntityUnlocked,
            new CUnlockableResourceUnlockedObserverArgs { UnlockableResourceManager = this });
        string name = Key.GetKey("unlocked");
        CAnalyticsManager analytics = CAnalyticsManager.AnalyticsManagerInstance;
        analytics.LogGeneralDesignEvent("entityunlocked", 0f, name, "true");
        analytics.LogGeneralDesignEvent("entityunlockedtimed", 0f, name + CPlayTimeStatistics.Instance.GetTimeTag(), "true");
        CDataRegistryManager.Instance?.NotifyDataIncrement(RawDataId, 1);
        NotifyChilderenParentUnlocked();
    }

    /// <summary>
    /// What a locked target looks like is up to its implementor: the base class switches it off,
    /// the material-based one keeps it visible in the passive material.
    /// </summary>
    protected virtual void ShowTargetIfUnlocked(CUnlockableEntityObject target) =>
        target.ResourceUnlockImplementorBase.SetActive(target.Target, !Locked);

    protected override void OnCreate()
    {
        InitialScale = Node.LocalScale;
        UIElementsInitialScale = UIElements?.LocalScale ?? default;
        foreach (CUnlockableEntityObject target in TargetObjects)
        {
            // Init finds the Resource that is given its unlocker two lines below.
            target.Init();
            target.Target.Add(new CUnlockableEntityPair { Owner = this, TargetObject = target.Target });
            target.Resource?.SetResourceUnlocker(this);
        }

        // Loading comes first because the paying rate depends on the restored InitialUnlockCost.
        // With the default settings a price of 100 is drained in 1 s at 100 per second, and one of
        // 500 in 2 s at 250 per second.
        Load();
        PreparePaying();
        Childeren.ForEach(child => child.OrNull()?.SetParent(this));
    }

    protected override void OnBegin()
    {
        // True without a parent as well as with a bought one. Parent is set in the parent's
        // OnCreate, which therefore has to run before this.
        if (Parent is not { Locked: true })
        {
            UnlockerReady();
            return;
        }

        Node.Active = false;
        if (LookChildrensToDisableTargetObjects)
        {
            // The node is switched off directly, past the implementor, so that even a target with
            // a placeholder material disappears. UnlockerReady brings it back through SetActive.
            TargetObjects.ForEach(target => target.Target.Active = false);
        }
    }

    protected override void OnFrame()
    {
        // The state is stepped before the shortcut is read, so a forced unlock is carried out on
        // the following frame.
        StateMachine();
        if (ForceToUnlockWithShortCutEnabled && UnlockShortcutPressed())
        {
            ForceToUnlock();
        }
    }

    private static bool UnlockShortcutPressed() =>
        Keyboard.Pressed(Engine.Input.Key.L)
        && Keyboard.Held(Engine.Input.Key.LeftShift)
        && Keyboard.Held(Engine.Input.Key.LeftMeta);

    private void ScalePad(float percent)
    {
        if (IsScaleOnEnter)
        {
            // Scaling starts from the size recorded in OnCreate, not the current one, so repeated
            // visits don't add up: 125 percent gives 1.25 times the resting size and 100 restores
            // it.
            Vector3 rest = UIElements is null ? InitialScale : UIElementsInitialScale;
            (UIElements ?? Node).ScaleTo(rest * (percent * 0.01f), ScaleDurationSec);
        }
    }

    private void StepLeft()
    {
        Save();
        UnlockableResourceState = EUnlockableEntityState.Idle;
    }

    private void StepUnlocked()
    {
        UnlockablEntityUIController?.SetFillPercent(0f);
        ActivateObjects();
        // Locked must be false before Save, or the zone would load as unbought. If hiding the node
        // dismisses the player, IsPaidOff keeps the state from falling back to Idle.
        SetThisObjAsDisabled();
        CVibrationManager.Instance.Haptic(EHapticTypes.SoftImpact);
        Save();
        SpawnEffect();
        NotifyUnlock();
        UnlockableResourceState = EUnlockableEntityState.UnlockComplete;
    }
}
