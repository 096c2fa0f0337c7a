/*
 * Opens the room scene with a chosen number of owned items, steps it frame by frame and checks who
 * is visible, which animation plays and where the duck heads. Visit builds the rig from stored
 * values, after which Deco reads the running scene's static instance. A rig must therefore be open
 * whenever Deco is read, and a test that needs two rooms disposes the first before opening the
 * second. Frame loops count 60 steps as one second.
 */
using System.Numerics;
using Engine;
using static Game.Tests.Room.RoomDecoTests;

namespace Game.Tests.Room;

/// <summary>Who lives in the room for the owned count, how they dance, and the duck's round.</summary>
public class RoomCharactersTests
{
    const string Chars = "Canvas/Characters/";
    static readonly string[] All = { "Tumbo", "Wenna", "Purple", "Black", "Zombie", "Duck" };

    /// <summary>
    /// Returns the entry object of track 0 itself, so a caller can tell a restarted animation from
    /// one still running by reference, even when both have the same name.
    /// </summary>
    static TrackEntry Playing(SkeletonGraphic actor) => actor.Animation.AnimationState.GetCurrent(0);

    /// <summary>
    /// Every row is checked both ways: a listed name must be visible and an unlisted one hidden.
    /// With 7 items Purple must be shown while Black, Zombie and Duck must not. The order of names
    /// in a row does not matter.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "Tumbo", "Wenna" }, false)]
    [InlineData(4, new[] { "Tumbo", "Wenna" }, true)]
    [InlineData(7, new[] { "Tumbo", "Wenna", "Purple" }, true)]
    [InlineData(10, new[] { "Tumbo", "Wenna", "Purple" }, true)]
    [InlineData(13, new[] { "Tumbo", "Wenna", "Purple", "Duck" }, true)]
    [InlineData(16, new[] { "Tumbo", "Wenna", "Purple", "Duck", "Black" }, true)]
    [InlineData(18, new[] { "Tumbo", "Wenna", "Purple", "Duck", "Black", "Zombie" }, true)]
    public void The_characters_shown_follow_the_owned_count(int count, string[] shown, bool dancing)
    {
        using var rig = Visit(Enumerable.Range(0, count));
        foreach (var name in All) Assert.True(shown.Contains(name) == rig.Shown(Chars + name), name);
        Assert.Equal(dancing, Deco.checkAnimDance);
    }

    [Fact]
    public void At_four_items_the_heroes_dance_the_first_dance_again_every_five_seconds()
    {
        using var rig = Visit(Enumerable.Range(0, 4));
        rig.Step();
        var first = Playing(Deco.playerTumbo1);
        Assert.Equal("dance1", first.Name);
        Assert.Equal("dance1", Playing(Deco.playerWenna).Name);
        Assert.False(rig.Shown(Chars + "Purple"));
        rig.Run(5.1);
        var again = Playing(Deco.playerTumbo1);
        Assert.Equal("dance1", again.Name);
        // The name is "dance1" both times, so a different track entry is what proves the dance was
        // started again.
        Assert.NotSame(first, again);
    }

    [Fact]
    public void At_seven_items_the_purple_character_stands_between_the_heroes_and_all_three_dance()
    {
        float tumbo, wenna;
        // Takes the heroes' unshifted places at four items. The block disposes this rig before the
        // next opens, as both are read through the same static Deco.
        using (var plain = Visit(Enumerable.Range(0, 4)))
        {
            tumbo = Deco.playerTumbo1.RectTransform.AnchoredPosition.X;
            wenna = Deco.playerWenna.RectTransform.AnchoredPosition.X;
        }
        using var rig = Visit(Enumerable.Range(0, 7));
        rig.Step();
        Assert.True(rig.Shown(Chars + "Purple"));
        Assert.Equal(tumbo - 75f, Deco.playerTumbo1.RectTransform.AnchoredPosition.X, 3);
        Assert.Equal(wenna + 75f, Deco.playerWenna.RectTransform.AnchoredPosition.X, 3);
        foreach (var actor in new[] { Deco.playerTumbo1, Deco.playerWenna, Deco.playerPurple })
            Assert.Equal("dance1", Playing(actor).Name);
    }

    [Fact]
    public void At_ten_items_every_character_dances_at_random_the_hidden_ones_too()
    {
        using var rig = Visit(Enumerable.Range(0, 10));
        var seen = new HashSet<string>();
        // Samples 30 seconds, 1800 frames, and counts on the random picks to bring up both dances
        // for the five actors in that time. Pairs such as "Zombie:dance1" go into a set, so
        // repeats collapse.
        for (int s = 0; s < 30 * 60; s++)
        {
            rig.Step();
            foreach (var actor in new[] { Deco.playerTumbo1, Deco.playerWenna, Deco.playerPurple, Deco.playerBlack, Deco.playerZoombie })
                seen.Add(actor.GameObject.Name + ":" + Playing(actor).Name);
        }
        Assert.False(rig.Shown(Chars + "Black"));
        Assert.False(rig.Shown(Chars + "Zombie"));
        foreach (var name in new[] { "Zombie", "Black", "Tumbo", "Wenna", "Purple" })
        {
            Assert.Contains(name + ":dance1", seen);
            Assert.Contains(name + ":dance2", seen);
        }
        Assert.Contains("Wenna:cheer", seen);
    }

    [Fact]
    public void A_purchase_makes_everyone_cheer_then_rest_with_sparkles_at_the_item()
    {
        using var rig = Visit(new[] { 0 }, coins: 1000);
        rig.Tap(Slot(1));
        rig.Tap(Buy);
        Assert.Equal("cheer", Playing(Deco.playerTumbo1).Name);
        Assert.Equal("cheer", Playing(Deco.playerZoombie).Name);
        var slot = rig.Find(Slot(1)).Transform;
        int Sparks() => Enumerable.Range(0, slot.ChildCount).Count(k => slot.GetChild(k).GameObject.Name.StartsWith("RoomBling"));
        Assert.Equal(2, Sparks());
        rig.Run(0.75);
        Assert.Equal(6, Sparks());
        Assert.Equal("idle4", Playing(Deco.playerTumbo1).Name);
        Assert.Equal("idle9", Playing(Deco.playerWenna).Name);
        rig.Run(2);
        Assert.Equal(0, Sparks());
        Assert.Equal("idle", Playing(Deco.playerTumbo1).Name);
    }

    /// <summary>The way points the duck reaches, in order, over the given seconds.</summary>
    static List<int> Round(GameRig rig, double seconds)
    {
        // An index is noted when the duck leaves it for another, so the point still targeted when
        // time runs out is not in the list.
        var reached = new List<int>();
        int last = Deco.indexPointDuck;
        for (int f = 0; f < seconds * 60; f++)
        {
            rig.Step();
            if (Deco.indexPointDuck != last)
            {
                reached.Add(last);
                last = Deco.indexPointDuck;
            }
        }
        return reached;
    }

    [Fact]
    public void The_duck_flies_its_fourteen_point_round_walks_the_last_two_and_never_goes_to_the_fourteenth()
    {
        using var rig = Visit(Enumerable.Range(0, 12));
        Assert.True(rig.Shown(Chars + "Duck"));
        Assert.Equal(UI_RoomDeco.DuckPathPoints, Deco.listpointDuck.Count);
        var point13 = Deco.listpointDuck[13].GetComponent<RectTransform>().AnchoredPosition;
        var reached = new List<int>();
        bool walkedOff = false, flewOn = false, near13 = false;
        int last = Deco.indexPointDuck;
        // Ends once point 0 has been noted three times, which is two laps after the first 0, or
        // after 7200 frames if the duck gets stuck.
        for (int f = 0; f < 120 * 60 && reached.Count(p => p == 0) < 3; f++)
        {
            rig.Step();
            var anim = Playing(Deco.duck).Name;
            // The flags never turn off again, so one wrong frame fails the test. Targets 11 and 12
            // demand "move" and 1 to 10 demand "fly"; 0 and 13 are not judged.
            if (Deco.indexPointDuck is 11 or 12) walkedOff |= anim != "move";
            else if (Deco.indexPointDuck is > 0 and < 11) flewOn |= anim != "fly";   // it takes off a frame after turning
            near13 |= Vector2.Distance(Deco.duck.RectTransform.AnchoredPosition, point13) < 20f;
            if (Deco.indexPointDuck != last) { reached.Add(last); last = Deco.indexPointDuck; }
        }
        // Drops whatever came before the first 0, then expects 0 to 12 and 0 again: fourteen
        // entries, with index 13 absent.
        Assert.Equal(Enumerable.Range(0, 13).Concat(new[] { 0 }), reached.SkipWhile(p => p != 0).Take(14));
        Assert.False(walkedOff, "the duck flew where it should walk");
        Assert.False(flewOn, "the duck walked where it should fly");
        Assert.False(near13, "the duck travelled to the fourteenth point");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_short_duck_path_is_reported_and_gone_round_without_reading_past_its_end()
    {
        using var rig = Visit(Enumerable.Range(0, 12));
        // Cuts the list the running scene uses: taking five of fourteen from index 9 leaves points
        // 0 to 8.
        Deco.listpointDuck.RemoveRange(9, 5);
        var reached = Round(rig, 60);
        Assert.Contains(rig.LogLines, l => l.Contains("duck's path has 9 points"));
        Assert.All(reached, p => Assert.InRange(p, 0, 8));
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 0 }, reached.SkipWhile(p => p != 0).Take(10));
        Assert.Empty(rig.Errors);
    }
}
