namespace Ombrelis.Features.Campaign;

/// <summary>A chapter's picture from the world map, with its name on a ribbon across the foot.</summary>
static class ChapterBanner
{
    public static Node Layout(out Image picture, out Text name) =>
        Ui.Stack(
                Ui.Image(out picture),
                Skin.Ribbon(Ui.Text(out name, Lettering.Label)).Width(620f).At(Anchor.Bottom, 0f, -30f)
            )
            .Size(820f, 342f);

    public static void Show(Image picture, Text name, int chapter)
    {
        name.Value = Localization.Get($"World Map/UI_CHAPTER_{chapter}_NAME");
        picture.Sprite = Resources.Load<Sprite>(
            $"Sprites/WorldMap/{GameConfigManager.ConfigWorldMap.GetConfigByChapter(chapter)?.imgName}"
        );
    }
}
