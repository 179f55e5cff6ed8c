namespace Velmora.Content.Planes;

/// <summary>
/// The bar in the tail of a plane that has one: the counter's serving zone, the barman who is hired for it, and stools that
/// are bought one after another. Until the barman comes, the player serves from the zone's marked spot.
/// </summary>
internal static class CabinBar
{
    /// <summary>Of a guest's hips above the stool's foot, as on a passenger seat.</summary>
    private const float SittingHeight = 0.05f;

    public static CBar? Build(Node plane, CabinPlan plan)
    {
        if (plan.Bar is not { } place)
        {
            return null;
        }

        Node lounge = plane.AddChild("Lounge");
        var (barmanNode, barman) = CrewTemplates.Barman();
        lounge.AddChild(barmanNode);
        barmanNode.LocalPosition = place.Barman.Position;
        barmanNode.LocalAngles = new Vector3(0f, place.Barman.Yaw, 0f);

        CBar bar = Stations.Create(lounge, "Bar", place.Counter.Position, EEntityType.Store, new CBar
        {
            BarmenUnlocker = null!,
            OrderCreationPos = lounge.AddChild("Tap", place.Tap),
            Barmen = barman,
            PlayerServePosition = lounge.AddChild("Serving spot", place.ServingSpot.Position),
            CapacityUI = null!,
        });
        CProductSpecificMarker zone = Pads.Add(bar.Node, EMarkerMode.Output, 0, place.ServingZone - place.Counter.Position,
            BarPlan.ServingZoneSize, "SERVE");
        bar.CapacityUI = Progress(bar.Node);
        bar.BarmenUnlocker = UnlockPads.Add(new CBarmenUnlocker { ServeUI = zone.MarkerUIElements! }, lounge, "Hire the barman",
            place.BarmanPad, Pictures.Named("item-cocktail"), CrewTable.BarmanPrices[plan.Number - 1],
            new CEntityPrefsKey { PublicKey = $"plane{plan.Number}barman" }, barmanNode).ReadAlike(plan);
        bar.BarSeatUnlockers = Stools(bar.Node, lounge, plan, place);
        return bar;
    }

    /// <summary>The stools stand below the bar, which counts them when it is created; their pads stand in the lounge.</summary>
    private static List<CSpecificEntityUnlocker> Stools(Node bar, Node lounge, CabinPlan plan, BarPlan place)
    {
        List<CSpecificEntityUnlocker> pads = [];
        foreach (var (index, stool) in place.Stools.Index())
        {
            Node node = bar.AddChild($"Stool {index + 1}");
            node.Position = stool.Stool.Position;
            node.LocalAngles = new Vector3(0f, stool.Stool.Yaw, 0f);
            node.AddModel(CabinModels.Stool);
            CMoneyStack pile = Stations.Pile(node, "Notes", Vector3.Zero);
            pile.Node.Position = stool.MoneyPile;
            Node drink = node.AddChild("Drink");
            drink.Position = stool.Drink;
            node.Add(new CBarSeat { SittingPoint = node.AddChild("Sitting", Vector3.Up * SittingHeight), OrderReceivingPos = drink, MoneyStack = pile });
            CSpecificEntityUnlocker pad = UnlockPads.Add(new CSpecificEntityUnlocker(), lounge, $"Buy stool {index + 1}", stool.UnlockPad,
                Ui.Icon("seat"), CrewTable.StoolPrices[plan.Number - 1][index],
                new CEntityPrefsKey { PublicKey = $"plane{plan.Number}stool", PrivateKeyInd = index + 1 }, node).ReadAlike(plan);
            pads.LastOrDefault()?.Childeren.Add(pad);
            pads.Add(pad);
        }

        return pads;
    }

    /// <summary>
    /// Low over the counter's left end, clear of the barman and of the player at the serving spot, whose heads hid it, and
    /// below the guests' faces, only while a drink is mixed: the gauge fills as it is made.
    /// </summary>
    private static CCapacityUI Progress(Node bar)
    {
        Node board = bar.AddChild("Mixing", new Vector3(-1.05f, 1.15f, -0.1f));
        board.Rotation = Quaternion.FromAngles(40f, 0f, 0f);
        board.LocalScale = new Vector3(0.006f);
        board.Add(new Widget { Size = new Vector2(200f, 60f) });
        board.Add(new WorldCanvas());
        Node gauge = board.AddBox("Gauge", Ui.At(0f, 0f, 200f, 60f));
        Image fill = gauge.AddBox("Bar", Ui.At(30f, 0f, 150f, 28f)).AddBar("Progress", Tone.Green, Widget.Filling());
        gauge.AddIcon(Pictures.Named("item-cocktail"), Ui.At(-75f, 0f, 56f, 56f));
        gauge.Active = false;
        return board.Add(new CCapacityUI { ProgressBar = gauge, ProgressFillImage = fill });
    }
}
