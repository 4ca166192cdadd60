namespace Ombrelis.Features.Social;

public sealed partial class PopupSocialChat
{
    RowList<UIChannelChatComp> channels = null!;
    RowList<UIChatComp> rows = null!;
    ScrollView scroll = null!;
    TextInput input = null!;
    SceneObject btn_remove = null!;
    SceneObject txtEmpty = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_CHAT",
            CloseDialog,
            Ui.ScrollSideways(Ui.Row().Gap(12f).Rows(out channels, Ui.View<UIChannelChatComp>())).Height(116f),
            Ui.Stack(
                    Ui.Scroll(Ui.Column().Gap(10f).Padding(6f).Rows(out rows, Ui.View<UIChatComp>())).Bind(out scroll),
                    Ui.Stack(Skin.Icon("tooltip_arrow", 140f), Skin.Caption("UI_CHAT_EMPTY").At(Anchor.Bottom, 0f, 10f))
                        .Size(700f, 300f)
                        .Bind(out txtEmpty)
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
