using System.Globalization;

namespace Velmora.Engine.Services;

/// <summary>One request to an outside service, such as ("analytics", "design", "buttonclick:level_1", 2.5).</summary>
public readonly record struct ServiceCall(string Service, string Operation, string Detail = "", float? Value = null);

/// <summary>Where the stand-ins for outside services end: their calls are logged and can be observed. Nothing leaves the machine.</summary>
public static class OutsideServices
{
    internal static void Record(ServiceCall call)
    {
        Runtime.Options.ServiceObserver?.Invoke(call);
        if (Log.Enabled)
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"[{call.Service}] {call.Operation} {call.Detail} {call.Value}"));
        }
    }
}
