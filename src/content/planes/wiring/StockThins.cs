namespace Velmora.Content.Planes;

/// <summary>
/// A full counter's pile stands taller than the player: when she walks behind it, between the counter and the cockpit,
/// the camera would see only the top of her hat over the pile. While the pile covers a good part of her, it thins to a
/// glaze through which she reads, and fills in again once she is clear.
/// </summary>
internal sealed class StockThins : Component
{
    /// <summary>The pile's opacity while she is behind it.</summary>
    internal const float Thinned = 0.35f;

    /// <summary>The share of her outline on the screen, from the waist up, that the pile must cover before it thins.</summary>
    private const float Covered = 0.25f;

    /// <summary>Seconds from solid to thinned, and back.</summary>
    private const float FadeSec = 0.2f;

    /// <summary>Metres along the view's ground line by which she must stand beyond the pile's middle.</summary>
    private const float Behind = 0.15f;

    /// <summary>Metres: her height, hat in, the height of her waist, and half her width, tray in.</summary>
    private const float Height = 1.6f, Waist = 0.6f, HalfWidth = 0.35f;

    private readonly Dictionary<MeshRenderer, Material> _solid = [];
    private readonly List<MeshRenderer> _gone = [];
    private readonly List<MeshRenderer> _pile = [];

    /// <summary>The opacity the pile is drawn at now.</summary>
    internal float Opacity { get; private set; } = 1f;

    protected override void OnLateFrame()
    {
        _pile.Clear();
        Gather(Node, _pile);
        float target = Camera.Main is { } camera && HidesThePlayer(camera, _pile) ? Thinned : 1f;
        Opacity = Scalar.Approach(Opacity, target, (1f - Thinned) * Clock.Delta / FadeSec);

        // An item taken off the pile goes back to its own look on the tray.
        foreach ((MeshRenderer renderer, Material solid) in _solid)
        {
            if (!renderer.Node.IsAtOrBelow(Node) || Opacity >= 1f)
            {
                renderer.Material = solid;
                _gone.Add(renderer);
            }
        }

        _gone.ForEach(renderer => _solid.Remove(renderer));
        _gone.Clear();
        if (Opacity >= 1f)
        {
            return;
        }

        foreach (MeshRenderer renderer in _pile)
        {
            if (!_solid.TryGetValue(renderer, out Material? solid))
            {
                solid = _solid[renderer] = renderer.Material;
                renderer.Material = solid.Copy();
            }

            renderer.Material.Color = solid.Color.WithAlpha(solid.Color.A * Opacity);
        }
    }

    protected override void OnDeactivate()
    {
        foreach ((MeshRenderer renderer, Material solid) in _solid)
        {
            renderer.Material = solid;
        }

        _solid.Clear();
        Opacity = 1f;
    }

    private static bool HidesThePlayer(Camera camera, List<MeshRenderer> pile)
    {
        if (pile.Count == 0 || CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance?.MainPlayer is not { } player)
        {
            return false;
        }

        // Her body and head: a pile that covers only her legs or her feet still leaves her in view.
        Vector3 feet = player.Node.Position, waist = feet + Vector3.Up * Waist, head = feet + Vector3.Up * Height;
        Vector3 side = camera.Node.Right * HalfWidth;
        Rect her = ScreenRect(camera, [waist - side, waist + side, head - side, head + side]);
        // Behind is along the ground: the top of a pile in front of her is nearer the camera than she is, too.
        Vector3 ahead = camera.Node.Forward.Flat.Normalized;

        Box bounds = pile[0].WorldBounds;
        foreach (MeshRenderer renderer in pile)
        {
            bounds = bounds.Including(renderer.WorldBounds);
        }

        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vector3(
                (i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
        }

        if (Vector3.Dot(feet - bounds.Center, ahead) < Behind)
        {
            return false;
        }

        Rect pileRect = ScreenRect(camera, corners);

        float overlapWidth = MathF.Min(her.Max.X, pileRect.Max.X) - MathF.Max(her.Min.X, pileRect.Min.X);
        float overlapHeight = MathF.Min(her.Max.Y, pileRect.Max.Y) - MathF.Max(her.Min.Y, pileRect.Min.Y);
        return overlapWidth > 0f && overlapHeight > 0f && overlapWidth * overlapHeight >= Covered * her.Width * her.Height;
    }

    private static Rect ScreenRect(Camera camera, ReadOnlySpan<Vector3> points)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 point in points)
        {
            Vector2 onScreen = camera.WorldToScreen(point).XY;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static void Gather(Node node, List<MeshRenderer> into)
    {
        foreach (Component component in node.Components)
        {
            if (component is MeshRenderer { Enabled: true } renderer && node.ActiveInHierarchy)
            {
                into.Add(renderer);
            }
        }

        foreach (Node child in node.Children)
        {
            Gather(child, into);
        }
    }
}
