/*
 * Plays two scenes in which Black, Wenna and Tumbo move by timed steps up to a yes/no question,
 * then on to the next wave or to a loss. Neither routine loops: each call is one pass, so a scene
 * goes on only while new passes are started. Walk moves an actor towards a point across passes,
 * and the isMove and isAnim flags remember between passes which beat is due. A beat clears or sets
 * its own flag before its first wait, so a pass started during that wait can't play it twice. Both
 * routines use the same flags and the same Answer state, which must be reset between waves.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of Wenna's appetite.
public partial class Level6
{
    /// <summary>
    /// Feeding scene at the hole. Black's position against B(0), the drop point, and B(1), the far
    /// end, drives it, and each finished beat raises the flag of the next. After the question the
    /// pass takes the checkYes or the checkNo branch; until an answer is set, both are passed over
    /// and the pass simply ends.
    /// </summary>
    IEnumerator Wave1()
    {
        // The wave is tested only after this gate, so a routine started for another wave ends here
        // before it touches an actor.
        yield return DeferredGate;
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var black = blackPref;
        Show(listWave[0]);
        ShowHighlight(0);

        // Black comes along the rim with a hamburger, drops it into the hole, and Tumbo flicks it on to Wenna.
        if (!isMoveBlack1)
        {
            // The condition means "keep walking while": with speed -1.2 Black goes left as long as
            // his x is above B(0). The isAnimBlack1 flag lets the walk report Started on one pass
            // only, so the idle animations below aren't restarted on each pass.
            var walk = Walk(black, X(black) > B(0), -1.2f, 0f, black.move_hamburger, ref isAnimBlack1);
            if (walk == Stride.Started)
            {
                SetAnimation(tumbo, tumbo.idle2, true);
                SetAnimation(wenna, wenna.idle2, true);
            }
            else if (walk == Stride.Arrived)
            {
                Drop(black, black.drop_hamburger, black.idle7);
                // Set before the first wait, or a pass started in the next 1.3 seconds would find
                // Black still at B(0) and drop a second hamburger.
                isMoveBlack1 = true;
                yield return Wait.ForSeconds(0.2f);
                Show(hamburger);
                AddImpulse(hamburger, -1.3f, 2f);
                yield return Wait.ForSeconds(1f);
                HandOver(wenna.take_hamburger, wenna.eat_hamburger);
                yield return Wait.ForSeconds(0.1f);
                // The loose hamburger disappears 0.1 seconds after the take animations start, so
                // it is not seen lying beside the one in her hands. The donut, drumstick and apple
                // use the same 0.2, 1 and 0.1 second rhythm.
                Hide(hamburger);
                SetAnimation(black, black.move_normal, true);
                Face(black, 1);
                // Raised only at the end of the waits, so Black stays at the rim until Wenna has
                // been served.
                isMoveBlack2 = true;
            }
        }

        // He goes back for more.
        if (isMoveBlack2 && Walk(black, X(black) < B(1), 1.2f, 0f))
        {
            Face(black, -1);
            isMoveBlack2 = false;
            isMoveBlack3 = true;
        }

        // A donut the same way; then Wenna farts and the dropping flies into Tumbo's face: the question.
        if (isMoveBlack3)
        {
            var walk = Walk(black, X(black) > B(0), -1.2f, 0f, black.move_donut1, ref isAnimBlack2);
            if (walk == Stride.Arrived)
            {
                Drop(black, black.drop_donut1, black.idle8);
                // Cleared before the waits. The rest of this block runs for about 4.6 seconds up
                // to the question, and a second entry would throw another donut and ask again.
                isMoveBlack3 = false;
                yield return Wait.ForSeconds(0.2f);
                Show(donut);
                AddImpulse(donut, -1.3f, 2f);
                yield return Wait.ForSeconds(1f);
                HandOver(wenna.take_donut, wenna.eat_donut, tumboSettles: false);
                yield return Wait.ForSeconds(0.1f);
                Hide(donut);
                yield return Wait.ForSeconds(1.5f);
                Face(wenna, 1);
                SetAnimation(wenna, wenna.fart1, true);
                QueueAnimation(wenna, wenna.laugh4, true, 0.7f);
                Show(Vfx_Smoke);
                yield return Wait.ForSeconds(0.2f);
                var dropping = Instantiate(shitPref, new Vector3(-1.2f, 0.5f, 0f), new Vector3(0f, 0f, 115f));
                // The dropping goes right towards Tumbo, and 0.3 seconds later the push of -8.5
                // sends it back left as he panics. The two pushes and the wait between them place
                // the hit, so change them together.
                AddImpulse(dropping, 8f, 5f);
                yield return Wait.ForSeconds(0.3f);
                SetAnimation(tumbo, tumbo.panic2, false);
                QueueAnimation(tumbo, tumbo.cry2, true, 0.333f);
                // The object is tested again because it may no longer exist after the wait.
                if (dropping) AddImpulse(dropping, -8.5f, 3f);
                yield return Wait.ForSeconds(0.2f);
                Face(wenna, -1);
                Hide(Vfx_Smoke);
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: Black feeds her until she is fat, then pours water into the hole.
        if (Answer.checkYes)
        {
            // He fetches a drumstick.
            if (!isMoveBlack4)
            {
                // Started is the moment the answer takes effect: the buttons go away once and both
                // listeners settle. This trip runs at 1.5, against 1.2 for the same trip after a
                // wrong answer.
                var walk = Walk(black, X(black) < B(1), 1.5f, 0f, black.move_normal, ref isAnimBlack4);
                if (walk == Stride.Started)
                {
                    Answer.ActiveButtonFalse();
                    SetAnimation(tumbo, tumbo.idle2, true);
                    SetAnimation(wenna, wenna.idle3, true);
                    Face(black, 1);
                }
                else if (walk == Stride.Arrived)
                {
                    Face(black, -1);
                    SetAnimation(black, black.move_chickendrumstick, true);
                    isMoveBlack4 = true;
                    // Raised together with isMoveBlack4, so the walk back can begin further down
                    // in this same pass.
                    isMoveBlack5 = true;
                }
            }

            // The drumstick goes to Wenna.
            if (isMoveBlack5 && Walk(black, X(black) > B(0), -1.2f, 0f))
            {
                Drop(black, black.drop_chickendrumstick, black.idle7);
                isMoveBlack5 = false;
                yield return Wait.ForSeconds(0.2f);
                Show(chickken);
                AddImpulse(chickken, -1.3f, 2f);
                yield return Wait.ForSeconds(1f);
                HandOver(wenna.take_chickendrumstick, wenna.eat_chickendrumstick);
                yield return Wait.ForSeconds(0.1f);
                Hide(chickken);
                SetAnimation(black, black.move_normal, true);
                ismoveBlack6 = true;
            }

            // He fetches an apple.
            if (ismoveBlack6)
            {
                // The walk is written out here without a start flag: facing and speed are simply
                // set again on each pass until B(1) is reached. The walking animation was already
                // set when the drumstick was handed over.
                if (X(black) < B(1))
                {
                    Face(black, 1);
                    SetVelocity(black, 1.5f, 0f);
                }
                else
                {
                    Face(black, -1);
                    SetVelocity(black, 0f, 0f);
                    SetAnimation(black, black.move_apple, true);
                    ismoveBlack6 = false;
                    ismoveBlack7 = true;
                }
            }

            // The apple makes her fat; Black pours water into the hole.
            if (ismoveBlack7 && Walk(black, X(black) > B(0), -1.2f, 0f))
            {
                Drop(black, black.drop_apple, black.idle7);
                ismoveBlack7 = false;
                yield return Wait.ForSeconds(0.2f);
                Show(apple);
                AddImpulse(apple, -1.3f, 2f);
                yield return Wait.ForSeconds(1f);
                SetAnimation(tumbo, tumbo.take_foot, false);
                QueueAnimation(tumbo, tumbo.idle3, true, 0f);
                QueueAnimation(tumbo, tumbo.idle2, true, 0.5f);
                SetAnimation(wenna, wenna.take_apple, false);
                QueueAnimation(wenna, wenna.eat_apple, false, 0.4f);
                yield return Wait.ForSeconds(0.1f);
                Hide(apple);
                yield return Wait.ForSeconds(0.367f);
                // The puff appears 0.467 seconds after she takes the apple and is removed half a
                // second later, just as the fat animation starts, so it covers the change of
                // shape.
                var puff = Instantiate(Vfx_SmokeFire, new Vector3(-1.5f, 0.5f, 0f), Vector3.Zero);
                SetScale(puff, 0.6f, 0.6f, 0.6f);
                yield return Wait.ForSeconds(0.5f);
                Destroy(puff);
                SetAnimation(wenna, wenna.fat, true);
                SetAnimation(tumbo, tumbo.laugh3, true);
                SetAnimation(black, black.pour_water_start, false);
                QueueAnimation(black, black.pour_water_middle, true, 0f);
                yield return Wait.ForSeconds(0.3f);
                Show(water);
                Show(Child(water, 0));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water, 1));
                yield return Wait.ForSeconds(0.05f);
                // Lets the block below start lifting child 3. Children 0 to 2 are the falling
                // stream, shown 0.05 seconds apart, and child 3 is the surface that rises.
                checkwater = true;
                Show(Child(water, 2));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water, 3));
            }

            // The water rises in the hole; once it is deep enough, Tumbo floats.
            if (checkwater)
            {
                var surface = Child(water, 3);
                // The surface climbs 1 unit per second, so 1.5 seconds pass between the change of
                // drawing order at pointWater1 and the moment Tumbo floats. pointWater2 must lie
                // more than 1.5 above pointWater1, or the water would stop before Tumbo's flag is
                // ever raised.
                if (Y(surface) < Y(pointWater2))
                {
                    SetVelocity(surface, 0f, 1f);
                    if (Y(surface) > Y(pointWater1))
                    {
                        SetSortingOrder(tumbo, -3);
                        SetSortingOrder(wenna, -3);
                    }
                    if (Y(surface) > Y(pointWater1) + 1.5f)
                    {
                        // Raised again on each pass while the water climbs past this height, and
                        // the hop below clears it. The level's points must therefore let the water
                        // stop before Tumbo reaches the rim.
                        isMoveTumbo1 = true;
                        Face(tumbo, 1);
                    }
                }
                else
                {
                    // Only the stream is hidden; child 3 stays visible as the standing water.
                    for (int i = 0; i < 3; i++) Hide(Child(water, i));
                    SetAnimation(black, black.jump_end, false);
                    QueueAnimation(black, black.idle, true, 0f);
                    SetVelocity(surface, 0f, 0f);
                    checkwater = false;
                }
            }

            // Tumbo floats up to the rim and hops out.
            if (isMoveTumbo1)
            {
                if (Y(tumbo) < Y(listPointTumbo[0]))
                {
                    if (!isAnimTumbo1)
                    {
                        isAnimTumbo1 = true;
                        // Done once, guarded by isAnimTumbo1, because placing him on each pass
                        // would undo the rise and he would never reach the rim.
                        SetPosition(tumbo, 0.88f, -0.45f, 0f);
                        SetAnimation(tumbo, tumbo.panic, false);
                        QueueAnimation(tumbo, tumbo.idle, true, 0.333f);
                    }
                    // With his collider off, nothing in the hole can block him on the way up.
                    SetColliderOn(tumbo, false);
                    SetVelocity(tumbo, 0f, 1f);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    // He floats by a set velocity, but the hop is an impulse that needs a dynamic
                    // body. The float speed is cleared first so that it doesn't add to the jump.
                    SetDynamic(tumbo);
                    SetAnimation(tumbo, tumbo.climb3, false);
                    AddImpulse(tumbo, 0.3f, 7f);
                    isMoveTumbo1 = false;
                    yield return Wait.ForSeconds(1f);
                    SetAnimation(tumbo, tumbo.cheer, true);
                    Freeze(tumbo);
                    SetSortingOrder(tumbo, 1);
                    yield return Wait.ForSeconds(1.3f);
                    // Replaces the full freeze: x is free again for the walk, while height and
                    // rotation stay locked.
                    SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                    SetKinematic(tumbo);
                    // Out of the water he is solid again, or the bridge and the pit of the waves after this
                    // one would let him fall through the ground.
                    SetColliderOn(tumbo, true);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                    SetAnimation(black, black.move_normal, true);
                    isMoveTumbo2 = true;
                }
            }

            // Tumbo and Black walk off together.
            if (isMoveTumbo2)
            {
                // Only Tumbo's position ends the wave. Black walks slower, at 1 against 1.5, and
                // keeps going during the 0.2 second wait, about 0.2 units more, before he is
                // stopped.
                if (X(tumbo) < B(1))
                {
                    SetVelocity(tumbo, 1.5f, 0f);
                    SetVelocity(black, 1f, 0f);
                    Face(black, 1);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo2 = false;
                    yield return Wait.ForSeconds(0.2f);
                    SetVelocity(black, 0f, 0f);
                    // Wave 2 reads isMoveBlack1 and other flags with meanings of its own. This
                    // wave leaves isMoveBlack1 true, so it has to be false again before wave 2
                    // begins or Black would set off at once.
                    NextWave();
                    yield break;
                }
            }
        }

        // Wrong answer: Black brings a firecracker; Wenna kicks it back and it blows Tumbo up.
        if (!Answer.checkNo) yield break;

        // He fetches it.
        if (!isMoveBlack4)
        {
            var walk = Walk(black, X(black) < B(1), 1.2f, 0f, black.move_normal, ref isAnimBlack4);
            if (walk == Stride.Started)
            {
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.idle2, true);
                SetAnimation(wenna, wenna.idle3, true);
                Face(black, 1);
            }
            else if (walk == Stride.Arrived)
            {
                Face(black, -1);
                isMoveBlack4 = true;
                isMoveBlack5 = true;
            }
        }

        // He drops it into the hole, Wenna kicks it back at Tumbo and it goes off.
        if (isMoveBlack5)
        {
            // Only Arrived matters here; the flag passed by reference is enough to start the
            // move_bomb animation once.
            var walk = Walk(black, X(black) > B(0), -1.2f, 0f, black.move_bomb, ref isAnimBlack5);
            if (walk == Stride.Arrived)
            {
                Drop(black, black.drop_bomb, black.idle7, 0.4f);
                isMoveBlack5 = false;
                yield return Wait.ForSeconds(0.2f);
                Show(firecracker);
                AddImpulse(firecracker, -1.5f, 2f);
                yield return Wait.ForSeconds(1.1f);
                SetAnimation(wenna, wenna.kick2, false);
                yield return Wait.ForSeconds(0.15f);
                SetAnimation(black, black.panic, false);
                QueueAnimation(black, black.idle8, true, 0.333f);
                SetAnimation(tumbo, tumbo.panic2, true);
                // The kick sends the firecracker up and to the right, 1.25 seconds after Black
                // threw it left. It goes off 0.4 seconds later wherever it is by then, so these
                // numbers decide where the blast appears.
                AddImpulse(firecracker, 8f, 15f);
                yield return Wait.ForSeconds(0.4f);
                SetAnimation(wenna, wenna.laugh4, true);
                // The position is read before the firecracker is destroyed on the next line.
                Instantiate(Vfx_bomb, firecracker.Transform.Position, Vector3.Zero);
                Destroy(firecracker);
                SetAnimation(tumbo, tumbo.die3, false);
                yield return Wait.ForSeconds(2f);
                UI_Game.ins.Lose();
            }
        }
    }

    /// <summary>
    /// Gap scene. Tumbo becomes a bridge, Wenna crosses, and Black steps on and brings the
    /// question. Tumbo's long block paces the others: its waits raise isMoveWenna2 and later
    /// isMoveBlack1, so changing a delay there moves their cues as well.
    /// </summary>
    IEnumerator Wave2()
    {
        yield return DeferredGate;
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var black = blackPref;
        Hide(listWave[0]);
        Show(listWave[1]);
        ShowHighlight(1);
        ShowHighlight(4);

        // The three come along to the spike gap.
        if (!resetWave)
        {
            // Placement happens once, guarded by resetWave. Wenna starts half a unit behind the
            // others and sets off a second later.
            SetPosition(tumbo, -4f, -0.4f, 0f);
            Face(tumbo, 1);
            SetPosition(wenna, -4.5f, -0.4f, 0f);
            SetPosition(black, -4f, -0.4f, 0f);
            Face(black, 1);
            SetAnimation(tumbo, tumbo.move_normal, true);
            SetAnimation(black, black.run_normal1, true);
            SetAnimation(wenna, wenna.move_normal, true);
            SetSortingOrder(wenna, 3);
            // Drops the height lock left from wave 1, which would hold Tumbo down when he leaps.
            SetConstraints(tumbo, FreezeRotation);
            resetWave = true;
            yield return Wait.ForSeconds(1f);
            isMoveWenna1 = true;
        }

        // Tumbo walks up to the gap, leaps and lies across it as a bridge.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(1), 1.2f, 0f))
        {
            SetAnimation(tumbo, tumbo.idle8, true);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            SetAnimation(tumbo, tumbo.make_bridge, false);
            SetDynamic(tumbo);
            AddImpulse(tumbo, 1.15f, 3f);
            yield return Wait.ForSeconds(1.055f);
            SetAnimation(tumbo, tumbo.idle_bridge, true);
            // Freezing him 1.055 seconds after the impulse is what holds him over the gap. Impulse
            // and wait together fix where the bridge lies.
            Freeze(tumbo);
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(1.5f);
            // Only height is released, so the bridge bobs for 0.2 seconds as Wenna crosses without
            // sliding out of place. Black is cued 2.7 seconds after her.
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            AddImpulse(tumbo, 0f, 0.5f);
            yield return Wait.ForSeconds(0.2f);
            Freeze(tumbo);
            yield return Wait.ForSeconds(1f);
            isMoveBlack1 = true;
        }

        // Wenna follows him to the gap ...
        if (isMoveWenna1 && Walk(wenna, X(wenna) < T(1) - 1f, 1.1f, 0f))
        {
            SetAnimation(wenna, wenna.idle, true);
            isMoveWenna1 = false;
        }

        // ... and runs across him.
        if (isMoveWenna2)
        {
            var walk = Walk(wenna, X(wenna) < W(0), 1.5f, 0f, wenna.run_normal1, ref isAnimWenna1);
            if (walk == Stride.Arrived)
            {
                SetAnimation(wenna, wenna.idle, true);
                isMoveWenna2 = false;
            }
        }

        // Black comes after them and jumps onto the bridge: the question.
        if (isMoveBlack1 && Walk(black, X(black) < B(2), 1.5f, 0f))
        {
            SetAnimation(black, black.idle7, true);
            isMoveBlack1 = false;
            yield return Wait.ForSeconds(0.7f);
            SetAnimation(black, black.jump_start, false);
            QueueAnimation(black, black.idle7, true, 0.367f);
            yield return Wait.ForSeconds(0.367f);
            SetDynamic(black);
            // Tumbo and Black get the same small upward push, so bridge and rider bounce together.
            // Tumbo is then frozen again, while Black keeps only height and rotation locked.
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            AddImpulse(tumbo, 0f, 0.5f);
            AddImpulse(black, 0f, 0.5f);
            yield return Wait.ForSeconds(0.3f);
            Freeze(tumbo);
            SetConstraints(black, FreezePositionY | FreezeRotation);
            yield return Wait.ForSeconds(0.7f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the bridge flings Black off into the spikes and Tumbo lands on the far side.
        if (Answer.checkYes)
        {
            if (!isMoveTumbo2)
            {
                Answer.ActiveButtonFalse();
                SetAnimation(black, black.jump_start, false);
                QueueAnimation(black, black.panic, false, 0.367f);
                QueueAnimation(black, black.falling2, true, 0.333f);
                Show(Child(tumbo, 5));
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(0.2f);
                // A fully frozen body ignores impulses, so the constraints come off first. Tumbo
                // gets 1 sideways and 9 up and clears the gap; Black gets 5 straight up and comes
                // down where the bridge no longer is.
                SetConstraints(tumbo, None);
                AddImpulse(tumbo, 1f, 9f);
                SetConstraints(black, None);
                AddImpulse(black, 0f, 5f);
                yield return Wait.ForSeconds(1f);
                Hide(Child(tumbo, 5));
                SetAnimation(tumbo, tumbo.falling5, true);
                QueueAnimation(tumbo, tumbo.falling5_to_idle, false, 0.25f);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                yield return Wait.ForSeconds(0.37f);
                // Both are stopped by time, 1.37 seconds after the launch, and not by a ground
                // check. A change to either impulse also changes where they end up.
                Freeze(tumbo);
                Face(tumbo, -1);
                Freeze(black);
                SetAnimation(black, black.die, false);
                SetAnimation(tumbo, tumbo.laught1, true);
                yield return Wait.ForSeconds(2f);
                isMoveTumbo3 = true;
            }

            // He walks on after Wenna.
            if (isMoveTumbo3)
            {
                var walk = Walk(tumbo, X(tumbo) < W(0), 1.5f, 0f, tumbo.run_normal1, ref isAnimTumbo3);
                if (walk == Stride.Started)
                {
                    // Releases x from the freeze so that the walk can move him; he had been turned
                    // back to face Black.
                    SetConstraints(tumbo, FreezePositionY);
                    Face(tumbo, 1);
                }
                else if (walk == Stride.Arrived)
                {
                    isMoveTumbo3 = false;
                    NextWave();
                    yield break;
                }
            }
        }

        // Wrong answer: the bridge breaks and both fall onto the spikes.
        if (Answer.checkNo && !isMoveBlack2)
        {
            // isMoveBlack2 is still false only on the first pass after the answer, so the fall is
            // played once.
            Answer.ActiveButtonFalse();
            SetAnimation(black, black.jump_start, false);
            QueueAnimation(black, black.panic, false, 0.367f);
            QueueAnimation(black, black.falling2, true, 0.333f);
            isMoveBlack2 = true;
            // Matches the 0.367 seconds given to jump_start, so the bridge gives way just as
            // Black's panic begins.
            yield return Wait.ForSeconds(0.367f);
            SetConstraints(black, FreezePositionX | FreezeRotation);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            AddImpulse(black, 0f, 0.5f);
            AddImpulse(tumbo, 0f, 0.5f);
            SetAnimation(tumbo, tumbo.break_bridge, false);
            QueueAnimation(tumbo, tumbo.falling4, false, 0.167f);
            yield return Wait.ForSeconds(0.4f);
            // Tumbo's fall is stopped after 0.4 seconds and Black's 0.35 seconds later, since he
            // starts from on top of the bridge. The height lock is what ends each fall, so these
            // waits set how deep they lie.
            SetConstraints(tumbo, FreezePositionY);
            SetAnimation(tumbo, tumbo.die4, true);
            yield return Wait.ForSeconds(0.35f);
            SetAnimation(black, black.die5, true);
            SetConstraints(black, FreezePositionY);
            yield return Wait.ForSeconds(1.5f);
            UI_Game.ins.Lose();
        }
    }
}
