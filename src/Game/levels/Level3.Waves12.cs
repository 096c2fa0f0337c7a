/*
 * Plays two scenes in which Wenna and Tumbo contend for the money, each stopping for a question
 * whose answer picks the ending. The routines contain no loop around their steps, so a walk
 * advances by one check per pass and the routine must be started again and again. A pass that is
 * waiting in a yield does not hold up later passes, so steps overlap, and the bool flags shared by
 * both waves decide which block may run. A timed step therefore sets or clears its flag before its
 * first wait. Scenes end in NextWave or Lose.
 */
using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

// Waves 1 and 2 of the chase for the money.
public partial class Level3
{
    /// <summary>
    /// The flags are reused between the two answers: isMoveWenna1 starts her walk to Tumbo's back
    /// after a right answer, but the flight from the bees after a wrong one. That works because the
    /// two answer blocks belong to alternative endings. A new step that runs under both answers
    /// needs its own flag.
    /// </summary>
    IEnumerator Wave1()
    {
        if (!IsWave(0)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;

        // The heroes walk in under the money tree; Tumbo points at the money and wonders: the question.
        if (!isMoveTumbo1)
        {
            // The second argument is the condition for walking on, not the goal: he moves at 1.5
            // while his x is below T(0). The ref flag lets Walk report Started on the pass that
            // begins the walk, which is where one-time sounds and animations belong.
            var walk = Walk(tumbo, X(tumbo) < T(0), 1.5f, 0f, tumbo.move_normal, ref isAnimTumbo1);
            if (walk == Stride.Started) SetAnimation(wenna, wenna.move_normal, true);
            // Walk drives Tumbo alone, so Wenna gets the same speed here on the passes before he
            // arrives, and his position decides when both stop.
            if (walk != Stride.Arrived) SetVelocity(wenna, 1.5f, 0f);
            else
            {
                PlaySound(Sfx.Thud);
                SetAnimation(wenna, wenna.idle3, true);
                SetVelocity(wenna, 0f, 0f);
                SetAnimation(tumbo, tumbo.money_direction, false);
                QueueAnimation(tumbo, tumbo.idle4, true, 0f);
                QueueAnimation(tumbo, tumbo.thinking, true, 1f);
                // Set before the waits, so that passes running during the next two seconds skip
                // this block. Set after them, the thud and the gestures would restart on the
                // following pass. The buttons come on 1.5 + 0.5 = 2 seconds after he stops.
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1.5f);
                ShowThought(tumbo);
                yield return Wait.ForSeconds(0.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: Tumbo bows down for her to step up to the money.
        if (Answer.checkYes)
        {
            // He bows down.
            if (!isAnimTumbo2)
            {
                // The question in this wave was opened together with a thought over Tumbo, so it
                // is closed through CloseQuestion with him as argument. Wave 2 shows no thought
                // and turns the buttons off directly.
                CloseQuestion(tumbo);
                SetAnimation(tumbo, tumbo.bow_down, false);
                isAnimTumbo2 = true;
                yield return Wait.ForSeconds(0.2f);
                // Opens her walk 0.2 seconds into the bow. Later passes carry the walk, since this
                // block is shut by isAnimTumbo2.
                isMoveWenna1 = true;
            }

            // Wenna walks up, steps on his back, takes the money, steps down and kicks him over.
            if (isMoveWenna1 && Walk(wenna, X(wenna) < W(1), 1f, 0f, wenna.move_normal, ref isAnimWenna1) == Stride.Arrived)
            {
                PlaySound(Sfx.Jump);
                // An impulse moves a dynamic body, so she is switched over first. From here the
                // scene runs on waits: coin gone at 0.15 seconds, held on his back at 0.2,
                // stepping down at 0.4, held again at 0.6, kick at 0.8 and his tumble at about
                // 1.27. Changing one wait shifts everything after it.
                SetDynamic(wenna);
                AddImpulse(wenna, 1f, 4f);
                SetAnimation(wenna, wenna.step_up, false);
                QueueAnimation(wenna, wenna.take_monkey, false, 0f);
                isMoveWenna1 = false;
                yield return Wait.ForSeconds(0.15f);
                Hide(coin);
                yield return Wait.ForSeconds(0.05f);
                Freeze(wenna);
                yield return Wait.ForSeconds(0.2f);
                // She steps down in front of him.
                SetAnimation(wenna, wenna.step_down, false);
                // Releases the hold from Freeze; with her position still locked, the impulse on
                // the next line could not carry her down.
                SetConstraints(wenna, None);
                AddImpulse(wenna, 4f, -2f);
                SetAnimation(tumbo, tumbo.bow_down_idle, true);
                yield return Wait.ForSeconds(0.2f);
                Freeze(wenna);
                yield return Wait.ForSeconds(0.2f);
                // The kick.
                Face(wenna, 1);
                SetAnimation(wenna, wenna.kick, false);
                PlaySound(Sfx.Jump);
                yield return Wait.ForSeconds(0.467f);
                // He tumbles over backwards.
                SetAnimation(tumbo, tumbo.falling, false);
                QueueAnimation(tumbo, tumbo.die2, false, 0.8f);
                SetDynamic(tumbo);
                AddImpulse(tumbo, -2.5f, 4f);
                Face(tumbo, -1);
                // Raised before the last wait, so another pass starts her run while he is still in
                // the air. This pass stays behind for 0.8 seconds just to stop his fall.
                isMoveWenna2 = true;
                yield return Wait.ForSeconds(0.8f);
                Freeze(tumbo);
            }

            // She runs off to the right with the money.
            if (isMoveWenna2)
            {
                var walk = Walk(wenna, X(wenna) < W(2), 1.5f, 0f, wenna.run_with_monkey, ref isAnimWenna2);
                if (walk == Stride.Started) PlaySound(Sfx.Footsteps);
                if (walk != Stride.Arrived)
                {
                    // She is still dynamic and held by the Freeze after her step down, so both are
                    // undone here to let the walking speed move her level.
                    SetKinematic(wenna);
                    SetConstraints(wenna, None);
                    // The two figures use opposite signs: -1 turns Wenna to the right and 1 turns
                    // her left, while for Tumbo 1 is right and -1 is left.
                    Face(wenna, -1);
                }
                else
                {
                    // Cleared before NextWave, so that a further pass does not ask for the next
                    // wave again.
                    isMoveWenna2 = false;
                    NextWave();
                }
            }
        }

        // Wrong answer: her knife knocks the beehive loose.
        if (!Answer.checkNo) yield break;

        // She throws the knife; the hive falls and ten bees come out.
        if (!isAnimWenna1)
        {
            CloseQuestion(tumbo);
            SetAnimation(wenna, wenna.throw_knife, false);
            QueueAnimation(wenna, wenna.idle, true, 0f);
            // In this ending the flag marks the throw as done; in the other it belongs to Walk. It
            // is set before the waits so that one knife is thrown and one swarm of ten released.
            isAnimWenna1 = true;
            yield return Wait.ForSeconds(0.2f);
            PlaySound(Sfx.Whoosh8);
            SetAnimation(tumbo, tumbo.idle4, true);
            Kinfe = CloneAt(kinfePref, -0.4f, 1.15f, 0f);
            AddImpulse(Kinfe, 4f, 6f);
            yield return Wait.ForSeconds(0.2f);
            SwitchSoundOn(Sfx.Bees);
            PlaySound(Sfx.Thud30);
            PlaySound(Sfx.Bees);
            PlaySound(Sfx.Yelp13);
            PlaySound(Sfx.Yelp);
            Show(beehive);
            yield return Wait.ForSeconds(0.2f);
            for (int i = 0; i < 10; i++)
            {
                bee = CloneAt(beePref, Rand.Range(-1f, 3f), Rand.Range(0f, 3f), 0f);
                // The field bee is overwritten on every turn and ends up holding the tenth clone;
                // listBee is what keeps hold of all ten.
                listBee.Add(bee);
            }
            isMoveWenna1 = true;
        }

        // Both panic and run off to the left, the bees after her, until she is past her way-point.
        if (isMoveWenna1)
        {
            // She runs left, so the test is "greater than". While it holds, the pass leaves at the
            // yield break below; the first pass to find her beyond W(0) falls through to the
            // defeat.
            if (X(wenna) > W(0))
            {
                if (!isAnimWenna2)
                {
                    PlaySound(Sfx.Yelp18);
                    PlaySound(Sfx.Yelp7);
                    PlaySound(Sfx.Footsteps);
                    SetAnimation(wenna, wenna.panic, false);
                    SetAnimation(tumbo, tumbo.panic, false);
                    isAnimWenna2 = true;
                    yield return Wait.ForSeconds(0.333f);
                    Face(tumbo, -1);
                    Face(wenna, 1);
                    SetAnimation(tumbo, tumbo.run_scare1, true);
                    SetAnimation(wenna, wenna.run_scare1, true);
                }
                // Passes that skip the panic block wait here too, so that the run does not start
                // before the 0.333 seconds of panic have played. The speed is then set again by
                // each such pass.
                yield return Wait.ForSeconds(0.333f);
                SetVelocity(tumbo, -2f, 0f);
                SetVelocity(wenna, -2f, 0f);
                yield break;
            }
            SwitchSoundOff(Sfx.Bees);
            SwitchSoundOff(Sfx.Footsteps);
            isMoveWenna1 = false;
            Lose();
        }
    }

    /// <summary>
    /// Reuses the flags of Wave1, such as isMoveWenna1 and isAnimTumbo1, so they must be false when
    /// this wave begins; one left true would skip its step. Camera pan and walk are separate blocks
    /// and progress in the same pass.
    /// </summary>
    IEnumerator Wave2()
    {
        if (!IsWave(1)) yield break;
        var tumbo = tumboPref;
        var wenna = wennaPref;
        var monster = greenMonsterPref;
        var croc = crocodilePref;

        // Wenna ahead with the money, Tumbo behind her, the monster out of sight on the right.
        if (!resetWave)
        {
            SetKinematic(wenna);
            SetConstraints(wenna, None);
            // In the right ending of the previous wave Tumbo was left dynamic and frozen, so body
            // type and constraints are both put back before he is placed.
            SetKinematic(tumbo);
            SetConstraints(tumbo, None);
            SetPosition(wenna, 0f, -0.96f, 0f);
            SetPosition(tumbo, -2.5f, -0.96f, 0f);
            SetPosition(monster, 11f, -0.86f, 0f);
            SetScale(monster, 0.5f, 0.5f, 0.5f);
            Face(tumbo, 1);
            resetWave = true;
        }

        // The camera pans to the river.
        if (!checkCam)
        {
            if (X(Cam) < 5.7f) SetVelocity(Cam, 2f, 0f);
            else
            {
                SetVelocity(Cam, 0f, 0f);
                checkCam = true;
            }
        }

        // She runs over the plank with the money, he follows; she kicks the plank down: the question.
        if (!isMoveWenna1)
        {
            var walk = Walk(wenna, X(wenna) < W(3), 1.5f, 0f, wenna.run_with_monkey, ref isAnimWenna1);
            if (walk == Stride.Started)
            {
                PlaySound(Sfx.Footsteps);
                SetAnimation(tumbo, tumbo.run_angry1, true);
            }
            // He is slower than her 1.5, so the gap grows by 0.15 a second: 2.5 at the start, and
            // after 4 seconds she is at 6, he at 2.9, 3.1 apart.
            if (walk != Stride.Arrived) SetVelocity(tumbo, 1.35f, 0f);
            else
            {
                SwitchSoundOff(Sfx.Footsteps);
                Face(wenna, 1);
                SetVelocity(tumbo, 0f, 0f);
                isMoveWenna1 = true;
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Jump);
                PlaySound(Sfx.Laugh);
                SetAnimation(wenna, wenna.kick, false);
                QueueAnimation(wenna, wenna.laugh1, true, 0f);
                SetAnimation(tumbo, tumbo.angry, true);
                yield return Wait.ForSeconds(0.2f);
                // The plank stays put until it is made dynamic, 0.4 seconds after she stops, in
                // time with her kick. The question follows one second later.
                SetDynamic(wood);
                AddImpulse(wood, -1f, -1f);
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: Tumbo whistles for the green monster.
        if (Answer.checkYes)
        {
            // He whistles.
            if (!isAnimTumbo1)
            {
                Answer.ActiveButtonFalse();
                if (IsSoundOn)
                {
                    PlaySound(Sfx.Cheer);
                    EndSoundLoop(Sfx.Cheer);
                }
                SetAnimation(tumbo, tumbo.whistle, true);
                QueueAnimation(tumbo, tumbo.idle, true, 1.066f);
                isAnimTumbo1 = true;
                yield return Wait.ForSeconds(0.533f);
                isMoveGreenMonster1 = true;
            }

            // The monster comes in from the right and roars; she panics.
            if (isMoveGreenMonster1 && Walk(monster, X(monster) > G(0), -1.5f, 0f, monster.move, ref isAnimGreenMonster1) == Stride.Arrived)
            {
                PlaySound(Sfx.Sparkle);
                PlaySound(Sfx.Yelp18);
                SetAnimation(monster, monster.roar, false);
                QueueAnimation(monster, monster.idle, true, 0f);
                isMoveGreenMonster1 = false;
                yield return Wait.ForSeconds(0.1f);
                yield return Wait.ForSeconds(0.1f);
                SetAnimation(wenna, wenna.panic3, false);
                yield return Wait.ForSeconds(0.433f);
                // Both flags go up together, so her flight and the flying money play side by side
                // in later passes. The money block ends the wave, 0.8 + 0.1 + 2.5 = 3.4 seconds
                // after it starts; her fall has no say in it.
                isMoveWenna2 = true;
                isMoveTumbo2 = true;
            }

            // She runs back and falls into the river, where the crocodile comes up and eats.
            if (isMoveWenna2 && Walk(wenna, X(wenna) > W(4), -1f, 0f, wenna.run_scare1, ref isAnimWenna2) == Stride.Arrived)
            {
                // The low order draws her behind the scenery as she drops; Wave3 sets it back to
                // 1.
                SetSortingOrder(wenna, -3);
                SetDynamic(wenna);
                SetAnimation(wenna, wenna.falling2, true);
                isMoveWenna2 = false;
                yield return Wait.ForSeconds(0.6f);
                Show(croc);
                yield return Wait.ForSeconds(0.02f);
                PlaySound(Sfx.Bite);
                SetAnimation(croc, croc.eat_up, true);
                QueueAnimation(croc, croc.idle, true, 0.3f);
            }

            // The money flies to Tumbo and he takes it.
            if (isMoveTumbo2)
            {
                PlaySound(Sfx.Pop);
                Show(coin_Wave2);
                AddImpulse(coin_Wave2, -2f, 4f);
                // Cleared ahead of the waits, otherwise the next pass would push the coin again
                // and a second NextWave would follow.
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(0.8f);
                SetAnimation(tumbo, tumbo.take_money, false);
                QueueAnimation(tumbo, tumbo.idle5, true, 0f);
                yield return Wait.ForSeconds(0.1f);
                Hide(coin_Wave2);
                yield return Wait.ForSeconds(2.5f);
                NextWave();
            }
        }

        // Wrong answer: he jumps after her, she kicks him into the river and the crocodile eats him.
        if (Answer.checkNo && !isMoveTumbo1)
        {
            Answer.ActiveButtonFalse();
            PlaySound(Sfx.Ding);
            Jump(tumbo, 3.5f, 4f);
            // Shuts this block before its first wait. Counted from the jump, the kick comes at 0.7
            // seconds, the push back at 0.9, the bite at about 1.6 and the defeat at about 2.6.
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(0.7f);
            SetAnimation(wenna, wenna.kick, false);
            QueueAnimation(wenna, wenna.idle4, true, 0f);
            PlaySound(Sfx.Jump);
            yield return Wait.ForSeconds(0.2f);
            AddImpulse(tumbo, -6f, 3f);
            SetAnimation(tumbo, tumbo.falling2, true);
            SetSortingOrder(tumbo, -3);
            yield return Wait.ForSeconds(0.7f);
            Hide(tumbo);
            Show(croc);
            yield return Wait.ForSeconds(0.02f);
            PlaySound(Sfx.Bite);
            SetAnimation(croc, croc.eat_up, true);
            QueueAnimation(croc, croc.idle, true, 0.3f);
            yield return Wait.ForSeconds(1f);
            Lose();
        }

        // Third answer: the river rises while Tumbo takes his spear.
        if (!Answer.checkYesADS) yield break;

        // The water rises; the crocodile comes up under her.
        if (!isMoveTumbo1)
        {
            if (Y(water_wave2) < -6f)
            {
                if (!isAnimTumbo1)
                {
                    // The rise takes many passes, so this flag keeps the spear animation from
                    // restarting on each of them, while the water's speed below is renewed every
                    // time.
                    isAnimTumbo1 = true;
                    Answer.ActiveButtonFalse();
                    SetAnimation(tumbo, tumbo.take_spear, false);
                    QueueAnimation(tumbo, tumbo.idle_spear, true, 0f);
                }
                SetVelocity(water_wave2, 0f, 1.2f);
            }
            else
            {
                isMoveCrocodile1 = true;
                Show(croc);
                SetVelocity(water_wave2, 0f, 0f);
                // Puts the crocodile below the surface at -3, from where it climbs at 2 a second
                // to -0.9, a little over one second. The negative x scale mirrors it.
                SetPosition(croc, 6.2f, -3f, 0f);
                SetScale(croc, -0.4f, 0.4f, 0.4f);
                isMoveTumbo1 = true;
            }
        }

        // The crocodile rises out of the water and eats her; the money flies and Tumbo jumps for it.
        if (isMoveCrocodile1 && Walk(croc, Y(croc) < -0.9f, 0f, 2f))
        {
            SetAnimation(wenna, wenna.panic3, true);
            SetAnimation(croc, croc.eat_up2, false);
            QueueAnimation(croc, croc.idle, true, 0f);
            isMoveCrocodile1 = false;
            yield return Wait.ForSeconds(0.433f);
            Hide(wenna);
            Show(coin_Wave2);
            AddImpulse(coin_Wave2, 1.5f, 4f);
            yield return Wait.ForSeconds(0.5f);
            // Lets later passes sink the crocodile while this one is still waiting to launch Tumbo
            // half a second afterwards.
            isMoveCrocodile2 = true;
            yield return Wait.ForSeconds(0.5f);
            Jump(tumbo, 3.5f, 4.5f);
            yield return Wait.ForSeconds(0.9f);
            // He lands, catches the money and runs.
            Freeze(tumbo);
            SetAnimation(tumbo, tumbo.jump_end, false);
            QueueAnimation(tumbo, tumbo.take_money2, false, 0f);
            QueueAnimation(tumbo, tumbo.run_money, true, 0f);
            yield return Wait.ForSeconds(0.5f);
            Hide(coin_Wave2);
            isMoveTumbo2 = true;
        }

        // The crocodile sinks again.
        if (isMoveCrocodile2 && Walk(croc, Y(croc) > -4f, 0f, -2f)) isMoveCrocodile2 = false;

        // He runs on with the money.
        if (isMoveTumbo2)
        {
            if (X(tumbo) < T(2))
            {
                // Replaces the full hold from his landing: x is free again for the run, while y
                // stays locked so that he keeps his height.
                SetConstraints(tumbo, FreezePositionY | FreezeRotation);
                SetVelocity(tumbo, 1.3f, 0f);
            }
            else
            {
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo2 = false;
                NextWave();
            }
        }
    }
}
