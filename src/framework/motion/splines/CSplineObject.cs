namespace Velmora.Motion;

/// <summary>Marks a node that a <see cref="CSplineObjectMap"/> has indexed, and tells its kind.</summary>
public class CSplineObject : Component
{
    public int Key;

    public Node Object => Node;
}
