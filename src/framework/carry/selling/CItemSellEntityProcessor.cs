namespace Velmora.Carry;

/// <summary>
/// A sell point: what is unloaded here is offered on the output marker, where a queued customer takes one item and drops
/// coins.
/// </summary>
public class CItemSellEntityProcessor : CStreamedEntityProcessor
{
    private const float CoinDropRadius = 1f;
    private const float CoinDropHeight = 0.1f;

    public CQueueEntityProcessor? QueueEntityProcessor;

    /// <summary>Where coins are dropped; around the station itself when unset.</summary>
    public Node? MoneyDropRegion;

    /// <summary>Where a customer stands to buy.</summary>
    public required Node SellPoint;

    public int PricePerSell = 10;
    public int DataRegistryId = -1;

    /// <summary>The coin dropped as payment; sell points that pay into a pile need none.</summary>
    public Node? MoneyTemplate;

    /// <summary>For subclasses.</summary>
    public int ItemSellState { get; protected set; }

    public Node GetSellPoint() => SellPoint;

    public override bool HasRoomForNewObject() => true;

    public void QueueUpdateCallback(List<CQueuableEntry> line)
    {
        AutoStackLoadFromOutput = true;
        foreach (CQueuableEntry entry in line)
        {
            if (entry.Queuable.GetTransform().Find<CEntityProcessorBase>() is { } customer)
            {
                AddToAllowedAutoStackLoadFromOutput(customer);
            }
        }
    }

    public virtual void UpdateData() => CDataRegistryManager.Instance?.NotifyDataIncrement(DataRegistryId, 1);

    public virtual void CreateMoney(int count)
    {
        Node template = MoneyTemplate ?? throw new InvalidOperationException($"{this} has no coin to pay with.");
        Vector3 position = (MoneyDropRegion ?? Node).Position + Vector3.Up * CoinDropHeight;
        List<Node> coins = [];
        for (int i = 0; i < count; i++)
        {
            CCoinFactory.Instance.CreateCoin(template, PricePerSell, position, CoinDropRadius, PricePerSell, Node, coins);
        }

        foreach (Node coin in coins)
        {
            // A reused coin may have been collected while it was still growing, so its own scale cannot be trusted.
            coin.PopIn(template.LocalScale, amplitude: 1.5f, period: 0.3f);
        }
    }

    /// <summary>The item stays where it landed, and counts as stock on the input marker until it is taken.</summary>
    public override void OnObjectUnloadedFromStack(CStackabeObjectBase item)
    {
        base.OnObjectUnloadedFromStack(item);
        Input.Remove(item);
        AddOutput(item.Node);
        OwnerEntity.GetOutputMarker(0)?.ObjectPlacer?.AddObject(item);
    }

    public override void OnAutoStackLoadFromOutput(Node item, CObjectStackBase stack)
    {
        try
        {
            OwnerEntity.GetInputMarker(0)?.RemoveObject(item.Get<CStackabeObjectBase>());
            Sell(stack);
        }
        catch (Exception exception)
        {
            // A misconfigured customer must not stop the station.
            Log.Warning($"{this} could not sell to {stack.Node}: {exception.Message}");
        }
    }

    /// <summary>Settles the item that this stack has just taken.</summary>
    protected virtual void Sell(CObjectStackBase stack)
    {
        if (stack.Node.Find<IQueuable>() is { } customer && customer.GetIsInQ())
        {
            AutoStackLoadFromOutput = false;
            QueueEntityProcessor?.RemoveFromQueue(customer, true);
            CreateMoney(1);
            UpdateData();
        }
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        QueueEntityProcessor?.SetQueueUpdateDelegate(QueueUpdateCallback);
    }
}
