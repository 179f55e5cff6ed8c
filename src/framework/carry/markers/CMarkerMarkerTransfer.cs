namespace Velmora.Carry;

public enum EMarkerTransferMode
{
    OutputToInput,
    InputToOutput,
}

/// <summary>States which way items pass between two markers; a setting for a game's own stations to read.</summary>
public class CMarkerMarkerTransfer : Component
{
    public EMarkerTransferMode MarkerTransferMode = EMarkerTransferMode.InputToOutput;
}
