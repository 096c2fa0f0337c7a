/*
 * Searches the world by scanning _objects in order of registration, or by walking down from scene
 * roots for a path. Nothing is indexed, so each call costs a pass over the objects. Destroyed
 * objects stay in _objects until SweepLists runs, which is why the scans test _destroyed
 * themselves.
 */
namespace Engine;

// Lookups of objects by tag, type and path.
public sealed partial class World
{
    internal List<GameObject> FindWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var go in _objects) if (!go._destroyed && go.Tag == tag && go.ActiveInHierarchy) list.Add(go);
        return list;
    }

    internal T FindObjectOfType<T>() where T : Component
    {
        foreach (var go in _objects)
        {
            if (go._destroyed || !go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            // A disabled component is passed over here, whereas FindObjectsOfType returns disabled
            // ones too.
            if (c != null && c._enabled) return c;
        }
        return null;
    }

    internal List<T> FindObjectsOfType<T>() where T : Component
    {
        var list = new List<T>();
        foreach (var go in _objects)
        {
            if (go._destroyed || !go.ActiveInHierarchy) continue;
            foreach (var c in go._components) if (c is T t && !c._destroyed) list.Add(t);
        }
        return list;
    }

    /// <summary>An object by path from a root of the active or persistent scene ("Canvas/Panel"), or by name anywhere.</summary>
    public GameObject FindByPath(string path, bool activeOnly)
    {
        if (string.IsNullOrEmpty(path)) return null;
        string trimmed = path.TrimStart('/');
        string[] parts = trimmed.Split('/');
        foreach (var scene in new[] { ActiveScene, PersistentScene })
        {
            foreach (var root in scene.RootObjects)
            {
                // Failing under one root does not end the search: another root of the same name,
                // or the persistent scene, may still hold the rest of the path.
                if (root.Name != parts[0]) continue;
                var t = parts.Length == 1 ? root.Transform : root.Transform.Find(string.Join('/', parts, 1, parts.Length - 1));
                if (t != null && (!activeOnly || t.GameObject.ActiveInHierarchy)) return t.GameObject;
            }
        }
        // A leading slash rules out this fallback: "/Panel" must be a root, while "Panel" may be
        // at any depth.
        if (parts.Length == 1 && !path.StartsWith('/'))
            foreach (var go in _objects)
                if (!go._destroyed && go.Name == path && (!activeOnly || go.ActiveInHierarchy)) return go;
        return null;
    }
}
