/*
 * Plays the first two waves of the level, each a method that yields DeferredGate, checks its wave
 * index and runs down a row of blocks guarded by flags. A wait suspends only the pass that reached
 * it, so a block marks itself as taken before waiting and opens a later one by flag. Both waves
 * set the stage once, walk Tumbo to a question and branch on Answer.checkYes or Answer.checkNo;
 * the good end calls NextWave, the bad one Lose. In Wave1 the basket is whatever hangs on
 * rope_right: DiamondIntoBasket parents the diamonds to it, and the wrong answer parents Tumbo
 * too.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of the diamond-basket level.
public partial class Level7
{
    /// <summary>
    /// Several flags serve both answers with different meanings. isMoveTumbo4 marks the bomb as
    /// dropped after a right answer but starts the walk to the basket after a wrong one;
    /// isMoveWenna1 starts the hauling in one branch and the crocodile in the other. A change to
    /// one branch has to leave the other's use intact.
    /// </summary>
    IEnumerator Wave1()
    {
        yield return DeferredGate;
        // Tested after the gate, so the wave index is read when the pass resumes and not when it
        // was created.
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var croc = crocodilePref;

        // Tumbo among the diamonds, Wenna up by the rope; the crocodile waits out of sight.
        if (!resetWave)
        {
            Hide(greenMonsterPref);
            Hide(croc);
            SetPosition(croc, 4.42f, -0.68f, 0f);
            SetKinematic(tumbo);
            // Tumbo stays pinned until his first walk swaps this for constraints that leave x
            // free.
            Freeze(tumbo);
            SetKinematic(wenna);
            Freeze(wenna);
            SetSortingOrder(wenna, 1);
            SetPosition(greenMonsterPref, -4.5f, 0f, 0f);
            Face(tumbo, 1);
            SetPosition(tumbo, 0f, -2.42f, 0f);
            SetPosition(wenna, -1.2f, 1f, 0f);
            SetAnimation(tumbo, tumbo.idle, true);
            SetAnimation(wenna, wenna.idle6, true);
            // Set before the pause, so newer passes do not repeat the setup; isMoveTumbo1 follows
            // a second later and starts the action.
            resetWave = true;
            yield return Wait.ForSeconds(1f);
            isMoveTumbo1 = true;
        }

        // The diamond at his feet goes into the basket; once it lies left of him he moves on.
        if (isMoveTumbo1)
        {
            // The diamond's own position is the signal. It starts to his right, and
            // DiamondIntoBasket puts it at x -0.7 after 0.8 s; with Tumbo at 0 the test 0 >= -0.7
            // then holds. A basket spot to the right of him would keep the wave from going on.
            if (X(tumbo) >= X(diamond1))
            {
                isMoveTumbo1 = false;
                // Matches the helper's last 0.2 s, so he sets off about when the diamond is
                // fastened to the rope.
                yield return Wait.ForSeconds(0.2f);
                isMoveTumbo2 = true;
            }
            else if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                // The helper hands out its waits one by one, and they must be yielded on from here
                // for its pauses to take effect.
                foreach (var wait in DiamondIntoBasket(diamond1, -0.7f, -1.47f)) yield return wait;
            }
        }

        // He walks to the second diamond and puts it in too.
        if (isMoveTumbo2)
        {
            // He stops half a unit short of the diamond. The mark follows diamond2, which the
            // helper moves to x 0, so the walk's flag must be down before the helper runs.
            var walk = Walk(tumbo, X(tumbo) < X(diamond2) - 0.5f, 1.5f, 0f, tumbo.move_normal, ref isAnimTumbo2);
            if (walk == Stride.Started)
            {
                Face(tumbo, 1);
                // Frees x, which the setup had frozen, and keeps him at his height.
                SetConstraints(tumbo, FreezePositionY | FreezeRotation);
            }
            else if (walk == Stride.Arrived)
            {
                isMoveTumbo2 = false;
                foreach (var wait in DiamondIntoBasket(diamond2, 0f, -1.47f)) yield return wait;
                // Opened after the whole helper, about 1 s later, so the second diamond already
                // hangs on the rope when he leaves.
                isMoveTumbo3 = true;
            }
        }

        // On to the last diamond, and he wonders how to get the basket up: the question.
        if (isMoveTumbo3)
        {
            var walk = Walk(tumbo, X(tumbo) < T(2), 1.5f, 0f, tumbo.move_normal, ref isAnimTumbo3);
            // The helper left him facing left, towards the basket, so he has to be turned again.
            if (walk == Stride.Started) Face(tumbo, 1);
            else if (walk == Stride.Arrived)
            {
                SetAnimation(tumbo, tumbo.thinking, true);
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(0.3f);
                ShowThought(tumbo);
                yield return Wait.ForSeconds(1.2f);
                // The question opens 0.3 + 1.2 = 1.5 s after he stops, once the thought has been
                // up for 1.2 s.
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: a time bomb goes up in the basket.
        if (Answer.checkYes)
        {
            // He runs back to the basket and drops the bomb in.
            if (!isMoveTumbo4)
            {
                var walk = Walk(tumbo, X(tumbo) > T(3), -1f, 0f, tumbo.run_normal1, ref isAnimTumbo4);
                if (walk == Stride.Started)
                {
                    CloseQuestion(tumbo);
                    Face(tumbo, -1);
                    SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                }
                else if (walk == Stride.Arrived)
                {
                    SetAnimation(tumbo, tumbo.drop_bomb, false);
                    QueueAnimation(tumbo, tumbo.idle4, true, 0f);
                    // Closes the run before the waits; Wenna starts hauling 0.4 + 0.3 = 0.7 s
                    // later, with the bomb already showing.
                    isMoveTumbo4 = true;
                    yield return Wait.ForSeconds(0.4f);
                    PlaySound(Sfx.Jump);
                    Show(bomb_time_wave3);
                    yield return Wait.ForSeconds(0.3f);
                    isMoveWenna1 = true;
                }
            }

            // Wenna hauls the basket up; the bomb goes off by her and the diamonds fall back to Tumbo.
            if (isMoveWenna1)
            {
                // The right-hand rope's height is the only measure of the haul. The diamonds are
                // its children and rise with it, at twice the speed at which the left rope sinks.
                if (Y(rope_right) < 7.2f)
                {
                    if (!isAnimWenna1)
                    {
                        isAnimWenna1 = true;
                        SetAnimation(wenna, wenna.pull_robe, true);
                    }
                    SetVelocity(rope_left, 0f, -0.5f);
                    SetVelocity(rope_right, 0f, 1f);
                }
                else
                {
                    PlaySound(Sfx.Yelp);
                    SetAnimation(wenna, wenna.panic2, false);
                    SetVelocity(rope_left, 0f, 0f);
                    SetVelocity(rope_right, 0f, 0f);
                    // Must fall before the first wait: a newer pass entering here would reach for
                    // the bomb after it has been destroyed.
                    isMoveWenna1 = false;
                    yield return Wait.ForSeconds(0.333f);
                    PlaySound(Sfx.Explosion);
                    // The position is read while the bomb still exists, since the blast has to
                    // appear at that spot.
                    var at = bomb_time_wave3.Transform.Position;
                    Destroy(bomb_time_wave3);
                    Instantiate(VFX_bomb, at, Vector3.Zero);
                    // The diamonds must leave the rope before they turn dynamic, so that they fall
                    // on their own and no longer follow their parent.
                    Unparent(diamond1);
                    Unparent(diamond2);
                    SetAnimation(wenna, wenna.die3, false);
                    SetDynamic(diamond1);
                    SetDynamic(diamond2);
                    AddImpulse(diamond1, 1f, -1f);
                    AddImpulse(diamond2, 1f, -1f);
                    yield return Wait.ForSeconds(0.5f);
                    PlaySound(Sfx.Wings);
                    SetAnimation(tumbo, tumbo.take_diamond2, false);
                    QueueAnimation(tumbo, tumbo.langh2, true, 0f);
                    Freeze(diamond1);
                    Hide(diamond1);
                    yield return Wait.ForSeconds(0.2f);
                    SetSortingOrder(diamond2, 2);
                    Freeze(diamond2);
                    yield return Wait.ForSeconds(1.5f);
                    if (IsSoundOn) EndSoundLoop(Sfx.Wings);
                    NextWave();
                    // Ends the pass here, so the wrong-answer steps below do not run on in a wave
                    // that is already over.
                    yield break;
                }
            }
        }

        // Wrong answer: the third diamond goes in, then Tumbo himself.
        if (!Answer.checkNo) yield break;

        // The third diamond into the basket.
        if (!isAnimTumbo4)
        {
            // Keeps the third diamond to one run; isMoveTumbo4 then opens the walk once the helper
            // is through.
            isAnimTumbo4 = true;
            CloseQuestion(tumbo);
            foreach (var wait in DiamondIntoBasket(diamond3, -0.4f, -1f)) yield return wait;
            isMoveTumbo4 = true;
        }

        // He walks back and jumps into the big basket.
        if (isMoveTumbo4 && Walk(tumbo, X(tumbo) > T(3), -1.5f, 0f, tumbo.move_normal, ref isAnimTumbo5) == Stride.Arrived)
        {
            EndSoundLoop(Sfx.Wings);
            PlaySound(Sfx.Whoosh27);
            PlaySound(Sfx.Wings);
            SetAnimation(tumbo, tumbo.take_knife, false);
            // No turn was needed for this walk, because the helper had left him facing left. The
            // flag falls before the long wait, so he jumps just once.
            isMoveTumbo4 = false;
            yield return Wait.ForSeconds(1.667f);
            SetAnimation(tumbo, tumbo.jump_to_bigbasket, false);
            // The jump needs a dynamic body with x and y free, or the impulse could not carry him
            // up and to the left.
            SetDynamic(tumbo);
            SetConstraints(tumbo, FreezeRotation);
            AddImpulse(tumbo, -1f, 5f);
            yield return Wait.ForSeconds(0.7f);
            SetAnimation(tumbo, tumbo.idle9, true);
            // Stopped in mid-flight 0.7 s after take-off, he is hung on the rope and made
            // kinematic again, so that from here the basket carries him.
            Freeze(tumbo);
            SetSortingOrder(tumbo, -8);
            ParentTo(tumbo, rope_right);
            yield return Wait.ForSeconds(0.1f);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            SetKinematic(tumbo);
            isMoveTumbo5 = true;
        }

        // The water rises under the basket while Wenna hauls.
        if (isMoveTumbo5)
        {
            // The water decides when the haul ends. It rises at 1.5 against the basket's 0.5 and
            // so gains one unit a second on Tumbo.
            if (Y(water_wave3) < -2.4f)
            {
                SetVelocity(rope_left, 0f, -0.5f);
                SetVelocity(rope_right, 0f, 0.5f);
                SetVelocity(water_wave3, 0f, 1.5f);
                if (!isAnimWenna2)
                {
                    isAnimWenna2 = true;
                    PlaySound(Sfx.Pour);
                    SetAnimation(wenna, wenna.pull_robe, true);
                }
            }
            else
            {
                SetVelocity(rope_right, 0f, 0f);
                SetVelocity(water_wave3, 0f, 0f);
                SetVelocity(rope_left, 0f, 0f);
                isMoveTumbo5 = false;
                // Read again just below, so the crocodile appears in this same pass.
                isMoveWenna1 = true;
            }
        }

        // The crocodile swims in and takes him. It starts moving on the pass after it shows, and the fright
        // comes half a second later.
        if (isMoveWenna1)
        {
            Show(croc);
            // The chase lasts until the crocodile is within one unit to the right of Tumbo.
            if (X(croc) > X(tumbo) + 1f)
            {
                if (!isAnimWenna1)
                {
                    // Only the first pass goes in and sleeps; the next ones skip this block and
                    // reach the velocity below it, which is why the crocodile is already on its
                    // way during the half second.
                    isAnimWenna1 = true;
                    yield return Wait.ForSeconds(0.5f);
                    Unparent(tumbo);
                    Face(tumbo, 1);
                    // He is let go from the rope first and then set one unit lower.
                    tumbo.Transform.Position += new Vector3(0f, -1f, 0f);
                    SetAnimation(wenna, wenna.panic3, true);
                    QueueAnimation(wenna, wenna.kneel_scare2, true, 0.4333f);
                    SetAnimation(tumbo, tumbo.panic, true);
                    PlaySound(Sfx.Yelp7);
                    PlaySound(Sfx.Yelp13);
                    SetSortingOrder(croc, -7);
                    SetVelocity(croc, -2.5f, 0f);
                    yield break;
                }
                SetSortingOrder(croc, -7);
                SetVelocity(croc, -2.5f, 0f);
            }
            else
            {
                SwitchSoundOff(Sfx.Yelp7);
                PlaySound(Sfx.Bite);
                PlaySound(Sfx.JingleLose14);
                Hide(tumbo);
                SetAnimation(croc, croc.attack, false);
                SetVelocity(croc, 0f, 0f);
                // Lowered before the wait, so the bite and Lose happen once although the crocodile
                // stays within reach.
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(1.5f);
                Lose();
            }
        }
    }

    /// <summary>Tumbo picks a diamond up and drops it into the basket on the right-hand rope.</summary>
    IEnumerable<Wait> DiamondIntoBasket(GameObject diamond, float x, float y)
    {
        // Nothing here runs until a caller loops over the result. The steps take 0.6 + 0.2 + 0.2 =
        // 1 s, and the diamond reaches its spot in the basket after 0.8 s.
        var tumbo = tumboPref;
        SetAnimation(tumbo, tumbo.take_diamond, false);
        yield return Wait.ForSeconds(0.6f);
        Hide(diamond);
        SetAnimation(tumbo, tumbo.drop_diamond, false);
        yield return Wait.ForSeconds(0.2f);
        PlaySound(Sfx.Jump);
        Face(tumbo, -1);
        // Placed while it is still loose, then fastened 0.2 s later; x and y have to suit the
        // basket's resting height, before any hauling.
        SetPosition(diamond, x, y, 0f);
        SetSortingOrder(diamond, -6);
        Show(diamond);
        yield return Wait.ForSeconds(0.2f);
        ParentTo(diamond, rope_right);
    }

    /// <summary>
    /// Built like Wave1 and ending the same two ways, but here isMoveTumbo2 closes the first step
    /// of both answers: the run back for the zombie, or the digging.
    /// </summary>
    IEnumerator Wave2()
    {
        yield return DeferredGate;
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var zombie = zoombiePref;

        // Tumbo on the ledge, Wenna waiting below it.
        if (!resetWave)
        {
            // Leaves her x and y free, which a Freeze such as Wave1's setup gives her would not;
            // she has to walk later.
            SetConstraints(wenna, FreezeRotation);
            Hide(diamond1);
            Hide(diamond2);
            Hide(diamond3);
            Hide(crocodilePref);
            SetPosition(tumbo, -4f, 1.55f, 0f);
            SetPosition(wenna, -0.8f, -3.5f, 0f);
            SetAnimation(tumbo, tumbo.move_normal4, true);
            SetAnimation(wenna, wenna.idle13, true);
            Face(tumbo, 1);
            resetWave = true;
            PlaySound(Sfx.Cheer);
        }

        // He walks along the ledge and sees her: the question.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < T(4), 1.2f, 0f))
        {
            EndSoundLoop(Sfx.Cheer);
            SetAnimation(tumbo, tumbo.thinking2, true);
            ShowThought(tumbo);
            // Raised before the wait, so later passes neither walk him on nor ask the question
            // again.
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the zombie with the bomb goes over the edge.
        if (Answer.checkYes)
        {
            // He runs back for the zombie.
            if (!isMoveTumbo2)
            {
                var walk = Walk(tumbo, X(tumbo) > -4f, -1.3f, 0f, tumbo.run_normal1, ref isAnimTumbo2);
                if (walk == Stride.Started)
                {
                    Face(tumbo, -1);
                    CloseQuestion(tumbo);
                }
                else if (walk == Stride.Arrived)
                {
                    Face(tumbo, 1);
                    // Tumbo is set one unit behind the zombie, both at the same height, ready for
                    // the push that opens in this same pass.
                    SetPosition(tumbo, -5f, 1.47f, 0f);
                    SetPosition(zombie, -4f, 1.47f, 0f);
                    isMoveTumbo2 = true;
                    isMoveTumbo3 = true;
                }
            }

            // He pushes the zombie to the edge and onto the plank.
            if (isMoveTumbo3)
            {
                var push = Walk(tumbo, X(tumbo) < T(5), 1.2f, 0f, tumbo.push_Zoombie, ref isAnimTumbo3);
                if (push == Stride.Started)
                {
                    PlaySound(Sfx.Footsteps33);
                    SetAnimation(zombie, zombie.idle_bomb, true);
                }
                // Covers the starting pass and those in between. Both move at 1.2, so the gap of
                // one unit holds and the zombie is near T(5) + 1 when Tumbo stops.
                if (push != Stride.Arrived) SetVelocity(zombie, 1.2f, 0f);
                else
                {
                    SwitchSoundOff(Sfx.Footsteps33);
                    SetAnimation(wenna, wenna.idle14, true);
                    SetAnimation(tumbo, tumbo.idle7, true);
                    SetAnimation(zombie, zombie.falling6, true);
                    QueueAnimation(zombie, zombie.idle17, true, 0f);
                    // The zombie now falls by gravity with a solid collider, and with x held it
                    // drops straight down, without the speed of the push.
                    SetDynamic(zombie);
                    SetTrigger(zombie, false);
                    SetConstraints(zombie, FreezePositionX | FreezeRotation);
                    SetVelocity(zombie, 0f, 0f);
                    isMoveTumbo3 = false;
                    // The plank starts tipping at once, while Wenna waits another second so that
                    // the zombie can come down first.
                    isMoveBlack1 = true;
                    yield return Wait.ForSeconds(1f);
                    PlaySound(Sfx.Jump);
                    isMoveBlack2 = true;
                }
            }

            // The plank tips over under him; it may overshoot by one frame's turn.
            if (isMoveBlack1 && rotZ < 90f)
            {
                // At 400 degrees a second the quarter turn takes about 0.23 s. From 0 at 60 frames
                // a second each pass adds 6.67: the 13th reaches 86.7, the 14th 93.3, and the test
                // then stops it.
                rotZ += 400f * Time.DeltaTime;
                wood.Transform.EulerAngles = new Vector3(0f, 0f, rotZ);
            }

            // Wenna walks up to the zombie and the bomb goes off.
            if (isMoveBlack2 && Walk(wenna, X(wenna) < W(0) - 0.7f, 1f, 0f, wenna.move_normal, ref isAnimWenna1) == Stride.Arrived)
            {
                // She stops 0.7 short of W(0), the mark she walks right up to after a wrong
                // answer.
                if (IsSoundOn)
                {
                    PlaySound(Sfx.Explosion);
                    PlaySound(Sfx.Wings);
                    EndSoundLoop(Sfx.Wings);
                }
                SetAnimation(wenna, wenna.die3, false);
                var blast = Instantiate(Vfx_bomb, zombie.Transform.Position + new Vector3(0f, 1f, 0f), Vector3.Zero);
                SetScale(blast, 1.7f, 1.7f, 1.7f);
                Hide(zombie);
                foreach (var part in listbodypartsZombie)
                {
                    Show(part);
                    // The upward part is at least 2, so the pieces fly up while they scatter to
                    // both sides.
                    AddImpulse(part, Rand.Range(-5, 5), Rand.Range(2, 6));
                }
                SetAnimation(tumbo, tumbo.laught1, true);
                // Falls before the 2 s wait, or each newer pass would set off another blast.
                isMoveBlack2 = false;
                yield return Wait.ForSeconds(2f);
                NextWave();
                yield break;
            }
        }

        // Wrong answer: Tumbo digs himself a hole. Once it has started, Wenna's walk and the droppings run on
        // every pass.
        if (!Answer.checkNo) yield break;

        // He digs through the grass and the earth and falls into the hole.
        if (!isMoveTumbo2)
        {
            // Now dynamic and solid but held in x, he can move only up or down, which keeps him
            // over the spot he is digging.
            CloseQuestion(tumbo);
            SetDynamic(tumbo);
            SetTrigger(tumbo, false);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            SetAnimation(tumbo, tumbo.take_pickaxe, false);
            QueueAnimation(tumbo, tumbo.dig, true, 0.467f);
            isMoveTumbo2 = true;
            // Wenna sets off while he is still digging; newer passes move her during the waits
            // here.
            isMoveWenna1 = true;
            yield return Wait.ForSeconds(0.7f);
            PlaySound(Sfx.Jump);
            Hide(grass);
            yield return Wait.ForSeconds(0.7f);
            PlaySound(Sfx.Jump);
            Hide(land);
            // Holds him in the air for the 0.333 s of fright; the constraints set after it leave y
            // free again, and he falls.
            Freeze(tumbo);
            SetAnimation(tumbo, tumbo.panic5, false);
            QueueAnimation(tumbo, tumbo.falling2, true, 0.333f);
            yield return Wait.ForSeconds(0.333f);
            PlaySound(Sfx.Yelp13);
            SetConstraints(tumbo, FreezePositionX | FreezeRotation);
            yield return Wait.ForSeconds(0.9f);
            if (IsSoundOn)
            {
                SwitchSoundOff(Sfx.Yelp13);
                PlaySound(Sfx.Jump);
            }
            SetAnimation(tumbo, tumbo.falling2_to_idle16, false);
            QueueAnimation(tumbo, tumbo.idle16, true, 0f);
            yield return Wait.ForSeconds(0.3f);
            // Opens 0.7 + 0.7 + 0.333 + 0.9 + 0.3 = 2.933 s after the digging began, without
            // asking whether Wenna has arrived. At 1.2 a second from x -0.8 she gets to about 2.7
            // in that time, so W(0) has to lie before that for her to finish first.
            isMoveWenna2 = true;
        }

        // Wenna walks up to the hole.
        if (isMoveWenna1 && Walk(wenna, X(wenna) < W(0), 1.2f, 0f, wenna.move_normal, ref isAnimWenna1) == Stride.Arrived)
        {
            SetAnimation(wenna, wenna.idle14, true);
            Face(wenna, 1);
            isMoveWenna1 = false;
        }

        // She turns round and drops five droppings on him, one at least 0.4 s after the other, and laughs.
        if (isMoveWenna2)
        {
            if (!isAnimWenna2)
            {
                // The turn, the clip and the looping sound start once; the counter below then
                // paces the rest.
                isAnimWenna2 = true;
                Face(wenna, -1);
                SetAnimation(wenna, wenna.fart1, true);
                PlayLooping(Sfx.Whoosh);
            }
            if (numberShit >= 1)
            {
                if (SpawnDue(ref startTime1, 0.4f))
                {
                    var dropping = Instantiate(shit_pref, new Vector3(0.35f, -2.59f, 0f), new Vector3(0f, 0f, 92f));
                    AddImpulse(dropping, -9f, 0.5f);
                    SetSortingOrder(dropping, 3);
                    // Counted before the wait, so newer passes see the right number left.
                    numberShit--;
                    yield return Wait.ForSeconds(0.24f);
                    // The first push sends it left and this one, 0.24 s later, back to the right
                    // and up, like a bounce. As 0.24 is below the 0.4 s spacing, each has bounced
                    // before the next one appears.
                    AddImpulse(dropping, Rand.Range(9.5f, 10.5f), Rand.Range(5, 9));
                    PlaySound(Sfx.Splash);
                    yield break;
                }
            }
            else
            {
                if (IsSoundOn)
                {
                    PlaySound(Sfx.Laugh);
                    EndSoundLoop(Sfx.Whoosh);
                }
                Face(wenna, 1);
                SetAnimation(wenna, wenna.laugh4, true);
                // Reached on the pass after the last dropping, whose bounce still follows from its
                // own waiting pass. Lowering the flag keeps the laugh and Lose to one run.
                isMoveWenna2 = false;
                yield return Wait.ForSeconds(2f);
                Lose();
            }
        }
    }
}
