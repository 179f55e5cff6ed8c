namespace Velmora.Carry;

/// <summary>One member's place in a queue.</summary>
public class CQueuableEntry
{
    public required IQueuable Queuable;

    /// <summary>The slot it walks to.</summary>
    public Vector3 Destination;

    internal Tween? Walk { get; set; }

    public void SetDestination(Vector3 dest) => Destination = dest;

    public Vector3 GetDestination() => Destination;
}
