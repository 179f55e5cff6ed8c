/*
 * Turns requests such as run, hit, fall and punch into animator parameters: lasting conditions
 * become bools, and one-off moves become triggers. Information also flows back, because
 * CAnimationEventListener writes ActiveAnimations and CanMove as the animator enters its states,
 * and Sprint relies on the former. Run and Idle go through SetRunning, and both level outcomes go
 * through EndLevel, which sets the flag that makes later runs do nothing.
 */
namespace Velmora.Motion;

/// <summary>A humanoid that runs, fights, falls and carries, by setting the parameters of the animator on its node.</summary>
public partial class CAnimated : Component, IAnimatable
{
    private const float MinFallIntervalSec = 0.4f;

    public bool IsPlayer;

    /// <summary>
    /// Looked up on the node at the first read and then kept, so callers need not wait for OnBegin.
    /// Assigning another animator replaces it.
    /// </summary>
    [Transient]
    public Animator mAnimator { get => field ??= Node.Get<Animator>(); set; }

    public bool CanMove { get; set; }
    public SActiveAnimations ActiveAnimations { get; private set; } = SActiveAnimations.AtRest;
    /// <summary>
    /// Starts at the lowest float so that the first fall passes the interval check, whatever the
    /// clock says.
    /// </summary>
    public float FallTime { get; private set; } = float.MinValue;

    /// <summary>Once the level is won or lost, the character no longer runs.</summary>
    public bool IsLevelEnd { get; private set; }

    public SActiveAnimations GetActiveAnimations() => ActiveAnimations;

    public void SetActiveAnimations(SActiveAnimations animations) => ActiveAnimations = animations;

    public void Run(EDirection direction)
    {
        if (!IsLevelEnd)
        {
            SetRunning(true, direction);
        }
    }

    public void Run(EDirection direction, float speed)
    {
        // After the level has ended this call does nothing, but the speed below is still set.
        Run(direction);
        SetAnimationSpeed(speed);
    }

    public void SetAnimationSpeed(float speed) => mAnimator.SetFloat("RunSpeed", speed);

    public void Idle()
    {
        // Forward matches neither side, so this clears RunLeft and RunRight along with Run.
        SetRunning(false, EDirection.Forward);
        SetAnimationSpeed(1f);
    }

    public void Sprint()
    {
        // The base animation is what the animator last reported, not what was last asked for, so a
        // sprint requested before the run state is entered is dropped.
        if (ActiveAnimations.BaseAnimation == EAnimation.Run)
        {
            mAnimator.SetTrigger("Sprint");
            mAnimator.SetTrigger("SprintL2");
            mAnimator.SetTrigger("SprintL3");
        }
    }

    public void ReceiveHit(EDirection direction)
    {
        // A hit from the front or back has no side of its own, so one is picked at random. The
        // trigger names the opposite side: a hit with Left sets HitRight.
        bool left = direction is EDirection.Forward or EDirection.Backward ? CRuntimeUtil.GetRandomSign() < 0 : direction == EDirection.Left;
        mAnimator.SetTrigger(left ? "HitRight" : "HitLeft");
    }

    public void ReceiveHit(EDirection direction, bool fall)
    {
        // A sideways hit with a fall plays both the hit and the fall, while a forward or backward
        // one goes straight to the fall.
        if (!fall || direction is EDirection.Left or EDirection.Right)
        {
            ReceiveHit(direction);
        }

        if (fall && direction <= EDirection.Right)
        {
            Fall(direction);
        }
    }

    public void ReceiveSmallHit(EDirection direction) => mAnimator.SetTrigger(direction == EDirection.Left ? "HitSmallRight" : "HitSmallLeft");

    public void Fall(EDirection direction)
    {
        // FallTime moves only when a fall is accepted, so ignored requests don't prolong the wait.
        // After a fall at 10.0 s, a request at 10.3 s is ignored and one at 10.5 s plays.
        if (Clock.Now - FallTime >= MinFallIntervalSec)
        {
            mAnimator.SetTrigger(direction == EDirection.Forward ? "SlideFall" : "Fall");
            FallTime = Clock.Now;
        }
    }

    public void Punch(EDirection direction)
    {
        // Directions past Right in the enum's order are ignored, so reordering EDirection would
        // change what is accepted here and in ReceiveHit.
        if (direction <= EDirection.Right)
        {
            mAnimator.SetTrigger(direction switch { EDirection.Left => "PunchLeft", EDirection.Right => "PunchRight", _ => "Punch" });
        }
    }

    public void StrongPunch() => mAnimator.SetTrigger("Strong Punch");

    public void Kick() => mAnimator.SetTrigger("Kick");

    public void Slide() => mAnimator.SetTrigger("Slide");

    public void Slip() => mAnimator.SetTrigger("SlipFall");

    public void WalkBlockedEnter() => mAnimator.SetBool("WalkBlocked", true);

    public void WalkBlockedExit() => mAnimator.SetBool("WalkBlocked", false);

    public void EnterHandler() => mAnimator.SetBool("Active", true);

    public void ExitHandler() => mAnimator.SetBool("Active", false);

    public void Dangle() => mAnimator.SetBool("Dangling", true);

    public void Undangle() => mAnimator.SetBool("Dangling", false);

    public void DangleGrab() => mAnimator.SetBool("DangleGrab", true);

    public void DangleGrabRelase() => mAnimator.SetBool("DangleGrab", false);

    public void LevelWon() => EndLevel("LevelWon");

    public void LevelLost() => EndLevel("LevelLost");

    /// <summary>Starts at a random phase, so that idle characters are out of step.</summary>
    protected override void OnBegin() => mAnimator.Play("IdleAnim", 0, Dice.Fraction);

    private void SetRunning(bool running, EDirection direction)
    {
        mAnimator.SetBool("RunRight", direction == EDirection.Right);
        mAnimator.SetBool("RunLeft", direction == EDirection.Left);
        mAnimator.SetBool("Run", running);
    }

    private void EndLevel(string outcome)
    {
        IsLevelEnd = true;
        mAnimator.SetBool("Run", false);
        // Set before the outcome, so that the value is already there when the outcome's bool lets
        // the animator move on.
        mAnimator.SetFloat("Random", Dice.Fraction);
        mAnimator.SetBool(outcome, true);
    }
}
