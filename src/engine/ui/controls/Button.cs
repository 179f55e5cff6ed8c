namespace Velmora.Engine.Ui;

/// <summary>Calls its handlers when it is clicked.</summary>
public sealed class Button : PushControl
{
    public Action? Clicked;

    private protected override void Operate() => Clicked?.Invoke();
}
