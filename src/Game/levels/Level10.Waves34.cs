/*
 * Plays the third and fourth waves in the same manner as Wave1 and Wave2: each start makes one
 * pass through guarded blocks, and flags in fields carry the state to the next. Both waves set the
 * stage once under resetWave, walk someone up to a question and branch on Answer; only Wave 4 has
 * a third branch. Some flags drive something other than their names say: isMoveBlack the falling
 * tree, isMoveTumbo1 and isMoveTumbo2 the cloud. Leaps and falls are ended by waits, not
 * collisions, so impulses and waits must be changed together. Wave 3 ends in NextWave or Lose,
 * Wave 4 in Win or Lose.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of Purple's apple.
public partial class Level10
{
    /// <summary>
    /// The tree must be upright when the wave begins: rotZ only goes down here, and nothing in the
    /// wave raises it again. Both answers use isMoveTumbo2 to close Tumbo's first run, so a branch
    /// that has finished it would also shut that block in the other.
    /// </summary>
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var monster = greenMosterPref;

        // The family walks in from the left towards the gap; the monster is out of sight.
        if (!resetWave)
        {
            SetAnimation(monster, monster.idle5, true);
            SetPosition(monster, 0.13f, -20f, 0f);
            EnterFromTheLeft(0.36f, tumbo.move_normal, wenna.move_normal, purple.move_normal);
            resetWave = true;
        }

        // At the gap Tumbo starts and wonders how to get over: the question.
        if (!isMoveTumbo1)
        {
            bool there = Walk(tumbo, X(tumbo) < T(5), 1.3f, 0f);
            Alongside(there, 1.3f, 0f, wenna, purple);
            if (there)
            {
                StopSound(Sfx.Footsteps);
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.thinking, true, 0f);
                SetAnimation(wenna, wenna.idle20, true);
                SetAnimation(purple, purple.idle3, true);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.333f);
                ShowThought(tumbo);
                // Follows ShowThought, so that the bubble is there to be changed. The -1 in x
                // mirrors its first child and leaves the size as it is.
                SetScale(Child(Bubble, 0), -1f, 1f, 1f);
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the tree as a bridge.
        if (Answer.checkYes)
        {
            // Tumbo runs up to the tree and kicks it.
            if (!isMoveTumbo2)
            {
                // The goal hangs on Purple, who stands still after the question: with her at x 2
                // he stops and kicks at about 1.6.
                var walk = Walk(tumbo, X(tumbo) < X(purple) - 0.4f, 1.3f, 0f, tumbo.run_angry1, ref isAnimTumbo2);
                if (walk == Stride.Started) CloseQuestion(tumbo);
                else if (walk == Stride.Arrived)
                {
                    PlaySound(Sfx.Punch);
                    PlaySound(Sfx.Jump);
                    SetAnimation(tumbo, tumbo.kick, false);
                    QueueAnimation(tumbo, tumbo.angry, true, 0f);
                    isMoveTumbo2 = true;
                    yield return Wait.ForSeconds(0.3f);
                    // In this wave the flag lets the tree fall and has nothing to do with Black.
                    // It goes up 0.3 seconds into the kick, while isMoveTumbo2 already keeps other
                    // passes from kicking again.
                    isMoveBlack = true;
                }
            }

            // The tree falls across the gap and the three cheer.
            if (isMoveBlack)
            {
                // Each pass turns the tree by one frame's share of 150 degrees a second, so the
                // angle has to live in a field; from 0 the fall takes about 0.6 seconds. The test
                // comes before the step, so the tree ends a little beyond -91: in steps of 2.5
                // degrees, -90 still passes and it rests at -92.5.
                if (rotZ >= -91f)
                {
                    rotZ -= 150f * Time.DeltaTime;
                    tree.Transform.EulerAngles = new Vector3(0f, 0f, rotZ);
                }
                else
                {
                    PlaySound(Sfx.Jump);
                    PlaySound(Sfx.Thud);
                    SetAnimation(tumbo, tumbo.cheer, true);
                    SetAnimation(wenna, wenna.cheer, true);
                    SetAnimation(purple, purple.cheer, true);
                    // Lowered before the wait, or the landing sounds and the cheering would start
                    // again on the passes of the next 1.3 seconds.
                    isMoveBlack = false;
                    yield return Wait.ForSeconds(1.3f);
                    isMoveTumbo3 = true;
                }
            }

            // All three run across; Wenna and Purple set off once Tumbo is past her. Nobody stops at the end:
            // they run on out of the wave.
            if (isMoveTumbo3)
            {
                // Written out by hand because Walk would stop Tumbo at his goal; here the last
                // speed stays on the bodies when NextWave is called. The two isAnim flags do what
                // Walk does with its ref flag: they start sound and animation once, not on every
                // pass.
                if (X(tumbo) < 5.5f)
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        PlaySound(Sfx.Footsteps);
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                    }
                    SetVelocity(tumbo, 1.3f, 0f);
                    // With Wenna at 0, she and Purple set off when Tumbo passes 1. All three then
                    // go at 1.3, so his lead of about one unit holds. The wave ends on his
                    // position alone, wherever the other two are.
                    if (X(tumbo) > X(wenna) + 1f)
                    {
                        if (!isAnimPurple1)
                        {
                            isAnimPurple1 = true;
                            SetAnimation(wenna, wenna.run_normal1, true);
                            SetAnimation(purple, purple.run_normal1, true);
                        }
                        SetVelocity(wenna, 1.3f, 0f);
                        SetVelocity(purple, 1.3f, 0f);
                    }
                }
                else
                {
                    StopSound(Sfx.Footsteps);
                    isMoveTumbo3 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: a run and a leap at the gap.
        if (!Answer.checkNo) yield break;

        // Tumbo runs to the edge, dashes one unit on and stops.
        if (!isMoveTumbo2)
        {
            if (X(tumbo) < T(6))
            {
                // The constant true keeps this walk from arriving, so Tumbo is not stopped at T(6)
                // and goes straight over into the dash. Only Started matters here, to close the
                // question once.
                if (Walk(tumbo, true, 1.3f, 0f, tumbo.run_normal1, ref isAnimTumbo2) == Stride.Started) CloseQuestion(tumbo);
            }
            else if (X(tumbo) < T(6) + 1f)
            {
                // isAnimTumbo1 is free for this use, since the walk up to the gap takes no flag.
                // It keeps the sound and cling2 from restarting while the dash lasts.
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    PlaySound(Sfx.Jump);
                    SetAnimation(tumbo, tumbo.cling2, false);
                }
                // At 4 a second the one unit takes a quarter of a second.
                SetVelocity(tumbo, 4f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = true;
                isMoveWenna1 = true;
            }
        }

        // Wenna follows him; both fall and Purple cries.
        if (isMoveWenna1)
        {
            // Wenna's goal is the very spot where Tumbo stopped. He is let fall only when she gets
            // there, so her walk at speed 1 sets how long he hangs over the gap; she drops 0.3
            // seconds after him.
            var walk = Walk(wenna, X(wenna) < T(6) + 1f, 1f, 0f, wenna.move_scare1, ref isAnimWenna1);
            if (walk == Stride.Arrived)
            {
                PlaySound(Sfx.Punch);
                isMoveWenna1 = false;
                SetAnimation(tumbo, tumbo.falling, true);
                SetDynamic(tumbo);
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Yelp13);
                SetAnimation(wenna, wenna.panic, false);
                QueueAnimation(wenna, wenna.falling, false, 0f);
                SetDynamic(wenna);
                yield return Wait.ForSeconds(0.35f);
                PlaySound(Sfx.Yelp);
                PlaySound(Sfx.Thud30);
                SetAnimation(purple, purple.panic, false);
                QueueAnimation(purple, purple.cry2, true, 0f);
                SetAnimation(tumbo, tumbo.die, false);
                // Freeze ends the falls by time: Tumbo's lasts 0.65 seconds and Wenna's 0.75.
                // Nothing tests for the ground, so where they lie depends on these waits.
                Freeze(tumbo);
                yield return Wait.ForSeconds(0.4f);
                PlaySound(Sfx.Thud30);
                SetAnimation(wenna, wenna.die, false);
                Freeze(wenna);
                yield return Wait.ForSeconds(1.5f);
                Lose();
            }
        }
    }

    /// <summary>
    /// isMoveWenna1 closes the first block of each of the three answers, so once one has played its
    /// opening the others cannot begin. The cloud moves only in the last two blocks, which the pass
    /// playing the storm does not reach until its waits are over. The wave therefore has to be
    /// started again during those waits, or the cloud would stand still.
    /// </summary>
    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var black = blackPref;
        var monster = greenMosterPref;
        var drift = Child(cloud, 0);

        // The family on the near rim of the monster's pit; Black comes from the left.
        if (!resetWave)
        {
            SetAnimation(monster, monster.idle, true);
            // The minus sign mirrors the monster; its size is 0.5 in each direction.
            SetScale(monster, -0.5f, 0.5f, 0.5f);
            SetPosition(monster, -0.5f, -4f, 0f);
            SetPosition(tumbo, 2.5f, -0.2f, 0f);
            SetPosition(wenna, 1.1f, -0.2f, 0f);
            SetPosition(purple, 1.9f, -0.2f, 0f);
            SetPosition(black, -4f, -0.2f, 0f);
            Face(tumbo, -1);
            Face(purple, -1);
            Face(wenna, 1);
            SetAnimation(tumbo, tumbo.idle3, true);
            SetAnimation(wenna, wenna.idle20, true);
            SetAnimation(purple, purple.idle3, true);
            resetWave = true;
        }

        // Black runs up to the far side of the pit: the question.
        if (!isMoveBlack1)
        {
            var walk = Walk(black, X(black) < B(1), 1.5f, 0f, black.run_angry2, ref isAnimBlack1);
            if (walk == Stride.Started) PlaySound(Sfx.Footsteps);
            else if (walk == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps);
                SetAnimation(black, black.idle20, true);
                isMoveBlack1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: Wenna breaks wind.
        if (Answer.checkYes)
        {
            // The dropping flies off the rim, bounces up and hits Black.
            if (!isMoveWenna1)
            {
                Answer.ActiveButtonFalse();
                PlaySound(Sfx.Whoosh);
                Face(wenna, -1);
                SetAnimation(wenna, wenna.fart2, true);
                Show(Child(wenna, 4));
                Child(wenna, 4).Transform.EulerAngles = new Vector3(60f, -90f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.5f);
                var dropping = Instantiate(shitPref, new Vector3(0.7f, 0.4f, 0f), new Vector3(0f, 0f, -35f));
                AddImpulse(dropping, -2f, -8f);
                yield return Wait.ForSeconds(0.15f);
                PlaySound(Sfx.Sparkle);
                PlaySound(Sfx.Splash);
                dropping.Transform.EulerAngles = new Vector3(0f, 0f, 35f);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle2, true, 0f);
                // Impulses add up: -2 and -4 give -6 sideways, -8 and 18 give 10 upwards, gravity
                // and contacts aside. The 6 that follows 0.28 seconds later brings the sideways
                // part back to 0, so the dropping loses its drive as Black is hit.
                AddImpulse(dropping, -4f, 18f);
                Hide(Child(wenna, 4));
                SetAnimation(wenna, wenna.idle_angry1, true);
                Face(wenna, 1);
                yield return Wait.ForSeconds(0.28f);
                PlaySound(Sfx.Splash);
                AddImpulse(dropping, 6f, 0f);
                SetAnimation(black, black.get_hit, false);
                yield return Wait.ForSeconds(0.267f);
                dropping = null;   // it stays where it lands
                isMoveBlack2 = true;
            }

            // Black stumbles into the pit and the monster eats him.
            if (isMoveBlack2)
            {
                PlaySound(Sfx.Ding);
                SetDynamic(black);
                AddImpulse(black, 3f, 4f);
                SetAnimation(black, black.jump_start4, false);
                QueueAnimation(black, black.jump_midlle4, false, 0f);
                // Lowered before the first wait, so that Black gets one impulse; a second pass
                // through here would push him again in mid-air.
                isMoveBlack2 = false;
                yield return Wait.ForSeconds(0.25f);
                SetAnimation(monster, monster.tongue_Attack4, false);
                yield return Wait.ForSeconds(0.2f);
                SetAnimation(black, black.falling, false);
                // Locks x 0.45 seconds into the leap, so he comes straight down into the pit;
                // height stays free for gravity. The bite follows 0.6 seconds later by the clock.
                SetConstraints(black, FreezePositionX);
                yield return Wait.ForSeconds(0.6f);
                PlaySound(Sfx.Bite);
                SetAnimation(monster, monster.eat2, false);
                QueueAnimation(monster, monster.idle, true, 0.267f);
                Hide(black);
                PlaySound(Sfx.Thud);
                SetAnimation(tumbo, tumbo.cheer, true);
                SetAnimation(wenna, wenna.cheer, true);
                SetAnimation(purple, purple.cheer, true);
                yield return Wait.ForSeconds(2f);
                UI_Game.ins.Win();
            }
        }

        // Wrong answer: Wenna and Purple run away and Black leaps across at Tumbo.
        if (Answer.checkNo && !isMoveWenna1)
        {
            // Wenna sets the goal because she stands further left: from 1.1 to 4 at 1.5 a second
            // takes about 1.9 seconds. Purple starts 0.8 ahead of her and keeps that distance,
            // ending near 4.8, while Tumbo stays at 2.5.
            var walk = Walk(wenna, X(wenna) < 4f, 1.5f, 0f, wenna.run_scare1, ref isAnimWenna1);
            Alongside(walk, 1.5f, 0f, purple);
            if (walk == Stride.Started)
            {
                Answer.ActiveButtonFalse();
                PlaySound(Sfx.Footsteps);
                Face(wenna, -1);
                Face(purple, 1);
                SetAnimation(purple, purple.run_scare1, true);
            }
            else if (walk == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps);
                PlaySound(Sfx.Ding);
                SetAnimation(tumbo, tumbo.idle23, true);
                // Closes the block before Black's leap; otherwise the passes of the 0.82 seconds
                // he is in the air would each add another impulse.
                isMoveWenna1 = true;
                SetAnimation(black, black.jump_start4, false);
                QueueAnimation(black, black.jump_midlle4, false, 0f);
                SetDynamic(black);
                AddImpulse(black, 3.5f, 4f);
                yield return Wait.ForSeconds(0.82f);
                PlaySound(Sfx.Thud30);
                PlaySound(Sfx.Wings);
                SetAnimation(black, black.jump_end4, false);
                QueueAnimation(black, black.attack2, false, 0f);
                QueueAnimation(black, black.laught1, true, 0f);
                // Fixes Black where the leap has brought him. Tumbo's get_hit starts 0.4 seconds
                // later, while jump_end4 and attack2 play one after the other, so that wait has to
                // fit their lengths.
                Freeze(black);
                yield return Wait.ForSeconds(0.4f);
                SetAnimation(tumbo, tumbo.get_hit, false);
                QueueAnimation(tumbo, tumbo.die7, false, 0f);
                yield return Wait.ForSeconds(1.7f);
                EndSoundLoop(Sfx.Wings);
                Lose();
            }
        }

        // Third answer: a storm cloud.
        if (!Answer.checkYesADS) yield break;

        // It drifts in, and its lightning strikes Black as he jumps; the monster faints.
        if (!isMoveWenna1)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.idle21, true);
            SetAnimation(tumbo, tumbo.idle23, true);
            SetAnimation(black, black.idle20, true);
            isMoveWenna1 = true;
            PlaySound(Sfx.Storm);
            yield return Wait.ForSeconds(0.5f);
            // Sets the cloud moving, not Tumbo. It comes in during the waits below: in the 2
            // seconds before Black's leap it can cover 4 units.
            isMoveTumbo1 = true;
            Show(Child(cloud, 1));
            yield return Wait.ForSeconds(2f);
            PlaySound(Sfx.Ding);
            SetAnimation(black, black.jump_start4, false);
            QueueAnimation(black, black.jump_midlle4, false, 0f);
            SetDynamic(black);
            AddImpulse(black, 3.5f, 4f);
            yield return Wait.ForSeconds(0.45f);
            PlaySound(Sfx.Sparkle37);
            Instantiate(vfx_lightting, new Vector3(0f, 2f, 0f), Vector3.Zero);
            // Cuts the leap short under the lightning: x is locked after 0.45 seconds, and he only
            // falls until Freeze holds him 0.8 seconds later.
            SetConstraints(black, FreezePositionX);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Explosion);
            SetAnimation(black, black.die6, true);
            var blast = Instantiate(vfx_Bomb, black.Transform.Position, Vector3.Zero);
            SetScale(blast, 1.5f, 1.5f, 1.5f);
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Explosion);
            SetAnimation(monster, monster.faint, false);
            // The monster stands at y -4, so this blast appears at y -2.
            var blast2 = Instantiate(vfx_Bomb, monster.Transform.Position + new Vector3(0f, 2f, 0f), Vector3.Zero);
            SetScale(blast2, 2f, 2f, 2f);
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Thud);
            Freeze(black);
            // Sends the cloud off only when Black is held in place. The win hangs on this flag, as
            // it is called from the block that moves the cloud away.
            isMoveTumbo2 = true;
            Hide(Child(cloud, 1));
            SetAnimation(wenna, wenna.cheer, true);
            SetAnimation(tumbo, tumbo.cheer, true);
        }

        // The cloud drifts in over the pit.
        if (isMoveTumbo1 && Walk(drift, X(drift) > 0f, -2f, 0f)) isMoveTumbo1 = false;

        // And drifts off; the level is won once it is gone.
        if (isMoveTumbo2 && Walk(drift, X(drift) > -6f, -2f, 0f))
        {
            // Reached on the first pass that finds the cloud at -6 or beyond, about 3 seconds
            // after it leaves x 0 at 2 a second. The flag goes down in the same pass, so Win is
            // called once.
            SwitchSoundOff(Sfx.Storm);
            isMoveTumbo2 = false;
            UI_Game.ins.Win();
        }
    }
}
