/*
 * Keeps a clerk's state and her animator flag in step as ticket checking starts and stops, and
 * lists her in SolidPeople while she is active so that walkers can take her into account.
 */
namespace Velmora.Crew;

public enum EBotTicketCheckStates
{
    Idle = 0,
    CheckkingTickets = 1,
}

/// <summary>The hired clerk at a ticket desk. The desk does the checking; she acts it out.</summary>
public class CBotTicketCheck : CEntityProcessorBase, ISolidPerson
{
    private const string CheckTicket = "CheckTicket";

    public required Animator mAnimator;

    public EBotTicketCheckStates BotTicketCheckState { get; private set; }

    public Vector3 Feet => Node.Position;

    public bool StandsInTheWay => Node.ActiveInHierarchy;

    /// <summary>
    /// Changes the state alone; the animation follows only through the start and stop methods
    /// below.
    /// </summary>
    public void SetBotTickeetCheck(EBotTicketCheckStates state) => BotTicketCheckState = state;

    public void StartCheckingTickets()
    {
        BotTicketCheckState = EBotTicketCheckStates.CheckkingTickets;
        mAnimator.SetBool(CheckTicket, true);
    }

    public void StopCheckingTicketse()
    {
        BotTicketCheckState = EBotTicketCheckStates.Idle;
        mAnimator.SetBool(CheckTicket, false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        SolidPeople.Add(this);
    }

    /// <summary>
    /// Has to mirror OnActivate, or she would stay listed as an obstacle after she is gone.
    /// </summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        SolidPeople.Remove(this);
    }
}
