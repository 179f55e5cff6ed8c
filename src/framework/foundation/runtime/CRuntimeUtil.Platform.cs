namespace Velmora.Foundation;

// What the game runs on, and types by name.
public static partial class CRuntimeUtil
{
    public static bool IsAndroid() => Device.Kind == DeviceKind.Android;

    public static bool IsIOS() => Device.Kind == DeviceKind.Iphone;

    public static bool IsMobile() => IsAndroid() || IsIOS();

    public static bool IsOSXEditor() => Device.Kind == DeviceKind.AuthoringTool && OperatingSystem.IsMacOS();

    public static bool IsWindowsEditor() => Device.Kind == DeviceKind.AuthoringTool && OperatingSystem.IsWindows();

    /// <summary>True while nothing is playing: content is being built or inspected outside a run.</summary>
    public static bool IsEditMode() => !Runtime.IsRunning;

    public static bool IsSameOrSubclass(Type potentialBase, Type potentialDescendant) =>
        IsSameClass(potentialBase, potentialDescendant) || potentialDescendant.IsSubclassOf(potentialBase);

    public static bool IsSameClass(Type potentialBase, Type potentialDescendant) => potentialBase == potentialDescendant;

    /// <summary>The named values of one of our enumerations that lie from 0 up to, but not including, the maximum.</summary>
    public static List<CEnumEntry> DecodeEnum(string name, int maxEnumValue)
    {
        Type type = FindOwnType(name);
        return
        [
            .. Enumerable.Range(0, Math.Max(0, maxEnumValue))
                .Select(value => new CEnumEntry(Enum.GetName(type, value) ?? "", value))
                .Where(entry => entry.Name.Length > 0),
        ];
    }

    public static object CreateObjectByName(string className) => Activator.CreateInstance(FindOwnType(className))!;

    /// <summary>By short or full name. Only the product's own assemblies are searched.</summary>
    private static Type FindOwnType(string name) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic && assembly.FullName!.StartsWith(nameof(Velmora), StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetExportedTypes())
            .FirstOrDefault(type => type.Name == name || type.FullName == name)
        ?? throw new ArgumentException($"There is no type named {name}.", nameof(name));

    public sealed record CEnumEntry(string Name, int Value);
}
