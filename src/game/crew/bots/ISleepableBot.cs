namespace Velmora.Crew;

/// <summary>A helper who dozes off on the job, and whom the player wakes by touching.</summary>
public interface ISleepableBot
{
    bool GetIsSpleeping();

    void AwakeBot();

    bool GetIsAwakeSignalReceived();

    Node GetTransform();

    /// <summary>Whether it is still on its way somewhere.</summary>
    bool HasPath();
}
