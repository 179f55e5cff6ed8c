/*
 * Sculpts the sights of Paris, London, Istanbul, Athens, Madrid, Cairo, Tokyo and Shanghai, each
 * kept after its first read. Repeated sides are drawn once and copied: Around turns the frame
 * about the current origin and runs its builder again, and Mirrored serves for left and right
 * pairs. Those builders take no argument and draw on the captured s, so they land in whatever
 * frame is open at that moment. Heights are chosen so that one part ends where the next begins,
 * and a change to one usually means moving those above it.
 */
namespace Velmora.Content.Cities;

public static partial class Landmarks
{
    public static Mesh Paris => field ??= Sculpt.Make(nameof(Paris), s =>
    {
        Color iron = Color.Hex(0xA9744B);
        // The slabs at 1.3 and 2.55 cover the joints: the lower legs end at 1.35 and the upper
        // ones start at 1.4, then end at 2.6, just under the tower's foot at 2.7. The tower's
        // profile does not close to zero at 4.7; the block from 4.65 to 4.85 covers that open top.
        // The gold tip ends at 5.45, close to the 5.5 limit.
        s.Plinth(s_leaf)
            .Around(4, () => s
                .Rod(new(1.15f, 0.1f, 1.15f), new(0.6f, 1.35f, 0.6f), 0.3f, iron, 4, endRadius: 0.22f)
                .Rod(new(0.55f, 1.4f, 0.55f), new(0.25f, 2.6f, 0.25f), 0.2f, iron, 4, endRadius: 0.15f)
                .Tube([new(-0.9f, 0.4f, -1f), new(-0.5f, 0.95f, -0.8f), new(0f, 1.12f, -0.75f), new(0.5f, 0.95f, -0.8f), new(0.9f, 0.4f, -1f)],
                    0.07f, iron.Shaded(0.85f), 4))
            .Block(new(0f, 1.3f, 0f), new(1.75f, 0.2f, 1.75f), iron.Shaded(0.8f))
            .Block(new(0f, 2.55f, 0f), new(0.95f, 0.16f, 0.95f), iron.Shaded(0.8f))
            .Tower(Vector3.Zero, iron, (0.35f, 2.7f), (0.18f, 3.6f), (0.09f, 4.7f))
            .Block(new(0f, 4.65f, 0f), new(0.36f, 0.2f, 0.36f), iron.Shaded(0.8f))
            .Cone(new(0f, 4.85f, 0f), 0.09f, 0.6f, Palette.Gold, 6);
    });

    public static Mesh London => field ??= Sculpt.Make(nameof(London), s =>
    {
        var (wall, roof) = (Color.Hex(0xE3BE7B), Color.Hex(0x55698F));
        s.Plinth(s_stone).Block(new(0.65f, 0.1f, 0.5f), new(2.3f, 1.2f, 1.1f), wall).Block(new(0.65f, 1.3f, 0.5f), new(2.1f, 0.25f, 0.7f), roof);
        for (int i = 0; i < 4; i++)
        {
            // The window's z is that of the hall's front wall (0.5 - 1.1 / 2 = -0.05). The
            // pinnacles stand on the wall's top at 1.3, shifted by 0.2 so that they come between
            // windows spaced 0.45 apart.
            s.Arch(new(0.1f + i * 0.45f, 0.45f, -0.05f), 0.22f, 0.65f, s_shade).Cone(new(0.3f + i * 0.45f, 1.3f, 0.02f), 0.08f, 0.45f, wall, 4);
        }

        // The block form closes this frame before the bus is drawn; otherwise the bus would shift
        // with the tower. Inside it, Around turns about the tower's own axis.
        using (s.At(new Vector3(-0.75f, 0f, 0.1f)))
        {
            // The clock stage is 0.62 in half-width, and the dial, 0.03 deep from z -0.65, has its
            // back exactly on that wall. It spans 2.95 to 3.85, within the stage's 2.85 to 3.95.
            // One bent tube makes both hands, a little in front of the dial.
            s.Tower(Vector3.Zero, wall, (0.48f, 0f), (0.48f, 2.7f), (0.62f, 2.85f), (0.62f, 3.95f), (0f, 3.95f))
                .Tower(Vector3.Zero, roof, (0.56f, 3.95f), (0.28f, 4.4f), (0.28f, 4.6f), (0f, 5.4f))
                .Around(4, () => s
                    .Facade(Outlines.Ellipse(new(0f, 3.4f), new(0.45f), 14), -0.65f, 0.03f, Color.White)
                    .Tube([new(0f, 3.75f, -0.66f), new(0f, 3.4f, -0.66f), new(0.25f, 3.3f, -0.66f)], 0.04f, Palette.Ink, 4)
                    .Mirrored(() => s.Arch(new(0.2f, 0.6f, -0.48f), 0.13f, 1.9f, wall.Shaded(0.7f))));
        }

        // The window bands are 0.57 deep against the body's 0.55, so they stand 0.01 proud on each
        // side instead of sharing its surface. The wheels reach down to 0.13, just into the
        // plinth's top at 0.14, and poke out 0.025 beyond the body.
        s.Box(new(0.6f, 0.62f, -1.2f), new(1.4f, 0.8f, 0.55f), s_red, 0.1f)
            .Box(new(0.6f, 0.85f, -1.2f), new(1.2f, 0.16f, 0.57f), Palette.Haze, bevel: 0f)
            .Box(new(0.6f, 0.55f, -1.2f), new(1.2f, 0.16f, 0.57f), Palette.Haze, bevel: 0f)
            .Rod(new(0.2f, 0.26f, -1.5f), new(0.2f, 0.26f, -0.9f), 0.13f, Palette.Ink)
            .Rod(new(1f, 0.26f, -1.5f), new(1f, 0.26f, -0.9f), 0.13f, Palette.Ink);
    });

    public static Mesh Istanbul => field ??= Sculpt.Make(nameof(Istanbul), s =>
    {
        var (wall, dome) = (Color.Hex(0xF6D9C0), Color.Hex(0x5E9CCB));
        // Body, drum and dome meet at 1.2 and 1.8. The turned group gives each side its door and
        // windows and each corner a small dome and a minaret. A minaret's six profile points make
        // five bands, so band 4 is the last, the pointed cap; adding a point means changing that
        // number.
        s.Plinth(s_stone).Block(new(0f, 0.1f, 0f), new(2.4f, 1.1f, 2.4f), wall)
            .Cylinder(new(0f, 1.2f, 0f), 0.92f, 0.6f, wall, 12)
            .Ball(new(0f, 1.8f, 0f), new Vector3(0.95f), dome, 14, fromLatitude: 0f)
            .Cone(new(0f, 2.7f, 0f), 0.08f, 0.55f, Palette.Gold, 6)
            .Around(4, () => s
                .Ball(new(0.85f, 1.2f, 0.85f), new Vector3(0.38f), dome, 8, fromLatitude: 0f)
                .Arch(new(0f, 0.14f, -1.2f), 0.55f, 0.85f, s_shade)
                .Mirrored(() => s.Arch(new(0.72f, 0.4f, -1.2f), 0.3f, 0.55f, s_shade))
                .Lathe(new(1.42f, 0f, 1.42f), band => band == 4 ? dome : s_marble, 8,
                    (0.18f, 0f), (0.14f, 2.3f), (0.26f, 2.5f), (0.13f, 2.52f), (0.15f, 3.3f), (0f, 4.1f)));
    });

    public static Mesh Athens => field ??= Sculpt.Make(nameof(Athens), s =>
    {
        // Stands on a rock of its own in place of the Plinth. The columns and the inner hall both
        // run from 0.85 to 2.35, where the beam lies. The blue triangle is 0.02 deep from z -1.17,
        // so its back rests on the gable's face at -1.15.
        s.Lathe(Vector3.Zero, s_sand.Shaded(0.9f), 9, (2.35f, 0f), (2.15f, 0.55f), (0f, 0.55f))
            .Block(new(0f, 0.55f, 0f), new(3.3f, 0.16f, 2.5f), s_marble.Shaded(0.9f))
            .Block(new(0f, 0.7f, 0f), new(3.05f, 0.16f, 2.25f), s_marble)
            .Block(new(0f, 0.85f, 0.1f), new(2.1f, 1.5f, 1.2f), s_stone.Shaded(0.75f))
            .Block(new(0f, 2.35f, 0f), new(3f, 0.28f, 2.2f), s_marble)
            .Facade(Outlines.Of((-1.6f, 2.63f), (1.6f, 2.63f), (0f, 3.35f)), -1.15f, 2.3f, s_marble)
            .Facade(Outlines.Of((-1.1f, 2.72f), (1.1f, 2.72f), (0f, 3.2f)), -1.17f, 0.02f, Color.Hex(0x4A8FD9));
        // Numbers a grid of six columns by four rows and keeps its rim: cell 6 (column 0, row 1)
        // stays, cell 7 (column 1, row 1) goes, and 16 of the 24 remain.
        foreach (int cell in Enumerable.Range(0, 24).Where(cell => cell % 6 is 0 or 5 || cell / 6 is 0 or 3))
        {
            // cell / 6 must stay a whole-number division done before the multiplication, or the
            // rows would smear into a slant. Columns run from -1.3 to 1.3 in x and from -0.92 to
            // 0.91 in z.
            s.Lathe(new(-1.3f + cell % 6 * 0.52f, 0.85f, -0.92f + cell / 6 * 0.61f), s_marble, 7, (0.15f, 0f), (0.12f, 1.38f), (0.19f, 1.5f));
        }
    });

    public static Mesh Madrid => field ??= Sculpt.Make(nameof(Madrid), s =>
    {
        Color wall = Color.Hex(0xEFE0C6);
        // The front wall is at z -0.1, where the arches are painted. The columns stand before it
        // and end at 2, under the cornice, which juts out to -0.2. The flag's gold stripe is
        // slightly wider and thicker than the red, so it shows on both faces, and the flag is kept
        // out of Mirrored so that it flies to one side.
        s.Plinth(s_leaf).Block(new(0f, 0.1f, 0.3f), new(3.8f, 1.9f, 0.8f), wall)
            .Block(new(0f, 2f, 0.3f), new(4f, 0.2f, 1f), s_marble)
            .Block(new(0f, 2.2f, 0.3f), new(1.3f, 0.55f, 0.8f), wall)
            .Facade(Outlines.Of((-0.8f, 2.75f), (0.8f, 2.75f), (0f, 3.2f)), -0.15f, 0.9f, s_marble)
            .Rod(new(0f, 3.1f, 0.3f), new(0f, 4.5f, 0.3f), 0.035f, Palette.Slate)
            .Box(new(0.52f, 4.1f, 0.3f), new(1f, 0.7f, 0.04f), s_red, bevel: 0f)
            .Box(new(0.52f, 4.1f, 0.3f), new(1.01f, 0.34f, 0.06f), Palette.Gold, bevel: 0f)
            .Arch(new(0f, 0.14f, -0.1f), 0.6f, 1.5f, s_shade)
            .Mirrored(() => s
                .Arch(new(0.85f, 0.14f, -0.1f), 0.55f, 1.4f, s_shade)
                .Arch(new(1.55f, 0.14f, -0.1f), 0.36f, 1f, s_shade)
                .Cylinder(new(0.43f, 0.14f, -0.15f), 0.09f, 1.86f, s_marble, 6)
                .Cylinder(new(1.25f, 0.14f, -0.15f), 0.09f, 1.86f, s_marble, 6)
                .Ball(new(1.5f, 2.38f, 0.3f), 0.22f, s_marble, 6)
                .Ball(new(0.95f, 0.14f, -1.15f), new Vector3(0.5f, 0.25f, 0.35f), s_red, 8, fromLatitude: 0f)
                .Ball(new(0.3f, 0.14f, -1.5f), new Vector3(0.3f, 0.22f, 0.28f), Palette.Gold, 8, fromLatitude: 0f));
    });

    public static Mesh Cairo => field ??= Sculpt.Make(nameof(Cairo), s =>
    {
        Color stone = Color.Hex(0xF2B95C);
        s.Plinth(s_sand);
        foreach (var (foot, size) in new[] { (new Vector3(0.35f, 0.1f, 0.55f), 1f), (new Vector3(-1.3f, 0.1f, -0.35f), 0.5f) })
        {
            using Sculpt.Frame placed = s.At(foot, new Vector3(0f, 28f, 0f), new Vector3(size));
            // The gold cap starts where the stone stops, at 2.4, and is 0.01 wider so that it
            // covers the edge. The frame's scale shrinks both together: the full pyramid rises 3
            // above its foot and the half-size one 1.5. The frame ends with each pass, so its turn
            // and scale do not reach the sphinx.
            s.Tower(Vector3.Zero, stone, (1.35f, 0f), (0.27f, 2.4f)).Tower(Vector3.Zero, Palette.Gold, (0.28f, 2.4f), (0f, 3f));
        }

        using Sculpt.Frame sphinx = s.At(new Vector3(0.8f, 0.14f, -1.25f), new Vector3(0f, 25f, 0f));
        // The headdress has its front at z -0.3, and the head, centred at -0.33, pushes through it
        // to form the face.
        s.Box(new(0f, 0.2f, 0.1f), new(0.5f, 0.4f, 0.9f), stone.Shaded(0.92f), 0.12f)
            .Mirrored(() => s.Block(new(0.17f, 0f, -0.5f), new(0.16f, 0.16f, 0.5f), stone))
            .Facade(Outlines.Of((-0.36f, 0.38f), (0.36f, 0.38f), (0.2f, 0.92f), (-0.2f, 0.92f)), -0.3f, 0.25f, Color.Hex(0x3C7FD0))
            .Ball(new(0f, 0.64f, -0.33f), new Vector3(0.18f, 0.21f, 0.16f), stone, 8);
    });

    public static Mesh Tokyo => field ??= Sculpt.Make(nameof(Tokyo), s =>
    {
        s.Plinth(s_leaf);
        for (int storey = 0; storey < 4; storey++)
        {
            float half = 0.78f - storey * 0.13f;
            using Sculpt.Frame placed = s.At(new Vector3(0.35f, 0.14f + storey * 0.98f, 0.5f));
            // Storeys are 0.98 apart, but a roof peaks at 1.3, so its tip is buried in the storey
            // above. Half-widths shrink from 0.78 to 0.39, and the roof and windows are measured
            // from them, so they follow.
            s.Tower(Vector3.Zero, s_red, (half, 0f), (half, 0.7f))
                .Around(4, () => s.Box(new(0f, 0.33f, -half), new(half * 1.2f, 0.36f, 0.04f), s_marble, bevel: 0f))
                .Tower(Vector3.Zero, Color.Hex(0x4F9A94), (half, 0.68f), (half + 0.26f, 0.78f), (half + 0.02f, 0.84f), (0f, 1.3f));
        }

        // The top roof peaks at 4.38 (0.14 + 2.94 + 1.3), and the spire starts just below that, at
        // 4.3.
        s.Cone(new(0.35f, 4.3f, 0.5f), 0.08f, 0.9f, Palette.Gold, 6)
            .Rod(new(-1.3f, 0.1f, 0.1f), new(-1.4f, 1f, 0.1f), 0.1f, Palette.Wood.Shaded(0.6f))
            .Ball(new(-1.4f, 1.35f, 0.1f), new Vector3(0.7f, 0.55f, 0.7f), Color.Hex(0xFFB7D2), 8);
        using Sculpt.Frame gate = s.At(new Vector3(-0.2f, 0.14f, -1.45f));
        s.Mirrored(() => s.Cylinder(new(0.45f, 0f, 0f), 0.08f, 1.1f, s_red, 6))
            .Block(new(0f, 0.75f, 0f), new(1.2f, 0.1f, 0.1f), s_red)
            .Facade(Outlines.Of((-0.65f, 1.05f), (0.65f, 1.05f), (0.8f, 1.26f), (0f, 1.19f), (-0.8f, 1.26f)), -0.1f, 0.2f, s_red);
    });

    public static Mesh Shanghai => field ??= Sculpt.Make(nameof(Shanghai), s =>
    {
        Color pearl = Color.Hex(0xF0569A);
        s.Plinth(s_water)
            .Tower(new(1.25f, 0f, 0.8f), Palette.Glass, (0.42f, 0f), (0.38f, 2.2f), (0.22f, 3.5f), (0f, 3.5f))
            .Lathe(new(-1.3f, 0f, 0.9f), band => band % 2 == 0 ? Color.Hex(0x8FA9D6) : s_marble, 8,
                (0.5f, 0f), (0.48f, 1f), (0.42f, 1.1f), (0.4f, 1.9f), (0.32f, 2f), (0.3f, 2.6f), (0f, 3f));
        using Sculpt.Frame tower = s.At(new Vector3(0f, 0f, -0.4f));
        // The open frame puts the tower at z -0.4, and the three struts and shafts turn about that
        // axis. The shafts run from 1.5 to 3.5, with both ends hidden in the two large balls. Each
        // ball's belt is centred on it and 0.02 wider, so it shows as a thin ring. The needle
        // starts inside the upper ball and ends at 5.45.
        s.Cylinder(Vector3.Zero, 1.1f, 0.22f, s_leaf, 12)
            .Around(3, () => s
                .Rod(new(0f, 0.15f, 0.9f), new(0f, 1.3f, 0.15f), 0.11f, s_marble)
                .Cylinder(new(0f, 1.5f, 0.17f), 0.09f, 2f, s_marble, 6))
            .Ball(new(0f, 1.6f, 0f), 0.65f, pearl, 12).Cylinder(new(0f, 1.53f, 0f), 0.67f, 0.14f, s_marble, 12)
            .Ball(new(0f, 3.6f, 0f), 0.46f, pearl, 12).Cylinder(new(0f, 3.55f, 0f), 0.48f, 0.1f, s_marble, 12)
            .Ball(new(0f, 4.45f, 0f), 0.18f, pearl, 8).Cone(new(0f, 3.9f, 0f), 0.11f, 1.55f, s_marble, 6);
    });
}
