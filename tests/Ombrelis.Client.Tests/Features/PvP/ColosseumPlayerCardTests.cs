using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class ColosseumPlayerCardTests : WidgetTest
{
    readonly ColosseumPlayerCard card;

    public ColosseumPlayerCardTests() => Show(Ui.View(out card));

    // A bot is a mystery player of level 99 with one of the first nineteen faces; a player keeps their own, and one
    // who never chose a name is a new player.
    [Theory]
    [InlineData("bot_3", 0, "", 12, "Mystery Player", "99", true)]
    [InlineData("P0000000001", 7, "Wren", 12, "Wren", "12", false)]
    [InlineData("P0000000002", 7, "", 12, "New Player", "12", false)]
    [InlineData("P0000000003", 7, null, 12, "New Player", "12", false)]
    public void ACardShowsItsPlayerOrItsMysteryBot(
        string id,
        int avatar,
        string? name,
        int level,
        string shownName,
        string shownLevel,
        bool drawn
    )
    {
        CacheLeaderboardEntry entry = new()
        {
            PlayFabId = id,
            DisplayName = name,
            Level = level,
            Avatar = avatar,
        };

        card.Load(entry, null, false, () => { });

        Assert.Equal((shownName, shownLevel), (card.txtName.Value, card.txtLevel.Value));
        Assert.True(drawn ? entry.Avatar is >= 1 and <= 19 : entry.Avatar == avatar);
    }
}

public sealed class ColosseumLeagueButtonTests : WidgetTest
{
    readonly ColosseumLeagueButton button;

    public ColosseumLeagueButtonTests() => Show(Ui.View(out button));

    // The league being viewed stands half again as large as the others on the strip.
    [Theory]
    [InlineData(true, 1.5f)]
    [InlineData(false, 1f)]
    public void TheViewedLeagueStandsLarger(bool viewed, float scale)
    {
        button.Load("Gold", null, viewed, () => { });

        Assert.Equal(new Vector3(scale, scale, scale), button.RectTransform.LocalScale);
    }
}
