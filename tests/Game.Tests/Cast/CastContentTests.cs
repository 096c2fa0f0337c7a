/*
 * Compares clip and skin names held as text with the rigs that have to play them, without starting
 * a world. Names come from two places: the string fields of the actor components, read by
 * reflection from each template, and the hand-kept lists in `Literals`. Both are looked up with
 * the rig's FindClip, where null means the name is unknown. A clip name added to a script as a
 * literal is checked only once it is also added to the list here.
 */
using Engine;

namespace Game.Tests.Cast;

/// <summary>
/// Every clip name the actors' fields hold, and every clip name the scenes write as a literal, is a clip of
/// the rig that plays it; every skin the scripts name exists.
/// </summary>
public class CastContentTests
{
    /// <summary>
    /// Static because xUnit builds a new instance of the class for each test case; this way the
    /// cases share one loader.
    /// </summary>
    static readonly ContentLoader Content = new();

    /// <summary>
    /// The number is how many string fields the actor type declares, so rows with the same type
    /// carry the same number whatever their template. It has to be changed together with the
    /// fields.
    /// </summary>
    public static TheoryData<string, Type, int> Actors => new()
    {
        { "actors/Tumbo", typeof(Tumbo), 209 },
        { "actors/Villain_Black", typeof(Tumbo), 209 },
        { "actors/Villain_Purple", typeof(Tumbo), 209 },
        { "actors/Villain_Zombie", typeof(Tumbo), 209 },
        { "actors/Villain_Skeleton", typeof(Tumbo), 209 },
        { "actors/Wenna", typeof(Wenna), 136 },
        { "actors/Green_Monster", typeof(Green_Monster), 21 },
        { "actors/Black", typeof(Black), 70 },
        { "actors/Crocodile", typeof(Crocodile), 7 },
        { "actors/Duck", typeof(Duck), 9 },
        { "actors/Duckling", typeof(Duck), 9 },
    };

    [Theory]
    [MemberData(nameof(Actors))]
    public void Every_clip_name_field_of_an_actor_names_a_clip_of_its_rig(string template, Type actor, int fields)
    {
        var root = Content.GetTemplate(template);
        var rig = root.GetComponent<SkeletonAnimation>().Rig;
        var component = root.GetComponent(actor);
        // The filter goes by type alone, so a string field added to an actor for another purpose
        // would also be counted and looked up as a clip.
        var names = ClipNameFields(actor);

        // Guards the check below, which would pass with nothing to look at if the reflection
        // returned no fields.
        Assert.Equal(fields, names.Length);
        // Values are read from the template's component, not from the script's defaults, so a name
        // overridden in one template is tested against that template's rig. Misses are gathered
        // first so that one failure lists them all.
        var missing = names.Select(m => (m.Name, Value: (string)m.Get(component)))
                           .Where(f => rig.FindClip(f.Value) == null)
                           .Select(f => $"{f.Name} = \"{f.Value}\"").ToList();
        Assert.True(missing.Count == 0, $"{template} on rig {rig.Name}: no clip for {string.Join(", ", missing)}");
        // The clip the animation component itself starts with is not among the actor's fields, so
        // it is checked separately.
        Assert.NotNull(rig.FindClip(root.GetComponent<SkeletonAnimation>().AnimationName));
    }

    [Fact]
    public void The_black_villain_knows_the_first_seventy_clip_names_of_tumbo_in_the_same_order()
    {
        // The comparison covers order and length as well as names: inserting a string field among
        // Tumbo's first seventy breaks it unless Black gets the same field in the same place.
        var tumbo = ClipNameFields(typeof(Tumbo)).Select(m => m.Name).Take(70);
        Assert.Equal(tumbo, ClipNameFields(typeof(Black)).Select(m => m.Name));
    }

    // Clip names the story scripts, the room and the shop scenes and the spin wheel write as literals.
    public static TheoryData<string, string[]> Literals => new()
    {
        { "tumbo", new[] {
            "idle3", "idle20", "run_evil", "thinking", "take_saw", "move_saw", "attack_saw", "idle_saw", "throw_bomb2", "idle", "panic",
            "trapped_crying", "move_scare2", "angry", "bow_down2", "bow_down_idle2", "take_gun", "attack_gun", "die9", "idle30", "take_knife3",
            "run_angry2", "laugh1", "idle8", "idle_parachute1", "idle_parachute2", "into_quicksand1", "into_quicksand2", "squat4", "squat5",
            "falling9", "falling9_to_idle", "dance3", "climb6", "idle31", "throw_fire_extinguisher", "cheer", "run_normal1", "swim1",
            "knock_door1", "cry4", "thinking2", "throw_bomb", "move_normal", "up_stair", "dance2", "throw_torch", "die10", "idle32",
            "take_umbrella", "idle_umbrella", "take_torch", "set_fire", "idle33", "jump_into_sea", "idle34", "take_spear2", "bait_fish",
            "idle_spear2", "fishing", "fishing_up2", "cry5", "throw_knife", "idle7", "put_the_wooden_bridge", "tiptoe", "falling", "die1",
            "throw_talisman", "idle23", "run_angry1", "push_egyptiancoffin", "take_diamond3", "cheer2", "move_diamond2", "take_crown",
            "idle_crown", "die11", "run_scare1", "push_button2", "push_button1", "die12", "idle35", "jump_out", "attack4", "idle29",
            "run_angry3", "get_hit5", "die8", "die13", "dance1", "idle2", "idle4", "idle9" } },
        { "wenna", new[] {
            "idle_scare2", "idle24", "idle25", "panic7", "jump_into_sea", "idle17", "idle26", "idle19", "dance1", "dance2", "cheer", "idle",
            "idle2", "idle4", "idle9", "move_normal" } },
        { "duck", new[] { "fly", "move" } },
        { "wheel", new[] { "idle", "roll", "end" } },
    };

    [Theory]
    [MemberData(nameof(Literals))]
    public void Every_literal_clip_name_is_a_clip_of_the_rig_that_plays_it(string rigName, string[] clips)
    {
        var rig = Content.GetAsset<Rig>(rigName);
        // Leaves the names the rig does not know, so a failure shows the offending clips
        // themselves.
        Assert.Empty(clips.Where(c => rig.FindClip(c) == null));
    }

    [Theory]
    [InlineData("tumbo", "Black")]
    [InlineData("tumbo", "Skeleton")]
    [InlineData("tumbo", "Zombie")]
    [InlineData("tumbo", "Purple")]
    [InlineData("duck", "Duckling")]
    public void Every_skin_the_scenes_name_exists(string rigName, string skin)
        => Assert.NotNull(Content.GetAsset<Rig>(rigName).FindSkin(skin));

    /// <summary>The animation-name fields: the text fields an actor declares before its handles.</summary>
    static AuthoredMember[] ClipNameFields(Type actor)
        => AuthoredMembers.For(actor).Where(m => m.Type == typeof(string)).ToArray();
}
