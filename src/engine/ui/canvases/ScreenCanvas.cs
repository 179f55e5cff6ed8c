namespace Velmora.Engine.Ui;

/// <summary>A canvas that covers the screen. Below it a node's world position is its pixel position.</summary>
[CallOrder(int.MinValue)]
public sealed class ScreenCanvas : Canvas
{
    private static readonly List<ScreenCanvas> s_live = [];

    static ScreenCanvas() => Runtime.ResetBetweenRuns(s_live.Clear);

    /// <summary>From back to front; of two with one order, the one that was shown later is in front.</summary>
    internal static IReadOnlyList<ScreenCanvas> Live => s_live;

    /// <summary>Keeps the canvases in order, and on the screen however their parents move.</summary>
    internal static void SettleAll()
    {
        for (int i = 0; i < s_live.Count; i++)
        {
            s_live[i].CoverScreen();
            for (int slot = i; slot > 0 && s_live[slot - 1].Order > s_live[slot].Order; slot--)
            {
                (s_live[slot - 1], s_live[slot]) = (s_live[slot], s_live[slot - 1]);
            }
        }
    }

    internal static bool TryLocateFlat(Node node, Vector2 pixel, out Vector2 local)
    {
        ref readonly Matrix4x4 m = ref node.Matrix;
        bool visible = Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out Matrix3x2 inverse);
        local = visible ? Vector2.Transform(pixel, inverse) : default;
        return visible;
    }

    internal override bool TryLocate(Node node, Vector2 pixel, out Vector2 local) => TryLocateFlat(node, pixel, out local);

    protected internal override void OnCreate() => CoverScreen();

    protected internal override void OnActivate()
    {
        base.OnActivate();
        s_live.Add(this);
        SettleAll();
    }

    protected internal override void OnDeactivate()
    {
        base.OnDeactivate();
        s_live.Remove(this);
    }

    protected override void Draw(DrawList list)
    {
        list.Screen.BeginGroup(s_live.IndexOf(this));
        Painter.Paint(this, list.Screen);
    }

    private void CoverScreen()
    {
        Widget.Pivot = new Vector2(0.5f);
        Widget.Size = Device.ScreenSize;
        Node.Rotation = Quaternion.Identity;
        Node.Position = (Device.ScreenSize * 0.5f).WithZ(0f);
    }
}
