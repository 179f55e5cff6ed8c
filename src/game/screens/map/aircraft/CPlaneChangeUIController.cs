/*
 * Fills the plane cards found below its node with the current plane's figures on activation, and
 * fills them again on a click before marking the clicked card.
 */
namespace Velmora.Screens;

/// <summary>The plane tab of the map screen.</summary>
public class CPlaneChangeUIController : Component
{
    public List<CAirCraftUIEntity> AirCraftUIEntities { get; private set; } = [];

    public void OnSelectButtonClicked(CAirCraftUIEntity card)
    {
        // Initialize hides a card's figures, so it must run before SetAsActive, which shows those
        // of the clicked card.
        InitializeCards();
        card.SetAsActive();
    }

    protected override void OnCreate() => AirCraftUIEntities = Node.FindAllBelow<CAirCraftUIEntity>();

    protected override void OnActivate() => InitializeCards();

    private void InitializeCards() => AirCraftUIEntities.ForEach(static card => card.Initialize());
}
