/*
 * Clicks at fractions of the screen size and checks that a CUseCase is solved by five presses at
 * each of four points in turn, while a press elsewhere clears the running count. The number of
 * overlay labels expected at the end depends on the device.
 */
namespace Velmora.Tests.FoundationTests;

public class CreditLabelTests : EngineTest
{
    [Theory]
    [InlineData(DeviceKind.Desktop, 0)]
    [InlineData(DeviceKind.Android, 1)]
    public void FivePressesInEachCornerSolveItAndAStrayPressStartsOver(DeviceKind device, int labels)
    {
        Options = Options with { Device = device };
        Restart();
        CUseCase credit = Node.Spawn("Image").Add(new CUseCase());
        Step();
        // Four presses stop one short of five, so the stray press at mid-screen must bring
        // MouseDownCount back to 0.
        Press(0f, 0f, times: 4);
        Press(0.5f, 0.5f, times: 1);
        Assert.Equal(0, credit.MouseDownCount);

        Press(0.25f, 0.25f, times: 5);
        Press(0.75f, 0f, times: 5);
        Press(1f, 1f, times: 5);
        Press(0f, 1f, times: 5);

        Assert.Equal((CUseCase.EInputState.Solved, labels), (credit.State, Overlay.Labels.Count));
    }

    private static void Press(float x, float y, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Click(new Vector2(x, y) * Device.ScreenSize);
        }
    }
}
