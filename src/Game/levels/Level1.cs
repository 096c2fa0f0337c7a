using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Tumbo and Wenna on one long walk past the green monster, played in a single load: a gap to cross (wave 1),
/// the monster at a pit Tumbo drops into (wave 2) and the same pit to get over (wave 3). The level has its own
/// camera, which scrolls on to the pit in wave 2; the right answers of waves 1 and 2 move on in place, so each
/// wave starts where the one before left the heroes. It plays no sounds and offers no third answer. Every
/// wave waits a frame before its gate and reads top to bottom as it plays: the blocks of its pass, each timed
/// step written inside the block that starts it.
/// </summary>
public partial class Level1 : LevelScript
{
    public static Level1 ins;

    // Actors
    public Tumbo tumboPref;
    public Wenna wennaPref;
    public Green_Monster greenMonsterPref;

    // The bees of wave 2, steered at the monster
    public List<GameObject> listBee = new();

    // Camera and backdrop
    public GameObject camPref;
    public GameObject backGround;

    // Templates and props
    public GameObject firecrackers;
    public GameObject beehivePref;
    public GameObject beePref;
    public GameObject woodPanels;
    public GameObject water;

    // Clones
    public GameObject bee;
    public GameObject BeeHive;
    public GameObject cam;
    public GameObject Firecracker;
    public GameObject bomb;

    // The camera scroll: the x it scrolls to and its speed (scene data until wave 2 sets them)
    public float pointCam;
    public float speedCam;

    // Flags
    public bool checkCam, checkWater, checkMoveBee, isWave1;
    public bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3;
    public bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3;
    public bool isMoveWenna1, isMoveWenna2, isMoveWenna3;
    public bool isAnimWenna1, isAnimWenna2, isAnimWenna3;
    public bool isMoveGreenMonster1, isMoveGreenMonster2, isMoveGreenMonster3;
    public bool isAnimGreenMonster1, isAnimGreenMonster2, isAnimGreenMonster3;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        ResetBool();
        cam = Instantiate(camPref, new System.Numerics.Vector3(0f, 0f, -10f), System.Numerics.Vector3.Zero);
        backGround.Transform.SetParent(cam.Transform, true);
    }

    protected override void Update()
    {
        if (!checkMoveBee) HomeBees(listBee, greenMonsterPref.Transform, 0.03f, 0f, null);
        MoveCam(speedCam);
        StartWave(Wave1());
        StartWave(Wave2());
        StartWave(Wave3());
    }

    /// <summary>The camera scroll: on at the given speed until the camera reaches <see cref="pointCam"/>.</summary>
    public void MoveCam(float speedCam)
    {
        var view = cam.GetComponent<Camera>();
        if (X(cam) < pointCam) SetVelocity(view, speedCam, 0f);
        else SetVelocity(view, 0f, 0f);
    }

    public void ResetBool()
    {
        checkCam = false;
        isMoveTumbo1 = isMoveTumbo2 = isMoveTumbo3 = false;
        isAnimTumbo1 = isAnimTumbo2 = isAnimTumbo3 = false;
        isMoveWenna1 = isMoveWenna2 = isMoveWenna3 = false;
        isAnimWenna1 = isAnimWenna2 = isAnimWenna3 = false;
        isMoveGreenMonster1 = isMoveGreenMonster2 = isMoveGreenMonster3 = false;
        isAnimGreenMonster1 = isAnimGreenMonster2 = isAnimGreenMonster3 = false;
    }

    /// <summary>
    /// Moving on in place: no answer of the wave just won may carry into the next one, so all three answer
    /// flags go before the next wave's gate opens on the same objects.
    /// </summary>
    static void ClearAnswers()
    {
        Answer.checkYes = false;
        Answer.checkNo = false;
        Answer.checkYesADS = false;
    }

    /// <summary>Lights entry n of the HUD's wave progress.</summary>
    static void Highlight(int n) => UI_Game.ins.listLevel[n].GameObject.SetActive(true);
}
