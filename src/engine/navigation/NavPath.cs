namespace Velmora.Engine.Navigation;

/// <summary>The answer to a path query. Keep one and reuse it.</summary>
public sealed class NavPath
{
    /// <summary>The start, every turn or change of slope, and the end. Empty after a failed query.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>False when the target is cut off: the path then ends as near to it as one can get.</summary>
    public bool IsComplete { get; internal set; }

    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < Corners.Count; i++)
            {
                length += Vector3.Distance(Corners[i - 1], Corners[i]);
            }

            return length;
        }
    }
}
