/*
 * Checks that the advert network waits for the consent popup and that an answer outlives the run.
 * One test taps a button, then reads the stored keys and the network's state. The other starts the
 * game three times on one data folder, so that stored keys pass from run to run.
 */
using Engine;

namespace Game.Tests.Services;

public class ConsentTests
{
    /// <summary>
    /// Agreeing stores 1 and refusing stores 2, yet both start the network; only its Consent flag
    /// differs.
    /// </summary>
    [Theory]
    [InlineData("Canvas/Popup/Agree", 1, true)]
    [InlineData("Canvas/Popup/NoAgree", 2, false)]
    public void The_first_launch_asks_and_the_answer_starts_the_services(string button, int stored, bool consent)
    {
        using var rig = GameRig.Services(withConsentPopup: true);
        rig.Run(2);
        Assert.True(rig.Host.Find("Canvas/Popup").ActiveSelf);
        Assert.False(rig.Network.IsInitialised);                        // nothing starts before the answer
        Assert.Equal(0, Keys.ShowGdpr.Get());

        rig.Host.Tap(button);
        rig.Run(1);
        Assert.False(rig.Host.Find("Canvas/Popup").ActiveSelf);
        Assert.Equal(stored, Keys.IronSourceConsent.Get());
        Assert.Equal(1, Keys.ShowGdpr.Get());
        Assert.True(rig.Network.IsInitialised);
        Assert.Equal(consent, rig.Network.Consent);
    }

    [Fact]
    public void A_game_closed_with_the_question_open_asks_again_next_time()
    {
        string dir;
        using (var first = GameRig.Services(withConsentPopup: true).KeepingFolder())
        {
            first.Run(1);
            dir = first.Dir;
        }
        using (var second = GameRig.Services(withConsentPopup: true, dataFolder: dir))
        {
            second.Run(1);
            Assert.True(second.Host.Find("Canvas/Popup").ActiveSelf);
            second.Host.Tap("Canvas/Popup/Agree");
            // The folder must outlive this run too, since the third start reads the answer back
            // from it.
            second.KeepFolder = true;
        }
        using (var third = GameRig.Services(withConsentPopup: true, dataFolder: dir))
        {
            third.Run(1);
            Assert.False(third.Host.Find("Canvas/Popup").ActiveSelf);      // answered once: never again
            Assert.True(third.Network.IsInitialised);
        }
    }
}
