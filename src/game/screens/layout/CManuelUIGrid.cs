namespace Velmora.Screens;

/// <summary>An authoring aid that sets the anchors of a row or a column of rectangles.</summary>
public class CManuelUIGrid : Component
{
    public List<Widget> ObjectsRecTransform = [];
    public float XOffset = 0.1f;
    public float YOffset = 0.1f;
    public float AnchorWidth = 0.01f;
    public float AnchorHeight = 0.01f;
    public bool SetXAnchors;
    public bool SetYAnchors;

    /// <summary>Spreads the rectangles between the offsets, instead of stepping on from the first by the gap.</summary>
    public bool FitTheSizeOfTheParent;

    public float AnchorGapBetweenObjects;

    /// <summary>Set it to have the chosen axes laid out once.</summary>
    public bool Draw;

    public void SetObjectRectTransformList(List<Widget> list) => ObjectsRecTransform = list;

    public void SetXAnchorPositions()
    {
        if (!FitTheSizeOfTheParent)
        {
            StepFromFirst(0, AnchorGapBetweenObjects);
            return;
        }

        for (int i = 0; i < ObjectsRecTransform.Count; i++)
        {
            float left = AnchorRow.Start(i, ObjectsRecTransform.Count, XOffset, AnchorWidth);
            AnchorRow.SetAnchors(ObjectsRecTransform[i], 0, left, left + AnchorWidth);
        }
    }

    public void SetYAnchorPositions()
    {
        if (!FitTheSizeOfTheParent)
        {
            StepFromFirst(1, -AnchorGapBetweenObjects);
            return;
        }

        for (int i = 0; i < ObjectsRecTransform.Count; i++)
        {
            float top = 1f - AnchorRow.Start(i, ObjectsRecTransform.Count, YOffset, AnchorHeight);
            AnchorRow.SetAnchors(ObjectsRecTransform[i], 1, top - AnchorHeight, top);
        }
    }

    protected override void OnFrame()
    {
        if (Draw && SetXAnchors)
        {
            SetXAnchorPositions();
        }

        if (Draw && SetYAnchors)
        {
            SetYAnchorPositions();
        }

        Draw = false;
    }

    private void StepFromFirst(int axis, float step)
    {
        for (int i = 1; i < ObjectsRecTransform.Count; i++)
        {
            Widget previous = ObjectsRecTransform[i - 1];
            AnchorRow.SetAnchors(ObjectsRecTransform[i], axis, previous.AnchorMin[axis] + step, previous.AnchorMax[axis] + step);
        }
    }
}
