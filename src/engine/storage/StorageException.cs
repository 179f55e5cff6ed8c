namespace Velmora.Engine.Storage;

/// <summary>The storage folder cannot be used. The message is one sentence meant for the player.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause);
