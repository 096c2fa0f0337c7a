using Engine;

namespace Game;

/// <summary>
/// The crocodile of the river scenes.
/// </summary>
public class Crocodile : Component
{
    // Clip names of this actor's rig, in the order the scripts know them; the values are authored in the actor's template.
    public string eat_up, eat_up2, eat_up3, idle, attack, wheeze_fire;
    public string panic1;

    public SkeletonAnimation skeletonAnimation;
    public AnimationState spineAnimationState;
    public Skeleton skeleton;
    public Rigidbody2D rigibody2d;
    public Collider2D collider2d;

    protected override void Start() => ActorRig.Cache(this, out skeletonAnimation, out spineAnimationState, out skeleton);
}
