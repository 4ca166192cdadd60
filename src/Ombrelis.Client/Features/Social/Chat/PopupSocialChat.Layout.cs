/*
 * Builds the chat popup's node tree and keeps handles to the nodes the rest of the class fills,
 * shows and moves. A row of buttons and a whisper strip stand above one band, in which the lines,
 * the room list, the emote picker, the input bar and the notice settings are stacked over one
 * another. Layout assigns the handles through out parameters and Bind, so they are null until it
 * has run, and Init uses them afterwards. Taps and toggles lead from the tree to the class's
 * handlers, which show, hide or slide these same nodes.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupSocialChat
{
    /// <summary>How far the input bar rises over the emote picker.</summary>
    const float EmoteRise = 400f;

    /// <summary>
    /// Filled into the panel that slides in over the lines; contentWhisper takes the same kind of
    /// row but scrolls sideways in a strip with a toggle group of its own.
    /// </summary>
    RowList<UIChannelChatComp> channels = null!;
    RowList<UIChannelChatComp> contentWhisper = null!;
    RowList<UIEmoteComp> emotes = null!;
    SceneObject pnl_whisper = null!;
    SceneObject pnl_Setting = null!;
    Toggle tgl_whisper = null!;
    Toggle tgl_channel = null!;
    /// <summary>
    /// Setting IsOn to false is how a sent emote, a tap on the dimmed room and the room list's
    /// button close the picker, through OnEmoteToggleChange. RestInputArea sets it without
    /// notifying, so it must hide the panel and lower the bar itself.
    /// </summary>
    Toggle toggle_emote = null!;
    Toggle tgl_global = null!;
    Toggle tgl_local = null!;
    Toggle tgl_clan = null!;
    RectTransform btn_Tab = null!;
    RectTransform buttonTabSize = null!;
    RowList<UIChatComp> rows = null!;
    ScrollView scroll = null!;
    ScrollView emoteScrollView = null!;
    TextInput input = null!;
    SceneObject btn_remove = null!;
    SceneObject btn_emote = null!;
    /// <summary>
    /// Comes after the lines and the room list in the stack but before the picker and the input
    /// bar, so it dims the room and leaves those two usable.
    /// </summary>
    SceneObject dim_Emote = null!;
    /// <summary>
    /// Its active state is what IsEmotePickerOpen reports. It is EmoteRise - 14 = 386 high, so the
    /// bar, raised by 400, stops 14 above it.
    /// </summary>
    SceneObject emotePanel = null!;
    RectTransform mask = null!;
    RectTransform pnl_channel = null!;
    /// <summary>
    /// The same node as pnlChat. Its resting position is read at the first change of the emote
    /// toggle, so nothing may move the bar before then, or every later rise and return would start
    /// from the wrong place.
    /// </summary>
    RectTransform Bottom = null!;
    SceneObject pnlChat = null!;

    // Wide enough for a bubble wrapped at its widest beside the sender's avatar.
    protected override Node Layout() =>
        Skin.WideDialog(
            "UI_CHAT",
            CloseDialog,
            Ui.Row(
                    Ui.Toggle(
                            "tgl_channel",
                            Ui.Plate(Plates.Blue, Skin.Icon("bookmark", 64f)),
                            Ui.Plate(Plates.Violet, Skin.Icon("bookmark", 64f))
                        )
                        .Size(104f)
                        .OnToggle(OnClickedToggleChannelChats)
                        .Bind(out tgl_channel),
                    Ui.Spacer(),
                    Ui.Toggle(
                            "tgl_whisper",
                            Ui.Plate(Plates.Card, Skin.Icon("cloud", 60f)),
                            Ui.Plate(Plates.Violet, Skin.Icon("cloud", 60f))
                        )
                        .Size(104f)
                        .OnToggle(OnChangeWhisperTab)
                        .Bind(out tgl_whisper),
                    Skin.IconButton("btn_chat_setting", "info", OnClickedSetting)
                )
                .Gap(12f)
                .Name("buttonTabSize")
                .Bind(out buttonTabSize),
            Ui.Column(
                    Skin.Caption("UI_CHAT_WHISPERS"),
                    Ui.ScrollSideways(
                            Ui.Row().Gap(12f).Rows(out contentWhisper, Ui.View<UIChannelChatComp>()).ToggleGroup()
                        )
                        .Height(130f)
                )
                .Gap(8f)
                .Name("pnl_whisper")
                .Bind(out pnl_whisper)
                .Hidden(),
            Ui.Stack(
                    // The room's lines and the list of rooms share one band: choosing a room slides the list in
                    // from the left and the lines out to the right.
                    Ui.Stack(Ui.Scroll(Ui.Column().Gap(10f).Rows(out rows, Ui.View<UIChatComp>())).Bind(out scroll))
                        .Background(Plates.Well)
                        .Padding(8f)
                        .Stretch(new Insets(0f, 0f, 0f, InputBarHeight + 14f))
                        .Name("mask")
                        .Bind(out mask),
                    Ui.Scroll(
                            Ui.Column()
                                .Gap(12f)
                                .Padding(14f)
                                .Rows(out channels, Ui.View<UIChannelChatComp>().Width(ListedEntryWidth))
                                .ToggleGroup()
                        )
                        .Background(Plates.Well)
                        .Stretch(new Insets(0f, 0f, 0f, InputBarHeight + 14f))
                        .Name("pnl_channel")
                        .Bind(out pnl_channel),
                    Ui.Plate(Plates.Blue, Skin.Icon("bookmark", 64f))
                        .Size(104f)
                        .At(Anchor.TopLeft, 0f, 0f)
                        .Name("btn_Tab")
                        .Bind(out btn_Tab)
                        .Hidden(),
                    Ui.Plate(Plates.Shade with { Radius = 28f })
                        .Stretch()
                        .OnClick(onBackgroundClick)
                        .Name("dim_Emote")
                        .Bind(out dim_Emote)
                        .Hidden(),
                    EmotePicker.Of(EmoteRise - 14f, out emoteScrollView, out emotes, out emotePanel),
                    Ui.Row(
                            Skin.EmoteToggle(OnEmoteToggleChange).Bind(out toggle_emote).Bind(out btn_emote),
                            Skin.Input(out input, "UI_CHAT_TYPE_HERE").Grow(),
                            Skin.IconButton("btn_remove_chat", "close", OnClickedRemoveChat, Plates.Red)
                                .Bind(out btn_remove)
                                .Hidden(),
                            Skin.PrimaryButton("btn_send", "UI_CHAT_SEND", OnSubmitMessage).Width(220f)
                        )
                        .Gap(14f)
                        .Height(InputBarHeight)
                        .Dock(Edge.Bottom)
                        .Name("Bottom")
                        .Bind(out Bottom)
                        .Bind(out pnlChat),
                    Ui.Column(
                            Skin.Label("UI_CHAT_NOTICES"),
                            Skin.Checkbox("UI_CHAT_NOTICE_GLOBAL", out tgl_global).OnToggle(ToggleGlobalChange),
                            Skin.Checkbox("UI_CHAT_NOTICE_LOCAL", out tgl_local).OnToggle(ToggleLocalChange),
                            Skin.Checkbox("UI_CHAT_NOTICE_CLAN", out tgl_clan).OnToggle(ToggleClanChange)
                        )
                        .Gap(10f)
                        .Padding(30f)
                        .Align(Anchor.Left)
                        .Background(Plates.Night with { Radius = 28f })
                        .At(Anchor.TopRight, 0f, 0f)
                        .Name("pnl_Setting")
                        .Bind(out pnl_Setting)
                        .Hidden()
                )
                .Height(1140f)
                .Clip(28f)
        );

    /// <summary>
    /// Sets the bar's height and also the room kept free under the lines and the room list: 110 +
    /// 14 = 124 of the band's 1140, which leaves them 1016.
    /// </summary>
    const float InputBarHeight = 110f;

    /// <summary>A room in the list of rooms is as wide as a line, so that its newest line reads in full.</summary>
    const float ListedEntryWidth = 780f;

    public override void Init()
    {
        // Has to come first, since the steps below use handles that Layout assigns.
        base.Init();
        // The reported position is ignored; any scroll event leads to ScrolltoBot.
        scroll.Scrolled.Add(_ => ScrolltoBot());
        btn_emote.SetActive(true);
        // Adds cells from id 1 up to the first id without a sprite, so a gap in the ids ends the
        // grid. Nothing is cleared beforehand, so this belongs in one-time setup.
        FillEmotes();
    }
}
