namespace Velmora.Screens;

/// <summary>A button that reports its id when it is clicked.</summary>
public class CRoadButton : Component
{
    private const int NoId = -1;

    /// <summary>Left at -1, it becomes the button's place among its siblings.</summary>
    public int Id = NoId;

    [Transient] public Action<int>? ButtonClickedDelegate;

    public Button mButton => field ??= Node.Get<Button>();

    public virtual void OnClicked() => ButtonClickedDelegate?.Invoke(Id);

    public void SetOnButtonClickedCallback(Action<int> callback) => ButtonClickedDelegate += callback;

    /// <summary>Also works on a button that has never been shown.</summary>
    internal int SettleId() => Id = Id == NoId ? Node.SiblingIndex : Id;

    protected override void OnCreate()
    {
        SettleId();
        mButton.Clicked += OnClicked;
    }
}
