using System.Collections;
using System.Numerics;

namespace Engine;

/// <summary>
/// Base of every scene component. The world calls these steps, in this order:
/// <list type="number">
/// <item><see cref="Awake"/> when created (scene load or clone), at once, even inside another component's Awake;
/// for an object created inactive, on its first activation.</item>
/// <item><see cref="OnEnable"/> right after Awake, and whenever the component becomes enabled and active again.</item>
/// <item><see cref="Start"/> once, before the first <see cref="Update"/>, on the first frame it is enabled and active.</item>
/// <item>Each frame: <see cref="Update"/> (creation order), then the routines and delayed calls, then <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/> and <see cref="OnDestroy"/> on the way out.</item>
/// </list>
/// The frame itself is described on <see cref="World"/>.
/// </summary>
public abstract class Component : EngineObject
{
    internal GameObject _gameObject;
    internal bool _enabled = true;
    internal bool _awoken;
    internal bool _started;
    internal bool _enabledCalled;
    internal bool _destroyRequested;
    internal long _order;
    internal TypeHooks _hooks;

    public GameObject GameObject => _gameObject;
    public Transform Transform => _gameObject.Transform;

    public override string Name { get => _gameObject?.Name ?? GetType().Name; set { if (_gameObject is not null) _gameObject.Name = value; } }
    public string Tag { get => _gameObject.Tag; set => _gameObject.Tag = value; }
    public bool CompareTag(string tag) => _gameObject.Tag == tag;

    /// <summary>A disabled component gets no per-frame steps.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            ThrowIfDestroyed();
            if (_enabled == value) return;
            _enabled = value;
            _gameObject?._world?.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => _enabled && _gameObject is not null && _gameObject.ActiveInHierarchy;

    internal override string DescribeForError() => $"{GetType().Name} on {(_gameObject is null ? "(no object)" : _gameObject.Path)}";

    /// <summary>Called when the component is put on an object, before any step (engine types use it to wire up).</summary>
    internal virtual void OnAttached() { }

    // ---- lifecycle steps ----
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    // ---- contacts (the physics layer calls these with the other object's collider / contact) ----
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    // ---- shortcuts onto the object ----
    public T GetComponent<T>() where T : class => _gameObject.GetComponent<T>();
    public Component GetComponent(Type type) => _gameObject.GetComponent(type);
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentsInChildren<T>(includeInactive);
    public T GetComponentInParent<T>() where T : class => _gameObject.GetComponentInParent<T>();
    public List<T> GetComponents<T>() where T : class => _gameObject.GetComponents<T>();

    // ---- routines ----

    /// <summary>Runs the routine at once up to its first wait; it then resumes after the per-frame steps.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ThrowIfDestroyed();
        return OwnWorld.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine routine) => routine?.Stop();

    public void StopAllRoutines() => OwnWorld.Routines.StopAll(this);

    /// <summary>The world this component lives in (the running one for a template's component).</summary>
    World OwnWorld => _gameObject?._world ?? World.Current;

    // ---- delayed calls by method name ----

    /// <summary>Calls a parameterless method of this component by name after a delay on the scaled clock.</summary>
    public void Invoke(string methodName, float delaySeconds) => OwnWorld.Invoker.Schedule(this, methodName, delaySeconds, -1f);

    /// <summary>Calls a method by name after a delay, then again every interval.</summary>
    public void InvokeRepeating(string methodName, float delaySeconds, float intervalSeconds) => OwnWorld.Invoker.Schedule(this, methodName, delaySeconds, intervalSeconds);

    /// <summary>Drops every pending call of that name on this component.</summary>
    public void CancelInvoke(string methodName) => OwnWorld.Invoker.Cancel(this, methodName);

    public void CancelInvoke() => OwnWorld.Invoker.Cancel(this, null);

    public bool IsInvoking(string methodName) => OwnWorld.Invoker.IsPending(this, methodName);
    public bool IsInvoking() => OwnWorld.Invoker.IsPending(this, null);

    public override string ToString() => DescribeForError();
}
