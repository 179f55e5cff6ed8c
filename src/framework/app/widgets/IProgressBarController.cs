namespace Velmora.App;

/// <summary>Shows how far each racer has come, from 0 to 1; the player is first in the list.</summary>
public interface IProgressBarController
{
    void SetRacerPositions(float[] positions);

    void SetRacerPositions(List<float> positions);
}
