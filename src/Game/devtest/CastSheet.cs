using Engine;

namespace Game;

/// <summary>
/// For the cast's look sheets: on the first frame, after the actors have started, every actor of the scene whose
/// name begins with one of its rig's clip names ("cheer left") plays that clip, looping.
/// </summary>
public class CastSheet : Component
{
    protected override void Update()
    {
        foreach (var root in GameObject.Scene.RootObjects)
        {
            var animation = root.GetComponent<SkeletonAnimation>();
            string clip = root.Name.Split(' ')[0];
            if (animation?.Rig?.FindClip(clip) != null) animation.AnimationState.SetAnimation(0, clip, true);
        }
        Enabled = false;
    }
}
