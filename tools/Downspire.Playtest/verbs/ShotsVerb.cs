/*
 * Finds shot lists by reflection, filters their shots by name and saves each as a PNG. One Studio
 * serves the whole run, so shots are taken one after another. The exit code is 1 if nothing
 * matches or a shot fails.
 */
using System.CommandLine;

namespace Downspire.Playtest;

internal sealed class ShotsVerb : Command
{
    public ShotsVerb() : base("shots", "Renders named pictures of the game through the real renderer.")
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Takes only the shots whose names contain this text." };
        Arguments.Add(folder);
        Options.Add(only);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        // A new IShotList class is picked up without being registered, but it must be concrete and
        // have a public parameterless constructor, or CreateInstance throws before any shot is
        // taken.
        var shots = typeof(ShotsVerb).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot has \"{only}\" in its name.");
            return 1;
        }

        folder.Create();
        using var studio = new Studio();
        // Count visits every shot, whereas Any or All would stop at the first failure and leave
        // the rest untaken.
        return shots.Count(shot => !TryTake(shot, studio, Path.Combine(folder.FullName, shot.Name + ".png"))) == 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, Studio studio, string path)
    {
        try
        {
            shot.Take(studio).SavePng(path);
            Console.WriteLine($"{path} ({studio.Renderer.DrawCalls} draw calls, {studio.Renderer.Vertices} vertices)");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {exception}");
            return false;
        }
    }
}
