namespace Ombrelis.Battle;
