using System.Globalization;
using System.Text;

namespace Velmora.Desktop;

/// <summary>
/// The log on disk: this run's file and the one before it, neither beyond a fixed size. Errors also go to the console.
/// </summary>
internal sealed class LogFile(TextWriter console, int mostBytes = 1 << 20) : IDisposable
{
    private readonly List<byte[]> _waiting = [];
    private string? _folder;
    private FileStream? _file;
    private string? _lastError;

    /// <summary>Call once the save folder is known to be ours, so that a second copy leaves the first one's log alone.</summary>
    public void Open(string folder)
    {
        _folder = folder;
        StartFile();
        _waiting.ForEach(Append);
        _waiting.Clear();
    }

    public void Write(LogLevel level, string message)
    {
        // A fault in a frame callback comes back every frame.
        if (level == LogLevel.Error && message != _lastError)
        {
            console.WriteLine(_lastError = message);
        }

        string time = DateTime.Now.ToString("s", CultureInfo.InvariantCulture);
        byte[] line = Encoding.UTF8.GetBytes($"{time} {level}: {message}\n");
        if (_folder is null)
        {
            _waiting.Add(line);
        }
        else
        {
            Append(line);
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private void StartFile()
    {
        Dispose();
        string path = Path.Combine(_folder!, "velmora.log");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(_folder!, "velmora.previous.log"), overwrite: true);
            }

            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            GiveUp(exception);
        }
    }

    private void Append(byte[] line)
    {
        if (_file?.Position + line.Length > mostBytes)
        {
            StartFile();
        }

        try
        {
            _file?.Write(line, 0, Math.Min(line.Length, mostBytes));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            GiveUp(exception);
        }
    }

    private void GiveUp(Exception exception)
    {
        console.WriteLine($"The log cannot be written; the game goes on without it. {exception.Message}");
        Dispose();
    }
}
