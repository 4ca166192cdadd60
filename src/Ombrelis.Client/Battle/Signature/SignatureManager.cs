using KSignature;

namespace Ombrelis.Battle;

/// <summary>
/// The battle scene's keeper of signatures: starts each hero's signatures at the battle start and keeps them findable by
/// owner and by index.
/// </summary>
public sealed class SignatureManager : ManualSingletonMono<SignatureManager>
{
    /// <summary>Every signature started since the last battle's end, in start order.</summary>
    public readonly List<BaseAbility> listSignatureAfterStart = [];

    /// <summary>Each unit's signatures in start order; the index is the name's place in its table column.</summary>
    public readonly Dictionary<BaseCharacter, List<BaseAbility>> listSignatureWithOwner = [];

    /// <summary>When set, no signature starts.</summary>
    public bool IsIgnore;

    /// <summary>A scene setting that nothing reads.</summary>
    public bool IsUseTestInstead;

    /// <summary>A scene setting that nothing reads.</summary>
    public int LevelForTest;

    /// <summary>Starts every unit's signatures at its own level; bosses have none, nor units a signature brings.</summary>
    public void Set(List<AIController> units)
    {
        foreach (var unit in units.ToArray())
        {
            var character = unit.LiveCharacter;
            if (character is BossCharacter || character.IsMysteryBoss)
                continue;
            Set(character, character.levelSignature);
        }
    }

    public void Set(AIController unit, int LevelSign) => Set(unit.LiveCharacter, LevelSign);

    /// <summary>Starts one unit's signatures for a level; a second call starts a second set after the first.</summary>
    public void Set(BaseCharacter character, int LevelSign)
    {
        if (IsIgnore || character.tier < 4 || LevelSign < ConfigSignatureAbility.LEVEL_SIGN_MIN)
            return;
        if (GameConfigManager.configSignatureAbility.GetConfigRecordById(character.id) is not { } row)
            return;
        if (row.GetSign(LevelSign) is not { Length: > 0 } names)
            return;
        foreach (var name in names)
            Start(character, name);
    }

    /// <summary>Tells every signature copy that the battle ended, and forgets the battle's lists.</summary>
    public void EndBattle()
    {
        listSignatureAfterStart.Clear();
        listSignatureWithOwner.Clear();
        if (AbilityManager.Instance.OrNull() is not { } registry)
            return;
        foreach (var copy in registry.AllScriptableObjectBeCreatedInRuntime)
        {
            if (copy is BaseSignature signature)
                signature.OnEndBattle();
        }
    }

    /// <summary>The signatures started on a unit, in start order; none outside a battle scene or for a unit without any.</summary>
    public static List<BaseAbility>? StartedOn(BaseCharacter? owner) =>
        owner is not null && Instance.OrNull()?.listSignatureWithOwner.GetValueOrDefault(owner) is { } list
            ? list
            : null;

    /// <summary>The unit's signature at an index when it is of the expected class.</summary>
    public static T? Find<T>(BaseCharacter? owner, int index)
        where T : BaseSignature =>
        StartedOn(owner) is { } list && index >= 0 && index < list.Count ? list[index] as T : null;

    void Start(BaseCharacter character, string name)
    {
        if (name.Length == 0 || AbilityManager.GetAbility(name) is not { } asset)
            return;
        if (AbilityManager.AddExtraAbility(character, asset) is not { } controller)
            return;
        controller.StartAbility();
        if (controller.currentState is not { } running)
            return;
        listSignatureAfterStart.Add(running);
        if (!listSignatureWithOwner.TryGetValue(character, out var owned))
            listSignatureWithOwner[character] = owned = [];
        owned.Add(running);
        character.OnSignatureInit?.Invoke(character);
    }
}
