/*
 * Shows or hides the belt image, and shakes it shortly after it is switched on. The entry clip
 * plays separately, whenever the node is activated.
 */
namespace Velmora.Screens;

/// <summary>The seat-belt sign.</summary>
public class CBelt : Component
{
    private const float ShakeDelaySec = 0.2f;

    public required Image BeltImage;

    private ClipPlayer _entry = null!;
    private CUIShaker _shaker = null!;

    public void ActivateBeltImage(bool active)
    {
        // A request that comes while the node is hidden is dropped and not remembered, so the node
        // has to be active first.
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        BeltImage.Node.Active = active;
        if (active)
        {
            Tween.After(ShakeDelaySec, _shaker.Shake).OwnedBy(this);
        }
    }

    protected override void OnCreate() => (_entry, _shaker) = (Node.Get<ClipPlayer>(), Node.Get<CUIShaker>());

    protected override void OnActivate() => _entry.Play();
}
