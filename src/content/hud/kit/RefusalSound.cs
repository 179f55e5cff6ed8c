namespace Velmora.Content.Hud;

/// <summary>Sounds a refusal each time the card's shaker starts: a price pressed without the money for it.</summary>
public sealed class RefusalSound : Component
{
    private CUIShaker _shaker = null!;
    private bool _shaking;

    protected override void OnCreate() => _shaker = Node.Get<CUIShaker>();

    protected override void OnFrame()
    {
        bool shaking = _shaker.ShakeCoId is not null;
        if (shaking && !_shaking)
        {
            UiSpeaker.Play(Sounds.Refused);
        }

        _shaking = shaking;
    }
}
