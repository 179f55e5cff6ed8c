namespace Velmora.Carry;

/// <summary>
/// A component that an upgradable tells of itself at creation, and of its level at the start and after each change.
/// </summary>
public interface IUpgradeListener
{
    void SetUpgradable(IUpgradable upgradable);

    void Upgraded(int level, IUpgradable upgradable);

    float GetUpgradeIncrement();
}
