namespace Ombrelis.Battle;

public sealed partial class MainGameUI
{
    [Unbuilt]
    public static MainGameUI? Instance => null;

    /// <summary>Gives a unit its bar of health and mana.</summary>
    [Unbuilt]
    public void CreateHPBar(BaseController controller) { }
}
