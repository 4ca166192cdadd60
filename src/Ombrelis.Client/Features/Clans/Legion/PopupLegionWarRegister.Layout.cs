/*
 * Builds the registration screen's node tree and gives the class's logic the controls it works on.
 * Layout assigns the fields through its out parameters and Bind calls, so none of them may be used
 * before it has run. From then on LoadListMembers fills the candidate rows, and LoadBtnRegister
 * sets the pick count and the state of the buttons.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupLegionWarRegister
{
    RowList<UILegionCandidateRow> pnlMembers = null!;
    SceneObject btnRegister = null!;
    /// <summary>
    /// Comes from the same PrimaryButton call as btnRegister: this one is used to enable the
    /// button, btnRegister to show or hide it.
    /// </summary>
    Button btnRegisterButton = null!;
    SceneObject btnSetup = null!;
    Text txtMembersPick = null!;
    CountTimerComp txtTimePhase = null!;

    protected override Node Layout() =>
        Skin.Page(
                "UI_LEGION_WAR_REGISTRATION",
                OnClickedClose,
                Ui.Column(
                        Skin.Countdown(out txtTimePhase),
                        Ui.Row(Skin.Icon("helmet", 56f), Skin.Heading(out txtMembersPick)).Gap(10f),
                        Ui.Scroll(Ui.Column().Gap(12f).Rows(out pnlMembers, Ui.View<UILegionCandidateRow>()))
                            .Grow()
                            .Peeks(315f + 12f)
                            .Background(Plates.Well)
                            .Padding(12f)
                    )
                    .Gap(14f),
                Ui.Row(
                        Skin.SecondaryButton("btn_legion_setup", "UI_LEGION_WAR_MY_TEAM", OnClickedSetupTeam)
                            .Bind(out btnSetup),
                        Skin.PrimaryButton(
                                "btn_legion_register",
                                "UI_REGISTER",
                                OnClickedRegister,
                                out btnRegisterButton
                            )
                            .Bind(out btnRegister)
                            .Hidden()
                    )
                    .Gap(16f)
                    .Align(Anchor.Right)
            )
            .Name("PopupLegionWarRegister");
}
