/*
 * Builds the clan settings dialog: badge and name, the greeting, one card each for admission,
 * required level, language and automatic hunt, and the confirm button. The texts and the badge
 * picture are only output, which Show rewrites from the current fields after a handler has changed
 * them. The greeting and the switch hold their own edits instead, and these are read back on
 * confirm. The name form is a second layer of the outer stack, above the dialog.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanSettings
{
    Text txtClanName = null!;
    Text txtLanguage = null!;
    Text txtClantype = null!;
    Text txtLevelRequi = null!;
    Image imgClanBadge = null!;
    /// <summary>
    /// Has no edit handler, so the control is the one place that holds the typed greeting. Show
    /// must not write to it, or a click on another setting would discard the typing.
    /// </summary>
    TextInput inputGreetings = null!;
    Toggle toggleAutoStartingHunting = null!;
    /// <summary>
    /// Covers the whole dialog and stays hidden until OnChangeClanNameClicked activates it. It
    /// sends its own request and hides itself once the name is saved.
    /// </summary>
    UIChangeClanName uiChangeClanName = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Dialog(
                    "UI_CLAN_SETTINGS",
                    CloseDialog,
                    Ui.Row(
                            Ui.Stack(
                                    Ui.Image(out imgClanBadge).Size(200f),
                                    Skin.IconButton("btn_change_badge", "swap", OnChangeAvatarClicked)
                                        .At(Anchor.BottomRight, 10f, -10f)
                                )
                                .Size(220f),
                            Ui.Column(
                                    Ui.Text(out txtClanName, Lettering.Heading).Align(Anchor.Left).Verbatim(),
                                    Skin.SecondaryButton(
                                        "btn_change_name",
                                        "UI_CHANGE_CLAN_NAME",
                                        OnChangeClanNameClicked
                                    )
                                )
                                .Gap(12f)
                                .Grow()
                        )
                        .Gap(24f),
                    Skin.Input(out inputGreetings, null, TextInputKind.Multiline).Height(220f),
                    Setting(
                        Skin.IconButton("btn_type_previous", "previous", OnPreviousType),
                        Ui.Text(out txtClantype, Lettering.Label).Grow(),
                        Skin.IconButton("btn_type_next", "next", OnNextType)
                    ),
                    Setting(
                        Skin.IconButton("btn_level_down", "minus", () => OnChangeLevelRequiClicked(-5)),
                        Ui.Row(Skin.Label("UI_CLAN_LEVEL_REQUIRED"), Ui.Text(out txtLevelRequi, Lettering.Label))
                            .Gap(12f)
                            .Grow(),
                        Skin.IconButton("btn_level_up", "plus", () => OnChangeLevelRequiClicked(5))
                    ),
                    Setting(
                        Ui.Text(out txtLanguage, Lettering.Label).Grow(),
                        Skin.IconButton("btn_change_language", "next", OnChangeLanguageClicked)
                    ),
                    Setting(
                        Skin.Label("UI_CLAN_AUTO_HUNT").Grow(),
                        Skin.Switch("toggle_auto_hunt", out toggleAutoStartingHunting)
                    ),
                    Skin.PrimaryButton("btn_confirm_settings", "UI_CONFIRM", OnConfirmChangeClicked)
                ),
                Ui.View(out uiChangeClanName).Stretch(0f).Hidden()
            )
            .Name("PopupClanSettings");

    /// <summary>
    /// Gives the four setting cards one look; a change of gap, padding or plate here reaches all of
    /// them.
    /// </summary>
    static Node Setting(params ReadOnlySpan<Node?> content) =>
        Ui.Row(content).Gap(16f).Padding(14f).Background(Plates.Card);
}
