namespace Velmora.Autoplay;

/// <summary>
/// Plays the in-flight events that can be won by walking and tapping: it breaks up a fight and revives the pilot with
/// well-timed shocks. Turbulence needs only the seat, which every careful player takes when it is offered.
/// </summary>
public sealed class EventPlayer(Finger finger, Walker walker)
{
    /// <summary>Answers what it does, or null when no event asks anything of the player that it knows how to give.</summary>
    public string? Play(CPlane plane)
    {
        switch (plane.PlaneEventContainer.CurrentPlaneEvent)
        {
            case CFightBetweenPassengersEvent { FightArea.Node: { ActiveInHierarchy: true } area }:
                walker.WalkTo(area.Position, 0.2f);
                return "breaking up a fight";
            case CHeartMassageEvent { HeartMassageEventState: EHeartMassageEventStates.WaitingPlayerToCome } heart:
                walker.WalkTo(heart.PlayerFallArea.Position, 0.2f);
                return "running to the pilot";
            case CHeartMassageEvent { HeartMassageEventState: EHeartMassageEventStates.PlayerTryingToRevivePilot }
                when GameView.Screen is { HeartMassageUI: { } machine }:
                Shock(machine);
                return "reviving the pilot";
            default:
                return null;
        }
    }

    /// <summary>Each press rates where the needle stands and sets it going again: press when it is in the best part.</summary>
    private void Shock(CHeartMassageUI machine)
    {
        CProductSpecificTachometerController meter = machine.Tachometer;
        if (!finger.IsReady || (meter.Tachometer.IsPlaying && !IsBest(meter, meter.Tachometer.CurrentValue)))
        {
            return;
        }

        finger.Tap(ScreenPoint.Of(machine.ElectroShockButton) ?? Device.ScreenSize * 0.5f);
    }

    private static bool IsBest(CTachometerControllerBase meter, int part)
    {
        float best = float.MinValue;
        foreach (CTachometerSplitEntity section in meter.TachometerSplitEntities)
        {
            best = Math.Max(best, section.RatingForThisSection);
        }

        return meter.FindSelectedRating(part) >= best;
    }
}
