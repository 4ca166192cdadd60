using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>What a skill does, and at which hero levels it grows.</summary>
public sealed class PopupSkillInfo : UIDialog
{
    UIDataSkill? DataSkill;
    Image skillIcon = null!;

    /// <summary>The frame of a signature's level, behind its icon; other skills show their icon bare.</summary>
    Image signatureBG = null!;
    Text txt_AbilityName = null!;
    Text txt_contentLv1 = null!;
    Text txt_SubLv = null!;

    public override void Shown()
    {
        base.Shown();
        DataSkill = Parameter as UIDataSkill;
        if (DataSkill is { } skill)
            Setup(skill);
        // A skill with no lines below its text (a boss's) leaves no room for them: the dialog ends at the text.
        txt_SubLv.SetActive(txt_SubLv.Value.Length > 0);
    }

    void Setup(UIDataSkill skill)
    {
        if (skill.isSignature)
        {
            LoadSignatureData(skill.heroID, skill.signatureLevel);
            return;
        }
        signatureBG.SetActive(false);
        skillIcon.RectTransform.Stretch();
        if (skill.isAwakenSkill)
        {
            LoadAwakenData(skill.heroID);
            return;
        }
        skillIcon.Sprite = SpriteResource.Instance.OrNull()?.GetAbilitySprite(skill.SkillName.Replace("(Clone)", ""));
        (txt_SubLv.Value, txt_contentLv1.Value) = ("", "");
        // A boss's skill has no levels that a hero opens: its name and what it does, with no level.
        if (skill.isBoss)
        {
            txt_AbilityName.Value = skill.Title;
            txt_contentLv1.Value = skill.BossText;
            return;
        }
        txt_AbilityName.Value = skill.TitleWithLevel(skill.Title);
        var unlocks = GameConfigManager.configSkillLevel.GetLevelRequire(skill.rarity, skill.IndexSkill);
        if (unlocks.Count == 0 || skill.LevelText(1) is not { } first)
            return;
        txt_contentLv1.Value = first;
        txt_SubLv.Value = Levels(skill, unlocks);
    }

    /// <summary>A signature's skill at a signature level: what it does from the start, then at each milestone.</summary>
    void LoadSignatureData(int heroId, int level)
    {
        if (GameConfigManager.ConfigSignatureItem.GetConfigByid(heroId) is not { } row)
            return;
        signatureBG.SetActive(true);
        skillIcon.RectTransform.Stretch(180f * 0.14f);
        signatureBG.Sprite = SpriteResource.Instance.OrNull()?.GetSignatureRaritySprite(level);
        skillIcon.Sprite = SpriteResource.Instance.OrNull()?.GetSignatureItemSprite(row);
        var reached = level < 0 ? Localization.Get("UI_NOT_UNLOCK") : Localization.Format("UI_+PARAM_UNLOCK", level);
        txt_AbilityName.Value = $"{SignatureSheet.Text(row, "_SKILLNAME")} ({reached})";
        txt_contentLv1.Value = SignatureSheet.Text(row, "_UNLOCK_0");
        var lines = new System.Text.StringBuilder();
        foreach (var milestone in row.Milestones)
        {
            var text = SignatureSheet.Text(row, "_UNLOCK_" + milestone.ToString(CultureInfo.InvariantCulture));
            var at = Localization.Format("UI_+PARAM_UNLOCK", milestone);
            lines.Append(
                level < milestone
                    ? $"<color=#f24337>[{at}]</color> <color=#989898>{text}</color>\n"
                    : $"<color=#3bf0ff>[{at}] {text}\n"
            );
        }
        txt_SubLv.Value = lines.ToString();
    }

    /// <summary>An awakened hero's passive skill, which only one hero on a team can bring.</summary>
    void LoadAwakenData(int heroId)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } row)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "configHero heroId {0} null", heroId));
            return;
        }
        skillIcon.Sprite = SpriteResource.Instance.OrNull()?.GetAbilitySprite(row.awakenSkill);
        txt_AbilityName.Value =
            Localization.Get(UIHeroSkillComp.NameTerm(row.awakenSkill)) + "\n" + Localization.Get("UI_PASSIVE_SKILL");
        txt_contentLv1.Value = Localization.Get("UI_" + row.awakenSkill + "_DESC");
        txt_SubLv.Value = Localization.Get("UI_AWAKEN_SKILL_ONLY_1_HERO");
    }

    /// <summary>
    /// One line for each level after the first: reached, current in cyan, or still to come in grey with the hero level
    /// that opens it in red.
    /// </summary>
    static string Levels(UIDataSkill skill, IReadOnlyList<int> unlocks)
    {
        var current = skill.CurrentSkillLevel;
        var lines = new System.Text.StringBuilder();
        for (var index = 1; index < unlocks.Count; index++)
        {
            var level = index + 1;
            if (skill.LevelText(level) is not { } text)
                continue;
            var tail =
                index < current
                    ? "\n"
                    : $" <color=#f24337> {Localization.Format("UI_UNLOCK_AT_LEVEL", unlocks[index])} </color> \n";
            var line = $"{Localization.Get("UI_LEVEL")} {level}: {text}{tail}";
            lines.Append(
                level < current ? line
                : level == current ? $"<color=#3bf0ff>{line}</color>"
                : $"<color=#989898>{line}</color>"
            );
        }
        return lines.ToString();
    }

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Row(
                    Ui.Stack(Ui.Image(out signatureBG).Name("signatureBG").Hidden(), Ui.Image(out skillIcon).Stretch())
                        .Size(180f),
                    Ui.Text(out txt_AbilityName, Lettering.Heading).Tint(Palette.Gold).Align(Anchor.Left).Grow()
                )
                .Gap(28f),
            Skin.Paper(Skin.Body(out txt_contentLv1).Align(Anchor.Left)),
            Skin.Caption(out txt_SubLv).Align(Anchor.Left).Name("levels")
        );
}
