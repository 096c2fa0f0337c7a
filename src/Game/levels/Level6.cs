using System.Collections;
using System.Numerics;
using Engine;
using static Engine.RigidbodyConstraints2D;

namespace Game;

/// <summary>
/// The level of Wenna's appetite. Black feeds her while Tumbo sits in the hole (wave 1), Tumbo makes himself a
/// bridge over a spike gap (wave 2), the three get past the green monster's pit (wave 3), and Tumbo falls into a
/// pit Wenna has to cross (wave 4). The whole level plays in one load of the level scene: a won wave moves the
/// scene on in place, without the wave-won panel and its coins. It plays no sounds, lights the wave highlights
/// of the HUD itself and offers no third answer.
/// </summary>
public partial class Level6 : LevelScript
{
    // Camera mount and backdrop
    public GameObject camPref;
    public GameObject backGround;

    // Actors
    public Tumbo tumboPref;
    public Tumbo blackPref;
    public Wenna wennaPref;
    public Green_Monster greenMonsterPref;
    public Crocodile crocodilePref;
    public Duck duckPref;

    // Scenery: entry i for wave index i
    public List<GameObject> listWave = new();

    // Props of waves 1 and 4
    public GameObject hamburger;
    public GameObject donut;
    public GameObject shitPref;
    public GameObject firecracker;
    public GameObject chickken;
    public GameObject apple;
    public GameObject Vfx_bomb;
    public GameObject Vfx_Smoke;
    public GameObject Vfx_fire;
    public GameObject Vfx_SmokeFire;
    public GameObject water;
    public GameObject pointWater1;
    public GameObject pointWater2;
    public GameObject pointWater3;

    // Props of wave 3
    public GameObject apple_wave3;
    public GameObject humburger_wave3;
    public GameObject chili_wave3;
    public GameObject wood_wave3;

    // Numbers
    public GameObject cam;
    float startTime;
    int numbershit = 5;
    int numbershit1 = 30;

    // One-shot flags
    bool resetWave, resetWave1, checkwater, checkCam;
    bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3;
    bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3;
    bool isMoveWenna1, isMoveWenna2, isMoveWenna3, isMoveWenna4;
    bool isAnimWenna1, isAnimWenna2, isAnimWenna3, isAnimWenna4;
    bool isMoveGreenMonster1, isMoveGreenMonster2, isMoveGreenMonster3;
    bool isAnimGreenMonster1, isAnimGreenMonster2, isAnimGreenMonster3;
    bool isMoveCrocodile1, isMoveCrocodile2, isMoveCrocodile3;
    bool isAnimCrocodile1, isAnimCrocodile2, isAnimCrocodile3;
    bool isMoveBlack1, isMoveBlack2, isMoveBlack3, isMoveBlack4, isMoveBlack5, ismoveBlack6, ismoveBlack7;
    bool isAnimBlack1, isAnimBlack2, isAnimBlack3, isAnimBlack4, isAnimBlack5, isAnimBlack6;

    protected override void Start()
    {
        cam = Instantiate(camPref, new Vector3(0f, 0f, -10f), Vector3.Zero);
        backGround.Transform.SetParent(cam.Transform, true);
        foreach (var root in listWave) Hide(root);
    }

    protected override void Update()
    {
        StartWave(Wave1());
        StartWave(Wave2());
        StartWave(Wave3());
        StartWave(Wave4());
    }

    /// <summary>
    /// Moves the scene on to the next wave in place: the wave is stored as the wave-won panel would store it,
    /// the wave blocks start over and no answer of this wave carries into the next.
    /// </summary>
    public void NextWave()
    {
        var gc = GameController.ins;
        gc.indexSpawnmap += 1;
        if (gc.indexLevel == gc.indexLevelCurrent) Keys.WaveNow.Set(gc.indexSpawnmap);
        else Keys.SpawnmapCurrent.Set(gc.indexSpawnmap);
        ClearWaveFlags();
        Answer.checkYes = false;
        Answer.checkNo = false;
        Answer.checkYesADS = false;
    }

    /// <summary>Starts the wave blocks over (scene-bindable).</summary>
    public void ResetBool() => ClearWaveFlags();

    void ClearWaveFlags()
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

    /// <summary>The heroes and Black upright on kinematic bodies, Tumbo and Black looking right, Wenna too.</summary>
    public void ResetWave()
    {
        foreach (var actor in new Component[] { tumboPref, wennaPref, blackPref })
        {
            SetConstraints(actor, FreezeRotation);
            SetKinematic(actor);
        }
        Face(tumboPref, 1);
        Face(blackPref, 1);
        Face(wennaPref, -1);
    }

    /// <summary>Shows wave highlight n of the HUD's progress bar.</summary>
    static void ShowHighlight(int n) => Show(UI_Game.ins.listLevel[n]);

    /// <summary>
    /// Black's food goes to Wenna: Tumbo flicks it on with his foot and she catches and eats it, then cheers.
    /// </summary>
    void HandOver(string take, string eat, bool tumboSettles = true)
    {
        SetAnimation(tumboPref, tumboPref.take_foot, false);
        QueueAnimation(tumboPref, tumboPref.idle3, true, 0f);
        if (tumboSettles) QueueAnimation(tumboPref, tumboPref.idle2, true, 0.5f);
        SetAnimation(wennaPref, take, false);
        QueueAnimation(wennaPref, eat, false, 0.4f);
        QueueAnimation(wennaPref, wennaPref.cheer, true, 0.467f);
        QueueAnimation(wennaPref, wennaPref.idle3, true, 1.299f);
    }

    /// <summary>Black drops what he carries, then stands.</summary>
    static void Drop(Tumbo black, string drop, string idle, float delay = 0f)
    {
        SetAnimation(black, drop, false);
        QueueAnimation(black, idle, true, delay);
    }

    static void SetColliderOn(Component actor, bool on)
        => (actor.GetComponent<Collider2D>()
            ?? throw new InvalidOperationException($"{actor.GameObject.Path} has no 2D collider.")).Enabled = on;
}
