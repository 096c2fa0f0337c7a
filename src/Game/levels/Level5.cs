using System.Collections;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

/// <summary>
/// The opening level. Wave 1 is the game's opening scene: the camera pans in from the left, two ducks carry
/// Purple and Wenna off and Tumbo chases them to a river, where he fishes up a crocodile; on the first play its
/// question comes with the tutorial panel and a wrong tap is not honoured. Wave 2 is a gap with a duck or a
/// beehive, wave 3 a pit with the green monster (and a paid third answer worth 50 coins), wave 4 a bridge of
/// Tumbo himself that ends the level. Each wave routine reads top to bottom as the scene plays: the blocks of
/// its pass, each named by the beat it plays and each timed step written inside the block that starts it.
/// </summary>
public partial class Level5 : LevelScript
{
    // Camera and backdrop
    public GameObject camPref;
    public GameObject backGround;

    // Actors of the Tumbo class
    public Tumbo tumboPref;
    public Tumbo blackPref;
    public Tumbo zoombiePref;
    public Tumbo purplePref;

    // Other actors
    public Wenna wennaPref;
    public Green_Monster greenMonsterPref;
    public Green_Monster greenMonsterPrefBaby;
    public Crocodile crocodilePref;
    public Duck duckPref;
    public Duck duckPref2;
    public Duck duckPrefBaby;

    // Scenery
    public List<GameObject> listWave = new();
    public List<GameObject> listBee = new();

    // Props of waves 1 and 2
    public GameObject appleOpening;
    public GameObject chiliPref;
    public GameObject Vfx_Fire;
    public GameObject knife;
    public GameObject wood;
    public GameObject beehive;

    // Props of waves 3 and 4
    public GameObject water_Wave3;
    public GameObject bucket_Wave3;
    public GameObject apple_wave3;
    public GameObject humburger_wave3;
    public GameObject wood_wave3;
    public GameObject chili_wave3;
    public GameObject Vfx_fire;
    public GameObject darkCloud;
    public GameObject VFX_light;
    public GameObject wood_wave4;
    public GameObject meat_wave4;
    public GameObject bomb;
    public GameObject Vfx_bomb;

    // Templates and the last bee cloned
    public GameObject beePref;
    public GameObject shitPref;
    public GameObject bee;

    // Numbers
    public int numbershit = 5;
    public int numbershit1 = 30;
    public float startTime;

    // Opening flags
    public bool opening1, opening2, opening3, checkCamOpening1, checkCamOpening2;
    public bool ismoveDuckBaby1, ismoveDuckBaby2, isAnimDuckBaby1, isAnimDuckBaby2;
    public bool ismovePurple1, ismovePurple2, ismovePurple3, ismovePurple4;
    public bool isAnimPurple1, isAnimPurple2, isAnimPurple3, isAnimPurple4;

    // Wave flags
    public bool resetWave, resetWave1, checkwater, checkCam;
    public bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3, isMoveTumbo4;
    public bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3, isAnimTumbo4;
    public bool isMoveWenna1, isMoveWenna2, isMoveWenna3, isMoveWenna4;
    public bool isAnimWenna1, isAnimWenna2, isAnimWenna3, isAnimWenna4;
    public bool isMoveGreenMonster1, isMoveGreenMonster2, isMoveGreenMonster3;
    public bool isAnimGreenMonster1, isAnimGreenMonster2, isAnimGreenMonster3;
    public bool isMoveCrocodile1, isMoveCrocodile2, isMoveCrocodile3;
    public bool isAnimCrocodile1, isAnimCrocodile2, isAnimCrocodile3;
    public bool isMoveDuck, isMoveDuck1, isMoveDuck2, isMoveDuck3, isMoveDuck4;
    public bool isMoveBlack1, isMoveBlack2, isMoveBlack3, isMoveBlack4, isMoveBlack5, ismoveBlack6, ismoveBlack7;
    public bool isAnimBlack1, isAnimBlack2, isAnimBlack3, isAnimBlack4, isAnimBlack5, isAnimBlack6, isAnimBlack7;

    // Start and the routines of this frame
    public bool init;
    public Routine corW1, corW2, corW3, corW4;

    static bool IsReplay => Keys.LevelNow.Get() > Keys.LevelCurrent.Get();

    protected override void Start() => StartRoutine(FirstFrame());

    IEnumerator FirstFrame()
    {
        ShowOnly(listWave, GameController.ins.indexSpawnmap);
        SetPosition(Cam, -18f, 0f, -10f);
        backGround.Transform.SetParent(Cam.Transform, true);
        ResetBool();
        yield return Wait.NextFrame;
        init = true;
    }

    protected override void Update()
    {
        if (!init) return;
        if (!UI_Game.ins.checkPause) HomeBees(listBee, tumboPref.Transform, 0.04f, -180f, 0.3f);
        corW1 = StartWave(Wave1());
        corW2 = StartWave(Wave2());
        corW3 = StartWave(Wave3());
        corW4 = StartWave(Wave4());
    }

    public void NextWave() => GameController.ins.NextWave();

    public void ResetBool()
    {
        isMoveTumbo1 = isMoveTumbo2 = isMoveTumbo3 = false;
        isAnimTumbo1 = isAnimTumbo2 = isAnimTumbo3 = false;
        resetWave = checkwater = false;
        isMoveGreenMonster1 = isMoveGreenMonster2 = isMoveGreenMonster3 = false;
        isAnimGreenMonster1 = isAnimGreenMonster2 = isAnimGreenMonster3 = false;
        isMoveCrocodile1 = isMoveCrocodile2 = isMoveCrocodile3 = false;
        isAnimCrocodile1 = isAnimCrocodile2 = isAnimCrocodile3 = false;
        isMoveWenna1 = isMoveWenna2 = isMoveWenna3 = isMoveWenna4 = false;
        isAnimWenna1 = isAnimWenna2 = isAnimWenna3 = isAnimWenna4 = false;
        isMoveDuck = isMoveDuck1 = false;
        isMoveBlack1 = isMoveBlack2 = isMoveBlack3 = isMoveBlack4 = isMoveBlack5 = ismoveBlack6 = ismoveBlack7 = false;
        isAnimBlack1 = isAnimBlack2 = isAnimBlack3 = isAnimBlack4 = isAnimBlack5 = isAnimBlack6 = isAnimBlack7 = false;
        numbershit = 5;
    }

    public void ResetWave()
    {
        foreach (var body in new Component[] { tumboPref, wennaPref, blackPref })
        {
            SetConstraints(body, FreezeRotation);
            SetKinematic(body);
        }
        Face(tumboPref, 1);
        Face(blackPref, 1);
        Face(wennaPref, -1);
    }
}
