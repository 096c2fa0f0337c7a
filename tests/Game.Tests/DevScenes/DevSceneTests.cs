/*
 * Plays the developer scenes DevTest, DevShoot and DevGates through the game rig, and checks the
 * small components behind them. Open starts a scene with seed 3, so random draws repeat from run
 * to run. Tests of a single component use a bare stage instead, where they build the objects and
 * fill the fields by hand. Most scenarios end by asking the rig for logged errors, so a failure
 * that leaves the visible result intact still shows.
 */
using System.Numerics;
using DevScenes;
using Engine;
using KeshNamespace.KeshScripts;

namespace Game.Tests.DevScenes;

public class DevSceneTests
{
    static GameRig Open(string scene) => new GameRig(seed: 3).Start(scene);

    [Theory]
    [InlineData("DevTest")]
    [InlineData("DevShoot")]
    [InlineData("DevGates")]
    public void Each_developer_scene_plays_with_taps_without_an_error(string scene)
    {
        using var rig = Open(scene);
        // The taps run down a diagonal from (200, 300) to (867, 1750), with ten frames after each,
        // so they land on many different parts of the screen over 300 frames.
        for (int i = 0; i < 30; i++)
        {
            rig.Host.TapAt(new Vector2(200 + 23 * i, 300 + 50 * i), step: false);
            rig.Step(10);
        }
        Assert.Equal(scene, rig.Scene);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_game_never_opens_a_developer_scene()
    {
        // This reads the source text and looks for the scene names with their quotation marks, so
        // a class or comment that merely contains the word does not count. The query is lazy: each
        // of the three names reads the files again.
        var code = Directory.GetFiles(Path.Combine(ContentRoot.Find(), "..", "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains("/devtest/") && !f.Contains("/obj/") && !f.Contains("/bin/"))
            .Select(File.ReadAllText);
        foreach (var name in new[] { "\"DevTest\"", "\"DevShoot\"", "\"DevGates\"" })
            Assert.DoesNotContain(code, c => c.Contains(name));
    }

    [Fact]
    public void Random_order_shows_three_drawn_numbers_and_the_draw_button_moves_them_between_lists()
    {
        using var rig = Open("DevTest");
        rig.Step(2);
        var t = rig.Find("Canvas").GetComponent<test>();
        // At most three numbers are drawn. The lists hold four, three or two, so a list of four
        // leaves one behind in listResultX and a list of two fills only two cards.
        Assert.InRange(t.listRamdomX.Count, 2, 3);
        var all = t.listRamdomX.Concat(t.listResultX).OrderBy(n => n).ToArray();
        // Sorting drawn and remaining numbers together rebuilds the source list whatever the draw
        // order. The double 5 must survive too, which a comparison of sets would miss.
        Assert.Contains(new[] { "1,2,3,4", "5,5,6", "7,8" }, s => s == string.Join(",", all));   // one whole list, no number lost
        for (int i = 0; i < t.listRamdomX.Count; i++)
            Assert.Equal(t.listRamdomX[i].ToString(), rig.Find($"Canvas/Cards/Card{i}/Number").GetComponent<Label>().Text);
        // Card3 is the fourth card, and no more than three numbers are drawn, so it keeps its
        // question mark.
        if (t.listRamdomX.Count < 4) Assert.Equal("?", rig.Find("Canvas/Cards/Card3/Number").GetComponent<Label>().Text);

        // the cards stand in a centred row laid out on the first frame
        Assert.Equal(new[] { -390f, -130f, 130f, 390f },
            Enumerable.Range(0, 4).Select(i => rig.Find($"Canvas/Cards/Card{i}").GetComponent<RectTransform>().AnchoredPosition.X));

        var d = rig.Find("Canvas").GetComponent<DemoRandom>();
        // Seven taps outnumber the five numbers, so the draw is also pressed once listtest1 is
        // empty. Those taps must neither add a number nor raise an error.
        for (int i = 0; i < 7; i++) rig.Tap("Canvas/Draw");
        Assert.Empty(d.listtest1);
        Assert.Equal(new[] { 10, 20, 30, 40, 50 }, d.listtest2.OrderBy(n => n));
        Assert.Equal(d.listtest2[^1].ToString(), rig.Find("Canvas/Drawn").GetComponent<Label>().Text);

        rig.Tap("Canvas/Replay");
        rig.Step();
        // Opening the scene is the first load and Replay the second.
        Assert.Equal(2, rig.Loads);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// With result_tx at 1 the count moved is the smaller of 3 and the list's length: four numbers
    /// give three drawn and one left over, two equal numbers both move, and an empty list moves
    /// none. With 0, both result lists stay empty.
    /// </summary>
    [Theory]
    // result_tx, lists -> numbers moved
    [InlineData(0, new[] { 1, 2, 3, 4 }, 0)]
    [InlineData(1, new[] { 1, 2, 3, 4 }, 3)]
    [InlineData(1, new[] { 9, 9 }, 2)]
    [InlineData(1, new int[0], 0)]
    public void ResultTX_moves_at_most_three_numbers_and_only_when_asked(int resultTx, int[] numbers, int moved)
    {
        using var rig = GameRig.Stage();
        var t = GameObject.Create("T").AddComponent<test>();
        t.result_tx = resultTx;
        t.listDsNumberX.Add(new dsnumberX { numberX = numbers.ToList() });
        t.ResultTX();
        Assert.Equal(moved, t.listRamdomX.Count);
        Assert.Equal(resultTx == 1 ? numbers.Length - moved : 0, t.listResultX.Count);
        if (resultTx == 1) Assert.Equal(numbers.OrderBy(n => n), t.listRamdomX.Concat(t.listResultX).OrderBy(n => n));

        var empty = GameObject.Create("E").AddComponent<test>();
        empty.result_tx = 1;
        empty.listImage.Add(null);
        empty.ResultTX();   // no table rows, an unset image: nothing drawn, nothing thrown
        Assert.Empty(empty.listRamdomX);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Gates_show_their_operation_in_range_and_go_when_a_walker_reaches_them()
    {
        // Collects, for each value of current, the set of index values that SwitchItem picked.
        var seen = new Dictionary<int, HashSet<int>>();
        using (var rig = GameRig.Stage(seed: 9))
        {
            var gate = GameObject.Create("Gate").AddComponent<item>();
            // Each value of current from 0 to 3 gets 150 switches. With the fixed seed that is
            // enough to meet every value of the widest range, which has eleven.
            for (int i = 0; i < 600; i++)
            {
                gate.current = i % 4;
                gate.SwitchItem();
                (seen.TryGetValue(gate.current, out var s) ? s : seen[gate.current] = new()).Add(gate.index);
            }
            // 7 is outside the four known kinds, so SwitchItem must leave index at the 5 set by
            // hand.
            gate.current = 7;
            gate.index = 5;
            gate.SwitchItem();
            Assert.Equal(5, gate.index);
        }
        // The second argument of Range is a count: the expected sets are 1 to 11, 2 to 11, 2 and
        // 3, and 2 alone. Equality checks both ends, so a range that is too narrow fails as well
        // as one too wide.
        Assert.Equal(Enumerable.Range(1, 11), seen[0].OrderBy(n => n));
        Assert.Equal(Enumerable.Range(2, 10), seen[1].OrderBy(n => n));
        Assert.Equal(new[] { 2, 3 }, seen[2].OrderBy(n => n));
        Assert.Equal(new[] { 2 }, seen[3]);

        using var scene = Open("DevGates");
        scene.Step(2);
        var text = scene.Find("Canvas/GateText0").GetComponent<RichTextLabel>().Text;
        Assert.Matches(@"^[-+/*]\d+$", text);
        Assert.Equal(" ", scene.Find("Canvas/BlueTut").GetComponent<Label>().Text);
        Assert.False(scene.Shown("Canvas/BlueTag"));
        scene.Run(2);
        Assert.False(scene.Find("Gate0").ActiveSelf);   // Blue ("Player") went through
        Assert.False(scene.Find("Gate1").ActiveSelf);   // Pink ("Bot") too
        Assert.False(scene.Shown("Canvas/GateText0"));
        Assert.Empty(scene.Errors);
    }

    [Fact]
    public void The_pool_never_grows_and_a_bullet_back_from_the_wall_is_the_next_shot()
    {
        using var rig = Open("DevShoot");
        rig.Step(2);
        var pool = GameObjPool.ins;
        Assert.Equal(20, pool.listpool.Count);
        var shooter = rig.Find("Shooter").GetComponent<Playerdemo>();
        // The pool holds 20 bullets, so the last five of these 25 shots find none free. Getpool
        // answers null then, and Fire has to cope with that without adding a bullet.
        for (int i = 0; i < 25; i++) shooter.Fire();
        Assert.All(pool.listpool, b => Assert.True(b.ActiveSelf));
        Assert.Null(pool.Getpool());
        Assert.Equal(20, pool.listpool.Count);
        // The first bullet fired has the longest flight behind it, so it is waited for at slot 0.
        // Once it is inactive, Getpool must return that same object.
        rig.RunUntil(() => !pool.listpool[0].ActiveSelf, 3, "the first bullet to reach the wall");
        Assert.Same(pool.listpool[0], pool.Getpool());
        rig.Run(1);
        Assert.All(pool.listpool, b => Assert.False(b.ActiveSelf));
        var muzzle = rig.Find("Shooter/Muzzle").Transform.Position;
        shooter.Fire();
        // A reused bullet last stood at the wall, so firing has to place it at the muzzle again; X
        // is compared to three decimals.
        Assert.Equal(muzzle.X, pool.listpool[0].Transform.Position.X, 3);
        Assert.Equal(20, pool.listpool.Count);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_walker_stops_at_its_last_point()
    {
        using var rig = GameRig.Stage();
        var a = GameObject.Create("A");
        var p = GameObject.Create("P");
        p.Transform.Position = new Vector3(1, 0, 0);
        var d = GameObject.Create("D").AddComponent<demo>();
        d.a = a;
        d.listpoint.Add(p);
        rig.Step(30);
        // The list has one point, so an index of 1 means the walker is past the end. The range
        // shows that arrival counts slightly short of the point at X = 1, and ten more frames must
        // not push it on or read beyond the list.
        Assert.Equal(1, d.indexPoint);
        Assert.InRange(a.Transform.Position.X, 0.89f, 1f);
        rig.Step(10);
        Assert.InRange(a.Transform.Position.X, 0.89f, 1f);   // past its last point it stands still
        Assert.Empty(rig.Errors);
    }
}
