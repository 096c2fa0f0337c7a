using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of Purple's apple.
public partial class Level10
{
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var monster = greenMosterPref;

        if (!resetWave)
        {
            SetAnimation(monster, monster.idle5, true);
            SetPosition(monster, 0.13f, -20f, 0f);
            SetPosition(tumbo, -6f, 0.36f, 0f);
            SetPosition(wenna, -4.2f, 0.36f, 0f);
            SetPosition(purple, -5f, 0.36f, 0f);
            SetScale(tumbo, s, s, s);
            SetScale(purple, s, s, s);
            SetScale(wenna, -s, s, s);
            SetAnimation(tumbo, tumbo.move_normal, true);
            SetAnimation(wenna, wenna.move_normal, true);
            SetAnimation(purple, purple.move_normal, true);
            PlaySound(28);
            resetWave = true;
        }

        // Intro walk up to the gap.
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < T(5))
            {
                SetVelocity(tumbo, 1.3f, 0f);
                SetVelocity(wenna, 1.3f, 0f);
                SetVelocity(purple, 1.3f, 0f);
            }
            else
            {
                StopSound(28);
                SetVelocity(tumbo, 0f, 0f);
                SetVelocity(wenna, 0f, 0f);
                SetVelocity(purple, 0f, 0f);
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.thinking, true, 0f);
                SetAnimation(wenna, wenna.idle20, true);
                SetAnimation(purple, purple.idle3, true);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.333f);
                // Intro step 1: the thought bubble.
                Show(Bubble);
                SetScale(Child(Bubble, 0), -1f, 1f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 2
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: Tumbo kicks the tree over the gap.
            if (!isMoveTumbo2)
            {
                if (X(tumbo) < X(purple) - 0.4f)
                {
                    if (!isAnimTumbo2)
                    {
                        isAnimTumbo2 = true;
                        Hide(Bubble);
                        Answer.ActiveButtonFalse();
                        SetAnimation(tumbo, tumbo.run_angry1, true);
                    }
                    SetVelocity(tumbo, 1.3f, 0f);
                }
                else
                {
                    PlaySound(29);
                    PlaySound(23);
                    SetVelocity(tumbo, 0f, 0f);
                    SetAnimation(tumbo, tumbo.kick, false);
                    QueueAnimation(tumbo, tumbo.angry, true, 0f);
                    isMoveTumbo2 = true;
                    yield return Wait.ForSeconds(0.3f);
                    // Right step 1
                    isMoveBlack = true;
                }
            }

            // The tree falls across.
            if (isMoveBlack)
            {
                if (rotZ >= -91f)
                {
                    rotZ -= 150f * Time.DeltaTime;
                    tree.Transform.EulerAngles = new Vector3(0f, 0f, rotZ);
                }
                else
                {
                    PlaySound(23);
                    PlaySound(12);
                    SetAnimation(tumbo, tumbo.cheer, true);
                    SetAnimation(wenna, wenna.cheer, true);
                    SetAnimation(purple, purple.cheer, true);
                    isMoveBlack = false;
                    yield return Wait.ForSeconds(1.3f);
                    // Right step 2
                    isMoveTumbo3 = true;
                }
            }

            // All three run across; Wenna and Purple set off once Tumbo is past her.
            if (isMoveTumbo3)
            {
                if (X(tumbo) < 5.5f)
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        PlaySound(28);
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                    }
                    SetVelocity(tumbo, 1.3f, 0f);
                    if (X(tumbo) > X(wenna) + 1f)
                    {
                        if (!isAnimPurple1)
                        {
                            isAnimPurple1 = true;
                            SetAnimation(wenna, wenna.run_normal1, true);
                            SetAnimation(purple, purple.run_normal1, true);
                        }
                        SetVelocity(wenna, 1.3f, 0f);
                        SetVelocity(purple, 1.3f, 0f);
                    }
                }
                else
                {
                    StopSound(28);
                    isMoveTumbo3 = false;
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: Tumbo dashes at the gap.
        if (!isMoveTumbo2)
        {
            if (X(tumbo) < T(6))
            {
                if (!isAnimTumbo2)
                {
                    isAnimTumbo2 = true;
                    Hide(Bubble);
                    Answer.ActiveButtonFalse();
                    SetAnimation(tumbo, tumbo.run_normal1, true);
                }
                SetVelocity(tumbo, 1.3f, 0f);
            }
            else if (X(tumbo) < T(6) + 1f)
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    PlaySound(23);
                    SetAnimation(tumbo, tumbo.cling2, false);
                }
                SetVelocity(tumbo, 4f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = true;
                isMoveWenna1 = true;
            }
        }

        // Wenna follows him; both fall.
        if (isMoveWenna1)
        {
            if (X(wenna) < T(6) + 1f)
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    SetAnimation(wenna, wenna.move_scare1, true);
                }
                SetVelocity(wenna, 1f, 0f);
            }
            else
            {
                PlaySound(29);
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna1 = false;
                SetAnimation(tumbo, tumbo.falling, true);
                SetDynamic(tumbo);
                yield return Wait.ForSeconds(0.3f);
                // Wrong step 1
                PlaySound(13);
                SetAnimation(wenna, wenna.panic, false);
                QueueAnimation(wenna, wenna.falling, false, 0f);
                SetDynamic(wenna);
                yield return Wait.ForSeconds(0.35f);
                // Wrong step 2
                PlaySound(21);
                PlaySound(30);
                SetAnimation(purple, purple.panic, false);
                QueueAnimation(purple, purple.cry2, true, 0f);
                SetAnimation(tumbo, tumbo.die, false);
                SetConstraints(tumbo, FreezeAll);
                yield return Wait.ForSeconds(0.4f);
                // Wrong step 3
                PlaySound(30);
                SetAnimation(wenna, wenna.die, false);
                SetConstraints(wenna, FreezeAll);
                yield return Wait.ForSeconds(1.5f);
                // Wrong step 4
                PlaySound(24);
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
        var monster = greenMosterPref;
        var drift = Child(cloud, 0);

        if (!resetWave)
        {
            SetAnimation(monster, monster.idle, true);
            SetScale(monster, -0.5f, 0.5f, 0.5f);
            SetPosition(monster, -0.5f, -4f, 0f);
            SetPosition(tumbo, 2.5f, -0.2f, 0f);
            SetPosition(wenna, 1.1f, -0.2f, 0f);
            SetPosition(purple, 1.9f, -0.2f, 0f);
            SetPosition(black, -4f, -0.2f, 0f);
            SetScale(tumbo, -s, s, s);
            SetScale(purple, -s, s, s);
            SetScale(wenna, s, s, s);
            SetAnimation(tumbo, tumbo.idle3, true);
            SetAnimation(wenna, wenna.idle20, true);
            SetAnimation(purple, purple.idle3, true);
            resetWave = true;
        }

        // Black runs up to the far side of the pit.
        if (!isMoveBlack1)
        {
            if (X(black) < B(1))
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    PlaySound(28);
                    SetAnimation(black, black.run_angry2, true);
                }
                SetVelocity(black, 1.5f, 0f);
            }
            else
            {
                StopSound(28);
                SetVelocity(black, 0f, 0f);
                SetAnimation(black, black.idle20, true);
                isMoveBlack1 = true;
                yield return Wait.ForSeconds(1f);
                // Intro step
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: Wenna breaks wind and the dropping knocks Black into the pit.
            if (!isMoveWenna1)
            {
                Answer.ActiveButtonFalse();
                PlaySound(2);
                SetScale(wenna, -s, s, s);
                SetAnimation(wenna, wenna.fart2, true);
                Show(Child(wenna, 4));
                Child(wenna, 4).Transform.EulerAngles = new Vector3(60f, -90f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.5f);
                // Right step 1
                var dropping = Instantiate(shitPref, new Vector3(0.7f, 0.4f, 0f), new Vector3(0f, 0f, -35f));
                AddImpulse(dropping, -2f, -8f);
                yield return Wait.ForSeconds(0.15f);
                // Right step 2
                PlaySound(15);
                PlaySound(34);
                dropping.Transform.EulerAngles = new Vector3(0f, 0f, 35f);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle2, true, 0f);
                AddImpulse(dropping, -4f, 18f);
                Hide(Child(wenna, 4));
                SetAnimation(wenna, wenna.idle_angry1, true);
                SetScale(wenna, s, s, s);
                yield return Wait.ForSeconds(0.28f);
                // Right step 3: it hits Black.
                PlaySound(34);
                AddImpulse(dropping, 6f, 0f);
                SetAnimation(black, black.get_hit, false);
                yield return Wait.ForSeconds(0.267f);
                // Right step 4: the dropping stays where it lands.
                dropping = null;
                isMoveBlack2 = true;
            }

            // Black stumbles into the pit.
            if (isMoveBlack2)
            {
                PlaySound(20);
                SetDynamic(black);
                AddImpulse(black, 3f, 4f);
                SetAnimation(black, black.jump_start4, false);
                QueueAnimation(black, black.jump_midlle4, false, 0f);
                isMoveBlack2 = false;
                yield return Wait.ForSeconds(0.25f);
                // Right step 5
                SetAnimation(monster, monster.tongue_Attack4, false);
                yield return Wait.ForSeconds(0.2f);
                // Right step 6
                SetAnimation(black, black.falling, false);
                SetConstraints(black, FreezePositionX);
                yield return Wait.ForSeconds(0.6f);
                // Right step 7: the monster eats him.
                PlaySound(1);
                SetAnimation(monster, monster.eat2, false);
                QueueAnimation(monster, monster.idle, true, 0.267f);
                Hide(black);
                PlaySound(12);
                SetAnimation(tumbo, tumbo.cheer, true);
                SetAnimation(wenna, wenna.cheer, true);
                SetAnimation(purple, purple.cheer, true);
                yield return Wait.ForSeconds(2f);
                // Right step 8
                UI_Game.ins.Win();
            }
        }

        if (Answer.checkNo)
        {
            // Wrong answer: Wenna and Purple run away and Black leaps across at Tumbo.
            if (!isMoveWenna1)
            {
                if (X(wenna) < 4f)
                {
                    if (!isAnimWenna1)
                    {
                        isAnimWenna1 = true;
                        Answer.ActiveButtonFalse();
                        PlaySound(28);
                        SetScale(wenna, -s, s, s);
                        SetScale(purple, s, s, s);
                        SetAnimation(wenna, wenna.run_scare1, true);
                        SetAnimation(purple, purple.run_scare1, true);
                    }
                    SetVelocity(wenna, 1.5f, 0f);
                    SetVelocity(purple, 1.5f, 0f);
                }
                else
                {
                    StopSound(28);
                    PlaySound(20);
                    SetAnimation(tumbo, tumbo.idle23, true);
                    SetVelocity(wenna, 0f, 0f);
                    SetVelocity(purple, 0f, 0f);
                    isMoveWenna1 = true;
                    SetAnimation(black, black.jump_start4, false);
                    QueueAnimation(black, black.jump_midlle4, false, 0f);
                    SetDynamic(black);
                    AddImpulse(black, 3.5f, 4f);
                    yield return Wait.ForSeconds(0.82f);
                    // Wrong step 1
                    PlaySound(30);
                    PlaySound(5);
                    SetAnimation(black, black.jump_end4, false);
                    QueueAnimation(black, black.attack2, false, 0f);
                    QueueAnimation(black, black.laught1, true, 0f);
                    SetConstraints(black, FreezeAll);
                    yield return Wait.ForSeconds(0.4f);
                    // Wrong step 2
                    SetAnimation(tumbo, tumbo.get_hit, false);
                    QueueAnimation(tumbo, tumbo.die7, false, 0f);
                    yield return Wait.ForSeconds(1.7f);
                    // Wrong step 3
                    EndSoundLoop(5);
                    PlaySound(24);
                    UI_Game.ins.Lose();
                }
            }
        }

        if (!Answer.checkYesADS) yield break;

        // Third answer: a storm cloud drifts in and its lightning strikes Black as he jumps.
        if (!isMoveWenna1)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.idle21, true);
            SetAnimation(tumbo, tumbo.idle23, true);
            SetAnimation(black, black.idle20, true);
            isMoveWenna1 = true;
            PlaySound(38);
            yield return Wait.ForSeconds(0.5f);
            // Third step 1
            isMoveTumbo1 = true;
            Show(Child(cloud, 1));
            yield return Wait.ForSeconds(2f);
            // Third step 2
            PlaySound(20);
            SetAnimation(black, black.jump_start4, false);
            QueueAnimation(black, black.jump_midlle4, false, 0f);
            SetDynamic(black);
            AddImpulse(black, 3.5f, 4f);
            yield return Wait.ForSeconds(0.45f);
            // Third step 3: the strike.
            PlaySound(37);
            Instantiate(vfx_lightting, new Vector3(0f, 2f, 0f), Vector3.Zero);
            SetConstraints(black, FreezePositionX);
            yield return Wait.ForSeconds(0.2f);
            // Third step 4
            PlaySound(16);
            SetAnimation(black, black.die6, true);
            var blast = Instantiate(vfx_Bomb, black.Transform.Position, Vector3.Zero);
            SetScale(blast, 1.5f, 1.5f, 1.5f);
            yield return Wait.ForSeconds(0.3f);
            // Third step 5: the monster faints.
            PlaySound(16);
            SetAnimation(monster, monster.faint, false);
            var blast2 = Instantiate(vfx_Bomb, monster.Transform.Position + new Vector3(0f, 2f, 0f), Vector3.Zero);
            SetScale(blast2, 2f, 2f, 2f);
            yield return Wait.ForSeconds(0.3f);
            // Third step 6
            PlaySound(12);
            SetConstraints(black, FreezeAll);
            isMoveTumbo2 = true;
            Hide(Child(cloud, 1));
            SetAnimation(wenna, wenna.cheer, true);
            SetAnimation(tumbo, tumbo.cheer, true);
        }

        // The cloud drifts in.
        if (isMoveTumbo1)
        {
            if (X(drift) > 0f) SetVelocity(drift, -2f, 0f);
            else
            {
                SetVelocity(drift, 0f, 0f);
                isMoveTumbo1 = false;
            }
        }

        // And drifts off.
        if (isMoveTumbo2)
        {
            if (X(drift) > -6f) SetVelocity(drift, -2f, 0f);
            else
            {
                SwitchSoundOff(38);
                SetVelocity(drift, 0f, 0f);
                isMoveTumbo2 = false;
                UI_Game.ins.Win();
            }
        }
    }
}
