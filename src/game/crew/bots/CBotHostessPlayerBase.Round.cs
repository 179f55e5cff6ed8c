/*
 * Sends the hostess round the cabin as a ring of tasks that TravelTasksJob walks through: the
 * generators, both aisles, the nap and a top-up of drinks. SetupDeliverTravelLoop builds the ring
 * and StartDeliverFood sets it going from the top; from then on the job calls back into the
 * lambdas built here. The nap works by polling: CheckForSleepState turns IsSleeping on when her
 * working time is up, AwakeBot leaves a signal, and the next poll starts BotWakeUpCr, which ends
 * the sleep and starts the working time anew.
 */
namespace Velmora.Crew;

// Her round of the cabin, and the nap that is part of it.
public partial class CBotHostessPlayerBase
{
    private const int LeastLoad = 4;
    private const int LeastTopUp = 3;
    private const int MostLoad = 8;
    private const float TurnToGeneratorSec = 0.25f;
    private const float ArrivedWithin = 1f;

    /// <summary>Where she stands at the two generators.</summary>
    public required Node FoodMarkerTransform;

    public required Node DrinkMarkerTransform;

    /// <summary>The ends of her two aisle walks: out along the first, back along the second.</summary>
    public required Node[] BotDeliverStartPoints;

    public required Node[] BotDeliverEndPoints;
    public required Node BotSleepingPoint;

    /// <summary>Switched on while she sleeps, so that the player reaches her.</summary>
    public required Collider WakeUpCollider;

    public required ParticleEmitter SleepingEffect;
    public required CSlapperHand Hand;
    public float TotalWorkTimeSec = 60f;
    public float BotWakeUpTimeSec = 1.5f;

    /// <summary>
    /// Set while a wake-up is under way, so that the repeated polls of CheckForSleepState start one
    /// routine and not one per update.
    /// </summary>
    private Routine? BotWaker;
    private Tween? _turn;

    public CTravelTasksJob TravelTasksJob => field ??= Node.Get<CTravelTasksJob>();
    public CTravelTaskBase SolidFoodTask { get; private set; } = null!;
    public CTravelTaskBase BaverageFoodTask { get; private set; } = null!;
    public float WorkStartRefTimeSec { get; private set; }
    public bool AwakeSignalReceived { get; private set; }

    /// <summary>From the moment she gets sleepy, on her way to the sleeping point too.</summary>
    public bool IsSleeping { get; private set; }

    public virtual bool GetIsSpleeping() => IsSleeping;

    public virtual bool GetIsAwakeSignalReceived() => AwakeSignalReceived;

    public virtual bool HasPath() => !MotionController.GetIsDestinationReached(ArrivedWithin);

    public bool GetIsBotStartedSleeping() => IsSleeping && !HasPath();

    public virtual void AwakeBot()
    {
        AwakeSignalReceived = true;
        Hand.OnSlaped();
        GameSignals.Announce(CProductSpecificGameSubjects.OnBotHostessSlapped);
    }

    public void StartDeliverFood()
    {
        EnableWork(true);
        TravelTasksJob.IsEnabled = true;
        TravelTasksJob.Restart();
    }

    public void ResetSleepParameters()
    {
        (IsSleeping, AwakeSignalReceived) = (false, false);
        SleepingEffect.Stop();
        WakeUpCollider.Enabled = false;
    }

    /// <summary>Whether she is asleep or due for it. Asking also starts her nap, and ends it after a slap.</summary>
    public bool CheckForSleepState()
    {
        // A slap does not end the nap at once: IsSleeping stays true, and so holds the nap task,
        // until BotWakeUpCr has waited BotWakeUpTimeSec.
        if (IsSleeping && AwakeSignalReceived)
        {
            AnimatorController.SetParamValue((int)EArcadeIdleAnimatorParams.Sleep, false);
            SleepingEffect.Stop();
            BotWaker ??= StartRoutine(BotWakeUpCr());
        }
        else if (!IsSleeping && Clock.Now - WorkStartRefTimeSec > TotalWorkTimeSec)
        {
            // With work begun at 100 s and TotalWorkTimeSec at 60, she is due once the clock has
            // passed 160 s, but falls asleep when the nap task next asks. The collider goes on at
            // once, so she can be slapped on her way there.
            WakeUpCollider.Enabled = IsSleeping = true;
        }

        return IsSleeping;
    }

    public bool EnableSleepAnimations()
    {
        Pose(EArcadeIdleAnimatorParams.Sleep);

        // She dozes facing the camera, so that her shut eyes and the dreams over her head read at once.
        _turn = Node.RotateTo(Quaternion.Facing(Vector3.Back), TurnToGeneratorSec * 2f);
        SleepingEffect.Play();
        Tray.Active = false;
        return true;
    }

    private IEnumerator<Wait> BotWakeUpCr()
    {
        yield return Wait.Seconds(BotWakeUpTimeSec);

        // The landing may have sent her to her seat meanwhile.
        if (IsSleeping)
        {
            // EnableSleepAnimations hid the tray, so it has to come back before she walks on.
            CarryTray();
        }

        ResetSleepParameters();
        // Without a new start time the next poll would find her overdue and send her straight back
        // to sleep.
        WorkStartRefTimeSec = Clock.Now;
        BotWaker = null;
    }

    private void SetupDeliverTravelLoop()
    {
        CFoodItemGenerator food = Plane.FoodGeneratorContainer.GetFoodGenerator(EItemType.SolidFood);
        CFoodItemGenerator drinks = Plane.FoodGeneratorContainer.GetFoodGenerator(EItemType.Beverage);

        // The other task is handed over as a lambda because BaverageFoodTask is not assigned until
        // two statements later; it is read when she finds the generator busy.
        SolidFoodTask = Loading(FoodMarkerTransform, food, LeastLoad, () => BaverageFoodTask);
        SolidFoodTask.PreTaskCallback = _ => !WaitsFor(food, facing: true);
        BaverageFoodTask = Loading(DrinkMarkerTransform, drinks, LeastLoad, () => SolidFoodTask);
        BaverageFoodTask.PreTaskCallback = _ => !WaitsFor(drinks, facing: false);
        // The order here is her route, and StartDeliverFood begins it at the first entry. The
        // closing top-up has no PreTaskCallback, so she sets off for the drinks even if they are
        // taken, and is redirected to the solid food on the way.
        CTravelTaskBase[] round =
        [
            SolidFoodTask,
            BaverageFoodTask,
            Walking(BotDeliverStartPoints[0]),
            Walking(BotDeliverEndPoints[0]),
            Walking(BotDeliverEndPoints[1]),
            Walking(BotDeliverStartPoints[1]),
            Napping(),
            Loading(DrinkMarkerTransform, drinks, LeastTopUp, () => SolidFoodTask),
        ];
        Array.ForEach(round, TravelTasksJob.AddTask);
    }

    private CTravelTaskBase Walking(Node destination) =>
        new() { Destination = destination, OnStartedCallback = _ => CarryTray(), CompletionCheckerCallback = _ => true };

    private CTravelTaskBase Loading(Node spot, CFoodItemGenerator generator, int least, Func<CTravelTaskBase> whenBusy) => new()
    {
        Destination = spot,
        OnStartedCallback = _ => CarryTray(),
        OnUpdateCallback = job =>
        {
            // Asked while she walks and on the update in which she arrives, but not once she is
            // loading. False after ActiveTask keeps the job from overwriting the state that the
            // redirection has just set.
            bool busy = IsTakenByAnother(generator);
            if (busy)
            {
                job.ActiveTask(whenBusy());
            }

            return !busy;
        },
        CompletionCheckerCallback = _ =>
        {
            IdleWithStack();
            // Half her stack is enough, within bounds: a maximum of 10 asks for 5, 20 asks for 8
            // instead of 10, and 6 asks for 4, or for 3 on the top-up. An empty generator ends the
            // loading too, whatever she holds.
            return ObjectStack.GetObjectCount() >= Scalar.Clamp(ObjectStack.MaxStackCount / 2, least, MostLoad)
                || generator.GetCurrentCapacity() <= 0;
        },
    };

    /// <summary>
    /// When she is not due for sleep, the pause check answers false on the first update of the
    /// walk, which cuts it short, and the round moves on without a visit to the sleeping point.
    /// </summary>
    private CTravelTaskBase Napping() => new()
    {
        Destination = BotSleepingPoint,
        OnStartedCallback = _ => CheckForSleepState(),
        PauseCheckerCallback = _ => CheckForSleepState(),
        DestinationReached = _ => IsSleeping && EnableSleepAnimations(),
        CompletionCheckerCallback = _ => true,
    };

    private bool CarryTray()
    {
        WalkWithStackAnim();
        return Tray.Active = true;
    }

    private bool IsTakenByAnother(CFoodItemGenerator generator) => generator.GetIfGeneratorIsBusy() && generator.GetOccupier() != Node;

    private bool WaitsFor(CFoodItemGenerator generator, bool facing)
    {
        if (!IsTakenByAnother(generator))
        {
            return false;
        }

        // The job asks again at each update while she is held up, so a new turn starts only when
        // the last has finished.
        if (facing && _turn is not { IsPlaying: true })
        {
            _turn = Node.RotateTo(Quaternion.Facing((generator.Node.Position - Node.Position).Flat), TurnToGeneratorSec);
        }

        IdleWithStack();
        return true;
    }
}
