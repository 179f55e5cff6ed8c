namespace Velmora.Engine.Graphics;

/// <summary>A component that adds something to the draw list while it is live.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> s_live = [];

    private int _slot;

    static Renderer() => Runtime.ResetBetweenRuns(s_live.Clear);

    internal static void DrawAll(DrawList list)
    {
        foreach (Renderer renderer in s_live)
        {
            renderer.Draw(list);
        }
    }

    /// <summary>Must not change the game: a host without a window never calls it.</summary>
    protected abstract void Draw(DrawList list);

    protected internal override void OnActivate()
    {
        _slot = s_live.Count;
        s_live.Add(this);
    }

    protected internal override void OnDeactivate()
    {
        (s_live[_slot] = s_live[^1])._slot = _slot;
        s_live.RemoveAt(s_live.Count - 1);
    }
}
