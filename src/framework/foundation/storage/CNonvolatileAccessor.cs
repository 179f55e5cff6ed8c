using System.Xml;
using System.Xml.Serialization;

namespace Velmora.Foundation;

/// <summary>Reads and writes one record as an XML file. File names are relative to the storage folder.</summary>
public class CNonvolatileAccessor<T> : INonvolatileAccessor<T>
    where T : class
{
    private const int PackedReadTimeoutMs = 5000;

    public bool IsExist(string absPath) => File.Exists(absPath);

    public bool IsExistRelative(string relPath) => AttemptRead($"{Device.StorageFolder}/{relPath}");

    public void Write(T val, string fileName) => WriteAbsolute(val, $"{Device.StorageFolder}/{fileName}");

    /// <summary>A failure is logged and leaves the earlier file whole.</summary>
    public void WriteAbsolute(T val, string absolutePath)
    {
        try
        {
            using var content = new MemoryStream();
            new XmlSerializer(val.GetType()).Serialize(content, val);
            SafeFile.Write(absolutePath, content.ToArray());
        }
        catch (Exception exception) when (IsRecordFailure(exception))
        {
            Log.Error($"Could not write {absolutePath}: {exception.Message}");
        }
    }

    public T? Read(string fileName, out bool isLoaded) =>
        ReadAbsoulte(Path.Combine(Device.StorageFolder, fileName), out isLoaded);

    /// <summary>A missing or damaged file reads as not loaded, and is left as it is.</summary>
    public T? ReadAbsoulte(string absolutePath, out bool isLoaded)
    {
        isLoaded = false;
        if (!AttemptRead(absolutePath))
        {
            return null;
        }

        try
        {
            T? record = Deserialize(File.ReadAllBytes(absolutePath));
            isLoaded = true;
            return record;
        }
        catch (Exception exception) when (IsRecordFailure(exception))
        {
            Log.Warning($"Could not read {absolutePath}: {exception.Message}");
            return null;
        }
    }

    public T? ReadAbsoulteFromStreamingAsset(string fileName, out bool isLoaded) =>
        CRuntimeUtil.IsAndroid() ? ReadOnAndroid(fileName, out isLoaded) : Read(fileName, out isLoaded);

    /// <summary>Blocks while a packed file is fetched. Such a file is ours, so damage in it is thrown to the caller.</summary>
    public T? ReadOnAndroid(string fileName, out bool isLoaded)
    {
        isLoaded = false;
        string path = Path.Combine(Device.PackedFolder, fileName);
        Log.Info("Read Attempt On Android: " + path);
        if (!IsExist(path))
        {
            // The plain file test cannot see into a package, so the fetch may still succeed.
            Log.Info("Read Attempt On Android Failed, File not exist: " + path);
        }

        if (FetchPacked(path) is not { } content)
        {
            return null;
        }

        if (content.Length > 0)
        {
            Log.Info("XYZW Stream Data is Ok");
        }

        Log.Info("XYZW Deserialiazing Stream...");
        T? record = Deserialize(content);
        isLoaded = true;
        Log.Info("XYZW Deserialized Stream success");
        Log.Info(record is null ? "XYZW Deserialized Stream is null" : "XYZW Deserialized Stream is ok");
        return record;
    }

    private static byte[]? FetchPacked(string path)
    {
        Task<byte[]> request = Task.Run(() => File.ReadAllBytes(path));
        Task.WaitAny([request], PackedReadTimeoutMs);
        if (request.IsFaulted)
        {
            Log.Info("XYZW Read Attempt HTTP or Network Error");
            return null;
        }

        Log.Info("XYZW Next step is load stream");
        if (request.IsCompletedSuccessfully)
        {
            return request.Result;
        }

        Log.Info("XYZW Read Attempt downloadHandler Error");
        Log.Info(request.IsFaulted
            ? "XYZW Read Attempt downloadHandler Error Reason: HTTP Error"
            : "XYZW Read Attempt downloadHandler Error Reason: downloadHandler isnotdone");
        return null;
    }

    private static T? Deserialize(byte[] content)
    {
        using var reader = XmlReader.Create(new MemoryStream(content));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    private static bool IsRecordFailure(Exception exception) =>
        SafeFile.IsFileFailure(exception) || exception is InvalidOperationException or XmlException or ArgumentException;

    private bool AttemptRead(string path)
    {
        Log.Info("Read Attempt: " + path);
        return IsExist(path);
    }
}
