using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Tumbo and Wenna against the green monster, four times: Wenna hanging over a pit (wave 1), Tumbo fallen into
/// a pit (wave 2), a pit to cross with a paid third answer worth 50 coins (wave 3) and a rope trap that ends the
/// level (wave 4). Every wave waits a frame before its gate, moves on by reloading the scene, and reads top to
/// bottom as it plays: the blocks of its pass, each timed step written inside the block that starts it.
/// </summary>
public partial class Level_1 : LevelScript
{
    public static Level_1 ins;

    // Camera and backdrop
    public GameObject cam;
    public GameObject backGround;

    // Actors
    public Tumbo tumboPref;
    public Wenna wennaPref;
    public Duck duckPref1;
    public Duck duckPref2;
    public Green_Monster greenMonsterPref;

    // Scenery
    public List<GameObject> listWave = new();
    public List<GameObject> listBee = new();

    // Props
    public GameObject rock;
    public GameObject water_wave1;
    public GameObject water;
    public GameObject woodPanels;
    public GameObject dayleft;
    public GameObject dayright;
    public GameObject dayLeftCut;
    public GameObject dayRightCut;
    public GameObject stone;

    // Templates
    public GameObject firecrackers;
    public GameObject beehivePref;
    public GameObject beePref;
    public GameObject KnifePref;
    public GameObject bomb;

    // Clones
    public GameObject Firecracker;
    public GameObject BeeHive;
    public GameObject bee;
    public GameObject kinfe;

    // Numbers
    public float rotz;

    // Flags
    public bool checkPLayer, checkwater, checkWater, isWave1;
    public bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3;
    public bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3;
    public bool isMoveWenna1, isMoveWenna2, isMoveWenna3;
    public bool isAnimWenna1, isAnimWenna2, isAnimWenna3, isAnimWenna4;
    public bool isMoveGreenMonster1, isMoveGreenMonster2, isMoveGreenMonster3;
    public bool isAnimGreenMonster1, isAnimGreenMonster2, isAnimGreenMonster3;
    public bool checkcam1, checkcam2, checkcam3, zoomOut, enlarge;
    public bool isMoveDuck1, isMoveDuck2, isAnimDuck1, isAnimDuck2;
    public bool checkMoveBee;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        Hide(water);
        Hide(woodPanels);
        ResetBool();
    }

    protected override void Update()
    {
        if (!UI_Game.ins.checkPause) HomeBees(listBee, greenMonsterPref.Transform, 0.03f, 0f, null);
        StartWave(Wave1());
        StartWave(Wave2());
        StartWave(Wave3());
        StartWave(Wave4());
    }

    public void NextWave() => GameController.ins.NextWave();

    public void ResetBool()
    {
        checkPLayer = checkwater = false;
        isMoveTumbo1 = isMoveTumbo2 = isMoveTumbo3 = false;
        isAnimTumbo1 = isAnimTumbo2 = isAnimTumbo3 = false;
        isMoveWenna1 = isMoveWenna2 = isMoveWenna3 = false;
        isAnimWenna1 = isAnimWenna2 = isAnimWenna3 = isAnimWenna4 = false;
        isMoveGreenMonster1 = isMoveGreenMonster2 = isMoveGreenMonster3 = false;
        isAnimGreenMonster1 = isAnimGreenMonster2 = isAnimGreenMonster3 = false;
        isMoveDuck1 = isMoveDuck2 = isAnimDuck1 = isAnimDuck2 = false;
        checkcam1 = checkcam2 = checkcam3 = false;
    }

    /// <summary>
    /// One step of a zoom in and back out on <see cref="cam"/>, panning as it goes; whoever binds it calls it
    /// on every frame.
    /// </summary>
    public void ZoomCamera(float movecam, float zoomcam)
    {
        if (cam == null) throw new InvalidOperationException($"{GameObject.Path}: ZoomCamera needs a camera object in 'cam'.");
        var camera = cam.GetComponent<Camera>()
                     ?? throw new InvalidOperationException($"{cam.Path} has no camera.");
        var t = cam.Transform;
        if (!zoomOut)
        {
            if (camera.OrthographicSize > 5f)
            {
                camera.OrthographicSize -= zoomcam;
                t.Position -= new System.Numerics.Vector3(movecam, 0f, 0f);
            }
            else
            {
                zoomOut = true;
                enlarge = true;
            }
        }
        if (enlarge)
        {
            camera.OrthographicSize += zoomcam;
            t.Position += new System.Numerics.Vector3(movecam, 0f, 0f);
            if (camera.OrthographicSize >= 5.5f) zoomOut = enlarge = checkcam1 = checkcam2 = false;
        }
    }
}
