/*
 * Pins down the messages that authoring mistakes in scene and template JSON lead to, from names
 * that do not exist and values of the wrong kind to templates that contain themselves. Each test
 * sets up a content sandbox, puts a bad file or name before its loader and compares the start of
 * the ContentException's message. The expected texts read from outside to inside: the scene file,
 * the JSON path in it and, when the mistake lies in a template or picture, that file's own path
 * and message.
 */
namespace Engine.Tests;

public class ContentErrorTests
{
    /// <summary>
    /// Begins the messages of the BadScenes rows, so they can start at the JSON path. The name must
    /// match the scene that the test writes and loads. Inside this class it hides System.IO.File.
    /// </summary>
    const string File = "content/scenes/Bad.json: ";

    /// <summary>
    /// Doubled braces stand for single ones in an interpolated string. "count": 2.5 becomes one
    /// object A with one ValueProbe holding that field, so its errors sit at
    /// objects[0].components[0].count. The result is a bare list item, which lets a row append
    /// further objects after a comma.
    /// </summary>
    static string Probe(string fields) => $"{{\"name\": \"A\", \"components\": [{{\"type\": \"ValueProbe\", {fields}}}]}}";

    /// <summary>
    /// Each row pairs the text of the scene's objects with the message expected after the file
    /// prefix. The path goes as deep as the mistake: a bad element has its index, as in numbers[1],
    /// while a missing name is blamed on the whole object. Number limits follow the field's type,
    /// so 1e300 is too large for the float but it takes 1e400 to overflow the double. Failed object
    /// paths name the part that was found: "/A/Arm" reports no 'Arm' under '/A'.
    /// </summary>
    public static TheoryData<string, string> BadScenes => new()
    {
        // what is named must exist
        { "{\"name\": \"A\", \"components\": [{\"type\": \"Nope\"}]}", "objects[0].components[0]: unknown component 'Nope'" },
        { "{\"name\": \"A\", \"components\": [{\"type\": \"Twin\"}]}", "objects[0].components[0]: component type 'Twin' is ambiguous" },
        { "{\"name\": \"A\", \"components\": [{\"enabled\": true}]}", "objects[0].components[0]: a component needs a \"type\"" },
        { "{\"name\": \"A\", \"components\": [\"ValueProbe\", \"Nope\"]}", "objects[0].components[1]: unknown component 'Nope'" },
        { "{\"name\": \"A\", \"components\": [3]}", "objects[0].components[0]: expected a component" },
        { Probe("\"nope\": 1"), "objects[0].components[0].nope: unknown field 'nope' of ValueProbe" },
        { Probe("\"wave\": {\"coinz\": 1}"), "objects[0].components[0].wave.coinz: unknown field 'coinz' of ProbeWave" },
        { Probe("\"other\": \"/Missing\""), "objects[0].components[0].other: no object 'Missing' under the top of the file" },
        { Probe("\"other\": \"/A/Arm\""), "objects[0].components[0].other: no object 'Arm' under '/A'" },
        { Probe("\"other\": \"/A//B\""), "objects[0].components[0].other: '/A//B' is not a path" },
        { Probe("\"peer\": \"/B\"") + ", {\"name\": \"B\"}", "objects[0].components[0].peer: '/B' has no ValueProbe" },
        { Probe("\"other\": \"/B\"") + ", {\"name\": \"B\"}, {\"name\": \"B\"}", "objects[0].components[0].other: '/B' is ambiguous" },
        { Probe("\"template\": \"Ghost\""), "objects[0].components[0].template: content/templates/Ghost.json: no such template" },
        { Probe("\"picture\": \"nothing/here\""), "objects[0].components[0].picture: content/art/nothing/here.svg: no Sprite 'nothing/here'" },
        { Probe("\"picture\": \"../secret\""), "objects[0].components[0].picture: '../secret' is not an asset name" },
        { Probe("\"picture\": \"broken\""), "objects[0].components[0].picture: content/art/broken.svg: the root element is <html>, not <svg>" },
        // values of the wrong kind
        { Probe("\"count\": \"seven\""), "objects[0].components[0].count: expected a whole number" },
        { Probe("\"count\": 2.5"), "objects[0].components[0].count: expected a whole number" },
        { Probe("\"small\": 256"), "objects[0].components[0].small: 256 is out of range (0 to 255)" },
        { Probe("\"speed\": true"), "objects[0].components[0].speed: expected a number" },
        { Probe("\"speed\": 1e300"), "objects[0].components[0].speed: 1e300 is too large for a float" },
        { Probe("\"precise\": 1e400"), "objects[0].components[0].precise: 1e400 is too large for a double" },
        { Probe("\"flag\": 1"), "objects[0].components[0].flag: expected true or false" },
        { Probe("\"label\": 5"), "objects[0].components[0].label: expected text in quotes" },
        { Probe("\"mood\": \"Sleepy\""), "objects[0].components[0].mood: 'Sleepy' is not one of Calm, Angry" },
        { Probe("\"mood\": 1"), "objects[0].components[0].mood: expected one of Calm, Angry" },
        { Probe("\"offset\": [1, 2, 3]"), "objects[0].components[0].offset: expected [x, y]" },
        { Probe("\"spot\": [1, \"2\"]"), "objects[0].components[0].spot[1]: expected a number" },
        { Probe("\"tint\": \"red\""), "objects[0].components[0].tint: expected a colour" },
        { Probe("\"tint\": [255, 0, 0]"), "objects[0].components[0].tint[0]: colour channels go from 0 to 1" },
        { Probe("\"numbers\": [1, null]"), "objects[0].components[0].numbers[1]: expected a whole number, not null" },
        { Probe("\"waves\": [{\"delay\": \"x\"}]"), "objects[0].components[0].waves[0].delay: expected a number" },
        { Probe("\"other\": 3"), "objects[0].components[0].other: expected a path in this file" },
        { Probe("\"unsupported\": {}"), "objects[0].components[0].unsupported: fields of type Dictionary`2 cannot be authored" },
        { Probe("\"count\": 1, \"count\": 2"), "objects[0].components[0].count: 'count' is given twice" },
        // objects and instances
        { "{\"name\": \"A\", \"postion\": [0, 0]}", "objects[0].postion: unknown key 'postion'" },
        { "{\"tag\": \"Player\"}", "objects[0]: an object needs a \"name\"" },
        { "{\"name\": \"A\", \"children\": [{\"name\": \"B\", \"scale\": \"big\"}]}", "objects[0].children[0].scale: expected [x, y] or [x, y, z]" },
        { "{\"name\": \"A\", \"active\": \"yes\"}", "objects[0].active: expected true or false" },
        { "{\"instance\": \"Plain\", \"children\": []}", "objects[0].children: unknown key 'children'" },
        { "{\"instance\": \"Plain\", \"components\": [{\"type\": \"ValueProbe\", \"count\": 2}]}", "objects[0].components[0]: the instance of 'Plain' has no ValueProbe to set" },
        { "{\"instance\": \"Plain\", \"components\": [{\"count\": 2}]}", "objects[0].components[0]: the settings need the \"type\" of the component they set" },
        { "{\"instance\": \"Plain\", \"components\": {}}", "objects[0].components: expected a list of component settings" },
        { "{\"instance\": \"Broken\"}", "objects[0].instance: content/templates/Broken.json: components[0].count: expected a whole number" },
        { "{\"instance\": \"Loop\"}", "objects[0].instance: content/templates/Loop.json: children[0].instance: content/templates/Loop.json: template 'Loop' places itself" },
        { "{\"instance\": \"Outer\"}", "objects[0].instance: content/templates/Outer.json: children[0].instance: content/templates/Inner.json: components[0].template: content/templates/Outer.json: template 'Outer' is referred to while its own objects are still being built" },
        { "{\"instance\": \"../scenes/Bad\"}", "objects[0].instance: content/templates: '../scenes/Bad' is not a template name" },
    };

    /// <summary>
    /// Nested mistakes are chained in one message: the scene's path comes first, then each
    /// template's file and the path inside it, down to the value at fault.
    /// </summary>
    [Theory, MemberData(nameof(BadScenes))]
    public void ABadSceneNamesTheFileAndThePlace(string objectsJson, string expected)
    {
        using var box = Sandbox();
        box.Scene("Bad", objectsJson);
        var e = Assert.Throws<ContentException>(() => box.Loader().LoadScene("Bad"));
        // Only the start is compared, so a row may stop early: "expected a colour" leaves the rest
        // of the wording open.
        Assert.StartsWith(File + expected, e.Message);
    }

    /// <summary>
    /// These mistakes sit in the outer frame of the file, so the cases give its whole text. The
    /// first expected message stops at "column", which leaves the exact column open.
    /// </summary>
    [Theory]
    [InlineData("{\"objects\": [ {\"name\": \"A\",, } ]}", "content/scenes/Bad.json: not valid JSON at line 1, column")]
    [InlineData("[]", "content/scenes/Bad.json: expected an object {\"objects\": [ ... ]}")]
    [InlineData("{\"objects\": {}}", "content/scenes/Bad.json: objects: expected a list of objects")]
    [InlineData("{\"objets\": []}", "content/scenes/Bad.json: objets: unknown key 'objets'")]
    public void ABadFileNamesTheFile(string text, string expected)
    {
        using var box = Sandbox();
        // Written word for word, since the text has to be able to break the "objects" wrapper
        // itself.
        box.Write("scenes/Bad.json", text);
        var e = Assert.Throws<ContentException>(() => box.Loader().LoadScene("Bad"));
        Assert.StartsWith(expected, e.Message);
    }

    /// <summary>
    /// Three ways to be refused: no such file, a text that is not a scene name, and the reserved
    /// build list. The second message names just the folder, as there is no scene file to point at.
    /// </summary>
    [Theory]
    [InlineData("Missing", "content/scenes/Missing.json: no such scene")]
    [InlineData("/etc/passwd", "content/scenes: '/etc/passwd' is not a scene name")]
    [InlineData("buildlist", "content/scenes/buildlist.json: this is the build list, not a scene")]
    public void AMissingOrForbiddenSceneNameIsRefused(string name, string expected)
    {
        using var box = Sandbox();
        // The file does exist here, so the build list is refused for its name and not because it
        // is missing.
        box.Write("scenes/buildlist.json", "[]");
        var loader = box.Loader();
        // HasScene must answer false for the same names that make LoadScene throw, so callers can
        // ask first without catching anything.
        Assert.False(loader.HasScene(name));
        Assert.StartsWith(expected, Assert.Throws<ContentException>(() => loader.LoadScene(name)).Message);
    }

    /// <summary>
    /// Write returns the sandbox, so the files can be chained. Plain has no components, which
    /// leaves an instance's ValueProbe settings with nothing to match. Loop places itself as a
    /// child, while Outer closes its circle through another template: it places Inner, whose
    /// ValueProbe refers back to Outer before Outer is finished. The faulty files are present in
    /// all tests, yet only scenes that refer to them are expected to report them, so the loader
    /// must read templates and art on demand.
    /// </summary>
    static ContentSandbox Sandbox() => new ContentSandbox()
        .Write("templates/Plain.json", "{}")
        .Write("templates/Broken.json", "{\"components\": [{\"type\": \"ValueProbe\", \"count\": \"many\"}]}")
        .Write("templates/Loop.json", "{\"children\": [{\"instance\": \"Loop\"}]}")
        .Write("templates/Outer.json", "{\"children\": [{\"instance\": \"Inner\"}]}")
        .Write("templates/Inner.json", "{\"components\": [{\"type\": \"ValueProbe\", \"template\": \"Outer\"}]}")
        .Write("art/broken.svg", "<html></html>");
}
