namespace Velmora.Flight;

/// <summary>The sign over a sick passenger: it goes through its stages each time it is shown, and stays on the last.</summary>
public class CVomitIcons : Component
{
    public List<Node> Icons = [];
    public float DurationToGetNextStage = 10f;

    public Routine? CurrentIconChangingRoutine { get; private set; }

    /// <summary>The last stage comes just as the passenger vomits.</summary>
    public void SetVomitDuration(float seconds) => DurationToGetNextStage = seconds / Math.Max(1, Icons.Count - 1);

    public void DisableAllIcons() => CRuntimeUtil.SetActive(Icons, false);

    protected override void OnActivate() => CurrentIconChangingRoutine = StartRoutine(ShowStages());

    /// <summary>The stages need not hang below this node, so hiding it alone would leave the last one over a cured head.</summary>
    protected override void OnDeactivate()
    {
        CurrentIconChangingRoutine?.Stop();
        DisableAllIcons();
    }

    private IEnumerator<Wait> ShowStages()
    {
        foreach (Node icon in Icons)
        {
            DisableAllIcons();
            icon.Active = true;
            yield return Wait.Seconds(DurationToGetNextStage);
        }
    }
}
