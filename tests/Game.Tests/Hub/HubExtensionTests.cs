/*
 * Checks the image helpers that fit a rectangle to its sprite's proportions, and the SetActive
 * helper for components. ImageWith builds a picture with a known starting size, and Pixels makes a
 * sprite that has dimensions but no texture. Each test opens a hub rig first, so the objects have
 * a running world.
 */
using System.Numerics;
using Engine;
using Utilities.Common;

namespace Game.Tests.Hub;

public class HubExtensionTests
{
    static Image ImageWith(Sprite sprite)
    {
        var go = GameObject.Create("Picture");
        var rect = go.AddComponent<RectTransform>();
        // An uneven size no test asks for, so an untouched rectangle can be told from a resized
        // one.
        rect.SizeDelta = new Vector2(33, 44);
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    static Sprite Pixels(float w, float h) => new("test", null, w, h, new Vector2(0.5f), 100f);

    /// <summary>
    /// The free side is the fixed side times the sprite's ratio: 200 by 100 at height 50 gives a
    /// width of 50 x 200 / 100 = 100.
    /// </summary>
    [Theory]
    [InlineData(200, 100, true, 50, 100, 50)]
    [InlineData(200, 100, false, 50, 50, 25)]
    [InlineData(100, 400, true, 200, 50, 200)]
    [InlineData(100, 400, false, 60, 60, 240)]
    public void Sizing_keeps_the_sprites_aspect(float w, float h, bool byHeight, float size, float resultW, float resultH)
    {
        using var rig = GameRig.Hub();
        var image = ImageWith(Pixels(w, h));
        var result = byHeight ? image.SketchByFixedHeight(size) : image.SketchByFixedWidth(size);
        Assert.Equal(new Vector2(resultW, resultH), result);
        Assert.Equal(result, image.RectTransform.SizeDelta);
        Assert.Equal(new Vector2(w, h), image.Sprite.NativeSize());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_sprite_the_size_is_square_and_the_rectangle_kept(bool byHeight)
    {
        using var rig = GameRig.Hub();
        var image = ImageWith(null);
        var result = byHeight ? image.SketchByFixedHeight(80) : image.SketchByFixedWidth(80);
        Assert.Equal(new Vector2(80, 80), result);
        Assert.Equal(new Vector2(33, 44), image.RectTransform.SizeDelta);
    }

    [Fact]
    public void Set_active_switches_the_object_and_only_logs_on_a_missing_or_destroyed_component()
    {
        using var rig = GameRig.Hub();
        var image = ImageWith(null);
        image.SetActive(false);
        Assert.False(image.GameObject.ActiveSelf);
        image.SetActive(true);
        Assert.True(image.GameObject.ActiveSelf);

        EngineObject.Destroy(image);
        // Destruction takes effect with the frame, so one frame runs before the component counts
        // as destroyed.
        rig.Run(1.0 / 60);
        int errors = rig.LogLines.Count;
        // An extension method can be called on null. This call and the next each add one log line,
        // and the object stays active.
        image.SetActive(false);
        ((Image)null).SetActive(false);
        Assert.True(image.GameObject.ActiveSelf);
        Assert.Equal(errors + 2, rig.LogLines.Count);
    }
}
