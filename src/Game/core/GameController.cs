using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Controller of the level scene. The scene is loaded afresh for every wave, so everything here is rebuilt
/// from the stored keys each time: main or story mode, the level template being played, the wave, and the
/// scene's copy of the coin balance. Everything else in the scene reaches it through <see cref="ins"/>.
/// </summary>
public class GameController : Component
{
    public static GameController ins;

    public int indexSpawnmap;
    public int indexSpawnmapCurrent;
    public int indexLevel;
    public int indexLevelCurrent;
    public int indexSetMap;
    public ListLevel listLevel = new();
    public ListLevel listLevelStoryMode = new();
    public Camera cam;
    public bool checkMoveCam;
    public float pointLimitCam;
    public bool isActiveTut;
    public int indexLevelNow;
    public int coin;
    public int coinWave;
    public int coinLevel;
    public GameObject panelTutLv1;
    public Tumbo tumboPref;
    public Tumbo blackPref;
    public Wenna wennaPref;

    /// <summary>The level template created for this load; none when the stored level has no template.</summary>
    public GameObject LevelInstance { get; private set; }

    /// <summary>True when the stored level or story points past the end of its table (no more content).</summary>
    public bool IsPastLastLevel { get; private set; }

    protected override void Awake()
    {
        ins = this;
        Time.TargetFrameRate = 60;
        indexSetMap = Keys.IndexSetMap.Get();
        if (indexSetMap == 1)
        {
            indexLevel = Keys.LevelPremiumStory.Get();
            CreateLevel(listLevelStoryMode, indexLevel, "story");
            indexSpawnmap = Keys.SpawnmapPremiumStoryCurrent.Get();
            ResetPointPlayer(true);
        }
        else
        {
            indexLevel = Keys.LevelNow.Get();
            indexLevelCurrent = Keys.LevelCurrent.Get();
            CreateLevel(listLevel, indexLevelCurrent, "level");
            indexSpawnmap = indexLevelCurrent == indexLevel ? Keys.WaveNow.Get() : Keys.SpawnmapCurrent.Get();
            ResetPointPlayer(false);
        }
    }

    void CreateLevel(ListLevel table, int index, string kind)
    {
        var entries = table?.listSumlevel;
        var template = entries != null && index >= 0 && index < entries.Count ? entries[index]?.level : null;
        if (template == null)
        {
            // Past the last template the HUD shows the end-game panel instead.
            IsPastLastLevel = true;
            Log.Info($"No {kind} template at index {index}; the end-game panel stands in for it.");
            return;
        }
        LevelInstance = Instantiate(template, Vector3.Zero, Vector3.Zero);
    }

    protected override void Start()
    {
        Panel_SelectAnswer.ins.textStage.GameObject.SetActive(false);
        if (AdsController.instance != null) AdsController.instance.ShowBannerAd();
        Config.currLevel = Config.ComputeCurrLevel();
        coin = Keys.Coin.Get();
        Time.TimeScale = 1f;
    }

    /// <summary>A wave other than the last was won: the markers move on and the wave-won panel opens.</summary>
    public void NextWave()
    {
        if (!UI_Game.ins.TryBeginEnding(nameof(NextWave))) return;
        UI_Game.ins.Wave();
        UI_Game.ins.WinWave();
    }

    /// <summary>The third answer's coin bonus.</summary>
    public void addCoinByADS()
    {
        coin = Coins.Add(coin, 50);
        Keys.Coin.Set(coin);
        UI_Game.ins.ShowFloatingCoinText(50);
    }

    public void ResetPointPlayer(bool checkActive)
    {
        var start = new Vector3(-4f, 0f, 0f);
        foreach (var actor in new Component[] { tumboPref, blackPref, wennaPref })
        {
            if (actor == null) continue;
            actor.Transform.Position = start;
            actor.GameObject.SetActive(checkActive);
        }
    }
}
