/*
 * Plays the level's third and fourth scenes as coroutines: a monster's pit with three possible
 * answers, then a gap that Tumbo bridges with his own body, with two. Neither routine contains a
 * loop, so the walks depend on the routine being started again and again while shared bool fields
 * record which beat is open. A block that waits changes its own flag before the first wait, so
 * another pass cannot enter it meanwhile, and raises the next beat's flag afterwards. Both waves
 * use the same fields, which must be false again before Wave4 begins or its setup is skipped. The
 * Answer flags pick the branch, which ends in NextWave, Win or Lose.
 */
using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of the opening level.
public partial class Level5
{
    /// <summary>
    /// Runs setup, walk and question, then one of three branches: checkYes and checkYesADS lead to
    /// NextWave, checkNo to Lose. The yes and no branches come first because the test for the third
    /// answer leaves the routine when that answer was not given.
    /// </summary>
    IEnumerator Wave3()
    {
        // The wave index counts from zero, so 2 is the third wave.
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var zombie = zoombiePref;
        var black = blackPref;
        var monster = greenMonsterPref;

        // Tumbo, Wenna and two villains at the green monster's pit, the monster in it.
        if (!resetWave)
        {
            Time.TimeScale = 1f;
            SetPosition(Cam, 0f, 0f, -10f);
            Show(black);
            Show(zombie);
            Hide(Child(monster, 0));
            SetScale(monster, 0.5f, 0.5f, 0.5f);
            SetPosition(monster, -0.13f, -3.86f, 0f);
            SetAnimation(monster, monster.idle5, true);
            // Every actor starts from the same spot, and the opening walk below moves only Tumbo.
            // The array is typed Component because the actors are declared with different types
            // and only their position is set here.
            foreach (var actor in new Component[] { tumbo, wennaPref, black, zombie }) SetPosition(actor, -4f, 0.27f, 0f);
            SetAnimation(tumbo, tumbo.run_normal1, true);
            // This look lasts for the one wave; Wave4 puts the same actor in the "Black" skin.
            SetSkin(black, "Skeleton");
            SetAnimation(black, black.move_hand_up, true);
            SetAnimation(zombie, zombie.move_hand_up, true);
            SetAnimation(wennaPref, wennaPref.move_hand_up, true);
            PlaySound(Sfx.Footsteps);
            ResetWave();
            // There is no wait in the setup, so the same pass goes straight on to Tumbo's walk.
            resetWave = true;
        }

        // Tumbo walks up to the pit and drops his hamburger in: the question.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(4), 1.2f, 0f))
        {
            PlaySound(Sfx.Yelp7);
            SwitchSoundOff(Sfx.Footsteps);
            SetAnimation(tumbo, tumbo.panic, false);
            // The queued delays add up one after another: idle8 starts at 0.333 s and
            // drop_hamburger 1 s later, at 1.333 s. That is the wait below, so the hamburger
            // appears just as the dropping clip begins; change the two together.
            QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
            QueueAnimation(tumbo, tumbo.drop_hamburger, false, 1f);
            QueueAnimation(tumbo, tumbo.panic, false, 0.55f);
            QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
            // Set before the first wait, because passes that run during the wait would otherwise
            // find Tumbo at his mark and play the arrival again.
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1.333f);
            PlaySound(Sfx.Pop);
            Show(humburger_wave3);
            AddImpulse(humburger_wave3, 0.5f, 0f);
            yield return Wait.ForSeconds(0.65f);
            // The monster eats it.
            PlaySound(Sfx.Bite);
            Hide(humburger_wave3);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle5, true, 0.534f);
            // The question opens 1.333 + 0.65 + 0.5 = 2.483 s after Tumbo stops, once the
            // hamburger is gone and the monster is chewing.
            yield return Wait.ForSeconds(0.5f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: a log over the pit, and the villains are left behind.
        if (Answer.checkYes)
        {
            // Tumbo runs back for the log.
            if (!isMoveBlack3)
            {
                // The start step runs once, guarded by isAnimBlack3, and the arrival step closes
                // the block through isMoveBlack3. The answer flag is tested again on each pass, so
                // it has to stay set until the last beat of the branch.
                var walk = Walk(tumbo, X(tumbo) > T(5), -1.2f, 0f, tumbo.run_scare1, ref isAnimBlack3);
                if (walk == Stride.Started)
                {
                    // Footsteps were switched off when Tumbo stopped at the pit, so the slot has
                    // to come back on before the sound is played.
                    SwitchSoundOn(Sfx.Footsteps);
                    PlaySound(Sfx.Footsteps);
                    Answer.ActiveButtonFalse();
                    Face(tumbo, -1);
                }
                else if (walk == Stride.Arrived)
                {
                    SetAnimation(tumbo, tumbo.move_hand_up, true);
                    Face(tumbo, 1);
                    // The pushers are put in file with Tumbo last: the zombie stands 1.5 ahead of
                    // him and the black one 1.4 ahead of the zombie. They then move at one speed,
                    // which keeps these gaps.
                    SetPosition(tumbo, -7.5f, 0.27f, 0f);
                    SetPosition(zombie, -6f, 0.27f, 0f);
                    SetPosition(black, -4.6f, 0.27f, 0f);
                    isMoveBlack3 = true;
                    isMoveBlack4 = true;
                }
            }

            // The three push the log across the pit.
            if (isMoveBlack4)
            {
                // Only Tumbo's progress is tested. The villains and the log keep pace because they
                // get the same 1.2, so a change to one speed must be made to all four.
                if (X(tumbo) < T(6))
                {
                    SetVelocity(tumbo, 1.2f, 0f);
                    SetVelocity(zombie, 1.2f, 0f);
                    SetVelocity(black, 1.2f, 0f);
                    SetVelocity(wood_wave3, 1.2f, 0f);
                }
                else
                {
                    SwitchSoundOff(Sfx.Footsteps);
                    Face(tumbo, -1);
                    SetAnimation(tumbo, tumbo.laught1, true);
                    PlaySound(Sfx.Wings);
                    SetVelocity(tumbo, 0f, 0f);
                    SetVelocity(black, 0f, 0f);
                    SetVelocity(wood_wave3, 0f, 0f);
                    // The pushed log disappears on arrival and nothing later in this wave uses it;
                    // the crossing is done by setting the actors' velocities.
                    Hide(wood_wave3);
                    isMoveBlack4 = false;
                    // Despite its name this flag moves the zombie, whose walk back starts further
                    // down in this same pass, which is why the zombie is not stopped above with
                    // the others. The third answer uses the same flag for the cloud, so the two
                    // branches must not be active together.
                    isMoveWenna1 = true;
                    isMoveBlack1 = true;
                }
            }

            // The zombie steps back and laughs.
            if (isMoveWenna1)
            {
                if (!isAnimBlack5)
                {
                    isAnimBlack5 = true;
                    Face(zombie, -1);
                    SetAnimation(zombie, zombie.move_normal, true);
                }
                if (Walk(zombie, X(zombie) > W(0), -1.2f, 0f))
                {
                    SetAnimation(zombie, zombie.laugh3, true);
                    isMoveWenna1 = false;
                }
            }

            // So does the black one; a moment later the three cross.
            if (isMoveBlack1)
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    Face(black, -1);
                    SetAnimation(black, black.move_normal, true);
                }
                if (Walk(black, X(black) > B(0), -1.2f, 0f))
                {
                    SetAnimation(black, black.laught1, true);
                    isMoveBlack1 = false;
                    // The crossing starts 1.5 s after the black one arrives, without checking the
                    // zombie. The zombie must have finished stepping back by then, since both
                    // blocks set its velocity, in opposite directions.
                    yield return Wait.ForSeconds(1.5f);
                    isMoveBlack2 = true;
                }
            }

            // Tumbo and the villains cross on the log: the wave is won.
            if (isMoveBlack2)
            {
                if (X(tumbo) < T(7))
                {
                    if (!isAnimBlack2)
                    {
                        isAnimBlack2 = true;
                        if (IsSoundOn) EndSoundLoop(Sfx.Wings);
                        // The array takes its element type from the three actors themselves, so
                        // one of their types must fit them all and offer move_normal.
                        foreach (var actor in new[] { tumbo, black, zombie })
                        {
                            SetAnimation(actor, actor.move_normal, true);
                            Face(actor, 1);
                        }
                    }
                    foreach (var actor in new[] { tumbo, black, zombie }) SetVelocity(actor, 1.2f, 0f);
                }
                else
                {
                    NextWave();
                    foreach (var actor in new[] { tumbo, black, zombie }) SetVelocity(actor, 0f, 0f);
                    // Clearing the flag in the pass that calls NextWave keeps the win from being
                    // reported twice.
                    isMoveBlack2 = false;
                }
            }
        }

        // Wrong answer: the chili sets the monster breathing fire, and Tumbo is burnt.
        if (Answer.checkNo && !isAnimTumbo1)
        {
            // One flag covers the whole losing scene, which plays as a single timeline of 0.5 +
            // 0.6 + 0.534 + 0.4 + 1.5 = 3.534 s up to Lose.
            isAnimTumbo1 = true;
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.throw_chili, false);
            QueueAnimation(tumbo, tumbo.idle7, true, 0.533f);
            yield return Wait.ForSeconds(0.5f);
            PlaySound(Sfx.Pop);
            Show(chili_wave3);
            AddImpulse(chili_wave3, 0.5f, 0f);
            yield return Wait.ForSeconds(0.6f);
            // The monster eats it...
            PlaySound(Sfx.Bite);
            Hide(chili_wave3);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle5, true, 0.534f);
            yield return Wait.ForSeconds(0.534f);
            // ...and breathes fire;
            PlaySound(Sfx.Fire);
            Show(Vfx_fire);
            yield return Wait.ForSeconds(0.4f);
            // Tumbo stands burnt.
            SetAnimation(tumbo, tumbo.idle14, true);
            yield return Wait.ForSeconds(1.5f);
            Lose();
            yield break;
        }

        // Third answer: a storm cloud strikes the monster with lightning and Tumbo jumps across.
        if (!Answer.checkYesADS) yield break;

        // The cloud comes in; the bonus is paid once, as it starts.
        if (!isMoveTumbo4)
        {
            // The cloud has to start to the right of x 0. The one-time step that closes the
            // buttons, pays the bonus and starts the storm sits inside this approach, and would be
            // passed over if the cloud were already there.
            if (X(darkCloud) > 0f)
            {
                SetVelocity(darkCloud, -2f, 0f);
                if (!isAnimTumbo4)
                {
                    isAnimTumbo4 = true;
                    Log.Info("llll");
                    Answer.ActiveButtonFalse();
                    GameController.ins.addCoinByADS();
                    PlaySound(Sfx.Storm);
                    // This backdrop child stays visible until the cloud has left, when the same
                    // path hides it again. Both lines depend on the order of the children in the
                    // scene.
                    Show(Child(Child(backGround, 0), 3));
                    SetAnimation(tumbo, tumbo.idle22, true);
                }
            }
            else
            {
                SetVelocity(darkCloud, 0f, 0f);
                isMoveTumbo4 = true;
                yield return Wait.ForSeconds(0.5f);
                // Lightning: the monster faints.
                PlaySound(Sfx.Sparkle37);
                PlaySound(Sfx.Sparkle);
                Show(VFX_light);
                SetAnimation(monster, monster.faint, false);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Wings);
                EndSoundLoop(Sfx.Wings);
                SetAnimation(tumbo, tumbo.laught1, true);
                Hide(VFX_light);
                // Reused here to send the cloud away, 1 s after it stopped. From x 0 to -5.5 at
                // speed 2 takes about 2.75 s, and Tumbo jumps only after that.
                isMoveWenna1 = true;
            }
        }

        // The cloud moves off and Tumbo jumps across.
        if (isMoveWenna1 && Walk(darkCloud, X(darkCloud) > -5.5f, -2f, 0f))
        {
            PlaySound(Sfx.Ding);
            StopSound(Sfx.Storm);
            Hide(Child(Child(backGround, 0), 3));
            isMoveWenna1 = false;
            Jump(tumbo, 3f, 4f);
            // The landing goes by the clock, with no test for ground: Tumbo is frozen wherever he
            // is after 0.8 s. A different jump needs a different wait.
            yield return Wait.ForSeconds(0.8f);
            Freeze(tumbo);
            SetAnimation(tumbo, tumbo.jump_end, false);
            QueueAnimation(tumbo, tumbo.move_normal, true, 0f);
            isMoveTumbo3 = true;
        }

        // He walks on: the wave is won.
        if (isMoveTumbo3)
        {
            // No clip is passed because move_normal was already queued at the landing; this form
            // of Walk is used for its separate start and arrival steps.
            var walk = Walk(tumbo, X(tumbo) < T(7), 1.3f, 0f, null, ref isAnimTumbo3);
            if (walk == Stride.Started)
            {
                PlaySound(Sfx.Footsteps);
                SetKinematic(tumbo);
                // The freeze from the landing has to be lifted, or the walking velocity could not
                // move him.
                SetConstraints(tumbo, None);
            }
            else if (walk == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps);
                isMoveTumbo3 = false;
                NextWave();
            }
        }
    }

    /// <summary>
    /// Runs the walk-in, Tumbo's bridge, the zombie's crossing and the black one's stamping up to
    /// the question, then Win on checkYes or Lose on checkNo. Several actors move at once because
    /// each beat has its own flag, while the timing between them rests on fixed waits.
    /// </summary>
    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var zombie = zoombiePref;
        var black = blackPref;

        // The four walk in toward the gap; this pass ends with the wait.
        if (!resetWave)
        {
            SetPosition(Cam, 0f, 0f, -10f);
            Hide(greenMonsterPref);
            SetSkin(black, "Black");
            SetSortingOrder(black, 3);
            SetPosition(tumbo, -4f, 0.43f, 0f);
            Face(tumbo, 1);
            SetPosition(wennaPref, -4.5f, 0.38f, 0f);
            SetPosition(zombie, -4.5f, 0.38f, 0f);
            Face(zombie, 1);
            SetPosition(black, -4f, 0.34f, 0f);
            Face(black, 1);
            SetAnimation(tumbo, tumbo.move_normal, true);
            SetAnimation(zombie, zombie.move_normal, true);
            SetAnimation(black, black.run_normal1, true);
            SetAnimation(wennaPref, wennaPref.move_normal, true);
            SetConstraints(tumbo, FreezeRotation);
            SwitchSoundOn(Sfx.Footsteps);
            PlaySound(Sfx.Footsteps);
            resetWave = true;
            yield return Wait.ForSeconds(1f);
            // The zombie sets off 1 s after the setup, while other passes are already walking
            // Tumbo to the gap. In this wave the flags named after Wenna move the zombie.
            isMoveWenna1 = true;
        }

        // Tumbo walks to the gap and throws himself across it as a bridge.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(8), 1.2f, 0f))
        {
            SwitchSoundOff(Sfx.Footsteps);
            SetAnimation(tumbo, tumbo.idle8, true);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            PlaySound(Sfx.Ding);
            SetAnimation(tumbo, tumbo.make_bridge, false);
            // He must be dynamic for the impulse to throw him. The wait of 1.055 s is his flight
            // time, after which he is frozen in place as the bridge.
            SetDynamic(tumbo);
            AddImpulse(tumbo, 1.15f, 3f);
            yield return Wait.ForSeconds(1.055f);
            PlaySound(Sfx.Jump);
            SetAnimation(tumbo, tumbo.idle_bridge, true);
            Freeze(tumbo);
            isMoveWenna2 = true;
            // The dip below is timed from the zombie's start and does not look at where it is, so
            // its running speed and this wait belong together.
            yield return Wait.ForSeconds(1.5f);
            // The bridge gives a little under the zombie's weight.
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            // Only the vertical lock is released, so the small push lifts Tumbo without sliding
            // him along the gap; he is frozen again 0.2 s later.
            AddImpulse(tumbo, 0f, 0.5f);
            yield return Wait.ForSeconds(0.2f);
            Freeze(tumbo);
            yield return Wait.ForSeconds(1f);
            isMoveBlack1 = true;
        }

        // The zombie walks to the edge.
        if (isMoveWenna1 && Walk(zombie, X(zombie) < T(8) - 1f, 1.1f, 0f))
        {
            SetAnimation(zombie, zombie.idle, true);
            // The zombie waits 1 unit short of Tumbo's stopping point. This walk has to end before
            // isMoveWenna2 is raised, as both blocks set the zombie's velocity.
            isMoveWenna1 = false;
        }

        // It runs across on Tumbo.
        if (isMoveWenna2)
        {
            var run = Walk(zombie, X(zombie) < W(1), 1.5f, 0f, zombie.run_normal1, ref isAnimWenna1);
            if (run == Stride.Started)
            {
                SwitchSoundOn(Sfx.Footsteps);
                PlaySound(Sfx.Footsteps);
            }
            else if (run == Stride.Arrived)
            {
                SetAnimation(zombie, zombie.idle, true);
                isMoveWenna2 = false;
            }
        }

        // The black one runs onto the bridge and stamps on it: the question.
        if (isMoveBlack1 && Walk(black, X(black) < B(1), 1.5f, 0f))
        {
            SwitchSoundOff(Sfx.Footsteps);
            SetAnimation(black, black.idle7, true);
            isMoveBlack1 = false;
            yield return Wait.ForSeconds(0.7f);
            PlaySound(Sfx.Ding);
            SetAnimation(black, black.jump_start, false);
            QueueAnimation(black, black.idle7, true, 0.367f);
            yield return Wait.ForSeconds(0.367f);
            PlaySound(Sfx.Jump);
            SetDynamic(black);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            // Tumbo and the black one get the same push in the same step, so they bounce together.
            // After 0.3 s both are held again, which keeps the bridge whole while the question is
            // open.
            AddImpulse(tumbo, 0f, 0.5f);
            AddImpulse(black, 0f, 0.5f);
            yield return Wait.ForSeconds(0.3f);
            Freeze(tumbo);
            SetConstraints(black, FreezePositionY | FreezeRotation);
            yield return Wait.ForSeconds(0.7f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: Tumbo springs up and throws the black one off.
        if (Answer.checkYes)
        {
            // The spring: both fly up, and Tumbo lands on the far side laughing.
            if (!isMoveTumbo2)
            {
                // The spring runs for 0.2 + 1 + 0.37 + 2 = 3.57 s before isMoveTumbo3 lets him run
                // off.
                isMoveTumbo2 = true;
                Answer.ActiveButtonFalse();
                PlaySound(Sfx.Ding);
                SetAnimation(black, black.jump_start, false);
                QueueAnimation(black, black.panic, false, 0.367f);
                QueueAnimation(black, black.falling2, true, 0.333f);
                Show(Child(tumbo, 5));
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Whoosh);
                SetConstraints(tumbo, None);
                AddImpulse(tumbo, 1.6f, 6f);   // up off the bridge and down on the far side
                SetConstraints(black, None);
                // The black one is thrown straight up with no sideways push, so he comes down
                // where he stood, and is frozen there 1.37 s after the launch.
                AddImpulse(black, 0f, 5f);
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Yelp13);
                Hide(Child(tumbo, 5));
                SetAnimation(tumbo, tumbo.falling5, true);
                QueueAnimation(tumbo, tumbo.falling5_to_idle, false, 0.25f);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                yield return Wait.ForSeconds(0.37f);
                // Landed.
                Freeze(tumbo);
                Face(tumbo, -1);
                SwitchSoundOff(Sfx.Yelp13);
                EndSoundLoop(Sfx.Wings);
                PlaySound(Sfx.Thud30);
                PlaySound(Sfx.Wings);
                Freeze(black);
                SetAnimation(black, black.die, false);
                SetAnimation(tumbo, tumbo.laught1, true);
                yield return Wait.ForSeconds(2f);
                isMoveTumbo3 = true;
            }

            // He runs off under every wave marker: the level is won.
            if (isMoveTumbo3)
            {
                var run = Walk(tumbo, X(tumbo) < W(1), 1.5f, 0f, tumbo.run_normal1, ref isAnimTumbo3);
                if (run == Stride.Started)
                {
                    // This replaces the full freeze from the landing: he can now move sideways,
                    // while his height stays locked so that he does not fall as he runs.
                    SetConstraints(tumbo, FreezePositionY);
                    Face(tumbo, 1);
                    foreach (var highlight in UI_Game.ins.listLevel) highlight.GameObject.SetActive(true);
                }
                else if (run == Stride.Arrived)
                {
                    // Cleared before Win so that a later pass cannot report the win again.
                    isMoveTumbo3 = false;
                    UI_Game.ins.Win();
                }
            }
        }

        // Wrong answer: the bridge breaks under the black one's stamping and both fall.
        if (Answer.checkNo && !isMoveBlack2)
        {
            Answer.ActiveButtonFalse();
            PlaySound(Sfx.Ding);
            SetAnimation(black, black.jump_start, false);
            QueueAnimation(black, black.panic, false, 0.367f);
            QueueAnimation(black, black.falling2, true, 0.333f);
            isMoveBlack2 = true;
            // Matches the 0.367 s after which panic follows jump_start, so the blow falls as the
            // stamping clip ends.
            yield return Wait.ForSeconds(0.367f);
            PlaySound(Sfx.Punch);
            // The same release and push as in the stamping before the question, but here nothing
            // freezes the pair again after the bounce, so both drop. Their sideways position stays
            // locked, which makes the fall vertical.
            SetConstraints(black, FreezePositionX | FreezeRotation);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            AddImpulse(black, 0f, 0.5f);
            AddImpulse(tumbo, 0f, 0.5f);
            SetAnimation(tumbo, tumbo.break_bridge, false);
            QueueAnimation(tumbo, tumbo.falling4, false, 0.167f);
            yield return Wait.ForSeconds(0.4f);
            PlaySound(Sfx.Thud30);
            // Locking the height is what ends the fall, after 0.4 s for Tumbo and 0.35 s later for
            // the black one. These waits therefore decide how deep each of them drops.
            SetConstraints(tumbo, FreezePositionY);
            SetAnimation(tumbo, tumbo.die4, true);
            yield return Wait.ForSeconds(0.35f);
            PlaySound(Sfx.Thud30);
            SetAnimation(black, black.die5, true);
            SetConstraints(black, FreezePositionY);
            yield return Wait.ForSeconds(1.5f);
            // Lose comes 0.367 + 0.4 + 0.35 + 1.5 = 2.617 s after the answer, leaving 1.5 s to see
            // both lying there.
            Lose();
        }
    }
}
