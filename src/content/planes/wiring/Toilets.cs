using System.Globalization;

namespace Velmora.Content.Planes;

/// <summary>
/// The toilets in a plane's tail: a line up the aisle, a cabin or two against the side walls, and the counter whose rolls
/// the player carries to them. The player hands rolls in from a pad outside the cabin's near wall; they go onto a shelf
/// inside, where only a visitor reaches them. Each cabin pays into its own pile by the door.
/// </summary>
internal static class Toilets
{
    /// <summary>
    /// Between two people in the line, in metres: from the camera behind the tail a closer line reads as one heap of heads.
    /// The line holds five.
    /// </summary>
    private const float Spacing = 1f;

    private const float RollStep = 0.26f;
    private const float RollHeight = 0.25f;

    /// <summary>The floor between a cabin's walls, where a visitor takes his roll on his way to his spot.</summary>
    private const float InsideSize = ToiletCabinPlan.Size - 2f * ToiletCabinPlan.WallThickness - 0.1f;

    public static CToilet? Build(Node plane, CabinPlan plan, CSupplyContainerManager supplies)
    {
        if (plan.Toilets is not { } toilets)
        {
            return null;
        }

        CToiletSupplyGenerator paper = Supplies.ToiletPaper(supplies, plan, toilets.PaperStation);
        CToilet toilet = Stations.Create(plane, "Toilets", Vector3.Zero, EEntityType.Toilet, new CToilet
        {
            ToiletEntityProcessor = null!,
            PoopingTimeSec = SupplyTable.StaySec,
        });
        toilet.MainQ = [Stations.Create(toilet.Node, "Queue", toilets.QueueLine[0], EEntityType.ToiletQueue, new CToiletSpecificQueueProcessor
        {
            QueueLine = Line(toilet.Node, "Queue line", toilets.QueueLine),
            ExitQueueLine = Line(toilet.Node, "Exit line", toilets.ExitLine),
            SeperationBetweenCrowdEntriesAlongRow = Spacing,
            QueueSpeedMeterPerSec = PassengerTemplates.WalkSpeed,
        })];
        toilet.PoopEntries = [.. toilets.Cabins.Select((place, index) => new CPoopEntry
        {
            Toilet = Cabin(toilet.Node, plan, place, index + 1, paper),
            ExitLine = index == 0 ? toilet.MainQ[0].ExitQueueLine : Line(toilet.Node, $"Exit line {index + 1}", toilets.ExitLines[index]),
        })];
        toilet.ToiletEntityProcessor = toilet.PoopEntries[0].Toilet;
        return toilet;
    }

    private static CToiletItemSellEntityProcessor Cabin(Node toilets, CabinPlan plan, ToiletCabinPlan place, int number, CToiletSupplyGenerator paper)
    {
        CToiletItemSellEntityProcessor cabin = Stations.Create(toilets, $"Cabin {number}", place.Inside, EEntityType.ToiletPaperSell,
            new CToiletItemSellEntityProcessor
            {
                MoneyStack = Stations.Pile(toilets, $"Cabin {number} notes", place.MoneyPile),
                MaxCapacity = SupplyTable.RollsPerCabin,
                DefaultToiletPaperCount = SupplyTable.FirstRollsInCabin,
                PublicToiletPaperKey = $"plane{plan.Number}toilet",
                PrivateToiletPaperKey = number.ToString(CultureInfo.InvariantCulture),
                PricePerSell = SupplyTable.VisitPrice,
                ToiletSupplyGenerator = paper,
                SellPoint = null!,
                CapacityUI = null!,
                ToiletCabine = null!,
            });
        float yaw = place.Cabin.Yaw;
        Node fittings = cabin.Node.AddChild("Fittings");
        fittings.LocalAngles = new Vector3(0f, yaw, 0f);

        // The shelf stands on the side towards the nose, where the near wall does not hide it.
        float shelfSide = -MathF.Sign(MathF.Sin(yaw * MathF.PI / 180f));
        var shelf = new Vector3(shelfSide * 0.4f, 0f, -0.3f);
        fittings.AddModel(ToiletModels.Shelf, shelf);

        CProductSpecificMarker pad = Pads.Add(cabin.Node, EMarkerMode.Input, 0, place.PaperPad - place.Inside, new Vector2(CabinPlan.PadSize),
            "TOILET", EStackableObjectType.ToiletPaper);
        pad.MarkerOrigin = pad.Node.AddChild("Shelf");
        (pad.MarkerOrigin.Position, pad.MarkerOrigin.Rotation) = (fittings.ToWorldPoint(shelf + Vector3.Up * ToiletModels.ShelfTop), fittings.Rotation);
        pad.Node.Add(new CColliderGridPlacer
        {
            Width = RollStep,
            Length = 2f * RollStep,
            WidthStep = RollStep,
            LengthStep = RollStep,
            HeightStep = RollHeight,
            MakeObjectMarkerChild = true,
        });
        Stations.EntityOf(cabin).EntityLocation = pad.Node;
        Inside(cabin);

        cabin.SellPoint = cabin.Node.AddChild("Stand here");
        cabin.ToiletCabine = Door(cabin.Node, fittings, shelfSide);
        // Over the visitor's head rather than level with it, which hid the count whenever the cabin was in use.
        cabin.CapacityUI = Stations.Gauge(cabin.Node, new Vector3(0f, 2.2f, 0f), FoodTable.Icon(EStackableObjectType.ToiletPaper));
        return cabin;
    }

    /// <summary>
    /// The output that only a visitor uses: it covers the floor between the walls, so that he takes his roll on the way in.
    /// It draws nothing; the player who steps in only opens the door.
    /// </summary>
    private static void Inside(CToiletItemSellEntityProcessor cabin)
    {
        Node inside = cabin.Node.AddChild("Output 0");
        inside.Layer = GameLayers.Marker;
        inside.Add(new BoxCollider
        {
            Size = new Vector3(InsideSize, 1.2f, InsideSize),
            Center = Vector3.Up * 0.6f,
            IsTrigger = true,
            IsFixture = true,
        });
        Node canvas = Pads.FloorCanvas(inside, new Vector2(InsideSize));
        inside.Add(new CColliderGridPlacer { Width = InsideSize, Length = InsideSize, WidthStep = RollStep, LengthStep = RollStep, HeightStep = RollHeight });
        inside.Add(new CToiletSpecificMarker
        {
            MarkerMode = EMarkerMode.Output,
            MarkerOrigin = inside.AddChild("Origin"),
            MaxText = canvas.AddText("MAX", 30f, Ui.At(0f, 0f, 120f, 40f), Palette.Warning),
            IsScaleOnEnter = false,
            AllowedComponentTypes = [EStackableObjectType.ToiletPaper],
            Owner = cabin,
        });
    }

    /// <summary>The door swings out into the aisle from the hinge away from the shelf; the sign stands on the near corner.</summary>
    private static CToiletCabine Door(Node cabin, Node fittings, float shelfSide)
    {
        const float Front = ToiletCabinPlan.Size / 2f - ToiletCabinPlan.WallThickness / 2f;
        float hingeSide = -shelfSide;
        float closed = hingeSide < 0f ? 0f : 180f;
        float open = hingeSide < 0f ? -100f : 280f;
        Node hinge = fittings.AddChild("Door", new Vector3(hingeSide * CabinModels.ToiletDoorWidth / 2f, 0f, Front));
        hinge.LocalAngles = new Vector3(0f, closed, 0f);
        hinge.AddModel(CabinModels.ToiletDoor);

        var corner = new Vector3(hingeSide * (ToiletCabinPlan.Size - ToiletCabinPlan.WallThickness) / 2f, CabinModels.ToiletWallHeight, Front);
        fittings.AddModel(ToiletModels.SignPost, corner);

        // Tilted back to the camera like the gauges, so that the disc reads face on.
        Node tilt = cabin.AddChild("Sign");
        (tilt.Position, tilt.Rotation) = (fittings.ToWorldPoint(corner + Vector3.Up * ToiletModels.SignHeight), Quaternion.FromAngles(40f, 0f, 0f));
        Node sign = tilt.AddChild("Face");
        sign.AddModel(CabinModels.ToiletSign);
        sign.LocalAngles = new Vector3(0f, 180f, 0f);
        return cabin.Add(new CToiletCabine
        {
            ToiletDoor = hinge,
            ToiletSign = sign,
            RotationWhenDoorClosed = new Vector3(0f, closed, 0f),
            RotationWhenDoorOpened = new Vector3(0f, open, 0f),
            RotationWhenEmptySign = new Vector3(0f, 180f, 0f),
            RotationWhenBusySign = Vector3.Zero,
        });
    }

    /// <summary>Through the given points, in order.</summary>
    private static Spline Line(Node parent, string name, IReadOnlyList<Vector3> points)
    {
        Node line = parent.AddChild(name);
        foreach (var (index, point) in points.Index())
        {
            line.AddChild($"Point {index}", point);
        }

        return line.Add(new Spline());
    }
}
