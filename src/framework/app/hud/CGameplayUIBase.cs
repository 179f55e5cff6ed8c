/*
 * Decides which widgets of the gameplay screen are visible, from a configuration, a set of flags
 * and the state of the game. OnCreate publishes the instance, finds the camera and copies the
 * configuration into the flags. From then on OnFrame and OnLateFrame apply the flags again each
 * frame, so a widget shown while its flag is set gets hidden again. These flags only hide:
 * clearing one does not bring its widget back. The upgrade controls and the shop also pass a
 * master gate, which overrules a request to show them.
 */
namespace Velmora.App;

/// <summary>
/// The gameplay screen of a level scene: its panels, its counters and the money's flights. It has no states of its own;
/// the application drives it. A widget that a game never shows is simply left out.
/// </summary>
[CallOrder(CallOrders.Managers)]
public partial class CGameplayUIBase : Component
{
    public Canvas? MainCanvas;
    public required Node UpgradableUIContainer;
    public required Node ShopUI;
    public required CMaxTextUI MaxTextUI;

    public Node? FeverModePanel;
    public Node? ProgressBar;
    public Node? FPSCounter;
    public Node? MainMenuSettings;
    public Node? GameplaySettings;
    public Label? LevelText;

    /// <summary>The end panel's.</summary>
    public Node? SkipButton;

    public Node? SkipGamePlay;
    public Node? GamePlayRestartButton;

    public bool ForceFeverModeOff;
    public bool ForceProgressBarOff;
    public bool ForceGamePlaySkipButtonOff;
    public bool ForceGamePlayRestartButtonOff;
    public bool ShowGamePlayLevelTextOff;
    public bool SkipButtonHideEnabled;
    public EUpgradablePolicy UpgradablePolicy = EUpgradablePolicy.ShowAll;
    public EFPSUIPolicy FPSUIPolicy = EFPSUIPolicy.Show;

    /// <summary>Gates every show of the upgrade controls.</summary>
    public bool MasterUpgradableVisiblity = true;

    /// <summary>Gates every show of the shop.</summary>
    public bool MasterShopUIVisiblity = true;

    public static CGameplayUIBase Instance { get => field.OrNull()!; private set; }

    /// <summary>The main camera, which sits below the screen's node.</summary>
    public Camera Cam { get; private set; } = null!;

    public SoundSource mAudioSource { get; private set; } = null!;

    private static CGameManagerBase Game => CGameManagerBase.Instance;

    /// <summary>
    /// Only the canvas follows the argument; the camera is turned on either way, so Cam must be set
    /// before the first call. A missing canvas is logged and passed over.
    /// </summary>
    public void EnableAppRender(bool enable)
    {
        if (MainCanvas is null)
        {
            Log.Error("MainCanvas ataması yapılmamış!!!");
        }

        MainCanvas?.Enabled = enable;
        Cam.Enabled = true;
    }

    /// <summary>
    /// OnlyMainMenu keeps the main menu's widget on and turns the other off;
    /// BothMainMenuGamePlayMenu passes both comparisons, so both show. With no configuration in
    /// force neither widget is touched.
    /// </summary>
    public virtual void ProcessSettingDisplay()
    {
        if (CMasterAppConfigurationManager.InForce is { SettingsMenuDisplayPolicy: var policy })
        {
            MainMenuSettings?.Active = policy != ESettingsMenuDisplayPolicy.OnlyGamePlayMenu;
            GameplaySettings?.Active = policy != ESettingsMenuDisplayPolicy.OnlyMainMenu;
        }
    }

    public virtual void FPSUIDisplayPolicyHandler() => FPSCounter?.Active = FPSUIPolicy != EFPSUIPolicy.Hide;

    public virtual void SetUpgradableVisiblity(bool visible)
    {
        // The gate is stored before the call that reads it, and must outlast that call, because
        // UpdateUpgradableDisplay may ask to show the controls again on the next frame.
        MasterUpgradableVisiblity = visible;
        ShowUpgradables(visible);
    }

    public virtual void SetShopUIVisibility(bool visible)
    {
        MasterShopUIVisiblity = visible;
        ShowShopUI(visible);
    }

    public virtual void ShowUpgradables(bool show) => UpgradableUIContainer.Active = show && MasterUpgradableVisiblity;

    public virtual void ShowShopUI(bool show) => ShopUI.Active = show && MasterShopUIVisiblity;

    public void SetSkipButtonHideEnabled(bool hide)
    {
        SkipButtonHideEnabled = hide;
        // Acts at once, and with false shows the button again, which clearing the flag alone would
        // not do.
        SkipButton?.Active = !hide;
    }

    public void SetMaxTextUIVisibility(bool visible) => MaxTextUI.SetTextVisibilityActive(visible);

    public void SetMaxTextUITransparent(bool transparent)
    {
        if (transparent)
        {
            MaxTextUI.SetMaxTextUIAsTransparent();
        }
        else
        {
            MaxTextUI.SetMaxTextUIAsOpaque();
        }
    }

    /// <summary>Before each level starts.</summary>
    public virtual void Reset() { }

    public virtual void UIStateMachine() { }

    public virtual void ShowGameplyGamePlayingWidgets() { }

    public virtual void ShowDeveloperConsole(bool show) { }

    protected override void OnCreate()
    {
        Instance = this;
        Cam = Node.GetBelow<Camera>();
        mAudioSource = Cam.Node.Get<SoundSource>();
        if (CSceneManagerBase.Instance.GetIsSceneLoadingEnabled())
        {
            EnableAppRender(false);
        }

        // Precedes SetMoneyVisual so that MoneyType already holds the configured value by then.
        ApplyMasterConfiguration();
        HideTapAndDragIndicator();
        AchivementObjectCache.mText = AchivementObject?.FindBelow<Label>();
        AchivementObjectCache.mAnimation = AchivementObject?.Find<ClipPlayer>();
        SetMoneyVisual();
        ProcessSettingDisplay();
    }

    protected override void OnBegin()
    {
        MainMenuTotalCoinsCounter = MainMenuTotalCoins?.Node.Find<CUIAnimations>();
        if (ImageProgressFill is not null)
        {
            StartRoutine(ProgressSetterCo(ImageProgressFill));
        }
    }

    protected override void OnFrame()
    {
        // Read anew each frame, so a policy assigned to the field is overwritten while a
        // configuration manager exists; without one the field keeps its value.
        UpgradablePolicy = CMasterAppConfigurationManager.Instance?.MasterAppConfiguration.UpgradablePolicy ?? UpgradablePolicy;
        HideIf(ForceFeverModeOff, FeverModePanel);
        HideIf(ForceProgressBarOff, ProgressBar);
        FPSUIDisplayPolicyHandler();
        if (!ShowSessionCoinCountInGamePlay)
        {
            SetCoinCollected();
        }

        UpdateUpgradableDisplay();
    }

    /// <summary>Late, so that these win over whatever showed the widgets during the frame.</summary>
    protected override void OnLateFrame()
    {
        HideIf(SkipButtonHideEnabled, SkipButton);
        HideIf(ForceGamePlaySkipButtonOff, SkipGamePlay);
        HideIf(ForceGamePlayRestartButtonOff, GamePlayRestartButton);
        HideIf(ShowGamePlayLevelTextOff, LevelText?.Node);
    }

    /// <summary>
    /// A ring's reward is credited only once its icons have arrived, so one still in flight at
    /// teardown has not been counted yet.
    /// </summary>
    protected override void OnTeardown() => CreditRewardsInFlight();

    private static void HideIf(bool hide, Node? widget)
    {
        if (hide)
        {
            widget?.Active = false;
        }
    }

    private void ApplyMasterConfiguration()
    {
        if (CMasterAppConfigurationManager.InForce is { } master)
        {
            // The configuration says what to show and the flags what to hide, hence the negation:
            // ShowProgressBar false gives ForceProgressBarOff true, and OnFrame then hides the
            // bar.
            ForceProgressBarOff = !master.ShowProgressBar;
            ForceGamePlaySkipButtonOff = !master.ShowGamePlaySkipButton;
            ForceGamePlayRestartButtonOff = !master.ShowGamePlayRestartButton;
            ShowGamePlayLevelTextOff = !master.ShowGamePlayLevelText;
            UpgradablePolicy = master.UpgradablePolicy;
            FPSUIPolicy = master.FPSUIPolicy;
            MoneyType = master.MoneyType;
        }
    }

    private void UpdateUpgradableDisplay()
    {
        // An ended game hides the controls whatever the policy. Otherwise ShowOnlyMainMenu gives
        // false while a game runs and true while none does, and Programmatic falls to null, which
        // leaves the controls as they were last set.
        bool? show = Game.GetIsGameEnded() ? false : UpgradablePolicy switch
        {
            EUpgradablePolicy.Hide => false,
            EUpgradablePolicy.ShowAll => true,
            EUpgradablePolicy.ShowOnlyMainMenu => !Game.GetIsGameRunning(),
            _ => null,
        };
        if (show is not null)
        {
            ShowUpgradables(show.Value);
        }
    }
}
