/*
 * Read is the centre: it tests the declared type in a fixed order and hands the JSON to one reader
 * per shape, while lists and records come back to it for their elements and fields. SetMember
 * fills one field of an existing object by finding the member, reading the value and assigning it.
 * The path argument grows on the way down ("[i]" for an element, ContentFile.Key for a field), so
 * an error names the innermost place. The ContentFile is the one thing held between calls; it
 * makes the errors and looks up paths, templates and assets.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Turns one authored JSON value into a value of the member's declared type. The declared type decides how the
/// JSON is read, so authors write plain values ("speed": 2.5, "tint": "#FF8800", "panel": "/Canvas/Panel") and
/// anything that does not fit is reported with its place in the file.
/// </summary>
internal sealed class ValueReader
{
    readonly ContentFile _file;

    public ValueReader(ContentFile file) { _file = file; }

    /// <summary>
    /// The order of the tests matters, because several of them would also accept a type that an
    /// earlier one is meant to take. A type that no test accepts ends in the error on the last
    /// line.
    /// </summary>
    public object Read(JsonElement json, Type type, string path)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (json.ValueKind == JsonValueKind.Null)
        {
            // Null is a value for reference types and for nullable structs: it gives null for a
            // string or an int?, but is an error for an int. The readers below therefore never
            // meet a JSON null for the value itself, and a null reference or list simply stays
            // null.
            if (!type.IsValueType || underlying != null) return null;
            throw _file.Error(path, $"expected {Describe(type)}, not null");
        }
        // From here an int? is read just like an int; a nullable that has a value is boxed as the
        // plain value anyway.
        if (underlying != null) type = underlying;

        if (type == typeof(string)) return json.ValueKind == JsonValueKind.String ? json.GetString() : throw Expected(path, "text in quotes");
        if (type == typeof(bool))
        {
            if (json.ValueKind is JsonValueKind.True or JsonValueKind.False) return json.GetBoolean();
            throw Expected(path, "true or false");
        }
        // This must come before IsNumber: the type code of an enum is that of its underlying
        // integer, so an enum would otherwise be read as a number.
        if (type.IsEnum) return ReadEnum(json, type, path);
        if (IsNumber(type)) return ReadNumber(json, type, path);
        if (type == typeof(Vector2)) { var v = ReadFloats(json, path, 2, 2, "[x, y]"); return new Vector2(v[0], v[1]); }
        // Two numbers are enough, so [1, 2] gives (1, 2, 0).
        if (type == typeof(Vector3)) { var v = ReadFloats(json, path, 2, 3, "[x, y] or [x, y, z]"); return new Vector3(v[0], v[1], v.Length > 2 ? v[2] : 0f); }
        if (type == typeof(Vector4)) { var v = ReadFloats(json, path, 4, 4, "[x, y, z, w]"); return new Vector4(v[0], v[1], v[2], v[3]); }
        if (type == typeof(Color)) return ReadColor(json, path);
        if (type == typeof(GameObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type)) return ReadReference(json, type, path);
        if (type.IsArray && type.GetArrayRank() == 1) return ReadList(json, type, type.GetElementType(), path);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return ReadList(json, type, type.GetGenericArguments()[0], path);
        // A member declared as plain object is kept out of the asset branch, and IsRecord refuses
        // types of the System namespace, so it falls through to the error.
        if (AssetKinds.For(type) is { } kind && type != typeof(object)) return ReadAsset(json, kind, type, path);
        if (IsRecord(type)) return ReadRecord(json, type, path);
        throw _file.Error(path, $"fields of type {type.Name} cannot be authored");
    }

    /// <summary>A member by its exact name, else by the same name in any letter case (when that is unique).</summary>
    public static AuthoredMember FindMember(Type type, string name, out string error)
    {
        // Exactly one of the result and the error is null, so a caller must test the result before
        // using it.
        error = null;
        var exact = AuthoredMembers.Find(type, name);
        if (exact != null) return exact;
        // Reached only without an exact match. With members "speed" and "Speed", writing "speed"
        // has already returned, while "SPEED" matches both here and is reported as ambiguous.
        var loose = AuthoredMembers.For(type).Where(m => string.Equals(m.Name, name, StringComparison.OrdinalIgnoreCase)).ToArray();
        if (loose.Length == 1) return loose[0];
        error = loose.Length > 1
            ? $"field '{name}' of {type.Name} is ambiguous: write one of {string.Join(", ", loose.Select(m => "'" + m.Name + "'"))}"
            : $"unknown field '{name}' of {type.Name}";
        return null;
    }

    /// <summary>Plain [Serializable] classes and structs of the game: read as JSON objects of their members.</summary>
    public static bool IsRecord(Type t)
        => (t.IsClass || (t.IsValueType && !t.IsPrimitive && !t.IsEnum))
           && t.IsDefined(typeof(SerializableAttribute), false)
           && !typeof(EngineObject).IsAssignableFrom(t)
           && !typeof(Delegate).IsAssignableFrom(t)
           && !(t.Namespace ?? "").StartsWith("System", StringComparison.Ordinal);

    /// <summary>
    /// Builds the exception without throwing it, so callers write "throw Expected(...)" and can use
    /// it inside an expression.
    /// </summary>
    ContentException Expected(string path, string what) => _file.Error(path, "expected " + what);

    /// <summary>
    /// Relies on the numeric type codes being contiguous from SByte to Decimal; bool, char,
    /// DateTime and string lie outside that range.
    /// </summary>
    static bool IsNumber(Type t) => Type.GetTypeCode(t) is >= TypeCode.SByte and <= TypeCode.Decimal;

    object ReadNumber(JsonElement json, Type type, string path)
    {
        var code = Type.GetTypeCode(type);
        bool whole = code is not (TypeCode.Single or TypeCode.Double or TypeCode.Decimal);
        if (json.ValueKind != JsonValueKind.Number) throw Expected(path, whole ? "a whole number" : "a number");
        switch (code)
        {
            case TypeCode.Single:
                // 1e39 fits a double but becomes infinity as a float, so the finite test has to
                // follow the cast.
                float f = (float)json.GetDouble();
                return float.IsFinite(f) ? f : throw _file.Error(path, $"{json.GetRawText()} is too large for a float");
            case TypeCode.Double:
                double d = json.GetDouble();
                return double.IsFinite(d) ? d : throw _file.Error(path, $"{json.GetRawText()} is too large for a double");
            case TypeCode.Decimal:
                return json.TryGetDecimal(out var m) ? m : throw _file.Error(path, $"{json.GetRawText()} is out of range");
        }
        // Whole numbers go through decimal, which holds the full long and ulong ranges exactly
        // where a double would round. 3.0 passes because it equals its truncation, and 2.5 is
        // refused; so is 1e30, which is beyond decimal, with the same message.
        if (!json.TryGetDecimal(out var value) || value != decimal.Truncate(value)) throw Expected(path, "a whole number");
        var (min, max) = WholeRange(code);
        // Checked before the conversion, because ChangeType would throw an OverflowException that
        // carries no place in the file. 300 for a byte stops here with the range 0 to 255.
        if (value < min || value > max) throw _file.Error(path, $"{value} is out of range ({min} to {max})");
        return Convert.ChangeType(value, type, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The last arm serves ulong, the one numeric code left over once ReadNumber has dealt with
    /// float, double and decimal.
    /// </summary>
    static (decimal, decimal) WholeRange(TypeCode code) => code switch
    {
        TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
        TypeCode.Byte => (byte.MinValue, byte.MaxValue),
        TypeCode.Int16 => (short.MinValue, short.MaxValue),
        TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
        TypeCode.Int32 => (int.MinValue, int.MaxValue),
        TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
        TypeCode.Int64 => (long.MinValue, long.MaxValue),
        _ => (ulong.MinValue, ulong.MaxValue),
    };

    object ReadEnum(JsonElement json, Type type, string path)
    {
        bool flags = type.IsDefined(typeof(FlagsAttribute), false);
        if (flags && json.ValueKind == JsonValueKind.Array)
        {
            // Each item is read as an enum value of its own and its bits are merged, so members
            // worth 1 and 4 give 5 and an empty list gives 0. A flags enum may still be written as
            // a single name.
            ulong bits = 0;
            int i = 0;
            foreach (var item in json.EnumerateArray()) bits |= Convert.ToUInt64(ReadEnum(item, type, $"{path}[{i++}]"));
            return Enum.ToObject(type, bits);
        }
        var names = Enum.GetNames(type);
        string choices = string.Join(", ", names);
        if (json.ValueKind != JsonValueKind.String) throw Expected(path, $"one of {choices}{(flags ? " (or a list of them)" : "")}");
        var text = json.GetString();
        // An exact name wins over one that differs in letter case. The text is compared with whole
        // names only, so a number in quotes or a comma-separated "A, B" is refused even though
        // Enum.Parse would accept it.
        var name = names.FirstOrDefault(n => n == text)
                   ?? names.SingleOrDefault(n => string.Equals(n, text, StringComparison.OrdinalIgnoreCase));
        if (name == null) throw _file.Error(path, $"'{text}' is not one of {choices}");
        return Enum.Parse(type, name);
    }

    /// <summary>
    /// Guarantees at least min values, so callers index that far unchecked and test the length for
    /// an optional last one.
    /// </summary>
    float[] ReadFloats(JsonElement json, string path, int min, int max, string shape)
    {
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() < min || json.GetArrayLength() > max) throw Expected(path, shape);
        var values = new float[json.GetArrayLength()];
        int i = 0;
        foreach (var item in json.EnumerateArray())
        {
            values[i] = (float)ReadNumber(item, typeof(float), $"{path}[{i}]");
            i++;
        }
        return values;
    }

    object ReadColor(JsonElement json, string path)
    {
        const string shape = "a colour: \"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b, a] from 0 to 1";
        if (json.ValueKind == JsonValueKind.String)
            return Color.TryParseHex(json.GetString(), out var hex) ? hex : throw Expected(path, shape);
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() is < 3 or > 4) throw Expected(path, shape);
        var c = ReadFloats(json, path, 3, 4, shape);
        // Channels are fractions, so [255, 128, 0] is refused at its first element. Three channels
        // give an opaque colour, since alpha falls back to 1.
        for (int i = 0; i < c.Length; i++)
            if (c[i] < 0f || c[i] > 1f) throw _file.Error($"{path}[{i}]", $"colour channels go from 0 to 1, not {c[i]}");
        return new Color(c[0], c[1], c[2], c.Length > 3 ? c[3] : 1f);
    }

    object ReadReference(JsonElement json, Type type, string path)
    {
        if (json.ValueKind != JsonValueKind.String)
            throw Expected(path, $"a path in this file such as \"/Canvas/Panel\", or a template name, for {Describe(type)}");
        var text = json.GetString();
        // The leading slash decides: "/Canvas/Panel" is resolved as a path in this file, and text
        // without it is taken as a template name.
        var target = text.StartsWith('/') ? _file.ResolvePath(text, path) : _file.Template(text, path, forInstance: false);
        if (type == typeof(GameObject)) return target;
        if (type == typeof(Transform)) return target.Transform;
        // For a component type the text still names an object, and the component is looked up on
        // it.
        return target.GetComponent(type) ?? throw _file.Error(path, $"'{text}' has no {type.Name}");
    }

    object ReadAsset(JsonElement json, AssetKinds.Kind kind, Type type, string path)
    {
        if (json.ValueKind != JsonValueKind.String) throw Expected(path, $"the name of a {type.Name} asset (a file under {kind.Folder}/)");
        return _file.Asset(type, json.GetString(), path);
    }

    object ReadList(JsonElement json, Type listType, Type elementType, string path)
    {
        if (json.ValueKind != JsonValueKind.Array) throw Expected(path, "a list [ ... ]");
        int n = json.GetArrayLength();
        // An array is created at full length and filled by index. For a List the same number is
        // only its capacity and the count starts at 0, so items must be added; assigning by index
        // would throw.
        IList list = listType.IsArray ? Array.CreateInstance(elementType, n) : (IList)Activator.CreateInstance(listType, n);
        int i = 0;
        foreach (var item in json.EnumerateArray())
        {
            var value = Read(item, elementType, $"{path}[{i}]");
            if (listType.IsArray) list[i] = value; else list.Add(value);
            i++;
        }
        return list;
    }

    object ReadRecord(JsonElement json, Type type, string path)
    {
        if (json.ValueKind != JsonValueKind.Object) throw Expected(path, $"an object {{ ... }} with the fields of {type.Name}");
        // Held as object so that a struct is boxed once and each SetMember call changes that same
        // box rather than a copy.
        object record;
        // Private constructors are accepted too. Fields missing from the JSON keep what the
        // constructor gave them.
        try { record = Activator.CreateInstance(type, nonPublic: true); }
        catch (MissingMethodException) { throw _file.Error(path, $"{type.Name} needs a constructor without parameters to be authored"); }
        // EnumerateObject returns repeated keys one after another, so without this check a later
        // duplicate would overwrite an earlier one.
        _file.CheckUniqueKeys(json, path);
        foreach (var property in json.EnumerateObject())
            SetMember(record, type, property.Name, property.Value, ContentFile.Key(path, property.Name));
        return record;
    }

    /// <summary>Sets one authored member of a component or record from its JSON value.</summary>
    public void SetMember(object target, Type type, string name, JsonElement json, string path)
    {
        var member = FindMember(type, name, out var error) ?? throw _file.Error(path, error);
        var value = Read(json, member.Type, path);
        // Assigning can fail in the member's own code, so its exception is turned into one with a
        // place in the file. A ContentException passes through unchanged.
        try { member.Set(target, value); }
        catch (Exception e) when (e is not ContentException)
        {
            // Reflection wraps what a setter throws; the inner exception holds the message an
            // author can use.
            var cause = e is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : e;
            throw _file.Error(path, $"{type.Name}.{member.Name} refused the value: {cause.Message}");
        }
    }

    static string Describe(Type t)
    {
        // Enums are tested before numbers here as well, for the same reason as in Read.
        if (t == typeof(GameObject)) return "an object";
        if (t == typeof(Transform)) return "a transform";
        if (t == typeof(bool)) return "true or false";
        if (t.IsEnum) return "one of " + string.Join(", ", Enum.GetNames(t));
        if (IsNumber(t)) return Type.GetTypeCode(t) is TypeCode.Single or TypeCode.Double or TypeCode.Decimal ? "a number" : "a whole number";
        return "a " + t.Name;
    }
}
