namespace Velmora.Autoplay;

/// <summary>
/// Plays the in-flight events: it draws the bomb's wires, breaks up a fight, revives the pilot with well-timed shocks and
/// stuns the pirate. Turbulence needs only the seat, which every careful player takes when it is offered.
/// </summary>
public sealed class EventPlayer(Finger finger, Walker walker)
{
    private readonly WireDrawer _wires = new(finger);

    /// <summary>
    /// What a careless player does: nothing, which loses the bomb and the hijack, except that she runs to the fallen pilot,
    /// since a heart attack that nobody answers is simply over at the landing, and then never presses the machine.
    /// </summary>
    public string? Botch(CPlane plane)
    {
        switch (plane.PlaneEventContainer.CurrentPlaneEvent)
        {
            case CHeartMassageEvent { HeartMassageEventState: EHeartMassageEventStates.WaitingPlayerToCome } heart:
                walker.WalkTo(heart.PlayerFallArea.Position, 0.2f);
                return "running to the pilot";
            case CHeartMassageEvent { HeartMassageEventState: EHeartMassageEventStates.PlayerTryingToRevivePilot }:
                finger.Lift();
                return "watching the pilot";
            default:
                return null;
        }
    }

    /// <summary>Answers what it does, or null when no event asks anything of the player that it knows how to give.</summary>
    public string? Play(CPlane plane, CArcadeIdlePlayerBase player)
    {
        switch (plane.PlaneEventContainer.CurrentPlaneEvent)
        {
            case CStealingPlaneEvent { StealingPlaneState: EStealingPlaneStates.WaitingPlayerToTakeAction } hijack
                when player.TaserGun is null:
                walker.WalkTo(hijack.GunDropLocation.Position, 0.2f);
                return "picking up the stun gun";
            case CStealingPlaneEvent { StealingPlaneState: EStealingPlaneStates.WaitingPlayerToTakeAction } hijack
                when player.TaserGun is { } gun && player.PlayerState == EArcadeIdlePlayerStates.AimingWithGun:
                Aim(gun, hijack);
                return "aiming at the pirate";
            case CDefuseBombEvent { Bomb: { BombDifused: false, BombExploded: false, Node.ActiveInHierarchy: true } bomb }:
                if (player.ControlIsActive)
                {
                    walker.WalkTo(bomb.OwnerEntity.GetInputMarker(0)?.Node.Position ?? bomb.Node.Position, 0.2f);
                    return "walking to the bomb";
                }

                return _wires.Draw(bomb);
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

    /// <summary>The sight sweeps between the pirate and the pilot: shoot when it is close to the pirate.</summary>
    private void Aim(CTaserGun gun, CStealingPlaneEvent hijack)
    {
        Vector3 pirate = hijack.Pirate.GunTargetLocation.Position;
        float span = Vector3.Distance(pirate, hijack.Pilot.TargetLocation.Position);
        if (finger.IsReady && Vector3.Distance(gun.TargetPoint.Position, pirate) <= 0.2f * span)
        {
            finger.Tap(Device.ScreenSize * 0.5f);
        }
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
