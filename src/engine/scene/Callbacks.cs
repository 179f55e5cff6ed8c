namespace Velmora.Engine.Scene;

/// <summary>The components that wait for their begin, and those that are called every physics step or frame.</summary>
internal static class Callbacks
{
    private static List<Component> s_awaitingBegin = [];
    private static List<Component> s_beginning = [];

    static Callbacks() => Runtime.ResetBetweenRuns(() =>
    {
        s_awaitingBegin.Clear();
        PhysicsStep.Clear();
        Frame.Clear();
        LateFrame.Clear();
        Overlay.Clear();
    });

    public static CallbackList PhysicsStep { get; } = new(1, static component => component.OnPhysicsStep());
    public static CallbackList Frame { get; } = new(2, static component => component.OnFrame());
    public static CallbackList LateFrame { get; } = new(4, static component => component.OnLateFrame());
    public static CallbackList Overlay { get; } = new(8, static component => component.OnDrawOverlay());

    public static void Enlist(Component component, bool begun)
    {
        if (begun)
        {
            PhysicsStep.AddIf(component.Traits.HasPhysicsStep, component);
            Frame.AddIf(component.Traits.HasFrame, component);
            LateFrame.AddIf(component.Traits.HasLateFrame, component);
            Overlay.AddIf(component.Traits.HasOverlay, component);
        }
        else if (!component.BeginQueued)
        {
            component.BeginQueued = true;
            s_awaitingBegin.Add(component);
        }
    }

    /// <summary>Every system calls this after each callback into the game, so that no one meets a component before its begin.</summary>
    public static void FlushBegins()
    {
        while (s_awaitingBegin.Count > 0 && s_beginning.Count == 0)
        {
            (s_beginning, s_awaitingBegin) = (s_awaitingBegin, s_beginning);
            ComponentTraits.Sort(s_beginning);
            foreach (Component component in s_beginning)
            {
                component.Begin();
            }

            s_beginning.Clear();
        }
    }
}

/// <summary>Calls its live components by priority, then in the order they joined. One that joins during a pass waits for the next.</summary>
internal sealed class CallbackList(int bit, Action<Component> callback)
{
    private readonly List<Component> _members = [];
    private bool _unsorted;

    public void AddIf(bool wanted, Component component)
    {
        if (wanted && (component.Listed & bit) == 0)
        {
            component.Listed |= bit;
            _members.Add(component);
            _unsorted = true;
        }
    }

    public void Clear() => _members.Clear();

    public void Run()
    {
        Callbacks.FlushBegins();
        if (_unsorted)
        {
            ComponentTraits.Sort(_members);
            _unsorted = false;
        }

        int count = _members.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component member = _members[i];
            if (!member.IsLive)
            {
                member.Listed &= ~bit;
                continue;
            }

            _members[kept++] = member;
            member.Call(callback);
            Callbacks.FlushBegins();
        }

        _members.RemoveRange(kept, count - kept);
    }
}
