/*
 * Shows a race's results in rows cloned from a pool. ShowRaceResultUI activates the panel, gives
 * back the rows of an earlier showing, adds one row per result in the order given and starts the
 * fade. Hiding returns the rows and resets the alpha, and deactivating the node does the same, so
 * rows go back to the pool either way.
 */
namespace Velmora.Screens;

/// <summary>The result list of a race: it fades in, and its rows widen one after another.</summary>
public class CRaceResultUI : Component, IRaceResultUI
{
    private const float RowIntervalSec = 0.5f;
    private const float FadeRate = 4f;
    private const float FadedInAlpha = 0.75f;

    public required AlphaGroup RaceResultCanvasGoup;
    public required Widget Content;
    public required Node RaceResultItem;

    /// <summary>Shown while the result is hidden.</summary>
    public required Node Position;

    /// <summary>Hidden while the result is shown.</summary>
    public List<Node> ToggleOffObjects = [];

    public Node RaceResultUI => Node;
    public List<Node> RaceResultItems { get; } = [];

    public void ShowRaceResultUI(List<CRacerResult> results)
    {
        RaceResultUI.Active = true;
        Position.Active = false;
        ReturnRows();
        foreach (CRacerResult result in results)
        {
            // The count is read before the row is added, so the delays run 0, 0.5, 1 second and so
            // on. They start from 0 only because ReturnRows has emptied the list.
            AddRow(result, RowIntervalSec * RaceResultItems.Count);
        }

        StartRoutine(CrFadeInRaceResultUI());
    }

    public void HideRaceResultUI()
    {
        ReturnRows();
        // The loop walks a copy, since detaching a child changes the collection of children.
        foreach (Node child in Content.Node.Children.ToArray())
        {
            child.SetParent(null);
        }

        RaceResultCanvasGoup.Alpha = 0f;
        RaceResultUI.Active = false;
        Position.Active = true;
    }

    protected override void OnActivate() => CRuntimeUtil.SetActive(ToggleOffObjects, false);

    protected override void OnDeactivate()
    {
        HideRaceResultUI();
        CRuntimeUtil.SetActive(ToggleOffObjects, true);
    }

    private void AddRow(CRacerResult result, float delay)
    {
        // The clone stays inactive until its values are set, so a reused row does not appear with
        // an earlier racer's result.
        Node row = Content.Node.AddChild(CRuntimeUtil.CloneFromPool(RaceResultItem, isActive: false)!);
        RaceResultItems.Add(row);
        row.Get<CRaceResultItem>().SetRaceResultItemValues(
            result.Place, result.CountyFlag, result.RacerName, result.Score, result.IsPlayer);
        row.Active = true;
        (row.Find<CUIAnimatedFadeIn>() ?? row.Add(new CUIAnimatedFadeIn())).Animate(delay);
    }

    private void ReturnRows()
    {
        foreach (Node row in RaceResultItems)
        {
            row.SetParent(null, keepWorldPose: false);
            CRuntimeUtil.DestroyRepoolable(row);
        }

        RaceResultItems.Clear();
    }

    private IEnumerator<Wait> CrFadeInRaceResultUI()
    {
        // The fade takes 0.75 / 4, about 0.19 seconds, to reach 0.75, and then the alpha jumps to
        // 1.
        yield return Phase.Over(FadedInAlpha / FadeRate, t => RaceResultCanvasGoup.Alpha = FadedInAlpha * t);
        RaceResultCanvasGoup.Alpha = 1f;
    }
}
