using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Purple's apple. The family flees the black villain with an apple (wave 1), feeds it to the green monster to
/// get over his pit (wave 2), bridges a gap with a kicked-over tree (wave 3) and gets rid of Black at the
/// monster's pit with a flying dropping or a paid storm cloud (wave 4), which ends the level. Each wave routine
/// reads top to bottom as the scene plays: the blocks of its pass, each named by the beat it plays and each
/// timed step written inside the block that starts it.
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

    // One-shot flags
    public bool resetWave, checkCam;
    public bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3, isMoveTumbo4;
    public bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3, isAnimTumbo4;
    public bool isMoveWenna1, isAnimWenna1;
    public bool isMoveBlack, isMoveBlack1, isMoveBlack2, isAnimBlack1;
    public bool isMovePurple1, isAnimPurple1;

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

    /// <summary>The family sets off running to the right, Purple with the apple (the flight's first pass).</summary>
    void FamilyRunsOn()
    {
        PlaySound(Sfx.Footsteps);
        Face(tumboPref, 1);
        Face(purplePref, 1);
        Face(wennaPref, -1);
        SetAnimation(wennaPref, wennaPref.run_scare1, true);
        SetAnimation(purplePref, purplePref.run_Apple, true);
    }

    /// <summary>A wave's start: the family at the left edge at height y, facing right, in their walking clips.</summary>
    void EnterFromTheLeft(float y, string tumboClip, string wennaClip, string purpleClip)
    {
        SetPosition(tumboPref, -6f, y, 0f);
        SetPosition(wennaPref, -4.2f, y, 0f);
        SetPosition(purplePref, -5f, y, 0f);
        Face(tumboPref, 1);
        Face(purplePref, 1);
        Face(wennaPref, -1);
        SetAnimation(tumboPref, tumboClip, true);
        SetAnimation(wennaPref, wennaClip, true);
        SetAnimation(purplePref, purpleClip, true);
        PlaySound(Sfx.Footsteps);
    }

    /// <summary>Clears the wave flags.</summary>
    public void ResetBool()
    {
        resetWave = checkCam = false;
        isMoveTumbo1 = isMoveTumbo2 = isMoveTumbo3 = isMoveTumbo4 = false;
        isAnimTumbo1 = isAnimTumbo2 = isAnimTumbo3 = isAnimTumbo4 = false;
        isMoveWenna1 = isAnimWenna1 = false;
        isMoveBlack = isMoveBlack1 = isMoveBlack2 = isAnimBlack1 = false;
        isMovePurple1 = isAnimPurple1 = false;
    }
}
