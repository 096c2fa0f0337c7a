using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4: a pit to cross (water, a bridge or two ducks), then the rope trap that ends the level.
public partial class Level_1
{
    IEnumerator Wave3()
    {
        yield return DeferredGate;
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // Set-up: its pass ends with the wait before the question.
        if (!isAnimTumbo1)
        {
            Hide(listWave[0]);
            Show(listWave[1]);
            SetPosition(tumbo, -1.25f, -0.726f, 0f);
            SetPosition(wenna, -1.88f, -0.7f, 0f);
            SetAnimation(wenna, wenna.idle, true);
            SetScale(wenna, -0.4f, 0.4f, 0.4f);
            SetConstraints(wenna, FreezeRotation);
            SetAnimation(tumbo, tumbo.idle, true);
            QueueAnimation(tumbo, tumbo.thinking, true, 1f);
            SetScale(tumbo, 0.4f, 0.4f, 0.4f);
            isAnimTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            // Step 2: the question.
            Show(Child(tumbo, 0));
            Answer.ActiveButtonTrue();
        }

        if (Answer.checkYes)
        {
            // Right answer: water fills the pit.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Answer.ActiveButtonFalse();
                Hide(Child(tumbo, 0));
                SetAnimation(tumbo, tumbo.pour_water_start, false);
                QueueAnimation(tumbo, tumbo.pour_water_middle, true, 0f);
                yield return Wait.ForSeconds(0.2f);
                // Steps 3 to 6
                PlaySound(22);
                Show(water);
                Show(Child(water, 0));
                yield return Wait.ForSeconds(0.1f);
                Show(Child(water, 1));
                yield return Wait.ForSeconds(0.1f);
                checkWater = true;
                Show(Child(water, 2));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water, 3));
            }

            // C the water rises.
            if (checkWater && RiseWater(Child(water, 3), 0.5f, -2f))
            {
                SetAnimation(tumbo, tumbo.pour_water_end, false);
                for (int i = 0; i < 3; i++) Hide(Child(water, i));
                checkWater = false;
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.5f);
                // Step 7
                isMoveWenna1 = true;
            }

            // D1 Tumbo drops into the water.
            if (isMoveTumbo1)
            {
                if (Y(tumbo) > Y(listPointTumbo[4]))
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        SetAnimation(tumbo, tumbo.jump_start, false);
                    }
                    SetConstraints(tumbo, None);
                    SetVelocity(tumbo, 0.5f, -3f);
                    SetSortingOrder(tumbo, -5);
                }
                else
                {
                    PlaySound(6);
                    SetAnimation(tumbo, tumbo.idle, true);
                    SetVelocity(tumbo, 0f, 0f);
                    SetConstraints(tumbo, FreezePositionY);
                    isMoveTumbo1 = false;
                    isMoveTumbo2 = true;
                }
            }

            // D2 Tumbo swims across and climbs out.
            if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < T(5), 0.5f, 0f))
            {
                SetConstraints(tumbo, None);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 1f, 7f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(0.3f);
                // Step 8
                SetAnimation(tumbo, tumbo.climb3, false);
                yield return Wait.ForSeconds(0.7f);
                // Step 9
                SetConstraints(tumbo, FreezeAll);
                SetSortingOrder(tumbo, 0);
                yield return Wait.ForSeconds(0.3f);
                // Step 10
                PlaySound(12);
                SetAnimation(tumbo, tumbo.cheer, true);
            }

            // E1 Wenna drops in after him.
            if (isMoveWenna1)
            {
                if (Y(wenna) > Y(listPointTumbo[4]))
                {
                    if (!isAnimWenna3)
                    {
                        isAnimWenna3 = true;
                        SetAnimation(wenna, wenna.jump_Start, false);
                    }
                    SetConstraints(wenna, None);
                    SetVelocity(wenna, 1f, -3f);
                    SetSortingOrder(wenna, -5);
                }
                else
                {
                    PlaySound(6);
                    SetAnimation(wenna, wenna.idle, true);
                    SetVelocity(wenna, 0f, 0f);
                    SetConstraints(wenna, FreezePositionY);
                    isMoveWenna1 = false;
                    isMoveWenna2 = true;
                }
            }

            // E2 Wenna swims across and climbs out.
            if (isMoveWenna2 && Walk(wenna, X(wenna) < T(5), 0.5f, 0f))
            {
                SetConstraints(wenna, None);
                SetDynamic(wenna);
                AddImpulse(wenna, 0.3f, 7f);
                isMoveWenna2 = false;
                yield return Wait.ForSeconds(0.3f);
                // Step 11
                SetAnimation(wenna, wenna.climb, false);
                yield return Wait.ForSeconds(0.7f);
                // Step 12
                SetConstraints(wenna, FreezeAll);
                SetSortingOrder(wenna, 1);
                yield return Wait.ForSeconds(0.3f);
                // Step 13
                SetAnimation(wenna, wenna.cheer, true);
                isMoveWenna3 = true;
            }

            // F both walk on.
            if (isMoveWenna3)
            {
                SetConstraints(tumbo, FreezePositionY);
                SetConstraints(wenna, FreezePositionY);
                if (X(wenna) < T(6))
                {
                    if (!isAnimWenna4)
                    {
                        isAnimWenna4 = true;
                        if (IsSoundOn) EndSoundLoop(6);
                        SetAnimation(tumbo, tumbo.move_normal, true);
                        SetAnimation(wenna, wenna.move_normal, true);
                    }
                    SetVelocity(tumbo, 1f, 0f);
                    SetVelocity(wenna, 1f, 0f);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna3 = false;
                    NextWave();
                }
            }
        }

        if (Answer.checkNo)
        {
            // Wrong answer: a wooden bridge.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Hide(Child(tumbo, 0));
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.put_the_wooden_bridge, false);
                yield return Wait.ForSeconds(0.4f);
                // Step 14
                PlaySound(23);
                SetAnimation(tumbo, tumbo.idle, true);
                Show(woodPanels);
                isMoveWenna1 = true;
            }

            // G the bridge gives way under Wenna.
            if (isMoveWenna1)
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                if (Walk(wenna, X(wenna) < W(3), 1f, 0f))
                {
                    PlaySound(30);
                    SetDynamic(wenna);
                    SetAnimation(wenna, wenna.falling2, true);
                    QueueAnimation(wenna, wenna.falling2_to_idle2, false, 0.534f);
                    QueueAnimation(wenna, wenna.panic2, true, 0f);
                    SetDynamic(Child(woodPanels, 0));
                    SetDynamic(Child(woodPanels, 1));
                    isMoveWenna1 = false;
                    isMoveGreenMonster1 = true;
                    yield return Wait.ForSeconds(0.4f);
                    // Step 15
                    PlaySound(21);
                    SetConstraints(wenna, FreezePositionX | FreezeRotation);
                    yield return Wait.ForSeconds(0.2f);
                    // Step 16
                    SetTrigger(wenna, false);
                }
            }

            // H the monster rushes in.
            if (isMoveGreenMonster1)
            {
                if (X(monster) > G(0))
                {
                    SetVelocity(monster, -5f, 0f);
                    SetScale(monster, 0.5f, 0.5f, 0.5f);
                    if (!isAnimGreenMonster1)
                    {
                        isAnimGreenMonster1 = true;
                        SetAnimation(monster, monster.idle, true);
                    }
                }
                else
                {
                    SetAnimation(monster, monster.tongue_Attack2, false);
                    QueueAnimation(monster, monster.eat, false, 1.3f);
                    QueueAnimation(monster, monster.idle, true, 0f);
                    SetVelocity(monster, 0f, 0f);
                    isMoveGreenMonster1 = false;
                    yield return Wait.ForSeconds(0.5f);
                    // Step 17
                    isMoveTumbo2 = true;
                }
            }

            // I its tongue pulls Tumbo in.
            if (isMoveTumbo2)
            {
                if (X(tumbo) < G(0))
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        SetAnimation(tumbo, tumbo.panic, true);
                    }
                    SetConstraints(tumbo, None);
                    SetKinematic(tumbo);
                    SetVelocity(tumbo, 3f, 1f);
                }
                else
                {
                    PlaySound(1);
                    SetVelocity(tumbo, 0f, 0f);
                    Hide(tumbo);
                    isMoveTumbo2 = false;
                    yield return Wait.ForSeconds(1.5f);
                    // Step 18
                    PlaySound(24);
                    UI_Game.ins.Lose();
                }
            }
        }

        if (!Answer.checkYesADS) yield break;

        // Third answer: two ducks lured by drumsticks fly the heroes over.
        Answer.ActiveButtonFalse();
        Hide(Child(tumbo, 0));

        // A1 the first duck comes for Tumbo.
        if (!isMoveTumbo2)
        {
            if (X(duckPref1) < X(tumbo))
            {
                if (!isAnimTumbo2)
                {
                    isAnimTumbo2 = true;
                    GameController.ins.addCoinByADS();
                    PlaySound(10);
                    PlaySound(11);
                    SetConstraints(tumbo, FreezeRotation);
                    SetKinematic(tumbo);
                    SetAnimation(tumbo, tumbo.take_chickendrumstick, false);
                    QueueAnimation(tumbo, tumbo.idle13, true, 0f);
                    SetAnimation(duckPref1, duckPref1.fly, true);
                }
                SetVelocity(duckPref1, 1.5f, 0f);
            }
            else
            {
                SetVelocity(duckPref1, 0f, 0f);
                ParentTo(tumbo, duckPref1);
                isMoveTumbo2 = true;
                isMoveDuck1 = true;
                isMoveWenna1 = true;
            }
        }

        // A2 it carries him over and lets go past the pit.
        if (isMoveDuck1)
        {
            if (X(duckPref1) < 5f)
            {
                SetVelocity(duckPref1, 1.5f, 0.5f);
                if (X(duckPref1) >= 2f)
                {
                    Show(Child(duckPref1, 0));
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        Unparent(tumbo);
                        SetDynamic(tumbo);
                        SetTrigger(tumbo, false);
                        SetAnimation(tumbo, tumbo.falling5, true);
                        QueueAnimation(tumbo, tumbo.falling5_to_idle, true, 0.4f);
                        QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                    }
                }
            }
            else
            {
                SetVelocity(duckPref1, 0f, 0f);
                isMoveDuck1 = false;
            }
        }

        // A3 the second duck comes for Wenna.
        if (isMoveWenna1)
        {
            if (X(duckPref2) < X(wenna))
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    SetAnimation(wenna, wenna.take_chickendrumstick_up, false);
                    QueueAnimation(wenna, wenna.idle15, true, 0f);
                    SetAnimation(duckPref2, duckPref2.fly, true);
                }
                SetVelocity(duckPref2, 1.5f, 0f);
            }
            else
            {
                SetVelocity(duckPref2, 0f, 0f);
                ParentTo(wenna, duckPref2);
                isMoveDuck2 = true;
                isMoveWenna1 = false;
            }
        }

        // A4 it carries her over.
        if (isMoveDuck2)
        {
            if (X(duckPref2) < 5f)
            {
                SetVelocity(duckPref2, 1.5f, 0.5f);
                if (X(duckPref2) >= 1.5f)
                {
                    Show(Child(duckPref2, 0));
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        PlaySound(12);
                        Unparent(wenna);
                        SetDynamic(wenna);
                        SetTrigger(wenna, false);
                        SetAnimation(wenna, wenna.falling7, true);
                        QueueAnimation(wenna, wenna.falling7_to_Idle, true, 0.4f);
                        QueueAnimation(wenna, wenna.cheer, true, 0f);
                        yield return Wait.ForSeconds(1f);
                        // Step 19
                        isMoveWenna3 = true;
                    }
                }
            }
            else
            {
                SetVelocity(duckPref2, 0f, 0f);
                isMoveDuck2 = false;
            }
        }

        // J both walk on.
        if (isMoveWenna3)
        {
            if (X(tumbo) < 5f)
            {
                if (!isAnimWenna3)
                {
                    isAnimWenna3 = true;
                    StopSound(10);
                    StopSound(11);
                    foreach (Component hero in new Component[] { tumbo, wenna })
                    {
                        SetKinematic(hero);
                        SetTrigger(hero, true);
                    }
                    SetAnimation(tumbo, tumbo.move_normal, true);
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                Unparent(tumbo);
                Unparent(wenna);
                SetVelocity(tumbo, 1.3f, 0f);
                SetVelocity(wenna, 1.3f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna3 = false;
                NextWave();
            }
        }
    }

    IEnumerator Wave4()
    {
        yield return DeferredGate;
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // Set-up
        if (!checkPLayer)
        {
            Hide(listWave[0]);
            Hide(listWave[1]);
            Show(listWave[2]);
            foreach (Component hero in new Component[] { tumbo, wenna })
            {
                SetKinematic(hero);
                SetTrigger(hero, true);
            }
            SetPosition(tumbo, -3.5f, -0.7f, 0f);
            SetPosition(wenna, -4.5f, -0.7f, 0f);
            SetAnimation(wenna, wenna.idle, true);
            SetScale(wenna, -0.4f, 0.4f, 0.4f);
            SetConstraints(wenna, FreezePositionY | FreezeRotation);
            SetAnimation(tumbo, tumbo.idle, true);
            SetScale(tumbo, 0.4f, 0.4f, 0.4f);
            checkPLayer = true;
        }

        // Intro walk into the snare.
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < T(7))
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    SetAnimation(tumbo, tumbo.move_normal, true);
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                SetVelocity(tumbo, 1f, 0f);
                SetVelocity(wenna, 0.9f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                SetVelocity(wenna, 0f, 0f);
                isMoveGreenMonster1 = true;
                isMoveTumbo1 = true;
                isMoveTumbo2 = true;
                if (IsSoundOn)
                {
                    SwitchSoundOn(21);
                    PlaySound(13);
                    PlaySound(21);
                }
            }
        }

        if (!isMoveTumbo1) yield break;

        // Q1 the snare turns him upside down; the turn follows the frame time.
        if (isMoveTumbo2 && rotz < 180f)
        {
            rotz += Time.DeltaTime * 400f;
            tumbo.Transform.EulerAngles = new System.Numerics.Vector3(0f, 0f, rotz);
        }

        // Q2 the rope hoists him up.
        if (!isMoveTumbo3)
        {
            if (Y(tumbo) < Y(listPointTumbo[8]))
            {
                if (!isAnimTumbo2)
                {
                    isAnimTumbo2 = true;
                    PlaySound(32);
                    PlaySound(13);
                    SetAnimation(tumbo, tumbo.trap, false);
                    QueueAnimation(tumbo, tumbo.trapped, true, 0f);
                    SetAnimation(wenna, wenna.panic2, true);
                    QueueAnimation(wenna, wenna.thinking, true, 0.666f);
                }
                Show(Child(tumbo, 2));
                SetConstraints(tumbo, FreezePositionX | FreezeRotation);
                SetVelocity(tumbo, 0f, 3.5f);
                SetVelocity(dayleft, 0f, 3.2f);
                Hide(Child(dayleft, 0));
                Hide(Child(dayleft, 1));
                SetVelocity(dayright, 0f, -3.5f);
            }
            else
            {
                SetConstraints(tumbo, FreezePositionY);
                SetVelocity(dayright, 0f, 0f);
                SetVelocity(dayleft, 0f, 0f);
                Show(Child(wenna, 1));
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo3 = true;
            }
        }

        // Q3 the monster arrives; then the question.
        if (isMoveGreenMonster1)
        {
            if (X(monster) > G(2))
            {
                if (!isAnimGreenMonster1)
                {
                    isAnimGreenMonster1 = true;
                    SetAnimation(monster, monster.move, true);
                }
                SetVelocity(monster, -2f, 0f);
                SetScale(monster, 0.5f, 0.5f, 0.5f);
            }
            else
            {
                PlaySound(15);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle, true, 0f);
                SetVelocity(monster, 0f, 0f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(1f);
                // Step 2
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: the knife cuts the rope.
            if (!isAnimWenna1)
            {
                isAnimWenna1 = true;
                Answer.ActiveButtonFalse();
                Hide(Child(wenna, 1));
                SetAnimation(wenna, wenna.throw_knife, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                QueueAnimation(wenna, wenna.cheer, true, 1.8f);
                yield return Wait.ForSeconds(0.3f);
                // Step 3
                PlaySound(8);
                kinfe = Instantiate(KnifePref, new System.Numerics.Vector3(-1.2f, 1.5f, 0f), new System.Numerics.Vector3(0f, 0f, -70f));
                AddImpulse(kinfe, 2f, 9f);
                yield return Wait.ForSeconds(0.5f);
                // Step 4: Tumbo drops; the stone comes loose.
                Hide(Child(tumbo, 2));
                SetDynamic(tumbo);
                SetConstraints(tumbo, FreezeRotation);
                SetTrigger(tumbo, false);
                tumbo.Transform.EulerAngles = System.Numerics.Vector3.Zero;
                SetAnimation(tumbo, tumbo.falling, false);
                QueueAnimation(tumbo, tumbo.falling2_to_Idle, false, 1f);
                QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                Hide(dayleft);
                Hide(dayright);
                Show(dayLeftCut);
                Show(dayRightCut);
                SetDynamic(Child(dayLeftCut, 0));
                SetDynamic(Child(dayRightCut, 0));
                AddImpulse(kinfe, -3.5f, -2f);
                SetDynamic(stone);
                yield return Wait.ForSeconds(0.7f);
                // Step 5
                PlaySound(23);
                AddImpulse(stone, 3f, 9f);
                SetTrigger(monster, true);
                SetAnimation(monster, monster.faint, false);
                yield return Wait.ForSeconds(0.3f);
                // Step 6
                PlaySound(12);
                yield return Wait.ForSeconds(1.2f);
                // Step 7
                isMoveWenna1 = true;
            }

            // R1 both walk off: the level is won.
            if (isMoveWenna1)
            {
                if (X(wenna) < T(9))
                {
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        foreach (var highlight in UI_Game.ins.listLevel) highlight.GameObject.SetActive(true);
                        SetAnimation(tumbo, tumbo.move_normal, true);
                        SetAnimation(wenna, wenna.move_normal, true);
                    }
                    SetVelocity(tumbo, 1.5f, 0f);
                    SetVelocity(wenna, 1.5f, 0f);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    SetVelocity(wenna, 0f, 0f);
                    UI_Game.ins.Win();
                    isMoveWenna1 = false;
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: Wenna takes a spear.
        if (!isAnimWenna1)
        {
            isAnimWenna1 = true;
            Answer.ActiveButtonFalse();
            Hide(Child(wenna, 1));
            PlaySound(27);
            SetAnimation(wenna, wenna.take_spear, false);
            QueueAnimation(wenna, wenna.idle_spear, true, 0f);
            yield return Wait.ForSeconds(0.5f);
            // Step 8
            isMoveGreenMonster2 = true;
        }

        // B the tongue pulls her in, a fifth of a second after each pass.
        if (isMoveGreenMonster2)
        {
            if (!isAnimGreenMonster2)
            {
                isAnimGreenMonster2 = true;
                SetAnimation(monster, monster.tongue_Attack2, false);
            }
            yield return Wait.ForSeconds(0.2f);
            // Step 9
            if (!isMoveGreenMonster2) yield break;
            if (X(wenna) < X(monster) - 1f)
            {
                if (!isAnimWenna2)
                {
                    isAnimWenna2 = true;
                    SwitchSoundOn(21);
                    PlaySound(21);
                    SetAnimation(wenna, wenna.panic, false);
                }
                SetConstraints(wenna, FreezeRotation);
                SetVelocity(wenna, 3f, 1f);
            }
            else
            {
                PlaySound(1);
                PlaySound(24);
                SetVelocity(wenna, 0f, 0f);
                Hide(wenna);
                SetAnimation(monster, monster.eat, false);
                QueueAnimation(monster, monster.idle, true, 0.267f);
                SetAnimation(tumbo, tumbo.trapped_Crying, true);
                isMoveGreenMonster2 = false;
                yield return Wait.ForSeconds(1.5f);
                // Step 10
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }
}
