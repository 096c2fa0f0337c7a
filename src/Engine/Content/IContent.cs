namespace Engine;

/// <summary>
/// Where scenes, templates and assets come from. The content loader reads them from the content folder;
/// tests may supply their own.
/// </summary>
public interface IContent
{
    /// <summary>Builds the root objects of a scene, outside any world (the world adopts and wakes them).</summary>
    IReadOnlyList<GameObject> LoadScene(string name);

    /// <summary>An object template by name (loaded once, then shared).</summary>
    GameObject GetTemplate(string name);

    /// <summary>An asset by name (sprite, sound clip, rig ...).</summary>
    T GetAsset<T>(string name) where T : class;

    /// <summary>Whether a scene of that name exists.</summary>
    bool HasScene(string name);
}
