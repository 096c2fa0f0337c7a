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
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var croc = crocodilePref;

        // The opening: the three at rest while a duck flies over; this pass ends with the wait.
        if (!opening1)
        {
            Hide(Answer.textStage);
            SetAnimation(duckPref2, duckPref2.fly, true);
            SetAnimation(tumbo, tumbo.idle, true);
            SetAnimation(wenna, wenna.idle, true);
            SetAnimation(purple, purple.idle, true);
            opening1 = true;
            yield return Wait.ForSeconds(0.5f);
            // Wenna eats her apple...
            SetAnimation(wenna, wenna.take_apple, false);
            QueueAnimation(wenna, wenna.eat_apple, false, 0.4f);
            QueueAnimation(wenna, wenna.cheer, true, 0.467f);
            QueueAnimation(wenna, wenna.idle, true, 0.866f);
            yield return Wait.ForSeconds(0.4f);
            // ...with a bite, as the ducks are heard coming.
            PlaySound(Sfx.Bite);
            PlaySound(Sfx.Wings10);
            PlaySound(Sfx.Wings11);
            Hide(appleOpening);
        }

        // The baby duck waddles in; at x -19 Purple sees the drumstick and the chase begins.
        if (!ismoveDuckBaby1)
        {
            if (X(duckPrefBaby) < D(0))
            {
                SetVelocity(duckPrefBaby, 2f, 0f);
                if (!isAnimDuckBaby1 && X(duckPrefBaby) >= -19f)
                {
                    isAnimDuckBaby1 = true;
                    PlaySound(Sfx.Wings);
                    EndSoundLoop(Sfx.Wings);
                    SetAnimation(purple, purple.money_direction, false);
                    QueueAnimation(purple, purple.idle2, true, 0.733f);
                    yield return Wait.ForSeconds(0.733f);
                    // Purple turns toward it...
                    Face(purple, 1);
                    yield return Wait.ForSeconds(1f);
                    // ...and runs for it, to Wenna's alarm;
                    ismovePurple1 = true;
                    PlaySound(Sfx.Footsteps33);
                    PlaySound(Sfx.Yelp);
                    SetAnimation(wenna, wenna.panic, true);
                    yield return Wait.ForSeconds(0.8f);
                    // the camera pans after her and Wenna runs too;
                    checkCamOpening1 = true;
                    isMoveWenna2 = true;
                    PlaySound(Sfx.Footsteps);
                    SetAnimation(wenna, wenna.run_angry1, true);
                    yield return Wait.ForSeconds(0.333f);
                    // Tumbo startles...
                    PlaySound(Sfx.Yelp7);
                    SetAnimation(tumbo, tumbo.panic, false);
                    QueueAnimation(tumbo, tumbo.run_angry1, true, 0.333f);
                    yield return Wait.ForSeconds(0.333f);
                    // ...and runs after them.
                    isMoveBlack3 = true;
                }
            }
            else
            {
                SetVelocity(duckPrefBaby, 0f, 0f);
                ismoveDuckBaby1 = true;
            }
        }

        // The camera pans to Purple's mark; from x -15 on it slows and pushes the baby duck along.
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

        // Wenna runs after Purple.
        if (isMoveWenna2 && Walk(wenna, X(wenna) < P(0) - 1.5f, 2.2f, 0f))
        {
            SetAnimation(wenna, wenna.idle7, true);
            isMoveWenna2 = false;
        }

        // Tumbo runs as far as x -15.
        if (isMoveBlack3 && Walk(tumbo, X(tumbo) < -15f, 1.5f, 0f)) isMoveBlack3 = false;

        // Purple runs to the drumstick and picks it up; past x -10 the first duck sets off after her.
        if (ismovePurple1)
        {
            var run = Walk(purple, X(purple) < P(0), 2f, 0f, purple.run_normal1, ref isAnimPurple1);
            if (run != Stride.Arrived)
            {
                if (X(purple) > -10f && !isMoveWenna3)
                {
                    isMoveWenna3 = true;
                    SetPosition(duckPref, -15f, 0.4f, 0f);   // flies in at the height of the drumstick Purple holds up
                    isMoveDuck = true;
                    PlaySound(Sfx.Wings10);
                    PlaySound(Sfx.Wings11);
                }
            }
            else
            {
                ismovePurple1 = false;
                SetPosition(duckPref2, -15f, 0.5f, 0f);   // at Wenna's head height, to take her
                SetAnimation(purple, purple.take_chickendrumstick, false);
                QueueAnimation(purple, purple.idle13, true, 0.6f);
            }
        }

        // The first duck catches Purple up, to the others' fright.
        if (isMoveDuck && Walk(duckPref, X(duckPref) < X(purple), 3f, 0f))
        {
            isMoveDuck1 = true;
            ParentTo(purple, duckPref);
            isMoveDuck = false;
            SetAnimation(tumbo, tumbo.panic, false);
            QueueAnimation(tumbo, tumbo.idle2, true, 0.333f);
            SetAnimation(wenna, wenna.panic, false);
            yield return Wait.ForSeconds(0.333f);
            isMoveWenna1 = true;
        }

        // It flies off with her, out of the picture.
        if (isMoveDuck1 && Walk(duckPref, X(duckPref) < 0f, 2.2f, 0.7f))
        {
            isMoveDuck1 = false;
            Hide(duckPref);
            Hide(purple);
        }

        // Wenna runs to the drumstick and holds it up; Tumbo is put behind her.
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

        // The second duck catches Wenna up; a second later Tumbo gives chase.
        if (isMoveDuck2 && Walk(duckPref2, X(duckPref2) < X(wenna), 2.5f, 0f))
        {
            isMoveBlack1 = true;
            isMoveDuck2 = false;
            ParentTo(wenna, duckPref2);
            isMoveDuck3 = true;
            yield return Wait.ForSeconds(1f);
            isMoveBlack1 = true;
        }

        // It flies off with her.
        if (isMoveDuck3 && Walk(duckPref2, X(duckPref2) < 0f, 2.5f, 0.7f))
        {
            isMoveDuck3 = false;
            Hide(duckPref2);
            Hide(wenna);
        }

        // Tumbo chases them to Purple's mark and leaps; the camera follows him to the river.
        if (isMoveBlack1)
        {
            if (!isAnimBlack1)
            {
                isAnimBlack1 = true;
                SetAnimation(tumbo, tumbo.run_angry1, true);
            }
            if (Walk(tumbo, X(tumbo) < P(0), 2f, 0f))
            {
                PlaySound(Sfx.Ding);
                SwitchSoundOff(Sfx.Wings10);
                SwitchSoundOff(Sfx.Wings11);
                SwitchSoundOff(Sfx.Footsteps);
                isMoveBlack1 = false;
                Jump(tumbo, 3f, 6f);
                checkCamOpening2 = true;
                yield return Wait.ForSeconds(1f);
                // He lands and walks on.
                SetAnimation(tumbo, tumbo.jump_end, false);
                QueueAnimation(tumbo, tumbo.move_normal, true, 0f);
                SetConstraints(tumbo, FreezeAll);
                isMoveBlack2 = true;
            }
        }

        // He walks to the riverbank.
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
                SwitchSoundOff(Sfx.Footsteps33);
                SetVelocity(tumbo, 0f, 0f);
                isMoveBlack2 = false;
                resetWave1 = true;
            }
        }

        // The second camera pan, to the river.
        if (checkCamOpening2 && Walk(Cam, X(Cam) < 0f, 2.3f, 0f)) checkCamOpening2 = false;

        // He fishes, and the crocodile bites.
        if (resetWave1)
        {
            SetPosition(croc, 0.8f, -3f, 0f);
            SetKinematic(tumbo);
            SetConstraints(tumbo, FreezePositionY | FreezeRotation);
            SetAnimation(tumbo, tumbo.fishing, false);
            QueueAnimation(tumbo, tumbo.fishing_up, false, 1f);
            resetWave1 = false;
            yield return Wait.ForSeconds(1f);
            // A nibble...
            PlaySound(Sfx.Ding0);
            yield return Wait.ForSeconds(0.4f);
            // ...and a bite: the crocodile on the line.
            SetPosition(croc, 0.8f, -1f, 0f);
            SetAnimation(croc, croc.eat_up2, false);
            PlaySound(Sfx.Bite);
            yield return Wait.ForSeconds(0.2f);
            SetAnimation(tumbo, tumbo.panic6, false);
            QueueAnimation(tumbo, tumbo.idle12, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            isMoveCrocodile1 = true;
            SetPosition(croc, 1.5f, -1f, 0f);
        }

        // The crocodile rises out of the river: the question, with the tutorial on the first play.
        if (isMoveCrocodile1 && Walk(croc, Y(croc) < 0f, 0f, 1f))
        {
            if (Keys.LevelNow.Get() == Keys.LevelCurrent.Get()) Show(GameController.ins.panelTutLv1);
            Answer.keepOpenOnWrong = !IsReplay;
            Answer.ActiveButtonTrue();
            isMoveCrocodile1 = false;
        }

        // Right answer: the chili.
        if (Answer.checkYes)
        {
            // He throws it, the crocodile swallows it and breathes fire.
            if (!isMoveTumbo1)
            {
                isMoveTumbo1 = true;
                Hide(GameController.ins.panelTutLv1);
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.throw_chili, false);
                QueueAnimation(tumbo, tumbo.idle7, true, 0f);
                QueueAnimation(tumbo, tumbo.laught1, true, 1f);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Pop);
                Show(chiliPref);
                AddImpulse(chiliPref, 2f, 1f);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Bite);
                SetAnimation(croc, croc.eat_up, false);
                QueueAnimation(croc, croc.panic1, false, 0.267f);
                QueueAnimation(croc, croc.wheeze_fire, true, 0.333f);
                Hide(chiliPref);
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Wings);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Fire);
                Show(Vfx_Fire);
                yield return Wait.ForSeconds(1.5f);
                Hide(Vfx_Fire);
                isMoveCrocodile2 = true;
            }

            // The crocodile sinks and Tumbo hops across the river, passing behind the far bank.
            if (isMoveCrocodile2 && Walk(croc, Y(croc) > -2.5f, 0f, -1.5f))
            {
                EndSoundLoop(Sfx.Wings);
                SetConstraints(tumbo, FreezeRotation);
                Jump(tumbo, 4f, 4.5f);   // a hop wide enough to clear the river
                isMoveCrocodile2 = false;
                yield return Wait.ForSeconds(0.4f);
                SetSortingOrder(tumbo, -3);
                yield return Wait.ForSeconds(0.63f);
                SetKinematic(tumbo);
                SetAnimation(tumbo, tumbo.idle7, true);
                isMoveTumbo2 = true;
                PlaySound(Sfx.Footsteps6);
            }

            // He walks on: the wave is won.
            if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < 4f, 1.2f, 0f))
            {
                EndSoundLoop(Sfx.Footsteps6);
                isMoveTumbo2 = false;
                NextWave();
            }
        }

        // The wrong answer is honoured only on a replay of the level.
        if (!(IsReplay && Answer.checkNo)) yield break;

        // Wrong answer: Tumbo runs to the bank and squats there.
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
                Face(tumbo, -1);
                SetAnimation(tumbo, tumbo.squat, true);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.5f);
                isMoveCrocodile2 = true;
                isMoveTumbo2 = true;
                PlaySound(Sfx.Whoosh);
            }
        }

        // The crocodile swims up and eats him; the droppings stop.
        if (isMoveCrocodile2 && Walk(croc, X(croc) > 0.8f, -1f, 0f))
        {
            PlaySound(Sfx.Bite);
            SetAnimation(croc, croc.eat_up2, false);
            isMoveCrocodile2 = false;
            yield return Wait.ForSeconds(0.3f);
            Hide(tumbo);
            isMoveTumbo2 = false;
            yield return Wait.ForSeconds(1f);
            Lose();
            yield break;
        }

        // His droppings fly while he squats, one every 0.2 s.
        if (isMoveTumbo2 && SpawnDue(ref startTime, 0.2f))
        {
            var dropping = CloneAt(shitPref, 0f, 0.3f, 0f);
            AddImpulse(dropping, Rand.Range(-1f, 2.5f), 0f);
        }
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;

        // Tumbo before the gap, the duck above; the slots the opening switched off come back on.
        if (!resetWave)
        {
            SwitchSoundOn(Sfx.Wings10);
            SwitchSoundOn(Sfx.Wings11);
            SwitchSoundOn(Sfx.Footsteps);
            SetPosition(Cam, 0f, 0f, -10f);
            Hide(crocodilePref);
            Show(duckPref);
            Hide(purplePref);
            SetSortingOrder(tumbo, 1);
            SetPosition(duckPref, -4f, 1.2f, 0f);   // low enough to take the drumstick he holds up
            SetPosition(tumbo, -4f, -0.2f, 0f);
            SetKinematic(tumbo);
            SetConstraints(tumbo, FreezePositionY | FreezeRotation);
            resetWave = true;
        }

        // He walks up to the gap and startles: the question.
        if (!isMoveTumbo1)
        {
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                PlaySound(Sfx.Footsteps);
                SetAnimation(tumbo, tumbo.move_normal, true);
            }
            if (Walk(tumbo, X(tumbo) < T(0), 1.2f, 0f))
            {
                PlaySound(Sfx.Yelp7);
                SwitchSoundOff(Sfx.Footsteps);
                SetAnimation(tumbo, tumbo.panic, true);
                QueueAnimation(tumbo, tumbo.thinking, true, 0.666f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.666f);
                ShowThought(tumbo);
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the drumstick brings the duck, which carries him over.
        if (Answer.checkYes)
        {
            // He holds up the drumstick and the duck sets off.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                CloseQuestion(tumbo);
                SetAnimation(tumbo, tumbo.take_chickendrumstick, false);
                QueueAnimation(tumbo, tumbo.idle13, true, 0f);
                yield return Wait.ForSeconds(0.6f);
                isMoveDuck = true;
                PlaySound(Sfx.Wings10);
                PlaySound(Sfx.Wings11);
            }

            // The duck flies to him and takes him on.
            if (isMoveDuck && Walk(duckPref, X(duckPref) < T(0) + 0.1f, 1.5f, 0f))
            {
                isMoveDuck = false;
                yield return Wait.ForSeconds(0.3f);
                isMoveDuck1 = true;
                ParentTo(tumbo, duckPref);
            }

            // It carries him over the gap; past x 1.6 it lets him drop.
            if (isMoveDuck1)
            {
                if (X(duckPref) >= 1.6f) isMoveDuck2 = true;
                if (Walk(duckPref, X(duckPref) < 4f, 1f, 0.3f)) isMoveDuck1 = false;
            }

            // He drops to the far side and cheers.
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
                        EndSoundLoop(Sfx.Wings10);
                        EndSoundLoop(Sfx.Wings11);
                        PlaySound(Sfx.Thud);
                    }
                    SetAnimation(tumbo, tumbo.falling5, false);
                    QueueAnimation(tumbo, tumbo.falling5_to_idle, false, 0.5f);
                    QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                    yield return Wait.ForSeconds(1.364f);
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

            // He walks on: the wave is won.
            if (isMoveTumbo2)
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    if (IsSoundOn)
                    {
                        SwitchSoundOn(Sfx.Footsteps);
                        PlaySound(Sfx.Footsteps);
                    }
                    SetAnimation(tumbo, tumbo.move_normal, true);
                    SetKinematic(tumbo);
                }
                if (Walk(tumbo, X(tumbo) < T(3), 1.2f, 0f))
                {
                    Freeze(tumbo);
                    isMoveTumbo2 = false;
                    SwitchSoundOff(Sfx.Footsteps);
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: the knife brings down the beam, the beehive and its bees.
        if (!isAnimTumbo2)
        {
            isAnimTumbo2 = true;
            CloseQuestion(tumbo);
            SetAnimation(tumbo, tumbo.throw_knife, false);
            QueueAnimation(tumbo, tumbo.idle4, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Whoosh8);
            Show(knife);
            knife.Transform.EulerAngles = new System.Numerics.Vector3(0f, 0f, -85f);
            AddImpulse(knife, 2.5f, 8f);
            yield return Wait.ForSeconds(0.8f);
            // The beam falls; the knife bounces back and the hive drops.
            SetDynamic(wood);
            yield return Wait.ForSeconds(0.2f);
            AddImpulse(knife, -3.5f, 1f);
            SetDynamic(beehive);
            beehive.GetComponent<Collider2D>().Enabled = true;
            yield return Wait.ForSeconds(0.5f);
            // Ten bees come out of it.
            PlaySound(Sfx.Bees);
            for (int i = 0; i < 10; i++)
            {
                bee = CloneAt(beePref, Rand.Range(1f, 3f), Rand.Range(0.5f, 2f), 0f);
                listBee.Add(bee);
            }
            yield return Wait.ForSeconds(0.4f);
            isMoveTumbo2 = true;
        }

        // He runs away from the bees and the level is lost.
        if (isMoveTumbo2)
        {
            if (!isAnimTumbo3)
            {
                isAnimTumbo3 = true;
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.run_scare1, true, 0f);
                if (IsSoundOn)
                {
                    SwitchSoundOn(Sfx.Footsteps);
                    PlaySound(Sfx.Footsteps);
                    PlaySound(Sfx.Yelp13);
                }
            }
            if (X(tumbo) > T(1))
            {
                Face(tumbo, -1);
                SetVelocity(tumbo, -1.2f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(1f);
                SwitchSoundOff(Sfx.Footsteps);
                PlaySound(Sfx.JingleLose);
                SwitchSoundOff(Sfx.Bees);
                UI_Game.ins.Lose();
            }
        }
    }
}
