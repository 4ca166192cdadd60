/*
 * Paints each chapter's strip as SVG text, without any image library. ChapterPicture picks a
 * region by chapter number and appends layers from back to front: sky, sun, stars, far hills,
 * landmarks, near hills, path and frame. Hills, Path and Landmark each return a finished fragment
 * ending in a newline. A single Random, seeded from the chapter, feeds all of it, so the same
 * chapter gives the same text, which Sheet.IsCurrent relies on when it compares with the file.
 * Adding, removing or reordering a random call changes everything drawn after it.
 */
using System.Text;

namespace Ombrelis.Dev.Tables;

// A painted strip of land for each chapter: its region's sky and ground, and that region's landmarks laid out anew.
sealed partial class CampaignRecipe
{
    /// <summary>
    /// Sun, hills, landmarks and path also use plain coordinates chosen for 960x400, so a new size
    /// means revising those too.
    /// </summary>
    const int PictureWidth = 960;
    const int PictureHeight = 400;
    const string Outline = "#1b1530";

    /// <summary>
    /// All are strings passed by position, so two swapped colours still compile. Near and Ground
    /// are the top and bottom of one gradient, which fills the near hills.
    /// </summary>
    sealed record Region(
        string SkyTop,
        string SkyLow,
        string Far,
        string Near,
        string Ground,
        string Glow,
        string Mark
    );

    /// <summary>
    /// The order matters, as chapters walk through it again and again. Each Mark is matched by
    /// Landmark's switch, where "volcano" has no arm of its own and takes the default, as a
    /// misspelt mark would.
    /// </summary>
    static readonly Region[] regions =
    [
        new("#4a3f8c", "#ffb27a", "#6f9a6a", "#5cc36a", "#3f9d52", "#fff1b0", "windmill"),
        new("#261f52", "#5a4aa8", "#2f6b58", "#3f8d5e", "#24563f", "#a6ffe0", "mushroom"),
        new("#2a2550", "#8f7bb8", "#6c6590", "#8d86b8", "#4c4580", "#ffd27a", "tower"),
        new("#5d3f8c", "#ffcf7a", "#e0a560", "#f2c27a", "#c98f58", "#fff6c0", "pyramid"),
        new("#1f2a5a", "#7fd0e8", "#b8c8ea", "#e8f2ff", "#9fb4dc", "#9ff7ee", "peak"),
        new("#2a1530", "#c2453c", "#5a2a3a", "#7a3540", "#3a1a28", "#ffb43c", "volcano"),
    ];

    static Sheet ChapterPicture(int chapter)
    {
        // Chapters count from 1: chapter 1 and chapter 7 both get the windmill, and chapter 32 the
        // mushroom. Chapter 0 would give index -1 and throw.
        var region = regions[(chapter - 1) % regions.Length];
        var random = new Random(chapter * 7919);
        var svg = new StringBuilder();
        // The ids sky, near and glow are referred to by the fills further down. The blank line
        // that ends the literal gives the rect its newline.
        svg.Append(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {PictureWidth} {PictureHeight}">
              <defs>
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="{region.SkyTop}"/><stop offset="1" stop-color="{region.SkyLow}"/></linearGradient>
                <linearGradient id="near" x2="0" y2="1"><stop stop-color="{region.Near}"/><stop offset="1" stop-color="{region.Ground}"/></linearGradient>
                <radialGradient id="glow"><stop stop-color="{region.Glow}" stop-opacity=".9"/><stop offset="1" stop-color="{region.Glow}" stop-opacity="0"/></radialGradient>
              </defs>
              <rect width="{PictureWidth}" height="{PictureHeight}" fill="url(#sky)"/>

            """
        );
        var sunX = 120 + random.Next(720);
        var sunY = 70 + random.Next(60);
        svg.Append($"""  <circle cx="{sunX}" cy="{sunY}" r="110" fill="url(#glow)"/>""").Append('\n');
        svg.Append(
                $"""  <circle cx="{sunX}" cy="{sunY}" r="{26 + random.Next(14)}" fill="{region.Glow}" stroke="{Outline}" stroke-width="5"/>"""
            )
            .Append('\n');
        // Between 6 and 10 stars; chapter 7 gets 8.
        for (var star = 0; star < 6 + chapter % 5; star++)
            svg.Append(
                    $"""  <circle cx="{random.Next(PictureWidth)}" cy="{random.Next(150)}" r="{2 + random.Next(3)}" fill="#fff6c0" opacity=".8"/>"""
                )
                .Append('\n');
        svg.Append(Hills(random, 230, 70, region.Far));
        // Two to four landmarks, standing on the far hills with their feet at 275 to 299. The near
        // hills come next and cover whatever lies below their ridge.
        for (var mark = 0; mark < 2 + chapter % 3; mark++)
            svg.Append(Landmark(region, 80 + random.Next(800), 275 + random.Next(25), 1.0 + random.NextDouble() * 0.6));
        svg.Append(Hills(random, 300, 50, "url(#near)"));
        svg.Append(Path(random, region));
        // Inset by half the stroke's width, so that the whole outline falls inside the picture.
        svg.Append(
            $"""  <rect x="2.5" y="2.5" width="{PictureWidth - 5}" height="{PictureHeight - 5}" rx="36" fill="none" stroke="{Outline}" stroke-width="5"/>"""
        );
        svg.Append("\n</svg>\n");
        // Sheet.Text puts a newline after every line, so the last one is trimmed here; otherwise
        // the file would end in an empty line.
        return new($"Sprites/WorldMap/{PictureName(chapter)}.svg", svg.ToString().TrimEnd('\n').Split('\n'));
    }

    static string Hills(Random random, int top, int swing, string fill)
    {
        var points = new StringBuilder($"M0 {PictureHeight} L0 {top}");
        // Seven arcs of 160, the last ending at 1120, so the slanted line back to the bottom
        // corner stays out of sight. For top 230 and swing 70, y runs from 195 to 264, and each
        // control point lies 35 higher, which makes the ridge bulge upward.
        for (var x = 0; x <= PictureWidth; x += 160)
        {
            var y = top + random.Next(-swing / 2, swing / 2);
            points.Append($" Q{x + 80} {y - swing / 2} {x + 160} {y}");
        }
        points.Append($" L{PictureWidth} {PictureHeight} Z");
        return $"""  <path d="{points}" fill="{fill}" stroke="{Outline}" stroke-width="5" stroke-linejoin="round"/>"""
            + "\n";
    }

    static string Path(Random random, Region region)
    {
        var start = 100 + random.Next(200);
        var end = 660 + random.Next(200);
        // T mirrors the control point, so the bend runs on smoothly to the right edge: from 200 to
        // 700, the control at (450, 300) is mirrored about (700, 340) to (950, 380).
        return $"""  <path d="M{start} {PictureHeight} Q{(start + end) / 2} 300 {end} {PictureHeight - 60} T{PictureWidth} 330" fill="none" stroke="#f6e7c4" stroke-width="14" stroke-linecap="round" stroke-dasharray="22 18" opacity=".8"/>"""
            + "\n";
    }

    static string Landmark(Region region, int x, int y, double scale)
    {
        // Each shape stands on y = 0 and rises into negative y, so the translation sets its foot
        // and scaling leaves the foot in place.
        var shape = region.Mark switch
        {
            "windmill" =>
                $"""<rect x="-22" y="-90" width="44" height="90" fill="#f6e7c4"/><path d="M-30 -90 L0 -120 L30 -90 Z" fill="#b0703c"/><g transform="translate(0 -95)"><rect x="-6" y="-70" width="12" height="140" fill="#d79a5c"/><rect x="-70" y="-6" width="140" height="12" fill="#d79a5c"/></g>""",
            "mushroom" =>
                $"""<rect x="-12" y="-60" width="24" height="60" fill="#f6e7c4"/><path d="M-55 -55 Q0 -125 55 -55 Z" fill="#58b4ff"/><circle cx="-18" cy="-75" r="8" fill="#9ff7ee"/><circle cx="16" cy="-82" r="6" fill="#9ff7ee"/>""",
            "tower" =>
                $"""<path d="M-30 0 L-30 -110 L-18 -110 L-18 -98 L-6 -98 L-6 -110 L6 -110 L6 -98 L18 -98 L18 -125 L30 -125 L30 0 Z" fill="#8d86b8"/><rect x="-10" y="-70" width="20" height="28" rx="10" fill="#ffd27a"/>""",
            "pyramid" =>
                $"""<path d="M-80 0 L0 -110 L80 0 Z" fill="#f7d9a0"/><path d="M0 -110 L80 0 L30 0 Z" fill="#c98f58"/>""",
            "peak" =>
                $"""<path d="M-90 0 L0 -140 L90 0 Z" fill="#9fb4dc"/><path d="M-34 -86 L0 -140 L34 -86 L14 -96 L0 -80 L-14 -96 Z" fill="#ffffff"/>""",
            _ =>
                $"""<path d="M-100 0 L-26 -110 L26 -110 L100 0 Z" fill="#5a2a3a"/><path d="M-26 -110 Q0 -90 26 -110 L14 -94 Q0 -84 -14 -94 Z" fill="#ffb43c"/><circle cx="0" cy="-140" r="18" fill="#ff7a6b" opacity=".8"/>""",
        };
        // The scale needs a decimal point whatever the machine's culture: "1,25" would be read as
        // two factors.
        return FormattableString.Invariant(
                $"""  <g transform="translate({x} {y}) scale({scale:0.00})" stroke="{Outline}" stroke-width="5" stroke-linejoin="round">{shape}</g>"""
            ) + "\n";
    }
}
