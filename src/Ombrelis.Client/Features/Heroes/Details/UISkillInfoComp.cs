using System.Globalization;
using System.Text;

namespace Ombrelis.Features.HeroScreens;

/// <summary>A skill's or a signature's name and texts, written inline where a screen explains skills itself.</summary>
public sealed class UISkillInfoComp : View
{
    public Text txt_AbilityName = null!;
    public Text txt_contentLv1 = null!;
    public Text txt_SubLv = null!;

    /// <summary>The skill's name at its level, what it does, and what each later level adds.</summary>
    public void LoadSkillData(UIDataSkill dataSkill)
    {
        (txt_contentLv1.Value, txt_SubLv.Value) = ("", "");
        txt_AbilityName.Value = dataSkill.TitleWithLevel(dataSkill.Title);
        var unlocks = GameConfigManager.configSkillLevel.GetLevelRequire(dataSkill.rarity, dataSkill.IndexSkill);
        if (unlocks.Count == 0 || dataSkill.LevelText(1) is not { } first)
            return;
        txt_contentLv1.Value = first;
        var later = new StringBuilder();
        for (var step = 2; step <= unlocks.Count; step++)
            if (dataSkill.LevelText(step) is { } text)
                later
                    .Append(Localization.Get("UI_LEVEL"))
                    .Append(' ')
                    .Append(step)
                    .Append(": ")
                    .Append(text)
                    .Append('\n');
        txt_SubLv.Value = later.ToString();
    }

    /// <summary>The hero's signature at its top level with every milestone, or a lock for a hero that has none.</summary>
    public void LoadSignatureData(int heroId, bool isLockingSignature)
    {
        var row = GameConfigManager.ConfigSignatureItem.GetConfigByid(heroId);
        if (isLockingSignature || row is null)
        {
            var owner = row?.heroName ?? GameConfigManager.configHero.GetConfigRecordById(heroId)?.name ?? "";
            txt_AbilityName.Value = Localization.Get("UI_SIGNATURE_EXCLUSIVE_TO") + " " + owner;
            txt_contentLv1.Value = Localization.Get("UI_SIG_FEATURE_UNDER_DEVELOPMENT");
            txt_SubLv.Value = "";
            return;
        }
        var top = Localization.Format("UI_+PARAM_UNLOCK", ((int)row.maxLevel).ToString(CultureInfo.InvariantCulture));
        txt_AbilityName.Value = $"{SignatureSheet.Text(row, "_SKILLNAME")} ({top})";
        txt_contentLv1.Value = SignatureSheet.Text(row, "_UNLOCK_0");
        var milestones = new StringBuilder();
        foreach (var milestone in row.Milestones)
        {
            var label = Localization.Format("UI_+PARAM_UNLOCK", milestone.ToString(CultureInfo.InvariantCulture));
            var text = SignatureSheet.Text(row, "_UNLOCK_" + milestone.ToString(CultureInfo.InvariantCulture));
            milestones.Append($"<color=#B5FFCE>[{label}]</color> {text}\n");
        }
        txt_SubLv.Value = milestones.ToString();
    }

    // Below the name, the texts scroll within what the holder gives them: a signature's milestones run long.
    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out txt_AbilityName, Lettering.PaperHeading).Align(Anchor.Left).Height(56f),
                Ui.Scroll(
                        Ui.Column(
                                Skin.Body(out txt_contentLv1).Align(Anchor.TopLeft),
                                Ui.Text(out txt_SubLv, Lettering.Body with { Size = 34f }).Align(Anchor.TopLeft)
                            )
                            .Gap(8f)
                    )
                    .Name("SkillTexts")
                    .Grow()
            )
            .Gap(8f);
}
