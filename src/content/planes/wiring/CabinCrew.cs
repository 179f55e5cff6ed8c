namespace Velmora.Content.Planes;

/// <summary>
/// A plane's hired hostesses, each behind the pad that hires her, in front of her own seat. Her round's points lie outside
/// her node, so that they stay where they are when she walks: the middle of the two counters' pads, the two aisle walks,
/// and the spot in front of her seat where she naps. The pads come first: a pad hides its hostess as it begins, and she
/// must not begin, and announce herself hired, before that.
/// </summary>
internal static class CabinCrew
{
    /// <summary>Of her hips above the seat's floor, as the player's.</summary>
    private const float SittingHeight = 0.05f;

    public static List<CBotHostessPlayerBase> Hostesses(Node plane, CabinPlan plan)
    {
        Node pads = plane.AddChild("Hostess pads");
        Node crew = plane.AddChild("Crew");
        return [.. plan.Hostesses.Select((place, index) => Hostess(pads, crew, plan, place, index))];
    }

    private static CBotHostessPlayerBase Hostess(Node pads, Node crew, CabinPlan plan, HostessPlan place, int index)
    {
        string name = $"Hostess {index + 1}";
        HostessParts parts = CrewTemplates.Hostess(index);
        Node root = crew.AddChild(parts.Root);
        root.Name = name;
        root.LocalPosition = place.Seat.Position;
        root.LocalAngles = new Vector3(0f, place.Seat.Yaw, 0f);
        Node Point(string what, Vector3 at) => crew.AddChild($"{name} {what}", at);

        CBotHostessPlayerBase bot = root.Add(new CBotHostessPlayerBase
        {
            AnimatorController = parts.Animator,
            Tray = parts.Tray,
            SeatTransform = Point("seat", place.Seat.Position + Vector3.Up * SittingHeight),
            BotSitDirection = EBotSitDirection.Backward,
            FoodMarkerTransform = Point("at the meals", plan.Food.Pad),
            DrinkMarkerTransform = Point("at the drinks", plan.Drink.Pad),
            BotDeliverStartPoints = [.. place.RouteStarts.Select((at, i) => Point($"start {i}", at))],
            BotDeliverEndPoints = [.. place.RouteEnds.Select((at, i) => Point($"end {i}", at))],
            BotSleepingPoint = Point("nap", place.SleepPoint),
            WakeUpCollider = parts.WakeUpReach,
            SleepingEffect = parts.Dreams,
            Hand = parts.Hand,
            MaxSpeedMeterPerSec = CrewTable.HostessSpeed,
        });
        int price = CrewTable.HostessPrices[plan.Number - 1][index];
        UnlockPads.Add(pads, $"Hire {name}", place.UnlockPad, Ui.Icon("hostess"), price,
            new CEntityPrefsKey { PublicKey = $"plane{plan.Number}hostess", PrivateKeyInd = index + 1 }, root).ReadAlike(plan);
        return bot;
    }
}
