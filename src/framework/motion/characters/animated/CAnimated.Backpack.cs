/*
 * Keeps the carried objects as a column in BackpackObjects and moves them between the world, the
 * hand and the back. PickUp lists the object at once and starts a routine that takes it to the
 * hand and then to its place in the column, paced by PickObjectHandler and PutObjectHandler. A
 * throw takes its object off the list when the animation is triggered; GrabObjectHandler then
 * brings it to the hand, and ThrowObjectHandler frees it and passes it to the delegate.
 */
namespace Velmora.Motion;

// Picking objects up into a column on the character's back, and throwing them.
public partial class CAnimated
{
    private const float LassoSwingSec = 1.2f;
    /// <summary>
    /// Game seconds allowed for each of the two pick-up handlers, so the object still reaches the
    /// back if a handler is never called.
    /// </summary>
    private const float MaxHandlerWaitSec = 0.1f;

    public Node? Backpack;

    /// <summary>Bottom first.</summary>
    public List<Node> BackpackObjects { get; } = [];

    public Node? ObjectToThrow { get; private set; }
    public Node? ObjectToPick { get; private set; }
    public Node? LassoToThrow { get; private set; }

    /// <summary>On its way to the backpack.</summary>
    public Node? ObjectBeignPicked { get; private set; }

    public bool IsPickDone { get; private set; }
    public bool IsPutDone { get; private set; }
    public OnObjectThrownDelegate? ObjectThrownDelegate { get; private set; }
    public OnObjectThrownDelegate? LassoThrownDelegate { get; private set; }

    public void SetOnObjectThrownCallback(OnObjectThrownDelegate? callback) => ObjectThrownDelegate = callback;

    public void SetOnLassoThrownCallback(OnObjectThrownDelegate? callback) => LassoThrownDelegate = callback;

    public virtual void SelectBackpackItem() { }

    public void Throw(Node? obj) => StartThrow("Throw", obj);

    public void Throw(EDirection direction, Node? obj)
    {
        // Only logs: the animation still plays, and the grab and throw handlers pass over a null
        // object.
        if (obj is null)
        {
            Log.Error("this is no object to be thrown");
        }

        StartThrow(direction is EDirection.Backward or EDirection.BackwardRight or EDirection.BackwardLeft ? "ThrowBack" : "Throw", obj);
    }

    public void Lasso(Node? lasso)
    {
        StartRoutine(CrLasso());
        LassoToThrow = lasso;
    }

    public void PickUp(Node obj)
    {
        mAnimator.SetTrigger("PickUp");
        ObjectToPick = obj;
        // Cleared before the routine starts, or flags left from the last pick-up would end both
        // waits at once.
        IsPickDone = IsPutDone = false;
        // AddToColumn runs here, before the object moves, so that another object added meanwhile
        // is placed above this one.
        StartRoutine(CrPickPutBackpackObject(obj, HandRight ?? Node, Backpack ?? Node, AddToColumn(obj)));
    }

    public void PutObjectstoBackPackWithoutAnimation(Node obj) => Attach(obj, Backpack ?? Node, AddToColumn(obj));

    public bool RemoveObjectFromBackpack(Node obj)
    {
        // Still in flight: unless its routine is stopped, it would go on to attach the object to
        // the backpack.
        if (obj == ObjectBeignPicked)
        {
            StopRoutines();
            ObjectBeignPicked = null;
            obj.SetParent(null);
        }
        else if (obj == ObjectToThrow)
        {
            // StartThrow has already taken it off the list, and the throw handlers deal with it
            // from here.
            return false;
        }

        return BackpackObjects.Remove(obj);
    }

    public void GrabObjectHandler()
    {
        if (ObjectToThrow.Exists())
        {
            StartRoutine(CrMoveObject(ObjectToThrow, HandRight ?? Node, 0f));
            BackpackObjects.Remove(ObjectToThrow);
        }
    }

    public void ThrowObjectHandler()
    {
        if (ObjectToThrow.OrNull() is { } thrown)
        {
            // Detached before the delegate is called, so the receiver gets an object that no
            // longer follows the hand.
            thrown.SetParent(null);
            ObjectThrownDelegate?.Invoke(this, thrown);
            BackpackObjects.Remove(thrown);
        }
    }

    public void ThrowLassoHandler()
    {
        LassoThrownDelegate?.Invoke(this, LassoToThrow);
        BackpackObjects.RemoveAll(obj => obj == LassoToThrow);
    }

    public void PickObjectHandler() => IsPickDone = true;

    public void PutObjectHandler() => IsPutDone = true;

    /// <summary>
    /// Every object in the column needs a CItem, as its height decides where the next one goes.
    /// </summary>
    private static float HeightOf(Node obj) => obj.Get<CItem>().GetHeight();

    private static void Attach(Node obj, Node holder, float offset)
    {
        (obj.Position, obj.Rotation) = (holder.Position + holder.Up * offset, holder.Rotation);
        obj.SetParent(holder);
    }

    /// <summary>A snatch: it is over in a frame or two.</summary>
    private static IEnumerator<Wait> CrMoveObject(Node obj, Node to, float offset)
    {
        obj.SetParent(null);
        for (float t = 0f; t < 0.15f;)
        {
            // At 60 frames a second t reaches about 0.17 on the first step and the loop ends; at
            // 120 it takes two.
            t += Clock.Delta * 10f;
            // Mixes from the present position towards where the holder is now, so a moving holder
            // is followed. This covers only part of the way; the Attach after the loop closes the
            // rest.
            obj.Position = Vector3.Mix(obj.Position, to.Position + to.Up * offset, t);
            obj.Rotation = Quaternion.Mix(obj.Rotation, to.Rotation, t);
            yield return Wait.Frame;
        }

        Attach(obj, to, offset);
    }

    private static IEnumerator<Wait> WaitBrieflyFor(Func<bool> done)
    {
        // Tests before waiting, so a handler that has already been called costs no frame.
        for (float waited = 0f; !done() && waited < MaxHandlerWaitSec; waited += Clock.Delta)
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>Lists the object, and answers the height of its centre above the bottom object's.</summary>
    private float AddToColumn(Node obj)
    {
        // Has to come before the sum, which reads the CItem of every listed object and should
        // count only what is still carried.
        BackpackObjects.RemoveAll(carried => carried.IsDestroyed || !carried.Active);
        // The top of the column lies at the sum of the heights less half the bottom one, and the
        // new centre half its own height above that. With 0.4 and 0.2 carried and 0.6 added: 0.6 +
        // (0.6 - 0.4) / 2 = 0.7. The first object gets 0.
        float offset = BackpackObjects is [var bottom, ..] ? BackpackObjects.Sum(HeightOf) + (HeightOf(obj) - HeightOf(bottom)) / 2f : 0f;
        BackpackObjects.Add(obj);
        return offset;
    }

    private void StartThrow(string trigger, Node? obj)
    {
        mAnimator.SetTrigger(trigger);
        ObjectToThrow = obj;
        BackpackObjects.RemoveAll(carried => carried == obj);
    }

    private IEnumerator<Wait> CrPickPutBackpackObject(Node obj, Node hand, Node backpack, float offset)
    {
        ObjectBeignPicked = obj;
        yield return Wait.For(WaitBrieflyFor(() => IsPickDone));
        yield return Wait.For(CrMoveObject(obj, hand, 0f));
        yield return Wait.For(WaitBrieflyFor(() => IsPutDone));
        yield return Wait.For(CrMoveObject(obj, backpack, offset));
        // From here RemoveObjectFromBackpack treats the object as carried and only takes it off
        // the list.
        ObjectBeignPicked = null;
    }

    private IEnumerator<Wait> CrLasso()
    {
        mAnimator.SetBool("Lasso", true);
        yield return Wait.Seconds(LassoSwingSec);
        // Plays the throw with no object, so the grab and throw handlers do nothing; the lasso
        // itself is handed over by ThrowLassoHandler.
        Throw(null);
        yield return Wait.Frame;
        mAnimator.SetBool("Lasso", false);
    }
}
