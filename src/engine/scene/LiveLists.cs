namespace Velmora.Engine.Scene;

/// <summary>
/// Every <see cref="LiveList{T}"/>. Some are only swept when their system happens to look, so each frame ends by sweeping
/// them all: a dead member would otherwise hold its node, and through it a whole torn-down scene.
/// </summary>
internal static class LiveLists
{
    private static readonly List<Func<int>> s_sweeps = [];

    public static void Add(Func<int> sweep) => s_sweeps.Add(sweep);

    public static void SweepAll()
    {
        foreach (Func<int> sweep in s_sweeps)
        {
            sweep();
        }
    }
}
