namespace Velmora.Engine.Scene;

/// <summary>A scene is a recipe: each load builds its roots afresh, inert, and the engine then starts them together.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build);

/// <summary>A requested scene load.</summary>
public sealed class SceneLoad
{
    internal const float ReadyProgress = 0.9f;

    internal SceneLoad(int index, float progress) => (Index, Progress) = (index, progress);

    public int Index { get; }

    /// <summary>0 to 1. A load that is ready but held stays at 0.9.</summary>
    public float Progress { get; internal set; }

    /// <summary>Keeps the old scene running until it is cleared.</summary>
    public bool HoldActivation { get; set; }

    public bool IsDone => Progress >= 1f;
}

/// <summary>Replaces the running scene. The old one is torn down fully before the new one is built.</summary>
public static class SceneLoader
{
    private static SceneLoad? s_pending;
    private static (int Index, Node[] Roots)? s_builtAhead;

    static SceneLoader() => Runtime.ResetBetweenRuns(() => (s_pending, s_builtAhead, CurrentIndex, LoadedAt) = (null, null, -1, 0f));

    public static IReadOnlyList<SceneDefinition> Scenes => Runtime.Options.Scenes;
    public static int CurrentIndex { get; private set; } = -1;
    public static string CurrentName => CurrentIndex < 0 ? "" : Scenes[CurrentIndex].Name;

    /// <summary>The game time at which the current scene started.</summary>
    public static float LoadedAt { get; private set; }

    /// <summary>-1 when there is no such scene.</summary>
    public static int IndexOf(string name) => Scenes.Select(scene => scene.Name).ToList().IndexOf(name);

    /// <summary>Loads at the end of this frame.</summary>
    public static void Load(int index) => Request(index, SceneLoad.ReadyProgress);

    public static void Load(string name) => Load(IndexOf(name));

    /// <summary>Loads a frame later at the earliest, so that a loading screen is drawn first and the load can be held.</summary>
    public static SceneLoad LoadInBackground(int index) => Request(index, 0f);

    /// <summary>
    /// Builds a scene's inert roots now, for its next load to start instead of building them then: a host may build the
    /// scene that comes first while it opens its window. Nothing of the scene runs before that load. Call it where the
    /// engine would be stepped, and never while it is. A build that fails is left for the load to try again and report.
    /// </summary>
    public static void BuildAhead(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Scenes.Count);
        try
        {
            s_builtAhead = (index, [.. Scenes[index].Build()]);
        }
        catch (Exception)
        {
            s_builtAhead = null;
        }
    }

    internal static void LoadNow(int index)
    {
        World.TearDown(keepPersistent: true);
        TweenRunner.EndScene();
        CurrentIndex = index;
        LoadedAt = Clock.Now;
        Node[] roots = s_builtAhead is { } ahead && ahead.Index == index ? ahead.Roots : [.. Scenes[index].Build()];
        s_builtAhead = null;
        World.AddAll(roots);
    }

    internal static void EndFrame()
    {
        if (s_pending is not { } load)
        {
            return;
        }

        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress;
        }
        else if (!load.HoldActivation)
        {
            s_pending = null;
            LoadNow(load.Index);
            load.Progress = 1f;
        }
    }

    private static SceneLoad Request(int index, float progress)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Scenes.Count);
        return s_pending = new SceneLoad(index, progress);
    }
}
