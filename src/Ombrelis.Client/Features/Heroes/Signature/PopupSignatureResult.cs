/*
 * Shows the outcome of a level step in two stages. Shown draws the item at the level before, fills
 * in the stats and skill text of the new level, and schedules UpdateSig, which switches the frame
 * and level text to the new one after StepDelay.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>Celebrates a signature's new level: its stats there and the piece of its power that the level unlocked.</summary>
public sealed partial class PopupSignatureResult : UIDialog
{
    const float StepDelay = 0.6f;

    public struct Param
    {
        public ConfigSignatureItemRecord? config;
        /// <summary>
        /// The level just reached, not the one before; the enhance dialog passes the level it
        /// requested.
        /// </summary>
        public int signatureLevel;
    }

    Param param;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_Enhance_Success");
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        param = Parameter is Param given ? given : default;
        if (param.config is not { } row)
            return;
        var level = param.signatureLevel;
        imgSignature.Sprite = SpriteResource.Instance.GetSignatureItemSprite(row);
        // For level 5 this shows +4, and +5 follows 0.6 seconds later. For level 1 the text stays
        // empty at first, since level 0 has no number to show.
        ShowLevel(level - 1, level >= 2);
        RenderSkill(row, level);
        pnlAttributes.Show(
            SignatureSheet.Of(row),
            (line, stat) => line.LoadUI(Localization.Get(stat.Label), stat.At(row, level))
        );
        // Comes after the rows are filled, so that the panel is measured with its new content.
        PopupSignatureInfo.Relayout(pnlView);
        AfterUnscaled(StepDelay, UpdateSig);
    }

    /// <summary>Turns the item from the level before the step to the new one.</summary>
    public void UpdateSig() => ShowLevel(param.signatureLevel, param.signatureLevel >= 1);

    void ShowLevel(int level, bool withText)
    {
        imgSigRarity.Sprite = SpriteResource.Instance.GetSignatureRaritySprite(level);
        txtSignatureLevel.Value = withText ? SignatureSheet.Plus(level) : "";
    }

    void RenderSkill(ConfigSignatureItemRecord row, int level)
    {
        pnlSkillInfo.SetActive(true);
        // Level 0 shows the signature's first skill text. Above it the panel appears only when the
        // level is itself a milestone: with milestones 10 and 20, reaching 10 shows "_UNLOCK_10"
        // and reaching 11 hides the panel.
        if (level == 0)
        {
            txtSKillTitle.Value = Localization.Get("UI_UNLOCK_NEW_SKILL");
            txtSkillDesc.Value = SignatureSheet.Text(row, "_UNLOCK_0");
        }
        else if (row.Milestones.Contains(level))
        {
            txtSKillTitle.Value = Localization.Format("UI_+PARAM_UNLOCK", level);
            txtSkillDesc.Value = SignatureSheet.Text(row, "_UNLOCK_" + level);
        }
        else
            pnlSkillInfo.SetActive(false);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, true);
    }
}
