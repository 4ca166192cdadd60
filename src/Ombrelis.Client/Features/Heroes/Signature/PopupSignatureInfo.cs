/*
 * Fills the info dialog from a player and a hero instance passed in as Param. Shown resolves the
 * signature's config and level first, since Setup and the widgets it fills depend on both, and
 * then corrects the layout, once at once and once a frame later. The enhance button passes the
 * same hero instance to PopupSignatureEnhance and closes this dialog.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>A hero's activated signature: its stats at its level and every milestone it has reached or will reach.</summary>
public sealed partial class PopupSignatureInfo : UIDialog
{
    /// <summary>
    /// Counted in characters, before the dots are added: a text of 200 is cut to 145 plus "...",
    /// while one of exactly 145 stays whole.
    /// </summary>
    const int LongestFirstSkill = 145;

    public struct Param
    {
        public ClientDataPlayer? user;
        public ItemInstance? heroInstance;
    }

    Param param;
    ConfigSignatureItemRecord? config;
    int signatureLevel;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        // Without a Param both members are null, so Setup is skipped and only the layout step
        // runs.
        param = Parameter is Param given ? given : default;
        pnlSkillInfo.SetActive(false);
        config = GameConfigManager.ConfigSignatureItem.GetConfigByHeroCatalogId(param.heroInstance?.ItemId);
        signatureLevel = PFHero.GetSignatureLevel(param.heroInstance);
        if (config is { } row && param.heroInstance is { } hero)
            Setup(row, hero);
        FixView();
    }

    /// <summary>The milestone rows settle their heights a frame after the rest, so they are laid out again then.</summary>
    void FixView()
    {
        Relayout(pnlView);
        StartRoutine(FixMilestonesNextFrame());
        scrollRect.VerticalPosition = 1f;
    }

    IEnumerable<Wait> FixMilestonesNextFrame()
    {
        yield return Wait.Frame;
        // Only the milestone list is rebuilt here; the whole column was already done in FixView.
        Relayout(pnlSKillBonus.SceneObject);
    }

    /// <summary>Switches a panel off and on and lays it out again at once.</summary>
    internal static void Relayout(SceneObject panel)
    {
        // The cast that follows throws unless the panel's transform is a RectTransform, so pass
        // only UI panels.
        panel.SetActive(false);
        panel.SetActive(true);
        ((RectTransform)panel.Transform).RebuildTransform();
    }

    void Setup(ConfigSignatureItemRecord row, ItemInstance hero)
    {
        var sprites = SpriteResource.Instance;
        imgSignature.Sprite = sprites.GetSignatureItemSprite(row);
        imgSignatureRarity.Sprite = sprites.GetSignatureRaritySprite(signatureLevel);
        var colour = SignatureSheet.RarityColour(signatureLevel);
        txtSignatureName.Value = $"<color={colour}>{SignatureSheet.Text(row, "_NAME")}</color>";
        txtSkillName.Value = SignatureSheet.Text(row, "_SKILLNAME");
        txtExclusive.Value =
            $"<color={colour}>{Localization.Get("UI_SIGNATURE_EXCLUSIVE_TO")} {SignatureSheet.HeroName(row)}</color>";
        txtSignatureLevel.Value = SignatureSheet.Plus(signatureLevel);
        var first = SignatureSheet.Text(row, "_UNLOCK_0");
        txtSKillLevel0.Value = first.Length > LongestFirstSkill ? first[..LongestFirstSkill] + "..." : first;
        txtSkillDesc.Value = SignatureSheet.Text(row, "_DESCRIPTION");
        // Worked out once and shared by the rows below, which multiply it by each stat's share to
        // get the amount in brackets.
        var heroBase = SignatureSheet.BaseOf(param.user, hero, row);
        pnlAttributes.Show(
            SignatureSheet.Of(row),
            (line, stat) =>
                line.Show(SignatureSheet.CreateAttrComps(stat, stat.At(row, signatureLevel), heroBase, roundBig: true))
        );
        // Rows receive an index rather than a level, because each row looks up its own milestone
        // in the record.
        pnlSKillBonus.Show(
            Enumerable.Range(0, row.Milestones.Count),
            (line, index) => line.LoadUI(row, signatureLevel, index)
        );
        txtSkillName_t.Value = SignatureSheet.Text(row, "_SKILLNAME");
        // Uses the uncut text, so a tap on the icon reveals what the header shortened.
        txtSkillInfo_t.Value = first;
        var me = ServerAPINetwork.GetPlayerMe();
        // The button needs the viewer to be the hero's owner, a level below the maximum and a hero
        // that is not a trial one. Viewing another player's hero therefore shows the sheet without
        // it.
        btnAction.SetActive(
            me is not null
                && me.PlayerId == param.user?.PlayerId
                && row.maxLevel > signatureLevel
                && hero.ItemClass != PFConstants.CLASS_HERO_TRIAL
        );
        var race = GameConfigManager.configHero.GetConfigRecordById(row.id)?._Race ?? ERace.None;
        // Needs no test for the maximum level, since the dot lies inside btnAction, which is
        // already off there.
        imgNoti.SetActive(me?.HasResourceToLevelupSignature(signatureLevel + 1, race) == true);
    }

    public void OnEnhanceClicked()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupSignatureEnhance,
            new PopupSignatureEnhance.Param { hero = param.heroInstance }
        );
        CloseDialog();
    }

    public void OnTooltipClicked() => pnlSkillInfo.SetActive(true);

    public override void Hidden()
    {
        base.Hidden();
        // Waits 0.1 seconds before asking for the hero model again, whereas the enhance and result
        // dialogs ask at once.
        AfterUnscaled(0.1f, () => MessageBus.Send(MessageType.OnShowHideHeroModel, null, true));
    }
}
