namespace Ombrelis.Features.Equipment;

public sealed partial class PopupGearInfo
{
    /// <summary>Takes gear off a hero, and says whether the server agreed.</summary>
    [Unbuilt]
    public static void RequestRemoveEquipGear(ItemInstance hero, List<string> gearIds, Action<bool> done) =>
        done(false);
}
