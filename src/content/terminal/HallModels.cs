namespace Velmora.Content.Terminal;

/// <summary>The hall's furniture and shell, chunky and bevelled like everything else.</summary>
public static class HallModels
{
    private const float WallHeight = 1.1f;
    private const float WallThickness = 0.3f;

    private static readonly Color s_floor = Color.Hex(0xF1E6D2);
    private static readonly Color s_tile = Color.Hex(0xE4D6BE);
    private static readonly Color s_wall = Color.Hex(0xC9D8EC);
    private static readonly Color s_arrow = Color.Hex(0x6F86B0);

    /// <summary>A tiled floor with a raised rim, and a low wall on the left and at the back, cut away for the view.</summary>
    public static Mesh Shell => field ??= Sculpt.Make("Hall", sculpt =>
    {
        Vector3 center = HallPlan.Center;
        Vector2 size = HallPlan.Size;
        sculpt.Box(center.WithY(-0.15f), new Vector3(size.X + 0.4f, 0.3f, size.Y + 0.4f), s_floor, bevel: 0.08f);
        for (float x = HallPlan.Left + 1f; x < HallPlan.Right - 0.5f; x += 2f)
        {
            for (float z = HallPlan.Front + 1f; z < HallPlan.Back - 0.5f; z += 2f)
            {
                sculpt.Patch(Outlines.RoundedRectangle(new Vector2(x, z), new Vector2(1.8f), 0.15f, 2), 0.005f, s_tile);
            }
        }

        QueueRunner(sculpt);
        sculpt.Box(new Vector3(HallPlan.Left - WallThickness / 2f, WallHeight / 2f, center.Z), new Vector3(WallThickness, WallHeight, size.Y + 0.4f), s_wall, 0.1f, 2);
        sculpt.Box(new Vector3(center.X, WallHeight / 2f, HallPlan.Back + WallThickness / 2f), new Vector3(size.X + 0.6f, WallHeight, WallThickness), s_wall, 0.1f, 2);
        for (float x = HallPlan.Left + 1.5f; x < HallPlan.Right - 1f; x += 2.6f)
        {
            sculpt.Box(new Vector3(x, WallHeight * 0.6f, HallPlan.Back + 0.02f), new Vector3(1.8f, 0.5f, 0.36f), Palette.Glass, 0.08f);
        }
    });

    /// <summary>
    /// A carpet with a gold edge along the queue, from the desk's front down the screen, with arrows that point to the desk,
    /// so that the bare floor reads as the way to the gate.
    /// </summary>
    private static void QueueRunner(Sculpt sculpt)
    {
        const float width = 1.5f;
        const float arrowStep = 2.4f;
        float near = HallPlan.QueueTail.Z - 0.6f;
        float far = HallPlan.Desk.Z - HallPlan.DeskFootprint.Y / 2f;
        var middle = new Vector2(HallPlan.Desk.X, (near + far) / 2f);
        var size = new Vector2(width, far - near);
        sculpt.Patch(Outlines.RoundedRectangle(middle, size + new Vector2(0.16f), 0.25f, 2), 0.012f, Palette.Gold)
            .Patch(Outlines.RoundedRectangle(middle, size, 0.2f, 2), 0.02f, Palette.Carpet);
        for (float z = near + 1.2f; z < far - 1f; z += arrowStep)
        {
            float x = HallPlan.Desk.X;
            sculpt.Patch(Outlines.Of((x - 0.4f, z), (x, z + 0.32f), (x + 0.4f, z), (x + 0.4f, z + 0.18f), (x, z + 0.5f), (x - 0.4f, z + 0.18f)), 0.028f, s_arrow);
        }
    }

    /// <summary>The gate desk: a counter facing down the screen, the queue's side in the airline's colour.</summary>
    public static Mesh Desk => field ??= Sculpt.Make("Desk", sculpt =>
    {
        Vector2 size = HallPlan.DeskFootprint;
        sculpt.Box(new Vector3(0f, 0.45f, 0f), new Vector3(size.X, 0.9f, size.Y), Palette.Hull, 0.1f, 2)
            .Box(new Vector3(0f, 0.5f, -size.Y / 2f), new Vector3(size.X - 0.2f, 0.5f, 0.06f), Palette.Livery, 0.03f)
            .Box(new Vector3(0f, 0.93f, 0f), new Vector3(size.X + 0.1f, 0.07f, size.Y + 0.1f), Palette.Carpet, 0.03f)
            .Box(new Vector3(-0.5f, 1.1f, 0.1f), new Vector3(0.4f, 0.3f, 0.06f), Palette.Ink, 0.03f)
            .Box(new Vector3(0.6f, 1.0f, 0f), new Vector3(0.25f, 0.08f, 0.2f), Palette.Steel, 0.02f);
    });

    /// <summary>Three seats on a beam, with cushions and armrests.</summary>
    public static Mesh Bench => field ??= Sculpt.Make("Bench", sculpt =>
    {
        Vector2 size = HallPlan.BenchFootprint;
        sculpt.Box(new Vector3(0f, 0.2f, 0f), new Vector3(size.X, 0.08f, 0.2f), Palette.Steel, 0.03f);
        for (int i = -1; i <= 1; i++)
        {
            float x = i * size.X / 3f;
            sculpt.Box(new Vector3(x, 0.38f, 0f), new Vector3(size.X / 3f - 0.1f, 0.14f, size.Y - 0.1f), Palette.Seat, 0.06f, 2)
                .Box(new Vector3(x, 0.7f, -size.Y / 2f + 0.08f), new Vector3(size.X / 3f - 0.12f, 0.5f, 0.12f), Palette.Seat, 0.05f, 2);
        }

        sculpt.Mirrored(() => sculpt.Box(new Vector3(size.X / 2f, 0.5f, 0f), new Vector3(0.08f, 0.12f, size.Y - 0.2f), Palette.Steel, 0.03f));
    });

    /// <summary>
    /// Of the middle of the board's panel above the floor: high enough that, seen from the map pad, the guide's words over
    /// the player's head stay below it.
    /// </summary>
    public const float BoardHeight = 2.9f;

    /// <summary>The board's two posts; it stands left of the wing's reach, so it may be tall.</summary>
    public static Mesh BoardPosts => field ??= Sculpt.Make("Board posts", sculpt => sculpt
        .Mirrored(() => sculpt.Rod(new Vector3(1.3f, 0f, 0f), new Vector3(1.3f, BoardHeight, 0f), 0.07f, Palette.Steel, sides: 8)));

    /// <summary>The board's panel about its middle, with its face to -z and its crest in the airline's colour.</summary>
    public static Mesh BoardPanel => field ??= Sculpt.Make("Board", sculpt => sculpt
        .Box(Vector3.Zero, new Vector3(3f, 1.25f, 0.18f), Palette.Ink, bevel: 0.08f, steps: 2)
        .Box(new Vector3(0f, 0.67f, 0f), new Vector3(3.1f, 0.16f, 0.22f), Palette.Livery, bevel: 0.06f)
        .Mirrored(() => sculpt.Box(new Vector3(1.3f, 0f, 0.1f), new Vector3(0.12f, 0.3f, 0.08f), Palette.Steel, bevel: 0.03f)));

    /// <summary>A potted plant for the corners.</summary>
    public static Mesh Plant => field ??= Sculpt.Make("Plant", sculpt => sculpt
        .Cylinder(Vector3.Zero, 0.3f, 0.45f, Palette.Wood, sides: 12, bevel: 0.05f)
        .Ball(new Vector3(0f, 0.85f, 0f), 0.45f, Palette.Grass, sides: 10)
        .Ball(new Vector3(0.18f, 1.15f, 0.05f), 0.3f, Color.Hex(0x6FC25A), sides: 8));
}
