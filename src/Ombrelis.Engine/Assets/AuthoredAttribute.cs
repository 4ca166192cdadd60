namespace Ombrelis.Engine;

/// <summary>
/// Marks a field or auto-property that content sets: the loader reads it and a copy carries it. On a class it marks
/// every public field and publicly settable auto-property that the class declares.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct,
    Inherited = false
)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks run-time state that neither content nor a copy may set, although it looks as if they could.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>Marks an authored field that the content must fill: the game takes it as given, so a lint names it empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredContentAttribute : Attribute;
