namespace Velmora.Content.Hud;

/// <summary>
/// A plate behind a line of floating words, as wide as the words are drawn, that fades with them: words that rise over a
/// panel or a busy cabin stay readable.
/// </summary>
public sealed class WordsPlate : Component
{
    public required Image Plate;
    public required Label Words;

    /// <summary>Between the words and each end of the plate.</summary>
    public float Rim = 40f;

    private string? _fittedText;

    protected override void OnLateFrame()
    {
        Plate.Alpha = Words.Alpha;
        if (!ReferenceEquals(_fittedText, Words.Text))
        {
            _fittedText = Words.Text;
            float drawn = MathF.Min(Words.PreferredSize.X, Words.Widget.Width);
            Plate.Widget.Width = drawn + 2f * Rim;
        }
    }
}
