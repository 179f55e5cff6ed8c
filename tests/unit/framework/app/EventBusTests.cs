/*
 * Tests the static message bus on its own, without a level: the constructor spawns the one
 * component it needs, and xUnit does so anew for each test. Subscribers write to _heard, so a
 * single list shows who was called and in what order.
 */
namespace Velmora.Tests.AppTests;

public sealed class EventBusTests : EngineTest
{
    private readonly List<string> _heard = [];

    public EventBusTests() => Node.Spawn("Bus").Add(new CSubjectCreator());

    [Fact]
    public void DeliversInOrderAndFinishesAnInnerPublishFirst()
    {
        Recorder.Subscribe(8, args =>
        {
            // The sender put 99 in the arguments, yet 8 is heard: Publish sets the key to the one
            // it was called with.
            _heard.Add($"first {args.Key}");
            CSOA.Publish(4, null);
        });
        Recorder twice = Listen(8, "second");
        // A repeated subscription is ignored, so "second" is heard once.
        CSOA.Subscribe(8, twice, true);
        Listen(4, "inner");

        CSOA.Publish(8, new CObserverArgs { Key = 99 });

        Assert.Equal(["first 8", "inner", "second"], _heard);
        Assert.Throws<KeyNotFoundException>(() => CSOA.Publish(257, null));
    }

    [Fact]
    public void AHandlerMayChangeTheSubscribersOfItsOwnKey()
    {
        // Declared ahead because the handler refers to both before they are assigned.
        Recorder? self = null, victim = null;
        self = Recorder.Subscribe(1, _ =>
        {
            CSOA.Unsubscribe(1, self!);
            CSOA.Unsubscribe(1, victim!);
            // Joins during a publish and so hears only the next one. It is added just once, as the
            // handler has already removed itself.
            Listen(1, "newcomer");
        });
        Listen(1, "bystander");
        victim = Listen(1, "victim");

        CSOA.Publish(1, null);
        CSOA.Publish(1, null);

        Assert.Equal(["bystander", "bystander", "newcomer"], _heard);
    }

    [Fact]
    public void OnlySceneTiedSubscriptionsEndWithTheScene()
    {
        Recorder tied = Listen(1, "tied");
        // Subscribing again as untied does not loosen the existing tie.
        CSOA.Subscribe(1, tied, false);
        Recorder.Subscribe(1, _ => _heard.Add("lasting"), tiedToScene: false);
        // Another creator must leave the present subscriptions in place, or "lasting" would be
        // lost.
        Node.Spawn("Second creator").Add(new CSubjectCreator());

        CSOA.OnSceneDestroyed();
        CSOA.Publish(1, null);

        Assert.Equal(["lasting"], _heard);
    }

    [Fact]
    public void ADestroyedSubscriberHearsNothingAndIsLetGo()
    {
        WeakReference gone = SubscribeAndDestroy();
        Step();
        Listen(1, "alive");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        CSOA.Publish(1, null);

        Assert.Equal(["alive"], _heard);
        Assert.False(gone.IsAlive, "The bus still holds a destroyed subscriber.");
    }

    // Kept out of the test's own frame, where the JIT may hold the listener until the test returns.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference SubscribeAndDestroy()
    {
        var listener = Node.Spawn("Listener").Add(new ListeningComponent(() => _heard.Add("destroyed")));
        CSOA.Subscribe(1, listener, true);
        // Destroyed without unsubscribing, so the bus has to notice by itself.
        listener.Node.DestroyNow();
        return new WeakReference(listener);
    }

    private Recorder Listen(int key, string name) => Recorder.Subscribe(key, _ => _heard.Add(name));

    /// <summary>
    /// A real component, because the test depends on its node being destroyed.
    /// </summary>
    private sealed class ListeningComponent(Action heard) : Component, IObserver
    {
        public void UpdateObserver(CObserverArgs args) => heard();
    }
}
