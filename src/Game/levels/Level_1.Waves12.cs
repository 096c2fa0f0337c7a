/*
 * Plays the first two puzzles as coroutines that make one pass from top to bottom and end, so
 * movement goes on only while passes keep being started. A pass yields at DeferredGate, leaves
 * unless its wave is current, then runs the steps whose flags let it in. The flags are fields of
 * Level_1 and carry the scene from one pass to the next. After the question, Answer.checkYes leads
 * to NextWave and Answer.checkNo to Lose. Both waves reuse the same flags for different steps, so
 * they must be false when a wave begins.
 */
using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2: Wenna hanging over the monster's pit, then Tumbo fallen into one.
public partial class Level_1
{
    /// <summary>
    /// Both answers use isMoveTumbo1 and isMoveWenna1, each for its own steps, so checkYes and
    /// checkNo must not both be set in one run of the wave.
    /// </summary>
    IEnumerator Wave1()
    {
        yield return DeferredGate;
        // Waves count from 0 here. The test comes after the gate, so a pass held there while the
        // wave changes does not play a step of the old scene.
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        Show(listWave[0]);

        // Wenna clings to the ledge; the monster waits in the pit below her.
        if (!isAnimTumbo1)
        {
            PlaySound(Sfx.Yelp);
            SetPosition(monster, 0f, -3.8f, 0f);
            SetAnimation(wenna, wenna.cling2, true);
            SetAnimation(monster, monster.idle2, true);
            isAnimTumbo1 = true;
        }

        // Tumbo walks up to the pit's edge and startles: the question, asked without a thought bubble.
        if (!isMoveWenna3)
        {
            // The flag names mislead: isMoveWenna3 and isAnimWenna3 track Tumbo's walk to the
            // edge, not a move of Wenna's.
            var walk = Walk(tumbo, X(tumbo) < T(10), 1.3f, 0f, tumbo.move_normal, ref isAnimWenna3);
            if (walk == Stride.Arrived)
            {
                PlaySound(Sfx.Yelp7);
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
                // Closed before the wait, because other passes can run during that second; they
                // would startle him again and ask the question twice.
                isMoveWenna3 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the rock onto the monster.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // Tumbo runs back for the rock.
            if (!isMoveTumbo1)
            {
                var walk = Walk(tumbo, X(tumbo) > T(11), -1.5f, 0f, tumbo.run_normal1, ref isAnimTumbo2);
                if (walk != Stride.Arrived) Face(tumbo, -1);
                else isMoveTumbo1 = isMoveTumbo2 = true;
            }

            // He pushes it to the edge; it goes over onto the monster, which faints.
            if (isMoveTumbo2)
            {
                var walk = Walk(tumbo, X(tumbo) < T(10), 1.5f, 0f, tumbo.push_the_rock, ref isAnimTumbo3);
                if (walk == Stride.Started) PlaySound(Sfx.Footsteps31);
                if (walk != Stride.Arrived) Face(tumbo, 1);
                else
                {
                    SwitchSoundOff(Sfx.Footsteps31);
                    Show(rock);
                    SetAnimation(tumbo, tumbo.idle, true);
                    // The push closes before the half second and the jump opens after it, so
                    // passes in between do neither and the rock is launched once.
                    isMoveTumbo2 = false;
                    yield return Wait.ForSeconds(0.5f);
                    isMoveTumbo3 = true;
                    PlaySound(Sfx.Jump);
                    AddImpulse(rock, 2f, 7f);
                    SetAnimation(monster, monster.faint, false);
                }
            }

            // He jumps across the pit, lands and pulls Wenna up.
            if (isMoveTumbo3)
            {
                PlaySound(Sfx.Ding);
                SetConstraints(tumbo, None);
                Jump(tumbo, 4.5f, 5f);
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(0.8f);
                // The jump is ended by time, not by a landing test: 0.8 s after take-off he is
                // frozen where he is. A change to the jump's 4.5 and 5 moves that spot, so tune
                // the wait along with them.
                Freeze(tumbo);
                SetAnimation(tumbo, tumbo.jump_end, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Thud);
                Face(tumbo, -1);
                SetAnimation(tumbo, tumbo.pull_up, false);
                QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                SetAnimation(wenna, wenna.climb, false);
                QueueAnimation(wenna, wenna.cheer, true, 0f);
                yield return Wait.ForSeconds(1.732f);
                isMoveWenna1 = true;
            }

            // Both run on while the monster comes to.
            if (isMoveWenna1)
            {
                var walk = Walk(wenna, X(wenna) < W(4), 1.5f, 0f, wenna.run_normal1, ref isAnimWenna1);
                if (walk == Stride.Started)
                {
                    Face(tumbo, 1);
                    SetAnimation(tumbo, tumbo.run_normal1, true);
                }
                // True on the starting pass as well, so both get their speed at once. Tumbo has no
                // target of his own here; he keeps Wenna's speed of 1.5 and is stopped when she
                // reaches her point.
                if (walk != Stride.Arrived)
                {
                    foreach (Component hero in new Component[] { tumbo, wenna })
                    {
                        SetConstraints(hero, None);
                        SetKinematic(hero);
                        SetVelocity(hero, 1.5f, 0f);
                    }
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    SetAnimation(monster, monster.move, true);
                    isMoveWenna1 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: Tumbo pours water into the pit.
        if (!Answer.checkNo) yield break;

        // The water pours in, stream by stream.
        if (!isMoveTumbo1)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.pour_water_start, false);
            QueueAnimation(tumbo, tumbo.pour_water_middle, true, 0f);
            // Set before the first wait so that the streams start once. The waits add up to 0.22
            // s, and only then does checkwater let the level rise.
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(0.1f);
            PlaySound(Sfx.Pour);
            Show(Child(water_wave1, 0));
            yield return Wait.ForSeconds(0.01f);
            Show(Child(water_wave1, 1));
            yield return Wait.ForSeconds(0.01f);
            Show(Child(water_wave1, 2));
            yield return Wait.ForSeconds(0.1f);
            Show(Child(water_wave1, 3));
            checkwater = true;
        }

        // The water rises and lifts Wenna out; the monster rises behind it half a second later.
        if (checkwater)
        {
            var rising = Child(water_wave1, 3);
            // RiseWater moves the water a little on each pass and returns true once it is up.
            // Until then the monster is kept at order -5, behind the water scene.
            if (!RiseWater(rising, 1.5f, -2f)) SetSortingOrder(monster, -5);
            else
            {
                // Children 0 to 2 are the streams and go; child 3 is the risen water and stays in
                // view.
                for (int i = 0; i < 3; i++) Hide(Child(water_wave1, i));
                SetAnimation(tumbo, tumbo.pour_water_end, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                SetAnimation(wenna, wenna.climb, false);
                checkwater = false;
                // Opened before the wait, so other passes can already run Wenna off while this one
                // holds the monster back for its half second.
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.5f);
                isMoveGreenMonster1 = true;
            }
        }

        // Wenna runs off.
        if (isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) < W(4), 1.5f, 0f, wenna.run_normal1, ref isAnimWenna1);
            if (walk == Stride.Started)
            {
                PlaySound(Sfx.Footsteps);
                SetSortingOrder(wenna, 1);
            }
            else if (walk == Stride.Arrived)
            {
                SwitchSoundOff(Sfx.Footsteps);
                isMoveWenna1 = false;
            }
        }

        // The monster rises on the water, and its tongue catches Tumbo.
        if (isMoveGreenMonster1)
        {
            // The same Walk helper serves for a vertical move: the test is on Y and the speed is
            // in the fourth argument. From -3.8, set at the start, to -2 is 1.8 units, about 0.9 s
            // at speed 2.
            var rise = Walk(monster, Y(monster) < -2f, 0f, 2f, monster.idle2, ref isAnimGreenMonster1);
            if (rise == Stride.Arrived)
            {
                SetAnimation(monster, monster.tongue_Attack3, false);
                // Closed ahead of the two waits, 1.4 s in all, so that the bite and Lose come
                // once.
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(0.4f);
                PlaySound(Sfx.Bite);
                SetAnimation(tumbo, tumbo.panic, true);
                yield return Wait.ForSeconds(1f);
                Lose();
            }
        }
    }

    /// <summary>
    /// Needs checkPLayer and the step flags false on entry. Were isMoveTumbo1 still true from wave
    /// 1, Tumbo would never walk or fall.
    /// </summary>
    IEnumerator Wave2()
    {
        yield return DeferredGate;
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        Hide(listWave[0]);
        Show(listWave[1]);

        // The two on the path, the monster off to the right.
        if (!checkPLayer)
        {
            SetPosition(monster, 7f, -0.7f, 0f);
            SetPosition(tumbo, -3.5f, -0.7f, 0f);
            SetPosition(wenna, -4.5f, -0.7f, 0f);
            checkPLayer = true;
        }

        // Tumbo walks on and drops into the pit.
        if (!isMoveTumbo1)
        {
            // While he walks he is kinematic, so gravity leaves him alone; his collider is already
            // solid for the landing that follows.
            var walk = Walk(tumbo, X(tumbo) < T(3), 1f, 0f, tumbo.move_normal2, ref isAnimTumbo1);
            if (walk != Stride.Arrived)
            {
                SetKinematic(tumbo);
                SetTrigger(tumbo, false);
            }
            else
            {
                PlaySound(Sfx.Yelp7);
                // With X frozen he drops straight down the pit instead of drifting on with his
                // walking speed.
                SetConstraints(tumbo, FreezePositionX | FreezeRotation);
                SetDynamic(tumbo);
                SetAnimation(tumbo, tumbo.falling2, true);
                QueueAnimation(tumbo, tumbo.falling2_to_Idle, false, 0.543f);
                QueueAnimation(tumbo, tumbo.idle2, true, 0.543f);
                isMoveTumbo1 = true;
            }
        }

        // Wenna stops at the edge in fright, then thinks (her bubble is her child 1).
        if (!isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) < W(2), 1f, 0f, wenna.move_normal, ref isAnimWenna1);
            // Her sign runs opposite to Tumbo's: she gets -1 while walking right, where he gets 1.
            // Copying his value would turn her round.
            if (walk != Stride.Arrived) Face(wenna, -1);
            else
            {
                PlaySound(Sfx.Yelp);
                SetAnimation(wenna, wenna.panic, true);
                QueueAnimation(wenna, wenna.thinking, true, 0.666f);
                // The monster is let loose before the wait, so it is already coming during the
                // 0.666 s until her bubble shows. That wait matches the delay of her queued
                // thinking clip.
                isMoveGreenMonster1 = true;
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.666f);
                Show(Child(wenna, 1));
            }
        }

        // The monster comes and roars: the question.
        if (isMoveGreenMonster1)
        {
            var walk = Walk(monster, X(monster) > G(0), -2.3f, 0f, monster.move, ref isAnimGreenMonster1);
            if (walk == Stride.Arrived)
            {
                PlaySound(Sfx.Sparkle);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle, true, 0f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the beehive.
        if (Answer.checkYes)
        {
            // Wenna throws the hive over to the monster.
            if (!isMoveWenna2)
            {
                Hide(Child(wenna, 1));
                Answer.ActiveButtonFalse();
                SetAnimation(wenna, wenna.throw_beehive, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                // Guards the throw for both answers, and is set before the wait so that one hive
                // is made. The hive flies 0.6 s and is destroyed before the bees appear.
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Pop);
                BeeHive = CloneAt(beehivePref, -1.2f, 0.6f, 0f);
                AddImpulse(BeeHive, 3f, 5f);
                yield return Wait.ForSeconds(0.6f);
                Destroy(BeeHive);
                isMoveGreenMonster2 = true;
            }

            // It bursts into eight bees; the monster flees, then Tumbo and Wenna cheer.
            if (isMoveGreenMonster2)
            {
                SetAnimation(monster, monster.eat, true);
                for (int i = 0; i < 8; i++)
                {
                    bee = CloneAt(beePref, Rand.Range(-0.2f, 1.2f), Rand.Range(-0.5f, 3f), 0f);
                    // The field bee holds just the latest clone; the list is what keeps hold of
                    // all eight.
                    listBee.Add(bee);
                }
                PlaySound(Sfx.Bees);
                PlaySound(Sfx.Sparkle);
                isMoveGreenMonster2 = false;
                yield return Wait.ForSeconds(0.5f);
                // Staggered start: the monster flees 0.5 s after the bees appear, and the heroes
                // react 0.5 s after that. The flight advances in other passes during the second
                // wait.
                isMoveGreenMonster3 = true;
                yield return Wait.ForSeconds(0.5f);
                isMoveTumbo2 = true;
                isMoveWenna3 = true;
            }

            // Tumbo cheers, and Wenna pulls him out.
            if (isMoveTumbo2)
            {
                SetAnimation(tumbo, tumbo.cheer, true);
                QueueAnimation(tumbo, tumbo.climb, false, 1.3f);
                Face(tumbo, -1);
                isMoveTumbo2 = false;
                // This wait equals the delay of the queued climb, so the push upwards falls
                // together with that clip. Wenna's cheer below is picked up meanwhile by another
                // pass, and her tracks are then cleared for the pull.
                yield return Wait.ForSeconds(1.3f);
                AddImpulse(tumbo, -1.5f, 7f);
                // As a trigger he is no longer stopped by the pit's colliders on his way out.
                SetTrigger(tumbo, true);
                ClearTracks(wenna);
                SetAnimation(wenna, wenna.pull_up, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                // X has been frozen since his fall; unless it is released he could rise but not
                // move left towards Wenna.
                SetConstraints(tumbo, None);
                yield return Wait.ForSeconds(0.5f);
                SwitchSoundOff(Sfx.Bees);
                Freeze(tumbo);
                yield return Wait.ForSeconds(0.5f);
                NextWave();
            }

            // Wenna cheers.
            if (isMoveWenna3)
            {
                ClearTracks(wenna);
                PlaySound(Sfx.Thud);
                SetAnimation(wenna, wenna.cheer, true);
                isMoveWenna3 = false;
            }

            // The monster flees the bees and stays where it stops.
            if (isMoveGreenMonster3)
            {
                var flight = Walk(monster, X(monster) < G(1), 2f, 0f, monster.run, ref isAnimGreenMonster2);
                // The negative X scale mirrors the monster to face right as it runs. It is left
                // mirrored, which is why waves 3 and 4 set the scale back to positive when it next
                // comes in.
                if (flight != Stride.Arrived) SetScale(monster, -0.5f, 0.5f, 0.5f);
            }
        }

        // Wrong answer: the firecracker.
        if (!Answer.checkNo) yield break;

        // Wenna throws it.
        if (!isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            Hide(Child(wenna, 1));
            SetAnimation(wenna, wenna.throw_bomb, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            QueueAnimation(wenna, wenna.panic, true, 1f);
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Pop);
            Firecracker = CloneAt(firecrackers, -1.15f, 0.5f, 0f);
            AddImpulse(Firecracker, 5f, 5f);
            yield return Wait.ForSeconds(0.2f);
            // In this branch the flag opens the flick, not the bees. The field Firecracker must be
            // set by then, since the next block pushes and destroys that very clone.
            isMoveGreenMonster2 = true;
        }

        // The monster flicks it back into the pit, where it goes off by Tumbo.
        if (isMoveGreenMonster2)
        {
            PlaySound(Sfx.Jump);
            SetAnimation(monster, monster.tongue_Attack, false);
            QueueAnimation(monster, monster.idle, true, 0f);
            AddImpulse(Firecracker, -4.5f, -6f);
            // Closed before the wait; a later pass would otherwise push the firecracker again, or
            // reach for it after it is destroyed. Lose follows 2 s after the flick.
            isMoveGreenMonster2 = false;
            yield return Wait.ForSeconds(0.5f);
            PlaySound(Sfx.Explosion);
            CloneAt(bomb, 0f, -1.8f, 0f);
            Destroy(Firecracker);
            SetAnimation(tumbo, tumbo.die3, false);
            yield return Wait.ForSeconds(1.5f);
            Lose();
        }
    }
}
