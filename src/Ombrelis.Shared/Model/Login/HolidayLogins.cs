/*
 * Gives each holiday its own type and leaves all behaviour to the base class, which decides how
 * days are claimed. The base also fixes the stored shape, a list of days and a date or a date and
 * an index, so swapping it breaks saved tracks.
 */
namespace Share.APIServer.Data.Entities;

// Each holiday keeps a track of its own.

public sealed class LoginNewYear : LoginManualClaimModel;

public sealed class LoginLunarNewYear : LoginAutoClaimModel;

public sealed class LoginValentine : LoginManualClaimModel;

public sealed class LoginWomenDay : LoginAutoClaimModel;

public sealed class LoginAprilFool : LoginAutoClaimModel;

public sealed class LoginInternationalWorker : LoginAutoClaimModel;

public sealed class LoginMotherDay : LoginAutoClaimModel;

public sealed class LoginChildrenDay : LoginAutoClaimModel;

public sealed class LoginFatherDay : LoginAutoClaimModel;

public sealed class LoginGameLaunch : LoginAutoClaimModel;

public sealed class LoginInternationalYouth : LoginAutoClaimModel;

public sealed class LoginBack2School : LoginAutoClaimModel;

public sealed class LoginHalloween : LoginManualClaimModel;

public sealed class LoginChristmas : LoginManualClaimModel;
