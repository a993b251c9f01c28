using Downspire.Content;

namespace Downspire.Playtest;

/// <summary>
/// The real game in a tower whose every level is one drawn section. It is handed over as drawn, with the run started and no
/// menu open. The lines are those of a section file, with rows of any length, and '@' for the digger.
/// </summary>
public sealed class Arena : GameApp
{
    private const string Name = "Arena";

    private readonly TileMap drawn;

    private Arena(Launch? launch, Action<SaveGame>? prepare, string[] lines) : base(launch, prepare, CatalogWith(lines))
    {
        // Done while the level loads, so that nothing in it has a head start on the test.
        Until(() => Game.HasInstance && Game.HasDigger && Gui.Instance.Ready);
        Game.StartRun();
        Until(() => Game is { Ready: true, IsStartingUp: false });
        Gui.Views.All.Find(view => view is Splash)?.Hide();

        drawn = Section;
        Until(() => drawn.Object.Active
            && (Digger.Walker!.IsGrounded || Digger.IsDead || Digger.Neighbour(Vector3.Down) is null));
    }

    /// <summary>The digger's column and row in the drawing.</summary>
    public (int X, int Y) DiggerCell => (Digger.Coord.x, (Digger.Coord - Cell(0, 0)).y);

    /// <summary>What occupies a cell of the drawing.</summary>
    public WorldObject? this[int x, int y] => Cell(x, y).Tile;

    public static Arena Of(params string[] lines) => Of(null, null, lines);

    /// <param name="launch">For a seed, a date, or a studio's renderer.</param>
    /// <param name="prepare">Changes the save, in which the tutorial is complete, before the game reads it.</param>
    public static Arena Of(Launch? launch, Action<SaveGame>? prepare, params string[] lines) => new(launch, save =>
    {
        save.TutorialComplete = true;
        prepare?.Invoke(save);
    }, lines);

    public Coord Cell(int x, int y) => new(drawn.Index, x, y);

    /// <summary>Has the camera show the whole drawing, with a margin of that many cells, for a picture.</summary>
    public Arena Framed(float margin = 0.5f)
    {
        var size = new Vector3(drawn.Columns + 2 * margin, drawn.Rows + 2 * margin, 1);
        var frame = drawn.Object.Joint("Frame", drawn.Columns / 2f, -drawn.Rows / 2f);
        Game.GameCamera.TargetFrame = frame.Add(new BoxCollider { Size = size, IsTrigger = true });
        Game.GameCamera.Focus();
        return this;
    }

    private static Catalog CatalogWith(string[] lines) => GameContent.Catalog()
        .Asset("TransitionDataList", () =>
        {
            var connections = Tower.ReadConnections();
            var arena = SectionReader.Read(Name, string.Join('\n', lines), columns: null, flippable: false);

            // Below the first level, only a transition is spared the loose coins.
            arena.IsTransition = true;
            connections.Sections.Add(arena);
            return connections;
        })
        .Scene("Game", scene =>
        {
            GameScene.Build(scene);
            var world = InScene<World>(scene);
            world.LevelDefs = world.LevelDefs.ConvertAll(_ => new LevelDef(Name, SectionCount: 0, Width: 9, EnemyCount: 0));
            InScene<GameCamera>(scene).TargetFrame = null;
        });

    private static T InScene<T>(Scene scene) where T : class =>
        scene.Roots.Select(root => root.GetInChildren<T>()).OfType<T>().First();
}
