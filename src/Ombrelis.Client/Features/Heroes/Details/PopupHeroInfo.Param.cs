namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroInfo
{
    /// <summary>How much of a hero the dialog lets the player manage.</summary>
    public enum Type
    {
        /// <summary>The hero alone, as for heroes the player does not own.</summary>
        Gallery = 0,

        /// <summary>The hero with the controls that grow it.</summary>
        Info = 1,

        /// <summary>Opened from the portrait gallery.</summary>
        Portrait = 2,
    }

    public sealed class Param
    {
        public HeroTierComp? comp;
        public Type type;
        public ClientDataPlayer? player;
        public Action? callBackOnShow;
        public Action? OnCloseSkinView;
        public bool isRentMercenary;
        public bool ignoreTestHero;
        public BattleHeroInfo? heroInfo;
        public bool onlyView;
        public GameMode gameMode;

        /// <summary>The hero whose voice lines play: an awakened hero speaks with its base form's voice.</summary>
        public int GetHeroSFXId =>
            comp is null || GameConfigManager.configHero.GetConfigRecordById(comp.heroId) is not { } row ? 0
            : row.isAwakenHero == 1 ? row.linkHeroIdAwaken
            : row.id;

        /// <summary>The parameter a tap on a portrait opens the dialog with.</summary>
        public static Param For(HeroTierComp comp) =>
            new()
            {
                comp = comp,
                type = comp.source switch
                {
                    HeroTierComp.Source.Portrait => Type.Portrait,
                    HeroTierComp.Source.HeroesTab => comp.isOwned ? Type.Info : Type.Gallery,
                    _ => comp.showHeroInfoAsDefault ? Type.Info : Type.Gallery,
                },
                player = ServerAPINetwork.GetPlayerMe(),
                ignoreTestHero = comp.IgnoreTestHero,
            };
    }
}
