/*
 * Multiplies a requested amount by the earning upgrade, adds the carried remainder and makes as
 * many pooled coins as whole group values fit. It then publishes CoinProduced, and since it also
 * subscribes to that subject, the counts per creator rise in UpdateObserver and not in the methods
 * that create coins. A count goes straight to zero when one of the creator's coins is consumed or
 * passed to RemoveCoin.
 */
namespace Velmora.Carry;

/// <summary>
/// The factory acts on CoinProduced only if Creator is set, and on CoinConsumed only if CoinObject
/// is set.
/// </summary>
public class CCoinObserverArgs : CObserverArgs
{
    public Node? Creator;
    public int CoinObjectCount;
    public int TotalCoinValue;

    /// <summary>The coin that was consumed.</summary>
    public CCoin? CoinObject;
}

/// <summary>How many of a creator's coins lie about.</summary>
public class CCoinCounter
{
    public required Node Creator;
    public int Count;
}

/// <summary>
/// Turns amounts into loose coins of a fixed value, carrying what does not make a whole coin over to the next call.
/// </summary>
[CallOrder(CallOrders.Managers)]
public class CCoinFactory : Component, IObserver
{
    public static CCoinFactory Instance { get => field.OrNull()!; private set; }

    /// <summary>The value carried over, shared by all callers.</summary>
    public float CoinFValue { get; private set; }

    public Dictionary<Node, CCoinCounter> CoinCounterByCreator { get; } = [];
    public HashSet<CCoin> AllCoins { get; } = [];

    private static Node DefaultTemplate => CEffectManagerBase.EffectManagerBaseInstance.Coin;

    public void CreateCoin(
        Node template, int count, Vector3 position, float radius, int groupValue, Node? creator, List<Node>? created) =>
        CreateCoinFromTemplate(template, count, position, radius, groupValue, creator, created);

    public void CreateCoin(int count, Vector3 position, float radius, int groupValue, Node? creator, List<Node>? created) =>
        CreateCoinFromTemplate(DefaultTemplate, count, position, radius, groupValue, creator, created);

    public void CreateCoinFromTemplate(
        Node template, int count, Vector3 position, float radius, int groupValue, Node? creator, List<Node>? created)
    {
        // This changes the carried remainder, so it has to run once per request; a second call
        // would add the amount again.
        int groups = TakeWholeGroups(count, groupValue);
        for (int i = 0; i < groups; i++)
        {
            Node coin = CreateACoin(template, position, radius, creator, groupValue);
            created?.Add(coin);
            AllCoins.Add(coin.Get<CCoin>());
        }

        // UpdateObserver raises the creator's count from this message, which goes out even when
        // the amount made no whole coin.
        PublishProduced(creator, groups, groups * groupValue);
    }

    public Node CreateACoin(Node template, Vector3 position, float radius, Node? creator, int value)
    {
        Node node = CRuntimeUtil.CloneFromPool(template, true);
        node.Position = position + CRuntimeUtil.GetRandomVectorInsideUnitCircle() * radius;
        // A node from the pool may still hold the creator and value of its last use, so both are
        // written each time.
        CCoin coin = node.Get<CCoin>();
        (coin.Creator, coin.CoinValue) = (creator, value);
        return node;
    }

    /// <summary>One coin for the whole amount, its value counted in groups. It is not listed in <see cref="AllCoins"/>.</summary>
    public void CreateCoinPack(int count, Vector3 position, float radius, int groupValue, Node? creator)
    {
        int groups = TakeWholeGroups(count, groupValue);
        CreateACoin(DefaultTemplate, position, radius, creator, groups);
        PublishProduced(creator, count, groups * groupValue);
    }

    /// <summary>The coin was collected, which clears its creator's whole count.</summary>
    public void RemoveCoin(CCoin coin, Node? creator)
    {
        AllCoins.Remove(coin);
        // There is no counter for a null creator or for one that no CoinProduced message has
        // named; nothing is set then.
        CounterOf(creator)?.Count = 0;
        CRuntimeUtil.DestroyRepoolable(coin.Node);
    }

    public HashSet<CCoin> GetAllCoins() => AllCoins;

    public int GetPresentCoinObjectCount(Node creator) => CounterOf(creator)?.Count ?? 0;

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args is CCoinObserverArgs { Key: CGameSubjects.CoinProduced, Creator: { } creator } produced)
        {
            // TryAdd keeps a counter that is already there, so 3 coins and then 2 more give 5.
            CoinCounterByCreator.TryAdd(creator, new CCoinCounter { Creator = creator });
            CoinCounterByCreator[creator].Count += produced.CoinObjectCount;
        }
        else if (args is CCoinObserverArgs { Key: CGameSubjects.CoinConsumed, CoinObject: { } coin } consumed)
        {
            OnConsumed(coin, consumed.CoinObjectCount);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnBegin()
    {
        CSOA.Subscribe(CGameSubjects.CoinProduced, this, true);
        CSOA.Subscribe(CGameSubjects.CoinConsumed, this, true);
    }

    private static void PublishProduced(Node? creator, int coins, int value) => CSOA.Publish(
        CGameSubjects.CoinProduced, new CCoinObserverArgs { Creator = creator, CoinObjectCount = coins, TotalCoinValue = value });

    /// <summary>
    /// With multiplier 1.5, count 5 and 2 carried over, the amount is 9.5; a group value of 4 then
    /// gives 2 groups and leaves 1.5 for the next call. A group value of 0 or less gives no groups
    /// and carries the whole amount over, which also avoids a division by zero.
    /// </summary>
    private int TakeWholeGroups(int count, int groupValue)
    {
        // Without the container, or without an upgradable in it, the amount is not multiplied.
        float multiplier = CEarningUpgradableObjectContainer.Instance?.EarningUpgradableObject?.GetValue() ?? 1f;
        float amount = multiplier * count + CoinFValue;
        int groups = groupValue > 0 ? (int)(amount / groupValue) : 0;
        CoinFValue = amount - groups * groupValue;
        return groups;
    }

    private CCoinCounter? CounterOf(Node? creator) => creator is null ? null : CoinCounterByCreator.GetValueOrDefault(creator);

    /// <summary>
    /// Updates the records only: unlike RemoveCoin, it does not give the coin's node back to the
    /// pool.
    /// </summary>
    private void OnConsumed(CCoin coin, int count)
    {
        AllCoins.Remove(coin);
        if (CounterOf(coin.Creator) is { } counter)
        {
            Log.Info(FormattableString.Invariant(
                $"!! {counter.Creator.Name} had {counter.Count} coins, now has {counter.Count - count}"));
            counter.Count = 0;
        }
    }
}
