namespace Velmora.Screens;

/// <summary>What the panels that sell or pay something have in common.</summary>
internal static class Purchases
{
    private const int RewardIcons = 15;

    /// <summary>Metres in front of the camera.</summary>
    private const float RewardDepth = 10f;

    /// <summary>Spends the price and announces the purchase, or tells the player that he cannot afford it.</summary>
    public static bool TryBuy(int price, int announcement)
    {
        if (!CCurrencyManagerBase.Instance.Consume(CProductSpecificCCurrencyIdsBase.Coin, price))
        {
            ScreenText.Refuse("NOT ENOUGH MONEY", EHapticTypes.RigidImpact);
            return false;
        }

        GameSignals.Announce(announcement);
        EHapticTypes.SoftImpact.Play();
        return true;
    }

    /// <summary>A ring of notes bursts from the widget; the coins are credited when it reaches the counter.</summary>
    public static void PayOut(int coins, Node from)
    {
        CGameManagerBase game = CGameManagerBase.Instance;
        Vector3 source = game.Cam.ScreenToWorld(from.Position.WithZ(RewardDepth));
        game.CollectRewardAnimatedWithScatteredMoney(source, coins, RewardIcons, CProductSpecificCCurrencyIdsBase.Coin, 1f);
    }

    /// <summary>
    /// Shows the panel, and the animation's node, the panel itself or the card on it, at scale 0, from where the animation
    /// grows it.
    /// </summary>
    public static void GrowIn(this TweenPlayer animation, Node panel)
    {
        panel.Active = true;
        animation.Node.LocalScale = Vector3.Zero;
        animation.Restart();
    }
}
