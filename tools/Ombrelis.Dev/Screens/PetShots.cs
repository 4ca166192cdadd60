/*
 * Stages the pet dialogs for headless pictures by filling the signed-in player with sample pets
 * and items, then steering the open dialog. Each shot sets up its data in Prepare and uses Pose to
 * wait, act and let the screen settle. The PopupPet shots share one base and differ only in the
 * action they hand it, while the portrait and event shots have poses of their own. All of them
 * write to static state, the current player and, for the event, the config tables.
 */
using Ombrelis.Dev.Shots;
using Ombrelis.Features.Pets;

namespace Ombrelis.Dev.Screens;

/// <summary>A tamer with every pet at a few levels, bait, spice and a blend.</summary>
static class PetSamples
{
    public static void Fill()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        foreach (var (index, row) in ConfigTables.ConfigPet.Records.Index())
        {
            ItemInstance pet = new()
            {
                ItemInstanceId = $"sample-pet-{index}",
                ItemId = row.catalogId,
                ItemClass = PFConstants.CLASS_PET,
                DisplayName = row.name,
                RemainingUses = 1 + index * 3,
            };
            // Index 0 is left without levels. Index 1 gets Str 2, Int 1, Agl 1 and 4 uses; index 7
            // gets 6, 6 and 5. Str and Int stop at 6, while Agl starts at 1 and is not capped
            // here.
            if (index > 0)
            {
                PFPet.SetLevelStr(pet, Math.Min(index + 1, 6));
                PFPet.SetLevelInt(pet, Math.Min(index, 6));
                PFPet.SetLevelAgl(pet, Math.Max(index - 2, 1));
            }
            player.Inventory.Set(pet);
        }
        Stack(player, nameof(ItemRewardType.ITEM_BAIT), 240);
        Stack(player, nameof(ItemRewardType.ITEM_SAVOUR), 180);
        Stack(player, nameof(ItemRewardType.ITEM_SECRET_SAVOUR), 1);
    }

    static void Stack(ClientDataPlayer player, string itemId, int count) =>
        player.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "sample-" + itemId,
                ItemId = itemId,
                ItemClass = PFConstants.CLASS_ITEM_REWARD,
                RemainingUses = count,
            }
        );
}

/// <summary>The pet screen over a tamer's pets; a pose may act on the open dialog.</summary>
abstract class PetScreenShot(Action<PopupPet>? act = null) : DialogShot(UIDialogName.PopupPet)
{
    public override void Prepare()
    {
        base.Prepare();
        PetSamples.Fill();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.4f);
        if (act is null)
            return;
        // The lookup is taken as non-null, so the dialog must already be showing when the action
        // runs.
        act((PopupPet)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupPet)!);
        host.Wait(1f);
    }
}

sealed class PetShot() : PetScreenShot;

sealed class PetSummonShot() : PetScreenShot(pets => pets.OnClickedButtonLure());

sealed class PetBlendShot()
    : PetScreenShot(pets =>
    {
        pets.OnClickedButtonLure();
        pets.OnClickedShowChoiceEpicPet();
    });

sealed class PetTrainingShot() : PetScreenShot(pets => pets.OnClickedShowPetBuff(0));

sealed class PetAbilityShot() : PetScreenShot(pets => pets.ShowAbility());

sealed class PortraitPetsShot() : DialogShot(UIDialogName.PopupPortraitPets)
{
    public override void Prepare()
    {
        base.Prepare();
        PetSamples.Fill();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.4f);
        var gallery = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupPortraitPets)!;
        var portraits = gallery.SceneObject.GetComponentInChildren<UIPetPortraits>()!;
        // First throws on an empty list, so the gallery must have at least one epic pet listed by
        // now.
        portraits.OnPetSelected(portraits.listPetEpicContent.Shown.First());
        host.Wait(0.5f);
    }
}

/// <summary>The new-pet event, with a window of its own that is open for the picture and then put back.</summary>
sealed class EventNewPetShot() : DialogShot(UIDialogName.PopupEventNewPet)
{
    ConfigEvent? calendar;

    public override void Prepare()
    {
        base.Prepare();
        PetSamples.Fill();
        calendar = ConfigTables.configEvent;
        // The sample event goes into a new table, so the saved calendar stays untouched and Pose
        // can put the same object back.
        ConfigTables.configEvent = new();
        var (open, end) = (UtcTime.Now.AddDays(-2), UtcTime.Now.AddDays(12));
        ConfigTables.configEvent.LoadFromJson(
            $$"""[{"id":26,"eventType":"NewPet","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{end:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.6f);
        // Undoes the swap made in Prepare, so Pose has to follow Prepare on the same instance;
        // calendar is null before that.
        ConfigTables.configEvent = calendar!;
    }
}
