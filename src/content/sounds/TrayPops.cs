namespace Velmora.Content.Items;

/// <summary>A soft pop as each item lands on the player's tray, a step higher for each item already on it.</summary>
public sealed class TrayPops : Component
{
    private const int HighestStep = 7;
    private const float Volume = 0.55f;

    private CObjectStackBase _stack = null!;
    private SoundSource _source = null!;

    protected override void OnCreate()
    {
        _stack = Node.Get<CObjectStackBase>();
        _source = Node.Add(new SoundSource { Volume = Volume });
    }

    protected override void OnActivate() => _stack.AddOnLoadEndedCallback(Pop);

    protected override void OnDeactivate() => _stack.RemoveOnLoadEndedCallback(Pop);

    private void Pop(CStackabeObjectBase item)
    {
        int step = Math.Clamp(_stack.GetObjectCount() - 1, 0, HighestStep);
        _source.Pitch = MathF.Pow(2f, 2f * step / 12f);
        _source.PlayOnce(Sounds.Pop);
    }
}
