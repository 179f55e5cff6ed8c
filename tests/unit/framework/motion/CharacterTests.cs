/*
 * Checks the animated character, its backpack, and the controllers that turn stick or tap input
 * into movement. The constructor launches a level first, because PooledHumanoid needs the pooling
 * system's Instance and no test here creates one. Humanoid builds a detached character with a
 * small animator graph; tests either add it to the world directly or register it as a pool
 * template, from which a controller gets its clone. Expected distances are for one second of
 * movement.
 */
namespace Velmora.Tests.MotionTests;

public class CharacterTests : LevelTest
{
    public CharacterTests() => Launch();

    [Fact]
    public void AThrowGrabsTheObjectAndLetsItGoOnceAtItsMoment()
    {
        CAnimated character = World.Add(Humanoid()).Get<CAnimated>();
        Node ball = Item();
        List<Node?> thrown = [];
        character.SetOnObjectThrownCallback((_, obj) => thrown.Add(obj));
        character.PickUp(ball);
        RunFor(0.5f);
        Assert.Same(character.Backpack, ball.Parent);

        character.Throw(ball);
        // At 0.14 s the throw animation is playing but the ball is still held. A second later the
        // callback must have come exactly once and the ball must have no parent.
        RunFor(0.14f);
        Assert.Equal((0, EAnimation.Throw), (thrown.Count, character.GetActiveAnimations().AdditiveAnimation));
        RunFor(1f);
        Assert.Equal([ball], thrown);
        Assert.Null(ball.Parent);
    }

    [Fact]
    public void TheBackpackStacksByHeightAndStartsOverWhenEverythingInItIsGone()
    {
        CAnimated character = World.Add(Humanoid()).Get<CAnimated>();
        Node[] items = [Item(), Item(), Item()];
        character.PutObjectstoBackPackWithoutAnimation(items[0]);
        character.PutObjectstoBackPackWithoutAnimation(items[1]);
        // Inactive items count as gone. The second item was stacked at 0.2 above the first; with
        // both inactive, the third starts again at the bottom.
        items[0].Active = items[1].Active = false;
        character.PutObjectstoBackPackWithoutAnimation(items[2]);

        AssertNear(new(0f, 0.2f, 0f), items[1].LocalPosition);
        AssertNear(Vector3.Zero, items[2].LocalPosition);
    }

    [Fact]
    public void AFallStopsTheCharacterMovingAndASecondOneSoonAfterIsIgnored()
    {
        CAnimated character = World.Add(Humanoid()).Get<CAnimated>();
        // Lets the character start before it is hit.
        Step();
        character.ReceiveHit(EDirection.Backward, fall: true);
        // The time of the first fall is kept so that the second, 0.3 s later, can be shown not to
        // have restarted it. Movement returns after the graph's 1 s fall state.
        float fell = character.FallTime;
        RunFor(0.3f);
        character.Fall(EDirection.Backward);

        Assert.Equal((false, fell), (character.CanMove, character.FallTime));
        RunUntil(() => character.CanMove, 2f);
    }

    /// <summary>
    /// Results are positions after 1 s. The plain controller's stick (0.3, 0.4) has length 0.5 and
    /// gives 1.5, half of the 3 units that a full stick gives in the first row. For the turn-around
    /// type, (0.2, 0.2) is too small to count, while (0.3, 0.3) moves the character.
    /// </summary>
    [Theory]
    [InlineData(typeof(CCharacterControllerDynamicTurnWrtToHorizantalAxis), 0f, 1f, 0f, 3f)]
    [InlineData(typeof(CCharacterControllerDynamicTurnWrtToHorizantalAxis), 0f, -1f, 0f, 0f)]
    [InlineData(typeof(CCharacterControllerJoystickTurnAround), 0.3f, 0.3f, 0f, 0.54f)]
    [InlineData(typeof(CCharacterControllerJoystickTurnAround), 0.2f, 0.2f, 0f, 0f)]
    [InlineData(typeof(CCharacterControllerHangUpDown), 0f, -0.5f, -0.375f, 0f)]
    [InlineData(typeof(CCharacterController), 0.3f, 0.4f, 0f, 1.5f)]
    public void EachControllerTurnsTheStickIntoItsOwnMotion(Type type, float horizontal, float vertical, float up, float forward)
    {
        // Built from its type, so it has to be configured through the base class before it is
        // added to a node and starts.
        var controller = (CCharacterControllerBase)Activator.CreateInstance(type)!;
        (controller.Character, controller.JoystickMode) = (PooledHumanoid(), EJoysticUsageMade.External);
        (controller.JoystickHorizontalCommandOverride, controller.JoystickVerticalCommandOverride) = (horizontal, vertical);
        Node.Spawn("Carrier").Add(controller);
        RunFor(1f);
        AssertNear(new(0f, up, forward), controller.ClonedCharacter.Position);
    }

    /// <summary>
    /// Measured from the stick's right, the angle jumps from 174.3 to -174.3 degrees as the stick
    /// crosses straight left. The carrier must turn by the short 11.4 degrees, not the long 348.6.
    /// </summary>
    [Fact]
    public void TheStickCrossingStraightLeftTurnsTheShortWay()
    {
        var controller = Node.Spawn("Carrier").Add(new CCharacterControllerJoystickTurnAround
        {
            Character = PooledHumanoid(),
            JoystickMode = EJoysticUsageMade.External,
            JoystickHorizontalCommandOverride = -1f,
            JoystickVerticalCommandOverride = 0.1f,
        });
        Pointer.QueuePress(Vector2.Zero);
        Step(2);
        controller.JoystickVerticalCommandOverride = -0.1f;
        RunFor(0.5f);
        Assert.Equal(-11.4f, Scalar.AngleBetween(0f, controller.Node.Angles.Y), 0.1f);
    }

    [Fact]
    public void ATapOnTheGroundSendsTheCharacterThere()
    {
        Layers.Define(9, "Ground");
        Node ground = Node.Spawn("Ground");
        ground.Layer = 9;
        // The thin collider gives the tap something to hit, on the layer the controller looks for;
        // the nav surface below lets the agent plan a way there.
        ground.Add(new BoxCollider { Size = new(20f, 0.01f, 20f) });
        ground.Add(new NavSurface { Floors = [NavFloor.Rectangle(Vector3.Zero, new(20f))] });
        Node carrier = Node.Spawn("Carrier").Add(new NavAgent()).Node;
        var controller = carrier.Add(new CCharacterControllerTabToMove { Character = PooledHumanoid(), GroundPlaneLayerName = "Ground" });
        Step(2);

        Click(Camera.Main!.WorldToScreen(new(2f, 0f, 4f)).XY);
        RunUntil(() => controller.PathMode == EPathMode.Idle, 5f);
        AssertNear(new(2f, 0f, 4f), carrier.Position, 0.5f);
    }

    private static Node Item() => Node.Spawn("Item").Add(new CItem()).Node;

    private static Node PooledHumanoid()
    {
        // The same node is returned that was registered, since the controller's Character has to
        // be the pool's template.
        Node template = Humanoid();
        CObjectPoolingSystem.Instance.CreatePool(template, 1, false, 0);
        return template;
    }

    private static Node Humanoid()
    {
        // Layer 0 holds idle and fall, and layer 1 the additive throw, so a throw can play over
        // the base motion. Blends take 0 s, which keeps the state changes sharp for tests that
        // check exact moments.
        var graph = new AnimatorGraph();
        AnimState idle = graph.State("IdleAnim").With(() => new CIdleState());
        AnimState fall = graph.State("Fall").With(() => new CFallState());
        AnimState inactive = graph.State("Inactive", layer: 1).With(() => new CInactiveState());
        AnimState throwing = graph.State("Throw", layer: 1).With(() => new CThrowState());
        idle.To(fall).On("Fall").Over(0f);
        fall.To(idle).After(1f).Over(0f);
        inactive.To(throwing).On("Throw").Over(0f);

        var node = new Node("Humanoid");
        node.Add(new Animator { Graph = graph });
        node.Add(new CAnimated { HandRight = node.AddChild("Hand", Vector3.Right), Backpack = node.AddChild("Backpack", Vector3.Up) });
        node.Add(new CAnimationEventListener());
        return node;
    }
}
