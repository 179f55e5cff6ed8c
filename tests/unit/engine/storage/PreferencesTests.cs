/*
 * Checks that preferences survive restarts, kills, damaged files and disks that refuse to write.
 * Most tests call Save, which sets one value and pauses the runtime so that it reaches the disk at
 * once, then tamper with the file or the disk and start the runtime again on the same folder.
 * Writes go through a ".tmp" file beside the save, so blocking that path or replacing
 * Options.CreateFile makes a save fail while the previous file stays whole. Refusal and FullStream
 * supply such failures on demand.
 */
namespace Velmora.Tests.EngineTests;

public class PreferencesTests : EngineTest
{
    private string SavePath => Path.Combine(Options.StorageFolder, "preferences.json");

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        // A key holds one kind at a time: the later string replaces the integer, so GetInt falls
        // back to its default of -1.
        Preferences.SetInt("changed", 1);
        Preferences.SetString("changed", "text");
        // JSON has no number for infinity, so this value needs its own treatment to come back.
        Preferences.SetFloat("float", float.NegativeInfinity);
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        Restart();

        Assert.Equal(("text", -1), (Preferences.GetString("changed"), Preferences.GetInt("changed", -1)));
        Assert.Equal(float.NegativeInfinity, Preferences.GetFloat("float"));
        Assert.False(Preferences.Has("gone"));
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.1f, 7)]
    public void AKillLosesAtMostTheLastSecond(float playedSec, int found)
    {
        // Nothing pauses or quits here, so the value reaches the disk by the running autosave
        // alone. A kill after 0.5 s finds nothing and reads 0, while after 1.1 s the 7 has been
        // written.
        Preferences.SetInt("coins", 7);
        RunFor(playedSec);
        Runtime.Abort();
        Runtime.Start(Options);
        Assert.Equal(found, Preferences.GetInt("coins"));
    }

    [Fact]
    public void AnUnchangedValueIsNotWrittenAgain()
    {
        Save(1);
        // With the file gone, a second write would show itself by creating it again.
        File.Delete(SavePath);
        Save(1);
        Assert.False(File.Exists(SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"coins\": \"two\"}, \"floats\": {}, \"strings\": {}}")]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"strings\": {\"city\": null}}")]
    public void ADamagedSaveIsKeptAsideAndTheLastGoodOneUsed(string content)
    {
        // Two saves are needed: the second leaves the first behind as the last good one. Damaging
        // the newer file must therefore bring back 1, not 2 and not the default 0.
        Save(1);
        Save(2);
        File.WriteAllText(SavePath, content);
        Restart();

        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Equal(content, File.ReadAllText(SavePath + ".damaged1"));
        Assert.Contains("last good save", Preferences.DamageReport);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsLoggedAndIsTriedAgain()
    {
        Save(1);
        string good = File.ReadAllText(SavePath);
        // A directory on the temporary path keeps the writer from creating its file there. The
        // value 2 stays in memory, and the restart writes it once the obstacle is gone.
        DirectoryInfo obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Save(2);
        ExpectError("could not be saved");
        Assert.Equal(good, File.ReadAllText(SavePath));

        obstacle.Delete();
        Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData(Disk.ReadOnly, "may not be written")]
    [InlineData(Disk.Full, "disk is full")]
    public void ADiskThatRefusesKeepsTheOldFileSaysWhyAndCatchesUpOnceItWorks(Disk disk, string reason)
    {
        var refusal = new Refusal();
        // The options are read at start, hence the restart. The delegate stays bound to this one
        // Refusal, so changing its Disk later takes effect without another restart.
        Options = Options with { CreateFile = refusal.Create };
        Restart();
        Save(1);
        string good = File.ReadAllText(SavePath);

        refusal.Disk = disk;
        Save(2);
        Save(3);

        ExpectError("could not be saved");
        Assert.Contains(reason, Preferences.SaveTrouble);
        Assert.Equal(good, File.ReadAllText(SavePath));
        Assert.False(File.Exists(SavePath + ".tmp"), "A half-written file was left on the disk.");

        refusal.Disk = Disk.Working;
        Save(4);
        Assert.Null(Preferences.SaveTrouble);
        Restart();
        Assert.Equal(4, Preferences.GetInt("coins"));
    }

    [Fact]
    public void ARealFullDiskKeepsTheOldFileAndIsNamed()
    {
        // The device exists on Linux, where writing to it fails for lack of space. Elsewhere the
        // test returns early and passes without checking anything.
        if (!File.Exists("/dev/full"))
        {
            return;
        }

        Save(1);
        string good = File.ReadAllText(SavePath);
        // The link sends the writer's temporary file to the full device, so the error comes from
        // the system and not from a fake stream.
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        Save(2);

        ExpectError("could not be saved");
        Assert.Contains("disk is full", Preferences.SaveTrouble);
        Assert.Equal(good, File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData(Disk.ReadOnly, "may not be written")]
    [InlineData(Disk.Full, "disk is full")]
    public void AFolderThatRefusesAtTheStartIsNamedAndItsSaveLeftAlone(Disk disk, string reason)
    {
        Save(1);
        // The running engine must let go of the folder before another start can be tried on it.
        Runtime.Quit();
        string good = File.ReadAllText(SavePath);
        string[] files = Directory.GetFiles(Options.StorageFolder);

        var refusing = Options with { CreateFile = new Refusal { Disk = disk }.Create };
        StorageException refused = Assert.Throws<StorageException>(() => Runtime.Start(refusing));

        Assert.Contains("cannot be written", refused.Message);
        Assert.Contains(reason, refused.Message);
        Assert.Equal(good, File.ReadAllText(SavePath));
        // The refused start may leave no trial file behind, and it must not block the normal start
        // that follows.
        Assert.Equal(files, Directory.GetFiles(Options.StorageFolder));
        Runtime.Start(Options);
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotBeWrittenIsRefused()
    {
        Runtime.Quit();
        // The file outlasts the quit, which FileMode.Open relies on. Holding it with
        // FileShare.None imitates a second running copy. Further down its path serves as a storage
        // folder, which fails because it is a file.
        string lockPath = Path.Combine(Options.StorageFolder, "lock");
        using FileStream otherCopy = File.Open(lockPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.Contains("Another copy", Assert.Throws<StorageException>(() => Runtime.Start(Options)).Message);
        Assert.Contains(
            "cannot be written",
            Assert.Throws<StorageException>(() => Runtime.Start(Options with { StorageFolder = lockPath })).Message);
    }

    /// <summary>
    /// Pausing writes changed values at once, so callers can inspect the file straight after this
    /// returns, even when the write failed.
    /// </summary>
    private static void Save(int coins)
    {
        Preferences.SetInt("coins", coins);
        Runtime.Pause(true);
    }

    /// <summary>
    /// Public because public test methods take it as a parameter. Working comes first, so a new
    /// Refusal starts out letting writes through.
    /// </summary>
    public enum Disk
    {
        Working,
        ReadOnly,
        Full,
    }

    /// <summary>A disk that, as asked, lets files be written, refuses to open them, or fills up in the middle of a write.</summary>
    private sealed class Refusal
    {
        public Disk Disk { get; set; }

        /// <summary>
        /// ReadOnly throws before anything is created, while Full opens the real file first, so a
        /// partial file exists that the writer has to clean up.
        /// </summary>
        public Stream Create(string path) => Disk switch
        {
            Disk.ReadOnly => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            Disk.Full => new FullStream(SafeFile.Create(path)),
            _ => SafeFile.Create(path),
        };
    }

    /// <summary>Takes the first byte, then runs out of room.</summary>
    private sealed class FullStream(Stream file) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;
        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        /// <summary>
        /// A buffer of 50 bytes leaves one byte in the file before the exception. An empty buffer
        /// writes nothing and throws as well.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            file.Write(buffer[..Math.Min(1, buffer.Length)]);
            throw new IOException("No space left on device", 28);
        }

        public override void Flush() => file.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>
        /// This stream owns the wrapped file. Left open, its handle could keep the half-written
        /// file from being deleted.
        /// </summary>
        protected override void Dispose(bool disposing)
        {
            file.Dispose();
            base.Dispose(disposing);
        }
    }
}
