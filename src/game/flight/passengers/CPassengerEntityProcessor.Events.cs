namespace Velmora.Flight;

// A passenger's part in the in-flight events: riding out turbulence, fighting, cheering and hijacking.
public partial class CPassengerEntityProcessor
{
    private const float SlapReactionSec = 0.7f;

    /// <summary>Seconds a fighter takes to walk to his spot, if he has to hurry to make it; and the most he hurries.</summary>
    private const float FightWalkSec = 2.5f;

    private const float MostHurry = 2f;

    public bool InPLaneEventMode { get; private set; }
    public bool TurbulanceHappening { get; private set; }

    /// <summary>The signal to stop fighting.</summary>
    public bool IsSlapped { get; private set; }

    public bool IsPirate { get; private set; }

    public void SetInPLaneEventMode(bool on) => InPLaneEventMode = on;

    public void SetTurbulanceHappening(bool happening)
    {
        TurbulanceHappening = happening;
        AnimatorController.mAnimator.SetBool(nameof(EPassengerAnimParameter.Braced), happening);
    }

    public bool GetPlaneInsideActivitiesIsActive() => !InPLaneEventMode;

    public bool GetPlaneEventIsActive() => InPLaneEventMode;

    public bool GetTheyAreFighting() => FightBehaviour.IsReadyToFight;

    /// <summary>Drops whatever the passenger was doing.</summary>
    public void ClearAllEvents()
    {
        IsAngry = AngryIcon.Active = ForceToVomitCondition = AvailableToProcessFlightActivities = false;
        PreviousBarOrderRefTime = WaitDurationForOrderSomething = 0f;
        EndBehaviourOfConsumeProduct();
        LeaveBarSeat();
        Toilet?.RemovePassengerFromTask(this);
        EndToiletVisit();
    }

    public void Cheer()
    {
        GiveEmotion(EEmotions.Cheer);
        AnimatorController.TriggerAnimation(EPassengerAnimParameter.Cheer);
    }

    public void Slap()
    {
        GiveEmotion(EEmotions.Slap);
        Tween.After(SlapReactionSec, EndFighting).OwnedBy(this);
    }

    public void EndFighting() => IsSlapped = true;

    public void OnHitToEnemy() => AnimatorController.TriggerAnimation(FightBehaviour.CurrentHitAnim);

    public void OnTakeDamage()
    {
        GiveEmotion(FightBehaviour.CurrentTakeDamageEmotion);
        AnimatorController.TriggerAnimation(FightBehaviour.CurrentTakeDamageAnim);
    }

    public void TransformAPirate(Node target)
    {
        IsPirate = true;
        TransformingAPirateBehaviour.SetTargetLocation(target);
    }

    public void PLaneEventLastNode() => Succeed();

    public void InitTurbulance()
    {
        if (!TurbulanceHappening)
        {
            Fail();
            return;
        }

        ClearAllEvents();
        Succeed();
    }

    public void InTurbulance() => SucceedWhen(!TurbulanceHappening);

    public void InitToGoFight()
    {
        if (FightBehaviour is not { Enemy: not null, FightDestination: { } spot })
        {
            Fail();
            return;
        }

        ClearAllEvents();
        // One from the back of a long cabin hurries, so that the fight does not wait on his stroll the length of it.
        float way = (spot.Position - Node.Position).Flat.Length();
        WalkTo(spot.Position, hurry: Math.Clamp(way / (FightWalkSec * MoveSpeedMeterPerSec), 1f, MostHurry));
        GiveEmotion(EEmotions.Fight);
        FightBehaviour.SetIsStanding(true);
        Succeed();
    }

    public void GoingToTheFightDestination()
    {
        if (FightBehaviour.CheckReachTheFightLocation())
        {
            SetNavMeshEnabled(false);
            Pose(EPassengerAnimParameter.Idle);
            Succeed();
        }
    }

    /// <summary>A fight that has been broken up is not waited for.</summary>
    public void WaitingEnemy()
    {
        if (FightBehaviour.GetEnemyIsReady() || IsSlapped)
        {
            Pose(EPassengerAnimParameter.Fight);
            EmotionProcessor.StopGivingFightEmotion();
            Succeed();
        }
    }

    public void Fighting()
    {
        if (IsSlapped)
        {
            AnimatorController.EnableAnimation(EPassengerAnimParameter.Fight, false);
            FightBehaviour.StopAttacking();
            IsSlapped = false;
            PassengerState = EPassengerStates.Fighting;
            Succeed();
        }
    }

    public void FightingCompleted()
    {
        FightBehaviour.SetIsStanding(false);
        Succeed();
    }

    public void InitToGoHostagePilot()
    {
        if (!IsPirate || TransformingAPirateBehaviour.TargetLocation is not { } cockpit)
        {
            Fail();
            return;
        }

        ClearAllEvents();
        WalkTo(cockpit.Position);
        Succeed();
    }

    /// <summary>The hijack hears of the arrival and returns the passenger to the pool.</summary>
    public void GoingToTakeHostagePilot()
    {
        if (TransformingAPirateBehaviour.CheckIfReachTheTargetLocation())
        {
            Succeed();
            GameSignals.Announce(CProductSpecificGameSubjects.OnPassengerArrivedPilotLocation);
        }
    }
}
