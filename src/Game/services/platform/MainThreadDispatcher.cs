using System.Collections.Concurrent;
using Engine;

namespace Game;

/// <summary>
/// Runs actions queued from any thread on the main thread, at the start of the next frame. The outside
/// services hand their callbacks through here, so game code only ever runs on the frame loop.
/// </summary>
public static class MainThreadDispatcher
{
    public static void Enqueue(Action action)
    {
        if (action == null) return;
        World.Current.GetSystem<DispatcherSystem>().Enqueue(action);
    }

    /// <summary>Continues a task on the main thread once it has finished.</summary>
    public static void ContinueWithOnMainThread(this Task task, Action<Task> continuation)
    {
        var system = World.Current.GetSystem<DispatcherSystem>();
        task.ContinueWith(t => system.Enqueue(() => continuation(t)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public static void ContinueWithOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation)
    {
        var system = World.Current.GetSystem<DispatcherSystem>();
        task.ContinueWith(t => system.Enqueue(() => continuation(t)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}

/// <summary>The queue behind <see cref="MainThreadDispatcher"/>, drained at the first step of each frame.</summary>
public sealed class DispatcherSystem : EngineSystem
{
    readonly ConcurrentQueue<Action> _queue = new();

    public int Pending => _queue.Count;

    public void Enqueue(Action action) => _queue.Enqueue(action);

    protected override void ProcessInput()
    {
        // Only what was queued before this frame began; actions queued now wait for the next frame.
        int n = _queue.Count;
        for (int i = 0; i < n && _queue.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e) { Log.Error($"Queued main-thread action failed: {e}"); }
        }
    }
}
