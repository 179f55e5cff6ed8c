namespace Velmora.App;

/// <summary>The debug menu's switch for the frame-rate display.</summary>
public class CDebugMenuFPSCounterController : Component
{
    public required Toggle ShowFPSToggle;

    public void OnTickChange() => CGameplayUIBase.Instance.FPSUIPolicy = ShowFPSToggle.IsOn ? EFPSUIPolicy.Show : EFPSUIPolicy.Hide;

    protected override void OnBegin() => ShowFPSToggle.Changed += _ => OnTickChange();
}
