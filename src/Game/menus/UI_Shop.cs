using Engine;

namespace Game;

/// <summary>The shop's own close button: the panel slides down out of view.</summary>
public class UI_Shop : Component
{
    public Button exit;

    protected override void Start()
    {
        if (exit) exit.OnClick.AddListener(ClickExit);
    }

    public void ClickExit() => Tweens.Motion.MoveAnchored(UI_DoTween.ins.panelshop, new(0f, -600f), 0.5f);
}
