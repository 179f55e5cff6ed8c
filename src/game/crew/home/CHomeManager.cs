namespace Velmora.Crew;

/// <summary>Where the player settles on a piece of furniture, and where he steps off it.</summary>
public class CHomeItemTransforms
{
    public required Node Entry;
    public required Node Exit;
}

/// <summary>The player's home: its places, its pads and the chain of things to buy for it.</summary>
public class CHomeManager : CJobBase
{
    public required Node HomeEntryTransform;
    public required CEntityUnlocker BaseUnlocker;
    public required CHomeItemTransforms HomeSittingRoomSitTransform;
    public required CHomeItemTransforms HomeSleepingRoomTransform;
    public List<CHomeActionEntityProcessor> HomeActions = [];

    public static CHomeManager Instance { get => field.OrNull()!; private set; }

    public CArcadeIdlePlayerBase? Player { get; private set; }
    public Vector3 LockactionBeforeSit { get; private set; }

    public Node GetHomeEntryTransform() => HomeEntryTransform;

    public CHomeItemTransforms GetSittingRoomSitTransform() => HomeSittingRoomSitTransform;

    public CHomeItemTransforms GetSleepingRoomTransform() => HomeSleepingRoomTransform;

    public void EnterHome(CArcadeIdlePlayerBase player)
    {
        Player = player;
        player.MotionController.SetPosition(HomeEntryTransform.Position);
    }

    public void StopAllActions() => HomeActions.ForEach(static action => action.ExitImmediate());

    public void SitAtSittingRoom()
    {
        if (Player is not null)
        {
            Player.SitAtSittingRoom();
            LockactionBeforeSit = Player.Node.Position;
        }
    }

    /// <summary>The first zone on show, going down the chain by first children.</summary>
    public CEntityUnlocker? GetActiveUnlocker()
    {
        for (CEntityUnlocker zone = BaseUnlocker; zone.Childeren.Count > 0; zone = zone.Childeren[0])
        {
            if (zone.Childeren.Find(static child => child.Node.Active) is { } shown)
            {
                return shown;
            }
        }

        return null;
    }

    public int CurrentUnlockerPrice() => GetActiveUnlocker()?.CurrentUnlockCost ?? int.MaxValue;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
