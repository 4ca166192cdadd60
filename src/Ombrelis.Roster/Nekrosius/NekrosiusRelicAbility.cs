/*
 * Writes the first tier's value into the running copies of NekrosiusAbility1 when hooked, and from
 * the second tier on rewrites matching attribute modifiers as the hero's event reports them.
 */
namespace Ombrelis.Roster;

/// <summary>Nekrosius's relic: his chill rots armour deeper, and from 60 the dread of his ultimate grows.</summary>
public class NekrosiusRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNameUltimate = "";

    public NekrosiusAbility1? CachAbility1;

    System.Action<ModifierAttribute>? onBuff;

    protected override void Hook(BaseCharacter owner)
    {
        if (First is { } rot)
            foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
                if (copy is NekrosiusAbility1 chill)
                {
                    CachAbility1 = chill;
                    // The chill reads this as it afflicts a unit, so units already in it keep the
                    // rot they were given.
                    chill.percentDecreasePhysicResist = rot;
                }
        if (!this.HasSecondTier)
            return;
        owner.OnModifyAttribute -= onBuff;
        owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
    }

    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        // Only a modifier laid by this hero and passing the ultimate's name is touched, and only
        // its first soft property; the count check guards the index.
        if (
            modifier.controller == _Owner
            && modifier.Passes(BuffNameUltimate)
            && Second is { } value
            && modifier.SoftProperties.Count > 0
        )
            modifier.SoftProperties[0].valueModify.percent = value;
    }
}
