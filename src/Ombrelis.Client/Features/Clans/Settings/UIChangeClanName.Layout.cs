/*
 * Builds the form for a new clan name: a text input above one button that carries the confirm
 * label, a gem icon and the price. OnCreate writes the price once, so it needs txtCostChangeName
 * assigned by then. A click runs OnConfirmChangeNameClicked, which checks the name's length before
 * it sends the request.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIChangeClanName
{
    TextInput inputField = null!;
    Text txtCostChangeName = null!;
    SceneObject btnConfirmChange = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Bubble(
                        Skin.Input(out inputField, null),
                        Skin.Button(
                                "btn_confirm_name",
                                Plates.Blue,
                                OnConfirmChangeNameClicked,
                                Ui.Row(
                                        Skin.Label("UI_CONFIRM"),
                                        Ui.Image("Sprites/Currencies/icon_gem").Size(52f),
                                        Skin.Label(out txtCostChangeName)
                                    )
                                    .Gap(10f)
                            )
                            .Bind(out btnConfirmChange)
                    )
                    .Width(800f)
                    .At(Anchor.Center)
            )
            .Name("UIChangeClanName");
}
