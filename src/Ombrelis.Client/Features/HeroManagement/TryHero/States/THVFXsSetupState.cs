namespace Ombrelis.Features.HeroManagement;

/// <summary>The effect preview: one enemy that cannot act, move or die, so that effects can be watched on it.</summary>
public sealed class THVFXsSetupState : THSetupState
{
    const float HeldSeconds = 99f;
    const float Reach = 7f;

    protected override Place[] Allies => [];

    protected override Place[] Enemies => [new(47, 1)];

    public override void SetupAfterBattlePhaseStart()
    {
        if (_Owner.OrNull() is not { } owner)
            return;
        foreach (
            var target in FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
                owner,
                owner.Position,
                Reach,
                RelationShip.Enemies,
                1
            )
        )
            if (target is CCharacter unit)
                Hold(unit);
    }

    /// <summary>Each target runs a clock of its own, which holds it in every way at once.</summary>
    static void Hold(CCharacter target)
    {
        var timer = new CCValueTimer(HeldSeconds, IsForce: true);
        target.DoDisarm(timer, target);
        target.DoRoot(timer, target);
        target.DoSilent(timer, target);
        target.DoStasis(timer, target);
        target.DoImmune(timer, target);
        target.DoImmortal(timer, target);
        target.DoIgnoreAllDamage(timer, target);
        target.DoCantChangedPosition(timer, target);
    }
}
