/*
 * Builds another clan's card: badge, heading and four facts on top, then the greeting, the
 * scrolling roll of members, and the join button in one stack with the countdown. All fields are
 * bound while the tree is built, some through the helpers ClanLook.Heading and Fact. Shown fills
 * them, and OnJoinClicked later brings up the countdown.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanInfo
{
    Image imgBadge = null!;
    Text txtClanName = null!;
    Text txtLevel = null!;
    Text txtAP = null!;
    Text txtGreetings = null!;
    Text txtLevelRequired = null!;
    Text txtLanguage = null!;
    Text txtClanType = null!;
    Text txtMembers = null!;
    /// <summary>
    /// The button's caption is bound apart from the button, as it changes between joining and
    /// requesting with the clan's type.
    /// </summary>
    Text txtClanJoin = null!;
    SceneObject btnClanJoin = null!;
    /// <summary>
    /// Holds the countdown and starts hidden; a click on join during the waiting time shows it, and
    /// the timer's end hides it again.
    /// </summary>
    SceneObject rtCantJoin = null!;
    CountTimerComp timerCanJoinClan = null!;
    RowList<UIClanMemberComp> rtMembers = null!;

    /// <summary>A member's row and the gap below it.</summary>
    const float MemberPitch = 177f + MemberGap;

    /// <summary>
    /// Serves both as the column's gap and, through MemberPitch, in the height of the list, so the
    /// two change together: a pitch of 177 + 12 = 189 gives 189 * 4.5 - 12 = 838.5.
    /// </summary>
    const float MemberGap = 12f;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_INFO",
                CloseDialog,
                Ui.Row(
                        Ui.Image(out imgBadge).Size(190f),
                        Ui.Column([
                                .. ClanLook.Heading(out txtClanName, out txtLevel, out txtAP),
                                Ui.Row(
                                        Fact("formation", out txtMembers),
                                        Fact("lock", out txtClanType),
                                        Fact("cloud", out txtLanguage),
                                        Fact("upgrade", out txtLevelRequired)
                                    )
                                    .Gap(18f),
                            ])
                            .Gap(10f)
                            .Grow()
                    )
                    .Gap(24f),
                Skin.Paper(Ui.Text(out txtGreetings, Lettering.Body).Verbatim()),
                // Four members and half of the fifth, so that a longer roll shows that it scrolls.
                Ui.Scroll(
                        Ui.Column().Gap(MemberGap).Rows(out rtMembers, Ui.View(new UIClanMemberComp { Placed = false }))
                    )
                    .Height(MemberPitch * 4.5f - MemberGap)
                    .Background(Plates.Well)
                    .Padding(14f),
                Ui.Stack(
                    Skin.Button("btn_join_clan", Plates.Gold, OnJoinClicked, Skin.Label(out txtClanJoin))
                        .Bind(out btnClanJoin),
                    Ui.Row(Skin.Countdown(out timerCanJoinClan)).Bind(out rtCantJoin).Hidden()
                )
            )
            .Name("PopupClanInfo");

    /// <summary>
    /// An icon with a small text beside it; the text goes back through out, so that a field can be
    /// bound in the middle of the layout expression.
    /// </summary>
    static Node Fact(string glyph, out Text text) =>
        Ui.Row(Skin.Icon(glyph, 40f), Ui.Text(out text, Lettering.Small)).Gap(6f);
}
