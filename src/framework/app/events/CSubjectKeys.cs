namespace Velmora.App;

/// <summary>The base of the tables of event keys.</summary>
public class CSubjectKeys
{
    public const int MaxSubjectCount = 128;

    public virtual int GetStartKey() => 1;

    public virtual int GetEndKey() => MaxSubjectCount;
}
