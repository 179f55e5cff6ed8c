namespace Velmora.Foundation;

/// <summary>A saved row of flags.</summary>
public class CBinaryKeySaverLoader : CKeySaverLoaderBase<bool>
{
    protected override int Encode(bool val) => val ? 1 : 0;

    protected override bool Decode(int stored) => stored == 1;
}
