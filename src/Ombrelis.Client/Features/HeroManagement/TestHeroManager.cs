namespace Ombrelis.Features.HeroManagement;

/// <summary>The practice battle in which the player tries a hero out.</summary>
public sealed partial class TestHeroManager
{
    [Unbuilt]
    public static bool isTestingHero => false;

    [Unbuilt]
    public static void OnEscapePressed() { }
}
