using Engine;

namespace Game;

/// <summary>
/// The purple friend's level. Wave 1: Wenna flees the black villain with the purple one and throws him across
/// a gap; wave 2: the villain carries her along a zombie's pit; wave 3: she pulls the purple one over a gap with
/// her leg; wave 4: the villain and the zombie wait in a pit between her and Tumbo (a paid third answer drops a
/// meteorite on them). Each wave routine reads top to bottom as the scene plays: the blocks of its pass, each
/// timed step written inside the block that starts it.
/// </summary>
public partial class level11 : LevelScript
{
    public GameObject backGround;

    // Actors
    public Tumbo tumboPref;
    public Tumbo blackPref;
    public Tumbo purplePref;
    public Wenna wennaPref;
    public Tumbo zombiePref;
    public Green_Monster greenMosterPref;

    // Scenery, one root per wave
    public List<GameObject> listWave = new();

    // Props and templates
    public GameObject shitPref;
    public GameObject water;
    public GameObject black_Leg;
    public GameObject vfx_smokeFight;
    public GameObject vfx_bomb;
    public GameObject meteorite;

    // Numbers
    public float timeCounter;
    public float rotZ;
    public int numbershit = 30;
    public float startTime;

    // Flags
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


    protected override void Start()
    {
        backGround.Transform.SetParent(GameController.ins.cam.Transform, true);
        ResetBool();
        ShowOnly(listWave, GameController.ins.indexSpawnmap);
    }

    protected override void Update()
    {
        StartWave(Wave1());
        StartWave(Wave2());
        StartWave(Wave3());
        StartWave(Wave4());
    }

    public void NextWave() => GameController.ins.NextWave();

    /// <summary>Clears the one-shot flags of the waves; the second set-up flag and the two flight flags stay as they are.</summary>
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
        isMoveBlack = isMoveBlack1 = isMoveBlack2 = isMoveBlack3 = isMoveBlack4 = isMoveBlack5 = ismoveBlack6 = ismoveBlack7 = false;
        isAnimBlack1 = isAnimBlack2 = isAnimBlack3 = isAnimBlack4 = isAnimBlack5 = isAnimBlack6 = isAnimBlack7 = false;
        isMoveZoombie = isAnimZoombie = false;
        isMovePurple1 = isMovePurple2 = isMovePurple3 = false;
        isAnimPurple1 = isAnimPurple2 = isAnimPurple3 = false;
    }

    /// <summary>Shows the scenery root of one wave and hides the others.</summary>
    public void ActiveWave(int index) => ShowOnlyLogged(listWave, index);

}
