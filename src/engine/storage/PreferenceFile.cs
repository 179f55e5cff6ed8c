/*
 * Keeps the preference tables as JSON in one folder, with the previous save beside the current
 * one. The constructor proves the folder writable, then holds a lock file open until Dispose. Read
 * tries the current file, then the backup, then settles for empty tables; a file that does not
 * parse is renamed aside and noted in DamageReport. Write takes a whole set of tables and returns
 * a file failure as a value, whereas the constructor and Read throw it as a StorageException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Engine.Storage;

/// <summary>The stored values, one table for each kind.</summary>
internal sealed record PreferenceValues(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings)
{
    public static PreferenceValues Empty() => new([], [], []);

    /// <summary>
    /// Copies all three tables, so a background write can serialise them while the game goes on
    /// changing the live ones.
    /// </summary>
    public PreferenceValues Snapshot() => new(new(Ints), new(Floats), new(Strings));
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;

/// <summary>The preference store on disk: the current file, the last good one, and a lock against a second copy of the game.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly string _path;
    private readonly string _backupPath;
    private readonly FileStream _lock;
    private readonly Func<string, Stream> _create;

    /// <param name="create">Opens a file of the folder for writing.</param>
    public PreferenceFile(string folder, Func<string, Stream> create)
    {
        _path = Path.Combine(folder, "preferences.json");
        _backupPath = Path.Combine(folder, "preferences.previous.json");
        _create = create;
        // Must come before the lock, because it also creates the folder in which the lock file is
        // opened.
        ProveWritable(folder);
        try
        {
            // The open handle is the lock, not the file's existence: a lock file left behind by a
            // crash does not block the next start.
            _lock = new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new StorageException($"Another copy of the game is already using the save folder {folder}.", exception);
        }
    }

    /// <summary>What the player should be told about a damaged save, if one was found.</summary>
    public string? DamageReport { get; private set; }

    public void Dispose() => _lock.Dispose();

    public PreferenceValues Read()
    {
        // The backup is read only when the current file is missing or damaged. A current file that
        // exists but cannot be read throws instead, so an older save does not silently take its
        // place.
        PreferenceValues? values = Read(_path) ?? Read(_backupPath);
        if (DamageReport is not null)
        {
            DamageReport += values is null ? "Starting a new game." : "Using the last good save.";
        }

        return values ?? PreferenceValues.Empty();
    }

    /// <summary>Answers the failure, if any. Safe to call from another thread.</summary>
    public Exception? Write(PreferenceValues values)
    {
        try
        {
            SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(values, PreferenceJson.Default.PreferenceValues), _backupPath, _create);
            return null;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return exception;
        }
    }

    private void ProveWritable(string folder)
    {
        // A random name keeps the probe from overwriting a file that is already in the folder.
        string probe = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(folder);
            using (Stream stream = _create(probe))
            {
                stream.WriteByte(0);
                stream.Flush();
            }
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new StorageException($"The save folder {folder} cannot be written. {SafeFile.Describe(exception)}", exception);
        }
        finally
        {
            SafeFile.TryDelete(probe);
        }
    }

    private static PreferenceValues? Parse(byte[] content)
    {
        try
        {
            var values = JsonSerializer.Deserialize(content, PreferenceJson.Default.PreferenceValues);
            // Rejects a JSON null as the whole document, and null strings in the table, which the
            // serializer's nullability option does not check inside a dictionary.
            return values?.Strings.Values.All(text => text is not null) == true ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private PreferenceValues? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            PreferenceValues? values = Parse(File.ReadAllBytes(path));
            if (values is null)
            {
                // Takes the first free number, so with .damaged1 present the file becomes
                // .damaged2. Moving it away also matters for the backup: the next write would
                // otherwise replace the good backup with the damaged file.
                string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
                File.Move(path, aside);
                DamageReport += $"A damaged save was kept as {aside}. ";
            }

            return values;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new StorageException($"The save {path} cannot be read: {exception.Message}", exception);
        }
    }
}
