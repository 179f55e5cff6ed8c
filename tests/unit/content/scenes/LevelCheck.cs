/*
 * Gathers the scene's nodes and the templates listed by its pools once, in the constructor, and
 * derives three fault reports from those two sets. Each report yields one line of text per fault
 * and nothing when the rule holds. References are found by reflection over public instance fields,
 * with ReferencedNodes and NodesIn calling each other down to a fixed depth.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Tests.ContentTests;

/// <summary>
/// Reads a built, inert scene and names every node that breaks a rule that would otherwise fail silently: a required
/// reference left empty, a template that the pool does not list, and a save key used twice.
/// </summary>
internal sealed class LevelCheck
{
    /// <summary>
    /// Each collection or plain object on the way to a node uses up one level, so a list of objects
    /// that each hold a list of nodes is just within reach. The limit also ends the walk when
    /// objects refer to each other in a circle.
    /// </summary>
    private const int RecordDepth = 3;

    private readonly HashSet<Node> _scene;
    private readonly HashSet<Node> _pooled;

    public LevelCheck(IEnumerable<Node> roots)
    {
        // Set before the two sets, which are both built from it.
        Roots = [.. roots];
        _scene = [.. Roots.SelectMany(Everything)];
        _pooled = [.. Roots.SelectMany(Everything).SelectMany(node => node.Components).OfType<CObjectPoolingSystem>()
            .SelectMany(pool => pool.SourceObjectInfo).Select(entry => entry.SourceObject!)];
    }

    public IReadOnlyList<Node> Roots { get; }

    /// <summary>The scene's nodes and every template that they reach, with the templates' own nodes.</summary>
    public IEnumerable<Node> AllNodes => _scene.Concat(_pooled.SelectMany(Everything));

    public IEnumerable<Component> Components => AllNodes.SelectMany(node => node.Components);

    /// <summary>
    /// A member declared required can still be given null!, which satisfies the compiler; reading
    /// the value by reflection finds it.
    /// </summary>
    public IEnumerable<string> MissingReferences() =>
        from component in Components
        from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where field.IsDefined(typeof(RequiredMemberAttribute)) || IsRequired(component.GetType(), field.Name)
        where field.GetValue(component) is null
        select $"{component.Node.Path}: {component.GetType().Name}.{field.Name} is empty";

    /// <summary>Nodes outside the scene that components point at: templates, each of which must have a pool entry.</summary>
    public IEnumerable<string> UnpooledTemplates() =>
        from component in _scene.SelectMany(node => node.Components).Concat(_pooled.SelectMany(Everything).SelectMany(node => node.Components))
        from target in ReferencedNodes(component, RecordDepth)
        where !_scene.Contains(target.Root) && !_pooled.Contains(target.Root) && !IsInsideTemplateOf(component, target)
        select $"{component.Node.Path}: {component.GetType().Name} uses {target.Path}, which the pool does not list";

    /// <summary>
    /// Two persistent jobs with the same key fall into one group and give a single line that names
    /// both paths.
    /// </summary>
    public IEnumerable<string> DuplicateSaveKeys() =>
        from owner in SaveKeys()
        group owner by owner.Key into same
        where same.Count() > 1
        select $"save key \"{same.Key}\" is used by {string.Join(", ", same.Select(owner => owner.Path))}";

    /// <summary>
    /// Yields the root first and then each child's whole subtree in turn.
    /// </summary>
    public static IEnumerable<Node> Everything(Node root) => [root, .. root.Children.SelectMany(Everything)];

    /// <summary>
    /// Reads only nodes of the scene; templates are left out.
    /// </summary>
    private IEnumerable<(string Key, string Path)> SaveKeys()
    {
        foreach (Component component in _scene.SelectMany(node => node.Components))
        {
            switch (component)
            {
                case CEntityUnlocker zone:
                    // Public key and index are joined with no separator, so "door" and 3 give
                    // "door3", in the same digits under any culture.
                    yield return (zone.Key.PublicKey + zone.Key.PrivateKeyInd.ToString(CultureInfo.InvariantCulture), zone.Node.Path);
                    break;
                case CToiletItemSellEntityProcessor cabin:
                    yield return (cabin.PublicToiletPaperKey + cabin.PrivateToiletPaperKey, cabin.Node.Path);
                    break;
                // A job that is not persistent is skipped, so it may share its key.
                case CJobBase { IsPersistent: true } job:
                    yield return (job.GetKey(), job.Node.Path);
                    break;
            }
        }
    }

    /// <summary>A template's reference to a node of its own subtree is cloned with it.</summary>
    private static bool IsInsideTemplateOf(Component component, Node target) => target.Root == component.Node.Root;

    /// <summary>
    /// Gives false when there is no public property of that name, because null is not equal to
    /// true.
    /// </summary>
    private static bool IsRequired(Type type, string name) =>
        type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance)?.IsDefined(typeof(RequiredMemberAttribute)) == true;

    /// <summary>
    /// Passes the depth on unchanged, since NodesIn has already taken off the level for this
    /// object.
    /// </summary>
    private static IEnumerable<Node> ReferencedNodes(object holder, int depth)
    {
        foreach (FieldInfo field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            foreach (Node node in NodesIn(field.GetValue(holder), depth))
            {
                yield return node;
            }
        }
    }

    /// <summary>
    /// The order of the cases matters. A string is also a sequence and must be dropped first, and a
    /// component must give its own node before the class case could walk into its fields. Other
    /// classes are entered only within the Velmora namespaces, and at depth 0 only direct nodes and
    /// components still count.
    /// </summary>
    private static IEnumerable<Node> NodesIn(object? value, int depth) => value switch
    {
        null or string or Asset => [],
        Node node => [node],
        Component component => component.Node is { } node ? [node] : [],
        IEnumerable items when depth > 0 => items.Cast<object?>().SelectMany(item => NodesIn(item, depth - 1)),
        _ when depth > 0 && value.GetType() is { IsClass: true } type && type.Namespace?.StartsWith("Velmora", StringComparison.Ordinal) == true
            && value is not Delegate => ReferencedNodes(value, depth - 1),
        _ => [],
    };
}
