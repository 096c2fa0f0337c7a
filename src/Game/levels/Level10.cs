using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Purple's apple. The family flees the black villain with an apple (wave 1), feeds it to the green monster to
/// get over his pit (wave 2), bridges a gap with a kicked-over tree (wave 3) and gets rid of Black at the
/// monster's pit with a flying dropping or a paid storm cloud (wave 4), which ends the level. Each wave routine
/// reads top to bottom as the scene plays: the blocks of its pass, each timed step written inside the block
/// that starts it.
/// </summary>
public partial class Level10 : LevelScript
{
    // Backdrop
    public GameObject backGround;

    // Actors
    public Tumbo tumboPref;
    public Tumbo blackPref;
    public Tumbo purplePref;
    public Wenna wennaPref;
    public Green_Monster greenMosterPref;

    // Scenery
    public List<GameObject> listWave = new();

    // Props and templates
    public GameObject apple;
    public GameObject apple2;
    public GameObject vfx_SmokeFight;
    public GameObject tree;
    public GameObject shitPref;
    public GameObject cloud;
    public GameObject vfx_lightting;
    public GameObject vfx_Bomb;

    // Numbers
    public float rotZ;
    public int numbershit = 30;
    public float startTime;

    // One-shot flags
    public bool resetWave, resetWave1, checkwater, checkCam, isObjFly1, isObjFly2;
    public bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3, isMoveTumbo4, isMoveTumbo5, isMoveTumbo6, isMoveTumbo7;
    public bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3, isAnimTumbo4, isAnimTumbo5, isAnimTumbo6, isAnimTumbo7;
    public bool isMoveWenna1, isMoveWenna2, isMoveWenna3, isMoveWenna4;
    public bool isAnimWenna1, isAnimWenna2, isAnimWenna3, isAnimWenna4;
    public bool isMoveGreenMonster1, isMoveGreenMonster2, isMoveGreenMonster3;
    public bool isAnimGreenMonster1, isAnimGreenMonster2, isAnimGreenMonster3;
    public bool isMoveCrocodile1, isMoveCrocodile2, isMoveCrocodile3;
    public bool isAnimCrocodile1, isAnimCrocodile2, isAnimCrocodile3;
    public bool isMoveBlack, isMoveBlack1, isMoveBlack2, isMoveBlack3, isMoveBlack4, isMoveBlack5, ismoveBlack6, ismoveBlack7;
    public bool isAnimBlack1, isAnimBlack2, isAnimBlack3, isAnimBlack4, isAnimBlack5, isAnimBlack6, isAnimBlack7;
    public bool isMoveZoombie, isAnimZoombie;
    public bool isMovePurple1, isMovePurple2, isMovePurple3;
    public bool isAnimPurple1, isAnimPurple2, isAnimPurple3;

    GameObject Bubble => Child(tumboPref, 0);


    protected override void Start()
    {
        backGround.Transform.SetParent(Cam.Transform, true);
        ShowOnly(listWave, GameController.ins.indexSpawnmap);
        ResetBool();
    }

    protected override void Update()
    {
        StartWave(Wave1());
        StartWave(Wave2());
        StartWave(Wave3());
        StartWave(Wave4());
    }

    public void NextWave() => GameController.ins.NextWave();

    /// <summary>Clears the wave flags; <see cref="resetWave1"/> and the flying-object flags keep their values.</summary>
    public void ResetBool()
    {
        resetWave = checkwater = checkCam = false;
        isMoveTumbo1 = isMoveTumbo2 = isMoveTumbo3 = isMoveTumbo4 = isMoveTumbo5 = isMoveTumbo6 = isMoveTumbo7 = false;
        isAnimTumbo1 = isAnimTumbo2 = isAnimTumbo3 = isAnimTumbo4 = isAnimTumbo5 = isAnimTumbo6 = isAnimTumbo7 = false;
        isMoveWenna1 = isMoveWenna2 = isMoveWenna3 = isMoveWenna4 = false;
        isAnimWenna1 = isAnimWenna2 = isAnimWenna3 = isAnimWenna4 = false;
        isMoveGreenMonster1 = isMoveGreenMonster2 = isMoveGreenMonster3 = false;
        isAnimGreenMonster1 = isAnimGreenMonster2 = isAnimGreenMonster3 = false;
        isMoveCrocodile1 = isMoveCrocodile2 = isMoveCrocodile3 = false;
        isAnimCrocodile1 = isAnimCrocodile2 = isAnimCrocodile3 = false;
        isMoveBlack = isMoveBlack1 = isMoveBlack2 = isMoveBlack3 = isMoveBlack4 = isMoveBlack5 = false;
        ismoveBlack6 = ismoveBlack7 = false;
        isAnimBlack1 = isAnimBlack2 = isAnimBlack3 = isAnimBlack4 = isAnimBlack5 = isAnimBlack6 = isAnimBlack7 = false;
        isMoveZoombie = isAnimZoombie = false;
        isMovePurple1 = isMovePurple2 = isMovePurple3 = false;
        isAnimPurple1 = isAnimPurple2 = isAnimPurple3 = false;
    }

    /// <summary>Shows the scenery of one wave and hides the others.</summary>
    public void ActiveWave(int index) => ShowOnlyLogged(listWave, index);
}
