namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarChat
{
    RowList<UIChatComp> rows = null!;
    RowList<UIEmoteComp> emotes = null!;
    ScrollView myScroll = null!;
    ScrollView emoteScrollView = null!;
    TextInput inputField = null!;
    Toggle toggle_emote = null!;
    SceneObject btn_chat = null!;
    SceneObject btn_emote = null!;
    SceneObject emotePanel = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_WAR_CHAT",
                Hide,
                Ui.Stack(
                        Ui.Scroll(out myScroll, Ui.Column().Gap(10f).Padding(6f).Rows(out rows, Ui.View<UIChatComp>()))
                    )
                    .Height(820f)
                    .Background(Plates.Well)
                    .Padding(12f),
                Ui.Scroll(out emoteScrollView, Ui.Grid(5).Rows(out emotes, Ui.View<UIEmoteComp>()))
                    .Height(320f)
                    .Padding(10f)
                    .Background(Plates.Card)
                    .Bind(out emotePanel)
                    .Hidden(),
                Ui.Row(
                        Skin.EmoteToggle(OnEmoteToggleChange).Bind(out toggle_emote).Bind(out btn_emote),
                        Skin.Input(out inputField, "UI_CHAT_TYPE_HERE", limit: ChatUtils.MaxMessageLength)
                            .OnEdit(OnEditInput)
                            .Grow(),
                        Skin.PrimaryButton("btn_war_chat_send", "UI_CHAT_SEND", OnSubmitMessage)
                            .Width(200f)
                            .Bind(out btn_chat)
                    )
                    .Gap(12f)
            )
            .Name("UIClanWarChat");
}
