using Engine;

namespace Game;

/// <summary>The level map's close button: the map slides away to the right.</summary>
public class UILevel : Component
{
    public Button exit;

    protected override void Start() => exit.OnClick.AddListener(ClickExit);

    public void ClickExit() => Tweens.Motion.MoveAnchored(UI_DoTween.ins.panellevel, new(1080f, 0f), 0.5f);
}
