namespace Ombrelis.Features.Social;

public sealed partial class UIChatTab
{
    /// <summary>A room in the list of rooms is as wide as a line, so that its newest line reads in full.</summary>
    const float ListedEntryWidth = 780f;

    /// <summary>How far the input bar and the lines rise while the emote picker is open.</summary>
    const int popupEmoteSize = 300;

    RowList<UIChannelChatComp> channels = null!;
    RowList<UIChatComp> rows = null!;
    RowList<UIEmoteComp> emotes = null!;
    ScrollView scroll = null!;
    ScrollView emoteScroll = null!;
    TextInput inputField = null!;
    Text txt_channel = null!;
    Toggle toggle_emote = null!;
    Toggle tgl_channel = null!;
    SceneObject btn_chat = null!;
    SceneObject noti = null!;
    SceneObject emotePanel = null!;
    RectTransform pnl_channel = null!;
    RectTransform mask = null!;
    SceneObject pnlChat = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Toggle(
                                "tgl_channel",
                                Ui.Plate(Plates.Blue, Skin.Icon("bookmark", 64f)),
                                Ui.Plate(Plates.Violet, Skin.Icon("bookmark", 64f)),
                                Skin.RedDot(out noti).At(Anchor.TopRight, -4f, -4f)
                            )
                            .Size(104f)
                            .OnToggle(OnClickedToggleChannelChats)
                            .Bind(out tgl_channel),
                        Ui.Text(out txt_channel, Lettering.Heading).Verbatim().Align(Anchor.Left).Grow()
                    )
                    .Gap(20f)
                    .Padding(10f)
                    .Background(Plates.Strip),
                Ui.Stack(
                        Ui.Scroll(
                                Ui.Column()
                                    .Gap(12f)
                                    .Padding(10f)
                                    .Rows(out channels, Ui.View<UIChannelChatComp>().Width(ListedEntryWidth))
                            )
                            .Background(Plates.Well)
                            .Stretch()
                            .Name("pnl_channel")
                            .Bind(out pnl_channel),
                        Ui.Column(
                                Ui.Stack(
                                        Ui.Scroll(
                                            out scroll,
                                            Ui.Column().Gap(10f).Padding(6f).Rows(out rows, Ui.View<UIChatComp>())
                                        )
                                    )
                                    .Grow()
                                    .Background(Plates.Well)
                                    .Padding(14f)
                            )
                            .Gap(12f)
                            .Stretch()
                            .Name("mask")
                            .Bind(out mask)
                    )
                    // The list of rooms waits off to the left and slides in over the lines, which slide away.
                    .Clip(28f)
                    .Grow(),
                Ui.Row(
                        Skin.EmoteToggle(OnEmoteToggleChange).Bind(out toggle_emote),
                        Skin.Input(out inputField, "UI_CHAT_TYPE_HERE").Grow(),
                        Skin.PrimaryButton("btn_chat", "UI_CHAT_SEND", OnSubmitMessage).Width(220f).Bind(out btn_chat)
                    )
                    .Gap(14f)
                    .Name("pnlChat")
                    .Bind(out pnlChat),
                // Opening the picker raises the input bar and the lines' lower edge by its height.
                Ui.Scroll(out emoteScroll, Ui.Grid(6).Rows(out emotes, Ui.View<UIEmoteComp>()))
                    .Height(popupEmoteSize)
                    .Padding(10f)
                    .Background(Plates.Card)
                    .Name("emote_picker")
                    .Bind(out emotePanel)
                    .Hidden()
            )
            .Gap(14f);
}
