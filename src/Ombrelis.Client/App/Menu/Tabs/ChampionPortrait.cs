namespace Ombrelis.App;

/// <summary>The face and name of a player at the top of a leaderboard, hung on the place where they won it.</summary>
public sealed class ChampionPortrait : View
{
    const int DefaultAvatar = 1;

    AvatarComp avatar = null!;
    Text txt_name = null!;

    /// <summary>Shows the champion as the board names them, or hides the portrait when there is none.</summary>
    public void Show(PlayerLeaderboardEntry? champion)
    {
        SetActive(champion is not null);
        if (champion is null)
            return;
        Draw(avatar, champion);
        txt_name.Value = champion.DisplayName ?? "";
    }

    /// <param name="zeroIsFirst">The hall of fame shows an avatar 0 as the first avatar; the arena draws it as it is.</param>
    public static void Draw(AvatarComp avatar, PlayerLeaderboardEntry champion, bool zeroIsFirst = false)
    {
        var avatarId = PFStatistic.GetValueFromStatisticModel(champion.Profile?.Statistics, "avatar");
        avatar.RenderUserAvatar(
            zeroIsFirst && avatarId == 0 ? DefaultAvatar : avatarId,
            frameIsOn: false,
            playerServer: 1,
            urlCustomAvatar: champion.Profile?.AvatarUrl
        );
    }

    /// <summary>A gold plate with the face on it and the name beneath.</summary>
    public static Node Face(out AvatarComp avatar, out Text name, string nameObject) =>
        Ui.Stack(
                Ui.Plate(Plates.Gold.Round()),
                Ui.View(out avatar).Stretch(4f),
                Skin.Small(out name)
                    .FontSize(30f)
                    .Verbatim()
                    .Size(150f, 40f)
                    .At(Anchor.Bottom, 0f, -30f)
                    .Name(nameObject)
            )
            .Size(88f)
            .PassThrough();

    protected override Node Layout() => Face(out avatar, out txt_name, "txt_name");
}
