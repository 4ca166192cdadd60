namespace Ombrelis.Features.Equipment;

/// <summary>
/// One effect line: an artifact's effect, bright with a check once its star is reached, or a rune's stat or skill
/// line, whose mark is the race, class or hero the stat is for.
/// </summary>
public sealed class ArtifactEffectDetailComp : View
{
    static readonly TextStyle style = Lettering.Body with { Size = 32f, Alignment = Anchor.Left };

    Text TxtEffect = null!;
    Image ActiveTs = null!;

    /// <summary>Off, then on.</summary>
    public Color[] TxtColors = [Palette.PaperText with { A = 0.55f }, Palette.PaperText];

    /// <summary>Set before the layout: the mark is a picture that code gives, rather than the check.</summary>
    public bool PictureMark { get; init; }

    /// <summary>A new line, kept in <paramref name="lines"/> in the order of the layout.</summary>
    public static Node Into(List<ArtifactEffectDetailComp> lines, bool pictureMark = false)
    {
        ArtifactEffectDetailComp line = new() { PictureMark = pictureMark };
        lines.Add(line);
        return Ui.View(line);
    }

    public void SetUpData(string text, bool active)
    {
        TxtEffect.Value = text;
        ActiveTs.SceneObject.SetActive(active);
        TxtEffect.Color = TxtColors[active ? 1 : 0];
    }

    public void RuneItemInfoSetUpData(string text, Sprite? picture, bool active)
    {
        TxtEffect.Value = text;
        if (ActiveTs.IsAlive())
        {
            ActiveTs.Sprite = picture;
            ActiveTs.Grey = !active;
        }
        TxtEffect.Color = TxtColors[active ? 1 : 0];
    }

    protected override Node Layout() =>
        Ui.Row(
                PictureMark
                    ? Ui.Image(out ActiveTs).Size(56f)
                    : Ui.Stack(Ui.Image(out ActiveTs, Skin.Glyph("check")).Size(44f).Tint(Palette.Good)).Size(48f),
                Ui.Text(out TxtEffect, style).Grow()
            )
            .Gap(12f);
}
