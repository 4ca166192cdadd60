using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Features.Equipment;

/// <summary>One gear slot of the hero details.</summary>
[Unbuilt]
public sealed partial class HeroInfoGearComp : View
{
    public bool showNoti;
    public GearType gearType;
    public SceneObject? fxEquipGear;

    public void Show(
        ItemInstance? gear,
        ItemInstance? heroOwner,
        PopupHeroInfo.Param heroInfoParam,
        bool isGearOfPlayerMe
    ) => showNoti = false;

    public void Show(PopupHeroInfo.Param heroInfoParam, ConfigGearRecord? configGear, int tier, int level) { }
}

/// <summary>The artifact slot of the hero details.</summary>
[Unbuilt]
public sealed partial class HeroInfoArtifactComp : View
{
    public void ShowData(
        ItemInstance? artifact,
        ItemInstance? heroOwner,
        PopupHeroInfo.Param heroInfoParam,
        bool isMine
    ) { }
}
