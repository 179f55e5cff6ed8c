namespace Velmora.Engine.Ui;

/// <summary>
/// A rectangle anchored in its parent's rectangle. The node sits on the pivot, and its position may be written directly.
/// Rectangles are right at once, also on inert nodes: a change is handed down to the children as it is made.
/// </summary>
public sealed class Widget : Component
{
    [Authored] private Vector2 _anchorMin = new(0.5f);
    [Authored] private Vector2 _anchorMax = new(0.5f);
    [Authored] private Vector2 _pivot = new(0.5f);
    [Authored] private Vector2 _sizeDelta = new(100f);
    [Authored] private Vector2 _parentSize;

    // Where the anchors put the pivot, in the parent's space. The node's own position holds the rest.
    [Authored] private Vector2 _anchorPoint;
    [Authored] private Rect _placedRect = new(-50f, -50f, 100f, 100f);

    private Vector2 _unattachedPosition;
    private Node? _parentNode;

    /// <summary>Keeps presses from whatever lies behind, the joystick included. Controls do so without being told.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Descendants are drawn and pressed only inside this rectangle. Drawing is cut on screen canvases only.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The lower-left anchor, from (0, 0) to (1, 1) across the parent.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>Both anchors as one point.</summary>
    public Vector2 Anchor { get => (_anchorMin + _anchorMax) * 0.5f; set => (AnchorMin, AnchorMax) = (value, value); }

    /// <summary>The point of the rectangle, from (0, 0) to (1, 1), that the node sits on.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Size { get => AnchorSpan + _sizeDelta; set => SizeDelta = value - AnchorSpan; }
    public float Width { get => Size.X; set => SetSize(0, value); }
    public float Height { get => Size.Y; set => SetSize(1, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node is null ? _unattachedPosition : Node.LocalPosition.XY - _anchorPoint;
        set
        {
            if (Node is null)
            {
                _unattachedPosition = value;
            }
            else
            {
                Node.LocalPosition = (_anchorPoint + value).WithZ(Node.LocalPosition.Z);
            }
        }
    }

    /// <summary>From the lower-left anchor to the lower-left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => Rect.Between(-Size * _pivot, Size * (Vector2.One - _pivot));

    /// <summary>The upright rectangle around this one in world space: pixels, on a screen canvas.</summary>
    public Rect WorldRect => Bounds(Node.Matrix);

    public Widget? Parent => Node?.Parent?.Find<Widget>();

    internal bool LayoutQueued { get; set; }

    private Vector2 AnchorSpan => _parentSize * (_anchorMax - _anchorMin);

    /// <summary>A rectangle that fills its parent, less a margin all round.</summary>
    public static Widget Filling(float margin = 0f) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2f * margin) };

    /// <summary>A rectangle of a fixed size whose centre lies this far from a point of its parent.</summary>
    public static Widget At(Vector2 anchor, Vector2 position, Vector2 size) =>
        new() { Anchor = anchor, AnchoredPosition = position, SizeDelta = size };

    /// <summary>The node's rectangle; one is added when it has none.</summary>
    public static Widget Of(Node node) => node.Find<Widget>() ?? node.Add(new Widget());

    /// <summary>
    /// Where a screen pixel falls in the node's own space. False when the widget is seen edge-on or has no scale.
    /// </summary>
    public bool TryLocate(Vector2 pixel, out Vector2 local) => Node.FindAbove<Canvas>() is { } canvas
        ? canvas.TryLocate(Node, pixel, out local)
        : ScreenCanvas.TryLocateFlat(Node, pixel, out local);

    internal Rect Bounds(in Matrix4x4 matrix)
    {
        Box box = new Box(Rect.Min.WithZ(0f), Rect.Max.WithZ(0f)).Transformed(matrix);
        return Rect.Between(box.Min.XY, box.Max.XY);
    }

    internal void SetSize(int axis, float size) => SizeDelta = _sizeDelta.WithElement(axis, size - AnchorSpan[axis]);

    /// <summary>Takes its anchors from a parent that it is about to get, so that getting it will not move the node.</summary>
    internal void AnchorInPlace(Widget? parent) => Place(parent, moveNode: false);

    internal override void OnPlaced(bool keptWorldPose)
    {
        Layout.Invalidate(_parentNode);
        _parentNode = Node.Parent;
        Node.LocalPosition += _unattachedPosition.WithZ(0f);
        _unattachedPosition = Vector2.Zero;
        Place(Parent, moveNode: !keptWorldPose);
        PlaceChildren();
        Layout.Invalidate(Node);
    }

    protected internal override void OnActivate() => Layout.Invalidate(Node);

    protected internal override void OnDeactivate() => Layout.Invalidate(Node.Parent);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            if (Node is not null)
            {
                Place(Parent, moveNode: true);
            }
        }
    }

    private void Place(Widget? parent, bool moveNode)
    {
        Rect frame = parent?.Rect ?? default;
        Vector2 anchorPoint = frame.Min + frame.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        if (moveNode && anchorPoint != _anchorPoint)
        {
            Node.LocalPosition = (anchorPoint + AnchoredPosition).WithZ(Node.LocalPosition.Z);
        }

        (_anchorPoint, _parentSize) = (anchorPoint, frame.Size);
        if (Rect != _placedRect)
        {
            _placedRect = Rect;
            PlaceChildren();
            Layout.Invalidate(Node);
        }
    }

    private void PlaceChildren()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Find<Widget>()?.Place(this, moveNode: true);
        }
    }
}
