namespace Velmora.Engine.Graphics;

public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Matrix, bool CastsShadow, float[] BlendWeights);

/// <summary>One frame as plain data, for the host to draw in this order. The host culls, merges and instances.</summary>
public sealed class DrawList
{
    /// <summary>Null when only the screen layer is to be drawn.</summary>
    public Camera? Camera { get; private set; }

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Unlit, blended things in the world, hidden by meshes in front of them: pads, particles, lines, sprites.</summary>
    public FlatLayer InWorld { get; } = new();

    /// <summary>Things in the world that nothing may hide: request bubbles, warnings.</summary>
    public FlatLayer OverWorld { get; } = new();

    /// <summary>The user interface, in screen pixels.</summary>
    public FlatLayer Screen { get; } = new();

    internal void Begin(Camera? camera)
    {
        Camera = camera;
        Meshes.Clear();
        InWorld.Clear();
        OverWorld.Clear();
        Screen.Clear();
    }
}
