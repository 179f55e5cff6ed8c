namespace Velmora.Content.Scenes;

/// <summary>The pooled templates of one scene. Asking for a template is what lists it in the pool, so none can be forgotten.</summary>
public sealed class Templates
{
    private readonly OrderedDictionary<string, CSourceObjectInfo> _entries = [];

    /// <summary>Builds the template the first time its name is asked for.</summary>
    /// <param name="count">How many clones are made with the scene; an empty pool is topped up a few at a time.</param>
    public Node Pooled(string name, int count, Func<Node> build)
    {
        if (!_entries.TryGetValue(name, out CSourceObjectInfo? entry))
        {
            Node template = build();
            template.Name = name;
            _entries[name] = entry = new CSourceObjectInfo
            {
                Name = name,
                SourceObject = template,
                PoolCount = count,
                RepoolCount = Math.Max(1, count / 8),
            };
        }

        return entry.SourceObject!;
    }

    /// <summary>Call it last, when every builder has asked for its templates.</summary>
    public CObjectPoolingSystem CreatePool() => new() { SourceObjectInfo = [.. _entries.Values] };
}
