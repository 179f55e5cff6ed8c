/*
 * Drives a CAnimated on the same node from public flags, polled once a frame. Move handles the
 * lasting flags for running and blocked walking, and repeats its calls each frame. Fire then
 * handles the one-shot flags in a fixed order, so a win ticked during a run clears the Run
 * parameter that Move has just set, and later frames can't set it again.
 */
namespace Velmora.Motion;

/// <summary>Tries out the character on its node: set a flag and it does that. One-shot flags clear themselves.</summary>
public class CAnimatedTest : Component
{
    public float RunSpeed = 1f;
    public Node? ThrowObject;
    /// <summary>
    /// HitSmall and HitAndFall are not actions but settings: they stay set and shape what HitLeft
    /// and HitRight do.
    /// </summary>
    public bool Run, Left, Right, WalkBlocked, HitSmall, HitAndFall;
    public bool Sprint, Fall, SlideFall, SlipFall, Slide, Win, Lose;
    public bool Punch, PunchLeft, PunchRight, Kick, HitLeft, HitRight;
    public bool Throw, ThrowBack, Lasso, PickUp;

    private CAnimated _character = null!;

    /// <summary>Whether right was the last way to run; when both are set, the newer wins.</summary>
    public bool RightSwitch { get; private set; }

    protected override void OnBegin() => _character = Node.Get<CAnimated>();

    protected override void OnFrame()
    {
        Move();
        Fire(ref Sprint, static test => test._character.Sprint());
        Fire(ref Fall, static test => test._character.Fall(EDirection.Backward));
        Fire(ref SlideFall, static test => test._character.Fall(EDirection.Forward));
        Fire(ref SlipFall, static test => test._character.Slip());
        Fire(ref Slide, static test => test._character.Slide());
        Fire(ref Punch, static test => test._character.Punch(EDirection.Forward));
        Fire(ref PunchLeft, static test => test._character.Punch(EDirection.Left));
        Fire(ref PunchRight, static test => test._character.Punch(EDirection.Right));
        Fire(ref HitLeft, static test => test.Hit(EDirection.Left));
        Fire(ref HitRight, static test => test.Hit(EDirection.Right));
        Fire(ref Throw, static test => test._character.Throw(test.ThrowObject));
        Fire(ref ThrowBack, static test => test._character.Throw(EDirection.Backward, test.ThrowObject));
        Fire(ref Lasso, static test => test._character.Lasso(test.ThrowObject));
        Fire(ref Kick, static test => test._character.Kick());
        Fire(ref PickUp, static test => test._character.PickUp(test.ThrowObject!));
        Fire(ref Win, static test => test._character.LevelWon());
        Fire(ref Lose, static test => test._character.LevelLost());
    }

    /// <summary>
    /// The flag is cleared before the action, so an action that throws isn't repeated on the next
    /// frame. The component is passed as an argument because the static lambdas can't capture it.
    /// </summary>
    private void Fire(ref bool flag, Action<CAnimatedTest> act)
    {
        if (flag)
        {
            flag = false;
            act(this);
        }
    }

    private void Move()
    {
        // RightSwitch still holds last frame's choice here. With Left on and RightSwitch false,
        // ticking Right gives Left false and Right true. If both are ticked at once from rest,
        // right wins.
        if (Left && Right)
        {
            (Left, Right) = (RightSwitch, !RightSwitch);
        }

        RightSwitch = Right;
        if (Left || Right || Run)
        {
            _character.Run(Left ? EDirection.Left : Right ? EDirection.Right : EDirection.Forward, RunSpeed);
        }
        else
        {
            _character.Idle();
        }

        if (WalkBlocked)
        {
            _character.WalkBlockedEnter();
        }
        else
        {
            _character.WalkBlockedExit();
        }
    }

    private void Hit(EDirection direction)
    {
        // A small hit has no falling form, so HitSmall takes precedence over HitAndFall.
        if (HitSmall)
        {
            _character.ReceiveSmallHit(direction);
        }
        else
        {
            _character.ReceiveHit(direction, HitAndFall);
        }
    }
}
