namespace Velmora.Screens;

// The counter's pulse, and the note that jumps across the screen when something is paid for.
public partial class CProductSpecificGamePlayUI
{
    private const float MoneyPulseGapSec = 0.3f;

    /// <summary>The share of a note's flight that one run of the height curve takes.</summary>
    private const float JumpShare = 0.25f;

    private const float JumpHeight = 0.02f * Device.ScreenHeight;

    public Curve? AnimateMoneyWithJumpCurve;

    public float LastMoneyIconAnimatedTime { get; private set; } = float.MinValue;

    public void AnimateMoneyIcon()
    {
        SetCoinCollected();
        if (Clock.Now - LastMoneyIconAnimatedTime >= MoneyPulseGapSec)
        {
            LastMoneyIconAnimatedTime = Clock.Now;
            ShowArrival();
        }
    }

    public void DropMoneyFromAnyWhereWithJump(Vector3 start, Vector3 target, float duration)
    {
        SetCoinCollected();
        Node icon = CRuntimeUtil.CloneFromPool(CDataContainerManagerBase.Instance.TextRewardForAnimatedScatteredMoney, true);
        StartRoutine(Jump(icon, ScreenPointOf(start), ScreenPointOf(target), duration));
    }

    /// <summary>Sweeps the direction from the screen's origin along its arc, and blends the distance.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
        {
            return Vector3.Mix(from, to, t);
        }

        Quaternion turn = Quaternion.Around(Vector3.Forward, from.SignedAngleTo(to, Vector3.Forward) * Scalar.Saturate(t));
        return turn * from.Normalized * Scalar.Lerp(from.Length(), to.Length(), t);
    }

    private IEnumerator<Wait> Jump(Node icon, Vector3 start, Vector3 end, float duration)
    {
        PutOnPanel(icon, start);
        yield return Phase.Over(duration, progress => icon.Position = Swing(start, end, progress)
            + Vector3.Up * (AnimatedScatteredMoneyAnimationCurve.Evaluate(progress / JumpShare) * JumpHeight));
        CProductSpecificGameManager.ProductSpecificGameManagerInstance.CallDelegateForAnimatedSpendMoneyWithAnimated();
        CRuntimeUtil.DestroyRepoolable(icon);
    }
}
