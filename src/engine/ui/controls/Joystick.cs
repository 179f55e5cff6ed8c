namespace Velmora.Engine.Ui;

/// <summary>A floating stick: it appears under a press that no widget took, and is deflected by dragging from there.</summary>
public sealed class Joystick : Component
{
    private static readonly LiveList<Joystick> s_live = new();

    /// <summary>Shown where the finger went down; a descendant of this node.</summary>
    public Node? Ring;

    /// <summary>Follows the finger as far as the radius; a child of the ring.</summary>
    public Node? Knob;

    /// <summary>The drag, in pixels, that gives a full deflection.</summary>
    public float Radius = 140f;

    /// <summary>A drag of up to this many radii counts as none.</summary>
    public float DeadZone = 0.05f;

    private Vector2 _center;

    /// <summary>False hides the ring and the knob; the stick still works.</summary>
    public bool ShowsGraphics
    {
        get;
        set
        {
            field = value;
            Ring?.Active = value && IsHeld;
        }
    } = true;

    /// <summary>The deflection, at most 1 long; +y is up the screen.</summary>
    public Vector2 Value { get; private set; }

    public float Horizontal => Value.X;
    public float Vertical => Value.Y;
    public bool HasInput => Value != Vector2.Zero;
    public bool IsHeld { get; private set; }

    /// <summary>Centres the stick. A finger that stays down deflects it again from the next frame.</summary>
    public void ClearInput()
    {
        Value = Vector2.Zero;
        Knob?.LocalPosition = Vector3.Zero;
    }

    internal static void ReadAll()
    {
        for (int i = s_live.Sweep() - 1; i >= 0; i--)
        {
            s_live[i].Read();
        }
    }

    protected internal override void OnActivate()
    {
        s_live.Add(this);
        LetGo();
    }

    protected internal override void OnDeactivate() => LetGo();

    private void Read()
    {
        if (!Pointer.Held || PointerRouter.PressTaken)
        {
            LetGo();
            return;
        }

        // Not only on the press itself: the touch that starts a level is already down when the stick is switched on.
        if (!IsHeld)
        {
            (IsHeld, _center) = (true, Pointer.Position);
            Ring?.Position = _center.WithZ(0f);
            Ring?.Active = ShowsGraphics;
        }

        Vector2 drag = (Pointer.Position - _center) / Radius;
        Value = drag.Length() <= DeadZone ? Vector2.Zero : drag / MathF.Max(1f, drag.Length());
        Knob?.Position = (_center + Value * Radius).WithZ(0f);
    }

    private void LetGo()
    {
        IsHeld = false;
        Ring?.Active = false;
        ClearInput();
    }
}
