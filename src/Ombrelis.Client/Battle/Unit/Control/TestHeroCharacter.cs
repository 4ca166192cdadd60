using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Battle;

/// <summary>
/// The unit of the hero trial. An enemy that dies is replaced once by a fresh copy at another cell, so the trial's
/// enemies keep coming; healing is counted even while the unit is down.
/// </summary>
public partial class TestHeroCharacter : BaseCharacter
{
    public bool isRespawned;

    public override void ImDead()
    {
        if (OnResurrect is { } resurrect && !IsCurse)
        {
            IsResurrectting = true;
            resurrect(this);
            return;
        }
        if (SceneObject.Tag != GameTag.Player && !isRespawned)
            Respawn();
        DieForReal();
    }

    /// <summary>Unlike the common death, it frees no cell and never ends the battle.</summary>
    public void DieForReal()
    {
        OnPrevDead?.Invoke(this);
        IsDied = true;
        MessageBus.Send(MessageType.OnHeroDied, this, SceneObject);
        OnRealDead?.Invoke(this);
    }

    public override void OnHpChanged(long prev, float current)
    {
        var gain = current - prev;
        totalHeal += (long)MathF.Max(gain, 0f);
        var extra = gain >= 1f ? PreprocessHP(gain) : 0f;
        var percentBefore = CurrentHpPercent;
        var now = (long)(current + extra);
        // Taken in single precision, but not cut to 32 bits: a pool past what they hold would lose health on a heal.
        AttributeRef.currentHP = Math.Min(MaxHP, (long)(float)now);
        OnNotifyHpChanged(prev, now);
        OnNotifyHpPercentChanged(percentBefore, CurrentHpPercent);
        if (now < 1)
            ExecuteWhenHpSmallOrEqualZero();
    }

    void Respawn()
    {
        var board = BoardSet._Board;
        board.ReleasePiece(GridPoint);
        var cell = TestHeroManager.instance?.findNextEnemySpawnPoint() ?? BoardGeometryHexagon.EMPTY_GRID;
        if (!cell.GridValid())
            cell = GridPoint;
        TestHeroManager.instance?.RespawnTestHeroEnemy(this, cell);
        isRespawned = true;
    }
}
