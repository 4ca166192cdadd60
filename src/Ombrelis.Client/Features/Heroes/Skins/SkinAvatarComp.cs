/*
 * Shows one look as a cell in the wardrobe's strip. PopupHeroSkin.LoadData gives each cell its
 * record and the panel to report to; a tap then passes the record and the cell back to that panel,
 * which resizes the cells and calls Mark on them.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>One look in the skin panel's strip: the skin's face in a frame; a tap chooses it.</summary>
public sealed class SkinAvatarComp : View
{
    public Image ImageAvatar = null!;
    public Image ImageFrame = null!;
    public ConfigHeroSkinRecord? skinRecord;
    public PopupHeroSkin? popupHeroSkin;

    public void LoadData(ConfigHeroSkinRecord record, PopupHeroSkin panel)
    {
        (skinRecord, popupHeroSkin) = (record, panel);
        var sprites = SpriteResource.Instance;
        var hero = GameConfigManager.configHero.GetConfigRecordById(record.heroId);
        ImageAvatar.Sprite = sprites.GetSpriteFromAtlasHero(record.avatar.ToLowerInvariant());
        // A hero id missing from the table gets the Common frame.
        ImageFrame.Sprite = sprites.GetHeroFrameRarity((hero?.GetHeroRarity ?? ItemRarity.Common).ToString(), 0);
        SceneObject.Name = "skin_" + record.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnSkinAvatarClicked()
    {
        // A cell that LoadData hasn't filled ignores taps.
        if (skinRecord is not { } record || popupHeroSkin is not { } panel)
            return;
        panel.LoadSkinBonusStats(record);
        panel.OnSkinSelected(this);
    }

    /// <summary>Marks the cell chosen or not.</summary>
    public void Mark(bool chosen) => ring.SetActive(chosen);

    /// <summary>
    /// The gold outline lies above the face and reaches 8 units past the cell; PassThrough lets
    /// taps go through it to the cell.
    /// </summary>
    SceneObject ring = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out ImageFrame),
                Ui.Stack(Ui.Image(out ImageAvatar).Stretch(-4f).Offset(0f, -8f)).Stretch(10f).Clip(18f),
                Ui.Plate(Plates.Clear with { Outline = new(Palette.Gold, 8f), Radius = 18f })
                    .Stretch(-8f)
                    .PassThrough()
                    .Bind(out ring)
                    .Hidden()
            )
            .Size(PopupHeroSkin.AvatarSide)
            .OnClick(OnSkinAvatarClicked);
}
