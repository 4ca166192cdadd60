/*
 * Fills one place from a borrowed slot, or empties it for null, and hands that slot to OnClick
 * when tapped.
 */
namespace Ombrelis.Features.Social;

/// <summary>One of the three borrowed-hero places: the hero with its owner's name, or an empty place.</summary>
public sealed partial class RentMercenarySlotView : View
{
    /// <summary>
    /// UIMercenaryComp sets this to null for an empty place, so a tap there does nothing.
    /// </summary>
    public Action<RentMercenarySlot?>? OnClick;
    RentMercenarySlot? _mercenary;

    /// <summary>The place's frame is its own, the same for every hero.</summary>
    protected override void OnCreate() =>
        ImgFrame.Sprite = SpriteResource.Instance.OrNull()?.GetHeroFrameRarity(ItemRarity.Common);

    public void SetHero(RentMercenarySlot? slot)
    {
        _mercenary = slot;
        var row = slot is null ? null : GameConfigManager.configHero.GetConfigRecordByCatalogId(slot.heroItemId);
        // A hero id without a config record counts as empty, just like a null slot.
        var shown = row is not null;
        foreach (var part in (SceneObject[])[ImgAvatar.SceneObject, ImgRace.SceneObject, ImgClazz.SceneObject])
            part.SetActive(shown);
        ImgFrame.SceneObject.SetActive(shown);
        TextOwner.SceneObject.SetActive(shown);
        TextNone.SetActive(!shown);
        if (slot is null || row is null)
            return;
        if (SpriteResource.Instance.OrNull() is { } sprites)
        {
            // The skin's avatar is used only for an id of 1 or more that has a record; skin 0 or
            // an unknown id falls back to the hero's own sprite.
            ImgAvatar.Sprite =
                slot.skinId >= 1 && GameConfigManager.configHeroSkin.GetConfigRecordById(slot.skinId) is { } skin
                    ? sprites.GetSpriteFromAtlasHero(skin.avatar)
                    : sprites.GetHeroSprite(row);
            ImgRace.Sprite = sprites.GetHeroRaceSprite(row);
            ImgClazz.Sprite = sprites.GetHeroClassSprite(row);
        }
        TextOwner.Value = MercenaryViews.NameOf(slot.ownerId, slot.ownerName);
    }

    public void OnAvatarClick() => OnClick?.Invoke(_mercenary);
}
