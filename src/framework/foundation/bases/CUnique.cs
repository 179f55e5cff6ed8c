namespace Velmora.Foundation;

/// <summary>Hands out 0, 1, 2 and so on, afresh in each run.</summary>
public sealed class CUnique
{
    private static readonly PerRun<CUnique> s_instance = new(() => new CUnique());

    public static CUnique Singleton => s_instance.Value;

    public int ID { get; private set; }

    public static CUnique GetInstance() => Singleton;

    public int GetUniqueID() => ID++;
}
