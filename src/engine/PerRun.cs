namespace Velmora.Engine;

/// <summary>Holds a plain single object that is created on first use and forgotten when the next run starts.</summary>
public sealed class PerRun<T>
    where T : class
{
    private readonly Func<T> _create;
    private T? _value;

    public PerRun(Func<T> create)
    {
        _create = create;
        Runtime.ResetBetweenRuns(() => _value = null);
    }

    public T Value => _value ??= _create();
}
