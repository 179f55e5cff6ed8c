namespace Velmora.Foundation;

/// <summary>A band of input values, from its minimum up to but not including its maximum.</summary>
public class CClampEntry(int level, float minVal, float maxVal, float clampPeriodSec)
{
    public float MinVal { get; } = minVal;
    public float MaxVal { get; } = maxVal;
    public float ClampPeriodSec { get; } = clampPeriodSec;
    public int Level { get; } = level;
    public CTickTock Timer { get; } = new();
}

/// <summary>Turns a value into a level, and holds each chosen level for a minimum time.</summary>
public class CClamp
{
    public List<CClampEntry> Entries { get; } = [];
    public CClampEntry? CurrClampEntry { get; private set; }
    public int NormalizedValue { get; private set; }
    public float LastValue { get; private set; }

    public void AddLevel(int level, float minVal, float maxVal, float clampDurationSec) =>
        Entries.Add(new CClampEntry(level, minVal, maxVal, clampDurationSec));

    public void Update(float val)
    {
        LastValue = val;
        if (CurrClampEntry is { } held && held.Timer.Tock() < held.ClampPeriodSec)
        {
            return;
        }

        foreach (CClampEntry entry in Entries)
        {
            if (CMath.IsInBound(val, entry.MinVal, entry.MaxVal))
            {
                (CurrClampEntry, NormalizedValue) = (entry, entry.Level);
                entry.Timer.Tick();
                return;
            }
        }

        CurrClampEntry = null;
        CError.LogError("Clamp Entry Not Found");
    }

    public int GetNormalizedValue() => NormalizedValue;

    public float GetastValue() => LastValue;
}
