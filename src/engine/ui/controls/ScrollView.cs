namespace Velmora.Engine.Ui;

/// <summary>
/// Moves a larger widget behind the window of that widget's parent, by drag, fling and wheel. The content may also be moved
/// from outside; whenever it is left beyond an end, it springs back.
/// </summary>
public sealed class ScrollView : WidgetComponent, IDragHandler, IWheelHandler
{
    // Rates are per second of real time; distances are in the window's own units.
    private const float FrictionRate = 3f;
    private const float SpringRate = 14f;
    private const float SpeedSmoothingRate = 20f;
    private const float RestSpeed = 10f;
    private const float RestDistance = 0.5f;
    private const float OverdragGive = 0.35f;

    /// <summary>A child of this node, or of a window below it.</summary>
    public required Widget Content;

    public bool Horizontal;
    public bool Vertical = true;
    public float WheelStep = 160f;

    private Vector2 _grip;
    private Vector2 _wheelTravel;
    private Vector2 _leftAt;

    public bool IsDragging { get; private set; }
    public Vector2 Velocity { get; private set; }

    private Widget Window => field ??= Widget.Of(Content.Node.Parent!);
    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    private Vector2 Position
    {
        get => Content.Node.LocalPosition.XY;
        set => Content.Node.LocalPosition = (_leftAt = value).WithZ(Content.Node.LocalPosition.Z);
    }

    public void Halt() => (Velocity, _wheelTravel) = (Vector2.Zero, Vector2.Zero);

    void IDragHandler.OnGrab() => Halt();

    void IDragHandler.OnDragStart()
    {
        IsDragging = Window.TryLocate(Pointer.Position, out Vector2 finger);
        Vector2 inRange = Limited(Position);
        _grip = inRange + (Position - inRange) / OverdragGive - finger;
    }

    void IDragHandler.OnDrag()
    {
        if (IsDragging && Clock.RealDelta > 0f && Window.TryLocate(Pointer.Position, out Vector2 finger))
        {
            Vector2 pulled = Position + (finger + _grip - Position) * Axes;
            Vector2 moved = Vector2.Lerp(Limited(pulled), pulled, OverdragGive);
            Velocity = Vector2.Lerp(Velocity, (moved - Position) / Clock.RealDelta, Eased(SpeedSmoothingRate));
            Position = moved;
        }
    }

    void IDragHandler.OnDragEnd() => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        Vector2 step = (Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes) * (notches * WheelStep);
        (Velocity, _wheelTravel, _leftAt) = (Vector2.Zero, Limited(Position + _wheelTravel + step) - Limited(Position), Position);
    }

    protected internal override void OnCreate() => Window.ClipsChildren = true;

    protected internal override void OnDeactivate()
    {
        IsDragging = false;
        Halt();
    }

    protected internal override void OnLateFrame()
    {
        if (IsDragging)
        {
            return;
        }

        if (Position != _leftAt)
        {
            Halt();
        }

        // The ends depend on the size of a list that may have been filled in this very frame.
        Layout.Flush();
        Vector2 wheelStep = SpringStep(_wheelTravel);
        Vector2 moved = Position + Velocity * Clock.RealDelta + wheelStep;
        Vector2 overshoot = moved - Limited(moved);
        _wheelTravel -= wheelStep;
        Velocity *= 1f - Eased(overshoot == Vector2.Zero ? FrictionRate : 2f * SpringRate);
        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity;
        Position = moved - SpringStep(overshoot);
    }

    /// <summary>The share of a distance that is covered in this frame at this rate.</summary>
    private static float Eased(float rate) => 1f - MathF.Exp(-rate * Clock.RealDelta);

    private static Vector2 SpringStep(Vector2 distance) => distance.Length() < RestDistance
        ? distance
        : distance * Eased(SpringRate);

    /// <summary>
    /// The nearest position at which the content covers the window. Content that is too small rests at the upper left.
    /// </summary>
    private Vector2 Limited(Vector2 position)
    {
        Vector2 scale = Content.Node.LocalScale.XY;
        Vector2 lowest = Window.Rect.Max - Content.Rect.Max * scale;
        Vector2 highest = Window.Rect.Min - Content.Rect.Min * scale;
        return new Vector2(
            Horizontal ? MathF.Min(highest.X, MathF.Max(position.X, lowest.X)) : position.X,
            Vertical ? MathF.Max(lowest.Y, MathF.Min(position.Y, highest.Y)) : position.Y);
    }
}
