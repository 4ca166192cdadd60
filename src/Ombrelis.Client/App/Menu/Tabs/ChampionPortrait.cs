namespace Ombrelis.App;

/// <summary>The face and name of a player at the top of a leaderboard, hung on the place where they won it.</summary>
public sealed class ChampionPortrait : View
{
    const int DefaultAvatar = 1;

    AvatarComp avatar = null!;
    Text txt_name = null!;

    public void Show(PlayerLeaderboardEntry? champion)
    {
        SetActive(champion is not null);
        if (champion is null)
            return;
        var avatarId = PFStatistic.GetValueFromStatisticModel(champion.Profile?.Statistics, "avatar");
        avatar.RenderUserAvatar(
            avatarId == 0 ? DefaultAvatar : avatarId,
            frameIsOn: false,
            playerServer: 1,
            urlCustomAvatar: champion.Profile?.AvatarUrl
        );
        txt_name.Value = string.IsNullOrEmpty(champion.DisplayName) ? "New Player" : champion.DisplayName;
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Gold.Round()),
                Ui.View(out avatar).Stretch(4f),
                Skin.Small(out txt_name).FontSize(30f).Verbatim().Size(150f, 40f).At(Anchor.Bottom, 0f, -30f)
            )
            .Size(88f)
            .PassThrough();
}
