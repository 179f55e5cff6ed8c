using System.Globalization;
using static System.FormattableString;

namespace Velmora.Foundation;

// Numbers and times as text, and back; always in the invariant culture.
public static partial class CRuntimeUtil
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int Billion = 1_000_000_000;

    /// <summary>Cut, not rounded: 1999 is "1K".</summary>
    public static string FormatNumberAsKM(int val) => val switch
    {
        < Thousand => Invariant($"{val}"),
        < Million => Invariant($"{val / Thousand}K"),
        _ => Invariant($"{val / Million}M"),
    };

    /// <summary>
    /// Thousands or millions with a cut fraction. A decimal point of 1 shows three digits of it, 2 two and 3 one.
    /// </summary>
    public static string FormatMoney(int moneyVal, int decimalPoint)
    {
        if (moneyVal is < Thousand or >= Billion)
        {
            return Invariant($"{moneyVal}");
        }

        var (unit, suffix) = moneyVal < Million ? (Thousand, 'K') : (Million, 'M');
        string thousandths = Invariant($"{moneyVal % unit / (unit / Thousand):000}");
        string fraction = decimalPoint is >= 1 and <= 3 ? thousandths[..(4 - decimalPoint)] : "0";
        return Invariant($"{moneyVal / unit}.{fraction}{suffix}");
    }

    public static string GetFormatedValue1(float valSec) => Invariant($"{Truncate(valSec, 1):0.0}");

    public static string GetFormatedValue2(float valSec) => Invariant($"{Truncate(valSec, 2):0.00}");

    /// <summary>Minutes, seconds and the fraction of the second from 00 to 99.</summary>
    public static string GetFormattedTime(float timeSec) =>
        Invariant($"{Scalar.FloorInt(timeSec / 60f):00}:{GetFormattedTimeSecMSec(timeSec)}");

    public static string GetFormattedTimeSecMSec(float timeSec) => Invariant($"{(int)timeSec % 60:00}:{timeSec % 1f * 99f:00}");

    public static string GetNumberOrderSuffix(int val) => val % 100 is >= 11 and <= 13 ? "th" : (val % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    public static string GetVectorString(Vector3 vec) => Invariant($"({vec.X},{vec.Y},{vec.Z})");

    public static bool ParseBool(string? str) => str == "1";

    public static string ParseString(bool val) => val ? "1" : "0";

    public static int ParseInt(string str) => int.Parse(str, CultureInfo.InvariantCulture);

    public static float ParseFloat(string str) => float.Parse(str, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static double ParseDouble(string str) => double.Parse(str, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>In decimal arithmetic, or 2.3, which a float holds as 2.2999..., would be cut to 2.2.</summary>
    private static decimal Truncate(float value, int digits) =>
        Math.Round(decimal.CreateSaturating(value), digits, MidpointRounding.ToZero);
}
