/*
 * Shows one hero of an ascension, or the kind of hero still wanted in that place. EmptyMat, AddMat
 * and Show each set the hero field, the plus veil and the cell together, which keeps the three in
 * step. Clicks go to the popup given to Bind; before that call they do nothing.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>A place for one hero that an ascension consumes. Empty, it shows what kind of hero it asks for.</summary>
public sealed class AscendSlot : View
{
    public const float Side = 132f;

    static readonly PlateStyle veil = new(Palette.Well with { A = 0.55f }) { Radius = 24f };

    ItemDetailsComp cell = null!;
    SceneObject empty = null!;
    PopupAscendHero? owner;

    public ItemInstance? hero;

    /// <summary>
    /// A slot whose scene object is switched off counts as empty even while its hero field is still
    /// set.
    /// </summary>
    public bool IsMatEmpty => !SceneObject.ActiveSelf || empty.ActiveSelf;

    public void Bind(PopupAscendHero popup) => owner = popup;

    /// <summary>Shows the kind of hero asked for, faded, and forgets the hero it held.</summary>
    public void EmptyMat(ItemInstance target, HeroAscendReq price)
    {
        hero = null;
        empty.SetActive(true);
        var detail = HeroCells.DetailOf(target, price.tierReq);
        // When the price doesn't ask for the same hero, the target's picture would mislead, so a
        // default avatar replaces it. The frame of the required grade stays.
        if (!price.sameHero)
            (detail.sprite, detail.configHero) = (SpriteResource.Instance.GetSprite("img_avatar_default"), null);
        cell.SetupItem(detail);
        cell.SetActiveItem(false);
    }

    public void AddMat(ItemInstance material)
    {
        hero = material;
        empty.SetActive(false);
        HeroCells.Show(cell, material);
        cell.SetActiveItem(true);
    }

    public void Show(ItemInstance target, (int tier, int division) grade)
    {
        hero = target;
        empty.SetActive(false);
        HeroCells.Show(cell, target, grade);
        cell.SetActiveItem(true);
    }

    void OnClick() => owner?.OnMatClick(this);

    protected override Node Layout() =>
        Ui.Plate(
                Plates.Well,
                Skin.Item(out cell, Side).PassThrough(),
                Ui.Plate(veil, Skin.Icon("plus", 60f).At(Anchor.Center)).PassThrough().Bind(out empty)
            )
            .Size(Side)
            .OnClick(OnClick);
}
