/*
 * Plays the first two waves as coroutine state machines: neither has a loop, so each start makes
 * one pass from top to bottom, and a walk gets further only when the wave is started again. What
 * must last between passes sits in fields: the isMove and isAnim flags open and close the blocks,
 * and Answer's flags pick the branch. A block with timed steps shuts itself before its first wait,
 * since passes started meanwhile would otherwise play it again. Both waves share these flags and
 * count on finding them false at the start; each ends in NextWave or Lose.
 */
using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of Purple's apple.
public partial class Level10
{
    /// <summary>
    /// The opening is one long pass that raises isMoveBlack after 2.3 seconds, isMoveTumbo1 after
    /// 3.133 and checkCam after 3.633. Black is therefore already walking while that pass still
    /// waits, carried by the passes that run in between. The wrong-answer blocks are reached only
    /// with checkNo set, as the method leaves just before them otherwise.
    /// </summary>
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var black = blackPref;
        var wenna = wennaPref;
        var purple = purplePref;

        // The family in the meadow: Tumbo picks up the apple and hands it to Purple, then Black comes.
        if (!resetWave)
        {
            SetAnimation(tumbo, tumbo.idle, true);
            SetAnimation(black, black.run_angry2, true);
            SetAnimation(wenna, wenna.idle, true);
            SetAnimation(purple, purple.idle4, true);
            QueueAnimation(purple, purple.money_direction, false, 0f);
            QueueAnimation(purple, purple.idle4, true, 0.733f);
            resetWave = true;
            yield return Wait.ForSeconds(1.2f);
            PlaySound(Sfx.Pop36);
            SetAnimation(tumbo, tumbo.take_apple, false);
            yield return Wait.ForSeconds(0.4f);
            Hide(apple);
            yield return Wait.ForSeconds(0.2f);
            Face(tumbo, 1);
            SetAnimation(tumbo, tumbo.give_apple2, false);
            QueueAnimation(tumbo, tumbo.idle, true, 0f);
            SetAnimation(purple, purple.take_apple, false);
            QueueAnimation(purple, purple.idle_apple, true, 0f);
            yield return Wait.ForSeconds(0.5f);
            isMoveBlack = true;
            yield return Wait.ForSeconds(0.5f);
            PlaySound(Sfx.Yelp);
            Face(tumbo, -1);
            SetAnimation(tumbo, tumbo.panic2, false);
            SetAnimation(wenna, wenna.panic, false);
            yield return Wait.ForSeconds(0.333f);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(0.5f);
            checkCam = true;
        }

        // The camera pans after them.
        if (checkCam)
        {
            // The camera has its own goal and flag, so it neither follows the family nor holds
            // them up. It stops on the first pass that finds it at 7.5 or beyond.
            if (X(Cam) < 7.5f) SetVelocity(Cam, 1.3f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = false;
            }
        }

        // Black walks up.
        if (isMoveBlack && Walk(black, X(black) < B(0), 1.3f, 0f))
        {
            SetAnimation(black, black.idle20, true);
            // With the flag down, the test above stops short of Walk, so later passes no longer
            // touch Black's velocity and the steps that follow have him to themselves.
            isMoveBlack = false;
        }

        // The family flees right and turns to face him: the question.
        if (isMoveTumbo1)
        {
            // Walk takes its condition as "still to go" and keeps in isAnimTumbo1 that the run has
            // begun, so Started comes up once and Arrived when x is no longer below T(0). Passes
            // in between match neither branch and only keep the three moving.
            var walk = Walk(tumbo, X(tumbo) < T(0), 1.3f, 0f, tumbo.run_scare1, ref isAnimTumbo1);
            // Wenna and Purple have no goal of their own: they go at Tumbo's speed for as long as
            // he walks, so the number here must match his or the group drifts apart.
            Alongside(walk, 1.3f, 0f, wenna, purple);
            if (walk == Stride.Started) FamilyRunsOn();
            else if (walk == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps);
                Face(tumbo, -1);
                Face(purple, -1);
                Face(wenna, 1);
                SetAnimation(tumbo, tumbo.idle3, true);
                SetAnimation(wenna, wenna.idle_scare1, true);
                SetAnimation(purple, purple.idle_apple2, true);
                // Dropped before the wait: were it still up, the passes of the next 1.5 seconds
                // would arrive again, restart these animations and bring up the buttons more than
                // once.
                isMoveTumbo1 = false;
                yield return Wait.ForSeconds(1.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the second apple, thrown at Black.
        if (Answer.checkYes)
        {
            // Tumbo fetches the second apple from the bush.
            if (!isMoveTumbo2)
            {
                // The flag around this walk means done, the reverse of isMoveTumbo1 and
                // isMoveTumbo3, which are up while their walk is still to be made.
                var walk = Walk(tumbo, X(tumbo) < T(1), 1.3f, 0f, tumbo.run_normal1, ref isAnimTumbo2);
                if (walk == Stride.Started)
                {
                    Answer.ActiveButtonFalse();
                    Face(tumbo, 1);
                }
                else if (walk == Stride.Arrived)
                {
                    PlaySound(Sfx.Pop36);
                    SetAnimation(tumbo, tumbo.take_apple, false);
                    isMoveTumbo2 = true;
                    yield return Wait.ForSeconds(0.5f);
                    Hide(apple2);
                    yield return Wait.ForSeconds(0.1f);
                    Face(tumbo, -1);
                    // Raised 0.6 seconds after the picking starts, with apple2 hidden and Tumbo
                    // turned, so the run back cannot cut into the pick-up.
                    isMoveTumbo3 = true;
                }
            }

            // He runs back and throws it; it hits Black and bounces off.
            if (isMoveTumbo3)
            {
                var walk = Walk(tumbo, X(tumbo) > T(0), -1.3f, 0f, tumbo.run_Apple, ref isAnimTumbo3);
                if (walk == Stride.Arrived)
                {
                    PlaySound(Sfx.Pop);
                    SetAnimation(tumbo, tumbo.throw_Apple, false);
                    QueueAnimation(tumbo, tumbo.idle23, true, 0f);
                    isMoveTumbo3 = false;
                    yield return Wait.ForSeconds(0.25f);
                    Show(apple2);
                    // The body is made dynamic before the impulse, since one that is not dynamic
                    // does not respond to it.
                    SetDynamic(apple2);
                    AddImpulse(apple2, -8f, -0.75f);
                    Unparent(apple2);
                    SetPosition(apple2, 6.9f, 1f, 0f);
                    yield return Wait.ForSeconds(0.175f);
                    PlaySound(Sfx.Splash);
                    // This adds to the throw: -8 and 10 leave 2 to the right, -0.75 and 5 leave
                    // 4.25 upwards, gravity and contacts aside. That reversal is the bounce, and
                    // the 0.175 wait sets its moment, not a collision, so the wait, the throw and
                    // Black's distance belong together.
                    AddImpulse(apple2, 10f, 5f);
                    SetAnimation(black, black.get_hit2, false);
                    QueueAnimation(black, black.die7, false, 0f);
                    isMoveTumbo4 = true;
                }
            }

            // The family runs on.
            if (isMoveTumbo4)
            {
                var walk = Walk(tumbo, X(tumbo) < T(2), 1.5f, 0f, tumbo.run_scare1, ref isAnimTumbo4);
                Alongside(walk, 1.5f, 0f, wenna, purple);
                if (walk == Stride.Started) FamilyRunsOn();
                else if (walk == Stride.Arrived)
                {
                    StopSound(Sfx.Footsteps);
                    isMoveTumbo4 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: Purple hands Black the apple.
        if (!Answer.checkNo) yield break;

        // She walks up to him; a fight in smoke, and he holds her up.
        if (!isMovePurple1)
        {
            // The goal is measured from Black on each pass, one unit to his right: with Black at 5
            // she walks left until she is at 6 or just under.
            var walk = Walk(purple, X(purple) > X(black) + 1f, -1.3f, 0f, purple.move_apple2, ref isAnimPurple1);
            if (walk == Stride.Started)
            {
                Answer.ActiveButtonFalse();
                PlaySound(Sfx.Footsteps);
            }
            else if (walk == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps);
                SetAnimation(purple, purple.give_apple2, false);
                SetAnimation(black, black.attack3, false);
                isMovePurple1 = true;
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Roar);
                // The smoke is held in a local, which works because the pass that makes it is the
                // one that resumes a second later and destroys it.
                var smoke = Instantiate(vfx_SmokeFight, black.Transform.Position + new Vector3(1f, 0f, 0f), Vector3.Zero);
                yield return Wait.ForSeconds(1f);
                Destroy(smoke);
                smoke = null;
                StopSound(Sfx.Roar);
                PlaySound(Sfx.JingleLose);
                PlaySound(Sfx.JingleLose14);
                SetPosition(black, 5.8f, -1.3f, 0f);
                SetPosition(purple, 5.8f, 0.9f, 0f);
                SetAnimation(purple, purple.idle16, true);
                SetAnimation(black, black.idle22, true);
                SetAnimation(tumbo, tumbo.cry2, true);
                SetAnimation(wenna, wenna.falling4, false);
                QueueAnimation(wenna, wenna.idle19, true, 0f);
                yield return Wait.ForSeconds(1f);
                isMoveBlack1 = true;
            }
        }

        // Black carries Purple off.
        if (isMoveBlack1)
        {
            // From x 5.8 to 3.5 at 1.3 a second takes about 1.8 seconds. Purple was placed 2.2
            // units above him at the same x and gets the same velocity through Alongside, so she
            // stays overhead without being parented.
            var walk = Walk(black, X(black) > 3.5f, -1.3f, 0f, black.run_hand_up, ref isAnimBlack1);
            Alongside(walk, -1.3f, 0f, purple);
            if (walk == Stride.Started)
            {
                PlaySound(Sfx.Footsteps);
                Face(black, -1);
            }
            else if (walk == Stride.Arrived)
            {
                StopSound(Sfx.Footsteps);
                isMoveBlack1 = false;
                yield return Wait.ForSeconds(1f);
                Lose();
            }
        }
    }

    /// <summary>
    /// Flags change their meaning here. isMoveTumbo1 now says that the question has been reached,
    /// where in Wave 1 it said that the walk was on. isMoveTumbo2 sends Tumbo running in the right
    /// answer but marks the lifting of Purple as done in the wrong one, so the two branches must
    /// not be live together.
    /// </summary>
    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var purple = purplePref;
        var monster = greenMosterPref;

        // The family runs in from the left towards the green monster's pit.
        if (!resetWave)
        {
            SetAnimation(monster, monster.idle5, true);
            SetPosition(monster, 0.13f, -3.83f, 0f);
            EnterFromTheLeft(0.3f, tumbo.run_scare1, wenna.run_scare1, purple.run_Apple);
            resetWave = true;
        }

        // They stop at the rim: the question.
        if (!isMoveTumbo1)
        {
            // This form of Walk only tells whether he has arrived; the run animations were already
            // handed to EnterFromTheLeft, so there is no Started case to handle.
            bool there = Walk(tumbo, X(tumbo) < T(3), 1.3f, 0f);
            Alongside(there, 1.3f, 0f, wenna, purple);
            if (there)
            {
                StopSound(Sfx.Footsteps);
                SetAnimation(tumbo, tumbo.idle8, true);
                SetAnimation(wenna, wenna.idle_scare1, true);
                SetAnimation(purple, purple.idle_apple2, true);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the apple for the monster.
        if (Answer.checkYes)
        {
            // Wenna throws the apple into the pit and jumps across while the monster eats.
            if (!isMoveWenna1)
            {
                Answer.ActiveButtonFalse();
                SetAnimation(purple, purple.give_apple3, false);
                QueueAnimation(purple, purple.idle3, true, 0f);
                Face(wenna, 1);
                SetAnimation(wenna, wenna.take_apple2, false);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Pop);
                Face(wenna, -1);
                QueueAnimation(wenna, wenna.throw_apple, false, 0f);
                QueueAnimation(wenna, wenna.idle20, true, 0f);
                yield return Wait.ForSeconds(0.3f);
                Show(apple2);
                Unparent(apple2);
                // The apple starts above the monster, whose x is 0.13, and is pushed slightly
                // right and down. It is hidden 0.7 seconds later as the bite sounds, by the clock
                // and without a test for contact.
                SetPosition(apple2, 0f, 2f, 0f);
                SetDynamic(apple2);
                AddImpulse(apple2, 0.7f, -1f);
                yield return Wait.ForSeconds(0.7f);
                Hide(apple2);
                PlaySound(Sfx.Bite);
                SetAnimation(monster, monster.eat2, true);
                QueueAnimation(monster, monster.idle, true, 0.534f);
                yield return Wait.ForSeconds(0.5f);
                PlaySound(Sfx.Ding);
                SetAnimation(wenna, wenna.jump_Start, false);
                QueueAnimation(wenna, wenna.jump_middle, false, 0f);
                SetDynamic(wenna);
                // Freeze ends the jump 0.8 seconds later and fixes Wenna wherever she is then.
                // Impulse and wait together decide where she lands, so change them as a pair.
                AddImpulse(wenna, 4.2f, 3f);
                yield return Wait.ForSeconds(0.8f);
                SetAnimation(wenna, wenna.jump_end, false);
                QueueAnimation(wenna, wenna.idle, true, 0f);
                Freeze(wenna);
                yield return Wait.ForSeconds(0.2f);
                Face(wenna, 1);
                // Both flags go up at once and both runs end at T(4), so whoever is nearer jumps
                // first. While one block waits out a landing, other passes keep the second runner
                // going.
                isMovePurple1 = true;
                isMoveTumbo2 = true;
            }

            // Purple runs to the edge and jumps.
            if (isMovePurple1)
            {
                var walk = Walk(purple, X(purple) < T(4), 1.3f, 0f, purple.run_normal1, ref isAnimPurple1);
                if (walk == Stride.Arrived)
                {
                    isMovePurple1 = false;
                    Jump(purple, 3f, 3.5f);
                    yield return Wait.ForSeconds(0.88f);
                    Freeze(purple);
                    SetAnimation(purple, purple.jump_end, false);
                    QueueAnimation(purple, purple.idle, true, 0f);
                }
            }

            // Tumbo runs to the edge and jumps; all three are across.
            if (isMoveTumbo2)
            {
                var walk = Walk(tumbo, X(tumbo) < T(4), 1.3f, 0f, tumbo.run_normal1, ref isAnimTumbo2);
                if (walk == Stride.Arrived)
                {
                    isMoveTumbo2 = false;
                    Jump(tumbo, 2.5f, 3.5f);
                    yield return Wait.ForSeconds(0.87f);
                    PlaySound(Sfx.Thud);
                    Freeze(tumbo);
                    SetAnimation(tumbo, tumbo.jump_end, false);
                    QueueAnimation(tumbo, tumbo.cheer, true, 0f);
                    SetAnimation(wenna, wenna.cheer, true);
                    SetAnimation(purple, purple.cheer, true);
                    yield return Wait.ForSeconds(1.3f);
                    isMoveTumbo3 = true;
                }
            }

            // They walk on.
            if (isMoveTumbo3)
            {
                var walk = Walk(tumbo, X(tumbo) < 4f, 1.3f, 0f, tumbo.move_normal, ref isAnimTumbo3);
                if (walk == Stride.Started)
                {
                    // Freeze held the three in place after their jumps, so x has to be released
                    // for the walk. Height and rotation stay locked, which keeps them level on the
                    // far side.
                    SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                    SetConstraints(wenna, FreezePositionY | FreezeRotation);
                    SetConstraints(purple, FreezePositionY | FreezeRotation);
                    SetAnimation(wenna, wenna.move_normal, true);
                    SetAnimation(purple, purple.move_normal, true);
                    Face(wenna, -1);
                    Face(purple, 1);
                }
                // Comes after the constraints, so that Wenna and Purple are free in x when they
                // get their speed.
                Alongside(walk, 1.3f, 0f, wenna, purple);
                if (walk == Stride.Arrived)
                {
                    isMoveTumbo3 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: Tumbo carries Purple over, and the monster catches Wenna.
        if (!Answer.checkNo) yield break;

        // Tumbo takes Purple on his shoulders.
        if (!isMoveTumbo2)
        {
            Answer.ActiveButtonFalse();
            SetAnimation(tumbo, tumbo.take_purple, false);
            QueueAnimation(tumbo, tumbo.idle25, true, 0f);
            isMoveTumbo2 = true;
            yield return Wait.ForSeconds(0.6f);
            SetAnimation(purple, purple.idle24, true);
            SetPosition(purple, -2.5f, 2.45f, 0f);
            PlaySound(Sfx.Jump);
            // Once parented, Purple is carried by Tumbo's run and jump without a velocity of her
            // own.
            ParentTo(purple, tumbo);
            yield return Wait.ForSeconds(0.3f);
            SetAnimation(tumbo, tumbo.run_hand_up, true);
            isMoveTumbo3 = true;
            PlaySound(Sfx.Footsteps);
        }

        // He runs up to Wenna and jumps across; she jumps after them in panic and the monster eats her.
        if (isMoveTumbo3 && Walk(tumbo, X(tumbo) < X(wenna), 1.3f, 0f))
        {
            StopSound(Sfx.Footsteps);
            PlaySound(Sfx.Ding);
            SetAnimation(tumbo, tumbo.jump_start3, false);
            QueueAnimation(tumbo, tumbo.jump_midlle3, false, 0f);
            SetDynamic(tumbo);
            AddImpulse(tumbo, 3f, 3f);
            // Lowered before the wait, so no pass calls Walk on him in mid-air, where a new
            // velocity would spoil the jump.
            isMoveTumbo3 = false;
            yield return Wait.ForSeconds(0.3f);
            PlaySound(Sfx.Ding);
            SetAnimation(wenna, wenna.panic, false);
            QueueAnimation(wenna, wenna.jump_Start, false, 0f);
            SetDynamic(wenna);
            // Weaker than Tumbo's 3 and 3, so she falls short. She leaps 0.3 seconds after him and
            // is hidden 0.9 seconds into her own leap, 0.2 after the bite.
            AddImpulse(wenna, 1f, 2f);
            yield return Wait.ForSeconds(0.5f);
            SetAnimation(monster, monster.idle3, true);
            Freeze(tumbo);
            SetAnimation(tumbo, tumbo.jump_end3, false);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Bite);
            // Purple is released before she is set down, so that Tumbo's turn further on does not
            // act on her as his child.
            Unparent(purple);
            SetPosition(purple, 2.6f, -0.43f, 0f);
            SetAnimation(monster, monster.eat2, true);
            QueueAnimation(monster, monster.idle5, true, 0.534f);
            yield return Wait.ForSeconds(0.2f);
            Hide(wenna);
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.JingleLose);
            PlaySound(Sfx.JingleLose14);
            SetAnimation(tumbo, tumbo.cry2, true);
            SetAnimation(purple, purple.cry3, true);
            Face(tumbo, -1);
            Face(purple, -1);
            yield return Wait.ForSeconds(1.5f);
            Lose();
        }
    }
}
