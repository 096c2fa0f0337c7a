using Engine;

namespace Game;

/// <summary>The second developer jump panel: play at once, or set the frontier level to a typed number and play.</summary>
public class Panel_SelectLevel : Component
{
    public Button btt1;
    public Button btt2;
    public Button bttSelectLv;
    public InputField textField;

    protected override void Start()
    {
        btt1.OnClick.AddListener(onclick);
        bttSelectLv.OnClick.AddListener(Button_SelectLv);
    }

    public void onclick() => Scenes.Load("Game");

    public void Button_SelectLv()
    {
        if (!JumpInput.TryRead(textField.Text, 0, JumpInput.LastLevel, out int level))
        {
            Log.Info($"Jump panel: '{textField.Text}' is not a level; nothing changed.");
            return;
        }
        Keys.LevelNow.Set(level);
        Scenes.Load("Game");
    }
}
