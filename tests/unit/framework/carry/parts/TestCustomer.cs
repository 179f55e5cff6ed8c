/*
 * Stands in for a walking customer without any path finding. The queue gives it an errand, OnFrame
 * moves it in a straight line at two metres a second while navigation is enabled, and the stored
 * callback reports its arrival.
 */
namespace Velmora.Tests.CarryTests;

/// <summary>A queue member that walks straight to where it is sent, and eats its shopping when it is back in line.</summary>
internal sealed class TestCustomer : Component, IQueuable
{
    private bool _inQueue;
    private bool _navigates;
    /// <summary>
    /// Null means that there is nowhere to go. A new destination replaces an unfinished one, whose
    /// callback is then never invoked.
    /// </summary>
    private (Vector3 Point, OnArrivedDelegate? OnArrived, object? Args)? _errand;

    public int Returns { get; private set; }

    public Node GetTransform() => Node;

    public void OnMoving() { }

    public void Idle() { }

    public void OnTakeItem() { }

    public void SetDirection(Vector3 dir) => Node.Forward = dir;

    public void SetPosition(Vector3 pos) => Node.Position = pos;

    public Vector3 GetPosition() => Node.Position;

    public void OnReturnToQueue()
    {
        Returns++;
        Node.Get<CObjectStackBase>().DisposeStack(true);
    }

    public bool GetIsInQ() => _inQueue;

    public void SetIsInQ(bool val) => _inQueue = val;

    public void SetNavMeshEnabled(bool val) => _navigates = val;

    public bool GetNavMeshEnabled() => _navigates;

    /// <summary>
    /// The tolerance is ignored: arrival means standing exactly on the point.
    /// </summary>
    public void SetNavMeshAgentDestionation(Vector3 pos, float tolerance, OnArrivedDelegate? onArrived, object? callerArgs) =>
        _errand = (pos, onArrived, callerArgs);

    public string GetName() => Node.Name;

    protected override void OnFrame()
    {
        if (_navigates && _errand is var (point, onArrived, args))
        {
            Node.Position = Node.Position.Approach(point, 2f * Clock.Delta);
            if (Node.Position == point)
            {
                // The errand is cleared before the callback runs, because the callback may set the
                // next destination, which would otherwise be wiped out.
                _errand = null;
                onArrived?.Invoke(args);
            }
        }
    }
}
