/*
 * Draws one open arena trial as a tile and opens that trial's dialog on a tap. Show fills the tile
 * from the trial's config and the player's record: the picture, the time left and the progress,
 * which Fraction works out and ProgressText puts into words. The owner has to set onEnded before
 * Show, because Show hands its current value to the timer.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>An open arena trial: its banner and hero, the time it has left, and how far up its floors the player has come.</summary>
public sealed class ArenaTrialRow : View
{
    Image imgBanner = null!;
    Image imgHero = null!;
    Image imgPortrait = null!;
    SceneObject imgFrame = null!;
    Text txtProgress = null!;
    Slider progress = null!;
    CountTimerComp expiredTime = null!;
    /// <summary>
    /// Read when the tile is tapped, so the tap opens the trial shown last; empty until the first
    /// Show.
    /// </summary>
    string heroCatalogId = "";

    /// <summary>What the row's count-down does when the trial ends.</summary>
    public Action? onEnded;

    protected override Node Layout() =>
        PopupEvents
            .Tile(
                "btn_arena_trial",
                () => PopupEventsArenaTrialComp.OnClickedSelectArenaTrial(heroCatalogId),
                Ui.Image(out imgBanner).Stretch(0f).Alpha(0.35f),
                PopupEvents.TileRow(
                    Ui.Stack(
                            Ui.Plate(Plates.Well with { Radius = 26f }).Bind(out imgFrame),
                            Ui.Image(out imgHero).Size(130f),
                            Ui.Image(out imgPortrait).Size(150f)
                        )
                        .Size(150f),
                    Ui.Column(
                            Skin.Countdown(out expiredTime).Align(Anchor.Left),
                            Ui.Row(Skin.Bar(out progress).Grow(), Ui.Text(out txtProgress, Lettering.Label).Width(110f))
                                .Gap(12f)
                        )
                        .Gap(8f)
                        .Align(Anchor.Left)
                        .Grow()
                )
            )
            .Name("ArenaTrialRow");

    public void Show(ConfigArenaTrialRecord trial, ArenaTrialHero record)
    {
        heroCatalogId = trial.heroCatalogId;
        SceneObject.Name = "arena_trial_" + trial.heroCatalogId;
        imgBanner.Sprite = SpriteResource.Instance.GetSprite(trial.banner);
        // The tile shows either the portrait or the hero's sprite in its frame, never both; an
        // empty portrait name chooses the sprite.
        var painted = trial.portrait.Length > 0;
        imgHero.SceneObject.SetActive(!painted);
        imgFrame.SetActive(!painted);
        imgPortrait.SceneObject.SetActive(painted);
        if (painted)
        {
            imgPortrait.Sprite = SpriteResource.Instance.GetSprite(trial.portrait);
            // Without anchorPos the portrait keeps the place and size it already has.
            if (trial.anchorPos.Length > 0)
            {
                imgPortrait.RectTransform.AnchoredPosition = new(trial.AnchorPortrait.X, trial.AnchorPortrait.Y);
                imgPortrait.RectTransform.SizeDelta = new(
                    trial.WidthHeightPortrait.Width,
                    trial.WidthHeightPortrait.Height
                );
            }
        }
        else
            imgHero.Sprite = SpriteResource.Instance.GetHeroSprite(trial.heroCatalogId);
        // A newbie trial ends at a time kept in the player's own record, any other at the date in
        // the config.
        var ends = trial.activeNewbie ? record.timeEndForNewbie : trial.dtEnd;
        expiredTime.Init(UtcTime.Now, ends, onEnded, "UI_ENDS_IN");
        // Find gives null when the player has no entry for this hero, and Fraction turns that into
        // 0. Floors count from 1: on floor 4 of 12, three are behind the player, which makes 3 /
        // 12 = 0.25.
        var fraction = Fraction(trial, record.arenaTrials.Find(entry => entry.heroId == trial.heroCatalogId));
        progress.Value = fraction;
        // The bar takes the exact fraction but the words a rounded one, so they may differ: 0.25
        // lies halfway between tenths, goes to the even one, 0.2, and reads 20%, while 0.75 reads
        // 80%.
        txtProgress.Value = ProgressText(fraction);
    }

    /// <summary>The share climbed, in steps of ten: a third of the floors reads 30%.</summary>
    public static string ProgressText(float fraction) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", Math.Round(fraction, 1, MidpointRounding.ToEven) * 100);

    /// <summary>The floors behind the player over the trial's floors: 0 on the first floor.</summary>
    public static float Fraction(ConfigArenaTrialRecord trial, ArenaTrialInfo? entry) =>
        entry is null || trial.ListReward.Count == 0 ? 0f : (entry.currentFloor - 1) / (float)trial.ListReward.Count;
}
