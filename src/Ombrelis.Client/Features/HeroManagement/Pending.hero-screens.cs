namespace Ombrelis.Features.HeroManagement;

/// <summary>Asks before a level-up that costs hero essence, or before a quick level-up.</summary>
[Unbuilt]
public sealed partial class PopupHeroLvlUpConfirm
{
    public enum Type
    {
        Normal,
        Quick,
    }

    public sealed class Param
    {
        public string? heroInstanceId;
        public Ombrelis.Features.HeroScreens.LevelUpHeroComp? LvlUpComp;
        public int levelRequest;
        public Type type;
    }
}
