namespace Ombrelis.Features.Pets;

/// <summary>When a pet's attribute can be trained: below its top level, with enough spare copies for the next.</summary>
public static class PetUpgrades
{
    public static readonly EAttribute[] Attributes = [EAttribute.Strength, EAttribute.Inteligence, EAttribute.Agility];

    /// <summary>The copies beyond the first, which pay for training.</summary>
    public static int SpareCopies(ItemInstance? pet) => Math.Max(0, (pet?.RemainingUses ?? 1) - 1);

    public static bool IsReady(ItemInstance? pet, EAttribute attribute)
    {
        if (pet is null)
            return false;
        var level = PFPet.GetLevel(attribute, pet);
        return level < ConfigPet.MAX_LEVEL_BUFF && SpareCopies(pet) >= GameFormula.materialUpgradePet[level];
    }

    public static bool AnyReady(ItemInstance? pet) => Array.Exists(Attributes, attribute => IsReady(pet, attribute));
}
