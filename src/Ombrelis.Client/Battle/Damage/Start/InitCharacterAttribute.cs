namespace Ombrelis.Battle;

/// <summary>A battle-start link that gives every unit its starting health and fury.</summary>
public sealed class InitCharacterAttribute : TimedStartLink<InitCharacterAttribute>
{
    public override void _IInit()
    {
        _IsCompletedInitBattle = false;
        GameManager.instance.OrNull()?.InitStartingHpAndMana();
    }
}
