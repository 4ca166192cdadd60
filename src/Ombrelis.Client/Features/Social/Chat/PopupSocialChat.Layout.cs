namespace Ombrelis.Features.Social;

public sealed partial class PopupSocialChat
{
    RowList<UIChannelChatComp> channels = null!;
    RowList<UIChannelChatComp> contentWhisper = null!;
    SceneObject pnl_whisper = null!;
    SceneObject pnl_Setting = null!;
    Toggle tgl_whisper = null!;
    Toggle tgl_global = null!;
    Toggle tgl_local = null!;
    Toggle tgl_clan = null!;
    RowList<UIChatComp> rows = null!;
    ScrollView scroll = null!;
    TextInput input = null!;
    SceneObject btn_remove = null!;
    SceneObject txtEmpty = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_CHAT",
            CloseDialog,
            Ui.Row(
                    Ui.ScrollSideways(Ui.Row().Gap(12f).Rows(out channels, Ui.View<UIChannelChatComp>()))
                        .Height(130f)
                        .Grow(),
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
                .Gap(12f),
            Ui.Column(
                    Skin.Caption("UI_CHAT_WHISPERS"),
                    Ui.ScrollSideways(Ui.Row().Gap(12f).Rows(out contentWhisper, Ui.View<UIChannelChatComp>()))
                        .Height(130f)
                )
                .Gap(8f)
                .Name("pnl_whisper")
                .Bind(out pnl_whisper)
                .Hidden(),
            Ui.Stack(
                    Ui.Scroll(Ui.Column().Gap(10f).Padding(6f).Rows(out rows, Ui.View<UIChatComp>())).Bind(out scroll),
                    Ui.Stack(Skin.Icon("tooltip_arrow", 140f), Skin.Caption("UI_CHAT_EMPTY").At(Anchor.Bottom, 0f, 10f))
                        .Size(700f, 300f)
                        .Bind(out txtEmpty),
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
                .Height(1000f)
                .Background(Plates.Well)
                .Padding(14f),
            Ui.Row(
                    Skin.Input(out input, "UI_CHAT_TYPE_HERE", limit: ChatUtils.MaxMessageLength).Grow(),
                    Skin.IconButton("btn_remove_chat", "close", OnClickedRemoveChat, Plates.Red).Bind(out btn_remove),
                    Skin.PrimaryButton("btn_send", "UI_CHAT_SEND", OnSubmitMessage).Width(220f)
                )
                .Gap(14f)
        );

    public override void Init()
    {
        base.Init();
        input.Submitted.Add(_ => OnSubmitMessage());
    }
}
