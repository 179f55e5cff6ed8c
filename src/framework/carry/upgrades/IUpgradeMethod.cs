namespace Velmora.Carry;

/// <summary>A price list.</summary>
public interface IUpgradeMethod
{
    /// <summary>The price of going from this level to the next.</summary>
    int GetCost(int level);
}
