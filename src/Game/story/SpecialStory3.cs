using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Premium story 2, the zombie's tomb: Tumbo crosses a gap (wave 1), gets past the zombie at its coffin (wave 2),
/// chooses between a diamond and a crown (wave 3) and, chased by the zombie, picks one of two buttons (wave 4).
/// It drives the level scene's shared actors, the villain in the skin "Zombie", and moves on by wave reload.
/// </summary>
public partial class SpecialStory3 : StoryScript
{
    // Way-points: Tumbo's wave 1 and 2 stop, wave 1 first and second walk, wave 2 climb target, wave 3 stop,
    // wave 4 stop (x of each).
    public List<GameObject> listpointTumbo = new();
    public List<GameObject> listpointBlack = new();

    // Scenery, one root per wave
    public List<GameObject> listWave = new();

    // Wave 1 props
    public GameObject knife;
    public GameObject axe;
    public GameObject wood;
    public GameObject wood_Broken;

    // Wave 2 props
    public GameObject talisman;
    public GameObject talisman_glow;
    public GameObject door_front;

    // Wave 3 props
    public GameObject diamond;
    public GameObject crown;
    public GameObject knife_wave3;

    // Wave 4 props
    public GameObject rock;
    public List<GameObject> listKnife = new();

    public float startTime;

    // One-shot flags
    bool resetWave;
    bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3, isMoveTumbo4, isMoveTumbo5;
    bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3, isAnimTumbo4, isAnimTumbo5;

    protected override int StoryIndex => 2;
    protected override List<GameObject> Waves => listWave;

    protected override void Update()
    {
        StartWave(Wave1_Lv3());
        StartWave(Wave2_Lv3());
        StartWave(Wave3_Lv3());
        StartWave(Wave4_Lv3());
    }

    const float Scale = 0.45f;

    /// <summary>The thought bubble goes and the answer buttons switch off.</summary>
    static void HideBubble(Tumbo tumbo) => CloseQuestion(tumbo);

    // ---- Wave 1: the gap ------------------------------------------------------------------------------------

    IEnumerator Wave1_Lv3()
    {
        if (!IsStoryWave(0)) yield break;
        var tumbo = Hero;

        if (!resetWave)
        {
            resetWave = true;
            SetPosition(tumbo, -4f, -0.65f, 0f);
            SetAnimSpine(tumbo, "move_normal", true);
        }

        // Up to the edge of the gap: the question.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < X(listpointTumbo[0]), 1.3f, 0f))
        {
            SetAnimSpine(tumbo, "thinking", false);
            AddAnimSpine(tumbo, "thinking2", true, 0f);
            ShowThought(tumbo);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the knife cuts the axe's rope, the axe drops across the gap and Tumbo walks over it.
        if (Answer.checkYes)
        {
            HideBubble(tumbo);
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetAnimSpine(tumbo, "throw_knife", false);
                AddAnimSpine(tumbo, "idle7", true, 0f);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Whoosh8);
                Show(knife);
                AddImpulse(knife, 4f, 8f);
                yield return Wait.ForSeconds(0.45f);
                PlaySound(Sfx.Explosion54);
                SetDynamic(axe);
                yield return Wait.ForSeconds(0.87f);
                PlaySound(Sfx.Jump);
                Freeze(axe);
                yield return Wait.ForSeconds(0.4f);
                PlaySound(Sfx.Footsteps);
                isMoveTumbo2 = true;
                SetAnimSpine(tumbo, "move_normal", true);
            }

            if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < X(listpointTumbo[1]), 1.3f, 0f))
            {
                StopSound(Sfx.Footsteps);
                SetAnimSpine(tumbo, "cheer", true);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(1.15f);
                isMoveTumbo3 = true;
                SetAnimSpine(tumbo, "move_normal", true);
            }

            if (isMoveTumbo3 && Walk(tumbo, X(tumbo) < X(listpointTumbo[2]), 1.3f, 0f))
            {
                isMoveTumbo3 = false;
                NextWave();
            }
        }

        // Wrong answer: the wooden bridge breaks under Tumbo as he tiptoes out, and he falls.
        if (!Answer.checkNo) yield break;
        HideBubble(tumbo);
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            SetAnimSpine(tumbo, "put_the_wooden_bridge", false);
            AddAnimSpine(tumbo, "tiptoe", true, 0f);
            yield return Wait.ForSeconds(0.5f);
            PlaySound(Sfx.Jump);
            PlaySound(Sfx.Footsteps);
            Show(wood);
            isMoveTumbo2 = true;
            yield return Wait.ForSeconds(0.7f);
            PlaySound(Sfx.Explosion54);
            SetDynamic(axe);
            yield return Wait.ForSeconds(0.85f);
            Freeze(axe);
        }

        // Out onto the bridge until it breaks at x -0.5, whatever the axe is doing.
        if (isMoveTumbo2)
        {
            if (X(tumbo) < -0.5f)
            {
                SetVelocity(tumbo, 1f, 0f);
                yield break;
            }
            PlaySound(Sfx.Punch);
            PlaySound(Sfx.Yelp13);
            PlaySound(Sfx.Thud30);
            StopSound(Sfx.Footsteps);
            Show(wood_Broken);
            Hide(wood);
            SetVelocity(tumbo, 0f, 0f);
            isMoveTumbo2 = false;
            SetAnimSpine(tumbo, "panic", false);
            AddAnimSpine(tumbo, "falling", true, 0f);
            SetDynamic(tumbo);
            yield return Wait.ForSeconds(0.75f);
            Freeze(tumbo);
            SetAnimSpine(tumbo, "die1", false);
            yield return Wait.ForSeconds(1.5f);
            UI_Game.ins.Lose();
        }
    }

    // ---- Wave 2: the zombie at the coffin -------------------------------------------------------------------

    IEnumerator Wave2_Lv3()
    {
        if (!IsStoryWave(1)) yield break;
        var tumbo = Hero;
        var black = Villain;

        if (!resetWave)
        {
            resetWave = true;
            SetPosition(tumbo, -4f, -1.85f, 0f);
            SetSkin(black, "Zombie");
            SetScale(black, -Scale, Scale, Scale);
            SetPosition(black, 1.9f, -1f, 0f);
            SetAnimSpine(tumbo, "move_normal", true);
            SetAnimSpine(black, "idle35", true);
        }

        // Up to the foot of the steps: the question.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < X(listpointTumbo[0]), 1.3f, 0f))
        {
            SetAnimSpine(tumbo, "thinking", true);
            ShowThought(tumbo);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the talisman holds the zombie, the stone door slides open and Tumbo runs through.
        if (Answer.checkYes)
        {
            HideBubble(tumbo);
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetAnimSpine(tumbo, "throw_talisman", false);
                AddAnimSpine(tumbo, "idle23", true, 0f);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Pop);
                Show(talisman);
                AddImpulse(talisman, 5f, 3f);
                yield return Wait.ForSeconds(0.65f);
                PlaySound(Sfx.Cheer55);
                Hide(talisman);
                Show(talisman_glow);
                Freeze(talisman);
                yield return Wait.ForSeconds(0.3f);
                PlaySound(Sfx.Footsteps31);
                isMoveTumbo2 = true;
            }

            // The door slides open to x 1.85.
            if (isMoveTumbo2)
            {
                if (X(door_front) < 1.85f)
                {
                    SetVelocity(door_front, 0.5f, 0f);
                }
                else
                {
                    StopSound(Sfx.Footsteps31);
                    PlaySound(Sfx.Thud);
                    SetAnimSpine(tumbo, "cheer", true);
                    AddAnimSpine(tumbo, "run_normal1", true, 1.17f);
                    SetVelocity(door_front, 0f, 0f);
                    isMoveTumbo2 = false;
                    yield return Wait.ForSeconds(1.17f);
                    isMoveTumbo3 = true;
                    SetSortingOrder(tumbo, 7);
                }
            }

            // Up the steps, then out to the right.
            if (isMoveTumbo3 && Walk(tumbo, X(tumbo) < X(listpointTumbo[3]), 1.3f, 0.65f))
            {
                isMoveTumbo3 = false;
                isMoveTumbo4 = true;
            }
            if (isMoveTumbo4 && Walk(tumbo, X(tumbo) < 5f, 1.3f, 0f))
            {
                isMoveTumbo4 = false;
                NextWave();
            }
        }

        // Wrong answer: Tumbo runs up and pushes the coffin, and the zombie jumps out on him.
        if (!Answer.checkNo) yield break;
        HideBubble(tumbo);
        if (isMoveTumbo2) yield break;
        if (X(tumbo) < X(listpointTumbo[3]))
        {
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                PlaySound(Sfx.Footsteps);
                SetSortingOrder(tumbo, 6);
                SetAnimSpine(tumbo, "run_angry1", true);
            }
            SetVelocity(tumbo, 1.3f, 0.8f);
            yield break;
        }
        StopSound(Sfx.Footsteps);
        SetAnimSpine(tumbo, "push_egyptiancoffin", true);
        SetVelocity(tumbo, 0f, 0f);
        isMoveTumbo2 = true;
        SetSortingOrder(black, 6);
        SetDynamic(black);
        PlaySound(Sfx.Sparkle);
        AddImpulse(black, -3f, 3f);
        SetAnimSpine(black, "jump_out", false);
        AddAnimSpine(black, "attack4", false, 0.6f);
        AddAnimSpine(black, "idle29", true, 0f);
        yield return Wait.ForSeconds(0.6f);
        Freeze(black);
        yield return Wait.ForSeconds(0.4f);
        PlaySound(Sfx.Bite);
        Hide(tumbo);
        yield return Wait.ForSeconds(1.5f);
        UI_Game.ins.Lose();
    }
}
