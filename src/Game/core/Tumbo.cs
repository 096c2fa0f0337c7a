using Engine;

namespace Game;

/// <summary>
/// The hero, and every villain built on his rig (the black, purple, zombie and skeleton ones wear skins of it).
/// Scripts move and animate it; the component only hands them the animation handles and the clip names.
/// </summary>
public class Tumbo : Component
{
    public static Tumbo ins;

    // Clip names of this actor's rig, in the order the scripts know them; the values are authored in the actor's template.
    public string move_normal, move_normal2, panic, thinking, tiptoe, falling;
    public string falling2, falling2_to_Idle, idle2, idle, idle3, idle4;
    public string idle5, die, jump_start, jump_to_cling, jump_middle, jump_end;
    public string climb, climb2, climb3, cheer, pour_water_start, pour_water_middle;
    public string pour_water_end, put_the_wooden_bridge, trap, trapped, trapped_Crying, run_scare1;
    public string angry, run_angry1, run_angry2, die2, push_start, push_middle;
    public string push_end, run_normal1, money_direction, bow_down, bow_down_idle, whistle;
    public string take_money, wave1, help_Wenna, falling3, idle6, idle7;
    public string idle8, idle9, laught1, squat, jump_start2, jump_middle2;
    public string jump_middle2_to_falling4, push_the_rock, pull_up, take_diamond, drop_diamond, take_knife;
    public string jump_to_bigbasket, panic4, drop_bomb, take_diamond2, langh2, take_pickaxe;
    public string dig, cry, eat_garlic, idle11, fishing, fishing_up;
    public string panic6, idle12, idle13, throw_chili, throw_knife, take_chickendrumstick;
    public string falling5, falling4, falling5_to_idle, laugh3, thrown_bucket, panic2;
    public string throw_meat, take_foot, cry2, die3, move_hamburger, drop_hamburger;
    public string move_donut1, drop_donut1, move_chickendrumstick, drop_chickendrumstick, move_apple, drop_apple;
    public string move_bomb, make_bridge, idle_bridge, break_bridge, die4, die5;
    public string throw_bomb, idle14, move_hand_up, move_normal3, cling2, die6;
    public string take_diaper, idle15, cling2_to_idle, move_normal4, thinking2, falling2_to_idle16;
    public string idle16, panic5, push_Zoombie, idle_bomb, falling6, idle17;
    public string idle18, attack, ghosh_up, ghosh_up_to_idle, throttle, idle_throttle;
    public string roar, kick, push_up_rock, climb4, idle19, die7;
    public string idle10, falling7, throw_tumbo, move_book, move_car, move_heart;
    public string move_flowers, move_house, move_diamond, drop_book, drop_car, drop_heart;
    public string drop_flowers, drop_house, drop_diamond2, move_scare1, pull_rope, idle20;
    public string idle21, attack2, squat2, thinking3, take_chickendrumstick2, give_chickendrumstick2;
    public string throw_chickendrumstick2, get_hit, get_hit2, take_apple, give_apple2, give_apple3;
    public string idle_apple, idle_apple2, move_apple2, attack3, idle22, run_hand_up;
    public string run_Apple, throw_Apple, idle23, idle24, idle25, take_purple;
    public string jump_start3, jump_midlle3, jump_end3, jump_start4, jump_midlle4, jump_end4;
    public string cry3, run_scare2, falling4_to_idle16, idle26, falling8, help_Wenna2;
    public string cling_leg_start, cling_leg_middle, cling_leg_end, idle27, idle28, climb5;
    public string attack5, attack4, get_hit3, run_angry3, take_garlic, eat_garlic2;
    public string squat3, eat_chickendrumstick, take_spear, idle_spear, take_money2, run_money;
    public string run_evil, take_saw, move_saw, attack_saw, idle_saw;

    public SkeletonAnimation skeletonAnimation;
    public AnimationState spineAnimationState;
    public Skeleton skeleton;
    /// <summary>The thought bubble shown while the player is asked.</summary>
    public GameObject think;
    public GameObject questionThinking;
    public Rigidbody2D rigibody2d;
    public Collider2D collider2d;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        // the bubble belongs to the question; a scene that left it showing still starts without it
        if (think != null) think.SetActive(false);
        ActorRig.Cache(this, out skeletonAnimation, out spineAnimationState, out skeleton);
    }
}
