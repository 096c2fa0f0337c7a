/*
 * Plays the first two scenes of the level, in which two suitors court Wenna with gifts and then
 * all three meet at a pit. Neither wave routine contains a loop, so a walk advances only when the
 * routine is started again: one run is one pass, which enters the blocks whose flags are up and
 * either ends or carries on through its waits. Blocks hand over to one another through the shared
 * isMove and isAnim flags, and a block that waits changes its own flag first so that a pass begun
 * meanwhile does not enter it again. Each wave ends in a question, and the answer picks the branch
 * that leads to NextWave or Lose. Both waves use many of the same flags, so these have to be
 * cleared before wave 2 begins.
 */
using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of Wenna's suitors: the gifts and the rope into the pit.
public partial class Level9
{
    /// <summary>
    /// Runs one pass of the gift scene. The steps are chained by flags: Tumbo's books, the diamond,
    /// hearts, car, flowers, then the house and the question. isMoveTumbo1 works the other way
    /// round from the later flags: false means the step is still to be played, so the scene starts
    /// by itself once the flags are cleared.
    /// </summary>
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        Show(listWave[0]);

        // Tumbo brings her the books.
        if (!isMoveTumbo1)
        {
            // The second argument is the condition for still being on the way, so the walk arrives
            // when it turns false. The ref flag records that the walk animation has begun, which
            // is why Started comes up once and can hold the one-time turns and greetings.
            var walk = Walk(tumbo, X(tumbo) < T(0), 1.3f, 0f, tumbo.move_book, ref isAnimTumbo1);
            if (walk == Stride.Started) WennaWaves();
            else if (walk == Stride.Arrived)
            {
                // Changed before the first wait; otherwise a pass starting during the drop would
                // find Tumbo arrived again and put the books down twice.
                isMoveTumbo1 = true;
                // DropGift is an iterator, so its body runs only while it is enumerated, and its
                // waits must be passed on from here. Calling it without the loop would do nothing.
                foreach (var wait in DropGift(tumbo, tumbo.drop_book, books, 0.5f)) yield return wait;
                yield return Wait.ForSeconds(0.5f);
                // Counting from his arrival, Tumbo is released after 0.2 + 0.5 = 0.7 s and the
                // villain after another 0.5 s, at 1.2 s, so their walks overlap.
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Jump);
                isMoveBlack1 = true;
            }
        }

        // The villain brings the diamond.
        if (isMoveBlack1)
        {
            var walk = Walk(black, X(black) > B(0), -1.3f, 0f, black.move_diamond, ref isAnimBlack1);
            if (walk == Stride.Started)
            {
                // Wenna's facing sign runs opposite to the men's: -1 turns her right, toward the
                // villain, while 1 turns Tumbo or the villain right.
                Face(wenna, -1f);
                WennaWaves();
            }
            else if (walk == Stride.Arrived)
            {
                isMoveBlack1 = false;
                foreach (var wait in DropGift(black, black.drop_diamond2, diamond, -0.5f)) yield return wait;
                yield return Wait.ForSeconds(0.5f);
                isMoveBlack2 = true;
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Jump);
            }
        }

        // Tumbo goes back to his place.
        if (isMoveTumbo2)
        {
            var walk = Walk(tumbo, X(tumbo) > T(1), -1.3f, 0f, tumbo.move_normal, ref isAnimTumbo2);
            if (walk == Stride.Started) Face(tumbo, -1f);
            else if (walk == Stride.Arrived)
            {
                isMoveTumbo2 = false;
                // This pause alone separates Tumbo's return from his next gift; the block does not
                // check what the villain is doing.
                yield return Wait.ForSeconds(1.5f);
                isMoveTumbo3 = true;
            }
        }

        // The villain goes back to his.
        if (isMoveBlack2)
        {
            var walk = Walk(black, X(black) < B(1), 1.3f, 0f, black.move_normal, ref isAnimBlack2);
            if (walk == Stride.Started) Face(black, 1f);
            else if (walk == Stride.Arrived) isMoveBlack2 = false;
        }

        // Tumbo brings the hearts.
        if (isMoveTumbo3)
        {
            var walk = Walk(tumbo, X(tumbo) < T(0), 1.3f, 0f, tumbo.move_heart, ref isAnimTumbo3);
            if (walk == Stride.Started)
            {
                Face(tumbo, 1f);
                Face(wenna, 1f);
                WennaWaves();
            }
            else if (walk == Stride.Arrived)
            {
                isMoveTumbo3 = false;
                foreach (var wait in DropGift(tumbo, tumbo.drop_heart, hearts, 0.5f)) yield return wait;
                yield return Wait.ForSeconds(0.5f);
                isMoveTumbo4 = true;
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Jump);
                // The villain's next turn hangs on this flag, not on his own return walk, so the
                // gifts alternate because each arrival starts the other suitor.
                isMoveBlack3 = true;
            }
        }

        // Tumbo goes back again.
        if (isMoveTumbo4)
        {
            var walk = Walk(tumbo, X(tumbo) > T(1), -1.3f, 0f, tumbo.move_normal, ref isAnimTumbo4);
            if (walk == Stride.Started) Face(tumbo, -1f);
            else if (walk == Stride.Arrived) isMoveTumbo4 = false;
        }

        // The villain brings the car.
        if (isMoveBlack3)
        {
            var walk = Walk(black, X(black) > B(0), -1.3f, 0f, black.move_car, ref isAnimBlack3);
            if (walk == Stride.Started)
            {
                Face(wenna, -1f);
                Face(black, -1f);
                WennaWaves();
            }
            else if (walk == Stride.Arrived)
            {
                isMoveBlack3 = false;
                // The sign of the push follows the giver's side: negative sends the villain's
                // gifts left, positive sends Tumbo's right. The size differs by gift, from 0.5 for
                // the diamond to 0.2 for the car and 0.1 for the house.
                foreach (var wait in DropGift(black, black.drop_car, car, -0.2f)) yield return wait;
                yield return Wait.ForSeconds(0.5f);
                isMoveBlack4 = true;
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Jump);
                isMoveTumbo5 = true;
            }
        }

        // Tumbo brings the flowers.
        if (isMoveTumbo5)
        {
            var walk = Walk(tumbo, X(tumbo) < T(0), 1.3f, 0f, tumbo.move_flowers, ref isAnimTumbo5);
            if (walk == Stride.Started)
            {
                Face(tumbo, 1f);
                Face(wenna, 1f);
                WennaWaves();
            }
            else if (walk == Stride.Arrived)
            {
                isMoveTumbo5 = false;
                // The idle is passed because this is Tumbo's last gift and no return walk follows
                // to replace the drop animation. The villain's house gets one for the same reason.
                foreach (var wait in DropGift(tumbo, tumbo.drop_flowers, flowers, 0.5f, tumbo.idle)) yield return wait;
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Jump);
                isMoveBlack5 = true;
            }
        }

        // The villain goes back again.
        if (isMoveBlack4)
        {
            // This block and the next both drive the villain, at 1.3 and -1.3, so isMoveBlack4 has
            // to be down again before isMoveBlack5 goes up. The second flag waits for Tumbo to
            // walk in with the flowers, which leaves time for this return.
            var walk = Walk(black, X(black) < B(1), 1.3f, 0f, black.move_normal, ref isAnimBlack4);
            if (walk == Stride.Started) Face(black, 1f);
            else if (walk == Stride.Arrived) isMoveBlack4 = false;
        }

        // The villain brings the house: the question.
        if (isMoveBlack5)
        {
            var walk = Walk(black, X(black) > B(0), -1.3f, 0f, black.move_house, ref isAnimBlack5);
            if (walk == Stride.Started)
            {
                Face(wenna, -1f);
                Face(black, -1f);
                WennaWaves();
            }
            else if (walk == Stride.Arrived)
            {
                isMoveBlack5 = false;
                foreach (var wait in DropGift(black, black.drop_house, house, -0.1f, black.idle)) yield return wait;
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Jump);
                yield return Wait.ForSeconds(0.3f);
                // The scene now rests: the gift flags are down, and passes find nothing to do
                // until checkYes or checkNo is set.
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: she jumps over to Tumbo and they walk off together, the villain after them.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // She jumps over to Tumbo.
            if (!isMoveWenna1)
            {
                // The house left her facing right, so she has to be turned before she jumps left
                // to Tumbo. The wrong answer needs no such turn, since the villain is already in
                // front of her.
                Face(wenna, 1f);
                isMoveWenna1 = true;
                // The helper takes 1 s of hearts and 0.76 s of flight. It ends without a trailing
                // wait, so the landing animations below start in the same step in which WennaLands
                // stops her.
                foreach (var wait in WennaJumpsOver(2, -2.5f)) yield return wait;
                SetAnimation(tumbo, tumbo.idle4, true);
                SetAnimation(black, black.idle3, true);
                SetAnimation(wenna, wenna.jump_end, false);
                QueueAnimation(wenna, wenna.cheer, true, 0f);
                QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                foreach (var wait in WennaLands()) yield return wait;
                // Raised only after WennaLands has finished, and not lowered in this wave, so the
                // gifts keep floating on later passes.
                isObjFly1 = true;
            }

            // The couple walks off to the left; the villain jumps after them twice.
            if (isMoveWenna2)
            {
                var walk = Walk(wenna, X(wenna) > T(1), -1.3f, 0f, wenna.move_normal, ref isAnimWenna2);
                if (walk == Stride.Started)
                {
                    Face(tumbo, -1f);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                // Only Wenna's position decides the arrival. Tumbo has no target of his own: he is
                // given his speed again on each pass of the walk and must be stopped by hand when
                // she arrives.
                if (walk != Stride.Arrived) SetVelocity(tumbo, -1.5f, 0f);
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveWenna2 = false;
                    yield return Wait.ForSeconds(1f);
                    PlaySound(Sfx.Ding);
                    Jump(black, -2.2f, 4f);
                    yield return Wait.ForSeconds(0.85f);
                    SetAnimation(black, black.jump_end, false);
                    // Holds the villain still for 0.1 s as a landing between the two jumps. The
                    // lock has to be lifted again before the second impulse, or that impulse could
                    // not move him.
                    SetConstraints(black, FreezeAll);
                    yield return Wait.ForSeconds(0.1f);
                    SetConstraints(black, None);
                    PlaySound(Sfx.Ding);
                    SetAnimation(black, black.jump_start, false);
                    QueueAnimation(black, black.jump_middle, false, 0f);
                    AddImpulse(black, -2f, 5f);
                    yield return Wait.ForSeconds(0.92f);
                    // Locks his height but leaves the horizontal free, so that he can run level
                    // after the second jump.
                    SetConstraints(black, FreezePositionY | FreezeRotation);
                    SetAnimation(black, black.jump_end, false);
                    QueueAnimation(black, black.run_angry1, true, 0f);
                    PlaySound(Sfx.Footsteps);
                    // Despite its name, this flag drives the villain's run in the last block of
                    // this branch.
                    isMoveWenna3 = true;
                }
            }

            // Tumbo's gifts float after them.
            if (isObjFly1)
            {
                Float(books, 1.3f, -1.5f);
                Float(hearts, 1.5f, -1.5f);
                Float(flowers, 1.5f, -1.4f);
            }

            // The villain runs off after them.
            if (isMoveWenna3 && Walk(black, X(black) > T(1), -1.5f, 0f))
            {
                StopSound(Sfx.Footsteps);
                // Lowered together with the change of wave, so that a further pass does not call
                // NextWave a second time.
                isMoveWenna3 = false;
                NextWave();
            }
        }

        // Wrong answer: she jumps over to the villain and leaves with him.
        if (!Answer.checkNo) yield break;
        // From here on the code runs only for the wrong answer. It shares isMoveWenna1,
        // isMoveWenna2 and isObjFly1 with the branch above, so the two answers must not both be
        // set in one play of the wave.
        Answer.ActiveButtonFalse();
        if (!isMoveWenna1)
        {
            isMoveWenna1 = true;
            foreach (var wait in WennaJumpsOver(1, 2.5f)) yield return wait;
            SetAnimation(tumbo, tumbo.idle19, true);
            SetAnimation(wenna, wenna.jump_end, false);
            QueueAnimation(wenna, wenna.cheer, true, 0f);
            QueueAnimation(black, black.cheer, true, 0f);
            foreach (var wait in WennaLands()) yield return wait;
        }

        // She walks off with the villain.
        if (isMoveWenna2)
        {
            var walk = Walk(wenna, X(wenna) < B(1), 0.9f, 0f, wenna.move_normal, ref isAnimWenna2);
            if (walk == Stride.Started)
            {
                // The gifts set off with the couple's first step here, while after the right
                // answer they wait for the landing to finish.
                isObjFly1 = true;
                Face(black, 1f);
                SetAnimation(black, black.move_normal, true);
            }
            // The villain is carried along at his own speed, 1.3 against her 0.9, and stops when
            // she arrives, wherever he has got to.
            if (walk != Stride.Arrived) SetVelocity(black, 1.3f, 0f);
            else
            {
                isMoveTumbo6 = true;
                SetVelocity(black, 0f, 0f);
                isMoveWenna2 = false;
            }
        }

        // The villain's gifts float after them.
        if (isObjFly1)
        {
            Float(diamond, 1.3f, 1.5f);
            Float(house, 1.5f, 1.5f);
            Float(car, 1.5f, 1.4f);
        }

        // Tumbo jumps after them and squats.
        if (isMoveTumbo6)
        {
            PlaySound(Sfx.Ding);
            Jump(tumbo, 3.3f, 4f);
            // Must go down before the wait, or a pass begun during the 0.82 s flight would make
            // Tumbo jump again.
            isMoveTumbo6 = false;
            yield return Wait.ForSeconds(0.82f);
            // Pins him where the flight has brought him after 0.82 s; the squat and the droppings
            // are played from that spot.
            SetKinematic(tumbo);
            Freeze(tumbo);
            Face(tumbo, -1f);
            SetAnimation(tumbo, tumbo.jump_end, false);
            QueueAnimation(tumbo, tumbo.squat, true, 0f);
            yield return Wait.ForSeconds(0.3f);
            // Used here as the switch for the droppings block, not as the mark of a started walk
            // animation.
            isAnimTumbo6 = true;
        }

        // Thirty droppings after them, then he jumps down and cries.
        if (isAnimTumbo6)
        {
            // The counter is the loop: a pass drops at most one, and only when 0.15 s have gone
            // by. Thirty of them take about 30 x 0.15 = 4.5 s, and at zero the else branch ends
            // the scene.
            if (numbershit >= 1)
            {
                if (SpawnDue(ref startTime, 0.15f))
                {
                    var dropping = CloneAt(shitPref, 1f, -0.3f, 0f);
                    AddImpulse(dropping, Rand.Range(-1, 3), 0f);
                    SetScale(dropping, 0.75f, 0.75f, 0.75f);
                    numbershit--;
                    PlaySound(Sfx.Whoosh);
                }
            }
            else
            {
                PlaySound(Sfx.Ding);
                isAnimTumbo6 = false;
                SetSortingOrder(tumbo, -4);
                // Undoes the freeze from the squat; with the position still locked, the jump down
                // could not move him.
                SetConstraints(tumbo, None);
                Face(tumbo, 1f);
                Jump(tumbo, 1.5f, 4f);
                yield return Wait.ForSeconds(0.7f);
                SetAnimation(tumbo, tumbo.falling2, true);
                AddImpulse(tumbo, -2f, 0f);
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.JingleLose);
                Freeze(tumbo);
                SetAnimation(tumbo, tumbo.cry2, true);
                yield return Wait.ForSeconds(2f);
                Lose();
            }
        }
    }

    /// <summary>A suitor puts his gift down before her and it bounces toward her.</summary>
    IEnumerable<Wait> DropGift(Tumbo suitor, string drop, GameObject gift, float ix, string then = null)
    {
        // The gift appears 0.2 s into the drop animation, so that it seems to leave his hands, and
        // is pushed only once it is visible. The follow-up animation is optional; without it the
        // suitor's next walk takes over.
        SetAnimation(suitor, drop, false);
        if (then != null) QueueAnimation(suitor, then, true, 0f);
        yield return Wait.ForSeconds(0.2f);
        Show(gift);
        AddImpulse(gift, ix, 1f);
    }

    /// <summary>Wenna's head fills with hearts for the one she has chosen (child 1 of the heart head for the
    /// villain, child 2 for Tumbo); a second later she jumps over to him and is in the air on the last pass.</summary>
    IEnumerable<Wait> WennaJumpsOver(int heart, float ix)
    {
        var wenna = wennaPref;
        // Child 0 is shown and hidden with either choice; only the second child tells the two men
        // apart.
        Show(Child(heartHead, 0));
        Show(Child(heartHead, heart));
        yield return Wait.ForSeconds(1f);
        PlaySound(Sfx.Ding);
        SetAnimation(wenna, wenna.jump_Start, false);
        QueueAnimation(wenna, wenna.jump_middle, false, 0f);
        Hide(Child(heartHead, 0));
        Hide(Child(heartHead, heart));
        // An impulse moves only a dynamic body, so this has to come before the push. WennaLands
        // makes her kinematic again, so she does not fall on.
        SetDynamic(wenna);
        AddImpulse(wenna, ix, 4f);
        yield return Wait.ForSeconds(0.76f);
        PlaySound(Sfx.Laugh);
        PlaySound(Sfx.Wings);
    }

    /// <summary>She lands by him, holds still while the celebration plays, and is ready to walk off.</summary>
    IEnumerable<Wait> WennaLands()
    {
        var wenna = wennaPref;
        SetKinematic(wenna);
        Freeze(wenna);
        yield return Wait.ForSeconds(0.866f);
        EndSoundLoop(Sfx.Wings);
        // Replaces the full stop with a lock on height and rotation only, which lets the coming
        // walk move her sideways.
        SetConstraints(wenna, FreezePositionY | FreezeRotation);
        // Both answers wait for this flag, and their blocks then walk her in opposite directions.
        isMoveWenna2 = true;
    }

    /// <summary>
    /// Runs one pass of the pit scene, up to the question and then along the chosen branch. It
    /// expects resetWave and the isMove flags to be false at the start: an isMoveTumbo1 left true
    /// by wave 1 would skip Tumbo's walk and fall, and the scene would lose its opening.
    /// </summary>
    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;

        // All three walk in from the left.
        if (!resetWave)
        {
            Hide(listWave[0]);
            Show(listWave[1]);
            SetPosition(wenna, -4f, 0.3f, 0f);
            SetPosition(tumbo, -4f, 0.3f, 0f);
            SetPosition(black, -4f, 0.3f, 0f);
            Face(wenna, -1f);
            Face(tumbo, 1f);
            Face(black, 1f);
            SetAnimation(wenna, wenna.move_normal, true);
            SetAnimation(tumbo, tumbo.move_normal2, true);
            SetAnimation(black, black.run_angry1, true);
            resetWave = true;
            PlaySound(Sfx.Footsteps33);
            yield return Wait.ForSeconds(2f);
            // Wenna is held back for 2 s after the entrance. At 1.3 units a second that can put
            // Tumbo up to 2.6 units ahead, so he reaches the edge first.
            isMoveWenna1 = true;
            PlaySound(Sfx.Footsteps33);
        }

        // Tumbo walks on and falls into the pit.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(2), 1.3f, 0f))
        {
            // Walk in the condition above both moves him and reports the arrival. It stands after
            // the flag so that a finished step no longer sets his speed.
            StopSound(Sfx.Footsteps33);
            PlaySound(Sfx.Yelp13);
            FallIntoThePit(tumbo, tumbo.falling2, tumbo.falling2_to_Idle, tumbo.idle2);
            isMoveTumbo1 = true;
            // Matches the 1 s after which FallIntoThePit has queued the landing, so the sound
            // falls together with the touchdown.
            yield return Wait.ForSeconds(1f);
            PlaySound(Sfx.Jump);
            yield return Wait.ForSeconds(0.5f);
            SetAnimation(tumbo, tumbo.move_scare1, true);
            isMoveTumbo2 = true;
        }

        // He walks to the pit's far side and looks back.
        if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < T(3), 1.3f, 0f))
        {
            SetAnimation(tumbo, tumbo.idle2, true);
            Face(tumbo, -1f);
            isMoveTumbo2 = false;
        }

        // Wenna falls in after him.
        if (isMoveWenna1 && Walk(wenna, X(wenna) < T(2) + 0.25f, 1.3f, 0f))
        {
            PlaySound(Sfx.Yelp);
            StopSound(Sfx.Footsteps33);
            // Raised before the wait, so the villain can set out while she is still falling.
            isMoveBlack1 = true;
            FallIntoThePit(wenna, wenna.falling2, wenna.falling2_to_idle2, wenna.idle2);
            isMoveWenna1 = false;
            yield return Wait.ForSeconds(1f);
            PlaySound(Sfx.Jump);
        }

        // The villain comes to the edge and bows.
        if (isMoveBlack1 && Walk(black, X(black) < T(2) - 1.2f, 1.5f, 0f))
        {
            Face(wenna, 1f);
            SetAnimation(black, black.bow_down, false);
            QueueAnimation(black, black.bow_down_idle, true, 0f);
            isMoveBlack1 = false;
            yield return Wait.ForSeconds(0.3f);
            // This flag lowers the rope; the villain himself stays bowed at the edge.
            isMoveBlack = true;
            PlaySound(Sfx.Whoosh35);
        }

        // He lowers the rope: the question.
        if (isMoveBlack && Walk(rope, Y(rope) > -1f, 0f, -2f))
        {
            isMoveBlack = false;
            yield return Wait.ForSeconds(0.5f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: Wenna climbs out and kicks him in, then Tumbo climbs out.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // She climbs the rope, jumps off it and kicks him into the pit.
            if (!isMoveWenna2)
            {
                var climb = Walk(wenna, Y(wenna) < Y(black) - 1f, 0f, 1.3f, wenna.pull_rope2, ref isAnimWenna2);
                if (climb == Stride.Started)
                {
                    PlaySound(Sfx.Whoosh35);
                    // As a trigger she passes through the pit wall instead of being stopped by it,
                    // and as a kinematic body she is not pulled down while climbing. The position
                    // puts her on the rope.
                    SetTrigger(wenna, true);
                    SetKinematic(wenna);
                    SetPosition(wenna, 0.43f, -3.23f, 0f);
                }
                else if (climb == Stride.Arrived)
                {
                    isMoveWenna2 = true;
                    SetAnimation(wenna, wenna.jump_Start, false);
                    QueueAnimation(wenna, wenna.jump_middle, false, 0f);
                    SetDynamic(wenna);
                    AddImpulse(wenna, -2.3f, 5f);
                    yield return Wait.ForSeconds(0.5f);
                    // She becomes solid again after half a second in the air, in time to land on
                    // the ground above.
                    SetTrigger(wenna, false);
                    yield return Wait.ForSeconds(0.3f);
                    PlaySound(Sfx.Jump);
                    Face(wenna, -1f);
                    SetAnimation(wenna, wenna.kick2, false);
                    // The 0.467 s delay equals the wait below, so the kick has played out when the
                    // villain starts to fall, about 0.5 + 0.3 + 0.467 = 1.27 s after her jump.
                    QueueAnimation(wenna, wenna.bow_down, false, 0.467f);
                    QueueAnimation(wenna, wenna.bow_down, false, 0f);
                    yield return Wait.ForSeconds(0.467f);
                    // Tumbo starts for the rope while the villain is still falling; the two
                    // actions overlap on purpose of the flag, not of a wait.
                    isMoveTumbo3 = true;
                    SetPosition(wenna, -1.2f, 0.35f, 0f);
                    SetAnimation(black, black.falling, true);
                    QueueAnimation(black, black.die7, false, 1f);
                    SetDynamic(black);
                    SetConstraints(black, FreezeRotation);
                    AddImpulse(black, 2f, 3f);
                    yield return Wait.ForSeconds(1f);
                    // From here the villain collides again, a second after the push that sent him
                    // over the edge.
                    SetTrigger(black, false);
                    yield return Wait.ForSeconds(0.3f);
                    PlaySound(Sfx.Jump);
                }
            }

            // Tumbo runs to the rope.
            if (isMoveTumbo3)
            {
                var run = Walk(tumbo, X(tumbo) > T(2) + 0.2f, -1.3f, 0f, tumbo.run_normal1, ref isAnimTumbo3);
                if (run == Stride.Arrived)
                {
                    PlaySound(Sfx.Whoosh35);
                    SetAnimation(tumbo, tumbo.pull_rope, true);
                    isMoveTumbo3 = false;
                    isMoveTumbo4 = true;
                }
            }

            // He climbs out with the rope and cheers with her.
            if (isMoveTumbo4)
            {
                // Tumbo and the rope get the same upward speed of 1.5, so he seems to hang on it
                // while it is drawn up. Becoming kinematic keeps gravity from working against the
                // climb.
                if (!Walk(tumbo, Y(tumbo) < Y(listPointTumbo[2]) - 1f, 0f, 1.5f))
                {
                    SetKinematic(tumbo);
                    SetVelocity(rope, 0f, 1.5f);
                }
                else
                {
                    PlaySound(Sfx.Thud);
                    Hide(rope);
                    SetAnimation(tumbo, tumbo.climb4, false);
                    QueueAnimation(tumbo, tumbo.cheer, true, 0.333f);
                    // Gives him back to physics so that the impulse can carry him over the edge to
                    // the left.
                    SetDynamic(tumbo);
                    AddImpulse(tumbo, -1.5f, 5f);
                    SetVelocity(rope, 0f, 0f);
                    isMoveTumbo4 = false;
                    yield return Wait.ForSeconds(0.4333f);
                    SetAnimation(wenna, wenna.cheer, true);
                    yield return Wait.ForSeconds(2f);
                    NextWave();
                }
            }
        }

        // Wrong answer: Tumbo climbs, the villain cuts the rope and fills the pit with water.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();

        // He runs to the rope.
        if (!isMoveTumbo3)
        {
            var run = Walk(tumbo, X(tumbo) > X(wenna) + 0.02f, -1.3f, 0f, tumbo.run_normal1, ref isAnimTumbo3);
            if (run == Stride.Started)
            {
                PlaySound(Sfx.Footsteps);
                // Lets Tumbo run up to her without bumping into her. As a trigger she no longer
                // rests on the floor, so she is frozen as well.
                SetTrigger(wenna, true);
                Freeze(wenna);
                SetAnimation(wenna, wenna.idle2, true);
            }
            else if (run == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps);
                PlaySound(Sfx.Whoosh35);
                SetKinematic(tumbo);
                SetAnimation(tumbo, tumbo.pull_rope, true);
                isMoveTumbo3 = true;
                // Despite its name, this flag starts Tumbo's climb, which ends with the rope being
                // cut.
                isMoveBlack2 = true;
            }
        }

        // He climbs until the villain cuts the rope; he falls back and the water comes.
        if (isMoveBlack2)
        {
            // The climb is measured by the rope, not by Tumbo, so the rope must be given its speed
            // here or the climb would not end. From about -1 up to 2 at 1.3 a second it takes some
            // 2.3 s.
            if (!Walk(tumbo, Y(rope) < 2f, 0f, 1.3f)) SetVelocity(rope, 0f, 1.3f);
            else
            {
                SetDynamic(tumbo);
                AddImpulse(tumbo, 0.5f, 0f);
                SetVelocity(rope, 0f, 0f);
                Hide(rope);
                Show(rope_LeftCut);
                SetAnimation(wenna, wenna.panic2, false);
                QueueAnimation(wenna, wenna.idle17, true, 0.333f);
                // The loose piece of the cut rope is handed to physics so that it drops.
                SetDynamic(Child(rope_LeftCut, 0));
                SetAnimation(tumbo, tumbo.falling2, true);
                QueueAnimation(tumbo, tumbo.falling2_to_idle16, false, 0.5f);
                QueueAnimation(tumbo, tumbo.idle16, true, 0f);
                SetAnimation(black, black.idle15, true);
                // Starts 1.5 s after the cut, while the water is shown after 0.5 + 1.2 = 1.7 s, so
                // he has begun to tip before it flows.
                QueueAnimation(black, black.pour_water_start, false, 1.5f);
                QueueAnimation(black, black.pour_water_middle, true, 0f);
                isMoveBlack2 = false;
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Jump);
                PlaySound(Sfx.JingleLose);
                PlaySound(Sfx.JingleLose14);
                yield return Wait.ForSeconds(1.2f);
                PlaySound(Sfx.Pour);
                Show(water_Wave2);
                Show(Child(water_Wave2, 0));
                yield return Wait.ForSeconds(0.01f);
                Show(Child(water_Wave2, 1));
                yield return Wait.ForSeconds(0.01f);
                Show(Child(water_Wave2, 2));
                // Raised only after child 2 is shown, because that is the piece the next block
                // raises.
                checkwater = true;
                SetSortingOrder(wenna, -5);
                SetSortingOrder(tumbo, -5);
            }
        }

        // The water rises; the villain laughs.
        if (checkwater)
        {
            var rising = Child(water_Wave2, 2);
            // Called on each pass while checkwater is up, and true once the rise is finished.
            // Children 0 and 1 are then hidden, and the flag goes down before the wait so that
            // Lose is called once.
            if (RiseWater(rising, 2f, -3.2f))
            {
                PlaySound(Sfx.Wings);
                Hide(Child(water_Wave2, 0));
                Hide(Child(water_Wave2, 1));
                SetAnimation(black, black.pour_water_end, false);
                QueueAnimation(black, black.laught1, true, 0f);
                checkwater = false;
                yield return Wait.ForSeconds(1.5f);
                StopSound(Sfx.Wings);
                Lose();
            }
        }
    }

    /// <summary>A hero walks over the edge and drops into the pit: solid again, falling, landing on the floor.</summary>
    static void FallIntoThePit(Component hero, string falling, string landing, string idle)
    {
        // Serves both heroes. The constraints must leave the height free, or the hero would hang
        // at the edge. The falling animation loops until the landing takes over after 1 s, and
        // callers time their landing sound by that same second.
        SetTrigger(hero, false);
        SetDynamic(hero);
        SetConstraints(hero, FreezeRotation);
        SetAnimation(hero, falling, true);
        QueueAnimation(hero, landing, false, 1f);
        QueueAnimation(hero, idle, true, 0f);
    }
}
