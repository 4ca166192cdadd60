namespace Ombrelis.Features.PvE;

public sealed partial class PopupTowerRace : IBuiltInParts
{
    RowList<UITowerRaceComp> comps = null!;

    /// <summary>The floor list of the tower chosen, over the hall.</summary>
    public UITower UITower = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(OnExitClick, Ui.Scroll(Ui.Column().Gap(18f).Padding(8f).Rows(out comps)).Grow()),
                Ui.View(out UITower).Hidden()
            )
            .Name("PopupTowerRace");

    /// <summary>
    /// A tower's row, the gates' and the gems' pictures that a floor's row holds for every race, the floor's row, and
    /// then the floor list that holds it: the floor list built cold takes longer than a frame may spend.
    /// </summary>
    public IEnumerable<Node> Parts()
    {
        yield return Ui.View<UITowerRaceComp>();
        yield return UITowerLevelComp.Pictures(UITowerLevelComp.Gates);
        yield return UITowerLevelComp.Pictures(UITowerLevelComp.Gems);
        yield return Ui.View<UITowerLevelComp>();
        yield return Ui.View<UITower>();
    }
}
