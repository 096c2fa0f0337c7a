using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of the chase for the money.
public partial class Level3
{
    IEnumerator Wave3()
    {
        yield return DeferredGate;
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // Set-up: Wenna below on the left, Tumbo up on the ledge, the monster in the pit between them.
        if (!resetWave)
        {
            SetPosition(Cam, 0f, 0f, -10f);
            SetSortingOrder(wenna, 1);
            SetKinematic(wenna);
            SetConstraints(wenna, FreezePositionY | FreezeRotation);
            SetKinematic(tumbo);
            SetConstraints(tumbo, None);
            SetPosition(wenna, -4f, 0.2f, 0f);
            SetPosition(tumbo, 1.7f, 1.1f, 0f);
            SetPosition(monster, -0.1f, -3.82f, 0f);
            SetScale(monster, 0.5f, 0.5f, 0.5f);
            SetScale(tumbo, -0.4f, 0.4f, 0.4f);
            SetScale(wenna, -0.4f, 0.4f, 0.4f);
            resetWave = true;
        }

        // Intro: she runs in angrily, he waves the money at her; then the question.
        if (!isMoveWenna1)
        {
            if (X(wenna) < W(5))
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    PlaySound(28);
                    SetAnimation(monster, monster.idle3, true);
                    SetAnimation(tumbo, tumbo.idle5, true);
                    SetAnimation(wenna, wenna.run_angry1, true);
                }
                SetVelocity(wenna, 1.5f, 0f);
            }
            else
            {
                SwitchSoundOff(28);
                SetAnimation(tumbo, tumbo.wave1, false);
                QueueAnimation(tumbo, tumbo.idle5, true, 0f);
                SetAnimation(wenna, wenna.idle_angry1, true);
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the drumstick lures him down to the monster.
        if (Answer.checkYes && !isAnimWenna2)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.wave_chickendrumstick, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            SetAnimation(tumbo, tumbo.idle6, true);
            isAnimWenna2 = true;
            yield return Wait.ForSeconds(1.467f);
            // Right step 2: he jumps for it.
            PlaySound(20);
            SetDynamic(tumbo);
            AddImpulse(tumbo, -2.5f, 5f);
            SetAnimation(tumbo, tumbo.jump_start2, false);
            QueueAnimation(tumbo, tumbo.jump_middle2, false, 0f);
            yield return Wait.ForSeconds(0.8f);
            // Right step 3
            PlaySound(23);
            SetAnimation(wenna, wenna.kick2, false);
            yield return Wait.ForSeconds(0.2f);
            // Right step 4: the money flies to her, he falls.
            Show(coin_Wave3);
            AddImpulse(coin_Wave3, -1.5f, 3f);
            AddImpulse(tumbo, 4f, 0f);
            SetAnimation(tumbo, tumbo.jump_middle2_to_falling4, false);
            yield return Wait.ForSeconds(0.3f);
            // Right step 5
            Hide(tumbo);
            PlaySound(1);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle2, true, 1f);
            SetAnimation(wenna, wenna.takemoney2, false);
            QueueAnimation(wenna, wenna.idle4, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            // Right step 6
            Hide(coin_Wave3);
            yield return Wait.ForSeconds(2f);
            // Right step 7
            NextWave();
        }

        // Wrong answer: she jumps at him, he reaches out and both fall.
        if (Answer.checkNo && !isAnimWenna2)
        {
            PlaySound(20);
            Answer.ActiveButtonFalse();
            SetConstraints(wenna, None);
            SetDynamic(wenna);
            AddImpulse(wenna, 2f, 5f);
            SetAnimation(wenna, wenna.jump_Start, false);
            QueueAnimation(wenna, wenna.jump_middle, false, 0f);
            isAnimWenna2 = true;
            yield return Wait.ForSeconds(0.8f);
            // Wrong step 2
            PlaySound(7);
            PlaySound(18);
            PlaySound(21);
            SetAnimation(tumbo, tumbo.help_Wenna, false);
            QueueAnimation(tumbo, tumbo.falling3, false, 0.2f);
            SetDynamic(tumbo);
            AddImpulse(tumbo, -2f, 0f);
            yield return Wait.ForSeconds(0.2f);
            // Wrong step 3
            SetSortingOrder(wenna, -3);
            SetSortingOrder(tumbo, -3);
            SetConstraints(wenna, FreezeAll);
            SetAnimation(wenna, wenna.falling2, true);
            yield return Wait.ForSeconds(0.1f);
            // Wrong step 4
            SetConstraints(wenna, None);
            yield return Wait.ForSeconds(0.3f);
            // Wrong step 5
            Hide(tumbo);
            yield return Wait.ForSeconds(0.25f);
            // Wrong step 6
            PlaySound(1);
            Hide(wenna);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle3, true, 1f);
            yield return Wait.ForSeconds(2f);
            // Wrong step 7
            PlaySound(24);
            UI_Game.ins.Lose();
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
        if (!resetWave)
        {
            Show(tumbo);
            Hide(crocodilePref);
            SetPosition(Cam, 0f, 0f, -10f);
            SetSortingOrder(wenna, 1);
            foreach (var body in new Component[] { wenna, tumbo, monster })
            {
                SetKinematic(body);
                SetConstraints(body, FreezePositionY | FreezeRotation);
            }
            SetPosition(wenna, -0.5f, 0.3f, 0f);
            SetPosition(tumbo, -1.8f, 0.3f, 0f);
            Hide(monster);
            SetPosition(monster, -0.8f, 0.3f, 0f);
            SetScale(monster, -0.5f, 0.5f, 0.5f);
            SetScale(tumbo, 0.4f, 0.4f, 0.4f);
            SetScale(wenna, -0.4f, 0.4f, 0.4f);
            resetWave = true;
        }

        // Camera pan
        if (!checkCam)
        {
            if (X(Cam) < 3.8f) SetVelocity(Cam, 1.5f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = true;
            }
        }

        // Intro: she flees from him and drops into the hole; then the question.
        if (!isMoveWenna1)
        {
            if (X(wenna) < W(6))
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    SwitchSoundOn(28);
                    PlaySound(28);
                    PlaySound(21);
                    SetAnimation(tumbo, tumbo.run_angry2, true);
                    SetAnimation(wenna, wenna.run_scare1, true);
                }
                SetVelocity(wenna, 1.5f, 0f);
                SetVelocity(tumbo, 1.5f, 0f);
            }
            else
            {
                SwitchSoundOff(28);
                SetDynamic(wenna);
                SetConstraints(wenna, FreezePositionX | FreezeRotation);
                SetTrigger(wenna, false);
                SetAnimation(tumbo, tumbo.idle7, true);
                SetAnimation(wenna, wenna.falling2, true);
                QueueAnimation(wenna, wenna.falling2_to_idle2, false, 0.85f);
                QueueAnimation(wenna, wenna.idle2, true, 0f);
                SetVelocity(wenna, 0f, 0f);
                SetVelocity(tumbo, 0f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.65f);
                // Intro step 1
                PlaySound(23);
                yield return Wait.ForSeconds(0.85f);
                // Intro step 2
                SetScale(wenna, 0.4f, 0.4f, 0.4f);
                yield return Wait.ForSeconds(1f);
                // Intro step 3
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // A: right answer: Tumbo walks over the hole and squats.
            if (!isMoveTumbo1)
            {
                Answer.ActiveButtonFalse();
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                if (Walk(tumbo, X(tumbo) < T(1), 1f, 0f))
                {
                    EndSoundLoop(5);
                    if (IsSoundOn)
                    {
                        PlaySound(5);
                        PlaySound(2);
                        SoundSlot(2).Loop = true;
                    }
                    SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                    SetAnimation(tumbo, tumbo.squat, true);
                    isMoveTumbo1 = true;
                    yield return Wait.ForSeconds(0.3f);
                    // Right step 1
                    isMoveTumbo2 = true;
                    yield return Wait.ForSeconds(0.2f);
                    // Right step 2
                    SetAnimation(wenna, wenna.kneel_scare2, true);
                }
            }

            // B: twenty droppings, then the level is won.
            if (isMoveTumbo2)
            {
                if (numberShit >= 1)
                {
                    foreach (var highlight in UI_Game.ins.listLevel) Show(highlight);
                    if (SpawnDue(ref startTime, 0.2f))
                    {
                        var dropping = CloneAt(shitPref, 3.8f, 0.5f, 0f);
                        AddImpulse(dropping, Rand.Range(-1f, 3f), -1f);
                        SetScale(dropping, -0.7f, 0.7f, 0.7f);
                        numberShit--;
                    }
                }
                else
                {
                    isMoveTumbo2 = false;
                    EndSoundLoop(2);
                    UI_Game.ins.Win();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: he laughs at her and the green monster comes for him.
        if (!isAnimTumbo1)
        {
            PlaySound(5);
            EndSoundLoop(5);
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.laught1, true);
            isAnimTumbo1 = true;
            yield return Wait.ForSeconds(0.3f);
            // Wrong step 2
            isMoveGreenMonster1 = true;
        }

        // C: the monster walks in, roars and eats him.
        if (isMoveGreenMonster1)
        {
            if (X(monster) < G(1))
            {
                Show(monster);
                if (!isAnimGreenMonster1)
                {
                    isAnimGreenMonster1 = true;
                    SetAnimation(monster, monster.move, true);
                }
                SetVelocity(monster, 2f, 0f);
            }
            else
            {
                PlaySound(15);
                SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                SetAnimation(tumbo, tumbo.panic, true);
                SetVelocity(monster, 0f, 0f);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.eat, true, 0.867f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(0.867f);
                // Wrong step 3
                PlaySound(1);
                Hide(tumbo);
                yield return Wait.ForSeconds(1f);
                // Wrong step 4
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }
}
