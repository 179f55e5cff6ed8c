/*
 * Draws a flat line with one right-angled corner and a doubled point, then checks the vertices it
 * adds to the draw list.
 */
namespace Velmora.Tests.GraphicsTests;

public class LineRendererTests : EngineTest
{
    [Fact]
    public void ALineKeepsItsWidthRoundACornerAndPassesOverRepeatedPoints()
    {
        Node.Spawn("camera").Add(new Camera()).Node.Tag = Camera.MainTag;
        LineRenderer line = Node.Spawn("line").Add(new LineRenderer { StartWidth = 0.2f, EndWidth = 0.2f, LiesFlat = true });
        var corner = new Vector3(0f, 0f, 3f);
        line.SetPoints(Vector3.Zero, corner, corner, corner + Vector3.Right);
        line.OwnMaterial.TextureScale = new Vector2(8f, 1f);
        line.OwnMaterial.TextureOffset = new Vector2(0.5f, 0f);

        var list = new DrawList();
        Runtime.Draw(list);

        // Two legs of two triangles each; the repeated point adds none.
        Assert.Equal(12, list.InWorld.Vertices.Length);
        AssertNear(new Vector3(-0.1f, 0f, 3.1f), list.InWorld.Vertices[1].Position);
        AssertNear(new Vector3(0.1f, 0f, 2.9f), list.InWorld.Vertices[2].Position);
        // The corner lies 3 units along a line of 4, so U is 0.75 * 8 + 0.5 = 6.5.
        Assert.Equal(new Vector2(6.5f, 1f), list.InWorld.Vertices[1].Uv);
    }
}
