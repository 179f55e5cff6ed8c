/*
 * Credits and spends coins and has the play screen show it. A reward is added at once and the
 * money icon animated. A jumping payment starts the icon, spends the coins and stores a callback,
 * which CallDelegateForAnimatedSpendMoneyWithAnimated later runs. The start countdown is a routine
 * that sets CountDownComplete when it is done.
 */
namespace Velmora.Screens;

public delegate void DelegateToSpendMoneyAnimatedWithJump();

/// <summary>The game's game manager: its ways of paying and rewarding, and the camera hand-over.</summary>
public class CProductSpecificGameManager : CGameManagerBase
{
    private const float RewardMoveDecreaseFactor = 7f;
    private const float CountSec = 0.75f;
    private const float StartSec = 1f;

    public Vector3 PrevGroundPlaneHitPos;

    public static CProductSpecificGameManager ProductSpecificGameManagerInstance { get => field.OrNull()!; private set; }

    /// <summary>Held from a jumping payment until its icon lands.</summary>
    public DelegateToSpendMoneyAnimatedWithJump? DelegateSpendMoneyAnimatedWithJump { get; private set; }

    public bool CountDownComplete { get; private set; }

    private static CProductSpecificGamePlayUI Screen => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    /// <summary>Every deed worth experience is reported here. The airline awards none.</summary>
    public virtual void CollectExperience(EActions action, Vector3 position) { }

    public void TakeReward(int reward)
    {
        UserPersistentData.AddCoins(reward);
        Screen.AnimateMoneyIcon();
    }

    /// <summary>
    /// Fills in the game's own move factor, 7, for the inherited overload.
    /// </summary>
    public void CollectReward(Vector3 position, int points, Vector3 screenOffset, bool playSound) =>
        CollectReward(position, points, screenOffset, playSound, RewardMoveDecreaseFactor);

    /// <summary>With too few coins nothing is spent, and the icon jumps all the same.</summary>
    public void SpendMoneyAnimatedWithJump(
        Vector3 start, Vector3 target, int points, float duration, float radius, DelegateToSpendMoneyAnimatedWithJump? callback)
    {
        Screen.DropMoneyFromAnyWhereWithJump(start, target, duration);
        CCurrencyManagerBase.Instance.Consume(CProductSpecificCCurrencyIdsBase.Coin, points);
        // There is room for one callback, so only the latest payment's is held; a null clears it.
        DelegateSpendMoneyAnimatedWithJump = callback;
    }

    public void CallDelegateForAnimatedSpendMoneyWithAnimated()
    {
        // The field is cleared before the call, so a callback may start another jumping payment
        // without losing the new callback. A repeated call finds null and does nothing.
        DelegateToSpendMoneyAnimatedWithJump? callback = DelegateSpendMoneyAnimatedWithJump;
        DelegateSpendMoneyAnimatedWithJump = null;
        callback?.Invoke();
    }

    public void SetVirtualCamVirtualCamera(VirtualCamera camera) => VirtualCam = camera;

    public void StartCountDown() => StartRoutine(CountDown());

    protected override void OnCreate()
    {
        base.OnCreate();
        ProductSpecificGameManagerInstance = this;
    }

    private IEnumerator<Wait> CountDown()
    {
        // Three counts of 0.75 seconds and one of 1 second: the flag is set about 3.25 seconds
        // after the start.
        foreach (var (text, seconds) in new[] { ("3", CountSec), ("2", CountSec), ("1", CountSec), ("Start", StartSec) })
        {
            CGameplayUIBase.Instance.PlayAchivementAnim(text);
            yield return Wait.Seconds(seconds);
        }

        CountDownComplete = true;
    }
}
