/*
 * Starts while the plane waits for passengers, pilots or the player, and looks up the upgrade port
 * and main player entities. Each update, completion and skip goes through ActivateObject, which
 * raises the manager's flag and shows the target and the upgrade button.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Shows the upgrade port while the passengers board.</summary>
public class CUpgradeShowTutorial : CLookLocationTutorial
{
    public CEntityProcessorBase? UpgradePort { get; private set; }
    public CEntityProcessorBase? MainPlayer { get; private set; }

    /// <summary>
    /// The "or" patterns belong to the single "is" test, so the base condition is required in all
    /// three states.
    /// </summary>
    public override bool GetIsEligbleToStart() => base.GetIsEligbleToStart()
        && CurrentPlane.PlaneState is EPlaneStates.WaitingPassengers or EPlaneStates.WaitingPilots or EPlaneStates.WaitingPlayerToStartFlight;

    public override void OnStarted()
    {
        base.OnStarted();
        UpgradePort = FirstProcessorOf(EEntityType.UpgradePort);
        MainPlayer = FirstProcessorOf(EEntityType.MainPlayer);
    }

    public override void OnUpdate()
    {
        ActivateObject();
        base.OnUpdate();
    }

    public override void OnComplete()
    {
        base.OnComplete();
        ActivateObject();
    }

    public override void OnSkipped() => ActivateObject();

    private static CEntityProcessorBase? FirstProcessorOf(EEntityType type) =>
        CEntityContainer.Instance.FindEntity(0, (int)type, EEntityQueryArg.Any)?.GetEntityProcessor(0);

    private void ActivateObject()
    {
        Guide.UpgradeTutorialCompleted = true;
        // A missing callback or target skips only the visual; the flag and the button are set
        // regardless.
        if (ParamGetterCallback?.Invoke(TargetArgs) == true)
        {
            TargetArgs.TargetItem?.Find<CProductSpecificEntity>()?.ActivateVisual(true);
        }

        Hud.ActivateUpgrdeButton(true);
    }
}
