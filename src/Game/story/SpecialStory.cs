using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Premium story 0, the runaway villain: he slips through a sliding door (wave 1), Tumbo corners him with
/// Wenna as his hostage (wave 2), the heroes leave on a plane (wave 3) and Tumbo comes down in quicksand
/// (wave 4). It drives the level scene's shared actors and moves on by wave reload. In the plane wave the
/// flag of the first answer picture loses: the picture of the losing plan carries it.
/// </summary>
public partial class SpecialStory : StoryScript
{
    // Way-points: Tumbo's wave 1 and 2 walk targets, the wave 3 descent height and plane target; the villain's wave 1 target.
    public List<GameObject> listpointTumbo = new();
    public List<GameObject> listpointBlack = new();

    // Scenery, one root per wave
    public List<GameObject> listWave = new();

    // Wave 1 props
    public GameObject door;
    public GameObject warningDoor;
    public GameObject bomb;
    public GameObject vetnut;
    public GameObject vfx_Bom;

    // Wave 2 props
    public GameObject bulletPref;
    public GameObject vetnut_wave2;
    public GameObject vfx_smokeFight;

    // Wave 3 props
    public GameObject map1_wave3;
    public GameObject map2_wave3;
    public GameObject plane;

    // Wave 4 props
    public GameObject spriteMask;

    // Numbers: Tumbo's scale and spin while the crack sucks him in.
    public float scalsePlayer = 0.45f;
    public float rotationPlayer;

    public List<GameObject> listBullet = new();
    public float startTime;

    // One-shot flags
    bool resetWave;
    bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3, isMoveTumbo4, isMoveTumbo5;
    bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3, isAnimTumbo4, isAnimTumbo5;
    bool isMoveBlack1, isMoveBlack2, isMoveBlack3, isMoveBlack4, isMoveBlack5;
    bool isAnimBlack1, isAnimBlack2, isAnimBlack3, isAnimBlack4, isAnimBlack5;

    // The warning light over the open door blinks in one cycle for the whole scene.
    bool _warningBlinks;

    protected override int StoryIndex => 0;
    protected override List<GameObject> Waves => listWave;

    protected override void Update()
    {
        StartWave(Wave1_Lv1());
        StartWave(Wave2_Lv1());
        StartWave(Wave3_Lv1());
        StartWave(Wave4_Lv1());
    }

    /// <summary>
    /// The sliding door: opening pushes it right until it stands open at x 4, where it stops and the warning
    /// light starts blinking (once: later starts only hold the door); closing pulls it back to x 2.3.
    /// </summary>
    public IEnumerator SetActionDoorOpen(bool checkDoorOpen)
    {
        SetSortingOrder(Villain, 0);
        if (!checkDoorOpen)
        {
            if (X(door) < 4f)
            {
                SetVelocity(door, 1.3f, 0f);
                yield break;
            }
            SetVelocity(door, 0f, 0f);
            if (_warningBlinks) yield break;
            _warningBlinks = true;
            Hide(warningDoor);
            while (true)
            {
                yield return Wait.ForSeconds(0.3f);
                Show(warningDoor);
                yield return Wait.ForSeconds(0.3f);
                Hide(warningDoor);
            }
        }
        while (X(door) > 2.3f)
        {
            SetVelocity(door, -1.3f, 0f);
            yield return Wait.ForSeconds(0.2f);
        }
        SetVelocity(door, 0f, 0f);
    }
}
