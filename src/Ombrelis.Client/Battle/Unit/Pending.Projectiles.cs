namespace Ombrelis.Battle;


public partial class BaseCharacter
{

}

public partial class CCharacter
{

}
