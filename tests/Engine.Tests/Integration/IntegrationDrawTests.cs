using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>The frame's draw list over a scene that mixes world renderers, a mask, particles and a canvas.</summary>
public class IntegrationDrawTests
{
    static string Describe(in DrawCommand c)
        => c.Kind == DrawKind.MaskEnd ? "MaskEnd" : $"{c.Kind} {c.Sprite?.Name}{(c.Mask == MaskInteraction.None ? "" : " " + c.Mask)}";

    static List<string> Painted(IntegrationFixture f)
    {
        var list = new List<string>();
        foreach (ref readonly var c in f.Draw().Items) list.Add(Describe(c));
        return list;
    }

    static readonly string[] World =
    {
        "MaskBegin props/window",
        "Sprite props/crate",                 // Beside, order -1
        "Sprite props/crate VisibleInside",   // Picture, seen through the window
        "Sprite white", "Sprite white", "Sprite white",   // the smoke's burst
    };

    static readonly string[] Ui =
    {
        "MaskEnd",
        "Sprite white",        // Back
        "Sprite blob/body", "Sprite blob/arm",
        "Sprite props/crate",  // Prop, a world sprite painted by the canvas
        "Sprite white",        // Front
    };

    [Fact]
    public void The_draw_list_holds_what_a_player_sees_in_painting_order()
    {
        using var f = new IntegrationFixture("Show");
        f.Step();
        Assert.Equal(World.Concat(Ui), Painted(f));

        // The sprite inside the canvas is placed in canvas units: 100 right and 200 up of the screen centre.
        var prop = f.Draw()[World.Length + 4];
        Assert.Equal(new Vector2(640, 760), Vector2.Transform(new Vector2(50, 50), prop.Transform), new Vector2Tolerance(0.01f));
    }

    [Fact]
    public void Particles_under_a_hidden_parent_show_only_while_it_is_shown_and_a_hidden_mask_cuts_nothing()
    {
        using var f = new IntegrationFixture("Show");
        f.Step();
        f.Find("Box").SetActive(true);
        f.Step();
        var sparks = new[] { "Sprite white", "Sprite white", "Sprite white", "Sprite white" };
        Assert.Equal(World.Concat(sparks).Concat(Ui), Painted(f));

        f.Find("Box").SetActive(false);
        f.Find("Window").SetActive(false);
        f.Step();
        Assert.Equal(World.Skip(1).Concat(Ui.Skip(1)), Painted(f));
        Assert.Empty(f.Errors);
    }
}

/// <summary>Compares 2D points within a distance.</summary>
internal sealed class Vector2Tolerance(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector2 v) => 0;
}
