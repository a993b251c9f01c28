using System.Reflection;
using System.Runtime.CompilerServices;

namespace Downspire.Content;

/// <summary>
/// Every sound of the game. Each gives its length in seconds, its loudness in decibels and its recipe. The loudness is
/// met by measuring, so those figures are the game's mix: about -17 for the biggest moments, -21 for blows and breaks,
/// -27 for what is heard all the time, and -30 and below for loops in the background.
/// </summary>
public static partial class Sounds
{
    public static IEnumerable<Sound> All =>
        typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => member.GetValue(null))
            .SelectMany(value => value as IEnumerable<Sound> ?? [(Sound)value!]);

    private static Sound Effect(
        float length, float level, Func<Patch> recipe, float vary = 0.06f, [CallerMemberName] string name = "") =>
        new(name, SoundBus.World, new Mixdown(length, level) { Echo = 0.16f }, recipe) { PitchVariation = vary };

    private static Sound Looped(
        float length, float level, Func<Patch> recipe, SoundBus bus = SoundBus.World, [CallerMemberName] string name = "") =>
        new(name, bus, new Mixdown(length, level) { Loop = true, Echo = 0.1f }, recipe) { PitchVariation = 0.03f, MaxVoices = 2 };

    private static Sound Cue(
        float length, float level, Func<Patch> recipe, float vary = 0, [CallerMemberName] string name = "") =>
        new(name, SoundBus.Screens, new Mixdown(length, level) { Echo = length < 0.5f ? 0 : 0.22f }, recipe)
        {
            PitchVariation = vary,
        };

    private static Sound Distant(float length, float level, Func<Patch> recipe, [CallerMemberName] string name = "") =>
        new(name, SoundBus.Ambience, new Mixdown(length, level) { Echo = 0.6f }, recipe) { PitchVariation = 0.08f };

    private static Sound Piece(
        float length, float level, Func<Patch> recipe, bool loop = true, [CallerMemberName] string name = "") =>
        new(name, SoundBus.Music, new Mixdown(length, level) { Loop = loop, Stereo = true, Echo = 0.3f }, recipe);
}
