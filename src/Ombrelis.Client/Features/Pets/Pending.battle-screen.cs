namespace Ombrelis.Features.Pets;

/// <summary>A pet's cell: its portrait and its fury.</summary>
public partial class UIPetComp : View
{
    [Unbuilt]
    public void SetEmpty() { }

    [Unbuilt]
    public void LoadUI(ConfigPetRecord? pet) { }

    [Unbuilt]
    public void LoadUI(BattlePetData? pet) { }

    [Unbuilt]
    public void LoadPetMana(float share) { }
}
