using Engine;

namespace Game;

/// <summary>
/// The developer jump panel: a typed level and wave go straight into the progress keys and the level
/// scene opens. Values outside the playable range are clamped; text that is not a number changes nothing.
/// </summary>
public class Select_LvHack : Component
{
    public Button bttOk;
    public Button exit;
    public InputField text_wave;
    public InputField text_lv;
    public int wave;
    public int level;

    protected override void Start()
    {
        bttOk.OnClick.AddListener(Button_Ok);
        exit.OnClick.AddListener(Button_Exit);
    }

    public void Button_Exit() => UIHome.ins.panel_SelectLvhack.SetActive(false);

    public void Button_Ok()
    {
        if (!JumpInput.TryRead(text_wave.Text, 0, JumpInput.LastWave, out int w)
            || !JumpInput.TryRead(text_lv.Text, 0, JumpInput.LastLevel, out int l))
        {
            Log.Info($"Jump panel: '{text_lv.Text}' / '{text_wave.Text}' is not a level and a wave; nothing changed.");
            return;
        }
        wave = w;
        level = l;
        Keys.WaveNow.Set(wave);
        Keys.LevelCurrent.Set(level);
        Keys.LevelNow.Set(level);
        UIHome.ins.panel_SelectLvhack.SetActive(false);
        Scenes.Load("Game");
    }
}
