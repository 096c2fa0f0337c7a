using Engine;

namespace Game;

/// <summary>What every actor does on its first frame: takes the handles of its own skeletal animation.</summary>
internal static class ActorRig
{
    /// <summary>
    /// The animation component of the actor's object, its animation state and its skeleton. An actor without
    /// one is an authoring mistake: it is named in the log and the handles stay empty.
    /// </summary>
    public static bool Cache(Component actor, out SkeletonAnimation animation, out AnimationState state, out Skeleton skeleton)
    {
        animation = actor.GetComponent<SkeletonAnimation>();
        if (animation == null)
        {
            Log.Error($"{actor.GetType().Name} on {actor.GameObject.Path} has no SkeletonAnimation; its scripts cannot animate it.");
            state = null;
            skeleton = null;
            return false;
        }
        state = animation.AnimationState;
        skeleton = animation.Skeleton;
        return true;
    }

    /// <summary>Hides the first <paramref name="count"/> children; a missing one is named in the log.</summary>
    public static void HideChildren(Component actor, int count)
    {
        var t = actor.Transform;
        for (int i = 0; i < count; i++)
        {
            if (i < t.ChildCount) t.GetChild(i).GameObject.SetActive(false);
            else Log.Error($"{actor.GetType().Name} on {actor.GameObject.Path} has no child {i} to hide (it needs {count}).");
        }
    }
}
