namespace Velmora.Screens;

/// <summary>A side button of the gameplay screen. While it shows, it hears of a press on any of them.</summary>
public abstract class ScreenButton : Component, IObserver
{
    protected const int Pressed = CProductSpecificGameSubjects.OnScreenUIButtonClicked;

    public virtual void UpdateObserver(CObserverArgs args) { }

    protected override void OnActivate() => CSOA.Subscribe(Pressed, this, true);

    protected override void OnDeactivate() => CSOA.Unsubscribe(Pressed, this);
}
