/*
 * Fills one row of the map list and passes a tap back to whoever showed it. Show does the work and
 * splits on whether the map is active: an inactive one keeps only its banner and a coming-soon
 * text, while an active one gets its title, star progress and red dot. It also stores the record
 * and callback that OnTap reads later, so a row does nothing on a tap until Show has run with an
 * active map.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>A map in the list: its banner, name, how far its stars have come, and its red dot.</summary>
public sealed class HiddenChallengeMapRow : View
{
    Text txtTitle = null!;
    internal Text txtPercent = null!;
    Image imgBanner = null!;
    SceneObject notice = null!;
    CountTimerComp countdown = null!;
    Slider progress = null!;
    /// <summary>
    /// Null together with onOpen while the map is inactive, which is what makes OnTap do nothing.
    /// </summary>
    ConfigHiddenChallengeRecord? record;
    Action<ConfigHiddenChallengeRecord>? onOpen;

    public void Show(ConfigHiddenChallengeRecord record, bool isEventMap, Action<ConfigHiddenChallengeRecord> onOpen)
    {
        SceneObject.Name = "map_" + record.catalogId;
        imgBanner.Sprite = SpriteResource.Instance.GetSprite(record.banner);
        if (!record.isActive)
        {
            (this.record, this.onOpen) = (null, null);
            txtTitle.SceneObject.SetActive(false);
            // The countdown's label carries the coming-soon text, so its timer is stopped before
            // the text is written.
            countdown.Stop();
            countdown.SetActive(true);
            countdown.txtTime.Value = Localization.Get("UI_COMING_SOON");
            progress.SceneObject.SetActive(false);
            notice.SetActive(false);
            return;
        }
        (this.record, this.onOpen) = (record, onOpen);
        txtTitle.SceneObject.SetActive(true);
        txtTitle.Value = Localization.Get(PopupHiddenChallengeList.ConfigMapChallenge(record.catalogId) + "_TITLE");
        countdown.SetActive(isEventMap);
        if (isEventMap && ConfigEvent.GetEvent(GameEventType.NewPet) is { } pet)
            countdown.Init(null, UtcTime.ParseOrMin(pet.expiredAt), null, "UI_END_IN");
        var stars = GameManager.PlayerMe?.Data.KeyEvent.eventHiddenChallenge.GetStars(record.id) ?? 0;
        // The last key is taken as the top tier, so ListReward must list its tiers in rising
        // order. Without tiers this is 0 and the fraction below stays 0 instead of dividing by
        // zero.
        var top = record.ListReward.Keys.LastOrDefault();
        var fraction = top > 0 ? stars / (float)top : 0f;
        progress.SceneObject.SetActive(true);
        txtPercent.SceneObject.SetActive(true);
        progress.Value = Math.Clamp(fraction, 0f, 1f);
        // The cast cuts off decimals: 29 of 30 stars reads 96%, so 100% never shows before the top
        // tier is reached.
        txtPercent.Value = ((int)(fraction * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        // The dot is also lit at a fraction of zero, so a map without a single star calls for
        // attention even with nothing to claim.
        notice.SetActive(
            PopupHiddenChallengeList.IsRewardNotice(record)
                || PopupHiddenChallengeList.IsEventNotice(record)
                || fraction == 0f
        );
    }

    void OnTap()
    {
        if (record is { } shown)
            onOpen?.Invoke(shown);
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out imgBanner).Stretch(0f).Clip(28f),
                Ui.Column(
                        Ui.Text(out txtTitle, Lettering.Heading).FontSize(46f).Align(Anchor.Left),
                        Skin.Countdown(out countdown).Align(Anchor.Left),
                        Ui.Row(
                                Skin.Bar(out progress, Plates.Gold).Height(36f).Grow(),
                                Ui.Text(out txtPercent, Lettering.Label).Width(120f)
                            )
                            .Gap(16f)
                    )
                    .Gap(12f)
                    .Padding(36f, 28f)
                    .At(Anchor.Bottom)
                    .Stretch(0f),
                Skin.RedDot(out notice).At(Anchor.TopRight, -16f, -16f).Hidden()
            )
            .Height(330f)
            .Background(Plates.Card)
            .OnClick(OnTap);
}
