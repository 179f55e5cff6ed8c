/*
 * Sculpts the home's meshes: the island, the flat's shell and the furniture that HomeAssembly
 * places in it. Each property builds its mesh on first read and returns that same mesh afterwards,
 * while Plant builds a new one per call because its scale varies. Island and Shell are laid out in
 * the flat's own coordinates, with y = 0 as the floor; furniture is modelled round its own origin,
 * standing on y = 0. Sizes and places shared with the rest of the home come from HomePlan, but
 * many details are plain numbers that do not follow when the plan changes.
 */
namespace Velmora.Content.Home;

/// <summary>
/// The flat and its island, in the flat's own frame (<see cref="HomePlan"/>): warm wood, cream walls, soft fabrics. Furniture
/// is built facing +z; the plan turns it.
/// </summary>
public static class HomeModels
{
    private static readonly Color s_plank = Color.Hex(0xE7B57F);
    private static readonly Color s_plankDark = Color.Hex(0xDCA670);
    private static readonly Color s_wall = Color.Hex(0xFFE9CC);
    private static readonly Color s_trim = Color.Hex(0xF3B98A);
    /// <summary>
    /// Shared by the divider's panels and by parts of nearly all the furniture, so a change here
    /// recolours the whole flat.
    /// </summary>
    private static readonly Color s_darkWood = Color.Hex(0xB77846);
    private static readonly Color s_sofa = Color.Hex(0xF07A5E);
    private static readonly Color s_cushion = Color.Hex(0xFF9E82);
    private static readonly Color s_duvet = Color.Hex(0x7AA9F7);
    private static readonly Color s_soil = Color.Hex(0xB07A4F);
    private static readonly Color s_rock = Color.Hex(0x9A8576);
    private static readonly Color s_leaf = Color.Hex(0x5DBB63);

    /// <summary>A grassy island with a rocky underside, floating in the sky, the flat standing on it.</summary>
    public static Mesh Island => field ??= Sculpt.Make("Island", sculpt =>
    {
        // Outline points are x and z. The centre lies 0.4 m towards the front, so the grass runs
        // from z = -7.8 to 7.0.
        var middle = new Vector2(0f, -0.4f);
        var radii = new Vector2(8.2f, 7.4f);
        // The grass tops out at -0.12, and that height is repeated by hand in what grows or lies
        // on it below: change them together.
        sculpt.Slab(Outlines.Ellipse(middle, radii, 40), -0.7f, -0.12f, Palette.Grass, bevel: 0.2f);
        // The lathe turns a circle, so this frame squeezes z by 7.4 / 8.2, about 0.9, to make the
        // rock meet the slab's ellipse. Its origin is the slab's underside, so the profile's
        // heights count down from there.
        using (sculpt.At(middle.AtHeight(-0.7f), scale: new Vector3(1f, 1f, radii.Y / radii.X)))
        {
            // Colours run from the lowest tip upwards. Six profile points leave five bands between
            // them, so a point added to the profile needs a colour added here.
            Color[] bands = [Color.Hex(0x7D6B5F), s_rock, s_rock, s_soil, s_soil];
            sculpt.Lathe(Vector3.Zero, band => bands[band], 20,
                (0f, -7.5f), (1.8f, -6.4f), (4.2f, -4.2f), (6.6f, -2.1f), (7.9f, -0.7f), (radii.X, 0f));
        }

        // The spots lie inside the grass ellipse: (x / 8.2)² + ((z + 0.4) / 7.4)² must stay below
        // 1. The first comes nearest the rim, with about 0.61 + 0.29 = 0.90.
        foreach (Vector2 spot in (Vector2[])[new(-6.4f, 3.6f), new(-6.7f, -1.5f), new(6.6f, 2.8f), new(6.2f, -3.6f), new(-3.4f, -6.2f), new(4.4f, 5.2f), new(2.9f, -5.9f)])
        {
            Bush(sculpt, spot);
        }

        // A bed of flowers on each side of the path, so that the lawn in front of the flat is not bare.
        foreach (float side in (float[])[-1f, 1f])
        {
            var bed = new Vector2(side * 1.6f, -5.4f);
            // Sunk 2 cm into the grass and rising 6 cm above it, so the two surfaces never share a
            // height.
            sculpt.Slab(Outlines.Ellipse(bed, new Vector2(0.75f, 0.5f), 16), -0.14f, -0.06f, s_soil, bevel: 0.03f);
            for (int i = 0; i < 5; i++)
            {
                // Five flowers 0.26 m apart, from -0.52 to 0.52 across the bed, zigzagging in z so
                // that they do not stand in a straight row.
                Vector2 spot = bed + new Vector2((i - 2) * 0.26f, (i % 2 == 0 ? 0.12f : -0.14f));
                // The stem starts on the soil's top at -0.06 and ends at 0.24, inside the blossom,
                // which reaches from 0.15 to 0.41.
                sculpt.Cylinder(spot.AtHeight(-0.06f), 0.025f, 0.3f, s_leaf, 4)
                    .Ball(spot.AtHeight(0.1f), new Vector3(0.12f, 0.06f, 0.08f), s_leaf, 6)
                    .Ball(spot.AtHeight(0.28f), 0.13f, i % 2 == 0 ? Color.Hex(0xFF8FB1) : Palette.Gold, 6);
            }
        }

        // Scatters wild flowers round the flat. Fourteen is the number of tries, not of flowers,
        // since the test below drops some of them.
        for (int i = 0; i < 14; i++)
        {
            // Steps of 137.5 degrees, the golden angle, spread the points round the ring without
            // repeating or bunching, and give the same places on each build. MathF wants radians,
            // hence the conversion.
            float turn = i * 137.5f * MathF.PI / 180f;
            var spot = new Vector2(MathF.Cos(turn) * 6.9f, -0.4f + MathF.Sin(turn) * 6.1f);
            // Keeps flowers out of the flat and off the ground close to it; Y here is the plan's
            // z. Try 0 lands at x = 6.9 and stays; try 1 lands at about (-5.1, 3.7), passes none
            // of the three tests and is left out.
            if (MathF.Abs(spot.X) > 5.6f || spot.Y < -4.6f || spot.Y > 4.7f)
            {
                // The colour goes by the try's number, so a dropped flower uses up its turn in the
                // gold, white, pink sequence.
                sculpt.Cylinder(spot.AtHeight(-0.12f), 0.02f, 0.2f, s_leaf, 4)
                    .Ball(spot.AtHeight(0.14f), 0.09f, i % 3 == 0 ? Palette.Gold : i % 3 == 1 ? Color.White : Color.Hex(0xFF8FB1), 6);
            }
        }

        // The path from the open front to the island's edge.
        for (int i = 0; i < 3; i++)
        {
            // Three stones at z = -4.8, -5.6 and -6.4, stepping 0.2 m to either side of the
            // middle. They reach no further than x = 0.65, which leaves them clear of the flower
            // beds, whose inner edges are at 0.85.
            sculpt.Slab(Outlines.Ellipse(new Vector2(0.2f * (i % 2 == 0 ? 1f : -1f), -4.8f - i * 0.8f), new Vector2(0.45f, 0.3f), 10),
                -0.14f, -0.08f, Palette.Steel, bevel: 0.03f);
        }
    });

    /// <summary>Plank floor, the back and left walls with their windows, the mats and the low wall between the rooms.</summary>
    public static Mesh Shell => field ??= Sculpt.Make("Flat", sculpt =>
    {
        Vector2 size = HomePlan.FloorSize;
        // The base's top is exactly y = 0, the floor's level. It goes down to -0.3, below the
        // grass top at -0.12, so no gap shows under the flat.
        sculpt.Box(new Vector3(0f, -0.15f, 0f), new Vector3(size.X + 0.3f, 0.3f, size.Y + 0.3f), s_trim, bevel: 0.08f);
        int row = 0;
        // One plank row per half metre. The 1 cm margin keeps rounding in z from adding a row
        // beyond the back wall. The rows count on a floor depth that is a multiple of 0.5, since
        // the last plank is not cut to fit.
        for (float z = HomePlan.Front; z < HomePlan.Back - 0.01f; z += 0.5f, row++)
        {
            // Planks are 0.47 deep on a 0.5 step, so 3 cm of the base shows as a joint. They lie 3
            // mm up, clear of the base's top yet under the rugs, which start at 4 mm.
            sculpt.Patch(Outlines.Rectangle(new Vector2(0f, z + 0.25f), new Vector2(size.X, 0.47f)), 0.003f, row % 2 == 0 ? s_plank : s_plankDark);
        }

        float height = HomePlan.WallHeight;
        float thick = HomePlan.WallThickness;
        // The walls stand outside the floor, their inner faces on Back and Left, so they take no
        // room from it. Each is longer by a wall's thickness at both ends, which fills the corner
        // where they meet. The caps sink 1 cm into the wall tops, and the skirting reaches 5 cm
        // into the room. The front and right sides stay open.
        sculpt.Box(new Vector3(0f, height / 2f, HomePlan.Back + thick / 2f), new Vector3(size.X + 2f * thick, height, thick), s_wall, 0.08f)
            .Box(new Vector3(HomePlan.Left - thick / 2f, height / 2f, 0f), new Vector3(thick, height, size.Y + 2f * thick), s_wall, 0.08f)
            .Box(new Vector3(0f, height + 0.05f, HomePlan.Back + thick / 2f), new Vector3(size.X + 2f * thick + 0.1f, 0.12f, thick + 0.1f), s_trim, 0.04f)
            .Box(new Vector3(HomePlan.Left - thick / 2f, height + 0.05f, 0f), new Vector3(thick + 0.1f, 0.12f, size.Y + 2f * thick + 0.1f), s_trim, 0.04f)
            .Box(new Vector3(0f, 0.08f, HomePlan.Back - 0.02f), new Vector3(size.X, 0.16f, 0.06f), s_trim, 0.02f)
            .Box(new Vector3(HomePlan.Left + 0.02f, 0.08f, 0f), new Vector3(0.06f, 0.16f, size.Y), s_trim, 0.02f);

        // Centred over the sofa, and moves with it when the plan changes; the other two windows
        // have fixed places along their walls.
        Window(sculpt, new Vector3(HomePlan.Sofa.Position.X, 1.6f, HomePlan.Back), 0f, new Vector2(1.7f, 0.95f), Color.Hex(0x9FD6A8));
        Window(sculpt, new Vector3(-0.9f, 1.6f, HomePlan.Back), 0f, new Vector2(0.8f, 0.95f), Color.Hex(0x9FD6A8));
        Window(sculpt, new Vector3(HomePlan.Left, 1.55f, 1.6f), -90f, new Vector2(1.3f, 0.9f), Color.Hex(0xF7C6D9));
        Painting(sculpt, new Vector3(HomePlan.Bed.X, 1.55f, HomePlan.Back));
        Painting(sculpt, new Vector3(4.4f, 1.75f, HomePlan.Back), 0.45f);

        // The divider's own size comes from the plan, but the panels, plant and ornament on it use
        // fixed offsets along z, so a shorter board would leave them hanging over its ends.
        Vector2 board = HomePlan.DividerFootprint;
        // The board's top is at 0.84, the height at which the plant and the pot stand. The dark
        // panels are centred on its left face, so half of their 3 cm shows, and only on that side.
        sculpt.Box(HomePlan.Divider.WithY(0.42f), new Vector3(board.X, 0.84f, board.Y), Palette.Wood, 0.06f, 2)
            .Box(HomePlan.Divider with { X = HomePlan.Divider.X - board.X / 2f, Y = 0.62f, Z = HomePlan.Divider.Z - 0.4f }, new Vector3(0.03f, 0.3f, 0.7f), s_darkWood, 0.01f)
            .Box(HomePlan.Divider with { X = HomePlan.Divider.X - board.X / 2f, Y = 0.62f, Z = HomePlan.Divider.Z + 0.4f }, new Vector3(0.03f, 0.3f, 0.7f), s_darkWood, 0.01f)
            .Box(HomePlan.Divider with { X = HomePlan.Divider.X - board.X / 2f, Y = 0.24f }, new Vector3(0.03f, 0.3f, 1.5f), s_darkWood, 0.01f)
            .Add(Plant(0.5f), HomePlan.Divider with { Y = 0.84f, Z = HomePlan.Divider.Z - 0.4f })
            .Cylinder(HomePlan.Divider with { Y = 0.84f, Z = HomePlan.Divider.Z + 0.35f }, 0.12f, 0.08f, Palette.Vip, 10, 0.02f)
            .Ball(HomePlan.Divider with { Y = 1.02f, Z = HomePlan.Divider.Z + 0.35f }, new Vector3(0.09f, 0.12f, 0.09f), Palette.Gold, 8);

        // Rugs stay under the pads, whose rims rise 2 cm.
        sculpt.Slab(Outlines.Ellipse(new Vector2(HomePlan.SofaPad.X, 1.9f), new Vector2(1.9f, 1.3f), 28), 0.004f, 0.01f, Color.Hex(0x8ED1B5), 0.004f)
            .Slab(Outlines.Ellipse(new Vector2(HomePlan.SofaPad.X, 1.9f), new Vector2(1.55f, 1.0f), 28), 0.01f, 0.013f, Color.Hex(0xB5E4CF))
            .Slab(Outlines.RoundedRectangle(new Vector2(HomePlan.Bed.X, 0.75f), new Vector2(2.6f, 1.5f), 0.35f), 0.004f, 0.01f, Color.Hex(0xC6B3F0), 0.004f)
            .Slab(Outlines.RoundedRectangle(HomePlan.Entry.XZ + new Vector2(0f, -0.6f), new Vector2(1.3f, 0.7f), 0.2f), 0.004f, 0.01f, Palette.Livery, 0.004f)
            .Slab(Outlines.RoundedRectangle(HomePlan.Entry.XZ + new Vector2(0f, -0.6f), new Vector2(1.05f, 0.46f), 0.14f), 0.01f, 0.013f, Color.Hex(0xFF9A8A));
    });

    /// <summary>Three cushions wide, with arms and a back; its seat is as high as every other cushion.</summary>
    public static Mesh Sofa => field ??= Sculpt.Make("Sofa", sculpt =>
    {
        // Back and arms are set in from the footprint's edges by half their own thickness, so
        // their outer faces end on those edges.
        Vector2 size = HomePlan.SofaFootprint;
        sculpt.Box(new Vector3(0f, 0.14f, 0f), new Vector3(size.X - 0.1f, 0.18f, size.Y - 0.05f), s_sofa, 0.06f, 2)
            .Box(new Vector3(0f, 0.6f, -size.Y / 2f + 0.14f), new Vector3(size.X, 0.75f, 0.28f), s_sofa, 0.1f, 2)
            .Mirrored(() => sculpt
                .Box(new Vector3(size.X / 2f - 0.11f, 0.38f, 0.02f), new Vector3(0.22f, 0.48f, size.Y - 0.06f), s_sofa, 0.09f, 2)
                .Cylinder(new Vector3(size.X / 2f - 0.15f, 0f, size.Y / 2f - 0.12f), 0.05f, 0.06f, s_darkWood, 6)
                .Cylinder(new Vector3(size.X / 2f - 0.15f, 0f, -size.Y / 2f + 0.12f), 0.05f, 0.06f, s_darkWood, 6));
        // Three seats with a back cushion each, at x = -0.62, 0 and 0.62.
        for (int i = -1; i <= 1; i++)
        {
            // The step is fixed: with 0.6 m cushions it leaves 2 cm between them and spans 1.84 m
            // in all, whatever the sofa's width in the plan.
            float x = i * 0.62f;
            // Lowering the centre by half the thickness puts the cushion's top exactly at
            // Site.CushionHeight.
            sculpt.Box(new Vector3(x, Site.CushionHeight - 0.07f, 0.06f), new Vector3(0.6f, 0.14f, size.Y - 0.3f), s_cushion, 0.06f, 2)
                .Box(new Vector3(x, 0.62f, -size.Y / 2f + 0.32f), new Vector3(0.58f, 0.42f, 0.14f), s_cushion, 0.07f, 2);
        }

        sculpt.Box(new Vector3(0.78f, 0.52f, -0.12f), new Vector3(0.3f, 0.28f, 0.1f), Palette.Gold, 0.06f, 2)
            .Box(new Vector3(-0.8f, 0.52f, -0.12f), new Vector3(0.28f, 0.26f, 0.1f), Palette.Seat, 0.06f, 2);
    });

    /// <summary>A low round-cornered table with a mug and two books.</summary>
    public static Mesh SideTable => field ??= Sculpt.Make("SideTable", sculpt =>
    {
        Vector2 size = HomePlan.SideTableFootprint;
        // The top stands on legs in the open, so it asks for an underside. The mug's profile
        // climbs the outside, crosses a 1 cm rim and drops to 0.11 in the middle, which closes it
        // just below the rim. The books are stacked: one fills 0.40 to 0.44, the next 0.44 to
        // 0.48.
        sculpt.Slab(Outlines.RoundedRectangle(Vector2.Zero, size, 0.22f), 0.34f, 0.4f, Palette.Wood, 0.02f, withBottom: true)
            .Mirrored(() => sculpt
                .Rod(new Vector3(size.X / 2f - 0.15f, 0f, size.Y / 2f - 0.12f), new Vector3(size.X / 2f - 0.15f, 0.34f, size.Y / 2f - 0.12f), 0.035f, s_darkWood)
                .Rod(new Vector3(size.X / 2f - 0.15f, 0f, -size.Y / 2f + 0.12f), new Vector3(size.X / 2f - 0.15f, 0.34f, -size.Y / 2f + 0.12f), 0.035f, s_darkWood))
            .Lathe(new Vector3(0.16f, 0.4f, 0.1f), Color.White, 10, (0f, 0f), (0.06f, 0f), (0.065f, 0.12f), (0.055f, 0.12f), (0f, 0.11f))
            .Box(new Vector3(-0.1f, 0.42f, -0.05f), new Vector3(0.3f, 0.04f, 0.22f), Palette.Livery, 0.01f)
            .Box(new Vector3(-0.08f, 0.46f, -0.04f), new Vector3(0.26f, 0.04f, 0.2f), Palette.Glass, 0.01f);
    });

    /// <summary>A double bed, its head to +z.</summary>
    public static Mesh Bed => field ??= Sculpt.Make("Bed", sculpt =>
    {
        Vector2 size = HomePlan.BedFootprint;
        // Headboard, pillows and footboard are placed from this half length, so they follow the
        // plan's footprint, while the duvet's fold has a fixed z.
        float head = size.Y / 2f;
        // The layers overlap by 2 cm: the frame ends at 0.28 and the mattress starts at 0.26, the
        // mattress ends at 0.42 and the duvet starts at 0.40. The duvet is 6 cm wider than the
        // mattress, so it hangs over the sides, and it stops 6.5 cm short of the pillows.
        sculpt.Box(new Vector3(0f, 0.17f, 0f), new Vector3(size.X, 0.22f, size.Y - 0.1f), s_darkWood, 0.06f, 2)
            .Box(new Vector3(0f, 0.34f, 0.02f), new Vector3(size.X - 0.12f, 0.16f, size.Y - 0.2f), Color.White, 0.07f, 2)
            .Box(new Vector3(0f, 0.45f, -0.22f), new Vector3(size.X - 0.06f, 0.1f, size.Y - 0.75f), s_duvet, 0.05f, 2)
            .Box(new Vector3(0f, 0.47f, -0.6f), new Vector3(size.X - 0.02f, 0.06f, 0.3f), Color.Hex(0xA9C7FA), 0.03f)
            .Box(new Vector3(0f, 0.55f, head - 0.06f), new Vector3(size.X + 0.06f, 0.95f, 0.12f), s_darkWood, 0.06f, 2)
            .Box(new Vector3(0f, 0.8f, head - 0.12f), new Vector3(size.X - 0.2f, 0.35f, 0.04f), Palette.Wood, 0.02f)
            .Box(new Vector3(-0.38f, 0.5f, head - 0.36f), new Vector3(0.6f, 0.14f, 0.34f), Color.White, 0.07f, 2)
            .Box(new Vector3(0.38f, 0.5f, head - 0.36f), new Vector3(0.6f, 0.14f, 0.34f), Color.White, 0.07f, 2)
            .Box(new Vector3(0f, 0.3f, -head + 0.06f), new Vector3(size.X + 0.04f, 0.5f, 0.1f), s_darkWood, 0.05f, 2);
    });

    /// <summary>A bedside cabinet with a glowing lamp.</summary>
    public static Mesh Nightstand => field ??= Sculpt.Make("Nightstand", sculpt => sculpt
        .Box(new Vector3(0f, 0.27f, 0f), new Vector3(HomePlan.NightstandFootprint.X, 0.54f, HomePlan.NightstandFootprint.Y), Palette.Wood, 0.05f, 2)
        .Box(new Vector3(0f, 0.3f, 0.25f), new Vector3(0.4f, 0.16f, 0.02f), s_darkWood, 0.01f)
        .Cylinder(new Vector3(0f, 0.54f, 0f), 0.08f, 0.2f, Color.White, 8)
        .Cone(new Vector3(0f, 0.72f, 0f), 0.2f, 0.22f, Palette.Gold, 12, 0.12f));

    /// <summary>A potted leafy plant; <paramref name="scale"/> 1 is as tall as the player's shoulder.</summary>
    public static Mesh Plant(float scale = 1f) => Sculpt.Make("Plant", sculpt =>
    {
        // The frame scales the whole plant about its foot, so it still stands on y = 0 at any
        // scale. Shell bakes a half-size one into its own mesh.
        using (sculpt.At(Vector3.Zero, scale: new Vector3(scale)))
        {
            // The last point returns to the axis at rim height, which closes the pot's top.
            sculpt.Lathe(Vector3.Zero, Palette.Livery, 12, (0f, 0f), (0.22f, 0f), (0.3f, 0.45f), (0.32f, 0.5f), (0f, 0.5f));
            for (int i = 0; i < 7; i++)
            {
                // Degrees here, as FromAngles takes them, unlike the radians used for the island's
                // flowers.
                float turn = i * 360f / 7f;
                // Tips cycle through heights of 0.95, 1.13 and 1.31 and reaches of 0.32 and 0.38,
                // so neighbouring leaves differ without any randomness.
                Vector3 tip = Quaternion.FromAngles(0f, turn, 0f) * new Vector3(0f, 0.95f + 0.18f * (i % 3), 0.32f + 0.06f * (i % 2));
                // Stems start 5 cm below the pot's closed top, which hides their lower ends.
                sculpt.Rod(new Vector3(0f, 0.45f, 0f), tip, 0.02f, s_leaf, 4)
                    .Ball(tip, new Vector3(0.2f, 0.07f, 0.2f), i % 2 == 0 ? s_leaf : Palette.Grass, 8);
            }
        }
    });

    /// <summary>A floor lamp with a warm shade.</summary>
    public static Mesh Lamp => field ??= Sculpt.Make("Lamp", sculpt => sculpt
        .Cylinder(Vector3.Zero, 0.2f, 0.05f, s_darkWood, 12, 0.02f)
        .Rod(new Vector3(0f, 0.05f, 0f), new Vector3(0f, 1.45f, 0f), 0.025f, s_darkWood)
        .Cone(new Vector3(0f, 1.3f, 0f), 0.32f, 0.35f, Palette.Gold, 14, 0.18f)
        .Ball(new Vector3(0f, 1.36f, 0f), 0.09f, Palette.Cream, 8));

    /// <summary>Against a wall, its shelves full of bright spines.</summary>
    public static Mesh Bookcase => field ??= Sculpt.Make("Bookcase", sculpt =>
    {
        // HomeAssembly states the same 1.5 by 0.45 m as this piece's footprint for walkers, so
        // change both together.
        sculpt.Box(new Vector3(0f, 0.85f, 0f), new Vector3(1.5f, 1.7f, 0.45f), Palette.Wood, 0.05f, 2);
        Color[] spines = [Palette.Livery, Palette.Glass, Palette.Gold, Palette.Money, Palette.Vip, Palette.Seat];
        for (int shelf = 0; shelf < 3; shelf++)
        {
            // Shelves start at 0.18, 0.70 and 1.22. The backing panels are 0.44 high on a 0.52
            // step, which leaves 8 cm of wood between them.
            float y = 0.18f + shelf * 0.52f;
            // The panel's front is 5 mm proud of the case, just enough for the dark colour to show
            // as the shelf's inside.
            sculpt.Box(new Vector3(0f, y + 0.2f, 0.2f), new Vector3(1.36f, 0.44f, 0.06f), s_darkWood, 0f);
            float x = -0.62f;
            // The loop ends by the width filled, not by a count. The last book may start just
            // short of 0.6 and be 0.13 wide, so it ends before 0.73, within the case's half width
            // of 0.75.
            for (int book = 0; x < 0.6f; book++)
            {
                float width = 0.07f + 0.03f * ((book + shelf) % 3);
                // Seven leaves a remainder of 1 when divided by 3, so height follows width: books
                // 0.07, 0.10 and 0.13 wide are 0.28, 0.33 and 0.38 tall. The tallest ends at y +
                // 0.40, under the panel's top at y + 0.42.
                float tall = 0.28f + 0.05f * ((book * 7 + shelf) % 3);
                // x is the book's left edge, so half the width is added for the centre, and 1 cm
                // is taken off as the gap to the next. The colours shift by two per shelf, so they
                // do not line up in columns.
                sculpt.Box(new Vector3(x + width / 2f, y + tall / 2f + 0.02f, 0.24f), new Vector3(width - 0.01f, tall, 0.3f), spines[(book + shelf * 2) % spines.Length], 0.01f);
                // An extra 8 cm after each fourth book breaks the row into groups.
                x += width + (book % 4 == 3 ? 0.08f : 0f);
            }
        }
    });

    /// <summary>A glass tank on a cabinet, with weed, pebbles and two fish.</summary>
    public static Mesh FishTank => field ??= Sculpt.Make("FishTank", sculpt => sculpt
        .Box(new Vector3(0f, 0.3f, 0f), new Vector3(1.3f, 0.6f, 0.55f), Palette.Hull, 0.05f, 2)
        .Box(new Vector3(0f, 0.3f, 0.28f), new Vector3(1.1f, 0.4f, 0.02f), Palette.Steel, 0.01f)
        .Box(new Vector3(0f, 0.93f, 0f), new Vector3(1.2f, 0.62f, 0.48f), Color.Hex(0x7FD3F0), 0.03f)
        .Box(new Vector3(0f, 0.66f, 0f), new Vector3(1.16f, 0.06f, 0.44f), Color.Hex(0xF2D7A6), 0.02f)
        // The water is opaque, so the weed and the fish lie against its front glass, where the camera sees them.
        .Rod(new Vector3(-0.35f, 0.66f, 0.22f), new Vector3(-0.38f, 1.08f, 0.22f), 0.04f, s_leaf, 5, 0.01f)
        .Rod(new Vector3(0.4f, 0.66f, 0.22f), new Vector3(0.44f, 1.0f, 0.22f), 0.035f, s_leaf, 5, 0.01f)
        .Ball(new Vector3(0.05f, 0.95f, 0.25f), new Vector3(0.1f, 0.06f, 0.03f), Palette.Livery, 8)
        .Cone(new Vector3(0.15f, 0.95f, 0.25f), 0.05f, 0.07f, Palette.Livery, 5)
        .Ball(new Vector3(-0.15f, 1.08f, 0.25f), new Vector3(0.08f, 0.05f, 0.03f), Palette.Gold, 8)
        .Box(new Vector3(0f, 1.26f, 0f), new Vector3(1.24f, 0.06f, 0.52f), s_darkWood, 0.02f));

    /// <summary>A ginger cat curled up in a round basket.</summary>
    public static Mesh Cat => field ??= Sculpt.Make("Cat", sculpt =>
    {
        Color fur = Color.Hex(0xF4A14C);
        // The basket's profile goes up the outside, over the rim and down to an inner floor at
        // 0.08, where the cushion lies. The eyes are thin slits placed by hand near the surface of
        // the head's ball, so they and the ears must move with the head.
        sculpt.Lathe(Vector3.Zero, Color.Hex(0xC98F5A), 14, (0f, 0f), (0.38f, 0f), (0.42f, 0.18f), (0.36f, 0.2f), (0.3f, 0.08f), (0f, 0.08f))
            .Cylinder(new Vector3(0f, 0.08f, 0f), 0.3f, 0.04f, Color.Hex(0x8FD0E8), 12)
            .Ball(new Vector3(0f, 0.2f, -0.02f), new Vector3(0.24f, 0.13f, 0.2f), fur, 10)
            .Ball(new Vector3(0.14f, 0.28f, 0.14f), 0.11f, fur, 10)
            .Cone(new Vector3(0.09f, 0.36f, 0.15f), 0.04f, 0.07f, fur, 4)
            .Cone(new Vector3(0.2f, 0.36f, 0.12f), 0.04f, 0.07f, fur, 4)
            .Box(new Vector3(0.12f, 0.29f, 0.245f), new Vector3(0.05f, 0.01f, 0.01f), Palette.Ink, 0f)
            .Box(new Vector3(0.2f, 0.29f, 0.225f), new Vector3(0.04f, 0.01f, 0.01f), Palette.Ink, 0f)
            .Tube([new Vector3(-0.2f, 0.18f, -0.1f), new Vector3(-0.18f, 0.2f, 0.12f), new Vector3(0f, 0.2f, 0.2f)], 0.04f, fur);
    });

    /// <summary>
    /// The first ball reaches 18 cm below the grass and so roots the bush; the two smaller ones end
    /// above the ground and rest on their overlap with it.
    /// </summary>
    private static void Bush(Sculpt sculpt, Vector2 spot) => sculpt
        .Ball(spot.AtHeight(0.15f), new Vector3(0.55f, 0.45f, 0.5f), s_leaf, 10)
        .Ball((spot + new Vector2(0.35f, 0.2f)).AtHeight(0.3f), 0.35f, Palette.Grass, 8)
        .Ball((spot + new Vector2(-0.3f, 0.15f)).AtHeight(0.28f), 0.3f, Color.Hex(0x6FC25A), 8);

    /// <summary>A framed window on a wall, with curtains; <paramref name="yaw"/> 0 is the back wall, -90 the left one.</summary>
    private static void Window(Sculpt sculpt, Vector3 middle, float yaw, Vector2 size, Color curtain)
    {
        using (sculpt.At(middle, new Vector3(0f, yaw, 0f)))
        {
            // The wall has no opening: the window sits on its face, with -z towards the room. Each
            // layer stands further out than the one before, frame 0.03, pane 0.045, bar 0.055, or
            // it would be hidden. size is the pane's; the frame adds 8 cm on each side, and the
            // curtains cover the pane's outer 3 cm.
            sculpt.Box(Vector3.Zero, new Vector3(size.X + 0.16f, size.Y + 0.16f, 0.06f), Color.White, 0.03f)
                .Box(new Vector3(0f, 0f, -0.02f), new Vector3(size.X, size.Y, 0.05f), Color.Hex(0xBFE8FF), 0f)
                .Box(new Vector3(0f, 0f, -0.04f), new Vector3(0.05f, size.Y, 0.03f), Color.White, 0f)
                .Box(new Vector3(0f, -size.Y / 2f - 0.1f, -0.07f), new Vector3(size.X + 0.3f, 0.05f, 0.14f), Color.White, 0.02f)
                .Mirrored(() => sculpt.Box(new Vector3(size.X / 2f + 0.08f, 0.05f, -0.07f), new Vector3(0.22f, size.Y + 0.35f, 0.06f), curtain, 0.05f, 2));
        }
    }

    /// <summary>A sunny landscape in a frame, on the back wall.</summary>
    private static void Painting(Sculpt sculpt, Vector3 middle, float scale = 1f)
    {
        // No turn is given, so the picture faces -z, which suits the back wall alone.
        using (sculpt.At(middle, scale: new Vector3(scale)))
        {
            // Sky and grass overlap by 2 cm, so the wood behind does not show through between
            // them.
            sculpt.Box(Vector3.Zero, new Vector3(1.1f, 0.7f, 0.05f), Palette.Wood, 0.02f)
                .Box(new Vector3(0f, 0.08f, -0.03f), new Vector3(0.96f, 0.4f, 0.02f), Palette.Sky, 0f)
                .Box(new Vector3(0f, -0.18f, -0.03f), new Vector3(0.96f, 0.16f, 0.02f), Palette.Grass, 0f)
                .Ball(new Vector3(0.25f, 0.12f, -0.04f), new Vector3(0.09f, 0.09f, 0.01f), Palette.Gold, 10);
        }
    }
}
