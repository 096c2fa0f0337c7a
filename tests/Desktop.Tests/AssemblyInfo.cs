// The engine keeps one running world behind its static facades, and MonoGame one window, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
