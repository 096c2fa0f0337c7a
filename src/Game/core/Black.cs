using Engine;

namespace Game;

/// <summary>
/// The black villain placed by a scene on Tumbo's rig: the first clip names of <see cref="Tumbo"/>, always in the skin "Black".
/// </summary>
public class Black : Component
{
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
    public string dig, cry, eat_garlic, idle11;

    public SkeletonAnimation skeletonAnimation;
    public AnimationState spineAnimationState;
    public Skeleton skeleton;

    protected override void Start()
    {
        if (ActorRig.Cache(this, out skeletonAnimation, out spineAnimationState, out skeleton)) skeleton.SetSkin("Black");
    }
}
