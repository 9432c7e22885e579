namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>Wait before reloading after the n-th failed load in a row: 2^min(6, n) seconds.</summary>
internal static class AdRetryPolicy
{
    public const int MaxExponent = 6;

    public static TimeSpan Delay(int retryAttempt) =>
        TimeSpan.FromSeconds(Math.Pow(2, Math.Min(MaxExponent, retryAttempt)));
}
