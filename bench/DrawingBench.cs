/*
 * Times the building of a draw list from a fixed scene. Setup fills an empty world with a camera,
 * sprites and UI elements, steps it once and keeps the render system, which the benchmark then
 * calls directly. The world is not stepped between measured calls, so they all work on the same
 * unmoved objects.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>One frame's draw list: 300 world sprites over four layers and 50 UI elements on two canvases.</summary>
[MemoryDiagnoser]
public class DrawingBench
{
    HeadlessHost _host;
    RenderSystem _render;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new WorldOptions { BuildList = new BuildList().Add("Empty", _ => { }), Seed = 1 });
        _host.Start();
        var cam = GameObject.Create("Main Camera").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 0, -10);
        var sprite = new Sprite("blob", null, 64, 64, new Vector2(0.5f, 0.5f));
        string[] layers = { "Background", "Default", "Foreground", "Effects" };
        for (int i = 0; i < 300; i++)
        {
            var go = GameObject.Create("s" + i);
            go.Transform.Position = new Vector3(Rand.Range(-4f, 4f), Rand.Range(-6f, 6f), 0);   // some outside the view
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            // Each layer gets 75 sprites. The orders span at most eleven values, so many sprites
            // share both layer and order.
            r.SortingLayerName = layers[i % 4];
            r.SortingOrder = Rand.Range(-5, 5);
        }
        for (int c = 0; c < 2; c++)
        {
            var canvas = GameObject.Create("Canvas" + c).AddComponent<Canvas>();
            canvas.SortOrder = c;
            for (int i = 0; i < 25; i++)
            {
                var go = GameObject.Create("e" + i);
                go.Transform.SetParent(canvas.Transform, false);
                var rt = go.AddComponent<RectTransform>();
                rt.AnchoredPosition = new Vector2(Rand.Range(-400f, 400f), Rand.Range(-800f, 800f));
                rt.SizeDelta = new Vector2(200, 80);
                // Of 25 elements on a canvas, 9 become labels (0, 3 ... 24), 8 images with a
                // button (1, 4 ... 22) and 8 plain images.
                if (i % 3 == 0) go.AddComponent<Label>().Text = "Label " + i;
                else { go.AddComponent<Image>(); if (i % 3 == 1) go.AddComponent<Button>(); }
            }
        }
        _host.Step();
        _render = _host.World.GetSystem<RenderSystem>();
        // The first build happens here, so whatever it costs only once stays out of the figure.
        _render.Build();
    }

    /// <summary>
    /// Returning the count hands the result to BenchmarkDotNet, so the work cannot be dropped as
    /// unused.
    /// </summary>
    [Benchmark]
    public int BuildDrawList() => _render.Build().Count;

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
