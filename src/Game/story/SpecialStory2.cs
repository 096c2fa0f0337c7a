using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Premium story 1, the night house: Tumbo shut in a room that fills with water (wave 1), a box across his way
/// (wave 2), the rain on the pier where he stands with Wenna (wave 3) and the fishing once it stops (wave 4).
/// It drives the level scene's shared actors and moves on by wave reload.
/// </summary>
public partial class SpecialStory2 : StoryScript
{
    // Way-points: the wave 1 door (x), the wave 2 stop (x), the foot of the stairs (x) and their top (y).
    public List<GameObject> listpointTumbo = new();
    public List<GameObject> listpointBlack = new();

    // Scenery, one root per wave
    public List<GameObject> listWave = new();

    // Wave 1 props
    public GameObject water;
    public GameObject fire_extinguisher;
    public GameObject door;
    public GameObject doorBroken;

    // Wave 2 props
    public GameObject bomb;
    public GameObject vfx_bomb;
    public GameObject box;
    public GameObject torchPref;
    public GameObject vfx_fire;
    public GameObject vfx_Smokefire;

    // Wave 4 props
    public GameObject vfx_rain;
    public GameObject fish;

    public float startTime;

    // One-shot flags. In the flooded room isMoveBlack1 and isMoveBlack2 mark the water's first and second rise.
    bool resetWave;
    bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3, isMoveTumbo4, isMoveTumbo5;
    bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3, isAnimTumbo4, isAnimTumbo5;
    bool isMoveBlack1, isMoveBlack2, isMoveBlack3, isMoveBlack4, isMoveBlack5;

    protected override int StoryIndex => 1;
    protected override List<GameObject> Waves => listWave;

    protected override void Update()
    {
        StartWave(Wave1_Lv2());
        StartWave(Wave2_Lv2());
        StartWave(Wave3_Lv2());
        StartWave(Wave4_Lv2());
    }

    IEnumerator Wave1_Lv2()
    {
        if (!IsStoryWave(0)) yield break;
        var tumbo = Hero;

        // Tumbo shut in, the water pouring in.
        if (!resetWave)
        {
            resetWave = true;
            PlaySound(Sfx.Pour);
            PlaySound(Sfx.JingleLose);
            SetAnimSpine(tumbo, "idle31", true);
            SetPosition(tumbo, -0.2f, -1.5f, 0f);
            SetScale(tumbo, -0.45f, 0.45f, 0.45f);
        }

        // The water rises to his waist: the question.
        if (!isMoveBlack1 && RiseWater(water, 0.7f, -2.4f))
        {
            isMoveBlack1 = true;
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the extinguisher breaks the door and he runs out.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isMoveTumbo1)
            {
                isMoveTumbo1 = true;
                SetScale(tumbo, 0.45f, 0.45f, 0.45f);
                SetAnimSpine(tumbo, "throw_fire_extinguisher", false);
                AddAnimSpine(tumbo, "idle31", true, 0f);
                yield return Wait.ForSeconds(0.2f);
                PlaySound(Sfx.Pop);
                Show(fire_extinguisher);
                fire_extinguisher.Transform.EulerAngles = new Vector3(0f, 0f, -50f);
                AddImpulse(fire_extinguisher, 7f, 3f);
                yield return Wait.ForSeconds(0.25f);
                PlaySound(Sfx.Coin);
                SetAnimSpine(tumbo, "cheer", true);
                Hide(door);
                Show(doorBroken);
                AddImpulse(fire_extinguisher, -8f, 4f);
                yield return Wait.ForSeconds(1.2f);
                Freeze(fire_extinguisher);
                isMoveTumbo2 = true;
                SetAnimSpine(tumbo, "run_normal1", true);
            }

            // Out through the broken door.
            if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < 5f, 1.4f, 0f))
            {
                isMoveTumbo2 = false;
                NextWave();
            }
        }

        // Wrong answer: the water rises on while he swims up to the door and knocks in vain.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isMoveBlack2 && RiseWater(water, 0.7f, 0f)) isMoveBlack2 = true;
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            PlaySound(Sfx.Splash46);
            SetScale(tumbo, 0.45f, 0.45f, 0.45f);
            SetAnimSpine(tumbo, "swim1", true);
        }
        if (!isMoveTumbo1)
        {
            if (X(tumbo) < X(listpointTumbo[0])) SetVelocity(tumbo, 0.6f, 0.6f);
            else
            {
                SetAnimSpine(tumbo, "knock_door1", true);
                SetVelocity(tumbo, 0f, 0f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(3f);
                PlaySound(Sfx.JingleLose);
                SetAnimSpine(tumbo, "cry4", true);
                yield return Wait.ForSeconds(1.5f);
                UI_Game.ins.Lose();
            }
        }
    }

    IEnumerator Wave2_Lv2()
    {
        if (!IsStoryWave(1)) yield break;
        var tumbo = Hero;

        // Tumbo walks in along the passage.
        if (!resetWave)
        {
            resetWave = true;
            PlaySound(Sfx.Footsteps);
            SetAnimSpine(tumbo, "run_normal1", true);
            SetPosition(tumbo, -4f, -1.4f, 0f);
        }

        // A box blocks the way: the question.
        if (!isMoveTumbo1 && Walk(tumbo, X(tumbo) < X(listpointTumbo[1]), 1.3f, 0f))
        {
            StopSound(Sfx.Footsteps);
            SetAnimSpine(tumbo, "thinking2", true);
            ShowThought(tumbo);
            isMoveTumbo1 = true;
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // Right answer: the bomb blows the box away; he walks on and climbs the stairs.
        if (Answer.checkYes)
        {
            CloseQuestion(tumbo);
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                PlaySound(Sfx.Pop);
                SetAnimSpine(tumbo, "throw_bomb", false);
                AddAnimSpine(tumbo, "idle8", true, 0f);
                yield return Wait.ForSeconds(0.3f);
                Show(bomb);
                AddImpulse(bomb, 3f, 1f);
                yield return Wait.ForSeconds(0.75f);
                PlaySound(Sfx.Explosion);
                PlaySound(Sfx.Thud);
                Instantiate(vfx_bomb, bomb.Transform.Position, Vector3.Zero);
                Destroy(bomb);
                Destroy(box);
                SetAnimSpine(tumbo, "cheer", true);
                yield return Wait.ForSeconds(1.2f);
                PlaySound(Sfx.Footsteps);
                isMoveTumbo2 = true;
                SetAnimSpine(tumbo, "move_normal", true);
            }

            // On to the foot of the stairs.
            if (isMoveTumbo2 && Walk(tumbo, X(tumbo) < X(listpointTumbo[2]), 1.3f, 0f))
            {
                PlaySound(Sfx.Sparkle49);
                StopSound(Sfx.Footsteps);
                isMoveTumbo2 = false;
                isMoveTumbo3 = true;
                SetAnimSpine(tumbo, "up_stair", true);
            }

            // Up to the top, and a dance.
            if (isMoveTumbo3 && Walk(tumbo, Y(tumbo) < Y(listpointTumbo[3]), 0f, 1.3f))
            {
                SetAnimSpine(tumbo, "dance2", true);
                isMoveTumbo3 = false;
                yield return Wait.ForSeconds(1.5f);
                NextWave();
            }
        }

        // Wrong answer: the torch sets the passage alight, and the fire gets him.
        if (!Answer.checkNo) yield break;
        CloseQuestion(tumbo);
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            SetAnimSpine(tumbo, "throw_torch", false);
            AddAnimSpine(tumbo, "idle8", true, 0f);
            yield return Wait.ForSeconds(0.3f);
            Show(torchPref);
            AddImpulse(torchPref, 1.5f, 2f);
            yield return Wait.ForSeconds(0.5f);
            PlaySound(Sfx.Fire);
            var at = torchPref.Transform.Position;
            Instantiate(vfx_fire, at + new Vector3(1f, -1f, 0f), Vector3.Zero);
            Instantiate(vfx_Smokefire, at, Vector3.Zero);
            Freeze(torchPref);
            yield return Wait.ForSeconds(1.5f);
            PlaySound(Sfx.Click);
            PlaySound(Sfx.Fire);
            yield return Wait.ForSeconds(1.5f);
            SetAnimSpine(tumbo, "die10", false);
            yield return Wait.ForSeconds(2.5f);
            UI_Game.ins.Lose();
        }
    }
}
