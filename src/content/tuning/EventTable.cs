namespace Velmora.Content.Tuning;

/// <summary>What the in-flight events pay and how long they give. A prize grows with the plane, as its tickets do.</summary>
public static class EventTable
{
    /// <summary>The warning before the shaking: long enough to walk to the crew seat from the back of the widest cabin.</summary>
    public const float TurbulenceWarningSec = 6f;

    /// <summary>More than 3 s, or a seated player is stood up and then falls.</summary>
    public const float TurbulenceShakingSec = 6f;

    /// <summary>Counted from the bomb's appearance: a 3 s look at it, the walk, and the wires.</summary>
    public const float BombFuseSec = 25f;

    /// <summary>Coins on the first plane; a plane's tickets multiply it.</summary>
    private static readonly Dictionary<EPlaneInsideEvents, int> s_firstPlanePrizes = new()
    {
        [EPlaneInsideEvents.Turbulance] = 40,
        [EPlaneInsideEvents.FightBetweenPassengersEvent] = 60,
        [EPlaneInsideEvents.BombDefuseEvent] = 100,
        [EPlaneInsideEvents.PilotHeartAttackEvent] = 100,
        [EPlaneInsideEvents.StealinPlanEvent] = 120,
    };

    /// <summary>A multiple of 5, as every amount of money is.</summary>
    public static int Prize(EPlaneInsideEvents planeEvent, PlaneRow plane) =>
        s_firstPlanePrizes[planeEvent] * plane.TicketPrice / FleetTable.Planes[0].TicketPrice / 5 * 5;
}
