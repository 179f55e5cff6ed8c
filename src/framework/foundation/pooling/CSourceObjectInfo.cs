namespace Velmora.Foundation;

/// <summary>One line of the pool's table.</summary>
public class CSourceObjectInfo
{
    public string Name = "";
    public Node? SourceObject;
    public int PoolCount = 10;

    /// <summary>Whether an empty pool is topped up, by <see cref="RepoolCount"/> clones at a time.</summary>
    public bool Repool = true;

    public int RepoolCount = 10;

    /// <summary>The key of the template's pool; 0 without a template.</summary>
    public int GetInstanceId() => SourceObject?.Id ?? 0;
}

public readonly record struct SPoolInfo(Node SourceObject, int InitialPoolCount, bool IsRepool, int RepoolCount);
