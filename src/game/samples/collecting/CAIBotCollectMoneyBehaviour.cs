/*
 * Runs a small state machine, one step per Compute call, that picks a coin, sends the bot there
 * and waits for arrival or a reason to give up. Each step method returns the state that Compute
 * stores. The coin is not taken here: the bot's OnVolumeEnter pays for it, so CollectCoin just
 * falls through to Idle.
 */
namespace Velmora.Samples;

public enum ECollectMoneyStateId
{
    Idle,
    SelectCoin,
    TryReach,
    CollectCoin,
}

/// <summary>Sends the bot to one coin after another, once the bot has been bought. Touching a coin is what takes it.</summary>
public class CAIBotCollectMoneyBehaviour : CAIBotBehaviourBase
{
    private const int MaxCandidates = 10;
    private const float GiveUpSec = 10f;

    public float DistanceReachTolerance = 0.5f;

    public ECollectMoneyStateId CollectMoneyState { get; private set; }
    public CCoin? SelectedCoin { get; private set; }
    public float CollectRefTimeSec { get; private set; }

    public override void Compute()
    {
        if (AIBotResourceProcessor.OwnerEntity.GetIsUnlocked())
        {
            CollectMoneyState = CollectMoneyState switch
            {
                ECollectMoneyStateId.Idle => ECollectMoneyStateId.SelectCoin,
                ECollectMoneyStateId.SelectCoin => SelectCoin(),
                ECollectMoneyStateId.TryReach => TryReach(),
                _ => ECollectMoneyStateId.Idle,
            };
        }
    }

    private ECollectMoneyStateId SelectCoin()
    {
        HashSet<CCoin> coins = CCoinFactory.Instance.GetAllCoins();
        if (coins.Count == 0)
        {
            return ECollectMoneyStateId.SelectCoin;
        }

        // The index bound is the smaller of the coin count and ten: 3 coins give 3, 50 coins give
        // 10. ElementAt walks the set, so this keeps the walk short.
        SelectedCoin = coins.ElementAt(Dice.Between(0, Math.Min(coins.Count, MaxCandidates)));
        AIBotResourceProcessor.SetDestination(SelectedCoin.Node.Position);
        CollectRefTimeSec = Clock.Now;
        return ECollectMoneyStateId.TryReach;
    }

    /// <summary>
    /// Arrival is tested first, so a bot that gets there just as its time runs out still counts as
    /// arrived.
    /// </summary>
    private ECollectMoneyStateId TryReach() =>
        (SelectedCoin!.Node.Position - AIBotResourceProcessor.GetPosition()).Flat.Length() <= DistanceReachTolerance
            ? ECollectMoneyStateId.CollectCoin
            : Clock.Now - CollectRefTimeSec >= GiveUpSec || !AIBotResourceProcessor.mNavMeshAgent.HasPath
                ? ECollectMoneyStateId.SelectCoin
                : ECollectMoneyStateId.TryReach;
}
