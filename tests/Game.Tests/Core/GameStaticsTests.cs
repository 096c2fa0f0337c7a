using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Engine;

namespace Game.Tests.Core;

/// <summary>
/// Resetting the game's process-wide values after a level and the hub were played (and every plain value left
/// untouched was changed by hand) leaves every static field of the game as a process that never played holds
/// it: each field is compared against a fresh copy of the game loaded on its own.
/// </summary>
public class GameStaticsTests
{
    /// <summary>The game and the engine loaded afresh, away from the copy the tests play.</summary>
    sealed class FreshGame : AssemblyLoadContext
    {
        readonly string _folder = Path.GetDirectoryName(typeof(GameController).Assembly.Location)!;
        public FreshGame() : base("fresh game", isCollectible: true) { }
        protected override Assembly Load(AssemblyName name)
        {
            string path = Path.Combine(_folder, name.Name + ".dll");
            return name.Name is "Game" or "Engine" && File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }

    /// <summary>Every static field of the game that can hold state, by "Type.field".</summary>
    static IEnumerable<(string Name, FieldInfo Field)> StateFields(Assembly game)
        => game.GetTypes()
            .Where(t => !t.ContainsGenericParameters && !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.Name.StartsWith('<'))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsLiteral && !f.Name.StartsWith("<>"))
                .Select(f => (t.FullName + "." + f.Name, f)));

    /// <summary>A value written out so that two copies of the game can be compared.</summary>
    static string Describe(object value, int depth = 0)
    {
        if (value == null) return "null";
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is string or decimal or DateTime or TimeSpan or Guid)
            return Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture);
        if (depth > 3) return type.FullName;
        if (value is IEnumerable items)
            return type.Name + "[" + string.Join(", ", items.Cast<object>().Select(i => Describe(i, depth + 1))) + "]";
        // Framework objects (serializer options and their caches) are set-up, not the game's state.
        if (type.Assembly.GetName().Name is not ("Game" or "Engine")) return type.FullName;
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => !typeof(Delegate).IsAssignableFrom(f.FieldType))
            .Select(f => f.Name + "=" + Describe(f.GetValue(value), depth + 1));
        return type.FullName + "{" + string.Join(", ", fields) + "}";
    }

    static string Short(string text) => text.Length <= 300 ? text : text[..300] + "...";

    static readonly DateTime Noon = new(2026, 5, 1, 12, 0, 0);

    [Fact]
    public void Resetting_after_a_level_the_hub_and_a_stir_of_every_value_leaves_every_static_field_as_a_fresh_start_holds_it()
    {
        using (var level = new LevelRig())
        {
            level.StartAt(2, 2);
            level.UntilQuestion();
            level.AnswerWave(level.RightSide, "third");
            Assert.True(level.RunUntil(() => level.Hud.Ending != null, 15));
            level.Run(2);
        }
        using (var hub = GameRig.Hub(prefs: new Dictionary<string, int> { ["LevelNow"] = 3 }))
        {
            hub.Run(2);
            hub.Tap("Play");
            hub.Run(0.5);
        }
        // What the play did not touch is stirred by hand: every plain value the game can write moves off its own.
        foreach (var (_, field) in StateFields(typeof(GameController).Assembly).Where(f => !f.Field.IsInitOnly))
        {
            object stirred = field.GetValue(null) switch
            {
                bool b => !b,
                int i => i + 7,
                float f => f + 7.5f,
                double d => d + 7.5,
                string t => t + "?",
                DateTime t => t.AddDays(3),
                _ => null,
            };
            if (stirred != null) field.SetValue(null, stirred);
        }

        // Values taken from the clock (the interstitial cool-down) read the same standing time in both copies.
        var clock = Time.Clock;
        Time.Clock = new ManualClock(Noon);
        Dictionary<string, string> played;
        try
        {
            GameStatics.ResetForNewRun();
            played = StateFields(typeof(GameController).Assembly).ToDictionary(f => f.Name, f => Describe(f.Field.GetValue(null)));
        }
        finally { Time.Clock = clock; }

        var fresh = new FreshGame();
        try
        {
            var engine = fresh.LoadFromAssemblyName(new AssemblyName("Engine"));
            engine.GetType("Engine.Time")!.GetProperty("Clock")!.SetValue(null, Activator.CreateInstance(engine.GetType("Engine.ManualClock")!, Noon));
            var game = fresh.LoadFromAssemblyName(new AssemblyName("Game"));
            var start = StateFields(game).ToDictionary(f => f.Name, f => Describe(f.Field.GetValue(null)));
            Assert.Equal(start.Keys.Order(), played.Keys.Order());
            var missed = start.Where(f => played[f.Key] != f.Value).Select(f => $"{f.Key}: {Short(played[f.Key])} after the reset, {Short(f.Value)} at a fresh start").ToList();
            Assert.True(missed.Count == 0, "not reset:\n" + string.Join("\n", missed));
        }
        finally { fresh.Unload(); }
    }
}
