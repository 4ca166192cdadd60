/*
 * Fills one reward tier's column: LoadData writes the points and looks up the tier's pack in the
 * trial's table, then gives each grid cell its claimed look and glow.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>One reward tier of a trial: its points and what it pays, ticked once paid.</summary>
public sealed class PopupGodsTrialRewardComp : View
{
    const string GodPrefix = "ZEUS";
    const string Fragment = "FRAGMENT";

    Text txtScore = null!;
    SceneObject imgIcon = null!;
    ItemGrid gridReward = null!;

    public void LoadData(ConfigGodsTrialRecord trial, int tier, bool claimed)
    {
        // Tier 0 shows its number without the star.
        imgIcon.SetActive(tier != 0);
        txtScore.Value = tier.ToString(CultureInfo.InvariantCulture);
        if (!trial.DictRewards.TryGetValue(tier, out var pack))
        {
            // A tier with no pack keeps its points but hides the grid; the line after this branch
            // switches it on again when the view is loaded with another tier.
            gridReward.SceneObject.SetActive(false);
            return;
        }
        gridReward.SceneObject.SetActive(true);
        // One whole item, such as a name starting with ZEUS that lacks FRAGMENT, lights the effect
        // on every cell of the pack.
        var highlight = (pack.Items ?? []).Exists(item =>
            item.StartsWith(GodPrefix, StringComparison.Ordinal) && !item.Contains(Fragment, StringComparison.Ordinal)
        );
        gridReward.giftPack = pack;
        foreach (var cell in gridReward.listComps)
        {
            if (claimed)
                cell.SetSelected();
            else
                cell.SetFree();
            cell.effect?.SetActive(highlight);
        }
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(Skin.Icon("star", 40f).Bind(out imgIcon), Ui.Text(out txtScore, Lettering.Label).FontSize(40f))
                    .Gap(6f),
                Skin.Items(out gridReward, 2, 100f)
            )
            .Gap(8f)
            .Padding(12f)
            .Width(240f)
            .Background(Plates.Well);
}
