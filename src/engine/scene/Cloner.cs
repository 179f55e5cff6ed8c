/*
 * Clones a node tree in two passes. CopyStructure first builds the nodes and blank components and
 * records each original with its copy in _copies; CopyFields then fills the components. The order
 * matters, because a field may refer to a component or node anywhere in the tree, and its copy
 * must already be known. CopyPlan decides which fields are copied and which values are shared.
 */
using System.Collections;

namespace Velmora.Engine.Scene;

/// <summary>
/// Copies a subtree with its authored values. Collections and plain records are copied in depth; references into the
/// subtree, handlers and what their lambdas captured included, point into the copy; assets and outside nodes are shared.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keys compare by identity, so two equal records stay two objects, while one object reached by
    /// several paths is copied once.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public static Node Copy(Node root)
    {
        var cloner = new Cloner();
        Node copy = cloner.CopyStructure(root);
        foreach (Component original in cloner._originals)
        {
            cloner.CopyFields(original, cloner._copies[original]);
        }

        return copy;
    }

    private Node CopyStructure(Node original)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _copies[original] = copy;
        foreach (Node child in original.Children)
        {
            _ = copy.AddChild(CopyStructure(child));
        }

        foreach (Component component in original.Components)
        {
            var blank = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            blank.Enabled = component.Enabled;
            _copies[component] = copy.Add(blank);
        }

        _originals.AddRange(original.Components);
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        foreach (var field in CopyPlan.Of(original.GetType()).Fields)
        {
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        }
    }

    /// <summary>
    /// Tries the cheapest answer first: shared values pass through, and known originals give their
    /// copy. A scene object not found in _copies lies outside the tree and is kept; anything else
    /// is copied in depth.
    /// </summary>
    private object? CopyValue(object? value)
    {
        if (value is null || CopyPlan.Of(value.GetType()).IsShared)
        {
            return value;
        }

        return _copies.GetValueOrDefault(value) ?? value switch
        {
            SceneObject => value,
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
            Array array => CopyArray(array),
            _ when CopyPlan.Of(value.GetType()).IsLibraryCollection => CopyCollection((IEnumerable)value),
            _ => CopyRecord(value),
        };
    }

    /// <summary>
    /// A static handler has a null target, and a target that is shared or outside the tree comes
    /// back unchanged; both keep the handler as it is. Lambdas with the same captures get the same
    /// copied captures through _copies.
    /// </summary>
    private Delegate Rebind(Delegate handler) => CopyValue(handler.Target) is { } target && target != handler.Target
        ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
        : handler;

    private object CopyRecord(object record)
    {
        // Recorded before its fields are copied, so that a record that leads back to itself finds
        // this copy instead of recursing forever. Arrays and collections do the same.
        object copy = _copies[record] = CopyPlan.Of(record.GetType()).CreateBlank();
        CopyFields(record, copy);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(_copies[array] = array.Clone());
        // Array.Clone copies only the top level, which is enough when the elements can be shared.
        if (!CopyPlan.Of(array.GetType().GetElementType()!).IsShared)
        {
            int[] index = new int[array.Rank];
            for (int flat = 0; flat < array.Length; flat++)
            {
                // Turns the flat count into one index per dimension, the last running fastest. In
                // a 2 by 3 array, flat 4 leaves 1 with 1 carried, then 1, giving [1, 1].
                for (int rank = array.Rank - 1, rest = flat; rank >= 0; rank--)
                {
                    (rest, index[rank]) = Math.DivRem(rest, array.GetLength(rank));
                }

                copy.SetValue(CopyValue(array.GetValue(index)), index);
            }
        }

        return copy;
    }

    private object CopyCollection(IEnumerable items)
    {
        CopyPlan plan = CopyPlan.Of(items.GetType());
        object copy = _copies[items] = plan.CreateBlank();
        IEnumerable<object?> ordered = items.Cast<object?>();
        // A stack lists its newest item first, so pushing in that order would turn it upside down.
        foreach (object? item in plan.Insert!.Name == nameof(Stack.Push) ? ordered.Reverse() : ordered)
        {
            plan.Insert.Invoke(copy, [CopyValue(item)]);
        }

        return copy;
    }
}
