/*
 * Fills the dialog that compares runes before and after an equip. Each showing clears the old rows
 * and copies the hidden template once per entry in the new plans, filling a copy when the player's
 * inventory holds that hero.
 */
using Plan = System.Collections.Generic.Dictionary<int, string?[]>;

namespace Ombrelis.Features.Runes;

/// <summary>After a quick equip, each hero whose runes changed, before and after.</summary>
public sealed partial class PopupChangeRuneItem : UIDialog
{
    public sealed class Param
    {
        public Dictionary<string, Plan>? listRuneOld;
        public Dictionary<string, Plan>? listRuneNew;
    }

    public override void Shown()
    {
        base.Shown();
        LoadUI();
    }

    public void LoadUI()
    {
        var param = Parameter as Param ?? new();
        heroEquip.SceneObject.SetActive(false);
        ClearHeroEquip();
        if (param.listRuneNew is not { Count: > 0 } runesNew || ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        foreach (var (heroId, after) in runesNew)
        {
            // The template stays hidden, so each copy must be switched on.
            var row = heroEquip.SceneObject.Copy(content).GetComponent<UIHeroChangeRuneComp>()!;
            row.SceneObject.SetActive(true);
            if (player.Inventory.FindFromInstanceId(heroId) is { } hero)
                row.LoadUI(hero, param.listRuneOld?.GetValueOrDefault(heroId) ?? [], after);
        }
    }

    public void ClearHeroEquip()
    {
        // ToList takes a snapshot, since destroying a child changes the collection being walked.
        // The template itself is kept for the next LoadUI.
        foreach (var child in content.Children.ToList())
        {
            if (child != heroEquip.SceneObject)
                child.DestroyNow();
        }
    }

    public override void OnEscapePress()
    {
        base.OnEscapePress();
    }
}
