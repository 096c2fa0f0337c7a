using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The chase for the money. Wenna takes the money bag and Tumbo runs after her: wave 1 under the money tree
/// (the bees chase her on a wrong answer), wave 2 at a river whose plank she kicks away (a paid third answer
/// floods it), wave 3 at a pit with the green monster below, wave 4 at a hole she drops into, which ends the
/// level. Each wave routine reads top to bottom as the scene plays: the blocks of its pass, each named by the
/// beat it plays and each timed step written inside the block that starts it.
/// </summary>
public partial class Level3 : LevelScript
{
    // Camera and backdrop
    public GameObject camPref;
    public GameObject backGround;

    // Props and templates
    public GameObject wood;
    public GameObject kinfePref;
    public GameObject beehive;
    public GameObject beePref;
    public GameObject coin;
    public GameObject coin_Wave2;
    public GameObject coin_Wave3;
    public GameObject shitPref;
    public GameObject water_wave2;

    // Actors
    public Tumbo tumboPref;
    public Wenna wennaPref;
    public Green_Monster greenMonsterPref;
    public Crocodile crocodilePref;

    // Scenery
    public List<GameObject> listWave = new();
    public List<GameObject> listBee = new();

    // The last knife and the last bee cloned
    public GameObject Kinfe;
    public GameObject bee;

    // Droppings spawner
    public float startTime;
    public int numberShit = 20;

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
        Hide(beehive);
        SetPosition(Cam, 0f, 0f, -10f);
        ParentTo(backGround, Cam);
        ShowOnly(listWave, GameController.ins.indexSpawnmap);
    }

    protected override void Update()
    {
        if (!UI_Game.ins.checkPause) HomeBees(listBee, wennaPref.Transform, 0.03f, -180f, 0.3f);
        StartWave(Wave1());
        StartWave(Wave2());
        StartWave(Wave3());
        StartWave(Wave4());
    }

    public void NextWave() => GameController.ins.NextWave();

    /// <summary>Clears the wave flags; <see cref="resetWave1"/> keeps its value.</summary>
    public void ResetBool()
    {
        resetWave = false;
        checkwater = checkCam = false;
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
