/*
 * Supplies the common parts of a character controller: creating the character, reading the stick,
 * computing the speed and moving. OnCreate parents the character to this node, so turning or
 * moving the node carries it along. Subclasses drive the frame themselves, usually by calling
 * ComputeSpeed and then MoveForward, and they change the speed rule by overriding
 * UpdateSpeedInMovementMode. A subclass that overrides OnCreate must call the base, or Animated
 * and ClonedCharacter stay null.
 */
namespace Velmora.Motion;

public enum EJoysticUsageMade
{
    AutoFromUI,

    /// <summary>The commands come from the override fields.</summary>
    External,
}

public enum EMovementControl
{
    Stopped,
    Moving,
}

/// <summary>Carries a clone of an animated character, and gives its subclasses the stick's commands to move it by.</summary>
public class CCharacterControllerBase : Component
{
    /// <summary>The run animation's speed for each metre a second.</summary>
    protected const float AnimationPace = 0.3f;

    protected const float StickDeadZone = 0.1f;

    /// <summary>
    /// The template to clone, or with ShouldClone off the very node that is moved under this one.
    /// </summary>
    public required Node Character;
    public float MaxHeadingRateDegPerSec = 120f;
    public float MaxSpeedMetersPerSec = 3f;
    public EJoysticUsageMade JoystickMode;
    public bool ShouldClone = true;
    public bool UseNavmeshAgent = true;
    public float JoystickVerticalCommandOverride;
    public float JoystickHorizontalCommandOverride;
    public EMovementControl MovementMode = EMovementControl.Moving;

    public Node ClonedCharacter { get; private set; } = null!;
    public CAnimated Animated { get; private set; } = null!;
    public NavAgent? mNavMeshAgent { get; private set; }
    public Joystick mJoystick => CGameManagerBase.Instance.Joystick;
    public float Speed { get; protected set; }

    /// <summary>
    /// Reads through the virtual getters, so an override of either command also changes the speed
    /// and heading.
    /// </summary>
    protected Vector2 Stick => new(GetHorizontalCommand(), GetVerticalCommand());

    /// <summary>Stick up is 0 and stick right 90.</summary>
    protected float StickHeadingDeg => 90f - MathF.Atan2(Stick.Y, Stick.X) * Scalar.ToDegrees;

    public Joystick GetJoystick() => mJoystick;

    public virtual void DisableMovement() => MovementMode = EMovementControl.Stopped;

    public virtual void EnableMovement() => MovementMode = EMovementControl.Moving;

    /// <summary>
    /// In External mode the joystick is never touched, so no game manager is needed.
    /// </summary>
    public virtual float GetVerticalCommand() => UsesJoystick() ? mJoystick.Vertical : JoystickVerticalCommandOverride;

    public virtual float GetHorizontalCommand() => UsesJoystick() ? mJoystick.Horizontal : JoystickHorizontalCommandOverride;

    public float GetVerticalCommandSquared() => Stick.Y * Stick.Y;

    public float GetHorizontalCommandSquared() => Stick.X * Stick.X;

    public void UpdateSpeedInStoppedMode() => Speed = 0f;

    public virtual void UpdateSpeedInMovementMode() => Speed = MaxSpeedMetersPerSec * Stick.Length();

    public void ComputeSpeed()
    {
        if (MovementMode == EMovementControl.Moving)
        {
            UpdateSpeedInMovementMode();
        }
        else
        {
            UpdateSpeedInStoppedMode();
        }
    }

    protected override void OnCreate()
    {
        ClonedCharacter = ShouldClone
            ? CRuntimeUtil.Clone(Character, CObjectPoolingSystem.Instance, true, Node.Position, Node.Rotation)!
            : Character;
        ClonedCharacter.SetParent(Node);
        Animated = ClonedCharacter.GetBelow<CAnimated>();
        mNavMeshAgent = UseNavmeshAgent ? Node.Find<NavAgent>() : null;
    }

    /// <summary>
    /// The dead zone cuts off without rescaling: with a limit of 3 and a zone of 0.1, a push of 0.1
    /// gives 0 and one of 0.25 gives 0.75. Callers that pass a squared push need a stick deflection
    /// of about 0.32 to get past 0.1.
    /// </summary>
    protected float SpeedFor(float push, float deadZone) => push <= deadZone ? 0f : MaxSpeedMetersPerSec * push;

    protected void Turn(float degrees) => Node.LocalRotation *= Quaternion.FromAngles(0f, degrees, 0f);

    protected void MoveForward()
    {
        if (mNavMeshAgent is null)
        {
            Node.Position += Node.Forward * Speed * Clock.Delta;
        }
        else
        {
            // The agent takes a velocity and does the moving itself, so the frame time is left out
            // here.
            mNavMeshAgent.Velocity = Node.Forward * Speed;
        }
    }

    protected void RunForward()
    {
        // Comes first because the move and the animation both read Speed. At 3 metres a second the
        // run plays at 3 * 0.3 = 0.9.
        ComputeSpeed();
        MoveForward();
        Animated.Run(EDirection.Forward, Speed * AnimationPace);
    }

    private bool UsesJoystick() => JoystickMode switch
    {
        EJoysticUsageMade.AutoFromUI => true,
        EJoysticUsageMade.External => false,
        _ => throw new NotImplementedException($"There is no joystick mode {JoystickMode}."),
    };
}
