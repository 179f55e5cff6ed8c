namespace Velmora.Engine.Cameras;

/// <summary>The camera that an animator state stands for, and the seconds of the blend to it; 0 cuts.</summary>
public readonly record struct CameraChoice(
    string State, VirtualCamera Camera, float BlendSeconds = CameraRig.DefaultBlendSeconds);

/// <summary>
/// The root of a level's virtual cameras. Given an animator, it makes the camera of the current state the live one.
/// </summary>
public sealed class CameraGroup : Component
{
    public Animator? Selector;
    public List<CameraChoice> Choices = [];

    internal static LiveList<CameraGroup> All { get; } = new();

    internal CameraChoice? Choose()
    {
        if (Selector is { IsLive: true })
        {
            foreach (CameraChoice choice in Choices)
            {
                if (choice.State == Selector.StateName && choice.Camera.IsLive)
                {
                    return choice;
                }
            }
        }

        return null;
    }

    protected internal override void OnActivate() => All.Add(this);
}
