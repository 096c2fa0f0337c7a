using Engine;

namespace Game;

/// <summary>One cell of the story wave list: a tap plays its wave of the chosen story in the level scene.</summary>
public class LevelButton_PremiumStory : Component
{
    public static LevelButton_PremiumStory ins;

    public int indexMap;

    protected override void Awake() => ins = this;

    public void OnClick()
    {
        Keys.IndexSetMap.Set(1);
        Keys.SpawnmapPremiumStoryCurrent.Set(indexMap);
        Scenes.Load("Game");
    }
}
