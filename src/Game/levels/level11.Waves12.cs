/*
 * Plays the first two question scenes of the level: a flight to a gap, then a carried captive
 * above a zombie's pit. Both waves are written to be run from the top over and over, with flags
 * choosing the blocks that a pass may enter. A set-up block places the actors, a walk leads to the
 * question, and the answer picks a branch that ends in NextWave or Lose. Passes can overlap while
 * one of them waits, so a block changes its flag before its first wait. The flags are shared by
 * both waves, and some change meaning between them.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of the purple friend's level.
public partial class level11
{
    IEnumerator Wave1()
    {
        // The gate comes before the set-up, so a pass for another wave cannot use up resetWave,
        // which both waves share.
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var black = blackPref;

        // Wenna and the purple one run along the cliff with the villain behind them.
        if (!resetWave)
        {
            SetPosition(tumbo, -6f, -1.2f, 0f);
            SetPosition(wenna, -4f, -1.2f, 0f);
            SetPosition(purple, -5.1f, -1.2f, 0f);
            Face(tumbo, 1);
            Face(purple, 1);
            // Wenna's sign is mirrored against the others: with -1 she looks right, as in this run
            // and in the throw, and with 1 she looks left at the villain. The purple one and the
            // villain look right with 1.
            Face(wenna, -1);
            SetAnimation(tumbo, tumbo.run_scare1, true);
            SetAnimation(wenna, wenna.run_scare3, true);
            SetAnimation(purple, purple.run_scare2, true);
            // The villain gets a clip here but no position, so his starting place is the one he
            // already has in the scene.
            SetAnimation(black, black.run_angry1, true);
            PlaySound(Sfx.Footsteps);
            resetWave = true;
        }

        // They reach the gap and turn on the villain: the question.
        if (!isMoveWenna1)
        {
            // The second argument is the condition for walking on, tested afresh in each pass, and
            // 1.3 is the speed. The clip is null because the set-up has already started her run.
            var walk = Walk(wenna, X(wenna) < W(0), 1.3f, 0f, null, ref isAnimWenna1);
            // The other two move at her speed and only with her walk, so the 1.1 units between
            // Wenna at -4 and the purple one at -5.1 stay the same up to the gap.
            Alongside(walk, 1.3f, 0f, purple, black);
            if (walk == Stride.Started) PlaySound(Sfx.Yelp);
            else if (walk == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps);
                Face(wenna, 1);
                Face(purple, -1);
                SetAnimation(wenna, wenna.idle_angry1, true);
                SetAnimation(purple, purple.idle3, true);
                SetAnimation(black, black.idle15, true);
                // Set before the wait, so that a pass arriving during that second does not walk
                // her again or ask the question twice.
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: she throws the purple one across to safety and is carried off herself.
        if (Answer.checkYes)
        {
            // She lifts him and throws him over the gap.
            if (!isMoveWenna2)
            {
                Answer.ActiveButtonFalse();
                SetAnimation(wenna, wenna.take_purple, false);
                // Closes this block before the lift starts to wait. The wrong-answer branch uses
                // the same flag, so one lift is played whichever answer was given.
                isMoveWenna2 = true;
                foreach (var wait in LiftThePurpleOne()) yield return wait;
                Face(wenna, -1);
                SetAnimation(wenna, wenna.throw_purple, false);
                PlaySound(Sfx.Pop);
                // He needs a dynamic body for the impulse to move him, and he must stop being
                // Wenna's child or her transform would still carry him.
                SetDynamic(purple);
                Unparent(purple);
                AddImpulse(purple, 2.5f, 3f);
                SetAnimation(purple, purple.falling4, true);
                yield return Wait.ForSeconds(0.533f);
                SetAnimation(wenna, wenna.idle_angry1, true);
                Face(wenna, 1);
                yield return Wait.ForSeconds(0.48f);
                PlaySound(Sfx.Jump);
                PlaySound(Sfx.JingleLose14);
                // The flight is ended by the clock, 0.533 + 0.48 = 1.013 s after the push, not by
                // a landing test. A change to the impulse or to either wait moves the spot where
                // he stops.
                Freeze(purple);
                SetAnimation(purple, purple.falling4_to_idle16, false);
                QueueAnimation(purple, purple.idle16, true, 0f);
                Face(purple, -1);
                // Here the flag means that the villain's walk is due. It comes last, so he sets
                // off about 1.66 s after the answer: 0.65 for the lift and 1.013 for the throw.
                isMoveBlack1 = true;
            }

            // The villain walks up and takes her.
            if (isMoveBlack1)
            {
                // The run clip is passed this time because the question left him standing in
                // idle15.
                var walk = Walk(black, X(black) < X(wenna) - 1f, 1.3f, 0f, black.run_angry1, ref isAnimBlack1);
                if (walk == Stride.Started) PlaySound(Sfx.Footsteps);
                else if (walk == Stride.Arrived)
                {
                    StopSound(Sfx.Footsteps);
                    SetAnimation(wenna, wenna.idle_scare2, true);
                    SetAnimation(black, black.take_purple, false);
                    QueueAnimation(black, black.run_hand_up, true, 0f);
                    // Cleared before the waits so that the arrival is handled once; the walk to
                    // the left has a flag of its own, set only when Wenna is in his hands.
                    isMoveBlack1 = false;
                    yield return Wait.ForSeconds(0.5f);
                    PlaySound(Sfx.Jump);
                    PlaySound(Sfx.JingleLose14);
                    SetPosition(wenna, -1.2f, 0.9f, 0f);
                    // As his child she follows his walk to the left, which is why the last step
                    // moves only him.
                    ParentTo(wenna, black);
                    yield return Wait.ForSeconds(0.1f);
                    Face(black, -1);
                    SetAnimation(purple, purple.cry2, true);
                    isMoveBlack2 = true;
                }
            }

            // And carries her off to the left.
            if (isMoveBlack2 && Walk(black, X(black) > -4f, -1.5f, 0f))
            {
                // The walk is stepped only while this flag is set, so clearing it ends the steps
                // and keeps a pass during the one-second wait from calling NextWave again.
                isMoveBlack2 = false;
                yield return Wait.ForSeconds(1f);
                NextWave();
            }
        }

        // Wrong answer: she jumps with him on her back and both fall.
        if (!Answer.checkNo) yield break;

        // She lifts him, jumps, and he slips off her back.
        if (!isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.take_purple, false);
            QueueAnimation(wenna, wenna.idle21, true, 0f);
            isMoveWenna2 = true;
            foreach (var wait in LiftThePurpleOne()) yield return wait;
            Face(wenna, -1);
            SetDynamic(wenna);
            // Her collider is made solid so that she can land on something instead of passing
            // through it.
            SetTrigger(wenna, false);
            AddImpulse(wenna, 3f, 2f);
            PlaySound(Sfx.Ding);
            SetAnimation(wenna, wenna.jump_star3, false);
            QueueAnimation(wenna, wenna.jump_midlle3, false, 0f);
            yield return Wait.ForSeconds(0.7f);
            // For the first 0.7 s he rides the jump as her child. Now he gets a body of his own
            // and a push to the left and down, against her jump to the right, so the two come
            // apart in the air.
            SetDynamic(purple);
            Unparent(purple);
            SetTrigger(purple, false);
            AddImpulse(purple, -1.2f, -1f);
            SetAnimation(wenna, wenna.falling2, true);
            // The falling clip loops and has no end to wait for, so the landing is queued with a
            // delay of 0.3 s, where a clip after a one-shot gets 0.
            QueueAnimation(wenna, wenna.falling2_to_idle19, false, 0.3f);
            QueueAnimation(wenna, wenna.idle19, true, 0f);
            SetAnimation(purple, purple.falling4, true);
            QueueAnimation(purple, purple.falling4_to_idle16, true, 0.8f);
            QueueAnimation(purple, purple.idle16, true, 0f);
            // Set before the last wait, so another pass can start the villain walking while the
            // landing sounds are still 0.3 s away.
            isMoveBlack1 = true;
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.JingleLose14);
            PlaySound(Sfx.Jump);
        }

        // The villain walks to the edge and squats over them: the droppings, one every 0.15 s.
        if (isMoveBlack1)
        {
            // His limit lies 0.3 beyond the W(0) that ended Wenna's run. The start flag is the one
            // used in the right-answer branch, as only one of the two walks is played.
            var walk = Walk(black, X(black) < W(0) + 0.3f, 1.3f, 0f, black.run_angry1, ref isAnimBlack1);
            if (walk == Stride.Arrived)
            {
                Face(black, -1);
                Face(wenna, 1);
                SetAnimation(black, black.squat, true);
                // Must be cleared before the waits below, or another pass would enter and run a
                // second loop on the same counter.
                isMoveBlack1 = false;
                yield return Wait.ForSeconds(0.5f);
                // The counter is used up here, with a wait after each piece, the last included: 10
                // pieces would take 1.5 s before Lose, and a count of 0 goes straight to it.
                while (numbershit >= 1)
                {
                    PlaySound(Sfx.Whoosh);
                    // The spawn point is fixed and not taken from the villain, so it has to be
                    // moved by hand if the place where he stops changes.
                    var dropping = Instantiate(shitPref, new Vector3(0.5f, -0.9f, 0f), new Vector3(0f, 0f, Rand.Range(-30, 30)));
                    AddImpulse(dropping, Rand.Range(-1f, 3.5f), 0f);
                    SetScale(dropping, 0.7f, 0.7f, 0.7f);
                    numbershit--;
                    yield return Wait.ForSeconds(0.15f);
                }
                Lose(Sfx.JingleLose14);
            }
        }
    }

    /// <summary>Wenna lifts the purple one onto her shoulder (she has just started her take clip).</summary>
    IEnumerable<Wait> LiftThePurpleOne()
    {
        // The body runs only as the caller loops over it and yields each wait; a bare call would
        // do nothing. The waits add up to 0.3 + 0.15 + 0.2 = 0.65 s, and he is left as Wenna's
        // child, so both callers unparent him later.
        yield return Wait.ForSeconds(0.3f);
        SetAnimation(purplePref, purplePref.idle10, true);
        yield return Wait.ForSeconds(0.15f);
        PlaySound(Sfx.Jump);
        SetPosition(purplePref, -0.33f, 1.05f, 0f);
        ParentTo(purplePref, wennaPref);
        yield return Wait.ForSeconds(0.2f);
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var black = blackPref;
        var zombie = zombiePref;

        // The villain carries Wenna above the zombie's pit; Tumbo lies in it, a skeleton.
        if (!resetWave)
        {
            SetPosition(tumbo, -0.5f, -3.7f, 0f);
            SetPosition(wenna, 4f, 1.4f, 0f);
            SetPosition(purple, -5.1f, -1.2f, 0f);
            SetPosition(black, 4f, -0.7f, 0f);
            SetPosition(zombie, -2.3f, -3.7f, 0f);
            Face(tumbo, 1);
            Face(purple, 1);
            Face(wenna, 1);
            Face(black, -1);
            SetAnimation(wenna, wenna.idle_scare2, true);
            SetAnimation(purple, purple.run_scare2, true);
            SetAnimation(black, black.run_hand_up, true);
            SetAnimation(zombie, zombie.idle2, true);
            // She is placed 2.1 units above him, 1.4 against -0.7, and then made his child, so the
            // walk below has to move only him.
            ParentTo(wenna, black);
            SetSkin(tumbo, "Skeleton");
            SetAnimation(tumbo, tumbo.die7, false);
            PlaySound(Sfx.Footsteps);
            resetWave = true;
        }

        // He walks along the edge of the pit and stops: the question.
        if (!isMoveBlack1)
        {
            var walk = Walk(black, X(black) > B(0), -1.3f, 0f, null, ref ismoveBlack7);
            if (walk == Stride.Started) PlaySound(Sfx.JingleLose14);
            else if (walk == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps);
                SetAnimation(black, black.idle26, true);
                // In this wave the flag means that the walk is over, the reverse of its use in
                // wave 1.
                isMoveBlack1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: she kicks free and he falls to the zombie.
        if (Answer.checkYes)
        {
            // She drops free and kicks him over the edge; the zombie gets him.
            if (!isMoveWenna1)
            {
                Answer.ActiveButtonFalse();
                // She leaves him first, so that her own body decides her fall and his later drop
                // does not drag her along.
                Unparent(wenna);
                SetDynamic(wenna);
                AddImpulse(wenna, 1f, 0f);
                SetTrigger(wenna, false);
                SetAnimation(wenna, wenna.escape, false);
                QueueAnimation(wenna, wenna.falling2, true, 0f);
                QueueAnimation(wenna, wenna.falling2_to_idle19, false, 0.25f);
                QueueAnimation(wenna, wenna.kick2, false, 0f);
                QueueAnimation(wenna, wenna.idle9, true, 0f);
                // Also shuts the wrong-answer part at the end of the method, which tests the same
                // flag.
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Jump);
                PlaySound(Sfx.Pop);
                // The kick itself is only a clip. His fall comes from the impulse below, a fixed
                // second after she drops, so this wait must be tuned again if her clips or their
                // delays change.
                SetAnimation(black, black.falling, true);
                // Only rotation is locked: he can still move and fall, but does not tip over.
                SetConstraints(black, FreezeRotation);
                SetDynamic(black);
                AddImpulse(black, -2.5f, 0f);
                SetTrigger(black, false);
                yield return Wait.ForSeconds(0.8f);
                SetAnimation(black, black.die7, false);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Bite);
                PlaySound(Sfx.Laugh);
                SetAnimation(wenna, wenna.laugh3, true);
                SetAnimation(zombie, zombie.attack, false);
                QueueAnimation(zombie, zombie.idle, true, 0f);
                yield return Wait.ForSeconds(0.3f);
                Hide(black);
                yield return Wait.ForSeconds(1f);
                // Here the flag means that her run is due. It is set after all the waits, 1 + 0.8
                // + 0.5 + 0.3 + 1 = 3.6 s from the start of the block.
                isMoveWenna2 = true;
            }

            // She runs on to the right.
            if (isMoveWenna2)
            {
                var walk = Walk(wenna, X(wenna) < 4f, 1.5f, 0f, wenna.run_normal1, ref isAnimWenna2);
                if (walk == Stride.Started)
                {
                    PlaySound(Sfx.Footsteps);
                    Face(wenna, -1);
                }
                else if (walk == Stride.Arrived)
                {
                    StopSound(Sfx.Footsteps);
                    isMoveWenna2 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: she falls in, he reaches after her and falls too, and the zombie gets them.
        if (!Answer.checkNo || isMoveWenna1) yield break;
        // This ending has no walk to step, so a single pass plays it through to Lose, and the
        // guard above turns later passes away once isMoveWenna1 is set.
        Answer.ActiveButtonFalse();
        // She is still his to carry as her body turns dynamic.
        PlaySound(Sfx.Yelp);
        SetDynamic(wenna);
        AddImpulse(wenna, -2f, 0f);
        SetTrigger(wenna, false);
        SetAnimation(wenna, wenna.falling6, false);
        QueueAnimation(wenna, wenna.falling2, true, 0f);
        isMoveWenna1 = true;
        yield return Wait.ForSeconds(0.5f);
        SetAnimation(black, black.help_Wenna2, false);
        QueueAnimation(black, black.falling8, true, 0f);
        SetDynamic(black);
        AddImpulse(black, -1.5f, 0f);
        SetTrigger(black, false);
        yield return Wait.ForSeconds(0.5f);
        PlaySound(Sfx.Jump);
        SetAnimation(black, black.die7, false);
        SetAnimation(wenna, wenna.falling2_to_idle19, false);
        QueueAnimation(wenna, wenna.idle19, true, 0f);
        yield return Wait.ForSeconds(0.5f);
        PlaySound(Sfx.Bite);
        SetAnimation(zombie, zombie.attack, false);
        QueueAnimation(zombie, zombie.idle, true, 0f);
        yield return Wait.ForSeconds(0.3f);
        // He is stopped where he lies and stays in view; only Wenna disappears, 0.3 s into the
        // zombie's attack.
        Freeze(black);
        Hide(wenna);
        yield return Wait.ForSeconds(1.5f);
        // Reached 3.3 s after the branch begins, the sum of its five waits.
        Lose(Sfx.JingleLose14);
    }
}
