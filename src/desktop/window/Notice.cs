/*
 * Wraps a message once, at construction, and lays the stored lines over a band each time
 * GameWindow renders with this notice set. The band hangs from a fixed top and grows downwards
 * with the number of lines.
 */
namespace Velmora.Desktop;

/// <summary>A band of text over the game, for what the host has to tell a player who sees no terminal.</summary>
internal sealed class Notice(string message)
{
    private const float TextSize = 40f;
    private const float LineHeight = 56f;
    private const float Margin = 60f;
    private const float Top = 1500f;

    private static readonly Color s_band = Color.Hex(0x1B2A4A, 0.94f);

    private readonly List<ReadOnlyMemory<char>> _lines = Wrap(message);

    public void Draw(FlatLayer screen)
    {
        // Y points up: two lines put the bottom at 1500 - 112 - 120 = 1268 and the baselines at
        // 1400 and 1344.
        float bottom = Top - _lines.Count * LineHeight - 2f * Margin;
        screen.BeginGroup(int.MaxValue);
        float right = Device.ScreenWidth;
        screen.AddQuad(null, Corner(0f, bottom), Corner(right, bottom), Corner(right, Top), Corner(0f, Top));
        for (int i = 0; i < _lines.Count; i++)
        {
            var baseline = Matrix4x4.CreateTranslation(Margin, Top - Margin - TextSize - i * LineHeight, 0f);
            screen.AddText(new TextLine(_lines[i], baseline, TextSize, Color.White, Color.Clear, 0f));
        }
    }

    private static FlatVertex Corner(float x, float y) => new(new Vector3(x, y, 0f), default, s_band);

    /// <summary>Breaks after a space or a slash where it can, since the messages hold long paths.</summary>
    private static List<ReadOnlyMemory<char>> Wrap(string message)
    {
        List<ReadOnlyMemory<char>> lines = [];
        for (ReadOnlyMemory<char> rest = message.AsMemory(); !rest.IsEmpty; rest = rest[lines[^1].Length..])
        {
            int fitting = 0;
            // Measured in multiples of the text size, the unit in which advances are subtracted.
            float room = (Device.ScreenWidth - 2f * Margin) / TextSize;
            while (fitting < rest.Length && (room -= Typeface.Advance(rest.Span[fitting])) >= 0f)
            {
                fitting++;
            }

            // The break character stays on its line, so the slices join up without loss: if seven
            // characters of "/home/ab" fit, the lines are "/home/" and "ab". A break only at index
            // 0 is ignored, and the line is cut where the room ends.
            int gap = fitting == rest.Length ? -1 : rest.Span[..fitting].LastIndexOfAny(' ', '/', '\\');
            lines.Add(rest[..(gap > 0 ? gap + 1 : fitting)]);
        }

        return lines;
    }
}
