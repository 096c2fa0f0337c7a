using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// The three waves: the gap, the monster at the pit, and the pit.
public partial class Level1
{
    IEnumerator Wave1()
    {
        yield return DeferredGate;
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;

        Highlight(0);

        // Tumbo walks up to the edge of the gap and stops short: the question.
        if (!isMoveTumbo1)
        {
            var walk = Walk(tumbo, X(tumbo) < T(0), 1f, 0f, tumbo.move_normal, ref isAnimTumbo1);
            if (walk != Stride.Arrived) Log.Info("123");
            else
            {
                SetAnimation(tumbo, tumbo.panic, true);
                QueueAnimation(tumbo, tumbo.thinking, true, 0.65f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.666f);
                ShowThought(tumbo);
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Wenna waves to him from across the gap.
        if (!isAnimWenna1)
        {
            isAnimWenna1 = true;
            SetAnimation(wenna, wenna.idle, true);
            QueueAnimation(wenna, wenna.wave, true, 1f);
        }

        // Right answer: Tumbo jumps the gap and clings to the far edge; Wenna pulls him up.
        if (Answer.checkYes)
        {
            // The jump.
            if (!isMoveTumbo2)
            {
                CloseQuestion(tumbo);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 4f, 3f);
                SetAnimation(tumbo, tumbo.jump_start, false);
                QueueAnimation(tumbo, tumbo.jump_middle, true, 0f);
                QueueAnimation(tumbo, tumbo.jump_to_cling, false, 0.5f);
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(0.3f);
                SetAnimation(wenna, wenna.panic, true);
                yield return Wait.ForSeconds(0.3f);
                isMoveWenna1 = true;
                SetConstraints(tumbo, FreezePosition);
            }

            // Wenna comes over to him.
            if (isMoveWenna1 && Walk(wenna, X(wenna) > W(1), -1f, 0f, wenna.move_normal, ref isAnimWenna2) == Stride.Arrived)
            {
                ClearTracks(wenna);
                SetAnimation(wenna, wenna.pull_up, false);
                isMoveTumbo3 = true;
                isMoveWenna1 = false;
            }

            // She pulls him up, both cheer, and the level moves on to the monster's pit.
            if (isMoveTumbo3)
            {
                AddImpulse(tumbo, 1f, 2.2f);
                SetAnimation(tumbo, tumbo.climb, false);
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(0.5f);
                SetAnimation(tumbo, tumbo.cheer, true);
                SetAnimation(wenna, wenna.cheer, true);
                ClearAnswers();
                yield return Wait.ForSeconds(1f);
                ClearAnswers();
                ResetBool();
                GameController.ins.indexSpawnmap += 1;
            }
        }

        // Wrong answer: Wenna clings at the edge as a bridge, Tumbo tiptoes after her and both fall.
        if (!Answer.checkNo) yield break;
        Log.Info("sai");

        // She walks to the edge and clings to it.
        if (!isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) > W(0), -1f, 0f, wenna.move_normal, ref isAnimWenna2);
            if (walk == Stride.Started) CloseQuestion(tumbo);
            else if (walk == Stride.Arrived)
            {
                SetAnimation(wenna, wenna.cling, false);
                isMoveTumbo2 = true;
                isMoveWenna1 = true;
            }
        }

        // He tiptoes over the edge after her, and down they go.
        if (!isMoveTumbo2) yield break;
        if (Walk(tumbo, X(tumbo) < T(1), 1f, 0f, tumbo.tiptoe, ref isAnimTumbo2) == Stride.Arrived)
        {
            SetDynamic(tumbo);
            SetDynamic(wenna);
            isMoveTumbo2 = false;
            SetAnimation(tumbo, tumbo.falling, true);
            QueueAnimation(tumbo, tumbo.die, false, 0.6f);
            SetAnimation(wenna, wenna.falling, true);
            QueueAnimation(wenna, wenna.die, false, 0.6f);
            yield return Wait.ForSeconds(0.8f);
            SetConstraints(tumbo, FreezePositionY);
            SetConstraints(wenna, FreezePositionY);
            yield return Wait.ForSeconds(0.8f);
            UI_Game.ins.Lose();
        }
    }

    IEnumerator Wave2()
    {
        yield return DeferredGate;
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // The camera scrolls on to the monster's pit.
        if (!checkCam)
        {
            checkCam = true;
            speedCam = 2f;
            pointCam += 10.08f;
        }

        Highlight(1);
        Highlight(4);

        // Tumbo runs ahead and drops down into the pit.
        if (!isMoveTumbo1)
        {
            var run = Walk(tumbo, X(tumbo) < T(2), 1.9f, 0f, tumbo.move_normal2, ref isAnimTumbo1);
            if (run != Stride.Arrived)
            {
                SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                SetKinematic(tumbo);
                SetTrigger(tumbo, false);
            }
            else
            {
                SetConstraints(tumbo, FreezePositionX | FreezeRotation);
                SetDynamic(tumbo);
                SetAnimation(tumbo, tumbo.falling2, true);
                QueueAnimation(tumbo, tumbo.falling2_to_Idle, false, 0.543f);
                QueueAnimation(tumbo, tumbo.idle2, true, 0.543f);
                isMoveTumbo1 = true;
            }
        }

        // Wenna follows and stops at the pit, wondering how to get him out.
        if (!isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) < W(2), 1.4f, 0f, wenna.move_normal, ref isAnimWenna1);
            if (walk != Stride.Arrived) SetScale(wenna, -0.4f, 0.4f, 0.4f);
            else
            {
                SetAnimation(wenna, wenna.panic, true);
                QueueAnimation(wenna, wenna.thinking, true, 0.666f);
                Show(Child(wenna, 1));
                isMoveGreenMonster1 = true;
                isMoveWenna1 = true;
            }
        }

        // The monster comes up on the far side and roars: the question.
        if (isMoveGreenMonster1 && Walk(monster, X(monster) > G(0), -2f, 0f, monster.move, ref isAnimGreenMonster1) == Stride.Arrived)
        {
            SetAnimation(monster, monster.roar, false);
            QueueAnimation(monster, monster.idle, true, 0f);
            isMoveGreenMonster1 = false;
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the beehive. The bees chase the monster off and Wenna pulls Tumbo out.
        if (Answer.checkYes)
        {
            // She throws the hive over to the monster.
            if (!isMoveWenna2)
            {
                Hide(Child(wenna, 1));
                Answer.ActiveButtonFalse();
                SetAnimation(wenna, wenna.throw_beehive, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.3f);
                BeeHive = CloneAt(beehivePref, 8.4f, 0.35f, 0f);
                AddImpulse(BeeHive, 5f, 5f);
                yield return Wait.ForSeconds(0.6f);
                Destroy(BeeHive);
                isMoveGreenMonster2 = true;
            }

            // It bursts into eight bees around the monster.
            if (isMoveGreenMonster2)
            {
                SetAnimation(monster, monster.eat, true);
                for (int i = 0; i < 8; i++)
                {
                    bee = CloneAt(beePref, Rand.Range(9f, 11f), Rand.Range(0f, 3f), 0f);
                    listBee.Add(bee);
                }
                isMoveGreenMonster2 = false;
                yield return Wait.ForSeconds(0.5f);
                isMoveGreenMonster3 = true;
                yield return Wait.ForSeconds(0.5f);
                isMoveTumbo2 = true;
                isMoveWenna3 = true;
            }

            // Tumbo cheers and climbs; she pulls him out, and the level moves on to crossing the pit.
            if (isMoveTumbo2)
            {
                SetAnimation(tumbo, tumbo.cheer, true);
                QueueAnimation(tumbo, tumbo.climb, false, 1.3f);
                SetScale(tumbo, -0.4f, 0.4f, 0.4f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(1.3f);
                AddImpulse(tumbo, -1.5f, 7f);
                SetTrigger(tumbo, true);
                ClearTracks(wenna);
                SetAnimation(wenna, wenna.pull_up, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                SetConstraints(tumbo, None);
                yield return Wait.ForSeconds(0.5f);
                GameController.ins.indexSpawnmap += 1;
                ClearAnswers();
                ResetBool();
                Freeze(tumbo);
            }

            // Wenna cheers.
            if (isMoveWenna3)
            {
                ClearTracks(wenna);
                SetAnimation(wenna, wenna.cheer, true);
                isMoveWenna3 = false;
            }

            // The monster runs from the bees until it is out of sight.
            if (isMoveGreenMonster3)
            {
                var flight = Walk(monster, X(monster) < G(1), 2f, 0f, monster.run, ref isAnimGreenMonster2);
                if (flight != Stride.Arrived) SetScale(monster, -0.5f, 0.5f, 0.5f);
            }
        }

        // Wrong answer: the firecracker. The monster flicks it back with its tongue and it blows up by Tumbo.
        if (!Answer.checkNo) yield break;

        // She throws it over to the monster.
        if (!isMoveWenna2)
        {
            Answer.ActiveButtonFalse();
            Hide(Child(wenna, 1));
            SetAnimation(wenna, wenna.throw_bomb, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            QueueAnimation(wenna, wenna.panic, true, 1f);
            isMoveWenna2 = true;
            yield return Wait.ForSeconds(0.3f);
            Firecracker = CloneAt(firecrackers, 8.4f, 0.35f, 0f);
            AddImpulse(Firecracker, 5f, 5f);
            yield return Wait.ForSeconds(0.5f);
            isMoveGreenMonster2 = true;
        }

        // The tongue sends it back down into the pit.
        if (isMoveGreenMonster2)
        {
            SetAnimation(monster, monster.tongue_Attack, false);
            QueueAnimation(monster, monster.idle, true, 0f);
            AddImpulse(Firecracker, -6f, -6f);
            isMoveGreenMonster2 = false;
            yield return Wait.ForSeconds(0.5f);
            CloneAt(bomb, 10.5f, -2.9f, 0f);
            Destroy(Firecracker);
            SetAnimation(tumbo, tumbo.die, false);
            yield return Wait.ForSeconds(1.5f);
            UI_Game.ins.Lose();
        }
    }

    IEnumerator Wave3()
    {
        yield return DeferredGate;
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        Highlight(2);
        Highlight(5);

        // Tumbo at the pit's edge wonders how to get across: the question.
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            SetAnimation(tumbo, tumbo.idle, true);
            QueueAnimation(tumbo, tumbo.thinking, true, 1f);
            SetScale(tumbo, 0.4f, 0.4f, 0.4f);
            yield return Wait.ForSeconds(1f);
            ShowThought(tumbo);
            Answer.ActiveButtonTrue();
        }

        // Right answer: he pours water into the pit, swims across and climbs out on the far side.
        if (Answer.checkYes)
        {
            // The water pours in.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                CloseQuestion(tumbo);
                SetAnimation(tumbo, tumbo.pour_water_start, false);
                QueueAnimation(tumbo, tumbo.pour_water_middle, true, 0f);
                yield return Wait.ForSeconds(0.2f);
                Show(water);
                Show(Child(water, 0));
                yield return Wait.ForSeconds(0.1f);
                Show(Child(water, 1));
                yield return Wait.ForSeconds(0.1f);
                Show(Child(water, 2));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water, 3));
                checkWater = true;
            }

            // It rises in the pit.
            if (checkWater && RiseWater(Child(water, 3), 0.5f, -2f))
            {
                SetAnimation(tumbo, tumbo.pour_water_end, false);
                for (int i = 0; i < 3; i++) Hide(Child(water, i));
                isMoveTumbo1 = true;
                checkWater = false;
            }

            // He slides in.
            if (isMoveTumbo1)
            {
                bool deep = Y(tumbo) <= Y(listPointTumbo[4]);
                if (!deep && !isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    SetAnimation(tumbo, tumbo.jump_start, false);
                }
                if (!deep)
                {
                    SetConstraints(tumbo, None);
                    SetVelocity(tumbo, 1f, -2f);
                    SetSortingOrder(tumbo, -3);
                }
                else
                {
                    SetAnimation(tumbo, tumbo.idle, true);
                    SetVelocity(tumbo, 0f, 0f);
                    SetConstraints(tumbo, FreezePositionY);
                    isMoveTumbo1 = false;
                    isMoveTumbo2 = true;
                }
            }

            // He swims across and climbs out: the level is won.
            if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < T(5), 0.7f, 0f))
            {
                SetAnimation(tumbo, tumbo.climb3, false);
                SetConstraints(tumbo, None);
                AddImpulse(tumbo, 1f, 6f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(0.7f);
                Freeze(tumbo);
                UI_Game.ins.Win();
            }
        }

        // Wrong answer: a wooden bridge. It gives way under Wenna, and the monster comes back for Tumbo.
        if (!Answer.checkNo) yield break;

        // He lays the bridge.
        if (!isAnimTumbo2)
        {
            isAnimTumbo2 = true;
            CloseQuestion(tumbo);
            SetAnimation(tumbo, tumbo.put_the_wooden_bridge, false);
            yield return Wait.ForSeconds(0.4f);
            SetAnimation(tumbo, tumbo.idle, true);
            Show(woodPanels);
            isMoveWenna1 = true;
        }

        // Wenna walks out onto it and it falls in under her.
        if (isMoveWenna1 && Walk(wenna, X(wenna) < W(3), 1f, 0f, wenna.move_normal, ref isAnimWenna1) == Stride.Arrived)
        {
            SetTrigger(wenna, false);
            SetDynamic(wenna);
            SetAnimation(wenna, wenna.falling2, true);
            QueueAnimation(wenna, wenna.falling2_to_idle2, false, 0.534f);
            QueueAnimation(wenna, wenna.panic2, true, 0f);
            SetDynamic(Child(woodPanels, 0));
            SetDynamic(Child(woodPanels, 1));
            isMoveGreenMonster1 = true;
            isMoveWenna1 = false;
        }

        // The monster rushes back to the pit and snaps.
        if (isMoveGreenMonster1)
        {
            var rush = Walk(monster, X(monster) > G(0), -5f, 0f, monster.idle, ref isAnimGreenMonster1);
            if (rush != Stride.Arrived) SetScale(monster, 0.5f, 0.5f, 0.5f);
            else
            {
                SetAnimation(monster, monster.tongue_Attack2, false);
                QueueAnimation(monster, monster.eat, true, 1f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(0.5f);
                isMoveTumbo2 = true;
            }
        }

        // Its tongue pulls Tumbo over to it.
        if (isMoveTumbo2)
        {
            var pull = Walk(tumbo, X(tumbo) < T(3), 3f, 1f, tumbo.panic, ref isAnimTumbo3);
            if (pull != Stride.Arrived)
            {
                SetConstraints(tumbo, None);
                SetKinematic(tumbo);
            }
            else
            {
                Hide(tumbo);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(1.5f);
                UI_Game.ins.Lose();
            }
        }
    }
}
