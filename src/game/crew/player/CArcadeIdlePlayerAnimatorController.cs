namespace Velmora.Crew;

/// <summary>The animator parameters of the player and the hostesses.</summary>
public enum EArcadeIdleAnimatorParams
{
    Idle = 0,
    Walk = 1,
    WalkWithStack = 2,
    IdleWithStack = 3,
    Vacuum = 4,
    IdleDriving = 5,
    Driving = 6,
    Sitting = 7,
    Fall = 8,
    TicketCheck = 9,
    TicketChecked = 10,
    Sleep = 11,
    Greeting = 12,
    GiveInstructions = 13,
    HomeSitting = 14,
    HomeSleeping = 15,
    Aim = 16,
    UsingElectroshockMachine = 17,
    GiveElectroshock = 18,
}

/// <summary>Holds the player or a hostess in one pose at a time.</summary>
public class CArcadeIdlePlayerAnimatorController : CAnimatorControllerBase
{
    /// <summary>Every parameter but those that are only ever fired.</summary>
    private static readonly int[] s_poses = [0, 1, 2, 3, 4, 6, 5, 7, 9, 11, 13, 14, 15, 16, 17];

    public void ResetAllParameters()
    {
        foreach (int pose in s_poses)
        {
            SetParamValue(pose, false);
        }
    }

    public void EnableAnimation(EArcadeIdleAnimatorParams param, bool value)
    {
        ResetAllParameters();
        SetParamValue((int)param, value);
    }

    public void SetTrigger(EArcadeIdleAnimatorParams param) => SetTrigger((int)param);

    public void SetSpeedMultiplier(float multiplier) => mAnimator.SetFloat("SpeedMultiplier", multiplier);

    /// <summary>Sways her, whatever her pose, as the floor throws her off balance.</summary>
    public void SetStaggering(bool staggering) => mAnimator.SetBool("Staggering", staggering);

    /// <summary>Seated and holding on while turbulence comes and shakes the cabin.</summary>
    public void SetBraced(bool braced) => mAnimator.SetBool("Braced", braced);
}
