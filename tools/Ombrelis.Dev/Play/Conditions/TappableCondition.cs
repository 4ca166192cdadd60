/*
 * Aims afresh at each check and answers for that moment, where Playthrough.Reach would keep
 * trying.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class TappableCondition : Condition
{
    public override (string, string) Usage => ("TARGET", "A tap would reach it.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var target = Target.Read(words);
        return _ => target.Aim(mustRespond: true).Obstacle is null;
    }
}
