namespace Ombrelis.Features.Equipment;

/// <summary>A class or race icon of a piece of gear. A tap explains it in the panel beside.</summary>
public sealed class GearClassRaceComp : View
{
    public Image myIcon = null!;
    public string myDescription = "";
    public GearRaceClassInfo? info;

    public void Setup(Sprite? icon, string description, GearRaceClassInfo? panel)
    {
        (myIcon.Sprite, myDescription, info) = (icon, description, panel);
    }

    public void OnClick()
    {
        if (info is null)
            return;
        info.SetInfo(myIcon.Sprite, myDescription);
        info.SceneObject.SetActive(true);
    }

    protected override Node Layout() => Ui.Plate(Plates.Clear, Ui.Image(out myIcon)).Size(84f).OnClick(OnClick);
}
