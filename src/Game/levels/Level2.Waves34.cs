/*
 * Plays a river crossing and then a pit crossing, each split by the player's answer into a good
 * and a bad ending. Wave3 and Wave4 first yield DeferredGate, then go down their blocks once per
 * pass, with class flags marking the open block and Answer choosing the branch. A block shuts its
 * flag before waiting and opens the next one when that actor may move, sometimes while its own
 * steps are still playing. Wave3's good ending calls NextWave, Wave4's calls UI_Game's Win, and
 * the bad ones call Lose.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of Wenna's level.
public partial class Level2
{
    /// <summary>
    /// isAnimWenna2 guards the opening of both answers, and isMoveCrocodile1 then brings up the
    /// crocodile in either, though to a different height and at a different speed.
    /// </summary>
    IEnumerator Wave3()
    {
        // The wave is tested after this wait, so the pass goes by the wave that is current once
        // the gate has let it through.
        yield return DeferredGate;
        if (!IsWave(2)) yield break;
        var wenna = wennaPref;
        var croc = crocodilePref;

        // She faces right on every pass, whatever a step has set.
        Face(wenna, -1);

        // At the river, the crocodile out of sight under it.
        if (!resetWave1)
        {
            // The setup is guarded by resetWave1, unlike the other waves, which use resetWave.
            // Keep the two apart when clearing flags.
            Hide(zoombiePref);
            SetPosition(Cam, 0f, 0f, -10f);
            SetPosition(wenna, -4f, -0.96f, 0f);
            SetPosition(tumboPref, -4f, -0.96f, 0f);
            SetPosition(greenMonsterPref, -5.5f, -0.96f, 0f);
            Freeze(greenMonsterPref);
            resetWave1 = true;
        }

        // Wenna walks to the bank and thinks (her bubble is her child 1): the question.
        if (!isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) < W(2), 1.25f, 0f, wenna.move_normal, ref isAnimWenna1);
            if (walk == Stride.Arrived)
            {
                // Shut before the waits so that she thinks once. The bubble comes after 0.5 s and
                // the buttons after 1 s.
                isMoveWenna1 = true;
                SetAnimation(wenna, wenna.thinking, true);
                yield return Wait.ForSeconds(0.5f);
                Show(Child(wenna, 1));
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: meat for the crocodile.
        if (Answer.checkYes)
        {
            // She throws it; the crocodile starts up on the next pass.
            if (!isAnimWenna2)
            {
                Answer.ActiveButtonFalse();
                Hide(Child(wenna, 1));
                SetAnimation(wenna, wenna.throw_meat, false);
                isAnimWenna2 = true;
                // Set before the wait, so the crocodile can start rising while the meat is still
                // in her hand; the throw follows 0.3 s later in this pass.
                isMoveCrocodile1 = true;
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Pop);
                // A copy is thrown, and the template meatPref stays where it is.
                var thrown = CloneAt(meatPref, -0.75f, 0.4f, 0f);
                Show(thrown);
                AddImpulse(thrown, 1f, 1f);
            }

            // The crocodile comes up for it and eats.
            if (isMoveCrocodile1)
            {
                Show(croc);
                // True only when the rise is over; until then the pass skips the bite. Here it
                // climbs at speed 3 to -1.3, in the wrong answer at 2 to -1.7.
                if (Walk(croc, Y(croc) < -1.3f, 0f, 3f))
                {
                    PlaySound(Sfx.Bite);
                    SetAnimation(croc, croc.eat_up, false);
                    QueueAnimation(croc, croc.idle, true, 0.267f);
                    isMoveCrocodile1 = false;
                    // Matches the 0.267 s after which the crocodile goes back to idle, so Wenna
                    // sets off only when its bite is done.
                    yield return Wait.ForSeconds(0.267f);
                    isMoveWenna2 = true;
                }
            }

            // Wenna walks onto its back and cheers.
            if (isMoveWenna2)
            {
                var walk = Walk(wenna, X(wenna) < W(3), 1.25f, 0f, wenna.move_normal, ref isAnimWenna3);
                if (walk == Stride.Arrived)
                {
                    PlaySound(Sfx.Thud);
                    SetAnimation(wenna, wenna.cheer, true);
                    // Closed before the cheer's wait and the next walk opened after it, so she
                    // stands on its back for 0.866 s.
                    isMoveWenna2 = false;
                    yield return Wait.ForSeconds(0.866f);
                    isMoveWenna3 = true;
                }
            }

            // She walks on over to the far bank.
            if (isMoveWenna3)
            {
                var walk = Walk(wenna, X(wenna) < W(4), 1.25f, 0f, wenna.move_normal, ref isAnimWenna4);
                if (walk == Stride.Arrived)
                {
                    isMoveWenna3 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: the jump into the river.
        if (!Answer.checkNo) yield break;

        // She jumps, and hangs over the water in fright.
        if (!isAnimWenna2)
        {
            Answer.ActiveButtonFalse();
            Hide(Child(wenna, 1));
            SetSortingOrder(wenna, -5);
            SetAnimation(wenna, wenna.jump_Start, false);
            // The delay equals the wait below: at 0.85 s the fright clip starts just as she is
            // frozen in the air. Change the two together.
            QueueAnimation(wenna, wenna.panic, true, 0.85f);
            SetDynamic(wenna);
            AddImpulse(wenna, 1.7f, 2f);
            isAnimWenna2 = true;
            yield return Wait.ForSeconds(0.85f);
            PlaySound(Sfx.Ding0);
            Freeze(wenna);
            // Opened only after the freeze, so the crocodile rises under a Wenna who no longer
            // moves.
            isMoveCrocodile1 = true;
        }

        // The crocodile rises under her and swallows her.
        if (isMoveCrocodile1)
        {
            Show(croc);
            // Ends the pass while the crocodile is still rising; later passes come back here until
            // it is high enough. Any step added below this block would be held up too.
            if (!Walk(croc, Y(croc) < -1.7f, 0f, 2f)) yield break;
            PlaySound(Sfx.Bite);
            PlaySound(Sfx.Yelp);
            SetAnimation(croc, croc.eat_up, true);
            QueueAnimation(croc, croc.idle, true, 0.267f);
            // Cleared before the waits so that she is swallowed, and the level lost, only once.
            isMoveCrocodile1 = false;
            yield return Wait.ForSeconds(0.267f);
            SwitchSoundOff(Sfx.Yelp);
            Hide(wenna);
            yield return Wait.ForSeconds(1.5f);
            Lose(Sfx.JingleLose14);
        }
    }

    /// <summary>
    /// The flags pass the scene from actor to actor: the black Tumbo crosses, his arrival sends
    /// Wenna to the edge, and her thinking brings up the question. After that isAnimWenna2 guards
    /// the opening of either answer.
    /// </summary>
    IEnumerator Wave4()
    {
        yield return DeferredGate;
        if (!IsWave(3)) yield break;
        var wenna = wennaPref;
        var tumbo = tumboPref;
        var monster = greenMonsterPref;

        // At the pit: the black Tumbo ahead, the monster waiting in it.
        if (!resetWave)
        {
            SetSkin(tumbo, "Black");
            Hide(meatPref);
            Hide(crocodilePref);
            Show(monster);
            SetPosition(Cam, 0f, 0f, -10f);
            SetPosition(wenna, -4f, 0.5f, 0f);
            SetPosition(tumbo, -4f, 0.5f, 0f);
            SetPosition(monster, 0.05f, -3.65f, 0f);
            // The negative x mirrors the monster, and the equal sizes keep its proportions at half
            // scale.
            SetScale(monster, -0.5f, 0.5f, 0.5f);
            SetAnimation(monster, monster.idle3, true);
            // As a trigger the monster does not block other bodies, so what falls into the pit is
            // not stopped by it.
            SetTrigger(monster, true);
            resetWave = true;
        }

        // The black Tumbo walks to the pit, jumps it and leaves a present the monster swallows.
        if (!isMoveTumbo1)
        {
            var walk = Walk(tumbo, X(tumbo) < T(2), 1.5f, 0f, tumbo.move_normal, ref isAnimTumbo1);
            if (walk == Stride.Arrived)
            {
                isMoveTumbo1 = true;
                PlaySound(Sfx.Yelp7);
                SetAnimation(tumbo, tumbo.panic, true);
                // The delays add up to the jump: 0.666 s of panic and 0.334 s of thinking make 1
                // s, which is the wait before the impulse. Altering one without the other would
                // part the jump clip from the jump.
                QueueAnimation(tumbo, tumbo.thinking, true, 0.666f);
                QueueAnimation(tumbo, tumbo.jump_start, false, 0.334f);
                QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                QueueAnimation(tumbo, tumbo.jump_end, false, 0.7f);
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Ding);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 3f, 5f);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Whoosh);
                Show(shit);
                yield return Wait.ForSeconds(0.5f);
                // Opens his walk before this pass is finished; the monster's bite and the freeze
                // below come 0.2 s later, when other passes may already be moving him.
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Bite);
                SetAnimation(monster, monster.retract_tongue, false);
                QueueAnimation(monster, monster.eat2, true, 0.2f);
                QueueAnimation(monster, monster.idle3, true, 1.068f);
                Freeze(tumbo);
            }
        }

        // He walks on along the far side.
        if (isMoveTumbo2)
        {
            var walk = Walk(tumbo, X(tumbo) < T(3), 2f, 0f, tumbo.move_normal, ref isAnimTumbo2);
            if (walk != Stride.Arrived)
            {
                // Repeated on every moving pass because the jump's pass freezes him 0.2 s after
                // this walk is opened. Done only at the start, it would be overridden by that
                // freeze and he would stay stuck.
                SetConstraints(tumbo, FreezeRotation);
                SetKinematic(tumbo);
            }
            else
            {
                // Wenna sets off only now, so the two crossings do not overlap.
                isMoveWenna1 = true;
                isMoveTumbo2 = false;
            }
        }

        // Wenna comes to the edge in fright and thinks (her bubble is her child 1): the question.
        if (isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) < W(5), 1.5f, 0f, wenna.move_normal, ref isAnimWenna1);
            if (walk == Stride.Arrived)
            {
                PlaySound(Sfx.Yelp18);
                SetAnimation(wenna, wenna.panic, true);
                // The bubble's wait of 0.666 s is this same delay, so it appears as the thinking
                // clip begins. The buttons follow 0.8 s later.
                QueueAnimation(wenna, wenna.thinking, true, 0.666f);
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(0.666f);
                Show(Child(wenna, 1));
                yield return Wait.ForSeconds(0.8f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the bomb.
        if (Answer.checkYes)
        {
            // She throws it down into the monster's mouth, and it blows up.
            if (!isAnimWenna2)
            {
                Hide(shit);
                Hide(Child(wenna, 1));
                Answer.ActiveButtonFalse();
                SetAnimation(wenna, wenna.throw_bomb, false);
                QueueAnimation(wenna, wenna.idle_scare1, true, 0f);
                isAnimWenna2 = true;
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Pop);
                // Kept in a field, as a clone of bombPref; the steps below work on the clone and
                // leave the template alone.
                bomb = CloneAt(bombPref, -0.7f, 1.5f, 0f);
                AddImpulse(bomb, 1.5f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Straight down into the mouth.
                SetConstraints(bomb, FreezePositionX);
                SetAnimation(monster, monster.retract_tongue, false);
                QueueAnimation(monster, monster.eat2, true, 0f);
                yield return Wait.ForSeconds(0.2f);
                Hide(bomb);
                // Counted from the throw clip, the bomb is let go at 0.2 s, drops straight from
                // 0.7, is swallowed at 0.9 and explodes at 1.234.
                yield return Wait.ForSeconds(0.334f);
                PlaySound(Sfx.Explosion);
                // The monster's position lies deep in the pit, so the blast is raised by 2: from
                // -3.65 to -1.65.
                Instantiate(VFXBom, monster.Transform.Position + new Vector3(0f, 2f, 0f), Vector3.Zero);
                yield return Wait.ForSeconds(0.15f);
                // Hidden 0.15 s into the blast, so that the effect is already showing when the
                // monster disappears.
                Hide(monster);
                isMoveWenna2 = true;
            }

            // She cheers, then jumps across.
            if (isMoveWenna2)
            {
                PlaySound(Sfx.Laugh);
                SetAnimation(wenna, wenna.cheer, true);
                // The 1.3 s of cheering is also the wait before the impulse, so the jump clip and
                // the push start together.
                QueueAnimation(wenna, wenna.jump_Start, false, 1.3f);
                QueueAnimation(wenna, wenna.jump_middle, false, 0f);
                QueueAnimation(wenna, wenna.jump_end, false, 0.7f);
                isMoveWenna2 = false;
                yield return Wait.ForSeconds(1.3f);
                PlaySound(Sfx.Ding);
                SetDynamic(wenna);
                AddImpulse(wenna, 3f, 4f);
                yield return Wait.ForSeconds(0.8f);
                Freeze(wenna);
                isMoveWenna3 = true;
            }

            // She runs off the far side, up through Tumbo (the heroes pass through each other): the level is won.
            if (isMoveWenna3)
            {
                bool running = X(wenna) < T(3);
                // Takes the place of the landing's freeze and leaves only sideways movement free.
                // She is still a dynamic body here, unlike Tumbo on his walk, so the locked height
                // is what keeps her from falling.
                if (running) SetConstraints(wenna, FreezePositionY | FreezeRotation);
                var run = Walk(wenna, running, 1.5f, 0f, wenna.run_normal1, ref isAnimWenna3);
                if (run == Stride.Started)
                {
                    foreach (var highlight in UI_Game.ins.listLevel) Show(highlight);
                    SwitchSoundOn(Sfx.Footsteps);
                    PlaySound(Sfx.Footsteps);
                }
                else if (run == Stride.Arrived)
                {
                    SwitchSoundOff(Sfx.Footsteps);
                    isMoveWenna3 = false;
                    // Closes the whole right-answer branch to later passes before the win is
                    // announced.
                    Answer.checkYes = false;
                    UI_Game.ins.Win();
                }
            }
        }

        // Wrong answer: the wooden bridge.
        if (!Answer.checkNo) yield break;

        // She lays it over the pit.
        if (!isAnimWenna2)
        {
            Hide(Child(wenna, 1));
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.put_the_wooden_bridge, false);
            isAnimWenna2 = true;
            yield return Wait.ForSeconds(0.4f);
            PlaySound(Sfx.Jump);
            Show(wood_Wave4);
            // Opened after the 0.4 s wait, so she cannot step out before the bridge is in place.
            isMoveWenna2 = true;
        }

        // She walks onto it; the tongue snaps it and the monster eats her.
        if (isMoveWenna2)
        {
            var walk = Walk(wenna, X(wenna) < W(6), 1f, 0f, wenna.move_scare1, ref isAnimWenna3);
            if (walk == Stride.Arrived)
            {
                SetSortingOrder(wenna, -5);
                SetAnimation(monster, monster.tongue_Attack4, false);
                // Shut at once, because the steps below throw her about and a further walking pass
                // would fight them.
                isMoveWenna2 = false;
                yield return Wait.ForSeconds(0.2f);
                // The bridge breaks.
                PlaySound(Sfx.Jump);
                SetAnimation(wenna, wenna.panic, true);
                SetDynamic(wenna);
                AddImpulse(wenna, 0f, 3f);
                // The bridge's first two children are its halves; each needs its own dynamic body
                // to fly apart, one pushed left and one right.
                var left = Child(wood_Wave4, 0);
                var right = Child(wood_Wave4, 1);
                SetDynamic(left);
                SetDynamic(right);
                AddImpulse(left, -1f, 3f);
                AddImpulse(right, 2f, 3.5f);
                yield return Wait.ForSeconds(0.2f);
                // Cancels the upward push of 3 given 0.2 s earlier, so from here she drops into
                // the pit.
                AddImpulse(wenna, 0f, -3f);
                yield return Wait.ForSeconds(0.6f);
                // Lets Tumbo start back while the monster is still finishing its meal in this
                // pass.
                isMoveTumbo3 = true;
                Hide(wenna);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Bite);
                SetAnimation(monster, monster.eat2, true);
                QueueAnimation(monster, monster.idle3, true, 1.068f);
            }
        }

        // The black Tumbo comes back to laugh.
        if (isMoveTumbo3)
        {
            // He runs left, so the test is "greater than" and the speed negative; he is turned to
            // face that way on each moving pass.
            var walk = Walk(tumbo, X(tumbo) > T(4), -1.5f, 0f, tumbo.run_normal1, ref isAnimTumbo3);
            if (walk != Stride.Arrived) Face(tumbo, -1);
            else
            {
                if (IsSoundOn)
                {
                    PlaySound(Sfx.Wings);
                    EndSoundLoop(Sfx.Wings);
                }
                SetAnimation(tumbo, tumbo.laught1, true);
                // Cleared before the wait, so the passes of the next 1.5 s do not laugh again or
                // report the loss twice.
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(1.5f);
                Lose(Sfx.JingleLose14);
            }
        }
    }
}
