/*
 * Eases the bar's fill towards each new progress and lights the star when it is full. Set chooses
 * between a plain fill and a wrap, in which the bar first runs to its end and a callback then
 * fills it again from empty; CurrentTargetProgress carries the goal to that callback. ShowXPCount
 * works apart from this, with a running sum that hides itself after a delay. OnCreate has to come
 * first, because it records the star colour that ActivateIcon restores.
 */
namespace Velmora.Screens;

/// <summary>The experience bar, with its star and a running count of the points just earned.</summary>
public class CExperienceProgressBar : CGenericProgressUI
{
    private const float FillSec = 0.2f;
    private const float PulseScale = 1.1f;
    private const float PulseSec = 0.15f;
    private const float CountShownSec = 2f;

    /// <summary>A bar that has just wrapped never looks full.</summary>
    private const float WrappedFillLimit = 0.97f;

    public required Image IconImage;
    public required Label XPCountText;
    public required Label LevelText;
    public required ClipPlayer PromotionAnim;
    public required TweenPlayer IconActiveEffect;
    public required Image ConfettiEFffect;
    public List<Node> ResetObjectsActivated = [];
    public List<Node> ResetObjectsDisabled = [];
    public Texture? GrayedOutIcon;
    public Texture? NormalIcon;
    public Color StarIconDisabledColor = Color.Gray;
    public Color BarFillColor = Color.White;
    public Color BarIdleColor = Color.White;

    public Tween? CurrentTweener { get; private set; }
    public Tween? CurrentFillCompleteTweener { get; private set; }
    public Tween? CurrentScaleTweener { get; private set; }
    public Tween? CurrentDelayedDisableTween { get; private set; }
    public float CurrentTargetProgress { get; private set; }
    public int PreviousAddedXPAmount { get; private set; }
    public Color FirstColorOfIcon { get; private set; }

    /// <summary>A progress below the present fill means a new level: the bar fills up and starts again.</summary>
    public void Set(float progress)
    {
        // The share is cut to whole percent, so 0.999 gives 99 and leaves the star alone, while 1
        // gives 100 and lights it.
        if ((int)(progress * 100f) >= 100)
        {
            ActivateIcon(true);
            PlayIconEffect();
        }

        // While the bar runs to its end only the goal is replaced. The callback below reads it
        // when that run finishes, so the latest call wins and the wrap is not cut short.
        if (CurrentFillCompleteTweener is { IsPlaying: true })
        {
            CurrentTargetProgress = progress * WrappedFillLimit;
            return;
        }

        CurrentTweener?.Kill();
        // A pulse under way is left to finish, so calls in quick succession do not stack pulses on
        // the node.
        if (CurrentScaleTweener is not { IsPlaying: true })
        {
            CurrentScaleTweener = Node.ScaleTo(PulseScale, PulseSec).Eased(Ease.InOutFlash).Looped(2, yoyo: true);
        }

        // With the fill at 0.9, a progress of 0.5 wraps and comes to rest at 0.485. A repeated 0.5
        // then lies above the fill and takes the plain branch instead of wrapping again.
        if (progress < FillImage.FillAmount)
        {
            CurrentTargetProgress = progress * WrappedFillLimit;
            CurrentFillCompleteTweener = FillImage.FillTo(1f, FillSec)
                .Then(() => CurrentTweener = FillImage.FillTo(CurrentTargetProgress, FillSec).From(0f));
        }
        else
        {
            CurrentTweener = FillImage.FillTo(progress, FillSec);
        }
    }

    /// <summary>Points that arrive while the count still shows are added to it.</summary>
    public void ShowXPCount(int added)
    {
        FillImage.Color = BarFillColor;
        // Active is read before it is set below: 5 and then 3 while the count shows read +8 XP,
        // but 3 after it has gone reads +3 XP.
        PreviousAddedXPAmount = XPCountText.Node.Active ? PreviousAddedXPAmount + added : added;
        XPCountText.Text = "+" + PreviousAddedXPAmount.InDigits() + " XP";
        XPCountText.Node.Active = true;
        // The earlier timer would otherwise hide the new sum too soon.
        CurrentDelayedDisableTween?.Kill();
        CurrentDelayedDisableTween = Tween.After(CountShownSec, HideCount).OwnedBy(this);
    }

    public void SetLevelText(int level) => LevelText.Text = "LV" + level.InDigits();

    public void StartPromoting()
    {
        StopPlayingIconEffect();
        PromotionAnim.Play();
    }

    public void ResetPromote()
    {
        CRuntimeUtil.SetActive(ResetObjectsActivated, false);
        IconImage.Widget.ResetAllRectTransformProperties();
        ActivateIcon(false);
        IconImage.Node.LocalScale = Vector3.One;
        ConfettiEFffect.Node.Active = false;
    }

    public void ActivateIcon(bool active) =>
        (IconImage.Texture, IconImage.Color) = active ? (NormalIcon, FirstColorOfIcon) : (GrayedOutIcon, StarIconDisabledColor);

    public void PlayIconEffect() => IconActiveEffect.Restart();

    public void StopPlayingIconEffect()
    {
        IconActiveEffect.Stop();
        IconImage.Node.LocalScale = Vector3.One;
    }

    /// <summary>The bar keeps its star at every rank.</summary>
    public void SetIconImage(Texture? icon) { }

    protected override void OnCreate()
    {
        HideCount();
        // Has to precede ActivateIcon(false), which overwrites this colour with the disabled one.
        FirstColorOfIcon = IconImage.Color;
        ActivateIcon(false);
        StopPlayingIconEffect();
    }

    private void HideCount()
    {
        FillImage.Color = BarIdleColor;
        XPCountText.Node.Active = false;
    }
}
