namespace Ombrelis.Features.Summon;

// What the desire card hands to the hero picker until it lands.
[Unbuilt]
public sealed partial class PopupHeroChoice
{
    public sealed class Param
    {
        public string? lastHeroEpicSelected;
        public bool ignoreSpecialRace;
        public Action<List<string>?>? OnHeroSaved;
    }
}

// The tavern's grand and awaken tabs, until they land.
[Unbuilt]
public sealed partial class UIGrandSummonTab : View
{
    public bool IsBlocked => false;

    protected override Node Layout() => Ui.Stack(Skin.Caption("UI_NOT_AVAILABLE_YET").At(Anchor.Center));
}

[Unbuilt]
public sealed partial class UIAwakenSummonTab : View
{
    public bool IsBlocked => false;

    protected override Node Layout() => Ui.Stack(Skin.Caption("UI_NOT_AVAILABLE_YET").At(Anchor.Center));
}

// The summon portal of the merchant's page, until it lands.
[Unbuilt]
public sealed partial class UIPortal : View
{
    [Unbuilt]
    public void ActiveOnEnable() { }

    protected override Node Layout() => Ui.Stack(Skin.Caption("UI_NOT_AVAILABLE_YET").At(Anchor.Center));
}
