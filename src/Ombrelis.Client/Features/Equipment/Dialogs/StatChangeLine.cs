namespace Ombrelis.Features.Equipment;

/// <summary>
/// A stat now and, after an arrow, as it will be: an artifact's at its next star, a gear piece's with the chosen
/// materials.
/// </summary>
public abstract class StatChangeLine : View
{
    static readonly TextStyle nameStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Left };
    static readonly TextStyle valueStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Right };

    Text LabelStatsName = null!;
    Text TxtCurValue = null!;
    SceneObject ImgNextIcon = null!;
    Text TxtNextValue = null!;

    /// <summary>Shows the stat; without a value to come, the arrow and that value are hidden.</summary>
    protected void ShowLine(string term, string current, string? next)
    {
        LabelStatsName.Value = Localization.Get(term);
        TxtCurValue.Value = current;
        ImgNextIcon.SetActive(next is not null);
        TxtNextValue.SetActive(next is not null);
        TxtNextValue.Value = next ?? "";
    }

    /// <summary>The line swells once, as its artifact or piece takes its new star.</summary>
    public void Celebrate()
    {
        animator.Enabled = true;
        animator.Play("PopupGearEnhance_StatsLine");
    }

    /// <summary>Switches the swell off, as the dialog is left.</summary>
    public void StopCelebrating() => animator.Enabled = false;

    Animator animator = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out LabelStatsName, nameStyle).Grow(),
                Ui.Text(out TxtCurValue, valueStyle).Width(150f),
                Ui.Image(Skin.Glyph("next")).Size(40f).Tint(Palette.Good).Bind(out ImgNextIcon),
                Ui.Text(out TxtNextValue, valueStyle with { Color = Palette.Good }).Width(150f)
            )
            .Gap(14f)
            .Height(54f)
            .With(out animator, graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/StatsLine"));
}
