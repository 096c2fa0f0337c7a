/*
 * Paint sets up the letterbox viewport and the transforms, has the texture cache make the frame's
 * missing pictures, then hands each command in list order to DrawSprite or DrawText. Both open the
 * sprite batch through Begin, which keeps a running batch if its state already fits; DrawFill
 * draws straight to the device, so it closes the batch first. The helpers read _view and
 * _viewScale, which Paint sets, so they are valid only during a Paint call. Draws are queued until
 * End, so whatever changes the stencil or the device directly has to call End before it.
 */
using Desktop.Art;
using Desktop.Hosting;
using Desktop.Text;
using Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NVector2 = System.Numerics.Vector2;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Desktop.Drawing;

/// <summary>
/// Paints a frame's <see cref="DrawList"/> onto the current render target, in order: the letterbox bars, the
/// clear colour over the game area, then each command. Sprites and text go through one SpriteBatch, which
/// is restarted only where the stencil set-up changes or a partial fill needs its own triangles.
/// </summary>
public sealed class DrawListPainter : IDisposable
{
    readonly GraphicsDevice _device;
    readonly SpriteBatch _batch;
    readonly TextureCache _textures;
    readonly GameFont _font;
    readonly AlphaTestEffect _maskEffect;
    readonly BasicEffect _shapeEffect;
    readonly List<NVector2> _corners = new();
    readonly List<(Sprite, float)> _wanted = new();
    VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[96];

    /// <summary>
    /// The next two fields describe the batch opened last and mean something only while this is
    /// true; Begin tests it first.
    /// </summary>
    bool _begun;
    DepthStencilState _stencil;
    bool _writingMask;
    Matrix _view;
    float _viewScale;

    public DrawListPainter(GraphicsDevice device, TextureCache textures, GameFont font)
    {
        _device = device;
        _textures = textures;
        _font = font;
        _batch = new SpriteBatch(device);
        // Only the opaque part of a mask picture may mark the stencil.
        _maskEffect = new AlphaTestEffect(device) { VertexColorEnabled = true, AlphaFunction = CompareFunction.Greater, ReferenceAlpha = 127 };
        _shapeEffect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>Paints the list into the letterbox of a target of the given size (the window or a screenshot).</summary>
    public void Paint(DrawList list, int targetWidth, int targetHeight)
    {
        // A 1080 x 2400 target gives scale 1 and a 1080 x 1920 box at y 240; the 240 pixels above
        // and below stay black as the bars.
        var box = Letterbox.Fit(targetWidth, targetHeight);
        _device.Viewport = new Viewport(0, 0, targetWidth, targetHeight);
        _device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, XnaColor.Black, 1f, 0);
        _device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        _viewScale = box.Scale;
        _view = Matrix.CreateScale(box.Scale, box.Scale, 1f);
        // Bottom is the box height and top is 0, so y grows downwards and one unit is one viewport
        // pixel.
        var projection = Matrix.CreateOrthographicOffCenter(0, box.Width, box.Height, 0, 0, -1);
        // The batch's own matrix reaches only its built-in effect. The mask and fill effects need
        // the same scale as their world matrix, or masks and fills would not line up with sprites.
        _maskEffect.World = _shapeEffect.World = _view;
        _maskEffect.View = _shapeEffect.View = Matrix.Identity;
        _maskEffect.Projection = _shapeEffect.Projection = projection;

        _textures.BeginFrame();
        _wanted.Clear();
        // The conditions after the kind test apply to sprites and masks alike. A degenerate
        // transform gives a null scale, which fails the float pattern, so nothing is rasterised
        // for it.
        foreach (ref readonly var c in list.Items)
            if (c.Kind is DrawKind.Sprite or DrawKind.MaskBegin && c.Sprite?.SourcePath != null && DrawnScale(c.Transform) is float s)
                _wanted.Add((c.Sprite, s));
        _textures.Prepare(_wanted);

        Begin(DepthStencilState.None, false);
        // The 1 x 1 white texture is stretched over the reference screen. Opaque ignores the clear
        // colour's alpha, so the black beneath does not show through.
        _batch.Draw(_textures.White, Vector2.Zero, null, ColorConvert.Opaque(list.ClearColor), 0f, Vector2.Zero,
            new Vector2(Letterbox.ReferenceWidth, Letterbox.ReferenceHeight), SpriteEffects.None, 0f);

        foreach (ref readonly var c in list.Items)
        {
            switch (c.Kind)
            {
                case DrawKind.Sprite: DrawSprite(in c, false); break;
                case DrawKind.Text: DrawText(in c); break;
                case DrawKind.MaskBegin: DrawSprite(in c, true); break;
                case DrawKind.MaskEnd:
                    // Masked sprites may still be queued; they must be drawn before the stencil is
                    // wiped, or they would be tested against zeros. The clear removes the marks of
                    // all masks drawn so far and leaves the colours alone.
                    End();
                    _device.Clear(ClearOptions.Stencil, XnaColor.Transparent, 1f, 0);
                    break;
            }
        }
        End();
    }

    void Begin(DepthStencilState stencil, bool writingMask)
    {
        // States are compared by reference, which works because StencilStates hands out shared
        // static instances; a new instance per call would restart the batch for each sprite.
        if (_begun && _stencil == stencil && _writingMask == writingMask) return;
        End();
        _batch.Begin(SpriteSortMode.Deferred, writingMask ? StencilStates.NoColour : BlendState.AlphaBlend, SamplerState.LinearClamp,
            stencil, RasterizerState.CullNone, writingMask ? _maskEffect : null, _view);
        _begun = true;
        _stencil = stencil;
        _writingMask = writingMask;
    }

    void End()
    {
        if (!_begun) return;
        _batch.End();
        _begun = false;
    }

    void DrawSprite(in DrawCommand c, bool asMask)
    {
        var sprite = c.Sprite;
        if (sprite == null || sprite.Width <= 0 || sprite.Height <= 0) return;
        var place = new Placement(c.Transform);
        if (place.IsDegenerate) return;
        var texture = _textures.Get(sprite, DrawnScale(place));
        // A mask skipped here or above leaves no marks, so commands that want to be inside it stay
        // hidden unless another mask marked the stencil.
        if (texture == null) return;
        var stencil = asMask ? StencilStates.Write : StencilStates.For(c.Mask);
        // Masks ignore the command's colour: a tint's alpha would multiply into the picture's and
        // could push it below the alpha test.
        var color = asMask ? XnaColor.White : ColorConvert.Premultiplied(c.Color);

        if (!asMask && c.Fill != FillMethod.None && c.FillAmount < 1f)
        {
            DrawFill(in c, texture, stencil, color);
            return;
        }
        Begin(stencil, asMask);
        // A mirrored picture is drawn flipped from its far edge, which lands where its near edge would.
        var at = place.IsMirrored ? place.Map(new NVector2(0, sprite.Height)) : place.Origin;
        // Converts texture pixels to reference units whatever size step the texture has: a sprite
        // 100 wide at scale 2 with a 256 pixel texture gets 0.78125, and 256 * 0.78125 = 200.
        var scale = new Vector2(place.ScaleX * sprite.Width / texture.Width, MathF.Abs(place.ScaleY) * sprite.Height / texture.Height);
        _batch.Draw(texture, new Vector2(at.X, at.Y), null, color, place.Rotation, Vector2.Zero, scale,
            place.IsMirrored ? SpriteEffects.FlipVertically : SpriteEffects.None, 0f);
    }

    /// <summary>Screen pixels per picture pixel, along the picture's more stretched side.</summary>
    float DrawnScale(Placement place) => MathF.Max(place.ScaleX, MathF.Abs(place.ScaleY)) * _viewScale;

    /// <summary>
    /// Shares its formula with DrawSprite, so Prepare makes the same size step that Get later looks
    /// up.
    /// </summary>
    float? DrawnScale(System.Numerics.Matrix3x2 transform)
    {
        var place = new Placement(transform);
        return place.IsDegenerate ? null : DrawnScale(place);
    }

    void DrawFill(in DrawCommand c, Texture2D texture, DepthStencilState stencil, XnaColor color)
    {
        var size = new NVector2(c.Sprite.Width, c.Sprite.Height);
        FillShape.Build(c.Fill, c.FillAmount, c.FillOrigin, c.FillClockwise, size, _corners);
        if (_corners.Count == 0) return;
        // Sprites queued earlier lie beneath this fill and must reach the target first. Begin
        // reopens the batch for the next sprite.
        End();
        if (_vertices.Length < _corners.Count) _vertices = new VertexPositionColorTexture[_corners.Count * 2];
        for (int i = 0; i < _corners.Count; i++)
        {
            var local = _corners[i];
            var screen = NVector2.Transform(local, c.Transform);
            // Dividing by the sprite's size, not the texture's, gives coordinates from 0 to 1 at
            // any raster size: x 50 of a 100 wide picture samples at 0.5.
            _vertices[i] = new VertexPositionColorTexture(new Vector3(screen.X, screen.Y, 0), color, new Vector2(local.X / size.X, local.Y / size.Y));
        }
        // These states repeat what Begin gives the batch, so a partial fill blends and is masked
        // just like a whole sprite.
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = stencil;
        _device.RasterizerState = RasterizerState.CullNone;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _shapeEffect.Texture = texture;
        foreach (var pass in _shapeEffect.CurrentTechnique.Passes)
        {
            pass.Apply();
            // The vertex array is reused and may hold old corners past the count, so the number of
            // triangles comes from _corners: 6 corners make 2.
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, _corners.Count / 3);
        }
    }

    void DrawText(in DrawCommand c)
    {
        // The negated comparison also turns away a NaN font size.
        if (string.IsNullOrEmpty(c.Text) || !(c.FontSize > 0)) return;
        var place = new Placement(c.Transform);
        if (place.IsDegenerate) return;
        float sy = MathF.Abs(place.ScaleY);
        // Glyphs are rasterised at the size they cover on screen, then drawn back at reference scale.
        int px = Math.Clamp((int)MathF.Round(c.FontSize * sy * _viewScale), 1, GameFont.MaxPixelSize);
        var font = _font.At(px);
        if (font == null) return;
        // Font size 40 at view scale 0.5 and transform scale 1 gives px 20 and k 2; the view
        // halves that again, so one glyph pixel covers one screen pixel. If px was clamped, k
        // makes up the difference.
        float k = c.FontSize / px; // box units per glyph pixel
        var lines = c.Text.Contains('\n') ? c.Text.Split('\n') : OneLine(c.Text);
        float lineHeight = font.LineHeight * k;
        float blockHeight = lineHeight * lines.Length;
        // The alignment counts row by row through a 3 x 3 grid: 5 is column 2, row 1, so right and
        // middle.
        int column = (int)c.Align % 3, row = (int)c.Align / 3;
        float top = row switch { 0 => 0f, 1 => (c.Size.Y - blockHeight) * 0.5f, _ => c.Size.Y - blockHeight };
        Begin(StencilStates.For(c.Mask), false);
        var color = ColorConvert.Premultiplied(c.Color);
        var scale = new Vector2(place.ScaleX * k, sy * k);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            // A blank line draws nothing but keeps its height, because positions come from the
            // line index.
            if (line.Length == 0) continue;
            float width = font.MeasureString(line).X * k;
            float left = column switch { 0 => 0f, 1 => (c.Size.X - width) * 0.5f, _ => c.Size.X - width };
            var at = place.Map(new NVector2(left, top + i * lineHeight));
            font.DrawText(_batch, line, new Vector2(at.X, at.Y), color, place.Rotation, Vector2.Zero, scale);
        }
    }

    // Labels send one line per command; this keeps that common case from allocating every frame.
    readonly string[] _oneLine = new string[1];
    string[] OneLine(string text)
    {
        // The array is overwritten by the next call, so a caller must finish with it before then.
        _oneLine[0] = text;
        return _oneLine;
    }

    public void Dispose()
    {
        // Only what the constructor created is released; the device, texture cache and font were
        // passed in and are left alone.
        _batch.Dispose();
        _maskEffect.Dispose();
        _shapeEffect.Dispose();
    }
}
