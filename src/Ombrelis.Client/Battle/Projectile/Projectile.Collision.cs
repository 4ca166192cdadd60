namespace KSkill;

public partial class Projectile
{
    /// <summary>Chooses the rule; every value not listed hits only the target.</summary>
    public virtual void SetupFuncCollision(CollisionType typeOfCollision) =>
        CollisionFunc = typeOfCollision switch
        {
            CollisionType.Owner => OnlyOwner,
            CollisionType.IgnoreOwner or CollisionType.All => AllCharacterIgnoreCaster,
            CollisionType.TargetAndOwner => YouAndMe,
            CollisionType.AllEnemies => AllEnemies,
            CollisionType.OwnerAndAllEnemies => OwnerAndAllEnemies,
            CollisionType.AllTeamate => AllTeamate,
            _ => JustOnlyTarget,
        };

    /// <summary>
    /// What a search that touched nothing gives: projectiles search every tick and mostly touch nothing. Nothing adds to
    /// it; the units found by a search that touches one are a list of their own, for its listeners to keep.
    /// </summary>
    public static readonly List<ICharacter> NoHits = [];

    /// <summary>The owner only, alive or not.</summary>
    public List<ICharacter> OnlyOwner(List<ICharacter> all, List<ICharacter>? except)
    {
        List<ICharacter>? result = null;
        foreach (var unit in all)
            if (IsOwner(unit) && Touches(unit) && IsNew(unit, except))
                Report(unit, ref result);
        return result ?? NoHits;
    }

    public List<ICharacter> AllTeamate(List<ICharacter> all, List<ICharacter>? except)
    {
        List<ICharacter>? result = null;
        foreach (var unit in all)
            if (unit.IdTeam == IdTeamOwner && !IsOwner(unit) && unit.IsAlive() && Touches(unit) && IsNew(unit, except))
                Report(unit, ref result);
        return result ?? NoHits;
    }

    public List<ICharacter> AllEnemies(List<ICharacter> all, List<ICharacter>? except)
    {
        List<ICharacter>? result = null;
        foreach (var unit in all)
        {
            if (!IsEnemy(unit) || !unit.IsAlive() || IsIgnored(unit))
                continue;
            if (Touches(unit) && IsNew(unit, except))
                Report(unit, ref result);
            ExtraColliderPass(unit, except, ref result);
        }
        return result ?? NoHits;
    }

    public List<ICharacter> AllCharacterIgnoreCaster(List<ICharacter> all, List<ICharacter>? except)
    {
        List<ICharacter>? result = null;
        foreach (var unit in all)
        {
            if (unit.OrNull() is null || IsOwner(unit) || !unit.IsAlive())
                continue;
            if (Touches(unit) && IsNew(unit, except))
                Report(unit, ref result);
            ExtraColliderPass(unit, except, ref result);
        }
        return result ?? NoHits;
    }

    /// <summary>Every enemy, dead ones still on the list included, and the owner.</summary>
    public List<ICharacter> OwnerAndAllEnemies(List<ICharacter> all, List<ICharacter>? except)
    {
        List<ICharacter>? result = null;
        foreach (var unit in all)
            if ((IsEnemy(unit) || IsOwner(unit)) && Touches(unit) && IsNew(unit, except))
                Report(unit, ref result);
        return result ?? NoHits;
    }

    /// <summary>One unit a tick at most: the target, and the owner only once the target has been reported.</summary>
    public List<ICharacter> YouAndMe(List<ICharacter> all, List<ICharacter>? except)
    {
        foreach (var unit in all)
        {
            var isDue =
                (unit == Target && Touches(unit) && IsNew(unit, except))
                || (
                    IsOwner(unit)
                    && Touches(unit)
                    && IsNew(unit, except)
                    && Target is not null
                    && BeHitted.Contains(Target)
                );
            if (!isDue)
                continue;
            BeHitted.Add(unit);
            return [unit];
        }
        return NoHits;
    }

    /// <summary>The target, or failing it the enemies touched through their extra circles.</summary>
    public List<ICharacter> JustOnlyTarget(List<ICharacter> all, List<ICharacter>? except)
    {
        List<ICharacter>? result = null;
        if (Target is null || Target._Transform is null || (except?.Contains(Target) ?? false))
            return NoHits;
        foreach (var unit in all)
        {
            ExtraColliderPass(unit, except, ref result);
            if (unit != Target || !unit.IsTargetable() || !Touches(unit) || BeHitted.Contains(unit))
                continue;
            BeHitted.Add(unit);
            return [unit];
        }
        return result ?? NoHits;
    }

    bool IsOwner(ICharacter unit) => Owner is not null && ReferenceEquals(unit, Owner);

    bool IsEnemy(ICharacter unit) => unit.IdTeam != IdTeamOwner;

    bool IsNew(ICharacter unit, List<ICharacter>? except) =>
        !(except?.Contains(unit) ?? false) && !BeHitted.Contains(unit);

    void Report(ICharacter unit, ref List<ICharacter>? result)
    {
        BeHitted.Add(unit);
        (result ??= []).Add(unit);
    }

    bool Touches(ICharacter unit) =>
        unit._Transform is not null
        && unit is IEntityWorld body
        && CollisionCalculator.CircleCollision(this, body, IsUseYAxis);

    /// <summary>Units found this way are not remembered, so they are reported on every tick that they touch.</summary>
    void ExtraColliderPass(ICharacter unit, List<ICharacter>? except, ref List<ICharacter>? result)
    {
        if (
            unit.OrNull() is not BaseCharacter { ExtraColliderList.Count: > 0 } large
            || !large.IsAlive()
            || !IsEnemy(large)
        )
            return;
        foreach (var circle in large.ExtraColliderList)
            if (CollisionCalculator.CircleCollision(this, circle, false))
            {
                if (!(except?.Contains(unit) ?? false) && !(result?.Contains(unit) ?? false))
                    (result ??= []).Add(unit);
                return;
            }
    }
}
