namespace Velmora.Engine.Graphics;

/// <summary>Lines for the developer's eye. Outside the authoring tool they cost nothing and show nothing.</summary>
public static class DebugLines
{
    private const float Width = 0.02f;

    /// <summary>The line stays for this many real seconds, and for one frame at least.</summary>
    public static void Add(Vector3 from, Vector3 to, Color color, float seconds = 0f)
    {
        if (Runtime.IsRunning && Device.Kind == DeviceKind.AuthoringTool)
        {
            Node node = Node.Spawn("Debug line");
            LineRenderer line = node.Add(new LineRenderer { Points = [from, to], OverWorld = true });
            (line.StartWidth, line.EndWidth, line.StartColor, line.EndColor) = (Width, Width, color, color);
            Tween.After(seconds, node.Destroy);
        }
    }
}
