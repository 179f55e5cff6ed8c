namespace Velmora.App;

/// <summary>Haptic feedback by kind: once, repeated, or repeated in a slot that a caller cannot overlap with itself.</summary>
[CallOrder(CallOrders.Managers)]
public class CVibrationManager : Component
{

    public IVibrationImplementor? VibrationImplemtorMono;

    /// <summary>The player's switch. Repetitions that are already running play to their end.</summary>
    public bool VibrationOff;

    public static CVibrationManager Instance { get => field.OrNull()!; private set; }

    public IVibrationImplementor? VibrationImplementor { get; private set; }

    /// <summary>The last slot number handed out.</summary>
    public int SlotInd { get; private set; }

    public Dictionary<int, CSlotedHapticRepeat> SlotedHapticContainer { get; } = [];

    public void MakeInitialSettingsFromPrefStore() => VibrationOff = Preferences.GetInt(SettingsKeys.VibrationOffKey) == 1;

    public void Haptic(EHapticTypes type)
    {
        if (!VibrationOff)
        {
            VibrationImplementor?.Haptic(type);
        }
    }

    public void HapticRepeat(EHapticTypes type, int repeatCount, float oneShotDurationSec)
    {
        if (!VibrationOff)
        {
            StartRoutine(PlaySuccessive(type, repeatCount, oneShotDurationSec));
        }
    }

    /// <param name="slotNumber">Kept by the caller between calls, 0 at first. Nothing starts while that slot still plays.</param>
    public int HapticRepeatSloted(EHapticTypes type, int repeatCount, float oneShotDurationSec, ref int slotNumber)
    {
        if (!VibrationOff && !SlotedHapticContainer.ContainsKey(slotNumber))
        {
            slotNumber = ++SlotInd;
            var repeat = new CSlotedHapticRepeat(slotNumber, type, repeatCount, oneShotDurationSec, this);
            SlotedHapticContainer[slotNumber] = repeat;
            StartRoutine(repeat.Play());
        }

        return slotNumber;
    }

    public void SlotDone(int slotNumber) => SlotedHapticContainer.Remove(slotNumber);

    protected override void OnCreate()
    {
        Instance = this;
        VibrationImplementor = VibrationImplemtorMono;
    }

    private IEnumerator<Wait> PlaySuccessive(EHapticTypes type, int repeatCount, float oneShotDurationSec)
    {
        for (int shot = 0; shot < repeatCount; shot++)
        {
            VibrationImplementor?.Haptic(type);
            yield return Wait.Seconds(oneShotDurationSec);
        }
    }

    public sealed record CSlotedHapticRepeat(
        int SlotNumber, EHapticTypes HapticType, int RepeatCount, float OneShotDuration, CVibrationManager Owner)
    {
        internal IEnumerator<Wait> Play()
        {
            yield return Wait.For(Owner.PlaySuccessive(HapticType, RepeatCount, OneShotDuration));
            Owner.SlotDone(SlotNumber);
        }
    }
}
