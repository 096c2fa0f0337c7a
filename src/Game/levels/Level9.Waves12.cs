using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of Wenna's suitors: the gifts and the rope into the pit.
public partial class Level9
{
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        Show(listWave[0]);

        // 1. Tumbo brings the books.
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < T(0))
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    WennaWaves();
                    SetAnimation(tumbo, tumbo.move_book, true);
                }
                SetVelocity(tumbo, 1.3f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo1 = true;
                SetAnimation(tumbo, tumbo.drop_book, false);
                yield return Wait.ForSeconds(0.2f);
                // Intro step 1
                Show(books);
                AddImpulse(books, 0.5f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 2
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(0.5f);
                // Intro step 3
                PlaySound(23);
                isMoveBlack1 = true;
            }
        }

        // 2. The villain brings the diamond.
        if (isMoveBlack1)
        {
            if (X(black) > B(0))
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    Face(wenna, -1f);
                    WennaWaves();
                    SetAnimation(black, black.move_diamond, true);
                }
                SetVelocity(black, -1.3f, 0f);
            }
            else
            {
                SetVelocity(black, 0f, 0f);
                isMoveBlack1 = false;
                SetAnimation(black, black.drop_diamond2, false);
                yield return Wait.ForSeconds(0.2f);
                // Intro step 4
                Show(diamond);
                AddImpulse(diamond, -0.5f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 5
                isMoveBlack2 = true;
                yield return Wait.ForSeconds(0.5f);
                // Intro step 6
                PlaySound(23);
            }
        }

        // 3. Tumbo goes back.
        if (isMoveTumbo2)
        {
            if (X(tumbo) > T(1))
            {
                if (!isAnimTumbo2)
                {
                    isAnimTumbo2 = true;
                    Face(tumbo, -1f);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                SetVelocity(tumbo, -1.3f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(1.5f);
                // Intro step 7
                isMoveTumbo3 = true;
            }
        }

        // 4. The villain goes back.
        if (isMoveBlack2)
        {
            if (X(black) < B(1))
            {
                if (!isAnimBlack2)
                {
                    isAnimBlack2 = true;
                    Face(black, 1f);
                    SetAnimation(black, black.move_normal, true);
                }
                SetVelocity(black, 1.3f, 0f);
            }
            else
            {
                SetVelocity(black, 0f, 0f);
                isMoveBlack2 = false;
            }
        }

        // 5. Tumbo brings the hearts.
        if (isMoveTumbo3)
        {
            if (X(tumbo) < T(0))
            {
                if (!isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    Face(tumbo, 1f);
                    Face(wenna, 1f);
                    WennaWaves();
                    SetAnimation(tumbo, tumbo.move_heart, true);
                }
                SetVelocity(tumbo, 1.3f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo3 = false;
                SetAnimation(tumbo, tumbo.drop_heart, false);
                yield return Wait.ForSeconds(0.2f);
                // Intro step 8
                Show(hearts);
                AddImpulse(hearts, 0.5f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 9
                isMoveTumbo4 = true;
                yield return Wait.ForSeconds(0.5f);
                // Intro step 10
                PlaySound(23);
                isMoveBlack3 = true;
            }
        }

        // 6. Tumbo goes back.
        if (isMoveTumbo4)
        {
            if (X(tumbo) > T(1))
            {
                if (!isAnimTumbo4)
                {
                    isAnimTumbo4 = true;
                    Face(tumbo, -1f);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                SetVelocity(tumbo, -1.3f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo4 = false;
            }
        }

        // 7. The villain brings the car.
        if (isMoveBlack3)
        {
            if (X(black) > B(0))
            {
                if (!isAnimBlack3)
                {
                    isAnimBlack3 = true;
                    Face(wenna, -1f);
                    Face(black, -1f);
                    WennaWaves();
                    SetAnimation(black, black.move_car, true);
                }
                SetVelocity(black, -1.3f, 0f);
            }
            else
            {
                SetVelocity(black, 0f, 0f);
                isMoveBlack3 = false;
                SetAnimation(black, black.drop_car, false);
                yield return Wait.ForSeconds(0.2f);
                // Intro step 11
                Show(car);
                AddImpulse(car, -0.2f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 12
                isMoveBlack4 = true;
                yield return Wait.ForSeconds(0.5f);
                // Intro step 13
                PlaySound(23);
                isMoveTumbo5 = true;
            }
        }

        // 8. Tumbo brings the flowers.
        if (isMoveTumbo5)
        {
            if (X(tumbo) < T(0))
            {
                if (!isAnimTumbo5)
                {
                    isAnimTumbo5 = true;
                    Face(tumbo, 1f);
                    Face(wenna, 1f);
                    WennaWaves();
                    SetAnimation(tumbo, tumbo.move_flowers, true);
                }
                SetVelocity(tumbo, 1.3f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo5 = false;
                SetAnimation(tumbo, tumbo.drop_flowers, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0f);
                yield return Wait.ForSeconds(0.2f);
                // Intro step 14
                Show(flowers);
                AddImpulse(flowers, 0.5f, 1f);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 15
                PlaySound(23);
                isMoveBlack5 = true;
            }
        }

        // 9. The villain goes back.
        if (isMoveBlack4)
        {
            if (X(black) < B(1))
            {
                if (!isAnimBlack4)
                {
                    isAnimBlack4 = true;
                    Face(black, 1f);
                    SetAnimation(black, black.move_normal, true);
                }
                SetVelocity(black, 1.3f, 0f);
            }
            else
            {
                SetVelocity(black, 0f, 0f);
                isMoveBlack4 = false;
            }
        }

        // 10. The villain brings the house; then the question.
        if (isMoveBlack5)
        {
            if (X(black) > B(0))
            {
                if (!isAnimBlack5)
                {
                    isAnimBlack5 = true;
                    Face(wenna, -1f);
                    Face(black, -1f);
                    WennaWaves();
                    SetAnimation(black, black.move_house, true);
                }
                SetVelocity(black, -1.3f, 0f);
            }
            else
            {
                SetVelocity(black, 0f, 0f);
                isMoveBlack5 = false;
                SetAnimation(black, black.drop_house, false);
                QueueAnimation(black, black.idle, true, 0f);
                yield return Wait.ForSeconds(0.2f);
                // Intro step 16
                Show(house);
                AddImpulse(house, -0.1f, 1f);
                yield return Wait.ForSeconds(1f);
                // Intro step 17
                PlaySound(23);
                yield return Wait.ForSeconds(0.3f);
                // Intro step 18
                Answer.ActiveButtonTrue();
            }
        }

        // 11. Right answer: she jumps over to Tumbo.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isMoveWenna1)
            {
                Face(wenna, 1f);
                Show(Child(heartHead, 0));
                Show(Child(heartHead, 2));
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(1f);
                // Right step 2
                PlaySound(20);
                SetAnimation(wenna, wenna.jump_Start, false);
                QueueAnimation(wenna, wenna.jump_middle, false, 0f);
                Hide(Child(heartHead, 0));
                Hide(Child(heartHead, 2));
                SetDynamic(wenna);
                AddImpulse(wenna, -2.5f, 4f);
                yield return Wait.ForSeconds(0.76f);
                // Right step 3
                PlaySound(19);
                PlaySound(5);
                SetAnimation(tumbo, tumbo.idle4, true);
                SetAnimation(black, black.idle3, true);
                SetAnimation(wenna, wenna.jump_end, false);
                QueueAnimation(wenna, wenna.cheer, true, 0f);
                QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                SetKinematic(wenna);
                SetConstraints(wenna, FreezeAll);
                yield return Wait.ForSeconds(0.866f);
                // Right step 4
                EndSoundLoop(5);
                SetConstraints(wenna, FreezePositionY | FreezeRotation);
                isMoveWenna2 = true;
                isObjFly1 = true;
            }

            // A: the couple walks off to the left.
            if (isMoveWenna2)
            {
                if (X(wenna) > T(1))
                {
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        Face(tumbo, -1f);
                        SetAnimation(tumbo, tumbo.move_normal, true);
                        SetAnimation(wenna, wenna.move_normal, true);
                    }
                    SetVelocity(tumbo, -1.5f, 0f);
                    SetVelocity(wenna, -1.3f, 0f);
                }
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna2 = false;
                    yield return Wait.ForSeconds(1f);
                    // Right step 5: the villain jumps after them.
                    PlaySound(20);
                    Jump(black, -2.2f, 4f);
                    yield return Wait.ForSeconds(0.85f);
                    // Right step 6
                    SetAnimation(black, black.jump_end, false);
                    SetConstraints(black, FreezeAll);
                    yield return Wait.ForSeconds(0.1f);
                    // Right step 7
                    SetConstraints(black, None);
                    PlaySound(20);
                    SetAnimation(black, black.jump_start, false);
                    QueueAnimation(black, black.jump_middle, false, 0f);
                    AddImpulse(black, -2f, 5f);
                    yield return Wait.ForSeconds(0.92f);
                    // Right step 8
                    SetConstraints(black, FreezePositionY | FreezeRotation);
                    SetAnimation(black, black.jump_end, false);
                    QueueAnimation(black, black.run_angry1, true, 0f);
                    PlaySound(28);
                    isMoveWenna3 = true;
                }
            }

            // B: Tumbo's gifts float after them.
            if (isObjFly1)
            {
                Float(books, 1.3f, -1.5f);
                Float(hearts, 1.5f, -1.5f);
                Float(flowers, 1.5f, -1.4f);
            }

            // C: the villain runs off after them.
            if (isMoveWenna3)
            {
                if (X(black) > T(1)) SetVelocity(black, -1.5f, 0f);
                else
                {
                    StopSound(28);
                    SetVelocity(black, 0f, 0f);
                    isMoveWenna3 = false;
                    NextWave();
                }
            }
        }

        // 12. Wrong answer: she jumps over to the villain.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isMoveWenna1)
        {
            Show(Child(heartHead, 0));
            Show(Child(heartHead, 1));
            isMoveWenna1 = true;
            yield return Wait.ForSeconds(1f);
            // Wrong step 2
            PlaySound(20);
            SetAnimation(wenna, wenna.jump_Start, false);
            QueueAnimation(wenna, wenna.jump_middle, false, 0f);
            Hide(Child(heartHead, 0));
            Hide(Child(heartHead, 1));
            SetDynamic(wenna);
            AddImpulse(wenna, 2.5f, 4f);
            yield return Wait.ForSeconds(0.76f);
            // Wrong step 3
            PlaySound(19);
            PlaySound(5);
            SetAnimation(tumbo, tumbo.idle19, true);
            SetAnimation(wenna, wenna.jump_end, false);
            QueueAnimation(wenna, wenna.cheer, true, 0f);
            QueueAnimation(black, black.cheer, true, 0f);
            SetKinematic(wenna);
            SetConstraints(wenna, FreezeAll);
            yield return Wait.ForSeconds(0.866f);
            // Wrong step 4
            EndSoundLoop(5);
            SetConstraints(wenna, FreezePositionY | FreezeRotation);
            isMoveWenna2 = true;
        }

        // D: she leaves with the villain.
        if (isMoveWenna2)
        {
            if (X(wenna) < B(1))
            {
                if (!isAnimWenna2)
                {
                    isAnimWenna2 = true;
                    isObjFly1 = true;
                    Face(black, 1f);
                    SetAnimation(black, black.move_normal, true);
                    SetAnimation(wenna, wenna.move_normal, true);
                }
                SetVelocity(black, 1.3f, 0f);
                SetVelocity(wenna, 0.9f, 0f);
            }
            else
            {
                isMoveTumbo6 = true;
                SetVelocity(black, 0f, 0f);
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna2 = false;
            }
        }

        // E: the villain's gifts float after them.
        if (isObjFly1)
        {
            Float(diamond, 1.3f, 1.5f);
            Float(house, 1.5f, 1.5f);
            Float(car, 1.5f, 1.4f);
        }

        // F: Tumbo jumps after them and squats.
        if (isMoveTumbo6)
        {
            PlaySound(20);
            Jump(tumbo, 3.3f, 4f);
            isMoveTumbo6 = false;
            yield return Wait.ForSeconds(0.82f);
            // Wrong step 5
            SetKinematic(tumbo);
            SetConstraints(tumbo, FreezeAll);
            Face(tumbo, -1f);
            SetAnimation(tumbo, tumbo.jump_end, false);
            QueueAnimation(tumbo, tumbo.squat, true, 0f);
            yield return Wait.ForSeconds(0.3f);
            // Wrong step 6
            isAnimTumbo6 = true;
        }

        // G: thirty droppings, then he jumps, falls and cries.
        if (isAnimTumbo6)
        {
            if (numbershit >= 1)
            {
                if (SpawnDue(ref startTime, 0.15f))
                {
                    var dropping = CloneAt(shitPref, 1f, -0.3f, 0f);
                    AddImpulse(dropping, Rand.Range(-1, 3), 0f);
                    SetScale(dropping, 0.75f, 0.75f, 0.75f);
                    numbershit--;
                    PlaySound(2);
                }
            }
            else
            {
                PlaySound(20);
                isAnimTumbo6 = false;
                SetSortingOrder(tumbo, -4);
                SetConstraints(tumbo, None);
                Face(tumbo, 1f);
                Jump(tumbo, 1.5f, 4f);
                yield return Wait.ForSeconds(0.7f);
                // Wrong step 7
                SetAnimation(tumbo, tumbo.falling2, true);
                AddImpulse(tumbo, -2f, 0f);
                yield return Wait.ForSeconds(0.3f);
                // Wrong step 8
                PlaySound(24);
                SetConstraints(tumbo, FreezeAll);
                SetAnimation(tumbo, tumbo.cry2, true);
                yield return Wait.ForSeconds(2f);
                // Wrong step 9
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }

    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;

        // Set-up: all three walk in from the left.
        if (!resetWave)
        {
            Hide(listWave[0]);
            Show(listWave[1]);
            SetPosition(wenna, -4f, 0.3f, 0f);
            SetPosition(tumbo, -4f, 0.3f, 0f);
            SetPosition(black, -4f, 0.3f, 0f);
            Face(wenna, -1f);
            Face(tumbo, 1f);
            Face(black, 1f);
            SetAnimation(wenna, wenna.move_normal, true);
            SetAnimation(tumbo, tumbo.move_normal2, true);
            SetAnimation(black, black.run_angry1, true);
            resetWave = true;
            PlaySound(33);
            yield return Wait.ForSeconds(2f);
            // Intro step 1
            isMoveWenna1 = true;
            PlaySound(33);
        }

        // 1. Tumbo falls into the pit.
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < T(2)) SetVelocity(tumbo, 1.3f, 0f);
            else
            {
                StopSound(33);
                PlaySound(13);
                SetVelocity(tumbo, 0f, 0f);
                SetTrigger(tumbo, false);
                SetDynamic(tumbo);
                SetConstraints(tumbo, FreezeRotation);
                SetAnimation(tumbo, tumbo.falling2, true);
                QueueAnimation(tumbo, tumbo.falling2_to_Idle, false, 1f);
                QueueAnimation(tumbo, tumbo.idle2, true, 0f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1f);
                // Intro step 2
                PlaySound(23);
                yield return Wait.ForSeconds(0.5f);
                // Intro step 3
                SetAnimation(tumbo, tumbo.move_scare1, true);
                isMoveTumbo2 = true;
            }
        }

        // 2. He walks to the pit's far side.
        if (isMoveTumbo2)
        {
            if (X(tumbo) < T(3)) SetVelocity(tumbo, 1.3f, 0f);
            else
            {
                SetAnimation(tumbo, tumbo.idle2, true);
                Face(tumbo, -1f);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = false;
            }
        }

        // 3. Wenna falls in after him.
        if (isMoveWenna1)
        {
            if (X(wenna) < T(2) + 0.25f) SetVelocity(wenna, 1.3f, 0f);
            else
            {
                PlaySound(21);
                StopSound(33);
                isMoveBlack1 = true;
                SetVelocity(wenna, 0f, 0f);
                SetTrigger(wenna, false);
                SetDynamic(wenna);
                SetConstraints(wenna, FreezeRotation);
                SetAnimation(wenna, wenna.falling2, true);
                QueueAnimation(wenna, wenna.falling2_to_idle2, false, 1f);
                QueueAnimation(wenna, wenna.idle2, true, 0f);
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(1f);
                // Intro step 4
                PlaySound(23);
            }
        }

        // 4. The villain comes to the edge and bows.
        if (isMoveBlack1)
        {
            if (X(black) < T(2) - 1.2f) SetVelocity(black, 1.5f, 0f);
            else
            {
                Face(wenna, 1f);
                SetAnimation(black, black.bow_down, false);
                QueueAnimation(black, black.bow_down_idle, true, 0f);
                SetVelocity(black, 0f, 0f);
                isMoveBlack1 = false;
                yield return Wait.ForSeconds(0.3f);
                // Intro step 5
                isMoveBlack = true;
                PlaySound(35);
            }
        }

        // 5. He lowers the rope; then the question.
        if (isMoveBlack)
        {
            if (Y(rope) > -1f) SetVelocity(rope, 0f, -2f);
            else
            {
                SetVelocity(rope, 0f, 0f);
                isMoveBlack = false;
                yield return Wait.ForSeconds(0.5f);
                // Intro step 6
                Answer.ActiveButtonTrue();
            }
        }

        // 6. Right answer: Wenna climbs out and kicks him in, then Tumbo climbs out.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();

            // A: her climb.
            if (!isMoveWenna2)
            {
                if (Y(wenna) < Y(black) - 1f)
                {
                    if (!isAnimWenna2)
                    {
                        isAnimWenna2 = true;
                        PlaySound(35);
                        SetTrigger(wenna, true);
                        SetKinematic(wenna);
                        SetPosition(wenna, 0.43f, -3.23f, 0f);
                        SetAnimation(wenna, wenna.pull_rope2, true);
                    }
                    SetVelocity(wenna, 0f, 1.3f);
                }
                else
                {
                    SetVelocity(wenna, 0f, 0f);
                    isMoveWenna2 = true;
                    SetAnimation(wenna, wenna.jump_Start, false);
                    QueueAnimation(wenna, wenna.jump_middle, false, 0f);
                    SetDynamic(wenna);
                    AddImpulse(wenna, -2.3f, 5f);
                    yield return Wait.ForSeconds(0.5f);
                    // Right step 1
                    SetTrigger(wenna, false);
                    yield return Wait.ForSeconds(0.3f);
                    // Right step 2
                    PlaySound(23);
                    Face(wenna, -1f);
                    SetAnimation(wenna, wenna.kick2, false);
                    QueueAnimation(wenna, wenna.bow_down, false, 0.467f);
                    QueueAnimation(wenna, wenna.bow_down, false, 0f);
                    yield return Wait.ForSeconds(0.467f);
                    // Right step 3
                    isMoveTumbo3 = true;
                    SetPosition(wenna, -1.2f, 0.35f, 0f);
                    SetAnimation(black, black.falling, true);
                    QueueAnimation(black, black.die7, false, 1f);
                    SetDynamic(black);
                    SetConstraints(black, FreezeRotation);
                    AddImpulse(black, 2f, 3f);
                    yield return Wait.ForSeconds(1f);
                    // Right step 4
                    SetTrigger(black, false);
                    yield return Wait.ForSeconds(0.3f);
                    // Right step 5
                    PlaySound(23);
                }
            }

            // B: Tumbo runs to the rope.
            if (isMoveTumbo3)
            {
                if (X(tumbo) > T(2) + 0.2f)
                {
                    if (!isAnimTumbo3)
                    {
                        isAnimTumbo3 = true;
                        SetAnimation(tumbo, tumbo.run_normal1, true);
                    }
                    SetVelocity(tumbo, -1.3f, 0f);
                }
                else
                {
                    PlaySound(35);
                    SetAnimation(tumbo, tumbo.pull_rope, true);
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveTumbo3 = false;
                    isMoveTumbo4 = true;
                }
            }

            // C: he climbs out with the rope.
            if (isMoveTumbo4)
            {
                if (Y(tumbo) < Y(listPointTumbo[2]) - 1f)
                {
                    SetKinematic(tumbo);
                    SetVelocity(tumbo, 0f, 1.5f);
                    SetVelocity(rope, 0f, 1.5f);
                }
                else
                {
                    PlaySound(12);
                    Hide(rope);
                    SetVelocity(tumbo, 0f, 0f);
                    SetAnimation(tumbo, tumbo.climb4, false);
                    QueueAnimation(tumbo, tumbo.cheer, true, 0.333f);
                    SetDynamic(tumbo);
                    AddImpulse(tumbo, -1.5f, 5f);
                    SetVelocity(rope, 0f, 0f);
                    isMoveTumbo4 = false;
                    yield return Wait.ForSeconds(0.4333f);
                    // Right step 6
                    SetAnimation(wenna, wenna.cheer, true);
                    yield return Wait.ForSeconds(2f);
                    // Right step 7
                    NextWave();
                }
            }
        }

        // 7. Wrong answer: Tumbo climbs, the rope is cut, the pit fills.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();

        // D: he runs to the rope.
        if (!isMoveTumbo3)
        {
            if (X(tumbo) > X(wenna) + 0.02f)
            {
                if (!isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    PlaySound(28);
                    SetTrigger(wenna, true);
                    SetConstraints(wenna, FreezeAll);
                    SetAnimation(wenna, wenna.idle2, true);
                    SetAnimation(tumbo, tumbo.run_normal1, true);
                }
                SetVelocity(tumbo, -1.3f, 0f);
            }
            else
            {
                StopSound(28);
                PlaySound(35);
                SetKinematic(tumbo);
                SetVelocity(tumbo, 0f, 0f);
                SetAnimation(tumbo, tumbo.pull_rope, true);
                isMoveTumbo3 = true;
                isMoveBlack2 = true;
            }
        }

        // E: he climbs until the villain cuts the rope.
        if (isMoveBlack2)
        {
            if (Y(rope) < 2f)
            {
                SetVelocity(tumbo, 0f, 1.3f);
                SetVelocity(rope, 0f, 1.3f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 0.5f, 0f);
                SetVelocity(rope, 0f, 0f);
                Hide(rope);
                Show(rope_LeftCut);
                SetAnimation(wenna, wenna.panic2, false);
                QueueAnimation(wenna, wenna.idle17, true, 0.333f);
                SetDynamic(Child(rope_LeftCut, 0));
                SetAnimation(tumbo, tumbo.falling2, true);
                QueueAnimation(tumbo, tumbo.falling2_to_idle16, false, 0.5f);
                QueueAnimation(tumbo, tumbo.idle16, true, 0f);
                SetAnimation(black, black.idle15, true);
                QueueAnimation(black, black.pour_water_start, false, 1.5f);
                QueueAnimation(black, black.pour_water_middle, true, 0f);
                isMoveBlack2 = false;
                yield return Wait.ForSeconds(0.5f);
                // Wrong step 1
                PlaySound(23);
                PlaySound(24);
                PlaySound(14);
                yield return Wait.ForSeconds(1.2f);
                // Wrong step 2
                PlaySound(22);
                Show(water_Wave2);
                Show(Child(water_Wave2, 0));
                yield return Wait.ForSeconds(0.01f);
                // Wrong step 3
                Show(Child(water_Wave2, 1));
                yield return Wait.ForSeconds(0.01f);
                // Wrong step 4
                Show(Child(water_Wave2, 2));
                checkwater = true;
                SetSortingOrder(wenna, -5);
                SetSortingOrder(tumbo, -5);
            }
        }

        // F: the water rises.
        if (checkwater)
        {
            var rising = Child(water_Wave2, 2);
            if (RiseWater(rising, 2f, -3.2f))
            {
                PlaySound(5);
                Hide(Child(water_Wave2, 0));
                Hide(Child(water_Wave2, 1));
                SetAnimation(black, black.pour_water_end, false);
                QueueAnimation(black, black.laught1, true, 0f);
                checkwater = false;
                yield return Wait.ForSeconds(1.5f);
                // Wrong step 5
                StopSound(5);
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }
}
