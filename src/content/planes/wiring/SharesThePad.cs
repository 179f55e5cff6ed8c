namespace Velmora.Content.Planes;

/// <summary>
/// On a refill pad, which lies over its station's own pad and shows only on the ground. While it shows, the refill's word
/// takes the pad's upper half and the station's word steps down into the lower half, both a little smaller, so that
/// neither lies over the other; in the air the station's word has the pad to itself again.
/// </summary>
internal sealed class SharesThePad : Component
{
    /// <summary>Canvas pixels from the pad's middle to the middle of each half.</summary>
    private const float HalfStep = 24f;

    /// <summary>Of the words in either half.</summary>
    private const float SharedSize = 30f;

    public required Label StationWord;

    /// <summary>
    /// The station's word as it rests alone: its place, its box and its size. Taken when the refill first shows, once the
    /// cabin has sized the word for its view.
    /// </summary>
    private (Vector2 Position, Vector2 Box, float Size) _alone;

    /// <summary>Lays the refill's word in the upper half of its pad.</summary>
    public static void Raise(Label refillWord) => PutInHalf(refillWord, HalfStep);

    protected override void OnCreate() =>
        _alone = (StationWord.Widget.AnchoredPosition, StationWord.Widget.Size, StationWord.FontSize);

    protected override void OnActivate() => PutInHalf(StationWord, -HalfStep);

    protected override void OnDeactivate()
    {
        StationWord.Widget.AnchoredPosition = _alone.Position;
        StationWord.Widget.Size = _alone.Box;
        StationWord.FontSize = _alone.Size;
    }

    /// <summary>A word lies on its pad's canvas, which is as large as the pad.</summary>
    private static void PutInHalf(Label word, float height)
    {
        Vector2 pad = Widget.Of(word.Node.Parent!).Size;
        word.Widget.AnchoredPosition = new Vector2(0f, height);
        word.Widget.Size = new Vector2(pad.X - 8f, pad.Y * 0.42f);
        word.FontSize = SharedSize;
    }
}
