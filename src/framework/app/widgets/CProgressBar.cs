/*
 * Shows racers' progress by moving one icon per racer along the bar. Both SetRacerPositions
 * overloads end in Show, which rebuilds the icons when the number of racers changes and then
 * places each by its index.
 */
namespace Velmora.App;

/// <summary>A race track from left to right with one icon for each racer.</summary>
public class CProgressBar : Component, IProgressBarController
{
    public required Node PlayerIcon;
    public required Node EnemyIcon;

    public CProgressbarRacer[] RacerIcons { get; private set; } = [];

    public void SetRacerPositions(float[] positions) => Show(positions);

    public void SetRacerPositions(List<float> positions) => Show(positions);

    public void InıtializeProgressBar(int count)
    {
        foreach (CProgressbarRacer icon in RacerIcons)
        {
            icon.Node.Destroy();
        }

        // Index 0 is the player, so positions must list the player first: a count of 4 makes one
        // player icon and three enemy icons.
        RacerIcons = [.. Enumerable.Range(0, count).Select(i =>
            (i == 0 ? PlayerIcon : EnemyIcon).Clone(Node).Get<CProgressbarRacer>())];
    }

    private void Show(IReadOnlyList<float> positions)
    {
        if (RacerIcons.Length != positions.Count)
        {
            InıtializeProgressBar(positions.Count);
        }

        for (int i = 0; i < positions.Count; i++)
        {
            RacerIcons[i].SetPosition(positions[i]);
        }
    }
}
