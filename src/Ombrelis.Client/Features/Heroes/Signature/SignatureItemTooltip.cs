namespace Ombrelis.Features.HeroScreens;

/// <summary>A small bubble that names a signature item.</summary>
public sealed class SignatureItemTooltip : View
{
    /// <summary>The words that stand in the description until its term is read.</summary>
    const string DescriptionPlaceholder = "Description";

    const string DescriptionTerm = "UI_SIGNATURE_TOOLTIP_DESC";

    Text txtName = null!;
    Text txtDesc = null!;
    Image imgSkill = null!;

    public void Setup(ConfigSignatureItemRecord config)
    {
        txtName.Value = config.signatureName;
        txtDesc.Value = DescriptionPlaceholder;
        // The description is the view's own, in the player's language; the placeholder never outlives it.
        txtDesc.Term = DescriptionTerm;
    }

    protected override Node Layout() =>
        Skin.Bubble(
                Ui.Row(
                        Skin.Well(Skin.Icon("sparkle", 72f).Bind(out imgSkill)),
                        Ui.Column(
                                Skin.Label(out txtName).Tint(Palette.Gold).Align(Anchor.Left),
                                Skin.Caption(DescriptionTerm).Bind(out txtDesc).Align(Anchor.Left)
                            )
                            .Gap(6f)
                            .Grow()
                    )
                    .Gap(20f)
            )
            .Width(700f)
            .Name(nameof(SignatureItemTooltip));
}
