/*
 * Trains a pet by spending copies from its own stack: every check runs before the first write, so
 * a refused request changes neither the copies nor the level.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Raises one attribute of an owned pet by one or more levels, paid with the pet's spare copies.</summary>
[Handlers]
static class PetTraining
{
    static PetUpgradeResponse Upgrade(Player player, PetUpgradeRequest request)
    {
        Refuse.Unless(Enum.IsDefined(request.eAttribute), PARAM_INVALID);
        var pet = player.Inventory.Require(request.itemInstanceId, CLASS_PET);
        var level = PFPet.GetLevel(request.eAttribute, pet);
        Refuse.If(level >= ConfigPet.MAX_LEVEL_BUFF, PET_MAX_LEVEL);
        // With two levels left, only 1 or 2 passes.
        Refuse.Unless(request.numUpgrade >= 1 && request.numUpgrade <= ConfigPet.MAX_LEVEL_BUFF - level, PET_MAX_LEVEL);
        var cost = GameFormula.PetUpgradeCopies(level, request.numUpgrade);
        // One copy is the pet itself, so a stack of 4 has 3 to spend; a null count is read as a
        // single copy.
        var copies = (pet.RemainingUses ?? 1) - 1;
        Refuse.If(copies < cost, PET_NOT_ENOUGH_MATERIAL);
        pet.RemainingUses -= cost;
        PFPet.SetLevel(request.eAttribute, pet, level + request.numUpgrade);
        return new(request);
    }
}
