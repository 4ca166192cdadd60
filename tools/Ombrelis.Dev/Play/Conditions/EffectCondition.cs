/*
 * Reads an effect, the word "on" and a hero, then checks at each call whether a living, active
 * effect follows that hero's transform on the board.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class EffectCondition : Condition
{
    public override (string, string) Usage =>
        ("NAME on HERO", "An effect of that name plays on the player's hero of that name, following it in the battle.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var effect = words.Take("the name of an effect");
        if (!words.TakeIf("on"))
            throw new DevException($"Say whom the effect plays on: effect {effect} on HERO.");
        var hero = words.Take("the name of a hero");
        return _ =>
        {
            // Before a battle's board or the effect manager exists the answer is simply false, so
            // the condition can be polled early.
            if (GameManager.instance.OrNull()?.heroesManager is not { } board || !EffectManager.IsInstanceValid)
                return false;
            var followers = EffectManager.Instance.EffectBasedOnTarget;
            // The hero is matched by its exact config name and must be the player's, while the
            // effect need only begin with the given name, so a suffix on the scene object does no
            // harm.
            return board.listHeroOnBoard.Any(unit =>
                unit.IsPlayer
                && ConfigTables.configHero.GetConfigRecordById(unit.Id)?.name == hero
                && unit.Character?._Transform is { } place
                && followers.TryGetValue(place, out var shown)
                && shown.Exists(fx =>
                    fx.IsAlive()
                    && fx.SceneObject.ActiveInHierarchy
                    && fx.SceneObject.Name.StartsWith(effect, StringComparison.Ordinal)
                )
            );
        };
    }
}
