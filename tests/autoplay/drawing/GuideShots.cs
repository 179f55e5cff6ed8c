namespace Velmora.Autoplay;

/// <summary>
/// When to take the picture of a step of the guide. Its words come a moment after it begins, and many a step ends soon
/// after: it is taken as it begins, in case its words never come, again on the first frame that its words are up, and
/// once more when they have stood a little, with the camera settled. A step without words is taken again once it has
/// lasted a while.
/// </summary>
public sealed class GuideShots
{
    /// <summary>Frames of the words being up before the last picture.</summary>
    public const int WordsSettleFrames = 10;

    /// <summary>Frames of a step without words before its second picture.</summary>
    public const int WordlessSettleFrames = 30;

    private readonly Dictionary<string, Step> _steps = [];

    /// <summary>Call on every frame that a step runs; true when its picture is to be taken now, over any taken before.</summary>
    public bool Take(string step, bool wordsUp)
    {
        Step seen = _steps.GetValueOrDefault(step);
        if (seen.Done)
        {
            return false;
        }

        seen = seen with { Frames = seen.Frames + 1, WordFrames = wordsUp ? seen.WordFrames + 1 : 0 };
        seen = seen with { Done = seen.WordFrames >= WordsSettleFrames };
        bool take = seen.Frames == 1 || seen.WordFrames == 1 || seen.Done
            || (seen.Frames == WordlessSettleFrames && !seen.HadWords);
        _steps[step] = seen with { HadWords = seen.HadWords || wordsUp };
        return take;
    }

    private readonly record struct Step(int Frames, int WordFrames, bool HadWords, bool Done);
}
