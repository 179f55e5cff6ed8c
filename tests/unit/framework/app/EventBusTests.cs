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
            _heard.Add($"first {args.Key}");
            CSOA.Publish(4, null);
        });
        Recorder twice = Listen(8, "second");
        CSOA.Subscribe(8, twice, true);
        Listen(4, "inner");

        CSOA.Publish(8, new CObserverArgs { Key = 99 });

        Assert.Equal(["first 8", "inner", "second"], _heard);
        Assert.Throws<KeyNotFoundException>(() => CSOA.Publish(257, null));
    }

    [Fact]
    public void AHandlerMayChangeTheSubscribersOfItsOwnKey()
    {
        Recorder? self = null, victim = null;
        self = Recorder.Subscribe(1, _ =>
        {
            CSOA.Unsubscribe(1, self!);
            CSOA.Unsubscribe(1, victim!);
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
        CSOA.Subscribe(1, tied, false);
        Recorder.Subscribe(1, _ => _heard.Add("lasting"), tiedToScene: false);
        Node.Spawn("Second creator").Add(new CSubjectCreator());

        CSOA.OnSceneDestroyed();
        CSOA.Publish(1, null);

        Assert.Equal(["lasting"], _heard);
    }

    private Recorder Listen(int key, string name) => Recorder.Subscribe(key, _ => _heard.Add(name));
}
