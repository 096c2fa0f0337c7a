namespace Engine;

/// <summary>Thrown by a call on an object or component that has been destroyed.</summary>
public sealed class ObjectDestroyedException : InvalidOperationException
{
    public ObjectDestroyedException(string what) : base($"'{what}' has been destroyed but is still being used.") { }
}
