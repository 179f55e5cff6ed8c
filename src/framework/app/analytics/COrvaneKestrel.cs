/*
 * Publishes itself as the shared instance, then starts the SDK, whose ready callback sets the flag
 * that COrvaneKestrelAnalyticsImplementor checks before each notice.
 */
namespace Velmora.App;

/// <summary>Starts the publisher's SDK and remembers when it reports ready.</summary>
[CallOrder(CallOrders.HostServices)]
public class COrvaneKestrel : Component
{
    public static COrvaneKestrel? Instance { get => field.OrNull(); private set; }

    public bool IsReady { get; private set; }

    public bool GetIsReady() => IsReady;

    public void OnOrvaneKestrelReady() => IsReady = true;

    protected override void OnCreate()
    {
        // Set first, so a callback raised inside Initialize already finds the instance.
        Instance = this;
        PublisherService.Initialize(OnOrvaneKestrelReady);
    }
}
