/*
 * Plays the level's last two waves as iterators that Update starts afresh on each frame, so one
 * call is one pass over the blocks and not the whole scene. What has to outlast a pass lives in
 * the bool flags and the actors' positions: a block tests them, acts, and sets the flag that opens
 * the next block. A block with waits sets its guard flag before the first yield, then finishes in
 * its own routine while newer passes run beside it. Both waves use the same flags with different
 * meanings, so these must be cleared, as ResetBool does, before a wave begins. The answer flags
 * choose the branch, and the climb helpers at the end serve wave 4's answers.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of Wenna's suitors: the collapsing bridge and the drumstick in the pit.
public partial class Level9
{
    /// <summary>
    /// The beats are chained by flags: isMoveWenna1 closes her approach, isMoveWenna2 opens the
    /// crossing, isMoveTumbo1 brings Tumbo to the edge, and isMoveBlack brings the villain and the
    /// question. After that the answer flags take over.
    /// </summary>
    IEnumerator Wave3()
    {
        // The index counts from zero, so 2 is wave 3, matching listWave[2] below. Update starts
        // this routine during the other waves too, and this test keeps those passes from touching
        // the scene.
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        GameObject dropping = null;
        Hide(listWave[0]);
        Hide(listWave[1]);
        Show(listWave[2]);

        // Set-up: the villain chases them in from the left.
        if (!resetWave)
        {
            SetPosition(wenna, -3.5f, -0.6f, 0f);
            SetPosition(tumbo, -3.7f, -0.6f, 0f);
            SetPosition(black, -4f, -0.6f, 0f);
            // Her artwork looks right at -1 while the Tumbo-class actors look right at +1, so
            // opposite signs here turn both the same way. With scalePlayer at 0.4 her scale
            // becomes (-0.4, 0.4, 0.4).
            Face(wenna, -1f);
            Face(black, 1f);
            SetAnimation(black, black.run_angry1, true);
            SetAnimation(tumbo, tumbo.move_normal, true);
            SetAnimation(wenna, wenna.move_normal, true);
            // Without this each pass would put the actors back at their starting points, and
            // nobody would get anywhere.
            resetWave = true;
            PlaySound(Sfx.Footsteps);
        }

        // Wenna walks to the gap and lays her bridge.
        if (!isMoveWenna1 && Walk(wenna, X(wenna) < W(0), 1.3f, 0f))
        {
            StopSound(Sfx.Footsteps);
            PlaySound(Sfx.Jump);
            SetAnimation(wenna, wenna.put_the_wooden_bridge, false);
            // Set before the wait, so passes during the next 0.6 s skip this block. It also stops
            // the condition from calling Walk, which would otherwise set her velocity to zero on
            // each pass and hold her at the gap during the crossing.
            isMoveWenna1 = true;
            yield return Wait.ForSeconds(0.6f);
            Show(woodWenna);
            SetAnimation(wenna, wenna.move_normal, true);
            // Set after the wait, so she stands still until the bridge is shown and then starts to
            // cross.
            isMoveWenna2 = true;
            PlaySound(Sfx.Footsteps);
        }

        // She crosses; the bridge collapses behind her.
        if (isMoveWenna2)
        {
            if (X(wenna) < W(1))
            {
                SetVelocity(wenna, 1.3f, 0f);
                if (X(wenna) > W(1) - 1f)
                {
                    // Runs on each pass of her last unit before W(1), about 0.77 s at 1.3 units a
                    // second. Making the two halves dynamic lets them fall behind her, and Tumbo
                    // sets off while she is still walking.
                    SetDynamic(Child(woodWenna, 0));
                    SetDynamic(Child(woodWenna, 1));
                    isMoveTumbo1 = true;
                }
            }
            else
            {
                PlaySound(Sfx.Punch);
                SetAnimation(wenna, wenna.panic, false);
                QueueAnimation(wenna, wenna.idle_scare1, true, 0.333f);
                Face(wenna, 1f);
                SetVelocity(wenna, 0f, 0f);
                // Closes the crossing, so the arrival sound and the panic clip are started once
                // and not on each later pass.
                isMoveWenna2 = false;
            }
        }

        // Tumbo comes to the edge.
        if (isMoveTumbo1 && Walk(tumbo, X(tumbo) < W(0) + 0.7f, 1.3f, 0f))
        {
            StopSound(Sfx.Footsteps);
            SetAnimation(tumbo, tumbo.idle, true);
            isMoveTumbo1 = false;
            // In this wave a true isMoveBlack means the villain is on his way; wave 4 uses the
            // same flag the other way round.
            isMoveBlack = true;
        }

        // The villain comes up behind him: the question.
        if (isMoveBlack && Walk(black, X(black) < W(0) - 0.5f, 1.3f, 0f))
        {
            PlaySound(Sfx.Yelp7);
            SetAnimation(black, black.idle20, true);
            Face(tumbo, -1f);
            SetAnimation(tumbo, tumbo.panic, false);
            QueueAnimation(tumbo, tumbo.idle3, true, 0.333f);
            // Cleared before the wait; otherwise the passes of the next 1.5 s would find him at
            // his target again, and each would replay the yelp and start a wait of its own.
            isMoveBlack = false;
            yield return Wait.ForSeconds(1.5f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: he jumps across, she pulls him up, and his dropping hits the villain.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isMoveTumbo2)
            {
                PlaySound(Sfx.Ding);
                SetAnimation(tumbo, tumbo.jump_start, false);
                QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                QueueAnimation(tumbo, tumbo.jump_to_cling, false, 0.65f);
                Face(tumbo, 1f);
                // The body must be dynamic before the impulse, since a kinematic body does not
                // respond to one.
                SetDynamic(tumbo);
                AddImpulse(tumbo, 2.7f, 4f);
                // Both answers of this wave test this flag, so the sequence that starts first
                // shuts out the other as well as its own repeats.
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(0.8f);
                PlaySound(Sfx.Jump);
                // Pins him where the jump has carried him after 0.8 s, so gravity cannot pull him
                // down while she hauls him up.
                Freeze(tumbo);
                yield return Wait.ForSeconds(0.5f);
                ClearTracks(wenna);
                SetAnimation(wenna, wenna.pull_up, false);
                QueueAnimation(wenna, wenna.idle3, true, 0f);
                SetAnimation(tumbo, tumbo.climb, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                QueueAnimation(tumbo, tumbo.squat2, true, 0f);
                yield return Wait.ForSeconds(0.8f);
                PlaySound(Sfx.Whoosh);
                var burst = Child(tumbo, 5);
                Show(burst);
                // A world position measured from Tumbo, set after Show, so the burst appears
                // beside him wherever the jump ended.
                burst.Transform.Position = tumbo.Transform.Position + new Vector3(-0.2f, 0.8f, 0f);
                burst.Transform.EulerAngles = new Vector3(-16.9f, -90f, 180f);
                yield return Wait.ForSeconds(0.7f);
                var at = tumbo.Transform.Position;
                dropping = Instantiate(shitPref, at + new Vector3(-0.5f, 1f, 0f), new Vector3(0f, 0f, 70f));
                AddImpulse(dropping, -8f, 4.2f);
                yield return Wait.ForSeconds(0.32f);
                PlaySound(Sfx.Splash);
                PlaySound(Sfx.Wings);
                PlaySound(Sfx.Laugh);
                // An impulse adds to the motion the body already has. Across the two, x sums to -8
                // + 9.5 = 1.5, so the dropping flies left at the villain and then bounces back
                // slowly to the right.
                AddImpulse(dropping, 9.5f, 5f);
                SetAnimation(black, black.panic, false);
                QueueAnimation(black, black.idle21, true, 0f);
                Hide(burst);
                SetAnimation(wenna, wenna.cheer, true);
                SetAnimation(tumbo, tumbo.laugh3, true);
                Face(tumbo, -1f);
                yield return Wait.ForSeconds(2f);
                // Lets the current play run out instead of cutting it off, and keeps the sound
                // from looping on into the next wave.
                EndSoundLoop(Sfx.Wings);
                NextWave();
                // Lets go of this routine's reference; it does not destroy the spawned object.
                dropping = null;
            }
        }

        // Wrong answer: his own bridge collapses under him while the villain strikes.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isMoveTumbo2)
        {
            PlaySound(Sfx.Jump);
            Face(tumbo, 1f);
            SetAnimation(tumbo, tumbo.put_the_wooden_bridge, false);
            isMoveTumbo2 = true;
            yield return Wait.ForSeconds(0.6f);
            Show(woodTumbo);
            // These two flags start his walk and the villain's run together, from the moment the
            // bridge is shown.
            isMoveBlack1 = true;
            isMoveTumbo3 = true;
        }

        // He steps onto it and falls with it.
        if (isMoveTumbo3)
        {
            // Wenna stopped at W(1), so he gets to within 1.5 units of her. isAnimTumbo3 makes the
            // walking clip start on the first pass alone; restarting it on each pass would hold it
            // at its first frame.
            var walk = Walk(tumbo, X(tumbo) < W(1) - 1.5f, 1.3f, 0f, tumbo.move_normal, ref isAnimTumbo3);
            if (walk == Stride.Arrived)
            {
                PlaySound(Sfx.Yelp13);
                // Both the body and the bridge halves have to turn dynamic for him to drop along
                // with it; the collider stops being a trigger, so he can land on solid ground.
                SetDynamic(tumbo);
                SetTrigger(tumbo, false);
                SetAnimation(tumbo, tumbo.falling, true);
                QueueAnimation(tumbo, tumbo.die, false, 1f);
                SetDynamic(Child(woodTumbo, 0));
                SetDynamic(Child(woodTumbo, 1));
                // Must come before the wait: Walk reports Arrived on each pass at the target, and
                // each one would otherwise lead to its own Lose.
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(2f);
                Lose();
            }
        }

        // The villain runs up and strikes.
        if (isMoveBlack1 && Walk(black, X(black) < W(0) + 0.7f, 1.3f, 0f, black.run_angry1, ref isAnimBlack1) == Stride.Arrived)
        {
            // He ends at W(0) + 0.7, where Tumbo stood during the question. From W(0) - 0.5 that
            // is 1.2 units, or about 0.9 s at 1.3 units a second.
            PlaySound(Sfx.Thud30);
            SetAnimation(black, black.attack2, false);
            QueueAnimation(black, black.idle20, true, 0f);
            isMoveBlack1 = false;
        }
    }

    /// <summary>
    /// The villain's walk leads to the question, and each of the three answers has a timed opening
    /// guarded by isMoveTumbo1. The opening then raises isMoveTumbo2, and for the two winning
    /// answers isMoveWenna1, which start the climbs run by the later passes.
    /// </summary>
    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        GameObject kept = null;
        Hide(listWave[0]);
        Hide(listWave[1]);
        Hide(listWave[2]);
        Show(listWave[3]);

        // Set-up: the heroes low in the pit, the villain coming with the drumstick.
        if (!resetWave)
        {
            SetPosition(black, -4f, -0.9f, 0f);
            SetPosition(tumbo, 0.75f, -3.8f, 0f);
            SetPosition(wenna, -0.6f, -3.8f, 0f);
            // At these signs Wenna looks right and Tumbo looks left, so they face each other
            // across the pit.
            Face(wenna, -1f);
            Face(tumbo, -1f);
            Face(black, 1f);
            SetAnimation(black, black.run_angry1, true);
            SetAnimation(black, black.move_chickendrumstick, true);
            SetAnimation(tumbo, tumbo.idle2, true);
            SetAnimation(wenna, wenna.idle2, true);
            resetWave = true;
        }

        // The villain drops the drumstick into the pit; Tumbo picks it up and thinks: the question.
        if (!isMoveBlack && Walk(black, X(black) < B(2), 1.3f, 0f))
        {
            StopSound(Sfx.Footsteps);
            PlaySound(Sfx.Pop);
            SetAnimation(black, black.drop_chickendrumstick, false);
            QueueAnimation(black, black.idle15, true, 0f);
            // Here true means his walk is over. It is set before the waits, which add up to 2.35 s
            // between his arrival and the answer buttons.
            isMoveBlack = true;
            yield return Wait.ForSeconds(0.2f);
            Show(chickendrumstick);
            AddImpulse(chickendrumstick, 0.5f, 0f);
            yield return Wait.ForSeconds(0.6f);
            SetAnimation(tumbo, tumbo.take_chickendrumstick2, false);
            QueueAnimation(tumbo, tumbo.thinking3, true, 0f);
            yield return Wait.ForSeconds(0.15f);
            Hide(chickendrumstick);
            SetAnimation(wenna, wenna.idle, true);
            yield return Wait.ForSeconds(0.4f);
            ShowThought(tumbo);
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: he throws it back at the villain and both climb out.
        if (Answer.checkYes)
        {
            if (!isMoveTumbo1)
            {
                CloseQuestion(tumbo);
                SetAnimation(tumbo, tumbo.throw_chickendrumstick2, false);
                QueueAnimation(tumbo, tumbo.angry, true, 0f);
                // The three answers share this guard, so one opening plays per wave.
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.3f);
                // The prop that was hidden when he took it is used again, moved above him before
                // it is shown so it does not flash up at its old place.
                SetPosition(chickendrumstick, 0.4f, -1.1f, 0f);
                chickendrumstick.Transform.EulerAngles = new Vector3(0f, 0f, 75f);
                Show(chickendrumstick);
                AddImpulse(chickendrumstick, -5f, 9f);
                yield return Wait.ForSeconds(0.25f);
                PlaySound(Sfx.Splash);
                // Adds to the throw: the two impulses sum to (0.2, 7), which takes away nearly all
                // the leftward push, so the drumstick stops going left at the villain.
                AddImpulse(chickendrumstick, 5.2f, -2f);
                SetAnimation(black, black.get_hit, false);
                QueueAnimation(black, black.die7, false, 0.267f);
                yield return Wait.ForSeconds(0.5f);
                // Raised 1.05 s after the throw begins. Until then the three calls below return at
                // once on each pass.
                isMoveTumbo2 = true;
                isMoveWenna1 = true;
            }
            // These run on each pass with this answer. RunToClimb comes before ClimbOutWenna so
            // that the pass on which she reaches the wall can also start her climb.
            ClimbOutTumbo();
            RunToClimb();
            if (ClimbOutWenna())
            {
                // ClimbOutWenna returns true on a single pass, so this wait and the Win after it
                // happen once.
                yield return Wait.ForSeconds(1.5f);
                UI_Game.ins.Win();
            }
        }

        // Wrong answer: he gives it to Wenna, she eats it and grows fat, and the villain floods the pit.
        if (Answer.checkNo)
        {
            CloseQuestion(tumbo);
            if (!isMoveTumbo1)
            {
                SetAnimation(tumbo, tumbo.give_chickendrumstick2, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Bite);
                SetAnimation(wenna, wenna.take_chickendrumstick2, false);
                QueueAnimation(wenna, wenna.eat_chickendrumstick, false, 0f);
                yield return Wait.ForSeconds(0.867f);
                // The smoke covers the change: she is hidden for 0.5 s and comes back in the fat
                // clip. The local keeps its value across the waits, which lets this same routine
                // destroy the smoke.
                kept = Instantiate(Vfx_Smokefighting, wenna.Transform.Position + new Vector3(0f, 1f, 0f), Vector3.Zero);
                SetScale(kept, 0.6f, 0.6f, 0.6f);
                Hide(wenna);
                yield return Wait.ForSeconds(0.5f);
                Destroy(kept);
                Show(wenna);
                SetAnimation(wenna, wenna.fat, true);
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.idle3, true, 0f);
                yield return Wait.ForSeconds(0.5f);
                SetAnimation(black, black.pour_water_start, false);
                QueueAnimation(black, black.pour_water_middle, true, 0f);
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Pour);
                Show(water_4);
                Show(Child(water_4, 0));
                // Even so short a wait resumes on a later frame, so the three parts of the water
                // appear one after another.
                yield return Wait.ForSeconds(0.01f);
                Show(Child(water_4, 1));
                yield return Wait.ForSeconds(0.01f);
                Show(Child(water_4, 2));
                // Opens the rising block once child 2, the part that moves, is showing. Tumbo's
                // climb follows 0.5 s later.
                checkwater = true;
                yield return Wait.ForSeconds(0.5f);
                isMoveTumbo2 = true;
                kept = null;
            }

            // The water rises over her.
            if (checkwater)
            {
                var rising = Child(water_4, 2);
                if (Y(rising) < -3.7f)
                {
                    SetSortingOrder(wenna, -6);
                    // Set again on each pass until the water's y reaches -3.7; the other branch
                    // then stops it and clears checkwater, so the end of the pouring plays once.
                    SetVelocity(rising, 0f, 1.5f);
                }
                else
                {
                    PlaySound(Sfx.Wings);
                    SetAnimation(black, black.pour_water_end, false);
                    QueueAnimation(black, black.laugh3, true, 0f);
                    SetVelocity(rising, 0f, 0f);
                    Hide(Child(water_4, 0));
                    Hide(Child(water_4, 1));
                    checkwater = false;
                }
            }

            // Tumbo climbs out alone and cries.
            if (isMoveTumbo2)
            {
                // Shares the climbing step with the winning answers but not ClimbOutTumbo, because
                // he arrives crying and this branch ends in a loss.
                if (X(tumbo) < T(4)) ClimbStep();
                else
                {
                    PlaySound(Sfx.JingleLose);
                    SetAnimation(tumbo, tumbo.cry2, true);
                    Face(tumbo, -1f);
                    SetVelocity(tumbo, 0f, 0f);
                    // Cleared before the wait, so that later passes do not start a second loss.
                    isMoveTumbo2 = false;
                    yield return Wait.ForSeconds(1.5f);
                    PlaySound(Sfx.JingleLose);
                    StopSound(Sfx.Wings);
                    UI_Game.ins.Lose();
                }
            }
        }

        // Third answer: he eats it himself and his dropping hits the villain; both climb out.
        if (!Answer.checkYesADS) yield break;
        CloseQuestion(tumbo);
        if (!isMoveTumbo1)
        {
            PlaySound(Sfx.Bite);
            SetAnimation(tumbo, tumbo.eat_chickendrumstick, false);
            QueueAnimation(tumbo, tumbo.squat3, true, 0f);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(0.667f);
            Face(tumbo, 1f);
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Whoosh);
            PlaySound(Sfx.Pop);
            kept = Instantiate(shitPref, new Vector3(0.5f, -2.6f, 0f), new Vector3(0f, 0f, 20f));
            AddImpulse(kept, -3f, 12f);
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Jump);
            Face(tumbo, -1f);
            // Together the impulses sum to (1, 7): the dropping goes up and left out of the pit,
            // then is knocked back to the right and downwards.
            AddImpulse(kept, 4f, -5f);
            SetAnimation(black, black.get_hit, false);
            QueueAnimation(black, black.falling, false, 0f);
            QueueAnimation(black, black.die7, false, 0f);
            SetAnimation(tumbo, tumbo.angry, true);
            yield return Wait.ForSeconds(1f);
            // From here on the ending is the same as for the right answer, driven by the same
            // three helpers.
            isMoveTumbo2 = true;
            isMoveWenna1 = true;
            kept = null;
        }
        ClimbOutTumbo();
        RunToClimb();
        if (ClimbOutWenna())
        {
            yield return Wait.ForSeconds(1.5f);
            UI_Game.ins.Win();
        }
    }

    // One pass of Tumbo's climb out of the pit, started with a jump sound and facing the way he climbs.
    void ClimbStep()
    {
        // Guards the sound, the turn and the clip, which would otherwise start over on each pass
        // of the climb.
        if (!isAnimTumbo2)
        {
            isAnimTumbo2 = true;
            PlaySound(Sfx.Ding);
            Face(tumboPref, 1f);
            SetAnimation(tumboPref, tumboPref.climb4, false);
        }
        // Renewed on each pass, so gravity cannot wear the climb down. He rises 3 units for each
        // unit across, and the callers test x alone, so moving way point 4 also changes the height
        // at which he stops: one unit further right means three units higher.
        SetVelocity(tumboPref, 1.5f, 4.5f);
    }

    // Tumbo climbs out and turns back to wait for her; true on his arrival.
    bool ClimbOutTumbo()
    {
        // False before the climb is opened, during it and after it; true comes on the one pass
        // that finds him at T(4).
        if (!isMoveTumbo2) return false;
        if (X(tumboPref) < T(4))
        {
            ClimbStep();
            return false;
        }
        SetAnimation(tumboPref, tumboPref.idle7, true);
        Face(tumboPref, -1f);
        SetVelocity(tumboPref, 0f, 0f);
        // Without this, later passes would keep restarting the idle clip, and would override the
        // cheer that Wenna's arrival gives him.
        isMoveTumbo2 = false;
        return true;
    }

    // Wenna runs to the foot of the wall.
    void RunToClimb()
    {
        if (!isMoveWenna1) return;
        // Started and Walking both leave here; on Arrived, Walk has already stopped her.
        if (Walk(wennaPref, X(wennaPref) < W(2), 1.3f, 0f, wennaPref.run_normal1, ref isAnimWenna1) != Stride.Arrived) return;
        isMoveWenna1 = false;
        // Hands over to ClimbOutWenna, which does nothing until this is set.
        isMoveWenna2 = true;
    }

    // Wenna climbs out after him and both cheer; true on her arrival, when the caller's last wait begins.
    bool ClimbOutWenna()
    {
        if (!isMoveWenna2) return false;
        // Her target is half a unit beyond the one where Tumbo stops, so they do not end up in the
        // same place.
        if (X(wennaPref) < T(4) + 0.5f)
        {
            if (!isAnimWenna2)
            {
                isAnimWenna2 = true;
                PlaySound(Sfx.Ding);
                SetAnimation(wennaPref, wennaPref.climb3, false);
            }
            // Flatter than Tumbo's climb: about 2.1 units up for each unit across, against his 3.
            SetVelocity(wennaPref, 2.15f, 4.5f);
            return false;
        }
        PlaySound(Sfx.Thud);
        SetAnimation(wennaPref, wennaPref.cheer, true);
        SetAnimation(tumboPref, tumboPref.cheer, true);
        // At +1 her artwork looks left, the way Tumbo was turned when he arrived, so both cheer
        // facing back over the pit.
        Face(wennaPref, 1f);
        SetVelocity(wennaPref, 0f, 0f);
        // Makes the true result come once; the callers rely on that to end the level a single
        // time.
        isMoveWenna2 = false;
        return true;
    }
}
