namespace Velmora.Screens;

/// <summary>Binds a button to a method of a scene object that a template could only name through another template.</summary>
public class CButtonAddListenerInstance : Component
{
    public required Button TargetButton;

    /// <summary>A method of a template's component; the first component of that class in the scene gets the clicks.</summary>
    public Action? TemplateMethod;

    private Delegate _entry = null!;

    public Component? SceneInstance { get; private set; }

    protected override void OnBegin()
    {
        _entry = TemplateMethod?.GetInvocationList()[0]!;
        Enabled = _entry is { Target: Component };
    }

    protected override void OnFrame()
    {
        if (SceneInstance is not null)
        {
            Enabled = false;
            return;
        }

        SceneInstance = World.FindAll<Component>().Find(_entry.Target!.GetType().IsInstanceOfType);
        if (SceneInstance is not null)
        {
            TargetButton.Clicked += _entry.Method.CreateDelegate<Action>(SceneInstance);
        }
    }
}
