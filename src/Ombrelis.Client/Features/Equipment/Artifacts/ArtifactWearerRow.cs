/*
 * Shows a hero wearing the artifact and remembers which place that hero holds. The button hands
 * this place to the PopupArtifactChange above it in the scene.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>A wearer of the artifact and the button that gives its place away.</summary>
public sealed class ArtifactWearerRow : View
{
    HeroTierComp HeroTierComp = null!;
    int slot;

    public void Show(ItemInstance hero, int place)
    {
        slot = place;
        HeroTierComp.LoadUI(hero, false, true, false);
    }

    /// <summary>
    /// The dialog is looked up among the parents at each tap; outside one, the tap does nothing.
    /// </summary>
    void Change() => SceneObject.GetComponentInParent<PopupArtifactChange>()?.OnChangeBtnClicked(slot);

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out HeroTierComp).Size(160f),
                Ui.Spacer(),
                Skin.Button("ButtonChange", Plates.Blue, Change, Skin.Label("UI_CHANGE"))
            )
            .Gap(20f)
            .Padding(14f)
            .Background(Plates.Card);
}
