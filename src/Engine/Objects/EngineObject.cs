using System.Numerics;

namespace Engine;

/// <summary>
/// Base of everything that lives in a scene (objects and their components). A destroyed
/// instance compares equal to null, so game code can test "is it still there" the short way.
/// </summary>
public abstract class EngineObject
{
    internal bool _destroyed;

    /// <summary>True once the object (or component) has been removed from its world.</summary>
    public bool IsDestroyed => _destroyed;

    public abstract string Name { get; set; }

    public static bool operator ==(EngineObject a, EngineObject b)
    {
        bool aNull = a is null || a._destroyed;
        bool bNull = b is null || b._destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject a, EngineObject b) => !(a == b);

    public static implicit operator bool(EngineObject o) => !(o is null) && !o._destroyed;

    public override bool Equals(object obj) => obj is EngineObject o ? this == o : obj is null && _destroyed;
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>Fails with a message naming the object when it has been destroyed.</summary>
    protected internal void ThrowIfDestroyed()
    {
        if (_destroyed) throw new ObjectDestroyedException(DescribeForError());
    }

    internal virtual string DescribeForError() => Name;

    // ---- the creation and removal helpers every component can call ----

    /// <summary>Removes an object or a component at the end of the frame.</summary>
    public static void Destroy(EngineObject target) => World.Current.RequestDestroy(target, 0f);

    /// <summary>Removes an object or a component after a delay on the scaled clock.</summary>
    public static void Destroy(EngineObject target, float delaySeconds) => World.Current.RequestDestroy(target, delaySeconds);

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target) => World.Current.MakePersistent(target);

    public static GameObject Instantiate(GameObject template) => World.Current.Clone(template, null, null, null, false);
    public static GameObject Instantiate(GameObject template, Transform parent) => World.Current.Clone(template, null, null, parent, false);
    public static GameObject Instantiate(GameObject template, Transform parent, bool worldPositionStays) => World.Current.Clone(template, null, null, parent, worldPositionStays);
    public static GameObject Instantiate(GameObject template, Vector3 position) => World.Current.Clone(template, position, Vector3.Zero, null, false);
    public static GameObject Instantiate(GameObject template, Vector3 position, Vector3 eulerRotation) => World.Current.Clone(template, position, eulerRotation, null, false);
    public static GameObject Instantiate(GameObject template, Vector3 position, Vector3 eulerRotation, Transform parent) => World.Current.Clone(template, position, eulerRotation, parent, false);

    /// <summary>Clones the object that carries a component and returns the clone's matching component.</summary>
    public static T Instantiate<T>(T template) where T : Component => (T)World.Current.CloneComponent(template, null, null, null);
    public static T Instantiate<T>(T template, Vector3 position, Vector3 eulerRotation) where T : Component => (T)World.Current.CloneComponent(template, position, eulerRotation, null);
    public static T Instantiate<T>(T template, Transform parent) where T : Component => (T)World.Current.CloneComponent(template, null, null, parent);

    public static T FindObjectOfType<T>() where T : Component => World.Current.FindObjectOfType<T>();
    public static List<T> FindObjectsOfType<T>() where T : Component => World.Current.FindObjectsOfType<T>();
}
