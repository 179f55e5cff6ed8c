/*
 * Plays a looping hand animation that teaches a gesture. Activating the node starts the Repeat
 * routine, which runs Cycle, checks for a stop request and waits before the next round. Cycle
 * moves the hand through entering, pressing, holding, dragging, releasing and leaving, and places
 * it through Pose. Drag raises IsDragging, which OnLateFrame reads to start, move and stop the
 * particle trail. Positions are kept as fractions of the screen and turned into pixels when used.
 */
namespace Velmora.App;

/// <summary>A hand that shows a tap and a drag on the screen, over and over.</summary>
public class CTouchDragUI : Component
{
    public required Widget TouchDragTransform;
    public Widget? GrowTransform;
    public Image? FillImage;
    public bool TapAndHold;

    // From (0, 0) at the screen's lower left to (1, 1).
    public Vector2 StartPosition = new(0.7f, -0.3f);
    /// <summary>
    /// On a screen of 1000 by 800 pixels this is (500, 320).
    /// </summary>
    public Vector2 TouchPosition = new(0.5f, 0.4f);
    public Vector2 DragPosition = new(0.5f, 0.6f);
    public Vector2 EndPosition = new(0.7f, -0.4f);

    /// <summary>Further points that the drag goes on through, each reached in its entry of <see cref="DragDurations"/>.</summary>
    public Vector2[] DragPositions = [];

    /// <summary>
    /// Matched to DragPositions by index; a point without an entry gets a duration of 0.
    /// </summary>
    public float[] DragDurations = [];
    public float EnterDuration = 1f;
    public float HoldDuration = 0.5f;
    public float DragDuration = 1f;
    public float ReleaseDuration = 0.2f;
    public float ExitDuration = 0.5f;
    public float WaitDuration = 1f;
    public float ScaleDuration = 0.3f;
    public float TouchScale = 0.7f;
    public bool DragParticleEffect;

    /// <summary>The trail's template, and from the begin on its instance.</summary>
    public Node? DragParticles;

    public static CTouchDragUI? Instance { get => field.OrNull(); private set; }

    public Vector3 StartSize { get; private set; }
    public Vector3 TouchSize { get; private set; }
    public ParticleEmitter? DragParticleSystem { get; private set; }
    public bool IsDragging { get; private set; }
    public bool IsStopping { get; private set; }
    public Routine? PlayTouchDrag { get; private set; }

    public Vector2 StartPositionScreen => StartPosition * Device.ScreenSize;
    public Vector2 TouchPositionScreen => TouchPosition * Device.ScreenSize;
    public Vector2 DragPositionScreen => DragPosition * Device.ScreenSize;
    public Vector2 EndPositionScreen => EndPosition * Device.ScreenSize;

    /// <summary>
    /// The hand lets go at the last extra point if there is one, otherwise at DragPosition. With a
    /// last point of (0.2, 0.5) on a 1000 by 800 screen that is (200, 400).
    /// </summary>
    private Vector2 ReleasePositionScreen => DragPositions is [.., var last] ? last * Device.ScreenSize : DragPositionScreen;
    /// <summary>
    /// Built anew at each use from the present fields, either of which may be null.
    /// </summary>
    private HoldRing Ring => new(GrowTransform, FillImage);

    public void Play() => Node.Active = true;

    /// <summary>The hint hides itself once the present cycle is over.</summary>
    public void Stop() => IsStopping = true;

    public void SetDragPositions(Vector3 tapPosWorldSpace, Vector3 dragEndPosWorldSpace)
    {
        Camera camera = Camera.Main!;
        TouchPosition = camera.WorldToScreen(tapPosWorldSpace).XY / Device.ScreenSize;
        // The end is put on the drag's end, so without extra drag points the hand shrinks away on
        // the spot and does not slide off the screen.
        EndPosition = DragPosition = camera.WorldToScreen(dragEndPosWorldSpace).XY / Device.ScreenSize;
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Taken before any animation changes the scale; the phases all scale from this size, so
        // reading it later could catch a half-grown hand.
        StartSize = TouchDragTransform.Node.LocalScale;
        TouchSize = StartSize * TouchScale;
    }

    protected override void OnBegin()
    {
        if (DragParticleEffect && DragParticles is not null)
        {
            DragParticles = HandTrail.CloneAtCamera(DragParticles, out ParticleEmitter trail);
            DragParticleSystem = trail;
        }
    }

    protected override void OnActivate()
    {
        IsDragging = false;
        // An earlier run may have been cut off in the middle of a hold, so the ring is hidden
        // before the new one begins.
        Ring.SetShown(false);
        PlayTouchDrag = StartRoutine(Repeat());
    }

    protected override void OnDeactivate()
    {
        // A routine stopped in mid-drag never reaches the line in Drag that clears this flag.
        IsDragging = false;
        PlayTouchDrag?.Stop();
        DragParticleSystem?.Stop();
    }

    protected override void OnLateFrame()
    {
        if (DragParticleSystem is not { } trail)
        {
            return;
        }

        if (IsDragging)
        {
            // DragParticles cannot be null here, since OnBegin sets the particle system only
            // together with it.
            DragParticles!.Position = HandTrail.PointUnder(TouchDragTransform.Node);
        }

        // Comparing with IsEmitting calls Play and Stop only when the state has to change, not in
        // every frame.
        if (IsDragging && !trail.IsEmitting)
        {
            trail.Play();
        }
        else if (!IsDragging && trail.IsEmitting)
        {
            trail.Stop();
        }
    }

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.For(Cycle());
            if (IsStopping)
            {
                // Cleared before the node is deactivated, so that the next Play does not end after
                // a single cycle.
                IsStopping = false;
                Node.Active = false;
                yield break;
            }

            yield return Wait.Seconds(WaitDuration);
        }
    }

    private IEnumerator<Wait> Cycle()
    {
        // The hand grows from nothing while it moves in. With the default durations and no extra
        // points, a cycle takes 1 + 0.3 + 0.5 + 1 + 0.3 + 0.2 + 0.5 = 3.8 seconds, and
        // WaitDuration adds 1 before the next. The screen positions are read again at each update,
        // so these phases follow a change of screen size.
        yield return Phase.Over(EnterDuration, t =>
            Pose(Vector2.Mix(StartPositionScreen, TouchPositionScreen, Scalar.Smooth(t)), StartSize * Scalar.Smooth(t)));
        yield return Phase.Over(ScaleDuration, t =>
            Pose(TouchPositionScreen, Vector3.Mix(StartSize, TouchSize, Easing.InCubic(t))));
        // Either way the hand rests at the touch point; TapAndHold plays the ring during that
        // time.
        yield return TapAndHold
            ? Wait.For(Ring.Play(HoldDuration))
            : Phase.Over(HoldDuration, _ => Pose(TouchPositionScreen, TouchSize));
        yield return Wait.For(Drag());
        yield return Phase.Over(ScaleDuration, t =>
            Pose(ReleasePositionScreen, Vector3.Mix(TouchSize, StartSize, Scalar.Smooth(t))));
        yield return Wait.Seconds(ReleaseDuration);
        // Moves and shrinks on the same curve: at t = 0.5 the cubic is 0.125, so the hand has gone
        // an eighth of the way and keeps 0.875 of its size.
        yield return Phase.Over(ExitDuration, t =>
            Pose(Vector2.Mix(ReleasePositionScreen, EndPositionScreen, Easing.InCubic(t)), StartSize * (1f - Easing.InCubic(t))));
    }

    private IEnumerator<Wait> Drag()
    {
        IsDragging = true;
        yield return Phase.Over(DragDuration, t =>
            Pose(Vector2.Mix(TouchPositionScreen, DragPositionScreen, Scalar.Smooth(t)), TouchSize));
        for (int i = 0; i < DragPositions.Length; i++)
        {
            // Each leg starts where the hand now stands, so the legs join without a jump. Both
            // ends are fixed here, before the phase moves the hand, or the start would shift along
            // with it.
            var (from, to) = (TouchDragTransform.Node.Position.XY, DragPositions[i] * Device.ScreenSize);
            yield return Phase.Over(DragDurations.ElementAtOrDefault(i), t =>
                Pose(Vector2.Mix(from, to, Scalar.Smooth(t)), TouchSize));
        }

        // Ends the trail through OnLateFrame before the hand is released.
        IsDragging = false;
    }

    private void Pose(Vector2 pixel, Vector3 scale)
    {
        // The node's position is taken in screen pixels, with the depth held at 0.
        TouchDragTransform.Node.Position = pixel.WithZ(0f);
        TouchDragTransform.Node.LocalScale = scale;
    }
}
