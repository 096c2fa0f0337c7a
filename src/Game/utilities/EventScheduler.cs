using Engine;
using static Utilities.Common.WaitUtil;
using CountdownEvent = Utilities.Common.WaitUtil.CountdownEvent;

namespace Utilities.Common;

/// <summary>
/// Owns the two event managers of the running scene: runs them once per frame after every component's
/// frame update, and tells the countdowns when the application is paused and resumed. Made on first use
/// (see <see cref="WaitUtil"/>); it goes with its scene, and its events with it.
/// </summary>
public sealed class EventScheduler : Component
{
    static EventScheduler _instance;

    public readonly CountdownEventsManager Countdowns = new();
    public readonly ConditionEventsManager Conditions = new();

    /// <summary>Forgets the scheduler of an earlier run.</summary>
    public static void ResetForNewRun() => _instance = null;

    public static EventScheduler Instance
    {
        get
        {
            if (_instance is null || _instance.IsDestroyed)
                _instance = GameObject.Create("EventScheduler").AddComponent<EventScheduler>();
            return _instance;
        }
    }

    public void Register(CountdownEvent e) => Countdowns.Register(e);
    public void Register(ConditionEvent e) => Conditions.Register(e);

    protected override void Awake()
    {
        if (_instance is null || _instance.IsDestroyed) _instance = this;
    }

    protected override void LateUpdate()
    {
        Countdowns.Update();
        Conditions.Update();
    }

    protected override void OnApplicationPause(bool paused) => Countdowns.OnApplicationPause(paused);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
