namespace Ombrelis.Features.Runes;

/// <summary>A stat that runes add: its name on the left, the amount on the right.</summary>
public sealed class RuneStatRow : View
{
    static readonly TextStyle nameStyle = Lettering.Body with { Size = 32f, Alignment = Anchor.Left };
    static readonly TextStyle valueStyle = Lettering.Body with { Size = 32f, Alignment = Anchor.Right };

    Text txt_stat = null!;
    Text txt_num = null!;

    public void Show(string name, string value)
    {
        txt_stat.Value = name;
        txt_num.Value = value;
    }

    protected override Node Layout() =>
        Ui.Row(Ui.Text(out txt_stat, nameStyle).Grow(), Ui.Text(out txt_num, valueStyle)).Gap(12f).Height(48f);
}
