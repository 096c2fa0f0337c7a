/*
 * Plays the first two scenes as coroutines made to be run pass after pass. A pass reads positions
 * and one-shot flags, sets velocities, animations and sounds, and ends, so progress lives in
 * fields of the class and not in locals. A beat that waits first sets or clears its own flag,
 * which keeps passes that come in during the wait from playing it twice. Both scenes run up to
 * Answer.ActiveButtonTrue, then the check flags on Answer pick the branch, which ends in NextWave
 * or in a loss. Wave 2 tests flags that wave 1 leaves set, such as isMoveGreenMonster1, so they
 * must be cleared in between.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2: the chase over the meadow and the monster under the bridge; they share the first scenery.
public partial class Level4
{
    /// <summary>
    /// Runs the meadow chase up to the question, then the push or the fight. Heroes and monster
    /// have separate flags, so neither waits for the other. The wave number is tested after the
    /// gate has yielded, so it is the value at that moment that counts.
    /// </summary>
    IEnumerator Wave1()
    {
        yield return DeferredGate;
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // Every pass: the scenery, and the camera scrolls after the heroes until x 5.7.
        Show(listWave[0]);
        // The camera speed equals the heroes' 2, so they hold their place on screen while it
        // scrolls. The velocity is set afresh on each pass until checkCam is set: at x 5.6 it is
        // 2, at 5.7 or beyond it is 0.
        if (!checkCam) SetVelocity(Cam, X(Cam) < 5.7f ? 2f : 0f, 0f);

        // The heroes run in fright; they stop, turn to face the monster and Tumbo wonders.
        if (!isMoveTumbo1)
        {
            // Walk reports Started, Arrived or neither; the flag passed by ref carries the start
            // of the walk over to later passes, so the sounds below belong to the Started pass
            // alone.
            var walk = Walk(tumbo, X(tumbo) < T(5), 2f, 0f, tumbo.run_scare1, ref isAnimTumbo1);
            if (walk == Stride.Started)
            {
                PlaySound(Sfx.Yelp13);
                PlaySound(Sfx.Yelp);
                PlaySound(Sfx.Footsteps);
                SetAnimation(wenna, wenna.run_scare1, true);
            }
            // Wenna has no position test of her own here: she copies Tumbo's speed and stops on
            // the pass in which he arrives, which keeps the distance between them.
            if (walk != Stride.Arrived) SetVelocity(wenna, 2f, 0f);
            else
            {
                // Set before the first wait, so passes that come in during the next second skip
                // this block and do not restart the animations or the thought bubble.
                isMoveTumbo1 = true;
                SwitchSoundOff(Sfx.Footsteps);
                SetAnimation(tumbo, tumbo.idle3, true);
                QueueAnimation(tumbo, tumbo.thinking, true, 2f);
                SetVelocity(wenna, 0f, 0f);
                SetAnimation(wenna, wenna.idle_scare1, true);
                yield return Wait.ForSeconds(0.5f);
                // The facing signs are opposite for the two heroes: -1 turns Tumbo left but Wenna
                // right. Here both end up looking left, towards the monster.
                Face(tumbo, -1);
                Face(wenna, 1);
                yield return Wait.ForSeconds(0.5f);
                ShowThought(tumbo, TumboBubble);
            }
        }

        // The monster's chase; the question comes 2 s after it stops, whatever the heroes are doing.
        if (!isMoveGreenMonster1)
        {
            var walk = Walk(monster, X(monster) < G(3), 2f, 0f, monster.run, ref isAnimGreenMonster1);
            if (walk == Stride.Started) PlaySound(Sfx.Sparkle);
            else if (walk == Stride.Arrived)
            {
                isMoveGreenMonster1 = true;
                PlaySound(Sfx.Sparkle);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle, true, 0f);
                yield return Wait.ForSeconds(2f);
                // Opens the choice; the branches below stay idle until one of the check flags on
                // Answer is set.
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: Tumbo pushes with Wenna held to him, and runs off.
        if (Answer.checkYes)
        {
            // He pushes.
            if (!isAnimTumbo2)
            {
                // This beat plays once, and isMoveTumbo2 opens the next one half a second later.
                // The wrong answer uses the same two flags differently: there isAnimTumbo2 marks
                // the start of his run and isMoveTumbo2 the start of the fight.
                isAnimTumbo2 = true;
                CloseQuestion(tumbo, TumboBubble);
                Face(tumbo, 1);
                // As his child she moves with him during the push. The run further down has to
                // unparent her, or he would carry her along to x 10.
                ParentTo(wenna, tumbo);
                SetAnimation(tumbo, tumbo.push_start, false);
                QueueAnimation(tumbo, tumbo.push_middle, true, 0f);
                QueueAnimation(tumbo, tumbo.push_end, false, 0.3f);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Yelp18);
                isMoveTumbo2 = true;
            }

            // He turns about and she drops to her knees.
            if (isMoveTumbo2 && !isAnimWenna1)
            {
                isAnimWenna1 = true;
                Face(tumbo, -1);
                SetAnimation(wenna, wenna.panic, true);
                QueueAnimation(wenna, wenna.falling3, false, 0.666f);
                QueueAnimation(wenna, wenna.kneel_scare1, true, 0f);
                // The wait equals the 0.666 s delay given to falling3, so the jingle and her child
                // 3 come in as she starts to fall.
                yield return Wait.ForSeconds(0.666f);
                PlaySound(Sfx.JingleLose14);
                Show(Child(wenna, 3));
                yield return Wait.ForSeconds(0.2f);
                isMoveTumbo3 = true;
            }

            // He runs off to x 10, leaving her behind.
            if (isMoveTumbo3)
            {
                var walk = Walk(tumbo, X(tumbo) < 10f, 1.5f, 0f, tumbo.run_normal1, ref isAnimTumbo3);
                if (walk == Stride.Started)
                {
                    SwitchSoundOn(Sfx.Footsteps);
                    PlaySound(Sfx.Footsteps);
                }
                if (walk != Stride.Arrived)
                {
                    Unparent(wenna);
                    Face(tumbo, 1);
                }
                else
                {
                    SwitchSoundOff(Sfx.Footsteps);
                    // Cleared on arrival so that NextWave is called once; isAnimWenna1 stays set,
                    // which keeps the beat above from opening this one again.
                    isMoveTumbo3 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: Tumbo runs back at the monster and loses the fight.
        if (Answer.checkNo && !isMoveTumbo2)
        {
            // G(3) is the mark at which the monster stopped coming from the left. Tumbo now runs
            // left until his x is no longer greater than it, so the two meet there.
            var walk = Walk(tumbo, X(tumbo) > G(3), -2f, 0f, tumbo.run_angry1, ref isAnimTumbo2);
            if (walk == Stride.Started)
            {
                CloseQuestion(tumbo, TumboBubble);
                SwitchSoundOn(Sfx.Footsteps);
                PlaySound(Sfx.Footsteps);
            }
            else if (walk == Stride.Arrived)
            {
                SwitchSoundOff(Sfx.Footsteps);
                SetAnimation(wenna, wenna.panic, true);
                QueueAnimation(wenna, wenna.idle_scare1, true, 2f);
                SetAnimation(monster, monster.tongue_Attack2, true);
                PlaySound(Sfx.Roar);
                VFX_SmokeFight = Instantiate(smoke_fight, tumbo.Transform.Position + new Vector3(0f, 1f, 0f), Vector3.Zero);
                SetSortingOrder(tumbo, 0);
                // Closes the whole wrong-answer branch before the wait. Without it, passes during
                // the next two seconds would find Tumbo still at the mark and create further smoke
                // clouds.
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(2f);
                // The cloud clears on a beaten Tumbo; the lose jingle played with the roar.
                if (IsSoundOn)
                {
                    PlaySound(Sfx.Sparkle);
                    // The jingle starts here, two seconds after the roar did, and the roar is
                    // ended in the same step.
                    PlaySound(Sfx.JingleLose14);
                    EndSoundLoop(Sfx.Roar);
                }
                Hide(VFX_SmokeFight);
                SetAnimation(tumbo, tumbo.die2, true);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle, true, 0.867f);
                yield return Wait.ForSeconds(2f);
                UI_Game.ins.Lose();
            }
        }
    }

    /// <summary>
    /// Runs the bridge scene: a one-time setup, the monster's fall and the question, then one of
    /// three branches. Right and third answers end in NextWave, the wrong one in a loss.
    /// </summary>
    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // Where wave 1's scroll stopped: Wenna on her knees, the monster before the bridge.
        if (!resetWave)
        {
            // Limits the setup to one pass; repeated, it would put the monster back at x 4 and
            // Wenna back at 6.9 while they walk.
            resetWave = true;
            SetSortingOrder(monster, 2);
            // With its rotation frozen the monster stays upright when it is made dynamic and drops
            // from the bridge.
            SetConstraints(monster, FreezeRotation);
            Show(listWave[0]);
            SetPosition(Cam, 5.72f, 0f, -10f);
            SetPosition(tumboPref, 9.7f, 0.96f, 0f);
            SetPosition(wenna, 6.9f, 0.25f, 0f);
            SetPosition(monster, 4f, 0.25f, 0f);
            PlaySound(Sfx.JingleLose14);
            SetAnimation(wenna, wenna.kneel_scare1, true);
            Show(Child(wenna, 3));
            SetAnimation(monster, monster.idle, true);
        }
        // The rest of every pass runs half a second after the frame that let it through.
        yield return Wait.ForSeconds(0.5f);

        // The monster walks onto the bridge, which gives way under it; Wenna wonders: the question.
        if (!isMoveGreenMonster1)
        {
            var walk = Walk(monster, X(monster) < G(4), 1.5f, 0f, monster.move, ref isAnimGreenMonster1);
            if (walk == Stride.Started)
            {
                Hide(Child(wenna, 3));
                Face(wenna, 1);
            }
            else if (walk == Stride.Arrived)
            {
                // The beat is closed before its waits, which add up: the thought bubble appears 1
                // s after the bridge gives way (0.8 + 0.2) and the buttons at 1.5 s.
                isMoveGreenMonster1 = true;
                PlaySound(Sfx.Sparkle);
                SetSortingOrder(monster, -3);
                SetDynamic(monster);
                // Both planks become dynamic together with the monster, so all three fall. Order
                // -4 against the monster's -3 keeps the planks drawn behind it.
                for (int i = 0; i < 2; i++)
                {
                    SetDynamic(Child(wood_wave2, i));
                    SetSortingOrder(Child(wood_wave2, i), -4);
                }
                SetAnimation(monster, monster.falling1, true);
                QueueAnimation(monster, monster.falling1_to_idle2, true, 1f);
                QueueAnimation(monster, monster.idle, true, 0f);
                yield return Wait.ForSeconds(0.8f);
                SetAnimation(wenna, wenna.kneel_to_thinking2, false);
                QueueAnimation(wenna, wenna.thinking, true, 0.6f);
                yield return Wait.ForSeconds(0.2f);
                ShowThought(wenna, WennaBubble);
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: sand fills the hole under the monster.
        if (Answer.checkYes)
        {
            // She walks over to the sand ...
            if (!isMoveWenna1)
            {
                var walk = Walk(wenna, X(wenna) < W(1), 1.5f, 0f, wenna.move_normal, ref isAnimWenna1);
                if (walk == Stride.Started) CloseQuestion(wenna, WennaBubble);
                if (walk != Stride.Arrived) Face(wenna, -1);
                else
                {
                    isMoveWenna1 = true;
                    // Opens the trundle block, which this same pass goes on to run, so she turns
                    // back without an idle pass between.
                    isMoveWenna2 = true;
                }
            }

            // ... and trundles it back to the edge.
            if (isMoveWenna2)
            {
                // W(2) has to lie left of W(1): she moves at -1.5 for as long as her x is greater
                // than W(2).
                var walk = Walk(wenna, X(wenna) > W(2), -1.5f, 0f, wenna.trundle, ref isAnimWenna2);
                if (walk != Stride.Arrived) Face(wenna, 1);
                else
                {
                    SetAnimation(wenna, wenna.pour_stand_start, false);
                    QueueAnimation(wenna, wenna.pour_stand_middle, true, 0f);
                    isMoveWenna2 = false;
                    isMoveWenna3 = true;
                }
            }

            // Thirteen loads of sand; the ground rises under the roaring monster while they pour.
            if (isMoveWenna3)
            {
                // The pour ends by count, not by the height of the sand. With numberSand at 1, the
                // next load that is due brings it to 0, and the following pass takes the else
                // branch.
                if (numberSand >= 1)
                {
                    // SpawnDue holds the loads 0.35 s apart using startTime, while the code after
                    // it runs on passes without a load too and keeps the ground moving.
                    if (SpawnDue(ref startTime, 0.35f))
                    {
                        CloneAt(sandPref, 6f, 0.6f, 0f);
                        numberSand--;
                    }
                    Show(sand2);
                    // The ground climbs at 0.8 until it reaches y -2.3 and is then held still.
                    // isAnimBlack6 lets the monster roar once during the climb, and isAnimWenna3
                    // lets Wenna start cheering once after it, even if loads are still falling.
                    if (Y(sand2) < -2.3f)
                    {
                        if (!isAnimBlack6)
                        {
                            isAnimBlack6 = true;
                            PlaySound(Sfx.Sparkle);
                            PlaySound(Sfx.Roar25);
                            SetAnimation(monster, monster.roar, false);
                            QueueAnimation(monster, monster.idle, true, 0f);
                        }
                        SetVelocity(sand2, 0f, 0.8f);
                    }
                    else
                    {
                        if (IsSoundOn) SwitchSoundOff(Sfx.Roar25);
                        SetVelocity(sand2, 0f, 0f);
                        if (!isAnimWenna3)
                        {
                            isAnimWenna3 = true;
                            SetAnimation(wenna, wenna.pour_stand_end, false);
                            QueueAnimation(wenna, wenna.cheer, true, 0f);
                        }
                        Show(trolley);
                    }
                }
                else
                {
                    // From here on the sand keeps whatever velocity it last had.
                    PlaySound(Sfx.Thud);
                    isMoveWenna3 = false;
                    isMoveWenna4 = true;
                }
            }

            // She runs on past the trolley.
            if (isMoveWenna4)
            {
                // This walk is written out by hand instead of through Walk, so it needs its own
                // flag to keep the run animation from restarting on each pass. She goes back to
                // W(1), the mark from which she began to trundle.
                if (!isAnimWenna4)
                {
                    isAnimWenna4 = true;
                    SetAnimation(wenna, wenna.run_normal1, true);
                }
                if (X(wenna) < W(1))
                {
                    Face(wenna, -1);
                    SetVelocity(wenna.rigibody2d.GameObject, 1.5f, 0f);
                }
                else
                {
                    SetVelocity(wenna.rigibody2d.GameObject, 0f, 0f);
                    Freeze(wenna);
                    isMoveWenna4 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: she pours water, and the monster floats up out of the hole.
        if (Answer.checkNo)
        {
            // The water goes in.
            if (!isAnimWenna1)
            {
                // Three streams appear 0.05 s apart. checkwater then starts the rise of the
                // surface, and 3 s later isMoveGreenMonster2 starts the monster, so the water has
                // a head start.
                isAnimWenna1 = true;
                CloseQuestion(wenna, WennaBubble);
                SetAnimation(wenna, wenna.pour_water_start, false);
                QueueAnimation(wenna, wenna.pour_water_middle, true, 0f);
                yield return Wait.ForSeconds(0.05f);
                PlaySound(Sfx.Pour);
                Show(Child(water_wave2, 0));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water_wave2, 1));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water_wave2, 2));
                checkwater = true;
                yield return Wait.ForSeconds(3f);
                isMoveGreenMonster2 = true;
            }

            // The water rises.
            if (checkwater)
            {
                var rising = Child(water_wave2, 3);
                Show(rising);
                // RiseWater moves the surface on each pass and gives true when it is done;
                // clearing checkwater then ends the rise.
                if (RiseWater(rising, 1f, -2f)) checkwater = false;
            }

            // The monster floats up and attacks with its tongue.
            if (isMoveGreenMonster2)
            {
                if (Y(monster) < -2.3f)
                {
                    // The monster has been dynamic since the bridge broke. As a kinematic body it
                    // is no longer pulled down by gravity and climbs at a steady 1.8 until y -2.3.
                    SetKinematic(monster);
                    SetVelocity(monster, 0f, 1.8f);
                }
                else
                {
                    // Children 0 to 2 are the streams; child 3, the risen surface, stays visible.
                    for (int i = 0; i < 3; i++) Hide(Child(water_wave2, i));
                    SetVelocity(monster, 0f, 0f);
                    SetAnimation(monster, monster.idle2, true);
                    QueueAnimation(monster, monster.tongue_Attack3, true, 0.7f);
                    SetAnimation(wenna, wenna.panic, true);
                    QueueAnimation(wenna, wenna.idle_scare1, true, 1.2f);
                    isMoveGreenMonster2 = false;
                    // Matches the 0.7 s delay of tongue_Attack3, so the bite is heard as the
                    // attack starts.
                    yield return Wait.ForSeconds(0.7f);
                    PlaySound(Sfx.Bite);
                    yield return Wait.ForSeconds(1.8f);
                    Lose(Sfx.JingleLose14);
                }
            }
        }

        // Third answer: a meteor blinks three times and falls on the monster.
        if (!Answer.checkYesADS) yield break;

        // The meteor, its blinks and the blast.
        if (!isMoveWenna1)
        {
            // Reuses the flag that marks the walk to the sand in the right-answer branch; here it
            // keeps the meteor from being launched again while this pass waits.
            isMoveWenna1 = true;
            CloseQuestion(wenna, WennaBubble);
            SetAnimation(wenna, wenna.throw_skeleton, false);
            QueueAnimation(wenna, wenna.idle16, true, 0f);
            SetAnimation(monster, monster.idle2, true);
            Show(meteor);
            PlaySound(Sfx.Fire);
            // A blink every 0.4 s while the counter is at most 0.9.
            while (timeCounter <= 0.9f)
            {
                Log.Info("____AAAA");
                SetSortingOrder(Child(meteor, 1), 0);
                yield return Wait.ForSeconds(0.2f);
                // Counted from 0, the loop test sees 0, 0.4 and 0.8 and lets them through, then
                // stops at 1.2: three blinks in 1.2 s. The step of 0.4 equals the two waits of 0.2
                // s.
                timeCounter += 0.4f;
                SetSortingOrder(Child(meteor, 1), 2);
                yield return Wait.ForSeconds(0.2f);
            }
            PlaySound(Sfx.Explosion);
            PlaySound(Sfx.Laugh);
            Hide(meteor);
            var blast = Instantiate(VFX_bomb, meteor.Transform.Position, Vector3.Zero);
            SetScale(blast, 1.5f, 1.5f, 1.5f);
            SetAnimation(monster, monster.faint, false);
            SetAnimation(wenna, wenna.laugh3, true);
            yield return Wait.ForSeconds(1.5f);
            // Held back until she has laughed for 1.5 s. The walk below passes no animation, so
            // move_normal and her facing are set here.
            isMoveWenna2 = true;
            SetAnimation(wenna, wenna.move_normal, true);
            Face(wenna, -1);
        }

        // She walks on.
        if (isMoveWenna2 && Walk(wenna, X(wenna) < W(1), 1.2f, 0f))
        {
            // Cleared on arrival, so that later passes neither move her nor call NextWave again.
            isMoveWenna2 = false;
            NextWave();
        }
    }
}
