namespace Velmora.Content.Planes;

/// <summary>
/// The bomb: a squat case with a wire panel on its lid, sticks of dynamite and a clock along its back. It stands on its
/// origin; the panel's middle is above it, and the back is towards +z, so that the camera sees the panel first.
/// </summary>
internal static class BombModels
{
    /// <summary>The height of the panel's face, where wires are drawn.</summary>
    public const float PanelTop = 0.45f;

    /// <summary>Case beyond the panel, on the left, right and front.</summary>
    private const float Rim = 0.12f;

    /// <summary>Case behind the panel, where the dynamite lies.</summary>
    private const float Back = 0.32f;

    /// <summary>
    /// From the panel's far edge to the middle of the dynamite. The close-up looks down a little aft of straight, so a stick
    /// hides the panel about 5 cm nearer than its own near edge: this keeps the far row of plugs and the face's rim in view.
    /// </summary>
    public const float DynamiteBehind = 0.215f;

    private static readonly Color s_case = Color.Hex(0x4B5A73);
    private static readonly Color s_face = Color.Hex(0x22304F);
    private static readonly Color s_cell = Color.Hex(0x34466E);

    /// <summary>The case reaches further behind the panel than in front of it.</summary>
    public const float FootprintCentreZ = (Back - Rim) / 2f;

    public static Vector2 Footprint(BombLayout layout) =>
        new(layout.Size * layout.CellSize + 2f * Rim, layout.Size * layout.CellSize + Rim + Back);

    public static Mesh Of(BombLayout layout) => Sculpt.Make($"Bomb {layout.Size}x{layout.Size}", sculpt =>
    {
        float side = layout.Size * layout.CellSize;
        Vector2 footprint = Footprint(layout);
        sculpt.Box(new Vector3(0f, PanelTop / 2f - 0.02f, FootprintCentreZ), new Vector3(footprint.X, PanelTop - 0.04f, footprint.Y), s_case, 0.07f);
        sculpt.Slab(Outlines.RoundedRectangle(Vector2.Zero, new Vector2(side + 0.06f), 0.04f), PanelTop - 0.05f, PanelTop, s_face, 0.01f);
        for (int column = 0; column < layout.Size; column++)
        {
            for (int row = 0; row < layout.Size; row++)
            {
                var centre = new Vector2((column + 0.5f) * layout.CellSize - side / 2f, (row + 0.5f) * layout.CellSize - side / 2f);
                sculpt.Patch(Outlines.RoundedRectangle(centre, new Vector2(layout.CellSize * 0.86f), layout.CellSize * 0.18f, 2), PanelTop + 0.002f, s_cell);
            }
        }

        Dynamite(sculpt, side, side / 2f + DynamiteBehind);
    });

    /// <summary>Three red sticks taped together, with a clock strapped over them.</summary>
    private static void Dynamite(Sculpt sculpt, float length, float z)
    {
        const float Radius = 0.065f;
        foreach (float dz in (float[])[-Radius * 1.9f, 0f, Radius * 1.9f])
        {
            var (from, to) = (new Vector3(-length / 2f, PanelTop - 0.02f + Radius, z + dz), new Vector3(length / 2f, PanelTop - 0.02f + Radius, z + dz));
            sculpt.Capsule(from, to, Radius, Palette.Warning, 8);
            sculpt.Rod(from - Vector3.Right * 0.02f, from - Vector3.Right * 0.09f + Vector3.Up * 0.05f, 0.012f, Palette.Ink);
        }

        foreach (float x in (float[])[-length * 0.3f, length * 0.3f])
        {
            sculpt.Box(new Vector3(x, PanelTop - 0.02f + Radius, z), new Vector3(0.06f, 2f * Radius + 0.02f, 6f * Radius), Palette.Ink, 0.015f);
        }

        var clock = new Vector3(0f, PanelTop + 2f * Radius + 0.02f, z);
        sculpt.Box(clock, new Vector3(0.3f, 0.09f, 0.17f), Palette.Ink, 0.025f);
        sculpt.Patch(Outlines.RoundedRectangle(clock.XZ, new Vector2(0.22f, 0.1f), 0.02f), clock.Y + 0.046f, Palette.Warning);
    }
}
