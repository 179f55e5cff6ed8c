/*
 * Builds the low-poly tree meshes that cities plant, each on the first read of its property, which
 * then keeps the mesh and hands the same one to later readers. The four broad-leaved kinds differ
 * just in the colour they pass to Crowned; the cypress and pine set their own foliage on Trunk,
 * while palm and cactus shape their own stems.
 */
namespace Velmora.Content.Cities;

/// <summary>Trees about 2.5 m tall, of around a hundred triangles each.</summary>
public static class Trees
{
    private static readonly Color s_bark = Color.Hex(0x9A6B45);

    public static Mesh Leafy => field ??= Crowned(nameof(Leafy), Color.Hex(0x55BD5C));

    public static Mesh Autumn => field ??= Crowned(nameof(Autumn), Color.Hex(0xF59A3A));

    public static Mesh Blossom => field ??= Crowned(nameof(Blossom), Color.Hex(0xFFB7D2));

    public static Mesh Olive => field ??= Crowned(nameof(Olive), Color.Hex(0x9DB86A));

    public static Mesh Cypress => field ??= Sculpt.Make(nameof(Cypress), s => Trunk(s, 0.5f)
        .Lathe(Vector3.Zero, Color.Hex(0x3C9A5F), 8, (0.15f, 0.35f), (0.45f, 0.8f), (0.42f, 1.5f), (0.22f, 2.4f), (0f, 2.9f)));

    /// <summary>
    /// Each cone starts below the tip of the one beneath, 1.15 under 1.6 and 1.8 under 2.15, so no
    /// gap shows.
    /// </summary>
    public static Mesh Pine => field ??= Sculpt.Make(nameof(Pine), s => Trunk(s, 0.6f)
        .Cone(new(0f, 0.5f, 0f), 0.85f, 1.1f, Color.Hex(0x2F9468), 8)
        .Cone(new(0f, 1.15f, 0f), 0.66f, 1f, Color.Hex(0x38A573), 8)
        .Cone(new(0f, 1.8f, 0f), 0.45f, 0.9f, Color.Hex(0x45B57E), 8));

    public static Mesh Palm => field ??= Sculpt.Make(nameof(Palm), s =>
    {
        // The stem ends here and the fronds fan out from here, so both move together.
        var top = new Vector3(0.3f, 2.3f, 0f);
        s.Tube([Vector3.Zero, new(0.04f, 0.9f, 0f), new(0.15f, 1.7f, 0f), top], 0.11f, s_bark, 5);
        for (int frond = 0; frond < 7; frond++)
        {
            using Sculpt.Frame turned = s.At(top, new Vector3(0f, frond * 360f / 7f, 0f));
            Color green = Color.Hex(frond % 2 == 0 ? 0x3FB55B : 0x5BCB63);
            s.Mirrored(() => s
                .Face(new(0.3f, 1f, -0.3f), green, Vector3.Zero, new(0f, 0.28f, 0.55f), new(0.27f, 0.12f, 0.55f))
                .Face(new(0.3f, 1f, 0.5f), green, new(0f, 0.28f, 0.55f), new(0f, -0.2f, 1.25f), new(0.27f, 0.12f, 0.55f)));
        }
    });

    public static Mesh Cactus => field ??= Sculpt.Make(nameof(Cactus), s =>
    {
        Color green = Color.Hex(0x4FAF6D);
        s.Capsule(Vector3.Zero, new(0f, 1.8f, 0f), 0.27f, green, 6);
        foreach (var (side, y) in new[] { (-1f, 0.7f), (1f, 1f) })
        {
            s.Tube([new(0f, y, 0f), new(side * 0.55f, y + 0.05f, 0f), new(side * 0.6f, y + 0.6f, 0f)], 0.17f, green, 5)
                .Cone(new(side * 0.6f, y + 0.59f, 0f), 0.17f, 0.14f, green, 5);
        }
    });

    /// <summary>
    /// Points are radius, then height. The top ends 0.11 wide, so foliage has to start below it, as
    /// Crowned's does at 0.85 under 1.1.
    /// </summary>
    private static Sculpt Trunk(Sculpt sculpt, float height) => sculpt.Lathe(Vector3.Zero, s_bark, 5, (0.17f, 0f), (0.11f, height));

    private static Mesh Crowned(string name, Color leaves) => Sculpt.Make(name, s => Trunk(s, 1.1f)
        .Ball(new(0f, 1.6f, 0f), new Vector3(0.85f, 0.75f, 0.85f), leaves, 9)
        .Ball(new(0.35f, 2.1f, -0.15f), 0.5f, leaves.Shaded(1.08f), 7));
}
