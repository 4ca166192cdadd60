using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The avatar and frame a player shows, each only once it is theirs, and their own picture.</summary>
[Handlers]
static class Looks
{
    /// <summary>From here on an avatar is a row of the avatar table; below it, a hero, and below 0 a hero's skin.</summary>
    public const int FirstAnimatedAvatar = 10001;

    const int DefaultHero = 1;

    static ChangeAvatarResponse ChangeAvatar(Player player, ChangeAvatarRequest request)
    {
        Refuse.Unless(Owns(player, request.heroId), ITEM_NOT_FOUND);
        player.Statistics[STAT_AVATAR] = request.heroId;
        player.Account.AvatarUrl = null;
        return new(request);
    }

    static ChangeFrameResponse ChangeFrame(Player player, ChangeFrameRequest request)
    {
        var frame = ConfigTables.configAvatarFrame.GetConfigById(request.frameId);
        Refuse.Unless(frame is not null, PARAM_INVALID);
        Refuse.Unless(frame.id == 0 || player.Inventory.Count(frame.itemId) > 0, ITEM_NOT_FOUND);
        player.Statistics[STAT_FRAME] = frame.id;
        return new(request);
    }

    static ChangeCustomAvatarResponse ChangePicture(Player player, ChangeCustomAvatarRequest request)
    {
        Refuse.Unless(
            ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.ALLOW_CUSTOM_AVATAR, 0) > 0,
            LOCK_FEATURE
        );
        Refuse.Unless(
            request.dataImgJPG is { Length: <= FileStore.MaxPictureBytes } picture
                && Portraits.Redrawn(picture) is not null,
            PARAM_INVALID
        );
        var number = player.Statistics.Add(STAT_CUSTOM_AVATAR, 1);
        var path = $"custom_avatar/{player.Id}_{number}.jpg";
        FileStore.Upload(player, path, request.dataImgJPG);
        player.Account.AvatarUrl = path;
        return new(request);
    }

    /// <summary>
    /// Each frame that a level or the grand tournament wins arrives once it is won, and a player who has won it finds
    /// it at sign-in.
    /// </summary>
    [On(Moment.Login)]
    public static void GrantReachedFrames(Player player)
    {
        var career = GrandTournamentCareer.Of(player);
        foreach (var frame in ConfigTables.configAvatarFrame.Records)
        {
            if (
                FrameUnlocks.IsWon(frame)
                && FrameUnlocks.IsReached(frame, player.Level, career.seasonsPlayed, career.bestFinish)
                && player.Inventory.Count(frame.itemId) == 0
            )
                player.Inventory.Add(frame.itemId, 1);
        }
    }

    static bool Owns(Player player, int avatarId) =>
        avatarId switch
        {
            >= FirstAnimatedAvatar => ConfigTables.configAvatar.GetConfigById(avatarId) is { } row
                && player.Inventory.Count(row.catalogid) > 0,
            < 0 => ConfigTables.configHeroSkin.GetConfigRecordById(-avatarId) is not null
                && player.Inventory.Count($"heroSkin_{-avatarId}") > 0,
            <= DefaultHero => true,
            _ => ConfigTables.configHero.GetConfigRecordById(avatarId) is { } hero
                && player.Inventory.OfItem(hero.catalogId).Exists(item => item.ItemClass == CLASS_HERO),
        };
}
