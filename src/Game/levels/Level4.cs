using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

/// <summary>
/// A chase, a broken bridge, a pit and a second broken bridge. Wave 1: the green monster chases the heroes
/// across the meadow while the camera scrolls after them. Wave 2: the monster falls through a bridge and Wenna
/// keeps it down (sand, water, or a meteor after a rewarded video). Wave 3: Tumbo jumps short into a pit and
/// Wenna must get over it. Wave 4: Tumbo falls through a bridge himself and has to get out of the hole. Each
/// wave routine reads top to bottom as the scene plays: the blocks of its pass, each named by the beat it plays
/// and each timed step written inside the block that starts it, falling through into the blocks after it.
/// </summary>
public partial class Level4 : LevelScript
{
    // Camera, backdrop and props (declared props the waves leave alone stay bindable by the scene).
    public GameObject camPref;
    public GameObject backGround;
    public GameObject water;
    public GameObject water_wave2;
    public GameObject rock;
    public GameObject box;
    public GameObject bom_time;
    public GameObject VFX_bomb;
    public GameObject meat;
    public GameObject VFX_smoke;
    public GameObject diamond1;
    public GameObject diamond2;
    public GameObject diamond3;
    public GameObject rope_right;
    public GameObject rope_left;
    public GameObject water_wave3;
    public GameObject water_wave4;
    public GameObject bomb_time_wave3;
    public GameObject wood;
    public GameObject wood_wave2;
    public GameObject smoke;
    public GameObject smoke_fight;
    public GameObject sandPref;
    public GameObject sand2;
    public GameObject trolley;
    public GameObject shitPref;
    public GameObject apple_wave3;
    public GameObject meteor;

    // Actors
    public Tumbo tumboPref;
    public Wenna wennaPref;
    public Duck duckPref;
    public Green_Monster greenMonsterPref;
    public Green_Monster greenMonsterPref1;
    public Crocodile crocodilePref;

    // Scenery
    public List<GameObject> listWave = new();
    public List<GameObject> listShit = new();
    public GameObject Kinfe;
    public GameObject bee;
    public GameObject VFX_SmokeFight;

    // Numbers
    public float startTime;
    public int numbershit = 5;
    public int numbershit1 = 30;
    public int numberSand = 13;

    // One-shot flags
    public bool resetWave, resetWave1, checkwater, checkCam;
    public bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3;
    public bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3;
    public bool isMoveWenna1, isMoveWenna2, isMoveWenna3, isMoveWenna4;
    public bool isAnimWenna1, isAnimWenna2, isAnimWenna3, isAnimWenna4;
    public bool isMoveGreenMonster1, isMoveGreenMonster2, isMoveGreenMonster3;
    public bool isAnimGreenMonster1, isAnimGreenMonster2, isAnimGreenMonster3;
    public bool isMoveCrocodile1, isMoveCrocodile2, isMoveCrocodile3;
    public bool isAnimCrocodile1, isAnimCrocodile2, isAnimCrocodile3;
    public bool isMoveBlack1, isMoveBlack2, isMoveBlack3, isMoveBlack4, isMoveBlack5, ismoveBlack6, ismoveBlack7;
    public bool isAnimBlack1, isAnimBlack2, isAnimBlack3, isAnimBlack4, isAnimBlack5, isAnimBlack6;

    // Counts the meteor's blinks; it is not reset within a scene load.
    public float timeCounter;

    protected override void Start()
    {
        SetPosition(greenMonsterPref1, -10f, 0f, 0f);
        Hide(crocodilePref);
        SetPosition(Cam, 0f, 0f, -10f);
        ParentTo(backGround, Cam);
        foreach (var root in listWave) Hide(root);
    }

    protected override void Update()
    {
        StartWave(Wave1());
        StartWave(Wave2());
        StartWave(Wave3());
        StartWave(Wave4());
    }

    public void NextWave() => GameController.ins.NextWave();

    public void ResetWave()
    {
        SetConstraints(tumboPref, FreezeRotation);
        SetKinematic(tumboPref);
        SetKinematic(wennaPref);
        Face(tumboPref, 1);
        Face(wennaPref, -1);
    }

    public void ResetBool()
    {
        resetWave = checkwater = false;
        isMoveTumbo1 = isMoveTumbo2 = isMoveTumbo3 = false;
        isAnimTumbo1 = isAnimTumbo2 = isAnimTumbo3 = false;
        isMoveWenna1 = isMoveWenna2 = isMoveWenna3 = isMoveWenna4 = false;
        isAnimWenna1 = isAnimWenna2 = isAnimWenna3 = isAnimWenna4 = false;
        isMoveGreenMonster1 = isMoveGreenMonster2 = isMoveGreenMonster3 = false;
        isAnimGreenMonster1 = isAnimGreenMonster2 = isAnimGreenMonster3 = false;
        isMoveCrocodile1 = isMoveCrocodile2 = isMoveCrocodile3 = false;
        isAnimCrocodile1 = isAnimCrocodile2 = isAnimCrocodile3 = false;
        isMoveBlack1 = isMoveBlack2 = isMoveBlack3 = isMoveBlack4 = isMoveBlack5 = ismoveBlack6 = ismoveBlack7 = false;
        isAnimBlack1 = isAnimBlack2 = isAnimBlack3 = isAnimBlack4 = isAnimBlack5 = isAnimBlack6 = false;
    }

    // The heroes' thought bubbles in this level's cast: Tumbo's child 3, Wenna's child 1.
    const int TumboBubble = 3;
    const int WennaBubble = 1;
}
