/*
 * Covers the start-up order of adverts, the checking of remote values and what analytics records.
 * App-open units are tried tier by tier; the first fill shows an advert and starts the
 * interstitial and rewarded loads, and if no tier fills, a 7 s fallback starts them. Tests that
 * change LocalServices do so in beforeStart, before the game asks for anything, then advance time
 * and read request lists, static settings and recorded events.
 */
using Engine;

namespace Game.Tests.Services;

public class AppOpenAndAnalyticsTests
{
    static string[] Tiers => new[] { AppOpenAdManager.ID_TIER_1, AppOpenAdManager.ID_TIER_2, AppOpenAdManager.ID_TIER_3 };

    [Fact]
    public void The_first_app_open_load_shows_it_and_starts_the_other_adverts()
    {
        using var rig = GameRig.Services(beforeStart: () =>
        {
            // Only tier 2 can fill, so the request list must hold exactly tiers 1 and 2.
            LocalServices.AppOpen.FillingUnits = new() { AppOpenAdManager.ID_TIER_2 };
            ((AutoAdPresenter)LocalServices.Presenter).InterstitialSeconds = 3;   // on screen a while, holding the world
        });
        rig.RunUntil(() => rig.Presenter.Shown == 1, 5, "the app-open advert");
        Assert.Equal(Tiers.Take(2), LocalServices.AppOpen.LoadRequests);    // tier 1 failed, tier 2 filled
        Assert.Equal(1, AppOpenAdManager.Instance.tierIndex);
        Assert.True(Config.FIRST_LOAD_ADS_DONE);
        // This is half of the 3 s the advert is set to stay up, so the loads are seen before it is
        // due to close.
        rig.Run(1.5);
        Assert.Equal(1, rig.Network.LoadRequests(AdKind.Interstitial));
        Assert.Equal(1, rig.Network.LoadRequests(AdKind.RewardedVideo));

        rig.RunUntil(() => AppOpenAdManager.Instance.IsAdAvailable && !rig.Presenter.IsShowing, 10, "the reload after the close");
        Assert.Equal(1, rig.Presenter.Shown);                                // a later load shows nothing by itself
        // This passes the 7 s mark; a fallback that ignored the earlier loads would raise the
        // count to 2.
        rig.Run(8);                                                          // the 7 s fallback finds the loads done
        Assert.Equal(1, rig.Network.LoadRequests(AdKind.Interstitial));
    }

    [Fact]
    public void When_no_app_open_tier_fills_the_fallback_loads_after_seven_seconds()
    {
        using var rig = GameRig.Services(beforeStart: () => LocalServices.AppOpen.FillingUnits = new());
        // The 6.5 s end before the fallback at 7 s and the next 2 s cross it, so the counts go
        // from 0 to 1 between the two checks.
        rig.Run(6.5);
        Assert.Equal(Tiers, LocalServices.AppOpen.LoadRequests);             // three tries, then it waits
        // The index is 1 here and also after a fill by tier 2 in the test above, so it does not
        // tell the two outcomes apart; the request list does.
        Assert.Equal(1, AppOpenAdManager.Instance.tierIndex);
        Assert.Equal(0, rig.Network.LoadRequests(AdKind.Interstitial));
        rig.Run(2);
        Assert.Equal(1, rig.Network.LoadRequests(AdKind.Interstitial));
        Assert.Equal(1, rig.Network.LoadRequests(AdKind.RewardedVideo));
        Assert.Equal(3, LocalServices.AppOpen.LoadRequests.Count);
        Assert.Equal(0, rig.Presenter.Shown);
    }

    [Fact]
    public void The_settings_file_can_turn_app_open_adverts_off()
    {
        using var rig = GameRig.Services("""{ "appOpen": { "fillRate": 0 } }""");
        // The fill rate acts on the answer and not on the request: the three tiers are still
        // asked.
        rig.Run(6);
        Assert.Equal(Tiers, LocalServices.AppOpen.LoadRequests);
        Assert.Equal(0, rig.Presenter.Shown);
    }

    [Fact]
    public void An_app_open_advert_four_hours_old_is_not_shown()
    {
        using var rig = GameRig.Services().Settled();
        // Waiting for a loaded advert matters: without one the count would stay the same for the
        // wrong reason, whatever the age limit.
        rig.RunUntil(() => AppOpenAdManager.Instance.IsAdAvailable, 5, "a loaded app-open advert");
        rig.Clock.Advance(TimeSpan.FromHours(4));
        int shown = rig.Presenter.Shown;
        rig.Host.SendPause(true);
        rig.Host.SendPause(false);
        Assert.Equal(shown, rig.Presenter.Shown);
    }

    /// <summary>
    /// The defaults are 2, 30, false, 29 and 1. A value that cannot be used, such as the text many,
    /// a delay of -1 or 999999, or a level of 0, leaves its default standing, while the second case
    /// shows five usable values taken over.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 30.0, false, 29f, 1.0)]                                        // no file: a failed fetch
    [InlineData("""{"cf_inter_level_show": 5, "cf_inter_time_delay_inter": 45, "cf_enable_inter_back_popup": true, "cf_inter_time_auto_ingame": 12.5, "cf_aoa_time_delay_inter": 3}""", 5, 45.0, true, 12.5f, 3.0)]
    [InlineData("""{"cf_inter_time_auto_ingame": 0}""", 2, 30.0, false, 29f, 1.0)]
    [InlineData("""{"cf_inter_time_auto_ingame": -5}""", 2, 30.0, false, 29f, 1.0)]
    [InlineData("""{"cf_inter_level_show": "many", "cf_inter_time_delay_inter": -1, "cf_aoa_time_delay_inter": 999999, "cf_enable_inter_back_popup": "perhaps"}""", 2, 30.0, false, 29f, 1.0)]
    [InlineData("""{"cf_inter_level_show": 0}""", 2, 30.0, false, 29f, 1.0)]
    [InlineData("{ not json", 2, 30.0, false, 29f, 1.0)]
    public void Remote_values_are_checked_as_they_are_applied(string file, int levelShow, double delay, bool backPopup, float autoInGame, double aoaDelay)
    {
        using var rig = GameRig.Services(remoteJson: file);
        rig.Run(0.5);
        Assert.Equal(levelShow, AdsController.VALUE_CONFIG_INTER_LEVEL_SHOW);
        Assert.Equal(delay, AdsController.TIME_SHOWREWARD_NOT_SHOWINTERTITIAL);
        Assert.Equal(backPopup, Config.ENABLE_INTER_BACK_POPUP);
        Assert.Equal(autoInGame, Config.TIME_INTER_AUTO_INGAME);
        Assert.Equal(aoaDelay, AdsController.TIME_AOA_SHOWINTERTITIAL);
    }

    [Fact]
    public void A_remote_level_floor_moves_the_interstitial_gate()
    {
        using var rig = GameRig.Services(remoteJson: """{"cf_inter_level_show": 5}""").Settled();
        // Level 4 passes the default floor of 2, so the refusal comes from the remote 5; level 5
        // itself is allowed.
        Config.currLevel = 4;
        Assert.False(rig.Ads.IsInterAdAvailable());
        Config.currLevel = 5;
        Assert.True(rig.Ads.IsInterAdAvailable());
    }

    [Fact]
    public void Impressions_are_reported_with_their_eight_parameters_in_order()
    {
        using var rig = GameRig.Services().Settled();
        Config.currLevel = 6;
        rig.Ads.ShowInterAd(null, "back_home_ingame");
        // The unit name is the third parameter; filtering on it skips impressions of other kinds.
        var ev = rig.Analytics.Named("ad_Impression_ironsource").Last(r => r.Parameters[2].Value as string == "interstitial");
        Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "currency", "value", "placement", "country_code", "ad_format" }, ev.Parameters.Select(p => p.Name));
        Assert.Equal("iron_source", ev.Parameters[0].Value);
        Assert.Equal("USD", ev.Parameters[3].Value);
        Assert.IsType<double>(ev.Parameters[4].Value);
        Assert.Equal("back_home_ingame", ev.Parameters[5].Value);
        // The record must also have reached the file on disk by now, as no frame is run between
        // the request and this read.
        Assert.Contains(File.ReadAllLines(Path.Combine(rig.Dir, "analytics.jsonl")), l => l.Contains("\"ad_Impression_ironsource\""));
    }

    [Fact]
    public void When_the_analytics_check_fails_only_attribution_and_properties_flow()
    {
        // The remote file asks for 7, so a floor still at 2 proves that it was not applied. Level
        // 3 lies between the two, which lets the interstitial below through.
        using var rig = GameRig.Services(remoteJson: """{"cf_inter_level_show": 7}""", beforeStart: () => LocalServices.Analytics.Status = DependencyStatus.UnavailableMissing).Settled();
        Assert.False(FirebaseManager.instance.firebaseInitialized);
        Assert.Equal(2, AdsController.VALUE_CONFIG_INTER_LEVEL_SHOW);       // no remote values
        Assert.Equal(-1, Keys.DayCheckActive.Get());                        // no active-day count
        Config.currLevel = 3;
        rig.Ads.ShowInterAd(null, "try_again");
        Assert.DoesNotContain(rig.Analytics.Named("interstitial_show"), r => r.Kind == "event");
        Assert.Contains(rig.Analytics.Named("interstitial_show"), r => r.Kind == "attribution");
        FirebaseManager.instance.LogUserPropertyDaysPlaying(4);
        Assert.Contains(rig.Analytics.Named("days_playing"), r => r.Kind == "user_property" && (string)r.Parameters[0].Value == "4");
    }

    [Fact]
    public void The_first_start_counts_an_active_day_and_sets_the_user_property()
    {
        using var rig = GameRig.Services();
        rig.Run(0.2);
        Assert.Equal(1, Keys.CountDayActive.Get());
        // The property value is compared as text: the count 1 is sent as a string.
        Assert.Contains(rig.Analytics.Named("days_playing"), r => (string)r.Parameters[0].Value == "1");
    }
}
