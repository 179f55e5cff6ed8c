/*
 * Handles a sale one item at a time. The base class calls Sell for each item that a customer's
 * stack takes. The item that fills the stack makes the manager send him away and record the sale,
 * and the whole stack is then paid for at once. The sales total is loaded in OnCreate and saved
 * after each sale.
 */
using System.Globalization;

namespace Velmora.Carry;

public class CItemSoldObserverArgs : CObserverArgs
{
    /// <summary>The shop's entity type.</summary>
    public int Id;

    /// <summary>The shop's sales so far.</summary>
    public int ItemSold;
}

/// <summary>A sell point where a customer sent by the shop manager fills his whole stack and pays notes into a pile.</summary>
public class CShopItemSellEntityProcessor : CItemSellEntityProcessor
{
    private const int CoinsPerNote = 5;

    public required CMoneyStack MoneyStack;

    public CSellerShopManager Owner { get; private set; } = null!;
    public int TotalItemSold { get; private set; }

    public string GetKeyName() => "sold_" + OwnerEntity.EntityTypeRaw.ToString(CultureInfo.InvariantCulture);

    public int GetPricePerSell() => PricePerSell;

    /// <summary>
    /// The division drops any remainder: a price of 10 makes 10 / 5 = 2 notes per item, so 3 items
    /// add 6.
    /// </summary>
    public override void CreateMoney(int count) => MoneyStack.AddMoneyToStack(count * (PricePerSell / CoinsPerNote));

    public void OnItemSold()
    {
        // Counts customers served, not items: OnItemBought calls this once per full stack, so a
        // customer with 4 items adds 1.
        TotalItemSold++;
        CPrefKeyManager.SetKeyVal(GetKeyName(), TotalItemSold);
        CSOA.Publish(
            CGameSubjects.ItemSold, new CItemSoldObserverArgs { Id = OwnerEntity.EntityTypeRaw, ItemSold = TotalItemSold });
    }

    protected override void Sell(CObjectStackBase stack)
    {
        if (stack.Node.Find<IQueuable>() is not { } customer)
        {
            Log.Error("seller: OnAutoStackLoadFromOutput quable null");
            return;
        }

        // Also true for a customer without a task, since null is not this shop.
        if (Owner.FindSellTask(customer)?.Owner?.Shop != this)
        {
            Log.Error("seller: OnAutoStackLoadFromOutput");
            return;
        }

        AutoStackLoadFromOutput = false;
        if (stack.GetObjectCount() == stack.MaxStackCount)
        {
            Owner.OnItemBought(this, stack.Node);
            CreateMoney(stack.MaxStackCount);
        }

        Owner.OnItemTaken(customer);
        UpdateData();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner = Node.FindAbove<CSellerShopManager>()
            ?? throw new InvalidOperationException($"{this} is not under a shop manager.");
        CPrefKeyManager.GetKeyVal(GetKeyName(), out int sold, 0);
        TotalItemSold = sold;
    }
}
