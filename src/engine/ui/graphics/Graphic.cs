namespace Velmora.Engine.Ui;

/// <summary>Something that a canvas paints in a widget's rectangle. Derive from it for a graphic of your own.</summary>
public abstract class Graphic : WidgetComponent
{
    public Color Color = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color.A = value; }

    /// <summary>Must not change the game: a host without a window never calls it.</summary>
    protected internal abstract void Paint(Painter painter);
}
