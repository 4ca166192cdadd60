/*
 * Handles renaming and the one-time feedback gift, and publishes the custom avatar switch as title
 * data. Rename checks that the name is fit and unheld before it counts the rename, takes payment
 * and stores the name.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The player's name, and the thanks for their feedback.</summary>
[Handlers]
static class ProfileHandlers
{
    const int FeedbackGems = 100;

    static ChangeNameResponse Rename(Player player, ChangeNameRequest request)
    {
        var name = request.newNickName ?? "";
        Refuse.Unless(IsFitName(name) && name != player.Name, NAME_NOT_AVAILABLE);
        // A name held by the player's own account does not block the change.
        Refuse.If(player.Realm.FindPlayerNamed(name) is { } holder && holder != player, NAME_NOT_AVAILABLE);

        // The first rename is free: the count goes from 0 to 1, which is not above 1. From the
        // second on it costs hero essence, and a missing price becomes int.MaxValue rather than
        // free.
        if (player.Statistics.Add(STAT_RENAME_COUNT, 1) > 1)
            player.Wallet.Spend(
                HERO_ESSENCE,
                ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.RENAME_HE_COST, int.MaxValue)
            );
        player.Account.Name = name;
        return new(request);
    }

    static EventFeedbackResponse ThankForFeedback(Player player, EventFeedbackRequest request)
    {
        // The time stored below doubles as the claimed mark, so any value above 0 means the gift
        // was paid.
        Refuse.If(player.Statistics[STAT_LAST_FEEDBACK] > 0, ALREADY_CLAIMED_REWARD);
        player.Statistics[STAT_LAST_FEEDBACK] = UtcTime.CurrentShiftSeconds;
        GiftPack thanks = new();
        thanks.IncGem(FeedbackGems);
        return new(request) { reward = player.Grant(thanks) };
    }

    [TitleData(PFTitleDataKey.KEY_CONFIG_SERVER_CUSTOM)]
    static CustomConfigFromServer CustomConfig(Realm realm) =>
        new()
        {
            useCustomAvatar =
                ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.ALLOW_CUSTOM_AVATAR, 0) > 0,
        };

    /// <summary>
    /// Spaces are stripped from a listed word because a name cannot hold them: "ab c" blocks
    /// "xABCy". A row left blank is skipped, since every name contains the empty string.
    /// </summary>
    static bool IsFitName(string name) =>
        !name.Any(letter =>
            letter is '<' or '>' or '#' or '\u200B' || char.IsWhiteSpace(letter) || char.IsControl(letter)
        )
        && !ConfigTables.configBadNickName.Records.Exists(row =>
            row.word.Replace(" ", "") is { Length: > 0 } word && name.Contains(word, StringComparison.OrdinalIgnoreCase)
        );
}
