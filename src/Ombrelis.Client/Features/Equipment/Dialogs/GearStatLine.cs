namespace Ombrelis.Features.Equipment;

/// <summary>A stat of the enhance dialog: its value now and, after an arrow, the value the chosen materials give.</summary>
public sealed class GearStatLine : View
{
    static readonly TextStyle nameStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Left };
    static readonly TextStyle valueStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Right };

    Text LabelStatsName = null!;
    Text TxtCurValue = null!;
    SceneObject ImgNextIcon = null!;
    Text TxtNextValue = null!;

    public void Show(string term, float current, float next, string suffix = "")
    {
        LabelStatsName.Value = Localization.Get(term);
        TxtCurValue.Value = GearStats.Number(current) + suffix;
        ImgNextIcon.SetActive(next > 0);
        TxtNextValue.SetActive(next > 0);
        TxtNextValue.Value = next > 0 ? GearStats.Number(next) + suffix : "";
    }

    /// <summary>The line swells once, as the piece takes its new star.</summary>
    public void Celebrate()
    {
        var line = SceneObject.GetComponent<RectTransform>()!;
        new Sequence(this).Append(line.TweenScale(1.12f, 0.15f)).Append(line.TweenScale(1f, 0.2f));
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out LabelStatsName, nameStyle).Grow(),
                Ui.Text(out TxtCurValue, valueStyle).Width(150f),
                Ui.Image(Skin.Glyph("next")).Size(40f).Tint(Palette.Good).Bind(out ImgNextIcon),
                Ui.Text(out TxtNextValue, valueStyle with { Color = Palette.Good }).Width(150f)
            )
            .Gap(14f)
            .Height(54f);
}
