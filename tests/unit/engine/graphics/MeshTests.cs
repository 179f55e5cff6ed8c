/*
 * Checks meshes whose vertices are made later by a function: a long chain in which each mesh reads
 * the one before, and a maker that throws. Reading a property of the mesh is what brings out the
 * result or the fault.
 */
namespace Velmora.Tests.GraphicsTests;

public class MeshTests
{
    // Each strip is made on a worker and takes in the one before it, so readers wait for or make one another's meshes.
    [Fact]
    public void MeshesMadeLaterThatBuildOnOneAnotherComeOutAsIfMadeInTurn()
    {
        var strips = new List<Mesh>();
        for (int i = 0; i < 200; i++)
        {
            // Declared inside the loop, so each maker captures its own predecessor and position.
            // The first has none and starts from an empty list.
            Mesh? before = strips.LastOrDefault();
            float x = i;
            strips.Add(Mesh.Later($"strip {i}", () =>
            {
                Vertex[] own = [new(new Vector3(x, 0f, 0f), Vector3.Up, Color.White), new(new Vector3(x, 0f, 1f), Vector3.Up, Color.White)];
                return ([.. before?.Vertices.ToArray() ?? [], .. own], []);
            }));
        }

        Mesh last = strips[^1];

        Assert.Equal(400, last.Vertices.Length);
        Assert.Equal(199f, last.Vertices[^1].Position.X);
        Assert.Equal(new Box(Vector3.Zero, new Vector3(199f, 0f, 1f)), last.Bounds);
        Assert.Equal("strip 199", last.Name);
    }

    [Fact]
    public void AFaultInTheMakerReachesEveryReaderAndNoWorker()
    {
        Mesh broken = Mesh.Later("broken", () => throw new InvalidDataException("no outline"));

        // Assert.Throws wants this exact type, so an exception wrapped on its way from the worker
        // would fail.
        Assert.Throws<InvalidDataException>(() => broken.Bounds);
        Assert.Throws<InvalidDataException>(() => broken.TriangleCount);
    }
}
