namespace KSkill;

/// <summary>Raised once, when a zone's lifetime is over, with the units inside.</summary>
public delegate void ZoneCompleted(IAbilityExecuter? controller, List<ICharacter> characters, List<IVisitor>? extra);

/// <summary>Raised at each tick of a zone, with the units inside.</summary>
public delegate void InZone(IAbilityExecuter? controller, List<ICharacter> characters, List<IVisitor>? extra);

/// <summary>Raised at each update of a zone, with the units that came in.</summary>
public delegate void IntoZone(IAbilityExecuter? controller, List<ICharacter> characters, List<IVisitor>? extra);

/// <summary>Raised at each update of a zone, with the units that went out.</summary>
public delegate void MoveOutZone(IAbilityExecuter? controller, List<ICharacter> characters, List<IVisitor>? extra);

/// <summary>Owners wire it beside the others; the tracker itself never raises it.</summary>
public delegate void OutZone(IAbilityExecuter? controller, List<ICharacter> characters, List<IVisitor>? extra);
