namespace Share.Configs;

/// <summary>The holidays that have a login calendar of their own.</summary>
public enum EventLoginType
{
    NEW_YEAR,
    LUNAR_NEW_YEAR,
    VALENTINE,
    WOMEN_DAY,
    APRIL_FOOL_DAY,
    INTERNATIONAL_WORKERS,
    MOTHER_DAY,
    CHILDREN_DAY,
    FATHER_DAY,
    GAME_LAUNCH_ANNIVERSARY,
    INTERNALTIONAL_YOUTH,
    BACK2SCHOOL,
    HALLOWEEN,
    CHRISTMAS,
}

/// <summary>The page layout of a holiday login calendar.</summary>
public enum EventLoginStyle
{
    Login5Day,
    Login7Day,
    Login10Day,
}
