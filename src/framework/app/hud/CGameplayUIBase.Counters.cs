/*
 * Writes coin, item, fever and progress values to the labels and bars, and sets the pictures that
 * stand for money. Each cached number passes through Changes, which compares it with its _shown
 * field and stores it; null there means that the shown text is unknown, so the next value is
 * written. Progress takes two steps: SetProgressPercent stores the target, and ProgressSetterCo
 * moves the bar towards it frame by frame. Optional widgets are skipped when missing, while
 * CollectedCoinsText has to be assigned.
 */
using System.Globalization;
using static System.FormattableString;

namespace Velmora.App;

// The numbers on the screen. Most are handed over several times a frame, so a text is rebuilt only when its number changes.
public partial class CGameplayUIBase
{
    private const int AdvertisedCoinMultiplier = 3;

    public required Label CollectedCoinsText;

    /// <summary>The counter shows this level's coins instead of the balance.</summary>
    public bool ShowSessionCoinCountInGamePlay = true;

    public Label? MainMenuTotalCoins;
    public Label? TextWinCointMultiplied;
    public Label? TextWinCoinBaseValue;
    public Label? TextLooseCoinBaseValue;
    public Label? ItemName;
    public Label? ItemCount;
    public Slider? FeverModeSlider;

    public Image? ImageProgressFill;
    public CProgressBar? ProgressBarControllerObject;
    public float TargetProgressValuePercent;

    /// <summary>Percent a second. The bar falls at once.</summary>
    public float ProgressBarFillPercentRate = 50f;

    public EMoneyType MoneyType;
    public Texture? CoinSprite;
    public Texture? MoneySprite;
    public Color CoinColor = Color.White;
    public Color MoneyColor = Color.White;

    /// <summary>By currency id. The first is replaced by the picture of the money type.</summary>
    public Texture?[] CurrencySprites = [];

    public Image? GamePlayPanelCoinImage;
    public Image? WinPanelCoinImage;
    public Image? MainPanelCoinImage;
    public Image? TextRewardImage;
    public Image? TextRewardScatteredImage;

    private int? _shownCounter;
    private int? _shownTotal;
    private int? _shownLevelCoins;
    private int? _shownItemCount;

    /// <summary>The level's coins, as the end panels show them.</summary>
    public int CoinCollected => _shownLevelCoins ?? 0;

    public CUIAnimations? MainMenuTotalCoinsCounter { get; private set; }

    private static int Balance => Game.UserPersistentData.GetTotalCoins();

    /// <summary>Thousands and millions get two decimals, cut and not rounded: 12345 is "12.34K".</summary>
    public static string FormatCoin(int coins)
    {
        // Numbers outside 1000 to 999999999, negative ones included, are written in full.
        if (coins is < 1_000 or >= 1_000_000_000)
        {
            return coins.ToString(CultureInfo.InvariantCulture);
        }

        (float factor, char suffix) = coins < 1_000_000 ? (0.001f, 'K') : (0.000001f, 'M');
        float scaled = coins * factor;
        int whole = (int)scaled;
        // The 00 format keeps a leading zero: 1052 is scaled to 1.052, whole is 1, the rest is cut
        // to 5, and the text is "1.05K" and not "1.5K".
        return Invariant($"{whole}.{(int)(((double)scaled - whole) * 100):00}{suffix}");
    }

    /// <summary>Rewrites the gameplay panel's coin counter.</summary>
    public void SetCoinCollected()
    {
        // Both sources share _shownCounter, and switching between them needs no reset, because
        // equal numbers have equal texts.
        int coins = ShowSessionCoinCountInGamePlay ? Game.CoinCollected : Balance;
        if (Changes(ref _shownCounter, coins))
        {
            CollectedCoinsText.Text = FormatCoin(coins);
        }
    }

    /// <summary>Rewrites the coin lines of the end panels.</summary>
    public void SetCoinCollected(int coins)
    {
        if (Changes(ref _shownLevelCoins, coins))
        {
            // The cast to long keeps the product from overflowing: 800000000 coins times 3 is
            // 2400000000, more than an int holds. The 3X in the text is written out and has to
            // follow the constant.
            TextWinCointMultiplied?.Text = Invariant($"Win 3X\n{(long)coins * AdvertisedCoinMultiplier}");
            TextWinCoinBaseValue?.Text = FormatCoin(coins);
            TextLooseCoinBaseValue?.Text = FormatCoin(coins);
        }
    }

    public void UpdateTotalCoins() => WriteTotal(Balance);

    public void SetMainMenuTotalCoins(int total)
    {
        if (MainMenuTotalCoinsCounter is { } counter)
        {
            counter.AnimateCounterText(total);
            // The counter rewrites the label by itself, so the cached number no longer tells what
            // is shown. Clearing it makes the next WriteTotal write even an equal number.
            _shownTotal = null;
        }
        else
        {
            WriteTotal(total);
        }
    }

    public virtual void UpdateTotalGems() { }

    public void SetLevel(string text) => LevelText?.Text = text;

    public void SetItemName(string? name) => ItemName?.Text = name ?? "";

    public void SetItemCount(int count)
    {
        if (Changes(ref _shownItemCount, count))
        {
            ItemCount?.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetFeverModePercent(float percent) => FeverModeSlider?.Value = percent * 0.01f;

    public CProgressBar? GetProgressBarController() => ProgressBarControllerObject;

    public void SetProgressPercent(float percent, bool atOnce)
    {
        // Stored for an immediate jump too; with an old, lower target, ProgressSetterCo would pull
        // the bar back down.
        TargetProgressValuePercent = percent;
        if (atOnce)
        {
            ImageProgressFill?.FillAmount = percent * 0.01f;
        }
    }

    public Texture? GetCurrencySprite(int currency) => CurrencySprites.ElementAtOrDefault(currency);

    /// <summary>
    /// An id outside the array throws here, while GetCurrencySprite returns null for it.
    /// </summary>
    public Texture? GetCurrecyIcon(int currency) => CurrencySprites[currency];

    public void SetCurrencyIcon(int currency) => SetRewardPicture(GetCurrecyIcon(currency));

    public void SetMoneyVisual()
    {
        Texture? picture = MoneyType == EMoneyType.Dollar ? MoneySprite : CoinSprite;
        GamePlayPanelCoinImage?.Texture = picture;
        MainPanelCoinImage?.Texture = picture;
        WinPanelCoinImage?.Texture = picture;
        SetRewardPicture(picture);
        if (CurrencySprites.Length > 0)
        {
            CurrencySprites[0] = picture;
        }
    }

    private static bool Changes(ref int? shown, int value)
    {
        // Null differs from every int, so a first value of 0 is written too.
        bool changes = shown != value;
        shown = value;
        return changes;
    }

    private void WriteTotal(int total)
    {
        if (Changes(ref _shownTotal, total))
        {
            MainMenuTotalCoins?.Text = FormatCoin(total);
        }
    }

    private void SetRewardPicture(Texture? picture)
    {
        TextRewardImage?.Texture = picture;
        TextRewardScatteredImage?.Texture = picture;
    }

    private IEnumerator<Wait> ProgressSetterCo(Image bar)
    {
        while (true)
        {
            // At 50 percent a second and a frame of 0.02 s, a bar at 40 rises to 41 if the target
            // is 60; with a target of 30 the minimum takes it to 30 at once. The loop has no exit
            // of its own, so the routine runs until it is stopped from outside.
            float risen = bar.FillAmount * 100f + ProgressBarFillPercentRate * Clock.Delta;
            bar.FillAmount = MathF.Min(TargetProgressValuePercent, risen) * 0.01f;
            yield return Wait.Frame;
        }
    }
}
