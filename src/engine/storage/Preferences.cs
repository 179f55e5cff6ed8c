namespace Velmora.Engine.Storage;

/// <summary>
/// The persistent key-value store. A key holds one int, float or string; reading it as another kind gives the fallback.
/// Values live in memory and reach the disk together, at most once a second and off the game's thread, so whatever is
/// set within one frame is saved as a whole or not at all.
/// </summary>
public static class Preferences
{
    private const float WriteIntervalSec = 1f;

    private static PreferenceValues s_values = PreferenceValues.Empty();
    private static PreferenceFile? s_file;
    private static Task<Exception?>? s_writing;
    private static bool s_changed;
    private static bool s_failing;
    private static float s_sinceWriteSec;

    /// <summary>What the host should tell the player when the save was found damaged; otherwise null.</summary>
    public static string? DamageReport => s_file?.DamageReport;

    /// <summary>Why the latest write failed, for the player; null while saving works.</summary>
    public static string? SaveTrouble { get; private set; }

    public static bool Has(string key) =>
        s_values.Ints.ContainsKey(key) || s_values.Floats.ContainsKey(key) || s_values.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => s_values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => s_values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => s_values.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(s_values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(s_values.Floats, key, value);

    public static void SetString(string key, string value) => Set(s_values.Strings, key, value);

    public static void Delete(string key) =>
        s_changed |= s_values.Ints.Remove(key) | s_values.Floats.Remove(key) | s_values.Strings.Remove(key);

    public static void DeleteAll() => (s_values, s_changed) = (PreferenceValues.Empty(), true);

    internal static void Open(string folder, Func<string, Stream> create)
    {
        s_file = new PreferenceFile(folder, create);
        (s_values, s_changed, s_failing, s_sinceWriteSec, SaveTrouble) = (s_file.Read(), false, false, 0f, null);
    }

    internal static void EndFrame()
    {
        s_sinceWriteSec += Clock.RealDelta;
        if (s_writing is { IsCompleted: true })
        {
            FinishWrite();
        }

        if (s_sinceWriteSec >= WriteIntervalSec && s_writing is null)
        {
            StartWrite();
        }
    }

    /// <summary>Returns when everything set so far is on the disk, or has failed to get there.</summary>
    internal static void Flush()
    {
        FinishWrite();
        StartWrite();
        FinishWrite();
    }

    internal static void Close()
    {
        FinishWrite();
        s_file?.Dispose();
        s_file = null;
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (!table.TryGetValue(key, out T? old))
        {
            Delete(key);
        }
        else if (EqualityComparer<T>.Default.Equals(old, value))
        {
            return;
        }

        table[key] = value;
        s_changed = true;
    }

    private static void StartWrite()
    {
        if (s_changed && s_file is not null)
        {
            (s_changed, s_sinceWriteSec) = (false, 0f);
            s_writing = WriteInBackground(s_file, s_values.Snapshot());
        }
    }

    private static Task<Exception?> WriteInBackground(PreferenceFile file, PreferenceValues values) => Task.Run(() => file.Write(values));

    private static void FinishWrite()
    {
        if (s_writing is null)
        {
            return;
        }

        Exception? failure = s_writing.Result;
        s_writing = null;
        string? reason = failure is null ? null : SafeFile.Describe(failure);
        SaveTrouble = reason is null ? null : $"The game could not be saved; the last save is kept. {reason}";
        if (failure is not null && !s_failing)
        {
            Log.Error(reason == failure.Message ? SaveTrouble! : $"{SaveTrouble} ({failure.Message})");
        }

        s_failing = failure is not null;
        s_changed |= s_failing;
    }
}
