namespace Ombrelis.Roster;

/// <summary>The steps that August's passive meteors and his rain of meteors share.</summary>
public static class AugustMeteors
{
    const int LeastSpeed = 20;
    const int MostSpeed = 31;
    const float SideOffset = 5f;

    /// <summary>
    /// Throws a copy of the meteor at the unit from the start point, at a random speed; the asset then gets back the
    /// speed saved before the throw and no start point of its own.
    /// </summary>
    public static LinearProjectileBasedOnDistance? Throw(
        LinearProjectileBasedOnDistance? meteor,
        BaseCharacter? august,
        ICharacter target,
        Vector3 start,
        float savedSpeed,
        System.Action<ICharacter, List<ICharacter>, Projectile> onHit
    )
    {
        if (meteor is null || august is null)
            return null;
        var useStart = meteor.rocket.useCustomStartPos;
        meteor.rocket.Speed = RandomStream.Rules.Range(LeastSpeed, MostSpeed);
        meteor.rocket.useCustomStartPos = true;
        meteor.rocket.customStartPos = start;
        var copy = (LinearProjectileBasedOnDistance)meteor.DeepCopy();
        copy.OnHitTargets += onHit;
        copy.Act(august, [target], august.GetPowerSpellFactor());
        (meteor.rocket.Speed, meteor.rocket.useCustomStartPos, meteor.rocket.customStartPos) = (
            savedSpeed,
            useStart,
            Vector3.Zero
        );
        return copy;
    }

    /// <summary>Where a meteor thrown at the unit starts: above and beside it.</summary>
    public static Vector3 StartAbove(ICharacter target, float height) =>
        new(target.Position.X + SideOffset, height, target.Position.Z);

    /// <summary>Advances each enemy's lingering actions; an entry goes only once its list is missing or empty.</summary>
    public static void Linger(Dictionary<ICharacter, List<ActionOverTime?>> lingering, BaseCharacter? august, float dt)
    {
        List<ICharacter> done = [];
        foreach (var (enemy, actions) in lingering)
        {
            if (actions is not { Count: > 0 })
            {
                done.Add(enemy);
                continue;
            }
            if (august is null)
                continue;
            foreach (var action in actions)
                action?.DoUpdate(august, [], dt, august.GetPowerSpellFactor());
        }
        foreach (var enemy in done)
            lingering.Remove(enemy);
    }

    /// <summary>Gives the enemy fresh copies of the lingering actions, in place of any it had, for the caller to cast.</summary>
    public static List<ActionOverTime?> Refill(
        Dictionary<ICharacter, List<ActionOverTime?>> lingering,
        ICharacter enemy,
        List<ActionOverTime?> designed
    )
    {
        if (!lingering.TryGetValue(enemy, out var actions))
            lingering[enemy] = actions = [];
        actions.Clear();
        actions.AddRange(KScriptableObject.CopyAll(designed));
        return actions;
    }

    /// <summary>Casts each lingering action on the targets, each with its own list, with August's spell power as extra.</summary>
    public static void Cast(List<ActionOverTime?> actions, BaseCharacter? august, List<ICharacter> targets)
    {
        if (august is null)
            return;
        var power = august.GetPowerSpellFactor();
        foreach (var action in actions)
            action?.Act(august, [.. targets], power);
    }

    /// <summary>Advances the meteors still flying and forgets the landed ones.</summary>
    public static void Fly(List<LinearProjectileBasedOnDistance> meteors, BaseCharacter? august, float dt)
    {
        foreach (var meteor in meteors)
        {
            if (!meteor.IsCompleted && august is not null)
                meteor.DoUpdate(august, [], dt, null);
        }
        meteors.RemoveAll(meteor => meteor.IsCompleted);
    }

    /// <summary>Advances the small zones; true when none was left to advance.</summary>
    public static bool Zones(List<DetectingZone> zones, float dt)
    {
        var none = true;
        foreach (var zone in zones)
        {
            if (zone.IsCompleted)
                continue;
            none = false;
            zone.DoUpdate(null!, [], dt, null);
        }
        return none;
    }

    public static bool Lucky(int percent) => RandomStream.Rules.Range(0, 100) < percent;

    /// <summary>Those who left a zone lose its debuffs, and those who came into it take them.</summary>
    public static void Shift(
        List<KSkill.Action?> debuffs,
        BaseCharacter? august,
        List<ICharacter> previous,
        List<ICharacter> current
    )
    {
        foreach (var unit in previous)
        {
            if (!current.Contains(unit))
                HeroActions.Remove(debuffs, august, [unit]);
        }
        foreach (var unit in current)
        {
            if (!previous.Contains(unit))
                HeroActions.Apply(debuffs, august, [unit]);
        }
    }
}
