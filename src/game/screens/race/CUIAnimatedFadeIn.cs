namespace Velmora.Screens;

/// <summary>Collapses a row and lets it spring out to its full width.</summary>
public class CUIAnimatedFadeIn : WidgetComponent
{
    private const float WidenSec = 1f / 3f;

    // Kept while the row is not at its full size, so that an interrupted row goes back to its pool whole.
    private Vector2? _fullSize;

    public void Animate(float delay) => StartRoutine(CrAnimate(delay));

    public IEnumerator<Wait> CrAnimate(float delay)
    {
        Vector2 size = _fullSize ??= Widget.SizeDelta;
        yield return Wait.Frame;
        Widget.SizeDelta = Vector2.Zero;
        yield return Wait.Seconds(delay);
        yield return Phase.Over(WidenSec, t => Widget.SizeDelta = size with { X = size.X * Easing.ElasticOutBig(t) });
        Restore();
    }

    protected override void OnDeactivate() => Restore();

    private void Restore() => (Widget.SizeDelta, _fullSize) = (_fullSize ?? Widget.SizeDelta, null);
}
