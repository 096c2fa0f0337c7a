namespace Engine;

// The engine layers of a world: made with it, in one fixed order, and called in that order within each step.
public sealed partial class World
{
    /// <summary>
    /// The engine's own layers, in their order: UI (turns pointer events into clicks), physics, tweens, clip
    /// animators, skeletal animation, sound, drawing. Tweens come before the actors' animation, so a clip set
    /// by a tween's completion already moves in the same frame; sound comes last for the same reason.
    /// </summary>
    static readonly Func<EngineSystem>[] EngineLayers =
    [
        () => new UiSystem(),
        () => new PhysicsSystem2D(),
        () => new TweenSystem(),
        () => new AnimatorSystem(),
        () => new SkeletonSystem(),
        () => new SoundSystem(),
        () => new RenderSystem(),
    ];

    /// <summary>
    /// Every layer of this world, in the order each step calls them: the engine's own (see
    /// <see cref="EngineLayers"/>), then the game's, in the order <see cref="WorldOptions.Systems"/> lists them.
    /// A layer the world was not made with joins at the end on first use through <see cref="GetSystem{T}"/>.
    /// </summary>
    public IReadOnlyList<EngineSystem> Systems => _systems;

    void RegisterSystems()
    {
        foreach (var make in EngineLayers) AddSystem(make());
        foreach (var make in Options.Systems)
        {
            var system = make?.Invoke() ?? throw new InvalidOperationException("A game layer of the world options made no system.");
            AddSystem(system);
        }
    }

    void AddSystem(EngineSystem system)
    {
        system.World = this;
        _systems.Add(system);
    }

    /// <summary>The layer of type <typeparamref name="T"/>; one the world was not made with is added at the end.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        foreach (var s in _systems) if (s is T t) return t;
        var created = new T();
        AddSystem(created);
        return created;
    }

    public T FindSystem<T>() where T : class
    {
        foreach (var s in _systems) if (s is T t) return t;
        return null;
    }
}
