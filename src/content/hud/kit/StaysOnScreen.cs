namespace Velmora.Content.Hud;

/// <summary>
/// Slides a sign in the world along the camera's right, just far enough that its words stay inside the screen: over a
/// walker near a cabin's wall or the edge of the view, the guide's words would otherwise run off it. It never moves the
/// sign up or down, and a sign well inside the screen stays where it was put.
/// </summary>
public sealed class StaysOnScreen : Component
{
    /// <summary>Pixels kept clear at either side of the screen.</summary>
    private const float Margin = 12f;

    /// <summary>The sign's words: their width, not the sign's, is what must fit.</summary>
    public required Label Words;

    /// <summary>Metres of the world per unit of the sign's own width.</summary>
    public required float MetresPerUnit;

    private Vector3 _rest;

    protected override void OnCreate() => _rest = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        Node.LocalPosition = _rest;
        if (Camera.Main is not { } camera)
        {
            return;
        }

        float halfWidth = MathF.Min(Words.PreferredSize.X, Words.Widget.Width) * MetresPerUnit / 2f;
        Vector3 middle = Node.Position;
        Vector3 right = camera.Node.Right;
        float left = camera.WorldToScreen(middle - right * halfWidth).X;
        float end = camera.WorldToScreen(middle + right * halfWidth).X;
        if (halfWidth <= 0f || end <= left)
        {
            return;
        }

        float shift = left < Margin ? Margin - left : MathF.Min(0f, Device.ScreenWidth - Margin - end);
        Node.Position = middle + right * (shift * 2f * halfWidth / (end - left));
    }
}
