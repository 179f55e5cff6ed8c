namespace Velmora.Samples;

/// <summary>The start screen's figure-of-eight hint: the first touch on it starts play.</summary>
public class CEightJoyistick : Component
{
    /// <summary>Stays upright while an animation carries it round.</summary>
    public required Node Hand;

    public bool TouchOnlyOnce { get; private set; }
    public Widget mRectTrasform => Widget.Of(Node);

    /// <summary>Bind this to the entry and the stay of a <see cref="PointerZone"/>.</summary>
    public void OnTouch()
    {
        if (!TouchOnlyOnce && (CRuntimeUtil.IsMobile() || Pointer.Held))
        {
            TouchOnlyOnce = true;
            CAppBase.Instance.On8WidgetTouch();
        }
    }

    protected override void OnLateFrame() => Hand.Rotation = Quaternion.Identity;
}
