/*
 * Builds one draw list, runs it through a window host for two frames and checks the colours of the
 * saved screenshot. The class fixture does the painting in its constructor, so the cases share one
 * image and only read from it. Shapes are placed in 1080 x 1920 reference units and the probes use
 * the same units, so moving a shape in the list means moving its probes too. The display
 * attributes skip the tests when there is no display, which is also when the fixture holds no
 * image.
 */
using System.Numerics;
using Desktop.Hosting;
using Engine;
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// One hand-made draw list holding every kind of command, painted by the real window into a screenshot once;
/// each case probes one point of it.
/// </summary>
public sealed class DrawListPainterTests : IClassFixture<DrawListPainterTests.Painted>
{
    /// <summary>
    /// Scaled to bytes this is about (26, 51, 128), the 0xFF1A3380 that the probes expect wherever
    /// nothing is painted.
    /// </summary>
    static readonly Engine.Color Backdrop = new(0.1f, 0.2f, 0.5f);

    public sealed class Painted : IDisposable
    {
        public Shot Shot { get; }
        readonly string _folder = Directory.CreateTempSubdirectory("painter-").FullName;

        public Painted()
        {
            // Shot stays null here; the tests that would read it are skipped under the same
            // condition.
            if (Display.Current == null) return;
            string png = Path.Combine(_folder, "frame.png");
            var args = HostArguments.Parse(new[] { "--frames", "2", "--screenshot", png });
            var world = new World(new WorldOptions { BuildList = new BuildList() });
            var list = Build();
            // The host is run to its end and disposed before the PNG is opened, because Shot
            // asserts on construction that the file exists.
            using (var host = new WindowHost(args, world, _ => list, _folder)) host.Run();
            Shot = new Shot(png);
        }

        public void Dispose()
        {
            Shot?.Dispose();
            Directory.Delete(_folder, true);
        }
    }

    static Sprite Art(string name) => new(name, Path.Combine(AppContext.BaseDirectory, "Fixtures", "art", name + ".svg"), 100, 100, new Vector2(0.5f, 0.5f));

    // Maps a sprite's pixel rectangle onto a reference rectangle; a negative width mirrors it in place.
    static Matrix3x2 Onto(Sprite s, float x, float y, float w, float h)
        => Matrix3x2.CreateScale(w / s.Width, h / s.Height) * Matrix3x2.CreateTranslation(w < 0 ? x - w : x, y);

    static DrawList Build()
    {
        var list = new DrawList { ClearColor = Backdrop };
        void Add(DrawKind kind, Sprite s, Matrix3x2 t, Engine.Color c, MaskInteraction mask = MaskInteraction.None,
            FillMethod fill = FillMethod.None, float amount = 1f, int origin = 0)
        {
            // The reference points at the entry inside the list, so the assignments below fill it
            // in place.
            ref var d = ref list.Add();
            d.Kind = kind; d.Sprite = s; d.Transform = t; d.Color = c; d.Mask = mask; d.Fill = fill; d.FillAmount = amount;
            d.FillOrigin = origin; d.FillClockwise = true;
        }
        var white = Sprite.White;
        Add(DrawKind.Sprite, white, Onto(white, 100, 100, 300, 200), Engine.Color.Red);
        // The full strip spans x 100 to 500, so half of it ends at 300: the probe at 150 is green
        // and the one at 450 sees the backdrop.
        Add(DrawKind.Sprite, white, Onto(white, 100, 400, 400, 100), Engine.Color.Green, fill: FillMethod.Horizontal, amount: 0.5f);
        // A quarter of 400 is 100, so only y 400 to 500 is white; the probes at 480 and 150 fall
        // on either side of that edge.
        Add(DrawKind.Sprite, white, Onto(white, 600, 100, 100, 400), Engine.Color.White, fill: FillMethod.Vertical, amount: 0.25f);
        // The centre is (800, 800) and the sweep starts at the top, so a clockwise quarter covers
        // x 800 to 1000 and y 600 to 800.
        Add(DrawKind.Sprite, white, Onto(white, 600, 600, 400, 400), Engine.Color.Yellow, fill: FillMethod.Radial360, amount: 0.25f, origin: 2);
        Add(DrawKind.Sprite, Art("ball"), Onto(Art("ball"), 100, 1100, 300, 300), Engine.Color.White);
        // With x 500 and width -200 the translation is 700, so the art's left edge lands at 700
        // and its right edge at 500. It still occupies 500 to 700, but flipped.
        Add(DrawKind.Sprite, Art("halves"), Onto(Art("halves"), 500, 1100, -200, 200), Engine.Color.White);
        // Half white over the backdrop averages each channel with 255: 26 gives about 141, 51
        // gives 153 and 128 gives about 191, which is the 0xFF8D99BF probe.
        Add(DrawKind.Sprite, white, Onto(white, 100, 600, 100, 100), new Engine.Color(1, 1, 1, 0.5f));
        // A mask over the left half of a strip: blue shows only inside it, red only beside it.
        Add(DrawKind.MaskBegin, white, Onto(white, 100, 1500, 200, 100), Engine.Color.White);
        Add(DrawKind.Sprite, white, Onto(white, 100, 1500, 400, 100), Engine.Color.Blue, MaskInteraction.VisibleInside);
        Add(DrawKind.Sprite, white, Onto(white, 100, 1500, 400, 100), Engine.Color.Red, MaskInteraction.VisibleOutside);
        // The end marker carries nothing but its kind, so the entry is cleared to defaults first.
        list.Add() = default;
        list[list.Count - 1].Kind = DrawKind.MaskEnd;
        // Drawn after the mask has ended, so there is no inside left to be visible in and its
        // probe expects the backdrop.
        Add(DrawKind.Sprite, white, Onto(white, 600, 1500, 300, 100), Engine.Color.Green, MaskInteraction.VisibleInside);
        ref var text = ref list.Add();
        text.Kind = DrawKind.Text; text.Text = "Tumbo"; text.FontSize = 120; text.Align = TextAlign.Center;
        // The box covers x 580 to 1000 and y 1320 to 1480, the same area the text test scans; its
        // spill probe sits 40 units to the right.
        text.Size = new Vector2(420, 160); text.Transform = Matrix3x2.CreateTranslation(580, 1320); text.Color = Engine.Color.White;
        return list;
    }

    /// <summary>
    /// The backdrop as bytes; keep it in step with Backdrop and the 0xFF1A3380 rows.
    /// </summary>
    static readonly SKColor Back = new(26, 51, 128);

    public static TheoryData<string, float, float, uint> Probes => new()
    {
        { "letterbox area shows the clear colour", 1040, 40, 0xFF1A3380 },
        { "plain rectangle", 250, 200, 0xFFFF0000 },
        { "horizontal fill: the filled left half", 150, 450, 0xFF00FF00 },
        { "horizontal fill: the empty right half", 450, 450, 0xFF1A3380 },
        { "vertical fill grows from the bottom", 650, 480, 0xFFFFFFFF },
        { "vertical fill leaves the top empty", 650, 150, 0xFF1A3380 },
        { "radial quarter from the top, clockwise: top right", 900, 700, 0xFFFFEB04 },
        { "radial quarter: top left stays empty", 700, 700, 0xFF1A3380 },
        { "radial quarter: bottom right stays empty", 900, 900, 0xFF1A3380 },
        { "half-transparent white over the backdrop", 150, 650, 0xFF8D99BF },
        { "svg sprite: the ball's fill", 250, 1250, 0xFFFF8800 },
        { "svg sprite: transparent corner", 110, 1110, 0xFF1A3380 },
        { "mirrored svg: the right half now on the left", 550, 1200, 0xFF00FF00 },
        { "mirrored svg: the left half now on the right", 650, 1200, 0xFFFF0000 },
        { "masked: inside shows within the mask, outside does not", 150, 1550, 0xFF0000FF },
        { "masked: outside shows beside the mask, inside does not", 450, 1550, 0xFFFF0000 },
        { "inside a mask after the mask ended: nowhere", 750, 1550, 0xFF1A3380 },
    };

    readonly Painted _painted;
    public DrawListPainterTests(Painted painted) => _painted = painted;

    [DisplayTheory]
    [MemberData(nameof(Probes))]
    public void Paints_each_command_where_and_how_it_says(string what, float x, float y, uint argb)
    {
        var seen = _painted.Shot.At(x, y);
        Assert.True(Shot.Near(seen, new SKColor(argb)), $"{what}: expected {new SKColor(argb)} at ({x}, {y}), saw {seen}.");
    }

    [DisplayFact]
    public void Draws_text_inside_its_box()
    {
        // An untouched box holds one colour, while glyphs with smoothed edges add many blends
        // between white and the backdrop.
        Assert.True(_painted.Shot.ColoursIn(580, 1320, 1000, 1480) > 4, "The text box is flat: no text was drawn.");
        Assert.True(Shot.Near(Back, _painted.Shot.At(1040, 1400)), "The text spilled out of its box.");
    }

    [DisplayFact]
    public void Saves_the_letterboxed_game_area_at_the_window_size()
    {
        Assert.Equal((WindowHost.StartWidth, WindowHost.StartHeight), (_painted.Shot.Width, _painted.Shot.Height));
    }
}
