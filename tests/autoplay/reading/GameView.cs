namespace Velmora.Autoplay;

/// <summary>
/// What the autoplayer reads of the game to decide, and only reads: each is null or a neutral value while the level
/// that has it is not running.
/// </summary>
public static class GameView
{
    public static CTerminalBase? Terminal => CTerminalBase.Instance is { CurrentPlane: not null } terminal ? terminal : null;

    public static CPlane? Plane => Terminal?.CurrentPlane;

    public static CArcadeIdlePlayerBase? Player => CArcadeIdlePlayerBase.Instance;

    public static CProductSpecificGamePlayUI? Screen => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    public static ETerminalStates TerminalState => Terminal?.TerminalState ?? ETerminalStates.Waiting;

    public static EPlaneStates PlaneState => Plane?.PlaneState ?? EPlaneStates.Init;

    public static bool IsRunning => CGameManagerBase.Instance is { } manager && manager.GetIsGameRunning();

    public static int Coins => CCurrencyManagerBase.Instance is { } money ? money.GetValue(CCurrencyIdsBase.Coin) : 0;

    /// <summary>Coins flying to the counter, which the balance takes once they land.</summary>
    public static bool CoinsInFlight => Screen is { RewardsInFlight: > 0 };

    /// <summary>1 for the first plane of the fleet; 0 without a fleet.</summary>
    public static int PlaneNumber => CPlaneContainer.Instance is { CurrentPlane: not null } fleet ? fleet.GetCurrentPlaneIndex() + 1 : 0;

    public static bool OnboardingComplete =>
        CGenericTutorialManager.GenericTutorialManagerInstance is { } guide && guide.IsOnboardingComplete;

    /// <summary>The step of the guide under way, if any.</summary>
    public static CJobBase? GuideStep =>
        CGenericTutorialManager.GenericTutorialManagerInstance?.ActiveJobs.Find(static step => step.GetIsJobUpdating());

    /// <summary>The first step of the guide that is not yet done, if any.</summary>
    public static CJobBase? GuideOpenStep =>
        CGenericTutorialManager.GenericTutorialManagerInstance?.ActiveJobs.Find(static step => step.JobState is EJobstate.Init
            or EJobstate.Idle or EJobstate.Started or EJobstate.Updating);

    public static bool MapIsOpen => Screen is { MapAndPlaneUIController.Node.ActiveInHierarchy: true };

    public static bool IsSitting => Player is { } player && player.GetIfPlayerIsSitting();

    /// <summary>The plane is out of the player's hands, from the roll to the stop at the stand.</summary>
    public static bool IsAway => TerminalState is >= ETerminalStates.PlaneIsDrivingOnTheGroundToGetFaster
        and <= ETerminalStates.PlaneStopped;

    /// <summary>A lost event freezes the game behind the fail panel.</summary>
    public static bool IsFrozen => Clock.Scale == 0f;

    /// <summary>The button of the panel that a lost event leaves, while it shows.</summary>
    public static Widget? FailPanelButton =>
        Screen is { FailUI.Node: { ActiveInHierarchy: true } panel } && panel.FindBelow<Button>() is { } button
            ? button.Node.Find<Widget>()
            : null;

    /// <summary>The button that collects an event's prize, while its panel waits for it.</summary>
    public static Widget? PrizeButton =>
        Screen is { EventEndUI: { Node.ActiveInHierarchy: true, ButtonIsPressed: false } prize } ? prize.CollectButton.Find<Widget>() : null;

    public static CTicketCollectingLocationStandard? Desk => Terminal?.TicketCollectingManager.TicketCollectingLocationStandard;

    /// <summary>One line of the states that matter, for the record of where a run got stuck.</summary>
    public static string Describe()
    {
        string guide = GuideStep?.GetType().Name ?? "none";
        string place = Player is { } player ? Format(player.Node.Position) : "no player";
        return $"terminal {TerminalState}, plane {PlaneState}, player {Player?.PlayerState.ToString() ?? "absent"} at {place}"
            + $" ({Player?.CurrentLocation.ToString() ?? "nowhere"}, control {(Player?.ControlIsActive == true ? "on" : "off")}, stick {Stick}), guide {guide}, map {(MapIsOpen ? "open" : "shut")},"
            + $" coins {Coins}, game {CGameManagerBase.Instance?.GameManagerState.ToString() ?? "absent"}";
    }

    private static string Stick => CGameManagerBase.Instance is { Joystick: { } stick }
        ? FormattableString.Invariant($"{(stick.IsHeld ? "held" : "free")} {stick.Value.X:0.00},{stick.Value.Y:0.00}")
        : "absent";

    private static string Format(Vector3 v) => FormattableString.Invariant($"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})");
}
