/*
 * Plays the last two scenes of the night house, each as a coroutine that leads to the next wave, a
 * win or a loss. Update builds a fresh iterator on each call, so progress lives in the shared
 * flags and in Answer, not in the method's locals. One pass can be waiting at a yield while later
 * ones run from the top, so each flag is set before the first wait of its block. Both scenes use
 * resetWave and isAnimTumbo1, so wave 4 relies on finding them false again.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

// Waves 3 and 4 of the night house: the rain on the pier and the fishing after it.
public partial class SpecialStory2
{
    /// <summary>
    /// The first pass sets the scene; later passes fall through to the answer tests and end at
    /// checkNo until the player has chosen.
    /// </summary>
    IEnumerator Wave3_Lv2()
    {
        if (!IsStoryWave(2)) yield break;
        var tumbo = Hero;
        var wenna = Heroine;

        // Side by side on the pier in the rain: the question.
        if (!resetWave)
        {
            resetWave = true;
            PlaySound(Sfx.JingleLose);
            PlaySound(Sfx.JingleLose14);
            PlaySound(Sfx.Fire50);
            SetSortingOrder(tumbo, 9);
            SetSortingOrder(wenna, 9);
            SetAnimSpine(tumbo, "idle32", true);
            SetAnimation(wenna, "idle24", true);
            SetPosition(tumbo, -0.8f, -0.55f, 0f);
            SetPosition(wenna, 0.8f, -0.55f, 0f);
            yield return Wait.ForSeconds(1.5f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the umbrella over the two of them.
        if (Answer.checkYes)
        {
            // Stands outside the flag test, so it repeats on every pass that finds checkYes set.
            Answer.ActiveButtonFalse();
            // Both answers claim this one flag: the first to take it shuts out the other's
            // sequence, and passes made during the 3 second wait can't call NextWave again.
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                PlaySound(Sfx.Bees52);
                PlaySound(Sfx.Wings);
                PlaySound(Sfx.Laugh);
                SetAnimSpine(tumbo, "take_umbrella", false);
                AddAnimSpine(tumbo, "idle_umbrella", true, 0f);
                SetAnimation(wenna, "idle25", true);
                yield return Wait.ForSeconds(3f);
                NextWave();
            }
        }

        // Wrong answer: a torch for warmth sets the pier alight and both jump into the sea.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            SetAnimSpine(tumbo, "take_torch", false);
            AddAnimSpine(tumbo, "set_fire", false, 0f);
            AddAnimSpine(tumbo, "idle33", true, 0f);
            yield return Wait.ForSeconds(0.5f);
            PlaySound(Sfx.Wings51);
            // From here a sprite mask hides the parts of the pair it covers, which has to be in
            // force before they drop into the sea.
            wenna.GetComponent<Renderer>().MaskInteraction = MaskInteraction.VisibleOutside;
            tumbo.GetComponent<Renderer>().MaskInteraction = MaskInteraction.VisibleOutside;
            // With Tumbo at x -0.8 the offset puts the fire at x 0.2, between him and Wenna at
            // 0.8.
            Instantiate(vfx_fire, tumbo.Transform.Position + new Vector3(1f, 0f, 0f), Vector3.Zero);
            SetAnimSpine(tumbo, "panic", true);
            SetAnimation(wenna, "panic7", true);
            yield return Wait.ForSeconds(0.7f);
            AddAnimSpine(tumbo, "jump_into_sea", false, 0f);
            QueueAnimation(wenna, "jump_into_sea", false, 0f);
            yield return Wait.ForSeconds(0.7f);
            PlaySound(Sfx.Ding0);
            PlaySound(Sfx.JingleLose);
            PlaySound(Sfx.JingleLose14);
            AddAnimSpine(tumbo, "idle32", true, 0f);
            QueueAnimation(wenna, "idle17", true, 0f);
            // The drop from y -0.55 to -3.3 waits until the jump clips have had their 0.7 seconds;
            // done earlier, the pair would vanish from the pier before jumping.
            SetPosition(tumbo, -0.8f, -3.3f, 0f);
            SetPosition(wenna, 0.8f, -3.3f, 0f);
            yield return Wait.ForSeconds(2.5f);
            UI_Game.ins.Lose();
        }
    }

    IEnumerator Wave4_Lv2()
    {
        // The gate comes before the wave check, so the wave, the flags and the answer are read
        // when the pass resumes, not when Update starts it.
        yield return DeferredGate;
        if (!IsStoryWave(3)) yield break;
        var tumbo = Hero;
        var wenna = Heroine;

        // The umbrella still up until the rain stops: the question. The rain's loop is switched on only while
        // sounds are on, and off in any case when the rain stops.
        if (!resetWave)
        {
            resetWave = true;
            if (IsSoundOn)
            {
                SwitchSoundOn(Sfx.Fire50);
                SoundSlot(Sfx.Fire50).Play();
            }
            SetSortingOrder(tumbo, 9);
            SetSortingOrder(wenna, 9);
            SetAnimSpine(tumbo, "idle_umbrella", true);
            SetAnimation(wenna, "idle25", true);
            SetPosition(tumbo, -0.8f, -0.55f, 0f);
            SetPosition(wenna, 0.8f, -0.55f, 0f);
            yield return Wait.ForSeconds(2f);
            SwitchSoundOff(Sfx.Fire50);
            StopSound(Sfx.Fire50);
            // Started by the right answer in wave 3, so it is stopped here along with the rain.
            StopSound(Sfx.Bees52);
            PlaySound(Sfx.Roar53);
            Hide(vfx_rain);
            SetAnimSpine(tumbo, "idle34", true);
            SetAnimation(wenna, "idle26", true);
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the spear brings up a fish, and the story is won.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                // The negative x mirrors Tumbo without changing his 0.45 size.
                SetScale(tumbo, -0.45f, 0.45f, 0f);
                SetAnimSpine(tumbo, "take_spear2", false);
                AddAnimSpine(tumbo, "bait_fish", false, 0f);
                AddAnimSpine(tumbo, "idle_spear2", true, 0f);
                PlaySound(Sfx.Whoosh27);
                // Holds the fish back for a second so that it appears after the spear throw has
                // begun.
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Wings);
                PlaySound(Sfx.Laugh);
                Show(fish);
                SetAnimation(wenna, "idle25", true);
                yield return Wait.ForSeconds(2.5f);
                UI_Game.ins.Win();
            }
        }

        // Wrong answer: the rod comes up empty twice, and he cries.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            PlaySound(Sfx.Ding0);
            SetAnimSpine(tumbo, "fishing", true);
            // The looping clip has no end of its own, so the 1.5 delay decides when the pull
            // starts: fish 1.5 seconds, pull, fish 1.5 seconds, pull, then cry.
            AddAnimSpine(tumbo, "fishing_up2", false, 1.5f);
            AddAnimSpine(tumbo, "fishing", true, 0f);
            AddAnimSpine(tumbo, "fishing_up2", false, 1.5f);
            AddAnimSpine(tumbo, "cry5", true, 0f);
            // The queued clips run on their own clock, so this wait has to be kept in step with
            // them if a delay or clip changes; the loss comes 6 seconds after the answer.
            yield return Wait.ForSeconds(4f);
            PlaySound(Sfx.JingleLose);
            PlaySound(Sfx.JingleLose14);
            SetAnimation(wenna, "idle19", true);
            yield return Wait.ForSeconds(2f);
            UI_Game.ins.Lose();
        }
    }
}
