/*
 * Contract for writing a record to a named file, reading it back and testing paths.
 */
namespace Velmora.Foundation;

/// <summary>Keeps whole records in files.</summary>
public interface INonvolatileAccessor<T>
    where T : class
{
    void Write(T val, string fileName);

    T? Read(string fileName, out bool isLoaded);

    bool IsExist(string absPath);

    bool IsExistRelative(string relPath);
}
