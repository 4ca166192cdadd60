using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Features.Equipment;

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
