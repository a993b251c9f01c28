namespace Downspire.Tests;

/// <summary>What the tests of traps share.</summary>
internal static class TrapPlay
{
    /// <summary>The time a player takes to answer what she has just seen.</summary>
    public const float Reaction = 0.25f;

    /// <summary>An arena whose rows are written in one line, with slashes between them.</summary>
    public static Arena Drawn(string rows, int missionSet = 1) =>
        Arena.Of(null, save => save.MissionLevel = missionSet, rows.Split('/'));

    extension(HeadlessApp game)
    {
        /// <summary>Plays until the condition holds, checking the grid after every frame.</summary>
        public void Watch(Func<bool> until, float seconds = 10) => game.Until(
            () =>
            {
                Assert.Null(GridCheck.FindFault(World.Instance));
                return until();
            },
            seconds);

        public void Watch(float seconds)
        {
            var frames = (int)(seconds / HeadlessApp.FrameTime);
            game.Watch(() => frames-- == 0, seconds + 1);
        }
    }

    public static int Progress(MissionType type) =>
        MissionManager.Instance.CurrentMissionSet!.Missions.Single(status => status.Mission.Type == type).Progress;
}
