using Engine;

namespace Game;

/// <summary>
/// The story panel of the home hub: one card per premium story. A card is locked above the highest story
/// reached ("UnlockStoryMode"), reached (a rewarded video unlocks it) until its story is playable, and then
/// shows its play button. A story that has no level template in this build shows locked whatever is stored.
/// The cards are set once, when the hub loads; an ad unlock changes its own card on the spot.
/// </summary>
public class StoryMode : Component
{
    public static StoryMode ins;

    public List<ButtonSelectStoryMode> listButtonSelectStoryMode = new();
    public List<ButtonAdsStoryMode> listButtonAdsStoryMode = new();
    public List<string> listTextStoryMode = new();
    public List<Sprite> listImageStory = new();
    /// <summary>The stories of the level scene's story table that this build has; a card without one stays locked.</summary>
    public ListLevel listLevelStoryMode = new();
    public int unlockStoryMode;
    public int dkUnlockStoryMode;
    public int indexStoryCurrent;

    protected override void Awake()
    {
        ins = this;
        unlockStoryMode = Keys.UnlockStoryMode.Get();
        Refresh();
        for (int i = 0; i < listButtonAdsStoryMode.Count; i++) listButtonAdsStoryMode[i].index = i;
    }

    // The hub shows the panel from its story button.
    protected override void Start() => GameObject.SetActive(false);

    public void Refresh()
    {
        int reached = Keys.UnlockStoryMode.Get();
        for (int i = 0; i < listButtonSelectStoryMode.Count; i++)
        {
            var card = listButtonSelectStoryMode[i];
            card.indexStoryMode = i;
            card.textStoryMode.Text = listTextStoryMode[i];
            dkUnlockStoryMode = Keys.DkUnlockStoryMode(i).Get();
            if (i > reached || !IsBuilt(i))
            {
                card.btt_ads.SetActive(false);
                card.imageLock.GameObject.SetActive(true);
                card.GameObject.SetActive(false);
                continue;
            }
            card.imageLock.Sprite = listImageStory[i];
            card.imageLock.SetNativeSize();
            bool playable = dkUnlockStoryMode != 0;
            card.btt_ads.SetActive(!playable);
            card.GameObject.SetActive(playable);
        }
    }

    /// <summary>Whether story i has a level template in this build.</summary>
    public bool IsBuilt(int story)
    {
        var entries = listLevelStoryMode?.listSumlevel;
        return entries != null && story >= 0 && story < entries.Count && entries[story]?.level != null;
    }

    /// <summary>The card of story i shows its play button (after an ad unlock on this screen).</summary>
    public void ShowPlayButton(int story)
    {
        foreach (var card in listButtonSelectStoryMode)
            if (card && card.indexStoryMode == story) card.GameObject.SetActive(true);
    }
}
