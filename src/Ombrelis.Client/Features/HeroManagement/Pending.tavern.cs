namespace Ombrelis.Features.HeroManagement;

// What the new-hero dialog hands to the rating dialog until it lands.
[Unbuilt]
public sealed partial class PopupRateHero
{
    public sealed class Param
    {
        public ConfigHeroRecord? configHero;
    }
}
