namespace Ombrelis.Features.HeroManagement;

/// <summary>One place in the row of heroes chosen for retirement: the hero, or an empty mark.</summary>
public sealed class RetireSlot : View
{
    HeroTierComp item_Hero = null!;
    SceneObject empty = null!;

    public void Show(ItemInstance? hero, Action<HeroTierComp> onTap)
    {
        item_Hero.SceneObject.SetActive(hero is not null);
        empty.SetActive(hero is null);
        if (hero is null)
            return;
        item_Hero.LoadUI(hero, isGetTrueLevel: false, changeItemName: false, false);
        item_Hero.OnClick = onTap;
    }

    public const float Side = 130f;

    // A hero card is drawn larger than a slot; it is shrunk to sit inside one.
    const float CardSide = 160f;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Well).Bind(out empty),
                Ui.View(out item_Hero).Size(CardSide).At(Anchor.Center).Scale(Side / CardSide)
            )
            .Size(Side);
}
