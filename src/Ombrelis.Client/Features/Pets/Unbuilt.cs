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

/// <summary>A pet's cell in the pet lists and slots.</summary>
public partial class UIPetComp : View
{
    [Unbuilt]
    public ItemInstance? Item;

    [Unbuilt]
    public ConfigPetRecord? Record;

    [Unbuilt]
    public bool selected;

    [Unbuilt]
    public bool IsGray;

    [Unbuilt]
    public Button? button;

    /// <summary>Tells the board which pet the player chose.</summary>
    [Unbuilt]
    public void OnClickedChoseInBattle(UIPetComp cell) { }
}
