/*
 * Runs a component's methods by name at a time on the scaled clock. Schedule resolves the name by
 * reflection and appends an entry to one list, and RunDue walks that list once per phase and
 * invokes what has come due. Cancelling only marks an entry; the marked ones are removed after the
 * walk or in Sweep, so indices hold while calls run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Delayed and repeating calls of a component's parameterless methods, by name, on the scaled clock.</summary>
public sealed class Invoker
{
    sealed class Pending
    {
        public Component Target;
        public string Name;
        public MethodInfo Method;
        public double Due;
        /// <summary>
        /// Zero or more repeats; zero still moves Due on by 0.0001 s a call.
        /// </summary>
        public float Interval; // < 0: once
        public bool Cancelled;
    }

    /// <summary>
    /// Shared by all instances; a failed lookup is cached too, as null.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MethodInfo> Methods = new();
    readonly List<Pending> _pending = new();
    bool _running;

    internal void Schedule(Component target, string name, float delay, float interval)
    {
        target.ThrowIfDestroyed();
        var method = Methods.GetOrAdd((target.GetType(), name), k => Resolve(k.Item1, k.Item2));
        if (method == null)
        {
            Log.Warning($"Delayed call '{name}' not found on {target.DescribeForError()}; nothing scheduled.");
            return;
        }
        _pending.Add(new Pending
        {
            Target = target, Name = name, Method = method,
            Due = Time.TimeSinceStartPrecise + Math.Max(0f, delay),
            Interval = interval,
        });
    }

    static MethodInfo Resolve(Type t, string name)
    {
        // Reflection on a derived type does not return private methods of its bases, so each level
        // is searched by itself, the most derived first.
        for (var type = t; type != null; type = type.BaseType)
        {
            var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, null, Type.EmptyTypes, null);
            if (m != null) return m;
        }
        return null;
    }

    internal void Cancel(Component target, string name)
    {
        // Compares references; a null name matches every call of the target.
        foreach (var p in _pending)
            if (p.Target == (object)target && (name == null || p.Name == name)) p.Cancelled = true;
    }

    internal bool IsPending(Component target, string name)
    {
        foreach (var p in _pending)
            if (!p.Cancelled && p.Target == (object)target && (name == null || p.Name == name)) return true;
        return false;
    }

    /// <summary>The delayed-call phase of the frame.</summary>
    internal void RunDue()
    {
        int count = _pending.Count;
        _running = true;
        try
        {
            RunDue(count);
        }
        finally { _running = false; }
        _pending.RemoveAll(static p => p.Cancelled);
    }

    void RunDue(int count)
    {
        // Calls scheduled by a call are appended and wait for a later frame.
        for (int i = 0; i < count && i < _pending.Count; i++)
        {
            var p = _pending[i];
            if (p.Cancelled) continue;
            if (p.Target._destroyed || p.Target._gameObject is null || p.Target._gameObject._destroyed) { p.Cancelled = true; continue; }
            // The small tolerance lets a call run on its frame when summed frame steps land just
            // short of Due.
            if (Time.TimeSinceStartPrecise + 1e-7 < p.Due) continue;
            // Counts from the old Due, not from now, so repeats do not drift: due at 1.0 with
            // interval 0.5 and run at 1.01, the next is due at 1.5. Updating before the invoke
            // lets the method cancel its own repeat, and a one-time call no longer counts as
            // pending while it runs.
            if (p.Interval >= 0f) p.Due += Math.Max(p.Interval, 1e-4f);
            else p.Cancelled = true;
            try
            {
                p.Method.Invoke(p.Target, null);
            }
            catch (TargetInvocationException e)
            {
                Log.Error($"Delayed call '{p.Name}' on {p.Target.DescribeForError()} failed: {e.InnerException}");
            }
        }
    }

    /// <summary>Drops calls of destroyed targets (not while the calls are running: a scene loaded by one waits for the phase to end).</summary>
    internal void Sweep()
    {
        if (_running) return;
        _pending.RemoveAll(static p => p.Cancelled || p.Target._destroyed || p.Target._gameObject is null || p.Target._gameObject._destroyed);
    }

    internal void Clear() => _pending.Clear();
}
