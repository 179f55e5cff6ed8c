/*
 * Collects the drawn routes below its node once, on creation, and hides them all on each
 * activation. GetRouteEntity answers null when no route joins the two cities.
 */
namespace Velmora.Screens;

/// <summary>The drawn routes below it.</summary>
public class CRouteContainer : Component
{
    /// <summary>
    /// Empty until OnCreate, so an earlier lookup finds nothing.
    /// </summary>
    public List<CMapRouteEntity> RouteEntities { get; private set; } = [];

    /// <summary>In either direction.</summary>
    public CMapRouteEntity? GetRouteEntity(ECities one, ECities other) =>
        RouteEntities.Find(route => (route.City1, route.City2) == (one, other) || (route.City1, route.City2) == (other, one));

    public void DisableAll()
    {
        foreach (CMapRouteEntity route in RouteEntities)
        {
            route.ActivateArrivePoints(false);
            route.Node.Active = false;
        }
    }

    protected override void OnCreate() => RouteEntities = Node.FindAllBelow<CMapRouteEntity>();

    protected override void OnActivate() => DisableAll();
}
