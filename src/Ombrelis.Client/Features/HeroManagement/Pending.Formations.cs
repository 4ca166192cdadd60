namespace Ombrelis.Features.HeroManagement;

/// <summary>A hero's card in the hero lists.</summary>
public partial class UIHeroComp : Component
{
    [Unbuilt]
    public string heroInstanceId => "";
}
