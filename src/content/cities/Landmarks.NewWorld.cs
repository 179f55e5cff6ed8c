/*
 * Sculpts the sights of Los Angeles, New York, Mexico, Rio, Hawaii and Sydney out of simple
 * solids. Each property makes its mesh through Sculpt.Make on the first read and returns the kept
 * one afterwards. The builder starts with a Plinth, whose top lies at y 0.14, and stacks shapes on
 * it, usually sinking a foot slightly into what is below so that no gap shows. Details for the
 * viewer go to negative z, the side a sight is seen from. A Frame from s.At moves the shapes drawn
 * until it is disposed, so its scope decides which shapes it carries.
 */
namespace Velmora.Content.Cities;

public static partial class Landmarks
{
    /// <summary>A block capital, as strokes in a cell one unit wide and two tall.</summary>
    private static readonly (float X, float Y)[][][] s_hillLetters =
    [
        [[(0f, 2f), (0f, 0f)], [(0f, 0f), (1f, 0f)]],
        [[(0f, 0f), (0.5f, 2f)], [(0.5f, 2f), (1f, 0f)], [(0.2f, 0.65f), (0.8f, 0.65f)]],
    ];

    public static Mesh LosAngeles => field ??= Sculpt.Make(nameof(LosAngeles), s =>
    {
        // The rod ends at y 3.1, inside the star, whose centre is at 3.25, and its z of 0.55 lies
        // within the star's thickness of 0.4 to 0.6.
        s.Plinth(s_sand)
            .Ball(new(0.1f, 0.1f, 0.5f), new Vector3(1.9f, 2f, 1.5f), Color.Hex(0x8DBF55), 12, fromLatitude: 0f)
            .Facade(Outlines.Star(new(0.1f, 3.25f), 0.7f, 0.3f), 0.4f, 0.2f, Palette.Gold)
            .Rod(new(0.1f, 2f, 0.55f), new(0.1f, 3.1f, 0.55f), 0.05f, Palette.Slate)
            .Mirrored(() => s.Add(Trees.Palm, new(1.7f, 0.1f, -0.9f), 20f, 0.85f));
        // Cells start 1 apart but are 0.68 wide after scaling, which leaves 0.32 between them for
        // the thickness of the strokes. The 22 degree turn leans the letters back towards the
        // hill.
        foreach (var (index, strokes) in s_hillLetters.Index())
        {
            using Sculpt.Frame cell = s.At(new Vector3(-0.8f + index * 1f, 0.85f, -1.05f), new Vector3(22f, 0f, 0f), new Vector3(0.68f));
            foreach (var stroke in strokes)
            {
                s.Capsule(new(stroke[0].X, stroke[0].Y, 0f), new(stroke[1].X, stroke[1].Y, 0f), 0.19f, Color.White, 6);
            }
        }
    });

    public static Mesh NewYork => field ??= Sculpt.Make(nameof(NewYork), s =>
    {
        Color copper = Color.Hex(0x67CDB0);
        // Heights meet from part to part: the tower stands on the star at 0.45 and ends at 1.65,
        // where the robe begins. The arm ends at 4.3, the torch's cup runs from there to 4.58, and
        // the flame starts on it and reaches 5.13, under the 5.5 limit.
        s.Plinth(s_water).Slab(Outlines.Star(Vector2.Zero, 1.7f, 1.15f, 8), 0.1f, 0.45f, s_stone)
            .Tower(Vector3.Zero, s_sand, (0.7f, 0.45f), (0.52f, 1.45f), (0.62f, 1.5f), (0.62f, 1.65f), (0f, 1.65f))
            .Lathe(Vector3.Zero, copper, 9, (0.48f, 1.65f), (0.36f, 2.7f), (0.4f, 3.2f), (0.12f, 3.45f))
            .Ball(new(0f, 3.65f, 0f), 0.28f, copper)
            .Capsule(new(-0.32f, 3.2f, 0f), new(-0.62f, 4.3f, 0f), 0.14f, copper, 6, endRadius: 0.09f)
            .Cone(new(-0.63f, 4.3f, 0f), 0.07f, 0.28f, copper, 6, topRadius: 0.19f)
            .Lathe(new(-0.63f, 4.58f, 0f), Palette.Gold, 6, (0.08f, 0f), (0.18f, 0.16f), (0f, 0.55f))
            .Capsule(new(0.36f, 3.15f, 0f), new(0.45f, 2.65f, -0.2f), 0.13f, copper, 6)
            .Block(new(0.48f, 2.65f, -0.3f), new(0.32f, 0.5f, 0.1f), copper.Shaded(1.15f));
        // Seven spikes, 26 degrees apart, fan from -78 to 78 degrees about straight up. Their
        // shared root lies inside the head, which hides where they join.
        for (int ray = -3; ray <= 3; ray++)
        {
            Vector3 root = new(0f, 3.75f, -0.05f);
            s.Rod(root, root + Quaternion.FromAngles(0f, 0f, ray * 26f) * Vector3.Up * 0.6f, 0.09f, copper.Shaded(1.15f), 4, endRadius: 0f);
        }
    });

    public static Mesh Mexico => field ??= Sculpt.Make(nameof(Mexico), s =>
    {
        Color stone = Color.Hex(0xD9B98A);
        s.Plinth(s_leaf);
        for (int tier = 0; tier < 5; tier++)
        {
            // Half-widths run 1.5, 1.28, 1.06, 0.84, 0.62. The walls lean in by 0.07 of each 0.22
            // step, leaving a ledge of 0.15. Five tiers of 0.42 on the plinth's 0.14 end at 2.24,
            // the height of the temple's foot.
            float half = 1.5f - tier * 0.22f;
            s.Tower(new(0f, 0.14f + tier * 0.42f, 0f), stone.Shaded(1f - tier % 2 * 0.08f), (half, 0f), (half - 0.07f, 0.42f), (0f, 0.42f));
        }

        s.Around(4, () =>
            {
                for (int step = 0; step < 10; step++)
                {
                    // Two steps climb one tier (2 x 0.21 = 0.42) and move in by its setback (2 x
                    // 0.11 = 0.22), so the stair keeps to the slope. Box takes a centre, hence
                    // 0.245: the first step spans 0.14 to 0.35 and the last ends at 2.24. Change
                    // the tiers and these together.
                    s.Box(new(0f, 0.245f + step * 0.21f, -1.45f + step * 0.11f), new(0.62f, 0.21f, 0.5f), s_marble, bevel: 0f);
                }
            })
            .Block(new(0f, 2.24f, 0f), new(0.9f, 0.65f, 0.9f), Color.Hex(0xE8734A))
            .Block(new(0f, 2.89f, 0f), new(1.05f, 0.16f, 1.05f), Color.Hex(0x2FB8A6))
            .Arch(new(0f, 2.24f, -0.45f), 0.32f, 0.48f, s_shade)
            .Mirrored(() => s.Add(Trees.Cactus, new(1.75f, 0.1f, -0.95f), 10f, 0.6f));
    });

    public static Mesh Rio => field ??= Sculpt.Make(nameof(Rio), s => s
        .Plinth(s_water)
        .Cylinder(new(0f, 0.1f, 0.1f), 1.8f, 0.1f, s_sand, 14)
        .Lathe(new(-0.1f, 0.2f, 0.3f), band => band < 2 ? s_leaf : s_stone.Shaded(0.8f), 9,
            (1.45f, 0f), (1.15f, 0.8f), (0.7f, 1.5f), (0.42f, 2.1f), (0f, 2.2f))
        .Ball(new(1.15f, 0.2f, -0.55f), new Vector3(0.6f, 1.3f, 0.6f), s_leaf.Shaded(0.85f), 10, fromLatitude: 0f)
        .Block(new(-0.1f, 2.3f, 0.3f), new(0.5f, 0.3f, 0.5f), s_stone)
        .Lathe(new(-0.1f, 2.6f, 0.3f), s_marble, 8, (0.27f, 0f), (0.23f, 1.3f), (0.08f, 1.5f))
        .Facade(Outlines.Of((-1.2f, 3.98f), (1f, 3.98f), (1f, 3.84f), (0.1f, 3.6f), (-0.3f, 3.6f), (-1.2f, 3.84f)), 0.2f, 0.2f, s_marble)
        .Ball(new(-0.1f, 4.24f, 0.3f), 0.19f, s_marble, 8));

    public static Mesh Hawaii => field ??= Sculpt.Make(nameof(Hawaii), s =>
    {
        var (rock, lava) = (Color.Hex(0x7A5A50), Color.Hex(0xFF6A2B));
        // The profile's last point, at 2.1, is lower than the rim at 2.25, which dents the top
        // into a crater. The tube's points follow the cone's front slope, so they must move with
        // the profile.
        s.Plinth(s_water).Cylinder(new(0f, 0.1f, 0.1f), 1.9f, 0.1f, s_sand, 14)
            .Lathe(new(0f, 0.2f, 0.35f), band => band switch { 0 => s_leaf, < 3 => rock, _ => lava }, 10,
                (1.55f, 0f), (1.2f, 0.55f), (0.75f, 1.4f), (0.55f, 2.15f), (0.42f, 2.25f), (0f, 2.1f))
            .Tube([new(0.05f, 2.35f, -0.15f), new(0.2f, 1.7f, -0.37f), new(0.05f, 1.25f, -0.62f), new(0.2f, 0.9f, -0.78f)], 0.12f, lava, 5)
            .Ball(new(0.05f, 2.85f, 0.35f), 0.3f, Palette.Steel, 8)
            .Ball(new(0.35f, 3.35f, 0.4f), 0.42f, Palette.Hull, 8)
            .Ball(new(0.85f, 3.8f, 0.45f), 0.5f, Color.White, 8)
            .Add(Trees.Palm, new(-1.45f, 0.15f, -0.7f), 160f, 0.75f);
        foreach (var (x, color) in new[] { (0.95f, Palette.Livery), (1.35f, Palette.Gold) })
        {
            // Tying z to x keeps both boards about 1.65 from the middle of the sand, along its
            // curve: x 0.95 gives z -1.245 and x 1.35 gives -0.885.
            s.Facade(Outlines.Ellipse(new(x, 0.65f), new(0.16f, 0.6f), 10), -2.1f + x * 0.9f, 0.06f, color);
        }
    });

    public static Mesh Sydney => field ??= Sculpt.Make(nameof(Sydney), s =>
    {
        s.Plinth(s_water).Block(new(0f, 0.1f, 0f), new(3.7f, 0.4f, 2f), Color.Hex(0xE0A880));
        foreach (var (x, height, lean) in new[] { (-0.15f, 2.5f, -1f), (-0.7f, 1.9f, -1f), (-1.2f, 1.3f, -1f), (0.75f, 1.7f, 1f), (1.25f, 1.15f, 1f) })
        {
            // A sail: arches that grow from a point on the deck to a leaning, pointed mouth.
            Vector3[] Rib(float t) =>
            [
                .. Enumerable.Range(-3, 7).Select(i => i / 3f).Select(across =>
                {
                    // Zero at both feet, where across is -1 or 1, and highest in the middle; at t
                    // = 0 the sine flattens the whole rib.
                    float rise = (1f - MathF.Pow(MathF.Abs(across), 1.5f)) * MathF.Sin(t * MathF.PI / 2f) * height;
                    // The 0.5 is the deck's top. At t = 0 the seven points fall together; at t = 1
                    // the tallest sail spans 0.9 either way in z, just inside the deck's 1.
                    return new Vector3(x + lean * ((t - 0.85f) * height * 0.45f + rise * 0.3f * t), 0.5f + rise, across * height * 0.36f * t);
                }),
            ];
            // Six ribs, at t from 0 to 1 by 0.2, make the shell. It is left unclosed because a rib
            // is an open arch, and dark glass over the last rib fills the mouth.
            s.Loft([.. Enumerable.Range(0, 6).Select(i => Rib(i / 5f))], (ring, _) => ring % 2 == 0 ? Color.White : s_marble, closed: false)
                .Face(new Vector3(lean, -0.3f, 0f), Palette.Glass.Shaded(0.6f), Rib(1f));
        }
    });
}
