namespace Velmora.Content.Scenes;

/// <summary>
/// On a pad's graphics: takes the pad out of the picture while the view is in close on an in-flight event. There the
/// frame would cut a price or a word at its edge, or lay it beside the people of the event as if it were part of what is
/// asked; nobody walks to a pad then. The pad still takes whoever stands on it.
/// </summary>
public sealed class ClearOfCloseViews : Component
{
    private bool _hidden;

    /// <summary>True while the view is one of the events' close views: the aim, the bomb's wires or the revival.</summary>
    public static bool CloseViewShows =>
        CVirtualCamSwitcher.Instance is { CurrentCameraType: ECameraType.AimCamera or ECameraType.BombCamera or ECameraType.HeartMassageCamera };

    protected override void OnActivate()
    {
        if (CloseViewShows)
        {
            Show(false);
        }
    }

    protected override void OnLateFrame()
    {
        if (_hidden == CloseViewShows)
        {
            return;
        }

        Show(!CloseViewShows);
    }

    protected override void OnDeactivate()
    {
        if (_hidden)
        {
            Show(true);
        }
    }

    private void Show(bool shown)
    {
        // Looked up at each change, which is rare, so that what the station adds to the pad after it is built goes too.
        foreach (MeshRenderer ring in Node.FindAllBelow<MeshRenderer>(true))
        {
            ring.Enabled = shown;
        }

        foreach (WorldCanvas words in Node.FindAllBelow<WorldCanvas>(true))
        {
            words.Enabled = shown;
        }

        _hidden = !shown;
    }
}
