using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of the chase for the money.
public partial class Level3
{
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;

        // Intro walk under the money tree, then the question.
        if (!isMoveTumbo1)
        {
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetAnimation(tumbo, tumbo.move_normal, true);
                SetAnimation(wenna, wenna.move_normal, true);
            }
            if (X(tumbo) < T(0))
            {
                SetVelocity(tumbo, 1.5f, 0f);
                SetVelocity(wenna, 1.5f, 0f);
            }
            else
            {
                PlaySound(12);
                SetAnimation(wenna, wenna.idle3, true);
                SetVelocity(tumbo, 0f, 0f);
                SetVelocity(wenna, 0f, 0f);
                SetAnimation(tumbo, tumbo.money_direction, false);
                QueueAnimation(tumbo, tumbo.idle4, true, 0f);
                QueueAnimation(tumbo, tumbo.thinking, true, 1f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1.5f);
                // Intro step 1: the thought bubble.
                Show(Bubble);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 2
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: Tumbo bows down for her to step up.
            if (!isAnimTumbo2)
            {
                Hide(Bubble);
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.bow_down, false);
                isAnimTumbo2 = true;
                yield return Wait.ForSeconds(0.2f);
                // Right step 2
                isMoveWenna1 = true;
            }

            // A: Wenna steps up on his back and takes the money.
            if (isMoveWenna1)
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                if (Walk(wenna, X(wenna) < W(1), 1f, 0f))
                {
                    PlaySound(23);
                    SetDynamic(wenna);
                    AddImpulse(wenna, 1f, 4f);
                    SetAnimation(wenna, wenna.step_up, false);
                    QueueAnimation(wenna, wenna.take_monkey, false, 0f);
                    isMoveWenna1 = false;
                    yield return Wait.ForSeconds(0.15f);
                    // Right step 3
                    Hide(coin);
                    yield return Wait.ForSeconds(0.05f);
                    // Right step 4
                    SetConstraints(wenna, FreezeAll);
                    yield return Wait.ForSeconds(0.2f);
                    // Right step 5: she steps down in front of him.
                    SetAnimation(wenna, wenna.step_down, false);
                    SetConstraints(wenna, None);
                    AddImpulse(wenna, 4f, -2f);
                    SetAnimation(tumbo, tumbo.bow_down_idle, true);
                    yield return Wait.ForSeconds(0.2f);
                    // Right step 6
                    SetConstraints(wenna, FreezeAll);
                    yield return Wait.ForSeconds(0.2f);
                    // Right step 7: the kick.
                    SetScale(wenna, 0.4f, 0.4f, 0.4f);
                    SetAnimation(wenna, wenna.kick, false);
                    PlaySound(23);
                    yield return Wait.ForSeconds(0.467f);
                    // Right step 8
                    SetAnimation(tumbo, tumbo.falling, false);
                    QueueAnimation(tumbo, tumbo.die2, false, 0.8f);
                    SetDynamic(tumbo);
                    AddImpulse(tumbo, -2.5f, 4f);
                    SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                    isMoveWenna2 = true;
                    yield return Wait.ForSeconds(0.8f);
                    // Right step 9
                    SetConstraints(tumbo, FreezeAll);
                }
            }

            // B: she runs off to the right with the money.
            if (isMoveWenna2)
            {
                if (X(wenna) < W(2))
                {
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        PlaySound(28);
                        SetAnimation(wenna, wenna.run_with_monkey, true);
                    }
                    SetKinematic(wenna);
                    SetConstraints(wenna, None);
                    SetVelocity(wenna, 1.5f, 0f);
                    SetScale(wenna, -0.4f, 0.4f, 0.4f);
                }
                else
                {
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna2 = false;
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: the knife knocks the beehive loose.
        if (!isAnimWenna1)
        {
            Hide(Bubble);
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.throw_knife, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            isAnimWenna1 = true;
            yield return Wait.ForSeconds(0.2f);
            // Wrong step 2
            PlaySound(8);
            SetAnimation(tumbo, tumbo.idle4, true);
            Kinfe = CloneAt(kinfePref, -0.4f, 1.15f, 0f);
            AddImpulse(Kinfe, 4f, 6f);
            yield return Wait.ForSeconds(0.2f);
            // Wrong step 3
            SwitchSoundOn(9);
            PlaySound(30);
            PlaySound(9);
            PlaySound(13);
            PlaySound(21);
            Show(beehive);
            yield return Wait.ForSeconds(0.2f);
            // Wrong step 4: ten bees.
            for (int i = 0; i < 10; i++)
            {
                bee = CloneAt(beePref, Rand.Range(-1f, 3f), Rand.Range(0f, 3f), 0f);
                listBee.Add(bee);
            }
            isMoveWenna1 = true;
        }

        // C: both run off to the left until she is past her way-point.
        if (isMoveWenna1)
        {
            if (X(wenna) > W(0))
            {
                if (!isAnimWenna2)
                {
                    PlaySound(18);
                    PlaySound(7);
                    PlaySound(28);
                    SetAnimation(wenna, wenna.panic, false);
                    SetAnimation(tumbo, tumbo.panic, false);
                    isAnimWenna2 = true;
                    yield return Wait.ForSeconds(0.333f);
                    // Wrong step 5
                    SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                    SetScale(wenna, 0.4f, 0.4f, 0.4f);
                    SetAnimation(tumbo, tumbo.run_scare1, true);
                    SetAnimation(wenna, wenna.run_scare1, true);
                }
                yield return Wait.ForSeconds(0.333f);
                // Wrong step 6
                SetVelocity(tumbo, -2f, 0f);
                SetVelocity(wenna, -2f, 0f);
                yield break;
            }
            PlaySound(24);
            SwitchSoundOff(9);
            SwitchSoundOff(28);
            isMoveWenna1 = false;
            UI_Game.ins.Lose();
        }
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;
        var croc = crocodilePref;

        // Set-up
        if (!resetWave)
        {
            SetKinematic(wenna);
            SetConstraints(wenna, None);
            SetKinematic(tumbo);
            SetConstraints(tumbo, None);
            SetPosition(wenna, 0f, -0.96f, 0f);
            SetPosition(tumbo, -2.5f, -0.96f, 0f);
            SetPosition(monster, 11f, -0.86f, 0f);
            SetScale(monster, 0.5f, 0.5f, 0.5f);
            SetScale(tumbo, 0.4f, 0.4f, 0.4f);
            resetWave = true;
        }

        // Camera pan to the river.
        if (!checkCam)
        {
            if (X(Cam) < 5.7f) SetVelocity(Cam, 2f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = true;
            }
        }

        // Intro: she runs over the plank with the money, he follows; she kicks the plank down.
        if (!isMoveWenna1)
        {
            if (X(wenna) < W(3))
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    PlaySound(28);
                    SetAnimation(wenna, wenna.run_with_monkey, true);
                    SetAnimation(tumbo, tumbo.run_angry1, true);
                }
                SetVelocity(wenna, 1.5f, 0f);
                SetVelocity(tumbo, 1.35f, 0f);
            }
            else
            {
                SwitchSoundOff(28);
                SetScale(wenna, 0.4f, 0.4f, 0.4f);
                SetVelocity(wenna, 0f, 0f);
                SetVelocity(tumbo, 0f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.2f);
                // Intro step 1
                PlaySound(23);
                PlaySound(19);
                SetAnimation(wenna, wenna.kick, false);
                QueueAnimation(wenna, wenna.laugh1, true, 0f);
                SetAnimation(tumbo, tumbo.angry, true);
                yield return Wait.ForSeconds(0.2f);
                // Intro step 2
                SetDynamic(wood);
                AddImpulse(wood, -1f, -1f);
                yield return Wait.ForSeconds(1f);
                // Intro step 3
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: Tumbo whistles for the green monster.
            if (!isAnimTumbo1)
            {
                Answer.ActiveButtonFalse();
                if (IsSoundOn)
                {
                    PlaySound(26);
                    EndSoundLoop(26);
                }
                SetAnimation(tumbo, tumbo.whistle, true);
                QueueAnimation(tumbo, tumbo.idle, true, 1.066f);
                isAnimTumbo1 = true;
                yield return Wait.ForSeconds(0.533f);
                // Right step 2
                isMoveGreenMonster1 = true;
            }

            // A: the monster comes in from the right and roars.
            if (isMoveGreenMonster1)
            {
                if (!isAnimGreenMonster1)
                {
                    isAnimGreenMonster1 = true;
                    SetAnimation(monster, monster.move, true);
                }
                if (Walk(monster, X(monster) > G(0), -1.5f, 0f))
                {
                    PlaySound(15);
                    PlaySound(18);
                    SetAnimation(monster, monster.roar, false);
                    QueueAnimation(monster, monster.idle, true, 0f);
                    isMoveGreenMonster1 = false;
                    yield return Wait.ForSeconds(0.1f);
                    // Right step 3
                    yield return Wait.ForSeconds(0.1f);
                    // Right step 4
                    SetAnimation(wenna, wenna.panic3, false);
                    yield return Wait.ForSeconds(0.433f);
                    // Right step 5: she runs back and drops the money.
                    isMoveWenna2 = true;
                    isMoveTumbo2 = true;
                }
            }

            // B: she runs back and falls into the river.
            if (isMoveWenna2)
            {
                if (!isAnimWenna2)
                {
                    isAnimWenna2 = true;
                    SetAnimation(wenna, wenna.run_scare1, true);
                }
                if (Walk(wenna, X(wenna) > W(4), -1f, 0f))
                {
                    SetSortingOrder(wenna, -3);
                    SetDynamic(wenna);
                    SetAnimation(wenna, wenna.falling2, true);
                    isMoveWenna2 = false;
                    yield return Wait.ForSeconds(0.6f);
                    // Right step 6
                    Show(croc);
                    yield return Wait.ForSeconds(0.02f);
                    // Right step 7
                    PlaySound(1);
                    SetAnimation(croc, croc.eat_up, true);
                    QueueAnimation(croc, croc.idle, true, 0.3f);
                }
            }

            // C: the money flies to Tumbo.
            if (isMoveTumbo2)
            {
                PlaySound(3);
                Show(coin_Wave2);
                AddImpulse(coin_Wave2, -2f, 4f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(0.8f);
                // Right step 8
                SetAnimation(tumbo, tumbo.take_money, false);
                QueueAnimation(tumbo, tumbo.idle5, true, 0f);
                yield return Wait.ForSeconds(0.1f);
                // Right step 9
                Hide(coin_Wave2);
                yield return Wait.ForSeconds(2.5f);
                // Right step 10
                NextWave();
            }
        }

        // Wrong answer: he jumps after her and she kicks him into the river.
        if (Answer.checkNo && !isMoveTumbo1)
        {
            Answer.ActiveButtonFalse();
            PlaySound(20);
            SetAnimation(tumbo, tumbo.jump_start, false);
            QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
            SetDynamic(tumbo);
            AddImpulse(tumbo, 3.5f, 4f);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(0.7f);
            // Wrong step 2
            SetAnimation(wenna, wenna.kick, false);
            QueueAnimation(wenna, wenna.idle4, true, 0f);
            PlaySound(23);
            yield return Wait.ForSeconds(0.2f);
            // Wrong step 3
            AddImpulse(tumbo, -6f, 3f);
            SetAnimation(tumbo, tumbo.falling2, true);
            SetSortingOrder(tumbo, -3);
            yield return Wait.ForSeconds(0.7f);
            // Wrong step 4
            Hide(tumbo);
            Show(croc);
            yield return Wait.ForSeconds(0.02f);
            // Wrong step 5
            PlaySound(1);
            SetAnimation(croc, croc.eat_up, true);
            QueueAnimation(croc, croc.idle, true, 0.3f);
            yield return Wait.ForSeconds(1f);
            // Wrong step 6
            PlaySound(24);
            UI_Game.ins.Lose();
        }

        if (!Answer.checkYesADS) yield break;

        // D: third answer: the river rises while Tumbo takes his spear.
        if (!isMoveTumbo1)
        {
            if (Y(water_wave2) < -6f)
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    Answer.ActiveButtonFalse();
                    SetAnimation(tumbo, tumbo.take_spear, false);
                    QueueAnimation(tumbo, tumbo.idle_spear, true, 0f);
                }
                SetVelocity(water_wave2, 0f, 1.2f);
            }
            else
            {
                isMoveCrocodile1 = true;
                Show(croc);
                SetVelocity(water_wave2, 0f, 0f);
                SetPosition(croc, 6.2f, -3f, 0f);
                SetScale(croc, -0.4f, 0.4f, 0.4f);
                isMoveTumbo1 = true;
            }
        }

        // E: the crocodile rises out of it and eats her.
        if (isMoveCrocodile1)
        {
            if (Y(croc) < -0.9f) SetVelocity(croc, 0f, 2f);
            else
            {
                SetVelocity(croc, 0f, 0f);
                SetAnimation(wenna, wenna.panic3, true);
                SetAnimation(croc, croc.eat_up2, false);
                QueueAnimation(croc, croc.idle, true, 0f);
                isMoveCrocodile1 = false;
                yield return Wait.ForSeconds(0.433f);
                // Third step 1: the money flies up.
                Hide(wenna);
                Show(coin_Wave2);
                AddImpulse(coin_Wave2, 1.5f, 4f);
                yield return Wait.ForSeconds(0.5f);
                // Third step 2
                isMoveCrocodile2 = true;
                yield return Wait.ForSeconds(0.5f);
                // Third step 3: he jumps for it.
                SetAnimation(tumbo, tumbo.jump_start, false);
                QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 3.5f, 4.5f);
                yield return Wait.ForSeconds(0.9f);
                // Third step 4
                SetConstraints(tumbo, FreezeAll);
                SetAnimation(tumbo, tumbo.jump_end, false);
                QueueAnimation(tumbo, tumbo.take_money2, false, 0f);
                QueueAnimation(tumbo, tumbo.run_money, true, 0f);
                yield return Wait.ForSeconds(0.5f);
                // Third step 5
                Hide(coin_Wave2);
                isMoveTumbo2 = true;
            }
        }

        // F: the crocodile sinks again.
        if (isMoveCrocodile2)
        {
            if (Y(croc) > -4f) SetVelocity(croc, 0f, -2f);
            else
            {
                SetVelocity(croc, 0f, 0f);
                isMoveCrocodile2 = false;
            }
        }

        // G: he runs on with the money.
        if (isMoveTumbo2)
        {
            if (X(tumbo) < T(2))
            {
                SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                SetVelocity(tumbo, 1.3f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = false;
                NextWave();
            }
        }
    }
}
