namespace Engine;

/// <summary>How a world is set up: its scenes, content, storage, clock and seed.</summary>
public sealed class WorldOptions
{
    public BuildList BuildList { get; set; }
    public IContent Content { get; set; }

    /// <summary>The preferences file; null keeps the store in memory.</summary>
    public string PreferencesPath { get; set; }

    /// <summary>The folder for the game's files (preferences, logs, settings of the local services).</summary>
    public string DataFolder { get; set; }

    public IClock Clock { get; set; }
    public int? Seed { get; set; }
}
