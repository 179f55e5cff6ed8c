namespace Velmora.Carry;

/// <summary>Shows whether a target has been bought; here, by switching it on or off.</summary>
public class CEntityUnlockImplementorBase : Component
{
    public virtual void Init(Node target) { }

    public virtual void SetActive(Node target, bool unlocked) => target.Active = unlocked;
}
