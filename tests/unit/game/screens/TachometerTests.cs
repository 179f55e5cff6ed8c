/*
 * Checks which of five parts a tachometer reports for a needle held at a given phase, with Left
 * counting from the positive end and Right from the negative one, so that phase 90 gives part 1 or
 * part 5.
 */
using Velmora.Tests.UiTests;

namespace Velmora.Tests.ScreensTests;

public class TachometerTests : UiTest
{
    [Theory]
    [InlineData(90f, EDirection.Left, 1)] // positive end
    [InlineData(0f, EDirection.Left, 3)]
    [InlineData(-90f, EDirection.Left, 5)] // the exact negative end is still the last part
    [InlineData(90f, EDirection.Right, 5)]
    public void The_needle_gives_the_part_under_it_at_either_end_of_the_swing(float phase, EDirection direction, int part)
    {
        Image Fill(string name) => Box(Screen, 10, 10).Node.AddChild(name).Add(new Image());
        Node dial = Box(Screen, 200, 200).Node;
        CTachometerUIBase tachometer = dial.Add(new CTachometerUIBase
        {
            Needle = Fill("Needle"),
            NeedleInv = Fill("NeedleInv"),
            BonusGroup = dial.Add(new AlphaGroup()),
            ArrowPivot = dial.AddChild("Pivot"),
        });
        Step();

        // Frozen, the needle stays on its starting phase.
        Clock.Scale = 0f;
        tachometer.StartTachometer(phase, direction, 0f, 90f, 2f, 5);
        // Gives the component a frame to act on the new start before the part is read.
        Step();

        Assert.Equal(part, tachometer.GetSelectedPart());
    }
}
