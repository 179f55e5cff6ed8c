namespace Velmora.Engine.Services;

/// <summary>Stands in for the operating system's store-review prompt.</summary>
public static class StoreReviewService
{
    public const string Name = "review";

    public static void Request() => OutsideServices.Record(new(Name, "request"));
}
