using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of the graveyard level.
public partial class Level8
{
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var black = blackPref;

        // Intro walk to the grave, then the question.
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < T(0))
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    Show(listWave[0]);
                    PlaySound(33);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                SetVelocity(tumbo, 1.3f, 0f);
            }
            else
            {
                StopSound(33);
                SetVelocity(tumbo, 0f, 0f);
                SetAnimation(tumbo, tumbo.idle8, true);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1f);
                // Step 1
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: meat on the grave.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.put_the_wooden_bridge, false);
                QueueAnimation(tumbo, tumbo.idle8, true, 0.6f);
                yield return Wait.ForSeconds(0.4f);
                // Step 2
                PlaySound(23);
                Show(meat_wave1);
                yield return Wait.ForSeconds(0.4f);
                // Step 3
                isMoveBlack1 = true;
            }

            // Black drifts up and to the left, straightening as he goes, and turns into a skeleton.
            if (isMoveBlack1)
            {
                if (X(black) > X(listPointBlack[2]))
                {
                    if (!isAnimBlack1)
                    {
                        isAnimBlack1 = true;
                        SetAnimation(black, black.ghosh_up, true);
                        SetScale(black, s, s, s);
                    }
                    SetVelocity(black, -2f, 2f);
                    if (rotZ < 0f)
                    {
                        rotZ += 250f * Time.DeltaTime;
                        SetRotationZ(black, rotZ);
                    }
                }
                else
                {
                    var smoke = SmokeAt(black, 1f, scalePlayer + 0.3f);
                    SetVelocity(black, 0f, 0f);
                    isMoveBlack1 = false;
                    yield return Wait.ForSeconds(0.5f);
                    // Step 4
                    Destroy(smoke);
                    smoke = null;
                    SetSkin(black, "Skeleton");
                    PlaySound(15);
                    SetAnimation(black, black.roar, false);
                    yield return Wait.ForSeconds(0.3f);
                    // Step 5
                    SetScale(tumbo, -s, s, s);
                    SetAnimation(tumbo, tumbo.panic2, false);
                    yield return Wait.ForSeconds(0.5f);
                    // Step 6
                    isMoveBlack2 = true;
                }
            }

            // The chase off to the right.
            if (isMoveBlack2)
            {
                if (X(tumbo) < T(1))
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        if (IsSoundOn)
                        {
                            SwitchSoundOn(28);
                            SoundSlot(28).Play();
                            SoundSlot(13).Play();
                        }
                        SetScale(tumbo, s, s, s);
                        SetAnimation(black, black.run_angry1, true);
                        SetAnimation(tumbo, tumbo.run_scare1, true);
                    }
                    SetVelocity(black, 1.5f, 0f);
                    SetVelocity(tumbo, 1.5f, 0f);
                }
                else
                {
                    SetVelocity(black, 0f, 0f);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveBlack2 = false;
                    NextWave();
                }
            }
        }

        if (Answer.checkNo)
        {
            // Wrong answer: droppings on the grave.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.put_the_wooden_bridge, false);
                QueueAnimation(tumbo, tumbo.laught1, true, 0.6f);
                yield return Wait.ForSeconds(0.4f);
                // Step 7
                PlaySound(2);
                Show(shit_wave1);
                yield return Wait.ForSeconds(0.4f);
                // Step 8
                isMoveBlack1 = true;
            }

            // Black rises up and to the right and throttles him.
            if (isMoveBlack1)
            {
                if (Y(black) < Y(listPointBlack[0]))
                {
                    if (!isAnimBlack1)
                    {
                        isAnimBlack1 = true;
                        PlaySound(15);
                        SetAnimation(black, black.ghosh_up, true);
                    }
                    SetVelocity(black, 1.4f, 2f);
                    if (rotZ < 0f)
                    {
                        rotZ += 250f * Time.DeltaTime;
                        SetRotationZ(black, rotZ);
                    }
                }
                else
                {
                    PlaySound(7);
                    PlaySound(30);
                    SetAnimation(black, black.throttle, false);
                    QueueAnimation(black, black.idle_throttle, false, 0f);
                    QueueAnimation(black, black.idle, true, 0.666f);
                    SetAnimation(tumbo, tumbo.panic2, false);
                    QueueAnimation(tumbo, tumbo.die2, false, 0.666f);
                    SetVelocity(black, 0f, 0f);
                    isMoveBlack1 = false;
                    yield return Wait.ForSeconds(1.333f);
                    // Step 9
                    isMoveBlack2 = true;
                }
            }

            // He sinks back into the grave.
            if (isMoveBlack2)
            {
                if (Y(black) > Y(listPointBlack[1]))
                {
                    if (!isAnimBlack2)
                    {
                        isAnimBlack2 = true;
                        SetAnimation(black, black.ghosh_up, true);
                    }
                    SetVelocity(black, -1.5f, -2f);
                    if (rotZ > -90f)
                    {
                        rotZ -= 250f * Time.DeltaTime;
                        SetRotationZ(black, rotZ);
                    }
                }
                else
                {
                    SetVelocity(black, 0f, 0f);
                    isMoveBlack2 = false;
                    yield return Wait.ForSeconds(1f);
                    // Step 10
                    PlaySound(24);
                    UI_Game.ins.Lose();
                }
            }
        }
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;

        // The camera pans on, before the set-up on every pass.
        if (!checkCam)
        {
            if (X(Cam.GameObject) < 4.5f) SetVelocity(Cam, 1.5f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = true;
            }
        }

        // Set-up at the ledge above the pit
        if (!resetWave)
        {
            Hide(listWave[0]);
            Show(listWave[1]);
            SetSkin(black, "Skeleton");
            SetPosition(wenna, 6.2f, -4.55f, 0f);
            SetPosition(tumbo, -1f, -1.6f, 0f);
            SetPosition(black, -2.5f, -1.6f, 0f);
            SetRotationZ(black, 0f);
            SetScale(black, s, s, s);
            SetScale(wenna, s, s, s);
            SetAnimation(wenna, wenna.idle2, true);
            resetWave = true;
        }

        // The chase to the ledge, then the question.
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < T(2))
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    PlaySound(28);
                    SetAnimation(tumbo, tumbo.run_scare1, true);
                    SetAnimation(black, black.run_angry1, true);
                }
                SetVelocity(tumbo, 1.5f, 0f);
                SetVelocity(black, 1.35f, 0f);
            }
            else
            {
                StopSound(28);
                SetVelocity(tumbo, 0f, 0f);
                SetVelocity(black, 0f, 0f);
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
                SetAnimation(black, black.angry, true);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1f);
                // Step 1
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // Tumbo pushes the rock to the edge and drops down to Wenna.
            if (!isMoveTumbo2)
            {
                if (X(tumbo) < T(3))
                {
                    if (!isAnimTumbo2)
                    {
                        isAnimTumbo2 = true;
                        PlaySound(31);
                        SetScale(tumbo, -s, s, s);
                        SetAnimation(tumbo, tumbo.push_the_rock, true);
                        SetAnimation(wenna, wenna.idle, true);
                        Hide(rock);
                    }
                    SetVelocity(tumbo, 1f, 0f);
                }
                else
                {
                    PlaySound(23);
                    StopSound(31);
                    SetPosition(rock, 4.65f, -1f, 0f);
                    Show(rock);
                    SetDynamic(tumbo);
                    SetTrigger(tumbo, false);
                    SetAnimation(tumbo, tumbo.falling2, false);
                    QueueAnimation(tumbo, tumbo.falling2_to_Idle, false, 0.5f);
                    QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                    SetAnimation(wenna, wenna.cheer, true);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo2 = true;
                    isMoveBlack1 = true;
                    yield return Wait.ForSeconds(1f);
                    // Step 2
                    PlaySound(12);
                }
            }

            // The rock rolls to the edge and drops.
            if (isMoveBlack1)
            {
                if (X(rock) < T(3))
                {
                    rotZRock += 100f * Time.DeltaTime;
                    SetRotationZ(rock, rotZRock);
                    SetVelocity(rock, 1f, 0f);
                }
                else
                {
                    SetDynamic(rock);
                    isMoveBlack1 = false;
                }
            }

            // Black runs to the edge and roars.
            if (!isMoveBlack2)
            {
                if (X(black) < T(2))
                {
                    if (!isAnimBlack2)
                    {
                        isAnimBlack2 = true;
                        SetAnimation(black, black.run_angry1, true);
                    }
                    SetVelocity(black, 1.3f, 0f);
                }
                else
                {
                    SetAnimation(black, black.roar, false);
                    SetVelocity(black, 0f, 0f);
                    isMoveBlack2 = true;
                    yield return Wait.ForSeconds(1.267f);
                    // Step 3
                    isMoveBlack3 = true;
                }
            }

            // He runs off to the right.
            if (isMoveBlack3)
            {
                if (X(black) < 8.4f)
                {
                    if (!isAnimBlack3)
                    {
                        isAnimBlack3 = true;
                        SetAnimation(black, black.run_angry1, true);
                    }
                    SetVelocity(black, 1.3f, 0f);
                }
                else
                {
                    SetVelocity(black, 0f, 0f);
                    isMoveBlack3 = false;
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();

        // Wrong answer: Tumbo dashes for the edge.
        if (!isMoveTumbo2)
        {
            if (X(tumbo) < T(3))
            {
                if (!isAnimTumbo2)
                {
                    isAnimTumbo2 = true;
                    SetAnimation(tumbo, tumbo.cling2, false);
                }
                SetVelocity(tumbo, 4f, 0f);
            }
            else
            {
                PlaySound(23);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = true;
            }
        }

        // Black catches up and strikes; the pass ends here once he has.
        if (isMoveBlack1) yield break;
        if (X(black) < T(2))
        {
            if (!isAnimBlack1)
            {
                isAnimBlack1 = true;
                SetAnimation(black, black.run_angry1, true);
            }
            SetVelocity(black, 1.3f, 0f);
        }
        else
        {
            SetAnimation(black, black.attack, false);
            SetAnimation(wenna, wenna.panic2, false);
            QueueAnimation(wenna, wenna.idle17, true, 0.333f);
            SetVelocity(black, 0f, 0f);
            isMoveBlack1 = true;
            yield return Wait.ForSeconds(0.2f);
            // Step 4
            PlaySound(1);
            PlaySound(14);
            Hide(tumbo);
            yield return Wait.ForSeconds(1.5f);
            // Step 5
            PlaySound(24);
            UI_Game.ins.Lose();
        }
    }
}
