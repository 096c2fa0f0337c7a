/*
 * Plays two scripted scenes, each of which stops for a question whose answer decides how it ends.
 * Neither wave method loops: one pass runs from the top, does what the stage flags allow and ends,
 * so a walk completes only if the method is started again and again. The flags outlive a pass and
 * carry the scene's progress. A stage that waits changes its flag before its first wait, so a pass
 * started meanwhile cannot play it twice; keep that order when adding stages. Wave3 ends in
 * NextWave or Lose, Wave4 in Win or Lose.
 */
using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of the diamond-basket level.
public partial class Level7
{
    /// <summary>
    /// Waves count from zero here, so the third one asks for IsWave(2). A pass works down the
    /// blocks in order, and a block that finishes without ending the pass lets the next one run at
    /// once, in the same pass. Before an answer is given, passes end at the checkYesADS test.
    /// </summary>
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var zombie = zoombiePref;
        var monster = greenMonsterPref;

        // Wenna across the green monster's pit, Tumbo and the zombie on this side.
        if (!resetWave)
        {
            // Setup runs on the first pass alone, because resetWave is set at its end. Wave4 tests
            // the same flag, so it must be false again by the time that wave begins, or its cast
            // is never placed.
            Hide(crocodilePref);
            Hide(duckPref);
            Show(monster);
            SetPosition(monster, 0.15f, -3.34f, 0f);
            SetPosition(wenna, 1.75f, 0.88f, 0f);
            Face(wenna, 1);
            SetPosition(tumbo, -4f, 0.88f, 0f);
            SetPosition(zombie, -4f, 0.88f, 0f);
            Hide(blackPref);
            Show(zombie);
            SetKinematic(zombie);
            SetConstraints(zombie, FreezeRotation);
            Face(tumbo, 1);
            Face(zombie, 1);
            SetKinematic(tumbo);
            SetAnimation(monster, monster.idle3, true);
            SetAnimation(wenna, wenna.idle, true);
            resetWave = true;
        }

        // The zombie walks up, jumps the pit and Wenna kicks him in.
        if (!isMoveZoombie)
        {
            // The caller works out afresh on each pass whether the walk must go on, and Walk
            // answers with a Stride. The ref flag belongs to this one walk and keeps its state
            // between passes, so two walks of the same wave branch must not share one.
            if (Walk(zombie, X(zombie) < -1.5f, 1.5f, 0f, zombie.move_normal, ref isAnimZoombie) == Stride.Arrived)
            {
                PlaySound(Sfx.Laugh);
                isMoveZoombie = true;
                SetAnimation(zombie, zombie.idle, true);
                SetAnimation(wenna, wenna.wave, false);
                yield return Wait.ForSeconds(1.2f);
                SetAnimation(zombie, zombie.jump_start, false);
                QueueAnimation(zombie, zombie.jump_middle, false, 0f);
                // Setup made the zombie kinematic, and a kinematic body does not respond to
                // impulses. He therefore has to become dynamic before the push, and lifting the
                // constraints lets him tumble as well.
                SetDynamic(zombie);
                SetConstraints(zombie, None);
                AddImpulse(zombie, 3f, 5f);
                PlaySound(Sfx.Ding);
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Jump);
                SetAnimation(zombie, zombie.jump_middle2_to_falling4, false);
                QueueAnimation(zombie, zombie.falling4, true, 0f);
                // Impulses add up: 3 to the right and then 5 to the left leave a net 2 to the
                // left, apart from drag and contacts. That turns him back over the pit. The kick
                // is timed by the one-second wait, not triggered by a collision, so a change to
                // the first impulse calls for a new wait.
                AddImpulse(zombie, -5f, 3f);
                SetAnimation(wenna, wenna.kick2, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                // Set before the wait, so a pass started in the next half second already has Tumbo
                // walking while the zombie is still falling.
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Bite);
                SetAnimation(monster, monster.eat2, false);
                QueueAnimation(monster, monster.idle3, true, 0.267f);
                Hide(zombie);
            }
        }

        // Tumbo walks up to the pit: the question.
        if (isMoveTumbo1)
        {
            var walk = Walk(tumbo, X(tumbo) < -1.5f, 1.5f, 0f, tumbo.move_normal, ref isAnimTumbo1);
            if (walk == Stride.Started) SetConstraints(tumbo, FreezeRotation);
            else if (walk == Stride.Arrived)
            {
                SetAnimation(tumbo, tumbo.idle, true);
                QueueAnimation(tumbo, tumbo.thinking, true, 1f);
                // Cleared before the waits, so the thought and the answer buttons come up once.
                // The buttons are enabled last, which keeps an answer from arriving while Tumbo is
                // still on his way.
                isMoveTumbo1 = false;
                yield return Wait.ForSeconds(1f);
                ShowThought(tumbo);
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: water in the pit lifts the monster, and the bucket knocks Wenna in.
        if (Answer.checkYes)
        {
            // He pours, and the water fills in four parts a twentieth of a second apart.
            if (!isMoveTumbo3)
            {
                CloseQuestion(tumbo);
                SetAnimation(tumbo, tumbo.pour_water_start, false);
                QueueAnimation(tumbo, tumbo.pour_water_middle, true, 0f);
                // In the right and wrong branches this flag means that the answer's scene has
                // begun and must not begin again. In the money branch it means that Tumbo may walk
                // off.
                isMoveTumbo3 = true;
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Pour);
                Show(water_Wave3);
                Show(Child(water_Wave3, 0));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water_Wave3, 1));
                yield return Wait.ForSeconds(0.05f);
                // Opens the rising stage 0.3 seconds into the pour (0.2 + 0.05 + 0.05). The pass
                // that pours goes on into that stage itself after showing the last part.
                checkwater = true;
                Show(Child(water_Wave3, 2));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water_Wave3, 3));
            }

            // The water rises (from the step that starts it, before its last part is shown); at the brim he
            // throws the bucket.
            if (checkwater)
            {
                var rising = Child(water_Wave3, 3);
                if (Y(rising) < -2.5f)
                {
                    // Repeated on each pass until the brim is reached. Both calls set fixed
                    // values, so the repeats change nothing.
                    SetVelocity(rising, 0f, 1f);
                    SetSortingOrder(monster, -5);
                }
                else
                {
                    // Hides parts 0 to 2 and leaves part 3, the one that rose, as the visible
                    // surface. There is no wait between here and the clearing of checkwater, so
                    // the bucket is thrown once.
                    for (int i = 0; i < 3; i++) Hide(Child(water_Wave3, i));
                    SetVelocity(rising, 0f, 0f);
                    checkwater = false;
                    SetAnimation(tumbo, tumbo.pour_water_end, false);
                    QueueAnimation(tumbo, tumbo.thrown_bucket, false, 0f);
                    yield return Wait.ForSeconds(0.2f);
                    Show(bucket_Wave3);
                    AddImpulse(bucket_Wave3, 5f, 2.5f);
                    yield return Wait.ForSeconds(0.45f);
                    if (IsSoundOn)
                    {
                        PlaySound(Sfx.Jump);
                        PlaySound(Sfx.Wings);
                        EndSoundLoop(Sfx.Wings);
                    }
                    // The rebound, again by timing: 5 to the right followed by 7 to the left nets
                    // 2 to the left. Wenna's fall starts in the same step, so the 0.45 second wait
                    // has to match the bucket's flight to her.
                    AddImpulse(bucket_Wave3, -7f, 2.5f);
                    SetAnimation(wenna, wenna.falling5, false);
                    SetAnimation(tumbo, tumbo.laugh3, true);
                    yield return Wait.ForSeconds(2.5f);
                    NextWave();
                    yield break;
                }
            }
        }

        // Wrong answer: Tumbo jumps the pit himself and Wenna kicks him in.
        if (Answer.checkNo && !isMoveTumbo3)
        {
            PlaySound(Sfx.Whoosh27);
            CloseQuestion(tumbo);
            SetAnimation(tumbo, tumbo.take_knife, false);
            isMoveTumbo3 = true;
            yield return Wait.ForSeconds(1.667f);
            PlaySound(Sfx.Ding);
            Jump(tumbo, 3f, 5f);
            yield return Wait.ForSeconds(1f);
            PlaySound(Sfx.Jump);
            SetAnimation(tumbo, tumbo.falling4, false);
            AddImpulse(tumbo, -5f, 3f);
            SetAnimation(wenna, wenna.kick2, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            yield return Wait.ForSeconds(0.5f);
            PlaySound(Sfx.Bite);
            PlaySound(Sfx.Laugh);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle3, true, 0.267f);
            Hide(tumbo);
            SetAnimation(wenna, wenna.laugh3, true);
            yield return Wait.ForSeconds(2f);
            Lose();
            yield break;
        }

        // Third answer: money lures Wenna into the pit. The right and wrong passes end before this, so the
        // blocks below are this branch's alone.
        if (!Answer.checkYesADS) yield break;

        // He holds up the money and Wenna cheers.
        if (!isMoveTumbo2)
        {
            CloseQuestion(tumbo);
            PlaySound(Sfx.Pop);
            Show(money);
            SetAnimation(tumbo, tumbo.idle22, true);
            // Closes this block at once, while isMoveWenna1 opens the next only after both waits,
            // 1.866 seconds later. Passes that start in between find nothing to do.
            isMoveTumbo2 = true;
            yield return Wait.ForSeconds(1f);
            Hide(money);
            PlaySound(Sfx.Thud);
            SetAnimation(tumbo, tumbo.take_money, false);
            QueueAnimation(tumbo, tumbo.idle5, true, 0f);
            SetAnimation(wenna, wenna.cheer, true);
            yield return Wait.ForSeconds(0.866f);
            isMoveWenna1 = true;
        }

        // Wenna jumps for it and the tongue takes her; then Tumbo jumps across.
        if (isMoveWenna1)
        {
            PlaySound(Sfx.Ding);
            SetAnimation(wenna, wenna.jump_Start, false);
            QueueAnimation(wenna, wenna.jump_middle, false, 0f);
            SetDynamic(wenna);
            AddImpulse(wenna, -3f, 3f);
            isMoveWenna1 = false;
            yield return Wait.ForSeconds(0.3f);
            SetAnimation(monster, monster.tongue_Attack4, false);
            QueueAnimation(monster, monster.eat2, true, 0f);
            QueueAnimation(monster, monster.idle, true, 0.534f);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Bite);
            // Stops her leftward flight and leaves the vertical free, so she drops straight down.
            // With unit mass and no drag, 0.5 seconds at 3 units a second would bring her from
            // 1.75 to 0.25, close to the monster at 0.15.
            SetConstraints(wenna, FreezePositionX);
            SetAnimation(wenna, wenna.falling, false);
            yield return Wait.ForSeconds(0.4f);
            PlaySound(Sfx.Thud);
            Hide(wenna);
            SetAnimation(tumbo, tumbo.cheer, true);
            yield return Wait.ForSeconds(1.3f);
            PlaySound(Sfx.Ding);
            Jump(tumbo, 4f, 4f);
            yield return Wait.ForSeconds(0.8f);
            Freeze(tumbo);
            // Set only after the jump and the freeze; any earlier, another pass could start the
            // walk while he is in the air.
            isMoveTumbo3 = true;
            SetAnimation(tumbo, tumbo.move_normal, true);
        }

        // He walks off with the money; the arrival clears its own flag, so the wave is won once.
        if (isMoveTumbo3)
        {
            // No animation is passed, because the walking one was already set when the jump ended.
            var walk = Walk(tumbo, X(tumbo) < 4f, 1.2f, 0f, null, ref isAnimTumbo3);
            if (walk == Stride.Started)
            {
                PlaySound(Sfx.Footsteps);
                SetConstraints(tumbo, FreezePositionY | FreezeRotation);
            }
            else if (walk == Stride.Arrived)
            {
                SwitchSoundOff(Sfx.Footsteps);
                isMoveTumbo3 = false;
                NextWave();
            }
        }
    }

    /// <summary>
    /// The approach is a chain of stages: isMoveBlack1 closes the shared walk, 2 opens the mother's
    /// take-off, 3 her flight and 4 the ducklings' walk to the question. The flags numbered 5 to 7
    /// then serve both answers, with different meanings in each.
    /// </summary>
    IEnumerator Wave4()
    {
        // The wave is tested after this wait, not before it, so a change of wave made in the
        // meantime still stops the pass.
        yield return DeferredGate;
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var mother = duckPref;
        var baby1 = duckBaby1;
        var baby2 = duckBaby2;
        var ducks = new[] { mother, baby1, baby2 };

        // The duck family and Tumbo on this side of the gorge, Wenna down in it.
        if (!resetWave)
        {
            Show(mother);
            Hide(greenMonsterPref);
            SetPosition(wenna, -1f, -3.6f, 0f);
            SetPosition(tumbo, -5.8f, 0.9f, 0f);
            Face(tumbo, 1);
            Face(wenna, -1);
            SetAnimation(wenna, wenna.idle10, true);
            SetKinematic(tumbo);
            SetConstraints(tumbo, FreezePositionY | FreezeRotation);
            resetWave = true;
        }

        // The family and Tumbo walk up to the edge. Their velocities are set once, as they start.
        if (!isMoveBlack1)
        {
            // The mother alone is measured, yet her arrival stops all four. They share one
            // velocity, so the gaps between them stay as they were at the start.
            if (X(mother) < D(0))
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    PlaySound(Sfx.Wings10);
                    foreach (var duck in ducks) SetAnimation(duck, duck.move, true);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                    foreach (var duck in ducks) SetVelocity(duck, 1f, 0f);
                    SetVelocity(tumbo, 1f, 0f);
                }
            }
            else
            {
                foreach (var duck in ducks) SetAnimation(duck, duck.idle1, true);
                SetAnimation(tumbo, tumbo.idle, true);
                foreach (var duck in ducks) SetVelocity(duck, 0f, 0f);
                SetVelocity(tumbo, 0f, 0f);
                isMoveBlack1 = true;
                yield return Wait.ForSeconds(0.5f);
                // Raised after the half-second pause, whereas isMoveBlack1 was set before it.
                // Passes in between therefore neither repeat the arrival nor start the take-off
                // early.
                isMoveBlack2 = true;
            }
        }

        // The mother takes off.
        if (isMoveBlack2)
        {
            PlaySound(Sfx.Wings11);
            SetAnimation(mother, mother.fly2, true);
            SetDynamic(mother);
            AddImpulse(mother, 0f, 3.5f);
            isMoveBlack2 = false;
            yield return Wait.ForSeconds(0.5f);
            // Ends the half second of free flight. A kinematic body is not pulled down by gravity,
            // so she can cross level instead of falling into the gorge.
            SetKinematic(mother);
            SetConstraints(mother, FreezePositionY);
            isMoveBlack3 = true;
        }

        // She flies across and lands on the far side.
        if (isMoveBlack3 && Walk(mother, X(mother) < D(1), 1f, 0f))
        {
            if (IsSoundOn)
            {
                EndSoundLoop(Sfx.Wings10);
                EndSoundLoop(Sfx.Wings11);
            }
            isMoveBlack3 = false;
            // Dynamic again, so that gravity and the slight push bring her down for 0.3 seconds,
            // until Freeze stops her.
            SetDynamic(mother);
            SetConstraints(mother, None);
            AddImpulse(mother, 0.5f, -0.1f);
            yield return Wait.ForSeconds(0.3f);
            Freeze(mother);
            SetAnimation(mother, mother.jump_end, false);
            QueueAnimation(mother, mother.idle2, true, 0.233f);
            Face(mother, 1);
            isMoveBlack4 = true;
        }

        // The ducklings and Tumbo walk up to the edge, and the first duckling wonders: the question. Their
        // velocities are set once, as they start.
        if (isMoveBlack4)
        {
            // The first duckling is measured for all three walkers, so their speeds must stay
            // equal if they are to keep their spacing.
            if (X(baby1) < D(0))
            {
                if (!isAnimBlack4)
                {
                    isAnimBlack4 = true;
                    PlaySound(Sfx.Wings10);
                    SetAnimation(baby1, baby1.move, true);
                    SetAnimation(baby2, baby2.move, true);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                    SetVelocity(baby1, 1f, 0f);
                    SetVelocity(baby2, 1f, 0f);
                    SetVelocity(tumbo, 1f, 0f);
                }
            }
            else
            {
                SetAnimation(baby1, baby1.idle1, true);
                SetAnimation(baby2, baby2.idle1, true);
                SetAnimation(tumbo, tumbo.idle, true);
                SetVelocity(baby1, 0f, 0f);
                SetVelocity(baby2, 0f, 0f);
                SetVelocity(tumbo, 0f, 0f);
                isMoveBlack4 = false;
                yield return Wait.ForSeconds(0.3f);
                ShowThought(baby1);
                yield return Wait.ForSeconds(0.7f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: Tumbo kicks the ducklings across; the pass ends after this branch.
        if (Answer.checkYes)
        {
            // Runs on each pass of this branch, outside the stage flags, so CloseQuestion has to
            // bear repeated calls.
            CloseQuestion(baby1);

            // The first kick sends one duckling over to its mother.
            if (!isMoveBlack5)
            {
                PlaySound(Sfx.Jump);
                SetAnimation(tumbo, tumbo.kick, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0.6f);
                isMoveBlack5 = true;
                // Lets the kick animation reach the duckling before the impulse sends it off.
                yield return Wait.ForSeconds(0.4f);
                SwitchOnAndPlayWings();
                SetDynamic(baby1);
                AddImpulse(baby1, 3f, 3f);
                SetAnimation(baby1, baby1.jump_start, false);
                QueueAnimation(baby1, baby1.jump_middle, true, 0.367f);
                yield return Wait.ForSeconds(0.6f);
                Freeze(baby1);
                SetAnimation(baby1, baby1.jump_end, false);
                QueueAnimation(baby1, baby1.idle1, true, 0.233f);
                yield return Wait.ForSeconds(0.1f);
                SwitchSoundOff(Sfx.Wings10);
                SwitchSoundOff(Sfx.Wings11);
                Face(baby1, 1);
                yield return Wait.ForSeconds(0.3f);
                // Comes after all the waits of the first kick, 0.4 + 0.6 + 0.1 + 0.3 = 1.4
                // seconds, so the second kick cannot begin before the first duckling has landed
                // and turned.
                ismoveBlack6 = true;
            }

            // The second kick; in its fright the duckling drops one on Wenna below.
            if (ismoveBlack6)
            {
                PlaySound(Sfx.Jump);
                SetAnimation(tumbo, tumbo.kick, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0.6f);
                ismoveBlack6 = false;
                yield return Wait.ForSeconds(0.4f);
                SwitchOnAndPlayWings();
                SetDynamic(baby2);
                // Stronger sideways than the first kick, 4 against 3, for a flight of the same
                // length: 0.4 + 0.2 = 0.6 seconds until Freeze. The split wait makes room for the
                // drop in mid-flight.
                AddImpulse(baby2, 4f, 3f);
                SetAnimation(baby2, baby2.jump_start, false);
                QueueAnimation(baby2, baby2.jump_middle, true, 0.367f);
                yield return Wait.ForSeconds(0.4f);
                PlaySound(Sfx.Whoosh);
                Show(shit_Wave1);
                yield return Wait.ForSeconds(0.2f);
                Freeze(baby2);
                SetAnimation(baby2, baby2.jump_end, false);
                QueueAnimation(baby2, baby2.move, true, 0.233f);
                yield return Wait.ForSeconds(0.75f);
                // No wait follows in this block, so the sounds and Wenna's reaction are done
                // before the same pass starts the walk-off.
                ismoveBlack7 = true;
                PlaySound(Sfx.Ding0);
                PlaySound(Sfx.Yelp);
                Hide(shit_Wave1);
                SetAnimation(wenna, wenna.idle12, true);
            }

            // The family walks off while the wave markers light; it ends on the first duckling's arrival.
            if (ismoveBlack7)
            {
                var walk = Walk(baby1, X(baby1) < D(3), 0.9f, 0f, baby1.move, ref isAnimBlack7);
                if (walk == Stride.Started)
                {
                    foreach (var duck in ducks) SetConstraints(duck, FreezePositionY);
                    Face(baby1, -1);
                    Face(mother, -1);
                    SetAnimation(mother, mother.move, true);
                    SetAnimation(baby2, baby2.move, true);
                    foreach (var highlight in UI_Game.ins.listLevel) highlight.GameObject.SetActive(true);
                }
                // A separate test, not an else of the one above, so the other two also get their
                // velocities on the pass that starts the walk. The mother gains 1.2 - 0.65 = 0.55
                // units a second on the second duckling.
                if (walk != Stride.Arrived)
                {
                    SetVelocity(mother, 1.2f, 0f);
                    SetVelocity(baby2, 0.65f, 0f);
                }
                else
                {
                    foreach (var duck in ducks) Hide(duck);
                    foreach (var duck in ducks) SetVelocity(duck, 0f, 0f);
                    // Cleared with no wait before Win, so the win is reported once.
                    ismoveBlack7 = false;
                    SwitchSoundOff(Sfx.Wings10);
                    SwitchSoundOff(Sfx.Wings11);
                    UI_Game.ins.Win();
                }
            }
            // Without this a finished right answer could run on into the blocks below, which read
            // the same flags.
            yield break;
        }

        // Wrong answer: the ducklings try to fly across.
        if (!Answer.checkNo) yield break;
        CloseQuestion(baby1);

        // The first one flies and falls.
        if (!isMoveBlack5)
        {
            var flight = Walk(baby1, X(baby1) < D(2), 1f, 0f, baby1.fly2, ref isAnimBlack5);
            if (flight == Stride.Started) LoopAndPlayWings();
            else if (flight == Stride.Arrived)
            {
                SetAnimation(baby1, baby1.falling1, true);
                // Gravity takes over from here, since Walk no longer drives the duckling once its
                // flag closes the block.
                SetDynamic(baby1);
                // In this branch flag 5 means that the first flight is over and flag 6 that the
                // second duckling may walk. Both change before the 0.9 second wait, so a pass
                // started during it can set the second one off while the first still falls.
                isMoveBlack5 = true;
                ismoveBlack6 = true;
                yield return Wait.ForSeconds(0.9f);
                PlaySound(Sfx.Ding0);
                Hide(baby1);
                SetAnimation(wenna, wenna.idle11, true);
                QueueAnimation(wenna, wenna.idle10, true, 0.5f);
            }
        }

        // The second one walks up, from the pass after the first one's fall.
        if (ismoveBlack6 && Walk(baby2, X(baby2) < D(0), 1f, 0f, baby2.move, ref isAnimBlack6) == Stride.Arrived)
        {
            ismoveBlack6 = false;
            // No wait lies between this and the next block, so the flight can start in the same
            // pass as the arrival.
            ismoveBlack7 = true;
        }

        // It flies and falls too.
        if (ismoveBlack7)
        {
            var flight = Walk(baby2, X(baby2) < D(2), 1f, 0f, baby2.fly2, ref isAnimBlack7);
            if (flight == Stride.Started) LoopAndPlayWings();
            else if (flight == Stride.Arrived)
            {
                SetAnimation(baby2, baby2.falling1, true);
                SetDynamic(baby2);
                // Cleared before the waits, so Lose is called once, 0.9 + 1.5 = 2.4 seconds after
                // the fall begins.
                ismoveBlack7 = false;
                yield return Wait.ForSeconds(0.9f);
                if (IsSoundOn)
                {
                    // Ends the loops that LoopAndPlayWings started; the first duckling's fall
                    // leaves them running for the second flight.
                    EndSoundLoop(Sfx.Wings10);
                    EndSoundLoop(Sfx.Wings11);
                    PlaySound(Sfx.Ding0);
                    PlaySound(Sfx.Laugh);
                }
                SetAnimation(wenna, wenna.idle11, true);
                QueueAnimation(wenna, wenna.idle10, true, 0.5f);
                Hide(baby2);
                yield return Wait.ForSeconds(1.5f);
                Lose();
            }
        }
    }

    // The wing slots of a duckling's flight, switched on again after an earlier flight switched them off.
    static void SwitchOnAndPlayWings()
    {
        // With sound off the slots are left as they are. Otherwise both are switched on before
        // either is played, since the landing after the first kick switches them off.
        if (!IsSoundOn) return;
        SwitchSoundOn(Sfx.Wings10);
        SwitchSoundOn(Sfx.Wings11);
        PlaySound(Sfx.Wings10);
        PlaySound(Sfx.Wings11);
    }

    /// <summary>
    /// Used by the wrong answer's flights. That branch does not switch the wing slots off between
    /// flights, so nothing is switched back on here.
    /// </summary>
    static void LoopAndPlayWings()
    {
        PlayLooping(Sfx.Wings10);
        PlayLooping(Sfx.Wings11);
    }
}
