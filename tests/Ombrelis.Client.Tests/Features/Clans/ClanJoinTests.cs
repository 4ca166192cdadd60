using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>What a join asks of the player and of the clan's card before anything is sent.</summary>
public sealed class ClanJoinTests : ClientTest
{
    // A level 1 clan has 20 places; the card's member list may hold fewer than the clan's own count.
    [Theory]
    [InlineData(true, 30, 5, 19, "UI_ALREADY_JOINED_CLAN")]
    [InlineData(false, 9, 10, 19, "UI_NOT_ENOUGH_LEVEL")]
    [InlineData(false, 10, 10, 20, "CLAN_MAX_MEMBER")]
    [InlineData(false, 10, 10, 19, null)]
    public void AJoinIsRefusedByThePlayersClanTheirLevelOrTheClansOwnCount(
        bool inAClan,
        int level,
        int levelRequired,
        int members,
        string? refusal
    ) =>
        Assert.Equal(
            refusal,
            PopupClanInfo.JoinRefusal(
                inAClan,
                level,
                new()
                {
                    level = 1,
                    levelRequired = levelRequired,
                    CountMember = members,
                }
            )
        );
}
