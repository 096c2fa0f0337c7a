using Engine;

namespace Game;

/// <summary>
/// The purple friend's level. Wave 1: Wenna flees the black villain with the purple one and throws him across
/// a gap; wave 2: the villain carries her along a zombie's pit; wave 3: she pulls the purple one over a gap with
/// her leg; wave 4: the villain and the zombie wait in a pit between her and Tumbo (a paid third answer drops a
/// meteorite on them). Each wave routine reads top to bottom as the scene plays: the blocks of its pass, each
/// named by the beat it plays and each timed step written inside the block that starts it.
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
    public int numbershit = 30;

    // Flags
    public bool resetWave, checkwater;
    public bool isMoveWenna1, isMoveWenna2, isMoveWenna3, isMoveWenna4;
    public bool isAnimWenna1, isAnimWenna2, isAnimWenna3, isAnimWenna4;
    public bool isMoveBlack, isMoveBlack1, isMoveBlack2, ismoveBlack7, isAnimBlack1;
    public bool isMovePurple1, isAnimPurple1;

    protected override void Start()
    {
        backGround.Transform.SetParent(Cam.Transform, true);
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

    /// <summary>Clears the one-shot flags of the waves.</summary>
    public void ResetBool()
    {
        resetWave = checkwater = false;
        isMoveWenna1 = isMoveWenna2 = isMoveWenna3 = isMoveWenna4 = false;
        isAnimWenna1 = isAnimWenna2 = isAnimWenna3 = isAnimWenna4 = false;
        isMoveBlack = isMoveBlack1 = isMoveBlack2 = ismoveBlack7 = isAnimBlack1 = false;
        isMovePurple1 = isAnimPurple1 = false;
    }
}
