/*
 * Connects the pointer events to the dial and turns the part where the needle stops into a rating.
 * Init arms the meter and starts it; after that, holding the finger restarts a stopped needle and
 * a tap stops it. Stopping looks the part up in the section list, stores and publishes the rating
 * and logs the part. The tap controller raises these events only while the game runs and its
 * TapInvocation and HoldInvocation flags are set.
 */
using System.Globalization;

namespace Velmora.Screens;

/// <summary>A section of the dial. Despite their names the bounds are part numbers, both included.</summary>
public class CTachometerSplitEntity
{
    public float MinimumAngleInDegrees;
    public float MaximumAngleInDegrees;
    public float RatingForThisSection;
}

public class CTachometerObserverArg : CObserverArgs
{
    public float TachometerRating;
}

/// <summary>The timing meter: starts the needle, stops it at a tap and publishes the rating of the section it stopped in.</summary>
public class CTachometerControllerBase : Component
{
    private const float RestartHoldSec = 0.1f;
    private const float NoSectionRating = -1f;

    /// <summary>One swing there and back.</summary>
    public float PeriodInSec = 2f;

    public float AngleOffsetInDegrees;
    /// <summary>
    /// A phase of the sine, not a needle angle: with a range of 90 and no offset, 15 degrees give
    /// 45 * sin 15°, about 11.6 degrees from the centre, on the negative side for Right.
    /// </summary>
    public float StartPhaseAngleInDegrees = 15f;
    public float AngleRangeInDegrees = 90f;
    public int PartCount = 5;
    public EDirection StartDirectionTo = EDirection.Right;

    /// <summary>For debugging: keeps the needle running and logs its part.</summary>
    public bool WriteTachometerAnglesInDegree;

    /// <summary>The first that covers a part rates it.</summary>
    public List<CTachometerSplitEntity> TachometerSplitEntities = [];

    public required CTachometerUIBase Tachometer;
    public required CTapTimeController TapTimeController;

    public float LastSelectedRating { get; private set; }
    public bool Activated { get; private set; }

    public virtual void Init()
    {
        Activated = true;
        // Twice the threshold, because StartTachometer ignores a hold that is not longer than
        // RestartHoldSec.
        StartTachometer(2f * RestartHoldSec);
    }

    public virtual void StartTachometer(float heldSec)
    {
        if (heldSec > RestartHoldSec && Activated && !Tachometer.IsPlaying)
        {
            Tachometer.StartTachometer(
                StartPhaseAngleInDegrees, StartDirectionTo, AngleOffsetInDegrees, AngleRangeInDegrees, PeriodInSec, PartCount);
        }
    }

    public virtual void StopTachometer()
    {
        // A tap while the needle stands still must not publish or log another rating.
        if (!Tachometer.IsPlaying)
        {
            return;
        }

        Tachometer.StopTachometer();
        int part = Tachometer.GetSelectedPart();
        LastSelectedRating = FindSelectedRating(part);
        CSOA.Publish(CGameSubjects.OnTachoSelected, new CTachometerObserverArg { TachometerRating = LastSelectedRating });
        CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEventLevelAware(
            "tachobar", part, "selectedpart", part.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Bounds of 2 and 4 cover parts 2, 3 and 4. Where sections overlap, list order decides; a part
    /// outside them all gives -1.
    /// </summary>
    public virtual float FindSelectedRating(int part) =>
        TachometerSplitEntities.Find(section => section.MinimumAngleInDegrees <= part && part <= section.MaximumAngleInDegrees)
            ?.RatingForThisSection ?? NoSectionRating;

    /// <summary>
    /// Rates the part from the dial's last moving frame and overwrites LastSelectedRating, without
    /// stopping the needle or publishing.
    /// </summary>
    public virtual float GetSelectedRating() => LastSelectedRating = FindSelectedRating(Tachometer.CurrentValue);

    protected override void OnActivate()
    {
        TapTimeController.OnFingerHolding += StartTachometer;
        TapTimeController.OnFingerTap += StopTachometer;
    }

    protected override void OnDeactivate()
    {
        TapTimeController.OnFingerHolding -= StartTachometer;
        TapTimeController.OnFingerTap -= StopTachometer;
    }

    protected override void OnFrame()
    {
        if (WriteTachometerAnglesInDegree)
        {
            // Harmless to repeat while the needle runs, since starting is skipped then; after a
            // tap it sets the needle going again. The logged value is a part number, despite the
            // method's name.
            Init();
            Log.Info(FormattableString.Invariant($"Tachometer Degree: {Tachometer.GetSelectedPartInDegrees()}"));
        }
    }
}

/// <summary>The airline's timing meter.</summary>
public class CProductSpecificTachometerController : CTachometerControllerBase;
