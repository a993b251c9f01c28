using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>A picture that the shots verb takes, and the name of its file.</summary>
public sealed record Shot(string Name, Func<Studio, Picture> Take);

/// <summary>The shots of one area of the game. The verb finds every such class by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
