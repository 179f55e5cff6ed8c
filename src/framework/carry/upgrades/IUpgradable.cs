/*
 * Declares what a caller may ask of one upgradable: its price, level, value and keys, plus
 * upgrading it, saving it and setting a nullable listener.
 */
namespace Velmora.Carry;

public delegate void UpgradeListner(int level);

/// <summary>An upgradable as screens and buttons see it.</summary>
public interface IUpgradable
{
    int GetCost();

    bool Upgrade(int itemType);

    int GetLevel();

    void SetUpgradeListner(UpgradeListner? listener);

    void Save();

    int GetMaxLevel();

    bool IsFull();

    bool UpgradeTrigger(int itemType);

    float GetValue();

    float GetTf();

    string GetPublicKey();

    int GetPrivateKey();
}
