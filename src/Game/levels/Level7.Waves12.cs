using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of the diamond-basket level.
public partial class Level7
{
    IEnumerator Wave1()
    {
        yield return DeferredGate;
        if (!IsWave(0)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var croc = crocodilePref;

        // 1 set-up
        if (!resetWave)
        {
            Hide(greenMonsterPref);
            Hide(croc);
            SetPosition(croc, 4.42f, -0.68f, 0f);
            SetKinematic(tumbo);
            SetConstraints(tumbo, FreezeAll);
            SetKinematic(wenna);
            SetConstraints(wenna, FreezeAll);
            SetSortingOrder(wenna, 1);
            SetPosition(greenMonsterPref, -4.5f, 0f, 0f);
            SetScale(tumbo, 0.4f, 0.4f, 0.4f);
            SetPosition(tumbo, 0f, -2.42f, 0f);
            SetPosition(wenna, -1.2f, 1f, 0f);
            SetAnimation(tumbo, tumbo.idle, true);
            SetAnimation(wenna, wenna.idle6, true);
            resetWave = true;
            yield return Wait.ForSeconds(1f);
            isMoveTumbo1 = true;
        }

        // 2 first diamond: the one at his feet; once it lies left of him he moves on.
        if (isMoveTumbo1)
        {
            if (X(tumbo) >= X(diamond1))
            {
                isMoveTumbo1 = false;
                yield return Wait.ForSeconds(0.2f);
                isMoveTumbo2 = true;
            }
            else if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetAnimation(tumbo, tumbo.take_diamond, false);
                yield return Wait.ForSeconds(0.6f);
                Hide(diamond1);
                SetAnimation(tumbo, tumbo.drop_diamond, false);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(23);
                SetScale(tumbo, -s, s, s);
                SetPosition(diamond1, -0.7f, -1.47f, 0f);
                SetPropSortingOrder(diamond1, -6);
                Show(diamond1);
                yield return Wait.ForSeconds(0.2f);
                SetPropParent(diamond1, rope_right);
            }
        }

        // 3 second diamond
        if (isMoveTumbo2)
        {
            if (X(tumbo) < X(diamond2) - 0.5f)
            {
                if (!isAnimTumbo2)
                {
                    isAnimTumbo2 = true;
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                SetScale(tumbo, 0.4f, 0.4f, 0.4f);
                SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                SetVelocity(tumbo, 1.5f, 0f);
            }
            else
            {
                SetAnimation(tumbo, tumbo.take_diamond, false);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(0.6f);
                Hide(diamond2);
                SetAnimation(tumbo, tumbo.drop_diamond, false);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(23);
                SetScale(tumbo, -s, s, s);
                SetPosition(diamond2, 0f, -1.47f, 0f);
                SetPropSortingOrder(diamond2, -6);
                Show(diamond2);
                yield return Wait.ForSeconds(0.2f);
                SetPropParent(diamond2, rope_right);
                isMoveTumbo3 = true;
            }
        }

        // 4 to the question
        if (isMoveTumbo3)
        {
            if (X(tumbo) < T(2))
            {
                if (!isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                SetScale(tumbo, 0.4f, 0.4f, 0.4f);
                SetVelocity(tumbo, 1.5f, 0f);
            }
            else
            {
                SetAnimation(tumbo, tumbo.thinking, true);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(0.3f);
                Show(Child(tumbo, 0));
                yield return Wait.ForSeconds(1.2f);
                Answer.ActiveButtonTrue();
            }
        }

        // 5 right answer: the time bomb goes up in the basket.
        if (Answer.checkYes)
        {
            // 5.1 walk back
            if (!isMoveTumbo4)
            {
                if (X(tumbo) > T(3))
                {
                    if (!isAnimTumbo4)
                    {
                        isAnimTumbo4 = true;
                        Hide(Child(tumbo, 0));
                        Answer.ActiveButtonFalse();
                        SetScale(tumbo, -s, s, s);
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                    }
                    SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                    SetVelocity(tumbo, -1f, 0f);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    SetAnimation(tumbo, tumbo.drop_bomb, false);
                    QueueAnimation(tumbo, tumbo.idle4, true, 0f);
                    isMoveTumbo4 = true;
                    yield return Wait.ForSeconds(0.4f);
                    PlaySound(23);
                    Show(bomb_time_wave3);
                    yield return Wait.ForSeconds(0.3f);
                    isMoveWenna1 = true;
                }
            }

            // 5.2 Wenna hauls the basket up; the bomb goes off by her and the diamonds fall back to Tumbo.
            if (isMoveWenna1)
            {
                if (Y(rope_right) < 7.2f)
                {
                    if (!isAnimWenna1)
                    {
                        isAnimWenna1 = true;
                        SetAnimation(wenna, wenna.pull_robe, true);
                    }
                    SetVelocity(rope_left, 0f, -0.5f);
                    SetVelocity(rope_right, 0f, 1f);
                }
                else
                {
                    PlaySound(21);
                    SetAnimation(wenna, wenna.panic2, false);
                    SetVelocity(rope_left, 0f, 0f);
                    SetVelocity(rope_right, 0f, 0f);
                    isMoveWenna1 = false;
                    yield return Wait.ForSeconds(0.333f);
                    PlaySound(16);
                    var at = bomb_time_wave3.Transform.Position;
                    Destroy(bomb_time_wave3);
                    Instantiate(VFX_bomb, at, Vector3.Zero);
                    SetPropParent(diamond1, null);
                    SetPropParent(diamond2, null);
                    SetAnimation(wenna, wenna.die3, false);
                    SetDynamic(diamond1);
                    SetDynamic(diamond2);
                    AddImpulse(diamond1, 1f, -1f);
                    AddImpulse(diamond2, 1f, -1f);
                    yield return Wait.ForSeconds(0.5f);
                    PlaySound(5);
                    SetAnimation(tumbo, tumbo.take_diamond2, false);
                    QueueAnimation(tumbo, tumbo.langh2, true, 0f);
                    SetPropConstraints(diamond1, FreezeAll);
                    Hide(diamond1);
                    yield return Wait.ForSeconds(0.2f);
                    SetPropSortingOrder(diamond2, 2);
                    SetPropConstraints(diamond2, FreezeAll);
                    yield return Wait.ForSeconds(1.5f);
                    if (IsSoundOn) EndSoundLoop(5);
                    NextWave();
                    yield break;
                }
            }
        }

        // 6 wrong answer: the third diamond, then Tumbo himself.
        if (!Answer.checkNo) yield break;

        // 6.1
        if (!isAnimTumbo4)
        {
            isAnimTumbo4 = true;
            Hide(Child(tumbo, 0));
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.take_diamond, false);
            yield return Wait.ForSeconds(0.6f);
            Hide(diamond3);
            SetAnimation(tumbo, tumbo.drop_diamond, false);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(23);
            SetScale(tumbo, -s, s, s);
            SetPosition(diamond3, -0.4f, -1f, 0f);
            SetPropSortingOrder(diamond3, -6);
            Show(diamond3);
            yield return Wait.ForSeconds(0.2f);
            SetPropParent(diamond3, rope_right);
            isMoveTumbo4 = true;
        }

        // 6.2 walk back and jump into the big basket
        if (isMoveTumbo4)
        {
            if (X(tumbo) > T(3))
            {
                if (!isAnimTumbo5)
                {
                    isAnimTumbo5 = true;
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                SetVelocity(tumbo, -1.5f, 0f);
            }
            else
            {
                EndSoundLoop(5);
                PlaySound(27);
                PlaySound(5);
                SetAnimation(tumbo, tumbo.take_knife, false);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo4 = false;
                yield return Wait.ForSeconds(1.667f);
                SetAnimation(tumbo, tumbo.jump_to_bigbasket, false);
                SetDynamic(tumbo);
                SetConstraints(tumbo, FreezeRotation);
                AddImpulse(tumbo, -1f, 5f);
                yield return Wait.ForSeconds(0.7f);
                SetAnimation(tumbo, tumbo.idle9, true);
                SetConstraints(tumbo, FreezeAll);
                SetSortingOrder(tumbo, -8);
                ParentTo(tumbo, rope_right);
                yield return Wait.ForSeconds(0.1f);
                SetConstraints(tumbo, FreezePositionX | FreezeRotation);
                SetKinematic(tumbo);
                isMoveTumbo5 = true;
            }
        }

        // 6.3 the water rises while Wenna hauls.
        if (isMoveTumbo5)
        {
            if (Y(water_wave3) < -2.4f)
            {
                SetVelocity(rope_left, 0f, -0.5f);
                SetVelocity(rope_right, 0f, 0.5f);
                SetVelocity(water_wave3, 0f, 1.5f);
                if (!isAnimWenna2)
                {
                    isAnimWenna2 = true;
                    PlaySound(22);
                    SetAnimation(wenna, wenna.pull_robe, true);
                }
            }
            else
            {
                SetVelocity(rope_right, 0f, 0f);
                SetVelocity(water_wave3, 0f, 0f);
                SetVelocity(rope_left, 0f, 0f);
                isMoveTumbo5 = false;
                isMoveWenna1 = true;
            }
        }

        // 6.4 the crocodile swims in.
        if (isMoveWenna1)
        {
            Show(croc);
            if (X(croc) > X(tumbo) + 1f)
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    yield return Wait.ForSeconds(0.5f);
                    Unparent(tumbo);
                    SetScale(tumbo, 0.4f, 0.4f, 0.4f);
                    tumbo.Transform.Position += new Vector3(0f, -1f, 0f);
                    SetAnimation(wenna, wenna.panic3, true);
                    QueueAnimation(wenna, wenna.kneel_scare2, true, 0.4333f);
                    SetAnimation(tumbo, tumbo.panic, true);
                    PlaySound(7);
                    PlaySound(13);
                    SetSortingOrder(croc, -7);
                    SetVelocity(croc, -2.5f, 0f);
                    yield break;
                }
                SetSortingOrder(croc, -7);
                SetVelocity(croc, -2.5f, 0f);
            }
            else
            {
                SwitchSoundOff(7);
                PlaySound(1);
                PlaySound(14);
                Hide(tumbo);
                SetAnimation(croc, croc.attack, false);
                SetVelocity(croc, 0f, 0f);
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(1.5f);
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }

    IEnumerator Wave2()
    {
        yield return DeferredGate;
        if (!IsWave(1)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var zombie = zoombiePref;

        // 1 set-up on the ledge
        if (!resetWave)
        {
            SetConstraints(wenna, FreezeRotation);
            Hide(diamond1);
            Hide(diamond2);
            Hide(diamond3);
            Hide(crocodilePref);
            SetPosition(tumbo, -4f, 1.55f, 0f);
            SetPosition(wenna, -0.8f, -3.5f, 0f);
            SetAnimation(tumbo, tumbo.move_normal4, true);
            SetAnimation(wenna, wenna.idle13, true);
            SetScale(tumbo, s, s, s);
            resetWave = true;
            PlaySound(26);
        }

        // 2 intro walk along the ledge
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < T(4)) SetVelocity(tumbo, 1.2f, 0f);
            else
            {
                EndSoundLoop(26);
                SetAnimation(tumbo, tumbo.thinking2, true);
                Show(Child(tumbo, 0));
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // 3 right answer: the zombie with the bomb goes over the edge.
        if (Answer.checkYes)
        {
            // 3.1 run back for the zombie
            if (!isMoveTumbo2)
            {
                if (X(tumbo) > -4f)
                {
                    if (!isAnimTumbo2)
                    {
                        isAnimTumbo2 = true;
                        SetScale(tumbo, -s, s, s);
                        Hide(Child(tumbo, 0));
                        Answer.ActiveButtonFalse();
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                    }
                    SetVelocity(tumbo, -1.3f, 0f);
                }
                else
                {
                    SetScale(tumbo, s, s, s);
                    SetPosition(tumbo, -5f, 1.47f, 0f);
                    SetPosition(zombie, -4f, 1.47f, 0f);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo2 = true;
                    isMoveTumbo3 = true;
                }
            }

            // 3.2 the push
            if (isMoveTumbo3)
            {
                if (X(tumbo) < T(5))
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        PlaySound(33);
                        SetAnimation(tumbo, tumbo.push_Zoombie, true);
                        SetAnimation(zombie, zombie.idle_bomb, true);
                    }
                    SetVelocity(tumbo, 1.2f, 0f);
                    SetVelocity(zombie, 1.2f, 0f);
                }
                else
                {
                    SwitchSoundOff(33);
                    SetAnimation(wenna, wenna.idle14, true);
                    SetAnimation(tumbo, tumbo.idle7, true);
                    SetAnimation(zombie, zombie.falling6, true);
                    QueueAnimation(zombie, zombie.idle17, true, 0f);
                    SetDynamic(zombie);
                    SetTrigger(zombie, false);
                    SetConstraints(zombie, FreezePositionX | FreezeRotation);
                    SetVelocity(tumbo, 0f, 0f);
                    SetVelocity(zombie, 0f, 0f);
                    isMoveTumbo3 = false;
                    isMoveBlack1 = true;
                    yield return Wait.ForSeconds(1f);
                    PlaySound(23);
                    isMoveBlack2 = true;
                }
            }

            // 3.3 the plank tips over under him; it may overshoot by one frame's turn.
            if (isMoveBlack1 && rotZ < 90f)
            {
                rotZ += 400f * Time.DeltaTime;
                wood.Transform.EulerAngles = new Vector3(0f, 0f, rotZ);
            }

            // 3.4 Wenna walks up to him and the bomb goes off.
            if (isMoveBlack2)
            {
                if (X(wenna) < W(0) - 0.7f)
                {
                    if (!isAnimWenna1)
                    {
                        isAnimWenna1 = true;
                        SetAnimation(wenna, wenna.move_normal, true);
                    }
                    SetVelocity(wenna, 1f, 0f);
                }
                else
                {
                    if (IsSoundOn)
                    {
                        PlaySound(16);
                        PlaySound(5);
                        EndSoundLoop(5);
                    }
                    SetAnimation(wenna, wenna.die3, false);
                    var blast = Instantiate(Vfx_bomb, zombie.Transform.Position + new Vector3(0f, 1f, 0f), Vector3.Zero);
                    SetScale(blast, 1.7f, 1.7f, 1.7f);
                    Hide(zombie);
                    foreach (var part in listbodypartsZombie)
                    {
                        Show(part);
                        AddImpulse(part, Rand.Range(-5, 5), Rand.Range(2, 6));
                    }
                    SetAnimation(tumbo, tumbo.laught1, true);
                    SetVelocity(wenna, 0f, 0f);
                    isMoveBlack2 = false;
                    yield return Wait.ForSeconds(2f);
                    NextWave();
                    yield break;
                }
            }
        }

        // 4 wrong answer: Tumbo digs himself a hole; blocks 4.2 and 4.3 run on every pass once 4.1 has run.
        if (!Answer.checkNo) yield break;

        // 4.1
        if (!isMoveTumbo2)
        {
            Answer.ActiveButtonFalse();
            Hide(Child(tumbo, 0));
            SetDynamic(tumbo);
            SetTrigger(tumbo, false);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            SetAnimation(tumbo, tumbo.take_pickaxe, false);
            QueueAnimation(tumbo, tumbo.dig, true, 0.467f);
            isMoveTumbo2 = true;
            isMoveWenna1 = true;
            yield return Wait.ForSeconds(0.7f);
            PlaySound(23);
            Hide(grass);
            yield return Wait.ForSeconds(0.7f);
            PlaySound(23);
            Hide(land);
            SetConstraints(tumbo, FreezeAll);
            SetAnimation(tumbo, tumbo.panic5, false);
            QueueAnimation(tumbo, tumbo.falling2, true, 0.333f);
            yield return Wait.ForSeconds(0.333f);
            PlaySound(13);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            yield return Wait.ForSeconds(0.9f);
            if (IsSoundOn)
            {
                SwitchSoundOff(13);
                PlaySound(23);
            }
            SetAnimation(tumbo, tumbo.falling2_to_idle16, false);
            QueueAnimation(tumbo, tumbo.idle16, true, 0f);
            yield return Wait.ForSeconds(0.3f);
            isMoveWenna2 = true;
        }

        // 4.2 Wenna walks up.
        if (isMoveWenna1)
        {
            if (X(wenna) < W(0))
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                SetVelocity(wenna, 1.2f, 0f);
            }
            else
            {
                SetVelocity(wenna, 0f, 0f);
                SetAnimation(wenna, wenna.idle14, true);
                SetScale(wenna, s, s, s);
                isMoveWenna1 = false;
            }
        }

        // 4.3 droppings on him, one at least 0.4 s after the other
        if (isMoveWenna2)
        {
            if (!isAnimWenna2)
            {
                isAnimWenna2 = true;
                SetScale(wenna, -s, s, s);
                SetAnimation(wenna, wenna.fart1, true);
                if (IsSoundOn)
                {
                    PlaySound(2);
                    SoundSlot(2).Loop = true;
                }
            }
            if (numberShit >= 1)
            {
                if (Time.TimeSinceStart > startTime1)
                {
                    startTime1 = Time.TimeSinceStart + 0.4f;
                    var dropping = Instantiate(shit_pref, new Vector3(0.35f, -2.59f, 0f), new Vector3(0f, 0f, 92f));
                    AddImpulse(dropping, -9f, 0.5f);
                    SetPropSortingOrder(dropping, 3);
                    numberShit--;
                    yield return Wait.ForSeconds(0.24f);
                    AddImpulse(dropping, Rand.Range(9.5f, 10.5f), Rand.Range(5, 9));
                    PlaySound(34);
                    yield break;
                }
            }
            else
            {
                if (IsSoundOn)
                {
                    PlaySound(19);
                    EndSoundLoop(2);
                }
                SetScale(wenna, s, s, s);
                SetAnimation(wenna, wenna.laugh4, true);
                isMoveWenna2 = false;
                yield return Wait.ForSeconds(2f);
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }
}
