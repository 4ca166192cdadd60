namespace Ombrelis.App;

/// <summary>The bar at the top of the main menu, with the player's badge, gold and gems.</summary>
[Unbuilt]
public sealed partial class CurrencyController : ManualSingletonMono<CurrencyController>
{
    public Image ico_gold = null!;
    public Image ico_gem = null!;
    public SceneObject avatar = null!;
}
