/*
 * Films the digger's moves in two small arenas, a room with a floor close below and a shaft with a
 * longer drop. Film lets the arena run for a second, starts the move through the given action and
 * takes fifteen pictures, a set number of frames apart.
 */
namespace Downspire.Playtest;

/// <summary>Frame series of the digger in the real game, at the size that a player sees her.</summary>
internal sealed class DiggerShots : IShotList
{
    private static readonly string[] Room = ["#.....#", "#=@..X#", "#=====#", "#.....#", "#XXXXX#"];
    private static readonly string[] Shaft = ["#.....#", "#..@..#", "#=====#", "#.....#", "#.....#", "#.....#", "#XXXXX#"];

    public IEnumerable<Shot> Shots =>
    [
        Film("digger-digs", Room, gap: 2, game => game.Press(Key.Down)),
        Film("digger-strikes", Room, gap: 1, game => game.Press(Key.Left)),
        Film("digger-steps", Room, gap: 1, game => game.Press(Key.Right)),
        Film("digger-glides", Shaft, gap: 4, game =>
        {
            // Set by hand before she digs, so that no item has to be picked up first.
            game.Digger.Body.AirControl = true;
            game.Press(Key.Down);
        }),
        Film("digger-equipped", Shaft, gap: 3, game =>
        {
            var digger = game.Digger;
            (digger.Armor, digger.HardBoots, digger.HitSidesWhenLanding, digger.HitDistance) = (true, true, true, 1);
            game.Seconds(1);
            game.Press(Key.Down);
        }),
        Film("digger-knocked-out", Room, gap: 6, game => game.Digger.OnHit(Vector3.Right, null, null)),
    ];

    private static Shot Film(string name, string[] drawing, int gap, Action<Arena> act) => new(name, studio =>
    {
        using var game = Arena.Of(studio.Launch, null, drawing);
        // Drawings are seven cells wide, and the negative margin cuts half a cell from each side,
        // which leaves six cells of 56 pixels.
        Display.Resize(6 * 56, (drawing.Length + 1) * 56);
        game.Framed(margin: -0.5f).Seconds(1);
        act(game);
        return studio.Series(15, () => game.Frames(gap), columns: 5);
    });
}
