/*
 * Reflects over a component type to find which callbacks it overrides and caches the flags per
 * type, so that callers such as ContactTracker.Send can test a bool before calling a component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which lifecycle steps a component type actually overrides, so the world skips the empty ones.</summary>
internal sealed class TypeHooks
{
    static readonly ConcurrentDictionary<Type, TypeHooks> Cache = new();

    /// <summary>
    /// Contacts covers four callbacks at once: a type overriding only OnTriggerEnter2D is also
    /// called for exits and collisions.
    /// </summary>
    public bool Awake, OnEnable, Start, Update, LateUpdate, OnDisable, OnDestroy, Pause, Quit, Contacts;

    public static TypeHooks For(Type t) => Cache.GetOrAdd(t, Build);

    static TypeHooks Build(Type t)
    {
        bool Has(string name, params Type[] args)
        {
            // Parameter types must match exactly, so a same-named method with other parameters is
            // not counted; an override inherited from an intermediate base class is.
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, args, null);
            return m != null && m.DeclaringType != typeof(Component);
        }
        return new TypeHooks
        {
            Awake = Has("Awake"),
            OnEnable = Has("OnEnable"),
            Start = Has("Start"),
            Update = Has("Update"),
            LateUpdate = Has("LateUpdate"),
            OnDisable = Has("OnDisable"),
            OnDestroy = Has("OnDestroy"),
            Pause = Has("OnApplicationPause", typeof(bool)),
            Quit = Has("OnApplicationQuit"),
            Contacts = Has("OnCollisionEnter2D", typeof(Collision2D)) || Has("OnCollisionExit2D", typeof(Collision2D))
                    || Has("OnTriggerEnter2D", typeof(Collider2D)) || Has("OnTriggerExit2D", typeof(Collider2D)),
        };
    }
}
