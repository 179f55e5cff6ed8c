using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>
/// The scenery. The plane never moves: the land slides away, sinks and comes back, and the clouds stream past. Flight
/// runs along +z, and the parents of <see cref="Land"/> and <see cref="Air"/> must stand at the origin.
/// </summary>
public partial class CEnviromentManager : Component, IObserver
{
    private const float RollDistance = 400f;
    private const float ClimbDistance = 1000f;

    // Per metre of the plane's speed.
    private const float LandSpeedFactor = 20f;
    private const float CloudSpeedFactor = 0.4f;
    private const float TextureScrollFactor = -0.02f;

    private const float ClimbBackSec = 2f;

    public List<CMultipleObjectMover> CloudObjectMovers = [];

    /// <summary>The land sinks by as much as this node is above or below it.</summary>
    public required Node Air;

    public required Node Land;

    /// <summary>As authored, its z is where the air ends the climb; from creation on, it is where the land ends the roll.</summary>
    public Vector3 TakeOffLandOffset;

    /// <summary>Its z is where the land lies at touch-down.</summary>
    public Vector3 LandingOffSet;

    public Curve GettingBackLandToBeginningPosCurve = Curve.Eased((0f, 0f), (1f, 1f));

    /// <summary>
    /// On the descent, the share of the touch-down speed at which the ground streams, by the height's progress: 1 on the
    /// ground, so that the roll-out takes over without a jolt.
    /// </summary>
    public Curve ApproachStreaming = Curve.Constant(1f);

    /// <summary>The seconds that the land takes to glide back to the stand.</summary>
    public float Duration;

    public List<CObjectVisualChanger> LandMarkContainers = [];

    /// <summary>Hidden while a hijacked plane drops.</summary>
    public List<Node> LandObjects = [];

    public MeshRenderer? GroundMeshRenderer;
    public bool Try;
    public ECities CityTry;
    public float RotationDegree = 30f;

    public static CEnviromentManager Instance { get => field.OrNull()!; private set; }

    public List<CMultipleObjectMover> TreeObjectMovers { get; private set; } = [];
    public Node? LandPivot { get; private set; }
    public float CurrentSpeed { get; private set; }

    /// <summary>0 on the ground, 1 at cruising height.</summary>
    public float CurrentHeightProgress { get; private set; }

    public float RefTimeToMoveObjectsWhileLanding { get; protected set; } = -1f;
    public Quaternion FirstRotationOfLand { get; private set; }
    public Vector3 LandFirstPos { get; private set; }
    public Vector3 AirFirstPos { get; private set; }
    public Vector3 AirLandPos { get; private set; }

    // The land at the two ends of the climb, and at the two ends of the descent.
    public Vector3 LandTargetPosForTakingOff { get; private set; }
    public Vector3 LandAirPosForTakingOff { get; private set; }
    public Vector3 LandAirPosForLanding { get; private set; }
    public Vector3 LandTargetPosForLanding { get; private set; }

    public float GetCurrentHeightProgression() => CurrentHeightProgress;

    public void SetLandPivot(Node pivot) => LandPivot = pivot;

    public void AddObjectsToLand(Node node) => node.SetParent(Land);

    public void ActivateGround(bool isActive) => Land.Active = isActive;

    public void ActivateClouds(bool isActive) => CloudObjectMovers.ForEach(row => row.Node.Active = isActive);

    public void SetEnviromentToLandingPos() => Land.LocalPosition = AirLandPos.WithZ(LandingOffSet.Z);

    public void SetEnviromentToDropPlanemode(bool dropping) => CRuntimeUtil.SetActive(LandObjects, !dropping);

    public void ReturnBackToNormalFlyHeight() => StartRoutine(ClimbBack());

    public void ActivateLandMarkContainer(bool isActive)
    {
        foreach (CObjectVisualChanger landmarks in LandMarkContainers)
        {
            landmarks.Node.Active = isActive;
            landmarks.UpdateCurrentVisual();
        }
    }

    /// <summary>The land itself slides until the terminal is out of sight; after that only its textures and rows move.</summary>
    public void SetSpeedForTakeoff(float speed)
    {
        CurrentSpeed = speed;
        if (Land.LocalPosition.Z > TakeOffLandOffset.Z)
        {
            Land.Position += Vector3.Back * (Clock.Delta * speed * LandSpeedFactor);
        }
        else
        {
            MoveObjects(speed);
        }
    }

    public void SetSpeedForLanding(float speed, bool landed, float progress)
    {
        if (!landed)
        {
            // The approach to land, not a hijacked plane's drop, which fades the ground as the climb does.
            _descending = true;
            speed *= ApproachStreaming.Evaluate(CurrentHeightProgress);
        }

        CurrentSpeed = speed;
        MoveObjects(speed);
    }

    public void MoveObjects(float speed)
    {
        ScrollGround(Clock.Delta * speed * TextureScrollFactor);
        SetSpeed(TreeObjectMovers, speed * LandSpeedFactor);
        SetSpeed(CloudObjectMovers, speed * CloudSpeedFactor);
    }

    public void IncreaseHeight(float progress)
    {
        Air.Position = Vector3.Mix(AirFirstPos, AirLandPos, progress);
        Land.LocalPosition = Vector3.Mix(LandTargetPosForTakingOff, LandAirPosForTakingOff, progress);
        CurrentHeightProgress = progress;
        _descending = false;
        FadeGround();
    }

    public void DecreaseHeight(float progress)
    {
        Air.Position = Vector3.Mix(AirLandPos, AirFirstPos, progress);
        Land.Position = Vector3.Mix(LandAirPosForLanding, LandTargetPosForLanding, progress);
        CurrentHeightProgress = 1f - progress;
        FadeGround();
    }

    /// <summary>Brings the terminal back beside the plane, and then announces that the plane has stopped.</summary>
    public void MoveLandToBeginningPos()
    {
        MoveObjects(0f);
        Land.MoveLocalTo(LandFirstPos, Duration).Eased(GettingBackLandToBeginningPosCurve);
        Tween.After(Duration, () => GameSignals.Announce(Subjects.OnPlaneStoppedToRemovePassenger)).OwnedBy(this);
    }

    public void UpdateObserver(CObserverArgs args)
    {
        if (args is CCityChangeObsArgs change)
        {
            UpdateMaterials(change.City);
        }
    }

    protected override void OnCreate()
    {
        Vector3 land = Land.LocalPosition;
        LandFirstPos = Land.Position;
        FirstRotationOfLand = Node.Rotation;
        AirFirstPos = Air.LocalPosition;
        AirLandPos = new Vector3(Air.Position.X, land.Y, TakeOffLandOffset.Z);

        float sunkY = land.Y - MathF.Abs(land.Y - AirFirstPos.Y);
        LandTargetPosForTakingOff = land.WithZ(land.Z - ClimbDistance);
        LandTargetPosForLanding = land.WithZ(LandingOffSet.Z);
        LandAirPosForTakingOff = LandTargetPosForTakingOff.WithY(sunkY);
        LandAirPosForLanding = LandTargetPosForLanding.WithY(sunkY);

        TreeObjectMovers = Node.FindAllBelow<CMultipleObjectMover>();
        TakeOffLandOffset = LandFirstPos + Vector3.Back * RollDistance;
        Instance = this;
    }

    protected override void OnActivate() => CSOA.Subscribe(Subjects.OnCityChange, this, true);

    protected override void OnDeactivate()
    {
        CSOA.Unsubscribe(Subjects.OnCityChange, this);
        RestoreMaterials();
    }

    private static void SetSpeed(List<CMultipleObjectMover> rows, float speed)
    {
        foreach (CMultipleObjectMover row in rows)
        {
            row.SpeedMeterPerSec = speed;
        }
    }

    private IEnumerator<Wait> ClimbBack()
    {
        float from = CurrentHeightProgress;
        yield return Phase.Over(ClimbBackSec, progress => IncreaseHeight(Scalar.Lerp(from, 1f, progress)));
        SetEnviromentToDropPlanemode(false);
    }
}
