namespace Velmora.Content.Planes;

/// <summary>
/// A plane's supply counters: the paper bags in the galley, and with toilets the toilet paper by the tail. Each has a
/// refill pad over its own pad. The pad, its gauge and everything laid on the counter stay out of sight until the
/// counter is introduced, so nothing can be refilled or taken from a counter that is not there yet.
/// </summary>
internal static class Supplies
{
    /// <summary>Metres over the floor: level with the arrow over the pad.</summary>
    private const float WarningHeight = 1.5f;

    /// <summary>Metres from the pad's middle, away from the counter: just past the pad's rim.</summary>
    private const float WarningReach = 0.85f;

    public static CSupplyContainerManager Build(Node plane, CabinPlan plan)
    {
        Node supplies = plane.AddChild("Supplies");
        var manager = supplies.Add(new CSupplyContainerManager());
        CSupplyPaperBagGenerator bags = Stations.Create(supplies, "Paper bags", plan.PaperBags.Furniture.Position,
            EEntityType.PaperBagSupplyGenerator, new CSupplyPaperBagGenerator
            {
                MinimumCapacity = SupplyTable.FirstBags,
                MaximumCapacity = SupplyTable.MostBags,
                CurrentItemType = EStackableObjectType.PaperBag,
                CapacityUI = null!,
            });

        // Bags are handed out only in flight, and only once passengers can fall sick; the plane opens and shuts the pad.
        Counter(bags, plan.PaperBags, "BAGS", outputShown: false).Pad.ReadAlike(plan);
        bags.CapacityUI.ReadAlike(plan);
        // Kept as far from the food's count, which is shifted aft over its counter, as the counters are apart; in a narrow
        // cabin a little inwards too, where from the door it stood on the screen's left edge.
        bags.CapacityUI.Node.Position += Vector3.Back * Galley.GaugeAftShift + (plan.IsWide ? new Vector3(0.19f, 0.1f, 0.4f) : new Vector3(0.2f, 0f, 0f));
        return manager;
    }

    /// <summary>
    /// Metres inwards, for a count over a counter by the left wall: its icon, left of its figure, would stand in the wall.
    /// </summary>
    private const float LeftWallGaugeShift = 0.9f;

    /// <summary>The counter that the guide introduces when a passenger first waits for a toilet.</summary>
    public static CToiletSupplyGenerator ToiletPaper(CSupplyContainerManager manager, CabinPlan plan, StationPlan place)
    {
        CToiletSupplyGenerator paper = Stations.Create(manager.Node, "Toilet paper", place.Furniture.Position,
            EEntityType.ToiletPaperSupplyGenerator, new CToiletSupplyGenerator
            {
                MinimumCapacity = SupplyTable.FirstRolls,
                MaximumCapacity = SupplyTable.MostRolls,
                CurrentItemType = EStackableObjectType.ToiletPaper,
                CapacityUI = null!,
                Warning = null!,
                WarningArrow = null!,
            });

        // The paper can be taken at any time, on the ground too.
        var (pad, visuals) = Counter(paper, place, "PAPER", outputShown: true);
        if (place.Furniture.Position.X < plan.CenterX)
        {
            paper.CapacityUI.Node.Position += Vector3.Right * LeftWallGaugeShift;
        }

        paper.Warning = Warning(visuals, pad.Node.Position, (pad.Node.Position - paper.Node.Position).Flat.Normalized);
        paper.WarningArrow = WarningArrow(visuals, pad.Node);
        return paper;
    }

    /// <summary>The stock on the counter, the pad in front, and a node holding the parts that show with the counter.</summary>
    private static (CProductSpecificMarker Pad, Node Visuals) Counter(
        CSupplyGenerator station, StationPlan place, string word, bool outputShown)
    {
        CProductSpecificMarker pad = Galley.Stock(station, place, word, station.CurrentItemType);
        // Beside the station rather than under it, so that the refill pad is laid out in the plane's frame like the station.
        Node visuals = station.Node.Parent!.AddChild(station.Node.Name + " shown");
        station.CapacityUI.Node.SetParent(visuals);
        station.RefillArea = Galley.RefillPad(visuals, station.Node.Name, place, station, pad);
        // The entity stays located at the counter, as the galley's are: the guide's step that leads here lets go within a
        // metre of it, which is on the pad, where the player picks a roll up if she stops.
        Stations.EntityOf(station).Visuals = outputShown ? [pad.Node, visuals] : [visuals];
        return (pad, visuals);
    }

    /// <summary>
    /// The supply's icon with a warning badge, for a cabin that has run out. It stands beside the arrow over the pad, on the
    /// side away from the counter: over the counter it covered the counter's gauge and, against the wall of a wide cabin,
    /// went past the screen's edge; high over the pad it hung over the word on the nearest toilet's pad.
    /// </summary>
    private static Node Warning(Node visuals, Vector3 pad, Vector3 outwards)
    {
        Node warning = visuals.AddChild("Out of paper", pad + outwards * WarningReach + Vector3.Up * WarningHeight);
        warning.LocalScale = new Vector3(0.007f);
        warning.Add(new Widget { Size = new Vector2(120f, 120f) });
        warning.Add(new WorldCanvas { OverWorld = true });
        warning.Add(new CBilboard { EulerOffset = new Vector3(0f, 180f, 0f) });
        warning.AddIcon(FoodTable.Icon(EStackableObjectType.ToiletPaper), Widget.Filling());
        warning.AddIcon("warning", Ui.At(38f, 38f, 60f, 60f));
        warning.Add(new CMotionLoop { ObjectTransform = warning, TargetScale = new Vector3(1.15f), LoopSpeed = 1.5f });
        warning.Active = false;
        return warning;
    }

    /// <summary>
    /// Bobs over the pad from which the paper is taken, leant back like the gauges: upright, the camera looks down its length
    /// and sees a blob rather than an arrow.
    /// </summary>
    private static Node WarningArrow(Node visuals, Node pad)
    {
        Node arrow = visuals.AddChild("Take paper here", pad.Position + Vector3.Up * 0.9f);
        arrow.Rotation = Quaternion.FromAngles(40f, 0f, 0f);
        Node model = arrow.AddModel(ToiletModels.DownArrow, castsShadow: false);
        model.Add(new CMotionLoop { ObjectTransform = model, TargetPosition = Vector3.Up * 0.3f, LoopSpeed = 1.2f });
        arrow.Active = false;
        return arrow;
    }
}
