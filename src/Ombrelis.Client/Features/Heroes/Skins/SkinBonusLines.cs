namespace Ombrelis.Features.HeroScreens;

/// <summary>The bonuses a skin gives, a line each under a title; the hero's own look gives none.</summary>
public static class SkinBonusLines
{
    public const string KeyColour = "#FFFFFF";
    public const string ValueColour = "#00FF3C";

    public static void Show(ConfigHeroSkinRecord skin, Text title, RowList<Text> lines)
    {
        if (skin.id == 0)
        {
            title.Value = Localization.Get("UI_NO_SKIN_STAT_BONUS");
            lines.Show(Array.Empty<string>(), static (_, _) => { });
            return;
        }
        title.Value = Localization.Get("UI_SKIN_BONUS");
        lines.Show(
            skin.GetBonusStatsForDisplay(KeyColour, ValueColour),
            static (line, text) => line.Value = text.TrimEnd('\n')
        );
    }

    /// <summary>The title and its lines, as both skin screens lay them out.</summary>
    public static Node Layout(out Text title, out RowList<Text> lines) =>
        Ui.Column(
                Ui.Text(out title, Lettering.Label).Tint(Palette.Gold),
                Ui.Column().Gap(4f).Rows(out lines, Ui.Text("", Lettering.Body).Align(Anchor.Left))
            )
            .Gap(10f)
            .Name("skinBonusStatContainer");
}
