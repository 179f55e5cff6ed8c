/*
 * Supplies the numbers that decide how demanding a plane's passengers are.
 * GenerateRandomCharacteristic picks the profile for a flight, and the getters for curves, request
 * waits and eating times read from it, while the bounds for anger and vomiting stay the same under
 * each profile. ActivateUI shows the name of the current profile, so a new one has to be picked
 * before it is called.
 */
namespace Velmora.Flight;

/// <summary>How demanding a flight is. The curves give the share of the passengers who are busy, over the flight's progress.</summary>
public class CPassengerRequestingCharacteristicEntity
{
    public string Name = "";
    /// <summary>
    /// The two curves form a band: GetCurrentMaxValue returns the upper edge, and
    /// GetIfProgressReachTheMin tests against the lower.
    /// </summary>
    public required Curve MaximumCurve;
    public required Curve MinCurve;
    public float RandomRequestWaitDurationMin;
    public float RandomRequestWaitDurationMax;
    public float EatingDurationMin;
    public float EatingDurationMax;
}

/// <summary>A plane's request profiles, and the bounds of its passengers' patience.</summary>
public class CPassengersRequestingCharacteristic : Component
{
    /// <summary>The first one serves a new player's first flights.</summary>
    public List<CPassengerRequestingCharacteristicEntity> PassengerRequestingCharacteristicEntities = [];

    public float MinimumGetAngryDuration;
    public float MaximumGetAngryDuration;
    public float MinimumVomitDuration;
    public float MaximumVomitDuration;

    public CPassengerRequestingCharacteristicEntity CurrentCharecteristic
    {
        // Until a profile has been picked, the first one applies, so the list must not be empty.
        get => field ?? PassengerRequestingCharacteristicEntities[0];
        private set;
    }

    private static CProductSpecificGamePlayUI Hud => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    /// <summary>
    /// A take-off count of 0 or 1 gives the first profile; from 2 on the draw is random and may
    /// still give the first.
    /// </summary>
    public void GenerateRandomCharacteristic() => CurrentCharecteristic = CDataManager.Instance.TotalPlaneTakeOffCount > 1
        ? CRuntimeUtil.PickRandomObjectInList(PassengerRequestingCharacteristicEntities)
        : PassengerRequestingCharacteristicEntities[0];

    /// <summary>
    /// True once the busy share is at or below the lower curve: where the curve gives 0.2, a share
    /// of 0.1 passes and 0.3 does not.
    /// </summary>
    public bool GetIfProgressReachTheMin(float progress, float busyRatio) =>
        busyRatio <= CurrentCharecteristic.MinCurve.Evaluate(progress);

    public float GetCurrentMaxValue(float progress) => CurrentCharecteristic.MaximumCurve.Evaluate(progress);

    public float GetRandomRequestWaitDurationMin() => CurrentCharecteristic.RandomRequestWaitDurationMin;
    public float GetRandomRequestWaitDurationMax() => CurrentCharecteristic.RandomRequestWaitDurationMax;
    public float GetEatingDurationMin() => CurrentCharecteristic.EatingDurationMin;
    public float GetEatingDurationMax() => CurrentCharecteristic.EatingDurationMax;
    public float GetMinimumGetAngryDuration() => MinimumGetAngryDuration;
    public float GetMaximumGetAngryDuration() => MaximumGetAngryDuration;
    public float GetMinimumVomitDuration() => MinimumVomitDuration;
    public float GetMaximumVomitDuration() => MaximumVomitDuration;

    public void ActivateUI()
    {
        Hud.SetRequestingModetext(CurrentCharecteristic.Name);
        Hud.ActivateRequestingModeText(true);
    }

    public void DisableUI() => Hud.ActivateRequestingModeText(false);
}
