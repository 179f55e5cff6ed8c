namespace Velmora.Engine.Ui;

/// <summary>A value from 0 to 1, shown along the rectangle and set by dragging.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    /// <summary>Filled as far as the value.</summary>
    public Image? Fill;

    /// <summary>Anchored at the value, across its parent.</summary>
    public Widget? Handle;

    public bool Vertical;

    /// <summary>Called on every change, whether the finger or code made it.</summary>
    public Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Scalar.Saturate(value);
            if (field != before && Node is not null)
            {
                Show();
                Changed?.Invoke(field);
            }
        }
    }

    private int Axis => Vertical ? 1 : 0;

    void IPressHandler.OnPointerDown() => FollowPointer();

    void IPressHandler.OnPointerUp() { }

    void IDragHandler.OnDrag() => FollowPointer();

    protected internal override void OnCreate() => Show();

    private void FollowPointer()
    {
        if (Interactable && Widget.TryLocate(Pointer.Position, out Vector2 local))
        {
            Value = Scalar.Fraction(Widget.Rect.Min[Axis], Widget.Rect.Max[Axis], local[Axis]);
        }
    }

    private void Show()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(Axis, Value);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(Axis, Value);
    }
}
