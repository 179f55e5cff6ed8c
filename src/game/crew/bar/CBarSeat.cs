namespace Velmora.Crew;

/// <summary>A stool at the bar, with the pile that its customers pay into.</summary>
public class CBarSeat : Component
{
    public required Node SittingPoint;

    /// <summary>Where the drink is put down.</summary>
    public required Node OrderReceivingPos;

    public required CMoneyStack MoneyStack;
    [Transient] public bool isFull;

    public bool isCustomerReceivedOrder { get; private set; }
    public CFood? Drink { get; private set; }

    public Node GetSittingPoint() => SittingPoint;

    public Node GetOrderReceivingPoint() => OrderReceivingPos;

    public bool GetIsCustomerReceivedOrder() => isCustomerReceivedOrder;

    public CMoneyStack GetMoneyStack() => MoneyStack;

    public void SetCustomerReceivedOrder(CFood drink) => (isCustomerReceivedOrder, Drink) = (true, drink);

    public void SetOrderCreated() => isCustomerReceivedOrder = false;

    public void SetSeatCleared() => (isCustomerReceivedOrder, isFull) = (false, false);
}
