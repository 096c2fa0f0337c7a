/*
 * Stages two scenes in which the player's answer decides how things end for Wenna. Wave1 and Wave2
 * are iterators started afresh pass after pass: each pass goes down the blocks from top to bottom,
 * and flags shared through the class tell it which block is open. A block that waits shuts itself
 * first, plays its timed steps within that one pass and, where the scene goes on, sets the flag of
 * the next block. The check fields of Answer choose the branch, which finishes in NextWave or
 * Lose. Wave2's good endings share two helper iterators, whose waits the caller must pass on.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of Wenna's level.
public partial class Level2
{
    /// <summary>
    /// Both answers use the same flags: isAnimWenna1 guards the throw in either branch, and the two
    /// isMoveGreenMonster flags open different steps depending on the answer. A change to one
    /// branch's flags therefore has to be checked against the other.
    /// </summary>
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        var wenna = wennaPref;
        var monster = greenMonsterPref;
        var monster1 = greenMonsterPref1;
        GameObject smoke = null;

        // Wenna on the rock between the two monsters.
        if (!resetWave)
        {
            // This setup has no wait before resetWave is set, so it is done within one pass.
            // Without the flag every pass would put the actors back at their starting places and
            // the walk below would never get anywhere.
            PlaySound(Sfx.JingleLose14);
            Show(monster1);
            Show(listWave[0]);
            SetSortingOrder(wenna, -1);
            Face(monster, -1);
            SetPosition(monster, -6f, -1.2f, 0f);
            Face(monster1, 1);
            SetPosition(monster1, 2.3f, -1.2f, 0f);
            SetPosition(tumboPref, -4.5f, 0f, 0f);
            SetPosition(wenna, -0.06f, 1f, 0f);
            SetAnimation(wenna, wenna.idle5, true);
            SetAnimation(monster, monster.idle2, true);
            SetAnimation(monster1, monster1.idle2, true);
            resetWave = true;
        }

        // The first monster walks up and roars, Wenna kneels in fright, the second answers: the question.
        if (!isMoveTumbo1)
        {
            // The call is repeated each pass until it reports Arrived, with the ref flag as its
            // memory between passes, since locals end with the pass. The monster starts at -6 and
            // walks while it is short of -2, so it covers 4 units.
            var walk = Walk(monster, X(monster) < -2f, 2f, 0f, monster.move, ref isAnimTumbo1);
            if (walk == Stride.Arrived)
            {
                // Set before the waits, or a pass entering during them would find the block open
                // and roar again. The buttons appear 0.5 + 1 = 1.5 s after arrival.
                isMoveTumbo1 = true;
                PlaySound(Sfx.Sparkle);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle2, true, 0f);
                SetAnimation(wenna, wenna.kneel_scare3, true);
                yield return Wait.ForSeconds(0.5f);
                SetAnimation(monster1, monster1.roar, false);
                QueueAnimation(monster1, monster1.idle2, true, 0f);
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: meat for the second monster.
        if (Answer.checkYes)
        {
            // Wenna throws it and the second monster eats.
            if (!isAnimWenna1)
            {
                Answer.ActiveButtonFalse();
                SetAnimation(wenna, wenna.throw_meat2, false);
                QueueAnimation(wenna, wenna.idle5, true, 0f);
                // The answer stays readable by later passes, so this flag, set ahead of the first
                // wait, is what keeps one answer to one throw.
                isAnimWenna1 = true;
                yield return Wait.ForSeconds(0.2f);
                Show(meat);
                PlaySound(Sfx.Pop);
                AddImpulse(meat, 1f, 3f);
                yield return Wait.ForSeconds(0.8f);
                PlaySound(Sfx.Bite);
                SetAnimation(monster1, monster1.eat, true);
                QueueAnimation(monster1, monster1.idle, true, 0.534f);
                // Opens the charge while the second monster is still eating. This pass carries on
                // by itself and hides the meat 0.07 s later.
                isMoveGreenMonster1 = true;
                yield return Wait.ForSeconds(0.07f);
                Hide(meat);
            }

            // The first monster charges in and roars.
            if (isMoveGreenMonster1)
            {
                var charge = Walk(monster, X(monster) < G(2), 2f, 0f, monster1.run, ref isAnimGreenMonster1);
                if (charge == Stride.Arrived)
                {
                    PlaySound(Sfx.Sparkle);
                    SetAnimation(monster, monster.roar, false);
                    // This charge is shut before the wait and the next one opened only after it,
                    // so the first monster stands roaring for 0.867 s with neither step moving it.
                    isMoveGreenMonster1 = false;
                    yield return Wait.ForSeconds(0.867f);
                    isMoveGreenMonster2 = true;
                }
            }

            // It goes for the meat: a fight in a cloud of smoke; both come out of it and faint.
            if (isMoveGreenMonster2)
            {
                // The stopping point follows the second monster instead of a fixed mark. Placed at
                // 2.3 in the setup, it gives 2.3 - 1 = 1.3, so the two end side by side, not on
                // top of each other.
                var charge = Walk(monster, X(monster) < X(monster1) - 1f, 2f, 0f, monster1.run, ref isAnimGreenMonster2);
                if (charge == Stride.Arrived)
                {
                    PlaySound(Sfx.Roar);
                    Hide(monster);
                    Hide(monster1);
                    // The whole fight plays inside this one pass, so the local still holds the
                    // smoke after the wait and the pass that made it also destroys it. Moving the
                    // Destroy to another block would lose the reference.
                    smoke = Instantiate(VFX_smoke, monster.Transform.Position, Vector3.Zero);
                    isMoveGreenMonster2 = false;
                    yield return Wait.ForSeconds(1.5f);
                    if (IsSoundOn) EndSoundLoop(Sfx.Roar);
                    Show(monster);
                    Show(monster1);
                    Destroy(smoke);
                    SetAnimation(monster, monster.faint, false);
                    SetAnimation(monster1, monster1.faint, false);
                    yield return Wait.ForSeconds(1.5f);
                    // Reached 1.5 + 1.5 = 3 s after the monsters meet: one wait for the smoke, one
                    // for the faint.
                    NextWave();
                }
            }
        }

        // Wrong answer: the box.
        if (!Answer.checkNo) yield break;

        // Wenna throws it down and the first monster catches it.
        if (!isAnimWenna1)
        {
            Answer.ActiveButtonFalse();
            Face(wenna, 1);
            SetAnimation(wenna, wenna.throw_box, false);
            QueueAnimation(wenna, wenna.idle5, true, 0f);
            isAnimWenna1 = true;
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Pop);
            Show(box);
            // The negative x sends the box left, to the first monster; the meat of the right
            // answer goes the other way with x 1.
            AddImpulse(box, -0.6f, 3f);
            yield return Wait.ForSeconds(1f);
            SetAnimation(monster, monster.take_box, false);
            QueueAnimation(monster, monster.idle4, true, 0f);
            isMoveGreenMonster1 = true;
            yield return Wait.ForSeconds(0.07f);
            Hide(box);
        }

        // The second monster comes to open it and throws back a time bomb, which goes off by Wenna.
        if (isMoveGreenMonster1)
        {
            // For a walk to the left both signs turn: the test is "greater than" and the speed is
            // negative. Changing only one of them would end the walk at once or never.
            var walk = Walk(monster1, X(monster1) > G(0), -1.5f, 0f, monster1.move, ref isAnimGreenMonster1);
            if (walk == Stride.Arrived)
            {
                SetAnimation(monster, monster1.idle2, true);
                SetAnimation(monster1, monster1.open_box, false);
                QueueAnimation(monster1, monster1.throw_box, false, 0.2f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(0.2f);
                // Set in the middle of the sequence so that later passes run the monsters off
                // while this one stays with the bomb. Counted from arrival, the throw comes at 0.2
                // s, the explosion at 1.2 s and the loss at 2.2 s.
                isMoveGreenMonster2 = true;
                Show(bom_time);
                AddImpulse(bom_time, 1.7f, 8f);
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Explosion);
                SetAnimation(wenna, wenna.die2, false);
                Instantiate(VFX_bomb, bom_time.Transform.Position, Vector3.Zero);
                Hide(bom_time);
                yield return Wait.ForSeconds(1f);
                Lose(Sfx.JingleLose14);
            }
        }

        // Both monsters run off to the right.
        if (isMoveGreenMonster2)
        {
            // One Walk serves both monsters: only the first one's progress is tested, and the
            // second is given the same speed of 3 by hand. It therefore has to be stopped by hand
            // as well when the first arrives.
            var run = Walk(monster, X(monster) < G(1), 3f, 0f, monster1.run, ref isAnimGreenMonster2);
            if (run == Stride.Started) SetAnimation(monster1, monster1.run, true);
            if (run != Stride.Arrived)
            {
                SetVelocity(monster1, 3f, 0f);
                Face(monster1, -1);
            }
            else
            {
                SetVelocity(monster1, 0f, 0f);
                isMoveGreenMonster2 = false;
            }
        }
    }

    /// <summary>
    /// Three answers lead out of the question, and isMoveWenna2 is the gate of all three, so once
    /// one has played its opening none of the openings can start again.
    /// </summary>
    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var wenna = wennaPref;
        var zombie = zoombiePref;
        var tumbo = tumboPref;
        GameObject dropping = null;

        // The zombie on the path.
        if (!resetWave)
        {
            SetSortingOrder(wenna, 2);
            SetPosition(greenMonsterPref, -7f, 0f, 0f);
            SetAnimation(greenMonsterPref, greenMonsterPref.idle3, true);
            Hide(greenMonsterPref1);
            Show(zombie);
            SetKinematic(zombie);
            SetPosition(tumbo, -4f, 0.4f, 0f);
            SetPosition(wenna, -4f, 0.4f, 0f);
            SetPosition(zombie, 0.25f, 0.4f, 0f);
            Face(zombie, -1);
            SetAnimation(zombie, zombie.idle8, true);
            SetAnimation(tumbo, tumbo.move_normal4, true);
            Face(tumbo, 1);
            resetWave = true;
        }

        // Wenna walks up to the zombie, angry: the question.
        if (!isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) < W(7), 1.2f, 0f, wenna.move_normal, ref isAnimWenna1);
            if (walk == Stride.Arrived)
            {
                // Shuts the walk before the wait, so the question is put once, 1 s after she
                // stops.
                isMoveWenna1 = true;
                PlaySound(Sfx.Yelp18);
                SetAnimation(wenna, wenna.idle_angry1, true);
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the fart.
        if (Answer.checkYes)
        {
            // Wenna turns and farts (her child 4 is the cloud); the dropping flies and knocks the zombie over.
            if (!isMoveWenna2)
            {
                Answer.ActiveButtonFalse();
                Face(wenna, 1);
                SetAnimation(wenna, wenna.fart1, true);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Whoosh);
                Show(Child(wenna, 4));
                yield return Wait.ForSeconds(0.5f);
                dropping = Instantiate(shit_pref, new Vector3(-1.8f, 1.4f, 0f), new Vector3(0f, 0f, -70f));
                // The second push, 0.2 s later, outweighs this one sideways: 7 - 8 = -1, so the
                // dropping bounces back off the zombie, while the upward pushes add up, 4 + 2 = 6.
                AddImpulse(dropping, 7f, 4f);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Splash);
                AddImpulse(dropping, -8f, 2f);
                SetAnimation(zombie, zombie.idle18, true);
                QueueAnimation(zombie, zombie.die2, true, 0.1f);
                Show(skullcap);
                AddImpulse(skullcap, 1f, 1f);
                yield return Wait.ForSeconds(0.4f);
                // The helper is an iterator: calling it without looping would run none of it, and
                // each wait has to be yielded again from here. It begins 0.2 + 0.5 + 0.2 + 0.4 =
                // 1.3 s after she turns.
                foreach (var wait in LaughAndTakeTheBox()) yield return wait;
            }

            // She runs off with the box.
            foreach (var wait in RunOffWithTheBox()) yield return wait;
        }

        // Wrong answer: she walks up to take the box, and the zombie strikes twice.
        if (Answer.checkNo && !isMoveWenna2)
        {
            // The gate is closed on arrival and not at the start, because the walk needs the
            // branch open for many passes. The buttons go on the first step, which is reported
            // once.
            var walk = Walk(wenna, X(wenna) < W(8), 1f, 0f, wenna.move_scare1, ref isAnimWenna2);
            if (walk == Stride.Started) Answer.ActiveButtonFalse();
            else if (walk == Stride.Arrived)
            {
                SetAnimation(wenna, wenna.take_box1, false);
                isMoveWenna2 = true;
                // From here the first strike comes at 0.3 s, Wenna vanishes at 0.6, the zombie
                // turns at 1.1 and strikes again at 1.6, Tumbo falls at 1.9 and the loss follows
                // at 3.9.
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Bite);
                SetAnimation(zombie, zombie.attack, false);
                QueueAnimation(zombie, zombie.idle8, true, 0.4f);
                yield return Wait.ForSeconds(0.3f);
                Hide(wenna);
                yield return Wait.ForSeconds(0.5f);
                // It turns to Tumbo...
                Face(zombie, 1);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Bite);
                SetAnimation(zombie, zombie.attack, false);
                QueueAnimation(zombie, zombie.idle8, true, 0.4f);
                yield return Wait.ForSeconds(0.3f);
                // ...and he falls as a skeleton.
                SetPosition(tumbo, 1f, 1f, 0f);
                SetSkin(tumbo, "Skeleton");
                // Tumbo becomes a dynamic, solid body so that he drops from the height just set
                // and lands instead of passing through the ground.
                SetDynamic(tumbo);
                SetTrigger(tumbo, false);
                SetAnimation(tumbo, tumbo.die2, false);
                QueueAnimation(tumbo, tumbo.falling, false, 0f);
                QueueAnimation(tumbo, tumbo.die2, false, 0.6f);
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Jump);
                yield return Wait.ForSeconds(1f);
                Lose(Sfx.JingleLose14);
            }
        }

        // Third answer: the garlic.
        if (!Answer.checkYesADS) yield break;

        // Wenna throws it (the bonus is paid as she does); the zombie eats it and dies.
        if (!isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            // The payment sits behind isMoveWenna2, with no wait before that flag is set, so no
            // other pass can pay it a second time.
            GameController.ins.addCoinByADS();
            PlaySound(Sfx.Pop);
            SetAnimation(wenna, wenna.throw_garlic, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Bite);
            SetAnimation(zombie, zombie.take_garlic, false);
            QueueAnimation(zombie, zombie.eat_garlic2, false, 0f);
            QueueAnimation(zombie, zombie.die7, false, 0f);
            Show(garlic);
            AddImpulse(garlic, 1.7f, 1f);
            yield return Wait.ForSeconds(0.3f);
            Hide(garlic);
            yield return Wait.ForSeconds(0.4f);
            foreach (var wait in LaughAndTakeTheBox()) yield return wait;
        }

        // She runs off with the box.
        foreach (var wait in RunOffWithTheBox()) yield return wait;
    }

    /// <summary>Wave 2 with the zombie down: Wenna laughs at it, picks up the box and sets off with it.</summary>
    IEnumerable<Wait> LaughAndTakeTheBox()
    {
        // Needs no flag of its own, as both callers run it inside a block already shut by
        // isMoveWenna2.
        var wenna = wennaPref;
        Hide(Child(wenna, 4));
        PlaySound(Sfx.Laugh);
        Face(wenna, -1);
        SetAnimation(wenna, wenna.laugh4, true);
        yield return Wait.ForSeconds(1f);
        SetAnimation(wenna, wenna.take_box2, false);
        yield return Wait.ForSeconds(0.567f);
        Hide(box_wave2);
        // Opens RunOffWithTheBox. The branches call that helper on every pass, and until this is
        // set it does nothing and yields nothing.
        isMoveWenna3 = true;
    }

    /// <summary>Wave 2's run with the box: up to the jump, the jump, the landing, and on along the path.</summary>
    IEnumerable<Wait> RunOffWithTheBox()
    {
        // Called anew each pass, so its progress is kept in isMoveWenna3 and isMoveWenna4, not in
        // locals.
        var wenna = wennaPref;

        // She runs with the box to the gap and jumps it.
        if (isMoveWenna3)
        {
            var run = Walk(wenna, X(wenna) < W(9), 1f, 0f, wenna.run_with_box, ref isAnimWenna3);
            if (run == Stride.Started) PlaySound(Sfx.Footsteps);
            else if (run == Stride.Arrived)
            {
                SwitchSoundOff(Sfx.Footsteps);
                PlaySound(Sfx.Ding);
                SetAnimation(wenna, wenna.jump_Start, false);
                QueueAnimation(wenna, wenna.jump_middle, false, 0f);
                // The body is made dynamic before the push, since a kinematic one does not answer
                // to impulses.
                SetDynamic(wenna);
                AddImpulse(wenna, 3f, 3f);
                // Cleared before the wait, or passes during the 0.6 s in the air would add further
                // jumps.
                isMoveWenna3 = false;
                yield return Wait.ForSeconds(0.6f);
                // She lands, held still, and runs again once the jump ends.
                Freeze(wenna);
                QueueAnimation(wenna, wenna.run_with_box, true, 0f);
                isMoveWenna4 = true;
                PlaySound(Sfx.Laugh);
            }
        }

        // On along the path.
        if (isMoveWenna4)
        {
            bool running = X(wenna) < W(10);
            if (running)
            {
                // Undoes the freeze of the landing; with it still on she could not move along the
                // path.
                SetKinematic(wenna);
                SetConstraints(wenna, None);
            }
            // This form of Walk takes no clip, because the run was already queued at the landing,
            // and returns true once she has arrived.
            if (Walk(wenna, running, 1.5f, 0f))
            {
                isMoveWenna4 = false;
                NextWave();
            }
        }
    }
}
