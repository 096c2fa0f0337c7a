using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4: the pit Tumbo jumps short of, and the bridge that breaks under him.
public partial class Level4
{
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var duck = duckPref;

        Hide(listWave[0]);
        Show(listWave[1]);

        // Set-up: both heroes come in from the left, Wenna held back until Tumbo has jumped.
        if (!resetWave)
        {
            resetWave = true;
            SetPosition(Cam, 0f, 0f, -10f);
            Hide(greenMonsterPref);
            Hide(greenMonsterPref1);
            SetPosition(tumbo, -4f, -0.8f, 0f);
            SetPosition(wenna, -4f, -0.8f, 0f);
            SetAnimation(tumbo, tumbo.run_normal1, true);
            SetAnimation(wenna, wenna.run_angry1, true);
            ResetWave();
            SetVelocity(wenna, 0f, 0f);
            SetConstraints(wenna, FreezeAll);
        }

        // 1 Tumbo runs to the edge, points the way and jumps short.
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < T(6)) SetVelocity(tumbo, 1.5f, 0f);
            else
            {
                isMoveTumbo1 = true;
                PlaySound(12);
                SetAnimation(tumbo, tumbo.money_direction, false);
                QueueAnimation(tumbo, tumbo.cheer, true, 0.733f);
                SetVelocity(tumbo, 0f, 0f);
                yield return Wait.ForSeconds(2.033f);
                // Intro step 1
                PlaySound(20);
                SetAnimation(tumbo, tumbo.jump_start, false);
                QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 2f, 4f);
                yield return Wait.ForSeconds(1f);
                // Intro step 2: he drops straight into the pit.
                isMoveWenna1 = true;
                SetAnimation(tumbo, tumbo.falling2, true);
                SetConstraints(tumbo, FreezePositionX | FreezeRotation);
                yield return Wait.ForSeconds(0.2f);
                // Intro step 3
                PlaySound(30);
                SetAnimation(tumbo, tumbo.die5, false);
                SetConstraints(tumbo, FreezePositionY);
            }
        }

        // 2 Wenna follows to the edge and thinks.
        if (isMoveWenna1)
        {
            if (X(wenna) < T(6))
            {
                SetScale(wenna, -s, s, s);
                SetConstraints(wenna, FreezePositionY | FreezeRotation);
                SetVelocity(wenna, 1.2f, 0f);
            }
            else
            {
                SetAnimation(wenna, wenna.idle7, true);
                QueueAnimation(wenna, wenna.thinking, true, 1f);
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(1f);
                // Intro step 4: the bubble, its question mark turned her way.
                var bubble = Child(wenna, 1);
                Show(bubble);
                SetScale(Child(bubble, 0), -1f, 1f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 5
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // 3 right answer: she walks up to the pit and squats with her back to it.
            if (!isMoveWenna2)
            {
                if (!isAnimWenna2)
                {
                    isAnimWenna2 = true;
                    Hide(Child(wenna, 1));
                    Answer.ActiveButtonFalse();
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                if (X(wenna) < W(3)) SetVelocity(wenna, 1.2f, 0f);
                else
                {
                    SetAnimation(wenna, wenna.squat, true);
                    SetScale(wenna, s, s, s);
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna2 = true;
                    yield return Wait.ForSeconds(0.3f);
                    // Right step 1
                    isMoveBlack1 = true;
                    PlayLooping(2);
                }
            }

            // R1 thirty droppings fill the pit.
            if (isMoveBlack1)
            {
                if (numbershit1 >= 1)
                {
                    if (SpawnDue(ref startTime, 0.1f))
                    {
                        var dropping = CloneAt(shitPref, -0.4f, -0.8f, 0f);
                        listShit.Add(dropping);
                        SetSpriteOrder(dropping, 2);
                        AddImpulse(dropping, Rand.Range(-1f, 3f), 0f);
                        SetScale(dropping, 1f, 1f, 1f);
                        numbershit1--;
                    }
                }
                else
                {
                    if (IsSoundOn) EndSoundLoop(2);
                    isMoveWenna3 = true;
                    isMoveBlack1 = false;
                }
            }

            // R2 over the pile to the apple.
            if (isMoveWenna3)
            {
                if (!isAnimWenna3)
                {
                    isAnimWenna3 = true;
                    SetScale(wenna, -s, s, s);
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                if (X(wenna) < W(4)) SetVelocity(wenna, 1.2f, 0f);
                else
                {
                    SetAnimation(wenna, wenna.take_apple, false);
                    QueueAnimation(wenna, wenna.eat_apple, false, 0.4f);
                    QueueAnimation(wenna, wenna.cheer, true, 0.467f);
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna3 = false;
                    yield return Wait.ForSeconds(0.12f);
                    // Right step 2
                    Hide(apple_wave3);
                    yield return Wait.ForSeconds(0.747f);
                    // Right step 3
                    PlaySound(12);
                    yield return Wait.ForSeconds(0.433f);
                    // Right step 4
                    isMoveWenna4 = true;
                }
            }

            // R3 she walks on.
            if (isMoveWenna4)
            {
                if (!isAnimWenna4)
                {
                    isAnimWenna4 = true;
                    SetScale(wenna, -s, s, s);
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                if (X(wenna) < W(5)) SetVelocity(wenna, 1.2f, 0f);
                else
                {
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna4 = false;
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // 4 wrong answer: the drumstick raised, a duck comes for it.
        if (!isAnimWenna1)
        {
            isAnimWenna1 = true;
            Hide(Child(wenna, 1));
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.take_chickendrumstick_up, false);
            QueueAnimation(wenna, wenna.idle15, true, 0f);
            SetConstraints(wenna, FreezeRotation);
        }

        // D1 the duck flies in and takes hold of her.
        if (!isMoveBlack1)
        {
            if (X(duck) < -1.43f)
            {
                if (!isAnimBlack6)
                {
                    isAnimBlack6 = true;
                    PlaySound(10);
                    PlaySound(11);
                }
                SetVelocity(duck, 1.5f, 0f);
            }
            else
            {
                ParentTo(wenna, duck);
                SetVelocity(duck, 0f, 0f);
                isMoveBlack1 = true;
                isMoveBlack2 = true;
            }
        }

        // D2 it carries her up over the pit and lets go.
        if (isMoveBlack2)
        {
            if (X(duck) < 0f) SetVelocity(duck, 1.5f, 0.5f);
            else
            {
                PlayLooping(2);
                isMoveBlack2 = false;
                isMoveBlack3 = true;
                yield return Wait.ForSeconds(0.5f);
                // Wrong step 1
                PlaySound(21);
                SetAnimation(wenna, wenna.panic6, false);
                QueueAnimation(wenna, wenna.falling, true, 0.333f);
                SetDynamic(wenna);
                Show(Child(duck, 0));
                Unparent(wenna);
                yield return Wait.ForSeconds(0.8f);
                // Wrong step 2
                PlaySound(30);
                EndSoundLoop(2);
                EndSoundLoop(10);
                EndSoundLoop(11);
                SetConstraints(wenna, FreezeAll);
                SetAnimation(wenna, wenna.die, false);
                yield return Wait.ForSeconds(1.5f);
                // Wrong step 3
                PlaySound(14);
                UI_Game.ins.Lose();
            }
        }

        // D3 the duck's five droppings, never thrown to the right.
        if (isMoveBlack3 && numbershit > 0 && SpawnDue(ref startTime, 0.2f))
        {
            var dropping = Instantiate(shitPref, duck.Transform.Position, Vector3.Zero);
            SetSpriteOrder(dropping, 2);
            AddImpulse(dropping, Rand.Range(-1, 1), 0f);
            numbershit--;
        }
    }

    IEnumerator Wave4()
    {
        yield return DeferredGate;
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;

        // Set-up: Tumbo on the far side of the bridge, Wenna waving an apple.
        if (!resetWave)
        {
            resetWave = true;
            Hide(listWave[0]);
            Hide(listWave[1]);
            Show(listWave[2]);
            foreach (var dropping in listShit) Hide(dropping);
            Hide(crocodilePref);
            Hide(diamond2);
            foreach (var hero in new Component[] { tumbo, wenna })
            {
                SetKinematic(hero);
                SetConstraints(hero, FreezeAll);
            }
            SetPosition(greenMonsterPref, -4.5f, 0f, 0f);
            SetScale(tumbo, -0.4f, 0.4f, 0.4f);
            SetPosition(tumbo, 2.45f, 0.6f, 0f);
            SetPosition(wenna, -1f, 0.6f, 0f);
            SetAnimation(tumbo, tumbo.idle, true);
            SetAnimation(wenna, wenna.idle8, true);
            QueueAnimation(wenna, wenna.wave_apple, true, 0.7f);
            QueueAnimation(wenna, wenna.idle8, true, 0f);
            yield return Wait.ForSeconds(0.7f);
            // Intro step 1
            PlaySound(19);
            yield return Wait.ForSeconds(0.3f);
            // Intro step 2
            isMoveTumbo1 = true;
        }

        // 1 he runs onto the bridge, which breaks under him.
        if (isMoveTumbo1)
        {
            if (X(tumbo) > T(4))
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    SwitchSoundOn(28);
                    PlaySound(28);
                    SetAnimation(tumbo, tumbo.run_normal1, true);
                }
                SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                SetVelocity(tumbo, -1.5f, 0f);
            }
            else
            {
                SwitchSoundOff(28);
                PlaySound(13);
                PlaySound(30);
                SetDynamic(Child(wood, 0));
                SetDynamic(Child(wood, 1));
                SetConstraints(tumbo, FreezePositionX | FreezeRotation);
                SetAnimation(tumbo, tumbo.falling2, false);
                SetVelocity(tumbo, 0f, 0f);
                SetDynamic(tumbo);
                isMoveTumbo1 = false;
                yield return Wait.ForSeconds(0.95f);
                // Intro step 3: down in the hole.
                if (IsSoundOn)
                {
                    SwitchSoundOff(13);
                    PlaySound(23);
                }
                SetTrigger(tumbo, false);
                SetAnimation(tumbo, tumbo.falling2_to_Idle, false);
                QueueAnimation(tumbo, tumbo.idle2, true, 0f);
                yield return Wait.ForSeconds(1f);
                // Intro step 4
                Answer.ActiveButtonTrue();
            }
        }

        // 2 right answer: garlic sends him up and out.
        if (Answer.checkYes && !isAnimTumbo2)
        {
            isAnimTumbo2 = true;
            Answer.ActiveButtonFalse();
            PlaySound(1);
            SetAnimation(tumbo, tumbo.eat_garlic, true);
            yield return Wait.ForSeconds(1.8f);
            // Right step 2
            PlayLooping(2);
            SetAnimation(tumbo, tumbo.idle11, true);
            SetConstraints(tumbo, FreezeRotation);
            SetDynamic(tumbo);
            AddImpulse(tumbo, -1.5f, 12f);
            Show(Child(tumbo, 5));
            yield return Wait.ForSeconds(1.2f);
            // Right step 3: child 4 stays behind in the air.
            var left = Child(tumbo, 4);
            Show(left);
            left.Transform.SetParent(null, true);
            yield return Wait.ForSeconds(0.2f);
            // Right step 4: what is now child 4 is the one that followed it.
            PlaySound(34);
            PlaySound(14);
            Hide(Child(tumbo, 4));
            SetAnimation(wenna, wenna.falling4, false);
            QueueAnimation(wenna, wenna.kneel_scare2, true, 0f);
            yield return Wait.ForSeconds(0.55f);
            // Right step 5
            SetConstraints(tumbo, FreezeAll);
            SetScale(tumbo, 0.4f, 0.4f, 0.4f);
            EndSoundLoop(2);
            EndSoundLoop(5);
            PlaySound(5);
            SetAnimation(tumbo, tumbo.laught1, true);
            foreach (var highlight in UI_Game.ins.listLevel) Show(highlight);
            yield return Wait.ForSeconds(1.5f);
            // Right step 6
            UI_Game.ins.Win();
        }

        if (!Answer.checkNo) yield break;

        // 3 wrong answer: he digs, and water floods the hole.
        if (!isAnimTumbo2)
        {
            isAnimTumbo2 = true;
            Answer.ActiveButtonFalse();
            SetScale(tumbo, 0.4f, 0.4f, 0.4f);
            yield return Wait.ForSeconds(0.3f);
            // Wrong step 2
            SetAnimation(tumbo, tumbo.take_pickaxe, false);
            QueueAnimation(tumbo, tumbo.dig, true, 0f);
            yield return Wait.ForSeconds(0.633f);
            // Wrong step 3
            PlaySound(23);
            yield return Wait.ForSeconds(0.633f);
            // Wrong step 4
            SetSortingOrder(tumbo, -10);
            PlaySound(22);
            PlaySound(23);
            Show(Child(water_wave4, 0));
            yield return Wait.ForSeconds(0.1f);
            // Wrong step 5
            Show(Child(water_wave4, 1));
            yield return Wait.ForSeconds(0.1f);
            // Wrong step 6
            Show(Child(water_wave4, 2));
            yield return Wait.ForSeconds(0.1f);
            // Wrong step 7
            SetSpriteOrder(Child(wood, 0), -5);
            SetSpriteOrder(Child(wood, 1), -5);
            PlaySound(24);
            SetAnimation(tumbo, tumbo.panic4, false);
            QueueAnimation(tumbo, tumbo.cry, true, 0f);
            Show(Child(water_wave4, 3));
            checkwater = true;
        }

        // 4 the water rises around him; Wenna laughs.
        if (checkwater && RiseWater(Child(water_wave4, 3), 1.5f, -2.3f))
        {
            if (IsSoundOn)
            {
                EndSoundLoop(24);
                PlaySound(19);
            }
            SetAnimation(wenna, wenna.laugh2, true);
            checkwater = false;
            yield return Wait.ForSeconds(1.5f);
            // Wrong step 8
            PlaySound(24);
            UI_Game.ins.Lose();
        }
    }
}
