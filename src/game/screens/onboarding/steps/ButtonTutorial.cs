using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Brings in one of the screen's buttons between flights. Its hand stays until the button is pressed.</summary>
public abstract class ButtonTutorial : CGenericConditionalTututorialJob
{
    protected virtual bool IsGoodMoment => true;

    public override bool GetIsEligbleToStart() => base.GetIsEligbleToStart() && CheckInIsOpen && IsGoodMoment;

    public override void OnStarted()
    {
        base.OnStarted();
        ShowButton();
        ShowHand();
    }

    public override void OnUpdate() => Finish();

    public override void OnComplete()
    {
        ShowButton();
        base.OnComplete();
    }

    protected abstract void ShowButton();

    protected abstract void ShowHand();
}
