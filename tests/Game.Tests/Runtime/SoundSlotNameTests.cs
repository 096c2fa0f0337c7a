/*
 * Checks that the int constants of Sfx and the sound list of the running level agree. Reflection
 * collects the constants, then two asserts compare them with MusicManager.ins.listSoundGame: first
 * the slot numbers, then the clip names.
 */
using System.Reflection;

namespace Game.Tests.Runtime;

/// <summary>The named sound slots against the clips the level scene's sound holder really carries.</summary>
public class SoundSlotNameTests
{
    // "Footsteps33" is named after "footsteps", "JingleLose" after "jingle_lose".
    static string ClipOfName(string name)
        => name.TrimEnd("0123456789".ToCharArray()).ToLowerInvariant();

    static string Folded(string clip) => clip.Replace("_", "").ToLowerInvariant();

    [Fact]
    public void Every_slot_has_one_name_and_each_name_holds_the_clip_it_is_named_after()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start();
        var slots = MusicManager.ins.listSoundGame;
        var names = typeof(Sfx).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int))
            .Select(f => (f.Name, Slot: (int)f.GetRawConstantValue()!))
            .ToList();

        // A gap, a number used twice or one outside the list breaks this equality: with three
        // slots the sorted constants must be exactly 0, 1, 2. It also keeps the indexing below in
        // range.
        Assert.Equal(Enumerable.Range(0, slots.Count), names.Select(n => n.Slot).Order());
        var wrong = names
            .Where(n => ClipOfName(n.Name) != Folded(slots[n.Slot].Clip.Name))
            .Select(n => $"{n.Name} is slot {n.Slot}, which holds \"{slots[n.Slot].Clip.Name}\"");
        Assert.Empty(wrong);
    }
}
