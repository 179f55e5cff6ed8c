namespace Velmora.Engine.Ui;

/// <summary>A component that works on its node's rectangle.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => field ??= Widget.Of(Node);

    protected internal override void OnBegin() => _ = Widget;

    /// <summary>Stores a setting that layouts depend on, and has them redone when it is new.</summary>
    private protected bool SetForLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        Layout.Invalidate(Node);
        return true;
    }
}
