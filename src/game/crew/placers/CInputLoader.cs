/*
 * Holds a queue of items and hands them one by one to a spline carrier, for which it acts as host.
 * The carrier is given this host on creation; it can ask CanCarrierRun and take the next item with
 * GetObjectFromHostToCarrier, which also keeps the belt texture running for a while. The loader
 * can also slide between its starting place and a second position, and its counters and visuals
 * are set from outside.
 */
namespace Velmora.Crew;

/// <summary>The counter that shows one kind of food on a loader.</summary>
public class CCapacityUIEntity
{
    public EStackableObjectType FoodType;
    public EItemType ItemType;
    public required CItemLoadCapacityUI CapacityUI;
}

/// <summary>A loader that feeds waiting items onto a conveyor, and can be rolled out of the way.</summary>
public class CInputLoader : CStreamedEntityProcessor, ISplineObjectCarrierHostIF
{
    private const float BeltRunOnSec = 1.5f;

    public CSplineObjectCarrier? InputObjectCarrier;
    public required Node MoveLocation;
    public List<Node> Visuals = [];
    public List<CCapacityUIEntity> CapacityUIEntities = [];
    public required CTextureOffset TextureOffsetAnimation;

    private Tween? CurrentDelayedDisableTextureoffSetAnimTween;

    /// <summary>The items that wait for the conveyor, next one first.</summary>
    public List<Node> CurrentObjects { get; } = [];

    /// <summary>
    /// Taken from the node on creation, so the loader must stand in its working place by then.
    /// </summary>
    public Vector3 FirstPos { get; private set; }

    public override bool HasRoomForNewObject() => true;

    public virtual bool CanCarrierRun(CSplineObjectCarrier carrier) => CurrentObjects.Count > 0;

    public virtual Node? GetObjectFromHostToCarrier(CSplineObjectCarrier carrier)
    {
        if (CurrentObjects is not [var next, ..])
        {
            return null;
        }

        // The item leaves the queue as it is handed over, so it is not given out twice and the
        // caller must place it.
        CurrentObjects.RemoveAt(0);
        TextureOffsetAnimation.SetIsEnabled(true);
        // Each item restarts the run-on: with items at 0 s and 1 s, the belt stops at 2.5 s, not
        // at 1.5 s under the second item.
        CurrentDelayedDisableTextureoffSetAnimTween?.Kill();
        CurrentDelayedDisableTextureoffSetAnimTween =
            Tween.After(BeltRunOnSec, () => TextureOffsetAnimation.SetIsEnabled(false)).OwnedBy(this);
        return next;
    }

    public virtual void OnObjectCarried(CSplineObjectCarrier carrier, Node obj) { }

    /// <summary>
    /// A type without a counter is ignored.
    /// </summary>
    public void SetCapacityUI(EStackableObjectType type, int current, int max) =>
        CapacityUIEntities.Find(counter => counter.FoodType == type)?.CapacityUI.SetCapacity(current, max);

    /// <summary>
    /// True brings the loader back to its starting place, false rolls it out to MoveLocation.
    /// </summary>
    public void MoveLoader(bool toLoadPassenger, float duration) => Node.MoveTo(toLoadPassenger ? FirstPos : MoveLocation.Position, duration);

    public Vector3 GetInputMarkerPosition() => OwnerEntity.InputMarkers[0].Node.Position;

    public void ActivateVisual(bool isActive)
    {
        foreach (Node visual in Visuals)
        {
            // Only visuals that were hidden pop up, so showing the loader twice does not replay
            // the effect.
            if (isActive && !visual.Active)
            {
                PopUps.Show(visual);
            }

            visual.Active = isActive;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Makes this loader the source that the carrier draws from; a loader without a carrier
        // skips this.
        InputObjectCarrier?.SetSplinceObjetCarrierHostIF(this);
        FirstPos = Node.Position;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CurrentDelayedDisableTextureoffSetAnimTween?.Kill();
    }
}
