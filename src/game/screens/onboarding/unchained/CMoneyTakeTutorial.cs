/*
 * Lets the base class's step start only while the desk's money stack holds something, checked
 * before the base's own condition.
 */
namespace Velmora.Screens;

/// <summary>Leads to the ticket desk's money.</summary>
public class CMoneyTakeTutorial : CVisitLocationOutsidePlaneTutorial
{
    private static CTicketCollectingLocation TicketCollectingLocation => Onboarding.Level.GetTicketCollectingLocation();

    public override bool GetIsEligbleToStart() => TicketCollectingLocation.MoneyStack.HasMoney() && base.GetIsEligbleToStart();
}
