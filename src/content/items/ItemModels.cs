/*
 * Builds low-poly meshes for the food, drinks, money and litter by stacking simple solids in code.
 * Each mesh property sculpts its model on first read and then keeps it, so later reads hand out
 * the same mesh and a change to that mesh shows wherever it is used. Models grow upwards from y =
 * 0, and each layer is placed by hand at the height where the one below ends. Plate and Straw add
 * shared parts and return the sculpt they were given, so that a model's chain can carry on from
 * them.
 */
namespace Velmora.Content.Items;

/// <summary>What is served and carried. Each stands on its origin, and is told from the others by outline and by colour.</summary>
public static class ItemModels
{
    private const int Sides = 8;

    private static readonly Color s_bun = Color.Hex(0xF4A93F);
    private static readonly Color s_lettuce = Color.Hex(0x6FD648);
    /// <summary>
    /// Shared well beyond one model: the sandwich, lobster, cola, milkshake straw, wrapper and
    /// crushed can all use it, so a new shade recolours them together.
    /// </summary>
    private static readonly Color s_red = Color.Hex(0xF03E3E);
    private static readonly Color s_orange = Color.Hex(0xFF9A1F);
    private static readonly Color s_pink = Color.Hex(0xFF9EC7);
    private static readonly Color s_brown = Color.Hex(0x6B3A22);

    /// <summary>The room that any one of them takes.</summary>
    public static Vector3 Size => new(0.32f, 0.28f, 0.32f);

    /// <summary>
    /// A lathe's points are radius, then height, and band n joins point n to point n + 1. Three
    /// points here give two bands: 0 is the bun, 1 the brown above it. The lettuce fills 0.125 to
    /// 0.15, where the upper bun begins.
    /// </summary>
    public static Mesh Hamburger => field ??= Sculpt.Make(nameof(Hamburger), s => s
        .Lathe(Vector3.Zero, band => band == 0 ? s_bun : s_brown, Sides, (0.12f, 0f), (0.15f, 0.06f), (0.16f, 0.125f))
        .Slab(Outlines.Star(Vector2.Zero, 0.19f, 0.15f, 6), 0.125f, 0.15f, s_lettuce)
        .Lathe(Vector3.Zero, s_bun, Sides, (0.155f, 0.15f), (0.14f, 0.22f), (0.08f, 0.265f), (0f, 0.275f)));

    /// <summary>
    /// The layers meet at 0.07, 0.11 and 0.145, so a thicker one means raising all those above it.
    /// The ball on top reaches down to 0.21, sunk 0.01 into the bread.
    /// </summary>
    public static Mesh Sandwich => field ??= Sculpt.Make(nameof(Sandwich), s =>
    {
        Vector2[] slice = Outlines.Of((-0.17f, 0.11f), (0.17f, 0.11f), (0f, -0.15f));
        s.Slab(slice, 0f, 0.07f, Color.Hex(0xF2CE8C))
            .Slab(Outlines.Inset(slice, -0.012f), 0.07f, 0.11f, s_red)
            .Slab(Outlines.Inset(slice, -0.025f), 0.11f, 0.145f, s_lettuce)
            .Slab(slice, 0.145f, 0.22f, Color.Hex(0xFFE9BD), bevel: 0.02f)
            .Ball(new(0f, 0.245f, 0.02f), 0.035f, Color.Hex(0x4E9B32), 5);
    });

    /// <summary>
    /// The ball shapes are cut off below a latitude to sit on the plate: a claw's cut lies at 0.08
    /// - 0.06 * sin 30° = 0.05, the plate's top.
    /// </summary>
    public static Mesh Lobster => field ??= Sculpt.Make(nameof(Lobster), s => Plate(s, Palette.Hull)
        .Ball(new(0f, 0.07f, 0f), new Vector3(0.06f, 0.09f, 0.12f), s_red, 6, fromLatitude: -20f)
        .Slab(Outlines.Of((0f, -0.07f), (0.075f, -0.175f), (-0.075f, -0.175f)), 0.05f, 0.09f, s_red)
        .Mirrored(() => s.Ball(new(0.1f, 0.08f, 0.11f), new Vector3(0.05f, 0.06f, 0.08f), Color.Hex(0xFF6A4D), 5, fromLatitude: -30f)));

    /// <summary>
    /// The cream patch lies 0.003 above the steak's top at 0.17, since two faces at one height
    /// would flicker.
    /// </summary>
    public static Mesh GoldenSteak => field ??= Sculpt.Make(nameof(GoldenSteak), s => Plate(s, Palette.Ink)
        .Slab(Outlines.Of((-0.13f, -0.04f), (-0.06f, -0.11f), (0.09f, -0.09f), (0.14f, 0.02f), (0.07f, 0.11f), (-0.08f, 0.08f)),
            0.05f, 0.17f, Palette.Gold, bevel: 0.03f)
        .Patch(Outlines.Ellipse(new(0.03f, 0.01f), new(0.04f), 6), 0.173f, Palette.Cream)
        .Cone(new(-0.09f, 0.1f, 0.09f), 0.05f, 0.11f, s_lettuce, 5));

    /// <summary>
    /// Six points make bands 0 to 4: 1 is the white label, 3 and 4 the dark cap, the rest light
    /// blue. Adding a point shifts the colours of the bands after it.
    /// </summary>
    public static Mesh Water => field ??= Sculpt.Make(nameof(Water), s => s.Lathe(
        Vector3.Zero, band => band switch { 1 => Palette.Hull, >= 3 => Color.Hex(0x1F63D6), _ => Color.Hex(0x5CC8FF) }, Sides,
        (0.1f, 0f), (0.105f, 0.07f), (0.105f, 0.14f), (0.05f, 0.26f), (0.055f, 0.32f), (0f, 0.32f)));

    public static Mesh Cola => field ??= Sculpt.Make(nameof(Cola), s => s.Lathe(
        Vector3.Zero, band => band switch { 1 => Palette.Hull, 4 => Palette.Steel, _ => s_red }, Sides,
        (0.105f, 0f), (0.11f, 0.08f), (0.11f, 0.13f), (0.11f, 0.24f), (0.075f, 0.28f), (0f, 0.28f)));

    public static Mesh OrangeJuice => field ??= Sculpt.Make(nameof(OrangeJuice), s => Straw(s, s_lettuce, 0.2f).Lathe(
        Vector3.Zero, band => band == 1 ? Palette.Cream : s_orange, Sides, (0.08f, 0f), (0.12f, 0.22f), (0.105f, 0.25f), (0f, 0.25f)));

    /// <summary>
    /// The cup starts at 0.05, on the plate's top. Both ends of the handle lie within the cup's
    /// radius at their heights, so no open end shows.
    /// </summary>
    public static Mesh Coffee => field ??= Sculpt.Make(nameof(Coffee), s => Plate(s, Color.Hex(0x2FB8A6))
        .Lathe(Vector3.Zero, band => band == 2 ? s_brown : Palette.Hull, Sides, (0.07f, 0.05f), (0.125f, 0.2f), (0.1f, 0.21f), (0f, 0.21f))
        .Tube([new(0.1f, 0.18f, 0f), new(0.18f, 0.17f, 0f), new(0.17f, 0.1f, 0f), new(0.08f, 0.09f, 0f)], 0.02f, Palette.Hull, 4));

    public static Mesh Cocktail => field ??= Sculpt.Make(nameof(Cocktail), s => s
        .Lathe(Vector3.Zero, band => band < 2 ? Palette.Haze : Color.Hex(0x2FE0C0), Sides,
            (0.09f, 0f), (0.018f, 0.03f), (0.018f, 0.14f), (0.15f, 0.29f), (0f, 0.29f))
        .Cone(new(0.08f, 0.32f, 0.03f), 0.09f, 0.06f, s_pink, 6));

    public static Mesh Milkshake => field ??= Sculpt.Make(nameof(Milkshake), s => Straw(s, s_red, 0.26f)
        .Lathe(Vector3.Zero, band => band == 0 ? s_pink : Palette.Cream, Sides, (0.07f, 0f), (0.115f, 0.22f), (0.1f, 0.28f), (0f, 0.34f)));

    /// <summary>
    /// The last band falls from 0.25 at the rim to 0.17 in the middle, which makes the dark hollow
    /// of the core.
    /// </summary>
    public static Mesh ToiletPaper => field ??= Sculpt.Make(nameof(ToiletPaper), s => s
        .Lathe(Vector3.Zero, band => band < 3 ? Color.White : Palette.Wood.Shaded(0.7f), 10,
            (0.13f, 0f), (0.13f, 0.23f), (0.11f, 0.25f), (0.05f, 0.25f), (0f, 0.17f))
        .Box(new(0.1f, 0.12f, -0.125f), new(0.17f, 0.22f, 0.015f), Palette.Haze, bevel: 0f));

    public static Mesh PaperBag => field ??= Sculpt.Make(nameof(PaperBag), s =>
    {
        Color paper = Color.Hex(0xEDC585);
        // The turn stands the outline up: its x becomes height, from 0 to 0.28, and the slab's
        // thickness becomes the bag's width. The frame must close before the fold and the badge,
        // which are placed upright.
        using (s.At(Vector3.Zero, new Vector3(0f, 0f, 90f)))
        {
            s.Slab(Outlines.Of((0f, -0.09f), (0.17f, -0.09f), (0.28f, -0.015f), (0.28f, 0.015f), (0.17f, 0.09f), (0f, 0.09f)),
                -0.125f, 0.125f, paper, withBottom: true);
        }

        // The fold spans 0.27 to 0.32 and overlaps the bag's top by 0.01. The rod runs through the
        // bag and stands out 0.005 on both faces, as a round badge.
        s.Box(new(0f, 0.295f, 0f), new(0.26f, 0.05f, 0.05f), paper.Shaded(0.8f), bevel: 0f)
            .Rod(new(0f, 0.11f, -0.095f), new(0f, 0.11f, 0.095f), 0.06f, Palette.Money);
    });

    public static Mesh Note => field ??= Sculpt.Make(nameof(Note), s =>
    {
        var size = new Vector3(0.42f, 0.06f, 0.23f);
        // Each patch lies 0.002 above the face below it, at 0.062 and 0.064, so that the cream
        // band covers the lighter green without flickering.
        s.Slab(Outlines.Rectangle(Vector2.Zero, size.XZ), 0f, size.Y, Palette.Money)
            .Patch(Outlines.Rectangle(Vector2.Zero, size.XZ - new Vector2(0.06f)), size.Y + 0.002f, Color.Hex(0x7EE88A))
            .Patch(Outlines.Rectangle(Vector2.Zero, new Vector2(0.1f, size.Z)), size.Y + 0.004f, Palette.Cream);
    });

    public static Mesh Wrapper => field ??= Sculpt.Make(nameof(Wrapper), s => s
        .Patch(Outlines.Of((-0.2f, -0.1f), (-0.04f, -0.17f), (0.03f, -0.12f), (0.19f, -0.14f), (0.16f, 0.13f), (-0.16f, 0.16f)), 0.03f, Palette.Cream)
        .Rod(new(-0.08f, 0.07f, -0.02f), new(0.02f, 0.07f, 0.05f), 0.075f, s_bun, 5, endRadius: 0.04f)
        .Patch(Outlines.Ellipse(new(0.08f, -0.05f), new(0.05f, 0.035f), 6), 0.035f, s_red)
        .Ball(new(0.24f, 0.07f, 0.12f), new Vector3(0.08f, 0.07f, 0.09f), Palette.Steel, 5));

    public static Mesh Peel => field ??= Sculpt.Make(nameof(Peel), s =>
    {
        foreach (float yaw in (float[])[0f, 100f, 230f])
        {
            using Sculpt.Frame turned = s.At(Vector3.Zero, new Vector3(0f, yaw, 0f));
            // The tip starts at the strip's last point with the same radius, so the two join
            // without a step. The frame ends with each pass, so the yaws don't add up.
            s.Tube([new(0f, 0.17f, 0f), new(0f, 0.07f, 0.07f), new(0.04f, 0.04f, 0.2f)], 0.045f, Color.Hex(0xFFDD33), 4)
                .Rod(new(0.04f, 0.04f, 0.2f), new(0.07f, 0.06f, 0.26f), 0.045f, s_brown, 4, endRadius: 0f);
        }

        s.Cone(new(0f, 0.15f, 0f), 0.05f, 0.1f, s_brown, 4, topRadius: 0.02f);
    });

    /// <summary>
    /// Both puddles share one height and one colour, so their overlap doesn't show; keep the
    /// colours equal.
    /// </summary>
    public static Mesh SpiltCup => field ??= Sculpt.Make(nameof(SpiltCup), s => s
        .Patch(Outlines.Ellipse(new(0.09f, 0f), new(0.17f, 0.13f), 10), 0.03f, Color.Hex(0xB9773A))
        .Patch(Outlines.Ellipse(new(0.2f, -0.1f), new(0.09f), 8), 0.03f, Color.Hex(0xB9773A))
        .Rod(new(-0.22f, 0.08f, 0.04f), new(0f, 0.1f, 0f), 0.06f, Palette.Hull, 7, endRadius: 0.09f));

    /// <summary>
    /// Both red halves narrow to 0.05 at the same point, which makes the pinched waist; move their
    /// ends together.
    /// </summary>
    public static Mesh CrushedCan => field ??= Sculpt.Make(nameof(CrushedCan), s => s
        .Rod(new(-0.14f, 0.09f, -0.03f), new(0f, 0.07f, 0.02f), 0.085f, s_red, 6, endRadius: 0.05f)
        .Rod(new(0.12f, 0.09f, -0.04f), new(0f, 0.07f, 0.02f), 0.085f, s_red, 6, endRadius: 0.05f)
        .Rod(new(0.12f, 0.09f, -0.04f), new(0.145f, 0.094f, -0.052f), 0.08f, Palette.Steel, 6));

    /// <summary>
    /// The top is flat at 0.05, the height from which food on a plate must start.
    /// </summary>
    private static Sculpt Plate(Sculpt sculpt, Color color) => sculpt.Lathe(Vector3.Zero, color, 10, (0.11f, 0f), (0.18f, 0.05f), (0f, 0.05f));

    /// <summary>
    /// The lower end must lie inside the drink: the milkshake's 0.26 is under its cream, and the
    /// straw then rises to 0.44.
    /// </summary>
    private static Sculpt Straw(Sculpt sculpt, Color color, float y) =>
        sculpt.Tube([new(0.02f, y, 0f), new(0.05f, y + 0.15f, 0f), new(0.13f, y + 0.18f, 0f)], 0.018f, color, 4);
}
