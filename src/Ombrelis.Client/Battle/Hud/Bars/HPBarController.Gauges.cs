/*
 * Turns health, mana and shield changes into gauge fills. Events of the unit and its shields
 * arrive here, the shields are drawn to scale, and the fade component then moves the health gauge
 * beside them.
 */
namespace Ombrelis.Battle;

public sealed partial class HPBarController
{
    float ShieldTotal => ShieldComp._Shield?.Total ?? 0f;

    public void Init(ICharacter unit, ShieldManager.ShieldComp shield)
    {
        ShieldComp.Init(unit, shield);
        InitShield();
        Recalulate(shield);
    }

    /// <summary>
    /// Assigned rather than added, so a repeated call still leaves one handler.
    /// </summary>
    public void InitShield() => ShieldComp._Shield?.OnShieldChagned = Recalulate;

    public void Recalulate(ShieldManager.ShieldComp shield)
    {
        if (Owner is not { } unit)
            return;
        MakeRoomForShields(unit);
        Refresh(unit);
    }

    public void OnChangedHPBar(BaseCharacter unit, float previous, float next)
    {
        MakeRoomForShields(unit);
        var whole = unit.AttributeRef.baseAttr.maxHP;
        // Clamped before comparing, so a drop from 120 to 110 of 100 health starts no fade.
        var (from, to) = (Maths.Clamp01(previous / whole), Maths.Clamp01(next / whole));
        if (from != to)
            HealthBarFade.HealthSystem_OnDamaged(from, to);
    }

    public void OnChangedHPBarByNotify(CCharacter unit, long previous, float next)
    {
        HealthBarFade.OffsetShield = 0f;
        var shieldsWidth = DrawShields(unit);
        if (next != previous)
            HealthBarFade.ReUpdateVirtual(shieldsWidth - 1f);
    }

    public void ResetHPBar()
    {
        img_Mana.SetActive(true);
        img_Mana.FillAmount = 0f;
        HealthBarFade.ResetGJ();
    }

    void Refresh(BaseCharacter unit)
    {
        if (ShieldTotal <= 0f)
            img_HP.FillAmount = unit.CurrentHp / unit.MaxHP;
        DrawShields(unit);
        img_Mana.FillAmount = unit.Fury / unit.mana;
    }

    void MakeRoomForShields(BaseCharacter unit)
    {
        DrawShields(unit);
        // The small addend keeps a maximum health of zero from dividing by zero.
        HealthBarFade.OffsetShield = WIDTH * ShieldTotal / (unit.MaxHP + 0.001f);
    }

    /// <summary>
    /// Gives the width of one point: 20 shield and 80 maximum health share the 80 wide bar at 0.8
    /// each.
    /// </summary>
    float DrawShields(CCharacter unit) => ShieldComp.Draw(ShieldTotal > 0f ? WIDTH / (ShieldTotal + unit.MaxHP) : 0f);
}
