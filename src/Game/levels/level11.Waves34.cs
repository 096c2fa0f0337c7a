using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of the purple friend's level.
public partial class level11
{
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var black = blackPref;

        // Set-up: the purple one waits across the gap.
        if (!resetWave)
        {
            SetPosition(tumbo, -6f, -1.2f, 0f);
            SetPosition(wenna, -4f, -1.2f, 0f);
            SetPosition(purple, 2.4f, -1.1f, 0f);
            SetScale(tumbo, s, s, s);
            SetScale(purple, -s, s, s);
            SetScale(wenna, -s, s, s);
            SetAnimation(tumbo, tumbo.run_scare1, true);
            SetAnimation(wenna, wenna.run_angry1, true);
            SetAnimation(purple, purple.idle3, true);
            SetAnimation(black, black.run_angry1, true);
            PlaySound(28);
            resetWave = true;
        }

        // Intro walk to the gap, then the question.
        if (!isMoveWenna1)
        {
            SetVelocity(wenna, 1.3f, 0f);
            if (X(wenna) >= W(1))
            {
                StopSound(28);
                SetAnimation(wenna, wenna.idle_angry1, true);
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            if (!isAnimWenna2) Answer.ActiveButtonFalse();

            // R1: right answer; she backs off for a run-up.
            if (!isMoveWenna2)
            {
                if (X(wenna) > -4f)
                {
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        PlaySound(28);
                        SetScale(wenna, s, s, s);
                        SetAnimation(wenna, wenna.run_angry1, true);
                    }
                    SetVelocity(wenna, -1.5f, 0f);
                }
                else
                {
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna2 = true;
                    isMoveWenna3 = true;
                }
            }

            // R2: runs back to the edge and holds out her leg; he clings to it and she pulls him over.
            if (isMoveWenna3)
            {
                if (!isAnimWenna3)
                {
                    isAnimWenna3 = true;
                    SetScale(wenna, -s, s, s);
                    SetAnimation(wenna, wenna.run_angry2, true);
                }
                SetVelocity(wenna, 1.5f, 0f);
                if (X(wenna) >= W(1) - 0.15f)
                {
                    SetAnimation(wenna, wenna.idle_leg, true);
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna3 = false;
                    yield return Wait.ForSeconds(0.5f);
                    // Step 1
                    SetAnimation(wenna, wenna.help_purple_start, false);
                    QueueAnimation(wenna, wenna.help_purple_middle, true, 0f);
                    yield return Wait.ForSeconds(0.2f);
                    // Step 2
                    SetAnimation(purple, purple.cling_leg_start, false);
                    QueueAnimation(purple, purple.cling_leg_middle, true, 0f);
                    yield return Wait.ForSeconds(0.15f);
                    // Step 3
                    PlaySound(20);
                    StopSound(28);
                    SetAnimation(wenna, wenna.help_purple_end, false);
                    SetDynamic(purple);
                    AddImpulse(purple, -4f, 0f);
                    SetConstraints(purple, FreezePositionY);
                    yield return Wait.ForSeconds(0.6f);
                    // Step 4
                    PlaySound(23);
                    PlaySound(12);
                    SetAnimation(purple, purple.cling_leg_end, false);
                    QueueAnimation(purple, purple.cheer, true, 0f);
                    SetAnimation(wenna, wenna.cheer, true);
                    Freeze(purple);
                    yield return Wait.ForSeconds(1.3f);
                    // Step 5
                    isMoveWenna4 = true;
                }
            }

            // R3: both walk back to the left.
            if (isMoveWenna4)
            {
                if (X(wenna) > -4f)
                {
                    if (!isAnimWenna4)
                    {
                        isAnimWenna4 = true;
                        PlaySound(28);
                        SetConstraints(purple, FreezePositionY | FreezeRotation);
                        SetScale(wenna, s, s, s);
                        SetAnimation(wenna, wenna.move_normal, true);
                        SetAnimation(purple, wenna.move_normal, true);
                    }
                    SetVelocity(wenna, -1.3f, 0f);
                    SetVelocity(purple, -1.2f, 0f);
                }
                else
                {
                    StopSound(28);
                    SetVelocity(wenna, 0f, 0f);
                    SetVelocity(purple, 0f, 0f);
                    isMoveWenna4 = false;
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: she clings at the edge and he walks toward her.
        if (!isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            // Step 1
            PlaySound(23);
            SetAnimation(wenna, wenna.cling, false);
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(0.5f);
            // Step 2
            isMovePurple1 = true;
        }

        // Block W: he reaches her and she falls into the gap.
        if (isMovePurple1)
        {
            if (X(purple) > W(1))
            {
                if (!isAnimPurple1)
                {
                    isAnimPurple1 = true;
                    SetAnimation(purple, purple.move_scare1, true);
                }
                SetVelocity(purple, -1f, 0f);
            }
            else
            {
                PlaySound(29);
                PlaySound(21);
                SetDynamic(wenna);
                SetTrigger(wenna, false);
                AddImpulse(wenna, 1.5f, 0f);
                SetAnimation(wenna, wenna.falling, true);
                QueueAnimation(wenna, wenna.falling2_to_idle19, false, 0.6f);
                QueueAnimation(wenna, wenna.idle19, true, 0f);
                SetScale(purple, s, s, s);
                SetAnimation(purple, purple.panic, false);
                QueueAnimation(purple, purple.cry2, true, 0f);
                SetVelocity(purple, 0f, 0f);
                isMovePurple1 = false;
                yield return Wait.ForSeconds(0.7f);
                // Step 3
                PlaySound(14);
                SetScale(wenna, s, s, s);
                yield return Wait.ForSeconds(1.5f);
                // Step 4
                PlaySound(14);
                UI_Game.ins.Lose();
            }
        }
    }

    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var black = blackPref;
        var zombie = zombiePref;

        // Set-up: the villain and the zombie wait in the pit between Wenna and Tumbo.
        if (!resetWave)
        {
            SetPosition(tumbo, -1.45f, -0.2f, 0f);
            SetPosition(wenna, 4f, -0.2f, 0f);
            SetPosition(purple, 5f, -0.2f, 0f);
            SetPosition(black, 0.84f, -3.7f, 0f);
            SetPosition(zombie, -0.76f, -3.7f, 0f);
            SetScale(tumbo, s, s, s);
            SetScale(purple, -s, s, s);
            SetScale(wenna, s, s, s);
            SetScale(black, -s, s, s);
            SetScale(zombie, s, s, s);
            SetAnimation(tumbo, tumbo.idle3, true);
            SetAnimation(wenna, wenna.run_angry2, true);
            SetAnimation(purple, purple.run_normal1, true);
            SetAnimation(black, black.idle27, true);
            SetAnimation(zombie, zombie.idle2, true);
            PlaySound(28);
            resetWave = true;
        }

        // Intro walk to the pit, then the question.
        if (!isMoveWenna1)
        {
            SetVelocity(wenna, -1f, 0f);
            SetVelocity(purple, -1f, 0f);
            if (X(wenna) <= W(2))
            {
                StopSound(28);
                SetAnimation(wenna, wenna.idle_leg, true);
                SetAnimation(purple, purple.idle3, true);
                SetVelocity(wenna, 0f, 0f);
                SetVelocity(purple, 0f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: a leg for the zombie, who turns on the villain.
            if (!isMoveWenna2)
            {
                Answer.ActiveButtonFalse();
                // Step 1
                PlaySound(3);
                SetAnimation(wenna, wenna.throw_leg, false);
                QueueAnimation(wenna, wenna.idle22, true, 0f);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.3f);
                // Step 2
                Show(black_Leg);
                AddImpulse(black_Leg, -1.3f, 0f);
                yield return Wait.ForSeconds(0.7f);
                // Step 3
                PlaySound(34);
                AddImpulse(black_Leg, 1f, 0.5f);
                SetAnimation(zombie, zombie.get_hit3, false);
                QueueAnimation(zombie, zombie.idle8, true, 0f);
                yield return Wait.ForSeconds(1f);
                // Step 4
                PlaySound(15);
                isMoveBlack = true;
                SetAnimation(black, black.panic, true);
                SetAnimation(zombie, zombie.run_angry3, true);
            }

            // Block F: the zombie goes for the villain; a fight cloud, and the villain is done for.
            if (isMoveBlack)
            {
                if (X(zombie) < X(black)) SetVelocity(zombie, 1f, 0f);
                else
                {
                    isMoveWenna3 = true;
                    SetVelocity(zombie, 0f, 0f);
                    Hide(zombie);
                    Hide(black);
                    PlaySound(17);
                    var at = black.Transform.Position;
                    var cloud = CloneAt(vfx_smokeFight, at.X, at.Y + 1f, at.Z);
                    isMoveBlack = false;
                    yield return Wait.ForSeconds(2f);
                    // Step 5
                    Show(zombie);
                    Show(black);
                    StopSound(17);
                    Destroy(cloud);
                    cloud = null;
                    SetAnimation(black, black.die7, false);
                    SetAnimation(zombie, zombie.idle8, true);
                }
            }
        }

        if (Answer.checkNo)
        {
            // Wrong answer: she pours water into the pit.
            if (!isMoveWenna2)
            {
                Answer.ActiveButtonFalse();
                // Step 1
                PlaySound(22);
                SetAnimation(wenna, wenna.pour_water_start, false);
                QueueAnimation(wenna, wenna.pour_water_middle, true, 0f);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.3f);
                // Step 2
                Show(water);
                Show(Child(water, 0));
                yield return Wait.ForSeconds(0.01f);
                // Step 3
                Show(Child(water, 1));
                yield return Wait.ForSeconds(0.01f);
                // Step 4
                Show(Child(water, 2));
                checkwater = true;
                SetSortingOrder(black, -5);
                SetSortingOrder(zombie, -5);
            }

            // Block W1: the water rises.
            if (checkwater && RiseWater(Child(water, 2), 1.5f, -3f))
            {
                isMoveBlack1 = true;
                SetAnimation(wenna, wenna.pour_water_end, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                Hide(Child(water, 0));
                Hide(Child(water, 1));
                checkwater = false;
                SetScale(black, s, s, s);
                SetScale(zombie, -s, s, s);
            }

            // Block W2: and lifts both villains out; they attack.
            if (isMoveBlack1)
            {
                if (Y(black) < -2f)
                {
                    SetVelocity(black, 0f, 1.5f);
                    SetVelocity(zombie, 0f, 1.5f);
                }
                else
                {
                    SetVelocity(black, 0f, 0f);
                    SetVelocity(zombie, 0f, 0f);
                    isMoveBlack1 = false;
                    PlaySound(20);
                    SetAnimation(zombie, zombie.climb4, false);
                    SetDynamic(zombie);
                    AddImpulse(zombie, -1.3f, 7f);
                    SetAnimation(black, black.climb4, false);
                    SetDynamic(black);
                    AddImpulse(black, 1.3f, 7f);
                    yield return Wait.ForSeconds(1.05f);
                    // Step 5
                    if (IsSoundOn)
                    {
                        SoundSlot(23).Play();
                        SoundSlot(1).Play();
                        SoundSlot(14).Play();
                    }
                    Freeze(zombie);
                    Freeze(black);
                    SetSortingOrder(zombie, 3);
                    SetSortingOrder(black, 3);
                    SetScale(black, -s, s, s);
                    SetScale(zombie, s, s, s);
                    SetScale(tumbo, -s, s, s);
                    SetScale(wenna, -s, s, s);
                    SetAnimation(tumbo, tumbo.panic, true);
                    SetAnimation(wenna, wenna.panic2, true);
                    SetAnimation(purple, purple.cry2, true);
                    SetAnimation(black, black.attack5, false);
                    QueueAnimation(black, black.idle28, true, 0f);
                    SetAnimation(zombie, zombie.attack4, false);
                    QueueAnimation(zombie, zombie.idle23, true, 0f);
                    yield return Wait.ForSeconds(0.3f);
                    // Step 6
                    Hide(tumbo);
                    Hide(wenna);
                    yield return Wait.ForSeconds(1.5f);
                    // Step 7
                    PlaySound(24);
                    UI_Game.ins.Lose();
                }
            }
        }

        if (Answer.checkYesADS && !isMoveWenna2)
        {
            // Third answer: a meteorite blinks six times and falls on both villains.
            Answer.ActiveButtonFalse();
            // Step 1
            PlaySound(4);
            SetAnimation(wenna, wenna.throw_skeleton, false);
            QueueAnimation(wenna, wenna.idle16, true, 0f);
            Show(meteorite);
            isMoveWenna2 = true;
            var glow = Child(meteorite, 1).GetComponent<SpriteRenderer>();
            // Steps 2 and 3: the blink.
            while (timeCounter <= 2.3f)
            {
                glow.SortingOrder = 0;
                yield return Wait.ForSeconds(0.15f);
                timeCounter += 0.4f;
                glow.SortingOrder = 2;
                yield return Wait.ForSeconds(0.15f);
            }
            PlaySound(16);
            Hide(meteorite);
            var at = meteorite.Transform.Position;
            var bomb = CloneAt(vfx_bomb, at.X, at.Y, at.Z);
            SetScale(bomb, 1.5f, 1.5f, 1.5f);
            SetAnimation(black, black.die2, false);
            SetAnimation(zombie, zombie.die7, false);
            isMoveWenna3 = true;
        }

        // The end of the right and the third answers alike: Wenna throws the purple one across to Tumbo and jumps after him.
        // Block G
        if (isMoveWenna3)
        {
            SetScale(wenna, -s, s, s);
            SetAnimation(wenna, wenna.take_purple, false);
            isMoveWenna3 = false;
            yield return Wait.ForSeconds(0.3f);
            // Right step 6 (third step 4)
            SetAnimation(purple, purple.idle10, true);
            yield return Wait.ForSeconds(0.3f);
            // Right step 7
            PlaySound(23);
            SetPosition(purple, 1.2f, 2.1f, 0f);
            SetScale(wenna, s, s, s);
            yield return Wait.ForSeconds(0.2f);
            // Right step 8
            PlaySound(3);
            SetAnimation(wenna, wenna.throw_purple, false);
            QueueAnimation(wenna, wenna.idle9, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            // Right step 9
            PlaySound(20);
            SetDynamic(purple);
            AddImpulse(purple, -2f, 3f);
            yield return Wait.ForSeconds(0.8f);
            // Right step 10
            PlaySound(23);
            SetAnimation(tumbo, tumbo.take_purple, false);
            QueueAnimation(tumbo, tumbo.idle, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            // Right step 11
            SetAnimation(purple, purple.falling5_to_idle, false);
            QueueAnimation(purple, purple.idle, true, 0f);
            Freeze(purple);
            SetScale(purple, s, s, s);
            isMoveWenna4 = true;
        }

        // Block H: she jumps after him and all laugh.
        if (isMoveWenna4)
        {
            PlaySound(20);
            SetAnimation(wenna, wenna.jump_Start, false);
            QueueAnimation(wenna, wenna.jump_middle, false, 0f);
            SetDynamic(wenna);
            AddImpulse(wenna, -4f, 4f);
            isMoveWenna4 = false;
            yield return Wait.ForSeconds(0.8f);
            // Right step 12
            SetScale(wenna, -s, s, s);
            Freeze(wenna);
            if (IsSoundOn)
            {
                SoundSlot(23).Play();
                SoundSlot(5).Play();
                SoundSlot(19).Play();
            }
            SetAnimation(wenna, wenna.jump_end, false);
            QueueAnimation(wenna, wenna.laugh3, true, 0f);
            SetAnimation(tumbo, tumbo.laught1, true);
            SetAnimation(purple, purple.laught1, true);
            SetScale(zombie, s, s, s);
            yield return Wait.ForSeconds(2f);
            // Right step 13
            StopSound(5);
            UI_Game.ins.Win();
        }
    }
}
