namespace Velmora.App;

/// <summary>Lays the sections below it end to end, with rising multipliers, at the end of a runner level.</summary>
public class CLevelEndPlatformCreatorBase : Component
{
    public float BeginningEndSectionValue;
    public float IncrementCountBetweenSections = 0.2f;
    public Vector3 AlignDirection;

    /// <summary>A one-shot request to lay the sections out again.</summary>
    public bool SetPlatformInEditmode;

    public virtual void SetEndSections()
    {
        Vector3 direction = AlignDirection.Normalized;
        Vector3 position = Node.Position;
        Vector3? previousSize = null;
        float value = BeginningEndSectionValue;
        foreach (CLevelEndPlatformSectionBase section in Node.FindAllBelow<CLevelEndPlatformSectionBase>())
        {
            section.SetEndSection(value);
            Vector3 size = section.GetSize();
            if (previousSize is { } previous)
            {
                position += direction * (previous + size) * 0.5f;
            }

            section.Node.Position = position;
            previousSize = size;
            value += IncrementCountBetweenSections;
        }
    }

    protected override void OnBegin() => SetEndSections();

    protected override void OnFrame()
    {
        if (SetPlatformInEditmode)
        {
            SetPlatformInEditmode = false;
            SetEndSections();
        }
    }
}
