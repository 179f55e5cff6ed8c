/*
 * Adds to a supply counter a warning that OnGenerated clears, and shows or hides the counter by
 * its tutorial at the start and on later activations.
 */
namespace Velmora.Crew;

/// <summary>The toilet-paper counter, which calls for attention when a cabin has run out.</summary>
public class CToiletSupplyGenerator : CSupplyGenerator
{
    public required Node Warning;
    public required Node WarningArrow;

    public bool FirstEnable { get; private set; } = true;

    public void ActivateWarning(bool isActive) =>
        Warning.Active = WarningArrow.Active = isActive && Tutorial.LoadToiletPaperTutorialCompleted;

    public override bool GetIfTutorialIsCompleted() => Tutorial.GetToiletPaperTutorialCompleted;

    public override void OnGenerated()
    {
        base.OnGenerated();
        ActivateWarning(false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // The first activation is left to OnBegin, which sets the visuals once the stock is laid;
        // later activations set them here.
        if (!FirstEnable)
        {
            ActivateVisuals(GetIfTutorialIsCompleted());
        }

        FirstEnable = false;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        ActivateVisuals(GetIfTutorialIsCompleted());
    }
}
