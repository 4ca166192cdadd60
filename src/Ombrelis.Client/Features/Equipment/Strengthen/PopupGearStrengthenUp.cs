/*
 * Shows the outcome of a strengthening from the pieces and stats handed over in Param. It requests
 * nothing and takes the stats as given; only the level requirement is worked out here, from the
 * tier of each piece. Shown fills the dialog and Hidden empties its rows again.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>The piece before and after a stone tier, with the stats that changed.</summary>
public sealed partial class PopupGearStrengthenUp : UIDialog
{
    public sealed class Param
    {
        public ItemInstance? curHero;
        public ItemInstance? oldGear;
        public ItemInstance? curGear;
        /// <summary>
        /// Blank by default, so a dialog opened without stats has no stat rows rather than failing.
        /// </summary>
        public BaseAttribute oldStats = new();
        public BaseAttribute newStats = new();
    }

    Param _inputParam = new();
    int _numOfAttribute;
    readonly List<GearStatLine> statsLineTween = [];

    public override void Shown()
    {
        base.Shown();
        _inputParam = Parameter as Param ?? new();
        // SetUpGearAttribute adds each shown row to this list, so it is emptied first to drop the
        // rows of an earlier showing.
        statsLineTween.Clear();
        oldGearView.Show(_inputParam.oldGear, ERace.None, 0);
        curGearView.Show(_inputParam.curGear, ERace.None, 0);
        SetUpGearAttribute();
    }

    public override void Hidden()
    {
        base.Hidden();
        // Showing an empty list removes the rows; the element type does not matter, as the
        // callback is not run.
        rows.Show(Array.Empty<int>(), (_, _) => { });
    }

    public void SetUpGearAttribute()
    {
        var rarity = ItemRarity.Ultimate;
        // The level line compares the tiers of oldGear and curGear, so oldGear must still carry
        // its tier from before the step.
        List<(string Term, float Current, float Next, string Suffix)> lines =
        [
            // The stats stand here as bare numbers, without the preview's percent signs.
            .. PopupGearStrengthen
                .StatLines(_inputParam.oldStats, _inputParam.newStats)
                .Select(line => (line.Item1, line.Item2, line.Item3, "")),
            (
                "UI_LEVEL_REQUIREMENT",
                GameShareUtils.GetLevelRequireGear(rarity, PFGear.GetEnhanceStone(_inputParam.oldGear)),
                GameShareUtils.GetLevelRequireGear(rarity, PFGear.GetEnhanceStone(_inputParam.curGear)),
                ""
            ),
        ];
        // Rows that are zero on both sides are left out, as in the preview, and each row shown is
        // celebrated as soon as it is filled.
        rows.Show(
            lines.Where(line => line.Current > 0 || line.Next > 0),
            (row, line) =>
            {
                row.Show(line.Term, line.Current, line.Next, line.Suffix);
                statsLineTween.Add(row);
                row.Celebrate();
            }
        );
        _numOfAttribute = rows.Count;
        tf_fxRaceBonus.SetActive(
            HeroCells.RowOf(_inputParam.curHero) is { } wearer
                && _inputParam.curGear is { } gear
                && HeroHelper.GetGearRaceBonus(wearer, gear) is not null
        );
    }
}
