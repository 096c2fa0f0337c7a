/*
 * Checks that a loader keeps its parse of a scene and builds an independent tree from it on each
 * load. The test loads a scene, turns it into text, changes the loaded objects and breaks the file
 * on disk, then loads again with the same loader and compares the texts. Helpers walk the tree and
 * print references as scene paths, so two separate trees give equal text when they have the same
 * shape. A new loader then has to fail on the broken file, which proves that the file really was
 * unreadable.
 */
using System.Collections;
using System.Text;

namespace Engine.Tests;

/// <summary>A scene is read and parsed once; every later load is a fresh copy of that parse.</summary>
public class ContentSceneReuseTests
{
    /// <summary>
    /// Boss, Hero, Tumbo and Keeper become roots 0 to 3, and the test relies on that order. Boss
    /// and Hero refer to each other, so one of the two references must point forward whichever is
    /// built first.
    /// </summary>
    const string Objects = """
        {"name": "Boss", "rotation": -90, "tag": "Enemy", "layer": 3, "components": [
            {"type": "ValueProbe", "count": 7, "other": "/Hero/Arm", "peer": "/Hero", "anchor": "/Hero/Arm",
             "wave": {"coins": 3, "target": "/Hero", "names": ["a", "b"]}, "waves": [{"target": "/Boss"}],
             "points": [[1, 2]], "template": "actors/Hero"}]},
        {"name": "Hero", "position": [1, 2], "scale": [-1, 1], "components": [{"type": "ValueProbe", "peer": "/Boss", "enabled": false}],
         "children": [{"name": "Arm", "active": false, "components": ["ValueProbe"]}]},
        {"instance": "actors/Hero", "name": "Tumbo", "rotation": 450},
        {"name": "Keeper", "components": [{"type": "RunningStateProbe", "label": "kept"}]}
        """;

    [Fact]
    public void ASecondLoadBuildsTheSameTreeFromMemoryWithoutReadingTheFileAgain()
    {
        using var box = new ContentSandbox().Scene("Fight", Objects);
        // The scene uses a fixture template, so the template files and the pictures are copied to
        // the same relative paths in the sandbox, where names resolve as they do in the fixtures.
        foreach (var f in Directory.GetFiles(Path.Combine(ContentSandbox.FixtureRoot, "templates", "actors")))
            box.Write("templates/actors/" + Path.GetFileName(f), File.ReadAllText(f));
        foreach (var f in Directory.GetFiles(ContentSandbox.FixtureRoot, "*.svg", SearchOption.AllDirectories))
            box.Write(Path.GetRelativePath(ContentSandbox.FixtureRoot, f), File.ReadAllText(f));
        var loader = box.Loader();

        var first = loader.LoadScene("Fight");
        // The text has to be taken before the changes below, because it is read from the live
        // objects.
        var expected = Dump(first);
        // The first copy is played with; the kept parse is not.
        first[0].Name = "Renamed";
        // This changes a nested record, which would show up in the second load if the record were
        // shared with the kept parse.
        first[0].GetComponent<ValueProbe>().wave.coins = 99;
        first[1].Transform.LocalPosition = default;
        // A broken file would fail any read of it.
        box.Write("scenes/Fight.json", "{ not json");

        var second = loader.LoadScene("Fight");

        Assert.Equal(expected, Dump(second));
        // No object of the second tree may also be in the first, children included.
        Assert.DoesNotContain(second.SelectMany(Tree), g => first.SelectMany(Tree).Contains(g));
        var boss = second[0].GetComponent<ValueProbe>();
        // Equal text alone cannot prove identity, so these lines check that references inside the
        // scene lead to the second copy's own objects.
        Assert.Same(second[1].Transform.Find("Arm").GameObject, boss.other);
        Assert.Same(second[0], boss.waves[0].target);
        Assert.Same(second[0].GetComponent<ValueProbe>(), second[1].GetComponent<ValueProbe>().peer);
        // A template reference points outside the scene, so it is the loader's one shared template
        // and not a copy.
        Assert.Same(loader.GetTemplate("actors/Hero"), boss.template);
        Assert.NotSame(first[0].GetComponent<ValueProbe>().wave.names, boss.wave.names);
        // State a component makes for itself is its own in every copy, as in a fresh read.
        var keeper = second[3].GetComponent<RunningStateProbe>();
        Assert.Equal("kept", keeper.label);
        Assert.NotNull(keeper.pool);
        // Both pools exist but must be different objects, otherwise two scene copies would share
        // running state.
        Assert.NotSame(first[3].GetComponent<RunningStateProbe>().pool, keeper.pool);
        // A loader of its own reads the file as it is now.
        Assert.Contains("not valid JSON", Assert.Throws<ContentException>(() => box.Loader().LoadScene("Fight")).Message);
    }

    /// <summary>
    /// Yields an object before its children, depth first, so Hero is followed by Arm. The fixed
    /// order makes the texts comparable.
    /// </summary>
    static IEnumerable<GameObject> Tree(GameObject g) => new[] { g }.Concat(g.Transform._children.SelectMany(c => Tree(c.GameObject)));

    /// <summary>Everything a load sets, with references written as paths inside the scene.</summary>
    static string Dump(IReadOnlyList<GameObject> roots)
    {
        var inside = roots.SelectMany(Tree).ToList();
        // References inside the scene become "@" and a path, others "outside:" and a name. Lists
        // and serializable records are expanded recursively, so a target inside a wave is printed
        // as a path too. Null is matched first because the later cases call members on the value.
        string Ref(object o) => o switch
        {
            null => "null",
            GameObject g => inside.Contains(g) ? "@" + g.Path : "outside:" + g.Name,
            Transform t => "T" + Ref(t.GameObject),
            Component c => c.GetType().Name + Ref(c.GameObject),
            string s => '"' + s + '"',
            IList l => "[" + string.Join(",", l.Cast<object>().Select(Ref)) + "]",
            _ when o.GetType().IsDefined(typeof(SerializableAttribute), false)
                => "{" + string.Join(",", AuthoredMembers.For(o.GetType()).Select(m => m.Name + "=" + Ref(m.Get(o)))) + "}",
            _ => o.ToString(),
        };
        var sb = new StringBuilder();
        foreach (var g in inside)
        {
            var t = g.Transform;
            sb.AppendLine($"{g.Path} tag={g.Tag} layer={g.Layer} active={g.ActiveSelf} {t.LocalPosition} {t._localEuler} {t.LocalScale} children={t.ChildCount}");
            foreach (var c in g.GetComponents<Component>())
                sb.AppendLine($"  {c.GetType().Name} enabled={c.Enabled} " + string.Join(" ", AuthoredMembers.For(c.GetType()).Select(m => m.Name + "=" + Ref(m.Get(c)))));
        }
        return sb.ToString();
    }
}

public sealed class RunningStateProbe : Component
{
    /// <summary>
    /// Without the Serializable attribute, a pool is printed by ToString as its type name, so
    /// separate pools do not make the texts differ.
    /// </summary>
    public sealed class Pool { public int Drawn; }

    public string label;
    /// <summary>
    /// The initialiser creates a pool for each constructed component; content does not write this
    /// field.
    /// </summary>
    public Pool pool = new();
}
