namespace Velmora.Tests.UiTests;

/// <summary>Tells the test when a held finger comes over its widget.</summary>
public sealed class PointerZone : WidgetComponent, IEnterHandler
{
    public Action? Entered;

    void IEnterHandler.OnPointerEnter() => Entered?.Invoke();
}
