namespace Velmora.Engine.Scene;

/// <summary>Lower numbers are created, begun and stepped first; the default is 0. Subclasses inherit it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CallOrderAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority;
}

/// <summary>Makes a non-public field part of what a clone copies.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public field or property as run-time state: a clone starts with its initial value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
