using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The level map: one cell per main level, numbered from 1; the cells up to the unlock count can be played.
/// The count is kept in "MapUnlock" and raised by the level scene after each win of the frontier level, so
/// <see cref="startLevel"/> works on the last map built even after the hub is gone.
/// </summary>
public class SelectLevel : Component
{
    public static SelectLevel ins;

    public int unlockLevel;
    public List<LevelButton> listlevelButtons = new();
    public GameObject listMap;
    public LevelButton btnLevelMapPrefabs;
    public LevelButton btnMap;
    public int totalLevels;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        unlockLevel = Keys.MapUnlock.Get(unlockLevel);
        for (int i = 0; i < totalLevels; i++)
        {
            btnMap = Instantiate(btnLevelMapPrefabs, listMap.Transform);
            listlevelButtons.Add(btnMap);
            var label = btnMap.GetComponentInChildren<Label>(true);
            if (label != null) label.Text = " " + i.ToString(CultureInfo.InvariantCulture);
            btnMap.indexMap = i + 1;
        }
        Refresh();
    }

    public void Refresh()
    {
        for (int k = 0; k < listlevelButtons.Count; k++)
        {
            int level = k + 1;
            var cell = listlevelButtons[k];
            if (level > totalLevels)
            {
                cell.GameObject.SetActive(false);
                continue;
            }
            cell.GameObject.SetActive(true);
            cell.setUp(level, unlockLevel >= level);
        }
    }

    /// <summary>Unlocks the next map level when the one just won was the last unlocked; other values change nothing.</summary>
    public void startLevel(int level)
    {
        if (level != unlockLevel) return;
        unlockLevel = level + 1;
        Keys.MapUnlock.Set(level + 1);
    }
}
