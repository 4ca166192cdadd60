namespace Ombrelis.Battle;

/// <summary>A battle-start link that leaps the assassins behind the enemy line.</summary>
public sealed class AssasinJumpAtStartBattle : TimedStartLink<AssasinJumpAtStartBattle>
{
    public override void _IInit()
    {
        _IsCompletedInitBattle = false;
        GameManager.instance.OrNull()?.AssassinsLeap();
    }
}
