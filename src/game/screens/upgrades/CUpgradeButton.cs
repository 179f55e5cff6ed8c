/*
 * Binds itself to the upgradable of its ItemType, either from the container on activation or from
 * a registration event. OnFrame then keeps level, price and the sold-out state in step with that
 * object. A click asks the upgradable to upgrade and answers with a squeeze or a refusal. A
 * watched video ends in the same click handler, so both ways of paying share one path.
 */
namespace Velmora.Screens;

/// <summary>A row of the upgrade panel: it shows an upgradable's level and price, and buys the next level.</summary>
public class CUpgradeButton : Component, IObserver
{
    private const float SqueezeScale = 0.7f;

    public required Label LevelText;
    public required Label PriceText;
    public required Node NoMoreUpgradeText;
    public required Node BuyButton;
    public Node? AdButton;
    public ParticleEmitter? ButtonPressParticleSystem;
    public bool BuyWithAdEnabled;
    public bool ShakerEnabled = true;
    public bool InsufficientMoneyHapticEnabled = true;
    public EHapticTypes InsufficientMoneyHaptic = EHapticTypes.SoftImpact;
    public EUpgradeItemType ItemType;
    public ERewardedAdType RewardedAdItemType;
    public string UpgradePercentTextPrefix = "%";
    public string UpgradePercentTextSufix = "";

    /// <summary>
    /// These two remember the number last written, so that OnFrame builds a new text only when the
    /// level or the price changes.
    /// </summary>
    private ShownNumber _level;
    private ShownNumber _price;

    public CUIAnimations mUIAnimations { get; private set; } = null!;
    public CUIShaker? UIShaker { get; private set; }
    public CUpgradableObjectBase? Upgradable { get; internal set; }

    public void CheckIfCoinIsEnoughToUpgrade()
    {
        if (Upgradable is not null)
        {
            // The video is offered only when the coins fall short: at a cost of 50, 40 coins offer
            // it and 50 do not.
            bool offersVideo = BuyWithAdEnabled && CUserPersistentData.Instance.GetTotalCoins() < Upgradable.GetCost();
            AdButton?.Active = offersVideo;
            BuyButton.Active = !offersVideo;
        }
    }

    public void OnUpgradeClick()
    {
        // A missing upgradable compares as not true, so a click before registration is refused
        // like one without the money.
        if (Upgradable?.UpgradeTrigger((int)ItemType) == true)
        {
            mUIAnimations.ScaleDownUpElastic(SqueezeScale);
            ButtonPressParticleSystem?.Play();
            return;
        }

        if (ShakerEnabled)
        {
            UIShaker?.Shake();
        }

        if (InsufficientMoneyHapticEnabled)
        {
            InsufficientMoneyHaptic.Play();
        }
    }

    public void OnAdButtonClicked() => VideoOffer.Show(RewardedAdItemType);

    public virtual void UpdateObserver(CObserverArgs args)
    {
        // Registrations arrive for every kind of upgradable; only one whose type equals this row's
        // ItemType is taken.
        if (args is CUpgradableRegisterObserverArgs { Upgradable: var registered } && registered.ItemType == (int)ItemType)
        {
            Upgradable = registered;
        }
        else if (VideoOffer.WasWatched(args, RewardedAdItemType) && Upgradable?.IsFull() == false)
        {
            // Reached only with an upgradable that still has a level to sell, so a video watched
            // for a full or missing one redeems nothing. The cost and the click handler are handed
            // over together, so the upgrade runs through OnUpgradeClick.
            VideoOffer.Redeem(this, Upgradable.GetCost(), OnUpgradeClick);
        }
    }

    protected override void OnCreate() => (mUIAnimations, UIShaker) = (Node.Get<CUIAnimations>(), Node.Find<CUIShaker>());

    protected override void OnActivate()
    {
        // A button that was hidden at load has missed the registration.
        Upgradable ??= CUpgradableObjectContainer.Instance?.GetUpgradable((int)ItemType);
        CheckIfCoinIsEnoughToUpgrade();
        CSOA.Subscribe(CGameSubjects.AdsStatus, this, true);
        CSOA.Subscribe(CGameSubjects.UpgradableRegister, this, true);
    }

    protected override void OnFrame()
    {
        if (Upgradable is null)
        {
            return;
        }

        // Levels count from zero but are shown from one: level 0 reads as 1.
        if (_level.ChangesTo(Upgradable.CurrentLevel))
        {
            LevelText.Text = (Upgradable.CurrentLevel + 1).InDigits() + "\nLVL";
        }

        bool full = Upgradable.IsFull();
        NoMoreUpgradeText.Active = full;
        BuyButton.Active = !full;
        // A full upgradable is not asked for its cost, and its price label keeps the last text.
        if (full)
        {
            AdButton?.Active = false;
        }
        else if (Upgradable.GetCost() is var cost && _price.ChangesTo(cost))
        {
            PriceText.Text = cost.InDigits();
        }
    }
}
