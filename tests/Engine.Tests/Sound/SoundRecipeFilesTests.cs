/*
 * Turns the JSON recipes in content/sounds into test cases, synthesises each one and measures the
 * samples of the clip. Cases come from the file names, so a new recipe is covered without a change
 * here, while a fixed list guards the names that must exist.
 */
namespace Engine.Tests;

/// <summary>Every sound recipe of the game synthesises into a clip that can be heard, never clips, and loops cleanly when it loops.</summary>
public sealed class SoundRecipeFilesTests
{
    static string SoundsFolder()
    {
        // Climbs from the test binaries towards the root, so the depth of the build output folder
        // does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content", "sounds");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("No content/sounds folder above " + AppContext.BaseDirectory);
    }

    public static TheoryData<string> Recipes()
    {
        var data = new TheoryData<string>();
        foreach (var f in Directory.GetFiles(SoundsFolder(), "*.json").OrderBy(f => f)) data.Add(Path.GetFileNameWithoutExtension(f));
        return data;
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_game_sound_synthesises_audible_and_unclipped(string name)
    {
        string path = Path.Combine(SoundsFolder(), name + ".json");
        var clip = Synthesizer.Load(path, name);
        var recipe = RecipeReader.Read(File.ReadAllText(path), path);

        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.02f, 30f);
        double sum = 0;
        float peak = 0;
        foreach (var s in clip.Data) { sum += s * s; peak = Math.Max(peak, Math.Abs(s)); }
        // Ten times the logarithm of the mean square equals twenty times that of the RMS. A steady
        // 0.1 gives 0.01, or -20 dB; the limit of -32 dB is an RMS of about 0.025.
        double rmsDb = 10 * Math.Log10(sum / clip.Data.Length);
        Assert.InRange(peak, 0.1f, 0.95f);
        Assert.True(rmsDb > -32, $"{name} is too quiet: {rmsDb:0.0} dB");
        if (recipe.Loop) SoundSynthesisTests.AssertSeamless(clip);
    }

    [Fact]
    public void The_game_has_its_named_sounds()
    {
        var names = Directory.GetFiles(SoundsFolder(), "*.json").Select(Path.GetFileNameWithoutExtension).ToHashSet();
        string[] needed =
        {
            "music_home", "music_level", "jingle_win", "jingle_lose", "coin", "click", "footsteps", "wings", "bees", "pour",
            "storm", "splash", "pop", "whoosh", "bite", "yelp", "laugh", "cheer", "roar", "explosion", "punch", "thud",
        };
        // Comparing the joined text makes a failure list the missing names.
        Assert.Equal("", string.Join(", ", needed.Where(n => !names.Contains(n))));
    }
}
