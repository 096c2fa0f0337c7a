using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of the purple friend's level.
public partial class level11
{
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var black = blackPref;

        // Set-up: the flight along the cliff
        if (!resetWave)
        {
            SetPosition(tumbo, -6f, -1.2f, 0f);
            SetPosition(wenna, -4f, -1.2f, 0f);
            SetPosition(purple, -5.1f, -1.2f, 0f);
            SetScale(tumbo, s, s, s);
            SetScale(purple, s, s, s);
            SetScale(wenna, -s, s, s);
            SetAnimation(tumbo, tumbo.run_scare1, true);
            SetAnimation(wenna, wenna.run_scare3, true);
            SetAnimation(purple, purple.run_scare2, true);
            SetAnimation(black, black.run_angry1, true);
            PlaySound(28);
            resetWave = true;
        }

        // Intro run to the edge with the villain behind, then the question.
        if (!isMoveWenna1)
        {
            if (!isAnimWenna1)
            {
                isAnimWenna1 = true;
                PlaySound(21);
            }
            SetVelocity(wenna, 1.3f, 0f);
            SetVelocity(purple, 1.3f, 0f);
            SetVelocity(black, 1.3f, 0f);
            if (X(wenna) >= W(0))
            {
                StopSound(28);
                SetScale(wenna, s, s, s);
                SetScale(purple, -s, s, s);
                SetAnimation(wenna, wenna.idle_angry1, true);
                SetAnimation(purple, purple.idle3, true);
                SetAnimation(black, black.idle15, true);
                SetVelocity(wenna, 0f, 0f);
                SetVelocity(purple, 0f, 0f);
                SetVelocity(black, 0f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: she throws him across to safety.
            if (!isMoveWenna2)
            {
                Answer.ActiveButtonFalse();
                // Step 1
                SetAnimation(wenna, wenna.take_purple, false);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.3f);
                // Step 2
                SetAnimation(purple, purple.idle10, true);
                yield return Wait.ForSeconds(0.15f);
                // Step 3
                PlaySound(23);
                SetPosition(purple, -0.33f, 1.05f, 0f);
                ParentTo(purple, wenna);
                yield return Wait.ForSeconds(0.2f);
                // Step 4
                SetScale(wenna, -s, s, s);
                SetAnimation(wenna, wenna.throw_purple, false);
                PlaySound(3);
                SetDynamic(purple);
                Unparent(purple);
                AddImpulse(purple, 2.5f, 3f);
                SetAnimation(purple, purple.falling4, true);
                yield return Wait.ForSeconds(0.533f);
                // Step 5
                SetAnimation(wenna, wenna.idle_angry1, true);
                SetScale(wenna, s, s, s);
                yield return Wait.ForSeconds(0.48f);
                // Step 6
                PlaySound(23);
                PlaySound(14);
                Freeze(purple);
                SetAnimation(purple, purple.falling4_to_idle16, false);
                QueueAnimation(purple, purple.idle16, true, 0f);
                SetScale(purple, -s, s, s);
                isMoveBlack1 = true;
            }

            // Block A: the villain walks up and takes her.
            if (isMoveBlack1)
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    PlaySound(28);
                    SetAnimation(black, black.run_angry1, true);
                }
                SetVelocity(black, 1.3f, 0f);
                if (X(black) >= X(wenna) - 1f)
                {
                    StopSound(28);
                    SetVelocity(black, 0f, 0f);
                    SetAnimation(wenna, wenna.idle_scare2, true);
                    SetAnimation(black, black.take_purple, false);
                    QueueAnimation(black, black.run_hand_up, true, 0f);
                    isMoveBlack1 = false;
                    yield return Wait.ForSeconds(0.5f);
                    // Step 7
                    PlaySound(23);
                    PlaySound(14);
                    SetPosition(wenna, -1.2f, 0.9f, 0f);
                    ParentTo(wenna, black);
                    yield return Wait.ForSeconds(0.1f);
                    // Step 8
                    SetScale(black, -s, s, s);
                    SetAnimation(purple, purple.cry2, true);
                    isMoveBlack2 = true;
                }
            }

            // Block B: and carries her off to the left.
            if (isMoveBlack2)
            {
                if (X(black) > -4f) SetVelocity(black, -1.5f, 0f);
                else
                {
                    SetVelocity(black, 0f, 0f);
                    isMoveBlack2 = false;
                    yield return Wait.ForSeconds(1f);
                    // Step 9
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: she jumps with him on her back and both fall.
        if (!isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            // Step 1
            SetAnimation(wenna, wenna.take_purple, false);
            QueueAnimation(wenna, wenna.idle21, true, 0f);
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(0.3f);
            // Step 2
            SetAnimation(purple, purple.idle10, true);
            yield return Wait.ForSeconds(0.15f);
            // Step 3
            PlaySound(23);
            SetPosition(purple, -0.33f, 1.05f, 0f);
            ParentTo(purple, wenna);
            yield return Wait.ForSeconds(0.2f);
            // Step 4
            SetScale(wenna, -s, s, s);
            SetDynamic(wenna);
            SetTrigger(wenna, false);
            AddImpulse(wenna, 3f, 2f);
            PlaySound(20);
            SetAnimation(wenna, wenna.jump_star3, false);
            QueueAnimation(wenna, wenna.jump_midlle3, false, 0f);
            yield return Wait.ForSeconds(0.7f);
            // Step 5
            SetDynamic(purple);
            Unparent(purple);
            purple.collider2d.IsTrigger = false;
            AddImpulse(purple, -1.2f, -1f);
            SetAnimation(wenna, wenna.falling2, true);
            QueueAnimation(wenna, wenna.falling2_to_idle19, false, 0.3f);
            QueueAnimation(wenna, wenna.idle19, true, 0f);
            SetAnimation(purple, purple.falling4, true);
            QueueAnimation(purple, purple.falling4_to_idle16, true, 0.8f);
            QueueAnimation(purple, purple.idle16, true, 0f);
            isMoveBlack1 = true;
            yield return Wait.ForSeconds(0.3f);
            // Step 6
            if (IsSoundOn)
            {
                SoundSlot(14).Play();
                SoundSlot(23).Play();
            }
        }

        // Block C: the villain walks to the edge and squats over them.
        if (isMoveBlack1)
        {
            if (!isAnimBlack1)
            {
                isAnimBlack1 = true;
                SetAnimation(black, black.run_angry1, true);
            }
            SetVelocity(black, 1.3f, 0f);
            if (X(black) >= W(0) + 0.3f)
            {
                SetScale(black, -s, s, s);
                SetScale(wenna, s, s, s);
                SetAnimation(black, black.squat, true);
                SetVelocity(black, 0f, 0f);
                isMoveBlack1 = false;
                yield return Wait.ForSeconds(0.5f);
                // Step 7: the droppings, one every 0.15 s.
                while (numbershit >= 1)
                {
                    PlaySound(2);
                    var dropping = Instantiate(shitPref, new Vector3(0.5f, -0.9f, 0f), new Vector3(0f, 0f, Rand.Range(-30, 30)));
                    AddImpulse(dropping, Rand.Range(-1f, 3.5f), 0f);
                    SetScale(dropping, 0.7f, 0.7f, 0.7f);
                    numbershit--;
                    yield return Wait.ForSeconds(0.15f);
                }
                PlaySound(14);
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
        var black = blackPref;
        var zombie = zombiePref;

        // Set-up: the villain carries Wenna above the zombie's pit; Tumbo lies in it, a skeleton.
        if (!resetWave)
        {
            SetPosition(tumbo, -0.5f, -3.7f, 0f);
            SetPosition(wenna, 4f, 1.4f, 0f);
            SetPosition(purple, -5.1f, -1.2f, 0f);
            SetPosition(black, 4f, -0.7f, 0f);
            SetPosition(zombie, -2.3f, -3.7f, 0f);
            SetScale(tumbo, s, s, s);
            SetScale(purple, s, s, s);
            SetScale(wenna, s, s, s);
            SetScale(black, -s, s, s);
            SetAnimation(wenna, wenna.idle_scare2, true);
            SetAnimation(purple, purple.run_scare2, true);
            SetAnimation(black, black.run_hand_up, true);
            SetAnimation(zombie, zombie.idle2, true);
            ParentTo(wenna, black);
            SetSkin(tumbo, "Skeleton");
            SetAnimation(tumbo, tumbo.die7, false);
            PlaySound(28);
            resetWave = true;
        }

        // Intro walk along the edge, then the question.
        if (!isMoveBlack1)
        {
            if (X(black) > X(listPointBlack[0]))
            {
                if (!ismoveBlack7)
                {
                    ismoveBlack7 = true;
                    PlaySound(14);
                }
                SetVelocity(black, -1.3f, 0f);
            }
            else
            {
                StopSound(28);
                SetAnimation(black, black.idle26, true);
                SetVelocity(black, 0f, 0f);
                isMoveBlack1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: she kicks free and he falls to the zombie.
            if (!isMoveWenna1)
            {
                Answer.ActiveButtonFalse();
                // Step 1
                Unparent(wenna);
                SetDynamic(wenna);
                AddImpulse(wenna, 1f, 0f);
                SetTrigger(wenna, false);
                SetAnimation(wenna, wenna.escape, false);
                QueueAnimation(wenna, wenna.falling2, true, 0f);
                QueueAnimation(wenna, wenna.falling2_to_idle19, false, 0.25f);
                QueueAnimation(wenna, wenna.kick2, false, 0f);
                QueueAnimation(wenna, wenna.idle9, true, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                // Step 2
                PlaySound(23);
                PlaySound(3);
                SetAnimation(black, black.falling, true);
                SetConstraints(black, FreezeRotation);
                SetDynamic(black);
                AddImpulse(black, -2.5f, 0f);
                SetTrigger(black, false);
                yield return Wait.ForSeconds(0.8f);
                // Step 3
                SetAnimation(black, black.die7, false);
                yield return Wait.ForSeconds(0.5f);
                // Step 4
                PlaySound(1);
                PlaySound(19);
                SetAnimation(wenna, wenna.laugh3, true);
                SetAnimation(zombie, zombie.attack, false);
                QueueAnimation(zombie, zombie.idle, true, 0f);
                yield return Wait.ForSeconds(0.3f);
                // Step 5
                Hide(black);
                yield return Wait.ForSeconds(1f);
                // Step 6
                isMoveWenna2 = true;
            }

            // Block A: she runs on to the right.
            if (isMoveWenna2)
            {
                if (X(wenna) < 4f)
                {
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        PlaySound(28);
                        SetScale(wenna, -s, s, s);
                        SetAnimation(wenna, wenna.run_normal1, true);
                    }
                    SetVelocity(wenna, 1.5f, 0f);
                }
                else
                {
                    StopSound(28);
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna2 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: she falls in, he reaches after her and falls too.
        if (!Answer.checkNo || isMoveWenna1) yield break;
        Answer.ActiveButtonFalse();
        // Step 1: she is still his to carry as her body turns dynamic.
        PlaySound(21);
        SetDynamic(wenna);
        AddImpulse(wenna, -2f, 0f);
        SetTrigger(wenna, false);
        SetAnimation(wenna, wenna.falling6, false);
        QueueAnimation(wenna, wenna.falling2, true, 0f);
        isMoveWenna1 = true;
        yield return Wait.ForSeconds(0.5f);
        // Step 2
        SetAnimation(black, black.help_Wenna2, false);
        QueueAnimation(black, black.falling8, true, 0f);
        SetDynamic(black);
        AddImpulse(black, -1.5f, 0f);
        SetTrigger(black, false);
        yield return Wait.ForSeconds(0.5f);
        // Step 3
        PlaySound(23);
        SetAnimation(black, black.die7, false);
        SetAnimation(wenna, wenna.falling2_to_idle19, false);
        QueueAnimation(wenna, wenna.idle19, true, 0f);
        yield return Wait.ForSeconds(0.5f);
        // Step 4
        PlaySound(1);
        SetAnimation(zombie, zombie.attack, false);
        QueueAnimation(zombie, zombie.idle, true, 0f);
        yield return Wait.ForSeconds(0.3f);
        // Step 5
        Freeze(black);
        Hide(wenna);
        yield return Wait.ForSeconds(1.5f);
        // Step 6
        PlaySound(14);
        UI_Game.ins.Lose();
    }
}
