namespace Velmora.Flight;

/// <summary>The short messages with which a station turns the player away.</summary>
public static class Warnings
{
    /// <summary>The time of a warning that has never been given.</summary>
    public const float Never = float.MinValue;

    public const string DropVacuum = "DROP VACUUM CLEANER";

    private const float IntervalSec = 5f;
    private const float ShownSec = 1f;

    /// <summary>Whether the last warning is long enough ago; if so, the next one counts from now.</summary>
    public static bool IsDue(ref float lastTime)
    {
        bool due = Clock.Now - lastTime > IntervalSec;
        if (due)
        {
            lastTime = Clock.Now;
        }

        return due;
    }

    public static void Show(string text) => CGameplayUIBase.Instance.ShowDynamicText(text, ShownSec);

    /// <summary>Shows the text with a jolt, if it is due.</summary>
    public static bool Refuse(string text, ref float lastTime)
    {
        bool due = IsDue(ref lastTime);
        if (due)
        {
            Show(text);
            EHapticTypes.RigidImpact.Play();
        }

        return due;
    }
}
