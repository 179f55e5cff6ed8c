namespace Velmora.Foundation;

/// <summary>The mean of the last few vectors.</summary>
public class CMovingAverageFilter
{
    public List<Vector3> Samples { get; } = [];
    public int MALength { get; private set; } = 1;

    public void SetLength(int maLength)
    {
        MALength = maLength;
        Reset();
    }

    public void AddSample(Vector3 val)
    {
        Samples.Add(val);
        if (Samples.Count > MALength)
        {
            Samples.RemoveAt(0);
        }
    }

    public Vector3 Compute()
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 sample in Samples)
        {
            sum += sample;
        }

        return sum / Math.Max(Samples.Count, 1);
    }

    public void Reset() => Samples.Clear();
}
