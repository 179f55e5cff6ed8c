namespace Velmora.Autoplay;

/// <summary>
/// Plays as the guide asks: chooses the first flight, checks everyone in, collects the notes, boards, sits for take-off
/// and landing, serves, plays the events, cleans and refills, and between flights buys the cheapest thing it can pay.
/// </summary>
public class Careful(Finger finger, Walker walker, Random dice) : Style(finger, walker, dice)
{
    private const float StartTapEverySec = 1f;

    private readonly Cleaner _cleaner = new(walker);
    private readonly Waiter _waiter = new(walker);
    private readonly EventPlayer _events = new(finger, walker);
    private float _sinceStartTapSec = StartTapEverySec;

    // The notes belong to the base, which field initialisers cannot reach.
    private Purchases Purchases => field ??= new(Finger, Walker, Notes.Enqueue);

    private FlightChooser Chooser => field ??= new(Finger, Notes.Enqueue);

    /// <summary>Buys the cheapest flight it can pay on the map before it chooses one.</summary>
    protected virtual bool BuysFlights => true;

    /// <summary>Sits whenever the seat is offered: for take-off, landing and turbulence.</summary>
    protected virtual bool SitsWhenOffered => true;

    /// <summary>Goes shopping in the middle of a flight's work, not only between flights.</summary>
    protected virtual bool ShopsAnyTime => false;

    /// <summary>Does what an in-flight event asks of the player.</summary>
    protected virtual bool WinsEvents => true;

    /// <summary>Brings the passengers what they ask for in flight.</summary>
    protected virtual bool Serves => true;

    /// <summary>Walks where the guide points when there is nothing else to do.</summary>
    protected virtual bool FollowsGuide => true;

    /// <summary>Stays at the desk until everyone is checked in.</summary>
    protected virtual bool StaysAtDesk => true;

    public override void Act()
    {
        if (GameView.Player is not { } player || GameView.Plane is not { } plane || GameView.Terminal is not { } terminal)
        {
            Rest("waiting for the level");
        }
        else if (!AnswerScreens(player))
        {
            Play(terminal, plane, player);
        }
    }

    /// <summary>What the screens ask for before the level can be played: false when none asks for anything.</summary>
    private bool AnswerScreens(CArcadeIdlePlayerBase player)
    {
        if (GameView.FailPanelButton is { } retry)
        {
            Chore = "starting again after a lost event";
            Finger.Tap(retry);
        }
        else if (!GameView.IsRunning)
        {
            TapToStart();
        }
        else if (GameView.PrizeButton is { } collect)
        {
            // The prize covers the middle of the screen, where a drag would start, until it is collected.
            Chore = "collecting an event's prize";
            Finger.Tap(collect);
        }
        else if (GameView.Screen is { } screen && GameView.MapIsOpen)
        {
            Chore = Chooser.Choose(screen.MapAndPlaneUIController, BuysFlights, Purchases.Reserve);
        }
        else if (Purchases.IsOnPanel)
        {
            Chore = Purchases.Buy();
        }
        else if (!(Purchases.IsBusy && player.GetIsInHome()) && OpenPanels.CloseButton() is { } close)
        {
            Chore = "closing a panel";
            Finger.Tap(close);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>The level itself: the events first, then whatever keeps the player from her work, then the work.</summary>
    private void Play(CTerminalBase terminal, CPlane plane, CArcadeIdlePlayerBase player)
    {
        if (WinsEvents && GameView.IsAway && _events.Play(plane, player) is { } playing)
        {
            // Reviving the pilot and aiming take the player's control: both are done by tapping alone.
            Chore = playing;
        }
        else if (!WinsEvents && GameView.IsAway && _events.Botch(plane) is { } botching)
        {
            Chore = botching;
        }
        else if (player.PlayerState is EArcadeIdlePlayerStates.HomeSleeping or EArcadeIdlePlayerStates.HomeSitting)
        {
            // A pad at home that was crossed on the way starts its pastime; a held touch ends it.
            Chore = "getting up at home";
            Finger.PressAt(Device.ScreenSize * 0.5f);
        }
        else if (!GameView.IsFrozen && terminal.FlightChosen && plane.PlaneState == EPlaneStates.WaitingToCompleteCheckIns
            && Purchases.BuyOnPanel() is { } buyingOnPanel)
        {
            // The guide brings in the screen's buttons while the passengers check in, and they work from the desk.
            Chore = buyingOnPanel;
        }
        else if (GameView.IsFrozen || !player.ControlIsActive)
        {
            Rest("waiting for control");
        }
        else if (SitsWhenOffered && SeatIsOffered(plane))
        {
            StandOn(SeatMarker(plane).Position, "sitting down", 0.15f);
        }
        else if (GameView.IsSitting)
        {
            Rest("sitting");
        }
        else if (Purchases.IsBusy && !GameView.IsAway)
        {
            // A zone's purchase goes on where it began, at home too, which the panels' closing would leave.
            Chore = Purchases.Buy();
        }
        else if (ShopsAnyTime && Purchases.Buy() is { } buying)
        {
            Chore = buying;
        }
        else if (GameView.IsAway)
        {
            Fly(plane, player);
        }
        else
        {
            Turnaround(terminal, plane, player);
        }
    }

    /// <summary>Between flights: the desk, the notes, boarding, cleaning, refilling, shopping and the map pad, in that order.</summary>
    protected virtual void Turnaround(CTerminalBase terminal, CPlane plane, CArcadeIdlePlayerBase player)
    {
        CTicketCollectingLocationStandard desk = terminal.TicketCollectingManager.TicketCollectingLocationStandard;
        EPlaneStates state = plane.PlaneState;
        if (terminal.FlightChosen && state == EPlaneStates.WaitingToCompleteCheckIns && desk.GetIfIsActive() && StaysAtDesk)
        {
            StandOn(desk.PlayerTicketCheckLocation.Position, "selling tickets", 0.2f);
        }
        else if (desk.GetMoneyStackHasMoney() && desk.MoneyStack.InputMarker.Node.ActiveInHierarchy)
        {
            StandOn(desk.MoneyStack.InputMarker.Node.Position, "collecting the desk's notes", 0.2f);
        }
        else if (IsBoarding(state))
        {
            StandOn(SeatMarker(plane).Position, "boarding", 0.6f);
        }
        else if (_cleaner.Clean(plane, player) is { } cleaning)
        {
            Chore = cleaning;
        }
        else if (SeatWithNotes(plane) is { } notes)
        {
            StandOn(notes.Position, "collecting a seat's notes", 0.2f);
        }
        else if (SleepingHostess(plane) is { } sleeper)
        {
            StandOn(sleeper.Position, "waking a hostess", 0.3f);
        }
        else if (RefillPad(plane) is { } pad)
        {
            StandOn(pad.Position, "refilling the galley", 0.2f);
        }
        else if (!terminal.FlightChosen && Purchases.Buy() is { } buying)
        {
            Chore = buying;
        }
        else if (!terminal.FlightChosen && terminal.MapEntityProcessor.Node.ActiveInHierarchy)
        {
            StandOn(terminal.MapEntityProcessor.OwnerEntity.GetInputMarker(0)?.Node.Position ?? terminal.MapEntityProcessor.Node.Position,
                "going to the map", 0.2f);
        }
        else
        {
            FollowGuide("waiting on the ground");
        }
    }

    /// <summary>In the air: serve, collect what the passengers paid, and stay near the seat for the landing.</summary>
    protected virtual void Fly(CPlane plane, CArcadeIdlePlayerBase player)
    {
        if (SleepingHostess(plane) is { } sleeper)
        {
            StandOn(sleeper.Position, "waking a hostess", 0.3f);
        }
        else if (FollowsGuide && WantsGuidePaper(player) && PaperPad(plane) is { } paper)
        {
            // The guide's paper step ends as the counter comes near, and its last step starts only once a roll is in hand:
            // stand on the pad until one comes.
            StandOn(paper, "fetching the guide's toilet paper", 0.2f);
        }
        else if (FollowsGuide && GameView.GuideStep is CLoadToiletPaperTutorial && GuideTarget is { } toilet
            && player.GetIfStackHasThisType(EStackableObjectType.ToiletPaper))
        {
            // The guide's last step ends only at the toilet itself, with the paper still in hand.
            StandOn(toilet, "taking the paper to the toilet", 0.3f);
        }
        else if (Serves && _waiter.Serve(plane, player) is { } serving)
        {
            Chore = serving;
        }
        else if (SeatWithNotes(plane) is { } notes)
        {
            StandOn(notes.Position, "collecting a seat's notes", 0.2f);
        }
        else if (FollowsGuide && GameView.GuideStep is not null && GuideTarget is { } target)
        {
            StandOn(target, "following the guide", 0.4f);
        }
        else
        {
            StandOn(SeatMarker(plane).Position, "waiting by the seat", 0.8f);
        }
    }

    protected static bool IsBoarding(EPlaneStates state) => state is EPlaneStates.WaitingPassengers
        or EPlaneStates.WaitingToStoreLuggages or EPlaneStates.WaitingPilots or EPlaneStates.WaitingPlayerToStartFlight
        or EPlaneStates.PlaneIsGettingReady;

    protected static Node SeatMarker(CPlane plane) => plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node;

    /// <summary>The seat's marker shows while the player is asked to sit.</summary>
    protected static bool SeatIsOffered(CPlane plane) => !GameView.IsSitting && SeatMarker(plane).ActiveInHierarchy;

    /// <summary>A hired hostess who has dozed off where she naps; walking up to her wakes her.</summary>
    protected static Node? SleepingHostess(CPlane plane) =>
        plane.BotHostesses.Find(static bot => bot.Node.ActiveInHierarchy && bot.GetIsBotStartedSleeping())?.WakeUpCollider.Node;

    /// <summary>The pile of notes that a passenger left on a seat, if any.</summary>
    protected static Node? SeatWithNotes(CPlane plane)
    {
        foreach (CSeat seat in plane.SeatContainer.UnlockedSeats)
        {
            if (seat.MoneyStack.HasMoney() && seat.MoneyStack.InputMarker.Node.ActiveInHierarchy)
            {
                return seat.MoneyStack.InputMarker.Node;
            }
        }

        return null;
    }

    /// <summary>The pad that tops up a station that is short, while it shows.</summary>
    protected static Node? RefillPad(CPlane plane) =>
        plane.FoodGeneratorContainer.GetNeededObjectCreator()?.OwnerEntity?.GetInputMarker(0) is { Node.ActiveInHierarchy: true } pad
            ? pad.Node
            : null;

    /// <summary>While the guide asks for toilet paper, or waits for some in hand to start its last step.</summary>
    private static bool WantsGuidePaper(CArcadeIdlePlayerBase player) =>
        !player.GetIfStackHasThisType(EStackableObjectType.ToiletPaper) && !player.ObjectStack.GetIsStackFull()
        && (GameView.GuideStep is CGetToiletPaperTutorial || GameView.GuideOpenStep is CLoadToiletPaperTutorial);

    /// <summary>The toilet-paper counter's pad, while it shows and has rolls.</summary>
    private static Vector3? PaperPad(CPlane plane) =>
        plane.GetSupplyGenerator(EEntityType.ToiletPaperSupplyGenerator) is { } counter && counter.GetCurrentCapacity() > 0
        && counter.OwnerEntity.GetOutputMarker(0) is { Node.ActiveInHierarchy: true } pad
            ? pad.Node.Position
            : null;

    /// <summary>Where the guide's arrow points, if anywhere.</summary>
    protected static Vector3? GuideTarget =>
        CGenericTutorialManager.GenericTutorialManagerInstance is { TutorialTargetPos: var target } && target != Vector3.Zero ? target : null;

    /// <summary>Walks to where the guide points, if it points anywhere; otherwise stands.</summary>
    protected void FollowGuide(string otherwise)
    {
        if (FollowsGuide && GameView.GuideStep is not null && GuideTarget is { } target)
        {
            StandOn(target, "following the guide", 0.4f);
        }
        else
        {
            Rest(otherwise);
        }
    }

    private void TapToStart()
    {
        Chore = "tapping to start";
        if ((_sinceStartTapSec += Playthrough.FrameSec) >= StartTapEverySec && Finger.IsReady)
        {
            _sinceStartTapSec = 0f;
            Finger.Tap(Device.ScreenSize * 0.5f);
        }
    }
}
