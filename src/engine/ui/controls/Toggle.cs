namespace Velmora.Engine.Ui;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : PushControl
{
    /// <summary>Shown while it is on.</summary>
    public Node? OnMark;

    public Node? OffMark;

    /// <summary>Called on every change, whether a click or code made it.</summary>
    public Action<bool>? Changed;

    [Authored] private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            bool changed = value != _isOn;
            SetSilently(value);
            if (changed && Node is not null)
            {
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool on)
    {
        _isOn = on;
        OnMark?.Active = on;
        OffMark?.Active = !on;
    }

    protected internal override void OnActivate() => SetSilently(_isOn);

    private protected override void Operate() => IsOn = !IsOn;
}
