namespace Velmora.App;

/// <summary>The preference keys of the player's settings.</summary>
public static class SettingsKeys
{
    /// <summary>1 when the sound is on.</summary>
    public const string SoundFxKey = "SoundFx";

    /// <summary>1 when vibration is off.</summary>
    public const string VibrationOffKey = "VibrationOff";
}
