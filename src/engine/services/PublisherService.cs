namespace Velmora.Engine.Services;

public enum LevelNotice
{
    Started,
    Completed,
    Failed,
    Revived,
    Skipped,
}

/// <summary>Stands in for the publisher's SDK. It is ready as soon as it is initialised, and shows no advertisements.</summary>
public static class PublisherService
{
    public const string Name = "publisher";

    public static void Initialize(Action onReady)
    {
        OutsideServices.Record(new(Name, "initialize"));
        onReady();
    }

    public static void Notify(LevelNotice notice, int level) => OutsideServices.Record(new(Name, "level", notice.ToString(), level));
}
