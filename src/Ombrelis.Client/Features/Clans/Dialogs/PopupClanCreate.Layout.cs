/*
 * Builds the founding dialog: the badge with its change button, inputs for name and greeting, and
 * a button that carries the price. Init fills the badge and the price, OnCreateClanClicked reads
 * the two inputs, and the badge changes when a message brings a new one.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanCreate
{
    TextInput inputName = null!;
    /// <summary>
    /// Several lines are allowed here; the layout sets no limit on length, which Refusal checks
    /// only at the click.
    /// </summary>
    TextInput inputNotice = null!;
    Image imgBadge = null!;
    /// <summary>
    /// Sits inside the create button; Init writes GemCostChangeOrCreateClan into it.
    /// </summary>
    Text txtCostCreate = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CREATE_CLAN",
                CloseDialog,
                Ui.Row(
                        Ui.Stack(
                                Ui.Image(out imgBadge).Size(220f),
                                Skin.IconButton("btn_change_badge", "swap", OnChangeBadgeClicked)
                                    .At(Anchor.BottomRight, 10f, -10f)
                            )
                            .Size(240f),
                        Skin.Input(out inputName, null).Name("input_clan_name").Grow()
                    )
                    .Gap(24f),
                Skin.Input(out inputNotice, null, TextInputKind.Multiline).Height(260f).Name("input_clan_notice"),
                Skin.Button(
                    "btn_create",
                    Plates.Gold,
                    OnCreateClanClicked,
                    Ui.Row(
                            Skin.Label("UI_CREATE_CLAN"),
                            Ui.Image("Sprites/Currencies/icon_gem").Size(56f),
                            Skin.Label(out txtCostCreate)
                        )
                        .Gap(12f)
                )
            )
            .Name("PopupClanCreate");
}
