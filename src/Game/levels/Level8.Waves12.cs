/*
 * Plays the first two scenes of the level as coroutines, where a picked answer leads to the next
 * wave or to a loss. A pass runs a wave from top to bottom, and flags on the class say which beats
 * are open, so a pass held in a wait can overlap later passes that play the other blocks. A beat
 * therefore closes its own flag before it waits and opens the next beat's flag after. Wave2 reuses
 * flags that Wave1 has already changed, so it needs them cleared before it starts.
 */
using System.Collections;
using Engine;

namespace Game;

// Waves 1 and 2 of the graveyard level: the gift at the grave, then the chase to the ledge over Wenna's pit.
public partial class Level8
{
    IEnumerator Wave1()
    {
        // Wave indexes start at zero, so wave 1 is index 0; in any other wave the pass ends here
        // and touches nothing.
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;

        // Tumbo walks in to the grave: the question.
        if (!isMoveTumbo1)
        {
            // The test says whether he is still short of T(0). Walk reports Started on the pass
            // that sets him going, remembered in isAnimTumbo1, and Arrived once the test fails, so
            // sound and cards hang on the two ends of the walk.
            var walk = Walk(tumbo, X(tumbo) < T(0), 1.3f, 0f, tumbo.move_normal, ref isAnimTumbo1);
            if (walk == Stride.Started)
            {
                Show(listWave[0]);
                PlaySound(Sfx.Footsteps33);
            }
            else if (walk == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps33);
                SetAnimation(tumbo, tumbo.idle8, true);
                // Set before the wait: a pass begun during that second would otherwise find him
                // arrived again and repeat the idle and the cards.
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: he puts meat on the grave.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Answer.ActiveButtonFalse();
                // The loop hands the helper's waits on to this coroutine. The helper opens
                // isMoveBlack1 at its end, which lets the next block run.
                foreach (var wait in LeaveOnTheGrave(meat_wave1, tumbo.idle8, Sfx.Jump)) yield return wait;
            }

            // Black drifts up and to the left, straightening as he goes, and turns into a skeleton in a puff.
            if (isMoveBlack1)
            {
                // Equal speeds of 2 left and 2 up make a 45 degree path. Only his x against B(2)
                // ends it, so the height he reaches equals the distance he drifted left.
                var drift = Walk(black, X(black) > B(2), -2f, 2f, black.ghosh_up, ref isAnimBlack1);
                if (drift == Stride.Started) Face(black, 1);
                if (drift != Stride.Arrived) StandBlackUp();
                else
                {
                    var smoke = SmokeAt(black, 1f, scalePlayer + 0.3f);
                    // Closed before the waits, or passes begun meanwhile would each make another
                    // puff of smoke.
                    isMoveBlack1 = false;
                    yield return Wait.ForSeconds(0.5f);
                    Destroy(smoke);
                    smoke = null;
                    SetSkin(black, "Skeleton");
                    PlaySound(Sfx.Sparkle);
                    SetAnimation(black, black.roar, false);
                    yield return Wait.ForSeconds(0.3f);
                    Face(tumbo, -1);
                    SetAnimation(tumbo, tumbo.panic2, false);
                    yield return Wait.ForSeconds(0.5f);
                    // Opened 1.3 seconds after he arrives (0.5 + 0.3 + 0.5), so Tumbo's fright is
                    // seen before the run starts.
                    isMoveBlack2 = true;
                }
            }

            // The skeleton chases Tumbo off to the right.
            if (isMoveBlack2)
            {
                var chase = Walk(tumbo, X(tumbo) < T(1), 1.5f, 0f, tumbo.run_scare1, ref isAnimTumbo3);
                if (chase == Stride.Started)
                {
                    if (IsSoundOn)
                    {
                        SwitchSoundOn(Sfx.Footsteps);
                        PlaySound(Sfx.Footsteps);
                        PlaySound(Sfx.Yelp13);
                    }
                    Face(tumbo, 1);
                    SetAnimation(black, black.run_angry1, true);
                }
                // Black gets Tumbo's own speed of 1.5, so the gap between them stays the same for
                // the whole chase.
                if (chase != Stride.Arrived) SetVelocity(black, 1.5f, 0f);
                else
                {
                    SetVelocity(black, 0f, 0f);
                    isMoveBlack2 = false;
                    NextWave();
                }
            }
        }

        if (Answer.checkNo)
        {
            // Wrong answer: he leaves droppings on the grave and laughs.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Answer.ActiveButtonFalse();
                foreach (var wait in LeaveOnTheGrave(shit_wave1, tumbo.laught1, Sfx.Whoosh)) yield return wait;
            }

            // Black rises up and to the right and throttles him.
            if (isMoveBlack1)
            {
                // Here his height ends the move, not his x as in the right answer, so the first
                // point's y decides where he stops.
                var rise = Walk(black, Y(black) < Y(listPointBlack[0]), 1.4f, 2f, black.ghosh_up, ref isAnimBlack1);
                if (rise == Stride.Started) PlaySound(Sfx.Sparkle);
                if (rise != Stride.Arrived) StandBlackUp();
                else
                {
                    PlaySound(Sfx.Yelp7);
                    PlaySound(Sfx.Thud30);
                    SetAnimation(black, black.throttle, false);
                    QueueAnimation(black, black.idle_throttle, false, 0f);
                    QueueAnimation(black, black.idle, true, 0.666f);
                    SetAnimation(tumbo, tumbo.panic2, false);
                    QueueAnimation(tumbo, tumbo.die2, false, 0.666f);
                    isMoveBlack1 = false;
                    yield return Wait.ForSeconds(1.333f);
                    // Opened after the throttling has had its 1.333 seconds; any sooner and the
                    // sinking walk would replace those animations.
                    isMoveBlack2 = true;
                }
            }

            // He sinks back into the grave, lying down again.
            if (isMoveBlack2)
            {
                // Takes a start flag of its own, because the rise has already used up
                // isAnimBlack1.
                var sink = Walk(black, Y(black) > Y(listPointBlack[1]), -1.5f, -2f, black.ghosh_up, ref isAnimBlack2);
                if (sink != Stride.Arrived) LayBlackDown();
                else
                {
                    isMoveBlack2 = false;
                    yield return Wait.ForSeconds(1f);
                    Lose();
                }
            }
        }
    }

    /// <summary>Tumbo bends to the grave and leaves a gift on it; a moment later Black stirs.</summary>
    IEnumerable<Wait> LeaveOnTheGrave(GameObject gift, string after, int sound)
    {
        var tumbo = tumboPref;
        SetAnimation(tumbo, tumbo.put_the_wooden_bridge, false);
        QueueAnimation(tumbo, after, true, 0.6f);
        yield return Wait.ForSeconds(0.4f);
        // Sound and gift come 0.4 seconds into the bend, so the gift appears with the gesture and
        // not ahead of it.
        PlaySound(sound);
        Show(gift);
        yield return Wait.ForSeconds(0.4f);
        // Reached 0.8 seconds after the bend begins; both answers of wave 1 wait for this flag
        // before Black moves.
        isMoveBlack1 = true;
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;

        // The camera pans on, before the set-up on every pass.
        if (!checkCam)
        {
            // Pans at 1.5 a second until x reaches 4.5. In this wave checkCam means the pan is
            // done; in wave 3 the same flag means it is running.
            if (X(Cam.GameObject) < 4.5f) SetVelocity(Cam, 1.5f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = true;
            }
        }

        // The ledge above the pit, Wenna waiting below it, the skeleton at Tumbo's heels.
        if (!resetWave)
        {
            Hide(listWave[0]);
            Show(listWave[1]);
            SetSkin(black, "Skeleton");
            SetPosition(wenna, 6.2f, -4.55f, 0f);
            SetPosition(tumbo, -1f, -1.6f, 0f);
            // He starts 1.5 behind Tumbo on the same height, which is the lead Tumbo has when the
            // chase begins.
            SetPosition(black, -2.5f, -1.6f, 0f);
            SetRotationZ(black, 0f);
            Face(black, 1);
            Face(wenna, 1);
            SetAnimation(wenna, wenna.idle2, true);
            resetWave = true;
        }

        // The chase to the ledge: the question.
        if (!isMoveTumbo1)
        {
            var chase = Walk(tumbo, X(tumbo) < T(2), 1.5f, 0f, tumbo.run_scare1, ref isAnimTumbo1);
            if (chase == Stride.Started)
            {
                PlaySound(Sfx.Footsteps);
                SetAnimation(black, black.run_angry1, true);
            }
            // Slower than Tumbo's 1.5, so the lead grows by 0.15 a second: after 4 seconds it is
            // 2.1 instead of 1.5.
            if (chase != Stride.Arrived) SetVelocity(black, 1.35f, 0f);
            else
            {
                StopSound(Sfx.Footsteps);
                SetVelocity(black, 0f, 0f);
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
                SetAnimation(black, black.angry, true);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Runs on each pass while this answer stands, unlike wave 1, where it sits inside the
            // one-shot block.
            Answer.ActiveButtonFalse();

            // Right answer: Tumbo pushes the rock to the edge and drops down to Wenna.
            if (!isMoveTumbo2)
            {
                var push = Walk(tumbo, X(tumbo) < T(3), 1f, 0f, tumbo.push_the_rock, ref isAnimTumbo2);
                if (push == Stride.Started)
                {
                    PlaySound(Sfx.Footsteps31);
                    Face(tumbo, -1);
                    SetAnimation(wenna, wenna.idle, true);
                    // The rock object is hidden for the length of the push and given a fixed place
                    // when it ends, so its earlier position has no effect.
                    Hide(rock);
                }
                else if (push == Stride.Arrived)
                {
                    PlaySound(Sfx.Jump);
                    StopSound(Sfx.Footsteps31);
                    SetPosition(rock, 4.65f, -1f, 0f);
                    Show(rock);
                    // From here physics moves him: a dynamic body falls, and with the trigger off
                    // his collider is solid and can land on the pit floor.
                    SetDynamic(tumbo);
                    SetTrigger(tumbo, false);
                    SetAnimation(tumbo, tumbo.falling2, false);
                    QueueAnimation(tumbo, tumbo.falling2_to_Idle, false, 0.5f);
                    QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                    SetAnimation(wenna, wenna.cheer, true);
                    isMoveTumbo2 = true;
                    // In this answer isMoveBlack1 drives the rock, not the skeleton, whose run
                    // below uses isMoveBlack2 and isMoveBlack3.
                    isMoveBlack1 = true;
                    yield return Wait.ForSeconds(1f);
                    PlaySound(Sfx.Thud);
                }
            }

            // The rock rolls on to the edge and drops.
            if (isMoveBlack1)
            {
                if (X(rock) < T(3))
                {
                    // Scaled by frame time, so the turn does not depend on the frame rate: half a
                    // second gives 50 degrees while the rock moves 0.5.
                    rotZRock += 100f * Time.DeltaTime;
                    SetRotationZ(rock, rotZRock);
                    SetVelocity(rock, 1f, 0f);
                }
                else
                {
                    // Handed over to physics at T(3), so it falls instead of gliding on.
                    SetDynamic(rock);
                    isMoveBlack1 = false;
                }
            }

            // The skeleton runs to the edge and roars after him.
            if (!isMoveBlack2)
            {
                // Open from the first pass of this answer, so he runs while Tumbo is still
                // pushing, and stops at T(2), where Tumbo stood for the question.
                var run = Walk(black, X(black) < T(2), 1.3f, 0f, black.run_angry1, ref isAnimBlack2);
                if (run == Stride.Arrived)
                {
                    SetAnimation(black, black.roar, false);
                    isMoveBlack2 = true;
                    yield return Wait.ForSeconds(1.267f);
                    // The roar gets its 1.267 seconds first; the run-off would otherwise cut it
                    // short.
                    isMoveBlack3 = true;
                }
            }

            // He gives up and runs off to the right.
            if (isMoveBlack3 && Walk(black, X(black) < 8.4f, 1.3f, 0f, black.run_angry1, ref isAnimBlack3) == Stride.Arrived)
            {
                isMoveBlack3 = false;
                NextWave();
            }
        }

        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();

        // Wrong answer: Tumbo dashes for the edge.
        if (!isMoveTumbo2)
        {
            // Walk gets no animation here; cling2 is started by hand below so that it plays
            // without looping.
            var dash = Walk(tumbo, X(tumbo) < T(3), 4f, 0f, null, ref isAnimTumbo2);
            if (dash == Stride.Started) SetAnimation(tumbo, tumbo.cling2, false);
            else if (dash == Stride.Arrived)
            {
                PlaySound(Sfx.Jump);
                isMoveTumbo2 = true;
            }
        }

        // The skeleton catches up and strikes, and Tumbo is gone; the pass ends here once he has.
        if (isMoveBlack1) yield break;
        // Runs side by side with the dash, at 1.3 against Tumbo's 4, so Tumbo gets well ahead
        // before the strike.
        if (Walk(black, X(black) < T(2), 1.3f, 0f, black.run_angry1, ref isAnimBlack1) == Stride.Arrived)
        {
            SetAnimation(black, black.attack, false);
            SetAnimation(wenna, wenna.panic2, false);
            QueueAnimation(wenna, wenna.idle17, true, 0.333f);
            // Set before the waits, so the early exit above stops later passes from striking and
            // losing again.
            isMoveBlack1 = true;
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Bite);
            PlaySound(Sfx.JingleLose14);
            Hide(tumbo);
            yield return Wait.ForSeconds(1.5f);
            Lose();
        }
    }
}
