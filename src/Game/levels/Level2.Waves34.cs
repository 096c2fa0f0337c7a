using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of Wenna's level.
public partial class Level2
{
    IEnumerator Wave3()
    {
        yield return DeferredGate;
        if (!IsWave(2)) yield break;
        var wenna = wennaPref;
        var croc = crocodilePref;

        // She faces right on every pass, whatever a step has set.
        SetScale(wenna, -0.4f, 0.4f, 0.4f);

        // Set-up at the river
        if (!resetWave1)
        {
            Hide(zoombiePref);
            SetPosition(Cam, 0f, 0f, -10f);
            SetPosition(wenna, -4f, -0.96f, 0f);
            SetPosition(tumboPref, -4f, -0.96f, 0f);
            SetPosition(greenMonsterPref, -5.5f, -0.96f, 0f);
            SetConstraints(greenMonsterPref, FreezeAll);
            resetWave1 = true;
        }

        // Intro walk to the bank, then the question.
        if (!isMoveWenna1)
        {
            if (!isAnimWenna1)
            {
                isAnimWenna1 = true;
                SetAnimation(wenna, wenna.move_normal, true);
            }
            if (Walk(wenna, X(wenna) < W(2), 1.25f, 0f))
            {
                isMoveWenna1 = true;
                SetAnimation(wenna, wenna.thinking, true);
                yield return Wait.ForSeconds(0.5f);
                Show(Child(wenna, 1));
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: meat for the crocodile.
            if (!isAnimWenna2)
            {
                Answer.ActiveButtonFalse();
                Hide(Child(wenna, 1));
                SetAnimation(wenna, wenna.throw_meat, false);
                isAnimWenna2 = true;
                isMoveCrocodile1 = true;
                yield return Wait.ForSeconds(0.3f);
                // Right step 2
                PlaySound(3);
                var thrown = CloneAt(meatPref, -0.75f, 0.4f, 0f);
                Show(thrown);
                AddImpulse(thrown, 1f, 1f);
            }

            // A the crocodile comes up for it.
            if (isMoveCrocodile1)
            {
                Show(croc);
                if (Walk(croc, Y(croc) < -1.3f, 0f, 3f))
                {
                    PlaySound(1);
                    SetAnimation(croc, croc.eat_up, false);
                    QueueAnimation(croc, croc.idle, true, 0.267f);
                    isMoveCrocodile1 = false;
                    yield return Wait.ForSeconds(0.267f);
                    // Right step 3
                    isMoveWenna2 = true;
                }
            }

            // B onto its back
            if (isMoveWenna2)
            {
                if (!isAnimWenna3)
                {
                    isAnimWenna3 = true;
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                if (Walk(wenna, X(wenna) < W(3), 1.25f, 0f))
                {
                    PlaySound(12);
                    SetAnimation(wenna, wenna.cheer, true);
                    isMoveWenna2 = false;
                    yield return Wait.ForSeconds(0.866f);
                    // Right step 4
                    isMoveWenna3 = true;
                }
            }

            // C over to the far bank
            if (isMoveWenna3)
            {
                if (!isAnimWenna4)
                {
                    isAnimWenna4 = true;
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                if (Walk(wenna, X(wenna) < W(4), 1.25f, 0f))
                {
                    isMoveWenna3 = false;
                    NextWave();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: the jump into the river.
        if (!isAnimWenna2)
        {
            Answer.ActiveButtonFalse();
            Hide(Child(wenna, 1));
            SetSortingOrder(wenna, -5);
            SetAnimation(wenna, wenna.jump_Start, false);
            QueueAnimation(wenna, wenna.panic, true, 0.85f);
            SetDynamic(wenna);
            AddImpulse(wenna, 1.7f, 2f);
            isAnimWenna2 = true;
            yield return Wait.ForSeconds(0.85f);
            // Wrong step 2
            PlaySound(0);
            SetConstraints(wenna, FreezeAll);
            isMoveCrocodile1 = true;
        }

        // D the crocodile rises under her.
        if (isMoveCrocodile1)
        {
            Show(croc);
            if (Y(croc) < -1.7f)
            {
                SetVelocity(croc, 0f, 2f);
                yield break;
            }
            PlaySound(1);
            PlaySound(21);
            SetVelocity(croc, 0f, 0f);
            SetAnimation(croc, croc.eat_up, true);
            QueueAnimation(croc, croc.idle, true, 0.267f);
            isMoveCrocodile1 = false;
            yield return Wait.ForSeconds(0.267f);
            // Wrong step 3
            SwitchSoundOff(21);
            Hide(wenna);
            yield return Wait.ForSeconds(1.5f);
            // Wrong step 4
            PlaySound(14);
            UI_Game.ins.Lose();
        }
    }

    IEnumerator Wave4()
    {
        yield return DeferredGate;
        if (!IsWave(3)) yield break;
        float s = scalePlayer;
        var wenna = wennaPref;
        var tumbo = tumboPref;
        var monster = greenMonsterPref;

        // Set-up at the pit
        if (!resetWave)
        {
            SetSkin(tumbo, "Black");
            Hide(meatPref);
            Hide(crocodilePref);
            Show(monster);
            SetPosition(Cam, 0f, 0f, -10f);
            SetPosition(wenna, -4f, 0.5f, 0f);
            SetPosition(tumbo, -4f, 0.5f, 0f);
            SetPosition(monster, 0.05f, -3.65f, 0f);
            SetScale(monster, -0.5f, 0.5f, 0.5f);
            SetAnimation(monster, monster.idle3, true);
            SetTrigger(monster, true);
            resetWave = true;
        }

        // Intro: the black Tumbo jumps the pit and leaves a present for the monster.
        if (!isMoveTumbo1)
        {
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetAnimation(tumbo, tumbo.move_normal, true);
            }
            if (Walk(tumbo, X(tumbo) < T(2), 1.5f, 0f))
            {
                isMoveTumbo1 = true;
                PlaySound(7);
                SetAnimation(tumbo, tumbo.panic, true);
                QueueAnimation(tumbo, tumbo.thinking, true, 0.666f);
                QueueAnimation(tumbo, tumbo.jump_start, false, 0.334f);
                QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                QueueAnimation(tumbo, tumbo.jump_end, false, 0.7f);
                yield return Wait.ForSeconds(1f);
                // Intro step 1
                PlaySound(20);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 3f, 5f);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 2
                PlaySound(2);
                Show(shit);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 3
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(0.2f);
                // Intro step 4
                PlaySound(1);
                SetAnimation(monster, monster.retract_tongue, false);
                QueueAnimation(monster, monster.eat2, true, 0.2f);
                QueueAnimation(monster, monster.idle3, true, 1.068f);
                SetConstraints(tumbo, FreezeAll);
            }
        }

        // Tumbo walks on.
        if (isMoveTumbo2)
        {
            if (X(tumbo) < T(3))
            {
                if (!isAnimTumbo2)
                {
                    isAnimTumbo2 = true;
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                SetConstraints(tumbo, FreezeRotation);
                SetKinematic(tumbo);
                SetVelocity(tumbo, 2f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveWenna1 = true;
                isMoveTumbo2 = false;
            }
        }

        // Wenna comes to the edge, then the question.
        if (isMoveWenna1)
        {
            if (!isAnimWenna1)
            {
                isAnimWenna1 = true;
                SetAnimation(wenna, wenna.move_normal, true);
            }
            if (Walk(wenna, X(wenna) < W(5), 1.5f, 0f))
            {
                PlaySound(18);
                SetAnimation(wenna, wenna.panic, true);
                QueueAnimation(wenna, wenna.thinking, true, 0.666f);
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(0.666f);
                // Intro step 5
                Show(Child(wenna, 1));
                yield return Wait.ForSeconds(0.8f);
                // Intro step 6
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: the bomb.
            if (!isAnimWenna2)
            {
                Hide(shit);
                Hide(Child(wenna, 1));
                Answer.ActiveButtonFalse();
                SetAnimation(wenna, wenna.throw_bomb, false);
                QueueAnimation(wenna, wenna.idle_scare1, true, 0f);
                isAnimWenna2 = true;
                yield return Wait.ForSeconds(0.2f);
                // Right step 2
                PlaySound(3);
                bomb = CloneAt(bombPref, -0.7f, 1.5f, 0f);
                AddImpulse(bomb, 1.5f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Right step 3: straight down into the mouth.
                Body(bomb).Constraints = FreezePositionX;
                SetAnimation(monster, monster.retract_tongue, false);
                QueueAnimation(monster, monster.eat2, true, 0f);
                yield return Wait.ForSeconds(0.2f);
                // Right step 4
                Hide(bomb);
                yield return Wait.ForSeconds(0.334f);
                // Right step 5
                PlaySound(16);
                Instantiate(VFXBom, monster.Transform.Position + new System.Numerics.Vector3(0f, 2f, 0f), System.Numerics.Vector3.Zero);
                yield return Wait.ForSeconds(0.15f);
                // Right step 6
                Hide(monster);
                isMoveWenna2 = true;
            }

            // A a cheer, then the jump across
            if (isMoveWenna2)
            {
                PlaySound(19);
                SetAnimation(wenna, wenna.cheer, true);
                QueueAnimation(wenna, wenna.jump_Start, false, 1.3f);
                QueueAnimation(wenna, wenna.jump_middle, false, 0f);
                QueueAnimation(wenna, wenna.jump_end, false, 0.7f);
                isMoveWenna2 = false;
                yield return Wait.ForSeconds(1.3f);
                // Right step 7
                PlaySound(20);
                SetDynamic(wenna);
                AddImpulse(wenna, 3f, 4f);
                yield return Wait.ForSeconds(0.8f);
                // Right step 8
                SetConstraints(wenna, FreezeAll);
                isMoveWenna3 = true;
            }

            // B off the far side: the level is won.
            if (isMoveWenna3)
            {
                if (X(wenna) < T(3))
                {
                    SetConstraints(wenna, FreezePositionY | FreezeRotation);
                    if (!isAnimWenna3)
                    {
                        isAnimWenna3 = true;
                        foreach (var highlight in UI_Game.ins.listLevel) Show(highlight);
                        SwitchSoundOn(28);
                        PlaySound(28);
                        SetAnimation(wenna, wenna.run_normal1, true);
                        // Her mark is where Tumbo stands: she runs up through him instead of being stopped
                        // short of it for good (her height is held, so the ground is not needed).
                        SetTrigger(wenna, true);
                    }
                    SetVelocity(wenna, 1.5f, 0f);
                }
                else
                {
                    SwitchSoundOff(28);
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna3 = false;
                    Answer.checkYes = false;
                    UI_Game.ins.Win();
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: the wooden bridge.
        if (!isAnimWenna2)
        {
            Hide(Child(wenna, 1));
            Answer.ActiveButtonFalse();
            SetAnimation(wenna, wenna.put_the_wooden_bridge, false);
            isAnimWenna2 = true;
            yield return Wait.ForSeconds(0.4f);
            // Wrong step 2
            PlaySound(23);
            Show(wood_Wave4);
            isMoveWenna2 = true;
        }

        // C onto the bridge; the tongue strikes.
        if (isMoveWenna2)
        {
            if (!isAnimWenna3)
            {
                isAnimWenna3 = true;
                SetAnimation(wenna, wenna.move_scare1, true);
            }
            if (Walk(wenna, X(wenna) < W(6), 1f, 0f))
            {
                SetSortingOrder(wenna, -5);
                SetAnimation(monster, monster.tongue_Attack4, false);
                isMoveWenna2 = false;
                yield return Wait.ForSeconds(0.2f);
                // Wrong step 3: the bridge breaks.
                PlaySound(23);
                SetAnimation(wenna, wenna.panic, true);
                SetDynamic(wenna);
                AddImpulse(wenna, 0f, 3f);
                var left = Child(wood_Wave4, 0);
                var right = Child(wood_Wave4, 1);
                SetDynamic(left);
                SetDynamic(right);
                AddImpulse(left, -1f, 3f);
                AddImpulse(right, 2f, 3.5f);
                yield return Wait.ForSeconds(0.2f);
                // Wrong step 4
                AddImpulse(wenna, 0f, -3f);
                yield return Wait.ForSeconds(0.6f);
                // Wrong step 5
                isMoveTumbo3 = true;
                Hide(wenna);
                yield return Wait.ForSeconds(0.2f);
                // Wrong step 6
                PlaySound(1);
                SetAnimation(monster, monster.eat2, true);
                QueueAnimation(monster, monster.idle3, true, 1.068f);
            }
        }

        // D the black Tumbo comes back to laugh.
        if (isMoveTumbo3)
        {
            if (X(tumbo) > T(4))
            {
                if (!isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    SetAnimation(tumbo, tumbo.run_normal1, true);
                }
                SetVelocity(tumbo, -1.5f, 0f);
                SetScale(tumbo, -0.4f, 0.4f, 0.4f);
            }
            else
            {
                if (IsSoundOn)
                {
                    SoundSlot(5).Play();
                    EndSoundLoop(5);
                }
                SetVelocity(tumbo, 0f, 0f);
                SetAnimation(tumbo, tumbo.laught1, true);
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(1.5f);
                // Wrong step 7
                PlaySound(14);
                UI_Game.ins.Lose();
            }
        }
    }
}
