namespace Downspire;

/// <summary>The three missions that are in play together.</summary>
public sealed class MissionSet(params MissionStatus[] missions)
{
    public MissionStatus[] Missions => missions;

    public bool Completed => Array.TrueForAll(Missions, mission => mission.Completed);
}
