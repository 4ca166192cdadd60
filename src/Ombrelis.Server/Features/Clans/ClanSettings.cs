/*
 * Handles a clan settings request in one pass: the caller's clan and member row are looked up, the
 * role is checked, and typeSetting picks a branch that edits the clan's shared info in place. A
 * refusal leaves by exception, so the clan post and the response come only after a branch has
 * finished.
 */
using static Ombrelis.Server.Features.ClanBook;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>A deputy or the master renames the clan, for gems, or changes its other settings.</summary>
[Handlers]
static class ClanSettings
{
    /// <summary>
    /// Inclusive: Change accepts 1 to 100 and refuses 0 or 101.
    /// </summary>
    public const int MostLevelRequired = 100;

    /// <summary>The languages that a clan may speak, as the settings offer them.</summary>
    public static readonly string[] Languages =
    [
        "en",
        "vi",
        "de",
        "it",
        "fr",
        "zh-CN",
        "zh-TW",
        "pt-PT",
        "pt-BR",
        "es",
        "es-MX",
        "th",
        "id",
        "ko",
        "ar",
        "ja",
        "ru",
    ];

    /// <summary>
    /// The match is exact and case-sensitive, so "pt-BR" is kept while null, "EN" or "pt" become
    /// "en" instead of being refused.
    /// </summary>
    public static string KnownLanguage(string? code) => Array.Find(Languages, known => known == code) ?? "en";

    static ClanChangeSettingResponse Change(Player player, ClanChangeSettingRequest request)
    {
        var (stored, me) = Mine(player);
        Refuse.If(me.role < ClanRoleType.DEPUTY, CLAN_NOT_ENOUGH_PERMISSION);
        var info = stored.clan.sharedInfo;
        switch (request.typeSetting)
        {
            case 0:
                // Cleaned before the gems are spent, so a name refused here costs nothing.
                var name = ClanMembership.CleanName(player.Realm, request.clanName);
                player.Wallet.Spend(
                    GEM,
                    ConfigTables.ConfigSingleValue.GetIntValue(
                        ConfigSingleValueName.COST_CHANGE_NAME_CLAN,
                        int.MaxValue
                    )
                );
                info.name = name;
                break;
            case 1:
                info.notice = ClanMembership.CheckNotice(request.clanNotice);
                ClanMembership.CheckBadge(request.badgeId, info.level);
                // An enum can hold a number that no member declares, so it is checked before being
                // stored.
                Refuse.Unless(Enum.IsDefined(request.verificationType), WRONG_REQUEST);
                Refuse.If(request.levelRequired is < 1 or > MostLevelRequired, WRONG_REQUEST);
                info.badge = request.badgeId;
                info.levelRequired = request.levelRequired;
                info.verificationType = request.verificationType;
                info.lang = KnownLanguage(request.lang);
                info.autoStartHunting = request.autoStartHunting;
                break;
            default:
                throw new Refusal(WRONG_REQUEST);
        }
        // Card is taken after the switch, so the entry carries the new values.
        Post(player, stored, Entry(player.Id, EClanSystemMessage.PLAYER_CHANGED_SETTING, Json.Write(Card(stored))));
        return new(request);
    }
}
