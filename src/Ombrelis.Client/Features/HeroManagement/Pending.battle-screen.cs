namespace Ombrelis.Features.HeroManagement;

public sealed partial class TestHeroManager
{
    /// <summary>Pauses a hero trial when the game goes to the background.</summary>
    [Unbuilt]
    public static void OnTestHeroPause() { }
}
