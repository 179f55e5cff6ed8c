/*
 * Shows up to two offers with their prices and passes clicks on to callbacks that the owner
 * registers. The first offer's click goes through OnBuyClicked, which in master mode counts it and
 * can refuse it for lack of balance; the second offer's click goes straight to its callback. A
 * refusal shakes the button, floats a warning upwards and publishes the shortage. Prices and
 * callbacks may be set together by SetParams or one at a time.
 */
using System.Globalization;

namespace Velmora.Carry;

public delegate void OnItemAccessedClicked(CEntityAccessUIWithCurrencyUIController controller);

/// <summary>A popup that offers something for a price. It spends nothing itself: its owner's callback does.</summary>
public class CEntityAccessUIWithCurrencyUIController : Component
{
    private const float WarningRise = 200f;
    private const float WarningSec = 0.75f;

    /// <summary>
    /// Read only in master mode. When false, every click reaches the callback, and only ClickId is
    /// counted.
    /// </summary>
    public bool CheckCurrecyAmount = true;
    public Label? TitleText;
    public Label? CostText;

    /// <summary>The price of the second offer.</summary>
    public Label? UngrandCostText;

    public Label? DescriptionText;

    /// <summary>The buy button counts its clicks and may check the balance; otherwise it only calls back.</summary>
    public bool IsMasterMode;

    public Image? ItemImage;
    public Image? CurrencyImage;
    public int CurrencyType;
    public CUIShaker? ButtonShaker;
    public string NegativeFeedbackMessage = "Insufficent Ticket";
    public required Label WarningText;

    // The events counted for every click, for one that buys and for one that is refused.
    public int ClickId;
    public int ClickWithPositiveDataId;
    public int ClickWithNegativeDataId;

    public Label? TimerText;

    public OnItemAccessedClicked? AccessClickDelegate { get; private set; }
    public OnItemAccessedClicked? UngrantedItemAccessClickDelegate { get; private set; }
    public OnItemAccessedClicked? CloseUIDelegate { get; private set; }
    public int Cost { get; private set; }
    public int UngrandCost { get; private set; }
    public int UngrandCurrency { get; private set; }
    public Vector3 WarningTextInitialPosition { get; private set; }

    /// <summary>
    /// Replaces the buy callback even with null, unlike SetAccessDelegate. The cost is written as
    /// bare digits; SetPrice adds the currency symbol and shows 0 as FREE.
    /// </summary>
    public void SetParams(
        string title, string description, int cost, int currencyType, OnItemAccessedClicked? callback,
        Texture? currencyIcon, Texture? itemIcon)
    {
        (Cost, CurrencyType, AccessClickDelegate) = (cost, currencyType, callback);
        TitleText?.Text = title;
        SetDescription(description);
        CostText?.Text = cost.ToString(CultureInfo.InvariantCulture);
        // A null icon keeps the sprite that is already shown.
        SetCurrecySprite(currencyIcon ?? CurrencyImage?.Texture);
        SetItemSprite(itemIcon ?? ItemImage?.Texture);
    }

    /// <summary>Like the two setters below, it keeps a callback that is there already.</summary>
    public void SetAccessDelegate(OnItemAccessedClicked callback) => AccessClickDelegate ??= callback;

    public void SetUngrantedAccessDelegate(OnItemAccessedClicked callback) => UngrantedItemAccessClickDelegate ??= callback;

    /// <summary>
    /// To swap the callback, call RemoveCloseUIDelegate first; otherwise the old one stays.
    /// </summary>
    public void SetCloseUIDelegate(OnItemAccessedClicked callback) => CloseUIDelegate ??= callback;

    /// <summary>Clears the callback, whichever is given.</summary>
    public void RemoveCloseUIDelegate(OnItemAccessedClicked? callback) => CloseUIDelegate = null;

    public void SetDescription(string text) => DescriptionText?.Text = text;

    public void SetTimerText(string text) => TimerText?.Text = text;

    public void SetCurrecySprite(Texture? sprite) => CurrencyImage?.Texture = sprite;

    public void SetItemSprite(Texture? sprite) => ItemImage?.Texture = sprite;

    public void SetPrice(int currencyType, int cost)
    {
        (CurrencyType, Cost) = (currencyType, cost);
        CostText?.Text = PriceText("", currencyType, cost);
    }

    public void SetUngrantedPrice(int currencyType, int cost)
    {
        (UngrandCurrency, UngrandCost) = (currencyType, cost);
        UngrandCostText?.Text = PriceText("TAKE ", currencyType, cost);
    }

    public void OnBuyClicked()
    {
        if (IsMasterMode)
        {
            Count(ClickId);
        }

        // Outside master mode the owner gets every click and must check the balance itself.
        if (!IsMasterMode || !CheckCurrecyAmount)
        {
            AccessClickDelegate?.Invoke(this);
        }
        else if (CCurrencyManagerBase.Instance.CanConsume(CurrencyType, Cost))
        {
            // CanConsume only asks, so the callback has to spend Cost. It runs before the click is
            // counted as positive.
            AccessClickDelegate?.Invoke(this);
            Count(ClickWithPositiveDataId);
        }
        else
        {
            NegativeFeedback();
            Count(ClickWithNegativeDataId);
        }
    }

    /// <summary>
    /// Neither counted nor checked against the balance, in either mode; UngrandCost and
    /// UngrandCurrency are there for the callback to read.
    /// </summary>
    public void OnUngrandTextClicked() => UngrantedItemAccessClickDelegate?.Invoke(this);

    public void CloseUI()
    {
        // The callback runs while the popup is still active, and the popup is hidden afterwards
        // even if the callback showed it again.
        CloseUIDelegate?.Invoke(this);
        Node.Active = false;
    }

    /// <summary>
    /// Public, so that an owner that checks the balance itself can show the same refusal.
    /// </summary>
    public void NegativeFeedback()
    {
        CVibrationManager.Instance.Haptic(EHapticTypes.Failure);
        ButtonShaker?.Shake();
        Node warning = WarningText.Node;
        // A second refusal may come while the warning is still rising. Halfway, after 0.375 s, it
        // is 100 units up; stopping that rise and going back to the initial position keeps
        // repeated clicks from pushing it ever higher.
        warning.KillTweens();
        (warning.Active, warning.Position, WarningText.Text) = (true, WarningTextInitialPosition, NegativeFeedbackMessage);
        warning.MoveTo(warning.Position + Vector3.Up * WarningRise, WarningSec).Eased(Ease.Linear).Then(() => warning.Active = false);
        CSOA.Publish(CGameSubjects.CurrencyAccessStatus, new CCurrencyStatus { NotEnoughCurrency = true, CurrencyIndex = CurrencyType });
    }

    protected override void OnCreate() => WarningText.Node.Active = false;

    protected override void OnBegin()
    {
        // Replaces any currency icon that was set before this point with the one for CurrencyType.
        SetCurrecySprite(CGameplayUIBase.Instance.GetCurrencySprite(CurrencyType));
        // Measured once, before the warning has risen, because every later rise starts from here.
        WarningTextInitialPosition = WarningText.Node.Position;
    }

    /// <summary>
    /// Without a registry manager the event is simply not counted.
    /// </summary>
    private static void Count(int dataId) => CDataRegistryManager.Instance?.NotifyDataIncrement(dataId, 1);

    /// <summary>
    /// A cost of 0 drops the prefix too: with the symbol $, the second offer reads "TAKE $5" at 5
    /// but just "FREE" at 0.
    /// </summary>
    private static string PriceText(string prefix, int currencyType, int cost) => cost == 0
        ? "FREE"
        : string.Create(CultureInfo.InvariantCulture, $"{prefix}{CCurrencyManagerBase.Instance.GetCurrencySymbol(currencyType)}{cost}");
}
