/*
 * Plays the last two scenes of the level as coroutines, from the climb out of the pit to the win
 * or loss at the crocodile pit. As in the earlier waves, a pass runs from top to bottom and skips
 * the beats whose flags are closed, while a pass held in a wait can overlap newer ones. Wave3
 * plays its whole climb inside the set-up block and opens the later beats at its end. Wave4 runs
 * several actors at once and gives three answers, which share flags and use JumpOut to bring Tumbo
 * back to the bank.
 */
using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of the graveyard level: the climb out of the pit, then the crocodile pit.
public partial class Level8
{
    /// <summary>
    /// The right answer goes on to wave 4 and the wrong one shows the lose panel. Up to the
    /// question the scene runs by itself: climb, then camera pan and skeleton together, then the
    /// cards.
    /// </summary>
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;

        // Both heroes down in the pit, the rock beside them; the set-up pass ends with the climb-out.
        if (!resetWave)
        {
            Hide(listWave[0]);
            Show(listWave[1]);
            // The rock has to be dynamic before the heave below, since an impulse does not move a
            // body that is not.
            SetDynamic(rock);
            SetSkin(black, "Skeleton");
            // The camera sits low enough that the caption and the answer cards leave the heroes on the rim in view.
            SetPosition(Cam, 4.51f, -1.2f, -10f);
            SetPosition(rock, 5.6f, -1.5f, 0f);
            SetPosition(wenna, 6.2f, -4.55f, 0f);
            SetPosition(tumbo, 5.75f, -4.53f, 0f);
            SetPosition(black, 10.5f, -1.6f, 0f);
            SetRotationZ(black, 0f);
            Face(black, 1);
            Face(wenna, 1);
            SetAnimation(wenna, wenna.idle2, true);
            SetAnimation(tumbo, tumbo.idle3, true);
            // Set before the first wait. This pass then stays in the block for 3.55 seconds (1 +
            // 0.3 + 0.75 + 0.75 + 0.75), while newer passes skip it and find nothing else open
            // yet.
            resetWave = true;
            yield return Wait.ForSeconds(1f);

            // Tumbo heaves the rock up and out of the pit.
            SetAnimation(tumbo, tumbo.push_up_rock, false);
            QueueAnimation(tumbo, tumbo.idle2, true, 0.533f);
            yield return Wait.ForSeconds(0.3f);
            AddImpulse(rock, -1f, 4f);
            yield return Wait.ForSeconds(0.75f);

            // He jumps out after it.
            Face(wenna, -1);
            // Stops the rock where 0.75 seconds of flight have taken it. Impulse and wait together
            // decide the resting place, so changing one means retuning the other; the same goes
            // for the two jumps below.
            Freeze(rock);
            PlaySound(Sfx.Jump);
            Face(tumbo, 1);
            SetAnimation(tumbo, tumbo.climb4, false);
            QueueAnimation(tumbo, tumbo.idle7, true, 0.333f);
            SetDynamic(tumbo);
            // As a trigger his collider no longer blocks, so the edge of the pit cannot stop him
            // on the way up. Wave 2 did the opposite so that he could land.
            SetTrigger(tumbo, true);
            AddImpulse(tumbo, 1.75f, 7.5f);
            yield return Wait.ForSeconds(0.75f);

            // And pulls Wenna up beside him.
            PlaySound(Sfx.Jump);
            Freeze(tumbo);
            Face(tumbo, -1);
            ClearTracks(tumbo);
            SetAnimation(tumbo, tumbo.pull_up, false);
            SetDynamic(wenna);
            SetAnimation(wenna, wenna.climb2, false);
            AddImpulse(wenna, 0.5f, 7.5f);
            yield return Wait.ForSeconds(0.75f);
            PlaySound(Sfx.Jump);
            // Without this she would drop back into the pit, as she is still a dynamic body.
            Freeze(wenna);
            SetAnimation(tumbo, tumbo.idle7, true);
            SetAnimation(wenna, wenna.idle2, true);
            // Opens the pan; here the flag is true while the camera moves and is cleared at the
            // end, the reverse of wave 2. The skeleton's walk opens on the next line, so both run
            // at once.
            checkCam = true;
            isMoveBlack1 = true;
        }

        // The camera pans on.
        if (checkCam)
        {
            // From the 4.51 of the set-up to 7.3 at 2 a second takes about 1.4 seconds.
            if (X(Cam.GameObject) < 7.3f) SetVelocity(Cam, 2f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = false;
            }
        }

        // The skeleton comes from the right and roars at them: the question.
        if (isMoveBlack1)
        {
            // He comes left from 10.5 and halts 3.5 to the right of T(3), which leaves a gap for
            // Wenna's charge or the bomb's flight.
            var walk = Walk(black, X(black) > T(3) + 3.5f, -1.2f, 0f, black.run_angry1, ref isAnimBlack1);
            if (walk == Stride.Started) Face(black, -1);
            else if (walk == Stride.Arrived)
            {
                PlaySound(Sfx.Sparkle);
                Face(tumbo, 1);
                SetAnimation(tumbo, tumbo.panic2, false);
                QueueAnimation(tumbo, tumbo.idle3, true, 0.333f);
                SetAnimation(wenna, wenna.panic2, false);
                QueueAnimation(wenna, wenna.idle2, true, 0.333f);
                SetAnimation(black, black.roar, false);
                QueueAnimation(black, black.angry, true, 1.267f);
                // Closed before the wait, so the roar plays once and the cards come up once, 2
                // seconds after it starts.
                isMoveBlack1 = false;
                yield return Wait.ForSeconds(2f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // Right answer: Wenna charges him and they vanish in a cloud; he comes out of it done for.
            if (!isMoveWenna1)
            {
                // The goal is the skeleton's present x, not a fixed point, so moving his halt
                // above moves the end of the charge with it.
                var charge = Walk(wenna, X(wenna) < X(black), 1.2f, 0f, wenna.run_angry1, ref isAnimWenna1);
                if (charge == Stride.Started)
                {
                    PlaySound(Sfx.Footsteps);
                    SetKinematic(wenna);
                    // She was frozen after the climb. Locking rotation alone lets her speed carry
                    // her, and as a kinematic body she does not fall on the way.
                    SetConstraints(wenna, FreezeRotation);
                    SetAnimation(tumbo, tumbo.panic, false);
                    QueueAnimation(tumbo, tumbo.idle3, true, 0.333f);
                }
                else if (charge == Stride.Arrived)
                {
                    StopSound(Sfx.Footsteps);
                    Hide(wenna);
                    Hide(black);
                    // Closed before the fight's waits; otherwise newer passes would hide both
                    // again and add more smoke.
                    isMoveWenna1 = true;
                    PlaySound(Sfx.Roar);
                    // The cloud lasts the same 2 seconds that both are hidden, covering the change
                    // from the fight to its outcome.
                    var smoke = SmokeAt(wenna, 2f);
                    yield return Wait.ForSeconds(2f);
                    Face(wenna, 1);
                    Show(wenna);
                    Show(black);
                    Destroy(smoke);
                    smoke = null;
                    StopSound(Sfx.Roar);
                    PlaySound(Sfx.Laugh);
                    // Set in the same step that shows him again, with no wait between, so he is
                    // not seen standing in his old pose.
                    SetAnimation(black, black.die2, false);
                    SetAnimation(wenna, wenna.idle, true);
                    QueueAnimation(wenna, wenna.wave, false, 1f);
                    QueueAnimation(wenna, wenna.idle, true, 1.2f);
                    SetAnimation(tumbo, tumbo.idle19, true);
                    // Leaves time for the fall and for Wenna's wave before the next wave loads.
                    yield return Wait.ForSeconds(3.2f);
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();

        // Wrong answer: Wenna throws a bomb, the skeleton kicks it straight back and it goes off on the heroes.
        if (!isMoveTumbo1)
        {
            // The whole exchange is one pass with waits, counted from here: bomb out at 0.4, kick
            // at 0.8, bomb sent back at 1.0, explosion at 1.3. Moving one wait shifts everything
            // after it.
            isMoveTumbo1 = true;
            SetAnimation(wenna, wenna.throw_bomb, false);
            QueueAnimation(wenna, wenna.idle2, true, 0.533f);
            yield return Wait.ForSeconds(0.4f);
            PlaySound(Sfx.Pop);
            Show(bomb_wave3);
            AddImpulse(bomb_wave3, 2f, 2f);
            yield return Wait.ForSeconds(0.4f);
            SetAnimation(black, black.kick, false);
            yield return Wait.ForSeconds(0.2f);
            SetAnimation(wenna, wenna.panic2, false);
            SetAnimation(tumbo, tumbo.panic2, false);
            PlaySound(Sfx.Jump);
            // An impulse adds to the speed the bomb already has. Against the throw's 2 to the
            // right, 8 to the left wins and turns it back.
            AddImpulse(bomb_wave3, -8f, 8f);
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Explosion);
            PlaySound(Sfx.Wings);
            EndSoundLoop(Sfx.Wings);
            // Physics has been moving the bomb, so its place is read at the moment of the
            // explosion and the effect appears there.
            var at = bomb_wave3.Transform.Position;
            CloneAt(Vfx_bomb, at.X, at.Y, at.Z);
            Hide(bomb_wave3);
            SetAnimation(wenna, wenna.die3, false);
            SetAnimation(tumbo, tumbo.die3, false);
            SetAnimation(black, black.laugh3, true);
            yield return Wait.ForSeconds(1.5f);
            // The panel first, then the jingle.
            UI_Game.ins.Lose();
            PlaySound(Sfx.JingleLose);
        }
    }

    /// <summary>
    /// The crocodile pit has three answers: two end in a win and one in a loss, and none of them
    /// loads another wave. They share isMoveWenna2, so they count on a single answer per run.
    /// </summary>
    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        var croc = crocodilePref;
        var monster = greenMonsterPref;
        // The skeleton's walk ends at this x, Wenna waits 1 short of it, and her later runs end on
        // it, so the scene hangs on this one point.
        float pit = B(3);

        // The crocodile pit: the skeleton holds Tumbo up over his head, Wenna behind them; the pass goes on.
        if (!resetWave)
        {
            Hide(listWave[0]);
            Hide(listWave[1]);
            Show(listWave[2]);
            SetDynamic(rock);
            SetSkin(black, "Skeleton");
            // Low enough that Tumbo in the water shows above the caption and the cards.
            SetPosition(Cam, 0f, -1.2f, -10f);
            // Same x as the skeleton and 2 above him, which puts Tumbo over his head. They are
            // separate bodies, so the walk below has to move both.
            SetPosition(tumbo, -4f, 2f, 0f);
            SetPosition(black, -4f, 0f, 0f);
            SetPosition(wenna, -4f, 0f, 0f);
            SetPosition(croc, 0.7f, -3f, 0f);
            SetRotationZ(black, 0f);
            Face(black, 1);
            Face(wenna, 1);
            SetAnimation(wenna, wenna.idle2, true);
            SetAnimation(tumbo, tumbo.idle10, true);
            resetWave = true;
        }

        // He carries Tumbo to the pit and throws him in.
        if (!isMoveBlack1)
        {
            var carry = Walk(black, X(black) < pit, 1.2f, 0f, black.move_hand_up, ref isAnimBlack1);
            if (carry == Stride.Started)
            {
                PlaySound(Sfx.Yelp13);
                PlaySound(Sfx.Footsteps);
            }
            // Tumbo gets the carrier's own speed of 1.2, so he stays right above him until the
            // throw.
            if (carry != Stride.Arrived) SetVelocity(tumbo, 1.2f, 0f);
            else
            {
                StopSound(Sfx.Footsteps);
                SetVelocity(tumbo, 0f, 0f);
                SetAnimation(black, black.throw_tumbo, false);
                QueueAnimation(black, black.idle8, true, 0.367f);
                // Closed before the waits, so he is thrown once. Tumbo's float opens 1.1 seconds
                // later, after the fall.
                isMoveBlack1 = true;
                yield return Wait.ForSeconds(0.1f);
                PlaySound(Sfx.Ding0);
                // The low order draws him behind whatever has a higher one while he is in the pit;
                // the answers raise it to 2 when he is out.
                SetSortingOrder(tumbo, -3);
                SetAnimation(tumbo, tumbo.falling, true);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 2f, -1f);
                yield return Wait.ForSeconds(1f);
                // Ends the fall after a second, at the depth from which he then floats up.
                Freeze(tumbo);
                isMoveTumbo1 = true;
            }
        }

        // Tumbo floats up out of the water.
        if (isMoveTumbo1)
        {
            var rise = Walk(tumbo, Y(tumbo) < -2.2f, -0.1f, 1.2f, tumbo.falling7, ref isAnimTumbo1);
            if (rise == Stride.Started)
            {
                // Opened as the float begins, not when it ends, so Wenna runs up while he is still
                // rising.
                isMoveWenna1 = true;
                Face(tumbo, -1);
                SetKinematic(tumbo);
                // Undoes the freeze from the end of the fall; with his position still locked, the
                // upward speed could not move him. Kinematic keeps gravity from pulling against
                // it.
                SetConstraints(tumbo, FreezeRotation);
            }
            else if (rise == Stride.Arrived) isMoveTumbo1 = false;
        }

        // Wenna runs up to the pit and cries out: the question.
        if (isMoveWenna1)
        {
            var run = Walk(wenna, X(wenna) < pit - 1f, 1.5f, 0f, wenna.run_angry1, ref isAnimWenna1);
            if (run == Stride.Started)
            {
                PlaySound(Sfx.Footsteps);
                Face(wenna, -1);
            }
            else if (run == Stride.Arrived)
            {
                PlaySound(Sfx.Yelp);
                StopSound(Sfx.Footsteps);
                SetAnimation(wenna, wenna.panic4, false);
                QueueAnimation(wenna, wenna.idle7, true, 0.433f);
                // Closed before the wait so that she cries out once; the cards follow 1.5 seconds
                // later.
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(1.5f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // Right answer: Wenna fights the skeleton in a cloud and throws him to the crocodile.
            if (!isMoveWenna2)
            {
                // She has just the last 1 left to go, which at 1.2 a second takes about 0.8
                // seconds.
                var run = Walk(wenna, X(wenna) < pit, 1.2f, 0f, wenna.run_angry1, ref isAnimWenna2);
                if (run == Stride.Arrived)
                {
                    PlaySound(Sfx.Roar);
                    Hide(wenna);
                    Hide(black);
                    var smoke = SmokeAt(wenna, 1f);
                    // Closed before the waits, or newer passes would start the fight again under
                    // the cloud.
                    isMoveWenna2 = true;
                    yield return Wait.ForSeconds(2f);
                    Destroy(smoke);
                    smoke = null;
                    StopSound(Sfx.Roar);
                    Show(wenna);
                    Show(black);
                    SetAnimation(wenna, wenna.move_hand_up, false);
                    SetAnimation(black, black.idle10, true);
                    // Puts him above Wenna's raised hands before the throw, the same way Tumbo was
                    // held over his head.
                    SetPosition(black, -1.1f, 2.1f, 0f);
                    yield return Wait.ForSeconds(0.2f);
                    PlaySound(Sfx.Pop);
                    SetAnimation(wenna, wenna.throw_skeleton, false);
                    QueueAnimation(wenna, wenna.idle16, true, 0f);
                    SetSortingOrder(black, -3);
                    SetAnimation(black, black.falling, true);
                    SetDynamic(black);
                    AddImpulse(black, 1.5f, -1f);
                    // Opened before this pass has finished: a newer pass starts Tumbo's jump while
                    // this one goes on for another second with the bite (0.2 + 0.4 + 0.4).
                    isMoveTumbo2 = true;
                    yield return Wait.ForSeconds(0.2f);

                    // The crocodile snaps him up.
                    PlaySound(Sfx.Bite);
                    // Lifts the crocodile at once from its starting y of -3 to 0.25, so the snap
                    // meets the skeleton in the air.
                    SetPosition(croc, 0.5f, 0.25f, 0f);
                    SetAnimation(croc, croc.eat_up2, false);
                    yield return Wait.ForSeconds(0.4f);
                    Hide(black);
                    yield return Wait.ForSeconds(0.4f);
                    // He is hidden by now but still dynamic, so freezing him stops the unseen body
                    // from falling on.
                    Freeze(black);
                }
            }

            // Tumbo jumps out on the pass after the throw, while the crocodile's bite runs on; the level is won.
            if (isMoveTumbo2)
            {
                // Cleared first, because this block waits 2.833 seconds in all and must not start
                // again meanwhile.
                isMoveTumbo2 = false;
                JumpOut(1.5f, 7f);
                // The length of the jump: all three answers let him fly 0.833 seconds before they
                // freeze him, two of them split as 0.333 + 0.5.
                yield return Wait.ForSeconds(0.833f);
                foreach (var mark in UI_Game.ins.listLeveldemo) Show(mark.GameObject);
                SetSortingOrder(tumbo, 2);
                Freeze(tumbo);
                SetAnimation(tumbo, tumbo.idle8, true);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Thud);
                Face(tumbo, -1);
                SetAnimation(tumbo, tumbo.cheer, true);
                SetAnimation(wenna, wenna.cheer, true);
                yield return Wait.ForSeconds(1.5f);
                UI_Game.ins.Win();
            }
        }

        if (Answer.checkNo)
        {
            Answer.ActiveButtonFalse();

            // Wrong answer: Wenna jumps into the pit and pushes Tumbo out.
            if (!isMoveWenna2)
            {
                var run = Walk(wenna, X(wenna) < pit, 1.2f, 0f, wenna.run_angry1, ref isAnimWenna2);
                if (run == Stride.Arrived)
                {
                    SetAnimation(wenna, wenna.jump_Start, false);
                    SetSortingOrder(wenna, -3);
                    SetDynamic(wenna);
                    AddImpulse(wenna, 1.5f, 2f);
                    isMoveWenna2 = true;
                    yield return Wait.ForSeconds(0.87f);
                    PlaySound(Sfx.Ding0);
                    // Holds her in the pit after 0.87 seconds of flight, so she can push from
                    // there instead of sinking further.
                    Freeze(wenna);
                    SetAnimation(wenna, wenna.push_up, false);
                    QueueAnimation(wenna, wenna.idle16, true, 0.4f);
                    yield return Wait.ForSeconds(0.4f);
                    JumpOut(1f, 7f);
                    yield return Wait.ForSeconds(0.333f);
                    // Opened 0.333 seconds into Tumbo's jump. From y -3 to -1.2 at 1.2 a second
                    // the crocodile needs about 1.5 seconds, so Tumbo has landed by the time it
                    // bites.
                    isMoveCrocodile1 = true;
                    Face(tumbo, -1);
                    yield return Wait.ForSeconds(0.5f);
                    PlaySound(Sfx.Jump);
                    SetSortingOrder(tumbo, 2);
                    Freeze(tumbo);
                    SetAnimation(tumbo, tumbo.idle8, true);
                }
            }

            // The crocodile rises and takes her.
            if (isMoveCrocodile1 && Walk(croc, Y(croc) < -1.2f, 0f, 1.2f))
            {
                PlaySound(Sfx.Yelp);
                PlaySound(Sfx.Bite);
                SetAnimation(croc, croc.eat_up2, false);
                // Cleared before the waits; the crocodile is still past its mark, so newer passes
                // would otherwise bite and lose again.
                isMoveCrocodile1 = false;
                yield return Wait.ForSeconds(0.333f);
                SetPosition(croc, 0.7f, 0.25f, 0f);
                Hide(wenna);
                PlaySound(Sfx.Wings);
                PlaySound(Sfx.JingleLose);
                SetAnimation(black, black.laugh3, true);
                SetAnimation(tumbo, tumbo.cry2, true);
                yield return Wait.ForSeconds(2f);
                EndSoundLoop(Sfx.Wings);
                Lose();
            }
        }

        // The rest of the wave belongs to the third answer, so the other two end their pass here.
        if (!Answer.checkYesADS) yield break;

        // Third answer: Wenna calls the green monster up from the pit, and Tumbo jumps out.
        if (!isMoveWenna2)
        {
            isMoveWenna2 = true;
            // Newer passes lift the monster while this one waits. It is put in place below before
            // the first wait, so the rise starts from y -4 and takes about 1.25 seconds to reach
            // -2.5.
            isMoveGreenMonster1 = true;
            Answer.ActiveButtonFalse();
            PlaySound(Sfx.Cheer);
            PlaySound(Sfx.Sparkle);
            SetAnimation(wenna, wenna.call, true);
            QueueAnimation(wenna, wenna.idle22, true, 1.066f);
            SetPosition(monster, 0.5f, -4f, 0f);
            SetSortingOrder(monster, -4);
            SetAnimation(monster, monster.idle, true);
            yield return Wait.ForSeconds(1.1f);
            PlaySound(Sfx.Ding);
            // Starts 1.1 seconds after the call, shortly before the monster is up, so Tumbo is in
            // the air when the tongue strikes.
            JumpOut(1f, 7f);
            yield return Wait.ForSeconds(0.333f);
            Face(tumbo, -1);
            yield return Wait.ForSeconds(0.5f);
            SetSortingOrder(tumbo, 2);
            Freeze(tumbo);
            SetAnimation(tumbo, tumbo.idle8, true);
        }

        // The monster rises and catches the skeleton with its tongue; the level is won.
        if (isMoveGreenMonster1 && Walk(monster, Y(monster) < -2.5f, 0f, 1.2f))
        {
            SwitchSoundOff(Sfx.Cheer);
            // Cleared before the waits, so the catch and the win come once.
            isMoveGreenMonster1 = false;
            SetAnimation(monster, monster.tongue_Attack3, false);
            QueueAnimation(monster, monster.eat, true, 0f);
            QueueAnimation(monster, monster.idle, true, 0.534f);
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Bite);
            SetAnimation(black, black.falling, false);
            SetDynamic(black);
            AddImpulse(black, 2f, -0.2f);
            yield return Wait.ForSeconds(0.4f);
            PlaySound(Sfx.Thud);
            Hide(black);
            // This comes about 1.95 seconds after the call, and the other pass sets Tumbo's idle8
            // at about 1.93. Retiming either one can let the idle replace the cheer.
            SetAnimation(tumbo, tumbo.cheer, true);
            SetAnimation(wenna, wenna.cheer, true);
            yield return Wait.ForSeconds(1.3f);
            UI_Game.ins.Win();
        }
    }

    /// <summary>Tumbo jumps up out of the crocodile pit, facing the bank.</summary>
    void JumpOut(float ix, float iy)
    {
        var tumbo = tumboPref;
        Face(tumbo, 1);
        // The float left him kinematic, and such a body ignores an impulse, so this has to come
        // first. Nothing here ends the flight: the caller waits, then freezes him and raises his
        // sorting order.
        SetDynamic(tumbo);
        AddImpulse(tumbo, ix, iy);
        SetAnimation(tumbo, tumbo.climb4, false);
    }
}
