namespace Velmora.Flight;

/// <summary>
/// Swings the cabin door and tells the plane who went through. Of its two volumes the exit is the outer one: someone has
/// crossed when he leaves one of them after having reached the other first.
/// </summary>
public class CPlaneDoor : Component
{
    public required TweenPlayer OpeningRotationTween;
    public required TweenPlayer ClosingRotationTween;

    /// <summary>Unless set, the plane that the door is part of.</summary>
    public CPlane? Plane;

    public List<Node> EntryColliderTriggerEnteredObjects { get; } = [];
    public List<Node> ExitColliderTriggerEnteredObjects { get; } = [];

    public void Open()
    {
        ClosingRotationTween.Stop();
        OpeningRotationTween.Restart();
    }

    public void Close()
    {
        OpeningRotationTween.Stop();
        ClosingRotationTween.Restart();
    }

    public void OnEntryColliderTriggerEnter(Node walker) => Register(walker, EntryColliderTriggerEnteredObjects);

    public void OnExitColliderTriggerEnter(Node walker) => Register(walker, ExitColliderTriggerEnteredObjects);

    public void OnEntryColliderTriggerExit(Node walker) => Cross(walker, ExitColliderTriggerEnteredObjects, inside: true);

    public void OnExitColliderTriggerExit(Node walker) => Cross(walker, EntryColliderTriggerEnteredObjects, inside: false);

    protected override void OnCreate() => Plane ??= Node.FindAbove<CPlane>();

    private void Register(Node walker, List<Node> reachedFirst)
    {
        // A walker switched off between the two volumes, as a passenger given back to the pool is, never leaves them.
        EntryColliderTriggerEnteredObjects.RemoveAll(static gone => !gone.ActiveInHierarchy);
        ExitColliderTriggerEnteredObjects.RemoveAll(static gone => !gone.ActiveInHierarchy);
        if (!EntryColliderTriggerEnteredObjects.Contains(walker) && !ExitColliderTriggerEnteredObjects.Contains(walker))
        {
            reachedFirst.Add(walker);
        }
    }

    private void Cross(Node walker, List<Node> reachedFirst, bool inside)
    {
        if (reachedFirst.Remove(walker))
        {
            Plane?.OnObjectInteractWithDoor(walker, inside);
        }
    }
}
