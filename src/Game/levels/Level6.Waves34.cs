/*
 * Plays the last two waves as step machines that are entered anew all the time: Update hands
 * StartWave a fresh Wave3 and Wave4 enumerator on each call, and a pass goes on only for its own
 * wave index. Progress therefore lives in the class's flags and counters, not in the enumerator,
 * and a pass asleep in a wait overlaps with newer ones. A step marks itself as taken before its
 * first wait and opens the next step by flag. Once the question step has turned the buttons on,
 * Answer.checkYes or Answer.checkNo picks the branch. Wave3 ends in NextWave or Lose, Wave4 in Win
 * or Lose.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of Wenna's appetite.
public partial class Level6
{
    IEnumerator Wave3()
    {
        // The wave index counts from 0, so 2 is the third wave.
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var black = blackPref;
        var monster = greenMonsterPref;
        Hide(listWave[0]);
        Hide(listWave[1]);
        Show(listWave[2]);
        // Highlights come in pairs n and n + 3: 1 with 4 and 2 with 5 here, while Wave4 adds 3
        // with 6.
        foreach (int n in new[] { 1, 4, 2, 5 }) ShowHighlight(n);

        // The monster waits in its pit; the three come along behind Tumbo.
        if (!resetWave)
        {
            SetPosition(monster, -0.13f, -5f, 0f);
            SetAnimation(monster, monster.idle5, true);
            foreach (var actor in new Component[] { tumbo, wenna, black }) SetPosition(actor, -4f, -0.8f, 0f);
            SetAnimation(tumbo, tumbo.run_normal1, true);
            SetAnimation(black, black.move_hand_up, true);
            SetAnimation(wenna, wenna.move_hand_up, true);
            // ResetWave makes the three kinematic, so they move by the velocities set below and
            // not by gravity.
            ResetWave();
            // Set ahead of the wait, or the next frame's pass would put everyone back at x -4.
            resetWave = true;
            yield return Wait.NextFrame;
        }

        // Tumbo runs ahead to the pit and feeds the monster a hamburger: the question.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(3), 1.2f, 0f))
        {
            // The first two queue delays, 0.333 and 1, add up to the 1.333 s waited below, so the
            // hamburger shows as the drop is due.
            SetAnimation(tumbo, tumbo.panic, false);
            QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
            QueueAnimation(tumbo, tumbo.drop_hamburger, false, 1f);
            QueueAnimation(tumbo, tumbo.panic, false, 0.55f);
            QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
            // Closes the block before it first waits; newer passes skip both the walk and the
            // feeding while this one sleeps.
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1.333f);
            Show(humburger_wave3);
            AddImpulse(humburger_wave3, 0.5f, 0f);
            yield return Wait.ForSeconds(0.65f);
            Hide(humburger_wave3);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle5, true, 0.534f);
            yield return Wait.ForSeconds(0.5f);
            // The buttons come on last, 1.333 + 0.65 + 0.5 = 2.483 s after Tumbo stops, so no
            // answer branch can cut into the feeding.
            Answer.ActiveButtonTrue();
        }

        // Right answer: the three push a board over the pit and walk on across it.
        if (Answer.checkYes)
        {
            // Tumbo backs off to the others.
            if (!isMoveTumbo2)
            {
                // The condition is the one for walking on, so it must match the sign of the speed:
                // X above the mark goes with -1.2, X below it with 1.2.
                var walk = Walk(tumbo, X(tumbo) > T(4), -1.2f, 0f, tumbo.run_scare1, ref isAnimTumbo2);
                if (walk == Stride.Started)
                {
                    Answer.ActiveButtonFalse();
                    Face(tumbo, -1);
                }
                else if (walk == Stride.Arrived)
                {
                    SetAnimation(tumbo, tumbo.move_hand_up, true);
                    Face(tumbo, 1);
                    // The line-up for the push, with gaps of 1.5 from Tumbo to Wenna and 1.4 from
                    // her to Black.
                    SetPosition(tumbo, -7.5f, -0.8f, 0f);
                    SetPosition(wenna, -6f, -0.8f, 0f);
                    SetPosition(black, -4.6f, -0.8f, 0f);
                    // isMoveTumbo2 means done and isMoveTumbo3 means go, so the push block below
                    // already runs in this same pass.
                    isMoveTumbo2 = true;
                    isMoveTumbo3 = true;
                }
            }

            // They push the board until it lies across the pit.
            if (isMoveTumbo3)
            {
                var pushers = new Component[] { tumbo, wenna, black };
                // Tumbo's position alone ends the push. All move at 1.2, so the gaps hold and
                // Wenna stops near T(5) + 1.5, Black near T(5) + 2.9. Giving one of them another
                // speed would break the row.
                if (X(tumbo) < T(5))
                {
                    foreach (var actor in pushers) SetVelocity(actor, 1.2f, 0f);
                    SetVelocity(wood_wave3, 1.2f, 0f);
                }
                else
                {
                    Face(tumbo, -1);
                    SetAnimation(tumbo, tumbo.laught1, true);
                    foreach (var actor in pushers) SetVelocity(actor, 0f, 0f);
                    SetVelocity(wood_wave3, 0f, 0f);
                    Hide(wood_wave3);
                    isMoveTumbo3 = false;
                    // Both flags open together, so Wenna and Black step back side by side over the
                    // same passes.
                    isMoveWenna1 = true;
                    isMoveBlack1 = true;
                }
            }

            // Wenna steps back and laughs ...
            if (isMoveWenna1)
            {
                var walk = Walk(wenna, X(wenna) > W(4), -1.2f, 0f, wenna.move_normal, ref isAnimWenna1);
                // Wenna's facing is mirrored against the other two: 1 turns her left and -1 right,
                // whereas Black takes -1 for the same walk to the left.
                if (walk == Stride.Started) Face(wenna, 1);
                else if (walk == Stride.Arrived)
                {
                    SetAnimation(wenna, wenna.laugh3, true);
                    isMoveWenna1 = false;
                }
            }

            // ... and so does Black.
            if (isMoveBlack1)
            {
                var walk = Walk(black, X(black) > B(3), -1.2f, 0f, black.move_normal, ref isAnimBlack1);
                if (walk == Stride.Started) Face(black, -1);
                else if (walk == Stride.Arrived)
                {
                    SetAnimation(black, black.laught1, true);
                    isMoveBlack1 = false;
                    // Black's flag is already down, so only this pass waits; it then opens the
                    // last walk, 1.5 s after his arrival, without asking whether Wenna has
                    // finished hers.
                    yield return Wait.ForSeconds(1.5f);
                    isMoveBlack2 = true;
                }
            }

            // All three walk on over the board.
            if (isMoveBlack2)
            {
                var walkers = new Component[] { tumbo, black, wenna };
                if (X(tumbo) < T(6))
                {
                    if (!isAnimBlack2)
                    {
                        // Clips and facings are set once; setting them on each pass would start
                        // the walk clips over, while the velocity below is renewed every time.
                        isAnimBlack2 = true;
                        SetAnimation(tumbo, tumbo.move_normal, true);
                        SetAnimation(black, black.move_normal, true);
                        SetAnimation(wenna, wenna.move_normal, true);
                        Face(tumbo, 1);
                        Face(black, 1);
                        Face(wenna, -1);
                    }
                    foreach (var actor in walkers) SetVelocity(actor, 1.2f, 0f);
                }
                else
                {
                    // NextWave raises the wave index and clears the wave flags and the answers, so
                    // Wave4 finds resetWave false and does its own setup. It does not refill the
                    // dropping counters.
                    NextWave();
                    foreach (var actor in walkers) SetVelocity(actor, 0f, 0f);
                    isMoveBlack2 = false;
                    yield break;
                }
            }
        }

        // Wrong answer: Tumbo throws the monster a chili and it breathes fire.
        if (Answer.checkNo && !isAnimTumbo1)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.throw_chili, false);
            QueueAnimation(tumbo, tumbo.idle7, true, 0.533f);
            // Keeps the scene to one run, since checkNo stays true on the passes that follow. From
            // the throw to Lose it takes 0.5 + 0.6 + 0.534 + 0.4 + 1.5 = 3.534 s.
            isAnimTumbo1 = true;
            yield return Wait.ForSeconds(0.5f);
            Show(chili_wave3);
            AddImpulse(chili_wave3, 0.5f, 0f);
            yield return Wait.ForSeconds(0.6f);
            Hide(chili_wave3);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle5, true, 0.534f);
            yield return Wait.ForSeconds(0.534f);
            Show(Vfx_fire);
            yield return Wait.ForSeconds(0.4f);
            SetAnimation(tumbo, tumbo.idle14, true);
            yield return Wait.ForSeconds(1.5f);
            UI_Game.ins.Lose();
        }
    }

    /// <summary>
    /// Works like Wave3, but some flags change their meaning with the answer: isMoveBlack1 starts
    /// the droppings after a right answer and marks the duck's arrival after a wrong one. That
    /// holds together because one answer is played out per run.
    /// </summary>
    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var duck = duckPref;
        var thought = Child(wenna, 1);
        for (int i = 0; i < 3; i++) Hide(listWave[i]);
        Show(listWave[3]);
        foreach (int n in new[] { 1, 4, 2, 5, 3, 6 }) ShowHighlight(n);

        // The three run on towards the last pit.
        if (!resetWave)
        {
            Hide(greenMonsterPref);
            foreach (var actor in new Component[] { tumbo, wenna, blackPref }) SetPosition(actor, -4f, -0.8f, 0f);
            SetAnimation(tumbo, tumbo.run_normal1, true);
            SetAnimation(blackPref, blackPref.run_normal1, true);
            SetAnimation(wenna, wenna.run_angry1, true);
            ResetWave();
            resetWave = true;
            yield return Wait.NextFrame;
        }

        // Tumbo runs ahead, points the way over, jumps and falls into the pit.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(2), 1.5f, 0f))
        {
            SetAnimation(tumbo, tumbo.money_direction, false);
            QueueAnimation(tumbo, tumbo.cheer, true, 0.733f);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(2.033f);
            Jump(tumbo, 2f, 4f);
            yield return Wait.ForSeconds(1f);
            // Wenna sets off now, 3.033 s after Tumbo stopped; newer passes walk her while this
            // one finishes his fall.
            isMoveWenna1 = true;
            SetAnimation(tumbo, tumbo.falling2, true);
            // With x held he drops straight down; 0.2 s later FreezePositionY stops him at the
            // depth he has reached.
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            yield return Wait.ForSeconds(0.2f);
            SetAnimation(tumbo, tumbo.die5, false);
            SetConstraints(tumbo, FreezePositionY);
        }

        // Wenna runs up to the edge and thinks: the question.
        if (isMoveWenna1 && Walk(wenna, X(wenna) < T(2), 1.2f, 0f))
        {
            // She stops at T(2), the same mark from which Tumbo jumped.
            SetAnimation(wenna, wenna.idle7, true);
            QueueAnimation(wenna, wenna.thinking, true, 1f);
            isMoveWenna1 = false;
            yield return Wait.ForSeconds(1f);
            Show(thought);
            yield return Wait.ForSeconds(0.5f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: Wenna fills the pit with droppings, walks over it and eats the apple.
        if (Answer.checkYes)
        {
            // To the spot at the edge.
            if (!isMoveWenna2)
            {
                // Repeated on each pass of the walk, which does no harm, as both calls only switch
                // things off.
                Hide(thought);
                Answer.ActiveButtonFalse();
                var walk = Walk(wenna, X(wenna) < W(1), 1.2f, 0f, wenna.move_normal, ref isAnimWenna2);
                if (walk == Stride.Arrived)
                {
                    SetAnimation(wenna, wenna.squat, true);
                    Face(wenna, 1);
                    // The walk is closed before the 0.3 s pause and the droppings open after it,
                    // so none falls before she has squatted.
                    isMoveWenna2 = true;
                    yield return Wait.ForSeconds(0.3f);
                    isMoveBlack1 = true;
                }
            }

            // Thirty droppings, one every tenth of a second.
            if (isMoveBlack1)
            {
                // The counter starts at 30 and one pass drops at most one, so the filling takes
                // about 30 x 0.1 = 3 s. The pass that finds it at 0 sends Wenna on at once.
                if (numbershit1 < 1)
                {
                    isMoveWenna3 = true;
                    isMoveBlack1 = false;
                }
                else if (SpawnDue(ref startTime, 0.1f))
                {
                    numbershit1--;
                    var dropping = CloneAt(shitPref, -0.4f, -0.8f, 0f);
                    SetSortingOrder(dropping, 2);
                    // All start at the same point; the random sideways push, stronger to the
                    // right, spreads them over the pit.
                    AddImpulse(dropping, Rand.Range(-1f, 3f), 0f);
                    SetScale(dropping, 1f, 1f, 1f);
                }
            }

            // Over the filled pit to the apple.
            if (isMoveWenna3)
            {
                var walk = Walk(wenna, X(wenna) < W(2), 1.2f, 0f, wenna.move_normal, ref isAnimWenna3);
                if (walk == Stride.Started) Face(wenna, -1);
                else if (walk == Stride.Arrived)
                {
                    SetAnimation(wenna, wenna.take_apple, false);
                    QueueAnimation(wenna, wenna.eat_apple, false, 0.4f);
                    QueueAnimation(wenna, wenna.cheer, true, 0.467f);
                    isMoveWenna3 = false;
                    yield return Wait.ForSeconds(0.12f);
                    // The apple vanishes 0.12 s into the grab, so that it seems to pass into her
                    // hand.
                    Hide(apple_wave3);
                    yield return Wait.ForSeconds(1.5f);
                    // The last wave has no successor, so it ends in Win and not in NextWave.
                    UI_Game.ins.Win();
                }
            }
        }

        // Wrong answer: Wenna holds up a drumstick, a duck carries her off and lets her fall.
        if (!Answer.checkNo) yield break;

        if (!isAnimWenna1)
        {
            isAnimWenna1 = true;
            Hide(thought);
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.take_chickendrumstick_up, false);
            QueueAnimation(wenna, wenna.idle15, true, 0f);
        }

        // The duck flies in and takes her.
        if (!isMoveBlack1)
        {
            if (X(duck) < -1.43f) SetVelocity(duck, 1.5f, 0f);
            else
            {
                // As the duck's child she is carried by its motion and needs no velocity of her
                // own.
                ParentTo(wenna, duck);
                SetVelocity(duck, 0f, 0f);
                isMoveBlack1 = true;
                isMoveBlack2 = true;
            }
        }

        // It climbs away with her and lets go.
        if (isMoveBlack2)
        {
            // From x -1.43 to 0 at 1.5 a second takes about 0.95 s, in which the duck climbs about
            // 0.48.
            if (X(duck) < 0f) SetVelocity(duck, 1.5f, 0.5f);
            else
            {
                isMoveBlack2 = false;
                isMoveBlack3 = true;
                // The duck's velocity is left as it is, so it flies on during this wait and after
                // the release.
                yield return Wait.ForSeconds(0.5f);
                SetAnimation(wenna, wenna.panic6, false);
                QueueAnimation(wenna, wenna.falling, true, 0.333f);
                // Only a dynamic body falls; Unparent then cuts her loose from the duck's flight.
                SetDynamic(wenna);
                Show(Child(duck, 0));
                Unparent(wenna);
                yield return Wait.ForSeconds(0.8f);
                Freeze(wenna);
                SetAnimation(wenna, wenna.die, false);
                yield return Wait.ForSeconds(1.5f);
                UI_Game.ins.Lose();
            }
        }

        // Its droppings fall after her, one every fifth of a second.
        if (isMoveBlack3 && numbershit > 0 && SpawnDue(ref startTime, 0.2f))
        {
            // Newer passes run this while the one above waits, each dropping starting where the
            // duck is at that moment. Five at 0.2 s take about a second.
            numbershit--;
            var at = duck.Transform.Position;
            var dropping = CloneAt(shitPref, at.X, at.Y, 0f);
            SetSortingOrder(dropping, 2);
            AddImpulse(dropping, Rand.Range(-1, 1), 0f);
        }
    }
}
