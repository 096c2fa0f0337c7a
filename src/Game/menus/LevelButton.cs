using System.Globalization;
using Engine;

namespace Game;

/// <summary>One cell of the level map: its number, its locked or open look, and a tap that plays its level.</summary>
public class LevelButton : Component
{
    public static LevelButton ins;

    public Label levelText;
    public int level;
    public Button button;
    public Image image;
    public Sprite lockSprite;
    public Sprite spriteNow;
    public Sprite spriteNowCurrent;
    public int indexMap;

    protected override void Awake() => ins = this;

    protected override void OnEnable()
    {
        button = GetComponent<Button>();
        image = GetComponent<Image>();
    }

    public void setUp(int level, bool isUnlock)
    {
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        this.level = level;
        if (isUnlock)
        {
            image.Sprite = spriteNow;
            button.Interactable = true;
            levelText.GameObject.SetActive(true);
            Transform.GetChild(1).GameObject.SetActive(false);
        }
        else
        {
            image.Sprite = lockSprite;
            button.Interactable = false;
            levelText.GameObject.SetActive(false);
        }
        if (level == SelectLevel.ins.unlockLevel) image.Sprite = spriteNowCurrent;
    }

    /// <summary>Plays the cell's level from its first wave (the frontier level resumes at its stored wave).</summary>
    public void OnClick()
    {
        Keys.LevelCurrent.Set(indexMap - 1);
        Keys.SpawnmapCurrent.Set(0);
        Scenes.Load("Game");
    }
}
