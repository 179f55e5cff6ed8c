namespace Velmora.Screens;

/// <summary>Fills in a step's target, and answers whether there is one.</summary>
public delegate bool LocationGetterDelegate(CVisitLocationTutorialArgs args);

/// <inheritdoc cref="LocationGetterDelegate"/>
public delegate bool LookLocationGetterDelegate(CLookLocationTutorialArgs args);

/// <inheritdoc cref="LocationGetterDelegate"/>
public delegate bool TicketLocationGetterDelegate(CTicketLocationTutorialArgs args);

/// <summary>A place to walk to, and what it costs to be shown the way.</summary>
public class CVisitLocationTutorialArgs
{
    public int CurrencyId;
    public Vector3 TargetLocation;
    public Node? TargetItem;
    public float DistanceTolerance;
    public int CoinNeeded;
    public CEntityUnlocker? EntityUnlocker;

    public bool IsAlreadyUnlocked => EntityUnlocker is { Locked: false };
    public int Cost => EntityUnlocker?.CurrentUnlockCost ?? CoinNeeded;
}

/// <summary>A place for the camera to show.</summary>
public class CLookLocationTutorialArgs
{
    public int CurrencyId;
    public Node? TargetLocation;
    public Node? TargetItem;
    public int CoinNeeded;
    public float LookDurationSec;
    public CEntityUnlocker? EntityUnlocker;
}

/// <summary>A ticket desk to walk to.</summary>
public class CTicketLocationTutorialArgs
{
    public Vector3 TargetLocation;
    public CEntityBase? TargetItem;
    public float DistanceTolerance;
    public CEntityBase? Entity;
}
