using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2: Wenna hanging over the monster's pit, then Tumbo fallen into one.
public partial class Level_1
{
    IEnumerator Wave1()
    {
        yield return DeferredGate;
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        Show(listWave[0]);

        // Set-up: the monster waits in the pit below Wenna.
        if (!isAnimTumbo1)
        {
            PlaySound(21);
            SetPosition(monster, 0f, -3.8f, 0f);
            SetAnimation(wenna, wenna.cling2, true);
            SetAnimation(monster, monster.idle2, true);
            isAnimTumbo1 = true;
        }

        // Intro walk to the pit's edge; the question comes without a thought bubble.
        if (!isMoveWenna3)
        {
            if (!isAnimWenna3)
            {
                isAnimWenna3 = true;
                SetAnimation(tumbo, tumbo.move_normal, true);
            }
            if (Walk(tumbo, X(tumbo) < T(10), 1.3f, 0f))
            {
                PlaySound(7);
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
                isMoveWenna3 = true;
                yield return Wait.ForSeconds(1f);
                // Step 2
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // R1 Tumbo runs back for the rock.
            if (!isMoveTumbo1)
            {
                if (X(tumbo) > T(11))
                {
                    if (!isAnimTumbo2)
                    {
                        isAnimTumbo2 = true;
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                    }
                    SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                    SetVelocity(tumbo, -1.5f, 0f);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo1 = true;
                    isMoveTumbo2 = true;
                }
            }

            // R2 the push: the rock goes over the edge onto the monster.
            if (isMoveTumbo2)
            {
                if (X(tumbo) < T(10))
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        PlaySound(31);
                        SetAnimation(tumbo, tumbo.push_the_rock, true);
                    }
                    SetScale(tumbo, 0.4f, 0.4f, 0.4f);
                    SetVelocity(tumbo, 1.5f, 0f);
                }
                else
                {
                    SwitchSoundOff(31);
                    Show(rock);
                    SetAnimation(tumbo, tumbo.idle, true);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo2 = false;
                    yield return Wait.ForSeconds(0.5f);
                    // Step 3
                    isMoveTumbo3 = true;
                    PlaySound(23);
                    AddImpulse(rock, 2f, 7f);
                    SetAnimation(monster, monster.faint, false);
                }
            }

            // R3 the jump across, then the pull.
            if (isMoveTumbo3)
            {
                PlaySound(20);
                SetDynamic(tumbo);
                SetConstraints(tumbo, None);
                AddImpulse(tumbo, 4.5f, 5f);
                SetAnimation(tumbo, tumbo.jump_start, false);
                QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(0.8f);
                // Step 4
                SetConstraints(tumbo, FreezeAll);
                SetAnimation(tumbo, tumbo.jump_end, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                yield return Wait.ForSeconds(0.5f);
                // Step 5
                PlaySound(12);
                SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                SetAnimation(tumbo, tumbo.pull_up, false);
                QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                SetAnimation(wenna, wenna.climb, false);
                QueueAnimation(wenna, wenna.cheer, true, 0f);
                yield return Wait.ForSeconds(1.732f);
                // Step 6
                isMoveWenna1 = true;
            }

            // R4 both run on.
            if (isMoveWenna1)
            {
                if (X(wenna) < W(4))
                {
                    if (!isAnimWenna1)
                    {
                        isAnimWenna1 = true;
                        SetScale(tumbo, 0.4f, 0.4f, 0.4f);
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                        SetAnimation(wenna, wenna.run_normal1, true);
                    }
                    foreach (Component hero in new Component[] { tumbo, wenna })
                    {
                        SetConstraints(hero, None);
                        SetKinematic(hero);
                        SetVelocity(hero, 1.5f, 0f);
                    }
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    SetVelocity(wenna, 0f, 0f);
                    SetAnimation(monster, monster.move, true);
                    isMoveWenna1 = false;
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: Tumbo pours water into the pit.
        if (!isMoveTumbo1)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.pour_water_start, false);
            QueueAnimation(tumbo, tumbo.pour_water_middle, true, 0f);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(0.1f);
            // Steps 7 to 10: the water pours in.
            PlaySound(22);
            Show(Child(water_wave1, 0));
            yield return Wait.ForSeconds(0.01f);
            Show(Child(water_wave1, 1));
            yield return Wait.ForSeconds(0.01f);
            Show(Child(water_wave1, 2));
            yield return Wait.ForSeconds(0.1f);
            Show(Child(water_wave1, 3));
            checkwater = true;
        }

        // X1 the water rises and lifts Wenna out.
        if (checkwater)
        {
            var rising = Child(water_wave1, 3);
            if (Y(rising) < -2f)
            {
                SetSortingOrder(monster, -5);
                SetVelocity(rising, 0f, 1.5f);
            }
            else
            {
                for (int i = 0; i < 3; i++) Hide(Child(water_wave1, i));
                SetAnimation(tumbo, tumbo.pour_water_end, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                SetAnimation(wenna, wenna.climb, false);
                SetVelocity(rising, 0f, 0f);
                checkwater = false;
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.5f);
                // Step 11
                isMoveGreenMonster1 = true;
            }
        }

        // X2 Wenna runs off.
        if (isMoveWenna1)
        {
            if (X(wenna) < W(4))
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    PlaySound(28);
                    SetSortingOrder(wenna, 1);
                    SetAnimation(wenna, wenna.run_normal1, true);
                }
                SetVelocity(wenna, 1.5f, 0f);
            }
            else
            {
                SwitchSoundOff(28);
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna1 = false;
            }
        }

        // X3 the water raised the monster too; its tongue catches Tumbo.
        if (isMoveGreenMonster1)
        {
            if (Y(monster) < -2f)
            {
                if (!isAnimGreenMonster1)
                {
                    isAnimGreenMonster1 = true;
                    SetAnimation(monster, monster.idle2, true);
                }
                SetVelocity(monster, 0f, 2f);
            }
            else
            {
                SetAnimation(monster, monster.tongue_Attack3, false);
                SetVelocity(monster, 0f, 0f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(0.4f);
                // Step 12
                PlaySound(1);
                SetAnimation(tumbo, tumbo.panic, true);
                yield return Wait.ForSeconds(1f);
                // Step 13
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }

    IEnumerator Wave2()
    {
        yield return DeferredGate;
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        Hide(listWave[0]);
        Show(listWave[1]);

        // Set-up
        if (!checkPLayer)
        {
            SetPosition(monster, 7f, -0.7f, 0f);
            SetPosition(tumbo, -3.5f, -0.7f, 0f);
            SetPosition(wenna, -4.5f, -0.7f, 0f);
            checkPLayer = true;
        }

        // Tumbo walks on and drops into the pit.
        if (!isMoveTumbo1)
        {
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetAnimation(tumbo, tumbo.move_normal2, true);
            }
            if (X(tumbo) < T(3))
            {
                SetVelocity(tumbo, 1f, 0f);
                SetKinematic(tumbo);
                SetTrigger(tumbo, false);
            }
            else
            {
                PlaySound(7);
                SetConstraints(tumbo, FreezePositionX | FreezeRotation);
                SetDynamic(tumbo);
                SetAnimation(tumbo, tumbo.falling2, true);
                QueueAnimation(tumbo, tumbo.falling2_to_Idle, false, 0.543f);
                QueueAnimation(tumbo, tumbo.idle2, true, 0.543f);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo1 = true;
            }
        }

        // Wenna stops at the edge and thinks.
        if (!isMoveWenna1)
        {
            if (!isAnimWenna1)
            {
                isAnimWenna1 = true;
                SetAnimation(wenna, wenna.move_normal, true);
            }
            if (X(wenna) < W(2))
            {
                SetVelocity(wenna, 1f, 0f);
                SetScale(wenna, -0.4f, 0.4f, 0.4f);
            }
            else
            {
                PlaySound(21);
                SetVelocity(wenna, 0f, 0f);
                SetAnimation(wenna, wenna.panic, true);
                QueueAnimation(wenna, wenna.thinking, true, 0.666f);
                isMoveGreenMonster1 = true;
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.666f);
                // Step 2
                Show(Child(wenna, 1));
            }
        }

        // The monster comes.
        if (isMoveGreenMonster1)
        {
            if (!isAnimGreenMonster1)
            {
                isAnimGreenMonster1 = true;
                SetAnimation(monster, monster.move, true);
            }
            if (Walk(monster, X(monster) > G(0), -2.3f, 0f))
            {
                PlaySound(15);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle, true, 0f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(1f);
                // Step 3
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: the beehive.
            if (!isMoveWenna2)
            {
                Hide(Child(wenna, 1));
                Answer.ActiveButtonFalse();
                SetAnimation(wenna, wenna.throw_beehive, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.3f);
                // Step 4
                PlaySound(3);
                BeeHive = CloneAt(beehivePref, -1.2f, 0.6f, 0f);
                AddImpulse(BeeHive, 3f, 5f);
                yield return Wait.ForSeconds(0.6f);
                // Step 5
                Destroy(BeeHive);
                isMoveGreenMonster2 = true;
            }

            // B the hive bursts into eight bees.
            if (isMoveGreenMonster2)
            {
                SetAnimation(monster, monster.eat, true);
                for (int i = 0; i < 8; i++)
                {
                    bee = CloneAt(beePref, Rand.Range(-0.2f, 1.2f), Rand.Range(-0.5f, 3f), 0f);
                    listBee.Add(bee);
                }
                PlaySound(9);
                PlaySound(15);
                isMoveGreenMonster2 = false;
                yield return Wait.ForSeconds(0.5f);
                // Step 6
                isMoveGreenMonster3 = true;
                yield return Wait.ForSeconds(0.5f);
                // Step 7
                isMoveTumbo2 = true;
                isMoveWenna3 = true;
            }

            // C Tumbo cheers and is pulled out.
            if (isMoveTumbo2)
            {
                SetAnimation(tumbo, tumbo.cheer, true);
                QueueAnimation(tumbo, tumbo.climb, false, 1.3f);
                SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(1.3f);
                // Step 8
                AddImpulse(tumbo, -1.5f, 7f);
                SetTrigger(tumbo, true);
                ClearTracks(wenna);
                SetAnimation(wenna, wenna.pull_up, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                SetConstraints(tumbo, None);
                yield return Wait.ForSeconds(0.5f);
                // Step 9
                SwitchSoundOff(9);
                SetConstraints(tumbo, FreezeAll);
                yield return Wait.ForSeconds(0.5f);
                // Step 10
                NextWave();
            }

            // D1 Wenna cheers.
            if (isMoveWenna3)
            {
                ClearTracks(wenna);
                PlaySound(12);
                SetAnimation(wenna, wenna.cheer, true);
                isMoveWenna3 = false;
            }

            // D2 the monster flees the bees and stays where it stops.
            if (isMoveGreenMonster3)
            {
                if (X(monster) < G(1))
                {
                    if (!isAnimGreenMonster2)
                    {
                        isAnimGreenMonster2 = true;
                        SetAnimation(monster, monster.run, true);
                    }
                    SetScale(monster, -0.5f, 0.5f, 0.5f);
                    SetVelocity(monster, 2f, 0f);
                }
                else SetVelocity(monster, 0f, 0f);
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: the firecracker.
        if (!isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            Hide(Child(wenna, 1));
            SetAnimation(wenna, wenna.throw_bomb, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            QueueAnimation(wenna, wenna.panic, true, 1f);
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(0.3f);
            // Step 11
            PlaySound(3);
            Firecracker = CloneAt(firecrackers, -1.15f, 0.5f, 0f);
            AddImpulse(Firecracker, 5f, 5f);
            yield return Wait.ForSeconds(0.2f);
            // Step 12
            isMoveGreenMonster2 = true;
        }

        // E the monster flicks it back into the pit.
        if (isMoveGreenMonster2)
        {
            PlaySound(23);
            SetAnimation(monster, monster.tongue_Attack, false);
            QueueAnimation(monster, monster.idle, true, 0f);
            AddImpulse(Firecracker, -4.5f, -6f);
            isMoveGreenMonster2 = false;
            yield return Wait.ForSeconds(0.5f);
            // Step 13
            PlaySound(16);
            CloneAt(bomb, 0f, -1.8f, 0f);
            Destroy(Firecracker);
            SetAnimation(tumbo, tumbo.die3, false);
            yield return Wait.ForSeconds(1.5f);
            // Step 14
            PlaySound(24);
            UI_Game.ins.Lose();
        }
    }
}
