using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>What a skill does, and at which hero levels it grows.</summary>
public sealed class PopupSkillInfo : UIDialog
{
    UIDataSkill? DataSkill;
    Image skillIcon = null!;
    Text txt_AbilityName = null!;
    Text txt_contentLv1 = null!;
    Text txt_SubLv = null!;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        DataSkill = Parameter as UIDataSkill;
        if (DataSkill is { } skill)
            Setup(skill);
    }

    void Setup(UIDataSkill skill)
    {
        var row = GameConfigManager.configHero.GetConfigRecordById(skill.heroID);
        skillIcon.Sprite = row is null ? null : UIHeroSkillComp.IconOf(row, skill.SkillName.Replace("(Clone)", ""));
        var level = Math.Max(skill.CurrentSkillLevel, 0).ToString(CultureInfo.InvariantCulture);
        txt_AbilityName.Value =
            $"{Localization.Get(UIHeroSkillComp.NameTerm(skill.SkillName))} ({Localization.Get("UI_LEVEL")} {level})";
        // A skill without a description says nothing rather than show its key.
        txt_contentLv1.Value = Localization.Find("Ability/" + skill.Key) ?? "";
        txt_SubLv.Value = Milestones(skill);
    }

    /// <summary>One line for each level of the skill: reached, current, or still to come at a hero level.</summary>
    static string Milestones(UIDataSkill skill)
    {
        var unlocks = GameConfigManager.configSkillLevel.GetLevelRequire(skill.rarity, skill.IndexSkill);
        var lines = new System.Text.StringBuilder();
        for (var index = 0; index < unlocks.Count; index++)
        {
            var level = index + 1;
            var name = $"{Localization.Get("UI_LEVEL")} {level}: ";
            var unlock = Localization.Format("UI_UNLOCK_AT_LEVEL", unlocks[index]);
            // Levels still to come say in red what opens them.
            var line =
                level < skill.CurrentSkillLevel ? $"<color=#fff2c5>{name}{unlock}</color>"
                : level == skill.CurrentSkillLevel ? $"<color=#3bf0ff>{name}{unlock}</color>"
                : $"<color=#989898>{name}</color><color=#f24337>{unlock}</color>";
            lines.Append(line).Append('\n');
        }
        return lines.ToString().TrimEnd('\n');
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_SKILL_INFO",
            CloseDialog,
            Ui.Row(
                    Ui.Image(out skillIcon).Size(180f),
                    Ui.Text(out txt_AbilityName, Lettering.Heading).Tint(Palette.Gold).Align(Anchor.Left).Grow()
                )
                .Gap(28f),
            Skin.Paper(Skin.Body(out txt_contentLv1).Align(Anchor.Left)),
            Skin.Caption(out txt_SubLv).Align(Anchor.Left)
        );
}
