namespace Velmora.Motion;

/// <summary>Holds the scene's effect templates. A game derives its own manager and adds more.</summary>
[CallOrder(CallOrders.Managers)]
public class CEffectManagerBase : Component
{
    private const float FailEmojiScale = 4f;
    private const float FailEmojiLifeSec = 30f;

    public required Node FailEmoji;
    public required Node Coin;

    public static CEffectManagerBase EffectManagerBaseInstance { get => field.OrNull()!; private set; }

    /// <summary>The emoji appears at the world position and travels with the camera from then on.</summary>
    public Node StartFailEmojiEffect(Vector3 pos)
    {
        Node emoji = CRuntimeUtil.Clone(FailEmoji);
        emoji.LocalScale *= FailEmojiScale;
        emoji.Position = pos;
        emoji.SetParent(Camera.Main?.Node);
        emoji.Add(new CLifeController { LifeTimeSec = FailEmojiLifeSec });
        return emoji;
    }

    protected override void OnCreate() => EffectManagerBaseInstance = this;
}
