using Engine;

namespace Game;

/// <summary>
/// The play button of a story card (the card's own object): it slides the wave list in for its story and
/// remembers the story as the one the level scene plays.
/// </summary>
public class ButtonSelectStoryMode : Component
{
    public int indexStoryMode;
    /// <summary>The card's picture: the lock picture while locked, the story's picture otherwise.</summary>
    public Image imageLock;
    public GameObject btt_ads;
    public Label textStoryMode;

    const float SlideSeconds = 0.6f;

    public void Onclick()
    {
        StoryMode.ins.indexStoryCurrent = indexStoryMode;
        Tweens.Motion.MoveAnchored(UI_DoTween.ins.panel_PremiumStory, new(0f, 0f), SlideSeconds);
        Level_PremiumStory.ins.UnlockLevelPremiumStory(indexStoryMode);
        Level_PremiumStory.ins.Refresh();
        Keys.LevelPremiumStory.Set(indexStoryMode);
        Prefs.Save();
    }
}
