namespace Velmora.Screens;

/// <summary>The picture and title of one event on the prize panel.</summary>
public class CEventEndUIEntity
{
    public EPlaneInsideEvents PlaneInsideEvent;
    public required Node UI;
}

/// <summary>The panel that pays the prize for an in-flight event.</summary>
public class CEventEndUI : Component
{
    private const float CloseSec = 2f;

    public List<CEventEndUIEntity> EventEndUIEntities = [];
    public required Label PriceText;
    public required Node CollectButton;

    public TweenPlayer EnableAnimation { get; private set; } = null!;
    public int MoneyAmount { get; private set; }
    public bool ButtonIsPressed { get; private set; }

    public void SetUI(EPlaneInsideEvents planeEvent, int price)
    {
        foreach (CEventEndUIEntity entry in EventEndUIEntities)
        {
            entry.UI.Active = entry.PlaneInsideEvent == planeEvent;
            if (entry.UI.Active)
            {
                MoneyAmount = price;
                PriceText.Text = price.InDigits();
            }
        }
    }

    public void OnCollectButtonClicked()
    {
        if (!ButtonIsPressed)
        {
            ButtonIsPressed = true;
            Purchases.PayOut(MoneyAmount, CollectButton);
            Tween.After(CloseSec, () => Node.Active = false).OwnedBy(this);
        }
    }

    /// <summary>On the panel, or on the card that grows over its scrim.</summary>
    protected override void OnCreate() => EnableAnimation = Node.GetBelow<TweenPlayer>(includeInactive: true);

    protected override void OnActivate()
    {
        EnableAnimation.GrowIn(Node);
        ButtonIsPressed = false;
    }
}
