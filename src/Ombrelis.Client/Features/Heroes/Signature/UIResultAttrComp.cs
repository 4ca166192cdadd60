/*
 * Shows a stat's label on the left and its value in green on the right, one row for each stat in
 * PopupSignatureResult. LoadUI takes the value as a fraction and SignatureSheet.Percent turns it
 * into text, so 0.125 reads 12.5%.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>One stat of a signature's new level.</summary>
public sealed class UIResultAttrComp : View
{
    static readonly TextStyle nameStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Left };
    static readonly TextStyle valueStyle = Lettering.Body with
    {
        Size = 34f,
        Alignment = Anchor.Right,
        Color = GameColorUtils.GetColorByStringHex(SignatureSheet.hexColorGreen),
    };

    Text txtAttr = null!;
    Text txtStat = null!;

    public void LoadUI(string label, float value)
    {
        txtAttr.Value = label;
        txtStat.Value = SignatureSheet.Percent(value);
    }

    protected override Node Layout() =>
        Ui.Row(Ui.Text(out txtAttr, nameStyle).Grow(), Ui.Text(out txtStat, valueStyle).Width(200f)).Height(50f);
}
