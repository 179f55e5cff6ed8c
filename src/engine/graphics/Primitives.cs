/*
 * Builds three white solids once, as static meshes, and spawns nodes that show them and collide in
 * the same shape. Inflate lays a grid over the six faces of a cube and lets a callback turn each
 * grid point into a vertex: the cube only scales it, while Round pushes it onto a sphere. Spawned
 * nodes share these meshes and start with the shared Material.Plain, so recolour one through its
 * renderer's OwnMaterial.
 */
namespace Velmora.Engine.Graphics;

public enum Primitive
{
    Cube,
    Sphere,
    Capsule,
}

/// <summary>Plain white solids, one metre across, each with its collider. The capsule is two metres tall.</summary>
public static class Primitives
{
    private const float Radius = 0.5f;

    private static readonly Mesh s_cube =
        Inflate(cells: 1, static (point, face) => new Vertex(point * Radius, face, Color.White));
    private static readonly Mesh s_sphere = Inflate(cells: 7, static (point, _) => Round(point, waist: 0f));
    /// <summary>
    /// Seven cells, an odd number, leave no grid point at height 0: the nearest lie at -1/7 and
    /// 1/7. Round moves the two halves a metre apart, which stretches the cells between them into
    /// the capsule's straight middle.
    /// </summary>
    private static readonly Mesh s_capsule = Inflate(cells: 7, static (point, _) => Round(point, waist: 1f));

    public static Node Spawn(Primitive kind)
    {
        (Mesh Mesh, Collider Collider) solid = kind switch
        {
            Primitive.Cube => (s_cube, new BoxCollider { Size = Vector3.One }),
            Primitive.Sphere => (s_sphere, new SphereCollider { Radius = Radius }),
            _ => (s_capsule, new CapsuleCollider { Radius = Radius, Height = 2f }),
        };
        var node = new Node(kind.ToString());
        node.Add(new MeshRenderer { Mesh = solid.Mesh });
        node.Add(solid.Collider);
        return World.Add(node);
    }

    private static Vertex Round(Vector3 point, float waist) =>
        new(point.Normalized * Radius + Vector3.Up * MathF.CopySign(waist * 0.5f, point.Y), point.Normalized, Color.White);

    /// <summary>Lays a grid on each face of the cube from -1 to 1, and lets the caller place every grid point.</summary>
    private static Mesh Inflate(int cells, Func<Vector3, Vector3, Vertex> place)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Vector3[] faces = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        foreach (Vector3 face in faces)
        {
            Vector3 across = face.Perpendicular();
            Vector3 along = Vector3.Cross(face, across);
            for (int i = 0; i < (cells + 1) * (cells + 1); i++)
            {
                var (row, column) = Math.DivRem(i, cells + 1);
                var (corner, above) = (vertices.Count, vertices.Count + cells + 1);
                vertices.Add(place(face + across * (2f * column / cells - 1f) + along * (2f * row / cells - 1f), face));
                if (row < cells && column < cells)
                {
                    // Across × along points the way the face does, so this order turns both
                    // triangles outwards.
                    indices.AddRange(corner, corner + 1, above + 1, corner, above + 1, above);
                }
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
