namespace Velmora.Content.Planes;

/// <summary>
/// The hijack's stun gun. It lies spinning in the aisle, shown large; whoever touches it takes it, and its sight sweeps
/// between the pirate and his hostage until a tap sends its wire to the sight.
/// </summary>
internal static class StunGun
{
    /// <summary>Of one segment of the wire, as the gun reels it out.</summary>
    private const float SegmentLength = 0.2f;

    /// <summary>Of the arrow's tip over the gun.</summary>
    private const float ArrowHeight = 1.5f;

    private static Mesh Model => field ??= Sculpt.Make("Stun gun", s =>
    {
        s.Box(new Vector3(0f, 0.02f, 0.02f), new Vector3(0.07f, 0.07f, 0.17f), Palette.Gold, bevel: 0.025f);
        s.Box(new Vector3(0f, -0.05f, -0.03f), new Vector3(0.055f, 0.1f, 0.05f), Palette.Ink, bevel: 0.02f);
        s.Box(new Vector3(0f, 0.02f, 0.115f), new Vector3(0.08f, 0.06f, 0.03f), Palette.Ink, bevel: 0.012f);
        foreach (float x in (float[])[-0.02f, 0.02f])
        {
            s.Rod(new Vector3(x, 0.02f, 0.13f), new Vector3(x, 0.02f, 0.16f), 0.006f, Palette.Steel, sides: 4);
        }

        s.Box(new Vector3(0f, 0.06f, 0f), new Vector3(0.035f, 0.012f, 0.07f), Palette.Warning, bevel: 0.005f);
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
