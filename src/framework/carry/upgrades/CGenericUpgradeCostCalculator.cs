namespace Velmora.Carry;

/// <summary>The flat-rate pricing as it stands.</summary>
public class CGenericUpgradeCostCalculator : CUpgradeCostCalculatorBase;
