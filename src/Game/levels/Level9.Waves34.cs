using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of Wenna's suitors: the collapsing bridge and the drumstick in the pit.
public partial class Level9
{
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        GameObject dropping = null;
        Hide(listWave[0]);
        Hide(listWave[1]);
        Show(listWave[2]);

        // Set-up: the villain chases them in from the left.
        if (!resetWave)
        {
            SetPosition(wenna, -3.5f, -0.6f, 0f);
            SetPosition(tumbo, -3.7f, -0.6f, 0f);
            SetPosition(black, -4f, -0.6f, 0f);
            Face(wenna, -1f);
            Face(black, 1f);
            SetAnimation(black, black.run_angry1, true);
            SetAnimation(tumbo, tumbo.move_normal, true);
            SetAnimation(wenna, wenna.move_normal, true);
            resetWave = true;
            PlaySound(28);
        }

        // 1. Wenna walks to the gap and lays her bridge.
        if (!isMoveWenna1)
        {
            if (X(wenna) < W(0)) SetVelocity(wenna, 1.3f, 0f);
            else
            {
                StopSound(28);
                PlaySound(23);
                SetVelocity(wenna, 0f, 0f);
                SetAnimation(wenna, wenna.put_the_wooden_bridge, false);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.6f);
                // Intro step 1
                Show(woodWenna);
                SetAnimation(wenna, wenna.move_normal, true);
                isMoveWenna2 = true;
                PlaySound(28);
            }
        }

        // 2. She crosses; the bridge collapses behind her.
        if (isMoveWenna2)
        {
            if (X(wenna) < W(1))
            {
                SetVelocity(wenna, 1.3f, 0f);
                if (X(wenna) > W(1) - 1f)
                {
                    SetDynamic(Child(woodWenna, 0));
                    SetDynamic(Child(woodWenna, 1));
                    isMoveTumbo1 = true;
                }
            }
            else
            {
                PlaySound(29);
                SetAnimation(wenna, wenna.panic, false);
                QueueAnimation(wenna, wenna.idle_scare1, true, 0.333f);
                Face(wenna, 1f);
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna2 = false;
            }
        }

        // 3. Tumbo comes to the edge.
        if (isMoveTumbo1)
        {
            if (X(tumbo) < W(0) + 0.7f) SetVelocity(tumbo, 1.3f, 0f);
            else
            {
                StopSound(28);
                SetAnimation(tumbo, tumbo.idle, true);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo1 = false;
                isMoveBlack = true;
            }
        }

        // 4. The villain comes up behind him; then the question.
        if (isMoveBlack)
        {
            if (X(black) < W(0) - 0.5f) SetVelocity(black, 1.3f, 0f);
            else
            {
                PlaySound(7);
                SetAnimation(black, black.idle20, true);
                SetVelocity(black, 0f, 0f);
                Face(tumbo, -1f);
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.idle3, true, 0.333f);
                isMoveBlack = false;
                yield return Wait.ForSeconds(1.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // 5. Right answer: he jumps across, she pulls him up, and his dropping hits the villain.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isMoveTumbo2)
            {
                PlaySound(20);
                SetAnimation(tumbo, tumbo.jump_start, false);
                QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
                QueueAnimation(tumbo, tumbo.jump_to_cling, false, 0.65f);
                Face(tumbo, 1f);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 2.7f, 4f);
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(0.8f);
                // Right step 2
                PlaySound(23);
                SetConstraints(tumbo, FreezeAll);
                yield return Wait.ForSeconds(0.5f);
                // Right step 3
                ClearTracks(wenna);
                SetAnimation(wenna, wenna.pull_up, false);
                QueueAnimation(wenna, wenna.idle3, true, 0f);
                SetAnimation(tumbo, tumbo.climb, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                QueueAnimation(tumbo, tumbo.squat2, true, 0f);
                yield return Wait.ForSeconds(0.8f);
                // Right step 4
                PlaySound(2);
                var burst = Child(tumbo, 5);
                Show(burst);
                burst.Transform.Position = tumbo.Transform.Position + new Vector3(-0.2f, 0.8f, 0f);
                burst.Transform.EulerAngles = new Vector3(-16.9f, -90f, 180f);
                yield return Wait.ForSeconds(0.7f);
                // Right step 5
                var at = tumbo.Transform.Position;
                dropping = Instantiate(shitPref, at + new Vector3(-0.5f, 1f, 0f), new Vector3(0f, 0f, 70f));
                AddImpulse(dropping, -8f, 4.2f);
                yield return Wait.ForSeconds(0.32f);
                // Right step 6
                PlaySound(34);
                PlaySound(5);
                PlaySound(19);
                AddImpulse(dropping, 9.5f, 5f);
                SetAnimation(black, black.panic, false);
                QueueAnimation(black, black.idle21, true, 0f);
                Hide(burst);
                SetAnimation(wenna, wenna.cheer, true);
                SetAnimation(tumbo, tumbo.laugh3, true);
                Face(tumbo, -1f);
                yield return Wait.ForSeconds(2f);
                // Right step 7
                EndSoundLoop(5);
                NextWave();
                dropping = null;
            }
        }

        // 6. Wrong answer: his own bridge collapses under him while the villain strikes.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isMoveTumbo2)
        {
            PlaySound(23);
            Face(tumbo, 1f);
            SetAnimation(tumbo, tumbo.put_the_wooden_bridge, false);
            isMoveTumbo2 = true;
            yield return Wait.ForSeconds(0.6f);
            // Wrong step 2
            Show(woodTumbo);
            isMoveBlack1 = true;
            isMoveTumbo3 = true;
        }

        // A: he steps onto it and falls.
        if (isMoveTumbo3)
        {
            if (X(tumbo) < W(1) - 1.5f)
            {
                if (!isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                SetVelocity(tumbo, 1.3f, 0f);
            }
            else
            {
                PlaySound(13);
                SetVelocity(tumbo, 0f, 0f);
                SetDynamic(tumbo);
                SetTrigger(tumbo, false);
                SetAnimation(tumbo, tumbo.falling, true);
                QueueAnimation(tumbo, tumbo.die, false, 1f);
                SetDynamic(Child(woodTumbo, 0));
                SetDynamic(Child(woodTumbo, 1));
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(2f);
                // Wrong step 3
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }

        // B: the villain runs up and strikes.
        if (isMoveBlack1)
        {
            if (X(black) < W(0) + 0.7f)
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    SetAnimation(black, black.run_angry1, true);
                }
                SetVelocity(black, 1.3f, 0f);
            }
            else
            {
                PlaySound(30);
                SetAnimation(black, black.attack2, false);
                QueueAnimation(black, black.idle20, true, 0f);
                SetVelocity(black, 0f, 0f);
                isMoveBlack1 = false;
            }
        }
    }

    IEnumerator Wave4()
    {
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        GameObject kept = null;
        Hide(listWave[0]);
        Hide(listWave[1]);
        Hide(listWave[2]);
        Show(listWave[3]);

        // Set-up: the heroes low in the pit, the villain coming with the drumstick.
        if (!resetWave)
        {
            SetPosition(black, -4f, -0.9f, 0f);
            SetPosition(tumbo, 0.75f, -3.8f, 0f);
            SetPosition(wenna, -0.6f, -3.8f, 0f);
            Face(wenna, -1f);
            Face(tumbo, -1f);
            Face(black, 1f);
            SetAnimation(black, black.run_angry1, true);
            SetAnimation(black, black.move_chickendrumstick, true);
            SetAnimation(tumbo, tumbo.idle2, true);
            SetAnimation(wenna, wenna.idle2, true);
            resetWave = true;
        }

        // 1. The villain drops the drumstick; Tumbo takes it and thinks.
        if (!isMoveBlack)
        {
            if (X(black) < B(2)) SetVelocity(black, 1.3f, 0f);
            else
            {
                StopSound(28);
                PlaySound(3);
                SetVelocity(black, 0f, 0f);
                SetAnimation(black, black.drop_chickendrumstick, false);
                QueueAnimation(black, black.idle15, true, 0f);
                isMoveBlack = true;
                yield return Wait.ForSeconds(0.2f);
                // Intro step 1
                Show(chickendrumstick);
                AddImpulse(chickendrumstick, 0.5f, 0f);
                yield return Wait.ForSeconds(0.6f);
                // Intro step 2
                SetAnimation(tumbo, tumbo.take_chickendrumstick2, false);
                QueueAnimation(tumbo, tumbo.thinking3, true, 0f);
                yield return Wait.ForSeconds(0.15f);
                // Intro step 3
                Hide(chickendrumstick);
                SetAnimation(wenna, wenna.idle, true);
                yield return Wait.ForSeconds(0.4f);
                // Intro step 4
                Show(Bubble);
                yield return Wait.ForSeconds(1f);
                // Intro step 5
                Answer.ActiveButtonTrue();
            }
        }

        // 2. Right answer: he throws it back at the villain and both climb out.
        if (Answer.checkYes)
        {
            if (!isMoveTumbo1)
            {
                Hide(Bubble);
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.throw_chickendrumstick2, false);
                QueueAnimation(tumbo, tumbo.angry, true, 0f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.3f);
                // Right step 2
                SetPosition(chickendrumstick, 0.4f, -1.1f, 0f);
                chickendrumstick.Transform.EulerAngles = new Vector3(0f, 0f, 75f);
                Show(chickendrumstick);
                AddImpulse(chickendrumstick, -5f, 9f);
                yield return Wait.ForSeconds(0.25f);
                // Right step 3
                PlaySound(34);
                AddImpulse(chickendrumstick, 5.2f, -2f);
                SetAnimation(black, black.get_hit, false);
                QueueAnimation(black, black.die7, false, 0.267f);
                yield return Wait.ForSeconds(0.5f);
                // Right step 4
                isMoveTumbo2 = true;
                isMoveWenna1 = true;
            }
            ClimbOutTumbo();
            RunToClimb();
            if (ClimbOutWenna())
            {
                yield return Wait.ForSeconds(1.5f);
                // Right step 5
                UI_Game.ins.Win();
            }
        }

        // 3. Wrong answer: Wenna eats it and grows fat, the villain floods the pit.
        if (Answer.checkNo)
        {
            Hide(Bubble);
            Answer.ActiveButtonFalse();
            if (!isMoveTumbo1)
            {
                SetAnimation(tumbo, tumbo.give_chickendrumstick2, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.2f);
                // Wrong step 2
                PlaySound(1);
                SetAnimation(wenna, wenna.take_chickendrumstick2, false);
                QueueAnimation(wenna, wenna.eat_chickendrumstick, false, 0f);
                yield return Wait.ForSeconds(0.867f);
                // Wrong step 3
                kept = Instantiate(Vfx_Smokefighting, wenna.Transform.Position + new Vector3(0f, 1f, 0f), Vector3.Zero);
                SetScale(kept, 0.6f, 0.6f, 0.6f);
                Hide(wenna);
                yield return Wait.ForSeconds(0.5f);
                // Wrong step 4
                Destroy(kept);
                Show(wenna);
                SetAnimation(wenna, wenna.fat, true);
                SetAnimation(tumbo, tumbo.panic, false);
                QueueAnimation(tumbo, tumbo.idle3, true, 0f);
                yield return Wait.ForSeconds(0.5f);
                // Wrong step 5
                SetAnimation(black, black.pour_water_start, false);
                QueueAnimation(black, black.pour_water_middle, true, 0f);
                yield return Wait.ForSeconds(0.3f);
                // Wrong step 6
                PlaySound(22);
                Show(water_4);
                Show(Child(water_4, 0));
                yield return Wait.ForSeconds(0.01f);
                // Wrong step 7
                Show(Child(water_4, 1));
                yield return Wait.ForSeconds(0.01f);
                // Wrong step 8
                Show(Child(water_4, 2));
                checkwater = true;
                yield return Wait.ForSeconds(0.5f);
                isMoveTumbo2 = true;
                kept = null;
            }

            // D: the water rises.
            if (checkwater)
            {
                var rising = Child(water_4, 2);
                if (Y(rising) < -3.7f)
                {
                    SetSortingOrder(wenna, -6);
                    SetVelocity(rising, 0f, 1.5f);
                }
                else
                {
                    PlaySound(5);
                    SetAnimation(black, black.pour_water_end, false);
                    QueueAnimation(black, black.laugh3, true, 0f);
                    SetVelocity(rising, 0f, 0f);
                    Hide(Child(water_4, 0));
                    Hide(Child(water_4, 1));
                    checkwater = false;
                }
            }

            // E: Tumbo climbs out alone and cries.
            if (isMoveTumbo2)
            {
                if (X(tumbo) < T(4)) ClimbStep();
                else
                {
                    PlaySound(24);
                    SetAnimation(tumbo, tumbo.cry2, true);
                    Face(tumbo, -1f);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo2 = false;
                    yield return Wait.ForSeconds(1.5f);
                    // Wrong step 9
                    PlaySound(24);
                    StopSound(5);
                    UI_Game.ins.Lose();
                }
            }
        }

        // 4. Third answer: he eats it himself and his dropping hits the villain.
        if (!Answer.checkYesADS) yield break;
        Hide(Bubble);
        Answer.ActiveButtonFalse();
        if (!isMoveTumbo1)
        {
            PlaySound(1);
            SetAnimation(tumbo, tumbo.eat_chickendrumstick, false);
            QueueAnimation(tumbo, tumbo.squat3, true, 0f);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(0.667f);
            // Third step 2
            Face(tumbo, 1f);
            yield return Wait.ForSeconds(0.3f);
            // Third step 3
            PlaySound(2);
            PlaySound(3);
            kept = Instantiate(shitPref, new Vector3(0.5f, -2.6f, 0f), new Vector3(0f, 0f, 20f));
            AddImpulse(kept, -3f, 12f);
            yield return Wait.ForSeconds(0.3f);
            // Third step 4
            PlaySound(23);
            Face(tumbo, -1f);
            AddImpulse(kept, 4f, -5f);
            SetAnimation(black, black.get_hit, false);
            QueueAnimation(black, black.falling, false, 0f);
            QueueAnimation(black, black.die7, false, 0f);
            SetAnimation(tumbo, tumbo.angry, true);
            yield return Wait.ForSeconds(1f);
            isMoveTumbo2 = true;
            isMoveWenna1 = true;
            kept = null;
        }
        ClimbOutTumbo();
        RunToClimb();
        if (ClimbOutWenna())
        {
            yield return Wait.ForSeconds(1.5f);
            // Third step 5
            UI_Game.ins.Win();
        }
    }

    // Tumbo's climb out of the pit, started with a jump sound and facing the way he climbs.
    void ClimbStep()
    {
        if (!isAnimTumbo2)
        {
            isAnimTumbo2 = true;
            PlaySound(20);
            Face(tumboPref, 1f);
            SetAnimation(tumboPref, tumboPref.climb4, false);
        }
        SetVelocity(tumboPref, 1.5f, 4.5f);
    }

    // A: Tumbo climbs out and turns back to wait for her; true on his arrival.
    bool ClimbOutTumbo()
    {
        if (!isMoveTumbo2) return false;
        if (X(tumboPref) < T(4))
        {
            ClimbStep();
            return false;
        }
        SetAnimation(tumboPref, tumboPref.idle7, true);
        Face(tumboPref, -1f);
        SetVelocity(tumboPref, 0f, 0f);
        isMoveTumbo2 = false;
        return true;
    }

    // B: Wenna runs to the foot of the wall.
    void RunToClimb()
    {
        if (!isMoveWenna1) return;
        if (X(wennaPref) < W(2))
        {
            if (!isAnimWenna1)
            {
                isAnimWenna1 = true;
                SetAnimation(wennaPref, wennaPref.run_normal1, true);
            }
            SetVelocity(wennaPref, 1.3f, 0f);
            return;
        }
        SetVelocity(wennaPref, 0f, 0f);
        isMoveWenna1 = false;
        isMoveWenna2 = true;
    }

    // C: Wenna climbs out and both cheer; true on her arrival, when the caller's last wait begins.
    bool ClimbOutWenna()
    {
        if (!isMoveWenna2) return false;
        if (X(wennaPref) < T(4) + 0.5f)
        {
            if (!isAnimWenna2)
            {
                isAnimWenna2 = true;
                PlaySound(20);
                SetAnimation(wennaPref, wennaPref.climb3, false);
            }
            SetVelocity(wennaPref, 2.15f, 4.5f);
            return false;
        }
        PlaySound(12);
        SetAnimation(wennaPref, wennaPref.cheer, true);
        SetAnimation(tumboPref, tumboPref.cheer, true);
        Face(wennaPref, 1f);
        SetVelocity(wennaPref, 0f, 0f);
        isMoveWenna2 = false;
        return true;
    }
}
