namespace Velmora.Flight;

public enum EPlaneInsideEvents
{
    StealinPlanEvent,
    BombDefuseEvent,
    PilotHeartAttackEvent,
    FightBetweenPassengersEvent,
    Turbulance,
}

public class CPlaneEventEndObsArgs : CObserverArgs
{
    public required CPlaneEventBase PlaneEventBase;
}

/// <summary>An in-flight event: a job that its container starts by setting <see cref="CJobBase.AutoStartEnabled"/>.</summary>
public class CPlaneEventBase : CJobBase
{
    public EPlaneInsideEvents PlaneInsideEvent;

    /// <summary>Shown on the fail panel, unless the way of losing has a text of its own.</summary>
    public string FailReasonMessage = "";

    /// <summary>Coins.</summary>
    public int Prize;

    protected static CProductSpecificGamePlayUI Hud => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;
    protected static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;
    protected static CPlane CurrentPlane => CPlaneContainer.Instance.CurrentPlane;

    protected static CProductSpecificDataContainerManager Templates =>
        CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance;

    /// <summary>The subjects that the event hears while it runs.</summary>
    protected virtual ReadOnlySpan<int> Subjects => [];

    public EPlaneInsideEvents GetPlaneInsideEvent() => PlaneInsideEvent;

    public override void OnStarted()
    {
        base.OnStarted();
        Hud.SetFailReasonText(FailReasonMessage);
        Hud.ActivateFlightUI(false);
        foreach (int subject in Subjects)
        {
            CSOA.Subscribe(subject, this, true);
        }
    }

    public override void OnComplete()
    {
        base.OnComplete();
        Hud.ActivateFlightUI(true);
        CSOA.Publish(CProductSpecificGameSubjects.OnPlaneEventEnded, new CPlaneEventEndObsArgs { PlaneEventBase = this });
        foreach (int subject in Subjects)
        {
            CSOA.Unsubscribe(subject, this);
        }

        Reset();
    }

    public override void Reset()
    {
        base.Reset();
        AutoStartEnabled = false;
    }

    /// <summary>The flight time is over. Events that end by themselves, soon, just go on.</summary>
    public virtual void EndTheEvent() { }

    /// <summary>Freezes the game behind the fail panel. Only loading the level again thaws it.</summary>
    protected static void Lose(string? reason = null)
    {
        Clock.Scale = 0f;
        if (reason is not null)
        {
            Hud.SetFailReasonText(reason);
        }

        Hud.ShowFailUI();
    }

    protected static void GlanceAt(Node target) =>
        CCamLookManager.Instance.SetTarget(CGameManagerBase.Instance.VirtualCam, target, 0.5f, 2f, 0.5f);

    protected static void ShowCabin() => CVirtualCamSwitcher.Instance.ChangeCamera(ECameraType.PlaneInsideZoomedCamera);

    protected static void ShowBanner(string message)
    {
        Hud.FallingPlaneUI.Node.Active = true;
        Hud.FallingPlaneUI.SetMessageText(message);
    }

    protected static void HideBanner() => Hud.FallingPlaneUI.Node.Active = false;

    protected void OfferPrize() => Hud.ShowEventEndUI(PlaneInsideEvent, Prize);

    /// <summary>In real time, so that it still comes when the game is frozen.</summary>
    protected Tween After(float seconds, Action step) => Tween.After(seconds, step).OwnedBy(this);
}
