/*
 * Hands out one mesh for each icon, drawing it when it is first asked for. MeshOf looks in the
 * cache and on a miss calls Draw, which picks the recipe, and turns the resulting Collage into a
 * mesh. The recipes are short expressions here or methods in the other parts of the class.
 */
using System.Collections.Concurrent;

namespace Downspire.Content;

/// <summary>The pictures of the icons, each about one unit across and centred on the origin.</summary>
public static partial class Icons
{
    /// <summary>
    /// Entries are never removed, so a mesh stays for the life of the program.
    /// </summary>
    private static readonly ConcurrentDictionary<Icon, Mesh> Meshes = new();

    /// <summary>
    /// Two threads asking for the same new icon at once may both draw it, but GetOrAdd stores one
    /// mesh and returns that to both.
    /// </summary>
    public static Mesh MeshOf(Icon icon) => Meshes.GetOrAdd(icon, static icon => Draw(icon).ToMesh());

    /// <summary>
    /// A new enum member needs an arm here; without one it still compiles and throws when its mesh
    /// is first requested. Nothing is cached in that case.
    /// </summary>
    private static Collage Draw(Icon icon) => icon switch
    {
        Icon.Play => Symbol(Triangle),
        Icon.Pause => Symbol(Cutout.Box(0.25f, 0.76f, 0.09f).At(0.2f, 0).Mirrored()),
        Icon.Restart => Symbol(CirclingArrow),
        Icon.Settings => Symbol(Gear),
        Icon.Back => Symbol(Arrow.Scaled(-1, 1)),
        Icon.Next => Symbol(Arrow),
        Icon.Skip => Symbol(Triangle.Scaled(0.72f, 0.85f).At(-0.23f, 0) + Triangle.Scaled(0.72f, 0.85f).At(0.17f, 0)),
        Icon.Close => Symbol(Cutout.Box(0.88f, 0.23f, 0.09f).Turned(45).Mirrored()),
        Icon.Tick => Symbol(TickMark),
        Icon.Exit => Symbol(Doorway),
        Icon.Leaderboard => Podium(),
        Icon.Pad => Gamepad(),
        Icon.Music => Symbol(Notes),
        Icon.MusicOff => Struck(Symbol(Notes)),
        Icon.Sound => Symbol(Speaker + Cutout.Arc(0.2f, -45, 90, 0.09f) + Cutout.Arc(0.4f, -48, 96, 0.09f)),
        Icon.SoundOff => Struck(Symbol(Speaker.At(0.14f, 0))),
        Icon.Clock => Symbol(Cutout.Disc(0.42f)).Fill(Cutout.Line(0.1f, 0, 0.24f, 0, 0, 0.16f, -0.1f), Theme.Ink),
        Icon.Page => Page(),
        Icon.Lock => Lock(),
        Icon.Crown => Crown(),
        Icon.Wheel => Wheel(),
        Icon.Video => Video(),
        Icon.Heart => Heart(),
        Icon.Firefly => Firefly(),
        Icon.Gem => Gem(),
        Icon.Star => Star(),
        Icon.Trophy => Trophy(),
        Icon.Gift => Gift(),
        Icon.Warning => Warning(),
        Icon.Pumpkin => Pumpkin(),
        Icon.GreenTick => new Collage().Sticker(TickMark, Hue.Green),
        Icon.Sparkle => new Collage().Soft(Cutout.Disc(0.05f), Color.White.WithAlpha(0.5f), 0.3f).Fill(Twinkle, Color.White),
        Icon.Hand => Hand(),
        Icon.KeyUp => KeyCap(90),
        Icon.KeyDown => KeyCap(-90),
        Icon.KeyLeft => KeyCap(180),
        Icon.KeyRight => KeyCap(0),
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };
}
