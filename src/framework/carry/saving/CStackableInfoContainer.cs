namespace Velmora.Carry;

/// <summary>The root of the stack save file.</summary>
public class CStackableInfoContainer
{
    public const string FileName = "stackableinfo";

    public List<CStackableInfo> Info = [];

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static CStackableInfoContainer? Load() => new CNonvolatileAccessor<CStackableInfoContainer>().Read(FileName, out _);

    public void Add(CStackableInfo info) => Info.Add(info);

    public void Reset() => Info.Clear();

    public void Save() => new CNonvolatileAccessor<CStackableInfoContainer>().Write(this, FileName);
}
