/*
 * Switches between the device's own target frame rate and one typed by the user. OnBegin
 * subscribes to both controls, takes the current target as the default and applies it; after that
 * the toggle picks the mode and the input field supplies the rate.
 */
using System.Globalization;

namespace Velmora.App;

/// <summary>The debug menu's page for the target frame rate: the game's own, or one that is typed in.</summary>
public class CDebugMenuFPSRateController : Component
{
    public required Toggle UseDefault;
    public required Label Label;
    public required InputField FPSRateInput;
    public int FpsRate = 30;
    public int DefaultFpsRate = 30;

    public void UseDefaultFPSRate()
    {
        FPSRateInput.Interactable = false;
        Label.Color = Color.Gray;
        Device.TargetFrameRate = DefaultFpsRate;
        FPSRateInput.Text = DefaultFpsRate.ToString(CultureInfo.InvariantCulture);
    }

    public void SetCustomFPSRate()
    {
        FPSRateInput.Interactable = true;
        Label.Color = Color.White;
        // The target rate stays as it was until a number is typed.
        Device.VerticalSyncCount = 0;
    }

    public void SetFPSRate() => Device.TargetFrameRate = FpsRate;

    public void OnUseDefaultChanged(bool isOn)
    {
        if (isOn)
        {
            UseDefaultFPSRate();
        }
        else
        {
            SetCustomFPSRate();
        }
    }

    public void OnFPSRateChanged(string text)
    {
        // Text that is not an integer, such as an empty field, leaves the last rate in force.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int rate))
        {
            FpsRate = rate;
            SetFPSRate();
        }
    }

    protected override void OnBegin()
    {
        UseDefault.Changed += OnUseDefaultChanged;
        FPSRateInput.Changed += OnFPSRateChanged;
        // Must come before UseDefaultFPSRate, which writes DefaultFpsRate back to the device.
        FpsRate = DefaultFpsRate = Device.TargetFrameRate;
        UseDefaultFPSRate();
    }
}
