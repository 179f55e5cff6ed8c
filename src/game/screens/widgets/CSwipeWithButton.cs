/*
 * Shows a window of ActiveUICount items from a longer list that is treated as a ring. The buttons
 * move CurrentStartIndex by one, and ShowPage then hides the whole list, switches on the items of
 * the window and spaces them by their anchors. SetAtRuntime and the Draw flag lead to the same
 * ShowPage.
 */
namespace Velmora.Screens;

/// <summary>Shows a few of many items in an even row; two buttons turn the ring of items one step either way.</summary>
public class CSwipeWithButton : Component
{
    public List<Widget> SwipeObjectsRectTransform = [];
    public int ActiveUICount = 5;
    public float XAnchorOffset = 0.1f;
    public float AnchorWidth = 0.01f;
    public int CurrentStartIndex;

    /// <summary>Set it to have the page laid out again.</summary>
    public bool Draw;

    public void OnNextButtonClicked() => Turn(1);

    public void OnBackButtonClicked() => Turn(-1);

    public void SetAtRuntime(List<Widget> list, int count)
    {
        (SwipeObjectsRectTransform, ActiveUICount) = (list, count);
        ShowPage();
    }

    /// <summary>An index past either end comes round to the other.</summary>
    public int ClampCurrentStartIndex(int index) =>
        index >= SwipeObjectsRectTransform.Count ? 0 : index < 0 ? Math.Max(0, SwipeObjectsRectTransform.Count - 1) : index;

    public List<Widget> GetRectTransformList(int start, int count)
    {
        List<Widget> all = SwipeObjectsRectTransform;
        // With 7 items, start 5 and count 5, the page is 5, 6, 0, 1, 2. Limiting the count to the
        // list's length keeps an item from appearing twice, and makes the range empty for an empty
        // list, so the remainder is not taken by zero.
        int first = ClampCurrentStartIndex(start);
        return [.. Enumerable.Range(first, Scalar.Clamp(count, 0, all.Count)).Select(i => all[i % all.Count])];
    }

    public void SetAnchors(List<Widget> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            float left = AnchorRow.Start(i, ActiveUICount, XAnchorOffset, AnchorWidth);
            AnchorRow.SetAnchors(list[i], 0, left, left + AnchorWidth);
        }
    }

    public void DisableAllObjects() => SwipeObjectsRectTransform.ForEach(item => item.Node.Active = false);

    protected override void OnCreate() => ShowPage();

    protected override void OnFrame()
    {
        if (Draw)
        {
            Draw = false;
            ShowPage();
        }
    }

    private void Turn(int step)
    {
        // With 7 items, a step on from 6 gives 7, which becomes 0; a step back from 0 gives -1,
        // which becomes 6.
        CurrentStartIndex = ClampCurrentStartIndex(CurrentStartIndex + step);
        ShowPage();
    }

    private void ShowPage()
    {
        // Hiding comes first, because the item that has just left the window is not in the new
        // page.
        DisableAllObjects();
        List<Widget> page = GetRectTransformList(CurrentStartIndex, ActiveUICount);
        page.ForEach(item => item.Node.Active = true);
        SetAnchors(page);
    }
}
