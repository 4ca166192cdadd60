namespace Ombrelis.Features.HeroScreens;

/// <summary>A hero's portrait in a list.</summary>
[Unbuilt]
public sealed partial class HeroTierComp : View
{
    public int level;
    public ConfigHeroRecord? config;
}
