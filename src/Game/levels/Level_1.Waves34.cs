/*
 * Plays the third and fourth puzzles by repeated passes over the flags of Level_1, each pass
 * running the steps that are open. In Wave3 the water answer goes through DropIntoWater and
 * ClimbOut, shared by both heroes, to NextWave; the bridge ends in Lose; the ducks, on
 * Answer.checkYesADS, also reach NextWave. Wave4 holds everything back until Tumbo is snared, then
 * hoists him while the monster comes, and ends in Win or Lose. Passes can overlap while one sits
 * in a wait, so a step that must happen once closes its flag before waiting.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 3 and 4: a pit to cross (water, a bridge or two ducks), then the rope trap that ends the level.
public partial class Level_1
{
    /// <summary>
    /// The three answers share flags such as isAnimTumbo2, isMoveTumbo2 and isMoveWenna1 with
    /// different meanings, so one run of the wave must stay with one answer. The flags and
    /// checkPLayer have to be false on entry.
    /// </summary>
    IEnumerator Wave3()
    {
        yield return DeferredGate;
        if (!IsWave(2)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // The two at the pit's edge; Tumbo wonders how to cross: the question. This pass ends with the wait.
        if (!isAnimTumbo1)
        {
            Hide(listWave[0]);
            // Waves 2 and 3 play in the same scenery, listWave[1]; it is shown again here so the
            // wave does not depend on the one before.
            Show(listWave[1]);
            SetPosition(tumbo, -1.25f, -0.726f, 0f);
            SetPosition(wenna, -1.88f, -0.7f, 0f);
            SetAnimation(wenna, wenna.idle, true);
            Face(wenna, -1);
            SetConstraints(wenna, FreezeRotation);
            SetAnimation(tumbo, tumbo.idle, true);
            QueueAnimation(tumbo, tumbo.thinking, true, 1f);
            Face(tumbo, 1);
            // Set before the wait, so that a pass starting within that second does not put the
            // heroes back and ask again.
            isAnimTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            ShowThought(tumbo);
            Answer.ActiveButtonTrue();
        }

        // Right answer: water fills the pit and they swim across.
        if (Answer.checkYes)
        {
            // Tumbo pours the water in, stream by stream.
            if (!isAnimTumbo2)
            {
                // Set first, since the pouring below spans several waits, 0.45 s together, and
                // must not be started again by the passes that run meanwhile.
                isAnimTumbo2 = true;
                CloseQuestion(tumbo);
                SetAnimation(tumbo, tumbo.pour_water_start, false);
                QueueAnimation(tumbo, tumbo.pour_water_middle, true, 0f);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Pour);
                Show(water);
                Show(Child(water, 0));
                yield return Wait.ForSeconds(0.1f);
                Show(Child(water, 1));
                yield return Wait.ForSeconds(0.1f);
                // The level may start rising from here, in another pass, although child 3, the
                // water that rises, is shown 0.15 s later at the earliest step below. This field
                // is not wave 1's checkwater: the two differ in one capital.
                checkWater = true;
                Show(Child(water, 2));
                yield return Wait.ForSeconds(0.05f);
                Show(Child(water, 3));
            }

            // The water rises; Tumbo jumps in, and half a second later Wenna.
            if (checkWater && RiseWater(Child(water, 3), 0.5f, -2f))
            {
                SetAnimation(tumbo, tumbo.pour_water_end, false);
                for (int i = 0; i < 3; i++) Hide(Child(water, i));
                checkWater = false;
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(0.5f);
                isMoveWenna1 = true;
            }

            // Tumbo drops into the water.
            if (isMoveTumbo1 && DropIntoWater(tumbo, 0.5f, tumbo.jump_start, tumbo.idle, ref isAnimTumbo3))
            {
                isMoveTumbo1 = false;
                isMoveTumbo2 = true;
            }

            // He swims across and climbs out, cheering.
            if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < T(5), 0.5f, 0f))
            {
                isMoveTumbo2 = false;
                // An iterator cannot yield another sequence as a whole, so each wait is passed on
                // one by one. The flag is closed beforehand because the climb takes 1.3 s.
                foreach (var wait in ClimbOut(tumbo, 1f, tumbo.climb3, 0)) yield return wait;
                PlaySound(Sfx.Thud);
                SetAnimation(tumbo, tumbo.cheer, true);
            }

            // Wenna drops in after him.
            if (isMoveWenna1 && DropIntoWater(wenna, 1f, wenna.jump_Start, wenna.idle, ref isAnimWenna3))
            {
                isMoveWenna1 = false;
                isMoveWenna2 = true;
            }

            // She swims across and climbs out, cheering.
            if (isMoveWenna2 && Walk(wenna, X(wenna) < T(5), 0.5f, 0f))
            {
                isMoveWenna2 = false;
                foreach (var wait in ClimbOut(wenna, 0.3f, wenna.climb, 1)) yield return wait;
                SetAnimation(wenna, wenna.cheer, true);
                isMoveWenna3 = true;
            }

            // Both walk on.
            if (isMoveWenna3)
            {
                // ClimbOut leaves each hero frozen. Freezing Y alone frees them to move along X
                // while still holding them at the height of the bank.
                SetConstraints(tumbo, FreezePositionY);
                SetConstraints(wenna, FreezePositionY);
                var walk = Walk(wenna, X(wenna) < T(6), 1f, 0f, wenna.move_normal, ref isAnimWenna4);
                if (walk == Stride.Started)
                {
                    if (IsSoundOn) EndSoundLoop(Sfx.Footsteps6);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                // Tumbo copies Wenna's speed and has no target of his own; the pass on which she
                // arrives has to stop him too.
                if (walk != Stride.Arrived) SetVelocity(tumbo, 1f, 0f);
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    isMoveWenna3 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: a wooden bridge.
        if (Answer.checkNo)
        {
            // Tumbo lays it over the pit.
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                CloseQuestion(tumbo);
                SetAnimation(tumbo, tumbo.put_the_wooden_bridge, false);
                yield return Wait.ForSeconds(0.4f);
                PlaySound(Sfx.Jump);
                SetAnimation(tumbo, tumbo.idle, true);
                Show(woodPanels);
                isMoveWenna1 = true;
            }

            // Wenna walks onto it and it gives way under her.
            if (isMoveWenna1)
            {
                var walk = Walk(wenna, X(wenna) < W(3), 1f, 0f, wenna.move_normal, ref isAnimWenna1);
                if (walk == Stride.Arrived)
                {
                    PlaySound(Sfx.Thud30);
                    // From here gravity takes her, and below the two planks go the same way, so
                    // all three fall together.
                    SetDynamic(wenna);
                    SetAnimation(wenna, wenna.falling2, true);
                    QueueAnimation(wenna, wenna.falling2_to_idle2, false, 0.534f);
                    QueueAnimation(wenna, wenna.panic2, true, 0f);
                    SetDynamic(Child(woodPanels, 0));
                    SetDynamic(Child(woodPanels, 1));
                    isMoveWenna1 = false;
                    // Opened ahead of the waits, so the monster is already rushing in while she
                    // falls.
                    isMoveGreenMonster1 = true;
                    yield return Wait.ForSeconds(0.4f);
                    PlaySound(Sfx.Yelp);
                    SetConstraints(wenna, FreezePositionX | FreezeRotation);
                    yield return Wait.ForSeconds(0.2f);
                    // Her collider turns solid 0.6 s into the fall, so that what lies below can
                    // stop her.
                    SetTrigger(wenna, false);
                }
            }

            // The monster rushes in with its tongue out.
            if (isMoveGreenMonster1)
            {
                var rush = Walk(monster, X(monster) > G(0), -5f, 0f, monster.idle, ref isAnimGreenMonster1);
                // A positive X scale faces the monster left, the way it runs; wave 2 may have left
                // it mirrored.
                if (rush != Stride.Arrived) SetScale(monster, 0.5f, 0.5f, 0.5f);
                else
                {
                    SetAnimation(monster, monster.tongue_Attack2, false);
                    QueueAnimation(monster, monster.eat, false, 1.3f);
                    QueueAnimation(monster, monster.idle, true, 0f);
                    isMoveGreenMonster1 = false;
                    yield return Wait.ForSeconds(0.5f);
                    isMoveTumbo2 = true;
                }
            }

            // Its tongue pulls Tumbo in.
            if (isMoveTumbo2)
            {
                // The pull is a Walk to the right and slightly upwards, ending at G(0), the very
                // point where the monster stopped.
                var pull = Walk(tumbo, X(tumbo) < G(0), 3f, 1f, tumbo.panic, ref isAnimTumbo3);
                if (pull != Stride.Arrived)
                {
                    // Both are needed for a pull that also lifts him: no frozen axis, and no
                    // gravity working against the speed.
                    SetConstraints(tumbo, None);
                    SetKinematic(tumbo);
                }
                else
                {
                    PlaySound(Sfx.Bite);
                    Hide(tumbo);
                    isMoveTumbo2 = false;
                    yield return Wait.ForSeconds(1.5f);
                    Lose();
                }
            }
        }

        // Third answer: two ducks lured by drumsticks fly the heroes over.
        if (!Answer.checkYesADS) yield break;
        // Unlike in the other two branches this has no flag around it and runs on every pass of
        // the ducks' scene, so CloseQuestion has to bear being repeated.
        CloseQuestion(tumbo);

        // The first duck flies to Tumbo's drumstick (the bonus is paid as it sets off) and takes him.
        if (!isMoveTumbo2)
        {
            var flight = Walk(duckPref1, X(duckPref1) < X(tumbo), 1.5f, 0f, duckPref1.fly, ref isAnimTumbo2);
            if (flight == Stride.Started)
            {
                // Paid in the Started case so that the other passes of the flight do not pay
                // again; this rests on isAnimTumbo2 staying set.
                GameController.ins.addCoinByADS();
                PlaySound(Sfx.Wings10);
                PlaySound(Sfx.Wings11);
                SetConstraints(tumbo, FreezeRotation);
                SetKinematic(tumbo);
                SetAnimation(tumbo, tumbo.take_chickendrumstick, false);
                QueueAnimation(tumbo, tumbo.idle13, true, 0f);
            }
            else if (flight == Stride.Arrived)
            {
                // Once he is the duck's child he moves with it. He was made kinematic as it set
                // off, so physics does not pull him away from it.
                ParentTo(tumbo, duckPref1);
                isMoveTumbo2 = true;
                isMoveDuck1 = true;
                // The second duck waits for this: it sets off only when the first has reached
                // Tumbo.
                isMoveWenna1 = true;
            }
        }

        // It carries him over and lets go past the pit.
        if (isMoveDuck1)
        {
            // The flight runs on to 5 while the drop comes from 2 onwards. At speed 1.5 that
            // leaves about 2 s of flight after letting go, through which isAnimTumbo3 keeps the
            // drop from repeating.
            if (Walk(duckPref1, X(duckPref1) < 5f, 1.5f, 0.5f)) isMoveDuck1 = false;
            else if (X(duckPref1) >= 2f)
            {
                Show(Child(duckPref1, 0));
                if (!isAnimTumbo3)
                {
                    isAnimTumbo3 = true;
                    Unparent(tumbo);
                    SetDynamic(tumbo);
                    // He must be solid again to land; unparented and dynamic, he now falls on his
                    // own.
                    SetTrigger(tumbo, false);
                    SetAnimation(tumbo, tumbo.falling5, true);
                    QueueAnimation(tumbo, tumbo.falling5_to_idle, true, 0.4f);
                    QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                }
            }
        }

        // The second duck flies to Wenna's drumstick and takes her.
        if (isMoveWenna1)
        {
            var flight = Walk(duckPref2, X(duckPref2) < X(wenna), 1.5f, 0f, duckPref2.fly, ref isAnimWenna1);
            if (flight == Stride.Started)
            {
                SetAnimation(wenna, wenna.take_chickendrumstick_up, false);
                QueueAnimation(wenna, wenna.idle15, true, 0f);
            }
            else if (flight == Stride.Arrived)
            {
                ParentTo(wenna, duckPref2);
                isMoveDuck2 = true;
                // Closes the approach while isMoveDuck2 takes over; otherwise the duck would go on
                // being steered towards Wenna, who now travels with it.
                isMoveWenna1 = false;
            }
        }

        // It carries her over and lets go; a second later both walk on.
        if (isMoveDuck2)
        {
            // She is let go at 1.5, half a unit before the 2 where Tumbo was, so she comes down
            // behind him.
            if (Walk(duckPref2, X(duckPref2) < 5f, 1.5f, 0.5f)) isMoveDuck2 = false;
            else if (X(duckPref2) >= 1.5f)
            {
                Show(Child(duckPref2, 0));
                if (!isAnimWenna2)
                {
                    isAnimWenna2 = true;
                    PlaySound(Sfx.Thud);
                    Unparent(wenna);
                    SetDynamic(wenna);
                    SetTrigger(wenna, false);
                    SetAnimation(wenna, wenna.falling7, true);
                    QueueAnimation(wenna, wenna.falling7_to_Idle, true, 0.4f);
                    QueueAnimation(wenna, wenna.cheer, true, 0f);
                    yield return Wait.ForSeconds(1f);
                    // Opened only after the second's wait, which gives her time to land before the
                    // walk makes her kinematic.
                    isMoveWenna3 = true;
                }
            }
        }

        // Both walk on.
        if (isMoveWenna3)
        {
            // The walk is measured on Tumbo, though its flags carry Wenna's name; she is given the
            // same 1.3 and stops when he does.
            var walk = Walk(tumbo, X(tumbo) < 5f, 1.3f, 0f, tumbo.move_normal, ref isAnimWenna3);
            if (walk == Stride.Started)
            {
                StopSound(Sfx.Wings10);
                StopSound(Sfx.Wings11);
                foreach (Component hero in new Component[] { tumbo, wenna })
                {
                    // Both were dynamic and solid for the landing. Kinematic and trigger again,
                    // they walk on without falling or being blocked.
                    SetKinematic(hero);
                    SetTrigger(hero, true);
                }
                SetAnimation(wenna, wenna.move_normal, true);
            }
            if (walk != Stride.Arrived)
            {
                Unparent(tumbo);
                Unparent(wenna);
                SetVelocity(wenna, 1.3f, 0f);
            }
            else
            {
                SetVelocity(wenna, 0f, 0f);
                isMoveWenna3 = false;
                NextWave();
            }
        }
    }

    /// <summary>One pass of a hero's drop into the water of wave 3, down to Tumbo's way point 4 and drawn
    /// behind the bank; true on the pass that lands, with the splash.</summary>
    bool DropIntoWater(Component hero, float vx, string jumpClip, string idleClip, ref bool clipStarted)
    {
        // Both heroes are measured against Tumbo's point 4, so they land at one water level. A
        // hero already at or below it lands on the first call, without the jump clip.
        bool falling = Y(hero) > Y(listPointTumbo[4]);
        if (falling && !clipStarted)
        {
            // The flag belongs to the caller, so each hero needs one of their own; sharing it
            // would leave the second without a jump clip.
            clipStarted = true;
            SetAnimation(hero, jumpClip, false);
        }
        if (!Walk(hero, falling, vx, -3f))
        {
            // Any frozen axis is released on each falling pass, for a frozen Y would hold the hero
            // on the bank.
            SetConstraints(hero, None);
            SetSortingOrder(hero, -5);
            return false;
        }
        PlaySound(Sfx.Footsteps6);
        SetAnimation(hero, idleClip, true);
        // Holds the hero at the water level, so that the swim that follows moves along X alone.
        SetConstraints(hero, FreezePositionY);
        return true;
    }

    /// <summary>A hero thrown up out of the water onto the far bank, climbing, then held there in front.</summary>
    IEnumerable<Wait> ClimbOut(Component hero, float ix, string climbClip, int sortingOrder)
    {
        // An iterator does nothing until it is enumerated, so the caller must loop over it and
        // yield each wait. Y was frozen for the swim and has to be freed first, or the impulse
        // could not lift the hero.
        SetConstraints(hero, None);
        SetDynamic(hero);
        AddImpulse(hero, ix, 7f);
        yield return Wait.ForSeconds(0.3f);
        SetAnimation(hero, climbClip, false);
        yield return Wait.ForSeconds(0.7f);
        // The throw is ended by time: 1 s after the impulse the hero is frozen where they are. A
        // change to the impulse changes where on the bank that is.
        Freeze(hero);
        // Brings the hero forward from the -5 used in the water. Tumbo gets 0 and Wenna 1, so she
        // is drawn in front of him.
        SetSortingOrder(hero, sortingOrder);
        yield return Wait.ForSeconds(0.3f);
    }

    /// <summary>
    /// Besides the step flags, rotz must start below 180 or Tumbo is never turned over. This wave
    /// has no NextWave; its right answer ends in Win.
    /// </summary>
    IEnumerator Wave4()
    {
        yield return DeferredGate;
        if (!IsWave(3)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;

        // The two on the path by the snare.
        if (!checkPLayer)
        {
            Hide(listWave[0]);
            Hide(listWave[1]);
            Show(listWave[2]);
            foreach (Component hero in new Component[] { tumbo, wenna })
            {
                // ClimbOut in wave 3 makes the heroes dynamic, so they are set back to kinematic
                // triggers before being placed on the path.
                SetKinematic(hero);
                SetTrigger(hero, true);
            }
            SetPosition(tumbo, -3.5f, -0.7f, 0f);
            SetPosition(wenna, -4.5f, -0.7f, 0f);
            SetAnimation(wenna, wenna.idle, true);
            Face(wenna, -1);
            SetConstraints(wenna, FreezePositionY | FreezeRotation);
            SetAnimation(tumbo, tumbo.idle, true);
            Face(tumbo, 1);
            checkPLayer = true;
        }

        // They walk on, Tumbo into the snare.
        if (!isMoveTumbo1)
        {
            var walk = Walk(tumbo, X(tumbo) < T(7), 1f, 0f, tumbo.move_normal, ref isAnimTumbo1);
            if (walk == Stride.Started) SetAnimation(wenna, wenna.move_normal, true);
            // She goes slightly slower than he does, so the gap of 1 unit widens by 0.1 each
            // second: after 2 s it is 1.2.
            if (walk != Stride.Arrived) SetVelocity(wenna, 0.9f, 0f);
            else
            {
                SetVelocity(wenna, 0f, 0f);
                isMoveGreenMonster1 = true;
                // Marks the walk as done and lets passes beyond the check below. The hoist, the
                // turn and the monster's approach then run side by side.
                isMoveTumbo1 = true;
                isMoveTumbo2 = true;
                if (IsSoundOn)
                {
                    SwitchSoundOn(Sfx.Yelp);
                    PlaySound(Sfx.Yelp13);
                    PlaySound(Sfx.Yelp);
                }
            }
        }

        if (!isMoveTumbo1) yield break;

        // The snare turns him upside down; the turn follows the frame time.
        if (isMoveTumbo2 && rotz < 180f)
        {
            // At 400 degrees a second the half turn takes about 0.45 s. The last step may
            // overshoot: at 0.02 s a frame each step is 8 degrees, so 176 is still below 180 and
            // the turn ends at 184.
            rotz += Time.DeltaTime * 400f;
            tumbo.Transform.EulerAngles = new Vector3(0f, 0f, rotz);
        }

        // The rope hoists him up; Wenna panics, then thinks (her bubble is her child 1).
        if (!isMoveTumbo3)
        {
            bool hoisting = Y(tumbo) < Y(listPointTumbo[8]);
            if (hoisting && !isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                PlaySound(Sfx.WhistleFall);
                PlaySound(Sfx.Yelp13);
                SetAnimation(tumbo, tumbo.trap, false);
                QueueAnimation(tumbo, tumbo.trapped, true, 0f);
                SetAnimation(wenna, wenna.panic2, true);
                QueueAnimation(wenna, wenna.thinking, true, 0.666f);
            }
            if (!Walk(tumbo, hoisting, 0f, 3.5f))
            {
                Show(Child(tumbo, 2));
                // While he rises Y must be free and X held, so he goes straight up; on arrival the
                // constraint is swapped to Y to keep him hanging at that height.
                SetConstraints(tumbo, FreezePositionX | FreezeRotation);
                // The two rope parts move against each other, left up and right down, for as long
                // as he is being hoisted; both are stopped on his arrival.
                SetVelocity(dayleft, 0f, 3.2f);
                Hide(Child(dayleft, 0));
                Hide(Child(dayleft, 1));
                SetVelocity(dayright, 0f, -3.5f);
            }
            else
            {
                SetConstraints(tumbo, FreezePositionY);
                SetVelocity(dayright, 0f, 0f);
                SetVelocity(dayleft, 0f, 0f);
                Show(Child(wenna, 1));
                isMoveTumbo3 = true;
            }
        }

        // The monster arrives and roars: the question.
        if (isMoveGreenMonster1)
        {
            var walk = Walk(monster, X(monster) > G(2), -2f, 0f, monster.move, ref isAnimGreenMonster1);
            if (walk != Stride.Arrived) SetScale(monster, 0.5f, 0.5f, 0.5f);
            else
            {
                PlaySound(Sfx.Sparkle);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle, true, 0f);
                // Closed before the wait, so the roar and the question come once.
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the knife cuts the rope.
        if (Answer.checkYes)
        {
            // Wenna throws it; Tumbo drops, and the stone the rope held is flung onto the monster.
            if (!isAnimWenna1)
            {
                // Set first, because the whole throw is one chain of waits, 3 s in all, during
                // which other passes keep running.
                isAnimWenna1 = true;
                Answer.ActiveButtonFalse();
                Hide(Child(wenna, 1));
                SetAnimation(wenna, wenna.throw_knife, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                QueueAnimation(wenna, wenna.cheer, true, 1.8f);
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Whoosh8);
                kinfe = Instantiate(KnifePref, new Vector3(-1.2f, 1.5f, 0f), new Vector3(0f, 0f, -70f));
                AddImpulse(kinfe, 2f, 9f);
                yield return Wait.ForSeconds(0.5f);
                Hide(Child(tumbo, 2));
                SetDynamic(tumbo);
                // Replaces the frozen Y that kept him hanging; without this he would stay in the
                // air although dynamic.
                SetConstraints(tumbo, FreezeRotation);
                SetTrigger(tumbo, false);
                // Sets him upright in one step. It lasts because rotz is left at 180 or more,
                // which keeps the turning block above from tilting him again.
                tumbo.Transform.EulerAngles = Vector3.Zero;
                SetAnimation(tumbo, tumbo.falling, false);
                QueueAnimation(tumbo, tumbo.falling2_to_Idle, false, 1f);
                QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                Hide(dayleft);
                Hide(dayright);
                // The whole rope is swapped for its cut halves, and child 0 of each is made
                // dynamic so that the loose ends fall.
                Show(dayLeftCut);
                Show(dayRightCut);
                SetDynamic(Child(dayLeftCut, 0));
                SetDynamic(Child(dayRightCut, 0));
                // A second impulse, to the left and down, sends the knife back from the rope.
                AddImpulse(kinfe, -3.5f, -2f);
                SetDynamic(stone);
                yield return Wait.ForSeconds(0.7f);
                PlaySound(Sfx.Jump);
                AddImpulse(stone, 3f, 9f);
                // A trigger collider blocks nothing, so the fainted monster does not stand in the
                // way when the heroes walk off.
                SetTrigger(monster, true);
                SetAnimation(monster, monster.faint, false);
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Thud);
                yield return Wait.ForSeconds(1.2f);
                isMoveWenna1 = true;
            }

            // Both walk off: the level is won.
            if (isMoveWenna1)
            {
                // Wenna walks to one of Tumbo's way points here, and he keeps her speed until she
                // arrives.
                var walk = Walk(wenna, X(wenna) < T(9), 1.5f, 0f, wenna.move_normal, ref isAnimWenna2);
                if (walk == Stride.Started)
                {
                    foreach (var highlight in UI_Game.ins.listLevel) Show(highlight);
                    SetAnimation(tumbo, tumbo.move_normal, true);
                }
                if (walk != Stride.Arrived) SetVelocity(tumbo, 1.5f, 0f);
                else
                {
                    SetVelocity(tumbo, 0f, 0f);
                    UI_Game.ins.Win();
                    // Closed in the same pass as Win with no wait in between, so no other pass can
                    // win the level a second time.
                    isMoveWenna1 = false;
                }
            }
        }

        // Wrong answer: Wenna takes a spear.
        if (!Answer.checkNo) yield break;

        // She takes it up.
        if (!isAnimWenna1)
        {
            // The same flag guards the knife in the other answer. It is set before the wait so
            // that she takes the spear once.
            isAnimWenna1 = true;
            Answer.ActiveButtonFalse();
            Hide(Child(wenna, 1));
            PlaySound(Sfx.Whoosh27);
            SetAnimation(wenna, wenna.take_spear, false);
            QueueAnimation(wenna, wenna.idle_spear, true, 0f);
            yield return Wait.ForSeconds(0.5f);
            isMoveGreenMonster2 = true;
        }

        // The tongue pulls her in, a fifth of a second after each pass, and the monster eats her.
        if (isMoveGreenMonster2)
        {
            if (!isAnimGreenMonster2)
            {
                isAnimGreenMonster2 = true;
                SetAnimation(monster, monster.tongue_Attack2, false);
            }
            // The flag stays open during this wait, so several passes can be waiting here at once.
            // Those that wake after the scene has ended are turned away by the test that follows;
            // without it they would bite and call Lose again.
            yield return Wait.ForSeconds(0.2f);
            if (!isMoveGreenMonster2) yield break;
            // She stops 1 unit short of the monster's own position: with the monster at x = 2, the
            // pull ends at x = 1.
            bool pulled = X(wenna) < X(monster) - 1f;
            if (pulled && !isAnimWenna2)
            {
                isAnimWenna2 = true;
                SwitchSoundOn(Sfx.Yelp);
                PlaySound(Sfx.Yelp);
                SetAnimation(wenna, wenna.panic, false);
            }
            // Her Y has been frozen since the start of the wave; leaving just the rotation frozen
            // lets the pull lift her as well.
            if (!Walk(wenna, pulled, 3f, 1f)) SetConstraints(wenna, FreezeRotation);
            else
            {
                PlaySound(Sfx.Bite);
                PlaySound(Sfx.JingleLose);
                Hide(wenna);
                SetAnimation(monster, monster.eat, false);
                QueueAnimation(monster, monster.idle, true, 0.267f);
                SetAnimation(tumbo, tumbo.trapped_Crying, true);
                // Closed before the last wait, which is what the test after the 0.2 s relies on.
                isMoveGreenMonster2 = false;
                yield return Wait.ForSeconds(1.5f);
                Lose();
            }
        }
    }
}
