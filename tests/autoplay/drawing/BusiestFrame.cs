using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Velmora.Desktop;

namespace Velmora.Autoplay;

/// <summary>
/// The busiest frame of a stretch of play, drawn in the window, and where its triangles come from: every live mesh of
/// the world, with its triangle count and whether its bounds are in the camera's view, summed by place in the scene.
/// </summary>
public sealed class BusiestFrame(Func<string> moment)
{
    private static readonly ConditionalWeakTable<Mesh, MeshChunks> s_chunks = [];

    public FrameStats Most { get; private set; }

    /// <summary>
    /// Where the busiest frame's meshes lay, by place in the scene, the largest first. A mesh in view is counted whole, or
    /// for a large one its chunks in view, before the painter leaves out the faces that are turned away.
    /// </summary>
    public string Breakdown { get; private set; } = "";

    /// <summary>
    /// Draws the frame as it stands in the window, if there is one, and takes it for the busiest if it has more triangles
    /// than any before.
    /// </summary>
    public void DrawIn(GameWindow? window)
    {
        if (window is not null)
        {
            Note(window.Draw());
        }
    }

    /// <summary>Takes the frame just drawn for the busiest if it has more triangles than any before; answers whether it has.</summary>
    public bool Note(in FrameStats stats)
    {
        Most = Most with { DrawCalls = Math.Max(Most.DrawCalls, stats.DrawCalls) };
        if (stats.Triangles > Most.Triangles)
        {
            Most = Most with { Triangles = stats.Triangles, ShadowTriangles = stats.ShadowTriangles };
            Breakdown = moment() + "\n" + Tally();
            return true;
        }

        return false;
    }

    private static string Tally()
    {
        if (Camera.Main is not { } camera)
        {
            return "no camera";
        }

        var view = new ViewVolume();
        view.Restrict(new FrameUniforms(camera, 960).WorldToClip);
        var places = new Dictionary<string, (int Seen, int Unseen, int Meshes)>();
        var groups = new Dictionary<string, (int Seen, int Unseen, int Meshes)>();
        foreach (Node root in World.Roots)
        {
            Walk(root, view, places, groups);
        }

        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{camera.Node.Path} at {camera.Node.Position}\n");
        Append(text, groups, 30);
        Append(text, places, 60);
        return text.ToString();
    }

    private static void Append(StringBuilder text, Dictionary<string, (int Seen, int Unseen, int Meshes)> places, int count)
    {
        foreach ((string place, (int seen, int unseen, int meshes)) in places.OrderByDescending(pair => pair.Value.Seen).Take(count))
        {
            text.Append(CultureInfo.InvariantCulture, $"{seen,7} in view {unseen,7} out  {meshes,4} meshes  {place}\n");
        }

        text.Append('\n');
    }

    private static void Add(Dictionary<string, (int Seen, int Unseen, int Meshes)> places, string place, int triangles, bool seen)
    {
        (int Seen, int Unseen, int Meshes) sum = places.GetValueOrDefault(place);
        places[place] = (sum.Seen + (seen ? triangles : 0), sum.Unseen + (seen ? 0 : triangles), sum.Meshes + 1);
    }

    private static void Walk(
        Node node, ViewVolume view, Dictionary<string, (int Seen, int Unseen, int Meshes)> places,
        Dictionary<string, (int Seen, int Unseen, int Meshes)> groups)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        foreach (Component component in node.Components)
        {
            if (component is MeshRenderer { IsLive: true } renderer && renderer.Material.Color.A > 0f)
            {
                bool seen = view.Touches(renderer.WorldBounds);
                int triangles = seen ? InView(renderer, view) : renderer.Mesh.TriangleCount;
                Add(places, Place(node) + " : " + renderer.Mesh.Name, triangles, seen);
                Add(groups, string.Join('/', node.Path.Split('/').Take(2)), triangles, seen);
            }
        }

        foreach (Node child in node.Children)
        {
            Walk(child, view, places, groups);
        }
    }

    /// <summary>A large mesh is drawn only in its chunks in view, as the painter draws it.</summary>
    private static int InView(MeshRenderer renderer, ViewVolume view)
    {
        if (renderer.Mesh.TriangleCount < MeshChunks.WorthSplitting)
        {
            return renderer.Mesh.TriangleCount;
        }

        int indices = 0;
        foreach (MeshChunk chunk in s_chunks.GetValue(renderer.Mesh, static mesh => new MeshChunks(mesh)).Chunks)
        {
            indices += view.Touches(chunk.Bounds.Transformed(renderer.Node.Matrix)) ? chunk.IndexCount : 0;
        }

        return indices / 3;
    }

    /// <summary>The first three names of the node's path, and its own: enough to tell a passenger's head from a seat's.</summary>
    private static string Place(Node node)
    {
        string[] names = node.Path.Split('/');
        return names.Length <= 4 ? node.Path : string.Join('/', names.Take(3)) + "/../" + names[^1];
    }
}
