/*
 * Groups a hero card, a player and a skin's catalog id, all nullable.
 */
namespace Ombrelis.Features.HeroScreens;

[Unbuilt]
public sealed partial class PopupSkinInfo
{
    public struct Param
    {
        public HeroTierComp? comp;
        public ClientDataPlayer? player;
        public string? skinCatalogId;
    }
}
