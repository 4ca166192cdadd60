/*
 * Lays out the social page: a row of three sub-tabs above the clan, friend and chat pages, which
 * are stacked in the same place. SubTab makes each toggle and wires it to Show, which leaves a
 * single page active. The chat toggle starts on and the chat page is the one not hidden, so tabs
 * and pages agree before the first tap.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UISocialTab
{
    public SceneObject ChatTab = null!;
    public SceneObject FriendTab = null!;
    public SceneObject ClanTab = null!;
    public SceneObject tabButton = null!;
    /// <summary>
    /// SubTab appends to this list in the order Layout calls it, and ToggleClan, ToggleFriend and
    /// ToggleChat index it by the number of UITab. The calls must therefore stay in the order clan
    /// 0, friend 1, chat 2.
    /// </summary>
    public List<Toggle> listToggleUIContent = [];

    protected override Node Layout() =>
        MenuArt.Scene(
            "fortress_town",
            Ui.Plate(Plates.Shade),
            Ui.Column(
                    Skin.TabRow(
                            SubTab("tab_clan", "UI_CLAN", UITab.Clan),
                            SubTab("tab_friend", "UI_FRIENDS", UITab.Friend),
                            SubTab("tab_chat", "UI_CHAT", UITab.Chat)
                        )
                        .Bind(out tabButton),
                    Ui.Stack(
                            Ui.View<UIGuildTab>().Name("ClanTab").Bind(out ClanTab).Hidden(),
                            Ui.View<UIFriendTab>().Name("FriendTab").Bind(out FriendTab).Hidden(),
                            Ui.View<UIChatTab>().Name("ChatTab").Bind(out ChatTab)
                        )
                        .Grow()
                )
                .Gap(16f)
                .Padding(new(30f, CurrencyController.Height + 20f, 30f, MenuSlideButtonController.Height + 10f))
        );

    Node SubTab(string name, string term, UITab page)
    {
        var node = Skin.TabToggle(name, term, page == UITab.Chat, () => Show(page), out var toggle, out var dot);
        listToggleUIContent.Add(toggle);
        // The dot is not kept in a field, so it is switched off here, while the reference is at
        // hand.
        dot.SetActive(false);
        return node;
    }

    /// <summary>
    /// OnTabDisable remembers the page it finds active and OnTabEnable brings it back, which relies
    /// on one page at a time being left active here.
    /// </summary>
    void Show(UITab page)
    {
        ClanTab.SetActive(page == UITab.Clan);
        FriendTab.SetActive(page == UITab.Friend);
        ChatTab.SetActive(page == UITab.Chat);
    }
}

public sealed partial class UIGuildTab
{
    protected override Node Layout() =>
        Ui.Column(
                Skin.Paper(
                    Ui.Column(
                            Skin.Icon("crown", 200f),
                            Skin.Heading("UI_SOCIAL_CLAN_TITLE"),
                            Skin.Body("UI_SOCIAL_CLAN_DESC")
                        )
                        .Gap(20f)
                ),
                Skin.PrimaryButton("btn_clan", "UI_SOCIAL_OPEN_CLAN", UIFortressTab.OnClickedClan).Width(640f)
            )
            .Gap(30f)
            .Padding(30f);
}
