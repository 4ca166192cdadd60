/*
 * Records the animator's state changes in battle and applies recorded ones to a model in playback.
 * RecordState runs at the end of each DoUpdate and makes a packet when the state's hash changes;
 * OnReplaySerializeVer2 hands that packet over once. OnReplayDeserializeVer2 plays the stored
 * state from its stored time, then brings the animator's parameters into line with it.
 */
namespace Ombrelis.Battle;

// A replay stores each state that the model enters, and plays it back with the attack's index and speed.
public sealed partial class CharacterAnimatorController
{
    /// <summary>
    /// Hash of the last state recorded. It outlives the packet, so a state that lasts is stored
    /// only once.
    /// </summary>
    public int currentHash = -1;
    public ReplayAnimationStateVer2Packet? currentPacket;

    void RecordState()
    {
        if (
            targetCharacter?.gameManager.OrNull() is not { gamePhase: GamePhase.BATTLE }
            || !ReplayManager.IsInstanceValid
            || !ReplayManager.Instance.IsRecording
            || targetAnimator is not { Graph: not null } animator
        )
            return;
        if (animator.StateHash == currentHash)
            return;
        currentHash = animator.StateHash;
        // Replaces a packet not yet collected: if Move and then Attack begin between two serialize
        // calls, only Attack is sent.
        currentPacket = new() { shortNameHash = currentHash, normalizeTime = animator.NormalizedTime };
        if (animator.IsIn(AttackStateHash) || animator.IsIn(Attack2StateHash))
        {
            // The animator holds the index as a float, but it travels as one byte, so a fraction
            // is dropped.
            currentPacket.atkIndex = (byte)animator.GetFloat(AttackIndexHash);
            currentPacket.atkSpeed = animator.HasParameter(AttackSpeedBonusHash)
                ? animator.GetFloat(AttackSpeedBonusHash)
                : 1f;
        }
    }

    /// <summary>The state entered since the last call, stamped for the unit; empty when none.</summary>
    public List<byte[]> OnReplaySerializeVer2(ushort replayObjectId)
    {
        if (currentPacket is not { } packet)
            return [];
        currentPacket = null;
        packet.replayObjectId = replayObjectId;
        packet.replayType = ReplayType.ANIM;
        return [packet.OnReplaySerialize()];
    }

    public void OnReplayDeserializeVer2(ReplayAnimationStateVer2Packet packet)
    {
        if (targetAnimator is not { } animator)
            return;
        var state = packet.shortNameHash;
        animator.Play(state, packet.normalizeTime);
        if (state == IdleStateHash)
        {
            // Playing a state does not clear triggers or flags, so those left by earlier states
            // are cleared here.
            ResetTrigger();
            ResetBool();
            animator.CrossFade(IdleStateHash, Fade);
        }
        if (state == MoveStateHash)
            animator.SetBool(IsMovingHash, true);
        if (state == AttackStateHash || state == Attack2StateHash)
        {
            animator.CrossFade(state, Fade);
            animator.SetBool(IsAttackingHash, true);
            animator.SetFloat(AttackIndexHash, packet.atkIndex);
            animator.SetFloat(AttackSpeedBonusHash, packet.atkSpeed);
            if (state == Attack2StateHash)
                animator.SetBool(IsCombo, true);
        }
        else
        {
            animator.SetBool(IsCombo, false);
            animator.SetBool(IsAttackingHash, false);
        }
        if (state == PerformStateHash)
            animator.SetBool(IsPerformingSkillHash, true);
        animator.SetBool(IsStunHash, state == StunStateHash);
    }
}
