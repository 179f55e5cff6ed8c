namespace Velmora.Content.Scenes;

/// <summary>
/// The rounded floor pads of every station: a trigger, the marker, its text, a fill that shows progress, and the
/// "MAX" label. A pad is always a direct child of its station, so the station finds it, and it is never authored inactive.
/// </summary>
public static class Pads
{
    /// <summary>Canvas pixels per metre on the floor.</summary>
    private const float PixelsPerMetre = 100f;

    private const float TriggerHeight = 1.2f;

    /// <summary>Metres: the white rim around a pad's pale inside.</summary>
    private const float RimWidth = 0.07f;

    /// <summary>Canvas pixels between a standing pad's word and its rim, on either side.</summary>
    private const float WordRoom = 12f;

    /// <summary>
    /// How far past its near rim, towards the camera, a pad for the player's feet still takes her: seen from above and
    /// behind, a hostess standing just short of a pad already hides it, and she should not have to shuffle until her feet
    /// are inside. The other rims stay where they are drawn, clear of the pads around.
    /// </summary>
    public const float StandingReach = 0.25f;

    private static readonly Mesh s_ring = Ring(Vector2.One);
    private static readonly Material s_inside = new() { Name = "PadInside", Color = Palette.Ink.WithAlpha(0.22f) };

    /// <summary>Adds marker number <paramref name="index"/> of its mode to the station.</summary>
    /// <param name="offset">From the station's node, in its own frame.</param>
    public static CProductSpecificMarker Add(
        Node station, EMarkerMode mode, int index, Vector3 offset, Vector2 size, string text, params EStackableObjectType[] accepts) =>
        Add(station, mode, index, offset, size, text, outlined: true, reach: 0f, inEventView: false, accepts);

    /// <summary>
    /// A refill pad, which lies over its station's own pad and shows only at the stand: its word sits above the other's.
    /// </summary>
    public static CProductSpecificMarker Refill(Node station, Vector3 offset)
    {
        CProductSpecificMarker pad = Add(station, EMarkerMode.Input, 0, offset, new Vector2(CabinPlan.PadSize), "REFILL", outlined: false, reach: 0f, inEventView: false, []);
        pad.MarkerText!.Widget.AnchoredPosition = new Vector2(0f, CabinPlan.PadSize * PixelsPerMetre * 0.33f);

        // It lies on the floor beside the counter, clear of the other pad's rim, so it may be wider than the pad.
        pad.MarkerText.Widget.Size = new Vector2(CabinPlan.PadSize * PixelsPerMetre * 1.4f, CabinPlan.PadSize * PixelsPerMetre * 0.4f);
        pad.MarkerText.Color = Palette.Gold;
        return pad;
    }

    /// <summary>A pad without an outline, for a pile whose notes show where it is.</summary>
    public static CProductSpecificMarker Unmarked(Node station, Vector2 size) =>
        Add(station, EMarkerMode.Input, 0, Vector3.Zero, size, "", outlined: false, reach: 0f, inEventView: false, []);

    private static CProductSpecificMarker Add(
        Node station, EMarkerMode mode, int index, Vector3 offset, Vector2 size, string text, bool outlined, float reach, bool inEventView,
        EStackableObjectType[] accepts)
    {
        Node pad = station.AddChild($"{mode} {index}", offset);

        // The camera looks along +z, so the near rim is the one towards -z in the world.
        Vector3 near = pad.ToLocalDirection(Vector3.Back);
        pad.Add(new BoxCollider
        {
            Size = new Vector3(size.X + MathF.Abs(near.X) * reach, TriggerHeight, size.Y + MathF.Abs(near.Z) * reach),
            Center = Vector3.Up * (TriggerHeight / 2f) + near.WithY(0f) * (reach / 2f),
            IsTrigger = true,
            IsFixture = true,
        });
        pad.Layer = GameLayers.Marker;
        Node graphics = pad.AddChild("Graphics");
        if (outlined)
        {
            AddRing(graphics, size);
        }

        Node canvas = FloorCanvas(graphics, size);
        Image fill = canvas.AddImage("Fill", Ui.Icon("plate"), Widget.Filling(12f), Palette.Hull.WithAlpha(0.45f));
        fill.FillAmount = 0f;
        fill.Fill = FillDirection.BottomToTop;
        // Two words go on two lines, each as large as the pad's width allows.
        Label label = canvas.AddText(text, 36f, Ui.At(0f, 0f, size.X * PixelsPerMetre - 8f, size.Y * PixelsPerMetre * 0.7f));
        label.Wraps = true;
        Label max = canvas.AddText("MAX", 30f, Ui.At(0f, size.Y * PixelsPerMetre * 0.62f, 120f, 40f), Palette.Warning);
        if (!inEventView)
        {
            graphics.Add(new ClearOfCloseViews());
        }

        return pad.Add(new CProductSpecificMarker
        {
            MarkerMode = mode,
            MarkerIndex = index,
            MarkerOrigin = pad.AddChild("Origin"),
            MarkerUIElements = graphics,
            MarkerText = label,
            MaxText = max,
            FillSprite = fill,
            AllowedComponentTypes = [.. accepts],
        });
    }

    /// <summary>
    /// A pad that takes nothing, only the player standing on it. Its word keeps inside the rim, with room on both sides, as
    /// on a sign painted on the floor: a single word would otherwise grow to the pad's edges and over its rim.
    /// </summary>
    public static CProductSpecificMarker Standing(Node station, Vector3 offset, Vector2 size, string text)
    {
        CProductSpecificMarker pad = Add(station, EMarkerMode.Input, 0, offset, size, text, outlined: true, StandingReach, inEventView: false, []);
        Widget word = pad.MarkerText!.Widget;
        word.Size = word.Size with { X = ((size.X - (2f * RimWidth)) * PixelsPerMetre) - (2f * WordRoom) };
        return pad;
    }

    /// <summary>The pad of an in-flight event, where she stands to play it: it stays in the event's close view.</summary>
    public static CProductSpecificMarker ForAnEvent(Node station, Vector3 offset, Vector2 size, string text) =>
        Add(station, EMarkerMode.Input, 0, offset, size, text, outlined: true, StandingReach, inEventView: true, []);

    /// <summary>
    /// A canvas lying face up on the floor, its top towards +z whichever way the station turns, so that it reads from the
    /// camera. The station must be at its final pose when this is called.
    /// </summary>
    public static Node FloorCanvas(Node parent, Vector2 size)
    {
        Node canvas = parent.AddChild("Canvas", Vector3.Up * 0.03f);
        canvas.Rotation = Quaternion.FromAngles(90f, 0f, 0f);
        canvas.LocalScale = new Vector3(1f / PixelsPerMetre);
        canvas.Add(new Widget { Size = size * PixelsPerMetre });
        canvas.Add(new WorldCanvas());
        return canvas;
    }

    /// <summary>A rounded white rim with a pale, see-through inside, flat on the floor.</summary>
    public static Mesh Ring(Vector2 size) => Sculpt.Make("Pad", sculpt =>
    {
        Vector2[] outer = Outlines.RoundedRectangle(Vector2.Zero, size, MathF.Min(size.X, size.Y) * 0.22f, steps: 4);
        sculpt.Slab(outer, 0f, 0.02f, Palette.Hull, bevel: 0.01f);
    });

    private static Node AddRing(Node graphics, Vector2 size)
    {
        Node rim = graphics.AddModel(size == Vector2.One ? s_ring : Ring(size), castsShadow: false);
        Vector2[] inner = Outlines.RoundedRectangle(Vector2.Zero, size - new Vector2(2f * RimWidth), MathF.Min(size.X, size.Y) * 0.18f, 4);
        Node inside = graphics.AddModel(Sculpt.Make("PadInside", sculpt => sculpt.Patch(inner, 0.025f, Color.White)), castsShadow: false);
        inside.Get<MeshRenderer>().Material = s_inside;
        return rim;
    }
}
