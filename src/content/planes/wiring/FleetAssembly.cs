namespace Velmora.Content.Planes;

/// <summary>
/// The four planes at the door, in the order in which they are bought. All stand where they will be used; only the current
/// one is active. Each later plane is owned through a zone of its own that nobody can walk onto: the plane panel sells it.
/// </summary>
public static class FleetAssembly
{
    /// <summary>Over the middle of the widest cabin, so that the camera takes in a new plane whatever its size.</summary>
    private static Vector3 AdmireAt => new(Site.MaxCabinWidth / 2f, 1f, -3f);

    /// <param name="fleet">The fleet's node; the planes never move, so it is not under the land.</param>
    /// <param name="exit">Where landed passengers walk out of the hall.</param>
    /// <param name="ground">What rides with the land.</param>
    /// <param name="templates">The scene's pooled templates, which the planes' events list.</param>
    public static CPlaneContainer Build(Node fleet, Node exit, Node ground, Templates templates)
    {
        List<CPlane> planes = [.. CabinPlan.All.Select(plan => Plane(fleet, plan, exit, ground, templates))];
        Node purchases = fleet.AddChild("Plane purchases");
        foreach (var (plane, row) in planes.Zip(FleetTable.Planes).Skip(1))
        {
            Purchase(purchases, plane, row);
        }

        return fleet.Add(new CPlaneContainer
        {
            Planes = planes,
            PlaneUnlockCameraTarget = fleet.AddChild("Admire", AdmireAt),
        });
    }

    /// <summary>A plane's seat pads live under it, so that they hide with it while another plane stands at the door.</summary>
    private static CPlane Plane(Node fleet, CabinPlan plan, Node exit, Node ground, Templates templates)
    {
        var pads = new Node("Seat pads");
        CPlane plane = PlaneAssembly.Build(plan, pads, exit, ground, templates);
        plane.Node.AddChild(pads);
        fleet.AddChild(plane.Node);
        plane.Node.Active = plan.Number == 1;
        return plane;
    }

    /// <summary>
    /// Holds the plane's price and whether it is owned. It has no volume, so no one pays it by standing on it, and no
    /// pictures, since the plane panel shows the progress towards it.
    /// </summary>
    private static void Purchase(Node purchases, CPlane plane, PlaneRow row)
    {
        Node zone = purchases.AddChild($"Plane {row.Number}");
        zone.Add(new CPlaneEntityUnlocker
        {
            Key = new CEntityPrefsKey { PublicKey = "fleetplane", PrivateKeyInd = row.Number },
            Locked = true,
            InitialUnlockCost = row.Price,
            CurrentUnlockCost = row.Price,
            TargetObjects =
            [
                new CUnlockableEntityObject
                {
                    Target = plane.Node,
                    ResourceUnlockImplementorBase = zone.Add(new CEntityEnableDisableUnlockImplementor()),
                },
            ],
        });
    }
}
