namespace Engine;

/// <summary>
/// A click reaction written in scene data: on click, call Method on the component of type Component
/// (its type name) found on the object at Target (a path from the scene root, or within the button's own
/// template), with Argument converted to the method's one parameter when it has one.
/// </summary>
[Serializable]
public sealed record ClickBinding
{
    public string Target;
    public string Component;
    public string Method;
    public string Argument;
}
