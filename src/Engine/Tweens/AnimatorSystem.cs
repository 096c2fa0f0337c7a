namespace Engine;

/// <summary>Moves every switched-on <see cref="Animator"/> on in the animation step of the frame, in creation order.</summary>
public sealed class AnimatorSystem : EngineSystem
{
    readonly List<Animator> _animators = new();

    internal void Add(Animator animator) => _animators.Add(animator);

    protected internal override void Animate(float scaledDelta, float unscaledDelta)
    {
        bool sweep = false;
        int n = _animators.Count;
        for (int i = 0; i < n; i++)
        {
            var a = _animators[i];
            if (a.IsDestroyed) { sweep = true; continue; }
            if (a.IsActiveAndEnabled) a.Advance(scaledDelta);
        }
        if (sweep) _animators.RemoveAll(static a => a.IsDestroyed);
    }
}
