namespace Ombrelis.Features.Equipment;

/// <summary>The little panel that says what a class or race of a piece of gear means.</summary>
public sealed class GearRaceClassInfo : View
{
    public Image Icon = null!;
    public Text txt_description = null!;

    public void SetInfo(Sprite? icon, string description)
    {
        Icon.Sprite = icon;
        txt_description.Value = description;
    }

    protected override Node Layout() =>
        Ui.Row(Ui.Image(out Icon).Size(72f), Skin.Small(out txt_description).Align(Anchor.Left).Grow())
            .Gap(16f)
            .Padding(20f, 14f)
            .Background(Plates.Bubble);
}
