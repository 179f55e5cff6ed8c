namespace Velmora.Carry;

/// <summary>Hides a target until it is bought.</summary>
public class CEntityEnableDisableUnlockImplementor : CEntityUnlockImplementorBase;
