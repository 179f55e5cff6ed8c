namespace Velmora.Content.Scenes;

/// <summary>
/// Hides the guide's arrows while an in-flight event runs. A step may still be open then (the toilet paper's, say), but
/// the event is what the player must see to: an arrow towards the toilet over the bomb's close view only misleads.
/// </summary>
internal sealed class AsideDuringEvents : Component
{
    public required Node Arrows;

    protected override void OnFrame()
    {
        bool eventRuns = CArcadeIdleLevelProcessor.InFlightEventRuns;
        if (Arrows.Active == eventRuns)
        {
            Arrows.Active = !eventRuns;
        }
    }
}
