namespace Velmora.Engine.Ui;

/// <summary>A widget that the player operates. One that is not interactable is drawn dull, and still swallows presses.</summary>
public abstract class Control : WidgetComponent, IPointerTarget
{
    public bool Interactable = true;

    /// <summary>Multiplies everything on and below the control while it is not interactable.</summary>
    public Color DisabledTint = new(0.72f, 0.72f, 0.75f);

    /// <summary>Changes how the control and its descendants are drawn, without touching their nodes.</summary>
    internal virtual void Restyle(ref Matrix4x4 view, ref Color tint) => tint *= Interactable ? Color.White : DisabledTint;
}
