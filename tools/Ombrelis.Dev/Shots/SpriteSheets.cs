/*
 * Makes one shot for each folder of sprites, so that every picture can be looked over at once.
 * Shots reads the folders from disk and wraps each in a Sheet, which loads its sprites only when
 * Build is called. Build then picks the number of columns, cuts the list into rows, and has Cell
 * scale each sprite to its square with the name beneath.
 */
namespace Ombrelis.Dev.Shots;

/// <summary>A contact sheet of each folder of sprites, with their names. Best drawn at 1080x1920.</summary>
sealed class SpriteSheets : IShotFamily
{
    /// <summary>
    /// Serves twice: as the folder below ContentFolder.Root and as the first part of the resource
    /// path given to Load, so both must keep the same name.
    /// </summary>
    const string Root = "Sprites";

    public IEnumerable<Shot> Shots =>
        Directory
            .GetDirectories(Path.Combine(ContentFolder.Root, Root))
            .Order(StringComparer.Ordinal)
            .Select(folder => new Sheet(Path.GetFileName(folder)));

    sealed class Sheet(string folder) : Shot
    {
        /// <summary>
        /// The 1080x1920 picture less the sheet's padding of 10 on both sides.
        /// </summary>
        const float Width = 1060f;
        const float Height = 1900f;
        const float CaptionHeight = 32f;
        const int FewestColumns = 6;

        static readonly PlateStyle backdrop = new(Color.Rgb(0x3a3370), Color.Rgb(0x221c47));
        static readonly TextStyle caption = new(13f, Color.White, FontWeight.SemiBold);

        public override string Name => $"sprites-{folder.ToLowerInvariant()}";

        protected override bool ShowsEverySprite => true;

        public override void Build()
        {
            var sprites = Load($"{Root}/{folder}");
            var columns = FewestColumns;
            // Finds the fewest columns whose rows fit the height. With 100 sprites, 8 columns need
            // 13 rows of 164.5, or 2138.5, which is too tall; 9 need 12 rows of about 149.8, or
            // 1797, which fits. The cast to float keeps a partly filled last row in the count.
            while (Math.Ceiling((float)sprites.Count / columns) * (Width / columns + CaptionHeight) > Height)
                columns++;
            var rows = Ui.Each(sprites.Chunk(columns), row => Ui.Row(Ui.Each(row, one => Cell(one, Width / columns))));
            Ui.Canvas("Sheet", 0, Ui.Plate(backdrop), Ui.Column(rows).Padding(10f)).Build();
        }

        /// <summary>
        /// OfType drops whatever loads as null or as something other than a sprite. Only the .svg
        /// files are sorted; the asset paths follow in the order they come.
        /// </summary>
        static List<Sprite> Load(string path) =>
            [
                .. Resources
                    .FilesUnder(path, ".svg")
                    .Select(file => file.Key)
                    .Order(StringComparer.Ordinal)
                    .Concat(Resources.AssetPaths(path))
                    .Select(Resources.Load<Sprite>)
                    .OfType<Sprite>(),
            ];

        static Node Cell(Sprite sprite, float side)
        {
            // Fits the longer side to the cell less 10 and keeps the proportions: in a cell of
            // 110, a 200x100 sprite becomes 100x50.
            var size = sprite.Size * (side - 10f) / MathF.Max(sprite.Size.X, sprite.Size.Y);
            return Ui.Column(
                    Ui.Stack(Ui.Image(sprite).Size(size.X, size.Y)).Height(side),
                    Ui.Text(sprite.Name.Replace('_', ' '), caption).Height(CaptionHeight)
                )
                .Width(side);
        }
    }
}
