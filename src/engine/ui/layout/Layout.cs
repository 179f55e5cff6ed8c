namespace Velmora.Engine.Ui;

/// <summary>Something that knows how much room it wants: along x for axis 0, along y for axis 1.</summary>
internal interface IMeasurable
{
    float Measure(int axis);
}

/// <summary>
/// Runs the layout groups and fitters that a change has touched, at the end of the frame. The others cost nothing.
/// </summary>
public static class Layout
{
    // Fitters that feed one another could queue each other for ever; what is left over waits for the next frame.
    private const int MaxRounds = 8;

    private static readonly Queue<Widget> s_queue = [];
    private static Node? s_arranging;

    static Layout() => Runtime.ResetBetweenRuns(() =>
    {
        s_queue.Clear();
        s_arranging = null;
    });

    /// <summary>Brings every layout up to date, for code that must measure what it has just built.</summary>
    public static void Flush()
    {
        for (int round = 0; round < MaxRounds && s_queue.Count > 0; round++)
        {
            for (int left = s_queue.Count; left > 0; left--)
            {
                Widget root = s_queue.Dequeue();
                root.LayoutQueued = false;
                if (root.Node.ActiveInHierarchy)
                {
                    // Widths come first: the height of wrapped text depends on them.
                    s_arranging = root.Node;
                    Arrange(root, 0);
                    Arrange(root, 1);
                    s_arranging = null;
                }
            }
        }
    }

    /// <summary>Queues the outermost layout that this node's size or content bears on.</summary>
    internal static void Invalidate(Node? node)
    {
        if (node is not { ActiveInHierarchy: true })
        {
            return;
        }

        Node? root = node.Find<LayoutRule>() is null ? null : node;
        for (Node? above = node.Parent; above?.Find<LayoutGroup>() is { Enabled: true }; above = above.Parent)
        {
            root = above;
        }

        if (root != s_arranging && root?.Find<Widget>() is { LayoutQueued: false } widget)
        {
            widget.LayoutQueued = true;
            s_queue.Enqueue(widget);
        }
    }

    /// <summary>The room that a widget's text or group wants; null when it has neither.</summary>
    internal static float? Measure(Widget widget, int axis) =>
        widget.Node.Find<IMeasurable>() is Component { Enabled: true } and IMeasurable content ? content.Measure(axis) : null;

    internal static void Arrange(Widget widget, int axis)
    {
        if (widget.Node.Find<ContentFitter>() is { IsLive: true } fitter)
        {
            fitter.Fit(axis);
        }

        if (widget.Node.Find<LayoutGroup>() is { IsLive: true } group)
        {
            group.Arrange(axis);
        }
    }
}
