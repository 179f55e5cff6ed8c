namespace Velmora.Foundation;

/// <summary>From the units the game computes in to those it shows.</summary>
public static class CUnitConversion
{
    public static float MeterPerSecToKilometersPerHour(float val) => val * 3.6f;
}
