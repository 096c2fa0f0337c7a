using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Wenna's suitors. Wave 1: Tumbo and the black villain bring her gifts in turn and she picks one of them;
/// wave 2: the heroes fall into a pit and the villain lowers a rope; wave 3: her bridge collapses behind her
/// and Tumbo is left on the far side with the villain at his back; wave 4: the heroes stand in a pit and the
/// villain drops them a chicken drumstick (a paid third answer lets Tumbo eat it himself), which ends the level.
/// Each wave routine reads top to bottom as the scene plays: the blocks of its pass, each named by the beat it
/// plays and each timed step written inside the block that starts it.
/// </summary>
public partial class Level9 : LevelScript
{
    // Backdrop and actors
    public GameObject backGround;
    public Tumbo tumboPref;
    public Tumbo blackPref;
    public Wenna wennaPref;

    // Scenery
    public List<GameObject> listWave = new();

    // Wave 1: the gifts
    public GameObject books;
    public GameObject diamond;
    public GameObject hearts;
    public GameObject flowers;
    public GameObject car;
    public GameObject house;
    public GameObject heartHead;
    public GameObject shitPref;

    // Wave 2: the rope and the pit's water
    public GameObject rope;
    public GameObject rope_LeftCut;
    public GameObject water_Wave2;

    // Wave 3: the bridges
    public GameObject woodWenna;
    public GameObject woodTumbo;

    // Wave 4: the drumstick, the smoke and the pit's water
    public GameObject chickendrumstick;
    public GameObject Vfx_Smokefighting;
    public GameObject water_4;

    public int numbershit = 30;
    public float startTime;

    // One-shot flags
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

    protected override void Start()
    {
        backGround.Transform.SetParent(GameController.ins.cam.Transform, true);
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

    /// <summary>Clears the wave flags; <see cref="resetWave1"/>, <see cref="isObjFly1"/> and <see cref="isObjFly2"/> keep their values.</summary>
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
    }

    /// <summary>Shows the scenery of one wave only.</summary>
    public void ActiveWave(int index) => ShowOnlyLogged(listWave, index);

    // She waves at whoever brings the gift.
    void WennaWaves()
    {
        SetAnimation(wennaPref, wennaPref.idle, true);
        QueueAnimation(wennaPref, wennaPref.wave, false, 0f);
        QueueAnimation(wennaPref, wennaPref.idle, true, 0f);
    }

    // A gift floats up and then drifts after the couple.
    static void Float(GameObject gift, float riseSpeed, float driftX)
    {
        if (Y(gift) < 0.5f)
        {
            var anim = Child(gift, 0).GetComponent<Animator>();
            if (anim != null) anim.Enabled = true;
            SetKinematic(gift);
            SetVelocity(gift, 0f, riseSpeed);
        }
        else SetVelocity(gift, driftX, 0f);
    }
}
