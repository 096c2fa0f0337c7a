using Engine;

namespace Game;

/// <summary>
/// The green monster with the long tongue.
/// </summary>
public class Green_Monster : Component
{
    public static Green_Monster ins;

    // Clip names of this actor's rig, in the order the scripts know them; the values are authored in the actor's template.
    public string move, roar, idle, idle2, idle3, retract_tongue;
    public string tongue_Attack, tongue_Attack2, tongue_Attack3, tongue_Attack4, eat, eat2;
    public string run, faint, falling1, falling1_to_idle2, take_box, open_box;
    public string throw_box, idle4, idle5;

    public SkeletonAnimation skeletonAnimation;
    public AnimationState spineAnimationState;
    public Skeleton skeleton;

    protected override void Awake() => ins = this;

    protected override void Start() => ActorRig.Cache(this, out skeletonAnimation, out spineAnimationState, out skeleton);
}
