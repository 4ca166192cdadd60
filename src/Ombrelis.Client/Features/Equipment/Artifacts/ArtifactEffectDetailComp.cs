namespace Ombrelis.Features.Equipment;

/// <summary>One effect of an artifact, bright with a mark when its star has been reached.</summary>
public sealed class ArtifactEffectDetailComp : View
{
    static readonly TextStyle style = Lettering.Body with { Size = 32f, Alignment = Anchor.Left };

    Text TxtEffect = null!;
    Image ActiveTs = null!;

    /// <summary>Off, then on.</summary>
    public Color[] TxtColors = [Palette.PaperText with { A = 0.55f }, Palette.PaperText];

    public void SetUpData(string text, bool active)
    {
        TxtEffect.Value = text;
        ActiveTs.SceneObject.SetActive(active);
        TxtEffect.Color = TxtColors[active ? 1 : 0];
    }

    public void RuneItemInfoSetUpData(string text, Sprite? picture, bool active)
    {
        TxtEffect.Value = text;
        ActiveTs.SceneObject.SetActive(true);
        ActiveTs.Sprite = picture;
        ActiveTs.Grey = !active;
        TxtEffect.Color = TxtColors[active ? 1 : 0];
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(Ui.Image(out ActiveTs, Skin.Glyph("check")).Size(44f).Tint(Palette.Good)).Size(48f),
                Ui.Text(out TxtEffect, style).Grow()
            )
            .Gap(12f);
}
