using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The graveyard level. Wave 1: Tumbo leaves a gift at a grave and the black villain rises from it; wave 2:
/// the villain, now a skeleton, chases him to the edge of a pit where Wenna waits; wave 3: the heroes climb out
/// and face him; wave 4: he throws Tumbo to a crocodile and Wenna has to save him (a paid third answer calls
/// the green monster). Each wave routine reads top to bottom as the scene plays: the blocks of its pass, each
/// named by the beat it plays and each timed step written inside the block that starts it.
/// </summary>
public partial class Level8 : LevelScript
{
    public GameObject backGround;

    // Actors
    public Tumbo tumboPref;
    public Tumbo blackPref;
    public Tumbo skeletonPref;
    public Wenna wennaPref;
    public Green_Monster greenMonsterPref;
    public Crocodile crocodilePref;

    // Scenery: entry 0 the graveyard, entry 1 the pit of waves 2 and 3, entry 2 the crocodile pit.
    public List<GameObject> listWave = new();

    // Props and effect templates
    public GameObject shit_wave1;
    public GameObject meat_wave1;
    public GameObject Vfx_Smoke;
    public GameObject rock;
    public GameObject bomb_wave3;
    public GameObject Vfx_bomb;

    // Numbers
    public float rotZ = -90f;
    public float rotZRock;

    // Flags
    public bool resetWave, resetWave1, checkwater, checkCam;
    public bool isMoveTumbo1, isMoveTumbo2, isMoveTumbo3, isMoveTumbo4, isMoveTumbo5;
    public bool isAnimTumbo1, isAnimTumbo2, isAnimTumbo3, isAnimTumbo4, isAnimTumbo5;
    public bool isMoveWenna1, isMoveWenna2, isMoveWenna3, isMoveWenna4;
    public bool isAnimWenna1, isAnimWenna2, isAnimWenna3, isAnimWenna4;
    public bool isMoveGreenMonster1, isMoveGreenMonster2, isMoveGreenMonster3;
    public bool isAnimGreenMonster1, isAnimGreenMonster2, isAnimGreenMonster3;
    public bool isMoveCrocodile1, isMoveCrocodile2, isMoveCrocodile3;
    public bool isAnimCrocodile1, isAnimCrocodile2, isAnimCrocodile3;
    public bool isMoveBlack, isMoveBlack1, isMoveBlack2, isMoveBlack3, isMoveBlack4, isMoveBlack5, ismoveBlack6, ismoveBlack7;
    public bool isAnimBlack1, isAnimBlack2, isAnimBlack3, isAnimBlack4, isAnimBlack5, isAnimBlack6, isAnimBlack7;
    public bool isMoveZoombie, isAnimZoombie;


    protected override void Start()
    {
        backGround.Transform.SetParent(Cam.Transform, true);
        foreach (var root in listWave) Hide(root);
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

    /// <summary>Clears the waves' one-shot flags, as the first frame does; the second set-up flag is left as it is.</summary>
    public void ResetBool()
    {
        resetWave = false;
        checkwater = checkCam = false;
        isMoveTumbo1 = isMoveTumbo2 = isMoveTumbo3 = isMoveTumbo4 = isMoveTumbo5 = false;
        isAnimTumbo1 = isAnimTumbo2 = isAnimTumbo3 = isAnimTumbo4 = isAnimTumbo5 = false;
        isMoveWenna1 = isMoveWenna2 = isMoveWenna3 = isMoveWenna4 = false;
        isAnimWenna1 = isAnimWenna2 = isAnimWenna3 = isAnimWenna4 = false;
        isMoveGreenMonster1 = isMoveGreenMonster2 = isMoveGreenMonster3 = false;
        isAnimGreenMonster1 = isAnimGreenMonster2 = isAnimGreenMonster3 = false;
        isMoveCrocodile1 = isMoveCrocodile2 = isMoveCrocodile3 = false;
        isAnimCrocodile1 = isAnimCrocodile2 = isAnimCrocodile3 = false;
        isMoveBlack = isMoveBlack1 = isMoveBlack2 = isMoveBlack3 = isMoveBlack4 = isMoveBlack5 = ismoveBlack6 = ismoveBlack7 = false;
        isAnimBlack1 = isAnimBlack2 = isAnimBlack3 = isAnimBlack4 = isAnimBlack5 = isAnimBlack6 = isAnimBlack7 = false;
        isMoveZoombie = isAnimZoombie = false;
    }

    /// <summary>Shows the scenery root of one wave and hides the others.</summary>
    public void ActiveWave(int index) => ShowOnlyLogged(listWave, index);

    /// <summary>Black turns from lying in the grave toward upright, 250 degrees a second, while he is not yet upright.</summary>
    void StandBlackUp()
    {
        if (rotZ < 0f)
        {
            rotZ += 250f * Time.DeltaTime;
            SetRotationZ(blackPref, rotZ);
        }
    }

    /// <summary>And back down to lying, while he is not yet lying.</summary>
    void LayBlackDown()
    {
        if (rotZ > -90f)
        {
            rotZ -= 250f * Time.DeltaTime;
            SetRotationZ(blackPref, rotZ);
        }
    }

    static void SetRotationZ(GameObject obj, float z) => obj.Transform.EulerAngles = new Vector3(0f, 0f, z);
    static void SetRotationZ(Component c, float z) => SetRotationZ(c.GameObject, z);

    /// <summary>A puff of smoke at an actor, a little larger than the heroes.</summary>
    GameObject SmokeAt(Component actor, float up, float? scale = null)
    {
        var p = actor.Transform.Position;
        var smoke = CloneAt(Vfx_Smoke, p.X, p.Y + up, p.Z);
        if (scale is float k) SetScale(smoke, k, k, k);
        return smoke;
    }

}
