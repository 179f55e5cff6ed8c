namespace Velmora.Foundation;

/// <summary>Tells when a flag has just been raised or dropped.</summary>
public class CEdgeDetector
{
    public bool Value { get; private set; }

    public bool Check(bool val) => CheckRisingEdge(val);

    public bool CheckRisingEdge(bool val) => Changed(val) && val;

    public bool CheckFallingEdge(bool val) => Changed(val) && !val;

    public void Reset() => Value = false;

    private bool Changed(bool val)
    {
        bool changed = val != Value;
        Value = val;
        return changed;
    }
}
