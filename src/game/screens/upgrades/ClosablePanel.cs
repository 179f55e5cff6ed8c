namespace Velmora.Screens;

/// <summary>A panel with a close button, which may play an animation as it opens.</summary>
public abstract class ClosablePanel : Component
{
    public bool UseAnimation;
    public required Node CloseButton;
    public bool ShowCloseButton = true;

    public ClipPlayer? mAnimation { get; private set; }

    public virtual void OnExitButtonClicked() => Node.Active = false;

    protected override void OnCreate()
    {
        CloseButton.Active = ShowCloseButton;
        mAnimation = UseAnimation ? Node.Get<ClipPlayer>() : null;
    }

    protected override void OnActivate() => mAnimation?.Play();
}
