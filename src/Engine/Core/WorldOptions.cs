namespace Engine;

/// <summary>How a world is set up: its scenes, content, storage, clock, seed and the game's own layers.</summary>
public sealed class WorldOptions
{
    public BuildList BuildList { get; set; }
    public IContent Content { get; set; }

    /// <summary>The preferences file; null keeps the store in memory.</summary>
    public string PreferencesPath { get; set; }

    /// <summary>The folder for the game's files (preferences, logs, settings of the local services).</summary>
    public string DataFolder { get; set; }

    /// <summary>Why the data folder cannot hold the game's files this run (already reported); the preferences are then only read, never written.</summary>
    public string DataFolderProblem { get; set; }

    public IClock Clock { get; set; }
    public int? Seed { get; set; }

    /// <summary>
    /// The game's own layers, made with the world after the engine's and called in this order within each
    /// step (see <see cref="World"/>). Each entry makes a fresh layer, so one options object can set up several worlds.
    /// </summary>
    public List<Func<EngineSystem>> Systems { get; } = new();
}
