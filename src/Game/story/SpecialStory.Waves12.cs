/*
 * Plays two waves as scripted scenes: an opening, a question, then an ending picked by
 * Answer.checkYes or Answer.checkNo. Neither routine loops, so a run makes one pass and movement
 * goes on only as the routine is started again; progress is kept in flags that outlive the run and
 * in the characters' positions. The flag guarding a step is changed before that step waits, so
 * runs started meanwhile do not repeat it. Both waves use the same flags for different steps and
 * need them false at the start. A right answer ends in NextWave, a wrong one in Lose.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

// Waves 1 and 2 of the runaway villain.
public partial class SpecialStory
{
    /// <summary>
    /// Waves count from zero in IsStoryWave, so this one asks for 0. After a right answer
    /// isMoveTumbo1 is the walk to the door and isMoveTumbo2 the way out; after a wrong one they
    /// mean that the bomb was thrown and that the crack is pulling. Sharing them relies on only one
    /// answer being set.
    /// </summary>
    IEnumerator Wave1_Lv1()
    {
        if (!IsStoryWave(0)) yield break;
        var tumbo = Hero;
        var black = Villain;

        // Tumbo and the villain in the hideout, the sliding door shut.
        if (!resetWave)
        {
            resetWave = true;
            SetPosition(tumbo, -2f, -2.2f, 0f);
            SetAnimSpine(tumbo, "idle3", true);
            SetPosition(black, 0f, -2.2f, 0f);
            SetAnimSpine(black, "idle20", true);
            yield return Wait.ForSeconds(1f);
            // Set after the wait, so the villain stands for a second before he is moved.
            isMoveBlack1 = true;
        }

        // The villain runs for the door, which slides open for his last three units and shuts behind him:
        // the question.
        if (isMoveBlack1)
        {
            float target = X(listpointBlack[0]);
            if (X(black) < target)
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    PlaySound(Sfx.Whoosh27);
                    PlaySound(Sfx.Footsteps);
                    SetAnimSpine(black, "run_evil", true);
                }
                // Farther than three units off he is given speed on each pass. Nearer, a pass only
                // starts the door routine, and he covers the rest on the speed he already has;
                // with a target of 5 that changes at x = 2.
                if (X(black) < target - 3f) SetVelocity(black, 1.3f, 0f);
                else StartRoutine(SetActionDoorOpen(false));
            }
            else
            {
                PlaySound(Sfx.DoorSlam);
                StopSound(Sfx.Footsteps);
                StartRoutine(SetActionDoorOpen(true));
                SetVelocity(black, 0f, 0f);
                // Cleared before the wait, or the passes made during that second would repeat the
                // slam and the question.
                isMoveBlack1 = false;
                SetAnimSpine(tumbo, "thinking", true);
                ShowThought(tumbo);
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: Tumbo takes the saw to the door, cuts it down and walks out after the villain.
        if (Answer.checkYes)
        {
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                CloseQuestion(tumbo);
                PlaySound(Sfx.Saw);
                SetAnimSpine(tumbo, "take_saw", false);
                yield return Wait.ForSeconds(0.45f);
                // Lets the walk begin only after the saw has had 0.45 seconds to be drawn.
                isMoveTumbo1 = true;
            }

            // Up to the door, and the cut.
            if (isMoveTumbo1)
            {
                if (X(tumbo) < X(listpointTumbo[0]))
                {
                    if (!isAnimTumbo1)
                    {
                        isAnimTumbo1 = true;
                        // Queued behind take_saw instead of cutting it off; the flag keeps later
                        // passes from queueing it again.
                        AddAnimSpine(tumbo, "move_saw", true, 0f);
                    }
                    SetVelocity(tumbo, 1.3f, 0f);
                }
                else
                {
                    PlaySound(Sfx.SawCut);
                    SetAnimSpine(tumbo, "attack_saw", false);
                    AddAnimSpine(tumbo, "idle_saw", true, 0f);
                    SetVelocity(tumbo, 0f, 0f);
                    // Ends the walk before the waits, so the cut is made once. The door goes 0.3
                    // seconds into it, and Tumbo sets off 0.2 seconds later.
                    isMoveTumbo1 = false;
                    yield return Wait.ForSeconds(0.3f);
                    Hide(door);
                    yield return Wait.ForSeconds(0.2f);
                    isMoveTumbo2 = true;
                    SetAnimSpine(tumbo, "move_saw", true);
                }
            }

            // Out through the doorway, behind the wall.
            if (isMoveTumbo2)
            {
                if (X(tumbo) < 4.5f) SetSortingOrder(tumbo, 0);
                // Walk is given the test for still being short of x = 4.5, and its true result is
                // taken as the arrival.
                if (Walk(tumbo, X(tumbo) < 4.5f, 1.3f, 0f))
                {
                    StopSound(Sfx.Saw);
                    StopSound(Sfx.SawCut);
                    isMoveTumbo2 = false;
                    if (IsSoundOn) StopSound(Sfx.DoorSlam);
                    NextWave();
                }
            }
        }

        // Wrong answer: the bomb blows the door away and tears a crack that swallows Tumbo.
        if (!Answer.checkNo) yield break;
        if (!isMoveTumbo1)
        {
            // Stays true for the rest of this ending, also after isMoveTumbo2 is cleared, so the
            // bomb is thrown once.
            isMoveTumbo1 = true;
            CloseQuestion(tumbo);
            PlaySound(Sfx.Pop);
            SetAnimSpine(tumbo, "throw_bomb2", false);
            AddAnimSpine(tumbo, "idle", true, 0f);
            yield return Wait.ForSeconds(0.25f);
            Show(bomb);
            // Thrown to the right and up; the blast follows by the clock after 0.7 seconds,
            // wherever the bomb is by then.
            AddImpulse(bomb, 3f, 4f);
            yield return Wait.ForSeconds(0.7f);
            PlaySound(Sfx.Explosion);
            PlaySound(Sfx.Storm);
            PlaySound(Sfx.Yelp13);
            SetAnimSpine(tumbo, "panic", false);
            Hide(bomb);
            var blast = Instantiate(vfx_Bom, bomb.Transform.Position, Vector3.Zero);
            SetScale(blast, 1.3f, 1.3f, 1.3f);
            Show(vetnut);
            Hide(door);
            yield return Wait.ForSeconds(0.2f);
            isMoveTumbo2 = true;
            SetAnimSpine(tumbo, "trapped_crying", true);
        }

        // Sucked into the crack, spinning and shrinking.
        if (isMoveTumbo2)
        {
            if (X(tumbo) < X(vetnut))
            {
                SetVelocity(tumbo, 1.3f, 0.7f);
                // The shrink is a fixed amount per pass, so 100 passes take off 0.15, while the
                // spin goes by time: 14 degrees for a DeltaTime of 0.02.
                if (scalsePlayer > 0f) scalsePlayer -= 0.0015f;
                rotationPlayer += 700f * Time.DeltaTime;
                SetScale(tumbo, scalsePlayer, scalsePlayer, scalsePlayer);
                tumbo.Transform.EulerAngles = new Vector3(0f, 0f, rotationPlayer);
            }
            else
            {
                Hide(tumbo);
                SetVelocity(tumbo, 0f, 0f);
                // Cleared before the pause, so passes made during that second do not call Lose
                // again.
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(1f);
                UI_Game.ins.Lose();
            }
        }
    }

    /// <summary>
    /// Here isMoveTumbo1 turns true when Tumbo's walk has ended, not when it begins. isMoveTumbo2
    /// marks the shot as started after a right answer, and the charge as running after a wrong one.
    /// </summary>
    IEnumerator Wave2_Lv1()
    {
        // The wave is tested after this yield, so a change of wave in the meantime ends the run.
        yield return DeferredGate;
        if (!IsStoryWave(1)) yield break;
        var tumbo = Hero;
        var black = Villain;
        var wenna = Heroine;

        // The villain holds Wenna against the wall; Tumbo creeps in.
        if (!resetWave)
        {
            resetWave = true;
            PlaySound(Sfx.Footsteps);
            SetPosition(tumbo, -4f, -2f, 0f);
            SetPosition(black, 0.8f, -2f, 0f);
            SetPosition(wenna, 2f, -2f, 0f);
            SetAnimSpine(black, "idle20", true);
            SetAnimSpine(tumbo, "move_scare2", true);
            SetAnimation(wenna, "idle_scare2", true);
        }

        // Tumbo walks up and the villain turns on him: the question.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < X(listpointTumbo[1]), 1.3f, 0f))
        {
            StopSound(Sfx.Footsteps);
            SetAnimSpine(tumbo, "angry", true);
            // The negative x scale mirrors the villain to face Tumbo on his left; his size stays
            // 0.45.
            SetScale(black, -0.45f, 0.45f, 0.45f);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the villain ducks, the bullet comes back off the steel wall and gets him.
        if (Answer.checkYes)
        {
            // Repeated on each pass while the answer stands. The scene below is played through by
            // a single run, its waits adding up to three seconds before NextWave.
            Answer.ActiveButtonFalse();
            if (!isMoveTumbo2)
            {
                isMoveTumbo2 = true;
                SetAnimSpine(tumbo, "take_gun", false);
                AddAnimSpine(tumbo, "attack_gun", true, 0f);
                SetAnimSpine(black, "bow_down2", false);
                AddAnimSpine(black, "bow_down_idle2", true, 0f);
                yield return Wait.ForSeconds(0.5f);
                AddAnimSpine(tumbo, "idle", true, 0.7f);
                PlaySound(Sfx.Gunshot);
                var bullet = CloneAt(bulletPref, -0.4f, -0.3f, 0f);
                // If nothing else moves it, half a second at 7 units per second takes the bullet
                // from x = -0.4 to 3.1, past Wenna at 2.
                SetVelocity(bullet, 7f, 0f);
                yield return Wait.ForSeconds(0.5f);
                bullet.Transform.EulerAngles = new Vector3(0f, 0f, -155f);
                // The way back ends near x = -0.4, y = -1.7. This velocity points at about -158
                // degrees, which the turn to -155 roughly matches.
                SetVelocity(bullet, -7f, -2.8f);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Explosion);
                // One unit to the right puts the blast at about x = 0.6, beside the villain at
                // 0.8. The position has to be read before the bullet is destroyed.
                Instantiate(vfx_Bom, bullet.Transform.Position + new Vector3(1f, 0f, 0f), Vector3.Zero);
                Destroy(bullet);
                Show(vetnut_wave2);
                SetAnimSpine(black, "die9", false);
                SetAnimSpine(tumbo, "idle30", true);
                yield return Wait.ForSeconds(1.5f);
                NextWave();
            }
        }

        // Wrong answer: a knife charge into a fight cloud, and Tumbo comes out of it beaten.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            PlaySound(Sfx.Whoosh27);
            PlaySound(Sfx.Footsteps);
            SetAnimSpine(tumbo, "take_knife3", false);
            // The delay equals the wait below, after which the charge is let loose.
            AddAnimSpine(tumbo, "run_angry2", true, 0.5f);
            yield return Wait.ForSeconds(0.5f);
            isMoveTumbo2 = true;
        }

        // The charge; the fight.
        if (isMoveTumbo2)
        {
            // A pass ends here while he is more than half a unit short: with the villain at 0.8 he
            // runs until x = 0.3.
            if (X(tumbo) < X(black) - 0.5f)
            {
                SetVelocity(tumbo, 1.3f, 0f);
                yield break;
            }
            PlaySound(Sfx.Roar);
            StopSound(Sfx.Footsteps);
            Hide(tumbo);
            Hide(black);
            var cloud = Instantiate(vfx_smokeFight, tumbo.Transform.Position + new Vector3(0f, 1f, 0f), Vector3.Zero);
            SetVelocity(tumbo, 0f, 0f);
            // Cleared before the wait, so one run plays the fight; isAnimTumbo1 stays true and
            // keeps the charge from starting again.
            isMoveTumbo2 = false;
            yield return Wait.ForSeconds(1.5f);
            if (IsSoundOn)
            {
                PlaySound(Sfx.Wings);
                PlaySound(Sfx.JingleLose14);
                EndSoundLoop(Sfx.Wings);
            }
            StopSound(Sfx.Roar);
            Show(tumbo);
            Show(black);
            SetAnimSpine(tumbo, "die9", true);
            SetAnimSpine(black, "laugh1", true);
            Destroy(cloud);
            yield return Wait.ForSeconds(2f);
            UI_Game.ins.Lose();
        }
    }
}
