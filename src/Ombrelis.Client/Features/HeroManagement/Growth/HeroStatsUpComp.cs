/*
 * Shows one row of an ascend preview: the stat's name, the value held now, an arrow and the value
 * to come. Layout creates the three texts, so LoadStat needs the row to be laid out first.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>One stat before and after a hero grows.</summary>
public sealed class HeroStatsUpComp : View
{
    static readonly TextStyle nameStyle = Lettering.Label with { Size = 34f, Alignment = Anchor.Left };
    static readonly TextStyle oldStyle = Lettering.Label with
    {
        Size = 34f,
        Alignment = Anchor.Right,
        Color = Palette.Muted,
    };
    static readonly TextStyle newStyle = Lettering.Label with
    {
        Size = 36f,
        Alignment = Anchor.Left,
        Color = Palette.Good,
    };

    public Text txt_name = null!;
    public Text txt_stat = null!;
    public Text txt_stat_old = null!;

    /// <summary>
    /// The cast to long picks the overload below; without it the call would bind to this method
    /// again and recurse without end.
    /// </summary>
    public void LoadStat(string name, int value, int oldValue) => LoadStat(name, (long)value, oldValue);

    /// <summary>
    /// The new value comes first here, although the row draws the old one to its left.
    /// </summary>
    public void LoadStat(string name, long value, long oldValue)
    {
        txt_name.Value = name;
        txt_stat.Value = $"{value}";
        txt_stat_old.Value = $"{oldValue}";
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txt_name, nameStyle).Grow(),
                Ui.Text(out txt_stat_old, oldStyle).Width(190f),
                Ui.Stack(Ui.Image(Skin.Glyph("next")).Size(40f).Tint(Palette.Gold)).Size(40f),
                Ui.Text(out txt_stat, newStyle).Width(190f)
            )
            .Gap(12f)
            .Height(58f)
            .Padding(18f, 0f);
}
