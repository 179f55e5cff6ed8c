namespace Velmora.Tests.EngineTests;

/// <summary>Writes its callbacks into a shared list as "name.callback", and lets a test act inside them.</summary>
public class Probe : Component
{
    public List<string> Calls = [];
    public Action<string>? During;

    protected override void OnCreate() => Note("create");

    protected override void OnActivate() => Note("activate");

    protected override void OnBegin() => Note("begin");

    protected override void OnFrame() => Note("frame");

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnTeardown() => Note("teardown");

    private void Note(string callback)
    {
        Calls.Add($"{Node.Name}.{callback}");
        During?.Invoke(callback);
    }
}
