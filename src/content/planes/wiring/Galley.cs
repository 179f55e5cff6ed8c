namespace Velmora.Content.Planes;

/// <summary>
/// The galley of a plane: a meal and a drink counter, the bin and the vacuum's stand. Each station's pad
/// stands in front of its furniture, and its stock is laid on a grid over the counter, riding with the plane.
/// </summary>
internal static class Galley
{
    /// <summary>Stock on a counter, as a multiple of five: the first flight is served without a refill.</summary>
    private const int FirstStock = 20;

    private const int MostStock = 40;

    private const float BinHeight = 0.7f;

    /// <summary>Metres over the floor: over a full stock's middle, and under the guide's words over the player.</summary>
    private const float GaugeHeight = 1.45f;

    /// <summary>Metres.</summary>
    internal const float GaugeAftShift = 0.5f;

    /// <summary>Metres outwards, aft, and down on the right: from over an island's counter to its count, beyond its side.</summary>
    private const float IslandAft = 0.55f;
    private const float IslandDrop = 0.7f;
    private const float IslandCountMiddle = 0f;
    private const float IslandCountInwards = 0.15f;

    /// <summary>
    /// Metres outwards, from over a counter by the wall to its count: the icon beside the figure, on the pad's side, would
    /// otherwise stand over the pad's corner, and over the words on it. No further: from the door a narrow cabin's counts
    /// already stand near the screen's sides.
    /// </summary>
    private const float WallGaugeShift = 0.08f;

    private static readonly Mesh s_bin = Sculpt.Make("Bin", sculpt => sculpt
        .Box(new Vector3(0f, BinHeight / 2f, 0f), new Vector3(0.7f, BinHeight, 0.5f), Palette.Slate, bevel: 0.06f, steps: 2)
        .Box(new Vector3(0f, BinHeight * 0.55f, 0.25f), new Vector3(0.36f, 0.36f, 0.02f), Palette.Money, bevel: 0.02f));

    /// <summary>Hinged on its back edge, which is its origin.</summary>
    private static readonly Mesh s_lid = Sculpt.Make("BinLid", sculpt => sculpt
        .Box(new Vector3(0f, 0.03f, 0.25f), new Vector3(0.74f, 0.06f, 0.54f), Palette.Steel, bevel: 0.03f)
        .Box(new Vector3(0f, 0.08f, 0.42f), new Vector3(0.22f, 0.04f, 0.06f), Palette.Ink, bevel: 0.015f));

    public static CFoodGeneratorContainer Food(Node plane, CabinPlan plan)
    {
        Node galley = plane.AddChild("Galley");
        var container = galley.Add(new CFoodGeneratorContainer());
        container.FoodGenerators =
        [
            Counter(galley, plan, "Meals", plan.Food, EItemType.SolidFood, EStackableObjectType.Hamburger),
            Counter(galley, plan, "Drinks", plan.Drink, EItemType.Beverage, EStackableObjectType.Water),
        ];
        return container;
    }

    public static CGarbageCanEntityProcessor Bin(Node plane, CabinPlan plan)
    {
        CGarbageCanEntityProcessor bin = Stations.Create(plane, "Bin", plan.Bin.Furniture.Position, EEntityType.GarbageCan,
            new CGarbageCanEntityProcessor { Cover = null! });
        bin.Node.LocalAngles = new Vector3(0f, plan.Bin.Furniture.Yaw, 0f);
        bin.Node.AddModel(s_bin);
        Node lid = bin.Node.AddChild("Lid", new Vector3(0f, BinHeight, -0.25f));
        lid.AddModel(s_lid);
        bin.Cover = lid;
        CProductSpecificMarker pad = Pads.Add(bin.Node, EMarkerMode.Input, 0, PadOffset(), new Vector2(CabinPlan.PadSize), "BIN",
            [.. FoodTable.Menu.Select(row => row.Item)]).ReadAlike(plan);
        Stations.EntityOf(bin).Visuals = [pad.Node];
        return bin;
    }

    public static CVacuumTakeArea VacuumStand(Node plane, CabinPlan plan)
    {
        Node visual = new("Standing vacuum");
        CVacuumTakeArea stand = Stations.Create(plane, "Vacuum stand", plan.Vacuum.Furniture.Position, EEntityType.VacuumTakeArea,
            new CVacuumTakeArea { VacuumVisual = visual, CapacityUI = null!, DurationToTake = 0.6f });
        stand.Node.LocalAngles = new Vector3(0f, plan.Vacuum.Furniture.Yaw, 0f);
        stand.Node.AddChild(visual);

        // Parked along the wall, so that its hose does not lie across the word on its pad, and forward of the stand: seen from
        // the camera, the drinks' gauge stands over the stand itself.
        (visual.LocalPosition, visual.LocalAngles) = (new Vector3(0.4f, 0f, -0.05f), new Vector3(0f, 90f, 0f));
        visual.AddModel(VacuumModel.Body);
        visual.AddModel(VacuumModel.Bag);
        CProductSpecificMarker pad = Pads.Standing(stand.Node, PadOffset(), new Vector2(CabinPlan.PadSize), "CLEAN");
        if (plan.IsWide)
        {
            // The bin at the island's end stands between the camera and the pad's aft half.
            SharesThePad.Raise(pad.MarkerText!);
        }

        pad.ReadAlike(plan);
        stand.CapacityUI = Stations.Gauge(stand.Node, new Vector3(0f, 0.95f, 0f));

        // The stand holds one vacuum and counts nothing: only the bar that fills as she takes it shows, and no stray
        // figure lies over the hostess's pad in front.
        stand.CapacityUI.CurrentCapacityText!.Node.Active = false;
        stand.CapacityUI.IconImage!.Node.Active = false;
        Stations.EntityOf(stand).Visuals = [pad.Node, visual, stand.CapacityUI.Node];
        return stand;
    }

    private static CFoodItemGenerator Counter(
        Node galley, CabinPlan plan, string name, StationPlan place, EItemType kind, EStackableObjectType first)
    {
        CFoodItemGenerator counter = Stations.Create(galley, name, place.Furniture.Position, EEntityType.FoodGenerator,
            new CFoodItemGenerator
            {
                MealType = kind,
                MinimumCapacity = FirstStock,
                MaximumCapacity = MostStock,
                CurrentItemType = first,
                AllowToTakeByBot = true,
                CapacityUI = null!,
            });
        Stations.EntityOf(counter).UpgradeItemType = [EUpgradeItemType.PlaneCapacity, EUpgradeItemType.PlayerStackCapacity];
        CProductSpecificMarker pad = Stock(counter, place, kind == EItemType.SolidFood ? "FOOD" : "DRINKS", first).ReadAlike(plan);
        counter.CapacityUI.ReadAlike(plan);

        // Seen from the camera, a count high over the counter drifts towards the nose, over the pads in the lobby: it is
        // kept low, over the counter's aft end. An island's two counters stand side by side with their pads behind them,
        // where the count would hang over the head of the player who takes from it: there it stands off the far side.
        // Off the far side it is also kept further aft and, on the right, lower: from the rows' camera the vacuum's pad
        // beside the drinks lies just above.
        counter.CapacityUI.Node.Position += Vector3.Back * GaugeAftShift
            + (plan.IsWide ? IslandGaugeShift(plan, place) : Vector3.Right * (Outwards(plan, place) * WallGaugeShift));
        if (plan.IsWide)
        {
            StandUpright(counter);
        }

        counter.UpgradeEffect = counter.Node.AddChild("Upgraded", Vector3.Up).Add(Effects.Confetti(20));
        counter.RefillArea = RefillPad(galley, name, place, counter, pad);
        return counter;
    }

    /// <summary>The icon over the figure, so that the count fits between two counters of the island.</summary>
    private static void StandUpright(CItemGenerator counter)
    {
        CCapacityUI count = counter.CapacityUI;
        count.IconImage!.Widget.AnchoredPosition = new Vector2(0f, 30f);
        count.CurrentCapacityText!.Widget.AnchoredPosition = new Vector2(0f, -28f);
        Widget.Of(counter.InsufficientUI!).AnchoredPosition = new Vector2(60f, 40f);
    }

    /// <summary>+1 for a station right of the cabin's middle line, -1 for one left of it.</summary>
    private static float Outwards(CabinPlan plan, StationPlan place) => MathF.Sign(place.Furniture.Position.X - plan.CenterX);

    private static Vector3 IslandGaugeShift(CabinPlan plan, StationPlan place)
    {
        float x = place.Furniture.Position.X;
        float aisle = Outwards(plan, place) > 0f ? plan.AisleXs[^1] : plan.AisleXs[0];
        return new Vector3(aisle - x + IslandCountMiddle - Outwards(plan, place) * IslandCountInwards, -IslandDrop, -IslandAft);
    }

    /// <summary>Output pad 0 in front, and the stock laid in rows over the counter top.</summary>
    internal static CProductSpecificMarker Stock(CItemGenerator station, StationPlan place, string word, EStackableObjectType item)
    {
        station.Node.LocalAngles = new Vector3(0f, place.Furniture.Yaw, 0f);
        CProductSpecificMarker pad = Pads.Add(station.Node, EMarkerMode.Output, 0, PadOffset(), new Vector2(CabinPlan.PadSize), word, item);
        pad.IconImage = pad.Node.Find<Image>();
        Node shelf = pad.Node.AddChild("Shelf", new Vector3(0f, CabinPlan.CounterHeight, -PadOffset().Z));
        pad.MarkerOrigin = shelf;
        CColliderGridPlacer placer = pad.Node.Add(new CColliderGridPlacer
        {
            Width = StationPlan.Footprint.X - 0.3f,
            Length = StationPlan.Footprint.Y - 0.25f,
            WidthStep = 0.33f,
            LengthStep = 0.3f,
            HeightStep = ItemModels.Size.Y,
            MakeObjectMarkerChild = true,
        });

        // The stock lies on the counter, not on the pad: the pad is put away on the ground and while an event runs, and
        // the stock stays in view, counted and refilled.
        Node counterTop = station.Node.AddChild("Stock");
        counterTop.Add(new StockThins());
        placer.AddCallbackWhenObjectAdded(item => item.Node.SetParent(counterTop));
        station.CapacityUI = Stations.Gauge(station.Node, new Vector3(0f, GaugeHeight, -0.15f), FoodTable.Icon(item));
        station.InsufficientUI = station.CapacityUI.Node.AddIcon("warning", Ui.At(70f, 40f, 50f, 50f)).Node.Hidden();
        station.CapacityUI.Node.Add(new CountMakesWay
        {
            Canvas = station.CapacityUI.Node.Get<WorldCanvas>(),
            Fade = station.CapacityUI.Node.Add(new AlphaGroup { TakesPointer = false }),
        });
        // The count shows with the stock it counts: until the guide comes to the galley neither is there.
        Stations.EntityOf(station).Visuals = [pad.Node, station.CapacityUI.Node];
        return pad;
    }

    /// <summary>The pad where new stock is called for; it lies over the station's own, and shows only at the stand.</summary>
    internal static CObjectCreator RefillPad(Node parent, string name, StationPlan place, CItemGenerator owner, CProductSpecificMarker stock)
    {
        CObjectCreator refill = Stations.Create(parent, name + " refill", Vector3.Zero, EEntityType.FoodPackageLoader,
            new CObjectCreator { Owner = owner, ObjectPlacer = stock.Placer, ResourceGenerationDurationSec = 0.4f });

        // The plan is in the world's frame, and the pad's parent may be the counter itself.
        refill.Node.Position = place.Furniture.Position;
        refill.Node.Rotation = Quaternion.FromAngles(0f, place.Furniture.Yaw, 0f);
        CProductSpecificMarker pad = Pads.Refill(refill.Node, PadOffset());
        Label word = stock.MarkerText!;
        SharesThePad.Raise(pad.MarkerText!);
        refill.Node.Add(new SharesThePad { StationWord = word });
        refill.Node.Active = false;
        return refill;
    }

    /// <summary>From a station's furniture to the middle of its pad, along its facing.</summary>
    internal static Vector3 PadOffset() => new(0f, 0f, (StationPlan.Footprint.Y + CabinPlan.PadSize) / 2f + 0.05f);
}
