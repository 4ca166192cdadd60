/*
 * Builds one friend row: avatar and level, then name, power, chapter, server and status, then a
 * heart image and three icon buttons. Layout fills the fields through its out parameters and Bind,
 * and the other half of the class writes to them in Render. The buttons call that half's click
 * handlers.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIFriendComp
{
    /// <summary>
    /// Null until Layout has run; Render tests only avatarComp for being alive and writes to the
    /// text fields without a check.
    /// </summary>
    AvatarComp avatarComp = null!;
    Text TextLevel = null!;
    Text TextDisplayName = null!;
    Text TextServer = null!;
    Text TextPower = null!;
    Text TextCampaignChapter = null!;
    Text TextStatus = null!;
    SceneObject BtnFight = null!;
    SceneObject BtnSendGift = null!;
    SceneObject BtnReceiveGift = null!;
    /// <summary>
    /// Render greys this heart once today's gift to the friend is sent.
    /// </summary>
    Image ImgSendGift = null!;

    protected override Node Layout() =>
        Ui.Row(
                FriendRowLayout.Avatar(150f, OnAvatarTapped, out avatarComp, out TextLevel),
                Ui.Column(
                        FriendRowLayout.Name(out TextDisplayName),
                        Ui.Row(
                                FriendRowLayout.PowerAndChapter(out TextPower, out TextCampaignChapter),
                                Ui.Text(out TextServer, Lettering.Small).Tint(Palette.Muted)
                            )
                            .Gap(10f),
                        Ui.Text(out TextStatus, Lettering.Small).Align(Anchor.Left)
                    )
                    .Gap(8f)
                    .Grow(),
                Ui.Image(out ImgSendGift, Resources.Load<Sprite>("Sprites/Currencies/icon_heart"))
                    .Size(72f)
                    .Name("gift_sent"),
                Skin.IconButton("btn_fight", "sword", OnFightClicked, Plates.Blue).Bind(out BtnFight),
                Skin.IconButton("btn_send_gift", "share", OnSendGiftClicked).Bind(out BtnSendGift).Hidden(),
                Skin.IconButton("btn_receive_gift", "treasure", OnReceiveGiftClicked).Bind(out BtnReceiveGift).Hidden()
            )
            .Gap(18f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("UIFriendComp");

    void OnAvatarTapped() => OnAvatarClicked(0);
}
