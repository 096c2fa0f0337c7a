using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of the opening level.
public partial class Level5
{
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var croc = crocodilePref;

        // Set-up: its pass ends with the wait.
        if (!opening1)
        {
            Hide(Answer.textStage);
            SetAnimation(duckPref2, duckPref2.fly, true);
            SetAnimation(tumbo, tumbo.idle, true);
            SetAnimation(wenna, wenna.idle, true);
            SetAnimation(purple, purple.idle, true);
            opening1 = true;
            yield return Wait.ForSeconds(0.5f);
            // Step 1: Wenna eats her apple.
            SetAnimation(wenna, wenna.take_apple, false);
            QueueAnimation(wenna, wenna.eat_apple, false, 0.4f);
            QueueAnimation(wenna, wenna.cheer, true, 0.467f);
            QueueAnimation(wenna, wenna.idle, true, 0.866f);
            yield return Wait.ForSeconds(0.4f);
            // Step 2
            PlaySound(1);
            PlaySound(10);
            PlaySound(11);
            Hide(appleOpening);
        }

        // B1 baby duck
        if (!ismoveDuckBaby1)
        {
            if (X(duckPrefBaby) < D(0))
            {
                SetVelocity(duckPrefBaby, 2f, 0f);
                if (!isAnimDuckBaby1 && X(duckPrefBaby) >= -19f)
                {
                    isAnimDuckBaby1 = true;
                    PlaySound(5);
                    EndSoundLoop(5);
                    SetAnimation(purple, purple.money_direction, false);
                    QueueAnimation(purple, purple.idle2, true, 0.733f);
                    yield return Wait.ForSeconds(0.733f);
                    // Step 3
                    SetScale(purple, s, s, s);
                    yield return Wait.ForSeconds(1f);
                    // Step 4
                    ismovePurple1 = true;
                    PlaySound(33);
                    PlaySound(21);
                    SetAnimation(wenna, wenna.panic, true);
                    yield return Wait.ForSeconds(0.8f);
                    // Step 5
                    checkCamOpening1 = true;
                    isMoveWenna2 = true;
                    PlaySound(28);
                    SetAnimation(wenna, wenna.run_angry1, true);
                    yield return Wait.ForSeconds(0.333f);
                    // Step 6
                    PlaySound(7);
                    SetAnimation(tumbo, tumbo.panic, false);
                    QueueAnimation(tumbo, tumbo.run_angry1, true, 0.333f);
                    yield return Wait.ForSeconds(0.333f);
                    // Step 7
                    isMoveBlack3 = true;
                }
            }
            else
            {
                SetVelocity(duckPrefBaby, 0f, 0f);
                ismoveDuckBaby1 = true;
            }
        }

        // B2 first camera pan; past x -15 the baby duck is pushed along with it.
        if (checkCamOpening1)
        {
            if (X(Cam) < P(0))
            {
                if (X(Cam) < -15f) SetVelocity(Cam, 2.3f, 0f);
                else
                {
                    SetVelocity(Cam, 2f, 0f);
                    SetVelocity(duckPrefBaby, 2f, 0f);
                }
            }
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCamOpening1 = false;
            }
        }

        // B3 Wenna's run
        if (isMoveWenna2 && Walk(wenna, X(wenna) < P(0) - 1.5f, 2.2f, 0f))
        {
            SetAnimation(wenna, wenna.idle7, true);
            isMoveWenna2 = false;
        }

        // B4 Tumbo's first run
        if (isMoveBlack3 && Walk(tumbo, X(tumbo) < -15f, 1.5f, 0f)) isMoveBlack3 = false;

        // B5 Purple's walk to the drumstick
        if (ismovePurple1)
        {
            if (X(purple) < P(0))
            {
                if (!isAnimPurple1)
                {
                    isAnimPurple1 = true;
                    SetAnimation(purple, purple.run_normal1, true);
                }
                SetVelocity(purple, 2f, 0f);
                if (X(purple) > -10f && !isMoveWenna3)
                {
                    isMoveWenna3 = true;
                    SetPosition(duckPref, -15f, 1.3f, 0f);
                    isMoveDuck = true;
                    PlaySound(10);
                    PlaySound(11);
                }
            }
            else
            {
                SetVelocity(purple, 0f, 0f);
                ismovePurple1 = false;
                SetPosition(duckPref2, -15f, 2f, 0f);
                SetAnimation(purple, purple.take_chickendrumstick, false);
                QueueAnimation(purple, purple.idle13, true, 0.6f);
            }
        }

        // B6 first duck takes Purple
        if (isMoveDuck && Walk(duckPref, X(duckPref) < X(purple), 3f, 0f))
        {
            isMoveDuck1 = true;
            ParentTo(purple, duckPref);
            isMoveDuck = false;
            SetAnimation(tumbo, tumbo.panic, false);
            QueueAnimation(tumbo, tumbo.idle2, true, 0.333f);
            SetAnimation(wenna, wenna.panic, false);
            yield return Wait.ForSeconds(0.333f);
            // Step 8
            isMoveWenna1 = true;
        }

        // B7 first duck leaves
        if (isMoveDuck1 && Walk(duckPref, X(duckPref) < 0f, 2.2f, 0.7f))
        {
            isMoveDuck1 = false;
            Hide(duckPref);
            Hide(purple);
        }

        // B8 Wenna to the drumstick
        if (isMoveWenna1)
        {
            if (!isAnimWenna1)
            {
                isAnimWenna1 = true;
                SetPosition(tumbo, -13f, -1f, 0f);
                SetAnimation(wenna, wenna.run_angry1, true);
            }
            if (Walk(wenna, X(wenna) < P(0), 2f, 0f))
            {
                SetAnimation(wenna, wenna.take_chickendrumstick_up, false);
                QueueAnimation(wenna, wenna.idle15, true, 0.333f);
                isMoveWenna1 = false;
                isMoveDuck2 = true;
            }
        }

        // B9 second duck takes Wenna
        if (isMoveDuck2 && Walk(duckPref2, X(duckPref2) < X(wenna), 2.5f, 0f))
        {
            isMoveBlack1 = true;
            isMoveDuck2 = false;
            ParentTo(wenna, duckPref2);
            isMoveDuck3 = true;
            yield return Wait.ForSeconds(1f);
            // Step 9
            isMoveBlack1 = true;
        }

        // B10 second duck leaves
        if (isMoveDuck3 && Walk(duckPref2, X(duckPref2) < 0f, 2.5f, 0.7f))
        {
            isMoveDuck3 = false;
            Hide(duckPref2);
            Hide(wenna);
        }

        // B11 Tumbo's chase, ending in a jump
        if (isMoveBlack1)
        {
            if (!isAnimBlack1)
            {
                isAnimBlack1 = true;
                SetAnimation(tumbo, tumbo.run_angry1, true);
            }
            if (Walk(tumbo, X(tumbo) < P(0), 2f, 0f))
            {
                PlaySound(20);
                SwitchSoundOff(10);
                SwitchSoundOff(11);
                SwitchSoundOff(28);
                isMoveBlack1 = false;
                SetDynamic(tumbo);
                AddImpulse(tumbo, 3f, 6f);
                SetAnimation(tumbo, tumbo.jump_start, false);
                QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                checkCamOpening2 = true;
                yield return Wait.ForSeconds(1f);
                // Step 10
                SetAnimation(tumbo, tumbo.jump_end, false);
                QueueAnimation(tumbo, tumbo.move_normal, true, 0f);
                SetConstraints(tumbo, FreezeAll);
                isMoveBlack2 = true;
            }
        }

        // B12 Tumbo to the river
        if (isMoveBlack2)
        {
            if (X(tumbo) < T(9) - 1f)
            {
                SetKinematic(tumbo);
                SetConstraints(tumbo, None);
                SetVelocity(tumbo, 2.15f, 0f);
            }
            else
            {
                SwitchSoundOff(33);
                SetVelocity(tumbo, 0f, 0f);
                isMoveBlack2 = false;
                resetWave1 = true;
            }
        }

        // B13 second camera pan
        if (checkCamOpening2 && Walk(Cam, X(Cam) < 0f, 2.3f, 0f)) checkCamOpening2 = false;

        // B14 fishing
        if (resetWave1)
        {
            SetPosition(croc, 0.8f, -3f, 0f);
            SetKinematic(tumbo);
            SetConstraints(tumbo, FreezePositionY | FreezeRotation);
            SetAnimation(tumbo, tumbo.fishing, false);
            QueueAnimation(tumbo, tumbo.fishing_up, false, 1f);
            resetWave1 = false;
            yield return Wait.ForSeconds(1f);
            // Step 11
            PlaySound(0);
            yield return Wait.ForSeconds(0.4f);
            // Step 12: a bite.
            SetPosition(croc, 0.8f, -1f, 0f);
            SetAnimation(croc, croc.eat_up2, false);
            PlaySound(1);
            yield return Wait.ForSeconds(0.2f);
            // Step 13
            SetAnimation(tumbo, tumbo.panic6, false);
            QueueAnimation(tumbo, tumbo.idle12, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            // Step 14
            isMoveCrocodile1 = true;
            SetPosition(croc, 1.5f, -1f, 0f);
        }

        // B15 the crocodile rises: the question, with the tutorial on the first play.
        if (isMoveCrocodile1 && Walk(croc, Y(croc) < 0f, 0f, 1f))
        {
            if (Keys.LevelNow.Get() == Keys.LevelCurrent.Get()) Show(GameController.ins.panelTutLv1);
            Answer.ActiveButtonTrue();
            isMoveCrocodile1 = false;
        }

        if (Answer.checkYes)
        {
            // B16 right answer: the chili.
            if (!isMoveTumbo1)
            {
                isMoveTumbo1 = true;
                Hide(GameController.ins.panelTutLv1);
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.throw_chili, false);
                QueueAnimation(tumbo, tumbo.idle7, true, 0f);
                QueueAnimation(tumbo, tumbo.laught1, true, 1f);
                yield return Wait.ForSeconds(0.2f);
                // Step 15
                PlaySound(3);
                Show(chiliPref);
                AddImpulse(chiliPref, 2f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Step 16
                PlaySound(1);
                SetAnimation(croc, croc.eat_up, false);
                QueueAnimation(croc, croc.panic1, false, 0.267f);
                QueueAnimation(croc, croc.wheeze_fire, true, 0.333f);
                Hide(chiliPref);
                yield return Wait.ForSeconds(0.3f);
                // Step 17
                PlaySound(5);
                yield return Wait.ForSeconds(0.2f);
                // Step 18
                PlaySound(4);
                Show(Vfx_Fire);
                yield return Wait.ForSeconds(1.5f);
                // Step 19
                Hide(Vfx_Fire);
                isMoveCrocodile2 = true;
            }

            // B17 the crocodile sinks and Tumbo hops across.
            if (isMoveCrocodile2 && Walk(croc, Y(croc) > -2.5f, 0f, -1.5f))
            {
                EndSoundLoop(5);
                SetDynamic(tumbo);
                SetConstraints(tumbo, FreezeRotation);
                AddImpulse(tumbo, 2f, 3f);
                SetAnimation(tumbo, tumbo.jump_start, false);
                QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                isMoveCrocodile2 = false;
                yield return Wait.ForSeconds(0.4f);
                // Step 20
                SetSortingOrder(tumbo, -3);
                yield return Wait.ForSeconds(0.63f);
                // Step 21
                SetKinematic(tumbo);
                SetAnimation(tumbo, tumbo.idle7, true);
                isMoveTumbo2 = true;
                PlaySound(6);
            }

            // B18 Tumbo walks on.
            if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < 4f, 1.2f, 0f))
            {
                EndSoundLoop(6);
                isMoveTumbo2 = false;
                NextWave();
            }
        }

        // The wrong answer is honoured only on a replay of the level.
        if (!(IsReplay && Answer.checkNo)) yield break;

        // B19 wrong answer: Tumbo squats at the bank.
        if (!isMoveTumbo1)
        {
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.run_normal1, true);
            }
            if (Walk(tumbo, X(tumbo) < T(9), 1.2f, 0f))
            {
                SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                SetAnimation(tumbo, tumbo.squat, true);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.5f);
                // Step 22
                isMoveCrocodile2 = true;
                isMoveTumbo2 = true;
                PlaySound(2);
            }
        }

        // B20 the crocodile comes.
        if (isMoveCrocodile2 && Walk(croc, X(croc) > 0.8f, -1f, 0f))
        {
            PlaySound(1);
            SetAnimation(croc, croc.eat_up2, false);
            isMoveCrocodile2 = false;
            yield return Wait.ForSeconds(0.3f);
            // Step 23: eaten; the droppings stop.
            Hide(tumbo);
            isMoveTumbo2 = false;
            yield return Wait.ForSeconds(1f);
            // Step 24
            PlaySound(24);
            UI_Game.ins.Lose();
            yield break;
        }

        // B21 droppings
        if (isMoveTumbo2 && SpawnDue(ref startTime, 0.2f))
        {
            var dropping = CloneAt(shitPref, 0f, 0.3f, 0f);
            AddImpulse(dropping, Rand.Range(-1f, 2.5f), 0f);
        }
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;

        // Set-up
        if (!resetWave)
        {
            SwitchSoundOn(10);
            SwitchSoundOn(11);
            SwitchSoundOn(28);
            SetPosition(Cam, 0f, 0f, -10f);
            Hide(crocodilePref);
            Show(duckPref);
            Hide(purplePref);
            SetSortingOrder(tumbo, 1);
            SetPosition(duckPref, -4f, 2.8f, 0f);
            SetPosition(tumbo, -4f, -0.2f, 0f);
            SetKinematic(tumbo);
            SetConstraints(tumbo, FreezePositionY | FreezeRotation);
            resetWave = true;
        }

        // Intro walk to the gap, then the question.
        if (!isMoveTumbo1)
        {
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                PlaySound(28);
                SetAnimation(tumbo, tumbo.move_normal, true);
            }
            if (Walk(tumbo, X(tumbo) < T(0), 1.2f, 0f))
            {
                PlaySound(7);
                SwitchSoundOff(28);
                SetAnimation(tumbo, tumbo.panic, true);
                QueueAnimation(tumbo, tumbo.thinking, true, 0.666f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.666f);
                // Step 1: the thought bubble.
                Show(Child(tumbo, 0));
                yield return Wait.ForSeconds(1f);
                // Step 2
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // R0 right answer: the drumstick.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Hide(Child(tumbo, 0));
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.take_chickendrumstick, false);
                QueueAnimation(tumbo, tumbo.idle13, true, 0f);
                yield return Wait.ForSeconds(0.6f);
                // Step 3
                isMoveDuck = true;
                PlaySound(10);
                PlaySound(11);
            }

            // A the duck comes.
            if (isMoveDuck && Walk(duckPref, X(duckPref) < T(0) + 0.1f, 1.5f, 0f))
            {
                isMoveDuck = false;
                yield return Wait.ForSeconds(0.3f);
                // Step 4
                isMoveDuck1 = true;
                ParentTo(tumbo, duckPref);
            }

            // B the duck carries him over; past x 1.6 the drop begins.
            if (isMoveDuck1)
            {
                if (X(duckPref) >= 1.6f) isMoveDuck2 = true;
                if (Walk(duckPref, X(duckPref) < 4f, 1f, 0.3f)) isMoveDuck1 = false;
            }

            // C the drop
            if (isMoveDuck2)
            {
                Show(Child(duckPref, 0));
                SetDynamic(tumbo);
                SetConstraints(tumbo, FreezeRotation);
                SetTrigger(tumbo, false);
                if (!isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    if (IsSoundOn)
                    {
                        EndSoundLoop(10);
                        EndSoundLoop(11);
                        PlaySound(12);
                    }
                    SetAnimation(tumbo, tumbo.falling5, false);
                    QueueAnimation(tumbo, tumbo.falling5_to_idle, false, 0.5f);
                    QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                    yield return Wait.ForSeconds(1.364f);
                    // Step 5
                    isMoveTumbo2 = true;
                    Unparent(tumbo);
                    isMoveDuck2 = false;
                }
                else
                {
                    Unparent(tumbo);
                    isMoveDuck2 = false;
                }
            }

            // D Tumbo walks on.
            if (isMoveTumbo2)
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    if (IsSoundOn)
                    {
                        SwitchSoundOn(28);
                        PlaySound(28);
                    }
                    SetAnimation(tumbo, tumbo.move_normal, true);
                    SetKinematic(tumbo);
                }
                if (Walk(tumbo, X(tumbo) < T(3), 1.2f, 0f))
                {
                    SetConstraints(tumbo, FreezeAll);
                    isMoveTumbo2 = false;
                    SwitchSoundOff(28);
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // X0 wrong answer: the knife.
        if (!isAnimTumbo2)
        {
            isAnimTumbo2 = true;
            Hide(Child(tumbo, 0));
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.throw_knife, false);
            QueueAnimation(tumbo, tumbo.idle4, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            // Step 6
            PlaySound(8);
            Show(knife);
            knife.Transform.EulerAngles = new System.Numerics.Vector3(0f, 0f, -85f);
            AddImpulse(knife, 2.5f, 8f);
            yield return Wait.ForSeconds(0.8f);
            // Step 7: the beam falls.
            SetDynamic(wood);
            yield return Wait.ForSeconds(0.2f);
            // Step 8
            AddImpulse(knife, -3.5f, 1f);
            SetDynamic(beehive);
            beehive.GetComponent<Collider2D>().Enabled = true;
            yield return Wait.ForSeconds(0.5f);
            // Step 9: ten bees.
            PlaySound(9);
            for (int i = 0; i < 10; i++)
            {
                bee = CloneAt(beePref, Rand.Range(1f, 3f), Rand.Range(0.5f, 2f), 0f);
                listBee.Add(bee);
            }
            yield return Wait.ForSeconds(0.4f);
            // Step 10
            isMoveTumbo2 = true;
        }

        // F run away
        if (isMoveTumbo2)
        {
            if (!isAnimTumbo3)
            {
                isAnimTumbo3 = true;
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.run_scare1, true, 0f);
                if (IsSoundOn)
                {
                    SwitchSoundOn(28);
                    PlaySound(28);
                    PlaySound(13);
                }
            }
            if (X(tumbo) > T(1))
            {
                SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                SetVelocity(tumbo, -1.2f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(1f);
                // Step 11
                SwitchSoundOff(28);
                PlaySound(24);
                SwitchSoundOff(9);
                UI_Game.ins.Lose();
            }
        }
    }
}
