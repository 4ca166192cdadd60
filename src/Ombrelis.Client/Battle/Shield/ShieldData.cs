namespace KShield;

/// <summary>What a shield holds.</summary>
public interface IShieldData
{
    float Amount { get; set; }
    ICharacter? Owner { get; }
    ICharacter? Target { get; }
}

/// <summary>The records of a shield's data.</summary>
public sealed class ShieldData
{
    // The same record for one kind of damage each. Nothing in the battle builds these; shields carry their kind instead.
    public struct Magic : IShieldData
    {
        public float Amount { get; set; }
        public ICharacter? Owner { get; set; }
        public ICharacter? Target { get; set; }
    }

    public struct Physical : IShieldData
    {
        public float Amount { get; set; }
        public ICharacter? Owner { get; set; }
        public ICharacter? Target { get; set; }
    }

    public struct Pure : IShieldData
    {
        public float Amount { get; set; }
        public ICharacter? Owner { get; set; }
        public ICharacter? Target { get; set; }
    }

    public struct AllType : IShieldData
    {
        public float Amount { get; set; }
        public ICharacter? Owner { get; set; }
        public ICharacter? Target { get; set; }
    }

    /// <summary>A shield and the kinds of damage that it blocks.</summary>
    public struct __HasType : IShieldData
    {
        public DamageType TypeBlock { get; set; }
        public float Amount { get; set; }
        public ICharacter? Owner { get; set; }
        public ICharacter? Target { get; set; }

        /// <summary>The action that made it, if an action did.</summary>
        public CreateShield? CreateShieldAction { get; set; }
    }
}
