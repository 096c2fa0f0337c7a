namespace Utilities.Common;

/// <summary>Marks a method the authoring tool shows as a button; nothing at run time reads it.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InspectorButtonAttribute : Attribute { }
