namespace Velmora.Content.Planes;

/// <summary>
/// Poses whoever works the shock machine: she bends over the patient while the revival lasts, and jolts with every
/// discharge. Holding the pose also keeps her in place, since every tap on the dial would otherwise steer her. Her pad's
/// word, which her feet would only half cover in the close-up, is taken off once she is there.
/// </summary>
public sealed class ShockOperator : Component, IObserver
{
    private string _word = "";

    public required CProductSpecificMarker Pad;

    private static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;

    public void UpdateObserver(CObserverArgs args)
    {
        switch (args.Key)
        {
            case CProductSpecificGameSubjects.OnPlayerStartUsingHeartAttackMachine:
                Player.StartUsingElectroShockMachine();
                Pad.SetMarkerText("");
                break;
            case CProductSpecificGameSubjects.OnElectroshockGivenToPilot:
                Player.GiveElectroShock();
                break;
        }
    }

    protected override void OnActivate()
    {
        _word = _word.Length > 0 ? _word : Pad.GetMarkerText();
        Pad.SetMarkerText(_word);
        CSOA.Subscribe(CProductSpecificGameSubjects.OnPlayerStartUsingHeartAttackMachine, this, true);
        CSOA.Subscribe(CProductSpecificGameSubjects.OnElectroshockGivenToPilot, this, true);
    }

    protected override void OnDeactivate()
    {
        CSOA.Unsubscribe(CProductSpecificGameSubjects.OnPlayerStartUsingHeartAttackMachine, this);
        CSOA.Unsubscribe(CProductSpecificGameSubjects.OnElectroshockGivenToPilot, this);
    }
}
