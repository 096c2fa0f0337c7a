using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Wenna's level against the villains of the jungle path. Wave 1: two green monsters corner her on a rock
/// (meat sets them fighting, a box comes back as a time bomb). Wave 2: a zombie blocks the path (a fart knocks
/// it over; garlic, the paid third answer worth 50 coins, does the same). Wave 3: a crocodile lurks under the
/// river (meat brings it up as a stepping stone; a jump feeds her to it). Wave 4: the green monster waits in a
/// pit that the black Tumbo has just jumped (a bomb clears it; a wooden bridge is snapped by its tongue).
/// Each wave routine reads top to bottom as the scene plays: the blocks of its pass, each timed step written
/// inside the block that starts it.
/// </summary>
public partial class Level2 : LevelScript
{
    // Camera, backdrop and scenery
    public GameObject camPref;
    public GameObject backGround;
    public GameObject smoke_fight;
    public GameObject wood;
    public GameObject water;
    public GameObject sand2;
    public GameObject sandPref;
    public GameObject trolley;

    // Props and templates
    public GameObject meatPref;
    public GameObject shit;
    public GameObject wood_Wave4;
    public GameObject bombPref;
    public GameObject VFX_bomb;
    public GameObject meat;
    public GameObject VFX_smoke;
    public GameObject VFX_fire;
    public GameObject box;
    public GameObject box_wave2;
    public GameObject bom_time;
    public GameObject VFXBom;
    public GameObject skullcap;
    public GameObject shit_pref;
    public GameObject garlic;

    // Actors
    public Tumbo tumboPref;
    public Tumbo zoombiePref;
    public Wenna wennaPref;
    public Green_Monster greenMonsterPref;
    public Green_Monster greenMonsterPref1;
    public Crocodile crocodilePref;

    // Scenery roots
    public List<GameObject> listWave = new();
    public GameObject VFX_SmokeFight;

    /// <summary>The clone of the bomb thrown in wave 4.</summary>
    public GameObject bomb;

    // Numbers
    public float startTime;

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


    protected override void Start()
    {
        Hide(crocodilePref);
        Hide(wood_Wave4);
        SetPosition(Cam, 0f, 0f, -10f);
        backGround.Transform.SetParent(Cam.Transform, true);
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
    }
}
