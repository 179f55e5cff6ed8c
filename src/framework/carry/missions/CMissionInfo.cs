/*
 * Counts progress towards a mission and keeps the count and the done and claimed flags in
 * preferences. The public fields are filled in first, Day and RawMissionClass above all, since the
 * keys are built from them; Init then loads the saved state. Notify, SetIsClaimed and
 * ForceComplete change that state and save it at once.
 */
namespace Velmora.Carry;

/// <summary>
/// Mission classes are plain numbers, which a game shares between its missions, counted events and money rules.
/// </summary>
public enum EMissionClass;

/// <summary>
/// RawRewardType is cast to this by number, so reordering the members changes which type a given
/// number means.
/// </summary>
public enum EMissionRewardType
{
    CurrencyMoney,
    CurrencyGem,
    Ticket,
}

/// <summary>One mission of one day. It saves its own progress.</summary>
public class CMissionInfo
{
    public int RawMissionClass;
    public int RawRewardType;
    public int RawEntityType;
    public int RawEntitySubtype;
    public int Day;
    public string Description = "";
    public int DoneCountToComplete;
    public int PrizeAmount;

    /// <summary>Multiplies a prize that is claimed by watching a video.</summary>
    public float RewardedMultiplier = 2f;

    /// <summary>The mission counts as done when its entity is found unlocked.</summary>
    public bool DependsEntityUnlocker;

    /// <summary>
    /// Built when first asked for and dropped by SetCount, so the count must be changed only
    /// through that method.
    /// </summary>
    private string? _progressText;

    public int CurrentDoneCount { get; private set; }
    public bool IsDone { get; private set; }
    public bool IsClaimed { get; private set; }

    public bool IsClaimable => IsDone && !IsClaimed;
    public float ProgressPercent => Scalar.Fraction(0f, DoneCountToComplete, CurrentDoneCount) * 100f;

    /// <summary>Such as "3/5". Screens ask on every update.</summary>
    public string ProgressText => _progressText ??= FormattableString.Invariant($"{CurrentDoneCount}/{DoneCountToComplete}");

    public virtual void Init() => Load();

    /// <summary>
    /// Day 3 and class 7 give "day3missionclass7". Two missions of one class on the same day would
    /// share their saved progress.
    /// </summary>
    public string GetBaseKey() => FormattableString.Invariant($"day{Day}missionclass{RawMissionClass}");

    public EMissionRewardType GetRewardType() => (EMissionRewardType)RawRewardType;

    public int GetRawMissionClass() => RawMissionClass;

    public int GetCurrentDoneCount() => CurrentDoneCount;

    public bool GetIsDone() => IsDone;

    public bool GetIsClaimed() => IsClaimed;

    public int GetPrizeAmount() => PrizeAmount;

    /// <summary>The step that reaches the target stops on it; later ones count on.</summary>
    public void Notify(int increment)
    {
        // With a target of 5 and a count of 4, an increment of 3 reaches 7, is put back to 5 and
        // marks the mission done. A further 1 then gives 6, as IsDone keeps the branch, and its
        // report, from running again.
        SetCount(CurrentDoneCount + increment);
        if (!IsDone && CurrentDoneCount >= DoneCountToComplete)
        {
            SetCount(DoneCountToComplete);
            IsDone = true;
            Report("missioncomplete");
        }

        Save();
    }

    public void SetIsClaimed(bool val)
    {
        IsClaimed = val;
        if (val)
        {
            Report("missionclaimed");
        }

        Save();
    }

    /// <summary>
    /// Marks the mission as claimed too, so it never becomes claimable, and reports no event.
    /// </summary>
    public void ForceComplete()
    {
        (IsDone, IsClaimed) = (true, true);
        SetCount(DoneCountToComplete);
        Save();
    }

    public void Save()
    {
        string key = GetBaseKey();
        CPrefKeyManager.SetKeyVal(key + "CurrentDoneCount", CurrentDoneCount);
        CPrefKeyManager.SetKeyVal(key + "IsDone", IsDone);
        CPrefKeyManager.SetKeyVal(key + "IsClaimed", IsClaimed);
    }

    public void Load()
    {
        string key = GetBaseKey();
        CPrefKeyManager.GetKeyVal(key + "CurrentDoneCount", out int count);
        CPrefKeyManager.GetKeyVal(key + "IsDone", out bool done);
        CPrefKeyManager.GetKeyVal(key + "IsClaimed", out bool claimed);
        SetCount(count);
        (IsDone, IsClaimed) = (done, claimed);
        // Has to come after the saved flags are assigned, which would otherwise overwrite the
        // IsDone that CheckEntity sets.
        if (DependsEntityUnlocker)
        {
            CheckEntity();
        }
    }

    private void SetCount(int count) => (CurrentDoneCount, _progressText) = (count, null);

    private void CheckEntity()
    {
        if (CEntityContainer.Instance.FindEntity(0, RawEntityType, EEntityQueryArg.Any, RawEntitySubtype) is not { } entity)
        {
            Log.Error(FormattableString.Invariant($"Entity not found: {RawEntityType}"));
        }
        else if (entity.GetIsUnlocked())
        {
            // Set directly and not through Notify, so the count stays as loaded and no completion
            // is reported. An entity unlocked later is noticed at the next Load.
            IsDone = true;
            Save();
        }
    }

    private void Report(string eventName) => CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEventLevelAware(
        eventName, RawMissionClass, FormattableString.Invariant($"missionclassdayy{Day}"),
        FormattableString.Invariant($"{Day}sp{RawMissionClass}"));
}
