namespace Ombrelis.Features.PvE;

/// <summary>The preview before a node battle, which the trial and hidden challenge previews build on.</summary>
[Unbuilt]
public abstract partial class PopupAdvanceBattle : UIDialog
{
    public partial class Param
    {
        /// <summary>The enemies of the battle previewed.</summary>
        public List<BattleHeroInfo> listEnemies = [];
    }
}
