/*
 * Opens the map on the gameplay UI when the main player enters the pad's marker and closes it when
 * he leaves, after the base class has handled the visit.
 */
namespace Velmora.Flight;

/// <summary>The pad that shows the route map while the player stands on it.</summary>
public class CMapEntityProcessor : CEntityProcessorBase
{
    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        ShowMap(other, true);
    }

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        ShowMap(other, false);
    }

    private static void ShowMap(Node visitor, bool shown)
    {
        // Other visitors get the base handling but must not switch the player's map.
        if (CItemTags.GetIsMainPlayer(visitor))
        {
            CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.ActivateMapUIController(shown);
        }
    }
}
