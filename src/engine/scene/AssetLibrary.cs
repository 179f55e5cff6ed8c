namespace Velmora.Engine.Scene;

/// <summary>Templates, textures and texts that code asks for by path. Content registers them; each is built on first use.</summary>
public static class AssetLibrary
{
    private static readonly SortedDictionary<string, Lazy<object>> s_entries = new(StringComparer.Ordinal);

    static AssetLibrary() => Runtime.ResetBetweenRuns(s_entries.Clear);

    public static void Register(string path, Func<object> build) => s_entries[path] = new Lazy<object>(build);

    /// <summary>Null when the path is unknown or holds something else.</summary>
    public static T? Find<T>(string path)
        where T : class => s_entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of this type below a folder, in path order.</summary>
    public static List<T> FindAll<T>(string folder)
        where T : class =>
    [
        .. s_entries.Where(entry => entry.Key.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value).OfType<T>(),
    ];
}
