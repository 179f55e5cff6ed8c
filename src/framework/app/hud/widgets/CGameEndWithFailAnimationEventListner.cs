namespace Velmora.App;

/// <summary>Told by the fail panel's animation when it has finished. The framework has nothing to do then.</summary>
public class CGameEndWithFailAnimationEventListner : Component
{
    public virtual void OnAnimationFinished() { }
}
