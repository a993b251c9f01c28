namespace Downspire;

/// <summary>How far the player has come with one mission.</summary>
public sealed class MissionStatus(Mission mission)
{
    public Mission Mission => mission;

    /// <summary>The events counted so far; it goes on past the goal.</summary>
    public int Progress { get; set; }

    /// <summary>The completion has been announced, or came from the save.</summary>
    public bool ShownCompleted { get; set; }

    /// <summary>The completion has been ticked on the results screen, or came from the save.</summary>
    public bool ShownCompletedOnSet { get; set; }

    public bool Completed => ShownCompleted || Progress >= Mission.Count;

    public string Text => Localization.Get($"Mission.{Mission.Type}{(Mission.Count == 1 ? ".1" : "")}").Replace("{C}", $"{Mission.Count}");
}
