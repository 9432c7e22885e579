namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Share events: "Facebook.Share.Start", ".Cancel", ".Success", ".Error".</summary>
public interface IFacebookShareAnalyticsSystem
{
    void Share();

    void Cancel();

    void Success(string? postId);

    void Error(string? message);
}
