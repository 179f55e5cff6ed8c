namespace Velmora.Engine.Ui;

/// <summary>Calls authored handlers while a held finger is over its widget.</summary>
public sealed class PointerZone : WidgetComponent, IEnterHandler
{
    public Action? Entered;
    public Action? Stayed;

    void IEnterHandler.OnPointerEnter() => Entered?.Invoke();

    void IEnterHandler.OnPointerStay() => Stayed?.Invoke();
}
