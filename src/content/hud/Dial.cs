using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>The timing meter of the revival: a needle swings over red, yellow and green, and a tap stops it.</summary>
internal static class Dial
{
    private const float Width = 600f;
    private const float Height = 340f;

    /// <summary>The pivot of the needle, above the dial's foot.</summary>
    private const float PivotHeight = 30f;

    /// <summary>By part of the swing, 1 to 6: the green middle heals, beside it a little, and the red ends hurt.</summary>
    private static readonly (int From, int To, float Rating)[] s_sections = [(1, 1, -0.1f), (2, 2, 0.2f), (3, 3, 0.4f), (4, 4, 0.2f), (5, 6, -0.1f)];

    /// <param name="heart">The panel; the taps are read on it, since it is shown for as long as the dial may be.</param>
    public static CProductSpecificTachometerController Build(Node heart)
    {
        CTapTimeController taps = heart.Add(new CTapTimeController { TapInvocation = true, HoldInvocation = true });
        Node dial = heart.AddBox("Dial", At(Alignment.Bottom, 0f, 640f, Width, Height));
        Node face = dial.AddBox("Face");
        face.AddImage("Arc", Icon("dial"));
        Image needle = face.AddImage("Lit", Icon("dial"), null, Color.White.WithAlpha(0f));
        Image needleBack = face.AddImage("Unlit", Icon("dial"), null, Color.White.WithAlpha(0f));
        (needle.Fill, needleBack.Fill) = (FillDirection.Clockwise, FillDirection.CounterClockwise);
        Node pivot = face.AddBox("Pivot", At(Alignment.Bottom, 0f, PivotHeight, 0f, 0f));
        pivot.AddImage("Needle", Icon("needle"), At(0f, 150f - 34f, 60f, 300f));

        CProductSpecificTachometerUI ui = dial.Add(new CProductSpecificTachometerUI
        {
            Needle = needle,
            NeedleInv = needleBack,
            BonusGroup = face.Add(new AlphaGroup()),
            ArrowPivot = pivot,
            TapTimeController = taps,
        });
        return dial.Add(new CProductSpecificTachometerController
        {
            Tachometer = ui,
            TapTimeController = taps,
            PeriodInSec = 2.2f,
            TachometerSplitEntities =
            [
                .. s_sections.Select(section => new CTachometerSplitEntity
                {
                    MinimumAngleInDegrees = section.From,
                    MaximumAngleInDegrees = section.To,
                    RatingForThisSection = section.Rating,
                }),
            ],
        });
    }
}
