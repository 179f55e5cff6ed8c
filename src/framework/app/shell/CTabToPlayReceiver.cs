namespace Velmora.App;

/// <summary>Passes the start screen's taps, and the first touch of it, to the application.</summary>
public class CTabToPlayReceiver : Component, IEnterHandler
{
    public bool TouchOnlyOnce { get; private set; }

    /// <summary>Bound to the tap area's button.</summary>
    public void OnScreenTab() => CAppBase.Instance.OnScreenTab();

    public void OnPointerEnter()
    {
        if (!TouchOnlyOnce)
        {
            TouchOnlyOnce = true;
            CAppBase.Instance.OnScreenTouch();
        }
    }
}
