/*
 * Checks the rating offer, which the hub shows by itself at LevelNow 3. Offered waits for it, and
 * each test then sets CheckTutRateUs to 0, so the 1 read at the end was written by the answer
 * under test.
 */
using Engine;

namespace Game.Tests.Hub;

public class HubRateUsTests
{
    const string W = "RateUs/Window/";

    static GameRig Offered()
    {
        var rig = GameRig.Hub(prefs: new Dictionary<string, int> { ["LevelNow"] = 3 });
        rig.Run(1.5);
        Assert.True(rig.Shown("RateUs"));
        return rig;
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void A_star_fills_the_stars_up_to_itself_and_only_the_fifth_opens_the_store_page(int star, int pagesOpened)
    {
        using var rig = Offered();
        Keys.CheckTutRateUs.Set(0);
        rig.Tap(W + "Stars/Star" + star);
        Assert.False(rig.Shown("RateUs"));
        Assert.Equal(1, Keys.CheckTutRateUs.Get());
        var list = ListButtonStarRateUs.ins;
        Assert.Equal(Enumerable.Range(0, 5), list.listButtonRateUs.Select(s => s.indexButtonRateUs));
        // Star names count from 1 and indexes from 0: tapping Star4 fills indexes 0 to 3 and
        // leaves index 4 empty.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < star),
            list.listButtonRateUs.Select(s => ReferenceEquals(s.GetComponent<Image>().Sprite, list.spriteStar)));
        Assert.Equal(pagesOpened, rig.Opener.Opened.Count);
        if (pagesOpened > 0) Assert.Equal("https://play.google.com/store/apps/details?id=com.tumbowenna.game", rig.Opener.Opened[0]);
    }

    [Fact]
    public void Exit_ends_the_offer_for_good()
    {
        using var rig = Offered();
        Keys.CheckTutRateUs.Set(0);
        // Closing counts as an answer too and sets the same key as a star, but opens no page.
        rig.Tap(W + "Close");
        Assert.False(rig.Shown("RateUs"));
        Assert.Equal(1, Keys.CheckTutRateUs.Get());
        Assert.Empty(rig.Opener.Opened);
    }

    [Fact]
    public void A_star_tapped_with_no_hub_loaded_still_stores_the_answer()
    {
        using var rig = Offered();
        var star = ListButtonStarRateUs.ins.listButtonRateUs[4];
        // With the hub's static cleared, the fifth star must still store the answer and open the
        // page on its own.
        UIHome.ins = null;
        Keys.CheckTutRateUs.Set(0);
        star.SelectRateUs();
        Assert.Equal(1, Keys.CheckTutRateUs.Get());
        Assert.Single(rig.Opener.Opened);
    }
}
