/*
 * Shows a label, the old value, an arrow and the new value in one row of the enhance dialog.
 * LoadUI passes both values through Format with the same flag, so the two sides of the arrow share
 * one notation.
 */
using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>One stat of the enhancement: its value now and, after an arrow, its value one level on.</summary>
public sealed class UISIgnatureEnhanceComp : View
{
    static readonly TextStyle nameStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Left };
    static readonly TextStyle valueStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Right };

    Text txtName = null!;
    Text txtOldStat = null!;
    Text txtNewStat = null!;

    public void LoadUI(string label, float oldValue, float newValue, bool usePrefix)
    {
        txtName.Value = label;
        txtOldStat.Value = Format(oldValue, usePrefix);
        txtNewStat.Value = Format(newValue, usePrefix);
    }

    /// <summary>
    /// Despite its name, usePrefix scales the value by 100 and adds a percent sign after it: 0.125
    /// becomes "12.5%". Without it the number stands as it is, so level 5 reads "5". At most two
    /// decimals are kept, with a point in every language.
    /// </summary>
    static string Format(float value, bool usePrefix) =>
        usePrefix
            ? string.Format(CultureInfo.InvariantCulture, "{0:0.##}%", value * 100f)
            : string.Format(CultureInfo.InvariantCulture, "{0:0.##}", value);

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txtName, nameStyle).Grow(),
                Ui.Text(out txtOldStat, valueStyle).Width(150f),
                Ui.Image(Skin.Glyph("next")).Size(40f).Tint(Palette.Good),
                Ui.Text(
                        out txtNewStat,
                        valueStyle with
                        {
                            Color = GameColorUtils.GetColorByStringHex(SignatureSheet.hexColorGreen),
                        }
                    )
                    .Width(150f)
            )
            .Gap(14f)
            .Height(52f);
}
