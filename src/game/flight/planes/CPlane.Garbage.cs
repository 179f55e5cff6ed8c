namespace Velmora.Flight;

/// <summary>A piece of garbage that was thrown or collected, and the seat that threw it.</summary>
public class CGarbageObserverArgs : CObserverArgs
{
    public required Node GarbageObject;
    public CSeat? Seat;
}

// The garbage in the cabin, and when the cabin counts as clean.
public partial class CPlane
{
    private const float CleanShare = 0.9f;
    private const int FewestPiecesThatShow = 2;

    public List<Node> Garbages { get; } = [];

    /// <summary>The number of pieces that lay just after the last throw.</summary>
    public int CurrentTotalGarbageCount { get; private set; }

    private float CollectedShare =>
        CurrentTotalGarbageCount <= 0 ? 1f : (CurrentTotalGarbageCount - Garbages.Count) / (float)CurrentTotalGarbageCount;

    public bool GetIsClean() => CollectedShare >= CleanShare || Garbages.Count < FewestPiecesThatShow;

    public bool CheckIfPlaneIsClean() => GetIsClean();

    public CVacuumTakeArea GetVacuumTakeArea() => VacuumTakeArea;

    public void ActivateVacummTakeArea() => VacuumTakeArea.ActivateVisual(true);

    public void AddGarbage(Node garbage)
    {
        Garbages.Add(garbage);
        CurrentTotalGarbageCount = Garbages.Count;
        Screen.SetPlaneCleanProgressUI(0f, false);
        VacuumTakeArea.SetPlaneCleanCondition(GetIsClean());
    }

    /// <summary>The last few pieces vanish by themselves, so that nobody has to hunt for them.</summary>
    public void RemoveGarbage(Node garbage)
    {
        Garbages.Remove(garbage);
        if (garbage.ActiveInHierarchy)
        {
            CRuntimeUtil.DestroyRepoolable(garbage);
        }

        bool clean = GetIsClean();
        if (clean)
        {
            RemoveAllGarbages();
        }

        Screen.SetPlaneCleanProgressUI(CollectedShare, clean);
        CRuntimeUtil.SetActive(Garbages, true);
        VacuumTakeArea.SetPlaneCleanCondition(clean);
    }

    public void RemoveAllGarbages()
    {
        Garbages.ForEach(CRuntimeUtil.DestroyRepoolable);
        Garbages.Clear();
    }
}
