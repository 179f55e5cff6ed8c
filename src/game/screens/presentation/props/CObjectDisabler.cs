namespace Velmora.Screens;

/// <summary>Hides a model while the player is in its trigger, so that it does not hide the player.</summary>
public class CObjectDisabler : Component
{
    private MeshRenderer _renderer = null!;

    protected override void OnCreate() => _renderer = Node.Get<MeshRenderer>();

    protected override void OnVolumeEnter(Collider other) => _renderer.Enabled &= other.Node.Tag != CProductSpecificItemTags.MainPlayer;

    protected override void OnVolumeExit(Collider other) => _renderer.Enabled |= other.Node.Tag == CProductSpecificItemTags.MainPlayer;
}
