using Velmora.Autoplay;

namespace Velmora.Tests.DesktopTests;

/// <summary>Walks the player with the stick alone where the guide's arrow points, and lets go when told to stop.</summary>
internal sealed class ArrowFollower
{
    private const float FrameSec = 0.02f;

    private readonly Finger _finger = new();
    private readonly Walker _walker;

    public ArrowFollower() => _walker = new Walker(_finger);

    /// <summary>True when it was stopped by <paramref name="done"/>, false when the time ran out first.</summary>
    public bool Follow(float seconds, Func<bool>? done = null)
    {
        bool stopped = false;
        for (float walked = 0f; walked < seconds && !(stopped = done?.Invoke() == true); walked += FrameSec)
        {
            _finger.Tick();
            _walker.WalkTo(CGenericTutorialManager.GenericTutorialManagerInstance.TutorialTargetPos, 0.2f);
            Runtime.Step(FrameSec);
        }

        _finger.Lift();
        return stopped;
    }
}
