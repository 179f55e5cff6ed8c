/*
 * Reads a component class once by reflection and keeps the result per type, so that enlisting and
 * sorting components need no further lookups. Of is the way in; the instance's properties are
 * filled when it is built. Sort uses the stored priorities to order a list in place.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine.Scene;

/// <summary>What the engine needs to know of a component class: its order, and which repeated callbacks it overrides.</summary>
internal sealed class ComponentTraits(Type type)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> s_known = [];

    private static readonly string[] s_colliderCallbacks =
    [
        nameof(Component.OnVolumeEnter), nameof(Component.OnVolumeStay), nameof(Component.OnVolumeExit),
        nameof(Component.OnContactEnter), nameof(Component.OnContactStay), nameof(Component.OnContactExit),
    ];

    public int Priority { get; } = type.GetCustomAttribute<CallOrderAttribute>()?.Priority ?? 0;
    public bool HasPhysicsStep { get; } = Overrides(type, nameof(Component.OnPhysicsStep));
    public bool HasFrame { get; } = Overrides(type, nameof(Component.OnFrame));
    public bool HasLateFrame { get; } = Overrides(type, nameof(Component.OnLateFrame));
    public bool HasOverlay { get; } = Overrides(type, nameof(Component.OnDrawOverlay));

    public bool HearsColliders { get; } = s_colliderCallbacks.Any(callback => Overrides(type, callback, typeof(Collider)));

    public static ComponentTraits Of(Type type) => s_known.GetOrAdd(type, static key => new ComponentTraits(key));

    /// <summary>Orders by priority and keeps the order of equals. Quick on lists that are nearly in order, as ours are.</summary>
    public static void Sort(List<Component> components)
    {
        // An insertion sort: only a strictly higher priority moves up, so equals keep their order.
        // Priorities 0, 5, 0 need a single shift.
        for (int i = 1; i < components.Count; i++)
        {
            Component moved = components[i];
            int slot = i;
            for (; slot > 0 && components[slot - 1].Traits.Priority > moved.Traits.Priority; slot--)
            {
                components[slot] = components[slot - 1];
            }

            components[slot] = moved;
        }
    }

    /// <summary>
    /// GetMethod finds the most derived version, so a declaring type other than Component means an
    /// override. The parameter types must match the callback's exactly, because a lookup that finds
    /// nothing also counts as an override.
    /// </summary>
    private static bool Overrides(Type type, string callback, params Type[] parameters) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Component);
}
