/*
 * Works out by reflection, once per type, how Cloner treats a value: hand it over, refill a
 * collection through Insert, or make a blank and copy Fields. Plans are built on demand by Of and
 * kept in a plain dictionary without a lock. Building a struct's plan asks for the plans of its
 * field types; this ends because a struct cannot contain itself and a class's plan asks for no
 * others.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Scene;

/// <summary>How values of one type are copied into a clone.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> s_known = [];

    private readonly Type _type;
    private readonly bool _canConstruct;

    private CopyPlan(Type type)
    {
        _type = type;
        _canConstruct = !type.IsValueType && type.GetConstructor(Declared, Type.EmptyTypes) is not null;
        bool fromLibrary = type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) ?? false;
        Insert = fromLibrary && _canConstruct ? FindInsert(type) : null;

        // Structs, lambdas' captures and positional records have no run-time state to leave behind.
        bool whole = !_canConstruct || type.IsDefined(typeof(CompilerGeneratedAttribute));
        Fields = [.. Lineage(type).SelectMany(owner => owner.GetFields(Declared)).Where(field => whole || IsAuthored(field))];
        // Primitives are tested before their fields, since an int itself holds an int field. A
        // struct of floats is shared, but one holding a List is not. Object and interfaces are not
        // shared, because as declared types they say nothing of the value inside.
        IsShared = type.IsValueType
            ? type.IsPrimitive || type.IsEnum || Fields.All(field => Of(field.FieldType).IsShared)
            : type.IsAssignableTo(typeof(Asset))
                || (fromLibrary && Insert is null && type != typeof(object) && !type.IsInterface && !type.IsArray
                    && !type.IsAssignableTo(typeof(Delegate)));
    }

    public FieldInfo[] Fields { get; }

    /// <summary>The value itself can be handed to the clone.</summary>
    public bool IsShared { get; }

    /// <summary>Adds one item, when the type is one of the standard collections.</summary>
    public MethodInfo? Insert { get; }

    public bool IsLibraryCollection => Insert is not null;

    public static CopyPlan Of(Type type) => s_known.TryGetValue(type, out CopyPlan? plan) ? plan : s_known[type] = new CopyPlan(type);

    /// <summary>
    /// Running the constructor gives the fields that are not copied their initial values. Without
    /// one the object starts zeroed, which is enough because Fields then holds every field.
    /// </summary>
    public object CreateBlank() =>
        _canConstruct ? Activator.CreateInstance(_type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(_type);

    /// <summary>
    /// Queue and Stack do not implement ICollection&lt;T&gt;, hence the two fallbacks. Taking Add
    /// from the interface also reaches collections that implement it explicitly, such as
    /// Dictionary.
    /// </summary>
    private static MethodInfo? FindInsert(Type type) =>
        type.GetInterface(typeof(ICollection<>).Name)?.GetMethod("Add") ?? type.GetMethod("Enqueue") ?? type.GetMethod("Push");

    /// <summary>
    /// Walks up the base classes because reflection on a derived type leaves out its bases' private
    /// fields. It stops before Component, whose own state must not reach the clone.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
        {
            yield return type;
        }
    }

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(AuthoredAttribute)))
        {
            return true;
        }

        // The compiler calls the field behind an auto-property "<Name>k__BackingField".
        return field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            ? field.DeclaringType!.GetProperty(name, Declared) is { SetMethod.IsPublic: true } property
                && !property.IsDefined(typeof(TransientAttribute))
            : field.IsPublic && !field.IsDefined(typeof(TransientAttribute));
    }
}
