using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads the game's authored content: scenes from scenes/NAME.json, templates from templates/NAME.json (read
/// once, then shared) and assets through <see cref="AssetKinds"/> (one instance per name). Loading is strict:
/// anything the loader cannot place exactly is a <see cref="ContentException"/> naming the file and the place.
/// The format is described in content/FORMAT.md.
/// </summary>
public sealed class ContentLoader : IContent
{
    /// <summary>The scenes folder's file that lists the build order; it is not a scene itself.</summary>
    public const string BuildListName = "buildlist";

    readonly Dictionary<string, GameObject> _templates = new();
    readonly Dictionary<string, GameObject> _templatesInProgress = new(); // value null until the tree exists
    readonly Dictionary<(Type, string), object> _assets = new();
    // Each scene is read and parsed once; its built trees are kept out of any world and every load gets a copy,
    // so a wave reload rebuilds from memory.
    readonly Dictionary<string, GameObject[]> _scenes = new();

    static ContentLoader() => RegisterBuiltInKinds();

    // Pictures are an asset kind from the start, like sounds and rigs, so that copies made before any
    // content is read still know a sprite for an asset they share.
#pragma warning disable CA2255 // the engine's asset kinds are registered when it loads
    [System.Runtime.CompilerServices.ModuleInitializer]
#pragma warning restore CA2255
    internal static void RegisterOnLoad() => RegisterBuiltInKinds();

    /// <summary>Reads from the given content folder, or the one <see cref="ContentRoot"/> finds.</summary>
    public ContentLoader(string root = null)
    {
        Root = ContentRoot.Find(root);
    }

    public string Root { get; }

    /// <summary>The asset kinds the engine itself knows: sprites from art/**/*.svg.</summary>
    public static void RegisterBuiltInKinds()
    {
        AssetKinds.Register<Sprite>("art", ".svg", SvgSprite.Read);
    }

    // ---- scenes ----

    public bool HasScene(string name)
        => IsSafeName(name) && name != BuildListName && File.Exists(FileOf("scenes", name, ".json"));

    public IReadOnlyList<GameObject> LoadScene(string name)
    {
        if (_scenes.TryGetValue(name, out var kept)) return Cloner.CloneForest(kept);
        var file = OpenFile("scenes", name, ".json", "scene");
        if (name == BuildListName) throw file.Error(null, "this is the build list, not a scene");
        using var doc = file.Parse();
        file.ReadScene(doc.RootElement);
        file.SetFields();
        var roots = file.Roots.ToArray();
        _scenes[name] = roots;
        return Cloner.CloneForest(roots);
    }

    /// <summary>Every scene name under scenes/ (sub-folders included), in name order.</summary>
    public IReadOnlyList<string> SceneNames() => NamesIn("scenes", ".json").Where(n => n != BuildListName).ToArray();

    /// <summary>The build order from scenes/buildlist.json: a list of scene names, the start scene first.</summary>
    public BuildList ReadBuildList()
    {
        var file = OpenFile("scenes", BuildListName, ".json", "build list");
        using var doc = file.Parse();
        var list = new BuildList();
        if (doc.RootElement.ValueKind != JsonValueKind.Array) throw file.Error(null, "expected a list of scene names [\"Home\", ...]");
        int i = 0;
        foreach (var item in doc.RootElement.EnumerateArray())
        {
            string path = $"[{i++}]";
            if (item.ValueKind != JsonValueKind.String) throw file.Error(path, "expected a scene name in quotes");
            var name = item.GetString();
            if (!HasScene(name)) throw file.Error(path, $"no scene '{name}' ({Display(FileOf("scenes", name, ".json"))})");
            if (list.IndexOf(name) >= 0) throw file.Error(path, $"'{name}' is listed twice");
            list.AddFromContent(name);
        }
        return list;
    }

    // ---- templates ----

    public bool HasTemplate(string name) => IsSafeName(name) && File.Exists(FileOf("templates", name, ".json"));

    public GameObject GetTemplate(string name) => TemplateFor(name, forInstance: false);

    public IReadOnlyList<string> TemplateNames() => NamesIn("templates", ".json").ToArray();

    /// <summary>
    /// A template by name. A reference may point to a template still being built (its tree exists; its fields
    /// are being set), but an instance needs a finished one, so a template that places itself is an error.
    /// </summary>
    internal GameObject TemplateFor(string name, bool forInstance)
    {
        if (_templates.TryGetValue(name, out var done)) return done;
        if (_templatesInProgress.TryGetValue(name, out var partial))
        {
            if (partial != null && !forInstance) return partial;
            throw new ContentException(Display(FileOf("templates", name, ".json")), null, forInstance
                ? $"template '{name}' places itself (directly or through other templates)"
                : $"template '{name}' is referred to while its own objects are still being built (it places a template that refers back to it)");
        }
        var file = OpenFile("templates", name, ".json", "template");
        _templatesInProgress[name] = null;
        try
        {
            using var doc = file.Parse();
            var root = file.ReadTemplate(doc.RootElement, name.Substring(name.LastIndexOf('/') + 1));
            root._sharedTemplate = true;
            _templatesInProgress[name] = root;
            file.SetFields();
            _templates[name] = root;
            return root;
        }
        finally { _templatesInProgress.Remove(name); }
    }

    // ---- assets ----

    public T GetAsset<T>(string name) where T : class => (T)LoadAsset(typeof(T), name);

    /// <summary>Loads (or returns the cached) asset of the kind registered for <paramref name="type"/>; for callers that only know the type at run time.</summary>
    public object LoadAsset(Type type, string name)
    {
        var kind = AssetKinds.For(type) ?? throw new ContentException(null, null, $"no asset kind is registered for {type.Name}");
        var extension = kind.Extension.StartsWith('.') ? kind.Extension : "." + kind.Extension;
        var key = (kind.AssetType, name);
        if (_assets.TryGetValue(key, out var cached)) return cached;
        var full = FileOf(kind.Folder, name, extension);
        if (!IsSafeName(name)) throw new ContentException(null, null, $"'{name}' is not an asset name such as \"heroes/tumbo\"");
        if (!File.Exists(full)) throw new ContentException(Display(full), null, $"no {kind.AssetType.Name} '{name}'");
        object asset;
        try { asset = kind.Load(full, name); }
        catch (ContentException) { throw; }
        catch (Exception e) { throw new ContentException(Display(full), null, e.Message, e); }
        if (asset == null) throw new ContentException(Display(full), null, $"the {kind.AssetType.Name} loader returned nothing");
        _assets[key] = asset;
        return asset;
    }

    // ---- files ----

    /// <summary>A file as authors see it: "content/scenes/Home.json".</summary>
    public string Display(string fullPath)
        => Path.Combine(Path.GetFileName(Root.TrimEnd(Path.DirectorySeparatorChar)), Path.GetRelativePath(Root, fullPath)).Replace('\\', '/');

    ContentFile OpenFile(string folder, string name, string extension, string what)
    {
        if (!IsSafeName(name))
            throw new ContentException(Display(Path.Combine(Root, folder)), null, $"'{name}' is not a {what} name such as \"Home\" or \"levels/Level1\"");
        var full = FileOf(folder, name, extension);
        if (!File.Exists(full)) throw new ContentException(Display(full), null, $"no such {what}");
        return new ContentFile(this, full, Display(full));
    }

    string FileOf(string folder, string name, string extension) => Path.Combine(Root, folder, name + extension);

    /// <summary>Names come from authored files: they stay inside their folder.</summary>
    static bool IsSafeName(string name)
        => !string.IsNullOrWhiteSpace(name) && !name.StartsWith('/') && !name.Contains('\\') && !Path.IsPathRooted(name)
           && name.Split('/').All(part => part.Length > 0 && part != "." && part != "..");

    IEnumerable<string> NamesIn(string folder, string extension)
    {
        var dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir)) return Array.Empty<string>();
        return Directory.EnumerateFiles(dir, "*" + extension, SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(dir, f)[..^extension.Length].Replace('\\', '/'))
            .OrderBy(n => n, StringComparer.Ordinal);
    }
}
