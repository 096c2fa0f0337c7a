using Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop.Drawing;

/// <summary>
/// The stencil set-ups of masking. A mask writes 1 where its picture is opaque; masked commands then pass
/// where the stencil is 1 (inside) or 0 (outside). Nothing is masked until a mask has been drawn, so a
/// command that asks to be inside one shows nowhere without it.
/// </summary>
static class StencilStates
{
    public static readonly DepthStencilState Write = new()
    {
        DepthBufferEnable = false, DepthBufferWriteEnable = false,
        StencilEnable = true, StencilFunction = CompareFunction.Always, StencilPass = StencilOperation.Replace,
        ReferenceStencil = 1,
    };

    public static readonly DepthStencilState Inside = Test(CompareFunction.Equal);
    public static readonly DepthStencilState Outside = Test(CompareFunction.NotEqual);

    public static readonly BlendState NoColour = new() { ColorWriteChannels = ColorWriteChannels.None };

    public static DepthStencilState For(MaskInteraction mask) => mask switch
    {
        MaskInteraction.VisibleInside => Inside,
        MaskInteraction.VisibleOutside => Outside,
        _ => DepthStencilState.None,
    };

    static DepthStencilState Test(CompareFunction f) => new()
    {
        DepthBufferEnable = false, DepthBufferWriteEnable = false,
        StencilEnable = true, StencilFunction = f, StencilPass = StencilOperation.Keep, ReferenceStencil = 1,
    };
}
