using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2: the chase over the meadow and the monster under the bridge; they share the first scenery.
public partial class Level4
{
    IEnumerator Wave1()
    {
        yield return DeferredGate;
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // Every pass: the scenery, and the camera scrolls after the heroes until x 5.7.
        Show(listWave[0]);
        if (!checkCam) SetVelocity(Cam, X(Cam) < 5.7f ? 2f : 0f, 0f);

        // 1 the heroes run in fright.
        if (!isMoveTumbo1)
        {
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                PlaySound(13);
                PlaySound(21);
                PlaySound(28);
                SetAnimation(tumbo, tumbo.run_scare1, true);
                SetAnimation(wenna, wenna.run_scare1, true);
            }
            if (X(tumbo) < T(5))
            {
                SetVelocity(tumbo, 2f, 0f);
                SetVelocity(wenna, 2f, 0f);
            }
            else
            {
                isMoveTumbo1 = true;
                SwitchSoundOff(28);
                SetAnimation(tumbo, tumbo.idle3, true);
                QueueAnimation(tumbo, tumbo.thinking, true, 2f);
                SetVelocity(tumbo, 0f, 0f);
                SetVelocity(wenna, 0f, 0f);
                SetAnimation(wenna, wenna.idle_scare1, true);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 1: both turn to face the monster.
                SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                SetScale(wenna, 0.4f, 0.4f, 0.4f);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 2
                Show(Child(tumbo, 3));
            }
        }

        // 2 the monster's chase; the question comes 2 s after it stops, whatever the heroes are doing.
        if (!isMoveGreenMonster1)
        {
            if (!isAnimGreenMonster1)
            {
                isAnimGreenMonster1 = true;
                PlaySound(15);
                SetAnimation(monster, monster.run, true);
            }
            if (X(monster) < G(3)) SetVelocity(monster, 2f, 0f);
            else
            {
                isMoveGreenMonster1 = true;
                PlaySound(15);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle, true, 0f);
                SetVelocity(monster, 0f, 0f);
                yield return Wait.ForSeconds(2f);
                // Intro step 3
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // 3 right answer: Tumbo pushes with Wenna held to him.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Answer.ActiveButtonFalse();
                Hide(Child(tumbo, 3));
                SetScale(tumbo, 0.4f, 0.4f, 0.4f);
                ParentTo(wenna, tumbo);
                SetAnimation(tumbo, tumbo.push_start, false);
                QueueAnimation(tumbo, tumbo.push_middle, true, 0f);
                QueueAnimation(tumbo, tumbo.push_end, false, 0.3f);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                yield return Wait.ForSeconds(0.5f);
                // Right step 2
                PlaySound(18);
                isMoveTumbo2 = true;
            }

            // A: he turns about and she drops to her knees.
            if (isMoveTumbo2 && !isAnimWenna1)
            {
                isAnimWenna1 = true;
                SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                SetAnimation(wenna, wenna.panic, true);
                QueueAnimation(wenna, wenna.falling3, false, 0.666f);
                QueueAnimation(wenna, wenna.kneel_scare1, true, 0f);
                yield return Wait.ForSeconds(0.666f);
                // Right step 3
                PlaySound(14);
                Show(Child(wenna, 3));
                yield return Wait.ForSeconds(0.2f);
                // Right step 4
                isMoveTumbo3 = true;
            }

            // B: he runs off to x 10.
            if (isMoveTumbo3)
            {
                if (X(tumbo) < 10f)
                {
                    Unparent(wenna);
                    SetScale(tumbo, 0.4f, 0.4f, 0.4f);
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        SwitchSoundOn(28);
                        PlaySound(28);
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                    }
                    SetVelocity(tumbo, 1.5f, 0f);
                }
                else
                {
                    SwitchSoundOff(28);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo3 = false;
                    NextWave();
                }
            }
        }

        // 6 wrong answer: Tumbo runs back at the monster.
        if (Answer.checkNo && !isMoveTumbo2)
        {
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Answer.ActiveButtonFalse();
                Hide(Child(tumbo, 3));
                SwitchSoundOn(28);
                PlaySound(28);
                SetAnimation(tumbo, tumbo.run_angry1, true);
            }
            if (X(tumbo) > G(3)) SetVelocity(tumbo, -2f, 0f);
            else
            {
                SwitchSoundOff(28);
                SetAnimation(wenna, wenna.panic, true);
                QueueAnimation(wenna, wenna.idle_scare1, true, 2f);
                SetAnimation(monster, monster.tongue_Attack2, true);
                PlaySound(17);
                VFX_SmokeFight = Instantiate(smoke_fight, tumbo.Transform.Position + new Vector3(0f, 1f, 0f), Vector3.Zero);
                SetSortingOrder(tumbo, 0);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(2f);
                // Wrong step 1: the cloud clears on a beaten Tumbo.
                if (IsSoundOn)
                {
                    PlaySound(15);
                    PlaySound(14);
                    EndSoundLoop(17);
                }
                Hide(VFX_SmokeFight);
                SetAnimation(tumbo, tumbo.die2, true);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle, true, 0.867f);
                yield return Wait.ForSeconds(2f);
                // Wrong step 2
                UI_Game.ins.Lose();
            }
        }
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        float s = scalePlayer;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // Set-up where wave 1's scroll stopped.
        if (!resetWave)
        {
            resetWave = true;
            SetSortingOrder(monster, 2);
            SetConstraints(monster, FreezeRotation);
            Show(listWave[0]);
            SetPosition(Cam, 5.72f, 0f, -10f);
            SetPosition(tumboPref, 9.7f, 0.96f, 0f);
            SetPosition(wenna, 6.9f, 0.25f, 0f);
            SetPosition(monster, 4f, 0.25f, 0f);
            PlaySound(14);
            SetAnimation(wenna, wenna.kneel_scare1, true);
            Show(Child(wenna, 3));
            SetAnimation(monster, monster.idle, true);
        }
        // The rest of every pass runs half a second after the frame that let it through.
        yield return Wait.ForSeconds(0.5f);

        // 1 the monster walks onto the bridge, which gives way.
        if (!isMoveGreenMonster1)
        {
            if (!isAnimGreenMonster1)
            {
                isAnimGreenMonster1 = true;
                Hide(Child(wenna, 3));
                SetScale(wenna, 0.4f, 0.4f, 0.4f);
                SetAnimation(monster, monster.move, true);
            }
            if (X(monster) < G(4)) SetVelocity(monster, 1.5f, 0f);
            else
            {
                isMoveGreenMonster1 = true;
                PlaySound(15);
                SetSortingOrder(monster, -3);
                SetDynamic(monster);
                SetVelocity(monster, 0f, 0f);
                for (int i = 0; i < 2; i++)
                {
                    SetDynamic(Child(wood_wave2, i));
                    SetSpriteOrder(Child(wood_wave2, i), -4);
                }
                SetAnimation(monster, monster.falling1, true);
                QueueAnimation(monster, monster.falling1_to_idle2, true, 1f);
                QueueAnimation(monster, monster.idle, true, 0f);
                yield return Wait.ForSeconds(0.8f);
                // Intro step 1
                SetAnimation(wenna, wenna.kneel_to_thinking2, false);
                QueueAnimation(wenna, wenna.thinking, true, 0.6f);
                yield return Wait.ForSeconds(0.2f);
                // Intro step 2
                Show(Child(wenna, 1));
                yield return Wait.ForSeconds(0.5f);
                // Intro step 3
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // R1 right answer: she walks over to the sand ...
            if (!isMoveWenna1)
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    Answer.ActiveButtonFalse();
                    Hide(Child(wenna, 1));
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                if (X(wenna) < W(1))
                {
                    SetScale(wenna, -0.4f, 0.4f, 0.4f);
                    SetVelocity(wenna, 1.5f, 0f);
                }
                else
                {
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna1 = true;
                    isMoveWenna2 = true;
                }
            }

            // R2 ... and trundles it back to the edge.
            if (isMoveWenna2)
            {
                if (X(wenna) > W(2))
                {
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        SetAnimation(wenna, wenna.trundle, true);
                    }
                    SetScale(wenna, 0.4f, 0.4f, 0.4f);
                    SetVelocity(wenna, -1.5f, 0f);
                }
                else
                {
                    SetAnimation(wenna, wenna.pour_stand_start, false);
                    QueueAnimation(wenna, wenna.pour_stand_middle, true, 0f);
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna2 = false;
                    isMoveWenna3 = true;
                }
            }

            // R3 thirteen loads of sand; the ground rises under the monster while they pour.
            if (isMoveWenna3)
            {
                if (numberSand >= 1)
                {
                    if (SpawnDue(ref startTime, 0.35f))
                    {
                        CloneAt(sandPref, 6f, 0.6f, 0f);
                        numberSand--;
                    }
                    Show(sand2);
                    if (Y(sand2) < -2.3f)
                    {
                        if (!isAnimBlack6)
                        {
                            isAnimBlack6 = true;
                            PlaySound(15);
                            PlaySound(25);
                            SetAnimation(monster, monster.roar, false);
                            QueueAnimation(monster, monster.idle, true, 0f);
                        }
                        SetVelocity(sand2, 0f, 0.8f);
                    }
                    else
                    {
                        if (IsSoundOn) SwitchSoundOff(25);
                        SetVelocity(sand2, 0f, 0f);
                        if (!isAnimWenna3)
                        {
                            isAnimWenna3 = true;
                            SetAnimation(wenna, wenna.pour_stand_end, false);
                            QueueAnimation(wenna, wenna.cheer, true, 0f);
                        }
                        Show(trolley);
                    }
                }
                else
                {
                    // From here on the sand keeps whatever velocity it last had.
                    PlaySound(12);
                    isMoveWenna3 = false;
                    isMoveWenna4 = true;
                }
            }

            // R4 she runs on.
            if (isMoveWenna4)
            {
                if (!isAnimWenna4)
                {
                    isAnimWenna4 = true;
                    SetAnimation(wenna, wenna.run_normal1, true);
                }
                if (X(wenna) < W(1))
                {
                    SetScale(wenna, -0.4f, 0.4f, 0.4f);
                    SetVelocity(wenna.rigibody2d.GameObject, 1.5f, 0f);
                }
                else
                {
                    SetVelocity(wenna.rigibody2d.GameObject, 0f, 0f);
                    SetConstraints(wenna, FreezeAll);
                    isMoveWenna4 = false;
                    NextWave();
                }
            }
        }

        if (Answer.checkNo)
        {
            // Wrong answer: she pours water into the hole.
            if (!isAnimWenna1)
            {
                isAnimWenna1 = true;
                Answer.ActiveButtonFalse();
                Hide(Child(wenna, 1));
                SetAnimation(wenna, wenna.pour_water_start, false);
                QueueAnimation(wenna, wenna.pour_water_middle, true, 0f);
                yield return Wait.ForSeconds(0.05f);
                // Wrong step 2
                PlaySound(22);
                Show(Child(water_wave2, 0));
                yield return Wait.ForSeconds(0.05f);
                // Wrong step 3
                Show(Child(water_wave2, 1));
                yield return Wait.ForSeconds(0.05f);
                // Wrong step 4
                Show(Child(water_wave2, 2));
                checkwater = true;
                yield return Wait.ForSeconds(3f);
                // Wrong step 5
                isMoveGreenMonster2 = true;
            }

            // W1 the water rises.
            if (checkwater)
            {
                var rising = Child(water_wave2, 3);
                Show(rising);
                if (RiseWater(rising, 1f, -2f)) checkwater = false;
            }

            // W2 the monster floats up and attacks.
            if (isMoveGreenMonster2)
            {
                if (Y(monster) < -2.3f)
                {
                    SetKinematic(monster);
                    SetVelocity(monster, 0f, 1.8f);
                }
                else
                {
                    for (int i = 0; i < 3; i++) Hide(Child(water_wave2, i));
                    SetVelocity(monster, 0f, 0f);
                    SetAnimation(monster, monster.idle2, true);
                    QueueAnimation(monster, monster.tongue_Attack3, true, 0.7f);
                    SetAnimation(wenna, wenna.panic, true);
                    QueueAnimation(wenna, wenna.idle_scare1, true, 1.2f);
                    isMoveGreenMonster2 = false;
                    yield return Wait.ForSeconds(0.7f);
                    // Wrong step 6
                    PlaySound(1);
                    yield return Wait.ForSeconds(1.8f);
                    // Wrong step 7
                    PlaySound(14);
                    UI_Game.ins.Lose();
                }
            }
        }

        if (!Answer.checkYesADS) yield break;

        // Third answer: a meteor blinks three times and falls on the monster.
        if (!isMoveWenna1)
        {
            isMoveWenna1 = true;
            Hide(Child(wenna, 1));
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.throw_skeleton, false);
            QueueAnimation(wenna, wenna.idle16, true, 0f);
            SetAnimation(monster, monster.idle2, true);
            Show(meteor);
            PlaySound(4);
            // Third steps 2 and 3: a blink every 0.4 s while the counter is at most 0.9.
            while (timeCounter <= 0.9f)
            {
                Log.Info("____AAAA");
                SetSpriteOrder(Child(meteor, 1), 0);
                yield return Wait.ForSeconds(0.2f);
                timeCounter += 0.4f;
                SetSpriteOrder(Child(meteor, 1), 2);
                yield return Wait.ForSeconds(0.2f);
            }
            PlaySound(16);
            PlaySound(19);
            Hide(meteor);
            var blast = Instantiate(VFX_bomb, meteor.Transform.Position, Vector3.Zero);
            SetScale(blast, 1.5f, 1.5f, 1.5f);
            SetAnimation(monster, monster.faint, false);
            SetAnimation(wenna, wenna.laugh3, true);
            yield return Wait.ForSeconds(1.5f);
            // Third step 4
            isMoveWenna2 = true;
            SetAnimation(wenna, wenna.move_normal, true);
            SetScale(wenna, -s, s, s);
        }

        // T she walks on.
        if (isMoveWenna2)
        {
            if (X(wenna) < W(1)) SetVelocity(wenna, 1.2f, 0f);
            else
            {
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna2 = false;
                NextWave();
            }
        }
    }
}
