using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of the opening level.
public partial class Level5
{
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var zombie = zoombiePref;
        var black = blackPref;
        var monster = greenMonsterPref;

        // Set-up at the pit
        if (!resetWave)
        {
            Time.TimeScale = 1f;
            SetPosition(Cam, 0f, 0f, -10f);
            Show(black);
            Show(zombie);
            Hide(Child(monster, 0));
            SetScale(monster, 0.5f, 0.5f, 0.5f);
            SetPosition(monster, -0.13f, -3.86f, 0f);
            SetAnimation(monster, monster.idle5, true);
            foreach (var actor in new Component[] { tumbo, wennaPref, black, zombie }) SetPosition(actor, -4f, 0.27f, 0f);
            SetAnimation(tumbo, tumbo.run_normal1, true);
            SetSkin(black, "Skeleton");
            SetAnimation(black, black.move_hand_up, true);
            SetAnimation(zombie, zombie.move_hand_up, true);
            SetAnimation(wennaPref, wennaPref.move_hand_up, true);
            PlaySound(28);
            ResetWave();
            resetWave = true;
        }

        // Intro walk: the hamburger, then the question.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(4), 1.2f, 0f))
        {
            PlaySound(7);
            SwitchSoundOff(28);
            SetAnimation(tumbo, tumbo.panic, false);
            QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
            QueueAnimation(tumbo, tumbo.drop_hamburger, false, 1f);
            QueueAnimation(tumbo, tumbo.panic, false, 0.55f);
            QueueAnimation(tumbo, tumbo.idle8, true, 0.333f);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1.333f);
            // Step 1
            PlaySound(3);
            Show(humburger_wave3);
            AddImpulse(humburger_wave3, 0.5f, 0f);
            yield return Wait.ForSeconds(0.65f);
            // Step 2: the monster eats it.
            PlaySound(1);
            Hide(humburger_wave3);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle5, true, 0.534f);
            yield return Wait.ForSeconds(0.5f);
            // Step 3
            Answer.ActiveButtonTrue();
        }

        if (Answer.checkYes)
        {
            // R1 Tumbo runs back to the log.
            if (!isMoveBlack3)
            {
                if (X(tumbo) > T(5))
                {
                    if (!isAnimBlack3)
                    {
                        isAnimBlack3 = true;
                        SwitchSoundOn(28);
                        PlaySound(28);
                        Answer.ActiveButtonFalse();
                        SetAnimation(tumbo, tumbo.run_scare1, true);
                        SetScale(tumbo, -s, s, s);
                    }
                    SetVelocity(tumbo, -1.2f, 0f);
                }
                else
                {
                    SetAnimation(tumbo, tumbo.move_hand_up, true);
                    SetScale(tumbo, s, s, s);
                    SetPosition(tumbo, -7.5f, 0.27f, 0f);
                    SetPosition(zombie, -6f, 0.27f, 0f);
                    SetPosition(black, -4.6f, 0.27f, 0f);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveBlack3 = true;
                    isMoveBlack4 = true;
                }
            }

            // R2 the log push across the pit
            if (isMoveBlack4)
            {
                if (X(tumbo) < T(6))
                {
                    SetVelocity(tumbo, 1.2f, 0f);
                    SetVelocity(zombie, 1.2f, 0f);
                    SetVelocity(black, 1.2f, 0f);
                    SetVelocity(wood_wave3, 1.2f, 0f);
                }
                else
                {
                    SwitchSoundOff(28);
                    SetScale(tumbo, -s, s, s);
                    SetAnimation(tumbo, tumbo.laught1, true);
                    PlaySound(5);
                    SetVelocity(tumbo, 0f, 0f);
                    SetVelocity(black, 0f, 0f);
                    SetVelocity(wood_wave3, 0f, 0f);
                    Hide(wood_wave3);
                    isMoveBlack4 = false;
                    isMoveWenna1 = true;
                    isMoveBlack1 = true;
                }
            }

            // R3 the zombie steps back.
            if (isMoveWenna1)
            {
                if (!isAnimBlack5)
                {
                    isAnimBlack5 = true;
                    SetScale(zombie, -s, s, s);
                    SetAnimation(zombie, zombie.move_normal, true);
                }
                if (Walk(zombie, X(zombie) > W(0), -1.2f, 0f))
                {
                    SetAnimation(zombie, zombie.laugh3, true);
                    isMoveWenna1 = false;
                }
            }

            // R4 the black one steps back; then all three cross.
            if (isMoveBlack1)
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    SetScale(black, -s, s, s);
                    SetAnimation(black, black.move_normal, true);
                }
                if (Walk(black, X(black) > B(0), -1.2f, 0f))
                {
                    SetAnimation(black, black.laught1, true);
                    isMoveBlack1 = false;
                    yield return Wait.ForSeconds(1.5f);
                    // Step 4
                    isMoveBlack2 = true;
                }
            }

            // R5 the crossing
            if (isMoveBlack2)
            {
                if (X(tumbo) < T(7))
                {
                    if (!isAnimBlack2)
                    {
                        isAnimBlack2 = true;
                        if (IsSoundOn) EndSoundLoop(5);
                        foreach (var actor in new[] { tumbo, black, zombie })
                        {
                            SetAnimation(actor, actor.move_normal, true);
                            SetScale(actor, s, s, s);
                        }
                    }
                    foreach (var actor in new[] { tumbo, black, zombie }) SetVelocity(actor, 1.2f, 0f);
                }
                else
                {
                    NextWave();
                    foreach (var actor in new[] { tumbo, black, zombie }) SetVelocity(actor, 0f, 0f);
                    isMoveBlack2 = false;
                }
            }
        }

        // Wrong answer: the chili.
        if (Answer.checkNo && !isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.throw_chili, false);
            QueueAnimation(tumbo, tumbo.idle7, true, 0.533f);
            yield return Wait.ForSeconds(0.5f);
            // Step 5
            PlaySound(3);
            Show(chili_wave3);
            AddImpulse(chili_wave3, 0.5f, 0f);
            yield return Wait.ForSeconds(0.6f);
            // Step 6
            PlaySound(1);
            Hide(chili_wave3);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle5, true, 0.534f);
            yield return Wait.ForSeconds(0.534f);
            // Step 7: fire.
            PlaySound(4);
            Show(Vfx_fire);
            yield return Wait.ForSeconds(0.4f);
            // Step 8: burnt.
            SetAnimation(tumbo, tumbo.idle14, true);
            yield return Wait.ForSeconds(1.5f);
            // Step 9
            PlaySound(24);
            UI_Game.ins.Lose();
            yield break;
        }

        if (!Answer.checkYesADS) yield break;

        // A1 the storm cloud arrives; the bonus is paid once, as it starts.
        if (!isMoveTumbo4)
        {
            if (X(darkCloud) > 0f)
            {
                SetVelocity(darkCloud, -2f, 0f);
                if (!isAnimTumbo4)
                {
                    isAnimTumbo4 = true;
                    Log.Info("llll");
                    Answer.ActiveButtonFalse();
                    GameController.ins.addCoinByADS();
                    PlaySound(38);
                    Show(Child(Child(backGround, 0), 3));
                    SetAnimation(tumbo, tumbo.idle22, true);
                }
            }
            else
            {
                SetVelocity(darkCloud, 0f, 0f);
                isMoveTumbo4 = true;
                yield return Wait.ForSeconds(0.5f);
                // Step 10: lightning.
                PlaySound(37);
                PlaySound(15);
                Show(VFX_light);
                SetAnimation(monster, monster.faint, false);
                yield return Wait.ForSeconds(0.5f);
                // Step 11
                PlaySound(5);
                EndSoundLoop(5);
                SetAnimation(tumbo, tumbo.laught1, true);
                Hide(VFX_light);
                isMoveWenna1 = true;
            }
        }

        // A2 the cloud leaves and Tumbo jumps across.
        if (isMoveWenna1 && Walk(darkCloud, X(darkCloud) > -5.5f, -2f, 0f))
        {
            PlaySound(20);
            StopSound(38);
            Hide(Child(Child(backGround, 0), 3));
            isMoveWenna1 = false;
            SetDynamic(tumbo);
            AddImpulse(tumbo, 3f, 4f);
            SetAnimation(tumbo, tumbo.jump_start, false);
            QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
            yield return Wait.ForSeconds(0.8f);
            // Step 12
            SetConstraints(tumbo, FreezeAll);
            SetAnimation(tumbo, tumbo.jump_end, false);
            QueueAnimation(tumbo, tumbo.move_normal, true, 0f);
            isMoveTumbo3 = true;
        }

        // A3 Tumbo walks on.
        if (isMoveTumbo3)
        {
            if (X(tumbo) < T(7))
            {
                if (!isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    PlaySound(28);
                    SetKinematic(tumbo);
                    SetConstraints(tumbo, None);
                }
                SetVelocity(tumbo, 1.3f, 0f);
            }
            else
            {
                StopSound(28);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo3 = false;
                NextWave();
            }
        }
    }

    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var zombie = zoombiePref;
        var black = blackPref;

        // Set-up at the gap; its pass ends with the wait.
        if (!resetWave)
        {
            SetPosition(Cam, 0f, 0f, -10f);
            Hide(greenMonsterPref);
            SetSkin(black, "Black");
            SetSortingOrder(black, 3);
            SetPosition(tumbo, -4f, 0.43f, 0f);
            SetScale(tumbo, s, s, s);
            SetPosition(wennaPref, -4.5f, 0.38f, 0f);
            SetPosition(zombie, -4.5f, 0.38f, 0f);
            SetScale(zombie, s, s, s);
            SetPosition(black, -4f, 0.34f, 0f);
            SetScale(black, s, s, s);
            SetAnimation(tumbo, tumbo.move_normal, true);
            SetAnimation(zombie, zombie.move_normal, true);
            SetAnimation(black, black.run_normal1, true);
            SetAnimation(wennaPref, wennaPref.move_normal, true);
            SetConstraints(tumbo, FreezeRotation);
            SwitchSoundOn(28);
            PlaySound(28);
            resetWave = true;
            yield return Wait.ForSeconds(1f);
            // Step 1
            isMoveWenna1 = true;
        }

        // Intro walk: Tumbo makes himself a bridge.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(8), 1.2f, 0f))
        {
            SwitchSoundOff(28);
            SetAnimation(tumbo, tumbo.idle8, true);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            // Step 2
            PlaySound(20);
            SetAnimation(tumbo, tumbo.make_bridge, false);
            SetDynamic(tumbo);
            AddImpulse(tumbo, 1.15f, 3f);
            yield return Wait.ForSeconds(1.055f);
            // Step 3
            PlaySound(23);
            SetAnimation(tumbo, tumbo.idle_bridge, true);
            SetConstraints(tumbo, FreezeAll);
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(1.5f);
            // Step 4: the zombie's weight.
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            AddImpulse(tumbo, 0f, 0.5f);
            yield return Wait.ForSeconds(0.2f);
            // Step 5
            SetConstraints(tumbo, FreezeAll);
            yield return Wait.ForSeconds(1f);
            // Step 6
            isMoveBlack1 = true;
        }

        // Z1 the zombie to the edge
        if (isMoveWenna1 && Walk(zombie, X(zombie) < T(8) - 1f, 1.1f, 0f))
        {
            SetAnimation(zombie, zombie.idle, true);
            isMoveWenna1 = false;
        }

        // Z2 the zombie crosses on Tumbo.
        if (isMoveWenna2)
        {
            if (X(zombie) < W(1))
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    SwitchSoundOn(28);
                    PlaySound(28);
                    SetAnimation(zombie, zombie.run_normal1, true);
                }
                SetVelocity(zombie, 1.5f, 0f);
            }
            else
            {
                SetAnimation(zombie, zombie.idle, true);
                SetVelocity(zombie, 0f, 0f);
                isMoveWenna2 = false;
            }
        }

        // L1 the black one runs onto the bridge; then the question.
        if (isMoveBlack1 && Walk(black, X(black) < B(1), 1.5f, 0f))
        {
            SwitchSoundOff(28);
            SetAnimation(black, black.idle7, true);
            isMoveBlack1 = false;
            yield return Wait.ForSeconds(0.7f);
            // Step 7
            PlaySound(20);
            SetAnimation(black, black.jump_start, false);
            QueueAnimation(black, black.idle7, true, 0.367f);
            yield return Wait.ForSeconds(0.367f);
            // Step 8
            PlaySound(23);
            SetDynamic(black);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            AddImpulse(tumbo, 0f, 0.5f);
            AddImpulse(black, 0f, 0.5f);
            yield return Wait.ForSeconds(0.3f);
            // Step 9
            SetConstraints(tumbo, FreezeAll);
            SetConstraints(black, FreezePositionY | FreezeRotation);
            yield return Wait.ForSeconds(0.7f);
            // Step 10
            Answer.ActiveButtonTrue();
        }

        if (Answer.checkYes)
        {
            // Right answer: Tumbo throws the black one off.
            if (!isMoveTumbo2)
            {
                isMoveTumbo2 = true;
                Answer.ActiveButtonFalse();
                PlaySound(20);
                SetAnimation(black, black.jump_start, false);
                QueueAnimation(black, black.panic, false, 0.367f);
                QueueAnimation(black, black.falling2, true, 0.333f);
                Show(Child(tumbo, 5));
                yield return Wait.ForSeconds(0.2f);
                // Step 11
                PlaySound(2);
                SetConstraints(tumbo, None);
                AddImpulse(tumbo, 1f, 9f);
                SetConstraints(black, None);
                AddImpulse(black, 0f, 5f);
                yield return Wait.ForSeconds(1f);
                // Step 12
                PlaySound(13);
                Hide(Child(tumbo, 5));
                SetAnimation(tumbo, tumbo.falling5, true);
                QueueAnimation(tumbo, tumbo.falling5_to_idle, false, 0.25f);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                yield return Wait.ForSeconds(0.37f);
                // Step 13: landed.
                SetConstraints(tumbo, FreezeAll);
                SetScale(tumbo, -s, s, s);
                SwitchSoundOff(13);
                EndSoundLoop(5);
                PlaySound(30);
                PlaySound(5);
                SetConstraints(black, FreezeAll);
                SetAnimation(black, black.die, false);
                SetAnimation(tumbo, tumbo.laught1, true);
                yield return Wait.ForSeconds(2f);
                // Step 14
                isMoveTumbo3 = true;
            }

            // R1 Tumbo runs off; the level is won.
            if (isMoveTumbo3)
            {
                if (X(tumbo) < W(1))
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        SetConstraints(tumbo, FreezePositionY);
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                        SetScale(tumbo, s, s, s);
                        foreach (var highlight in UI_Game.ins.listLevel) highlight.GameObject.SetActive(true);
                    }
                    SetVelocity(tumbo, 1.5f, 0f);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo3 = false;
                    UI_Game.ins.Win();
                }
            }
        }

        // Wrong answer: the bridge breaks.
        if (Answer.checkNo && !isMoveBlack2)
        {
            Answer.ActiveButtonFalse();
            PlaySound(20);
            SetAnimation(black, black.jump_start, false);
            QueueAnimation(black, black.panic, false, 0.367f);
            QueueAnimation(black, black.falling2, true, 0.333f);
            isMoveBlack2 = true;
            yield return Wait.ForSeconds(0.367f);
            // Step 15
            PlaySound(29);
            SetConstraints(black, FreezePositionX | FreezeRotation);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            AddImpulse(black, 0f, 0.5f);
            AddImpulse(tumbo, 0f, 0.5f);
            SetAnimation(tumbo, tumbo.break_bridge, false);
            QueueAnimation(tumbo, tumbo.falling4, false, 0.167f);
            yield return Wait.ForSeconds(0.4f);
            // Step 16
            PlaySound(30);
            SetConstraints(tumbo, FreezePositionY);
            SetAnimation(tumbo, tumbo.die4, true);
            yield return Wait.ForSeconds(0.35f);
            // Step 17
            PlaySound(30);
            SetAnimation(black, black.die5, true);
            SetConstraints(black, FreezePositionY);
            yield return Wait.ForSeconds(1.5f);
            // Step 18
            PlaySound(24);
            UI_Game.ins.Lose();
        }
    }
}
