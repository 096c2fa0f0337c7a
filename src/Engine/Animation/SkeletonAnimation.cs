namespace Engine;

/// <summary>
/// Animates an actor's skeleton: holds its <see cref="Skeleton"/> and its <see cref="AnimationState"/>, built
/// from the authored rig when the component is created (or on first use), with the initial skin and clip.
/// Advanced with the tweens at frame step 8 on the scaled clock, so a time scale of 0 freezes it; an inactive
/// or disabled one holds its pose. A <see cref="SkeletonRenderer"/> on the same object draws it in the world, a
/// <see cref="SkeletonGraphic"/> inside a UI canvas.
/// </summary>
public sealed class SkeletonAnimation : Component, IWorldAware
{
    Rig _rig;
    Rig _builtFrom;
    Skeleton _skeleton;
    AnimationState _state;

    [Authored]
    public Rig Rig
    {
        get => _rig;
        set { _rig = value; _skeleton = null; _state = null; }
    }

    /// <summary>The skin to start with; empty for the rig's default skin.</summary>
    [Authored] public string InitialSkin { get; set; }

    /// <summary>The clip to start on track 0; empty to start still in the setup pose.</summary>
    [Authored] public string AnimationName { get; set; }

    [Authored] public bool Loop { get; set; } = true;

    /// <summary>Speed of this actor's animation on top of the game's time scale.</summary>
    [Authored] public float TimeScale { get; set; } = 1f;

    public Skeleton Skeleton { get { EnsureBuilt(); return _skeleton; } }

    public AnimationState AnimationState { get { EnsureBuilt(); return _state; } }

    void IWorldAware.EnteredWorld(World world) => world.GetSystem<SkeletonSystem>().Add(this);

    protected internal override void Awake() => EnsureBuilt();

    /// <summary>Rebuilds skeleton and state from the rig, dropping what played (handles taken before go stale).</summary>
    public void Initialize()
    {
        _skeleton = null;
        EnsureBuilt();
    }

    void EnsureBuilt()
    {
        if (_skeleton != null && _builtFrom == _rig) return;
        string owner = GameObject != null ? $"SkeletonAnimation on {GameObject.Path}" : "SkeletonAnimation";
        var rig = _rig;
        if (rig == null)
        {
            Log.Error($"{owner} has no rig; it shows nothing and plays nothing.");
            rig = Rig.Empty("(none)");
        }
        _builtFrom = _rig;
        _skeleton = new Skeleton(rig) { Owner = owner };
        _state = new AnimationState(rig) { Owner = owner };
        if (!string.IsNullOrEmpty(InitialSkin)) _skeleton.SetSkin(InitialSkin);
        if (!string.IsNullOrEmpty(AnimationName)) _state.SetAnimation(0, AnimationName, Loop);
        _state.Apply(_skeleton);
        _skeleton.UpdateWorldTransform();
    }

    /// <summary>One frame: the clock, then the pose.</summary>
    internal void Advance(float scaledDelta)
    {
        EnsureBuilt();
        float scale = TimeScale;
        _state.Update(scale > 0f && float.IsFinite(scale) ? scaledDelta * scale : 0f);
        _state.Apply(_skeleton);
        _skeleton.UpdateWorldTransform();
    }
}
