namespace Engine;

/// <summary>Engine components with state beyond their authored members copy it here after a clone.</summary>
internal interface ICloneAware
{
    void AfterClone(Component source, Func<object, object> remap);
}
