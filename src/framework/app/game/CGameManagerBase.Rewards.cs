namespace Velmora.App;

public delegate void DelegateToSpendMoneyAnimated();

// Rewards count towards the level at once; the gameplay screen credits them to the balance when their icons land.
public partial class CGameManagerBase
{
    /// <summary>A reward that shows its value rises by the screen's height divided by this.</summary>
    public const float DefaultMoveDecreaseFactor = 7f;

    private DelegateToSpendMoneyAnimated? DelegateSpendMoneyAnimated { get; set; }

    public void CollectReward(Vector3 position, int points, Vector3 screenOffset, bool playSound, float moveDecreaseFactor)
    {
        CoinCollected += points;
        Screen.StartPointCollectAnim(position, points, screenOffset, playSound, moveDecreaseFactor);
    }

    public void CollectRewardVeryImportant(Vector3 position, int points, Vector3 screenOffset)
    {
        CoinCollected += points;
        Screen.StartPointCollectAnimVeryImportant(position, points, screenOffset);
    }

    public void CollectRewardVeryImportant(Vector3 position, int points, Vector3 screenOffset, float midDelay)
    {
        CoinCollected += points;
        Screen.StartPointCollectAnimVeryImportant(position, points, screenOffset, midDelay);
    }

    public void CollectRewardAnimatedWithScatteredMoney(
        Vector3 position, int points, int iconCount, int currency, float spriteScale)
    {
        CoinCollected += points;
        Screen.AnimateCollectRewardMultipleCircleMotion(points, iconCount, Cam.WorldToScreen(position), currency, spriteScale);
    }

    /// <summary>Pays the total out in steps spread over the time, then publishes that it is done.</summary>
    public void CollectRewardSequential(
        int totalPoints, int pointStep, float totalTime, Vector3 screenOffset, bool playSound, Vector3 position) =>
        StartRoutine(CollectInSteps(totalPoints, Math.Max(1, pointStep), totalTime, screenOffset, playSound, position));

    /// <summary>Charges the coins at once. If they were paid, the callback runs when the flying coin lands.</summary>
    public void SpendMoneyAnimated(
        Vector3 target, int points, float duration, float radius, DelegateToSpendMoneyAnimated? onLanded)
    {
        if (CCurrencyManagerBase.Instance.Consume(CCurrencyIdsBase.Coin, points))
        {
            DelegateSpendMoneyAnimated = onLanded;
        }

        Screen.DropMoneyFromRewardDestination(target, duration, radius);
    }

    public void CallDelegateForAnimatedSpendMoney()
    {
        // Cleared first, since the callback may spend again.
        DelegateToSpendMoneyAnimated? callback = DelegateSpendMoneyAnimated;
        DelegateSpendMoneyAnimated = null;
        callback?.Invoke();
    }

    private IEnumerator<Wait> CollectInSteps(
        int total, int step, float totalTime, Vector3 offset, bool playSound, Vector3 position)
    {
        for (int left = total; left > 0; left -= step)
        {
            CollectReward(position, Math.Min(step, left), offset, playSound, DefaultMoveDecreaseFactor);
            yield return Wait.Seconds(totalTime * step / total);
        }

        CSOA.Publish(CGameSubjects.OnSequentialCollectRewardEnd, new CObserverArgs());
    }
}
