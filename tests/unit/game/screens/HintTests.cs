/*
 * Drives the on-screen hints that show a player how to touch, drag or tap, and samples the hand's
 * place, scale and visibility at chosen moments. The constructor gives each test a main camera and
 * a hand widget; the test wires them into a hint, plays it and moves time on. Times add up within
 * a test, so a changed duration in a hint shifts the later checks as well. Screen positions are
 * pixels on a screen of 1080 by 1920, whose centre is (540, 960).
 */
using Velmora.Tests.UiTests;

namespace Velmora.Tests.ScreensTests;

public class HintTests : UiTest
{
    private readonly Widget _hand;
    private readonly Camera _camera;

    public HintTests()
    {
        _camera = World.Add(new Node("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        _hand = Box(Screen, 100, 100);
    }

    [Fact]
    public void A_gesture_plays_to_its_end_and_again_even_while_the_game_is_frozen()
    {
        // Game time stands still, so the hint can advance only because UseUnScaledTime is set
        // below.
        Clock.Scale = 0f;
        CTouchGestureUI hint = Gesture(
            new()
            {
                ActionType = ETouchGestureActionType.Move | ETouchGestureActionType.TextOn,
                Position = new(0.25f),
                Duration = 0f,
            },
            new()
            {
                ActionType = ETouchGestureActionType.HoldEffect | ETouchGestureActionType.Scale,
                Scale = new(2f),
                Duration = 0.5f,
            },
            new() { ActionType = ETouchGestureActionType.Move, ScenePosition = Point(0f, 0f), Duration = 0.5f });
        (hint.UseUnScaledTime, hint.LoopLimit) = (true, 2);
        // Each Play runs two passes because of LoopLimit, so the count stands at 2 after the first
        // round and 4 after the second.
        int passes = 0;
        hint.OnTouchGestureMainLoopCompletedCallback = () => passes++;
        for (int round = 1; round <= 2; round++)
        {
            hint.Play();
            RunFor(0.3f);
            // The first step takes no time: it puts the hand at a quarter of the screen, 0.25 of
            // 1080 by 1920, which is (270, 480), and turns the title on. In the second round this
            // also shows that the replay starts from the first step, not from where the hand was
            // left.
            Assert.Equal((new Vector3(270f, 480f, 0f), true), (_hand.Node.Position, hint.Title!.Node.Active));
            // About 0.3 s into a hold of 0.5 s the ring is some 0.6 full.
            Assert.InRange(hint.HoldFill!.FillAmount, 0.4f, 0.7f);

            RunFor(3f);
            Assert.Equal((2 * round, 0, false), (passes, hint.GetCurrentTouchGestureActionIndex(), hint.Title.Node.Active));
            // The last step's scene position lies straight ahead of the camera and so lands at the
            // screen's centre. The scale of 2 from the second step stays.
            Assert.Equal((new Vector3(540f, 960f, 0f), 2f), (_hand.Node.Position, _hand.Node.LocalScale.X));
        }
    }

    /// <summary>
    /// A length of -1 turns the swipe limit off, so even 900 pixels let the gesture go on. With 0.1
    /// the limit falls between 200 and 240 pixels. In the first case the touch alone stops it, with
    /// no swipe.
    /// </summary>
    [Theory]
    [InlineData(true, -1f, 0f, false)]
    [InlineData(false, -1f, 900f, true)]
    [InlineData(false, 0.1f, 200f, true)]
    [InlineData(false, 0.1f, 240f, false)]
    public void The_player_stops_a_gesture_by_a_touch_or_a_long_enough_swipe(bool onTouch, float length, float swipe, bool goesOn)
    {
        CTouchGestureUI hint = Gesture(new CTouchGestureAction());
        (hint.StopOnTouch, hint.StopOnSwipeLength) = (onTouch, length);
        hint.Play();
        Hold(new Vector2(100f));
        DragBy(new Vector2(0f, swipe));

        Assert.Equal(goesOn, _hand.Node.Active);
    }

    [Fact]
    public void A_trail_in_use_is_never_handed_out_again_and_a_stop_returns_all()
    {
        // The pool starts with one trail. The first step lets go of it after 0.1 s, but it is
        // still pending when the second step asks for one, so the pool has to grow to two.
        CTouchGestureUI hint = Gesture(
            new() { ActionType = ETouchGestureActionType.ParticleOn | ETouchGestureActionType.ParticleOff, Duration = 0.1f },
            new() { ActionType = ETouchGestureActionType.ParticleOn });
        hint.Play();
        RunFor(0.3f);
        Assert.NotSame(Assert.Single(hint.ParticlesPending), hint.CurrentParticle);

        hint.Stop();
        // Two entries show that the pool grew, and both are switched off, the pending trail as
        // well as the current one.
        Assert.Equal([false, false], hint.ParticlePool.Select(trail => trail.Node.Active));
        hint.Play();
        Assert.True(hint.CurrentParticle!.Emitter.IsEmitting);
    }

    [Fact]
    public void The_drag_hint_goes_through_its_further_points_and_stops_only_at_the_end_of_a_cycle()
    {
        CTouchDragUI hint = Screen.AddChild("Hint").Add(new CTouchDragUI
        {
            TouchDragTransform = _hand,
            DragPositions = [new(1f, 0.5f)],
            DragDurations = [1f],
            DragParticleEffect = true,
            DragParticles = new Node("Trail").Add(new ParticleEmitter { Looping = true }).Node,
        });
        // The scene points are the start and the end of the drag, while DragPositions holds a
        // further point as a share of the screen: (1, 0.5) is (1080, 960).
        hint.SetDragPositions(new Vector3(1f, 0f, 10f), new Vector3(0f, 0f, 10f));
        for (int round = 0; round < 2; round++)
        {
            hint.Play();
            // Stop follows Play at once, yet the checks below still see a whole cycle: it only
            // keeps the next one from starting.
            hint.Stop();
            RunFor(1.5f);
            // The hand waits at the start point, pressed down to a scale of 0.7, and the trail has
            // not begun. The scale travels in the z of the compared vectors, so one check covers
            // both.
            AssertNear(
                _camera.WorldToScreen(new Vector3(1f, 0f, 10f)).WithZ(0.7f), _hand.Node.Position.WithZ(_hand.Node.LocalScale.X));
            Assert.False(hint.DragParticleSystem!.IsEmitting);

            RunFor(1.85f);
            // The hand is halfway along the further leg, from the centre at x = 540 to 1080: (540
            // + 1080) / 2 = 810. The 50 pixels allow for the size of the time steps.
            AssertNear(new Vector3(810f, 960f, 0f), _hand.Node.Position, 50f);
            Assert.True(hint.DragParticleSystem.IsEmitting);

            RunFor(1.8f);
            Assert.Equal((false, Vector3.Zero), (hint.Node.Active, _hand.Node.LocalScale));
        }
    }

    [Fact]
    public void The_particle_hand_repeats_its_gesture_with_each_new_particle()
    {
        // One particle per burst and no speed of its own, so only the hint moves it.
        ParticleEmitter emitter = Point(0f, 0f).Add(
            new ParticleEmitter { Looping = true, Bursts = [new(1)], Speed = 0f, Size = 2f });
        CTouchDragIndicator hint = emitter.Node.Add(new CTouchDragIndicator
        {
            StartPosition = Point(0f, 0f),
            TapPosition = Point(1f, 0f),
            DragPosition = Point(1f, 3f),
            EndPosition = Point(5f, 3f),
        });
        for (int round = 0; round < 2; round++)
        {
            RunUntil(() => hint.IsPlaying, 1f);
            RunFor(1.6f);
            // The particle has reached the tap position and shrunk to 0.7 of its size, 2 * 0.7 =
            // 1.4, which replaces z in the comparison.
            AssertNear(new Vector3(1f, 0f, 1.4f), emitter.Particles[0].Position.WithZ(emitter.Particles[0].Size));
            RunFor(1.6f);
            AssertNear(hint.DragPosition.Position, emitter.Particles[0].Position);
            // The gesture must end before the next round, where a new particle has to set it going
            // again.
            RunUntil(() => !hint.IsPlaying, 1f);
        }
    }

    [Fact]
    public void A_grab_lasts_while_it_is_repeated_and_shuts_out_taps_which_restart_one_another()
    {
        Image Part() => Box(_hand.Node, 50, 50).Node.Add(new Image());
        var (finger, ring) = (Part(), Part());
        // The hand starts hidden, so it is the hint that has to show it.
        _hand.Node.Active = false;
        CTouchGrabIndicator hint = Screen.Add(new CTouchGrabIndicator
        {
            TouchGrabUI = _hand,
            FistImage = Part(),
            HandImage = Part(),
            FingerImage = finger,
            Finger = finger.Widget,
            RingImage = ring,
            Ring = ring.Widget,
            RingOutline = new ImageOutline(),
            DragParticleEffect = true,
            DragParticles = new Node("Trail").Add(new ParticleEmitter { Lifetime = 100f }).Node,
        });
        // Each step repeats the grab and also tries a tap, which must be ignored. The last move is
        // to 10 * 19 = 190, the x checked afterwards.
        for (int i = 0; i < 20; i++)
        {
            Pointer.QueueMove(new Vector2(10f * i));
            hint.Grab();
            hint.Tap();
            Step();
        }

        Assert.Equal(
            (true, false, 190f, 1), (hint.FistImage.IsLive, hint.IsTap, _hand.Node.Position.X, hint.DragParticleSystem!.Count));
        // Without a repeat the grab runs out within 0.4 s. The trail's particle would live for 100
        // s, so a count of 0 means that the hint cleared it.
        RunFor(0.4f);
        Assert.Equal((false, 0), (_hand.Node.Active, hint.DragParticleSystem.Count));

        // The second tap comes 0.4 s after the first and restarts it, so the ring is still live at
        // 0.8 s; 0.8 s after the second the hand is gone.
        hint.Tap();
        RunFor(0.4f);
        hint.Tap();
        RunFor(0.4f);
        Assert.True(ring.IsLive);
        RunFor(0.4f);
        Assert.False(_hand.Node.Active);
    }

    [Fact]
    public void The_way_point_hand_starts_over_after_the_last_point()
    {
        Node hand = Node.Spawn("Hand");
        hand.Add(
            new CInputIndicatorController { HandIndicator = hand, WayPoints = [Point(0f, 0f), Point(10f, 0f), Point(10f, 10f)] });
        // A leg takes a little over half a second, so 0.78 s is about one and a half legs: halfway
        // up the second, at (10, 5).
        RunFor(0.78f);
        AssertNear(new Vector3(10f, 5f, 10f), hand.Position, 1f);
        // At 1.32 s, some two and a half legs, the hand is halfway along the first leg again. It
        // jumped back to the first point; a walk back from the last would have it near (5, 5).
        RunFor(0.54f);
        AssertNear(new Vector3(5f, 0f, 10f), hand.Position, 1f);
    }

    /// <summary>
    /// Ten units in front of a camera at the origin, so (0, 0) falls on the screen's centre.
    /// </summary>
    private static Node Point(float x, float y) => World.Add(new Node("Point") { LocalPosition = new Vector3(x, y, 10f) });

    private CTouchGestureUI Gesture(params CTouchGestureAction[] steps)
    {
        // The subject creator and the entity container are put in the world before the hint is
        // added.
        Node.Spawn("Bus").Add(new CSubjectCreator());
        Node.Spawn("Entities").Add(new CEntityContainer());
        Node trail = Screen.AddChild("Trail").Add(new ParticleEmitter { Looping = true, Rate = 50f }).Node.Add(
            new ParticleWidget()).Node;
        return Screen.AddChild("Hint").Add(new CTouchGestureUI
        {
            TouchTransform = _hand,
            TouchAlpha = _hand.Node.Add(new AlphaGroup()),
            HoldFill = Box(_hand.Node, 50, 50).Node.Add(new Image()),
            Title = Box(Screen, 400, 100).Node.Add(new Label()),
            ParticlesTemplate = trail,
            ParticlePoolCount = 1,
            GestureActions = steps,
        });
    }
}
