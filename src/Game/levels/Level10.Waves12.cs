using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of Purple's apple.
public partial class Level10
{
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        var purple = purplePref;

        // Set-up: its pass ends with the wait; the intro plays as a chain of timed steps.
        if (!resetWave)
        {
            SetAnimation(tumbo, tumbo.idle, true);
            SetAnimation(black, black.run_angry2, true);
            SetAnimation(wenna, wenna.idle, true);
            SetAnimation(purple, purple.idle4, true);
            QueueAnimation(purple, purple.money_direction, false, 0f);
            QueueAnimation(purple, purple.idle4, true, 0.733f);
            resetWave = true;
            yield return Wait.ForSeconds(1.2f);
            // Step 1: Tumbo picks up the apple.
            PlaySound(36);
            SetAnimation(tumbo, tumbo.take_apple, false);
            yield return Wait.ForSeconds(0.4f);
            // Step 2
            Hide(apple);
            yield return Wait.ForSeconds(0.2f);
            // Step 3: and gives it to Purple.
            SetScale(tumbo, s, s, s);
            SetAnimation(tumbo, tumbo.give_apple2, false);
            QueueAnimation(tumbo, tumbo.idle, true, 0f);
            SetAnimation(purple, purple.take_apple, false);
            QueueAnimation(purple, purple.idle_apple, true, 0f);
            yield return Wait.ForSeconds(0.5f);
            // Step 4
            isMoveBlack = true;
            yield return Wait.ForSeconds(0.5f);
            // Step 5: Black is coming.
            PlaySound(21);
            SetScale(tumbo, -s, s, s);
            SetAnimation(tumbo, tumbo.panic2, false);
            SetAnimation(wenna, wenna.panic, false);
            yield return Wait.ForSeconds(0.333f);
            // Step 6
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(0.5f);
            // Step 7
            checkCam = true;
        }

        // Camera pan
        if (checkCam)
        {
            if (X(Cam) < 7.5f) SetVelocity(Cam, 1.3f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = false;
            }
        }

        // Black walks up.
        if (isMoveBlack && Walk(black, X(black) < B(0), 1.3f, 0f))
        {
            SetAnimation(black, black.idle20, true);
            isMoveBlack = false;
        }

        // The family flees right.
        if (isMoveTumbo1)
        {
            if (X(tumbo) < T(0))
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    PlaySound(28);
                    SetScale(tumbo, s, s, s);
                    SetScale(purple, s, s, s);
                    SetScale(wenna, -s, s, s);
                    SetAnimation(tumbo, tumbo.run_scare1, true);
                    SetAnimation(wenna, wenna.run_scare1, true);
                    SetAnimation(purple, purple.run_Apple, true);
                }
                SetVelocity(tumbo, 1.3f, 0f);
                SetVelocity(wenna, 1.3f, 0f);
                SetVelocity(purple, 1.3f, 0f);
            }
            else
            {
                StopSound(28);
                SetScale(tumbo, -s, s, s);
                SetScale(purple, -s, s, s);
                SetScale(wenna, s, s, s);
                SetAnimation(tumbo, tumbo.idle3, true);
                SetAnimation(wenna, wenna.idle_scare1, true);
                SetAnimation(purple, purple.idle_apple2, true);
                SetVelocity(tumbo, 0f, 0f);
                SetVelocity(wenna, 0f, 0f);
                SetVelocity(purple, 0f, 0f);
                isMoveTumbo1 = false;
                yield return Wait.ForSeconds(1.5f);
                // Step 8
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: Tumbo fetches the second apple.
            if (!isMoveTumbo2)
            {
                if (X(tumbo) < T(1))
                {
                    if (!isAnimTumbo2)
                    {
                        isAnimTumbo2 = true;
                        Answer.ActiveButtonFalse();
                        SetScale(tumbo, s, s, s);
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                    }
                    SetVelocity(tumbo, 1.3f, 0f);
                }
                else
                {
                    PlaySound(36);
                    SetAnimation(tumbo, tumbo.take_apple, false);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo2 = true;
                    yield return Wait.ForSeconds(0.5f);
                    // Right step 1
                    Hide(apple2);
                    yield return Wait.ForSeconds(0.1f);
                    // Right step 2
                    SetScale(tumbo, -s, s, s);
                    isMoveTumbo3 = true;
                }
            }

            // Runs back and throws it at Black.
            if (isMoveTumbo3)
            {
                if (X(tumbo) > T(0))
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        SetAnimation(tumbo, tumbo.run_Apple, true);
                    }
                    SetVelocity(tumbo, -1.3f, 0f);
                }
                else
                {
                    PlaySound(3);
                    SetAnimation(tumbo, tumbo.throw_Apple, false);
                    QueueAnimation(tumbo, tumbo.idle23, true, 0f);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo3 = false;
                    yield return Wait.ForSeconds(0.25f);
                    // Right step 3: the apple leaves his hand.
                    Show(apple2);
                    SetDynamic(apple2);
                    AddImpulse(apple2, -8f, -0.75f);
                    apple2.Transform.SetParent(null, true);
                    SetPosition(apple2, 6.9f, 1f, 0f);
                    yield return Wait.ForSeconds(0.175f);
                    // Right step 4: it hits Black and bounces off.
                    PlaySound(34);
                    AddImpulse(apple2, 10f, 5f);
                    SetAnimation(black, black.get_hit2, false);
                    QueueAnimation(black, black.die7, false, 0f);
                    isMoveTumbo4 = true;
                }
            }

            // The family runs on.
            if (isMoveTumbo4)
            {
                if (X(tumbo) < T(2))
                {
                    if (!isAnimTumbo4)
                    {
                        isAnimTumbo4 = true;
                        PlaySound(28);
                        SetScale(tumbo, s, s, s);
                        SetScale(purple, s, s, s);
                        SetScale(wenna, -s, s, s);
                        SetAnimation(tumbo, tumbo.run_scare1, true);
                        SetAnimation(wenna, wenna.run_scare1, true);
                        SetAnimation(purple, purple.run_Apple, true);
                    }
                    SetVelocity(tumbo, 1.5f, 0f);
                    SetVelocity(wenna, 1.5f, 0f);
                    SetVelocity(purple, 1.5f, 0f);
                }
                else
                {
                    StopSound(28);
                    SetVelocity(tumbo, 0f, 0f);
                    SetVelocity(wenna, 0f, 0f);
                    SetVelocity(purple, 0f, 0f);
                    isMoveTumbo4 = false;
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: Purple hands Black the apple.
        if (!isMovePurple1)
        {
            if (X(purple) > X(black) + 1f)
            {
                if (!isAnimPurple1)
                {
                    isAnimPurple1 = true;
                    Answer.ActiveButtonFalse();
                    PlaySound(28);
                    SetAnimation(purple, purple.move_apple2, true);
                }
                SetVelocity(purple, -1.3f, 0f);
            }
            else
            {
                StopSound(28);
                SetAnimation(purple, purple.give_apple2, false);
                SetAnimation(black, black.attack3, false);
                SetVelocity(purple, 0f, 0f);
                isMovePurple1 = true;
                yield return Wait.ForSeconds(0.2f);
                // Wrong step 1: a fight in smoke.
                PlaySound(17);
                var smoke = Instantiate(vfx_SmokeFight, black.Transform.Position + new Vector3(1f, 0f, 0f), Vector3.Zero);
                yield return Wait.ForSeconds(1f);
                // Wrong step 2: Black holds Purple up.
                Destroy(smoke);
                smoke = null;
                StopSound(17);
                PlaySound(24);
                PlaySound(14);
                SetPosition(black, 5.8f, -1.3f, 0f);
                SetPosition(purple, 5.8f, 0.9f, 0f);
                SetAnimation(purple, purple.idle16, true);
                SetAnimation(black, black.idle22, true);
                SetAnimation(tumbo, tumbo.cry2, true);
                SetAnimation(wenna, wenna.falling4, false);
                QueueAnimation(wenna, wenna.idle19, true, 0f);
                yield return Wait.ForSeconds(1f);
                // Wrong step 3
                isMoveBlack1 = true;
            }
        }

        // Black carries Purple off.
        if (isMoveBlack1)
        {
            if (X(black) > 3.5f)
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    PlaySound(28);
                    SetAnimation(black, black.run_hand_up, true);
                    SetScale(black, -s, s, s);
                }
                SetVelocity(purple, -1.3f, 0f);
                SetVelocity(black, -1.3f, 0f);
            }
            else
            {
                StopSound(28);
                SetVelocity(purple, 0f, 0f);
                SetVelocity(black, 0f, 0f);
                isMoveBlack1 = false;
                yield return Wait.ForSeconds(1f);
                // Wrong step 4
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var monster = greenMosterPref;

        if (!resetWave)
        {
            SetAnimation(monster, monster.idle5, true);
            SetPosition(monster, 0.13f, -3.83f, 0f);
            SetPosition(tumbo, -6f, 0.3f, 0f);
            SetPosition(wenna, -4.2f, 0.3f, 0f);
            SetPosition(purple, -5f, 0.3f, 0f);
            SetScale(tumbo, s, s, s);
            SetScale(purple, s, s, s);
            SetScale(wenna, -s, s, s);
            SetAnimation(tumbo, tumbo.run_scare1, true);
            SetAnimation(wenna, wenna.run_scare1, true);
            SetAnimation(purple, purple.run_Apple, true);
            PlaySound(28);
            resetWave = true;
        }

        // Intro run up to the monster's pit.
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < T(3))
            {
                SetVelocity(tumbo, 1.3f, 0f);
                SetVelocity(wenna, 1.3f, 0f);
                SetVelocity(purple, 1.3f, 0f);
            }
            else
            {
                StopSound(28);
                SetAnimation(tumbo, tumbo.idle8, true);
                SetAnimation(wenna, wenna.idle_scare1, true);
                SetAnimation(purple, purple.idle_apple2, true);
                SetVelocity(tumbo, 0f, 0f);
                SetVelocity(wenna, 0f, 0f);
                SetVelocity(purple, 0f, 0f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1.5f);
                // Intro step
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: Wenna throws the apple to the monster and jumps across while it eats.
            if (!isMoveWenna1)
            {
                Answer.ActiveButtonFalse();
                SetAnimation(purple, purple.give_apple3, false);
                QueueAnimation(purple, purple.idle3, true, 0f);
                SetScale(wenna, s, s, s);
                SetAnimation(wenna, wenna.take_apple2, false);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.3f);
                // Right step 1
                PlaySound(3);
                SetScale(wenna, -s, s, s);
                QueueAnimation(wenna, wenna.throw_apple, false, 0f);
                QueueAnimation(wenna, wenna.idle20, true, 0f);
                yield return Wait.ForSeconds(0.3f);
                // Right step 2: the apple drops into the pit.
                Show(apple2);
                apple2.Transform.SetParent(null, true);
                SetPosition(apple2, 0f, 2f, 0f);
                SetDynamic(apple2);
                AddImpulse(apple2, 0.7f, -1f);
                yield return Wait.ForSeconds(0.7f);
                // Right step 3
                Hide(apple2);
                PlaySound(1);
                SetAnimation(monster, monster.eat2, true);
                QueueAnimation(monster, monster.idle, true, 0.534f);
                yield return Wait.ForSeconds(0.5f);
                // Right step 4: Wenna jumps.
                PlaySound(20);
                SetAnimation(wenna, wenna.jump_Start, false);
                QueueAnimation(wenna, wenna.jump_middle, false, 0f);
                SetDynamic(wenna);
                AddImpulse(wenna, 4.2f, 3f);
                yield return Wait.ForSeconds(0.8f);
                // Right step 5
                SetAnimation(wenna, wenna.jump_end, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                SetConstraints(wenna, FreezeAll);
                yield return Wait.ForSeconds(0.2f);
                // Right step 6
                SetScale(wenna, s, s, s);
                isMovePurple1 = true;
                isMoveTumbo2 = true;
            }

            // Purple runs to the edge and jumps.
            if (isMovePurple1)
            {
                if (X(purple) < T(4))
                {
                    if (!isAnimPurple1)
                    {
                        isAnimPurple1 = true;
                        SetAnimation(purple, purple.run_normal1, true);
                    }
                    SetVelocity(purple, 1.3f, 0f);
                }
                else
                {
                    SetVelocity(purple, 0f, 0f);
                    SetDynamic(purple);
                    isMovePurple1 = false;
                    SetAnimation(purple, purple.jump_start, false);
                    QueueAnimation(purple, purple.jump_middle, false, 0f);
                    AddImpulse(purple, 3f, 3.5f);
                    yield return Wait.ForSeconds(0.88f);
                    // Right step 7
                    SetConstraints(purple, FreezeAll);
                    SetAnimation(purple, purple.jump_end, false);
                    QueueAnimation(purple, purple.idle, true, 0f);
                }
            }

            // Tumbo runs to the edge and jumps.
            if (isMoveTumbo2)
            {
                if (X(tumbo) < T(4))
                {
                    if (!isAnimTumbo2)
                    {
                        isAnimTumbo2 = true;
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                    }
                    SetVelocity(tumbo, 1.3f, 0f);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    SetDynamic(tumbo);
                    isMoveTumbo2 = false;
                    SetAnimation(tumbo, tumbo.jump_start, false);
                    QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                    AddImpulse(tumbo, 2.5f, 3.5f);
                    yield return Wait.ForSeconds(0.87f);
                    // Right step 8: all three are across.
                    PlaySound(12);
                    SetConstraints(tumbo, FreezeAll);
                    SetAnimation(tumbo, tumbo.jump_end, false);
                    QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                    SetAnimation(wenna, wenna.cheer, true);
                    SetAnimation(purple, purple.cheer, true);
                    yield return Wait.ForSeconds(1.3f);
                    // Right step 9
                    isMoveTumbo3 = true;
                }
            }

            // They walk on.
            if (isMoveTumbo3)
            {
                if (X(tumbo) < 4f)
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                        SetConstraints(wenna, FreezePositionY | FreezeRotation);
                        SetConstraints(purple, FreezePositionY | FreezeRotation);
                        SetAnimation(tumbo, tumbo.move_normal, true);
                        SetAnimation(wenna, wenna.move_normal, true);
                        SetAnimation(purple, purple.move_normal, true);
                        SetScale(wenna, -s, s, s);
                        SetScale(purple, s, s, s);
                    }
                    SetVelocity(tumbo, 1.3f, 0f);
                    SetVelocity(wenna, 1.3f, 0f);
                    SetVelocity(purple, 1.3f, 0f);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    SetVelocity(wenna, 0f, 0f);
                    SetVelocity(purple, 0f, 0f);
                    isMoveTumbo3 = false;
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: Tumbo takes Purple on his shoulders and jumps across.
        if (!isMoveTumbo2)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.take_purple, false);
            QueueAnimation(tumbo, tumbo.idle25, true, 0f);
            isMoveTumbo2 = true;
            yield return Wait.ForSeconds(0.6f);
            // Wrong step 1
            SetAnimation(purple, purple.idle24, true);
            SetPosition(purple, -2.5f, 2.45f, 0f);
            PlaySound(23);
            ParentTo(purple, tumbo);
            yield return Wait.ForSeconds(0.3f);
            // Wrong step 2
            SetAnimation(tumbo, tumbo.run_hand_up, true);
            isMoveTumbo3 = true;
            PlaySound(28);
        }

        if (isMoveTumbo3)
        {
            if (X(tumbo) < X(wenna)) SetVelocity(tumbo, 1.3f, 0f);
            else
            {
                StopSound(28);
                PlaySound(20);
                SetVelocity(tumbo, 0f, 0f);
                SetAnimation(tumbo, tumbo.jump_start3, false);
                QueueAnimation(tumbo, tumbo.jump_midlle3, false, 0f);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 3f, 3f);
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(0.3f);
                // Wrong step 3: Wenna jumps after them in panic.
                PlaySound(20);
                SetAnimation(wenna, wenna.panic, false);
                QueueAnimation(wenna, wenna.jump_Start, false, 0f);
                SetDynamic(wenna);
                AddImpulse(wenna, 1f, 2f);
                yield return Wait.ForSeconds(0.5f);
                // Wrong step 4
                SetAnimation(monster, monster.idle3, true);
                SetConstraints(tumbo, FreezeAll);
                SetAnimation(tumbo, tumbo.jump_end3, false);
                yield return Wait.ForSeconds(0.2f);
                // Wrong step 5: the monster eats her.
                PlaySound(1);
                Unparent(purple);
                SetPosition(purple, 2.6f, -0.43f, 0f);
                SetAnimation(monster, monster.eat2, true);
                QueueAnimation(monster, monster.idle5, true, 0.534f);
                yield return Wait.ForSeconds(0.2f);
                // Wrong step 6
                Hide(wenna);
                yield return Wait.ForSeconds(0.2f);
                // Wrong step 7
                PlaySound(24);
                PlaySound(14);
                SetAnimation(tumbo, tumbo.cry2, true);
                SetAnimation(purple, purple.cry3, true);
                SetScale(tumbo, -s, s, s);
                SetScale(purple, -s, s, s);
                yield return Wait.ForSeconds(1.5f);
                // Wrong step 8
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }
}
