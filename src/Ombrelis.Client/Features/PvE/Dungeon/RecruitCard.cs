/*
 * Makes the whole card one toggle, with the hero's picture and power in a column on its plates.
 * PopupRecruitHero fills in the hero and power, then reads the toggle's state to find the chosen
 * index.
 */
namespace Ombrelis.Features.PvE;

/// <summary>A hero who may join: his card, his power and the toggle that picks him.</summary>
public sealed class RecruitCard : View
{
    /// <summary>
    /// These fields are null until Layout has run and bound them.
    /// </summary>
    public HeroTierComp hero = null!;
    public Text txtPower = null!;
    public Toggle toggle = null!;

    protected override Node Layout() =>
        Ui.Toggle(
                "toggle_recruit",
                Ui.Plate(Plates.Card),
                Ui.Plate(Plates.Violet with { Radius = 28f }),
                Ui.Column(
                        Ui.View(out hero).Size(200f).PassThrough(),
                        Ui.Row(Skin.Icon("flash", 40f), Ui.Text(out txtPower, Lettering.Label).Name("txt_power"))
                            .Gap(6f)
                            .Name("pnl_power")
                    )
                    .Gap(8f)
                    .Padding(18f, 18f)
            )
            .Bind(out toggle);
}
