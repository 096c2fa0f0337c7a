/*
 * Plays the level's last two waves as iterators that Update builds afresh on each call and hands
 * to StartWave. A new pass keeps no locals, so progress lives in the flags of level11: a block
 * tests its flag, moves an actor or plays a beat, then closes itself and opens the next block.
 * Each one-shot block changes its own flag before its first wait, so a pass begun during the wait
 * does not play it twice. Wave3 ends in NextWave or Lose, Wave4 in Win or Lose. Both use the same
 * flags, so Wave4 needs them cleared, as ResetBool does, before its first pass.
 */
using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of the purple friend's level.
public partial class level11
{
    /// <summary>
    /// The wave index counts from zero, so the third wave tests for 2. Nothing below the test runs
    /// in another wave, which matters because Update starts all the wave routines together.
    /// </summary>
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var black = blackPref;

        // Wenna comes to the crack; the purple one waits across it.
        if (!resetWave)
        {
            SetPosition(tumbo, -6f, -1.2f, 0f);
            SetPosition(wenna, -4f, -1.2f, 0f);
            SetPosition(purple, 2.4f, -1.1f, 0f);
            Face(tumbo, 1);
            Face(purple, -1);
            // Wenna's facing sign runs opposite to the others': -1 goes with her runs to the right
            // and 1 with her walks to the left, while Tumbo and the purple one use 1 for right.
            Face(wenna, -1);
            SetAnimation(tumbo, tumbo.run_scare1, true);
            SetAnimation(wenna, wenna.run_angry1, true);
            SetAnimation(purple, purple.idle3, true);
            SetAnimation(black, black.run_angry1, true);
            PlaySound(Sfx.Footsteps);
            // Closes the setup; without it each pass would put the actors back at their starting
            // places and no walk could make headway.
            resetWave = true;
        }

        // She stops at the edge: the question.
        if (!isMoveWenna1 && Walk(wenna, X(wenna) < W(1), 1.3f, 0f))
        {
            StopSound(Sfx.Footsteps);
            SetAnimation(wenna, wenna.idle_angry1, true);
            isMoveWenna1 = true;
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: her leg as a rope.
        if (Answer.checkYes)
        {
            // She backs off for a run-up.
            if (!isMoveWenna2)
            {
                // This form of Walk also takes a flag by reference and tells the first step from
                // the arrival, so the buttons, the sound and the turn happen once at the start and
                // not on each pass.
                var walk = Walk(wenna, X(wenna) > -4f, -1.5f, 0f, wenna.run_angry1, ref isAnimWenna2);
                if (walk == Stride.Started)
                {
                    Answer.ActiveButtonFalse();
                    PlaySound(Sfx.Footsteps);
                    Face(wenna, 1);
                }
                else if (walk == Stride.Arrived)
                {
                    isMoveWenna2 = true;
                    // Opens the next block, which stands below and so begins in this same pass;
                    // isMoveWenna2 keeps the run-up from starting again and pulling her back to
                    // the left.
                    isMoveWenna3 = true;
                }
            }

            // She runs back to the edge and holds out her leg; he clings to it and she pulls him over.
            if (isMoveWenna3)
            {
                // The target lies 0.15 short of the W(1) mark where she stopped for the question,
                // so this run ends slightly further from the gap.
                var walk = Walk(wenna, X(wenna) < W(1) - 0.15f, 1.5f, 0f, wenna.run_angry2, ref isAnimWenna3);
                if (walk == Stride.Started) Face(wenna, -1);
                else if (walk == Stride.Arrived)
                {
                    SetAnimation(wenna, wenna.idle_leg, true);
                    // Cleared ahead of the waits, so only this pass plays the pull. The steps
                    // after it take 0.5 + 0.2 + 0.15 + 0.6 + 1.3 = 2.75 seconds before
                    // isMoveWenna4 opens the walk back.
                    isMoveWenna3 = false;
                    yield return Wait.ForSeconds(0.5f);
                    SetAnimation(wenna, wenna.help_purple_start, false);
                    QueueAnimation(wenna, wenna.help_purple_middle, true, 0f);
                    yield return Wait.ForSeconds(0.2f);
                    SetAnimation(purple, purple.cling_leg_start, false);
                    QueueAnimation(purple, purple.cling_leg_middle, true, 0f);
                    yield return Wait.ForSeconds(0.15f);
                    PlaySound(Sfx.Ding);
                    StopSound(Sfx.Footsteps);
                    SetAnimation(wenna, wenna.help_purple_end, false);
                    // The body has to be dynamic before an impulse can move it. The impulse points
                    // left, and holding Y keeps him level over the gap instead of falling; Freeze
                    // ends the slide 0.6 seconds later.
                    SetDynamic(purple);
                    AddImpulse(purple, -4f, 0f);
                    SetConstraints(purple, FreezePositionY);
                    yield return Wait.ForSeconds(0.6f);
                    PlaySound(Sfx.Jump);
                    PlaySound(Sfx.Thud);
                    SetAnimation(purple, purple.cling_leg_end, false);
                    QueueAnimation(purple, purple.cheer, true, 0f);
                    SetAnimation(wenna, wenna.cheer, true);
                    Freeze(purple);
                    yield return Wait.ForSeconds(1.3f);
                    isMoveWenna4 = true;
                }
            }

            // Both walk back to the left.
            if (isMoveWenna4)
            {
                var walk = Walk(wenna, X(wenna) > -4f, -1.3f, 0f, wenna.move_normal, ref isAnimWenna4);
                if (walk == Stride.Started)
                {
                    PlaySound(Sfx.Footsteps);
                    // Holds his height and rotation but leaves X free, so he can travel beside
                    // her.
                    SetConstraints(purple, FreezePositionY | FreezeRotation);
                    Face(wenna, 1);
                    SetAnimation(purple, wenna.move_normal, true);
                }
                // Takes her Stride, so his movement follows the state of her walk and needs no
                // target of its own.
                Alongside(walk, -1.2f, 0f, purple);
                if (walk == Stride.Arrived)
                {
                    StopSound(Sfx.Footsteps);
                    // Closes the block before the wave changes, so a further pass cannot ask for
                    // the next wave a second time.
                    isMoveWenna4 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: she clings at the edge.
        if (!Answer.checkNo) yield break;

        // She crouches at the edge, holding on.
        if (!isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            PlaySound(Sfx.Jump);
            SetAnimation(wenna, wenna.cling, false);
            // Both answers use this flag for their opening beat, which works because a wave plays
            // only one of the two branches.
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(0.5f);
            isMovePurple1 = true;
        }

        // He walks toward her and she falls into the gap.
        if (isMovePurple1)
        {
            // He comes from the right, from 2.4, so the walk goes on while his X is still greater
            // than the edge.
            var walk = Walk(purple, X(purple) > W(1), -1f, 0f, purple.move_scare1, ref isAnimPurple1);
            if (walk == Stride.Arrived)
            {
                PlaySound(Sfx.Punch);
                PlaySound(Sfx.Yelp);
                SetDynamic(wenna);
                // With the trigger off her collider is solid, so she can come to rest on other
                // colliders instead of passing through them.
                SetTrigger(wenna, false);
                AddImpulse(wenna, 1.5f, 0f);
                SetAnimation(wenna, wenna.falling, true);
                QueueAnimation(wenna, wenna.falling2_to_idle19, false, 0.6f);
                QueueAnimation(wenna, wenna.idle19, true, 0f);
                Face(purple, 1);
                SetAnimation(purple, purple.panic, false);
                QueueAnimation(purple, purple.cry2, true, 0f);
                // Only one pass may play the fall, since a second would push her again and call
                // Lose twice. Lose comes 0.7 + 1.5 = 2.2 seconds after this point.
                isMovePurple1 = false;
                yield return Wait.ForSeconds(0.7f);
                PlaySound(Sfx.JingleLose14);
                Face(wenna, 1);
                yield return Wait.ForSeconds(1.5f);
                Lose(Sfx.JingleLose14);
            }
        }
    }

    /// <summary>
    /// The last wave, index 3 counted from zero. Three answers lead on from the question: the right
    /// and the third raise isMoveWenna3 and share the ending at the bottom, while the wrong one
    /// ends in Lose within its own branch.
    /// </summary>
    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var black = blackPref;
        var zombie = zombiePref;

        // The villain and the zombie wait in the pit between Wenna and Tumbo; she walks in from the right.
        if (!resetWave)
        {
            SetPosition(tumbo, -1.45f, -0.2f, 0f);
            SetPosition(wenna, 4f, -0.2f, 0f);
            SetPosition(purple, 5f, -0.2f, 0f);
            // Both pit actors start at -3.7, 3.5 below the heroes' -0.2. The equal heights matter
            // later, when the water lifts them and only the villain's height is tested.
            SetPosition(black, 0.84f, -3.7f, 0f);
            SetPosition(zombie, -0.76f, -3.7f, 0f);
            Face(tumbo, 1);
            Face(purple, -1);
            Face(wenna, 1);
            Face(black, -1);
            Face(zombie, 1);
            SetAnimation(tumbo, tumbo.idle3, true);
            SetAnimation(wenna, wenna.run_angry2, true);
            SetAnimation(purple, purple.run_normal1, true);
            SetAnimation(black, black.idle27, true);
            SetAnimation(zombie, zombie.idle2, true);
            PlaySound(Sfx.Footsteps);
            resetWave = true;
        }

        // She stops at the rim: the question.
        if (!isMoveWenna1)
        {
            bool there = Walk(wenna, X(wenna) > W(2), -1f, 0f);
            // Passing on her result stops the purple one in the same pass as her, so the distance
            // between them is kept.
            Alongside(there, -1f, 0f, purple);
            if (there)
            {
                StopSound(Sfx.Footsteps);
                SetAnimation(wenna, wenna.idle_leg, true);
                SetAnimation(purple, purple.idle3, true);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: a leg for the zombie, who turns on the villain.
        if (Answer.checkYes)
        {
            // She throws the leg; it hits the zombie, who wakes up angry.
            if (!isMoveWenna2)
            {
                Answer.ActiveButtonFalse();
                PlaySound(Sfx.Pop);
                SetAnimation(wenna, wenna.throw_leg, false);
                QueueAnimation(wenna, wenna.idle22, true, 0f);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.3f);
                Show(black_Leg);
                AddImpulse(black_Leg, -1.3f, 0f);
                yield return Wait.ForSeconds(0.7f);
                PlaySound(Sfx.Splash);
                AddImpulse(black_Leg, 1f, 0.5f);
                SetAnimation(zombie, zombie.get_hit3, false);
                QueueAnimation(zombie, zombie.idle8, true, 0f);
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Sparkle);
                // Raised only after 0.3 + 0.7 + 1 = 2 seconds, so the zombie does not set off
                // before the leg has hit him and he has woken.
                isMoveBlack = true;
                SetAnimation(black, black.panic, true);
                SetAnimation(zombie, zombie.run_angry3, true);
            }

            // The zombie goes for the villain; a fight cloud, and the villain is done for.
            if (isMoveBlack && Walk(zombie, X(zombie) < X(black), 1f, 0f))
            {
                // Raised before the fight's 2-second wait, so a pass begun in that time can
                // already start Wenna's throw.
                isMoveWenna3 = true;
                Hide(zombie);
                Hide(black);
                PlaySound(Sfx.Roar);
                var at = black.Transform.Position;
                var cloud = CloneAt(vfx_smokeFight, at.X, at.Y + 1f, at.Z);
                isMoveBlack = false;
                yield return Wait.ForSeconds(2f);
                Show(zombie);
                Show(black);
                StopSound(Sfx.Roar);
                Destroy(cloud);
                cloud = null;
                SetAnimation(black, black.die7, false);
                SetAnimation(zombie, zombie.idle8, true);
            }
        }

        // Wrong answer: water in the pit.
        if (Answer.checkNo)
        {
            // She pours water into the pit.
            if (!isMoveWenna2)
            {
                Answer.ActiveButtonFalse();
                PlaySound(Sfx.Pour);
                SetAnimation(wenna, wenna.pour_water_start, false);
                QueueAnimation(wenna, wenna.pour_water_middle, true, 0f);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.3f);
                Show(water);
                Show(Child(water, 0));
                yield return Wait.ForSeconds(0.01f);
                Show(Child(water, 1));
                yield return Wait.ForSeconds(0.01f);
                Show(Child(water, 2));
                // Set last, because the rising step works on child 2, which has only just been
                // shown.
                checkwater = true;
                // A lower order draws further back, which puts both behind scenery of a higher
                // order while they are in the water; the leap later raises them to 3.
                SetSortingOrder(black, -5);
                SetSortingOrder(zombie, -5);
            }

            // The water rises.
            if (checkwater && RiseWater(Child(water, 2), 1.5f, -3f))
            {
                isMoveBlack1 = true;
                SetAnimation(wenna, wenna.pour_water_end, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                Hide(Child(water, 0));
                Hide(Child(water, 1));
                checkwater = false;
                Face(black, 1);
                Face(zombie, -1);
            }

            // It lifts both villains out; they leap at the heroes.
            if (isMoveBlack1)
            {
                // Only the villain's height decides: he rises from -3.7 to -2, and the zombie, who
                // began level with him and moves at the same 1.5, gets there with him.
                bool up = Walk(black, Y(black) < -2f, 0f, 1.5f);
                Alongside(up, 0f, 1.5f, zombie);
                if (up)
                {
                    isMoveBlack1 = false;
                    PlaySound(Sfx.Ding);
                    SetAnimation(zombie, zombie.climb4, false);
                    SetDynamic(zombie);
                    // The zombie leaps left towards Tumbo and the villain right towards Wenna,
                    // with equal force; both fly for 1.05 seconds until Freeze stops them.
                    AddImpulse(zombie, -1.3f, 7f);
                    SetAnimation(black, black.climb4, false);
                    SetDynamic(black);
                    AddImpulse(black, 1.3f, 7f);
                    yield return Wait.ForSeconds(1.05f);
                    PlaySound(Sfx.Jump);
                    PlaySound(Sfx.Bite);
                    PlaySound(Sfx.JingleLose14);
                    Freeze(zombie);
                    Freeze(black);
                    SetSortingOrder(zombie, 3);
                    SetSortingOrder(black, 3);
                    Face(black, -1);
                    Face(zombie, 1);
                    Face(tumbo, -1);
                    Face(wenna, -1);
                    SetAnimation(tumbo, tumbo.panic, true);
                    SetAnimation(wenna, wenna.panic2, true);
                    SetAnimation(purple, purple.cry2, true);
                    SetAnimation(black, black.attack5, false);
                    QueueAnimation(black, black.idle28, true, 0f);
                    SetAnimation(zombie, zombie.attack4, false);
                    QueueAnimation(zombie, zombie.idle23, true, 0f);
                    yield return Wait.ForSeconds(0.3f);
                    Hide(tumbo);
                    Hide(wenna);
                    yield return Wait.ForSeconds(1.5f);
                    Lose();
                }
            }
        }

        // Third answer: a meteorite blinks six times and falls on both villains.
        if (Answer.checkYesADS && !isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            PlaySound(Sfx.Fire);
            SetAnimation(wenna, wenna.throw_skeleton, false);
            QueueAnimation(wenna, wenna.idle16, true, 0f);
            Show(meteorite);
            isMoveWenna2 = true;
            var glow = Child(meteorite, 1);
            // Counting from 0, the body runs at 0, 0.4, 0.8, 1.2, 1.6 and 2.0 and stops at 2.4,
            // which gives six blinks. The counter is not elapsed time: a blink lasts 0.3 seconds,
            // 1.8 in all. It is a field that ResetBool leaves alone, so a value left in it would
            // shorten the blinking.
            while (timeCounter <= 2.3f)
            {
                SetSortingOrder(glow, 0);
                yield return Wait.ForSeconds(0.15f);
                timeCounter += 0.4f;
                SetSortingOrder(glow, 2);
                yield return Wait.ForSeconds(0.15f);
            }
            PlaySound(Sfx.Explosion);
            Hide(meteorite);
            var at = meteorite.Transform.Position;
            var bomb = CloneAt(vfx_bomb, at.X, at.Y, at.Z);
            SetScale(bomb, 1.5f, 1.5f, 1.5f);
            SetAnimation(black, black.die2, false);
            SetAnimation(zombie, zombie.die7, false);
            // No wait follows, so this same pass goes straight into the shared ending.
            isMoveWenna3 = true;
        }

        // The end of the right and the third answers alike: Wenna throws the purple one across to Tumbo.
        if (isMoveWenna3)
        {
            Face(wenna, -1);
            SetAnimation(wenna, wenna.take_purple, false);
            isMoveWenna3 = false;
            yield return Wait.ForSeconds(0.3f);
            SetAnimation(purple, purple.idle10, true);
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Jump);
            // Lifts him to the height he is thrown from, before his body turns dynamic and the
            // impulse carries him left.
            SetPosition(purple, 1.2f, 2.1f, 0f);
            Face(wenna, 1);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Pop);
            SetAnimation(wenna, wenna.throw_purple, false);
            QueueAnimation(wenna, wenna.idle9, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Ding);
            SetDynamic(purple);
            AddImpulse(purple, -2f, 3f);
            yield return Wait.ForSeconds(0.8f);
            PlaySound(Sfx.Jump);
            SetAnimation(tumbo, tumbo.take_purple, false);
            QueueAnimation(tumbo, tumbo.idle, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            SetAnimation(purple, purple.falling5_to_idle, false);
            QueueAnimation(purple, purple.idle, true, 0f);
            // Stops him 0.8 + 0.2 = 1 second after the throw; until then he is still under
            // physics, so changing these waits changes where he lands.
            Freeze(purple);
            Face(purple, 1);
            isMoveWenna4 = true;
        }

        // She jumps after him and all laugh.
        if (isMoveWenna4)
        {
            PlaySound(Sfx.Ding);
            SetAnimation(wenna, wenna.jump_Start, false);
            QueueAnimation(wenna, wenna.jump_middle, false, 0f);
            SetDynamic(wenna);
            AddImpulse(wenna, -4f, 4f);
            // Nothing waits before this, so the jump and its impulse happen once. Freeze ends the
            // flight after 0.8 seconds, and that wait together with the impulse sets her landing
            // place.
            isMoveWenna4 = false;
            yield return Wait.ForSeconds(0.8f);
            Face(wenna, -1);
            Freeze(wenna);
            PlaySound(Sfx.Jump);
            PlaySound(Sfx.Wings);
            PlaySound(Sfx.Laugh);
            SetAnimation(wenna, wenna.jump_end, false);
            QueueAnimation(wenna, wenna.laugh3, true, 0f);
            SetAnimation(tumbo, tumbo.laught1, true);
            SetAnimation(purple, purple.laught1, true);
            Face(zombie, 1);
            yield return Wait.ForSeconds(2f);
            StopSound(Sfx.Wings);
            UI_Game.ins.Win();
        }
    }
}
