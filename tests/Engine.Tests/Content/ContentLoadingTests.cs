/*
 * Checks how content folders become scenes, templates and a build list. Some tests read the
 * committed fixtures and run them in a headless world, where components log their lifecycle steps
 * to a static list. The others write small JSON files to a temporary sandbox and load them
 * directly. Together they cover wake order, instance overrides, reference remapping on cloning,
 * build list errors and the order in which the content folder is looked up.
 */
using System.Numerics;

namespace Engine.Tests;

public class ContentLoadingTests
{
    static ContentLoader Fixtures() => new(ContentSandbox.FixtureRoot);

    [Fact]
    public void ASceneLoadedThroughAWorldWakesInFileOrderParentsFirstWithItsFieldsSet()
    {
        // The step list is static and outlives a test, so it is emptied before the host starts;
        // leftovers would shift the comparisons below.
        WakeProbe.Steps.Clear();
        using var host = new HeadlessHost(new WorldOptions { BuildList = new BuildList().AddFromContent("Wake"), Content = Fixtures() });
        host.Start();
        // This copy, taken between Start and the first Step, separates what waking logged from
        // what the first frame logs.
        var woken = WakeProbe.Steps.ToArray();
        host.Step();

        // Awake and OnEnable run as a pair per object, and Child comes before Second because it
        // belongs to First. First already sees Second as its partner although Second has not woken
        // yet, so references are set before the first Awake.
        Assert.Equal(new[]
        {
            "First.Awake partner=Second", "First.OnEnable",
            "Child.Awake partner=none", "Child.OnEnable",
            "Second.Awake partner=Child", "Second.OnEnable",
        }, woken);
        // Skipping the entries already in the snapshot leaves only those added by the first Step,
        // so a Start that ran during loading would fail here.
        Assert.Equal(new[] { "First.Start", "Child.Start", "Second.Start" }, WakeProbe.Steps.Skip(woken.Length));
        Assert.Equal(new[] { "First", "Second", "Sleeping", "Tumbo", "Wenna" }, host.World.ActiveScene.RootObjects.Select(r => r.Name));
    }

    [Fact]
    public void InstancesCopyTheirTemplateWithTheirOwnNamePlacementAndActiveFlag()
    {
        using var host = new HeadlessHost(new WorldOptions { BuildList = new BuildList().AddFromContent("Wake"), Content = Fixtures() });
        host.Start();
        var tumbo = host.Find("Tumbo");
        var wenna = host.Find("Wenna");

        // Comparing tuples checks position, rotation about Z in degrees and scale in one
        // assertion.
        Assert.Equal((new Vector3(1, 2, 0), 90f, new Vector3(2, 2, 2)), (tumbo.Transform.LocalPosition, tumbo.Transform.LocalEulerAngles.Z, tumbo.Transform.LocalScale));
        Assert.Equal("Player", tumbo.Tag);
        Assert.True(tumbo.ActiveInHierarchy);
        Assert.Equal(new Vector3(-1, 1, 1), wenna.Transform.LocalScale);
        Assert.False(wenna.ActiveSelf);
        // Each instance's reference must lead to its own Arm. If copies shared the template's
        // reference, at least one of these two lines would fail.
        Assert.Same(host.Find("Tumbo/Arm"), tumbo.GetComponent<ValueProbe>().other);
        Assert.Same(host.Find("Wenna/Arm"), wenna.GetComponent<ValueProbe>().other);
    }

    [Fact]
    public void AnInstanceSetsFieldsOfItsOwnComponentsAndLeavesTheTemplateAndOtherCopiesAsTheyAre()
    {
        // Own overrides count and enabled but not label, so it must end with 5, "shared" and
        // disabled, while Plain keeps the template's 1, "shared" and enabled.
        using var box = new ContentSandbox()
            .Write("templates/Probe.json", "{\"components\": [{\"type\": \"ValueProbe\", \"count\": 1, \"label\": \"shared\"}]}")
            .Scene("Two", "{\"instance\": \"Probe\", \"name\": \"Own\", \"components\": [{\"type\": \"ValueProbe\", \"count\": 5, \"enabled\": false}]}, {\"instance\": \"Probe\", \"name\": \"Plain\"}");
        var loader = box.Loader();
        var roots = loader.LoadScene("Two");

        var own = roots.Single(r => r.Name == "Own").GetComponent<ValueProbe>();
        var plain = roots.Single(r => r.Name == "Plain").GetComponent<ValueProbe>();
        Assert.Equal((5, "shared", false), (own.count, own.label, own.Enabled));
        Assert.Equal((1, "shared", true), (plain.count, plain.label, plain.Enabled));
        // Reading the template after both instances were built shows that the override of 5 was
        // not written back into it.
        Assert.Equal(1, loader.GetTemplate("Probe").GetComponent<ValueProbe>().count);
    }

    [Fact]
    public void ClonesOfALoadedTemplateRemapEveryReferenceInsideIt()
    {
        var loader = Fixtures();
        var template = loader.GetTemplate("actors/Hero");
        // A second request for the same name returns the same object, so a change made to a loaded
        // template would be seen by later users of this loader.
        Assert.Same(template, loader.GetTemplate("actors/Hero"));
        using var host = new HeadlessHost(new WorldOptions());

        var copy = EngineObject.Instantiate(template);
        var body = copy.GetComponent<ValueProbe>();
        var arm = copy.Transform.Find("Arm").GameObject;

        // References to objects, transforms and components must all point into the copy, including
        // those held inside a nested record and a list of records.
        Assert.Same(arm, body.other);
        Assert.Same(arm.Transform, body.anchor);
        Assert.Same(arm.GetComponent<ValueProbe>(), body.peer);
        Assert.Same(arm, body.wave.target);
        Assert.Same(copy, body.waves[0].target);
        Assert.Same(copy, body.template);
        Assert.Same(body, arm.GetComponent<ValueProbe>().peer);
        // The sprite is an asset outside the template's tree, so the copy shares it instead of
        // getting its own.
        Assert.Same(template.GetComponent<ValueProbe>().picture, body.picture);
        Assert.Equal(new Vector2(0.5f, 0), body.picture.Pivot);
        // The template itself still points into itself.
        Assert.Same(template.Transform.Find("Arm").GameObject, template.GetComponent<ValueProbe>().other);
        Assert.Same(template, template.GetComponent<ValueProbe>().template);
    }

    /// <summary>
    /// A null error marks the valid case, which lists B before A to show that the written order is
    /// kept and not sorted. The bracketed number in a message is the zero-based position of the bad
    /// entry: in ["A", "Nope"] it is [1].
    /// </summary>
    [Theory]
    [InlineData("[\"B\", \"A\"]", null)]
    [InlineData("[\"A\", \"Nope\"]", "content/scenes/buildlist.json: [1]: no scene 'Nope'")]
    [InlineData("[\"A\", \"A\"]", "content/scenes/buildlist.json: [1]: 'A' is listed twice")]
    [InlineData("[\"buildlist\"]", "content/scenes/buildlist.json: [0]: no scene 'buildlist'")]
    [InlineData("{\"scenes\": []}", "content/scenes/buildlist.json: expected a list of scene names")]
    public void TheBuildListNamesExistingScenesInOrder(string json, string error)
    {
        // An empty objects string gives a valid scene with no objects, which is enough for a name
        // to exist.
        using var box = new ContentSandbox().Scene("A", "").Scene("B", "").Write("scenes/buildlist.json", json);
        if (error != null)
        {
            Assert.StartsWith(error, Assert.Throws<ContentException>(() => box.Loader().ReadBuildList()).Message);
            return;
        }
        var list = box.Loader().ReadBuildList();
        Assert.Equal(new[] { "B", "A" }, new[] { list.NameAt(0), list.NameAt(1) });
        Assert.Equal(2, list.Count);
    }

    [Fact]
    public void TheContentFolderComesFromTheCallerTheEnvironmentOrTheRepository()
    {
        using var box = new ContentSandbox();
        // Environment variables belong to the whole process, so the old value is kept and put back
        // in the finally block even when an assertion fails.
        var saved = Environment.GetEnvironmentVariable(ContentRoot.EnvironmentVariable);
        try
        {
            // Setting the variable to null removes it, which leaves the repository's own folder as
            // the answer.
            Environment.SetEnvironmentVariable(ContentRoot.EnvironmentVariable, null);
            var repository = ContentRoot.Find();
            Assert.True(File.Exists(Path.Combine(repository, "scenes", "buildlist.json")), repository);
            Assert.Equal(box.Root, ContentRoot.Find(box.Root));

            Environment.SetEnvironmentVariable(ContentRoot.EnvironmentVariable, box.Root);
            Assert.Equal(box.Root, ContentRoot.Find());
            // The variable still points at the sandbox here, so getting the repository back proves
            // that an explicit argument wins over it.
            Assert.Equal(repository, ContentRoot.Find(repository));

            // A variable naming a missing folder must raise an error instead of falling back to
            // the repository folder.
            Environment.SetEnvironmentVariable(ContentRoot.EnvironmentVariable, Path.Combine(box.Root, "missing"));
            Assert.Contains("no such folder (from TUMBO_CONTENT)", Assert.Throws<ContentException>(() => ContentRoot.Find()).Message);
        }
        finally { Environment.SetEnvironmentVariable(ContentRoot.EnvironmentVariable, saved); }
    }
}
