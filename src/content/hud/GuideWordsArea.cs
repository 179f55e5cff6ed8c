namespace Velmora.Content.Hud;

/// <summary>
/// Keeps where the guide's words were drawn on the screen, so that a count hanging in the world under them can make way
/// rather than read through them. The words float over the player and pass over every counter she walks by.
/// </summary>
public sealed class GuideWordsArea : Component
{
    /// <summary>The words: their size, not the sign's, is what covers.</summary>
    public required Label Words;

    /// <summary>Metres of the world per unit of the sign's own size.</summary>
    public required float MetresPerUnit;

    /// <summary>In pixels of the 1080 x 1920 screen, as drawn in the last frame; empty while no words show.</summary>
    public static Rect Current { get; private set; }

    protected override void OnLateFrame()
    {
        Vector2 size = Vector2.Min(Words.PreferredSize, Words.Widget.Size) * MetresPerUnit / 2f;
        if (Camera.Main is not { } camera || size.X <= 0f || size.Y <= 0f)
        {
            Current = default;
            return;
        }

        Vector3 middle = Node.Position;
        Vector3 across = camera.Node.Right * size.X;
        Vector3 up = camera.Node.Up * size.Y;
        Vector3 low = camera.WorldToScreen(middle - across - up);
        Vector3 high = camera.WorldToScreen(middle + across + up);
        Current = Rect.Between(
            new Vector2(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y)),
            new Vector2(MathF.Max(low.X, high.X), MathF.Max(low.Y, high.Y)));
    }

    protected override void OnDeactivate() => Current = default;
}
