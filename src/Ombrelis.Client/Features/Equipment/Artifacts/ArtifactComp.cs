/*
 * Draws one artifact from either of two sources: an owned item, which carries its own stars, or a
 * bare config row, which has none. Both SetUpData methods build an ArtifactModel, and the public
 * properties read through it, so they follow whichever source was loaded last. CanEnhance and the
 * tooltip also use the item and the row kept beside the model. The layout must exist before either
 * method runs, since they write straight into its picture and star row.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>An artifact's picture with its stars, and its name and where it is found when the layout has them.</summary>
public sealed class ArtifactComp : View
{
    public const float Side = 200f;
    public const int Stars = 5;

    /// <summary>
    /// Null until the first load, which is why the properties below fall back to 0, an empty name
    /// or a blank record.
    /// </summary>
    ArtifactModel? _artifactModel;
    ItemInstance? _artifactInstance;
    ConfigArtifactRecord? _configArtifact;
    readonly bool named;
    readonly float side;

    Image IconArtifact = null!;
    RowList<Image> StarIconParent = null!;
    Text? TxtArtifactName;
    Text? TxtArtifactLocation;

    public ArtifactComp()
        : this(false) { }

    public ArtifactComp(bool named, float side = Side) => (this.named, this.side) = (named, side);

    public ArtifactModel? ArtifactModel => _artifactModel;
    public int NumOfStar => _artifactModel?.artifactStar ?? 0;
    /// <summary>
    /// Capped at the top star: 3 stars give 4, and 5 stars still give 5, so reaching the top has to
    /// be tested separately.
    /// </summary>
    public int NextStar => Math.Min(NumOfStar + 1, ArtifactModel.TopStar);
    public string ArtifactName => _artifactModel?.artifactName ?? "";
    public ArtifactDesc ArtifactDesc => _artifactModel?.artifactDesc ?? new();
    public ArtifactAttribute ArtifactAttribute => _artifactModel?.artifactAttribute ?? new();

    public void SetUpDataWithItemInstance(ItemInstance? item)
    {
        // A null item changes nothing: the picture, stars and visibility stay as they were.
        if (item is null)
            return;
        SceneObject.SetActive(true);
        _configArtifact = GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(item.ItemId);
        _artifactModel = new(item);
        _artifactInstance = item;
        IconArtifact.Sprite = _artifactModel.artifactIcon;
        // The name text exists only when the layout was built with named set, so it is null in the
        // compact form.
        if (TxtArtifactName is not null)
            TxtArtifactName.Value = _artifactModel.artifactName;
        SetUpStar(_artifactModel.artifactStar);
    }

    public void SetUpDataWithConfig(ConfigArtifactRecord row)
    {
        _artifactModel = new(row);
        _configArtifact = row;
        IconArtifact.Sprite = _artifactModel.artifactIcon;
        if (TxtArtifactName is not null)
            TxtArtifactName.Value = _artifactModel.artifactName;
        if (TxtArtifactLocation is not null)
            TxtArtifactLocation.Value = _artifactModel.artifactLocation;
        // A row without an item has no stars, so all the star icons go dark.
        SetUpStar(0);
    }

    /// <summary>
    /// Lays out five icons numbered from 1 and lights those up to n: with n = 3, icons 1 to 3 show
    /// and 4 and 5 are hidden.
    /// </summary>
    public void SetUpStar(int n) =>
        StarIconParent.Show(Enumerable.Range(1, Stars), (icon, i) => icon.SceneObject.SetActive(n >= i));

    /// <summary>
    /// Slots count from 0: slots 0 and 1 need one star, slot 5 needs four, and a slot outside 0 to
    /// 7 falls back to one.
    /// </summary>
    public static int GetStarRequiredUnlockSlot(int slot) =>
        slot switch
        {
            0 or 1 => 1,
            2 => 2,
            3 => 3,
            4 or 5 => 4,
            6 or 7 => 5,
            _ => 1,
        };

    /// <summary>Whether the next star can be paid for with the artifact's own fragments and the gold held.</summary>
    public bool CanEnhance()
    {
        // Without an owned item, a known use count or a cost entry for the next star, there is
        // nothing to pay for.
        if (
            _artifactInstance?.RemainingUses is not { } uses
            || _configArtifact?.EnhanceDict.GetValueOrDefault(NextStar) is not { } step
        )
            return false;
        // One use is the artifact itself and the rest are fragments, so a step of 10 fragments
        // needs 11 uses. The last test refuses an artifact at the top star, for which NextStar
        // still names step 5.
        return uses - 1 >= step.fragmentRequired
            && GameManager.PlayerMe.Currency.Gold >= step.goldRequired
            && NumOfStar < ArtifactModel.TopStar;
    }

    public void OnClickedShowToolTip() =>
        UIManager.Instance.tooltipPopup.ShowArtifactToolTip(_artifactInstance, _configArtifact);

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Plate(Plates.Well.Round()),
                        Ui.Image(out IconArtifact).Stretch(8f),
                        Ui.Row()
                            .Gap(-4f)
                            .Rows(out StarIconParent, Ui.Image(Skin.Glyph("star")).Size(side * 0.2f).Tint(Palette.Gold))
                            .At(Anchor.Bottom, 0f, 6f)
                    )
                    .Size(side),
                // The name keeps to the width of the rays behind the picture and wraps, not running under the slots.
                named
                    ? Ui.Text(out TxtArtifactName, Lettering.Label with { Size = 36f, Wraps = true }).Width(side * 1.2f)
                    : null,
                named ? Ui.Text(out TxtArtifactLocation, Lettering.Small).Hidden() : null
            )
            .Gap(6f);
}
