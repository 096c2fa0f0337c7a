/*
 * Pins down how delayed and conditional events are registered, updated and removed. Most tests
 * drive a ConditionEventsManager or a CountdownEventsManager directly and pass the clock values to
 * Update themselves, so the results do not depend on real time. Callbacks write to a list, whose
 * content and order are then compared. The last test goes through WaitUtil and the EventScheduler
 * in a running stage, where the rig's steps supply the time.
 */
using Engine;
using Utilities.Common;
using static Utilities.Common.WaitUtil;
using CountdownEvent = Utilities.Common.WaitUtil.CountdownEvent;

namespace Game.Tests.Utilities;

public class EventManagerTests
{
    const float Dt = 1f / 60f;

    /// <summary>
    /// Without a condition the event stays false and so never triggers.
    /// </summary>
    static ConditionEvent Cond(int id, string tag, List<string> log, Func<bool> when = null)
        => new(id) { triggerCondition = () => when?.Invoke() ?? false, onTrigger = () => log.Add(tag) };

    /// <summary>
    /// Logs by how much the wait was overrun, in seconds to three decimals.
    /// </summary>
    static CountdownEvent Count(int id, float wait, List<string> log, string tag = "fired")
        => new(id) { waitTime = wait, doSomething = over => log.Add($"{tag}:{over:0.000}") };

    /// <summary>
    /// Id 0 means anonymous and may occur many times. For 3, 0, 3, 0 the second 3 takes the place
    /// of the first and the second 0 is appended, which leaves 3, 0, 0.
    /// </summary>
    [Theory]
    // ids registered in order -> the ids held, in list order
    [InlineData(new[] { 0, 0 }, new[] { 0, 0 })]
    [InlineData(new[] { 5, 7, 5 }, new[] { 5, 7 })]
    [InlineData(new[] { 3, 0, 3, 0 }, new[] { 3, 0, 0 })]
    public void Register_appends_anonymous_events_and_replaces_a_known_id_in_place(int[] ids, int[] held)
    {
        var conditions = new ConditionEventsManager();
        var countdowns = new CountdownEventsManager();
        var last = new Dictionary<int, object>();
        foreach (var id in ids)
        {
            var c = new ConditionEvent(id) { triggerCondition = () => false, onTrigger = () => { } };
            var d = new CountdownEvent(id) { waitTime = 1, doSomething = _ => { } };
            conditions.Register(c);
            countdowns.Register(d);
            // A later registration overwrites the entry, so this ends up holding the event that
            // should have survived for each id.
            last[id] = c;
        }
        Assert.Equal(held, conditions.Events.Select(e => e.id));
        Assert.Equal(held, countdowns.Events.Select(e => e.id));
        // Equal ids would not tell whether the old or the new event was kept, so the object itself
        // is compared. Id 0 is left out because its events are not replaced.
        foreach (var id in held.Where(i => i != 0)) Assert.Same(last[id], conditions.Events.First(e => e.id == id));
    }

    [Fact]
    public void UnRegister_by_id_takes_the_first_match_and_ignores_a_missing_one()
    {
        var m = new CountdownEventsManager();
        var a = new CountdownEvent(0) { waitTime = 1, doSomething = _ => { } };
        var b = new CountdownEvent(4) { waitTime = 1, doSomething = _ => { } };
        var c = new CountdownEvent(0) { waitTime = 1, doSomething = _ => { } };
        m.Register(a); m.Register(b); m.Register(c);
        m.UnRegister(9);
        Assert.Equal(3, m.Count);
        // Two events carry id 0; the one registered first goes and the other stays.
        m.UnRegister(0);
        Assert.Equal(new[] { b, c }, m.Events);
        // Removal by the event itself, which is the sure way to reach one particular anonymous
        // event.
        m.UnRegister(b);
        Assert.Equal(new[] { c }, m.Events);
        m.UnRegister(c);
        Assert.True(m.IsEmpty);
    }

    /// <summary>
    /// With a wait of 0.04 the third step reaches 0.05 and fires 0.010 late. With 0.03 and restart
    /// it fires at frames 2, 4 and 6, each time 0.003 late; if the overshoot were carried over, the
    /// second would be 0.007 late.
    /// </summary>
    [Theory]
    // wait, break at frame (0 none), auto restart, frames -> log
    [InlineData(0f, 0, false, 1, "fired:0.017")]
    [InlineData(0.04f, 0, false, 5, "fired:0.010")]
    [InlineData(0f, 1, false, 3, "")]                             // breaks on its first step though timed out
    [InlineData(1f, 2, false, 120, "")]                           // breaks before the time-out
    [InlineData(0.03f, 0, true, 6, "fired:0.003 fired:0.003 fired:0.003")]   // restarts from 0, the overshoot not carried
    public void Countdown_fires_once_with_its_overshoot_or_breaks_without_its_action(float wait, int breakAt, bool restart, int frames, string expected)
    {
        var m = new CountdownEventsManager();
        var log = new List<string>();
        int frame = 0;
        var e = Count(0, wait, log);
        e.autoRestart = restart;
        // Reads the shared frame variable, which the loop below advances, so the condition turns
        // true exactly at the chosen frame.
        if (breakAt > 0) e.breakCondition = () => frame >= breakAt;
        m.Register(e);
        for (frame = 1; frame <= frames; frame++) m.Update(Dt, Dt, frame * Dt);
        Assert.Equal(expected, string.Join(" ", log));
        // An event that fired or broke is gone from the manager; one that restarts stays.
        Assert.Equal(restart, !m.IsEmpty);
    }

    [Fact]
    public void Countdown_counts_the_scaled_or_the_real_clock_as_asked()
    {
        var m = new CountdownEventsManager();
        var log = new List<string>();
        var scaled = Count(0, 0.45f, log, "scaled");
        var real = Count(0, 0.45f, log, "real");
        real.unscaledTime = true;
        m.Register(scaled); m.Register(real);
        // Sixty steps make one second on the real clock and nothing on the scaled one, so only the
        // real event gets past 0.45 s.
        for (int i = 1; i <= 60; i++) m.Update(0f, Dt, i * Dt);   // paused game: time scale 0
        Assert.Single(log);
        Assert.StartsWith("real:", log[0]);
        Assert.Equal(new[] { scaled }, m.Events);
    }

    [Fact]
    public void The_clock_is_recorded_on_resume_so_real_time_events_skip_the_time_away()
    {
        var m = new CountdownEventsManager();
        var e = new CountdownEvent(0) { waitTime = 100, unscaledTime = true, doSomething = _ => { } };
        var scaled = new CountdownEvent(0) { waitTime = 100, doSomething = _ => { } };
        m.Register(e); m.Register(scaled);
        m.OnApplicationPause(true, 10f);
        m.Update(Dt, Dt, 30f);                  // the pause beginning records nothing
        // One step has been counted; the jump of the clock from 10 to 30 is ignored.
        Assert.Equal(Dt, e.Elapsed, 5);
        m.OnApplicationPause(false, 40f);       // away from 10 s to 40 s: not counted
        m.Update(Dt, Dt, 40.5f);                // what passed since coming back is added, once
        // Two steps plus the 0.5 s between the return at 40 and the update at 40.5. The 30 s away
        // are missing, as they should be.
        Assert.Equal(2 * Dt + 0.5f, e.Elapsed, 4);
        Assert.Equal(2 * Dt, scaled.Elapsed, 5);
        m.Update(Dt, Dt, 50f);
        // Only one more step is added although the clock moved on by 9.5 s, so the recorded return
        // time is used up by the first update after it.
        Assert.Equal(3 * Dt + 0.5f, e.Elapsed, 4);
    }

    [Fact]
    public void Conditions_trigger_once_and_update_while_false()
    {
        var m = new ConditionEventsManager();
        var log = new List<string>();
        bool open = false;
        int updates = 0;
        var e = Cond(1, "open", log, () => open);
        e.onUpdate = () => updates++;
        m.Register(e);
        m.Update(); m.Update();
        open = true;
        // The first of these updates triggers and removes the event, and the second finds nothing
        // left to do.
        m.Update(); m.Update();
        Assert.Equal(new[] { "open" }, log);
        // Two, from the updates while the condition was false; the triggering update does not call
        // onUpdate.
        Assert.Equal(2, updates);
        Assert.True(m.IsEmpty);
    }

    [Fact]
    public void A_callback_that_removes_or_adds_other_events_neither_skips_nor_repeats_one()
    {
        var m = new ConditionEventsManager();
        var log = new List<string>();
        ConditionEvent first = null, second = null, third = null;
        first = Cond(1, "first", log, () => true);
        second = Cond(2, "second", log, () => true);
        third = Cond(3, "third", log, () => true);
        // the walk runs from the last: third removes second and first, and adds a new one
        third.onTrigger = () =>
        {
            log.Add("third");
            m.UnRegister(2);
            m.UnRegister(first);
            m.Register(Cond(4, "late", log, () => true));
        };
        m.Register(first); m.Register(second); m.Register(third);
        m.Update();
        // Second and first were removed before the walk reached them, and the event added during
        // the walk has to wait for the next update.
        Assert.Equal(new[] { "third" }, log);
        m.Update();
        Assert.Equal(new[] { "third", "late" }, log);

        var c = new CountdownEventsManager();
        var fired = new List<int>();
        for (int id = 1; id <= 4; id++)
        {
            // The loop variable is shared by the callbacks made in the loop and would read 5 in
            // each of them once it is over, so every round takes its own copy.
            int me = id;
            c.Register(new CountdownEvent(id)
            {
                waitTime = 0,
                doSomething = _ =>
                {
                    fired.Add(me);
                    if (me == 4) { c.UnRegister(2); c.Register(new CountdownEvent(9) { waitTime = 0, doSomething = _ => fired.Add(9) }); }
                },
            });
        }
        c.Update(Dt, Dt, Dt);
        // Event 4 runs first, removes 2 and adds 9; the walk still reaches 3 and 1, once each.
        Assert.Equal(new[] { 4, 3, 1 }, fired);
        c.Update(Dt, Dt, 2 * Dt);
        Assert.Equal(new[] { 4, 3, 1, 9 }, fired);
        Assert.True(c.IsEmpty);
    }

    [Fact]
    public void The_scheduler_runs_the_events_of_the_scene_each_frame_after_the_updates()
    {
        using var rig = GameRig.Stage();
        var log = new List<string>();
        bool flag = false;
        WaitUtil.Start(0.5f, over => log.Add("half"));
        WaitUtil.Start(0.2f, _ => log.Add("never"), id: 8);
        WaitUtil.Start(0.3f, _ => log.Add("replaced"), id: 8);
        WaitUtil.WaitUntil(() => flag, () => log.Add("flag"));
        // Twenty steps are 0.33 s, past the 0.3 s event and short of the 0.5 s one. The 0.2 s
        // event shared id 8 and was replaced before it could fire.
        rig.Step(20);
        Assert.Equal(new[] { "replaced" }, log);
        flag = true;
        rig.Step(1);
        Assert.Equal(new[] { "replaced", "flag" }, log);
        // Brings the total to 31 steps, or 0.517 s, just past the half second.
        rig.Step(10);
        Assert.Equal(new[] { "replaced", "flag", "half" }, log);
        Assert.True(EventScheduler.Instance.Countdowns.IsEmpty && EventScheduler.Instance.Conditions.IsEmpty);

        var real = new CountdownEvent(0) { waitTime = 1f, unscaledTime = true, doSomething = _ => log.Add("real") };
        WaitUtil.Start(real);
        // Pausing and resuming at once leaves next to no time away, so the real-time event should
        // still need about a full second.
        rig.Host.SendPause(true);
        rig.Host.SendPause(false);
        // 55 steps are 0.92 s, too early; the six that follow make 61 steps, one more than the
        // full second, to allow for rounding.
        rig.Step(55);
        Assert.DoesNotContain("real", log);
        rig.Step(6);
        Assert.Contains("real", log);
        Assert.Empty(rig.Errors);
    }
}
