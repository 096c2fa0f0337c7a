using System.Globalization;
using Engine;

namespace Game;

/// <summary>A plain list of numbered cells; a tap on one only writes a log line.</summary>
public class LevelScrollViewController : Component
{
    public int numberLevels;
    public GameObject levelbtnPref;
    public GameObject levelbtnParent;

    protected override void Start() => LoadLevelButtons();

    public void LoadLevelButtons()
    {
        for (int i = 0; i < numberLevels; i++)
        {
            var item = Instantiate(levelbtnPref, levelbtnParent.Transform).GetComponent<LevelButtonItem>();
            item.levelIndex = i;
            item.levelsScrollViewController = this;
        }
    }

    public void OnLevelButtonClick(int levelIndex) => Log.Info("--" + (levelIndex + 1).ToString(CultureInfo.InvariantCulture));
}
