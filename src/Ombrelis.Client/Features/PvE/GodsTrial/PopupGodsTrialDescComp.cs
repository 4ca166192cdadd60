/*
 * Fills an overlay about the running trial from the player's saved data each time it is shown.
 * Show activates the view and runs Setup, which finds the trial's row, has ShowRewards fill the
 * grid, then sets the story text and picture. A tap on the backdrop calls Hide.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>The running trial's story and what its chosen points pay, with what is already paid.</summary>
public sealed class PopupGodsTrialDescComp : View
{
    Text txtDesc = null!;
    Image imgDecorIcon = null!;
    ItemGrid gridReward = null!;

    /// <summary>The trial described.</summary>
    public ConfigGodsTrialRecord? rec;

    public void Show()
    {
        SceneObject.SetActive(true);
        Setup();
    }

    public void Hide() => SceneObject.SetActive(false);

    void Setup()
    {
        var running = GameManager.PlayerMe?.Data.KeyGameMode.GodsTrial.CurrentTrial ?? new();
        rec = ConfigGodsTrial.GetGodsTrial(running.godsTrialType);
        // With no player, no matching row or the None type there is nothing to describe, so the
        // view that Show has just activated is hidden again.
        if (rec is not { } trial || trial.godsTrialType == nameof(GodsTrialType.None))
        {
            Hide();
            return;
        }
        ShowRewards(trial, running);
        txtDesc.Value = Localization.Get(
            string.Format(CultureInfo.InvariantCulture, "UI_GODS_TRIAL_{0}_STORY_DESC", trial.godsTrialType)
        );
        imgDecorIcon.Sprite =
            SpriteResource.Instance.GetSprite(trial.imgBg) ?? SpriteResource.Instance.GetSprite("bg_human_info");
    }

    void ShowRewards(ConfigGodsTrialRecord trial, GodsTrialData running)
    {
        // Adds up the points of the chosen runes of both teams; a name missing from TrialSkills
        // counts as 0. Runes worth 30 and 20 give 50, so tiers at 20 and 50 are listed and one at
        // 80 is skipped.
        var sum = running
            .ListSkillSelected.Values.SelectMany(names => names)
            .Sum(name => trial.TrialSkills.GetValueOrDefault(name));
        // Each reached tier keeps its own cells, in table order, so that the claimed look counts tiers and not
        // the sums of equal currencies.
        List<ItemGrid.ItemDetail> cells = [];
        var claimed = 0;
        foreach (var (points, tier) in trial.DictRewards)
        {
            if (points > sum)
                continue;
            cells.AddRange(ItemGrid.MakeItemDetails(tier));
            if (running.RewardsClaimed.Contains(points))
                claimed += tier.Count();
        }
        gridReward.itemDetails = cells;
        // Ticks go by position: with claimed at 3, cells 0 to 2 are ticked and the rest are set
        // free.
        foreach (var (cell, k) in gridReward.listComps.Select((cell, k) => (cell, k)))
            if (k < claimed)
                cell.SetSelected();
            else
                cell.SetFree();
    }

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Backdrop(Hide),
            Skin.Bubble(
                    Ui.Image(out imgDecorIcon).Height(320f).Clip(28f),
                    Skin.Paper(Ui.Text(out txtDesc, Lettering.Body)),
                    Skin.ItemStrip(out gridReward, 140f)
                )
                .Width(920f)
                .At(Anchor.Center)
        );
}
