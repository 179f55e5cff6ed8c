namespace Velmora.Engine;

/// <summary>What a host (the desktop program, the autoplayer, a test) gives the engine for one run.</summary>
public sealed record RuntimeOptions
{
    public required string StorageFolder { get; init; }

    /// <summary>Opens a file of the storage folder for writing. A test stands in a full or a read-only disk here.</summary>
    public Func<string, Stream> CreateFile { get; init; } = SafeFile.Create;

    /// <summary>Where the files that ship with the application lie.</summary>
    public string PackedFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>The first scene is loaded at the start.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>Every key the game polls is a debug key, and some wipe the save.</summary>
    public bool DeliverKeys { get; init; }

    public DeviceKind Device { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>Given every voice as it starts; the voice itself tells how it goes on.</summary>
    public Action<Voice>? SoundSink { get; init; }

    /// <summary>Called as each frame ends, before its preferences may be written: what it reads is what a save made then holds.</summary>
    public Action? FrameEnded { get; init; }

    /// <summary>Hears every call to the stand-ins for analytics, haptics and the other outside services.</summary>
    public Action<ServiceCall>? ServiceObserver { get; init; }
}
