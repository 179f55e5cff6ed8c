namespace Velmora.App;

/// <summary>Told by the win panel's animation when it has finished.</summary>
public class CGameEndWithSuccessAnimationEventListner : Component
{
    public void OnAnimationFinished() => CAppBase.Instance.OnGameEndWithSuccessAnimationFinished();
}
