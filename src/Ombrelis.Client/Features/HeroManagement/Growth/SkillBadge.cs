namespace Ombrelis.Features.HeroManagement;

/// <summary>A skill's icon with its level, as the growth dialogs show a skill that changed.</summary>
public sealed class SkillBadge : View
{
    Image icon = null!;
    Text level = null!;

    public void Show(Sprite? sprite, int skillLevel)
    {
        icon.Sprite = sprite;
        level.Value = Localization.Format("UI_LEVEL_SHORT", skillLevel);
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Plate(Plates.Well, Ui.Image(out icon).Stretch(10f)).Size(150f),
                Ui.Plate(Plates.Gold.Round(), Skin.Small(out level).Tint(Palette.PaperText)).Padding(18f, 2f)
            )
            .Gap(-16f);
}
