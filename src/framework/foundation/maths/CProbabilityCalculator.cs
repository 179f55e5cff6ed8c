namespace Velmora.Foundation;

/// <summary>Picks keys at random by their percentages.</summary>
public class CProbabilityCalculator
{
    public OrderedDictionary<int, CNumberProbably> ProbabilityPercentages { get; } = [];

    /// <summary>The key can be drawn only after the next <see cref="Init"/>.</summary>
    public void Add(int key, float probPercent) =>
        ProbabilityPercentages.Add(key, new CNumberProbably { ProbPercent = probPercent });

    public void Init(IEnumerable<KeyValuePair<int, float>> probSpace)
    {
        foreach (var (key, percent) in probSpace)
        {
            Add(key, percent);
        }

        float sum = 0f;
        foreach (CNumberProbably entry in ProbabilityPercentages.Values)
        {
            entry.PropSpaceStartPercent = sum;
            entry.PropSpaceEndPercent = sum += entry.ProbPercent;
            if (sum > 100f)
            {
                Log.Error("PropSpaceEndPercent Overflow Error");
            }
        }
    }

    /// <summary>-1 when the draw falls into the share that no key has.</summary>
    public int GetRandomKey()
    {
        float draw = CRuntimeUtil.GetRandomRange(0f, 100f);
        foreach (var (key, entry) in ProbabilityPercentages)
        {
            if (CMath.CheckRangeLowerInclusiveUpperInclusive(draw, entry.PropSpaceStartPercent, entry.PropSpaceEndPercent))
            {
                return key;
            }
        }

        return -1;
    }

    public class CNumberProbably
    {
        public float ProbPercent;
        public float PropSpaceStartPercent;
        public float PropSpaceEndPercent;
    }
}
