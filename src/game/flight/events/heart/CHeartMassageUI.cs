namespace Velmora.Flight;

/// <summary>The revival's screen panel: the time left, the pilot's health and the timing meter.</summary>
public class CHeartMassageUI : Component
{
    public required Image PilotDeathProgressImage;
    public required CProductSpecificTachometerController Tachometer;
    public required Node ElectroShockButton;
    public required Image PilotHealth;

    public void SetPilotDeathProgress(float timeLeft) => PilotDeathProgressImage.FillAmount = timeLeft;

    public void SetPilotHealth(float health) => PilotHealth.FillAmount = health;

    public void ActivateElectroshockUIs(bool shown) =>
        Tachometer.Node.Active = PilotHealth.Node.Active = ElectroShockButton.Active = shown;

    public void StartTachometer() => Tachometer.Init();
}
