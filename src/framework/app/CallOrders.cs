namespace Velmora.App;

/// <summary>
/// The stages in which a scene comes to life, for <see cref="CallOrderAttribute"/>. Gameplay has the default order, 0,
/// and so finds every manager and the pool ready.
/// </summary>
public static class CallOrders
{
    public const int EventBus = -1000;
    public const int Analytics = -900;

    /// <summary>The rest of the host scene's managers.</summary>
    public const int HostServices = -800;

    /// <summary>The job runner and the other lists that components join as they are created.</summary>
    public const int Registries = -500;

    /// <summary>Saved values, which the managers read.</summary>
    public const int SavedData = -450;

    /// <summary>The managers of a level scene, whose instances the pool's templates read.</summary>
    public const int Managers = -400;

    /// <summary>The pool clones its templates while it is created.</summary>
    public const int Pool = -100;

    /// <summary>Entities, markers and placers, which the processors of a station may use while they are created.</summary>
    public const int Entities = -10;

    /// <summary>Last, because the level manager switches the levels off while it is created.</summary>
    public const int LevelManager = 1000;
}
