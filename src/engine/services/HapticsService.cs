namespace Velmora.Engine.Services;

/// <summary>Stands in for the haptics library: a desktop has nothing to vibrate.</summary>
public static class HapticsService
{
    public const string Name = "haptics";
    public const int PatternCount = 10;

    public static void Play(int pattern) => OutsideServices.Record(new(Name, "play", Value: pattern));
}
