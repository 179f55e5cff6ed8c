/*
 * Reports the four moments of an item's transfer: load start, load end, unload start and unload
 * end. Each moment tries a vibration first and then calls its listeners. The two end methods go on
 * to shake the item, count the event in the data registry and lift the item's haptics ban. Haptic
 * limits how often each moment may vibrate, using a last-played time kept per moment on this
 * stack.
 */
namespace Velmora.Carry;

// What happens when an item's flight starts or ends: haptics, listeners, a wobble and counted events.
public partial class CObjectStackBase
{
    /// <summary>
    /// None silences a moment whatever its interval. With these defaults the stack vibrates when a
    /// load starts and when an unload ends.
    /// </summary>
    public EHapticTypes LoadStartHaptic = EHapticTypes.SoftImpact;
    public float LoadStartHapticIntervalSec = 0.1f;
    public EHapticTypes LoadEndHaptic = EHapticTypes.None;
    public float LoadEndHapticIntervalSec = 0.1f;
    public EHapticTypes UnloadStartHaptic = EHapticTypes.None;
    public float UnloadStartHapticIntervalSec = 0.1f;
    public EHapticTypes UnloadEndHaptic = EHapticTypes.SoftImpact;
    public float UnloadEndHapticIntervalSec = 0.1f;

    public bool IsLoadedScaleAnimationEnabled = true;
    public float LoadedScaleAnimationDuration = 0.2f;
    public float LoadedScaleAnimationStrength = 0.5f;
    public bool IsUnloadScaleAnimationEnabled = true;
    public float UnloadScaleAnimationDuration = 0.2f;
    public float UnloadScaleAnimationStrength = 0.5f;

    /// <summary>
    /// Gates only the counting; vibrations, listeners and wobbles run without it.
    /// </summary>
    public bool EnableDataRegistryMonitor = true;
    public int RawDataRegistryIdWhenStackAddForAnyStackable;
    public int RawDataRegistryIdWhenStackRemoveForAnyStackable;

    /// <summary>
    /// One time per moment, so a vibration at load start does not hold back one at unload end.
    /// </summary>
    private float LastLoadStartHapticTimeRefSec;
    private float LastLoadEndHapticTimeRefSec;
    private float LastUnloadStartHapticTimeRefSec;
    private float LastUnloadEndHapticTimeRefSec;

    public event Action<CStackabeObjectBase>? OnLoadStartedCallback;

    public event Action<CStackabeObjectBase>? OnLoadEndedCallback;

    public event Action<CStackabeObjectBase>? OnUnloadStartedCallback;

    public event Action<CStackabeObjectBase>? OnUnloadEndedCallback;

    /// <summary>The event counted at each landing, by item type.</summary>
    public CDictionaryOfCollectionKeyed<int, int> RawStackableTypeDataRegistryPairAdded { get; } = new();

    /// <summary>The event counted at each unloading, by item type.</summary>
    public CDictionaryOfCollectionKeyed<int, int> RawStackableTypeDataRegistryPairRemoved { get; } = new();

    public void AddOnLoadStartedCallback(Action<CStackabeObjectBase> listener) => OnLoadStartedCallback += listener;

    public void RemoveOnLoadStartedCallback(Action<CStackabeObjectBase> listener) => OnLoadStartedCallback -= listener;

    public void AddOnLoadEndedCallback(Action<CStackabeObjectBase> listener) => OnLoadEndedCallback += listener;

    public void RemoveOnLoadEndedCallback(Action<CStackabeObjectBase> listener) => OnLoadEndedCallback -= listener;

    public void AddOnUnloadStartedCallback(Action<CStackabeObjectBase> listener) => OnUnloadStartedCallback += listener;

    public void RemoveOnUnloadStartedCallback(Action<CStackabeObjectBase> listener) => OnUnloadStartedCallback -= listener;

    public void AddOnUnloadEndedCallback(Action<CStackabeObjectBase> listener) => OnUnloadEndedCallback += listener;

    public void RemoveOnUnloadEndedCallback(Action<CStackabeObjectBase> listener) => OnUnloadEndedCallback -= listener;

    public void OnLoadStarted(CStackabeObjectBase item)
    {
        Haptic(item, LoadStartHaptic, LoadStartHapticIntervalSec, ref LastLoadStartHapticTimeRefSec);
        OnLoadStartedCallback?.Invoke(item);
    }

    public void OnLoadEnded(CStackabeObjectBase? item)
    {
        // An item that no longer exists stops here, before any listener or count. An inactive one
        // is logged but still reported and counted, only without the wobble.
        if (!item.Exists())
        {
            Log.Error("Object loaded but null");
            return;
        }

        if (!item.Node.Active)
        {
            Log.Error("Object loaded but disabled");
        }

        Haptic(item, LoadEndHaptic, LoadEndHapticIntervalSec, ref LastLoadEndHapticTimeRefSec);
        OnLoadEndedCallback?.Invoke(item);
        // Checked after the listeners have run, since one of them may have deactivated the item.
        if (IsLoadedScaleAnimationEnabled && item.Node.Active)
        {
            item.ShakeScale(LoadedScaleAnimationStrength, LoadedScaleAnimationDuration);
        }

        // A landing is reported twice: under the id for any item, then under the id paired with
        // its type.
        Count(RawDataRegistryIdWhenStackAddForAnyStackable);
        Count(RawStackableTypeDataRegistryPairAdded.GetItemAt(item.GetStackObjectType(), 0));
        // Cleared last, because Haptic reads it above. OnLoadStarted leaves it alone, so a ban set
        // before the flight can silence both its start and its end without outlasting the landing.
        item.DisableHapticsForThisObject = false;
    }

    public void OnUnloadStarted(CStackabeObjectBase item)
    {
        Haptic(item, UnloadStartHaptic, UnloadStartHapticIntervalSec, ref LastUnloadStartHapticTimeRefSec);
        OnUnloadStartedCallback?.Invoke(item);
    }

    /// <summary>The destination has had the item by now, and may have returned it to the pool.</summary>
    public void OnUnloadEnded(CStackabeObjectBase item)
    {
        Haptic(item, UnloadEndHaptic, UnloadEndHapticIntervalSec, ref LastUnloadEndHapticTimeRefSec);
        OnUnloadEndedCallback?.Invoke(item);
        // An item that the destination has already deactivated gets no wobble, but is still
        // counted below.
        if (IsUnloadScaleAnimationEnabled && item.Node.Active)
        {
            item.ShakeScale(UnloadScaleAnimationStrength, UnloadScaleAnimationDuration);
        }

        Count(RawStackableTypeDataRegistryPairRemoved.GetItemAt(item.GetStackObjectType(), 0));
        Count(RawDataRegistryIdWhenStackRemoveForAnyStackable);
        item.DisableHapticsForThisObject = false;
    }

    /// <summary>
    /// The caller passes its moment's own time field by reference, and it moves only when a
    /// vibration plays, so a steady stream of items gives spaced pulses instead of silence. With an
    /// interval of 0.1 and a last play at 2.00, a call at 2.05 is dropped, while one at 2.12 plays
    /// and stores 2.12. A null item does not block the vibration.
    /// </summary>
    public void Haptic(CStackabeObjectBase? item, EHapticTypes haptic, float interval, ref float lastTime)
    {
        if (haptic != EHapticTypes.None && item?.DisableHapticsForThisObject != true && Clock.Now - lastTime >= interval)
        {
            CVibrationManager.Instance.Haptic(haptic);
            lastTime = Clock.Now;
        }
    }

    /// <summary>
    /// Without a registry instance the event is dropped silently, so a scene can run without one.
    /// </summary>
    private void Count(int dataId)
    {
        if (EnableDataRegistryMonitor)
        {
            CDataRegistryManager.Instance?.NotifyDataIncrement(dataId, 1);
        }
    }
}
