using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

/// <summary>
/// The level of the diamond basket. Wenna is the rogue here: in wave 1 Tumbo fills the basket she hauls up on
/// a rope, in wave 2 she waits below the ledge he walks on, in wave 3 she stands across the green monster's pit
/// (with a third answer that lures her in), and in wave 4 she sits in the gorge a duck family has to cross.
/// Every wave moves on by a wave reload. Each wave routine reads top to bottom as the scene plays: the blocks
/// of its pass, each named by the beat it plays and each timed step written inside the block that starts it.
/// </summary>
public partial class Level7 : LevelScript
{
    // Camera and backdrop
    public GameObject camPref;
    public GameObject backGround;

    // Actors of the Tumbo class
    public Tumbo tumboPref;
    public Tumbo blackPref;
    public Tumbo purplePref;
    public Tumbo zoombiePref;

    // Other actors
    public Wenna wennaPref;
    public Green_Monster greenMonsterPref;
    public Crocodile crocodilePref;
    public Duck duckPref;
    public Duck duckBaby1;
    public Duck duckBaby2;

    // Scenery
    public List<GameObject> listWave = new();
    public List<GameObject> listbodypartsZombie = new();

    // Props
    public GameObject wood;
    public GameObject shit_Wave1;
    public GameObject shit_pref;
    public GameObject grass;
    public GameObject land;
    public GameObject Vfx_bomb;
    public GameObject skullcap;
    public GameObject box;
    public GameObject diamond1;
    public GameObject diamond2;
    public GameObject diamond3;
    public GameObject water_wave3;
    public GameObject rope_right;
    public GameObject rope_left;
    public GameObject bomb_time_wave3;
    public GameObject VFX_bomb;
    public GameObject water_Wave3;
    public GameObject bucket_Wave3;
    public GameObject money;

    // Numbers
    float rotZ;
    int numberShit = 5;
    float startTime;
    float startTime1;

    // One-shot flags
    bool resetWave, resetWave1, checkwater, checkCam;
    bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3, isMoveTumbo4, isMoveTumbo5;
    bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3, isAnimTumbo4, isAnimTumbo5;
    bool isMoveWenna1, isMoveWenna2, isMoveWenna3, isMoveWenna4;
    bool isAnimWenna1, isAnimWenna2, isAnimWenna3, isAnimWenna4;
    bool isMoveGreenMonster1, isMoveGreenMonster2, isMoveGreenMonster3;
    bool isAnimGreenMonster1, isAnimGreenMonster2, isAnimGreenMonster3;
    bool isMoveCrocodile1, isMoveCrocodile2, isMoveCrocodile3;
    bool isAnimCrocodile1, isAnimCrocodile2, isAnimCrocodile3;
    bool isMoveBlack, isMoveBlack1, isMoveBlack2, isMoveBlack3, isMoveBlack4, isMoveBlack5, ismoveBlack6, ismoveBlack7;
    bool isAnimBlack1, isAnimBlack2, isAnimBlack3, isAnimBlack4, isAnimBlack5, isAnimBlack6, isAnimBlack7;
    bool isMoveZoombie, isAnimZoombie;

    protected override void Start()
    {
        SetPosition(Cam, 0f, 0f, -10f);
        backGround.Transform.SetParent(Cam.Transform, true);
        ShowOnly(listWave, GameController.ins.indexSpawnmap);
        foreach (var part in listbodypartsZombie) Hide(part);
    }

    protected override void Update()
    {
        StartWave(Wave1());
        StartWave(Wave2());
        StartWave(Wave3());
        StartWave(Wave4());
    }

    public void NextWave() => GameController.ins.NextWave();

    public void ResetBool()
    {
        resetWave = checkwater = false;
        isMoveTumbo1 = isMoveTumbo2 = isMoveTumbo3 = isMoveTumbo4 = isMoveTumbo5 = false;
        isAnimTumbo1 = isAnimTumbo2 = isAnimTumbo3 = isAnimTumbo4 = isAnimTumbo5 = false;
        isMoveWenna1 = isMoveWenna2 = isMoveWenna3 = isMoveWenna4 = false;
        isAnimWenna1 = isAnimWenna2 = isAnimWenna3 = isAnimWenna4 = false;
        isMoveGreenMonster1 = isMoveGreenMonster2 = isMoveGreenMonster3 = false;
        isAnimGreenMonster1 = isAnimGreenMonster2 = isAnimGreenMonster3 = false;
        isMoveCrocodile1 = isMoveCrocodile2 = isMoveCrocodile3 = false;
        isAnimCrocodile1 = isAnimCrocodile2 = isAnimCrocodile3 = false;
        isMoveBlack = isMoveBlack1 = isMoveBlack2 = isMoveBlack3 = isMoveBlack4 = isMoveBlack5 = ismoveBlack6 = ismoveBlack7 = false;
        isAnimBlack1 = isAnimBlack2 = isAnimBlack3 = isAnimBlack4 = isAnimBlack5 = isAnimBlack6 = isAnimBlack7 = false;
        isMoveZoombie = isAnimZoombie = false;
    }

    public void ResetWave()
    {
        foreach (var body in new Component[] { tumboPref, wennaPref, blackPref }) SetConstraints(body, FreezeRotation);
        foreach (var body in new Component[] { tumboPref, wennaPref, blackPref }) SetKinematic(body);
        Face(tumboPref, 1);
        Face(blackPref, 1);
        Face(wennaPref, -1);
    }
}
