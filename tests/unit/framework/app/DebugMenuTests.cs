/*
 * Checks the debug menu's frame rate field together with its default toggle, through the device's
 * target rate.
 */
namespace Velmora.Tests.AppTests;

public class DebugMenuTests : LevelTest
{
    [Fact]
    public void ATypedFrameRateHoldsUntilTheDefaultIsChosenAgain()
    {
        Launch();
        Label label = Scene.Level.AddChild("Label").Add(new Label());
        InputField input = Scene.Level.AddChild("Input").Add(new InputField { Label = label });
        Toggle useDefault = Scene.Level.AddChild("Default").Add(new Toggle { IsOn = true });
        Scene.Level.Add(new CDebugMenuFPSRateController { Label = label, FPSRateInput = input, UseDefault = useDefault });
        Step();

        useDefault.IsOn = false;
        input.Text = "60";
        // Not a number, so the last valid rate of 60 stays in force.
        input.Text = "60x";
        Assert.Equal((60, true), (Device.TargetFrameRate, input.Interactable));
        useDefault.IsOn = true;
        // Choosing the default restores 50, rewrites the field to match and locks it against
        // typing.
        Assert.Equal((50, "50", false), (Device.TargetFrameRate, input.Text, input.Interactable));
    }
}
