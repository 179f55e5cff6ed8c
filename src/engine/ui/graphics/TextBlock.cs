namespace Velmora.Engine.Ui;

/// <summary>A text broken into lines for a box. The work is redone only when something about it changes.</summary>
internal sealed class TextBlock
{
    // A box that was sized from the text's own width must not wrap it over a rounding error.
    private const float Slack = 0.01f;
    private const int FittingSteps = 10;

    private (string Text, float MaxSize, float MinSize, Vector2 Box, bool Wraps) _request;

    public List<(Range Range, float Width)> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>Uses the largest font size between the two at which the text fits the box.</summary>
    public TextBlock Set(string text, float maxSize, float minSize, Vector2 box, bool wraps)
    {
        if (_request != (text, maxSize, minSize, box, wraps))
        {
            _request = (text, maxSize, minSize, box, wraps);
            if (!Break(maxSize) && minSize < maxSize)
            {
                Shrink(minSize, maxSize);
            }
        }

        return this;
    }

    private void Shrink(float fitting, float tooLarge)
    {
        for (int step = 0; step < FittingSteps; step++)
        {
            float middle = (fitting + tooLarge) * 0.5f;
            (fitting, tooLarge) = Break(middle) ? (middle, tooLarge) : (fitting, middle);
        }

        Break(fitting);
    }

    /// <summary>Answers whether the text fits at this size. A word wider than the box is left whole.</summary>
    private bool Break(float fontSize)
    {
        Lines.Clear();
        (FontSize, Size) = (fontSize, Vector2.Zero);
        string text = _request.Text;
        float limit = _request.Wraps ? _request.Box.X + Slack : float.PositiveInfinity;
        int start = 0;
        int lastSpace = -1;
        float width = 0f;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text[i] == '\n')
            {
                AddLine(start..i);
                (start, width) = (i + 1, 0f);
                continue;
            }

            width += Typeface.Advance(text[i]) * fontSize;
            if (text[i] == ' ')
            {
                lastSpace = i;
            }
            else if (width > limit && lastSpace > start)
            {
                AddLine(start..lastSpace);
                start = lastSpace + 1;
                width = Typeface.Width(text.AsSpan(start..(i + 1))) * fontSize;
            }
        }

        return Size.X <= _request.Box.X + Slack && Size.Y <= _request.Box.Y + Slack;
    }

    private void AddLine(Range range)
    {
        float width = Typeface.Width(_request.Text.AsSpan(range)) * FontSize;
        Lines.Add((range, width));
        Size = new Vector2(MathF.Max(Size.X, width), Lines.Count * Typeface.LineHeight * FontSize);
    }
}
