using System.Runtime.InteropServices;

namespace Velmora.Engine.Cameras;

/// <summary>
/// Sits beside a real <see cref="Camera"/> and gives it the view of the live virtual camera. A new view blends in over
/// whatever was showing, which keeps moving beneath it, so a change of mind in mid-blend has no jump.
/// </summary>
public sealed class CameraRig : Component
{
    public const float DefaultBlendSeconds = 0.8f;

    private static readonly LiveList<CameraRig> s_live = new();

    /// <summary>For a camera that becomes live by its priority; a group's choices have their own.</summary>
    public float BlendSeconds = DefaultBlendSeconds;

    private readonly List<View> _views = [];
    private Camera _camera = null!;

    /// <summary>The rig of the main camera.</summary>
    public static CameraRig? Main => Camera.Main?.Node.Find<CameraRig>();

    /// <summary>The virtual camera that is shown or blended to, counting a choice made earlier in this frame.</summary>
    public VirtualCamera? LiveCamera => Choose().Camera;

    public bool IsBlending => _views.Count > 1;

    internal static void StepAll()
    {
        for (int i = 0, count = s_live.Sweep(); i < count; i++)
        {
            s_live[i].Call(static rig => ((CameraRig)rig).Step());
        }
    }

    protected internal override void OnCreate() => _camera = Node.Get<Camera>();

    protected internal override void OnActivate() => s_live.Add(this);

    protected internal override void OnDeactivate() => _views.Clear();

    private (VirtualCamera? Camera, float BlendSeconds) Choose()
    {
        // Swept whoever chooses, so that the cameras of an unloaded scene, and the scene with them, are let go.
        int cameras = VirtualCamera.All.Sweep();
        for (int i = 0, count = CameraGroup.All.Sweep(); i < count; i++)
        {
            if (CameraGroup.All[i].Choose() is { } choice)
            {
                return (choice.Camera, choice.BlendSeconds);
            }
        }

        VirtualCamera? best = null;
        for (int i = 0; i < cameras; i++)
        {
            best = best is null || VirtualCamera.All[i].Priority > best.Priority ? VirtualCamera.All[i] : best;
        }

        return (best, BlendSeconds);
    }

    private void Step()
    {
        var (live, blendSeconds) = Choose();
        if (live is null)
        {
            _views.Clear();
            return;
        }

        if (_views.Count == 0 || _views[^1].Camera != live)
        {
            _views.Add(new View { Camera = live, Seconds = _views.Count == 0 ? 0f : blendSeconds });
        }

        AdvanceBlends();
        Shot shot = _views[0].Camera.Shoot();
        for (int i = 1; i < _views.Count; i++)
        {
            shot = Shot.Mix(shot, _views[i].Camera.Shoot(), Scalar.Smooth(_views[i].Elapsed / _views[i].Seconds));
        }

        shot.ApplyTo(_camera);
    }

    private void AdvanceBlends()
    {
        Span<View> views = CollectionsMarshal.AsSpan(_views);
        int covered = 0;
        for (int i = 0; i < views.Length; i++)
        {
            views[i].Elapsed += Clock.Delta;
            covered = views[i].Elapsed >= views[i].Seconds ? i : covered;
        }

        _views.RemoveRange(0, covered);
    }

    private struct View
    {
        public VirtualCamera Camera;
        public float Seconds;
        public float Elapsed;
    }
}
