/*
 * Turns a basic attack into projectiles taken from the battle pool. DoAttack calls _Attack at full
 * damage and mana, and _Attack picks the name, chooses the shoot point, perhaps fires a twin, then
 * fills a damage record and launches the main projectile with it. The twin gets no record here, so
 * only the main projectile is given the hit.
 */
namespace Ombrelis.Battle;

/// <summary>A projectile carries the blow.</summary>
public class RangerAttack : BasicAttackAction
{
    const string CriticalSuffix = "_Crit";

    public int countAttack;
    public List<BaseProjectile> ProjectileList = [];

    public override void DoAttack(IDamagedAble? target, BasicAttackData data)
    {
        if (data.attacker.OrNull()?.Controller is not { } attacker)
            return;
        _Attack(attacker, target, data, 1f, 1f, countAttack);
        countAttack++;
    }

    /// <summary>The projectiles it fired: a harmless twin from the second shoot point, and the main one.</summary>
    public static List<BaseProjectile>? _Attack(
        BaseController? attacker,
        IDamagedAble? victim,
        BasicAttackData? data,
        float percentDamaged,
        float ManaReceive,
        int countAttack
    )
    {
        // Null means that the attack could not start at all; an empty list means that it started
        // but no projectile came of it.
        if (attacker.OrNull() is null || BaseController.ObjectOf(victim) is not { } target || data is null)
            return null;
        List<BaseProjectile> fired = [];
        // Has to be read before the temporary name is cleared below, since ProjectileName looks at
        // it.
        var name = ProjectileName(attacker!);
        var model = attacker!.ChessPrefabTransformInformation;
        var swing = attacker.IndexAnimAttackUsed;

        var shot = BattlePool.Current.Spawn(name);
        // Cleared even when the pool gave nothing, so a temporary name serves one attack only.
        attacker.ProjectileTempChange = "";
        var shootPoint = model?.shootTransform;
        // When the model changes its spawn position, swing 2 shoots from the second point, other
        // non-zero swings from the first, and no twin is fired. Swing 0, or a model without that
        // flag, keeps the first point and adds a twin if a second point exists.
        if (model is { isChangingPositionSpawn: true } && swing != 0)
        {
            if (swing == 2)
                shootPoint = model.shootTransorm2;
        }
        else if (model?.shootTransorm2 is { } second && FireTwin(attacker, target, name, second) is { } twin)
            fired.Add(twin);
        // A twin that was already fired is still reported when the main projectile could not be
        // spawned.
        if (shot is null)
            return fired;

        shot.Transform.Position = shootPoint.OrNull() is { } point
            ? attacker.LiveCharacter.Unshaken(point)
            : attacker.Transform.Position;
        shot.Transform.Rotation = attacker.AimAt(target);
        var projectile = attacker.Ready(shot, target);
        var record = BasicAttackCreater.Instance.Create(data);
        record.attacker = attacker.Character;
        record.victim = BaseController.UnitOf(victim);
        record.Launcher = attacker.SceneObject;
        record.ManaReceivePercent = ManaReceive;
        // A share, not a percentage: 0.5 halves the damage, and the 1 that DoAttack passes leaves
        // it unchanged.
        record.dmgDealt *= percentDamaged;
        projectile?.hitInfo = record;
        attacker.Launch(shot, projectile, attacker._RangerTypeData.projectileName);
        if (projectile is not null)
            fired.Add(projectile);
        return fired;
    }

    static string ProjectileName(BaseController attacker)
    {
        var name = string.IsNullOrWhiteSpace(attacker.ProjectileTempChange)
            ? attacker._RangerTypeData.projectileName
            : attacker.ProjectileTempChange;
        // A skin's projectile overrides both the temporary name and the unit's own; "0" counts as
        // no skin projectile.
        if (
            attacker.Character is { skinId: >= 1 }
            && GameConfigManager.configEffect.GetConfigById(attacker.Character.Id)?.skinProjectile is { } skin
            && skin != "0"
        )
            name = skin;
        // On swing 0 the name is built afresh from the temporary or own name, so a skin's name is
        // dropped: "Arrow" becomes "Arrow_Crit".
        if (attacker.ChessPrefabTransformInformation is { isUsedDifferentProjectileWhenCrit: true })
        {
            if (attacker.IndexAnimAttackUsed == 0)
                name =
                    (
                        string.IsNullOrEmpty(attacker.ProjectileTempChange)
                            ? attacker._RangerTypeData.projectileName
                            : attacker.ProjectileTempChange
                    ) + CriticalSuffix;
        }
        return name;
    }

    static BaseProjectile? FireTwin(BaseController attacker, SceneObject target, string name, Transform shootPoint)
    {
        if (BattlePool.Current.Spawn(name) is not { } twin)
            return null;
        twin.Transform.Position = attacker.LiveCharacter.Unshaken(shootPoint);
        twin.Transform.Rotation = attacker.AimAt(target);
        var projectile = attacker.Ready(twin, target);
        attacker.Launch(twin, projectile, attacker._RangerTypeData.projectileName);
        return projectile;
    }
}
