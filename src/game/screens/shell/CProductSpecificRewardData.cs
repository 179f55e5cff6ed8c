/*
 * When it begins, picks the sprite and colour for the configured money type from the gameplay
 * screen and puts them on the image and label found below its node; without a configuration, or
 * with another type, the icon keeps its own look.
 */
namespace Velmora.Screens;

/// <summary>A flying reward icon that looks like the configured kind of money.</summary>
public class CProductSpecificRewardData : CRewardData
{
    protected override void OnBegin()
    {
        base.OnBegin();
        CGameplayUIBase screen = CGameplayUIBase.Instance;
        switch (CMasterAppConfigurationManager.InForce?.MoneyType)
        {
            case EMoneyType.Coin:
                Dress(screen.CoinSprite, screen.CoinColor);
                break;
            case EMoneyType.Dollar:
                Dress(screen.MoneySprite, screen.MoneyColor);
                break;
        }
    }

    private void Dress(Texture? sprite, Color color)
    {
        Node.FindBelow<Image>()?.Texture = sprite;
        Node.FindBelow<Label>()?.Color = color;
    }
}
