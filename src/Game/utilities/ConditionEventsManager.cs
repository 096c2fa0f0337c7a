using static Utilities.Common.WaitUtil;

namespace Utilities.Common;

/// <summary>Holds condition events and runs them once per frame; a triggered event leaves the list.</summary>
public sealed class ConditionEventsManager
{
    readonly List<ConditionEvent> mConditionEvents = new();
    readonly List<ConditionEvent> _walk = new();

    public bool IsEmpty => mConditionEvents.Count == 0;
    public int Count => mConditionEvents.Count;
    public IReadOnlyList<ConditionEvent> Events => mConditionEvents;

    /// <summary>A non-zero id already held is replaced in place; anything else is appended.</summary>
    public void Register(ConditionEvent pEvent)
    {
        if (pEvent.id != 0)
        {
            int at = mConditionEvents.FindIndex(e => e.id == pEvent.id);
            if (at >= 0) { mConditionEvents[at] = pEvent; return; }
        }
        mConditionEvents.Add(pEvent);
    }

    public void UnRegister(int pId)
    {
        int at = mConditionEvents.FindIndex(e => e.id == pId);
        if (at >= 0) mConditionEvents.RemoveAt(at);
    }

    public void UnRegister(ConditionEvent pEvent) => mConditionEvents.Remove(pEvent);

    /// <summary>
    /// One frame, from the last event to the first. The walk goes over a copy of the list, so a callback
    /// that registers or removes events neither skips nor repeats one: an event removed meanwhile is passed
    /// over, one added meanwhile first runs next frame.
    /// </summary>
    public void Update()
    {
        _walk.Clear();
        _walk.AddRange(mConditionEvents);
        for (int i = _walk.Count - 1; i >= 0; i--)
        {
            var e = _walk[i];
            if (!mConditionEvents.Contains(e)) continue;
            if (e.triggerCondition())
            {
                mConditionEvents.Remove(e);
                e.onTrigger();
            }
            else e.onUpdate?.Invoke();
        }
        _walk.Clear();
    }
}
