/*
 * Builds the command line from the concrete Command subclasses in this assembly and runs whichever
 * the arguments name.
 */
using System.CommandLine;

namespace Downspire.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Plays, pictures and measures Downspire without a player.");
        // A new verb needs no registration here, only a public parameterless constructor.
        var verbs = typeof(Program).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Command)))
            .Select(type => (Command)Activator.CreateInstance(type)!);
        // Reflection promises no order, so sorting keeps the verbs' order stable.
        foreach (var verb in verbs.OrderBy(verb => verb.Name))
            root.Subcommands.Add(verb);
        return root.Parse(arguments).Invoke();
    }
}
