namespace Velmora.Engine.Scene;

/// <summary>Names for the 32 node layers. A mask has bit n set for layer n.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Everything = ~0;

    private static readonly string?[] s_names = new string?[Count];

    static Layers() => Runtime.ResetBetweenRuns(() => Array.Clear(s_names));

    public static void Define(int layer, string name) => s_names[layer] = name;

    /// <summary>-1 for a name that no layer has.</summary>
    public static int Named(string name) => Array.IndexOf(s_names, name);

    /// <summary>Unknown names add nothing.</summary>
    public static int MaskOf(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            mask |= Named(name) is >= 0 and var layer ? 1 << layer : 0;
        }

        return mask;
    }
}
