using System.Globalization;

namespace Velmora.Carry;

public class CGlobalEarningMultiplierArgs : CObserverArgs
{
    public float Multiplier = 1f;
}

/// <summary>
/// A pile of notes on input marker 0, which the player collects by standing on it. Payments beyond the notes it can show
/// are counted as hidden notes, and are paid along with the shown ones. The save keeps the notes, shown, hidden and in
/// flight to the player, at every change, so that a restart finds them where they were left.
/// </summary>
public class CMoneyStack : CEntityProcessorBase
{
    private const float PopInSec = 0.3f;
    private const float FlightSec = 0.2f;
    private const float FlightHeight = 3f;
    private const float HapticIntervalSec = 0.02f;
    private const float RewardMoveDecreaseFactor = 7f;
    private const int DebugNoteCount = 10;

    /// <summary>More than any pile holds in play; a damaged save is not allowed to lay millions of notes.</summary>
    private const int MostSavedNotes = 10000;

    /// <summary>The easing of a new note's pop-in.</summary>
    public Curve ScaleAnimCurve = Curve.Eased((0f, 0f), (0.7f, 1.15f), (1f, 1f));

    /// <summary>The height of a note's flight, as a share of 3 m; 0 at both ends.</summary>
    public Curve MoveHeightCurve = Curve.Smooth((0f, 0f), (0.5f, 0.5f), (1f, 0f));

    public float WaitTakeMoneyDuration = 0.03f;
    public int MoneyCountLimit = 10;
    public bool IsGlobalMultiplerEnabled = true;
    public ParticleEmitter? UpgradedVFX;
    public float ValueOfEachMoney = 5f;

    /// <summary>
    /// Names the pile in the save, once and for all. A pile's path will not do, since a plane is lifted out of its fleet
    /// for the flight; without a name the path at the pile's first showing is used.
    /// </summary>
    public string NotesName = "";

    [Transient] public int CurrentNonAppearedMoneyCount;

    private readonly List<Node> _flyingNotes = [];
    private int _shownValue = -1;
    private string? _notesKey;

    /// <summary>The notes as last saved; -1 until the saved ones are laid.</summary>
    private int _savedNotes = -1;

    public float LastMoneyTakenRefTime { get; private set; } = float.MinValue;
    public float RefTimeVibration { get; private set; } = float.MinValue;
    public float EarningMultiplier { get; private set; } = 1f;
    public float GlobalEarningMultiplier { get; private set; } = 1f;
    public CMarkerBase InputMarker => OwnerEntity.InputMarkers[0];

    /// <summary>Whether the save keeps the notes. A pile that is put down anywhere has no place of its own to be found again.</summary>
    protected virtual bool KeepsNotes => true;

    /// <summary>The save key of the notes.</summary>
    public string NotesKey => _notesKey ??= "pilenotes" + (NotesName.Length > 0 ? NotesName : Node.Path);

    public int GetMoneyCount() => InputMarker.Placer.GetObjectCount();

    public bool HasMoney() => GetMoneyCount() > 0;

    /// <summary>The worth of the shown and hidden notes, before any multiplier.</summary>
    public int GetMoneyAmount() => (int)(ValueOfEachMoney * (GetMoneyCount() + CurrentNonAppearedMoneyCount));

    public void AddMoneyToStack()
    {
        if (GetMoneyCount() >= MoneyCountLimit)
        {
            CurrentNonAppearedMoneyCount++;
            SaveNotes();
            return;
        }

        CDataContainerManagerBase templates = CDataContainerManagerBase.Instance;
        Node? template = IsGlobalMultiplerEnabled && GlobalEarningMultiplier > 1f
            ? templates.UpgradedMoneyTemplate
            : templates.MoneyTemplate;
        Node note = CRuntimeUtil.CloneFromPool(template, true)
            ?? throw new InvalidOperationException("There is no note template.");
        note.LocalScale = Vector3.Zero;
        note.ScaleTo(1f, PopInSec).Eased(ScaleAnimCurve);
        CStackabeObjectBase item = note.Get<CStackabeObjectBase>();
        item.IsObjectReadyForStacking = false;
        InputMarker.Placer.Lay(item);
        SaveNotes();
    }

    public void AddMoneyToStack(int count)
    {
        for (int i = 0; i < count; i++)
        {
            AddMoneyToStack();
        }
    }

    /// <summary>What does not make a whole note is dropped.</summary>
    public void AddMoneyToStackByMoneyAmount(int amount) =>
        AddMoneyToStack((int)ValueOfEachMoney == 0 ? 0 : amount / (int)ValueOfEachMoney);

    /// <summary>Takes the newest shown note off the pile.</summary>
    public Node? GetMoneyFromStack() => InputMarker.RemoveObjectFromEnd()?.Node;

    /// <summary>Hidden notes stay counted.</summary>
    public void DestroyAllMoney()
    {
        InputMarker.Placer.RemoveAll();
        SaveNotes();
    }

    public void RecreateMoneys()
    {
        int shown = GetMoneyCount();
        DestroyAllMoney();
        AddMoneyToStack(shown);
    }

    /// <summary>Keeps the notes' layout where it is in the world when the entity moves.</summary>
    public void SetInputMarkersObjectPlacerCenterParentToNull()
    {
        foreach (CMarkerBase marker in CMarkerBase.FindOnChildren(Node).Where(marker => marker.GetIsInputMarker()))
        {
            marker.MarkerOrigin.SetParent(null);
        }
    }

    public IEnumerator<Wait> MoveMoneyToPlayerWithParabolaRoutine(Node money, Vector3 target)
    {
        _flyingNotes.Add(money);
        float startTime = Clock.Now;
        Vector3 start = money.Position;
        for (float progress = 0f; progress < 1f;)
        {
            progress = (Clock.Now - startTime) / FlightSec;
            money.Position =
                Vector3.Mix(start, target, progress) + Vector3.Up * (MoveHeightCurve.Evaluate(progress) * FlightHeight);
            yield return Wait.Frame;
        }

        _flyingNotes.Remove(money);
        Pay(money);
    }

    public override void ProcessInputMarkerStay(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerStay(marker, other);
        if (CItemTags.GetIsMainPlayer(other) && Clock.Now - LastMoneyTakenRefTime > WaitTakeMoneyDuration)
        {
            LastMoneyTakenRefTime = Clock.Now;
            if (GetMoneyFromStack() is { } note)
            {
                StartRoutine(MoveMoneyToPlayerWithParabolaRoutine(note, other.Position));
            }
        }
    }

    public override void OnUpgradableInit(CUpgradableObjectBase upgradable) => OnUpgradableUpgraded(upgradable);

    public override void OnUpgradableUpgraded(CUpgradableObjectBase upgradable) =>
        EarningMultiplier = GlobalEarningMultiplier * upgradable.GetValue();

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        if (args is not CGlobalEarningMultiplierArgs { Key: CGameSubjects.GlobalEarningMultiplier } boost)
        {
            return;
        }

        GlobalEarningMultiplier = boost.Multiplier;
        if (GlobalEarningMultiplier > 1f)
        {
            UpgradedVFX?.Play();
        }
        else
        {
            UpgradedVFX?.Stop();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetInputMarkersObjectPlacerCenterParentToNull();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CSOA.Subscribe(CGameSubjects.GlobalEarningMultiplier, this, true);
        if (KeepsNotes)
        {
            _savedNotes = 0;
            AddMoneyToStack(Math.Clamp(Preferences.GetInt(NotesKey), 0, MostSavedNotes));
        }
    }

    protected override void OnFrame()
    {
        SaveNotes();
        int value = Math.Max(0, (int)(EarningMultiplier * GetMoneyAmount()));
        if (value != _shownValue)
        {
            _shownValue = value;
            InputMarker.SetMarkerText(value > 0 ? value.ToString(CultureInfo.InvariantCulture) : "");
        }

        if (Keyboard.Pressed(Key.Space))
        {
            AddMoneyToStack(DebugNoteCount);
        }
    }

    /// <summary>
    /// Flights end with the node's routines, so their notes go back on the pile unpaid rather than hang in the air.
    /// </summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (!Node.ActiveInHierarchy)
        {
            _flyingNotes.ForEach(note => InputMarker.Placer.Lay(note.Get<CStackabeObjectBase>()));
            _flyingNotes.Clear();
        }
    }

    private void Pay(Node note)
    {
        int hidden = HiddenShare();
        CurrentNonAppearedMoneyCount -= hidden;
        int amount = (1 + hidden) * (int)(ValueOfEachMoney * EarningMultiplier);
        CGameManagerBase.Instance.CollectReward(note.Position, amount, default, false, RewardMoveDecreaseFactor);
        CRuntimeUtil.DestroyRepoolable(note);
        SaveNotes();
        if (Clock.Now - RefTimeVibration > HapticIntervalSec)
        {
            CVibrationManager.Instance.Haptic(EHapticTypes.LightImpact);
            RefTimeVibration = Clock.Now;
        }
    }

    /// <summary>At every change: a kill then loses at most the coins of notes still flying to the counter.</summary>
    private void SaveNotes()
    {
        int notes = GetMoneyCount() + CurrentNonAppearedMoneyCount + _flyingNotes.Count;
        if (KeepsNotes && _savedNotes >= 0 && notes != _savedNotes)
        {
            _savedNotes = notes;
            Preferences.SetInt(NotesKey, notes);
        }
    }

    /// <summary>
    /// How many hidden notes a landing note carries: they are spread over the shown ones, and the very last takes the rest.
    /// </summary>
    private int HiddenShare()
    {
        int hidden = CurrentNonAppearedMoneyCount;
        int shown = GetMoneyCount();
        if (shown == 0 && _flyingNotes.Count == 0)
        {
            return hidden;
        }

        return Math.Min(hidden, shown == 0 ? 1 : Math.Max(1, Scalar.NearestInt((float)hidden / shown)));
    }
}
