namespace Velmora.Flight;

/// <summary>A pad that fills while the player stands on it, and has him act a part whenever he is not being steered.</summary>
public abstract class HoldPad : CEntityProcessorBase
{
    private const float TurnSec = 0.3f;

    public CMarkerBase InputMarker => OwnerEntity.InputMarkers[0];
    public CArcadeIdlePlayerBase? CurrentPlayer { get; protected set; }
    public Tween? CurrentRotationTween { get; private set; }

    public void KillCurrentTweens() => CurrentRotationTween?.Kill();

    public sealed override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            OnPlayerEnter(other.Get<CArcadeIdlePlayerBase>());
        }
    }

    public sealed override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            OnPlayerExit();
            StopPlayerActing();
            CurrentPlayer = null;
        }
    }

    protected abstract void OnPlayerEnter(CArcadeIdlePlayerBase player);

    protected abstract void OnPlayerExit();

    /// <summary>False if he is at it already.</summary>
    protected abstract bool StartActing(CArcadeIdlePlayerBase player);

    protected abstract void StopPlayerActing();

    protected void ShowVisual(bool isActive) => ((CProductSpecificEntity)OwnerEntity).ActivateVisual(isActive);

    /// <summary>Shows how far the hold has come, and answers whether it is complete.</summary>
    protected bool Fill(float since, float duration)
    {
        float progress = CMath.Progress(Clock.Now - since, duration);
        InputMarker.SetMarkerFillPercent(progress * 100f);
        return progress >= 1f;
    }

    protected void DirectPlayer()
    {
        if (Pointer.Held)
        {
            KillCurrentTweens();
            StopPlayerActing();
        }
        else if (CurrentPlayer is not null && StartActing(CurrentPlayer))
        {
            CurrentRotationTween = CurrentPlayer.Node.RotateTo(Node.Rotation, TurnSec);
        }
    }
}
