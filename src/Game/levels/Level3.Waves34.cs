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

        // Wenna below on the left, Tumbo up on the ledge with the money, the monster in the pit between them.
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
            Face(tumbo, -1);
            Face(wenna, -1);
            resetWave = true;
        }

        // She runs in angrily and he waves the money at her: the question.
        if (!isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) < W(5), 1.5f, 0f, wenna.run_angry1, ref isAnimWenna1);
            if (walk == Stride.Started)
            {
                PlaySound(Sfx.Footsteps);
                SetAnimation(monster, monster.idle3, true);
                SetAnimation(tumbo, tumbo.idle5, true);
            }
            else if (walk == Stride.Arrived)
            {
                SwitchSoundOff(Sfx.Footsteps);
                SetAnimation(tumbo, tumbo.wave1, false);
                QueueAnimation(tumbo, tumbo.idle5, true, 0f);
                SetAnimation(wenna, wenna.idle_angry1, true);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: her drumstick lures him off the ledge, she kicks him down to the monster and takes the money.
        if (Answer.checkYes && !isAnimWenna2)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.wave_chickendrumstick, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            SetAnimation(tumbo, tumbo.idle6, true);
            isAnimWenna2 = true;
            yield return Wait.ForSeconds(1.467f);
            // He jumps for the drumstick.
            PlaySound(Sfx.Ding);
            SetDynamic(tumbo);
            AddImpulse(tumbo, -2.5f, 5f);
            SetAnimation(tumbo, tumbo.jump_start2, false);
            QueueAnimation(tumbo, tumbo.jump_middle2, false, 0f);
            yield return Wait.ForSeconds(0.8f);
            // Her kick.
            PlaySound(Sfx.Jump);
            SetAnimation(wenna, wenna.kick2, false);
            yield return Wait.ForSeconds(0.2f);
            // The money flies to her; he falls into the pit.
            Show(coin_Wave3);
            AddImpulse(coin_Wave3, -1.5f, 3f);
            AddImpulse(tumbo, 4f, 0f);
            SetAnimation(tumbo, tumbo.jump_middle2_to_falling4, false);
            yield return Wait.ForSeconds(0.3f);
            // The monster eats him; she takes the money.
            Hide(tumbo);
            PlaySound(Sfx.Bite);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle2, true, 1f);
            SetAnimation(wenna, wenna.takemoney2, false);
            QueueAnimation(wenna, wenna.idle4, true, 0f);
            yield return Wait.ForSeconds(0.2f);
            Hide(coin_Wave3);
            yield return Wait.ForSeconds(2f);
            NextWave();
        }

        // Wrong answer: she jumps at him, he reaches out to help her and both fall to the monster.
        if (Answer.checkNo && !isAnimWenna2)
        {
            PlaySound(Sfx.Ding);
            Answer.ActiveButtonFalse();
            SetConstraints(wenna, None);
            SetDynamic(wenna);
            AddImpulse(wenna, 2f, 5f);
            SetAnimation(wenna, wenna.jump_Start, false);
            QueueAnimation(wenna, wenna.jump_middle, false, 0f);
            isAnimWenna2 = true;
            yield return Wait.ForSeconds(0.8f);
            // He reaches out to her and is pulled down.
            PlaySound(Sfx.Yelp7);
            PlaySound(Sfx.Yelp18);
            PlaySound(Sfx.Yelp);
            SetAnimation(tumbo, tumbo.help_Wenna, false);
            QueueAnimation(tumbo, tumbo.falling3, false, 0.2f);
            SetDynamic(tumbo);
            AddImpulse(tumbo, -2f, 0f);
            yield return Wait.ForSeconds(0.2f);
            // Both drop behind the pit's rim.
            SetSortingOrder(wenna, -3);
            SetSortingOrder(tumbo, -3);
            Freeze(wenna);
            SetAnimation(wenna, wenna.falling2, true);
            yield return Wait.ForSeconds(0.1f);
            SetConstraints(wenna, None);
            yield return Wait.ForSeconds(0.3f);
            Hide(tumbo);
            yield return Wait.ForSeconds(0.25f);
            // The monster eats them.
            PlaySound(Sfx.Bite);
            Hide(wenna);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle3, true, 1f);
            yield return Wait.ForSeconds(2f);
            Lose();
        }
    }

    IEnumerator Wave4()
    {
        yield return DeferredGate;
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // Wenna ahead and Tumbo after her on the road; the monster waits hidden behind them.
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
            Face(tumbo, 1);
            Face(wenna, -1);
            resetWave = true;
        }

        // The camera pans along the road.
        if (!checkCam)
        {
            if (X(Cam) < 3.8f) SetVelocity(Cam, 1.5f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = true;
            }
        }

        // She flees from him and drops into the hole: the question.
        if (!isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) < W(6), 1.5f, 0f, wenna.run_scare1, ref isAnimWenna1);
            if (walk == Stride.Started)
            {
                SwitchSoundOn(Sfx.Footsteps);
                PlaySound(Sfx.Footsteps);
                PlaySound(Sfx.Yelp);
                SetAnimation(tumbo, tumbo.run_angry2, true);
            }
            if (walk != Stride.Arrived) SetVelocity(tumbo, 1.5f, 0f);
            else
            {
                SwitchSoundOff(Sfx.Footsteps);
                SetDynamic(wenna);
                SetConstraints(wenna, FreezePositionX | FreezeRotation);
                SetTrigger(wenna, false);
                SetAnimation(tumbo, tumbo.idle7, true);
                SetAnimation(wenna, wenna.falling2, true);
                QueueAnimation(wenna, wenna.falling2_to_idle2, false, 0.85f);
                QueueAnimation(wenna, wenna.idle2, true, 0f);
                SetVelocity(tumbo, 0f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.65f);
                PlaySound(Sfx.Jump);
                yield return Wait.ForSeconds(0.85f);
                Face(wenna, 1);
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: Tumbo walks over the hole, squats and lets the droppings fall on her.
        if (Answer.checkYes)
        {
            // He walks to the edge of the hole and squats.
            if (!isMoveTumbo1)
            {
                Answer.ActiveButtonFalse();
                if (Walk(tumbo, X(tumbo) < T(1), 1f, 0f, tumbo.move_normal, ref isAnimTumbo1) == Stride.Arrived)
                {
                    EndSoundLoop(Sfx.Wings);
                    if (IsSoundOn)
                    {
                        PlaySound(Sfx.Wings);
                        PlaySound(Sfx.Whoosh);
                        SoundSlot(Sfx.Whoosh).Loop = true;
                    }
                    Face(tumbo, -1);
                    SetAnimation(tumbo, tumbo.squat, true);
                    isMoveTumbo1 = true;
                    yield return Wait.ForSeconds(0.3f);
                    isMoveTumbo2 = true;
                    yield return Wait.ForSeconds(0.2f);
                    SetAnimation(wenna, wenna.kneel_scare2, true);
                }
            }

            // Twenty droppings, the wave highlights lit, then the level is won.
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
                    EndSoundLoop(Sfx.Whoosh);
                    UI_Game.ins.Win();
                }
            }
        }

        // Wrong answer: he laughs at her, and the green monster comes for him.
        if (!Answer.checkNo) yield break;

        // He laughs.
        if (!isAnimTumbo1)
        {
            PlaySound(Sfx.Wings);
            EndSoundLoop(Sfx.Wings);
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.laught1, true);
            isAnimTumbo1 = true;
            yield return Wait.ForSeconds(0.3f);
            isMoveGreenMonster1 = true;
        }

        // The monster walks in behind him, roars and eats him.
        if (isMoveGreenMonster1)
        {
            Show(monster);
            if (Walk(monster, X(monster) < G(1), 2f, 0f, monster.move, ref isAnimGreenMonster1) == Stride.Arrived)
            {
                PlaySound(Sfx.Sparkle);
                Face(tumbo, -1);
                SetAnimation(tumbo, tumbo.panic, true);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.eat, true, 0.867f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(0.867f);
                PlaySound(Sfx.Bite);
                Hide(tumbo);
                yield return Wait.ForSeconds(1f);
                Lose();
            }
        }
    }
}
