/*
 * Ties one card to the purchasable of its ItemType and redraws price, buy button and selection
 * mark from that state in each frame. A click tries the purchase: success selects the card and
 * announces it to the shop panel, failure shakes it and plays a haptic. The ad route ends in the
 * same click handler, passed to VideoOffer.Redeem once the video was watched.
 */
namespace Velmora.Screens;

/// <summary>An outfit's card in the shop. It runs on the engine's callbacks and never joins the job runner.</summary>
public class CShopUIButton : CJobBase
{
    private const float SqueezeScale = 0.7f;
    private const int AnyCurrency = -1;

    public required Label PriceText;
    public required Node BuyButton;
    public required Node OwnedIcon;
    public required Node SelectUI;
    public bool BuyWithAdEnabled;
    public bool ShakerEnabled = true;
    public bool InsufficentMoneyHapticEnabled = true;
    public EHapticTypes InsufficentMoneyHaptic = EHapticTypes.SoftImpact;
    public EStackableObjectType ItemType;
    public ERewardedAdType RewardedAdItemType;

    private ShownNumber _price;

    public CUIAnimations mUIAnimations { get; private set; } = null!;
    public CUIShaker? Shaker { get; private set; }
    public CPurchasableObjectBase? Purchasable { get; private set; }
    public bool IsSelected { get; private set; }

    private bool IsForSale => Purchasable is { IsPurchased: false, IsLocked: false };

    public bool GetIsSelected() => IsSelected;

    public void InitPurchasable()
    {
        // Does nothing once the purchasable is known. Both InitOnce and OnActivate call it, so a
        // card that came up before the shop manager existed gets another try.
        if (Purchasable is null && CShopManager.Instance is { } shop)
        {
            Purchasable = shop.GetPurchasable((int)ItemType);
            ShowUI();
        }
    }

    public void ShowUI()
    {
        // A locked or still unknown item shows neither the buy button and price nor the selection
        // control, because both conditions require a purchasable that is not locked.
        BuyButton.Active = PriceText.Node.Active = IsForSale;
        SelectUI.Active = Purchasable is { IsPurchased: true, IsLocked: false };
        if (IsForSale)
        {
            ShowCost();
        }
    }

    /// <summary>Of several prices, the last is shown.</summary>
    public void ShowCost()
    {
        // The var pattern matches any value and only names the price. The label is rewritten only
        // when the number changes, which matters because OnFrame comes here in each frame while
        // the item is for sale.
        if (Purchasable?.PurchaseCostList is [.., var last] && PriceOf(last) is var price && _price.ChangesTo(price))
        {
            PriceText.Text = price.InDigits();
        }
    }

    public virtual void SetUpgradeText() { }

    public void CheckIfCoinIsEnoughToUpgrade()
    {
        if (Purchasable is not null && (!BuyWithAdEnabled || CUserPersistentData.Instance.GetTotalCoins() >= CoinPrice()))
        {
            ShowBuyButtonWithCoin();
        }
        else
        {
            ShowBuyWithAdButton();
        }
    }

    public void ShowBuyButtonWithCoin() => BuyButton.Active = true;

    public void ShowBuyWithAdButton() => BuyButton.Active = false;

    public void SetAsSelected(bool selected)
    {
        // The icon follows the selection, not the ownership: an outfit that is bought but not
        // selected has it hidden.
        OwnedIcon.Active = IsSelected = selected;
        if (selected)
        {
            CSOA.Publish(CGameSubjects.OnShopButtonClicked, new CShopButtonClickObsArgs { ShopUIButton = Node });
        }
    }

    public void OnShopButtonClicked() => OnShopProcessClick();

    public void OnShopProcessClick()
    {
        // Comparing with true makes a missing purchasable count as a failed purchase, so the click
        // still gives feedback.
        if (Purchasable?.Purchase(AnyCurrency) == true)
        {
            mUIAnimations.ScaleDownUpElastic(SqueezeScale);
            SetAsSelected(true);
            return;
        }

        Shake();
        if (InsufficentMoneyHapticEnabled)
        {
            InsufficentMoneyHaptic.Play();
        }
    }

    public void OnAdButtonClicked() => VideoOffer.Show(RewardedAdItemType);

    public void Shake()
    {
        if (ShakerEnabled)
        {
            Shaker?.Shake();
        }
    }

    public override void InitOnce()
    {
        base.InitOnce();
        InitPurchasable();
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        // An announcement about another item type falls through to the ad check. The sale check
        // there keeps a watched video from being redeemed for an outfit that is already bought or
        // locked.
        if (args is CPurchasableObserverArgs { Purchasable: var announced } && announced.ItemType == (int)ItemType)
        {
            Purchasable = announced;
        }
        else if (VideoOffer.WasWatched(args, RewardedAdItemType) && IsForSale)
        {
            VideoOffer.Redeem(this, CoinPrice(), OnShopProcessClick);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (mUIAnimations, Shaker) = (Node.Get<CUIAnimations>(), Node.Find<CUIShaker>());
        OwnedIcon.Active = false;
    }

    protected override void OnActivate()
    {
        InitPurchasable();
        CheckIfCoinIsEnoughToUpgrade();
        CSOA.Subscribe(CGameSubjects.AdsStatus, this, true);
        CSOA.Subscribe(CGameSubjects.ShopPurchasableStatus, this, true);
    }

    /// <summary>
    /// Overrides the base without calling it, as OnActivate and OnFrame do, so whatever CJobBase
    /// does in these callbacks does not run for a card.
    /// </summary>
    protected override void OnDeactivate() { }

    protected override void OnFrame()
    {
        if (Purchasable is not null)
        {
            SetUpgradeText();
            ShowUI();
        }
    }

    /// <summary>
    /// The calculator gets the number of purchases so far, so the price may depend on it; an
    /// unknown item counts as 0 purchases.
    /// </summary>
    private int PriceOf(CPurchaseCostParam cost) => cost.PurchaseCostCalculatorBase.GetCost(Purchasable?.PurchaseCount ?? 0);

    /// <summary>
    /// Takes the first price in coins, wherever it stands in the list, while ShowCost takes the
    /// last price in any currency. Without a coin price the answer is 0, which any balance that is
    /// not negative covers.
    /// </summary>
    private int CoinPrice() =>
        Purchasable?.PurchaseCostList.Find(static cost => cost.CurrencyId == CProductSpecificCCurrencyIdsBase.Coin) is { } inCoins
            ? PriceOf(inCoins)
            : 0;
}
