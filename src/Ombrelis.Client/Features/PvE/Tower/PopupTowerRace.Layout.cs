namespace Ombrelis.Features.PvE;

public sealed partial class PopupTowerRace
{
    RowList<UITowerRaceComp> comps = null!;

    /// <summary>The floor list of the tower chosen, over the hall.</summary>
    public UITower UITower = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page("UI_TOWER", OnExitClick, Ui.Scroll(Ui.Column().Gap(18f).Padding(8f).Rows(out comps)).Grow()),
                Ui.View(out UITower).Hidden()
            )
            .Name("PopupTowerRace");
}
