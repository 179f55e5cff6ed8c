namespace Velmora.Screens;

/// <summary>Switches its node off at the first press after the loading screen has gone.</summary>
public class CObjectDisablerWithMouseClick : Component, IObserver
{
    public bool IsEnabled;

    public virtual void UpdateObserver(CObserverArgs args) => IsEnabled |= args.Key == CGameSubjects.LoadingPanelClosed;

    protected override void OnActivate() => CSOA.Subscribe(CGameSubjects.LoadingPanelClosed, this, true);

    protected override void OnDeactivate() => CSOA.Unsubscribe(CGameSubjects.LoadingPanelClosed, this);

    protected override void OnFrame()
    {
        if (IsEnabled && Pointer.Pressed)
        {
            Node.Active = false;
        }
    }
}
