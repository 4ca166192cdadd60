/*
 * Draws a row of the server list and reports a tap on it. The list sets OnClickEvent and calls
 * Refresh, which keeps the server and player it was given; a tap on the card or on the avatar then
 * hands those same two to the event. Layout builds the texts and objects, so it has to have run
 * before Refresh.
 */
namespace Ombrelis.App;

/// <summary>One server, with the player's character there. A tap offers the move.</summary>
public sealed class ServerItemComp : View
{
    Text TextServerName = null!;
    Text TextPlayerName = null!;
    Text TextPlayerLevel = null!;
    AvatarComp avatar = null!;
    SceneObject ImageNew = null!;
    SceneObject character = null!;
    TitleServerInfo? _data;
    BriefPlayer? _player;

    public void Refresh(TitleServerInfo data, bool recommendedServer, BriefPlayer? player)
    {
        (_data, _player, TextServerName.Value) = (data, player, data.name ?? "");
        ImageNew.SetActive(recommendedServer);
        // Without a player there, the whole right-hand group is hidden, so the fallback name and
        // the empty level set below stay out of sight.
        character.SetActive(player is not null);
        if (player is not null)
            avatar.RenderUserAvatar(player.Statistic.Avatar, frameId: player.Statistic.Frame, playerServer: 1);
        TextPlayerName.Value = string.IsNullOrEmpty(player?.name) ? GameConst.PREFIX_DEFAULT_NICK_NAME : player.name;
        TextPlayerLevel.Value = $"{Localization.Get("UI_LEVEL")}: {player?.Statistic.Level}";
    }

    /// <summary>Set by the list that shows the row.</summary>
    public Action<TitleServerInfo, BriefPlayer?>? OnClickEvent;

    public void OnClick()
    {
        // A tap before the first Refresh has no server to report and is dropped.
        if (_data is not null)
            OnClickEvent?.Invoke(_data, _player);
    }

    protected override Node Layout() =>
        Skin.Card(
                Skin.Heading(out TextServerName),
                Ui.Plate(Plates.Green.Round(), Ui.Term("UI_NEW", Lettering.Small)).Padding(22f, 6f).Bind(out ImageNew),
                Ui.Spacer(),
                Ui.Row(
                        Ui.Column(
                            Skin.Small(out TextPlayerName).Verbatim().Align(Anchor.Right),
                            Skin.Caption(out TextPlayerLevel).Align(Anchor.Right)
                        ),
                        AvatarComp.Answering(out avatar, OnClick).Size(112f)
                    )
                    .Gap(Skin.Gap)
                    .Bind(out character)
            )
            .Padding(36f, 16f)
            .Height(150f)
            .OnClick(OnClick);

    public sealed record BriefPlayer(string? name, PFStatistic Statistic);
}
