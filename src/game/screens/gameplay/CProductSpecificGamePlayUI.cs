/*
 * Controls the side buttons, the shop, the map, the tutorial hints and the MAX label that follows
 * a carrier. Button visibility passes through the Activate methods, which also ask the tutorial
 * guide, so ShowSideButtons cannot reveal a button too early. World positions become panel
 * positions through ScreenPointOf and PutOnPanel. OnCreate publishes the instance, OnActivate
 * subscribes to camera changes, and OnBegin prepares the map before hiding map and shop.
 */
namespace Velmora.Screens;

/// <summary>
/// The airline's gameplay screen. It holds every widget, and the rest of the game reaches them through it.
/// This file has the side buttons and the screens that they open.
/// </summary>
public partial class CProductSpecificGamePlayUI : CGameplayUIBase, IObserver
{
    private const float PressedHandScale = 0.8f;

    public required CUpgradeUIButton UpgradeButton;
    public required CHomeButton HomeButton;
    public required Node ExitButton;
    public required CShopUIButton1 ShopButton;
    public Node? ShopUIButtonTutorial;
    public required CFoodUpgradeUI FoodUpgradeUI;
    public required CPlaneUpgradeUI PlaneUpgradeUI;
    public required CMapAndPlaneUIController MapAndPlaneUIController;
    public CFadeInOut? FadeInOutUI;

    /// <summary>A template with a <see cref="COffScreenUIV2"/>.</summary>
    public required Node OffScreenUITutorialArrow;

    /// <summary>Follows the pointer while <see cref="EnableHand"/> is set, for recording the game.</summary>
    public Node? Hand;

    public bool EnableHand;
    public Label? TextRacePositionNumberField;
    public Label? TextRacePositionNumberSuffixField;

    /// <summary>
    /// Assigned in OnCreate, so code that runs earlier must not rely on it.
    /// </summary>
    public static CProductSpecificGamePlayUI ProductSpecificGamePlayUIInstance { get => field.OrNull()!; private set; }

    public ClipPlayer? RacePositionAnim { get; private set; }
    /// <summary>
    /// Kept when the label hides, so following has to be judged together with the label's active
    /// state, as EnableMaxTextUI does.
    /// </summary>
    public Node? CurrentTargetForMaxTextUI { get; private set; }
    public COffScreenUIV2? CurrentOffSceenUI { get; private set; }

    private static CArcadeIdleTutorialManager Guide => CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;

    /// <summary>
    /// The property pattern is false for a null guide too, so without a guide the button stays
    /// hidden.
    /// </summary>
    public void ActivateUpgrdeButton(bool active) =>
        UpgradeButton.Node.Active = active && Guide is { UpgradeUIButtonTutorialCompleted: true };

    /// <summary>Shows the home button once the guide has brought it in, and only in a level that has a home to go to.</summary>
    public void ActivateHomeButton(bool active) =>
        HomeButton.Node.Active = active && Guide is { HomeButtonTutorialCompleted: true } && CHomeManager.Instance is not null;

    public void ActivateShopButton(bool active) => ShopButton.Node.Active = active;

    public void ActivateDotOnUpgradeButton(bool active) => UpgradeButton.ActivateDOTUI(active);

    public void ActivateDotUIOnShopButton(bool active) => ShopButton.ActivateDOTUI(active);

    public void EnableFoodUpgradeButton(bool enabled) => FoodUpgradeUI.EnableButton(enabled);

    public void EnablePlaneUpgradeButton(bool enabled, bool hideInactive) => PlaneUpgradeUI.EnableButton(enabled, hideInactive);

    /// <summary>
    /// The side buttons go first, then the level processor moves to the home, and last the exit
    /// button appears as the way back.
    /// </summary>
    public void OnHomeButtonClicked()
    {
        ShowSideButtons(false);
        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.GoHome();
        ExitButton.Active = true;
    }

    /// <summary>
    /// Asking for the buttons does not guarantee them: home and upgrade still depend on the guide's
    /// completed steps.
    /// </summary>
    public void OnHomeExitButtonClicked() => ShowSideButtons(true);

    public void OnUpgradeButtonClicked() => CDataManager.Instance.AddTotalUpgradeButtonClicked();

    public override void SetUpgradableVisiblity(bool visible)
    {
        base.SetUpgradableVisiblity(visible);
        if (visible)
        {
            UpgradableUIContainer.Find<ClipPlayer>()?.Play();
        }

        // The button is the inverse of the panel: opening the panel hides it, and closing the
        // panel brings it back if the guide allows.
        ActivateUpgrdeButton(!visible);
    }

    public void OnShopButtonClicked()
    {
        EProductSpecificDataId.ShopButtonClickCount.Count();
        ActivateShopUI(true);
        // Opening the shop counts as having seen its hint, so a player who finds the button alone
        // is not shown the hand later.
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.ShopTutorialShowed, true);
        ShopUIButtonTutorial?.Active = false;
    }

    public void ActivateShopUI(bool active) => ShopUI.Active = active;

    /// <summary>
    /// Shows the hand only the first time, because MarkShown stores the key during the same call
    /// that asks about it.
    /// </summary>
    public void ActivateShopButtonUITutorial()
    {
        if (MarkShown(CPrefStoreKey.ShopTutorialShowed))
        {
            ShopUIButtonTutorial?.Active = true;
        }
    }

    public void ActivateTerminalChangeUIButtonHandTutorial() => MarkShown(CPrefStoreKey.TerminalButtonUIShowed);

    public void InitializeMap() => MapAndPlaneUIController.InitializeMap();

    public void ActivateMapUIController(bool active) => MapAndPlaneUIController.Node.Active = active;

    public bool GetMapUIIsActive() => MapAndPlaneUIController.Node.ActiveInHierarchy;

    public void SetMapFlightUnlockControllerFill(float fill) => MapAndPlaneUIController.SetMapFlightUnlockControllerFill(fill);

    public void StartFadeInOut()
    {
        FadeInOutUI?.Node.Active = true;
        FadeInOutUI?.StartFading();
    }

    public void EnableMaxTextUI(bool enabled, Node? target)
    {
        // Must be read before the next line changes the active state. The same target with the
        // label visible leaves the running routine alone, so repeated calls do not make the label
        // jump; a new target, or a label that was hidden, starts afresh.
        bool following = MaxTextUI.Node.Active && CurrentTargetForMaxTextUI == target;
        MaxTextUI.Node.Active = enabled;
        if (enabled && !following && target is not null)
        {
            // The label rides over the carrier as he walks; the routine ends when it hides.
            CurrentTargetForMaxTextUI = target;
            // Stops the routine of the previous target, or two of them would pull the label to
            // different places.
            MaxTextUI.StopRoutines();
            MaxTextUI.StartRoutine(MarketTextSetRoutine(target));
        }
    }

    /// <summary>
    /// Places the label at once instead of easing it, so that it keeps up when the camera changes.
    /// Before the first target has been set it does nothing.
    /// </summary>
    public void SetMaxTextUI()
    {
        if (CurrentTargetForMaxTextUI.OrNull() is { } target)
        {
            MaxTextUI.SetTargetScreenPosImmediate(ScreenPointOf(target.Position));
        }
    }

    /// <summary>Keeps the MAX label on the target for as long as it runs.</summary>
    public IEnumerator<Wait> MarketTextSetRoutine(Node target)
    {
        // The first placement is immediate, so the label does not glide in from its last position;
        // after that it eases towards the target once per frame.
        MaxTextUI.SetTargetScreenPosImmediate(ScreenPointOf(target.Position));
        // Has no exit of its own: it runs until the routine is stopped from outside.
        while (true)
        {
            MaxTextUI.SetTargetScreenPosLerp(ScreenPointOf(target.Position));
            yield return Wait.Frame;
        }
    }

    public COffScreenUIV2 CreateOffScreenUITutorialArrow()
    {
        Node arrow = CRuntimeUtil.CloneFromPool(OffScreenUITutorialArrow, true);
        CurrentOffSceenUI = arrow.Get<COffScreenUIV2>();
        PutOnPanel(arrow, Vector3.Zero);
        // PutOnPanel resets the widget and then writes a position; this second reset comes after
        // that write, so the arrow starts from the reset layout.
        Widget.Of(arrow).ResetAllRectTransformProperties();
        return CurrentOffSceenUI;
    }

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args.Key == CProductSpecificGameSubjects.OnCameraChange)
        {
            SetMaxTextUI();
        }
    }

    protected override void OnCreate()
    {
        // Set before the base call, so that code reached from there can already find the screen.
        ProductSpecificGamePlayUIInstance = this;
        base.OnCreate();
        // The clip is looked for on the parent of the number label; if the label, its parent or
        // the clip is missing, this stays null.
        RacePositionAnim = TextRacePositionNumberField?.Node.Parent?.Find<ClipPlayer>();
        // Hides the panel and also fills in the default city names.
        ActivateFlightUI(false);
    }

    protected override void OnActivate() => CSOA.Subscribe(CProductSpecificGameSubjects.OnCameraChange, this, true);

    protected override void OnBegin()
    {
        base.OnBegin();
        // The map is initialised before its panel is hidden on the next line; keep this order when
        // adding steps.
        InitializeMap();
        ActivateMapUIController(false);
        ActivateShopUI(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (EnableHand && Hand is not null)
        {
            Hand.Active = true;
            Hand.Position = Pointer.Position.WithZ(0f);
            // The hand shrinks to 0.8 while the pointer is held, which makes a press visible in
            // the recording.
            Hand.LocalScale = new Vector3(Pointer.Held ? PressedHandScale : 1f);
        }
    }

    /// <summary>Answers whether this was the first time.</summary>
    private static bool MarkShown(string key)
    {
        // Reading has to come before writing: the other way round, the stored value would be true
        // each time and no hint would be shown.
        CPrefKeyManager.GetKeyVal(key, out bool shown);
        CPrefKeyManager.SetKeyVal(key, true);
        return !shown;
    }

    private void ShowSideButtons(bool show)
    {
        ActivateHomeButton(show);
        ActivateUpgrdeButton(show);
        ActivateShopButton(show);
        EnableFoodUpgradeButton(show);
        // The second argument is the opposite of the first, so disabling the plane upgrade button
        // also asks for inactive ones to be hidden.
        EnablePlaneUpgradeButton(show, hideInactive: !show);
    }

    /// <summary>
    /// Depth is dropped, so widgets lie flat at zero however far away the world point is.
    /// </summary>
    private Vector3 ScreenPointOf(Vector3 worldPosition) => Cam.WorldToScreen(worldPosition).WithZ(0f);

    /// <summary>
    /// The order matters: the parent is set first, the layout is reset under it, and the position
    /// is written last so that the reset cannot undo it.
    /// </summary>
    private void PutOnPanel(Node widget, Vector3 screenPosition)
    {
        widget.SetParent(GamePlayPanel, keepWorldPose: false);
        Widget.Of(widget).ResetAllRectTransformProperties();
        widget.Position = screenPosition;
    }
}
