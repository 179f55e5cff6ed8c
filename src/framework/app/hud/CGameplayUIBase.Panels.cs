/*
 * Switches the menu, gameplay and restart panels as the application changes state, and shows or
 * hides the smaller widgets on them. The Enter methods go through EnterMenu, which removes the win
 * particles, hides the last result and then sets the panels. ShowGamePlayUIs sets the panels
 * itself and leaves the result alone, which Init clears. The hint indicators have pairs of Show
 * and Hide methods, and only the Show side logs a missing node.
 */
namespace Velmora.App;

// Which panels show in which state of the application, and the start widgets, hints and dialogs on them.
public partial class CGameplayUIBase
{
    public required Node GamePlayPanel;
    public Node? MainMenuPanel;
    public Node? RestartPanel;

    /// <summary>The widgets that the instant launch mode hides until the first tap.</summary>
    public CObjectVisibilityController? GamePlayPanelRunModeAddOnsVisibility;

    public Node? TabToPlayButton;
    public Node? TabToPlayText;
    public Node? EightJoyistick;
    public Node? HorizontalDragIndicator;
    public Node? HorizontalSwipeIndicator;

    /// <summary>Carries a <see cref="CTouchDragUI"/>.</summary>
    public Node? TapAndDragIndicator;

    public Node? WeaponInventroy;
    public CQuestionPanelController? QuestionPanelController;
    public CAdTestUIController? AdTestUIController;
    public Label? ExceptionText;
    public bool ShowGoodLuckAnim = true;

    public void Init()
    {
        ClearResult();
        SetFeverModePercent(0f);
    }

    public virtual void EnterMainMenu() => EnterMenu(mainMenu: true, gameplay: false);

    /// <summary>
    /// Menu and gameplay panels are both on, which keeps the restart panel off.
    /// </summary>
    public virtual void EnterMainMenuInstantGameplayMode() => EnterMenu(mainMenu: true, gameplay: true);

    /// <summary>
    /// Neither of the other panels is on, so the restart panel shows. EnterLevelSwitchMenu does the
    /// same but can be overridden separately.
    /// </summary>
    public virtual void EnterRestartMenu() => EnterMenu(mainMenu: false, gameplay: false);

    public virtual void EnterLevelSwitchMenu() => EnterMenu(mainMenu: false, gameplay: false);

    public virtual void ShowGamePlayUIs()
    {
        // Refreshed before the panel appears, so that it does not open with an old count.
        SetCoinCollected();
        ShowPanels(mainMenu: false, gameplay: true);
        if (ShowGoodLuckAnim)
        {
            PlayAchivementAnim("Good Luck");
        }

        // InitWinParticles does nothing while an instance is held, so the reference is cleared
        // along with the node to let the next win make a new one.
        ParticlesWinInstance?.Destroy();
        ParticlesWinInstance = null;
    }

    public virtual void ShowGamePlayRunModeAddOnUIs(bool show) =>
        GamePlayPanelRunModeAddOnsVisibility?.SetIsVisibleAtGamePlay(show);

    public virtual void ShowLoadingMenu() { }

    public virtual void HideLoadingMenu() { }

    public virtual void SetLoadingProgressPercent(float percent) { }

    public void SetStartWidgetState(EStartWidgetType widget, EStartMode mode)
    {
        if (mode == EStartMode.ImmediateStart)
        {
            TabToPlayText?.Active = false;
            TabToPlayButton?.Active = false;
            // The |= can only switch the joystick on; if it is already showing, it stays on for
            // other widget types as well.
            EightJoyistick?.Active |= widget == EStartWidgetType.EightJoystick;
        }
        else if (widget != EStartWidgetType.LeftRighHorizontalDrag)
        {
            // At most one of the three is left on, and a widget type that matches none turns them
            // all off. LeftRighHorizontalDrag does not get here and leaves them as they were.
            TabToPlayText?.Active = widget == EStartWidgetType.TabToPlayText;
            TabToPlayButton?.Active = widget == EStartWidgetType.PlayButton;
            EightJoyistick?.Active = widget == EStartWidgetType.EightJoystick;
        }
    }

    public void ShowHorizontalDragIndicator() =>
        Assigned(HorizontalDragIndicator, nameof(HorizontalDragIndicator))?.Active = true;

    public void ShowHorizontalSwipeIndicator() =>
        Assigned(HorizontalSwipeIndicator, nameof(HorizontalSwipeIndicator))?.Active = true;

    public void ShowTapAndDragIndicator() => Assigned(TapAndDragIndicator, nameof(TapAndDragIndicator))?.Active = true;

    /// <summary>
    /// Silent when the node is missing: the Show method has already logged it, and KeepHint makes
    /// this call at the end of the hint regardless.
    /// </summary>
    public void HideHorizontalDragIndicator() => HorizontalDragIndicator?.Active = false;

    public void HideHorizontalSwipeIndicator() => HorizontalSwipeIndicator?.Active = false;

    public void HideTapAndDragIndicator() => TapAndDragIndicator?.Active = false;

    /// <summary>Both points are in the world.</summary>
    public void SetTapAndDragPositions(Vector3 tap, Vector3 dragEnd) =>
        Assigned(TapAndDragIndicator, nameof(TapAndDragIndicator))?.Get<CTouchDragUI>().SetDragPositions(tap, dragEnd);

    public void ShowWeaponInventory() => WeaponInventroy?.Active = true;

    public void CloseWeaponInventory() => WeaponInventroy?.Active = false;

    public void ShowException(string text) => ExceptionText?.Text = text;

    public void ShowAdsTestWindow(EAdType adType)
    {
        AdTestUIController?.Node.Active = true;
        AdTestUIController?.AdType = adType;
    }

    public void AskQuestion(
        string title,
        string question,
        bool showOk,
        bool showCancel,
        bool showClose,
        int key,
        QuestionPanelResultDelegate? onAnswer)
    {
        if (QuestionPanelController is null)
        {
            // onAnswer is not called on this path, so a caller must not wait for an answer.
            Log.Info("no question panel");
            return;
        }

        QuestionPanelController.Node.Active = true;
        QuestionPanelController.AskQuestion(title, question, showOk, showCancel, showClose, key, onAnswer);
    }

    private static Node? Assigned(Node? indicator, string name)
    {
        if (indicator is null)
        {
            // The null still goes back to the caller, whose ?. then skips the rest.
            Log.Error(name + " is not assigned!");
        }

        return indicator;
    }

    private void EnterMenu(bool mainMenu, bool gameplay)
    {
        DestroyWinParticles();
        ClearResult();
        ShowPanels(mainMenu, gameplay);
    }

    private void ShowPanels(bool mainMenu, bool gameplay)
    {
        MainMenuPanel?.Active = mainMenu;
        GamePlayPanel.Active = gameplay;
        // Derived from the other two, so passing false for both is how a caller asks for the
        // restart panel.
        RestartPanel?.Active = !mainMenu && !gameplay;
    }
}
