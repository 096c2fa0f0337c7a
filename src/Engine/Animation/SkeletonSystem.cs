namespace Engine;

/// <summary>Advances every skeleton animation of the world at frame step 8, in creation order.</summary>
public sealed class SkeletonSystem : EngineSystem
{
    static readonly Predicate<SkeletonAnimation> Gone = static a => a.IsDestroyed;

    readonly List<SkeletonAnimation> _animations = new(32);
    bool _sweep;

    public int Count => _animations.Count;

    internal void Add(SkeletonAnimation animation) => _animations.Add(animation);

    protected internal override void Animate(float scaledDelta, float unscaledDelta)
    {
        if (_sweep) { _animations.RemoveAll(Gone); _sweep = false; }
        // A completion handler may create actors; they start moving next frame.
        int n = _animations.Count;
        for (int i = 0; i < n; i++)
        {
            var a = _animations[i];
            if (a.IsDestroyed) { _sweep = true; continue; }
            if (!a.IsActiveAndEnabled) continue;
            try { a.Advance(scaledDelta); }
            catch (Exception e) { Log.Error($"Animating {a.DescribeForError()} failed: {e}"); }
        }
    }

    protected internal override void ObjectRemoved(GameObject go) => _sweep = true;
}
