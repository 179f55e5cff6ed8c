namespace Velmora.Flight;

/// <summary>A bomb turns up in the cabin, and its wires must be joined before the countdown ends.</summary>
public class CDefuseBombEvent : CPlaneEventBase
{
    private const float PauseSec = 2f;
    private const float BlastSec = 0.4f;

    public required Node BombLocation;

    /// <summary>Used in turn.</summary>
    public List<Node> BombTemplates = [];

    /// <summary>The bomb of the current run, or of the last one.</summary>
    public CBomb Bomb { get; private set; } = null!;

    public override void OnStarted()
    {
        base.OnStarted();
        Bomb = CRuntimeUtil.CloneFromPool(SavedRoundRobin.Next(BombTemplates, CPrefStoreKey.BombIndex), true).Get<CBomb>();
        Bomb.PlaceAt(BombLocation.Position);
        Hud.ActivateBombDefuseUI(true);
        Hud.ActivateDefuseBombtext(true);
        CVirtualCamSwitcher.Instance.SetCameraTarget(ECameraType.BombCamera, Bomb.LookTarget);
        GlanceAt(Bomb.Node);
        EProductSpecificDataId.DefuseBombEventStarted.Count();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Bomb.BombDifused)
        {
            BombDifused();
        }
        else if (Bomb.BombExploded)
        {
            RunOutOfTime();
        }
    }

    public override void OnComplete()
    {
        base.OnComplete();
        CGameManagerBase.Instance.ShowJoystick(true);
        if (!Bomb.BombDifused)
        {
            Hud.ActivateShopButton(true);
        }
    }

    public void BombDifused()
    {
        EProductSpecificDataId.DefuseBombEventSuccesed.Count();
        SetCompleteSignalReceived(true);
        After(PauseSec, () =>
        {
            ShowCabin();
            // Not before: the close view hid the side button, and the camera lingers on the confetti until now.
            Hud.ActivateShopButton(true);
            Player.EnableControl(true);
            OfferPrize();
            Hud.ActivateBombDefuseUI(false);
            After(PauseSec, Bomb.DestroyBomb);
        });
    }

    public void BombExploded()
    {
        EProductSpecificDataId.DefuseBombEventFailed.Count();
        SetCompleteSignalReceived(true);
        After(BlastSec, static () => Lose());
    }

    private void RunOutOfTime()
    {
        Hud.ActivateBombDefuseUI(false);
        Hud.EndBombDefuseUITutorial();
        ShowCabin();
        SetCompleteSignalReceived(true);
        After(PauseSec, () =>
        {
            Bomb.ExplodeBomb();
            BombExploded();
        });
    }
}
