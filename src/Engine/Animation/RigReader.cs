/*
 * Builds a Rig from JSON in two layers: the static methods find the content root, read the text
 * and supply sprites, and one Reading object walks the parsed document. Load ends in Parse, which
 * also works alone on given text and a given sprite source. The Reading takes the sections in
 * order of dependence (bones, slots, skins, motions, clips), because each looks up names in the
 * collections filled before it. Those collections belong to a single file, so a Reading serves one
 * call. A path string is passed down and extended at each level, and the small value helpers at
 * the end use it when they refuse a value.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads a rig file (content/rigs/NAME.json; the format is described in src/Engine/Animation/RIGS.md). Strict:
/// anything it cannot place exactly is a <see cref="ContentException"/> naming the file and the place in it
/// ("content/rigs/tumbo.json: motions.walk.bones.leg.rotate[2]: times must rise").
/// </summary>
public static class RigReader
{
    /// <summary>Art pixels per world unit, the same for rigs as for pictures.</summary>
    public const float PixelsPerUnit = SvgSprite.PixelsPerUnit;

    /// <summary>
    /// Comments and trailing commas are tolerated for hand-edited files. Skipped comments never
    /// appear as elements, so the code below need not expect them; nesting deeper than 64 fails in
    /// the parser and is reported like any other syntax error.
    /// </summary>
    static readonly JsonDocumentOptions ParseOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 64,
    };

    /// <summary>
    /// These lists are the whole vocabulary of the format: Keys refuses a name that is not in the
    /// list for its object. A new property must be added here as well as in the method that reads
    /// it. The order is the one shown in the error text.
    /// </summary>
    static readonly string[] RigKeys = { "bones", "slots", "skins", "motions", "clips" };
    static readonly string[] BoneKeys = { "name", "parent", "position", "rotation", "scale" };
    static readonly string[] SlotKeys = { "name", "bone", "attachment", "color" };
    static readonly string[] SkinKeys = { "attachments", "colors" };
    static readonly string[] AttachmentKeys = { "sprite", "position", "rotation", "scale" };
    static readonly string[] MotionKeys = { "duration", "bones", "slots" };
    static readonly string[] BoneTimelineKeys = { "rotate", "translate", "scale" };
    static readonly string[] SlotTimelineKeys = { "attachment", "color" };
    static readonly string[] ClipKeys = { "motion", "duration", "loop" };

    /// <summary>
    /// The asset kind's entry: a rig file by its full path and asset name; its pictures come from the art folder
    /// beside the rigs folder, through the registered sprite kind.
    /// </summary>
    public static Rig Load(string fullPath, string name)
    {
        // A null root does not stop the reading: errors then show the full path, and a picture
        // lookup finds nothing, so a rig that names no picture still loads.
        var root = ContentRootOf(fullPath, name);
        var display = root == null ? fullPath : Path.Combine(Path.GetFileName(root), "rigs", name + ".json").Replace('\\', '/');
        string text;
        // Failures to open or read are turned into the same exception type as format errors, so
        // the caller has one kind to handle. Other exceptions pass through unchanged.
        try { text = File.ReadAllText(fullPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw new ContentException(display, null, "could not be read: " + e.Message); }
        return Parse(text, name, display, SpritesBeside(root, display));
    }

    /// <summary>Reads rig text; <paramref name="sprites"/> turns a picture name into its sprite (null when there is none).</summary>
    public static Rig Parse(string json, string name, string displayPath, Func<string, Sprite> sprites)
    {
        // Parsing is kept apart from reading so that only syntax errors get the line and column
        // treatment; errors of meaning carry a JSON path instead.
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, ParseOptions); }
        catch (JsonException e)
        {
            // The parser's message ends with its own path and position text starting at "
            // LineNumber:". It is cut off because the position is given again below in another
            // form.
            var reason = e.Message;
            int cut = reason.IndexOf(" LineNumber:", StringComparison.Ordinal);
            if (cut > 0) reason = reason[..cut];
            throw new ContentException(displayPath, null, $"not valid JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {reason}");
        }
        // The document must stay open for the whole reading, since its elements are only views
        // into it. The finished rig holds strings, numbers and sprites but no element, so it
        // outlives the disposal.
        using (doc) return new Reading(displayPath, sprites).Rig(doc.RootElement, name);
    }

    /// <summary>
    /// Climbs from the file to the folder that holds the rigs folder. A name with slashes lies that
    /// many folders deeper: for "heroes/tumbo" at content/rigs/heroes/tumbo.json the first step
    /// gives content/rigs/heroes, the one slash climbs to content/rigs, and the last line returns
    /// content. Null when the path has too few levels.
    /// </summary>
    static string ContentRootOf(string fullPath, string name)
    {
        var rigs = Path.GetDirectoryName(Path.GetFullPath(fullPath));
        for (int i = name.Count(c => c == '/'); i > 0 && rigs != null; i--) rigs = Path.GetDirectoryName(rigs);
        return rigs == null ? null : Path.GetDirectoryName(rigs);
    }

    /// <summary>
    /// Returns a lookup with its own cache, so a picture used by several parts or skins of this rig
    /// is loaded once and shared. The cache lives only as long as the returned function.
    /// </summary>
    static Func<string, Sprite> SpritesBeside(string root, string display)
    {
        var loaded = new Dictionary<string, Sprite>();
        return spriteName =>
        {
            if (loaded.TryGetValue(spriteName, out var known)) return known;
            // The sprite kind is looked up at the first request and not when the function is made,
            // so a rig without pictures can be read with no sprite kind registered.
            var kind = AssetKinds.For(typeof(Sprite)) ?? throw new ContentException(display, null, "no picture kind is registered to read the rig's parts");
            var file = root == null ? null : Path.Combine(root, kind.Folder, spriteName + kind.Extension);
            // A missing picture is answered with null and not remembered; Picture turns it into an
            // error that names the place in the rig.
            if (file == null || !File.Exists(file)) return null;
            return loaded[spriteName] = (Sprite)kind.Load(file, spriteName);
        };
    }

    /// <summary>One pass over one file: the place being read is the JSON path in every error.</summary>
    sealed class Reading
    {
        /// <summary>
        /// Everything read so far, for lookups by later sections. In _bones and _slots an item's
        /// position equals its Index, which the timelines and skins store and which SlotTimelines
        /// uses to get back to a slot's name.
        /// </summary>
        readonly string _file;
        readonly Func<string, Sprite> _sprites;
        readonly List<BoneData> _bones = new();
        readonly List<SlotData> _slots = new();
        readonly Dictionary<string, Skin> _skins = new();
        readonly Dictionary<string, Motion> _motions = new();

        public Reading(string file, Func<string, Sprite> sprites) { _file = file; _sprites = sprites; }

        /// <summary>
        /// Only "bones" is required; a missing section leaves its collection empty. The order of
        /// the calls matters: slots need bones, skins need slots, motions need bones, slots and
        /// skins, and clips need motions.
        /// </summary>
        public Rig Rig(JsonElement root, string name)
        {
            Keys(root, "", RigKeys, "a rig");
            if (!root.TryGetProperty("bones", out var bones)) throw Error("", "a rig needs \"bones\"");
            ReadBones(bones, "bones");
            if (root.TryGetProperty("slots", out var slots)) ReadSlots(slots, "slots");
            if (root.TryGetProperty("skins", out var skins)) ReadSkins(skins, "skins");
            // Slots are read before skins, so the part a slot starts with can only be checked
            // here. This runs even when there is no "skins" section, in which case a slot that
            // names a part is refused.
            CheckSetupParts();
            if (root.TryGetProperty("motions", out var motions)) ReadMotions(motions, "motions");
            var clips = root.TryGetProperty("clips", out var c) ? ReadClips(c, "clips") : new Dictionary<string, Clip>();
            return new Rig(name, _bones.ToArray(), _slots.ToArray(), _skins, _motions, clips);
        }

        // ---- bones and slots ----

        void ReadBones(JsonElement list, string path)
        {
            // The list must have at least one bone because the first entry becomes the root that
            // the others hang from.
            if (list.ValueKind != JsonValueKind.Array || list.GetArrayLength() == 0) throw Error(path, "expected a list of bones, the root first");
            int i = 0;
            foreach (var b in list.EnumerateArray())
            {
                string at = $"{path}[{i}]";
                Keys(b, at, BoneKeys, "a bone");
                string name = Text(b, "name", at, required: true);
                if (_bones.Exists(x => x.Name == name)) throw Error(Key(at, "name"), $"a second bone named '{name}'");
                BoneData parent = null;
                string parentName = Text(b, "parent", at, required: false);
                if (i == 0 && parentName != null) throw Error(Key(at, "parent"), "the first bone is the root and has no parent");
                if (i > 0)
                {
                    if (parentName == null) throw Error(at, "every bone after the root needs a \"parent\"");
                    // Only bones already added are searched, so a bone naming itself or a later
                    // one is refused. That rules out cycles and keeps parents first, which lets
                    // matrices be computed in one pass down the list.
                    parent = _bones.Find(x => x.Name == parentName)
                        ?? throw Error(Key(at, "parent"), $"no bone '{parentName}' before this one (parents come before their children)");
                }
                _bones.Add(new BoneData(i, name, parent, Pixels(b, "position", at), Number(b, "rotation", at, 0f), Scale(b, "scale", at)));
                i++;
            }
        }

        void ReadSlots(JsonElement list, string path)
        {
            if (list.ValueKind != JsonValueKind.Array) throw Error(path, "expected a list of slots in draw order, back to front");
            int i = 0;
            foreach (var s in list.EnumerateArray())
            {
                string at = $"{path}[{i}]";
                Keys(s, at, SlotKeys, "a slot");
                string name = Text(s, "name", at, required: true);
                if (_slots.Exists(x => x.Name == name)) throw Error(Key(at, "name"), $"a second slot named '{name}'");
                string boneName = Text(s, "bone", at, required: true);
                var bone = _bones.Find(x => x.Name == boneName) ?? throw Error(Key(at, "bone"), $"no bone '{boneName}'");
                var color = s.TryGetProperty("color", out var c) ? ColorOf(c, Key(at, "color")) : Color.White;
                // The part name is stored unchecked, since no skin has been read yet;
                // CheckSetupParts does it afterwards. Without "attachment" the name is null, and
                // without "color" the slot is white.
                _slots.Add(new SlotData(i, name, bone, Text(s, "attachment", at, required: false), color));
                i++;
            }
        }

        // ---- skins ----

        void ReadSkins(JsonElement map, string path)
        {
            // Each skin is filled completely before it is stored. Both of its sections are
            // optional, so an empty skin is valid, and the slots they name must already exist.
            foreach (var (skinName, skinJson, at) in Entries(map, path, "skins by name"))
            {
                Keys(skinJson, at, SkinKeys, "a skin");
                var skin = new Skin(skinName);
                if (skinJson.TryGetProperty("attachments", out var parts))
                    foreach (var (slotName, slotParts, slotAt) in Entries(parts, Key(at, "attachments"), "the parts of each slot by slot name"))
                    {
                        var slot = SlotNamed(slotName, slotAt);
                        foreach (var (partName, partJson, partAt) in Entries(slotParts, slotAt, "parts by name"))
                            skin.Add(slot.Index, Part(partName, partJson, partAt));
                    }
                if (skinJson.TryGetProperty("colors", out var colors))
                    foreach (var (slotName, colorJson, colorAt) in Entries(colors, Key(at, "colors"), "colours by slot name"))
                        skin.SetColor(SlotNamed(slotName, colorAt).Index, ColorOf(colorJson, colorAt));
                _skins[skinName] = skin;
            }
        }

        /// <summary>
        /// A part has a short and a long form. The text "heroes/tumbo/arm" alone means that picture
        /// at the bone's origin, unturned and at scale 1; the object form gives the same result
        /// when only "sprite" is present.
        /// </summary>
        Attachment Part(string name, JsonElement json, string path)
        {
            if (json.ValueKind == JsonValueKind.String) return new Attachment(name, Picture(json.GetString(), path), Vector2.Zero, 0f, Vector2.One);
            Keys(json, path, AttachmentKeys, "a part (a picture name, or {\"sprite\": ...})");
            string sprite = Text(json, "sprite", path, required: true);
            return new Attachment(name, Picture(sprite, Key(path, "sprite")), Pixels(json, "position", path), Number(json, "rotation", path, 0f), Scale(json, "scale", path));
        }

        Sprite Picture(string name, string path)
        {
            // The name is checked before the lookup because it becomes part of a file path there:
            // "heroes/tumbo/arm" passes, while "../arm", "/arm" and "heroes//arm" are refused.
            if (!IsSafeName(name)) throw Error(path, $"'{name}' is not a picture name such as \"heroes/tumbo/arm\"");
            return _sprites(name) ?? throw Error(path, $"no picture '{name}' in the art folder");
        }

        /// <summary>
        /// A part passes when at least one skin has it for that slot; it need not be in every skin,
        /// nor in the default one.
        /// </summary>
        void CheckSetupParts()
        {
            for (int i = 0; i < _slots.Count; i++)
            {
                var s = _slots[i];
                if (s.AttachmentName != null && !AnySkinHas(s.Index, s.AttachmentName))
                    throw Error($"slots[{i}].attachment", $"no skin has a part '{s.AttachmentName}' for slot '{s.Name}'");
            }
        }

        bool AnySkinHas(int slot, string part)
        {
            foreach (var skin in _skins.Values) if (skin.HasAttachment(slot, part)) return true;
            return false;
        }

        // ---- motions ----

        void ReadMotions(JsonElement map, string path)
        {
            foreach (var (name, json, at) in Entries(map, path, "motions by name"))
            {
                Keys(json, at, MotionKeys, "a motion");
                // Positive gives null only when the key is absent, which is an error here because
                // a motion has no other source for its length. A present but unusable value has
                // already been refused inside Positive.
                float duration = Positive(json, "duration", at) ?? throw Error(at, "a motion needs a \"duration\" in seconds");
                var timelines = new List<Timeline>();
                // Timelines are collected bones first, then slots, each in file order, and
                // Motion.Apply runs them in that order. The duration is passed along so that each
                // key's time can be held to it.
                if (json.TryGetProperty("bones", out var bones))
                    foreach (var (boneName, keys, boneAt) in Entries(bones, Key(at, "bones"), "bone keys by bone name"))
                        BoneTimelines(BoneNamed(boneName, boneAt).Index, keys, boneAt, duration, timelines);
                if (json.TryGetProperty("slots", out var slots))
                    foreach (var (slotName, keys, slotAt) in Entries(slots, Key(at, "slots"), "slot keys by slot name"))
                        SlotTimelines(SlotNamed(slotName, slotAt).Index, keys, slotAt, duration, timelines);
                _motions[name] = new Motion(name, duration, timelines.ToArray());
            }
        }

        void BoneTimelines(int bone, JsonElement json, string path, float duration, List<Timeline> into)
        {
            Keys(json, path, BoneTimelineKeys, "bone keys");
            if (json.TryGetProperty("rotate", out var r))
            {
                var k = NumberKeys(r, Key(path, "rotate"), duration, 1, 1, "[time, degrees]");
                into.Add(new RotateTimeline(bone, k.Times, k.Curves, k.Values[0]));
            }
            if (json.TryGetProperty("translate", out var t))
            {
                var k = NumberKeys(t, Key(path, "translate"), duration, 2, 2, "[time, x, y]");
                // Translation keys are written in pixels like positions, so they are converted
                // here; degrees and scale factors are stored as written.
                into.Add(new TranslateTimeline(bone, k.Times, k.Curves, Divide(k.Values[0]), Divide(k.Values[1])));
            }
            if (json.TryGetProperty("scale", out var s))
            {
                // One factor or two are accepted. A key [0.5, 2] yields 2 for both x and y, while
                // [0.5, 2, 3] yields 2 and 3.
                var k = NumberKeys(s, Key(path, "scale"), duration, 1, 2, "[time, factor] or [time, x, y]");
                into.Add(new ScaleTimeline(bone, k.Times, k.Curves, k.Values[0], k.Values[1]));
            }
        }

        void SlotTimelines(int slot, JsonElement json, string path, float duration, List<Timeline> into)
        {
            Keys(json, path, SlotTimelineKeys, "slot keys");
            if (json.TryGetProperty("attachment", out var a))
            {
                string at = Key(path, "attachment");
                var list = KeyList(a, at, "[time, part name or null]");
                var times = new float[list.Length];
                var names = new string[list.Length];
                for (int i = 0; i < list.Length; i++)
                {
                    string keyAt = $"{at}[{i}]";
                    var key = list[i];
                    // A part swap takes exactly two items and no curve. Null as the name is a
                    // valid key, so the skin check below is skipped for it.
                    if (key.GetArrayLength() != 2) throw Error(keyAt, "expected [time, part name or null]");
                    times[i] = KeyTime(key[0], keyAt, duration, times, i);
                    names[i] = key[1].ValueKind switch
                    {
                        JsonValueKind.Null => null,
                        JsonValueKind.String => key[1].GetString(),
                        _ => throw Error(keyAt, "expected [time, part name or null]"),
                    };
                    if (names[i] != null && !AnySkinHas(slot, names[i]))
                        throw Error(keyAt, $"no skin has a part '{names[i]}' for slot '{_slots[slot].Name}'");
                }
                into.Add(new AttachmentTimeline(slot, times, names));
            }
            if (json.TryGetProperty("color", out var c))
            {
                string at = Key(path, "color");
                var list = KeyList(c, at, "[time, colour] or [time, colour, curve]");
                // The arrays run in parallel, one element per key. A key without a curve leaves
                // its element at the enum's zero value.
                var times = new float[list.Length];
                var curves = new KeyCurve[list.Length];
                var colors = new Color[list.Length];
                for (int i = 0; i < list.Length; i++)
                {
                    string keyAt = $"{at}[{i}]";
                    var key = list[i];
                    int n = key.GetArrayLength();
                    // The length is checked before key[1] is touched, because indexing a JSON
                    // array past its end throws an exception that carries no place in the file.
                    if (n < 2 || n > 3) throw Error(keyAt, "expected [time, colour] or [time, colour, curve]");
                    times[i] = KeyTime(key[0], keyAt, duration, times, i);
                    colors[i] = ColorOf(key[1], keyAt);
                    if (n == 3) curves[i] = CurveOf(key[2], keyAt);
                }
                into.Add(new ColorTimeline(slot, times, curves, colors));
            }
        }

        /// <summary>Keys [time, v1 .. vn, curve?] with between min and max numbers after the time (a single value fills both).</summary>
        (float[] Times, KeyCurve[] Curves, float[][] Values) NumberKeys(JsonElement json, string path, float duration, int min, int max, string shape)
        {
            var list = KeyList(json, path, shape);
            var times = new float[list.Length];
            var curves = new KeyCurve[list.Length];
            // Values are stored by component first and key second, so each component can be handed
            // to its timeline as one array.
            var values = new float[max][];
            for (int v = 0; v < max; v++) values[v] = new float[list.Length];
            for (int i = 0; i < list.Length; i++)
            {
                string at = $"{path}[{i}]";
                var key = list[i];
                int n = key.GetArrayLength();
                // A text in last place is taken as the curve and left out of the count. For [0.5,
                // 2, "easeIn"] n is 3 and count is 1; a key holding only a text gives count -1 and
                // fails the minimum.
                bool curved = n > 0 && key[n - 1].ValueKind == JsonValueKind.String;
                int count = n - 1 - (curved ? 1 : 0);
                if (count < min || count > max) throw Error(at, $"expected {shape}, optionally followed by a curve");
                times[i] = KeyTime(key[0], at, duration, times, i);
                for (int v = 0; v < max; v++)
                {
                    // Clamping the index to the last number given is what lets one value fill both
                    // components: with count 1, v = 0 and v = 1 both read key[1].
                    var item = key[1 + Math.Min(v, count - 1)];
                    if (!TryFloat(item, out values[v][i])) throw Error(at, $"expected {shape} with numbers");
                }
                if (curved) curves[i] = CurveOf(key[n - 1], at);
            }
            return (times, curves, values);
        }

        /// <summary>
        /// Guarantees that there is at least one key and that each key is an array with at least
        /// one item, so callers can read key[0] without checking.
        /// </summary>
        JsonElement[] KeyList(JsonElement json, string path, string shape)
        {
            if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() == 0) throw Error(path, $"expected a list of keys {shape}");
            var keys = json.EnumerateArray().ToArray();
            for (int i = 0; i < keys.Length; i++)
                if (keys[i].ValueKind != JsonValueKind.Array || keys[i].GetArrayLength() == 0) throw Error($"{path}[{i}]", $"expected a key {shape}");
            return keys;
        }

        /// <summary>
        /// Both ends of the motion are allowed as times, and the first key may come later than 0.
        /// The caller must fill the array in order, since the previous time is read from it. Equal
        /// times are refused, so neighbouring keys have a real span between them.
        /// </summary>
        float KeyTime(JsonElement json, string path, float duration, float[] earlier, int index)
        {
            if (!TryFloat(json, out float t)) throw Error(path, "a key starts with its time in seconds");
            if (t < 0f || t > duration) throw Error(path, $"the time {t} lies outside the motion (0 to {duration} s)");
            if (index > 0 && t <= earlier[index - 1]) throw Error(path, "times must rise from key to key");
            return t;
        }

        /// <summary>
        /// Compares against the names of KeyCurve without regard to case, so a value added to the
        /// enum is accepted here at once, though the error text lists the names by hand. Numbers
        /// are not accepted: a colour key with 1 in third place is refused as curve '1'.
        /// </summary>
        KeyCurve CurveOf(JsonElement json, string path)
        {
            var text = json.ValueKind == JsonValueKind.String ? json.GetString() : json.ToString();
            foreach (var c in Enum.GetValues<KeyCurve>())
                if (string.Equals(c.ToString(), text, StringComparison.OrdinalIgnoreCase)) return c;
            throw Error(path, $"unknown curve '{text}' (expected linear, stepped, easeIn, easeOut or easeInOut)");
        }

        // ---- the clip catalogue ----

        Dictionary<string, Clip> ReadClips(JsonElement map, string path)
        {
            var clips = new Dictionary<string, Clip>();
            foreach (var (name, json, at) in Entries(map, path, "clips by name"))
            {
                // A bare motion name gives a clip of the motion's own length that does not loop,
                // the same as an object with only "motion".
                if (json.ValueKind == JsonValueKind.String)
                {
                    var m = MotionNamed(json.GetString(), at);
                    clips[name] = new Clip(name, m, m.Duration, false);
                    continue;
                }
                Keys(json, at, ClipKeys, "a clip (a motion name, or {\"motion\": ...})");
                var motion = MotionNamed(Text(json, "motion", at, required: true), Key(at, "motion"));
                // The clip's duration sets its speed: a motion of 1 s in a clip of 0.5 s plays
                // twice as fast. It must stay above zero because Clip.MotionTime and the cycle
                // count in AnimationState divide by it.
                float duration = Positive(json, "duration", at) ?? motion.Duration;
                bool loop = false;
                if (json.TryGetProperty("loop", out var l))
                {
                    if (l.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Error(Key(at, "loop"), "expected true or false");
                    loop = l.GetBoolean();
                }
                clips[name] = new Clip(name, motion, duration, loop);
            }
            return clips;
        }

        // ---- names ----

        BoneData BoneNamed(string name, string path)
            => _bones.Find(b => b.Name == name) ?? throw Error(path, $"no bone '{name}'");

        SlotData SlotNamed(string name, string path)
            => _slots.Find(s => s.Name == name) ?? throw Error(path, $"no slot '{name}'");

        Motion MotionNamed(string name, string path)
            => name != null && _motions.TryGetValue(name, out var m) ? m : throw Error(path, $"no motion '{name}'");

        // ---- values ----

        IEnumerable<(string Name, JsonElement Value, string Path)> Entries(JsonElement map, string path, string what)
        {
            if (map.ValueKind != JsonValueKind.Object) throw Error(path, $"expected an object of {what}");
            Unique(map, path);
            var list = new List<(string, JsonElement, string)>();
            foreach (var p in map.EnumerateObject())
            {
                if (p.Name.Length == 0) throw Error(path, "an empty name");
                list.Add((p.Name, p.Value, Key(path, p.Name)));
            }
            return list;
        }

        /// <summary>
        /// Has to run before properties are fetched from an object: TryGetProperty throws its own
        /// exception on anything else, without a place. Names are compared exactly, so "Bones" is
        /// an unknown key.
        /// </summary>
        void Keys(JsonElement json, string path, string[] allowed, string what)
        {
            if (json.ValueKind != JsonValueKind.Object) throw Error(path, $"expected {what} as an object");
            Unique(json, path);
            foreach (var p in json.EnumerateObject())
                if (Array.IndexOf(allowed, p.Name) < 0)
                    throw Error(Key(path, p.Name), $"unknown key '{p.Name}' (expected {string.Join(", ", allowed)})");
        }

        /// <summary>
        /// Repeated names are legal for the parser, and TryGetProperty would quietly take the last
        /// one. Refusing them means no authored value is dropped unnoticed.
        /// </summary>
        void Unique(JsonElement json, string path)
        {
            var seen = new HashSet<string>();
            foreach (var p in json.EnumerateObject())
                if (!seen.Add(p.Name)) throw Error(Key(path, p.Name), $"'{p.Name}' is given twice");
        }

        /// <summary>
        /// JSON null counts as absent here, so "parent": null is fine on the root. An empty text is
        /// refused even when the key is optional. The numeric helpers differ: they refuse null.
        /// </summary>
        string Text(JsonElement json, string key, string path, bool required)
        {
            if (!json.TryGetProperty(key, out var v) || v.ValueKind == JsonValueKind.Null)
                return required ? throw Error(path, $"\"{key}\" is required") : null;
            if (v.ValueKind != JsonValueKind.String || v.GetString().Length == 0) throw Error(Key(path, key), "expected a name");
            return v.GetString();
        }

        /// <summary>
        /// The fallback applies only when the key is absent; a value of the wrong kind is an error
        /// and does not fall back.
        /// </summary>
        float Number(JsonElement json, string key, string path, float fallback)
        {
            if (!json.TryGetProperty(key, out var v)) return fallback;
            return TryFloat(v, out float f) ? f : throw Error(Key(path, key), "expected a number");
        }

        /// <summary>
        /// Tells absent (null) from invalid (an error), so each caller chooses its own default. The
        /// test is made after narrowing to float, so a number too small for a float becomes 0 and
        /// is refused.
        /// </summary>
        float? Positive(JsonElement json, string key, string path)
        {
            if (!json.TryGetProperty(key, out _)) return null;
            float f = Number(json, key, path, 0f);
            return f > 0f ? f : throw Error(Key(path, key), "expected a number of seconds above 0");
        }

        /// <summary>A position in art pixels, as world units.</summary>
        Vector2 Pixels(JsonElement json, string key, string path)
        {
            if (!json.TryGetProperty(key, out var v)) return Vector2.Zero;
            var p = Numbers(v, Key(path, key), 2, 2, "[x, y] in pixels");
            return new Vector2(p[0], p[1]) / PixelsPerUnit;
        }

        /// <summary>
        /// Absent means 1 on both axes, and a single number applies to both. Zero and negative
        /// factors are accepted.
        /// </summary>
        Vector2 Scale(JsonElement json, string key, string path)
        {
            if (!json.TryGetProperty(key, out var v)) return Vector2.One;
            if (v.ValueKind == JsonValueKind.Number) { float s = Number(json, key, path, 1f); return new Vector2(s, s); }
            var p = Numbers(v, Key(path, key), 2, 2, "a number or [x, y]");
            return new Vector2(p[0], p[1]);
        }

        /// <summary>
        /// The length is checked against both bounds before anything is read, so callers may index
        /// up to min - 1 freely and must look at the length beyond that, as ColorOf does for alpha.
        /// </summary>
        float[] Numbers(JsonElement json, string path, int min, int max, string shape)
        {
            if (json.ValueKind != JsonValueKind.Array) throw Error(path, $"expected {shape}");
            int n = json.GetArrayLength();
            if (n < min || n > max) throw Error(path, $"expected {shape}");
            var values = new float[n];
            for (int i = 0; i < n; i++)
            {
                if (!TryFloat(json[i], out values[i])) throw Error(path, $"expected {shape}");
            }
            return values;
        }

        /// <summary>
        /// Text goes to the hex parser. An array needs three or four numbers, each from 0 to 1
        /// inclusive, and with three the alpha is 1. So [1, 0.5, 0] is opaque, and [255, 128, 0] is
        /// refused.
        /// </summary>
        Color ColorOf(JsonElement json, string path)
        {
            const string shape = "a colour \"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b, a] from 0 to 1";
            if (json.ValueKind == JsonValueKind.String)
                return Color.TryParseHex(json.GetString(), out var hex) ? hex : throw Error(path, "expected " + shape);
            var c = Numbers(json, path, 3, 4, shape);
            foreach (var x in c) if (x < 0f || x > 1f) throw Error(path, "expected " + shape);
            return new Color(c[0], c[1], c[2], c.Length > 3 ? c[3] : 1f);
        }

        static bool TryFloat(JsonElement json, out float value)
        {
            value = 0f;
            // The range is tested as a double, before the cast could turn it into infinity: 1e300
            // is a valid double but is refused here. What gets through is finite, so range checks
            // elsewhere need not consider NaN.
            if (json.ValueKind != JsonValueKind.Number || !json.TryGetDouble(out double d) || Math.Abs(d) > float.MaxValue) return false;
            value = (float)d;
            return float.IsFinite(value);
        }

        /// <summary>
        /// Changes the array in place and returns it. That is fine for the arrays NumberKeys has
        /// just made, which nothing else holds; do not pass one that is still needed in pixels.
        /// </summary>
        static float[] Divide(float[] pixels)
        {
            for (int i = 0; i < pixels.Length; i++) pixels[i] /= PixelsPerUnit;
            return pixels;
        }

        /// <summary>
        /// At the top level the path is empty and the key stands alone, giving "bones" and not
        /// ".bones".
        /// </summary>
        static string Key(string path, string key) => string.IsNullOrEmpty(path) ? key : path + "." + key;

        /// <summary>
        /// Only creates the exception; callers write the throw, which lets it stand in ?? and
        /// conditional expressions and shows the compiler that the path ends there.
        /// </summary>
        ContentException Error(string path, string detail) => new(_file, path, detail);
    }

    /// <summary>Picture names come from authored files: they stay inside the art folder.</summary>
    static bool IsSafeName(string name)
        => !string.IsNullOrWhiteSpace(name) && !name.StartsWith('/') && !name.Contains('\\') && !Path.IsPathRooted(name)
           && name.Split('/').All(part => part.Length > 0 && part != "." && part != "..");
}
