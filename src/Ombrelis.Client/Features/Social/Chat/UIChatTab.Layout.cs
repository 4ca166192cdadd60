namespace Ombrelis.Features.Social;

public sealed partial class UIChatTab
{
    /// <summary>A room in the list of rooms is as wide as a line, so that its newest line reads in full.</summary>
    const float ListedEntryWidth = 780f;

    /// <summary>How far the input bar and the lines rise while the emote picker is open.</summary>
    const int popupEmoteSize = 300;

    /// <summary>The input bar's height, and the gap between it and the lines over it.</summary>
    const float InputBarHeight = 110f;
    const float InputGap = 14f;

    RowList<UIChannelChatComp> channels = null!;
    RecyclingChatRows rows = null!;
    RowList<UIEmoteComp> emotes = null!;
    ScrollView myScroll = null!;
    ScrollView emoteScroll = null!;
    TextInput inputField = null!;
    Text txt_channel = null!;
    Toggle toggle_emote = null!;
    Toggle tgl_channel = null!;
    SceneObject btn_chat = null!;
    SceneObject noti = null!;
    SceneObject emotePanel = null!;
    SceneObject emoteBackground = null!;
    SceneObject cover = null!;
    RectTransform contentSize = null!;
    RectTransform pnl_channel = null!;
    RectTransform mask = null!;
    RectTransform pnl_chat = null!;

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
                // The list of rooms waits off to the left and slides in over the lines, which slide away. The emote
                // picker opens at the foot, and the input bar and the lines' lower edge rise above it.
                Ui.Stack(
                        Ui.Scroll(
                                Ui.Column()
                                    .Gap(12f)
                                    .Padding(10f)
                                    .Rows(out channels, Ui.View<UIChannelChatComp>().Width(ListedEntryWidth))
                                    .ToggleGroup()
                            )
                            .Background(Plates.Well)
                            .Stretch(new Insets(Bottom: InputBarHeight + InputGap))
                            .Name("pnl_channel")
                            .Bind(out pnl_channel),
                        Ui.Stack(
                                Ui.Scroll(out myScroll, RecyclingChatRows.Column(out rows).Bind(out contentSize)),
                                // Over the lines while a room's waiting lines are filled in.
                                Ui.Plate(Plates.Well).Stretch().Name("cover").Bind(out cover).Hidden()
                            )
                            .Background(Plates.Well)
                            .Padding(14f)
                            .Stretch(new Insets(Bottom: InputBarHeight + InputGap))
                            .Name("mask")
                            .Bind(out mask),
                        // Beside the open picker: a press there closes it.
                        Ui.Plate(Plates.Clear)
                            .Stretch()
                            .OnClick(onBackgroundClick)
                            .Name("emote_background")
                            .Bind(out emoteBackground)
                            .Hidden(),
                        EmotePicker.Of(popupEmoteSize - InputGap, out emoteScroll, out emotes, out emotePanel),
                        Ui.Row(
                                Skin.EmoteToggle(OnEmoteToggleChange).Bind(out toggle_emote),
                                Skin.Input(out inputField, "UI_CHAT_TYPE_HERE").Grow(),
                                Skin.PrimaryButton("btn_chat", "UI_CHAT_SEND", OnSubmitMessage)
                                    .Width(220f)
                                    .Bind(out btn_chat)
                            )
                            .Gap(14f)
                            .Height(InputBarHeight)
                            .Dock(Edge.Bottom)
                            .Name("pnl_chat")
                            .Bind(out pnl_chat)
                    )
                    .Clip(28f)
                    .Grow()
            )
            .Gap(14f);
}
