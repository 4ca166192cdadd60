/*
 * Checks the colour lookups for rarities, results and missing resources, and an anchor component
 * that acts for an event type. The constructor swaps the global event configuration for one
 * holding a single running event, and Dispose puts the earlier one back, so each test sees the
 * same event and leaves nothing behind for others.
 */
namespace Ombrelis.Client.Tests.UI;

/// <summary>The shared rarity, result and league colours, and the decorations that move with a running event.</summary>
public sealed class GameColourTests : WidgetTest
{
    /// <summary>
    /// Taken by the initializer, which runs before the constructor body replaces the static
    /// configuration; Dispose needs this reference to restore it.
    /// </summary>
    readonly ConfigEvent shipped = GameConfigManager.configEvent;

    public GameColourTests()
    {
        // The event opened a day ago and ends nine days after opening, so it is running whenever
        // the tests are run.
        var open = UtcTime.Now.AddDays(-1);
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":43,"eventType":"WorldBoss","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{open.AddDays(9):yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{open.AddDays(9):yyyy-MM-dd HH:mm:ss}}"}]"""
        );
    }

    public override void Dispose()
    {
        GameConfigManager.configEvent = shipped;
        base.Dispose();
    }

    /// <summary>
    /// 6 lies beyond the rarities and gets the same code as 0, while 5 has its own.
    /// </summary>
    [Theory]
    [InlineData(0, "#eeeeee")]
    [InlineData(5, "#ffe970")]
    [InlineData(6, "#eeeeee")]
    public void ARarityCodeFallsBackToCommon(int rarity, string code) =>
        Assert.Equal(code, GameColorUtils.GetItemRarityColorCode((ItemRarity)rarity));

    [Fact]
    public void ANumberThatIsNoRarityTintsWhiteWithTheGivenAlpha() =>
        Assert.Equal(Color.White with { A = 0.5f }, GameColorUtils.GetItemColorByRarity(6, 0.5f));

    [Fact]
    public void TheLackingResourceColourIsRed() =>
        Assert.Equal(Color.Parse("#F82B27"), GameColorUtils.ColorNotEnoughRes);

    [Fact]
    public void AResultColourIsOpaqueWhateverAlphaIsPassed() =>
        Assert.Equal(1f, GameColorUtils.GetTextColorByPosibility(true, 0.2f).A);

    // A point within a hair of zero leaves its part of the rectangle as the layout placed it.
    [Fact]
    public void AnAnchorPointNearZeroChangesNothing()
    {
        // leftBot is not exactly zero, so a plain comparison with zero would apply it and move the
        // corner to about the origin. The position of (5, 7) is applied all the same.
        Show(
            Ui.Space(40f)
                .Bind(out RectTransform rect)
                .With(
                    new SetAnchorByEventOnAwake
                    {
                        eventType = GameEventType.WorldBoss,
                        leftBot = new(1e-6f, 0f),
                        pos = new(5f, 7f),
                    }
                )
        );

        Assert.Equal(new Vector2(5f, 7f), rect.AnchoredPosition);
        Assert.NotEqual(new Vector2(1e-6f, 0f), rect.OffsetMin);
    }
}
