namespace Velmora.Tests.EngineTests;

public class PreferencesTests : EngineTest
{
    private string SavePath => Path.Combine(Options.StorageFolder, "preferences.json");

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        Preferences.SetInt("changed", 1);
        Preferences.SetString("changed", "text");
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
        DirectoryInfo obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Save(2);
        ExpectError("could not be saved");
        Assert.Equal(good, File.ReadAllText(SavePath));

        obstacle.Delete();
        Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Fact]
    public void AFullDiskKeepsTheOldFileAndIsLogged()
    {
        if (!File.Exists("/dev/full"))
        {
            return;
        }

        Save(1);
        string good = File.ReadAllText(SavePath);
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        Save(2);
        Save(3);

        ExpectError("could not be saved");
        Assert.Equal(good, File.ReadAllText(SavePath));
        File.Delete(SavePath + ".tmp");
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotBeWrittenIsRefused()
    {
        Runtime.Quit();
        string lockPath = Path.Combine(Options.StorageFolder, "lock");
        using FileStream otherCopy = File.Open(lockPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.Contains("Another copy", Assert.Throws<StorageException>(() => Runtime.Start(Options)).Message);
        Assert.Contains(
            "cannot be written",
            Assert.Throws<StorageException>(() => Runtime.Start(Options with { StorageFolder = lockPath })).Message);
    }

    private static void Save(int coins)
    {
        Preferences.SetInt("coins", coins);
        Runtime.Pause(true);
    }
}
