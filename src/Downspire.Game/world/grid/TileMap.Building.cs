/*
 * Turns section descriptions into scene objects and cubes. Create makes the root with its markers
 * and randomisers, GenerateCubes fills it, and InstantiateFromPrefab adds single cubes to a placed
 * section. Each cube goes through Copy, which clones it and sets its place and coordinate, and
 * ends in Attach, once its fields and extra components are set. GenerateCubes does not touch
 * TileMatrix, which CreateMatrix fills from the section's children, whereas InstantiateFromPrefab
 * writes its own cell.
 */
using static Downspire.SectionDataList;

namespace Downspire;

public sealed partial class TileMap
{
    /// <summary>A section as its description lays it out, with its markers and randomisers but no cubes yet.</summary>
    public static TileMap Create(SectionData data)
    {
        var root = new SceneObject(data.Name);
        var section = root.Add(new TileMap
        {
            Rows = data.Rows,
            Columns = data.Columns,
            Flippable = data.Flippable,
            IsTransition = data.IsTransition,
            IsLoadingSection = data.IsLoadingSection,
            TilesParent = new SceneObject(TilesName, root),
        });

        if (!data.StartPosition.IsNearZero)
            section.StartPosition = new SceneObject("StartPosition", root) { LocalPosition = data.StartPosition };
        if (data.HasCameraTarget)
            AddCameraTarget(root, data);
        if (data.HasSectionRandomizerScript)
        {
            root.Add(new SectionRandomize
            {
                RandomizeFirst = data.RandomizeFirst,
                RandomizeMid = data.RandomizeMid,
                RandomizeLast = data.RandomizeLast,
                AllowLastUnbreakables = data.AllowLastUnbreakables,
                FillLast = data.FillLast,
            });
        }

        if (data.HasRandomizeEnemiesScript)
            root.Add(new RandomizeEnemies { Enemies = data.Enemies, Positions = data.Positions, Count = data.Count });
        return section;
    }

    /// <summary>Builds a description's cubes, and links those that are alternatives to each other.</summary>
    public void GenerateCubes(List<Cube> cubes)
    {
        // Linking needs a second pass, since an index may point to a cube further down the list.
        // ConvertAll keeps the order, so if cube 3 names alternative 7, tile 3 is given the object
        // of tile 7.
        var tiles = cubes.ConvertAll(GenerateCube);
        foreach (var (cube, tile) in cubes.Zip(tiles))
        {
            if (cube.AlternativeIndex != Cube.NoAlternative)
                tile.Object.Require<CubeRandomizeAlt>().Alternative = tiles[cube.AlternativeIndex].Object;
        }
    }

    public WorldObject GenerateCube(Cube cube)
    {
        var halloween = Game.Instance.CurrentWorld == WorldEvent.Halloween;
        var tile = Copy(halloween ? World.Instance.Themed(cube.CubePrefab) : cube.CubePrefab, cube.Coord);
        (tile.Hermetic, tile.Outleft, tile.Outright) = (cube.Hermetic, cube.Outleft, cube.Outright);

        if (cube.AlternativeIndex != Cube.NoAlternative)
            tile.Object.Add(new CubeRandomizeAlt { InactiveAlternative = cube.InactiveAlternative });
        if (cube.HasCubeRandomizeActiveScript)
            tile.Object.Add(new CubeRandomizeActive { Likelihood = cube.Likelihood });
        if (cube.HasRandomizeStartPositionScript)
            tile.Object.Add(new RandomizeStartPosition { PossibleCoords = cube.RandomizeStartPositionPossibleCoords });
        if (cube.EnableOnlyOnUnbreakable)
            tile.Object.Require<Spike>().EnableOnlyOnUnbreakable = true;

        switch (tile)
        {
            case ArrowSource source when !cube.Direction.IsNearZero:
                source.Direction = cube.Direction;
                break;
            case ThwompCube piston when !cube.Direction.IsNearZero:
                piston.Direction = cube.Direction;
                break;
            case FinalDragonHitBox hitBox:
                // Create adds no such child, so the section must already hold the dragon, under
                // the name for the current event, when this cube is built.
                hitBox.Dragon = Object.FindChild(halloween ? "Dragon_Halloween" : "Dragon")!.Require<FinalDragon>();
                break;
        }

        Attach(tile);
        return tile;
    }

    /// <summary>Creates one of the world's named templates in a cell of this placed section.</summary>
    public WorldObject InstantiateFromPrefab(string name, Coord cell) =>
        InstantiateFromPrefab(World.Instance.GetPrefab(name), cell);

    public WorldObject InstantiateFromPrefab(SceneObject template, Coord cell)
    {
        if (Index < 0)
            Log.Error("Instantiating from prefab without index", this);

        // The caller's section is replaced by Index, so a plain step such as (3, 2) serves as a
        // cell. Its column and row must lie inside the matrix, or the indexing below throws.
        var tile = Copy(template, cell with { Section = Index });
        if (TileMatrix[cell.x, cell.y] is not null)
            Log.Warning("Instantiating over existing tile", tile);
        // The entry has to be in place before UpdateSidesAround, because the neighbours look the
        // new cube up in the matrix.
        TileMatrix[cell.x, cell.y] = tile;

        Attach(tile);
        UpdateSides(tile);
        UpdateSidesAround(tile.Coord);
        return tile;
    }

    private static void AddCameraTarget(SceneObject root, SectionData data)
    {
        var volume = new SceneObject("CameraTarget", root) { LocalPosition = data.CameraTarget };
        // The frame hangs under the volume, so its position is an offset from the camera target: a
        // target at (5, -4, 0) and a frame at (0, 1, 0) put it at (5, -3, 0) in the section.
        var frame = new SceneObject("Frame", volume) { LocalPosition = data.Frame, LocalScale = data.FrameScale };
        volume.Add(new BoxCollider { Size = data.CameraTargetBoxColliderSize, IsTrigger = true });
        var box = frame.Add(new BoxCollider { Size = data.FrameBoxColliderSize, IsTrigger = true });
        volume.Add(new CameraTarget { Frame = box });
    }

    private WorldObject Copy(SceneObject template, Coord cell)
    {
        var copy = template.CloneTemplate();
        // The cube has not been given its parent yet, so the section's own position is added. With
        // cells of size 1, column 2 and row 3 of a section at (0, -10, 0) give (2.5, -13.5, 0).
        copy.LocalPosition = Object.Position + LocalPosition(cell);
        copy.LocalRotation = Quaternion.Identity;
        copy.LocalScale = new Vector3(TileWidth, TileHeight, 1);

        // A template without a grid component gets a plain one, so that there is something to
        // carry the coordinate.
        var tile = copy.Get<WorldObject>() ?? copy.Add<WorldObject>();
        tile.Coord = cell;
        return tile;
    }

    // The last thing done to a new cube: in a section that is shown, this is when its hooks start to run.
    private void Attach(WorldObject tile) => tile.Object.SetParent(TilesParent ?? Object);
}
