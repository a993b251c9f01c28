namespace Downspire.Engine;

/// <summary>The values that whoever ships the game may change without building it.</summary>
public sealed record Deployment
{
    /// <summary>Where the game can be rated; empty when it is in no store.</summary>
    public string StoreAddress { get; set; } = "";

    public string PrivacyAddress { get; set; } = "pages/privacy.html";

    public string AgreementAddress { get; set; } = "pages/agreement.html";

    /// <summary>The age that the login reports for the local player; without one, no play-time limit applies.</summary>
    public int? PlayerAge { get; set; }

    /// <summary>The games service's identifiers, by achievement name.</summary>
    public IReadOnlyDictionary<string, string> AchievementIds { get; set; } = new Dictionary<string, string>();
}
