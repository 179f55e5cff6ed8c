namespace Velmora.Engine.Graphics;

/// <summary>
/// An unlit picture in the world, centred on its node in the x-y plane. It reads rightly for one who looks along +z.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Without one nothing is drawn.</summary>
    public Texture? Sprite;

    public Color Color = Color.White;

    /// <summary>Metres, before the node's scale. The picture is fitted into it and keeps its proportions.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Turns to the camera, whatever the node's rotation.</summary>
    public bool FacesCamera;

    /// <summary>Nothing hides it.</summary>
    public bool OverWorld;

    public int Order;

    protected override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0f || list.Camera is null)
        {
            return;
        }

        Vector2 half = Sprite.Size * MathF.Min(Size.X / Sprite.Width, Size.Y / Sprite.Height) * 0.5f * Node.Scale.XY;
        Node axes = FacesCamera ? list.Camera.Node : Node;
        FlatLayer layer = OverWorld ? list.OverWorld : list.InWorld;
        layer.BeginGroup(Order, Node.Position);
        layer.AddPicture(Sprite, Node.Position, axes.Right * half.X, axes.Up * half.Y, Color);
    }
}
