namespace Ombrelis.Features.Pets;

/// <summary>A row of six stars, one for each level of an attribute.</summary>
public static class PetStars
{
    public static readonly Color On = Palette.Gold;
    public static readonly Color Off = Color.Rgb(0x4a4380);

    public static Node Row(out RowList<Image> stars, float size = 44f) =>
        Ui.Row().Gap(2f).Rows(out stars, Ui.Image(Skin.Glyph("star")).Size(size));

    public static void Show(RowList<Image> stars, int lit) =>
        stars.Show(Enumerable.Range(0, ConfigPet.MAX_LEVEL_BUFF), (star, i) => star.Color = i < lit ? On : Off);
}
