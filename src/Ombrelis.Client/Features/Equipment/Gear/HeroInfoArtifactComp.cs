/*
 * Draws a hero's artifact slot and picks the dialog that a tap opens. ShowData stores the
 * artifact, the hero and the ownership flag, and OnClicked reads them later, so a tap acts on
 * whatever was shown last. Picture and add mark exclude each other: the mark needs an empty slot
 * on the player's own side.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Features.Equipment;

/// <summary>The artifact slot of the hero details: the worn artifact, or a mark to wear one.</summary>
public sealed class HeroInfoArtifactComp : View
{
    ItemInstance? artifact;
    ItemInstance? hero;
    bool isMine;

    Image imgArtifact = null!;
    SceneObject imgAdd = null!;

    public void ShowData(
        ItemInstance? artifact,
        ItemInstance? heroOwner,
        PopupHeroInfo.Param heroInfoParam,
        bool isMine
    )
    {
        (this.artifact, hero, this.isMine) = (artifact, heroOwner, isMine);
        SceneObject.SetActive(true);
        // The table row found here, not the artifact itself, decides between picture and add mark;
        // without a row the sprite is cleared too, so a reused slot keeps no old picture.
        var row = GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(artifact?.ItemId);
        imgArtifact.SceneObject.SetActive(row is not null);
        imgArtifact.Sprite = row is null ? null : SpriteResource.Instance.GetArtifactSprite(row.artifactDesc.icon);
        imgAdd.SetActive(row is null && isMine);
    }

    /// <summary>
    /// A worn artifact can be opened on anyone's hero, with the ownership flag deciding on the
    /// footer; an empty slot reacts only when it is the player's own.
    /// </summary>
    public void OnClicked()
    {
        if (artifact is not null)
            UIManager.ShowDialog(
                UIDialogName.PopupArtifactInfo,
                new PopupArtifactInfo.Param
                {
                    HeroIntance = hero,
                    ArtifactIntance = artifact,
                    isShowFooter = isMine,
                    ConfigArtifact = GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(artifact.ItemId),
                }
            );
        else if (isMine)
            UIManager.ShowDialog(UIDialogName.PopupArtifactEquip, hero);
    }

    protected override Node Layout() =>
        Ui.Plate(
                Plates.Well with
                {
                    Outline = new(Palette.Violet, 4f),
                },
                Ui.Image(out imgArtifact).Stretch(10f),
                Skin.Icon("plus", 80f).Tint(Palette.Violet).At(Anchor.Center).Bind(out imgAdd)
            )
            .Name("artifact_slot")
            .OnClick(OnClicked);
}
