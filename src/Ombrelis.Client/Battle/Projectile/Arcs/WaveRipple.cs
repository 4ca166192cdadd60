namespace KSkill;

/// <summary>Previews a boomerang kind outside a battle: it throws at its targets on start and flies every frame.</summary>
public class WaveRipple : Component
{
    public BaseCharacter? owner;
    public Boomerang? test;
    public List<BaseCharacter> AllTargets = [];

    protected override void OnStart() => Test();

    protected override void OnUpdate() => test?.DoUpdate(Time.Delta);

    public void Test()
    {
        if (test is null)
            return;
        (test.Owner, test.EntityMarked) = (owner, owner);
        test.Projectiles ??= [];
        var shots = test.CreateNew([.. AllTargets]);
        test.Launch(shots);
        test.Projectiles.AddRange(shots);
    }
}
