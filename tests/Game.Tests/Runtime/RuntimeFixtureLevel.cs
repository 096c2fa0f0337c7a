using Engine;

namespace Game.Tests.Runtime;

/// <summary>
/// A stand-in level script: it opens the question on its first frame and answers each flag once, as the
/// real scripts do, with the wave-won panel, the level-won panel or the level-lost panel.
/// </summary>
public sealed class RuntimeFixtureLevel : Component
{
    public int lastWave = 3;
    public bool askOnStart = true;
    bool _asked, _right, _wrong, _third;

    protected override void Update()
    {
        var panel = Panel_SelectAnswer.ins;
        if (!_asked && askOnStart) { _asked = true; panel.ActiveButtonTrue(); }
        if (panel.checkYes && !_right) { _right = true; panel.ActiveButtonFalse(); WaveWon(); }
        if (panel.checkYesADS && !_third) { _third = true; panel.ActiveButtonFalse(); WaveWon(); }
        if (panel.checkNo && !_wrong) { _wrong = true; panel.ActiveButtonFalse(); UI_Game.ins.Lose(); }
    }

    void WaveWon()
    {
        if (GameController.ins.indexSpawnmap < lastWave) GameController.ins.NextWave();
        else UI_Game.ins.Win();
    }
}
