/*
 * Draws one hero in the grid of PopupArtifactHeroList: Show fills the cell, a tap flips its ring
 * and reports to the list, and the list calls SetOff on the other cells.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>A hero that can be picked, with a ring while it is the one picked.</summary>
public sealed class HeroPickRow : View
{
    HeroTierComp portrait = null!;
    SceneObject ring = null!;
    PopupArtifactHeroList? owner;

    public ItemInstance? Hero { get; private set; }
    public bool IsOn { get; private set; }

    public void Show(ItemInstance hero, PopupArtifactHeroList list)
    {
        (Hero, owner) = (hero, list);
        portrait.LoadUI(hero, false, true, false);
        // A newly shown hero starts unmarked, whatever the row showed before.
        SetOff();
    }

    public void SetOff()
    {
        IsOn = false;
        ring.SetActive(false);
    }

    void Tapped()
    {
        IsOn = !IsOn;
        ring.SetActive(IsOn);
        // The list reads IsOn, so the flag is flipped before this call.
        owner?.OnSelectedCharacter(this);
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.View(out portrait).Stretch(6f),
                Ui.Plate(Plates.Clear with { Outline = new(Palette.Gold, 8f), Radius = 24f }).Bind(out ring).Hidden()
            )
            .Size(170f)
            .OnClick(Tapped);
}
