namespace Velmora.Foundation;

/// <summary>A saved row of counters.</summary>
public class CIntegerKeySaverLoader : CKeySaverLoaderBase<int>
{
    public void IncreaseBy(int ind, int val) => SetKey(ind, GetKey(ind) + val);

    protected override int Encode(int val) => val;

    protected override int Decode(int stored) => stored;
}
