namespace Ombrelis.Features.HeroManagement;

// What the gear slots and the growth dialogs need of the hero details before it has it.
public sealed partial class PopupHeroInfo
{
    public enum Type
    {
        Gallery,
        Info,
        Portrait,
    }

    [Unbuilt]
    public struct Param
    {
        public HeroTierComp? comp;
        public Type type;
        public ClientDataPlayer? player;
    }
}

/// <summary>The level-up panel of the hero details.</summary>
public partial class LevelUpHeroComp : View
{
    /// <summary>Sends the level-up from the current to the asked level and tells the caller how it went.</summary>
    [Unbuilt]
    public void RequestLevelUpHero(string heroInstanceId, int currentLevel, int levelRequest, Action<bool> done) =>
        done(false);
}
