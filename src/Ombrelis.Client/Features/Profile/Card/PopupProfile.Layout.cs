/*
 * Builds the node tree of the profile card and ties its nodes to the fields that the rest of the
 * class reads and switches. Layout puts the page first and the report and clan panels after it in
 * one stack; Header, PlayerInfo, Stat, ReportPanel and ClanPanel each return a piece of that tree.
 * The fields are filled through out arguments while the tree is being built, so none of the bound
 * ones can be used before Layout has run. Button handlers are passed in as the tree is built,
 * while captions and visibility that depend on the player are set later by other methods.
 */
namespace Ombrelis.Features.Profile;

public sealed partial class PopupProfile
{
    /// <summary>
    /// One size for the five heroes and the pet, so that they line up in one row.
    /// </summary>
    const float HeroCell = 150f;

    /// <summary>
    /// The null! on these fields only quiets the compiler. Layout gives them their values, and
    /// using one earlier throws a NullReferenceException.
    /// </summary>
    AvatarComp avatarComp = null!;
    /// <summary>
    /// Filled by BindInto from the five repeated cells in PlayerInfo. Unlike the bound fields it
    /// exists from the start, and is empty until then.
    /// </summary>
    readonly List<HeroTierComp> primeHeroes = [];
    UIPetComp uIPetComp = null!;
    SceneObject vipBtn = null!;
    Slider SliderLevel = null!;
    Slider SliderVip = null!;
    SceneObject VipNotify = null!;
    Text TextClanName = null!;
    Text TextPlayerId = null!;
    Text TextPlayerLevel = null!;
    Text TextPlayerLevelProgress = null!;
    Text TextPlayerName = null!;
    Text txtServer = null!;
    Text vipLevel = null!;
    Text TextVipLevelProgress = null!;
    Text TextVersion = null!;
    Text txtCurrentChapter = null!;
    Text txtCurrentTower = null!;
    Text txtTotalPowerRating = null!;
    Text txtArenaHightestRank = null!;
    Toggle ToggleInfo = null!;
    Toggle ToggleSetting = null!;
    Toggle ToggleFormatArena = null!;
    Toggle ToggleFormatTournament = null!;
    /// <summary>
    /// Each header is the node of a whole tab, while the Toggle above is the switch that TabToggle
    /// hands out for it. Hide a tab through its header, and select it through its Toggle.
    /// </summary>
    SceneObject infoTabHeader = null!;
    SceneObject settingTabHeader = null!;
    SceneObject formationArenaTabHeader = null!;
    SceneObject formationTournamentTabHeader = null!;
    SceneObject btnCopyId = null!;
    /// <summary>
    /// The dot on the settings tab. The other three tabs discard theirs in Layout, so a notice on
    /// one of them needs a field first.
    /// </summary>
    SceneObject notiTabSetting = null!;
    SceneObject btnReport = null!;
    SceneObject pnlReport = null!;
    SceneObject btnSendReport = null!;
    TextInput txtReport = null!;
    /// <summary>
    /// The four tab views lie in one stack and share the same space, so only one should be active
    /// at a time.
    /// </summary>
    PopupProfileSettingTab SettingTab = null!;
    PopupProfileArenaTab ArenaTab = null!;
    PopupProfileTournamentTab TournamentTab = null!;
    PopupProfileInfoTab InfoTab = null!;
    /// <summary>
    /// Wraps the whole block made by PlayerInfo. Switching it off also takes away the level,
    /// statistics, hero and friend groups below, which can each be switched on their own as well.
    /// </summary>
    SceneObject TransPlayerInfo = null!;
    SceneObject GroupLevelVipInfo = null!;
    SceneObject GroupPrimeHeroes = null!;
    SceneObject GroupStats = null!;
    SceneObject GroupFriendButton = null!;
    /// <summary>
    /// Two of the four statistics keep their cell, so that the caption and the value can be hidden
    /// together; for the other two just the value is bound.
    /// </summary>
    SceneObject currentTowerGO = null!;
    SceneObject currentRankGO = null!;
    SceneObject ButtonFriendBlock = null!;
    SceneObject ButtonFriendUnblock = null!;
    SceneObject ButtonFriendAddFriend = null!;
    SceneObject ButtonFriendSentRequest = null!;
    /// <summary>
    /// The same node as ButtonFriendSentRequest, bound a second time as a Button. Its click handler
    /// is empty, as it only tells that a request is out.
    /// </summary>
    Button sentRequest = null!;
    SceneObject ButtonFriendAcceptRequest = null!;
    SceneObject ButtonFriendDelete = null!;
    SceneObject ButtonFriendBattle = null!;
    SceneObject ButtonFriendChat = null!;
    /// <summary>
    /// The panel and the button that opens it are separate nodes. UpdateClanUI switches the button,
    /// and a successful kick or handover of MASTER switches off both.
    /// </summary>
    SceneObject pnlClanManager = null!;
    SceneObject btnClanManager = null!;
    SceneObject btnPromoteMaster = null!;
    SceneObject btnPromoteDeputy = null!;
    SceneObject btnPromoteElder = null!;
    SceneObject btnRemoveRole = null!;
    /// <summary>
    /// Bound as a text because UpdateClanUI writes the member's present role into it, which a fixed
    /// term could not do.
    /// </summary>
    Text TextRemoveRole = null!;

    /// <summary>
    /// InfoTab is the one tab view that does not start hidden, which has to agree with the tab that
    /// Header marks at the start. The tab row, the player block and the version caption keep their
    /// own height while the stack of views grows into what is left. Both panels start hidden, yet
    /// their fields are bound at once, so other methods may set their texts and buttons before a
    /// panel is first opened.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_PROFILE",
                    CloseDialog,
                    Ui.Column(
                            Skin.TabRow(
                                Header("tab_info", "UI_INFO", Tab.Info, out ToggleInfo, out infoTabHeader, out _),
                                Header(
                                    "tab_setting",
                                    "UI_SETTING",
                                    Tab.Setting,
                                    out ToggleSetting,
                                    out settingTabHeader,
                                    out notiTabSetting
                                ),
                                Header(
                                    "tab_arena",
                                    "UI_PROFILE_ARENA",
                                    Tab.Formation_Arena,
                                    out ToggleFormatArena,
                                    out formationArenaTabHeader,
                                    out _
                                ),
                                Header(
                                    "tab_tournament",
                                    "UI_PROFILE_TOURNAMENT",
                                    Tab.Formation_Tournament,
                                    out ToggleFormatTournament,
                                    out formationTournamentTabHeader,
                                    out _
                                )
                            ),
                            PlayerInfo(),
                            Ui.Stack(
                                    Ui.View(out InfoTab).Name("InfoTab"),
                                    Ui.View(out SettingTab).Name("SettingTab").Hidden(),
                                    Ui.View(out ArenaTab).Name("ArenaTab").Hidden(),
                                    Ui.View(out TournamentTab).Name("TournamentTab").Hidden()
                                )
                                .Grow(),
                            Skin.Caption(out TextVersion).FontSize(30f).OnClick(OnVersionClick).Name("txt_version")
                        )
                        .Gap(18f),
                    Ui.Row(
                            Skin.SecondaryButton("btn_report", "UI_REPORT", ToggleReport).Bind(out btnReport),
                            Skin.SecondaryButton("btn_clan_manager", "UI_CLAN_MANAGE", ToggleClanPanel)
                                .Bind(out btnClanManager)
                        )
                        .Gap(Skin.Gap)
                        .Align(Anchor.Right)
                ),
                ReportPanel(),
                ClanPanel()
            )
            .Name("PopupProfile");

    /// <summary>
    /// Passes true for Tab.Info alone, the tab whose view starts visible; to open on another tab,
    /// change this together with the Hidden calls in Layout. The dot comes from TabToggle itself,
    /// and Bind then gives the node of the whole tab.
    /// </summary>
    Node Header(string name, string term, Tab tab, out Toggle toggle, out SceneObject header, out SceneObject dot) =>
        Skin.TabToggle(name, term, tab == Tab.Info, () => OnTabChosen(tab), out toggle, out dot).Bind(out header);

    /// <summary>
    /// The blocks run downwards: name card, level and VIP bars, statistics, campaign team, friend
    /// buttons. The team row needs 5 times 150 for the heroes plus 4 gaps of 10, which is 790; with
    /// a gap of 18 and the pet's 150 it comes to 958, so a larger HeroCell widens it sixfold. The
    /// last row holds eight buttons, of which RenderFriendButtons leaves at most three on: chat,
    /// block or unblock, and one for the state of the friendship.
    /// </summary>
    Node PlayerInfo() =>
        Ui.Column(
                Skin.Card(
                        Ui.Stack(Ui.View(out avatarComp).Size(190f)).Size(190f),
                        Ui.Column(
                                Skin.Heading(out TextPlayerName).Align(Anchor.Left).NoWrap(),
                                Ui.Row(
                                        Skin.Caption(out TextPlayerId).Align(Anchor.Left).Grow(),
                                        Skin.IconButton("btn_copy_id", "bookmark", OnClickCopyPlayerId)
                                            .Bind(out btnCopyId)
                                    )
                                    .Gap(12f),
                                Ui.Row(
                                        Skin.Caption(out txtServer).Align(Anchor.Left),
                                        Skin.Caption(out TextClanName).Align(Anchor.Left).Grow()
                                    )
                                    .Gap(Skin.Gap)
                            )
                            .Gap(6f)
                            .Grow()
                    )
                    .Padding(Skin.Gap, 18f)
                    .Gap(Skin.Gap),
                Skin.Well(
                        Ui.Row(
                                Skin.Label(out TextPlayerLevel).Width(260f).Align(Anchor.Left),
                                Ui.Stack(Skin.Bar(out SliderLevel), Skin.Small(out TextPlayerLevelProgress)).Grow()
                            )
                            .Gap(Skin.Gap),
                        Ui.Row(
                                Skin.Label(out vipLevel).Width(260f).Align(Anchor.Left),
                                Ui.Stack(Skin.Bar(out SliderVip, Plates.Gold), Skin.Small(out TextVipLevelProgress))
                                    .Grow(),
                                Ui.Stack(
                                        Skin.IconButton("btn_vip", "crown", OnVipClick),
                                        Skin.RedDot(out VipNotify).At(Anchor.TopRight, -6f, -6f)
                                    )
                                    .Size(104f)
                                    .Bind(out vipBtn)
                            )
                            .Gap(Skin.Gap)
                    )
                    .Gap(12f)
                    .Bind(out GroupLevelVipInfo),
                Ui.Row(
                        Stat("UI_PROFILE_CHAPTER", out txtCurrentChapter, out _),
                        Stat("UI_PROFILE_TOWER", out txtCurrentTower, out currentTowerGO),
                        Stat("UI_PROFILE_POWER", out txtTotalPowerRating, out _),
                        Stat("UI_PROFILE_BEST_ARENA", out txtArenaHightestRank, out currentRankGO)
                    )
                    .Gap(12f)
                    .Bind(out GroupStats),
                Skin.Well(
                        Skin.Label("UI_PROFILE_CAMPAIGN_TEAM").Align(Anchor.Left),
                        Ui.Row(
                                Ui.Row(Ui.Repeat(5, _ => Ui.View<HeroTierComp>().Size(HeroCell).BindInto(primeHeroes)))
                                    .Gap(10f),
                                Ui.View(out uIPetComp).Size(HeroCell)
                            )
                            .Gap(18f)
                    )
                    .Gap(10f)
                    .Bind(out GroupPrimeHeroes),
                Ui.Row(
                        Skin.PrimaryButton("btn_add_friend", "UI_ADD_FRIEND", OnButtonAddFriend)
                            .Bind(out ButtonFriendAddFriend),
                        Skin.SecondaryButton("btn_request_sent", "UI_REQUEST_SENT", () => { })
                            .Bind(out sentRequest)
                            .Bind(out ButtonFriendSentRequest),
                        Skin.PrimaryButton("btn_accept_friend", "UI_ACCEPT", OnButtonAcceptFriend)
                            .Bind(out ButtonFriendAcceptRequest),
                        Skin.DangerButton("btn_delete_friend", "UI_DELETE_FRIEND", OnButtonDeleteFriendClick)
                            .Bind(out ButtonFriendDelete),
                        Skin.SecondaryButton("btn_friendly_battle", "UI_FRIENDLY_BATTLE", OnButtonBattle)
                            .Bind(out ButtonFriendBattle),
                        Skin.SecondaryButton("btn_chat", "UI_CHAT", OnButtonChat).Bind(out ButtonFriendChat),
                        Skin.SecondaryButton("btn_block", "UI_BLOCK", OnButtonFriendBlock).Bind(out ButtonFriendBlock),
                        Skin.SecondaryButton("btn_unblock", "UI_UNBLOCK", OnButtonFriendUnblock)
                            .Bind(out ButtonFriendUnblock)
                    )
                    .Gap(16f)
                    .Bind(out GroupFriendButton)
            )
            .Gap(16f)
            .Bind(out TransPlayerInfo);

    /// <summary>
    /// Makes one statistic with its caption above its value. Each cell grows, so the cells share
    /// the width of the row, and NoWrap keeps a long value on one line. Callers that never hide the
    /// cell discard it.
    /// </summary>
    static Node Stat(string term, out Text value, out SceneObject cell) =>
        Skin.Card(Ui.Term(term, Lettering.Small), Skin.Label(out value).NoWrap())
            .Padding(12f, 14f)
            .Gap(4f)
            .Grow()
            .Bind(out cell);

    /// <summary>
    /// The backdrop, the dialog's close button and the report button on the page share
    /// ToggleReport, so a tap outside the dialog closes it too. The input is multiline, and its
    /// text is read through txtReport when the report is sent.
    /// </summary>
    Node ReportPanel() =>
        Ui.Stack(
                Skin.Backdrop(ToggleReport),
                Skin.Dialog(
                        "UI_REPORT_PLAYER",
                        ToggleReport,
                        Skin.Input(out txtReport, null, TextInputKind.Multiline),
                        Skin.PrimaryButton("btn_send_report", "UI_SEND", OnClickedSendReportPlayer)
                            .Bind(out btnSendReport)
                    )
                    .Width(900f)
                    .Hug()
            )
            .Bind(out pnlReport)
            .Hidden();

    /// <summary>
    /// The four role buttons differ only in the role they pass to OnClickedChangeRoleMember, and
    /// taking a role away is a change to MEMBER. They are bound because UpdateClanUI shows them by
    /// rank. The kick button is not bound: it applies whenever the panel can be opened, since
    /// btnClanManager appears only for a member of lower rank.
    /// </summary>
    Node ClanPanel() =>
        Ui.Stack(
                Skin.Backdrop(ToggleClanPanel),
                Skin.Dialog(
                        "UI_CLAN_MANAGE",
                        ToggleClanPanel,
                        Skin.SecondaryButton(
                                "btn_promote_master",
                                "UI_PROMOTE_MASTER",
                                () => OnClickedChangeRoleMember(ClanRoleType.MASTER)
                            )
                            .Bind(out btnPromoteMaster),
                        Skin.SecondaryButton(
                                "btn_promote_deputy",
                                "UI_PROMOTE_DEPUTY",
                                () => OnClickedChangeRoleMember(ClanRoleType.DEPUTY)
                            )
                            .Bind(out btnPromoteDeputy),
                        Skin.SecondaryButton(
                                "btn_promote_elder",
                                "UI_PROMOTE_ELDER",
                                () => OnClickedChangeRoleMember(ClanRoleType.ELDER)
                            )
                            .Bind(out btnPromoteElder),
                        Skin.Button(
                                "btn_remove_role",
                                Plates.Blue,
                                () => OnClickedChangeRoleMember(ClanRoleType.MEMBER),
                                Skin.Label(out TextRemoveRole)
                            )
                            .Bind(out btnRemoveRole),
                        Skin.DangerButton("btn_kick", "UI_KICK_MEMBER", OnClickedKickMember)
                    )
                    .Width(800f)
                    .Hug()
            )
            .Bind(out pnlClanManager)
            .Hidden();

    /// <summary>
    /// Reads the state from the panel itself, so one handler both opens and closes it.
    /// </summary>
    void ToggleReport() => pnlReport.SetActive(!pnlReport.ActiveSelf);

    /// <summary>
    /// Kicks and handovers switch this panel off directly. As no separate flag is kept, the next
    /// press still opens it.
    /// </summary>
    void ToggleClanPanel() => pnlClanManager.SetActive(!pnlClanManager.ActiveSelf);
}
