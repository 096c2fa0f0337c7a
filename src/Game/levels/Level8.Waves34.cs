using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of the graveyard level.
public partial class Level8
{
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;

        // Set-up in the pit; its pass ends with the climb-out.
        if (!resetWave)
        {
            Hide(listWave[0]);
            Show(listWave[1]);
            SetDynamic(rock);
            SetSkin(black, "Skeleton");
            SetPosition(Cam, 4.51f, 0f, -10f);
            SetPosition(rock, 5.6f, -1.5f, 0f);
            SetPosition(wenna, 6.2f, -4.55f, 0f);
            SetPosition(tumbo, 5.75f, -4.53f, 0f);
            SetPosition(black, 10.5f, -1.6f, 0f);
            SetRotationZ(black, 0f);
            SetScale(black, s, s, s);
            SetScale(wenna, s, s, s);
            SetAnimation(wenna, wenna.idle2, true);
            SetAnimation(tumbo, tumbo.idle3, true);
            resetWave = true;
            yield return Wait.ForSeconds(1f);
            // Step 1: the rock goes up and out.
            SetAnimation(tumbo, tumbo.push_up_rock, false);
            QueueAnimation(tumbo, tumbo.idle2, true, 0.533f);
            yield return Wait.ForSeconds(0.3f);
            // Step 2
            AddImpulse(rock, -1f, 4f);
            yield return Wait.ForSeconds(0.75f);
            // Step 3: Tumbo climbs out.
            SetScale(wenna, -s, s, s);
            Body(rock).Constraints = FreezeAll;
            PlaySound(23);
            SetScale(tumbo, s, s, s);
            SetAnimation(tumbo, tumbo.climb4, false);
            QueueAnimation(tumbo, tumbo.idle7, true, 0.333f);
            SetDynamic(tumbo);
            SetTrigger(tumbo, true);
            AddImpulse(tumbo, 1.75f, 7.5f);
            yield return Wait.ForSeconds(0.75f);
            // Step 4: and pulls Wenna up.
            PlaySound(23);
            Freeze(tumbo);
            SetScale(tumbo, -s, s, s);
            ClearTracks(tumbo);
            SetAnimation(tumbo, tumbo.pull_up, false);
            SetDynamic(wenna);
            SetAnimation(wenna, wenna.climb2, false);
            AddImpulse(wenna, 0.5f, 7.5f);
            yield return Wait.ForSeconds(0.75f);
            // Step 5
            PlaySound(23);
            Freeze(wenna);
            SetAnimation(tumbo, tumbo.idle7, true);
            SetAnimation(wenna, wenna.idle2, true);
            checkCam = true;
            isMoveBlack1 = true;
        }

        // The camera pans on.
        if (checkCam)
        {
            if (X(Cam.GameObject) < 7.3f) SetVelocity(Cam, 2f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = false;
            }
        }

        // Black comes from the right, then the question.
        if (isMoveBlack1)
        {
            if (X(black) > T(3) + 3.5f)
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    SetScale(black, -s, s, s);
                    SetAnimation(black, black.run_angry1, true);
                }
                SetVelocity(black, -1.2f, 0f);
            }
            else
            {
                PlaySound(15);
                SetScale(tumbo, s, s, s);
                SetAnimation(tumbo, tumbo.panic2, false);
                QueueAnimation(tumbo, tumbo.idle3, true, 0.333f);
                SetAnimation(wenna, wenna.panic2, false);
                QueueAnimation(wenna, wenna.idle2, true, 0.333f);
                SetAnimation(black, black.roar, false);
                QueueAnimation(black, black.angry, true, 1.267f);
                SetVelocity(black, 0f, 0f);
                isMoveBlack1 = false;
                yield return Wait.ForSeconds(2f);
                // Step 6
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // Right answer: Wenna charges him and they vanish in a cloud.
            if (!isMoveWenna1)
            {
                if (X(wenna) < X(black))
                {
                    if (!isAnimWenna1)
                    {
                        isAnimWenna1 = true;
                        PlaySound(28);
                        SetKinematic(wenna);
                        SetConstraints(wenna, FreezeRotation);
                        SetAnimation(wenna, wenna.run_angry1, true);
                        SetAnimation(tumbo, tumbo.panic, false);
                        QueueAnimation(tumbo, tumbo.idle3, true, 0.333f);
                    }
                    SetVelocity(wenna, 1.2f, 0f);
                }
                else
                {
                    StopSound(28);
                    SetVelocity(wenna, 0f, 0f);
                    Hide(wenna);
                    Hide(black);
                    isMoveWenna1 = true;
                    PlaySound(17);
                    var smoke = SmokeAt(wenna, 2f);
                    yield return Wait.ForSeconds(2f);
                    // Step 7: Black is done for.
                    SetScale(wenna, s, s, s);
                    Show(wenna);
                    Show(black);
                    Destroy(smoke);
                    smoke = null;
                    StopSound(17);
                    PlaySound(19);
                    SetAnimation(black, black.die2, false);
                    SetAnimation(wenna, wenna.idle, true);
                    QueueAnimation(wenna, wenna.wave, false, 1f);
                    QueueAnimation(wenna, wenna.idle, true, 1.2f);
                    SetAnimation(tumbo, tumbo.idle19, true);
                    yield return Wait.ForSeconds(3.2f);
                    // Step 8
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();

        // Wrong answer: a bomb, kicked straight back.
        if (!isMoveTumbo1)
        {
            isMoveTumbo1 = true;
            SetAnimation(wenna, wenna.throw_bomb, false);
            QueueAnimation(wenna, wenna.idle2, true, 0.533f);
            yield return Wait.ForSeconds(0.4f);
            // Step 9
            PlaySound(3);
            Show(bomb_wave3);
            AddImpulse(bomb_wave3, 2f, 2f);
            yield return Wait.ForSeconds(0.4f);
            // Step 10
            SetAnimation(black, black.kick, false);
            yield return Wait.ForSeconds(0.2f);
            // Step 11
            SetAnimation(wenna, wenna.panic2, false);
            SetAnimation(tumbo, tumbo.panic2, false);
            PlaySound(23);
            AddImpulse(bomb_wave3, -8f, 8f);
            yield return Wait.ForSeconds(0.3f);
            // Step 12: it goes off on the heroes.
            PlaySound(16);
            PlaySound(5);
            EndSoundLoop(5);
            var at = bomb_wave3.Transform.Position;
            CloneAt(Vfx_bomb, at.X, at.Y, at.Z);
            Hide(bomb_wave3);
            SetAnimation(wenna, wenna.die3, false);
            SetAnimation(tumbo, tumbo.die3, false);
            SetAnimation(black, black.laugh3, true);
            yield return Wait.ForSeconds(1.5f);
            // Step 13
            UI_Game.ins.Lose();
            PlaySound(24);
        }
    }

    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        var croc = crocodilePref;
        var monster = greenMonsterPref;
        float pit = X(listPointBlack[3]);

        // Set-up at the crocodile pit; the pass goes on.
        if (!resetWave)
        {
            Hide(listWave[0]);
            Hide(listWave[1]);
            Show(listWave[2]);
            SetDynamic(rock);
            SetSkin(black, "Skeleton");
            SetPosition(Cam, 0f, 0f, -10f);
            SetPosition(tumbo, -4f, 2f, 0f);
            SetPosition(black, -4f, 0f, 0f);
            SetPosition(wenna, -4f, 0f, 0f);
            SetPosition(croc, 0.7f, -3f, 0f);
            SetRotationZ(black, 0f);
            SetScale(black, s, s, s);
            SetScale(wenna, s, s, s);
            SetAnimation(wenna, wenna.idle2, true);
            SetAnimation(tumbo, tumbo.idle10, true);
            resetWave = true;
        }

        // Black carries Tumbo to the pit and throws him in.
        if (!isMoveBlack1)
        {
            if (X(black) < pit)
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    PlaySound(13);
                    PlaySound(28);
                    SetAnimation(black, black.move_hand_up, true);
                }
                SetVelocity(black, 1.2f, 0f);
                SetVelocity(tumbo, 1.2f, 0f);
            }
            else
            {
                StopSound(28);
                SetVelocity(black, 0f, 0f);
                SetVelocity(tumbo, 0f, 0f);
                SetAnimation(black, black.throw_tumbo, false);
                QueueAnimation(black, black.idle8, true, 0.367f);
                isMoveBlack1 = true;
                yield return Wait.ForSeconds(0.1f);
                // Step 1
                PlaySound(0);
                SetSortingOrder(tumbo, -3);
                SetAnimation(tumbo, tumbo.falling, true);
                SetDynamic(tumbo);
                // Thrown from straight above Black's head, Tumbo would catch on it and never sink far enough to
                // float up, and the question would never come; he passes through instead.
                SetTrigger(tumbo, true);
                AddImpulse(tumbo, 2f, -1f);
                yield return Wait.ForSeconds(1f);
                // Step 2
                Freeze(tumbo);
                isMoveTumbo1 = true;
            }
        }

        // Tumbo floats up out of the water.
        if (isMoveTumbo1)
        {
            if (Y(tumbo) < -2.2f)
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    isMoveWenna1 = true;
                    SetScale(tumbo, -s, s, s);
                    SetKinematic(tumbo);
                    SetConstraints(tumbo, FreezeRotation);
                    SetAnimation(tumbo, tumbo.falling7, true);
                }
                SetVelocity(tumbo, -0.1f, 1.2f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo1 = false;
            }
        }

        // Wenna runs up to the pit, then the question.
        if (isMoveWenna1)
        {
            if (X(wenna) < pit - 1f)
            {
                if (!isAnimWenna1)
                {
                    isAnimWenna1 = true;
                    PlaySound(28);
                    SetScale(wenna, -s, s, s);
                    SetAnimation(wenna, wenna.run_angry1, true);
                }
                SetVelocity(wenna, 1.5f, 0f);
            }
            else
            {
                PlaySound(21);
                StopSound(28);
                SetVelocity(wenna, 0f, 0f);
                SetAnimation(wenna, wenna.panic4, false);
                QueueAnimation(wenna, wenna.idle7, true, 0.433f);
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(1.5f);
                // Step 3
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // Right answer: Wenna fights Black in a cloud and throws him to the crocodile.
            if (!isMoveWenna2)
            {
                if (X(wenna) < pit)
                {
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        SetAnimation(wenna, wenna.run_angry1, true);
                    }
                    SetVelocity(wenna, 1.2f, 0f);
                }
                else
                {
                    PlaySound(17);
                    SetVelocity(wenna, 0f, 0f);
                    Hide(wenna);
                    Hide(black);
                    var smoke = SmokeAt(wenna, 1f);
                    isMoveWenna2 = true;
                    yield return Wait.ForSeconds(2f);
                    // Step 4
                    Destroy(smoke);
                    smoke = null;
                    StopSound(17);
                    Show(wenna);
                    Show(black);
                    SetAnimation(wenna, wenna.move_hand_up, false);
                    SetAnimation(black, black.idle10, true);
                    SetPosition(black, -1.1f, 2.1f, 0f);
                    yield return Wait.ForSeconds(0.2f);
                    // Step 5
                    PlaySound(3);
                    SetAnimation(wenna, wenna.throw_skeleton, false);
                    QueueAnimation(wenna, wenna.idle16, true, 0f);
                    SetSortingOrder(black, -3);
                    SetAnimation(black, black.falling, true);
                    SetDynamic(black);
                    AddImpulse(black, 1.5f, -1f);
                    isMoveTumbo2 = true;
                    yield return Wait.ForSeconds(0.2f);
                    // Step 6: the crocodile snaps him up.
                    PlaySound(1);
                    SetPosition(croc, 0.5f, 0.25f, 0f);
                    SetAnimation(croc, croc.eat_up2, false);
                    yield return Wait.ForSeconds(0.4f);
                    // Step 7
                    Hide(black);
                    yield return Wait.ForSeconds(0.4f);
                    // Step 8
                    Freeze(black);
                }
            }

            // Tumbo jumps out, on the pass after the throw, while the crocodile's chain runs on.
            if (isMoveTumbo2)
            {
                isMoveTumbo2 = false;
                SetScale(tumbo, s, s, s);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 1.5f, 7f);
                SetAnimation(tumbo, tumbo.climb4, false);
                yield return Wait.ForSeconds(0.833f);
                // Step 9
                foreach (var mark in UI_Game.ins.listLeveldemo) Show(mark.GameObject);
                SetSortingOrder(tumbo, 2);
                Freeze(tumbo);
                SetAnimation(tumbo, tumbo.idle8, true);
                yield return Wait.ForSeconds(0.5f);
                // Step 10
                PlaySound(12);
                SetScale(tumbo, -s, s, s);
                SetAnimation(tumbo, tumbo.cheer, true);
                SetAnimation(wenna, wenna.cheer, true);
                yield return Wait.ForSeconds(1.5f);
                // Step 11
                UI_Game.ins.Win();
            }
        }

        if (Answer.checkNo)
        {
            Answer.ActiveButtonFalse();

            // Wrong answer: Wenna jumps in and pushes Tumbo out.
            if (!isMoveWenna2)
            {
                if (X(wenna) < pit)
                {
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        SetAnimation(wenna, wenna.run_angry1, true);
                    }
                    SetVelocity(wenna, 1.2f, 0f);
                }
                else
                {
                    SetAnimation(wenna, wenna.jump_Start, false);
                    SetSortingOrder(wenna, -3);
                    SetVelocity(wenna, 0f, 0f);
                    SetDynamic(wenna);
                    AddImpulse(wenna, 1.5f, 2f);
                    isMoveWenna2 = true;
                    yield return Wait.ForSeconds(0.87f);
                    // Step 12
                    PlaySound(0);
                    Freeze(wenna);
                    SetAnimation(wenna, wenna.push_up, false);
                    QueueAnimation(wenna, wenna.idle16, true, 0.4f);
                    yield return Wait.ForSeconds(0.4f);
                    // Step 13
                    SetScale(tumbo, s, s, s);
                    SetDynamic(tumbo);
                    AddImpulse(tumbo, 1f, 7f);
                    SetAnimation(tumbo, tumbo.climb4, false);
                    yield return Wait.ForSeconds(0.333f);
                    // Step 14
                    isMoveCrocodile1 = true;
                    SetScale(tumbo, -s, s, s);
                    yield return Wait.ForSeconds(0.5f);
                    // Step 15
                    PlaySound(23);
                    SetSortingOrder(tumbo, 2);
                    Freeze(tumbo);
                    SetAnimation(tumbo, tumbo.idle8, true);
                }
            }

            // The crocodile rises and takes her.
            if (isMoveCrocodile1 && Walk(croc, Y(croc) < -1.2f, 0f, 1.2f))
            {
                PlaySound(21);
                PlaySound(1);
                SetAnimation(croc, croc.eat_up2, false);
                isMoveCrocodile1 = false;
                yield return Wait.ForSeconds(0.333f);
                // Step 16
                SetPosition(croc, 0.7f, 0.25f, 0f);
                Hide(wenna);
                PlaySound(5);
                PlaySound(24);
                SetAnimation(black, black.laugh3, true);
                SetAnimation(tumbo, tumbo.cry2, true);
                yield return Wait.ForSeconds(2f);
                // Step 17
                EndSoundLoop(5);
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }

        if (!Answer.checkYesADS) yield break;

        // Third answer: Wenna calls the green monster up from the pit.
        if (!isMoveWenna2)
        {
            isMoveWenna2 = true;
            isMoveGreenMonster1 = true;
            Answer.ActiveButtonFalse();
            PlaySound(26);
            PlaySound(15);
            SetAnimation(wenna, wenna.call, true);
            QueueAnimation(wenna, wenna.idle22, true, 1.066f);
            SetPosition(monster, 0.5f, -4f, 0f);
            SetSortingOrder(monster, -4);
            SetAnimation(monster, monster.idle, true);
            yield return Wait.ForSeconds(1.1f);
            // Step 18: Tumbo jumps out.
            PlaySound(20);
            SetScale(tumbo, s, s, s);
            SetDynamic(tumbo);
            AddImpulse(tumbo, 1f, 7f);
            SetAnimation(tumbo, tumbo.climb4, false);
            yield return Wait.ForSeconds(0.333f);
            // Step 19
            SetScale(tumbo, -s, s, s);
            yield return Wait.ForSeconds(0.5f);
            // Step 20
            SetSortingOrder(tumbo, 2);
            Freeze(tumbo);
            SetAnimation(tumbo, tumbo.idle8, true);
        }

        // The monster rises and catches Black with its tongue.
        if (isMoveGreenMonster1 && Walk(monster, Y(monster) < -2.5f, 0f, 1.2f))
        {
            SwitchSoundOff(26);
            isMoveGreenMonster1 = false;
            SetAnimation(monster, monster.tongue_Attack3, false);
            QueueAnimation(monster, monster.eat, true, 0f);
            QueueAnimation(monster, monster.idle, true, 0.534f);
            yield return Wait.ForSeconds(0.3f);
            // Step 21
            PlaySound(1);
            SetAnimation(black, black.falling, false);
            SetDynamic(black);
            AddImpulse(black, 2f, -0.2f);
            yield return Wait.ForSeconds(0.4f);
            // Step 22
            PlaySound(12);
            Hide(black);
            SetAnimation(tumbo, tumbo.cheer, true);
            SetAnimation(wenna, wenna.cheer, true);
            yield return Wait.ForSeconds(1.3f);
            // Step 23
            UI_Game.ins.Win();
        }
    }
}
