namespace Velmora.Engine.Ui;

/// <summary>Outlines the image on its node with four copies of it, shifted diagonally.</summary>
public sealed class ImageOutline : Component
{
    public Color Color = Color.Black.WithAlpha(0.5f);
    public Vector2 Distance = Vector2.One;
}
