/*
 * Turns trigger events into calls on the owning entity, chosen by marker mode, and mirrors what
 * the marker's placer holds in data counters and a label for a full marker. OnCreate records the
 * rest scales, looks up the shape and the shaker, and hooks the placer's add and remove callbacks,
 * which both end in OnContentsChanged. OnBegin subscribes to the global text switch, which arrives
 * through UpdateObserver. An owner has to be given through SetOwnerEntiy; until then a visit
 * changes only the marker's scale and the player flag. Subclasses decide in CanProcess which item
 * types are taken.
 */
namespace Velmora.Carry;

public enum EMarkerMode
{
    Input,
    Output,
}

public class CMarkerTextVisiblityControllerObserverArgs : CObserverArgs
{
    public bool Visible = true;
}

/// <summary>
/// A trigger zone on the floor: reports its visitors to its entity, holds the items lying on it and drives its graphics.
/// </summary>
[CallOrder(CallOrders.Entities)]
public abstract class CMarkerBase : Component, IObserver
{
    private const string TextVisibilityKey = "ShowGlobalTextVisiblity";
    private const float ScaleDurationSec = 0.1f;

    public EMarkerMode MarkerMode;

    /// <summary>The number among the entity's markers of this mode, as the stack save file records it.</summary>
    public int MarkerIndex;

    /// <summary>
    /// The global switch reaches the label only while this is true and IgnoreGlobalMarkerVisiblity
    /// is false.
    /// </summary>
    public bool DynamicVisibilityTextControl = true;
    public required Node MarkerOrigin;
    public Label? MarkerText;
    public Label? MaxText;
    public Image? FillSprite;
    public bool IsScaleOnEnter = true;
    public bool IgnoreGlobalMarkerVisiblity;

    /// <summary>
    /// When set, it is enlarged instead of the marker's own node, which would take the trigger and the items along.
    /// </summary>
    public Node? MarkerUIElements;

    /// <summary>
    /// While false, MaxObjectCount is ignored and GetHasSpace answers true at any count.
    /// </summary>
    public bool IsObjectCountLimitEnabled;
    public int MaxObjectCount;
    /// <summary>
    /// A percentage of the rest scale: 125 enlarges to 1.25 times. Keep it above 100, because the
    /// exit scales back only after ScaleMarker has recorded an enlargement.
    /// </summary>
    public float ScaleOnEnterPercentValue = 125f;
    public HashSet<int> AllowedTypes = [];
    public int RawDataRegisteryIdObjectAdded;
    public int RawDataRegisteryIdObjectRemoved;

    public CEntityBase? OwnerEntiy { get; private set; }
    public CMarkerShapeBase? MarkerShape { get; private set; }

    /// <summary>Found on first use, so that a station can be asked what it holds before it has ever been shown.</summary>
    public CObjectPlacerBase? ObjectPlacer => field ??= Node.Find<CObjectPlacerBase>();

    /// <summary>The placer of a marker that must have one.</summary>
    public CObjectPlacerBase Placer => ObjectPlacer ?? Node.Get<CObjectPlacerBase>();

    public CUIShaker? Shaker { get; private set; }
    /// <summary>
    /// True from an enlargement until the scale back to 100 %. It keeps a second entry from
    /// starting the tween again.
    /// </summary>
    public bool ScaleOnEnterEnabled { get; private set; }
    /// <summary>
    /// Read once in OnCreate. ScaleMarker multiplies this and not the live scale, so an interrupted
    /// tween cannot make the size drift.
    /// </summary>
    public Vector3 InitialScale { get; private set; }
    public Vector3 InitialScaleMarkerUI { get; private set; }
    public bool IsMainPlayerOnTheMarker { get; private set; }

    /// <summary>Shows or hides the texts of all markers, those created later included.</summary>
    public static void ShowGlobalTextVisiblity(bool visible)
    {
        CSOA.Publish(CGameSubjects.MarkerVisibilityControl, new CMarkerTextVisiblityControllerObserverArgs { Visible = visible });
        // The message reaches markers that are already subscribed; those created later read this
        // saved value in OnCreate.
        CPrefKeyManager.SetKeyVal(TextVisibilityKey, visible);
    }

    /// <summary>
    /// CMarkerAdaptor asks this with an item's stack type before it hands the item to the placer.
    /// </summary>
    public abstract bool CanProcess(int itemType);

    public EMarkerMode GetMarkerMode() => MarkerMode;

    public bool GetIsInputMarker() => MarkerMode == EMarkerMode.Input;

    public bool GetIsOutputMarker() => MarkerMode == EMarkerMode.Output;

    public Node GetMarkerOrigin() => MarkerOrigin;

    /// <summary>
    /// The shape's offset is added in world axes, without the origin's rotation. With no shape the
    /// offset is zero and the origin itself is returned.
    /// </summary>
    public Vector3 GetRandomPointInsideMarker() =>
        MarkerOrigin.Position + (MarkerShape?.GetRandomPointInsiderMarker() ?? default);

    public void SetOwnerEntiy(CEntityBase? entity) => OwnerEntiy = entity;

    public CEntityBase? GetOwnerEntiy() => OwnerEntiy;

    public CObjectPlacerBase? GetObjectPlacer() => ObjectPlacer;

    public int GetMarkerIndex() => MarkerIndex;

    public void SetMarkerIndex(int index) => MarkerIndex = index;

    public bool GetIsMainPlayerOnTheMarker() => IsMainPlayerOnTheMarker;

    public void SetMarkerText(string text) => MarkerText?.Text = text;

    public string GetMarkerText() => MarkerText?.Text ?? "";

    /// <summary>
    /// Takes 0 to 100 and stores a fraction: 40 becomes a FillAmount of 0.4. Without a sprite
    /// nothing is stored, and GetMarkerFillPercent returns 0.
    /// </summary>
    public void SetMarkerFillPercent(float percent) => FillSprite?.FillAmount = percent * 0.01f;

    public float GetMarkerFillPercent() => (FillSprite?.FillAmount ?? 0f) * 100f;

    public void ResortObjects() => ObjectPlacer?.ResortObjects();

    public CStackabeObjectBase? GetObjectFromEnd() => ObjectPlacer?.GetObjectFromEnd();

    public CStackabeObjectBase? GetObjectFromBegining() => ObjectPlacer?.GetObjectFromBegining();

    public void RemoveObject(CStackabeObjectBase item) => ObjectPlacer?.RemoveObject(item);

    public CStackabeObjectBase? RemoveObjectFromEnd() => ObjectPlacer?.RemoveObjectFromEnd();

    public CStackabeObjectBase? RemoveObjectFromBegining() => ObjectPlacer?.RemoveObjectFromBegining();

    /// <summary>
    /// With the limit on and a maximum of 5, a count of 4 leaves space and a count of 5 does not. A
    /// marker without a placer counts as holding 0.
    /// </summary>
    public bool GetHasSpace() => !IsObjectCountLimitEnabled || (ObjectPlacer?.GetObjectCount() ?? 0) < MaxObjectCount;

    public void UpdateMaxTextVisiblity() => MaxText?.Node.Active = !GetHasSpace();

    /// <summary>Only the main player changes a marker's size.</summary>
    public void ScaleMarker(Node other, float percent)
    {
        if (CItemTags.GetIsMainPlayer(other))
        {
            Log.Info(FormattableString.Invariant($"Scaling marker: {percent}"));
            // The rest scale and the node to be scaled must be chosen by the same test, or one
            // node would be given the other's size.
            Vector3 rest = MarkerUIElements is null ? InitialScale : InitialScaleMarkerUI;
            (MarkerUIElements ?? Node).ScaleTo(rest * (percent * 0.01f), ScaleDurationSec);
            ScaleOnEnterEnabled = percent > 100f;
        }
    }

    public void ExternalScaleOnEnter(Node other) => ScaleMarker(other, ScaleOnEnterPercentValue);

    public void ExternalScaleOnExit(Node other) => ScaleMarker(other, 100f);

    public void Shake(float duration, Vector3 axis, float magnitude, float frequency) =>
        Shaker?.Shake(duration, axis, magnitude, frequency);

    public void HandleVisiblityControl(bool visible)
    {
        if (DynamicVisibilityTextControl && !IgnoreGlobalMarkerVisiblity)
        {
            MarkerText?.Node.Active = visible;
        }
    }

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args is CMarkerTextVisiblityControllerObserverArgs { Key: CGameSubjects.MarkerVisibilityControl } control)
        {
            HandleVisiblityControl(control.Visible);
        }
    }

    /// <summary>An item that lay here has been taken into a stack.</summary>
    public virtual void OnStacked(CStackabeObjectBase item) { }

    public virtual void ProcessMarkerEnter(Node other)
    {
        // The flag is only ever raised here, so another visitor cannot clear it while the player
        // stays. It is set before the owner is told, so the owner's handler can already read it.
        IsMainPlayerOnTheMarker |= CItemTags.GetIsMainPlayer(other);
        if (GetIsOutputMarker())
        {
            OwnerEntiy?.OnOutputMarkerEnter(this, other);
        }
        else
        {
            OwnerEntiy?.OnInputMarkerEnter(this, other);
        }

        if (IsScaleOnEnter && !ScaleOnEnterEnabled)
        {
            ExternalScaleOnEnter(other);
        }
    }

    public virtual void ProcessMarkerStay(Node other)
    {
        if (GetIsOutputMarker())
        {
            OwnerEntiy?.OnOutputMarkerStay(this, other);
        }
        else
        {
            OwnerEntiy?.OnInputMarkerStay(this, other);
        }
    }

    public virtual void ProcessMarkerExit(Node other)
    {
        if (GetIsOutputMarker())
        {
            OwnerEntiy?.OnOutputMarkerExit(this, other);
        }
        else
        {
            OwnerEntiy?.OnInputMarkerExit(this, other);
        }

        if (IsScaleOnEnter && ScaleOnEnterEnabled)
        {
            ExternalScaleOnExit(other);
        }

        // Lowered after the owner has been told, so an exit handler still sees the player as
        // present. For any other visitor the right side is true and the flag keeps its value.
        IsMainPlayerOnTheMarker &= !CItemTags.GetIsMainPlayer(other);
    }

    /// <summary>The markers that belong to a station: those on its active direct children, in child order.</summary>
    internal static List<CMarkerBase> FindOnChildren(Node station) =>
        [.. station.Children.Where(child => child.Active).SelectMany(child => child.FindAll<CMarkerBase>())];

    protected virtual void OnObjectAddedToMarker(CStackabeObjectBase item) => OnContentsChanged(RawDataRegisteryIdObjectAdded);

    protected virtual void OnObjectRemovedFromMarker(CStackabeObjectBase item) =>
        OnContentsChanged(RawDataRegisteryIdObjectRemoved);

    protected override void OnCreate()
    {
        // Has to be read before the first ScaleMarker call, which would otherwise work from an
        // enlarged size.
        InitialScale = Node.LocalScale;
        InitialScaleMarkerUI = MarkerUIElements?.LocalScale ?? default;
        Shaker = Node.Find<CUIShaker>();
        MarkerShape = Node.Find<CMarkerShapeBase>();
        ObjectPlacer?.SetCenter(MarkerOrigin);
        CPrefKeyManager.GetKeyVal(TextVisibilityKey, out bool textVisible, true);
        HandleVisiblityControl(textVisible);
        ObjectPlacer?.AddCallbackWhenObjectAdded(OnObjectAddedToMarker);
        ObjectPlacer?.AddCallbackWhenObjectRemoved(OnObjectRemovedFromMarker);
        // A missing label is reported but tolerated, as later uses of it are null-conditional.
        if (MaxText is null)
        {
            Log.Error("Max text not assigned");
        }

        // Stays hidden until the first change of contents calls UpdateMaxTextVisiblity.
        MaxText?.Node.Active = false;
    }

    protected override void OnBegin() => CSOA.Subscribe(CGameSubjects.MarkerVisibilityControl, this, true);

    protected override void OnVolumeEnter(Collider other) => ProcessMarkerEnter(other.Node);

    protected override void OnVolumeStay(Collider other) => ProcessMarkerStay(other.Node);

    protected override void OnVolumeExit(Collider other) => ProcessMarkerExit(other.Node);

    /// <summary>
    /// Additions and removals both count up by 1 and differ only in the data id, so a removal does
    /// not lower the count of added items.
    /// </summary>
    private void OnContentsChanged(int dataId)
    {
        CDataRegistryManager.Instance?.NotifyDataIncrement(dataId, 1);
        UpdateMaxTextVisiblity();
    }
}
