/*
 * Turns the JSON of one scene or template into a tree of game objects. ContentLoader calls Parse,
 * then ReadScene or ReadTemplate, then SetFields; the build list needs only Parse. The read step
 * makes objects and components and queues each component's JSON in _fields, which SetFields hands
 * to the ValueReader member by member. Those queued elements belong to the parsed document, so it
 * must not be disposed before SetFields returns. Errors carry the display path and a JSON path
 * that grows with the recursion.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// One scene or template file being built. Objects and components are made first, then every field is set,
/// so a reference may point to an object that comes later in the file.
/// </summary>
internal sealed class ContentFile
{
    /// <summary>
    /// Each level of children costs two levels of JSON depth, its list and its object, so 256
    /// leaves room for over a hundred nested objects. Deeper input is reported by Parse as invalid
    /// JSON.
    /// </summary>
    static readonly JsonDocumentOptions ParseOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 256,
    };

    static readonly string[] ObjectKeys = { "name", "tag", "layer", "active", "position", "rotation", "scale", "components", "children" };
    /// <summary>
    /// An instance cannot give "tag", "layer" or "children": CheckKeys rejects them as unknown
    /// keys.
    /// </summary>
    static readonly string[] InstanceKeys = { "instance", "name", "active", "position", "rotation", "scale", "components" };

    readonly ContentLoader _loader;
    readonly List<GameObject> _roots = new();
    /// <summary>
    /// Component settings waiting for SetFields, in reading order; Path is kept so that a late
    /// error still names its place in the file.
    /// </summary>
    readonly List<(Component Component, JsonElement Json, string Path)> _fields = new();
    readonly ValueReader _values;

    public ContentFile(ContentLoader loader, string fullPath, string displayPath)
    {
        _loader = loader; FullPath = fullPath; DisplayPath = displayPath;
        _values = new ValueReader(this);
    }

    public string FullPath { get; }
    public string DisplayPath { get; }
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>
    /// Builds the exception without throwing it, so that callers can write "?? throw Error(...)".
    /// </summary>
    public ContentException Error(string path, string detail) => new(DisplayPath, path, detail);

    /// <summary>
    /// Key("objects[0]", "name") gives "objects[0].name"; with an empty path, as at a template's
    /// root, it gives just "name".
    /// </summary>
    public static string Key(string path, string key) => string.IsNullOrEmpty(path) ? key : path + "." + key;

    // ---- reading the file ----

    public JsonDocument Parse()
    {
        string text;
        try { text = File.ReadAllText(FullPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw Error(null, "could not be read: " + e.Message); }
        try { return JsonDocument.Parse(text, ParseOptions); }
        catch (JsonException e)
        {
            var reason = e.Message;
            int cut = reason.IndexOf(" LineNumber:", StringComparison.Ordinal);
            if (cut > 0) reason = reason[..cut];
            throw Error(null, $"not valid JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {reason}");
        }
    }

    /// <summary>A scene: {"objects": [ ... ]}.</summary>
    public void ReadScene(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw Error(null, "expected an object {\"objects\": [ ... ]}");
        CheckKeys(root, "", "objects");
        // A scene without "objects" is valid and has no roots.
        if (root.TryGetProperty("objects", out var objects))
        {
            if (objects.ValueKind != JsonValueKind.Array) throw Error("objects", "expected a list of objects");
            int i = 0;
            foreach (var item in objects.EnumerateArray()) _roots.Add(ReadObject(item, $"objects[{i++}]", null));
        }
    }

    /// <summary>A template: the root object itself, named after the file unless it says otherwise.</summary>
    public GameObject ReadTemplate(JsonElement root, string defaultName)
    {
        // The empty path makes error places start at the root's own keys, such as "components[0]".
        // If the root is itself an instance, defaultName is not used.
        var go = ReadObject(root, "", defaultName);
        _roots.Add(go);
        return go;
    }

    /// <summary>Sets every component field read so far (the whole tree exists by now).</summary>
    public void SetFields()
    {
        foreach (var (component, json, path) in _fields)
        {
            foreach (var property in json.EnumerateObject())
            {
                // These two were already applied when the component was read, so they are not
                // looked up as members.
                if (property.Name is "type" or "enabled") continue;
                _values.SetMember(component, component.GetType(), property.Name, property.Value, Key(path, property.Name));
            }
        }
        _fields.Clear();
    }

    GameObject ReadObject(JsonElement json, string path, string defaultName)
    {
        if (json.ValueKind != JsonValueKind.Object) throw Error(path, "expected an object { \"name\": ... }");
        // This test comes before CheckKeys because the two forms allow different keys.
        if (json.TryGetProperty("instance", out _)) return ReadInstance(json, path);
        CheckKeys(json, path, ObjectKeys);

        string name = json.TryGetProperty("name", out var n) ? ReadText(n, Key(path, "name")) : defaultName;
        // Only a template's root has a default name; scene roots and children pass null, so for
        // them a missing name ends here, as does an empty one.
        if (string.IsNullOrEmpty(name)) throw Error(path, "an object needs a \"name\"");
        var go = new GameObject(name);
        if (json.TryGetProperty("tag", out var tag)) go.Tag = ReadText(tag, Key(path, "tag"));
        if (json.TryGetProperty("layer", out var layer)) go.Layer = (int)_values.Read(layer, typeof(int), Key(path, "layer"));
        ReadPlacement(json, path, go);

        if (json.TryGetProperty("components", out var components))
        {
            if (components.ValueKind != JsonValueKind.Array) throw Error(Key(path, "components"), "expected a list of components");
            int i = 0;
            foreach (var item in components.EnumerateArray()) ReadComponent(item, $"{Key(path, "components")}[{i++}]", go);
        }
        if (json.TryGetProperty("children", out var children))
        {
            if (children.ValueKind != JsonValueKind.Array) throw Error(Key(path, "children"), "expected a list of objects");
            int i = 0;
            foreach (var item in children.EnumerateArray())
            {
                var child = ReadObject(item, $"{Key(path, "children")}[{i++}]", null);
                // Both ends of the link are set by hand and must agree: ResolvePath walks down
                // through _children.
                child.Transform._parent = go.Transform;
                go.Transform._children.Add(child.Transform);
            }
        }
        return go;
    }

    /// <summary>{"instance": "Tumbo", ...}: a copy of a template, with its own name, placement and active flag, and
    /// "components": [{"type": "BoxCollider2D", "isTrigger": true}] to set fields of the copy's own components (the
    /// first of that type on its root object; a scene's cast member differing from the shared template).</summary>
    GameObject ReadInstance(JsonElement json, string path)
    {
        CheckKeys(json, path, InstanceKeys);
        var templateName = ReadText(json.GetProperty("instance"), Key(path, "instance"));
        // With forInstance true, a template still being built is refused, which stops a template
        // that contains itself from recursing without end. The one returned has had its fields
        // set.
        var template = Template(templateName, Key(path, "instance"), forInstance: true);
        // Everything below changes the copy; the template is shared by all its users and must stay
        // as it is.
        var go = Cloner.CloneTree(template);
        if (json.TryGetProperty("name", out var n))
        {
            go.Name = ReadText(n, Key(path, "name"));
            if (go.Name.Length == 0) throw Error(Key(path, "name"), "a name cannot be empty");
        }
        ReadPlacement(json, path, go);
        if (json.TryGetProperty("components", out var components))
        {
            if (components.ValueKind != JsonValueKind.Array) throw Error(Key(path, "components"), "expected a list of component settings");
            int i = 0;
            foreach (var item in components.EnumerateArray()) ReadComponentSettings(item, $"{Key(path, "components")}[{i++}]", go, templateName);
        }
        return go;
    }

    /// <summary>{"type": "BoxCollider2D", ...fields} on an instance: the fields go onto the copy's component of that type.</summary>
    void ReadComponentSettings(JsonElement json, string path, GameObject go, string templateName)
    {
        if (json.ValueKind != JsonValueKind.Object) throw Error(path, "expected the settings of a component { \"type\": ... }");
        // Only duplicates are checked, since the remaining keys are field names that SetFields
        // passes on later.
        CheckUniqueKeys(json, path);
        if (!json.TryGetProperty("type", out var typeJson)) throw Error(path, "the settings need the \"type\" of the component they set");
        string typeName = ReadText(typeJson, Key(path, "type"));
        var type = ComponentTypes.Find(typeName, out var error) ?? throw Error(path, error);
        // A type the copy lacks is an error; settings never add a component.
        var c = go.GetComponent(type) ?? throw Error(path, $"the instance of '{templateName}' has no {typeName} to set");
        if (json.TryGetProperty("enabled", out var enabled)) c._enabled = (bool)_values.Read(enabled, typeof(bool), Key(path, "enabled"));
        // The template's own fields were set before it was cloned, so these values are applied
        // later and override them.
        _fields.Add((c, json, path));
    }

    void ReadPlacement(JsonElement json, string path, GameObject go)
    {
        // Each missing key leaves the object's present value alone, so an instance keeps what its
        // copy came with.
        if (json.TryGetProperty("active", out var active)) go._activeSelf = (bool)_values.Read(active, typeof(bool), Key(path, "active"));
        var t = go.Transform;
        if (json.TryGetProperty("position", out var p)) t.LocalPosition = (Vector3)_values.Read(p, typeof(Vector3), Key(path, "position"));
        // A single number turns the object about Z: 90 becomes (0, 0, 90).
        if (json.TryGetProperty("rotation", out var r))
            t.LocalEulerAngles = r.ValueKind == JsonValueKind.Number
                ? new Vector3(0, 0, (float)_values.Read(r, typeof(float), Key(path, "rotation")))
                : (Vector3)_values.Read(r, typeof(Vector3), Key(path, "rotation"));
        // A single number scales all three axes: 2 becomes (2, 2, 2).
        if (json.TryGetProperty("scale", out var s))
        {
            if (s.ValueKind == JsonValueKind.Number)
            {
                float k = (float)_values.Read(s, typeof(float), Key(path, "scale"));
                t.LocalScale = new Vector3(k, k, k);
            }
            else
            {
                var v = (Vector3)_values.Read(s, typeof(Vector3), Key(path, "scale"));
                // A two-number list leaves depth unscaled: [2, 3] becomes (2, 3, 1).
                if (s.GetArrayLength() == 2) v.Z = 1f;
                t.LocalScale = v;
            }
        }
    }

    /// <summary>{"type": "Coin", "enabled": false, ...fields}, or just "Coin" for a component left as the code makes it.</summary>
    void ReadComponent(JsonElement json, string path, GameObject go)
    {
        if (json.ValueKind == JsonValueKind.String)
        {
            // The short form has no fields, so nothing is queued.
            AddComponent(go, json.GetString(), path);
            return;
        }
        if (json.ValueKind != JsonValueKind.Object) throw Error(path, "expected a component { \"type\": ... } or a component type name");
        CheckUniqueKeys(json, path);
        if (!json.TryGetProperty("type", out var typeJson)) throw Error(path, "a component needs a \"type\"");
        var c = AddComponent(go, ReadText(typeJson, Key(path, "type")), path);
        if (json.TryGetProperty("enabled", out var enabled)) c._enabled = (bool)_values.Read(enabled, typeof(bool), Key(path, "enabled"));
        _fields.Add((c, json, path));
    }

    Component AddComponent(GameObject go, string typeName, string path)
    {
        // Find gives null for an unknown name and for a simple name shared by several types; its
        // reason becomes the error detail.
        var type = ComponentTypes.Find(typeName, out var error) ?? throw Error(path, error);
        // The component is created before any authored field is set. Other failures are wrapped so
        // that the author sees the component's place in the file.
        try { return go.AddComponent(type); }
        catch (Exception e) when (e is not ContentException) { throw Error(path, $"{typeName} could not be created: {e.Message}"); }
    }

    /// <summary>
    /// Numbers, booleans and null are refused, not converted to text.
    /// </summary>
    string ReadText(JsonElement json, string path)
        => json.ValueKind == JsonValueKind.String ? json.GetString() : throw Error(path, "expected text in quotes");

    void CheckKeys(JsonElement json, string path, params string[] allowed)
    {
        // Duplicates are reported before unknown keys. Both checks are case-sensitive, so "Name"
        // is an unknown key.
        CheckUniqueKeys(json, path);
        foreach (var property in json.EnumerateObject())
            if (Array.IndexOf(allowed, property.Name) < 0)
                throw Error(Key(path, property.Name), $"unknown key '{property.Name}' (expected {string.Join(", ", allowed)})");
    }

    /// <summary>A key written twice would silently drop one of the values.</summary>
    public void CheckUniqueKeys(JsonElement json, string path)
    {
        // JsonDocument accepts repeated keys and TryGetProperty returns the last one, so the
        // repetition has to be found here.
        var seen = new HashSet<string>();
        foreach (var property in json.EnumerateObject())
            if (!seen.Add(property.Name)) throw Error(Key(path, property.Name), $"'{property.Name}' is given twice");
    }

    // ---- what values point to ----

    /// <summary>An object of this file by its path from a root: "/Canvas/Panel/Button".</summary>
    public GameObject ResolvePath(string text, string path)
    {
        // The first character is dropped unchecked, so callers must pass text that starts with
        // "/". "/Canvas/Panel" gives Canvas and Panel; "/" alone gives one empty part and is
        // refused.
        var parts = text.Substring(1).Split('/');
        if (parts.Any(string.IsNullOrEmpty)) throw Error(path, $"'{text}' is not a path such as \"/Canvas/Panel\"");
        IEnumerable<GameObject> level = _roots;
        GameObject found = null;
        string where = "the top of the file", prefix = "";
        foreach (var part in parts)
        {
            // Two matches are enough to tell none, one and several apart. Names must be unique at
            // each step, even if only one of the namesakes has the rest of the path below it.
            var matches = level.Where(g => g.Name == part).Take(2).ToList();
            if (matches.Count == 0) throw Error(path, $"no object '{part}' under {where} (path '{text}')");
            if (matches.Count > 1) throw Error(path, $"'{text}' is ambiguous: {where} has more than one '{part}'");
            found = matches[0];
            // The next part is searched among the direct children only.
            level = found.Transform._children.Select(c => c.GameObject);
            prefix += "/" + part;
            where = "'" + prefix + "'";
        }
        return found;
    }

    public GameObject Template(string name, string path, bool forInstance)
    {
        // The error is thrown again with the place that named the template, and the inner message
        // follows: "content/scenes/Home.json: objects[0].instance: content/templates/Coin.json: no
        // such template".
        try { return _loader.TemplateFor(name, forInstance); }
        catch (ContentException e) { throw Error(path, e.Message); }
    }

    public object Asset(Type type, string name, string path)
    {
        // LoadAsset turns a failing asset reader into a ContentException too, so that failure also
        // gets the place in this file.
        try { return _loader.LoadAsset(type, name); }
        catch (ContentException e) { throw Error(path, e.Message); }
    }
}
