/*
 * Turns touches into actions: the tag of the entered collider decides whether a passenger is
 * calmed or served, a sleeping bot is woken or the stun gun is picked up. Calming and serving send
 * an object flying first, and the result is applied only when it lands. Picking up the gun takes
 * steering away and, after a delay, sets the aiming state in which a press fires. EndShooting must
 * follow, since it destroys the gun and gives control back.
 */
namespace Velmora.Crew;

// What touching someone or something does: serving, calming, waking and picking up the stun gun.
public partial class CArcadeIdlePlayerBase
{
    private const float ServeHapticIntervalSec = 0.03f;
    private const float ServeArc = 1f;
    private const float ServeSwell = 1f;
    private const float CalmHapticIntervalSec = 0.4f;
    private const float CalmEndHapticDelaySec = 0.35f;
    private const float HeartStartHeight = 2.2f;
    private const float HeartArc = 2f;
    private const float HeartFlightSec = 1f;
    private const float TakeAimSec = 1.3f;

    /// <summary>The hand that holds the stun gun.</summary>
    public required Node TaserGunLocation;

    /// <summary>Of the stun gun in the hand, against its model: a true-sized gun is lost in a hand seen from afar.</summary>
    public float TaserGunHeldScale = 1f;

    /// <summary>
    /// The pending switch to the aiming state, kept so that EndShooting can cancel it.
    /// </summary>
    private Tween? _takingAim;

    public CTaserGun? TaserGun { get; private set; }
    /// <summary>
    /// Both haptic times start at float.MinValue, so the first serve and the first calming always
    /// pass their interval test.
    /// </summary>
    public float RefTimeToGiveVibration { get; private set; } = float.MinValue;
    public float RefTimeGivenHapticForCalmDown { get; private set; } = float.MinValue;

    /// <summary>A station has handed him an item. The tray follows his pose, so nothing is left to do.</summary>
    public virtual void OnFoodTaken() { }

    /// <summary>
    /// Anger is tested first, so an angry passenger is calmed and his order is not looked at. A
    /// passenger with no matching item, or a node without a passenger, matches neither case and
    /// nothing happens.
    /// </summary>
    public void OnPassengerTriggerEnter(Node other)
    {
        switch (other.Find<CPassengerEntityProcessor>())
        {
            case { IsAngry: true } angry:
                Calm(angry);
                break;
            case { } passenger when TakeOrderOf(passenger) is { } item:
                Serve(passenger, item);
                break;
        }
    }

    /// <summary>
    /// The target is taken at the player's own height, so he turns level and does not tilt towards
    /// a higher or lower target.
    /// </summary>
    public void SetTaserGunTarget(Node target) => Node.Face(target.Position.WithY(Node.Position.Y));

    public void FireWithTaserGun() => TaserGun?.Fire();

    public void EndShooting()
    {
        // Without this, ending within 1.3 seconds of the pickup would let the delayed SetState put
        // him back into aiming after RegainControl has made him idle.
        _takingAim?.Kill();
        IdleAnim();
        TaserGun?.Destroy();
        // OnVolumeEnter accepts a gun only while this is null, so clearing it makes the next
        // pickup possible.
        TaserGun = null;
        RegainControl();
    }

    protected override void OnVolumeEnter(Collider other)
    {
        base.OnVolumeEnter(other);
        switch (other.Node.Tag)
        {
            case CProductSpecificItemTags.Passenger:
                OnPassengerTriggerEnter(other.Node);
                break;
            case CProductSpecificItemTags.BotHostess when other.Node.Find<ISleepableBot>() is { } bot:
                Wake(bot);
                break;
            case CProductSpecificItemTags.TaserGun when TaserGun is null && other.Node.Find<CTaserGun>() is { } gun:
                PickUp(gun);
                break;
        }
    }

    private static void Wake(ISleepableBot bot)
    {
        // A bot that has already had its signal, or that has a path, is left alone, so repeated
        // touches do not wake it again.
        if (bot.GetIsSpleeping() && !bot.GetIsAwakeSignalReceived() && !bot.HasPath())
        {
            bot.AwakeBot();
        }
    }

    private static void OnServed(CPassengerEntityProcessor passenger, CFood item)
    {
        // Runs when the item lands. If the delivery is refused, no experience, counter or signal
        // follows.
        if (!Deliver(item, passenger))
        {
            return;
        }

        bool isBag = item.StackableObjectType == EStackableObjectType.PaperBag;
        CProductSpecificGameManager.ProductSpecificGameManagerInstance.CollectExperience(
            isBag ? EActions.GivingVomitBag : EActions.GivingFood, passenger.GetHeadTransform().Position + Vector3.Up);
        // The bag test comes first, so a paper bag counts as a bag whatever its FoodType. An item
        // that is neither bag, beverage nor solid food raises no counter, but is still announced.
        EProductSpecificDataId? counter = item.FoodType switch
        {
            _ when isBag => EProductSpecificDataId.OnPaperBagDistributed,
            EItemType.Beverage => EProductSpecificDataId.OnBeverageDistributed,
            EItemType.SolidFood => EProductSpecificDataId.OnSolidFoodDistributed,
            _ => null,
        };
        counter?.Count();
        GameSignals.Announce(CProductSpecificGameSubjects.OnFoodDistributed);
    }

    private void Serve(CPassengerEntityProcessor passenger, CFood item)
    {
        // Limits pulses when several are served at once: after one at 1.00 s, a serve at 1.02 s is
        // silent and one at 1.04 s pulses again.
        if (Clock.Now - RefTimeToGiveVibration > ServeHapticIntervalSec)
        {
            EHapticTypes.LightImpact.Play();
            RefTimeToGiveVibration = Clock.Now;
        }

        Node node = item.Node;
        // The hand's position is read once at launch, so the item flies to where the hand was
        // then.
        CFlowUtil.Instance.MoveAndScale(
            this, node, node.Position, passenger.GetHandTransform().Position, ServeArc,
            node.LocalScale, node.LocalScale, ServeSwell, HandOverSec, () => OnServed(passenger, item));
    }

    private void Calm(CPassengerEntityProcessor passenger)
    {
        // Done at the first touch, because CalmDownPassenger is called only when the heart lands,
        // a second later.
        passenger.CloseColliderToTake();
        Node heart = CRuntimeUtil.CloneFromPool(
            CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.HeartEffect, true);
        if (Clock.Now - RefTimeGivenHapticForCalmDown > CalmHapticIntervalSec)
        {
            CVibrationManager.Instance.HapticRepeat(EHapticTypes.LightImpact, 3, 0.1f);
            Tween.After(CalmEndHapticDelaySec, static () => EHapticTypes.SoftImpact.Play()).OwnedBy(this);
            RefTimeGivenHapticForCalmDown = Clock.Now;
        }

        CFlowUtil.Instance.MoveAndScale(
            this, heart, Node.Position + Vector3.Up * HeartStartHeight, passenger.GetHeadTransform().Position, HeartArc,
            heart.LocalScale, heart.LocalScale, 0f, HeartFlightSec, Arrive);

        void Arrive()
        {
            passenger.CalmDownPassenger();
            // The heart came from the pool and goes back there once its flight is over.
            CRuntimeUtil.DestroyRepoolable(heart);
        }
    }

    private void PickUp(CTaserGun gun)
    {
        // The vacuum and the load go first: this ends vacuuming if it was under way, and
        // RemoveAllStack then destroys what he carries.
        ActivateVacuuming(false);
        RemoveAllStack();
        TaserGun = gun;
        gun.StartAiming();
        gun.OnCollected();
        // Parenting comes before the local values are reset, since those are measured from the
        // hand. The size is set on the model alone: a FirstScale of 1 and a held scale of 1.5 give
        // 1.5.
        gun.Node.SetParent(TaserGunLocation);
        (gun.Node.LocalPosition, gun.Node.LocalRotation, gun.Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        gun.GunModel.LocalScale = gun.FirstScale * TaserGunHeldScale;

        EnableControl(false);
        SetTaserGunTarget(gun.GetTargetLocation());
        Pose(EArcadeIdleAnimatorParams.Aim);
        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.VirtualCamSwitcher.ChangeCamera(ECameraType.AimCamera);
        // Until this fires the state is not AimingWithGun, so OnUpdate ignores presses while the
        // arm is still rising.
        _takingAim = Tween.After(TakeAimSec, () => SetState(EArcadeIdlePlayerStates.AimingWithGun)).OwnedBy(this);
    }
}
