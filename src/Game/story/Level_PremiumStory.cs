using Engine;

namespace Game;

/// <summary>
/// The wave list of the story whose card was played last: one cell per wave, open up to the story's wave
/// progress ("UnlockLevelPremiumStory" + story). The progress is raised by the level scene after a won wave,
/// through <see cref="startLevel"/>, which needs nothing of the hub.
/// </summary>
public class Level_PremiumStory : Component
{
    public static Level_PremiumStory ins;

    public int totalLevels = 4;
    public LevelButton_PremiumStory btnLevel_PremiumStoryPrefabs;
    public GameObject listMap;
    public List<LevelButton_PremiumStory> listlevelButtons_PremiumStory = new();
    public Sprite lockSprite;
    public Sprite spriteNow;
    public int unlockLevel;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        for (int i = 0; i < totalLevels; i++)
        {
            var cell = Instantiate(btnLevel_PremiumStoryPrefabs, listMap.Transform);
            listlevelButtons_PremiumStory.Add(cell);
            cell.indexMap = i;
        }
        Refresh();
    }

    public void Refresh()
    {
        for (int i = 0; i < listlevelButtons_PremiumStory.Count; i++)
        {
            var cell = listlevelButtons_PremiumStory[i];
            bool open = cell.indexMap <= unlockLevel;
            cell.GetComponent<Image>().Sprite = open ? spriteNow : lockSprite;
            var label = cell.Transform.GetChild(0).GameObject;
            label.SetActive(open);
            if (open) label.GetComponentInChildren<Label>(true).Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.Transform.GetChild(1).GameObject.SetActive(!open);
            cell.GetComponent<Button>().Interactable = open;
        }
    }

    public void UnlockLevelPremiumStory(int story) => unlockLevel = Keys.UnlockLevelPremiumStory(story).Get();

    /// <summary>
    /// A story wave was won: when it was the furthest wave reached, the next one opens. A replayed earlier wave
    /// changes nothing. Works from the store alone; a wave list still on screen follows.
    /// </summary>
    public static void startLevel(int level)
    {
        var key = Keys.UnlockLevelPremiumStory(Keys.LevelPremiumStory.Get());
        if (level != key.Get()) return;
        key.Set(level + 1);
        if (ins) ins.unlockLevel = level + 1;
    }

    public void UnlockNextLevel() { }
}
