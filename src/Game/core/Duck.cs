using Engine;

namespace Game;

/// <summary>
/// The duck (and its ducklings, the same rig in the skin "Duckling"): it flies from its first frame until a script says otherwise.
/// </summary>
public class Duck : Component
{
    // Clip names of this actor's rig, in the order the scripts know them; the values are authored in the actor's template.
    public string fly, move, jump_start, jump_middle, jump_end, idle1;
    public string idle2, fly2, falling1;

    public Rigidbody2D rigibody2d;
    public Collider2D collider2d;
    public SkeletonAnimation skeletonAnimation;
    public AnimationState spineAnimationState;
    public Skeleton skeleton;

    protected override void Start()
    {
        if (ActorRig.Cache(this, out skeletonAnimation, out spineAnimationState, out skeleton)) spineAnimationState.SetAnimation(0, fly, true);
    }
}
