using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4 of the diamond-basket level.
public partial class Level7
{
    IEnumerator Wave3()
    {
        if (!IsWave(2)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var zombie = zoombiePref;
        var monster = greenMonsterPref;

        // 1 set-up at the pit
        if (!resetWave)
        {
            Hide(crocodilePref);
            Hide(duckPref);
            Show(monster);
            SetPosition(monster, 0.15f, -3.34f, 0f);
            SetPosition(wenna, 1.75f, 0.88f, 0f);
            SetScale(wenna, 0.4f, 0.4f, 0.4f);
            SetPosition(tumbo, -4f, 0.88f, 0f);
            SetPosition(zombie, -4f, 0.88f, 0f);
            Hide(blackPref);
            Show(zombie);
            SetKinematic(zombie);
            SetConstraints(zombie, FreezeRotation);
            SetScale(tumbo, s, s, s);
            SetScale(zombie, s, s, s);
            SetKinematic(tumbo);
            SetAnimation(monster, monster.idle3, true);
            SetAnimation(wenna, wenna.idle, true);
            resetWave = true;
        }

        // 2 the zombie jumps the pit and Wenna kicks him in.
        if (!isMoveZoombie)
        {
            if (X(zombie) < -1.5f)
            {
                if (!isAnimZoombie)
                {
                    isAnimZoombie = true;
                    SetAnimation(zombie, zombie.move_normal, true);
                }
                SetVelocity(zombie, 1.5f, 0f);
            }
            else
            {
                PlaySound(19);
                isMoveZoombie = true;
                SetVelocity(zombie, 0f, 0f);
                SetAnimation(zombie, zombie.idle, true);
                SetAnimation(wenna, wenna.wave, false);
                yield return Wait.ForSeconds(1.2f);
                SetAnimation(zombie, zombie.jump_start, false);
                QueueAnimation(zombie, zombie.jump_middle, false, 0f);
                SetDynamic(zombie);
                SetConstraints(zombie, None);
                AddImpulse(zombie, 3f, 5f);
                PlaySound(20);
                yield return Wait.ForSeconds(1f);
                PlaySound(23);
                SetAnimation(zombie, zombie.jump_middle2_to_falling4, false);
                QueueAnimation(zombie, zombie.falling4, true, 0f);
                AddImpulse(zombie, -5f, 3f);
                SetAnimation(wenna, wenna.kick2, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.5f);
                PlaySound(1);
                SetAnimation(monster, monster.eat2, false);
                QueueAnimation(monster, monster.idle3, true, 0.267f);
                Hide(zombie);
            }
        }

        // 3 Tumbo walks up to the pit: the question.
        if (isMoveTumbo1)
        {
            if (X(tumbo) < -1.5f)
            {
                if (!isAnimTumbo1)
                {
                    isAnimTumbo1 = true;
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                SetConstraints(tumbo, FreezeRotation);
                SetVelocity(tumbo, 1.5f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                SetAnimation(tumbo, tumbo.idle, true);
                QueueAnimation(tumbo, tumbo.thinking, true, 1f);
                isMoveTumbo1 = false;
                yield return Wait.ForSeconds(1f);
                Show(Child(tumbo, 0));
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // 4 right answer: water in the pit and the bucket at Wenna.
        if (Answer.checkYes)
        {
            // 4.1
            if (!isMoveTumbo3)
            {
                Hide(Child(tumbo, 0));
                Answer.ActiveButtonFalse();
                SetAnimation(tumbo, tumbo.pour_water_start, false);
                QueueAnimation(tumbo, tumbo.pour_water_middle, true, 0f);
                isMoveTumbo3 = true;
                yield return Wait.ForSeconds(0.2f);
                PlaySound(22);
                Show(water_Wave3);
                Show(Child(water_Wave3, 0));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water_Wave3, 1));
                yield return Wait.ForSeconds(0.05f);
                checkwater = true;
                Show(Child(water_Wave3, 2));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water_Wave3, 3));
            }

            // 4.2 the fill rises from the step that starts it, before its water is shown.
            if (checkwater)
            {
                var rising = Child(water_Wave3, 3);
                if (Y(rising) < -2.5f)
                {
                    SetVelocity(rising, 0f, 1f);
                    SetSortingOrder(monster, -5);
                }
                else
                {
                    for (int i = 0; i < 3; i++) Hide(Child(water_Wave3, i));
                    SetVelocity(rising, 0f, 0f);
                    checkwater = false;
                    SetAnimation(tumbo, tumbo.pour_water_end, false);
                    QueueAnimation(tumbo, tumbo.thrown_bucket, false, 0f);
                    yield return Wait.ForSeconds(0.2f);
                    Show(bucket_Wave3);
                    AddImpulse(bucket_Wave3, 5f, 2.5f);
                    yield return Wait.ForSeconds(0.45f);
                    if (IsSoundOn)
                    {
                        PlaySound(23);
                        PlaySound(5);
                        EndSoundLoop(5);
                    }
                    AddImpulse(bucket_Wave3, -7f, 2.5f);
                    SetAnimation(wenna, wenna.falling5, false);
                    SetAnimation(tumbo, tumbo.laugh3, true);
                    yield return Wait.ForSeconds(2.5f);
                    NextWave();
                    yield break;
                }
            }
        }

        // 5 wrong answer: Tumbo jumps the pit himself.
        if (Answer.checkNo && !isMoveTumbo3)
        {
            PlaySound(27);
            Hide(Child(tumbo, 0));
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.take_knife, false);
            isMoveTumbo3 = true;
            yield return Wait.ForSeconds(1.667f);
            PlaySound(20);
            SetAnimation(tumbo, tumbo.jump_start, false);
            QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
            SetDynamic(tumbo);
            AddImpulse(tumbo, 3f, 5f);
            yield return Wait.ForSeconds(1f);
            PlaySound(23);
            SetAnimation(tumbo, tumbo.falling4, false);
            AddImpulse(tumbo, -5f, 3f);
            SetAnimation(wenna, wenna.kick2, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            yield return Wait.ForSeconds(0.5f);
            PlaySound(1);
            PlaySound(19);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle3, true, 0.267f);
            Hide(tumbo);
            SetAnimation(wenna, wenna.laugh3, true);
            yield return Wait.ForSeconds(2f);
            PlaySound(24);
            UI_Game.ins.Lose();
            yield break;
        }

        // 6 third answer: the money; the right and wrong passes end here, so 6.2 and 6.3 are this branch's alone.
        if (!Answer.checkYesADS) yield break;

        // 6.1
        if (!isMoveTumbo2)
        {
            Hide(Child(tumbo, 0));
            Answer.ActiveButtonFalse();
            PlaySound(3);
            Show(money);
            SetAnimation(tumbo, tumbo.idle22, true);
            isMoveTumbo2 = true;
            yield return Wait.ForSeconds(1f);
            Hide(money);
            PlaySound(12);
            SetAnimation(tumbo, tumbo.take_money, false);
            QueueAnimation(tumbo, tumbo.idle5, true, 0f);
            SetAnimation(wenna, wenna.cheer, true);
            yield return Wait.ForSeconds(0.866f);
            isMoveWenna1 = true;
        }

        // 6.2 Wenna jumps for it and the tongue takes her; then Tumbo jumps across.
        if (isMoveWenna1)
        {
            PlaySound(20);
            SetAnimation(wenna, wenna.jump_Start, false);
            QueueAnimation(wenna, wenna.jump_middle, false, 0f);
            SetDynamic(wenna);
            AddImpulse(wenna, -3f, 3f);
            isMoveWenna1 = false;
            yield return Wait.ForSeconds(0.3f);
            SetAnimation(monster, monster.tongue_Attack4, false);
            QueueAnimation(monster, monster.eat2, true, 0f);
            QueueAnimation(monster, monster.idle, true, 0.534f);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(1);
            SetConstraints(wenna, FreezePositionX);
            SetAnimation(wenna, wenna.falling, false);
            yield return Wait.ForSeconds(0.4f);
            PlaySound(12);
            Hide(wenna);
            SetAnimation(tumbo, tumbo.cheer, true);
            yield return Wait.ForSeconds(1.3f);
            PlaySound(20);
            SetAnimation(tumbo, tumbo.jump_start, false);
            QueueAnimation(tumbo, tumbo.jump_middle, false, 0f);
            SetDynamic(tumbo);
            AddImpulse(tumbo, 4f, 4f);
            yield return Wait.ForSeconds(0.8f);
            SetConstraints(tumbo, FreezeAll);
            isMoveTumbo3 = true;
            SetAnimation(tumbo, tumbo.move_normal, true);
        }

        // 6.3 walk off; the arrival clears its own flag, so the wave is won once.
        if (isMoveTumbo3)
        {
            if (X(tumbo) < 4f)
            {
                if (!isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    PlaySound(28);
                    SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                }
                SetVelocity(tumbo, 1.2f, 0f);
            }
            else
            {
                SwitchSoundOff(28);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo3 = false;
                NextWave();
            }
        }
    }

    IEnumerator Wave4()
    {
        yield return DeferredGate;
        if (!IsWave(3)) yield break;
        float s = scalePlayer;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var mother = duckPref;
        var baby1 = duckBaby1;
        var baby2 = duckBaby2;
        var ducks = new[] { mother, baby1, baby2 };

        // 1 set-up at the gorge
        if (!resetWave)
        {
            Show(mother);
            Hide(greenMonsterPref);
            SetPosition(wenna, -1f, -3.6f, 0f);
            SetPosition(tumbo, -5.8f, 0.9f, 0f);
            SetScale(tumbo, s, s, s);
            SetScale(wenna, -s, s, s);
            SetAnimation(wenna, wenna.idle10, true);
            SetKinematic(tumbo);
            SetConstraints(tumbo, FreezePositionY | FreezeRotation);
            resetWave = true;
        }

        // 2 the family and Tumbo walk up to the edge.
        if (!isMoveBlack1)
        {
            if (X(mother) < D(0))
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    PlaySound(10);
                    foreach (var duck in ducks) SetAnimation(duck, duck.move, true);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                    foreach (var duck in ducks) SetVelocity(duck, 1f, 0f);
                    SetVelocity(tumbo, 1f, 0f);
                }
            }
            else
            {
                foreach (var duck in ducks) SetAnimation(duck, duck.idle1, true);
                SetAnimation(tumbo, tumbo.idle, true);
                foreach (var duck in ducks) SetVelocity(duck, 0f, 0f);
                SetVelocity(tumbo, 0f, 0f);
                isMoveBlack1 = true;
                yield return Wait.ForSeconds(0.5f);
                isMoveBlack2 = true;
            }
        }

        // 3 the mother takes off.
        if (isMoveBlack2)
        {
            PlaySound(11);
            SetAnimation(mother, mother.fly2, true);
            SetDynamic(mother);
            AddImpulse(mother, 0f, 3.5f);
            isMoveBlack2 = false;
            yield return Wait.ForSeconds(0.5f);
            SetKinematic(mother);
            SetConstraints(mother, FreezePositionY);
            isMoveBlack3 = true;
        }

        // 4 she crosses and lands on the far side.
        if (isMoveBlack3)
        {
            if (X(mother) < D(1)) SetVelocity(mother, 1f, 0f);
            else
            {
                if (IsSoundOn)
                {
                    EndSoundLoop(10);
                    EndSoundLoop(11);
                }
                SetVelocity(mother, 0f, 0f);
                isMoveBlack3 = false;
                SetDynamic(mother);
                SetConstraints(mother, None);
                AddImpulse(mother, 0.5f, -0.1f);
                yield return Wait.ForSeconds(0.3f);
                SetConstraints(mother, FreezeAll);
                SetAnimation(mother, mother.jump_end, false);
                QueueAnimation(mother, mother.idle2, true, 0.233f);
                SetScale(mother, s, s, s);
                isMoveBlack4 = true;
            }
        }

        // 5 the ducklings walk up to the edge: the question.
        if (isMoveBlack4)
        {
            if (X(baby1) < D(0))
            {
                if (!isAnimBlack4)
                {
                    isAnimBlack4 = true;
                    PlaySound(10);
                    SetAnimation(baby1, baby1.move, true);
                    SetAnimation(baby2, baby2.move, true);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                    SetVelocity(baby1, 1f, 0f);
                    SetVelocity(baby2, 1f, 0f);
                    SetVelocity(tumbo, 1f, 0f);
                }
            }
            else
            {
                SetAnimation(baby1, baby1.idle1, true);
                SetAnimation(baby2, baby2.idle1, true);
                SetAnimation(tumbo, tumbo.idle, true);
                SetVelocity(baby1, 0f, 0f);
                SetVelocity(baby2, 0f, 0f);
                SetVelocity(tumbo, 0f, 0f);
                isMoveBlack4 = false;
                yield return Wait.ForSeconds(0.3f);
                Show(Child(baby1, 0));
                yield return Wait.ForSeconds(0.7f);
                Answer.ActiveButtonTrue();
            }
        }

        // 6 right answer: Tumbo kicks the ducklings across; the pass ends after this branch.
        if (Answer.checkYes)
        {
            CloseQuestion(baby1);

            // 6.1 first kick
            if (!isMoveBlack5)
            {
                PlaySound(23);
                SetAnimation(tumbo, tumbo.kick, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0.6f);
                isMoveBlack5 = true;
                yield return Wait.ForSeconds(0.4f);
                SwitchOnAndPlayWings();
                SetDynamic(baby1);
                AddImpulse(baby1, 3f, 3f);
                SetAnimation(baby1, baby1.jump_start, false);
                QueueAnimation(baby1, baby1.jump_middle, true, 0.367f);
                yield return Wait.ForSeconds(0.6f);
                SetConstraints(baby1, FreezeAll);
                SetAnimation(baby1, baby1.jump_end, false);
                QueueAnimation(baby1, baby1.idle1, true, 0.233f);
                yield return Wait.ForSeconds(0.1f);
                SwitchSoundOff(10);
                SwitchSoundOff(11);
                SetScale(baby1, s, s, s);
                yield return Wait.ForSeconds(0.3f);
                ismoveBlack6 = true;
            }

            // 6.2 second kick; the fright drops one on Wenna below.
            if (ismoveBlack6)
            {
                PlaySound(23);
                SetAnimation(tumbo, tumbo.kick, false);
                QueueAnimation(tumbo, tumbo.idle, true, 0.6f);
                ismoveBlack6 = false;
                yield return Wait.ForSeconds(0.4f);
                SwitchOnAndPlayWings();
                SetDynamic(baby2);
                AddImpulse(baby2, 4f, 3f);
                SetAnimation(baby2, baby2.jump_start, false);
                QueueAnimation(baby2, baby2.jump_middle, true, 0.367f);
                yield return Wait.ForSeconds(0.4f);
                PlaySound(2);
                Show(shit_Wave1);
                yield return Wait.ForSeconds(0.2f);
                SetConstraints(baby2, FreezeAll);
                SetAnimation(baby2, baby2.jump_end, false);
                QueueAnimation(baby2, baby2.move, true, 0.233f);
                yield return Wait.ForSeconds(0.75f);
                ismoveBlack7 = true;
                PlaySound(0);
                PlaySound(21);
                Hide(shit_Wave1);
                SetAnimation(wenna, wenna.idle12, true);
            }

            // 6.3 the family walks off while the wave markers light; it ends on the first duckling's arrival.
            if (ismoveBlack7)
            {
                if (X(baby1) < D(3))
                {
                    if (!isAnimBlack7)
                    {
                        isAnimBlack7 = true;
                        foreach (var duck in ducks) SetConstraints(duck, FreezePositionY);
                        SetScale(baby1, -s, s, s);
                        SetScale(mother, -s, s, s);
                        foreach (var duck in ducks) SetAnimation(duck, duck.move, true);
                        foreach (var highlight in UI_Game.ins.listLevel) highlight.GameObject.SetActive(true);
                    }
                    SetVelocity(mother, 1.2f, 0f);
                    SetVelocity(baby1, 0.9f, 0f);
                    SetVelocity(baby2, 0.65f, 0f);
                }
                else
                {
                    foreach (var duck in ducks) Hide(duck);
                    foreach (var duck in ducks) SetVelocity(duck, 0f, 0f);
                    ismoveBlack7 = false;
                    SwitchSoundOff(10);
                    SwitchSoundOff(11);
                    UI_Game.ins.Win();
                }
            }
            yield break;
        }

        // 7 wrong answer: the ducklings try to fly across.
        if (!Answer.checkNo) yield break;
        CloseQuestion(baby1);

        // 7.1 the first one flies and falls.
        if (!isMoveBlack5)
        {
            if (X(baby1) < D(2))
            {
                if (!isAnimBlack5)
                {
                    isAnimBlack5 = true;
                    LoopAndPlayWings();
                    SetAnimation(baby1, baby1.fly2, true);
                }
                SetVelocity(baby1, 1f, 0f);
            }
            else
            {
                SetAnimation(baby1, baby1.falling1, true);
                SetVelocity(baby1, 0f, 0f);
                SetDynamic(baby1);
                isMoveBlack5 = true;
                ismoveBlack6 = true;
                yield return Wait.ForSeconds(0.9f);
                PlaySound(0);
                Hide(baby1);
                SetAnimation(wenna, wenna.idle11, true);
                QueueAnimation(wenna, wenna.idle10, true, 0.5f);
            }
        }

        // 7.2 the second one walks up, from the pass after the first one's fall.
        if (ismoveBlack6)
        {
            if (X(baby2) < D(0))
            {
                if (!isAnimBlack6)
                {
                    isAnimBlack6 = true;
                    SetAnimation(baby2, baby2.move, true);
                }
                SetVelocity(baby2, 1f, 0f);
            }
            else
            {
                SetVelocity(baby2, 0f, 0f);
                ismoveBlack6 = false;
                ismoveBlack7 = true;
            }
        }

        // 7.3 and flies and falls too.
        if (ismoveBlack7)
        {
            if (X(baby2) < D(2))
            {
                if (!isAnimBlack7)
                {
                    isAnimBlack7 = true;
                    LoopAndPlayWings();
                    SetAnimation(baby2, baby2.fly2, true);
                }
                SetVelocity(baby2, 1f, 0f);
            }
            else
            {
                SetAnimation(baby2, baby2.falling1, true);
                SetVelocity(baby2, 0f, 0f);
                SetDynamic(baby2);
                ismoveBlack7 = false;
                yield return Wait.ForSeconds(0.9f);
                if (IsSoundOn)
                {
                    EndSoundLoop(10);
                    EndSoundLoop(11);
                    PlaySound(0);
                    PlaySound(19);
                }
                SetAnimation(wenna, wenna.idle11, true);
                QueueAnimation(wenna, wenna.idle10, true, 0.5f);
                Hide(baby2);
                yield return Wait.ForSeconds(1.5f);
                PlaySound(24);
                UI_Game.ins.Lose();
            }
        }
    }

    // The wing slots of a duckling's flight, switched on again after an earlier flight switched them off.
    static void SwitchOnAndPlayWings()
    {
        if (!IsSoundOn) return;
        SwitchSoundOn(10);
        SwitchSoundOn(11);
        PlaySound(10);
        PlaySound(11);
    }

    static void LoopAndPlayWings()
    {
        if (!IsSoundOn) return;
        SoundSlot(10).Loop = true;
        SoundSlot(11).Loop = true;
        PlaySound(10);
        PlaySound(11);
    }
}
