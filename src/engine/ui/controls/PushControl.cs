namespace Velmora.Engine.Ui;

/// <summary>
/// A control that is worked by a click and dips under the finger. The dip is only drawn: the node keeps its scale.
/// </summary>
public abstract class PushControl : Control, IPressHandler, IClickHandler
{
    private const float DipSeconds = 0.07f;

    /// <summary>1 switches the dip off, as a screen-filling button needs.</summary>
    public float PressedScale = 0.92f;

    private double _changedAt = double.NegativeInfinity;

    public bool IsPressed { get; private set; }

    /// <summary>Does what a click does; nothing while the control is hidden, disabled or not interactable.</summary>
    public void Click()
    {
        if (IsLive && Interactable)
        {
            Operate();
        }
    }

    void IPressHandler.OnPointerDown() => SetPressed(Interactable);

    void IPressHandler.OnPointerUp() => SetPressed(false);

    void IClickHandler.OnPointerClick() => Click();

    internal override void Restyle(ref Matrix4x4 view, ref Color tint)
    {
        base.Restyle(ref view, ref tint);

        // It rises from the full depth, so that even the shortest click is seen.
        float progress = Scalar.Saturate((float)(Clock.PreciseRealNow - _changedAt) / DipSeconds);
        float depth = IsPressed ? progress : 1f - progress;
        if (depth > 0f)
        {
            view = Matrix4x4.CreateScale(
                Scalar.Lerp(1f, PressedScale, depth), Node.ToWorldPoint(Widget.Rect.Center.WithZ(0f))) * view;
        }
    }

    protected internal override void OnDeactivate() => (IsPressed, _changedAt) = (false, double.NegativeInfinity);

    private protected abstract void Operate();

    private void SetPressed(bool pressed)
    {
        if (IsPressed != pressed)
        {
            (IsPressed, _changedAt) = (pressed, Clock.PreciseRealNow);
        }
    }
}
