/*
 * Gives each ultimate tier a table of its own record type, and with it separate static catalogue
 * maps, so loading one tier leaves the others' lookups alone.
 */
namespace Ombrelis.Config;

public sealed class ConfigGearUltimateTier1 : GearTable<ConfigGearUltimateTier1Record>;

public sealed class ConfigGearUltimateTier2 : GearTable<ConfigGearUltimateTier2Record>;

public sealed class ConfigGearUltimateTier3 : GearTable<ConfigGearUltimateTier3Record>;

public sealed class ConfigGearUltimateTier4 : GearTable<ConfigGearUltimateTier4Record>;
