/*
 * Holds the popup's arguments in one struct; both buff records and the icon may be null, so code
 * reading them has to check first.
 */
namespace Ombrelis.Features.HeroScreens;

[Unbuilt]
public sealed partial class PopupBuffRace
{
    public struct Param
    {
        public ConfigBuffRaceNewRecord? confBuffRace;
        public ConfigBuffClassNewRecord? confBuffClass;
        public int activeIndex;
        public Vector2 anchorPos;
        public string gameTag;
        public bool isDemonRace;
        public int activeRaceNormalIndex;
        public bool activeSubRaceNormal;
        public int activeRaceDemonIndex;
        public Sprite? sprNormalBuffIcon;
    }
}
