namespace Velmora.Flight;

public enum EPassengerAnimParameter
{
    Idle,
    Walk,
    StandToSit,
    SitToStand,
    SittingIdle,
    Eat,
    Drink,
    Request,
    CarryingLuggage,
    IdleLuggage,
    SittingDrinking,
    WaitToilet,
    Fight,
    FightKick,
    FightPunch,
    HitReaction,
    Cheer,

    /// <summary>A mood, over whatever pose: braced against the shaking.</summary>
    Braced,
}

/// <summary>Keeps a passenger in one pose at a time. Only the fighting stance outlasts a change.</summary>
public class CPassengerAnimatorController : CAnimatorControllerBase
{
    private const string Stride = nameof(Stride);
    private const string Sidling = nameof(Sidling);
    private const string SidlingLeft = nameof(SidlingLeft);
    private const string SidlingSpeed = nameof(SidlingSpeed);
    private const string OnStool = nameof(OnStool);

    private static ReadOnlySpan<EPassengerAnimParameter> Poses =>
    [
        EPassengerAnimParameter.Idle, EPassengerAnimParameter.Walk, EPassengerAnimParameter.SittingIdle,
        EPassengerAnimParameter.Eat, EPassengerAnimParameter.Drink, EPassengerAnimParameter.Request,
        EPassengerAnimParameter.CarryingLuggage, EPassengerAnimParameter.IdleLuggage,
        EPassengerAnimParameter.SittingDrinking, EPassengerAnimParameter.WaitToilet,
    ];

    private static ReadOnlySpan<EPassengerAnimParameter> Triggers =>
    [
        EPassengerAnimParameter.SitToStand, EPassengerAnimParameter.SittingIdle, EPassengerAnimParameter.FightKick,
        EPassengerAnimParameter.FightPunch, EPassengerAnimParameter.HitReaction, EPassengerAnimParameter.Cheer,
    ];

    public void ResetAllParameters()
    {
        foreach (EPassengerAnimParameter pose in Poses)
        {
            SetParamValue((int)pose, false);
        }

        foreach (EPassengerAnimParameter trigger in Triggers)
        {
            ResetTrigger((int)trigger);
        }
    }

    public void EnableAnimation(EPassengerAnimParameter id, bool on)
    {
        ResetAllParameters();
        SetParamValue((int)id, on);
    }

    /// <summary>Paces the walk to the share of his full speed that he goes at, so that his feet neither slide nor race.</summary>
    public void SetStride(float share) => mAnimator.SetFloat(Stride, share);

    /// <summary>While he sits: on a bar stool he perches, with his feet on its rim.</summary>
    public void SetOnStool(bool onStool) => mAnimator.SetBool(OnStool, onStool);

    /// <summary>
    /// While he walks: side on, squeezing by, he side-steps instead, leading with the foot on the side he goes to, at the pace
    /// of the metres a second that he goes sideways.
    /// </summary>
    public void SetSidling(bool sidling, bool toHisLeft = false, float sidewaysSpeed = 1f)
    {
        mAnimator.SetBool(Sidling, sidling);
        mAnimator.SetBool(SidlingLeft, toHisLeft);
        mAnimator.SetFloat(SidlingSpeed, sidewaysSpeed);
    }

    public void TriggerAnimation(EPassengerAnimParameter id)
    {
        ResetAllParameters();
        SetTrigger((int)id);
    }
}
