namespace Velmora.Content.Cities;

/// <summary>
/// A city's houses, in its own walls and roofs: from 50 to 90 triangles each, since whole streets of them pass by. Each
/// stands on its foot, with its windows on every side and a front door facing -z.
/// </summary>
public static class Houses
{
    /// <summary>Metres from floor to floor, at the toy scale of the trees.</summary>
    public const float StoreyHeight = 1.15f;

    private static readonly Color s_windows = Palette.Glass.Shaded(0.8f);
    private static readonly Color s_door = Color.Hex(0x5A4A5E);

    /// <summary>One house, the kind and size drawn from the city's own.</summary>
    /// <param name="size">Across (x) and deep (z), in metres.</param>
    public static void Build(Sculpt s, Townscape town, Vector3 foot, Vector2 size, Random random)
    {
        Roof roof = town.Roofs[random.Next(2) == 0 ? 0 : random.Next(town.Roofs.Length)];
        int storeys = random.Next(town.LeastStoreys, town.MostStoreys + 1);
        if (roof == Roof.Spired)
        {
            // A tower: narrower and taller than the houses round it.
            size *= 0.8f;
            storeys += 3;
        }

        Color wall = town.Walls[random.Next(town.Walls.Length)];
        float height = storeys * StoreyHeight;
        Vector3 top = foot + Vector3.Up * height;
        s.Slab(Outlines.Rectangle(foot.XZ, size), foot.Y, top.Y, wall);
        Windows(s, foot, size, storeys);
        s.Face(Vector3.Back, s_door, Pane(foot, size, -size.Y / 2f - 0.02f, 0f, 0.75f, 0.45f));
        AddRoof(s, roof, town, top, size);
    }

    /// <summary>
    /// A band of glass along each storey but the ground floor's, round every side: 8 triangles a storey. A house of one
    /// storey has a low band over its door instead.
    /// </summary>
    private static void Windows(Sculpt s, Vector3 foot, Vector2 size, int storeys)
    {
        for (int storey = storeys == 1 ? 0 : 1; storey < storeys; storey++)
        {
            var (from, to) = storey == 0 ? (0.82f, 1.02f) : (storey * StoreyHeight + 0.4f, storey * StoreyHeight + 0.85f);
            for (int side = 0; side < 4; side++)
            {
                using Sculpt.Frame turned = s.At(foot, new Vector3(0f, side * 90f, 0f));
                Vector2 facing = side % 2 == 0 ? size : new Vector2(size.Y, size.X);
                s.Face(Vector3.Back, s_windows, Pane(Vector3.Zero, facing - new Vector2(0.5f, 0f), -facing.Y / 2f - 0.02f, from, to, 1f));
            }
        }
    }

    /// <summary>The corners of an upright pane on the face at this z, from one height to another, this share of the face wide.</summary>
    private static Vector3[] Pane(Vector3 foot, Vector2 size, float z, float from, float to, float share)
    {
        float half = size.X * share / 2f;
        return
        [
            new(foot.X - half, foot.Y + from, foot.Z + z), new(foot.X + half, foot.Y + from, foot.Z + z),
            new(foot.X + half, foot.Y + to, foot.Z + z), new(foot.X - half, foot.Y + to, foot.Z + z),
        ];
    }

    private static void AddRoof(Sculpt s, Roof roof, Townscape town, Vector3 top, Vector2 size)
    {
        Vector2 half = size / 2f;
        switch (roof)
        {
            case Roof.Flat:
                s.Slab(Outlines.Rectangle(top.XZ, size + new Vector2(0.16f)), top.Y - 0.05f, top.Y + 0.18f, town.RoofColor);
                break;
            case Roof.Hipped:
                Pyramid(s, top, half + new Vector2(0.22f), MathF.Min(half.X, half.Y) * 0.9f, town.RoofColor);
                break;
            case Roof.Mansard:
                using (s.At(top, scale: new Vector3(half.X + 0.1f, 1f, half.Y + 0.1f)))
                {
                    s.Lathe(Vector3.Zero, town.RoofColor, 4, (MathF.Sqrt(2f), 0f), (MathF.Sqrt(2f) * 0.72f, 1.1f), (0f, 1.1f));
                }

                break;
            case Roof.Gabled:
                Gable(s, top, half, town.RoofColor);
                s.Slab(Outlines.Rectangle(top.XZ + new Vector2(half.X * 0.5f, 0.2f), new Vector2(0.35f)), top.Y, top.Y + half.Y + 0.5f, town.Accent);
                break;
            case Roof.Domed:
                s.Slab(Outlines.Rectangle(top.XZ, size + new Vector2(0.12f)), top.Y - 0.05f, top.Y + 0.12f, town.RoofColor)
                    .Ball(top + Vector3.Up * 0.12f, new Vector3(MathF.Min(half.X, half.Y) * 0.75f), town.Accent, 8, fromLatitude: 0f);
                break;
            case Roof.Thatched:
                Pyramid(s, top - Vector3.Up * 0.25f, half + new Vector2(0.55f), MathF.Max(half.X, half.Y) * 1.3f, town.RoofColor);
                break;
            case Roof.Spired:
                s.Slab(Outlines.Rectangle(top.XZ, size * 0.6f), top.Y, top.Y + 0.6f, town.Accent)
                    .Rod(top + Vector3.Up * 0.6f, top + Vector3.Up * 2f, 0.06f, Palette.Slate, 4, endRadius: 0f);
                break;
        }
    }

    /// <summary>Four slopes from the eaves, which reach this far out each way, to a point this high.</summary>
    private static void Pyramid(Sculpt s, Vector3 eaves, Vector2 reach, float height, Color color)
    {
        using Sculpt.Frame stretched = s.At(eaves, scale: new Vector3(reach.X, 1f, reach.Y));
        s.Lathe(Vector3.Zero, color, 4, (MathF.Sqrt(2f), 0f), (0f, height));
    }

    /// <summary>Two slopes whose ridge runs across, over gable ends at the sides.</summary>
    private static void Gable(Sculpt s, Vector3 top, Vector2 half, Color color)
    {
        var (x, z, rise) = (half.X + 0.2f, half.Y + 0.25f, half.Y * 0.9f);
        Vector3 Corner(float across, float y, float along) => top + new Vector3(across, y, along);
        s.Face(new Vector3(0f, 1f, -1f).Normalized, color, Corner(-x, 0f, -z), Corner(x, 0f, -z), Corner(x, rise, 0f), Corner(-x, rise, 0f))
            .Face(new Vector3(0f, 1f, 1f).Normalized, color, Corner(x, 0f, z), Corner(-x, 0f, z), Corner(-x, rise, 0f), Corner(x, rise, 0f))
            .Face(Vector3.Right, color.Shaded(0.9f), Corner(half.X, 0f, -half.Y), Corner(half.X, 0f, half.Y), Corner(half.X, rise, 0f))
            .Face(Vector3.Left, color.Shaded(0.9f), Corner(-half.X, 0f, half.Y), Corner(-half.X, 0f, -half.Y), Corner(-half.X, rise, 0f));
    }
}
