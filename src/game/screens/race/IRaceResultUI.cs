namespace Velmora.Screens;

/// <summary>How one racer finished.</summary>
public record CRacerResult(int Place, string RacerName, Texture? CountyFlag, int Score, bool IsPlayer);

/// <summary>Shows the outcome of a race.</summary>
public interface IRaceResultUI
{
    void ShowRaceResultUI(List<CRacerResult> results);

    void HideRaceResultUI();
}
