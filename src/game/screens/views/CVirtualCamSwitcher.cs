/*
 * Keeps a list of views, each pairing a camera with an animator state, and makes one of them live
 * on request. ChangeCamera looks the view up by type, records it, announces the change, plays its
 * animator state and hands its camera to the shaker and the game manager. SetCameraTarget only
 * aims a view's camera and does not make it live. OnCreate publishes the instance and finds the
 * animator, so it has to run before either is used.
 */
namespace Velmora.Screens;

public enum ECameraType
{
    NormalCamera = 1,
    PlaneInsideZoomedCamera = 2,
    HomeEnteringCam = 3,
    CameraHome = 4,
    AimCamera = 5,
    BombCamera = 6,
    HeartMassageCamera = 7,
}

/// <summary>A view: its camera, and the animator state that makes it the live one.</summary>
public class CCameraEntity
{
    public ECameraType CameraType;
    public required VirtualCamera VirtualCamCamera;
    public string CameraAnimationName = "";
}

/// <summary>Owns the level's views and switches between them.</summary>
public class CVirtualCamSwitcher : Component
{
    public List<CCameraEntity> CameraEntities = [];

    public static CVirtualCamSwitcher Instance { get => field.OrNull()!; private set; }

    public Animator mAnimator { get; private set; } = null!;

    /// <summary>0 until the first switch.</summary>
    public ECameraType CurrentCameraType { get; private set; }

    public CCameraEntity? GetCameraEntity(ECameraType type)
    {
        // The first entry of a type wins; a later one with the same type is not reached.
        foreach (CCameraEntity view in CameraEntities)
        {
            if (view.CameraType == type)
            {
                return view;
            }
        }

        return null;
    }

    public void ChangeCamera(ECameraType type)
    {
        // A type with no view leaves the current camera as it is, and nothing is announced.
        if (GetCameraEntity(type) is not { } view)
        {
            return;
        }

        CProductSpecificGameManager game = CProductSpecificGameManager.ProductSpecificGameManagerInstance;
        // Recorded before the announcement, so that an observer reading CurrentCameraType while it
        // is notified finds the new view, not the old one.
        CurrentCameraType = type;
        GameSignals.Announce(CProductSpecificGameSubjects.OnCameraChange);
        game.CameraShaker?.SetVirtualCamExternal(view.VirtualCamCamera);
        mAnimator.Play(view.CameraAnimationName);
        game.SetVirtualCamVirtualCamera(view.VirtualCamCamera);
    }

    public void SetCameraTarget(ECameraType type, Node target)
    {
        // Unlike ChangeCamera, a missing view throws here.
        CCameraEntity view = GetCameraEntity(type) ?? throw new InvalidOperationException($"{this} has no {type}.");
        view.VirtualCamCamera.LookAt = view.VirtualCamCamera.Follow = target;
    }

    protected override void OnCreate()
    {
        mAnimator = Node.Get<Animator>();
        Instance = this;
    }

    protected override void OnBegin()
    {
        // An adjuster that has not run answers 0, and no camera can see through that.
        if (CCamRatioAdjuster.Instance is { CalculatedFOW: > 0f and var fieldOfView })
        {
            CameraEntities.ForEach(view => view.VirtualCamCamera.FieldOfView = fieldOfView);
        }
    }
}
