namespace Ombrelis.Features.HeroScreens;

/// <summary>How much a level-up or a change of gear moved a hero's stats.</summary>
public readonly record struct StatsChange(int defense, int attack, int health);
