namespace Ombrelis.Model;

/// <summary>A hero's gender, which some skills test.</summary>
public enum EGender
{
    Male = 1,
    Female = 2,
    Bisexual = 3,
    ThirdGender = 4,
}
