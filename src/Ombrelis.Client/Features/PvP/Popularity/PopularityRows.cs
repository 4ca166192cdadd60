/*
 * Builds the rows of the popularity ranking and of its level drop-down. Each view's Layout fills
 * its fields through out parameters, so a row can take its sprites and texts only once its layout
 * has been built. PopupPopularity then sets them for each entry, and a team row is filled in two
 * steps, because its heroes are a nested list of cells. The hero and team rows both end in the
 * usage column that PopularityRows makes.
 */
namespace Ombrelis.Features.PvP;

/// <summary>One hero of the popularity ranking: place, portrait, name, title, race and usage.</summary>
public sealed class PopularHeroRow : View
{
    public Image imgPlace = null!;
    public Text txtPlace = null!;
    public Image imgPortrait = null!;
    public Image imgRace = null!;
    public Text txtName = null!;
    public Text txtTitle = null!;
    public Text txtUsage = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(Ui.Image(out imgPlace).Size(110f), Ui.Text(out txtPlace, Lettering.Label).FontSize(40f))
                    .Size(110f),
                Ui.Stack(Ui.Plate(Plates.Well.Round()), Ui.Image(out imgPortrait).Stretch(6f)).Size(130f),
                Ui.Column(
                        Ui.Row(
                                Ui.Image(out imgRace).Size(52f),
                                Ui.Text(out txtName, Lettering.Label).FontSize(38f).NoWrap()
                            )
                            .Gap(10f),
                        Ui.Text(out txtTitle, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Grow(),
                PopularityRows.Usage(out txtUsage)
            )
            .Gap(20f)
            .Padding(new(18f, 14f, 26f, 14f))
            .Background(Plates.Card);
}

/// <summary>One line-up of the popularity ranking: place, its heroes, its pet and usage.</summary>
public sealed class PopularTeamRow : View
{
    public Image imgPlace = null!;
    public Text txtPlace = null!;
    /// <summary>
    /// One cell for each hero left in the entry's name once the pet is taken out, so the number of
    /// cells follows the data.
    /// </summary>
    public RowList<PopularHeroCell> heroes = null!;
    /// <summary>
    /// The pet's whole frame, plate and picture together. It is switched off for a line-up without
    /// a pet, so that no empty well is left in the row.
    /// </summary>
    public SceneObject petHolder = null!;
    public Image imgPet = null!;
    public Text txtUsage = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(Ui.Image(out imgPlace).Size(100f), Ui.Text(out txtPlace, Lettering.Label).FontSize(38f))
                    .Size(100f),
                Ui.Row().Gap(8f).Rows(out heroes).Grow(),
                Ui.Stack(Ui.Plate(Plates.Well.Round()), Ui.Image(out imgPet).Size(96f)).Size(104f).Bind(out petHolder),
                PopularityRows.Usage(out txtUsage)
            )
            .Gap(16f)
            .Padding(new(16f, 14f, 22f, 14f))
            .Background(Plates.Card);
}

/// <summary>A hero of a line-up: its portrait and race.</summary>
public sealed class PopularHeroCell : View
{
    public Image imgAvatar = null!;
    public Image imgRace = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Well.Round()),
                Ui.Image(out imgAvatar).Stretch(4f),
                Ui.Image(out imgRace).Size(40f).At(Anchor.TopLeft, -4f, 4f)
            )
            .Size(104f);
}

/// <summary>A level band to choose from the drop-down.</summary>
public sealed class LevelBandRow : View
{
    public Text txtBand = null!;
    /// <summary>
    /// Read at the click and not when the layout is built, so the popup can set or replace it
    /// afterwards. A click does nothing while it is null.
    /// </summary>
    public Action? chosen;

    protected override Node Layout() =>
        Ui.Stack(Ui.Plate(Plates.Card with { Radius = 22f }), Ui.Text(out txtBand, Lettering.Label).FontSize(34f))
            .Height(96f)
            .OnClick(() => chosen?.Invoke());
}

/// <summary>
/// Keeps the usage column in one place: the fixed width of 170 gives the figures of both kinds of
/// row the same room, whatever their number of digits.
/// </summary>
static class PopularityRows
{
    public static Node Usage(out Text usage) =>
        Ui.Column(
                Ui.Text(out usage, Lettering.Label).FontSize(40f).Tint(Palette.Gold).NoWrap(),
                Skin.Caption("UI_POPULARITY_USAGE").FontSize(28f)
            )
            .Align(Anchor.Center)
            .Width(170f);
}
