using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of Wenna's level.
public partial class Level2
{
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        var wenna = wennaPref;
        var monster = greenMonsterPref;
        var monster1 = greenMonsterPref1;
        GameObject smoke = null;

        // Set-up: Wenna on the rock between the two monsters.
        if (!resetWave)
        {
            PlaySound(14);
            Show(monster1);
            Show(listWave[0]);
            SetSortingOrder(wenna, -1);
            SetScale(monster, -0.4f, 0.4f, 0.4f);
            SetPosition(monster, -6f, -1.2f, 0f);
            SetScale(monster1, 0.4f, 0.4f, 0.4f);
            SetPosition(monster1, 2.3f, -1.2f, 0f);
            SetPosition(tumboPref, -4.5f, 0f, 0f);
            SetPosition(wenna, -0.06f, 1f, 0f);
            SetAnimation(wenna, wenna.idle5, true);
            SetAnimation(monster, monster.idle2, true);
            SetAnimation(monster1, monster1.idle2, true);
            resetWave = true;
        }

        // Intro: the first monster walks up and roars; the second answers, then the question.
        if (!isMoveTumbo1)
        {
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetAnimation(monster, monster.move, true);
            }
            if (Walk(monster, X(monster) < -2f, 2f, 0f))
            {
                isMoveTumbo1 = true;
                PlaySound(15);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle2, true, 0f);
                SetAnimation(wenna, wenna.kneel_scare3, true);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 1
                SetAnimation(monster1, monster1.roar, false);
                QueueAnimation(monster1, monster1.idle2, true, 0f);
                yield return Wait.ForSeconds(1f);
                // Intro step 2
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: the meat for the second monster.
            if (!isAnimWenna1)
            {
                Answer.ActiveButtonFalse();
                SetAnimation(wenna, wenna.throw_meat2, false);
                QueueAnimation(wenna, wenna.idle5, true, 0f);
                isAnimWenna1 = true;
                yield return Wait.ForSeconds(0.2f);
                // Right step 2
                Show(meat);
                PlaySound(3);
                AddImpulse(meat, 1f, 3f);
                yield return Wait.ForSeconds(0.8f);
                // Right step 3
                PlaySound(1);
                SetAnimation(monster1, monster1.eat, true);
                QueueAnimation(monster1, monster1.idle, true, 0.534f);
                isMoveGreenMonster1 = true;
                yield return Wait.ForSeconds(0.07f);
                // Right step 4
                Hide(meat);
            }

            // A the first monster charges in and roars.
            if (isMoveGreenMonster1)
            {
                if (!isAnimGreenMonster1)
                {
                    isAnimGreenMonster1 = true;
                    SetAnimation(monster, monster1.run, true);
                }
                if (Walk(monster, X(monster) < G(2), 2f, 0f))
                {
                    PlaySound(15);
                    SetAnimation(monster, monster.roar, false);
                    isMoveGreenMonster1 = false;
                    yield return Wait.ForSeconds(0.867f);
                    // Right step 5
                    isMoveGreenMonster2 = true;
                }
            }

            // B it goes for the meat: a fight in a cloud of smoke.
            if (isMoveGreenMonster2)
            {
                if (!isAnimGreenMonster2)
                {
                    isAnimGreenMonster2 = true;
                    SetAnimation(monster, monster1.run, true);
                }
                if (Walk(monster, X(monster) < X(monster1) - 1f, 2f, 0f))
                {
                    PlaySound(17);
                    Hide(monster);
                    Hide(monster1);
                    smoke = Instantiate(VFX_smoke, monster.Transform.Position, System.Numerics.Vector3.Zero);
                    isMoveGreenMonster2 = false;
                    yield return Wait.ForSeconds(1.5f);
                    // Right step 6: both come out of it and faint.
                    if (IsSoundOn) EndSoundLoop(17);
                    Show(monster);
                    Show(monster1);
                    Destroy(smoke);
                    SetAnimation(monster, monster.faint, false);
                    SetAnimation(monster1, monster1.faint, false);
                    yield return Wait.ForSeconds(1.5f);
                    // Right step 7
                    NextWave();
                    smoke = null;
                }
            }
        }

        if (!Answer.checkNo) yield break;

        // Wrong answer: the box.
        if (!isAnimWenna1)
        {
            Answer.ActiveButtonFalse();
            SetScale(wenna, 0.4f, 0.4f, 0.4f);
            SetAnimation(wenna, wenna.throw_box, false);
            QueueAnimation(wenna, wenna.idle5, true, 0f);
            isAnimWenna1 = true;
            yield return Wait.ForSeconds(0.2f);
            // Wrong step 2
            PlaySound(3);
            Show(box);
            AddImpulse(box, -0.6f, 3f);
            yield return Wait.ForSeconds(1f);
            // Wrong step 3
            SetAnimation(monster, monster.take_box, false);
            QueueAnimation(monster, monster.idle4, true, 0f);
            isMoveGreenMonster1 = true;
            yield return Wait.ForSeconds(0.07f);
            // Wrong step 4
            Hide(box);
        }

        // C the second monster comes to open the box.
        if (isMoveGreenMonster1)
        {
            if (!isAnimGreenMonster1)
            {
                isAnimGreenMonster1 = true;
                SetAnimation(monster1, monster1.move, true);
            }
            if (Walk(monster1, X(monster1) > G(0), -1.5f, 0f))
            {
                SetAnimation(monster, monster1.idle2, true);
                SetAnimation(monster1, monster1.open_box, false);
                QueueAnimation(monster1, monster1.throw_box, false, 0.2f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(0.2f);
                // Wrong step 5: the time bomb.
                isMoveGreenMonster2 = true;
                Show(bom_time);
                AddImpulse(bom_time, 1.7f, 8f);
                yield return Wait.ForSeconds(1f);
                // Wrong step 6
                PlaySound(16);
                SetAnimation(wenna, wenna.die2, false);
                Instantiate(VFX_bomb, bom_time.Transform.Position, System.Numerics.Vector3.Zero);
                Hide(bom_time);
                yield return Wait.ForSeconds(1f);
                // Wrong step 7
                PlaySound(14);
                UI_Game.ins.Lose();
            }
        }

        // D both monsters run off to the right.
        if (isMoveGreenMonster2)
        {
            if (X(monster) < G(1))
            {
                if (!isAnimGreenMonster2)
                {
                    isAnimGreenMonster2 = true;
                    SetAnimation(monster, monster1.run, true);
                    SetAnimation(monster1, monster1.run, true);
                }
                SetVelocity(monster, 3f, 0f);
                SetVelocity(monster1, 3f, 0f);
                SetScale(monster1, -0.4f, 0.4f, 0.4f);
            }
            else
            {
                SetVelocity(monster, 0f, 0f);
                SetVelocity(monster1, 0f, 0f);
                isMoveGreenMonster2 = false;
            }
        }
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        float s = scalePlayer;
        var wenna = wennaPref;
        var zombie = zoombiePref;
        var tumbo = tumboPref;
        GameObject dropping = null;

        // Set-up: the zombie on the path.
        if (!resetWave)
        {
            SetSortingOrder(wenna, 2);
            SetPosition(greenMonsterPref, -7f, 0f, 0f);
            SetAnimation(greenMonsterPref, greenMonsterPref.idle3, true);
            Hide(greenMonsterPref1);
            Show(zombie);
            SetKinematic(zombie);
            SetPosition(tumbo, -4f, 0.4f, 0f);
            SetPosition(wenna, -4f, 0.4f, 0f);
            SetPosition(zombie, 0.25f, 0.4f, 0f);
            SetScale(zombie, -s, s, s);
            SetAnimation(zombie, zombie.idle8, true);
            SetAnimation(tumbo, tumbo.move_normal4, true);
            SetScale(tumbo, s, s, s);
            resetWave = true;
        }

        // Intro walk up to the zombie, then the question.
        if (!isMoveWenna1)
        {
            if (!isAnimWenna1)
            {
                isAnimWenna1 = true;
                SetAnimation(wenna, wenna.move_normal, true);
            }
            if (Walk(wenna, X(wenna) < W(7), 1.2f, 0f))
            {
                isMoveWenna1 = true;
                PlaySound(18);
                SetAnimation(wenna, wenna.idle_angry1, true);
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        if (Answer.checkYes)
        {
            // Right answer: the fart.
            if (!isMoveWenna2)
            {
                Answer.ActiveButtonFalse();
                SetScale(wenna, s, s, s);
                SetAnimation(wenna, wenna.fart1, true);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.2f);
                // Right step 2
                PlaySound(2);
                Show(Child(wenna, 4));
                yield return Wait.ForSeconds(0.5f);
                // Right step 3: the dropping flies.
                dropping = Instantiate(shit_pref, new System.Numerics.Vector3(-1.8f, 1.4f, 0f), new System.Numerics.Vector3(0f, 0f, -70f));
                AddImpulse(dropping, 7f, 4f);
                yield return Wait.ForSeconds(0.2f);
                // Right step 4: it hits; the skull cap flies off.
                PlaySound(34);
                AddImpulse(dropping, -8f, 2f);
                SetAnimation(zombie, zombie.idle18, true);
                QueueAnimation(zombie, zombie.die2, true, 0.1f);
                Show(skullcap);
                AddImpulse(skullcap, 1f, 1f);
                yield return Wait.ForSeconds(0.4f);
                // Right step 5
                PlaySound(19);
                Hide(Child(wenna, 4));
                SetScale(wenna, -s, s, s);
                SetAnimation(wenna, wenna.laugh4, true);
                yield return Wait.ForSeconds(1f);
                // Right step 6
                SetAnimation(wenna, wenna.take_box2, false);
                yield return Wait.ForSeconds(0.567f);
                // Right step 7
                Hide(box_wave2);
                isMoveWenna3 = true;
                dropping = null;
            }

            // A run with the box, then the jump
            if (isMoveWenna3 && RunWithBox())
            {
                yield return Wait.ForSeconds(0.6f);
                // Right step 8
                Landed();
            }

            // B on along the path
            if (isMoveWenna4 && RunOn()) NextWave();
        }

        // Wrong answer: she walks up to take the box.
        if (Answer.checkNo && !isMoveWenna2)
        {
            if (!isAnimWenna2)
            {
                isAnimWenna2 = true;
                Answer.ActiveButtonFalse();
                SetAnimation(wenna, wenna.move_scare1, true);
            }
            if (Walk(wenna, X(wenna) < W(8), 1f, 0f))
            {
                SetAnimation(wenna, wenna.take_box1, false);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.3f);
                // Wrong step 2: the zombie strikes.
                PlaySound(1);
                SetAnimation(zombie, zombie.attack, false);
                QueueAnimation(zombie, zombie.idle8, true, 0.4f);
                yield return Wait.ForSeconds(0.3f);
                // Wrong step 3
                Hide(wenna);
                yield return Wait.ForSeconds(0.5f);
                // Wrong step 4: it turns to Tumbo.
                SetScale(zombie, s, s, s);
                yield return Wait.ForSeconds(0.5f);
                // Wrong step 5
                PlaySound(1);
                SetAnimation(zombie, zombie.attack, false);
                QueueAnimation(zombie, zombie.idle8, true, 0.4f);
                yield return Wait.ForSeconds(0.3f);
                // Wrong step 6: Tumbo falls as a skeleton.
                SetPosition(tumbo, 1f, 1f, 0f);
                SetSkin(tumbo, "Skeleton");
                SetDynamic(tumbo);
                SetTrigger(tumbo, false);
                SetAnimation(tumbo, tumbo.die2, false);
                QueueAnimation(tumbo, tumbo.falling, false, 0f);
                QueueAnimation(tumbo, tumbo.die2, false, 0.6f);
                yield return Wait.ForSeconds(1f);
                // Wrong step 7
                PlaySound(23);
                yield return Wait.ForSeconds(1f);
                // Wrong step 8
                PlaySound(14);
                UI_Game.ins.Lose();
            }
        }

        if (!Answer.checkYesADS) yield break;

        // Third answer: the garlic; the bonus is paid once, as it starts.
        if (!isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            GameController.ins.addCoinByADS();
            PlaySound(3);
            SetAnimation(wenna, wenna.throw_garlic, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(0.3f);
            // Third step 2: the zombie eats it and dies.
            PlaySound(1);
            SetAnimation(zombie, zombie.take_garlic, false);
            QueueAnimation(zombie, zombie.eat_garlic2, false, 0f);
            QueueAnimation(zombie, zombie.die7, false, 0f);
            Show(garlic);
            AddImpulse(garlic, 1.7f, 1f);
            yield return Wait.ForSeconds(0.3f);
            // Third step 3
            Hide(garlic);
            yield return Wait.ForSeconds(0.4f);
            // Third step 4
            Hide(Child(wenna, 4));
            PlaySound(19);
            SetScale(wenna, -s, s, s);
            SetAnimation(wenna, wenna.laugh4, true);
            yield return Wait.ForSeconds(1f);
            // Third step 5
            SetAnimation(wenna, wenna.take_box2, false);
            yield return Wait.ForSeconds(0.567f);
            // Third step 6
            Hide(box_wave2);
            isMoveWenna3 = true;
        }

        // A' run with the box, then the jump
        if (isMoveWenna3 && RunWithBox())
        {
            yield return Wait.ForSeconds(0.6f);
            // Third step 7
            Landed();
        }

        // B' on along the path
        if (isMoveWenna4 && RunOn()) NextWave();
    }

    /// <summary>Wave 2's run with the box to the jump point; true on the pass that takes off (flag cleared).</summary>
    bool RunWithBox()
    {
        var wenna = wennaPref;
        if (!isAnimWenna3)
        {
            isAnimWenna3 = true;
            PlaySound(28);
            SetAnimation(wenna, wenna.run_with_box, true);
        }
        if (X(wenna) < W(9))
        {
            SetVelocity(wenna, 1f, 0f);
            return false;
        }
        SwitchSoundOff(28);
        PlaySound(20);
        SetAnimation(wenna, wenna.jump_Start, false);
        QueueAnimation(wenna, wenna.jump_middle, false, 0f);
        SetVelocity(wenna, 0f, 0f);
        SetDynamic(wenna);
        AddImpulse(wenna, 3f, 3f);
        isMoveWenna3 = false;
        return true;
    }

    /// <summary>Wave 2's landing: held still, running again once the jump ends, and on along the path.</summary>
    void Landed()
    {
        SetConstraints(wennaPref, FreezeAll);
        QueueAnimation(wennaPref, wennaPref.run_with_box, true, 0f);
        isMoveWenna4 = true;
        PlaySound(19);
    }

    /// <summary>Wave 2's last walk; true on the pass that arrives (flag cleared).</summary>
    bool RunOn()
    {
        var wenna = wennaPref;
        if (X(wenna) < W(10))
        {
            SetKinematic(wenna);
            SetConstraints(wenna, None);
            SetVelocity(wenna, 1.5f, 0f);
            return false;
        }
        SetVelocity(wenna, 0f, 0f);
        isMoveWenna4 = false;
        return true;
    }
}
