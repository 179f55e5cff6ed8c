namespace Velmora.Content.Characters;

/// <summary>
/// On the player's figure: leaves her out of the bomb's close view. That view hangs low over the wires just ahead of where
/// she stands, so the top of her head would peek in at its foot, cut by the edge; the wires are all that is asked then.
/// She goes late in the view's swing down, once the eye is low enough that she stands at the screen's foot, and comes back
/// as early in its swing away.
/// </summary>
public sealed class OutOfTheBombsView : Component
{
    /// <summary>Metres over her feet under which the eye of the bomb's view leaves her out: it rests at about 3.</summary>
    private const float LowEye = 4.5f;

    private readonly List<Renderer> _hidden = [];

    private bool BombViewShows =>
        CVirtualCamSwitcher.Instance?.CurrentCameraType == ECameraType.BombCamera
        && Camera.Main is { } camera && camera.Node.Position.Y - Node.Position.Y < LowEye;

    protected override void OnLateFrame()
    {
        if (BombViewShows == _hidden.Count > 0)
        {
            return;
        }

        if (_hidden.Count > 0)
        {
            Restore();
            return;
        }

        // Only what shows now, so that what she has put away stays away when she comes back.
        _hidden.AddRange(Node.FindAllBelow<Renderer>(true).Where(renderer => renderer.Enabled));
        foreach (Renderer renderer in _hidden)
        {
            renderer.Enabled = false;
        }
    }

    protected override void OnDeactivate() => Restore();

    private void Restore()
    {
        foreach (Renderer renderer in _hidden)
        {
            renderer.Enabled = true;
        }

        _hidden.Clear();
    }
}
