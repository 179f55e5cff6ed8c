using System.Globalization;

namespace Velmora.Screens;

/// <summary>How the screens write their numbers and their refusals.</summary>
internal static class ScreenText
{
    private const float MessageSec = 1f;

    public static string InDigits(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string InDigits(this float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The sign comes first, and the fraction is cut off.</summary>
    public static string AsPercent(this float share) => "%" + ((int)(share * 100f)).InDigits();

    /// <summary>Tells the player why a press did nothing.</summary>
    public static void Refuse(string reason, EHapticTypes? haptic = null)
    {
        haptic?.Play();
        CGameplayUIBase.Instance.ShowDynamicText(reason, MessageSec);
    }
}

/// <summary>The number that a label shows, so that one written every frame is rebuilt only when it changes.</summary>
internal struct ShownNumber
{
    private int? _shown;

    public bool ChangesTo(int number)
    {
        bool changes = _shown != number;
        _shown = number;
        return changes;
    }
}
