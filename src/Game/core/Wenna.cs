/*
 * Holds the clip names and rig handles that the level scripts use to animate this actor. Awake
 * publishes the instance in a static field; Start then has ActorRig fill the three animation
 * fields and hide the leading children. The level waves do the rest from outside: they pass a clip
 * field together with the actor to their animation helpers.
 */
using Engine;

namespace Game;

/// <summary>
/// The heroine. Her first two children are her bubble and her effect marks, which only the scripts show.
/// </summary>
public class Wenna : Component
{
    /// <summary>
    /// Each Awake overwrites this, so it refers to the Wenna that woke last.
    /// </summary>
    public static Wenna ins;

    // Clip names of this actor's rig, in the order the scripts know them; the values are authored in the actor's template.
    public string idle, idle2, wave, move_normal, move_scare1, cling;
    public string cling2, falling, falling2, falling3, falling2_to_idle2, panic2;
    public string panic3, panic4, die, pull_up, cheer, panic;
    public string thinking, throw_bomb, throw_beehive, throw_meat, throw_knife, jump_Start;
    public string jump_middle, jump_end, climb, take_spear, idle_spear, run_scare1;
    public string idle_scare1, kneel_scare1, kneel_scare2, kneel_scare3, kneel_to_thinking2, pour_water_start;
    public string pour_water_middle, pour_water_end, panic5, trundle, pour_stand_start, pour_stand_middle;
    public string pour_stand_end, run_normal1, put_the_wooden_bridge, run_with_monkey, run_angry1, idle_angry1;
    public string kick, laugh1, idle4, idle3, step_up, take_monkey;
    public string step_down, wave_chickendrumstick, kick2, takemoney2, idle5, throw_box;
    public string throw_meat2, die2, idle6, idle7, die3, pull_robe;
    public string idle8, wave_apple, laugh2, laugh3, falling4, falling5;
    public string move_evil, take_hamburger, eat_hamburger, take_donut, eat_donut, fart1;
    public string laugh4, take_chickendrumstick, take_chickendrumstick_up, eat_chickendrumstick, take_apple, eat_apple;
    public string fat, idle10, idle11, idle12, idle13, idle14;
    public string idle15, idle17, panic6, squat, move_hand_up, take_box1;
    public string take_box2, run_with_box, climb2, idle16, push_up, move_hand_up2;
    public string throw_skeleton, pull_rope2, bow_down, bowdown_Idle, take_chickendrumstick2, climb3;
    public string idle19, idle20, take_apple2, throw_apple, fart2, run_scare3;
    public string take_purple, throw_purple, idle_scare2, idle21, jump_star3, jump_midlle3;
    public string falling2_to_idle19, falling6, escape, idle9, run_angry2, idle_leg;
    public string help_purple_start, help_purple_middle, help_purple_end, move_normal2, throw_leg, idle22;
    public string falling7, falling7_to_Idle, throw_garlic, call;

    /// <summary>
    /// This and the next two fields are null until Start has run, as ActorRig.Cache fills them
    /// through its out parameters.
    /// </summary>
    public SkeletonAnimation skeletonAnimation;
    public AnimationState spineAnimationState;
    public Skeleton skeleton;
    /// <summary>
    /// Start does not fill this one, unlike the three fields above.
    /// </summary>
    public Rigidbody2D rigibody2d;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        ActorRig.Cache(this, out skeletonAnimation, out spineAnimationState, out skeleton);
        // Child order matters here: Level1's second wave shows child 1 when she stops at the pit
        // and hides it again once an answer is chosen.
        ActorRig.HideChildren(this, 2);
    }
}
