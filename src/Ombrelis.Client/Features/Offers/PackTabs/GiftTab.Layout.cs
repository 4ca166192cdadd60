/*
 * Lays out the view that the gift tabs share, binding the fields that Render fills at each
 * showing.
 */
namespace Ombrelis.Features.Offers;

public abstract partial class GiftTab
{
    ItemGrid RewardView = null!;
    Text txtDescription = null!;
    SceneObject btnCollect = null!;

    /// <summary>
    /// The button takes the concrete class's name: btn_collect_MiracleGiftTab for MiracleGiftTab.
    /// </summary>
    protected override Node Layout() =>
        Skin.Paper(
            Ui.Row(Ui.Image("Sprites/Stores/img_shopkeeper").Size(200f), Skin.Body(out txtDescription).Width(0f).Grow())
                .Gap(20f),
            Skin.Items(out RewardView, columns: 3),
            Skin.PrimaryButton($"btn_collect_{GetType().Name}", "UI_COLLECT", OnButtonCollect).Bind(out btnCollect)
        );
}
