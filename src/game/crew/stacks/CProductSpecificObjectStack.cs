/*
 * Keeps carried items in the base class's Stack and the MAX label in step with it: adding,
 * removing, breaking and disposing each run the base operation first and then
 * CheckMaxUIShouldBeShowed, which acts for the main player's stack alone. In a fall, DropAllStack
 * empties the stack, picks a landing for each item through FindLanding and starts a
 * GarbageMovementRoutuine that flies it there over the following frames.
 */
namespace Velmora.Crew;

/// <summary>What the player, a hostess or a passenger carries. The player's shows the MAX label while it is full.</summary>
public class CProductSpecificObjectStack : CObjectStackBase
{
    private const float DropSec = 0.8f;
    /// <summary>
    /// Multiplies the curve, whose peak is 0.5 at half time: an item rises 2 * 0.5 = 1 m above the
    /// straight line to its landing, 0.4 s into the 0.8 s flight.
    /// </summary>
    private const float DropHeight = 2f;
    private const float DropRadius = 1f;
    private const float TumbleSec = 0.1f;

    /// <summary>How many spots are tried for each dropped item before it takes the last of them.</summary>
    private const int LandingTries = 24;

    public List<EStackableObjectType> DisallowedObjectTypes = [];
    public List<EStackableObjectType> AllowedObjectTypes = [];
    public Node? MaxTextLocation;
    public Curve DropMovementHeightCurve = Curve.Smooth((0f, 0f), (0.5f, 0.5f), (1f, 0f));
    public bool MaxTextShowMasterControl = true;

    public bool isMainPlayer { get; private set; }

    /// <summary>Denser towards the centre.</summary>
    public static Vector3 GetRandomPosInCircle(Vector3 center, float spreadingRadius) =>
        center + Quaternion.FromAngles(0f, RandomDegrees(), 0f) * Vector3.Right * Dice.Between(0f, spreadingRadius);

    public override void RemoveAt(int pos)
    {
        base.RemoveAt(pos);
        CheckMaxUIShouldBeShowed();
    }

    public override void BreakStack()
    {
        base.BreakStack();
        CheckMaxUIShouldBeShowed();
    }

    public override void DisposeStack(bool returnToPool)
    {
        base.DisposeStack(returnToPool);
        CheckMaxUIShouldBeShowed();
    }

    public bool CheckIfStackHasSpace() => Stack.Count < MaxStackCount;

    /// <summary>The lowest item of that type.</summary>
    public CStackabeObjectBase? GetRequestedStackableObject(EStackableObjectType type)
    {
        foreach (CStackabeObjectBase item in Stack)
        {
            if (item.GetStackObjectType() == (int)type)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>Takes out the highest item of that type.</summary>
    public CStackabeObjectBase? GetRequestedStackableObjectAndRemove(EStackableObjectType type)
    {
        for (int i = Stack.Count - 1; i >= 0; i--)
        {
            if (Stack[i] is var item && item.GetStackObjectType() == (int)type)
            {
                RemoveAt(i);
                return item;
            }
        }

        return null;
    }

    public bool IfStackHasConsumableProduct() =>
        Stack.Exists(static item => CProductSpecificStackableObject.IsConsumable((EStackableObjectType)item.GetStackObjectType()));

    public bool GetIfStackHasPackage() => Stack.Exists(static item => item.Node.Find<CItemPackage>() is not null);

    public bool GetIfStackHasLuggage() => GetRequestedStackableObject(EStackableObjectType.Luggage) is not null;

    /// <summary>
    /// Scatters everything as garbage around the points, each item on a spot that <paramref name="isClear"/> allows where one
    /// of the tries finds such a spot; with no point to land near, it is destroyed instead.
    /// </summary>
    public void DropAllStack(List<Vector3> nearPositions, Func<Vector3, bool>? isClear = null)
    {
        if (nearPositions.Count == 0)
        {
            RemoveAndDestroyAllStack();
        }

        while (Stack.Count > 0)
        {
            CStackabeObjectBase item = Stack[0];
            item.SizeCollider.Enabled = true;
            item.Node.SetParent(null);
            item.Node.Tag = CProductSpecificItemTags.Garbage;
            // Each pass has to take its item off, since the loop works on Stack[0] until the stack
            // is empty.
            RemoveAt(0);
            StartRoutine(GarbageMovementRoutuine(item.Node, FindLanding(nearPositions, isClear)));
        }
    }

    private static Vector3 FindLanding(List<Vector3> nearPositions, Func<Vector3, bool>? isClear)
    {
        Vector3 spot = GetRandomPosInCircle(CRuntimeUtil.PickRandomObjectInList(nearPositions), DropRadius);
        // Counts from 1 because a first spot is already drawn. If isClear turns down 23 spots, the
        // 24th is drawn and returned without being tested; with no isClear the first spot stands.
        for (int tries = 1; tries < LandingTries && isClear is not null && !isClear(spot); tries++)
        {
            spot = GetRandomPosInCircle(CRuntimeUtil.PickRandomObjectInList(nearPositions), DropRadius);
        }

        return spot;
    }

    public void RemoveAndDestroyAllStack()
    {
        // Counts one piece of garbage per item, and does so before the stack is disposed of, while
        // the items are still there to count.
        Stack.ForEach(static _ => CDataManager.Instance.AddTotalGarbage());
        DisposeStack(true);
    }

    /// <summary>
    /// Returns true whatever it does, so that Add can chain it after the base call: the label is
    /// refreshed only for an item that was accepted, and Add's result stays the base's own.
    /// </summary>
    public bool CheckMaxUIShouldBeShowed()
    {
        if (isMainPlayer)
        {
            CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.EnableMaxTextUI(
                !CheckIfStackHasSpace() && MaxTextShowMasterControl, MaxTextLocation ?? Node);
        }

        return true;
    }

    protected override bool Add(CStackabeObjectBase? item) => base.Add(item) && CheckMaxUIShouldBeShowed();

    protected override void OnCreate()
    {
        // Copies the typed lists into the base class's integer ids once, so a later change to
        // either list does not reach them.
        DisallowedObjectTypes.ForEach(type => DisallowedObjectIds.Add((int)type));
        AllowedObjectTypes.ForEach(type => AllowedObjectIds.Add((int)type));
        base.OnCreate();
        // The tag is read this once; until then label refreshes do nothing, and a later change of
        // tag goes unnoticed.
        isMainPlayer = Node.Tag == CProductSpecificItemTags.MainPlayer;
    }

    private static float RandomDegrees() => CRuntimeUtil.GetRandomRange(0, 360);

    private IEnumerator<Wait> GarbageMovementRoutuine(Node garbage, Vector3 target)
    {
        Vector3 start = garbage.Position;
        float startTime = Clock.Now;
        garbage.RotateTo(new Vector3(RandomDegrees(), RandomDegrees(), RandomDegrees()), TumbleSec);
        // Progress comes from the clock, not from a count of frames, so the flight takes 0.8 s at
        // any frame rate. An item that is hidden on the way is no longer moved.
        for (float progress = 0f; progress < 1f && garbage.ActiveInHierarchy;)
        {
            progress = (Clock.Now - startTime) / DropSec;
            garbage.Position = Vector3.Mix(start, target, progress) + Vector3.Up * DropHeight * DropMovementHeightCurve.Evaluate(progress);
            yield return Wait.Frame;
        }
    }
}
