using System.Diagnostics.CodeAnalysis;

namespace Velmora.Foundation;

/// <summary>The one instance of a record type, created on first use or read from its file.</summary>
[SuppressMessage("Design", "CA1000", Justification = "The type argument is what selects the instance.")]
public static class CSingleton<T>
    where T : class, new()
{
    static CSingleton() => Runtime.ResetBetweenRuns(() => Instance = null);

    public static T? Instance { get; private set; }

    public static T GetInstance() => Instance ??= new T();

    /// <summary>Null while the file is missing or unreadable; a later call tries again.</summary>
    public static T? GetSavedInstance(string path) => Instance ??= new CNonvolatileAccessor<T>().Read(path, out _);

    public static void Save(string path)
    {
        if (Instance is not null)
        {
            new CNonvolatileAccessor<T>().Write(Instance, path);
        }
    }
}
