namespace Velmora.App;

/// <summary>The values are the haptics library's own pattern numbers.</summary>
public enum EHapticTypes
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
    None = 9,
}

public interface IVibrationImplementor
{
    void Haptic(EHapticTypes type);
}

/// <summary>Plays haptics through the haptics library.</summary>
public class CBuzzkitHapticImplementor : Component, IVibrationImplementor
{
    public void Haptic(EHapticTypes type)
    {
        if ((uint)type >= HapticsService.PatternCount)
        {
            throw new NotSupportedException($"There is no haptic of type {type}.");
        }

        HapticsService.Play((int)type);
    }
}
