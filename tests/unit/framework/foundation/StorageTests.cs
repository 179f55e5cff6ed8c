/*
 * Covers what is kept between runs: preference keys, serialized records, XML documents and saved
 * poses. Tests write through one helper and read back through the same or another one, often after
 * damaging the stored data or calling Restart. Files are placed in the storage folder of the
 * current Options through InStorage, which lets a test prepare a broken, missing or blocked file
 * by hand.
 */
using System.Xml;

namespace Velmora.Tests.FoundationTests;

public class StorageTests : EngineTest
{
    private readonly CNonvolatileAccessor<List<string>> _files = new();

    [Fact]
    public void OnlyAStoredOneIsTrueAndAMissingKeyGivesTheDefault()
    {
        // The key exists, so the call succeeds and the default of true is not used, but a stored 2
        // is not 1 and reads as false.
        CPrefKeyManager.SetKeyVal("flag", 2);

        Assert.True(CPrefKeyManager.GetKeyVal("flag", out bool flag, true));
        Assert.False(flag);
        Assert.False(CPrefKeyManager.GetKeyVal("nothing", out string? text, null));
        Assert.Null(text);
    }

    [Fact]
    public void AVectorIsReadUpToItsFirstMissingComponent()
    {
        CPrefKeyManager.SetKeyVal("at", new Vector3(1f, 2f, 3f));
        // The components have keys of their own. Reading stops at the missing one, so Z keeps the
        // default 9 although its stored value is still there.
        Preferences.Delete("at.y");

        Assert.False(CPrefKeyManager.GetKeyVal("at", out Vector3 read, new Vector3(9f)));
        Assert.Equal(new Vector3(1f, 9f, 9f), read);
    }

    [Fact]
    public void KeyBuildersKeepTheSavedKeyNames()
    {
        // These exact key names are what saved data is found by; changing how they are built would
        // orphan existing values.
        new CKeys { PublicKey = "a", PrivateKey = "b" }.Save("count", 4);
        var counters = new CIntegerKeySaverLoader();
        counters.Init("p", 11);
        counters.SetKey(10, 2);
        counters.IncreaseBy(10, 5);
        counters.SetKey(1, 1);
        // Eleven keys have the indexes 0 to 10, so 11 throws and no "p11" is created.
        Assert.Throws<IndexOutOfRangeException>(() => counters.SetKey(11, 1));

        Restart();

        var flags = new CBinaryKeySaverLoader();
        flags.Init("p", 3);
        // The flags read the keys the counters wrote under the same prefix, and only "p1" holds a
        // 1.
        Assert.Equal([false, true, false], flags.Keys);
        Assert.Equal(
            (4, 7, 1), (Preferences.GetInt("pubaprivbcount"), Preferences.GetInt("p10"), Preferences.GetInt("p_inited")));
        Assert.False(Preferences.Has("p11"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsTheOldRecord()
    {
        _files.Write(["a long first entry", "and another"], "record");
        // A shorter record must replace the longer one completely, as leftover text would spoil
        // the XML.
        _files.Write(["short"], "record");
        // A directory with the name of the temporary file makes the next write fail before the
        // real record is touched.
        Directory.CreateDirectory(InStorage("record.tmp"));

        _files.Write(["lost"], "record");

        ExpectError("Could not write");
        Assert.Equal(["short"], _files.Read("record", out bool loaded));
        Assert.True(loaded);
    }

    /// <summary>
    /// The cases are no file at all, XML that breaks off, and well-formed XML with the wrong root
    /// element.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<ArrayOfString><string>cut")]
    [InlineData("<Other />")]
    public void AMissingOrDamagedRecordIsNotLoaded(string? content)
    {
        if (content is not null)
        {
            File.WriteAllText(InStorage("record"), content);
        }

        Assert.Null(_files.Read("record", out bool loaded));
        Assert.False(loaded);
    }

    [Fact]
    public void ASavedSingletonIsTriedAgainUntilItsFileExists()
    {
        Assert.Null(CSingleton<List<string>>.GetSavedInstance("record"));
        // The first lookup found nothing, and that null must not be remembered, or the record
        // written here would never be seen.
        _files.Write(["there"], "record");

        Assert.Equal(["there"], CSingleton<List<string>>.GetSavedInstance("record"));
    }

    [Fact]
    public void OnAndroidRecordsComeFromThePackage()
    {
        Options =
            Options with { Device = DeviceKind.Android, PackedFolder = Directory.CreateDirectory(InStorage("packed")).FullName };
        // The new options need a restart to take effect.
        Restart();
        _files.Write(["saved"], "record");
        // Write puts the record in the storage folder while this read looks in the package, so the
        // record just saved is not found there.
        Assert.Null(_files.ReadAbsoulteFromStreamingAsset("record", out _));

        _files.WriteAbsolute(["packed"], InStorage("packed/record"));
        Assert.Equal(["packed"], _files.ReadAbsoulteFromStreamingAsset("record", out _));
    }

    [Fact]
    public void OnlyAWellFormedDocumentIsReportedAsLoaded()
    {
        AssetLibrary.Register("Texts/good", () => "<items>ş</items>");
        AssetLibrary.Register("Texts/bad", () => "<items>");

        XmlDocument good = CXmlUtil.LoadXml("Texts/good");
        CXmlUtil.LoadXml("Texts/bad");

        ExpectError("Error loading bad:\n");
        Assert.Equal(["good loaded"], Messages);
        CXmlUtil.WriteXml(InStorage("doc"), good);
        // WriteXml only overwrites: without an existing file it creates none. After one is put
        // there, the same call replaces its content, and the non-ASCII letter must survive.
        Assert.False(File.Exists(InStorage("doc")));
        File.WriteAllText(InStorage("doc"), "old");
        CXmlUtil.WriteXml(InStorage("doc"), good);
        Assert.EndsWith("<items>ş</items>", File.ReadAllText(InStorage("doc")), StringComparison.Ordinal);
    }

    [Fact]
    public void ASnapshotPutsBackTheAskedPartsOfThePoseByName()
    {
        Node root = Node.Spawn("Root");
        Node first = root.AddChild("Arm", new Vector3(1f, 2f, 3f));
        // Both children are called Arm and poses are matched by name, so the second also receives
        // the position saved for the first.
        Node second = root.AddChild("Arm");
        CNodeTransformSaverLoader saver = root.Add(new CNodeTransformSaverLoader());
        saver.TakeAndSaveSnapshot(7);
        (first.LocalPosition, first.LocalScale) = (Vector3.Zero, new Vector3(5f));

        saver.AssignHierarchyTransform(7, assignLocalRotation: true, assignLocalPos: true, assignLocalScale: false);

        Assert.All([first, second], arm => Assert.Equal(new Vector3(1f, 2f, 3f), arm.LocalPosition));
        // Scale was not asked for, so the value set after the snapshot remains.
        Assert.Equal(new Vector3(5f), first.LocalScale);
        Assert.True(File.Exists(InStorage("NodeHierarchy7.xml")));
    }

    private string InStorage(string name) => Path.Combine(Options.StorageFolder, name);
}
