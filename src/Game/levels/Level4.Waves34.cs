using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4: the pit Tumbo jumps short of, and the bridge that breaks under him.
public partial class Level4
{
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var duck = duckPref;

        Hide(listWave[0]);
        Show(listWave[1]);

        // Both heroes come in from the left, Wenna held back until Tumbo has jumped.
        if (!resetWave)
        {
            resetWave = true;
            SetPosition(Cam, 0f, 0f, -10f);
            Hide(greenMonsterPref);
            Hide(greenMonsterPref1);
            SetPosition(tumbo, -4f, -0.8f, 0f);
            SetPosition(wenna, -4f, -0.8f, 0f);
            SetAnimation(tumbo, tumbo.run_normal1, true);
            SetAnimation(wenna, wenna.run_angry1, true);
            ResetWave();
            SetVelocity(wenna, 0f, 0f);
            Freeze(wenna);
        }

        // Tumbo runs to the edge, points the way, jumps short and drops into the pit.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(6), 1.5f, 0f))
        {
            isMoveTumbo1 = true;
            PlaySound(Sfx.Thud);
            SetAnimation(tumbo, tumbo.money_direction, false);
            QueueAnimation(tumbo, tumbo.cheer, true, 0.733f);
            yield return Wait.ForSeconds(2.033f);
            PlaySound(Sfx.Ding);
            Jump(tumbo, 2f, 4f);
            yield return Wait.ForSeconds(1f);
            // He drops straight into the pit.
            isMoveWenna1 = true;
            SetAnimation(tumbo, tumbo.falling2, true);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Thud30);
            SetAnimation(tumbo, tumbo.die5, false);
            // He lies still where he fell: droppings bury him, they do not roll him over.
            Freeze(tumbo);
        }

        // Wenna follows to the edge and wonders: the question.
        if (isMoveWenna1)
        {
            if (X(wenna) < T(6))
            {
                Face(wenna, -1);
                SetConstraints(wenna, FreezePositionY | FreezeRotation);
                SetVelocity(wenna, 1.2f, 0f);
            }
            else
            {
                SetAnimation(wenna, wenna.idle7, true);
                QueueAnimation(wenna, wenna.thinking, true, 1f);
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(1f);
                // The bubble, its question mark turned her way.
                ShowThought(wenna, WennaBubble);
                SetScale(Child(Child(wenna, WennaBubble), 0), -1f, 1f, 1f);
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: she fills the pit with droppings and walks over it.
        if (Answer.checkYes)
        {
            // She walks up to the pit and squats with her back to it.
            if (!isMoveWenna2)
            {
                var walk = Walk(wenna, X(wenna) < W(3), 1.2f, 0f, wenna.move_normal, ref isAnimWenna2);
                if (walk == Stride.Started) CloseQuestion(wenna, WennaBubble);
                else if (walk == Stride.Arrived)
                {
                    SetAnimation(wenna, wenna.squat, true);
                    Face(wenna, 1);
                    isMoveWenna2 = true;
                    yield return Wait.ForSeconds(0.3f);
                    isMoveBlack1 = true;
                    PlayLooping(Sfx.Whoosh);
                }
            }

            // Thirty droppings fill the pit.
            if (isMoveBlack1)
            {
                if (numbershit1 >= 1)
                {
                    if (SpawnDue(ref startTime, 0.1f))
                    {
                        var dropping = CloneAt(shitPref, -0.4f, -0.8f, 0f);
                        listShit.Add(dropping);
                        SetSortingOrder(dropping, 2);
                        AddImpulse(dropping, Rand.Range(-1f, 3f), 0f);
                        SetScale(dropping, 1f, 1f, 1f);
                        numbershit1--;
                    }
                }
                else
                {
                    if (IsSoundOn) EndSoundLoop(Sfx.Whoosh);
                    isMoveWenna3 = true;
                    isMoveBlack1 = false;
                }
            }

            // Over the pile to the apple, which she eats.
            if (isMoveWenna3)
            {
                var walk = Walk(wenna, X(wenna) < W(4), 1.2f, 0f, wenna.move_normal, ref isAnimWenna3);
                if (walk == Stride.Started) Face(wenna, -1);
                else if (walk == Stride.Arrived)
                {
                    SetAnimation(wenna, wenna.take_apple, false);
                    QueueAnimation(wenna, wenna.eat_apple, false, 0.4f);
                    QueueAnimation(wenna, wenna.cheer, true, 0.467f);
                    isMoveWenna3 = false;
                    yield return Wait.ForSeconds(0.12f);
                    Hide(apple_wave3);
                    yield return Wait.ForSeconds(0.747f);
                    PlaySound(Sfx.Thud);
                    yield return Wait.ForSeconds(0.433f);
                    isMoveWenna4 = true;
                }
            }

            // She walks on.
            if (isMoveWenna4)
            {
                var walk = Walk(wenna, X(wenna) < W(5), 1.2f, 0f, wenna.move_normal, ref isAnimWenna4);
                if (walk == Stride.Started) Face(wenna, -1);
                else if (walk == Stride.Arrived)
                {
                    isMoveWenna4 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: she raises a drumstick and a duck comes for it.
        if (!Answer.checkNo) yield break;

        // The drumstick goes up.
        if (!isAnimWenna1)
        {
            isAnimWenna1 = true;
            CloseQuestion(wenna, WennaBubble);
            SetAnimation(wenna, wenna.take_chickendrumstick_up, false);
            QueueAnimation(wenna, wenna.idle15, true, 0f);
            SetConstraints(wenna, FreezeRotation);
        }

        // The duck flies in and takes hold of her.
        if (!isMoveBlack1)
        {
            var flight = Walk(duck, X(duck) < -1.43f, 1.5f, 0f, null, ref isAnimBlack6);
            if (flight == Stride.Started)
            {
                PlaySound(Sfx.Wings10);
                PlaySound(Sfx.Wings11);
            }
            else if (flight == Stride.Arrived)
            {
                ParentTo(wenna, duck);
                isMoveBlack1 = true;
                isMoveBlack2 = true;
            }
        }

        // It carries her up over the pit and lets her fall; the duck flies on.
        if (isMoveBlack2 && X(duck) < 0f) SetVelocity(duck, 1.5f, 0.5f);
        else if (isMoveBlack2)
        {
            PlayLooping(Sfx.Whoosh);
            isMoveBlack2 = false;
            isMoveBlack3 = true;
            yield return Wait.ForSeconds(0.5f);
            PlaySound(Sfx.Yelp);
            SetAnimation(wenna, wenna.panic6, false);
            QueueAnimation(wenna, wenna.falling, true, 0.333f);
            SetDynamic(wenna);
            Show(Child(duck, 0));
            Unparent(wenna);
            yield return Wait.ForSeconds(0.8f);
            // She lands.
            PlaySound(Sfx.Thud30);
            EndSoundLoop(Sfx.Whoosh);
            EndSoundLoop(Sfx.Wings10);
            EndSoundLoop(Sfx.Wings11);
            Freeze(wenna);
            SetAnimation(wenna, wenna.die, false);
            yield return Wait.ForSeconds(1.5f);
            Lose(Sfx.JingleLose14);
        }

        // The duck's five droppings, never thrown to the right.
        if (isMoveBlack3 && numbershit > 0 && SpawnDue(ref startTime, 0.2f))
        {
            var dropping = Instantiate(shitPref, duck.Transform.Position, Vector3.Zero);
            SetSortingOrder(dropping, 2);
            AddImpulse(dropping, Rand.Range(-1, 1), 0f);
            numbershit--;
        }
    }

    IEnumerator Wave4()
    {
        yield return DeferredGate;
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;

        // Tumbo on the far side of the bridge, Wenna waving an apple at him.
        if (!resetWave)
        {
            resetWave = true;
            Hide(listWave[0]);
            Hide(listWave[1]);
            Show(listWave[2]);
            foreach (var dropping in listShit) Hide(dropping);
            Hide(crocodilePref);
            Hide(diamond2);
            foreach (var hero in new Component[] { tumbo, wenna })
            {
                SetKinematic(hero);
                Freeze(hero);
            }
            SetPosition(greenMonsterPref, -4.5f, 0f, 0f);
            Face(tumbo, -1);
            SetPosition(tumbo, 2.45f, 0.6f, 0f);
            SetPosition(wenna, -1f, 0.6f, 0f);
            SetAnimation(tumbo, tumbo.idle, true);
            SetAnimation(wenna, wenna.idle8, true);
            QueueAnimation(wenna, wenna.wave_apple, true, 0.7f);
            QueueAnimation(wenna, wenna.idle8, true, 0f);
            yield return Wait.ForSeconds(0.7f);
            PlaySound(Sfx.Laugh);
            yield return Wait.ForSeconds(0.3f);
            isMoveTumbo1 = true;
        }

        // He runs onto the bridge, which breaks under him; he lands in the hole: the question.
        if (isMoveTumbo1)
        {
            var walk = Walk(tumbo, X(tumbo) > T(4), -1.5f, 0f, tumbo.run_normal1, ref isAnimTumbo1);
            if (walk == Stride.Started)
            {
                SwitchSoundOn(Sfx.Footsteps);
                PlaySound(Sfx.Footsteps);
            }
            if (walk != Stride.Arrived) SetConstraints(tumbo, FreezePositionY | FreezeRotation);
            else
            {
                SwitchSoundOff(Sfx.Footsteps);
                PlaySound(Sfx.Yelp13);
                PlaySound(Sfx.Thud30);
                SetDynamic(Child(wood, 0));
                SetDynamic(Child(wood, 1));
                SetConstraints(tumbo, FreezePositionX | FreezeRotation);
                SetAnimation(tumbo, tumbo.falling2, false);
                SetDynamic(tumbo);
                isMoveTumbo1 = false;
                yield return Wait.ForSeconds(0.95f);
                // Down in the hole.
                if (IsSoundOn)
                {
                    SwitchSoundOff(Sfx.Yelp13);
                    PlaySound(Sfx.Jump);
                }
                SetTrigger(tumbo, false);
                SetAnimation(tumbo, tumbo.falling2_to_Idle, false);
                QueueAnimation(tumbo, tumbo.idle2, true, 0f);
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: garlic sends him up and out of the hole, and the level is won.
        if (Answer.checkYes && !isAnimTumbo2)
        {
            isAnimTumbo2 = true;
            Answer.ActiveButtonFalse();
            PlaySound(Sfx.Bite);
            SetAnimation(tumbo, tumbo.eat_garlic, true);
            yield return Wait.ForSeconds(1.8f);
            // Up he shoots.
            PlayLooping(Sfx.Whoosh);
            SetAnimation(tumbo, tumbo.idle11, true);
            SetConstraints(tumbo, FreezeRotation);
            SetDynamic(tumbo);
            AddImpulse(tumbo, -1.5f, 12f);
            Show(Child(tumbo, 5));
            yield return Wait.ForSeconds(1.2f);
            // Child 4 stays behind in the air.
            var left = Child(tumbo, 4);
            Show(left);
            Unparent(left);
            yield return Wait.ForSeconds(0.2f);
            // What is now child 4 is the one that followed it; Wenna falls to her knees.
            PlaySound(Sfx.Splash);
            PlaySound(Sfx.JingleLose14);
            Hide(Child(tumbo, 4));
            SetAnimation(wenna, wenna.falling4, false);
            QueueAnimation(wenna, wenna.kneel_scare2, true, 0f);
            yield return Wait.ForSeconds(0.55f);
            // He laughs at her from up there, every wave lit.
            Freeze(tumbo);
            Face(tumbo, 1);
            EndSoundLoop(Sfx.Whoosh);
            EndSoundLoop(Sfx.Wings);
            PlaySound(Sfx.Wings);
            SetAnimation(tumbo, tumbo.laught1, true);
            foreach (var highlight in UI_Game.ins.listLevel) Show(highlight);
            yield return Wait.ForSeconds(1.5f);
            UI_Game.ins.Win();
        }

        // Wrong answer: he digs, water floods the hole and Wenna laughs.
        if (!Answer.checkNo) yield break;

        // He digs until the water breaks in.
        if (!isAnimTumbo2)
        {
            isAnimTumbo2 = true;
            Answer.ActiveButtonFalse();
            Face(tumbo, 1);
            yield return Wait.ForSeconds(0.3f);
            SetAnimation(tumbo, tumbo.take_pickaxe, false);
            QueueAnimation(tumbo, tumbo.dig, true, 0f);
            yield return Wait.ForSeconds(0.633f);
            PlaySound(Sfx.Jump);
            yield return Wait.ForSeconds(0.633f);
            SetSortingOrder(tumbo, -10);
            PlaySound(Sfx.Pour);
            PlaySound(Sfx.Jump);
            Show(Child(water_wave4, 0));
            yield return Wait.ForSeconds(0.1f);
            Show(Child(water_wave4, 1));
            yield return Wait.ForSeconds(0.1f);
            Show(Child(water_wave4, 2));
            yield return Wait.ForSeconds(0.1f);
            SetSortingOrder(Child(wood, 0), -5);
            SetSortingOrder(Child(wood, 1), -5);
            PlaySound(Sfx.JingleLose);
            SetAnimation(tumbo, tumbo.panic4, false);
            QueueAnimation(tumbo, tumbo.cry, true, 0f);
            Show(Child(water_wave4, 3));
            checkwater = true;
        }

        // The water rises around him while Wenna laughs.
        if (checkwater && RiseWater(Child(water_wave4, 3), 1.5f, -2.3f))
        {
            if (IsSoundOn)
            {
                EndSoundLoop(Sfx.JingleLose);
                PlaySound(Sfx.Laugh);
            }
            SetAnimation(wenna, wenna.laugh2, true);
            checkwater = false;
            yield return Wait.ForSeconds(1.5f);
            Lose();
        }
    }
}
