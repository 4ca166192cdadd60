/*
 * Lays out the war chat over a backdrop whose tap closes the emote picker. The message list, the
 * input bar and the picker overlap in one stack of fixed height, so opening the picker moves the
 * bar and the list's lower edge instead of resizing the body. The picker is as tall as that move,
 * popupEmoteSize, which puts the raised bar right on top of it.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarChat
{
    /// <summary>
    /// The body is 820 + 12 + 120 = 952 high. With the picker open, the list's lower edge rises by
    /// 300, leaving 520 of its 820.
    /// </summary>
    const float ListHeight = 820f;
    const float InputHeight = 120f;
    const float InputGap = 12f;

    ChatRows rows = null!;
    RowList<UIEmoteComp> emotes = null!;
    ScrollView myScroll = null!;
    ScrollView emoteScrollView = null!;
    TextInput inputField = null!;
    /// <summary>
    /// Turning it off by a backdrop tap closes the picker through OnEmoteToggleChange, while Show
    /// resets it silently and closes the picker itself.
    /// </summary>
    Toggle toggle_emote = null!;
    SceneObject btn_chat = null!;
    SceneObject btn_emote = null!;
    SceneObject emotePanel = null!;
    RectTransform pnl_chat = null!;
    /// <summary>
    /// BuildEmotes records its resting offset, and the bar's position, on the first Show; both
    /// moves are reckoned from those values, so repeated opening does not add up.
    /// </summary>
    RectTransform mask = null!;

    // The list and the input bar stand in a body of fixed height; the emote picker opens in its lower part, and the
    // bar and the list's lower edge rise above it.
    protected override Node Layout() => Ui.Stack(Skin.Backdrop(onBackgroundClick), Chat()).Name("UIClanWarChat");

    Node Chat() =>
        Skin.Untitled(
            Hide,
            Ui.Stack(
                    Ui.Stack(Ui.Scroll(out myScroll, ChatRows.Column(out rows)))
                        .Background(Plates.Well)
                        .Padding(12f)
                        .Stretch(new Insets(Bottom: InputHeight + InputGap))
                        .Name("mask")
                        .Bind(out mask),
                    Ui.Row(
                            Skin.EmoteToggle(OnEmoteToggleChange).Bind(out toggle_emote).Bind(out btn_emote),
                            Skin.Input(out inputField, "UI_CHAT_TYPE_HERE").OnEdit(OnEditInput).Grow(),
                            Skin.PrimaryButton("btn_war_chat_send", "UI_CHAT_SEND", OnSubmitMessage)
                                .Width(200f)
                                .Bind(out btn_chat)
                        )
                        .Gap(12f)
                        .Dock(Edge.Bottom)
                        .Height(InputHeight)
                        .Name("pnl_chat")
                        .Bind(out pnl_chat),
                    Ui.Scroll(out emoteScrollView, Ui.Grid(5).Rows(out emotes, Ui.View<UIEmoteComp>()))
                        .Padding(10f)
                        .Background(Plates.Card)
                        .Dock(Edge.Bottom)
                        .Height(popupEmoteSize)
                        .Bind(out emotePanel)
                        .Hidden()
                )
                .Height(ListHeight + InputGap + InputHeight)
        );
}
