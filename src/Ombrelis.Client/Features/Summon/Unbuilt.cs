namespace Ombrelis.Features.Summon;

// The summon portal of the merchant's page, until it lands.
[Unbuilt]
public sealed partial class UIPortal : View
{
    [Unbuilt]
    public void ActiveOnEnable() { }

    protected override Node Layout() => Ui.Stack(Skin.Caption("UI_NOT_AVAILABLE_YET").At(Anchor.Center));
}
