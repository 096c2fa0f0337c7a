using Engine;

namespace Utilities.Common;

/// <summary>A test an event asks every frame.</summary>
public delegate bool ConditionalDelegate();

/// <summary>
/// Waiting without routines: countdown events that fire after a time, condition events that fire when a test
/// turns true. The records live here; <see cref="EventScheduler"/> runs them once per frame after the frame
/// updates. The static calls below are the short way in: they register with the scheduler of the current
/// scene, which is made on first use.
/// </summary>
public static class WaitUtil
{
    /// <summary>Waits <see cref="waitTime"/> seconds, then calls <see cref="doSomething"/> with the overshoot.</summary>
    public sealed class CountdownEvent
    {
        /// <summary>Replaces or removes the event; 0 is anonymous.</summary>
        public int id;
        public Action<float> doSomething;
        /// <summary>When it holds the event ends (or restarts) without its action.</summary>
        public ConditionalDelegate breakCondition;
        public float waitTime;
        /// <summary>Counts real time instead of the scaled game clock.</summary>
        public bool unscaledTime;
        public bool autoRestart;
        float mElapsed;
        float mElapsedOffset;

        public CountdownEvent(int pId = 0) { id = pId; }

        public float Elapsed => mElapsed;
        public bool IsTimeOut => mElapsed >= waitTime;
        public void AddElapsedTime(float seconds) => mElapsed += seconds;
        public void Restart() { mElapsed = 0f; mElapsedOffset = 0f; }
    }

    /// <summary>Calls <see cref="onTrigger"/> once, on the first frame <see cref="triggerCondition"/> holds.</summary>
    public sealed class ConditionEvent
    {
        public int id;
        public ConditionalDelegate triggerCondition;
        public Action onTrigger;
        /// <summary>Called on every frame the condition does not hold yet.</summary>
        public Action onUpdate;
        /// <summary>Kept for the scheduler's own bookkeeping; the manager does not read it.</summary>
        public ConditionEvent pScheduleEvent;

        public ConditionEvent(int pId = 0) { id = pId; }
    }

    /// <summary>Calls the action after the given seconds on the scaled clock.</summary>
    public static CountdownEvent Start(float seconds, Action<float> action, int id = 0, bool unscaled = false, ConditionalDelegate breakCondition = null)
    {
        var e = new CountdownEvent(id) { waitTime = seconds, doSomething = action, unscaledTime = unscaled, breakCondition = breakCondition };
        EventScheduler.Instance.Register(e);
        return e;
    }

    /// <summary>Calls the action on the first frame the condition holds.</summary>
    public static ConditionEvent WaitUntil(ConditionalDelegate condition, Action action, int id = 0, Action onUpdate = null)
    {
        var e = new ConditionEvent(id) { triggerCondition = condition, onTrigger = action, onUpdate = onUpdate };
        EventScheduler.Instance.Register(e);
        return e;
    }

    public static void Start(CountdownEvent e) => EventScheduler.Instance.Register(e);
    public static void Start(ConditionEvent e) => EventScheduler.Instance.Register(e);
    public static void RemoveCountdownEvent(int id) => EventScheduler.Instance.Countdowns.UnRegister(id);
    public static void RemoveConditionEvent(int id) => EventScheduler.Instance.Conditions.UnRegister(id);
}
