namespace Ombrelis.Features.HeroScreens;

/// <summary>One class of a player's elder tree, with its level.</summary>
public partial class UIElderTreeClassComp : View
{
    [Unbuilt]
    public EClass heroClass;

    [Unbuilt]
    public void LoadUIIconOnly(int classLevel, int treeLevel) { }
}
