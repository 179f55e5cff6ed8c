/*
 * Builds each solid by name and compares the volume its triangles enclose with one worked out by
 * hand. A new shape needs only an entry in the table, whose keys also feed the theory.
 */
namespace Velmora.Tests.ContentTests;

public class SculptTests
{
    /// <summary>
    /// The loft, for one, is two pyramids of base 4 and height 1, so 2 * 4 / 3 = 2.667.
    /// </summary>
    private static readonly Dictionary<string, (Action<Sculpt> Build, float Volume)> s_solids = new()
    {
        ["box"] = (s => s.Box(Vector3.One, new(1, 2, 3), Color.White, bevel: 0), 6f),
        ["rounded box"] = (s => s.Box(Vector3.One, new(1, 2, 3), Color.White, 0.1f, steps: 2), 5.93f),
        ["ball"] = (s => s.Ball(Vector3.One, 1f, Color.White, 48), 4.19f),
        ["cylinder"] = (s => s.Cylinder(Vector3.One, 1f, 2f, Color.White, 48), 6.28f),
        ["pyramid"] = (s => s.Cone(Vector3.One, MathF.Sqrt(2f), 3f, Color.White, 4), 4f),
        ["mirrored rods"] = (s => s.Mirrored(() => s.Rod(new(2, 0, 0), new(2, 3, 4), 0.5f, Color.White, 48)), 7.85f),
        ["concave slab"] = (s => s.Slab(Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 1, 3, Color.White, 0, true), 6f),
        ["loft"] = (s => s.Loft([Square(0, 0), Square(1, 1), Square(0, 2)], (_, _) => Color.White), 2.667f),
    };

    public static TheoryData<string> Solids => [.. s_solids.Keys];

    // The signed volume comes out right only when the skin has no hole and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        Mesh mesh = Sculpt.Make(name, s_solids[name].Build);

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of the
        // triple product.
        float volume = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);

        Assert.Equal(s_solids[name].Volume, volume, 0.05f);
    }

    /// <summary>
    /// A half of 0 shrinks the square to a point, which closes the loft's ends.
    /// </summary>
    private static Vector3[] Square(float half, float y) =>
        [.. Outlines.Rectangle(Vector2.Zero, new Vector2(2 * half)).Select(corner => corner.AtHeight(y))];
}
