/*
 * Builds the row that one chat line is drawn into and binds the parts that LoadContent,
 * ResizeBubble and OnFixedUpdate later work on. Layout reads Template once, so it must be set
 * beforehand, and hands the side to Bubble, which places the portrait through Avatar. LoadContent
 * then fills in the message, and ResizeBubble sizes the bubble and the row to the text.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIChatComp
{
    AvatarComp avatarComp = null!;
    SceneObject pnlAvatar = null!;
    Plate img_bg_content = null!;
    Text txt_user_name = null!;
    Text txt_content = null!;
    Text txt_time = null!;
    RectTransform pnlEmoChat = null!;
    Image img_emote = null!;
    SceneObject emoteRow = null!;
    SceneObject bubble = null!;
    SceneObject centre = null!;
    Text txt_centre = null!;
    /// <summary>
    /// The same plate as img_bg_content. When an emote hides it, the text inside is inactive too,
    /// so ResizeBubble skips measuring and falls back to a fixed row height.
    /// </summary>
    RectTransform pnl_bubble = null!;
    SceneObject con = null!;

    /// <summary>The row itself, whose height the bubble sets.</summary>
    RectTransform parent => RectTransform;

    /// <summary>The player's own lines leave room on the left where others' portraits stand.</summary>
    const float AvatarRoom = 136f;

    protected override Node Layout()
    {
        // LoadContent branches on Centred, not on Template. Both forms are built whichever is
        // shown, so the fields of both are bound.
        Centred = Template == ItemCenter;
        return Ui.Column(
                Bubble(Template == ItemRight).Hidden(Centred),
                // A line of the clan's news, in the middle: no one's bubble.
                Ui.Row(
                        Ui.Spacer(),
                        Ui.Plate(Plates.Strip, Ui.Text(out txt_centre, Lettering.Small).Verbatim()).Padding(26f, 12f),
                        Ui.Spacer()
                    )
                    .Padding(8f)
                    .Bind(out centre)
                    .Hidden(!Centred)
            )
            .Bind(out con)
            .Name(Template);
    }

    /// <summary>
    /// The plate's side padding is half of BubbleMargin, 15 on each side, matching the 30
    /// ResizeBubble adds: text 400 wide gets a plate of 430. Change them together.
    /// </summary>
    Node Bubble(bool right) =>
        Ui.Row(
                right ? Ui.Space(0f).Width(AvatarRoom) : Avatar(),
                Ui.Column(
                        Ui.Row(
                                Ui.Text(out txt_user_name, Lettering.Small).Verbatim().Align(Anchor.Left).Grow(),
                                Ui.Text(out txt_time, Lettering.Small).Tint(Palette.Muted)
                            )
                            .Gap(12f),
                        Ui.Row(
                            right ? Ui.Spacer() : null,
                            Ui.Plate(
                                    Plates.Card,
                                    Ui.Text(out txt_content, Lettering.Body).Verbatim().Align(Anchor.Left)
                                )
                                .Padding(BubbleMargin / 2f, 0f)
                                .Bind(out img_bg_content)
                                .Bind(out pnl_bubble),
                            right ? null : Ui.Spacer()
                        ),
                        Ui.Row(
                                Ui.Stack(Ui.Image(out img_emote))
                                    .Size(EmoteSize)
                                    .Name("pnlEmoChat")
                                    .Bind(out pnlEmoChat),
                                Ui.Spacer()
                            )
                            .Bind(out emoteRow)
                            .Hidden()
                    )
                    .Gap(6f)
                    .Grow(),
                right ? Avatar() : null
            )
            .Gap(16f)
            .Padding(8f)
            .Bind(out bubble);

    /// <summary>
    /// The player's own row needs a portrait too, since LoadContent draws into avatarComp before
    /// hiding pnlAvatar.
    /// </summary>
    Node Avatar() => AvatarComp.Answering(out avatarComp, OnAvatarClicked).Size(120f).Bind(out pnlAvatar);
}
