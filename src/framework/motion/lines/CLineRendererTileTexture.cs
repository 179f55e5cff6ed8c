namespace Velmora.Motion;

/// <summary>Keeps the tiles of a straight line's texture square and centred, however long the line is.</summary>
public class CLineRendererTileTexture : Component
{
    public float LineWidth;

    public LineRenderer m_LineRenderer => field ??= Node.Get<LineRenderer>();
    public Material LineMaterial => m_LineRenderer.OwnMaterial;

    public void SetTiling(float length)
    {
        float tiles = LineWidth > 0f ? length / LineWidth : 1f;
        LineMaterial.TextureScale = new Vector2(tiles, 1f);
        LineMaterial.TextureOffset = new Vector2(-tiles % 2f * 0.5f - 0.5f, 0f);
    }

    protected override void OnFrame()
    {
        if (m_LineRenderer.Points is [var first, var second, ..])
        {
            SetTiling(Vector3.Distance(first, second));
        }
    }
}
