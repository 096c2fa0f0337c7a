/*
 * Checks that engine layers run in one fixed order whichever scene is loaded first, and that
 * layers supplied through WorldOptions belong to one world each. Scenes builds a small scene for
 * each engine feature, and the theory starts from each in turn, then loads them all. GameLayer
 * records the frames on which it receives input, which shows that it runs once per frame.
 */
using Engine;

namespace Engine.Tests.Core;

public class FrameOrderTests
{
    /// <summary>A layer of the game's own, passed in through the world's options.</summary>
    sealed class GameLayer : EngineSystem
    {
        public readonly List<string> Steps = new();
        /// <summary>
        /// Input is handled before the frame counter moves on, so 1 is added to name the frame
        /// about to be played.
        /// </summary>
        protected internal override void ProcessInput() => Steps.Add("input@" + (Time.FrameCount + 1));
    }

    /// <summary>A scene whose first object brings one engine layer into use (the rest only later, or never).</summary>
    public static TheoryData<string> FirstScenes => new() { "Empty", "Canvas", "Actor", "Sound", "Body", "Clip", "Sprite" };

    static BuildList Scenes()
    {
        var list = new BuildList();
        list.Add("Empty", _ => { });
        list.Add("Canvas", b => { var ui = b.CreateObject("Ui"); ui.AddComponent<RectTransform>(); ui.AddComponent<Canvas>(); });
        list.Add("Actor", b => b.CreateObject("Actor").AddComponent<SkeletonAnimation>());
        list.Add("Sound", b => b.CreateObject("Music").AddComponent<AudioSource>());
        list.Add("Body", b => b.CreateObject("Crate").AddComponent<Rigidbody2D>());
        list.Add("Clip", b => b.CreateObject("Door").AddComponent<Animator>());
        list.Add("Sprite", b => b.CreateObject("Sun").AddComponent<SpriteRenderer>());
        return list;
    }

    /// <summary>
    /// The game's own layer comes after the engine's layers, although it is supplied in the options
    /// before the world starts.
    /// </summary>
    static readonly Type[] Expected =
    [
        typeof(UiSystem), typeof(PhysicsSystem2D), typeof(TweenSystem), typeof(AnimatorSystem),
        typeof(SkeletonSystem), typeof(SoundSystem), typeof(RenderSystem), typeof(GameLayer),
    ];

    [Theory, MemberData(nameof(FirstScenes))]
    public void TheLayersRunInOneOrderWhateverSceneComesFirst(string first)
    {
        var options = new WorldOptions { BuildList = Scenes(), Seed = 1, Systems = { () => new GameLayer() } };
        using var host = new HeadlessHost(options).Start(first);
        // Two frames in the first scene, then one after each of the 7 loads, give input on frames
        // 1 to 9 without a gap or a repeat.
        host.Step(2);
        // Every other scene afterwards: none of them adds or moves a layer.
        foreach (var next in FirstScenes) { host.World.LoadNow(next); host.Step(); }
        Assert.Equal(Expected, host.World.Systems.Select(s => s.GetType()));
        Assert.Equal(["input@1", "input@2", .. Enumerable.Range(3, FirstScenes.Count).Select(f => "input@" + f)],
            host.World.GetSystem<GameLayer>().Steps);
    }

    [Fact]
    public void EachWorldMakesItsOwnGameLayersFromTheSameOptions()
    {
        // Systems holds a factory, not a finished layer, so the two hosts can share these options
        // and still get separate instances.
        var options = new WorldOptions { BuildList = Scenes(), Systems = { () => new GameLayer() } };
        using var first = new HeadlessHost(options).Start();
        using var second = new HeadlessHost(options).Start();
        // Unequal step counts would expose a shared layer: it would hold 4 entries instead of 3
        // and 1.
        first.Step(3);
        second.Step();
        Assert.NotSame(first.World.GetSystem<GameLayer>(), second.World.GetSystem<GameLayer>());
        Assert.Same(first.World, first.World.GetSystem<GameLayer>().World);
        Assert.Equal(3, first.World.GetSystem<GameLayer>().Steps.Count);
        Assert.Single(second.World.GetSystem<GameLayer>().Steps);
    }
}
