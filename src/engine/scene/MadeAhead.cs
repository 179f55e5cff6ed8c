namespace Velmora.Engine.Scene;

/// <summary>
/// An asset's data, made on a worker thread from the moment it is described, so that a scene's meshes and clips are made
/// side by side while the scene is assembled. The first reader waits for it, or makes it itself if no worker has begun.
/// The maker must depend on nothing that changes after it is handed over.
/// </summary>
internal sealed class MadeAhead<T>
    where T : class
{
    private readonly Lazy<T> _value;

    public MadeAhead(Func<T> make)
    {
        _value = new Lazy<T>(make);
        ThreadPool.UnsafeQueueUserWorkItem(static value => Prepare(value), _value, preferLocal: false);
    }

    /// <exception cref="Exception">Whatever the maker threw, to every reader.</exception>
    public T Value => _value.Value;

    private static void Prepare(Lazy<T> value)
    {
        try
        {
            _ = value.Value;
        }
        catch (Exception)
        {
            // The same exception comes back to each reader, on a thread that can handle it.
        }
    }
}
