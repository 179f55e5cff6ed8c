namespace Velmora.App;

/// <summary>Fades a floating text, and gives it its colours back when it returns to the pool.</summary>
public class CDynamicTextController : Component, IObjectPoolable
{
    public Label TextComponent { get; private set; } = null!;
    public Color InitialColor { get; private set; }
    public Color InitialOutlineColor { get; private set; }

    /// <summary>1 is the text as it was authored. A label's outline fades with it.</summary>
    public void SetOpacity(float opacity) => TextComponent.Alpha = InitialColor.A * opacity;

    public void OnRepooled(Node obj) => (TextComponent.Color, TextComponent.OutlineColor) = (InitialColor, InitialOutlineColor);

    protected override void OnCreate()
    {
        TextComponent = Node.GetBelow<Label>();
        (InitialColor, InitialOutlineColor) = (TextComponent.Color, TextComponent.OutlineColor);
    }
}
