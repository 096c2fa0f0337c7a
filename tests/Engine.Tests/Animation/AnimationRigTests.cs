/*
 * Checks rig loading from two sides: the pip rig and the game's own rigs go through ContentLoader,
 * while a small JSON constant goes straight to the parser. The error theory makes each bad rig by
 * one text replacement in that constant, which the last test shows to be readable, so a case
 * differs from a working rig only in the spot under test. Errors are expected as a
 * ContentException that carries file, JSON path and detail as separate values. Pip is loaded once
 * and shared, so the tests here only read it.
 */
using System.Numerics;
using static Engine.Tests.AnimationFixtures;

namespace Engine.Tests;

/// <summary>Rig files: what the test character loads as, and the errors a hand-written rig can make.</summary>
public class AnimationRigTests
{
    [Fact]
    public void TheTestCharacterLoadsThroughTheContentLoader()
    {
        var rig = Pip;

        Assert.Equal("pip", rig.Name);
        Assert.Equal(new[] { "root", "hip", "head", "arm_front", "arm_back", "leg_front", "leg_back" }, rig.Bones.Select(b => b.Name));
        Assert.Equal("leg_back", rig.Slots[0].Name);    // draw order, back to front
        Assert.Equal("arm_front", rig.Slots[^1].Name);
        // Sorted first, so the test does not depend on the order in which skins are listed;
        // ordinal order puts "Z" before "d".
        Assert.Equal(new[] { "Zombie", "default" }, rig.SkinNames.OrderBy(n => n, StringComparer.Ordinal));
        Assert.Equal(3, rig.Motions.Count);
        Assert.Equal(6, rig.ClipNames.Count);

        var head = rig.FindBone("head");
        Assert.Same(rig.FindBone("hip"), head.Parent);
        Assert.Equal(new Vector2(0, 1.1f), head.Position); // pixels in the file, world units here
        var body = rig.DefaultSkin.GetAttachment(rig.FindSlot("body").Index, "body");
        Assert.Equal(new Vector2(130, 140), new Vector2(body.Sprite.Width, body.Sprite.Height));
        // Only the tail is compared, since the folder above depends on where the tests run, and
        // Path.Combine gives the platform's separator.
        Assert.EndsWith(Path.Combine("art", "pip", "body.svg"), body.Sprite.SourcePath);
        // At 100 pixels to the unit this is an offset of -5 pixels from the hip.
        Assert.Equal(new Vector2(0, -0.05f), body.Position);
    }

    [Fact]
    public void EveryRigOfTheGameLoads()
    {
        var loader = new ContentLoader();
        var folder = Path.Combine(loader.Root, "rigs");
        // Turns file paths into asset names: heroes/knight.json under rigs becomes heroes/knight,
        // with the five characters of ".json" cut off and Windows separators made into slashes. A
        // missing folder gives no names, so the loop runs zero times.
        var names = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f)[..^5].Replace('\\', '/'))
            : Enumerable.Empty<string>();

        foreach (var name in names) Assert.NotNull(loader.GetAsset<Rig>(name)); // a broken rig throws, naming its file
    }

    [Fact]
    public void ASceneNamesItsActorsRigByName()
    {
        var roots = new ContentLoader(Root).LoadScene("RigSheet");
        var anims = roots.SelectMany(r => r.GetComponentsInChildren<SkeletonAnimation>(true)).ToList();

        // Assert.All passes on an empty list, so the scene must first be shown to hold an
        // animation.
        Assert.NotEmpty(anims);
        Assert.All(anims, a => Assert.Equal("pip", a.Rig.Name));
        Assert.Contains(anims, a => a.InitialSkin == "Zombie");
    }

    /// <summary>
    /// The theory below searches this text literally, spaces included, and string.Replace changes
    /// all matches. That is why its cases look for "bones": [ with the bracket, which hits the bone
    /// list but not the "bones": { inside the motion.
    /// </summary>
    const string Minimal = """
        { "bones": [ { "name": "root" }, { "name": "b", "parent": "root" } ],
          "slots": [ { "name": "s", "bone": "b", "attachment": "a" } ],
          "skins": { "default": { "attachments": { "s": { "a": "pic" } } } },
          "motions": { "m": { "duration": 1, "bones": { "b": { "rotate": [[0, 0], [1, 10]] } } } },
          "clips": { "c": "m" } }
        """;

    /// <summary>
    /// Columns are the text to find, its replacement, the expected JSON path and a piece of the
    /// detail. A wrong value is blamed on its own key, as in bones[1].parent, but a missing key on
    /// its holder, as in bones[1].
    /// </summary>
    [Theory]
    [InlineData("\"bones\": [", "\"bonez\": [], \"bones\": [", "bonez", "unknown key")]
    [InlineData("{ \"name\": \"b\", \"parent\": \"root\" }", "{ \"name\": \"b\", \"parent\": \"hip\" }", "bones[1].parent", "no bone 'hip'")]
    [InlineData("{ \"name\": \"b\", \"parent\": \"root\" }", "{ \"name\": \"root\", \"parent\": \"root\" }", "bones[1].name", "a second bone")]
    [InlineData("{ \"name\": \"b\", \"parent\": \"root\" }", "{ \"name\": \"b\" }", "bones[1]", "needs a \"parent\"")]
    [InlineData("\"bone\": \"b\"", "\"bone\": \"x\"", "slots[0].bone", "no bone 'x'")]
    [InlineData("\"attachment\": \"a\"", "\"attachment\": \"z\"", "slots[0].attachment", "no skin has a part 'z'")]
    [InlineData("{ \"a\": \"pic\" }", "{ \"a\": \"missing\" }", "skins.default.attachments.s.a", "no picture 'missing'")]
    [InlineData("{ \"a\": \"pic\" }", "{ \"a\": \"../pic\" }", "skins.default.attachments.s.a", "not a picture name")]
    [InlineData("{ \"a\": \"pic\" }", "{ \"a\": { \"sprite\": \"pic\", \"scale\": \"big\" } }", "skins.default.attachments.s.a.scale", "a number or [x, y]")]
    [InlineData("\"attachments\": { \"s\"", "\"attachments\": { \"q\"", "skins.default.attachments.q", "no slot 'q'")]
    [InlineData("[[0, 0], [1, 10]]", "[[0, 0], [0, 10]]", "motions.m.bones.b.rotate[1]", "times must rise")]
    [InlineData("[[0, 0], [1, 10]]", "[[0, 0], [1.5, 10]]", "motions.m.bones.b.rotate[1]", "outside the motion")]
    [InlineData("[[0, 0], [1, 10]]", "[[0, 0, \"bouncy\"], [1, 10]]", "motions.m.bones.b.rotate[0]", "unknown curve 'bouncy'")]
    [InlineData("[[0, 0], [1, 10]]", "[[0, 0, 5], [1, 10]]", "motions.m.bones.b.rotate[0]", "[time, degrees]")]
    [InlineData("[[0, 0], [1, 10]]", "[[0, 1e300], [1, 10]]", "motions.m.bones.b.rotate[0]", "with numbers")]
    [InlineData("\"rotate\"", "\"spin\"", "motions.m.bones.b.spin", "unknown key")]
    [InlineData("\"bones\": { \"b\"", "\"bones\": { \"q\"", "motions.m.bones.q", "no bone 'q'")]
    [InlineData("\"duration\": 1,", "", "motions.m", "needs a \"duration\"")]
    [InlineData("\"duration\": 1,", "\"duration\": 1, \"slots\": { \"s\": { \"attachment\": [[0, \"z\"]] } },", "motions.m.slots.s.attachment[0]", "no skin has a part 'z'")]
    [InlineData("\"duration\": 1,", "\"duration\": 1, \"slots\": { \"s\": { \"color\": [[0, \"red\"]] } },", "motions.m.slots.s.color[0]", "colour")]
    [InlineData("\"c\": \"m\"", "\"c\": \"q\"", "clips.c", "no motion 'q'")]
    [InlineData("\"c\": \"m\"", "\"c\": { \"motion\": \"m\", \"duration\": 0 }", "clips.c.duration", "above 0")]
    [InlineData("\"c\": \"m\"", "\"c\": { \"motion\": \"m\", \"loop\": \"yes\" }", "clips.c.loop", "true or false")]
    [InlineData("\"c\": \"m\"", "\"c\": \"m\", \"c\": \"m\"", "clips.c", "given twice")]
    public void AMistakeNamesTheFileAndThePlace(string find, string replace, string path, string detail)
    {
        // Replace returns the text unchanged when nothing matches, so a stale search text is
        // caught here instead of showing up as a rig that fails to fail.
        Assert.Contains(find, Minimal);
        var e = Assert.Throws<ContentException>(() => Parse(Minimal.Replace(find, replace)));

        Assert.Equal("content/rigs/test.json", e.File);
        Assert.Equal(path, e.JsonPath);
        Assert.Contains(detail, e.Detail);
        Assert.StartsWith($"content/rigs/test.json: {path}: ", e.Message);
    }

    [Fact]
    public void TextThatIsNotJsonNamesTheLine()
    {
        // The bone list and the outer object are never closed, so reading stops before there is a
        // JSON path to name.
        var e = Assert.Throws<ContentException>(() => Parse("{\n  \"bones\": [ { \"name\": \"root\" } \n"));
        Assert.StartsWith("content/rigs/test.json: not valid JSON at line", e.Message);
    }

    [Fact]
    public void TheMinimalRigReadsAndPoses()
    {
        var rig = Parse(Minimal);
        var skeleton = new Skeleton(rig);
        rig.FindClip("c").Motion.Apply(skeleton, 0.5f);
        // The keys go from 0 degrees at 0 s to 10 at 1 s with no curve named, so halfway is 5. The
        // motion is applied directly, without a track or clock.
        Assert.Equal(5f, skeleton.FindBone("b").Rotation, 4);
    }
}
