using System.Globalization;
using QUV.Rune;

namespace Ombrelis.Features.Runes;

/// <summary>A rune in one line: its picture, what it does and, when it counts, its points.</summary>
public sealed class UIRuneTextComp : View
{
    Text txtDesc = null!;
    Text txtPoint = null!;
    Image imgIcon = null!;

    public void LoadUI(ConfigRuneRecord rune, int point)
    {
        if (RuneDatabase.GetRuneById(rune.id) is not { } data)
        {
            Log.Error("RuneData null");
            return;
        }
        txtDesc.Value = RuneTexts.Describe(rune, data);
        txtPoint.Value = point >= 1 ? point.ToString(CultureInfo.InvariantCulture) : "";
        imgIcon.Sprite = SpriteResource.Instance.GetSprite(rune.icon);
    }

    /// <summary>What a rune does, with its numbers; empty for a rune without data.</summary>
    public static string GetRuneDes(ConfigRuneRecord rune) =>
        RuneDatabase.GetRuneById(rune.id) is { } data ? RuneTexts.Describe(rune, data) : "";

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out imgIcon).Size(72f),
                Ui.Text(out txtDesc, Lettering.Small with { Wraps = true }).FontSize(30f).Align(Anchor.Left).Grow(),
                Ui.Text(out txtPoint, Lettering.Label).FontSize(34f).Tint(Palette.Gold).Width(70f)
            )
            .Gap(14f)
            .Padding(14f, 8f)
            .Background(Plates.Well);
}
