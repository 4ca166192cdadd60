namespace Ombrelis.Features.Events;

/// <summary>The matrix stage that a collect-key or matrix tile opens; none for the other tiles.</summary>
public enum EventMatrixMode
{
    None = 0,
    Matrix_Collect_Key = 1000,
    Matrix_Common = 1001,
}
