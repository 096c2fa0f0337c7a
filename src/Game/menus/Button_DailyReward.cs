using Engine;

namespace Game;

/// <summary>
/// One day cell of the daily reward. Its children: 0 the day label, 1 the reward picture, 2 the claimed
/// mark, 3 the claimable glow, 4 the skip-a-day button. The screen numbers the cells when it starts; a cell
/// starts once the screen is first shown.
/// </summary>
public class Button_DailyReward : Component
{
    public int indexButtonDailyReward;
    public bool checkUnlockDailyReward;

    public Button Button => GetComponent<Button>();
    public Label DayLabel => Child(0).GetComponent<Label>();
    public GameObject Child(int index) => Transform.GetChild(index).GameObject;

    protected override void Start()
    {
        var screen = DailyReward.ins;
        if (Keys.UnlockButtonDaily(indexButtonDailyReward).Get() == 0)
        {
            checkUnlockDailyReward = false;
            return;
        }
        MarkClaimed();
        // Back the same day after a claim: the next day can be had now for a video.
        if (screen.timeNow == screen.timeNextDay)
        {
            int next = Keys.UnlockDailyReward.Get() + 1;
            if (next >= 1 && next <= screen.listButtonDailyReward.Count)
                screen.listButtonDailyReward[next - 1].Child(4).SetActive(true);
        }
    }

    public void MarkClaimed()
    {
        checkUnlockDailyReward = true;
        Button.Interactable = false;
        Child(2).SetActive(true);
        Child(3).SetActive(false);
    }

    public void OnClickButtonDailyReward() => DailyReward.ins.Preview(this);

    public void OnClickQCNextDay()
    {
        var ads = AdsController.instance;
        if (ads == null || !ads.IsRewardedVideoAvailable(DailyReward.PlacementNextDay)) return;
        ads.ShowRewardedVideo(ok => { if (ok) DailyReward.ins.SkipToNextDay(this); }, null, DailyReward.PlacementNextDay);
    }
}
