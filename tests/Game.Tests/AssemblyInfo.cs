// The engine keeps one running world behind its static facades, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
