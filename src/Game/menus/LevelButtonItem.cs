using System.Globalization;
using Engine;

namespace Game;

/// <summary>A numbered cell of a plain list (the level list, the shop's swipe list).</summary>
public class LevelButtonItem : Component
{
    public int levelIndex;
    public LevelScrollViewController levelsScrollViewController;
    public Label levelButtonText;

    protected override void Start()
    {
        if (levelButtonText) levelButtonText.Text = levelIndex.ToString(CultureInfo.InvariantCulture);
    }

    public void OnLevelButtonClick() => Log.Info("Item ---" + levelIndex.ToString(CultureInfo.InvariantCulture));
}
