/*
 * Checks how JSON values in a scene are turned into component fields. A helper wraps a fragment of
 * fields into a one-component scene, loads it and returns the probe, so most tests only state the
 * fragment and the expected result. A table drives the single-value cases, and separate tests
 * cover defaults, nested records, references, sprites and component naming. Each test uses its own
 * sandbox, which must stay open until the scene is loaded.
 */
using System.Numerics;

namespace Engine.Tests;

public class ContentValueTests
{
    /// <summary>
    /// The fragment goes straight after the type entry and must not be empty, or a trailing comma
    /// would be left. Extra objects must begin with a comma, since they follow the closing brace of
    /// A. A stays first, so index 0 is the object with the probe.
    /// </summary>
    static ValueProbe LoadProbe(ContentSandbox box, string fieldsJson, string moreObjects = "")
    {
        box.Scene("S", $"{{\"name\": \"A\", \"components\": [{{\"type\": \"ValueProbe\", {fieldsJson}}}]}}{moreObjects}");
        return box.Loader().LoadScene("S")[0].GetComponent<ValueProbe>();
    }

    /// <summary>
    /// Each row holds a field name, its JSON and the expected value. Short forms are filled in: [1,
    /// 2] becomes a Vector3 with Z 0, and a colour without alpha gets 1. In "#00FF0080" the last
    /// pair is hexadecimal 80, or 128, giving an alpha of 128 / 255. Names match regardless of
    /// case, as "power" and "angry" show.
    /// </summary>
    public static TheoryData<string, string, object> GoodValues => new()
    {
        { "count", "7", 7 },
        { "count", "-3", -3 },
        { "big", "9000000000", 9000000000L },
        { "small", "255", (byte)255 },
        { "speed", "2.5", 2.5f },
        { "speed", "3", 3f },
        { "precise", "0.1", 0.1 },
        { "label", "\"Hello\"", "Hello" },
        { "label", "null", null },
        { "flag", "true", true },
        { "mood", "\"Angry\"", ProbeMood.Angry },
        { "mood", "\"angry\"", ProbeMood.Angry },
        { "marks", "[\"Red\", \"Blue\"]", ProbeMarks.Red | ProbeMarks.Blue },
        { "offset", "[1, 2]", new Vector2(1, 2) },
        { "spot", "[1, 2]", new Vector3(1, 2, 0) },
        { "spot", "[1, 2, 3]", new Vector3(1, 2, 3) },
        { "tint", "\"#FF0000\"", new Color(1, 0, 0, 1) },
        { "tint", "\"#00FF0080\"", new Color(0, 1, 0, 128 / 255f) },
        { "tint", "[0.5, 0.25, 0, 1]", new Color(0.5f, 0.25f, 0, 1) },
        { "tint", "[0.5, 0.25, 0]", new Color(0.5f, 0.25f, 0, 1) },
        { "numbers", "[1, 2, 3]", new[] { 1, 2, 3 } },
        { "numbers", "[]", Array.Empty<int>() },
        { "points", "[[0, 1], [2, 3]]", new List<Vector2> { new(0, 1), new(2, 3) } },
        { "maybe", "4", 4 },
        { "maybe", "null", null },
        { "range", "{\"min\": 1, \"max\": 2}", new ProbeRange { min = 1, max = 2 } },
        { "_hidden", "1.5", 1.5f },
        { "Power", "3", 3 },
        { "power", "3", 3 },
    };

    [Theory, MemberData(nameof(GoodValues))]
    public void EachValueKindReadsIntoItsField(string field, string json, object expected)
    {
        using var box = new ContentSandbox();
        var probe = LoadProbe(box, $"\"{field}\": {json}");
        // The field is read back through the member lookup because names such as "_hidden" and
        // "power" cannot be used directly from here. The value comes back boxed, so a nullable
        // holding 4 compares as a plain 4 and an empty one as null.
        Assert.Equal(expected, ValueReader.FindMember(typeof(ValueProbe), field, out _).Get(probe));
    }

    [Fact]
    public void UnwrittenFieldsKeepTheirDefaultsAndEnabledIsRead()
    {
        using var box = new ContentSandbox();
        // The label is left out of the JSON, so it must keep the value its initialiser gave it.
        var probe = LoadProbe(box, "\"enabled\": false, \"count\": 1");
        Assert.False(probe.Enabled);
        Assert.Equal("default", probe.label);
    }

    [Fact]
    public void NestedRecordsAndListsOfRecordsAreBuiltWithTheirDefaults()
    {
        using var box = new ContentSandbox();
        var probe = LoadProbe(box,
            "\"wave\": {\"delay\": 0.5, \"names\": [\"a\", \"b\"], \"target\": \"/B\"}, \"waves\": [{\"coins\": 3}, {\"target\": \"/A\"}]",
            ", {\"name\": \"B\"}");

        // The JSON for this wave gives no coins, so 1 can only come from the record's initialiser.
        Assert.Equal(1, probe.wave.coins);
        Assert.Equal(0.5f, probe.wave.delay);
        Assert.Equal(new[] { "a", "b" }, probe.wave.names);
        Assert.Equal("B", probe.wave.target.Name);
        Assert.Equal(3, probe.waves[0].coins);
        // "/A" names the object that holds the probe, so a reference may lead back to its own
        // owner.
        Assert.Same(probe.GameObject, probe.waves[1].target);
    }

    [Fact]
    public void ReferencesReachObjectsTransformsComponentsAndTemplates()
    {
        using var box = new ContentSandbox();
        box.Write("templates/enemies/Goblin.json", "{\"components\": [{\"type\": \"ValueProbe\"}]}");
        // The references point forward: B and its child are written after A.
        var probe = LoadProbe(box,
            "\"other\": \"/B/Arm\", \"anchor\": \"/B\", \"peer\": \"/B/Arm\", \"template\": \"enemies/Goblin\"",
            ", {\"name\": \"B\", \"children\": [{\"name\": \"Arm\", \"components\": [{\"type\": \"ValueProbe\"}]}]}");

        var arm = probe.other;
        Assert.Equal("B/Arm", arm.Path);
        // The same path syntax serves three field types, and the type decides what is stored: "/B"
        // in a Transform field gives B's transform, and "/B/Arm" in a component field gives the
        // probe on Arm.
        Assert.Same(arm.Transform.Parent, probe.anchor);
        Assert.Same(arm.GetComponent<ValueProbe>(), probe.peer);
        // The template file sets no name, so the object is named after the last part of
        // "enemies/Goblin".
        Assert.Equal("Goblin", probe.template.Name);
        Assert.True(probe.template.IsTemplate);
    }

    [Fact]
    public void SpritesAreLoadedOncePerName()
    {
        using var box = new ContentSandbox();
        box.Write("art/heroes/tumbo.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"100\"/>");
        var probe = LoadProbe(box, "\"picture\": \"heroes/tumbo\", \"pictures\": [\"heroes/tumbo\", \"heroes/tumbo\"]");

        // At 100 pixels per unit, 200 by 100 pixels is 2 by 1 in world units.
        Assert.Equal(new Vector2(2, 1), probe.picture.WorldSize);
        // Identity is checked, not equality: the three mentions of one name must share a single
        // sprite.
        Assert.Same(probe.picture, probe.pictures[0]);
        Assert.Same(probe.picture, probe.pictures[1]);
    }

    [Fact]
    public void ComponentsMayBeNamedAloneOrByFullNameWhenTheSimpleNameIsShared()
    {
        using var box = new ContentSandbox();
        // A bare string stands for a component with no fields written. Twin exists in two
        // namespaces, so its full name is needed to choose one.
        box.Scene("S", "{\"name\": \"A\", \"components\": [\"ValueProbe\", {\"type\": \"Engine.Tests.ContentTwinB.Twin\"}]}");
        var components = box.Loader().LoadScene("S")[0].Components;
        // Components keep the order in which the JSON lists them, so index 0 is the probe and
        // index 1 the twin.
        Assert.Equal("default", Assert.IsType<ValueProbe>(components[0]).label);
        Assert.IsType<ContentTwinB.Twin>(components[1]);
    }
}
