/*
 * On init, writes the authored mana and health to each named hero's BaseCharacter and completes in
 * the same call. A hero that is missing or lacks the component is logged and skipped, and the step
 * still completes. An empty list is different: it logs and returns without completing.
 */
namespace Ombrelis.App;

/// <summary>Sets heroes' mana and health, as a lesson about the ultimate fills a hero's bar.</summary>
public sealed class TutorialModifyHeroAttributeBehaviour : TutorialBaseBehaviour
{
    public sealed class ModifyData
    {
        [Authored]
        public string nameObject = "";

        [Authored]
        public int manaInit;

        /// <summary>Both the most and the current health; 0 keeps them.</summary>
        [Authored]
        public int hpInit;
    }

    [Authored]
    public List<ModifyData> listModify = [];

    public override void OnInit()
    {
        if (listModify.Count == 0)
        {
            Log.Warning("Cannot empty listTarget");
            return;
        }
        foreach (var entry in listModify)
        {
            if (Find(entry.nameObject) is not { } found)
            {
                LogMissing(entry.nameObject);
                continue;
            }
            if (found.GetComponent<BaseCharacter>() is not { } unit)
            {
                Log.Warning($"Hero {entry.nameObject} missing BaseCharacter Component");
                continue;
            }
            // Mana has no "keep" value: a manaInit of 0 sets Fury to 0, while an hpInit of 0
            // leaves health alone.
            unit.Fury = entry.manaInit;
            if (entry.hpInit > 0)
            {
                unit.MaxHP = entry.hpInit;
                unit.CurrentHp = entry.hpInit;
            }
        }
        Complete();
    }
}
