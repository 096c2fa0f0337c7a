/*
 * Plays the last two waves of the tomb story as sequences meant to be re-entered: Update hands
 * StartWave a new enumerator for both methods on each call, so neither can keep progress in
 * locals. Progress lives in the class's shared flags, where resetWave guards the set-up, the
 * isMove flags mark walks and isAnimTumbo1 marks the chosen ending as begun. A pass places the
 * actors, walks them to the question, then acts on Answer.checkYes or Answer.checkNo. A flag must
 * therefore be set before the yield that follows it, or a later pass would replay the step.
 */
using System.Collections;
using Engine;

namespace Game;

// Waves 3 and 4 of the zombie's tomb.
public partial class SpecialStory3
{
    // ---- Wave 3: the diamond and the crown ------------------------------------------------------------------

    IEnumerator Wave3_Lv3()
    {
        // Wave indices count from zero, so 2 is the third wave. The gate has to come first,
        // because Update starts the other waves' enumerators too and they use the same flags.
        if (!IsStoryWave(2)) yield break;
        var tumbo = Hero;

        if (!resetWave)
        {
            resetWave = true;
            SetPosition(tumbo, -4f, -1.14f, 0f);
            SetAnimSpine(tumbo, "move_normal", true);
        }

        // Up to the treasure: the question, with no thought bubble.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < X(listpointTumbo[4]), 1.3f, 0f))
        {
            SetAnimSpine(tumbo, "cheer", true);
            AddAnimSpine(tumbo, "idle", true, 1.16f);
            // Set before the two-second wait, so passes made during it neither restart the cheer
            // nor ask the question again.
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(2f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the diamond, and away.
        if (Answer.checkYes)
        {
            // This wave shows no thought bubble; the call matters for switching the answer buttons
            // off.
            HideBubble(tumbo);
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetAnimSpine(tumbo, "take_diamond3", false);
                AddAnimSpine(tumbo, "cheer2", true, 0f);
                // The delay counts from the start of cheer2, so the carrying walk cuts in 1.16
                // seconds into the cheer.
                AddAnimSpine(tumbo, "move_diamond2", true, 1.16f);
                yield return Wait.ForSeconds(0.2f);
                Hide(diamond);
                PlaySound(Sfx.Thud);
                yield return Wait.ForSeconds(1.3f);
                // Raised only after both waits, about 1.5 seconds into the ending, so Tumbo stands
                // still while he takes the diamond and cheers.
                isMoveTumbo2 = true;
            }
            // Runs over many passes, so it sits outside the one-shot block and needs checkYes to
            // stay true until x reaches 5.
            if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < 5f, 1.3f, 0f))
            {
                // Cleared on arrival so that a later pass cannot ask for the next wave twice.
                isMoveTumbo2 = false;
                NextWave();
            }
        }

        // Wrong answer: the crown springs the knife over Tumbo's head.
        if (!Answer.checkNo) yield break;
        HideBubble(tumbo);
        // Both endings claim the same flag, so whichever starts first shuts out the other.
        if (isAnimTumbo1) yield break;
        isAnimTumbo1 = true;
        SetAnimSpine(tumbo, "take_crown", false);
        AddAnimSpine(tumbo, "idle_crown", true, 0f);
        yield return Wait.ForSeconds(0.2f);
        Hide(crown);
        yield return Wait.ForSeconds(1f);
        PlaySound(Sfx.Whoosh8);
        // The knife starts to fall here, and the half second that follows is its time to reach
        // Tumbo before the death clip.
        SetDynamic(knife_wave3);
        yield return Wait.ForSeconds(0.5f);
        PlaySound(Sfx.Thud30);
        SetAnimSpine(tumbo, "die11", false);
        yield return Wait.ForSeconds(2f);
        UI_Game.ins.Lose();
    }

    // ---- Wave 4: the two buttons ----------------------------------------------------------------------------

    IEnumerator Wave4_Lv3()
    {
        if (!IsStoryWave(3)) yield break;
        var tumbo = Hero;
        var black = Villain;

        if (!resetWave)
        {
            resetWave = true;
            SetPosition(tumbo, -4f, -1.3f, 0f);
            SetAnimSpine(tumbo, "run_scare1", true);
            PlaySound(Sfx.Footsteps);
            PlaySound(Sfx.Yelp13);
            PlaySound(Sfx.Sparkle);
            SetSkin(black, "Zombie");
            // Starts 1.5 behind Tumbo (-5.5 against -4). Both run at 1.3, so that gap holds for
            // the whole chase.
            SetPosition(black, -5.5f, -1.3f, 0f);
            SetAnimSpine(black, "run_angry3", true);
        }

        // The zombie chases Tumbo to the wall of buttons: the question.
        if (!isMoveTumbo1)
        {
            // Only Tumbo's x is tested, and the zombie halts with him, still 1.5 short of the
            // stop.
            if (X(tumbo) < X(listpointTumbo[5]))
            {
                SetVelocity(tumbo, 1.3f, 0f);
                SetVelocity(black, 1.3f, 0f);
            }
            else
            {
                StopSound(Sfx.Footsteps);
                SetVelocity(tumbo, 0f, 0f);
                SetVelocity(black, 0f, 0f);
                // A negative x scale mirrors Tumbo to face the zombie behind him; the endings
                // restore the positive scale to turn him to the buttons.
                SetScale(tumbo, -Scale, Scale, Scale);
                SetAnimSpine(tumbo, "idle31", true);
                SetAnimSpine(black, "idle29", true);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(2f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: the rock button, and the rock comes down on the zombie.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                PlaySound(Sfx.Laugh56);
                SetScale(tumbo, Scale, Scale, Scale);
                SetAnimSpine(tumbo, "push_button2", false);
                AddAnimSpine(tumbo, "idle3", true, 0f);
                foreach (var k in listKnife) Hide(k);
                SetDynamic(rock);
                // Covers the rock's fall; the thud and the zombie's hit clip are timed to its end,
                // so changing one means retiming the other.
                yield return Wait.ForSeconds(1.4f);
                PlaySound(Sfx.Thud);
                PlaySound(Sfx.Splash);
                SetScale(tumbo, -Scale, Scale, Scale);
                SetAnimSpine(tumbo, "cheer", true);
                SetAnimSpine(black, "get_hit5", false);
                AddAnimSpine(black, "die8", false, 0f);
                AddImpulse(rock, -1f, 0f);
                yield return Wait.ForSeconds(3f);
                // The story's last wave ends in a win, 4.4 seconds after the button push, instead
                // of calling NextWave.
                UI_Game.ins.Win();
            }
        }

        // Wrong answer: the knife button, and the knives come down on both.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (isAnimTumbo1) yield break;
        isAnimTumbo1 = true;
        PlaySound(Sfx.Laugh56);
        PlaySound(Sfx.Whoosh8);
        SetScale(tumbo, Scale, Scale, Scale);
        SetAnimSpine(tumbo, "push_button1", false);
        AddAnimSpine(tumbo, "idle3", true, 0f);
        // The knives are released together as the push begins, 1.2 seconds before both death
        // clips.
        foreach (var k in listKnife) SetDynamic(k);
        yield return Wait.ForSeconds(1.2f);
        PlaySound(Sfx.Thud30);
        SetAnimSpine(tumbo, "die12", false);
        SetAnimSpine(black, "die13", false);
        yield return Wait.ForSeconds(1.5f);
        UI_Game.ins.Lose();
    }
}
