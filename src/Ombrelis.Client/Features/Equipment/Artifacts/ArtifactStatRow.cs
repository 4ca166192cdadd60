namespace Ombrelis.Features.Equipment;

/// <summary>A stat of the artifact now and, after an arrow, at its next star.</summary>
public sealed class ArtifactStatRow : View
{
    static readonly TextStyle nameStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Left };
    static readonly TextStyle valueStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Right };

    Text LabelStatsName = null!;
    Text TxtCurValue = null!;
    Text TxtNextValue = null!;

    public void Show(string term, string current, string next)
    {
        LabelStatsName.Value = Localization.Get(term);
        TxtCurValue.Value = current;
        TxtNextValue.Value = next;
    }

    /// <summary>The line swells once, as the artifact takes its new star.</summary>
    public void Celebrate()
    {
        var line = SceneObject.GetComponent<RectTransform>()!;
        new Sequence(this).Append(line.TweenScale(1.12f, 0.15f)).Append(line.TweenScale(1f, 0.2f));
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out LabelStatsName, nameStyle).Grow(),
                Ui.Text(out TxtCurValue, valueStyle).Width(150f),
                Ui.Image(Skin.Glyph("next")).Size(40f).Tint(Palette.Good),
                Ui.Text(out TxtNextValue, valueStyle with { Color = Palette.Good }).Width(150f)
            )
            .Gap(14f)
            .Height(54f);
}
