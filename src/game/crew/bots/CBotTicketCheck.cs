namespace Velmora.Crew;

public enum EBotTicketCheckStates
{
    Idle = 0,
    CheckkingTickets = 1,
}

/// <summary>The hired clerk at a ticket desk. The desk does the checking; she acts it out.</summary>
public class CBotTicketCheck : CEntityProcessorBase
{
    private const string CheckTicket = "CheckTicket";

    public required Animator mAnimator;

    public EBotTicketCheckStates BotTicketCheckState { get; private set; }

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
}
