using Engine;
using static Utilities.Common.WaitUtil;
using CountdownEvent = Utilities.Common.WaitUtil.CountdownEvent;

namespace Utilities.Common;

/// <summary>Holds countdown events and counts them down once per frame.</summary>
public sealed class CountdownEventsManager
{
    readonly List<CountdownEvent> mCountdownEvents = new();
    readonly List<CountdownEvent> _walk = new();
    float mTimeBeforePause;

    public bool IsEmpty => mCountdownEvents.Count == 0;
    public int Count => mCountdownEvents.Count;
    public IReadOnlyList<CountdownEvent> Events => mCountdownEvents;

    /// <summary>A non-zero id already held is replaced in place; anything else is appended.</summary>
    public void Register(CountdownEvent pEvent)
    {
        if (pEvent.id != 0)
        {
            int at = mCountdownEvents.FindIndex(e => e.id == pEvent.id);
            if (at >= 0) { mCountdownEvents[at] = pEvent; return; }
        }
        mCountdownEvents.Add(pEvent);
    }

    public void UnRegister(int pId)
    {
        int at = mCountdownEvents.FindIndex(e => e.id == pId);
        if (at >= 0) mCountdownEvents.RemoveAt(at);
    }

    public void UnRegister(CountdownEvent pEvent) => mCountdownEvents.Remove(pEvent);

    /// <summary>
    /// The application was paused (true) or came back (false). The clock is recorded on the way back, so
    /// events on real time do not count the time spent away from the game: a wait is game time the player
    /// saw, not time the device was asleep.
    /// </summary>
    public void OnApplicationPause(bool paused) => OnApplicationPause(paused, Time.UnscaledTime);

    public void OnApplicationPause(bool paused, float unscaledNow)
    {
        if (!paused) mTimeBeforePause = unscaledNow;
    }

    /// <summary>One frame with the world's clocks.</summary>
    public void Update() => Update(Time.DeltaTime, Time.UnscaledDeltaTime, Time.UnscaledTime);

    /// <summary>
    /// One frame, from the last event to the first, over a copy of the list (see
    /// <see cref="ConditionEventsManager.Update"/>): callbacks may register or remove events freely.
    /// </summary>
    public void Update(float deltaTime, float unscaledDeltaTime, float unscaledNow)
    {
        float extra = 0f;
        if (mTimeBeforePause > 0f)
        {
            extra = unscaledNow - mTimeBeforePause;
            mTimeBeforePause = 0f;
        }

        _walk.Clear();
        _walk.AddRange(mCountdownEvents);
        for (int i = _walk.Count - 1; i >= 0; i--)
        {
            var e = _walk[i];
            if (!mCountdownEvents.Contains(e)) continue;
            e.AddElapsedTime(e.unscaledTime ? extra + unscaledDeltaTime : deltaTime);
            if (e.breakCondition == null || !e.breakCondition())
            {
                if (!e.IsTimeOut) continue;
                e.doSomething(e.Elapsed - e.waitTime);
            }
            if (e.autoRestart) e.Restart();
            else mCountdownEvents.Remove(e);
        }
        _walk.Clear();
    }
}
