namespace Engine;

/// <summary>
/// Marks a private field, or a property, as part of a component's authored data: the content loader
/// may set it and cloning copies it. Public fields are authored by default (opt out with [NonSerialized]).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute { }
