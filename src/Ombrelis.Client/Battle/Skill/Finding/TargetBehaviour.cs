namespace KSkill;

/// <summary>
/// Answers which units an effect reaches when this caster fires it at this point. One asset serves every holder
/// unless the term asks to be copied.
/// </summary>
public abstract class TargetBehaviour : DesignerAsset
{
    /// <summary>Units that the terms honouring it leave out; the holder fills it.</summary>
    public List<ICharacter> listExcept = [];

    /// <returns>A new list the caller owns, or the finder's shared empty list.</returns>
    public abstract List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position);
}
