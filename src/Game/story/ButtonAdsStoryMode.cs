using Engine;

namespace Game;

/// <summary>
/// The advert button of a reached story card: a rewarded video makes the story playable. The reward is kept
/// even when the video ends after the hub was left; only a card still on screen is changed.
/// </summary>
public class ButtonAdsStoryMode : Component
{
    public const string Placement = "ADSUnlockPLayStoryMode";

    /// <summary>Its place in the panel's list, which is its story.</summary>
    public int index;
    public Button bttPlayGame;

    public void OnClickAds()
    {
        var ads = AdsController.instance;
        if (ads == null || !ads.IsRewardedVideoAvailable()) return;
        int story = index;
        ads.ShowRewardedVideo(ok =>
        {
            if (!ok) return;
            Keys.DkUnlockStoryMode(story).Set(1);
            // Never lowers the reach: a lower value would lock cards the player had already reached.
            if (Keys.UnlockStoryMode.Get() < story) Keys.UnlockStoryMode.Set(story);
            if (!this) return;
            GameObject.SetActive(false);
            if (StoryMode.ins) StoryMode.ins.ShowPlayButton(story);
        }, null, Placement);
    }
}
