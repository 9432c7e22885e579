namespace MZ.Corvane.Logic.Shell;

/// <summary>The privacy-policy pages of the two stories; both land on the policy's popup section.</summary>
public static class PrivacyPolicyLinks
{
    public const string VardenPrivacyPolicyUrl = "https://pellorium.example/varden/privacy#privacy_popup";
    public const string HarwenPrivacyPolicyUrl = "https://pellorium.example/harwen/privacy#privacy_popup";
}
