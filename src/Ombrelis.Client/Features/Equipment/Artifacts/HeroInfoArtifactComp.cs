/*
 * Shows a hero's artifact slot in one of three states and opens the matching dialog on a tap.
 * ShowData stores its arguments, starts from a locked slot, then clears the lock for a worn
 * artifact or decides it by the hero's level once the feature is open. Tapped reads that stored
 * state and the visible lock to choose between the level message and OnShowPopupArtifactEquip,
 * which explains a closed feature, shows the worn artifact or offers the list to equip from.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Features.Equipment;

/// <summary>The artifact slot of the hero details: the worn artifact, a mark to wear one, or a lock below level 121.</summary>
public sealed class HeroInfoArtifactComp : View
{
    public const int LevelToWear = 121;

    ItemInstance? _artifact;
    ItemInstance? _heroOwner;
    PopupHeroInfo.Param? _heroInfoParam;
    ConfigFeatureUnlockRecord? _configFeatureUnlock;

    ArtifactComp ArtifactComp = null!;
    SceneObject imgAdd = null!;
    SceneObject imgLock = null!;
    SceneObject imgNotify = null!;

    /// <summary>
    /// The player must be past the unlocking stage, not just on it: a row with stage 305 opens at
    /// 306. A missing row or a stage of 0 keeps the feature closed.
    /// </summary>
    bool FeatureOpen => _configFeatureUnlock is { stage: > 0 } row && row.stage < GameManager.GetCurrentStageId();

    /// <summary>
    /// Wearing and changing are offered only when the details were opened from the heroes tab or
    /// the team setup.
    /// </summary>
    bool FromRoster => _heroInfoParam?.comp?.source is HeroTierComp.Source.HeroesTab or HeroTierComp.Source.SetupTeam;

    public void ShowData(
        ItemInstance? artifact,
        ItemInstance? heroOwner,
        PopupHeroInfo.Param heroInfoParam,
        bool isMine
    )
    {
        (_artifact, _heroOwner, _heroInfoParam) = (artifact, heroOwner, heroInfoParam);
        SceneObject.SetActive(true);
        imgNotify.SetActive(false);
        // Locked is the default, so the early return for a closed feature leaves the lock in
        // place.
        imgLock.SetActive(true);
        imgAdd.SetActive(false);
        _configFeatureUnlock = GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.Artifact));
        if (artifact is not null)
        {
            imgAdd.SetActive(false);
            imgLock.SetActive(false);
            // Also makes the picture visible again after an earlier hero without an artifact hid
            // it.
            ArtifactComp.SetUpDataWithItemInstance(artifact);
            if (isMine)
                imgNotify.SetActive(ArtifactComp.CanEnhance());
            return;
        }
        ArtifactComp.SceneObject.SetActive(false);
        if (!FeatureOpen || GameManager.PlayerMe is not { } player)
            return;
        var level = player.GetLevelHero(heroOwner);
        // Level 120 keeps the lock and 121 lifts it.
        imgLock.SetActive(level < LevelToWear);
        if (!FromRoster)
            return;
        imgAdd.SetActive(level >= LevelToWear);
        // Looks for an unlocked artifact with a place left at its current star: one with 2 wearers
        // and room for 3 qualifies, one with 3 of 3 does not. A match lights the red dot once the
        // hero's level allows wearing it.
        var free = player
            .Inventory.FindFromItemClass(PFConstants.CLASS_ARTIFACT)
            .FirstOrDefault(item =>
                PFArtifact.IsUnlocked(item)
                && ArtifactModel.Wearers(item.ItemId).Count < new ArtifactModel(item).artifactAttribute.canEquiped
            );
        if (free is not null)
            imgNotify.SetActive(level >= LevelToWear);
    }

    public void OnShowPopupArtifactEquip()
    {
        if (!FeatureOpen)
        {
            // The stage number packs chapter and step: 305 is written as 3-5.
            var stage = _configFeatureUnlock?.stage ?? 0;
            UIManager.Instance.AddFloatingText(
                Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", $"{stage / 100}-{stage % 100}")
            );
            return;
        }
        // A worn artifact opens its details from any screen, with the footer only from the roster.
        // An empty slot opens the equip list from the roster and does nothing elsewhere.
        if (_artifact is not null)
            UIManager.ShowDialog(
                UIDialogName.PopupArtifactInfo,
                new PopupArtifactInfo.Param
                {
                    HeroIntance = _heroOwner,
                    ArtifactIntance = _artifact,
                    isShowFooter = FromRoster,
                }
            );
        else if (FromRoster)
            UIManager.ShowDialog(
                UIDialogName.PopupArtifactEquip,
                new PopupArtifactEquip.Param { curHero = _heroOwner }
            );
    }

    public void OnClickLock() =>
        UIManager.Instance.AddFloatingText(
            $"{Localization.Get("UI_LEVEL_REQUIREMENT")} <color=#32a852>{LevelToWear}</color>"
        );

    void Tapped()
    {
        // The level message fits only when the feature is open, the slot is empty and the lock
        // shows. With the feature closed the other branch names the stage to complete.
        if (imgLock.ActiveSelf && _artifact is null && FeatureOpen)
            OnClickLock();
        else
            OnShowPopupArtifactEquip();
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Well with { Outline = new(Palette.Violet, 4f) }),
                Ui.View(ArtifactComp = new ArtifactComp(named: false, side: 150f)).Stretch(4f),
                Skin.Icon("plus", 80f).Tint(Palette.Violet).At(Anchor.Center).Bind(out imgAdd),
                Skin.Icon("lock", 70f).Tint(Palette.Muted).At(Anchor.Center).Bind(out imgLock),
                Skin.RedDot(out imgNotify).At(Anchor.TopRight, 4f, 4f)
            )
            .Name("artifact_slot")
            .OnClick(Tapped);
}
