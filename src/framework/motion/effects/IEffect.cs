namespace Velmora.Motion;

/// <summary>
/// Something that fades in, holds and fades out. The percentages tell how much of the fade has passed, 0 to 100.
/// </summary>
public interface IEffect
{
    void Init();

    void Fadein(float percent);

    void Fadeout(float percent);

    void SteadyStateUpdate(float elpTimeSec);

    void End();
}
