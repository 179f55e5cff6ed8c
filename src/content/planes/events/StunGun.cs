namespace Velmora.Content.Planes;

/// <summary>
/// The hijack's stun gun. It lies spinning in the aisle, shown large; whoever touches it takes it, and its sight sweeps
/// between the pirate and his hostage until a tap sends its wire to the sight.
/// </summary>
internal static class StunGun
{
    /// <summary>Of one segment of the wire, as the gun reels it out.</summary>
    private const float SegmentLength = 0.2f;

    /// <summary>Of the arrow's tip over the gun: low enough that the narrow cabins' banner leaves the arrow in view.</summary>
    private const float ArrowHeight = 1.2f;

    /// <summary>
    /// A chunky toy pistol: a yellow body with black hazard bands and a bolt on top, a black snout with two prongs, and a
    /// grip raked back under a trigger guard, so that from any side it reads as a gun and not as a bar.
    /// </summary>
    private static Mesh Model => field ??= Sculpt.Make("Stun gun", s =>
    {
        const float Top = 0.07f;

        // Canted a little on its side, so that from above the grip shows beside the body.
        using Sculpt.Frame canted = s.At(Vector3.Zero, new Vector3(0f, 0f, 40f));
        s.Box(new Vector3(0f, 0.03f, 0.035f), new Vector3(0.075f, 0.08f, 0.16f), Palette.Gold, bevel: 0.016f, steps: 2);
        foreach (float z in (float[])[-0.015f, 0.065f])
        {
            s.Box(new Vector3(0f, 0.03f, z), new Vector3(0.079f, 0.084f, 0.018f), Palette.Ink, bevel: 0.01f);
        }

        s.Box(new Vector3(0f, 0.03f, 0.125f), new Vector3(0.085f, 0.09f, 0.04f), Palette.Ink, bevel: 0.016f);
        foreach (float x in (float[])[-0.022f, 0.022f])
        {
            s.Rod(new Vector3(x, 0.03f, 0.14f), new Vector3(x, 0.03f, 0.175f), 0.008f, Palette.Steel, sides: 5);
        }

        using (s.At(new Vector3(0f, -0.03f, -0.02f), new Vector3(-28f, 0f, 0f)))
        {
            s.Box(new Vector3(0f, -0.04f, 0f), new Vector3(0.066f, 0.16f, 0.064f), Palette.Ink, bevel: 0.024f, steps: 2);
        }

        s.Tube([new Vector3(0f, -0.01f, 0.055f), new Vector3(0f, -0.06f, 0.05f), new Vector3(0f, -0.07f, 0.01f), new Vector3(0f, -0.05f, -0.02f)],
            0.009f, Palette.Ink, sides: 5);
        s.Box(new Vector3(0f, -0.025f, 0.022f), new Vector3(0.016f, 0.04f, 0.014f), Palette.Warning, bevel: 0.006f);

        // The rear sight, a notch on the back of the body.
        s.Box(new Vector3(0f, Top + 0.008f, -0.035f), new Vector3(0.04f, 0.018f, 0.02f), Palette.Ink, bevel: 0.006f);

        // The bolt on top, as two slanted strokes.
        s.Patch([new Vector2(-0.012f, -0.002f), new Vector2(0.004f, -0.002f), new Vector2(0.018f, 0.03f), new Vector2(0.002f, 0.03f)], Top + 0.001f, Palette.Warning);
        s.Patch([new Vector2(-0.018f, -0.03f), new Vector2(-0.002f, -0.03f), new Vector2(0.012f, 0.002f), new Vector2(-0.004f, 0.002f)], Top + 0.001f, Palette.Warning);
    });

    public static Node Template(Templates templates) => templates.Pooled("Taser gun", 1, () =>
    {
        var gun = new Node("Taser gun") { Tag = CProductSpecificItemTags.TaserGun };
        gun.Add(new SphereCollider { Radius = 0.55f, Center = Vector3.Down * 0.2f, IsTrigger = true });
        gun.Add(new LineRenderer { StartColor = Palette.Ink, EndColor = Palette.Ink });
        gun.Add(new CLineRenderer { StartWidth = 0.045f, EndWidth = 0.045f });
        Node model = gun.AddChild("Model");
        model.AddModel(Model);
        Node barrel = model.AddChild("Barrel", new Vector3(0f, 0.02f, 0.16f));
        Node sight = gun.AddChild("Sight");
        sight.Add(new SpriteRenderer { Sprite = Ui.Icon("sight"), Size = new Vector2(0.55f), FacesCamera = true, OverWorld = true });
        return gun.Add(new CTaserGun
        {
            BarrelLocation = barrel,
            SpringTemplate = Segment(templates),
            TargetPoint = sight.Hidden(),
            MuzzleFlash = barrel.AddChild("Flash").Add(Effects.Sparkles(16, Palette.Gold)),
            GunModel = model,
            Arrow = Pointer(gun),
        }).Node;
    });

    /// <summary>The arrow over the gun, and a ring on the floor under it: both go when the gun is taken.</summary>
    private static Node Pointer(Node gun)
    {
        Node arrow = EventMarkers.Arrow(gun, ArrowHeight);
        EventRing.Build(arrow, "Ring", Vector3.Down * (ArrowHeight + HijackEvent.GunHeight)).Active = true;
        return arrow;
    }

    /// <summary>A link of the wire: a light weight that hangs from the one before it.</summary>
    private static Node Segment(Templates templates) => templates.Pooled("Wire segment", 1, () =>
    {
        var segment = new Node("Wire segment");
        segment.Add(new Body { Mass = 0.05f, Drag = 2f });
        segment.Add(new SpringJoint { Stiffness = 60f, Damping = 0.6f, SlackLength = SegmentLength });
        return segment;
    });
}
