namespace Ombrelis.Config;

/// <summary>What the game's code makes of a hero id, beyond the hero's own row.</summary>
[Flags]
public enum RosterTrait
{
    None = 0,

    /// <summary>The first skill is set up before the ultimate.</summary>
    FirstSkillFirst = 1 << 0,

    /// <summary>Silence never takes.</summary>
    SilenceProof = 1 << 1,

    /// <summary>Casts beside a hostile ward go unpunished.</summary>
    IgnoredByWard = 1 << 2,

    /// <summary>The first skill is set up again when the hero comes back to life.</summary>
    PassiveRestartsOnRevival = 1 << 3,

    /// <summary>A try-a-hero line-up fields it.</summary>
    TrialLineUp = 1 << 4,

    /// <summary>Also a row of the boss table.</summary>
    Boss = 1 << 5,

    /// <summary>The awakened form of the hero named in <see cref="RosterEntry.AwakenedFrom"/>.</summary>
    Awakened = 1 << 6,

    /// <summary>The default avatar.</summary>
    DefaultAvatar = 1 << 7,
}

/// <summary>One id of the roster: the hero that holds it, and the rules that come with the number.</summary>
public sealed record RosterEntry(int Id, string Name, RosterTrait Traits = RosterTrait.None, string AwakenedFrom = "");

/// <summary>
/// Every hero id the game will ever hand out, fixed before the heroes are written. Code tests some numbers outright, so
/// each number goes only to a hero that suits its rules; hero and boss rows must agree with this table, which lint checks.
/// </summary>
public static class RosterIds
{
    const RosterTrait Trial = RosterTrait.TrialLineUp;
    const RosterTrait Revives = RosterTrait.PassiveRestartsOnRevival;
    const RosterTrait Ward = RosterTrait.IgnoredByWard;
    const RosterTrait Boss = RosterTrait.Boss;
    const RosterTrait Awakened = RosterTrait.Awakened;

    /// <summary>The whole roster by id; unlisted numbers are free. Reasons for the special numbers sit beside them.</summary>
    public static readonly IReadOnlyList<RosterEntry> All =
    [
        new(1, "Akyla", RosterTrait.DefaultAvatar | Trial),
        new(2, "Eligos", Ward), // a phantom: the ward never sees him cast
        new(3, "Fellow"),
        new(4, "Ares"),
        new(5, "Finn", Revives | Trial), // his attack stacks begin again with each life
        new(6, "Nekrosius", Ward), // undead: the ward never sees him cast
        new(7, "Astaroth"),
        new(8, "Jaques"), // also called Zak
        new(9, "Hades", Ward), // lord of ghosts: the ward never sees him cast
        new(10, "Keepy", Revives), // virtual HP starts afresh with each life
        new(11, "Atharina", Trial),
        new(12, "Viktor"),
        new(13, "Ava"),
        new(14, "Bell"),
        new(15, "Lionidas", Revives | Trial), // the blood hunt begins again with each life
        new(16, "Blaze"),
        new(17, "Chiron"),
        new(18, "Kaiser", Boss | Trial),
        new(19, "ClockCrank"),
        new(20, "Diggy", Trial),
        new(21, "Dinger"),
        new(22, "Balerion"),
        new(23, "Durin", Trial),
        new(24, "Leoric", Ward | Revives), // rises by his own skill, and the ward never sees the dead cast
        new(25, "Elisa"),
        new(26, "Faegon"),
        new(27, "Succubus", Boss),
        new(28, "Farah"),
        new(29, "Fory", Trial),
        new(30, "Gumiho"),
        new(31, "Haze"),
        new(32, "Iris", Trial),
        new(33, "Jeatah", Trial),
        new(34, "Jubaba"),
        new(35, "Tranqui", Boss),
        new(36, "JunkMaster", Trial),
        new(37, "Kha", Trial),
        new(38, "Logan", Trial),
        new(39, "Lorki"),
        new(40, "Lynn", Trial),
        new(41, "Maria"),
        new(42, "Medusa"),
        new(43, "Moon", Trial),
        new(44, "MrsHazard"),
        new(45, "Nayaya"),
        new(46, "Neptune", Trial),
        new(47, "Pharmacist", Trial),
        new(48, "NagaQueen", Boss),
        new(49, "Pi"),
        new(50, "Rafiki", Trial),
        new(51, "Bertha"), // the Epic one that code asks for
        new(52, "Ragnuk"),
        new(53, "Golemus", Revives), // his shield-switched defense begins again with each life
        new(54, "Rebel"),
        new(55, "Rider"),
        new(56, "Rowan"),
        new(57, "Bomber", Boss | Revives), // the stasis bomb counts down afresh with each life
        new(58, "Ruvina"),
        new(59, "Seth"),
        new(60, "Selene", Trial),
        new(61, "Wukong"),
        new(62, "Sun"),
        new(63, "Swift"),
        new(64, "Syllabear", Trial),
        new(65, "SuperMech"),
        new(66, "Tatchi"),
        new(67, "Dusk", RosterTrait.FirstSkillFirst), // his ultimate withdraws what his first skill has thrown
        new(68, "Tidus"),
        new(69, "Tolan"),
        new(70, "Sonata"),
        new(71, "Tomee"),
        new(72, "Turk", Trial),
        new(73, "Van"),
        new(74, "Odin", RosterTrait.SilenceProof), // the all-seeing god cannot be hushed
        new(75, "Giong"),
        new(77, "Vy"),
        new(78, "August", Revives), // the deadly zone follows him again with each life
        new(81, "LeHy", Revives), // her gem counters begin again with each life
        new(84, "FellowAwaken", Boss | Awakened, "Fellow"),
        new(85, "KeepyAwaken", Revives | Awakened, "Keepy"), // virtual HP starts afresh with each life
        new(86, "BerthaAwaken", Awakened, "Bertha"),
        new(87, "JeatahAwaken", Awakened, "Jeatah"),
        new(88, "MariaAwaken", Awakened, "Maria"),
        new(89, "MrsHazardAwaken", Awakened, "MrsHazard"),
        new(90, "RiderAwaken", Awakened, "Rider"),
        new(91, "IrisAwaken", Revives | Awakened, "Iris"), // her stacks rise from nothing with each life
        new(92, "SuccubusAwaken", Awakened, "Succubus"),
        new(93, "AresAwaken", Awakened, "Ares"), // the awakened hero that code asks for
        new(94, "SwiftAwaken", Awakened, "Swift"),
        new(95, "AtharinaAwaken", Awakened, "Atharina"),
        new(100, "Capling"),
        new(101, "Cobble"),
        new(102, "Rattle"),
        new(103, "Snik"),
        new(104, "Tusker"),
        new(105, "Wick"),
        // The five tiny mechs: five different ones on one side leap together into the super mech.
        new(106, "MechAnvil"),
        new(107, "MechBlaster"),
        new(108, "MechBuzz"),
        new(109, "MechSpark"),
        new(110, "MechWrench"),
        new(111, "SwiftWolf"), // called by Swift's signature, never fielded on its own
    ];

    /// <summary>The tiny mechs, one of each of which the super mech is made.</summary>
    public static readonly int[] TinyMechs = [106, 107, 108, 109, 110];

    /// <summary>The entry that holds the id, or null for a free number.</summary>
    public static RosterEntry? ById(int id)
    {
        foreach (var entry in All)
        {
            if (entry.Id == id)
                return entry;
        }
        return null;
    }

    /// <summary>The entry of the hero of that name, or null when the roster has none.</summary>
    public static RosterEntry? ByName(string name)
    {
        foreach (var entry in All)
        {
            if (entry.Name == name)
                return entry;
        }
        return null;
    }
}
