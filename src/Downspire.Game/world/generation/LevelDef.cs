namespace Downspire;

/// <summary>What a level is made of.</summary>
/// <param name="Connection">The name of the section that opens it.</param>
/// <param name="SectionCount">How many ordinary sections are drawn.</param>
/// <param name="Width">The cells between the walls.</param>
/// <param name="EnemyCount">How many kinds of enemy are drawn.</param>
public sealed record LevelDef(string Connection, int SectionCount, int Width, int EnemyCount);

/// <summary>The sections drawn for one level, from the top down.</summary>
public sealed record LevelInfo(List<SectionDataList.SectionData> SectionsData);

/// <summary>The plan of a whole climb.</summary>
public sealed record RunInfo(List<LevelInfo> LevelInfos);
