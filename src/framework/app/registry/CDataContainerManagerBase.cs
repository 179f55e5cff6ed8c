namespace Velmora.App;

/// <summary>Holds the templates that several parts of a level share.</summary>
[CallOrder(CallOrders.Managers)]
public class CDataContainerManagerBase : Component
{
    /// <summary>The icon of reward rings and of spent coins. The screen moves it, so it carries no mover of its own.</summary>
    public required Node TextRewardForAnimatedScatteredMoney;

    public required Node MoneyTemplate;

    /// <summary>The note that piles use while a global earning multiplier is in force.</summary>
    public Node? UpgradedMoneyTemplate;

    public static CDataContainerManagerBase Instance { get => field.OrNull()!; protected set; }

    protected override void OnCreate() => Instance = this;
}
