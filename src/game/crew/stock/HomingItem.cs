namespace Velmora.Crew;

/// <summary>An item that can be sent to hover over a target until the player takes it.</summary>
public abstract class HomingItem : CProductSpecificStackableObject
{
    private Routine? _homing;

    /// <summary>In m/s.</summary>
    protected abstract float HomingSpeed { get; }

    public void MoveToTargetLocation(Node target)
    {
        _homing?.Stop();
        _homing = StartRoutine(Home(target));
    }

    public void OnTakenByPlayer() => _homing?.Stop();

    private IEnumerator<Wait> Home(Node target)
    {
        while (true)
        {
            Node.Position = Node.Position.Approach(target.Position + Vector3.Up, HomingSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
