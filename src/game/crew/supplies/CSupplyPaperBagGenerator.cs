/*
 * Ties the counter's look to the food tutorial, and the opening of its output marker to the
 * flight's sickness rule as well.
 */
namespace Velmora.Crew;

/// <summary>The paper-bag counter, which opens only once passengers can get sick.</summary>
public class CSupplyPaperBagGenerator : CSupplyGenerator
{
    public override bool GetIfTutorialIsCompleted() => Tutorial.TakeFoodTutorialCompleted;

    public override void EnableOutput(bool isEnabled, bool overrideTutorial)
    {
        // Hiding passes in any case; showing needs the flight's consent even with overrideTutorial
        // set.
        if (!isEnabled || CFlightContainer.Instance.GetVomittingShouldBeEnabled())
        {
            base.EnableOutput(isEnabled, overrideTutorial);
        }
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        ActivateVisuals(GetIfTutorialIsCompleted());
    }
}
