namespace Ombrelis.Features.HeroScreens;

/// <summary>Switches between the pages of the heroes tab; it starts on the hero list.</summary>
public sealed class HeroesSubTabController(int startIdx) : TabController(startIdx);
