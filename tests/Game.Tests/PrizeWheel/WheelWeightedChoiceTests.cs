/*
 * Checks the two weighted draws of UIController: a single pick in proportion to the weights, and a
 * list that hands out the weights exactly. Both run on an empty stage.
 */
namespace Game.Tests.PrizeWheel;

public class WheelWeightedChoiceTests
{
    [Theory]
    [InlineData(new[] { 0f, 1f, 0f }, 1)]
    [InlineData(new[] { 0f, 0f, 2f }, 2)]
    [InlineData(new[] { 5f }, 0)]
    public void A_weighted_draw_never_picks_a_weightless_index(float[] weights, int only)
    {
        using var rig = GameRig.Stage();
        // Repeated because one random draw could miss a weightless index by luck.
        for (int i = 0; i < 200; i++) Assert.Equal(only, UIController.GetRandomWithRatio(weights));
    }

    [Fact]
    public void A_fair_list_gives_each_index_its_whole_weight_and_uses_the_weights_up()
    {
        using var rig = GameRig.Stage();
        var weights = new List<float> { 3f, 1f, 0f };
        var picked = UIController.GetRandomListFair(weights, 4);
        Assert.Equal(new[] { 0, 0, 0, 1 }, picked.OrderBy(i => i));
        // The caller's list is emptied in place, so the draws below build a new one each time.
        Assert.Equal(new[] { 0f, 0f, 0f }, weights);

        var orders = Enumerable.Range(0, 40).Select(_ => string.Join(",", UIController.GetRandomListFair(new List<float> { 1f, 1f, 1f, 1f }, 4))).Distinct();
        Assert.True(orders.Count() > 1, "the list always comes in the same order");
    }
}
