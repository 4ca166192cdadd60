/*
 * Builds the tower tile and fills the fields that the loading methods write to, so Layout has to
 * run before any of them.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanTowerBaseComp
{
    Slider hpBar = null!;
    /// <summary>
    /// Holds the bar so that it can be hidden outside battle, apart from setting its value.
    /// </summary>
    SceneObject hpBarGO = null!;
    Text txtTowerName = null!;
    Text txtMemberAssigned = null!;
    /// <summary>
    /// The helmet badge starts hidden; loading shows it on a tower where the player holds a base.
    /// </summary>
    SceneObject yourBaseGO = null!;
    Image imgIconTower = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Image(out imgIconTower).Size(170f),
                        Skin.Icon("helmet", 52f).At(Anchor.TopRight, -4f, -4f).Bind(out yourBaseGO).Hidden()
                    )
                    .Height(176f),
                Ui.Text(out txtTowerName, Lettering.Small).NoWrap(),
                Ui.Text(out txtMemberAssigned, Lettering.Label),
                Ui.Stack(Skin.Bar(out hpBar, Plates.Red)).Width(200f).Bind(out hpBarGO)
            )
            .Gap(4f)
            .Padding(10f)
            .Background(Plates.Card)
            .OnClick(OnClickedShowTower)
            .Name("UIClanTowerBaseComp");
}
