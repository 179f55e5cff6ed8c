namespace Velmora.Motion;

/// <summary>A bare host for routines that must outlive the node that started them.</summary>
public class CFlowExecuterBase : Component
{
    public static CFlowExecuterBase GetNewWrapper() => Node.Spawn("Routine host").Add(new CFlowExecuterBase());
}
