using Game.Tests.Runtime;

namespace Game.Tests;

partial class LevelRig
{
    /// <summary>The level scene with fixture levels in its tables (or with no levels at all).</summary>
    public static LevelRig WithFixtureLevels(Action<RuntimeFixtureContent> fixture = null, bool fixtureLevels = true)
        => new(seed: 3, content: inner =>
        {
            var content = new RuntimeFixtureContent(inner);
            if (!fixtureLevels) { content.MainLevels = 0; content.Stories = 0; }
            fixture?.Invoke(content);
            return content;
        });
}
