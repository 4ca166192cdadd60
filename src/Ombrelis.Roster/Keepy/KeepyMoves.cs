namespace Ombrelis.Roster;

/// <summary>
/// What Keepy's plain and awakened skills work out the same way: whether two units touch, where behind a target her
/// dash ends, her landing hop, and the share of her missing health her store holds. It keeps no state: each skill
/// passes its own.
/// </summary>
public static class KeepyMoves
{
    /// <summary>
    /// Hooks Keepy's move, health and landing handlers (each taken off first, so a second start adds none twice) and,
    /// when her skill heals on a kill, her kill handler; her health bar's stored part is shown. Gives the bar and her
    /// movement.
    /// </summary>
    public static (HPBarController? Bar, CharacterMovement? Movement) Hook(
        BaseCharacter keppy,
        System.Action<float> startMove,
        System.Action endMove,
        System.Action<CCharacter, long, float> hp,
        System.Action landed,
        System.Action<CCharacter, CCharacter>? kill
    )
    {
        keppy.OnStartMove -= startMove;
        keppy.OnStartMove += startMove;
        keppy.OnEndMove -= endMove;
        keppy.OnEndMove += endMove;
        var bar = keppy.Controller?.hudController.OrNull();
        bar?.HealthBarFade.HpVirtual?.SetActive(true);
        keppy.OnHPChange -= hp;
        keppy.OnHPChange += hp;
        var movement = keppy.Controller?.SceneObject.GetComponent<CharacterMovement>();
        if (movement is not null)
        {
            movement.OnMovedToDesPos -= landed;
            movement.OnMovedToDesPos += landed;
        }
        if (kill is not null)
        {
            keppy.OnKill -= kill;
            keppy.OnKill += kill;
        }
        return (bar, movement);
    }

    public static bool Collided(BaseCharacter A, BaseCharacter B, float percentARadius, float percentBRadius)
    {
        var (dx, dz) = (A.Position.X - B.Position.X, A.Position.Z - B.Position.Z);
        return MathF.Sqrt(dx * dx + dz * dz) <= A.radius * percentARadius + B.radius * percentBRadius;
    }

    /// <summary>The nearest point behind the target, up to the farthest distance, or her own cell without one.</summary>
    public static Vector3 PositionAfterDash(BaseCharacter? keepy, BaseCharacter? target, int farthestBehind)
    {
        if (keepy is null)
            return Vector3.Zero;
        for (var distance = 1; distance <= farthestBehind && target.OrNull() is { } found; distance++)
        {
            if (BoardGeometryHexagon.FindBeHind(keepy, found, out var position, distance))
                return position;
        }
        return BoardGeometryHexagon.PointFromGrid(keepy.GridPoint);
    }

    /// <summary>Lands her on a free cell near the point, with a short hop; a search that leaves the board is skipped.</summary>
    public static void FlipBack(IAbilityExecuter caster, Vector3 position, Vector3 positionLookAt)
    {
        if (caster is not BaseCharacter unit)
            return;
        BoardSet.Release(unit.GridPoint);
        var cell = KSkill.Landing.FreeCellAt(position);
        if (!cell.GridValid() || !BoardSet.IsFree(cell))
            cell = FindBoard.FindEmptyNearby(unit.GridPoint);
        HeroHop.Onto(unit, cell, positionLookAt);
    }

    /// <summary>
    /// The store after a change of health: a loss adds its share, the store never heals past her full health, and the
    /// bar shows the share of her maximum health the store would give back.
    /// </summary>
    public static (float Cached, float Percent) Stored(
        float cached,
        float maxHp,
        long previous,
        float current,
        float percentCached
    )
    {
        if (current < previous)
            cached += (previous - current) * percentCached;
        var missing = maxHp - current;
        if (cached + current > maxHp)
            cached = MathF.Max(missing, 0f);
        return (cached, missing > 0f && maxHp > 0f ? missing / maxHp * (cached / missing) : 0f);
    }

    public static void Face(BaseCharacter unit, Vector3 point)
    {
        var offset = point - unit.Position;
        offset.Y = 0f;
        if (offset.LengthSquared > 0.00001f)
            unit.Transform.Rotation = Quaternion.LookRotation(offset.Normalized);
    }

    /// <summary>
    /// One pass of her dash: her magic blow's value, struck on every living enemy in reach that she touches and has
    /// not hit yet this cast.
    /// </summary>
    public static void Pass(
        BaseCharacter? keepy,
        AbilityController controller,
        float damaged,
        int range,
        float radiusCollision,
        List<ICharacter> beHitted,
        Action<BaseCharacter, DamagedHasVistior> strike
    )
    {
        if (keepy is null)
            return;
        var value = new DamagedHasVistior(damaged / 100f, DamageType.Magical);
        value._Value = keepy.AttackDamage * value.Accept(controller.GetAllModifier());
        var near = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            keepy,
            keepy.Position,
            range,
            RelationShip.Enemies,
            1
        );
        foreach (var unit in near)
        {
            if (unit is not BaseCharacter enemy || !enemy.IsAlive() || enemy.IsIgnored || beHitted.Contains(enemy))
                continue;
            if (!Collided(keepy, enemy, radiusCollision, 1f))
                continue;
            strike(enemy, value);
        }
    }

    /// <summary>The fury a blow drains; a unit drained below nothing by another skill has no fury left to give.</summary>
    public static float Drain(BaseCharacter enemy, float percent)
    {
        var drained = Math.Clamp(enemy.Fury * percent, 0f, MathF.Max(enemy.Fury, 0f));
        enemy.Fury -= drained;
        return drained;
    }

    /// <summary>The blow's look: its effect a little toward the enemy, and the figure over it.</summary>
    public static void ShowHit(
        BaseCharacter keepy,
        BaseCharacter enemy,
        VFXSettings? hit,
        float reach,
        ResultDamaged result
    )
    {
        var toward = enemy.Position - keepy.Position;
        var step = toward.Length < 0.00001f ? Vector3.Zero : toward.Normalized * reach;
        hit?.Spawn(keepy.Position + step, toward, false);
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUD(result, enemy.Position);
    }
}
