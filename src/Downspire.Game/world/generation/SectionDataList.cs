namespace Downspire;

/// <summary>Authored descriptions of sections, from which the tower is assembled.</summary>
public sealed class SectionDataList
{
    public List<SectionData> Sections = [];

    public SectionData Named(string name) =>
        Sections.Find(data => data.Name == name) ?? throw new KeyNotFoundException($"There is no section named {name}.");

    public sealed class SectionData
    {
        /// <summary>The slot among the world's built templates, given out when the world starts.</summary>
        public int BuildIndex;

        public required string Name;
        public int Rows;
        public int Columns;

        /// <summary>Only levels of this width draw the section.</summary>
        public int Width;

        public float Weight = 1;

        /// <summary>The weight in the draw under way, damped by the tags of recent sections.</summary>
        public float ComputedWeight;

        /// <summary>The name of an enemy kind among these keeps the section to levels that have that kind.</summary>
        public List<string> Tags = [];

        public bool Flippable;
        public bool IsTransition;
        public bool IsLoadingSection;

        /// <summary>Where the digger starts a climb; zero for none.</summary>
        public Vector3 StartPosition;

        // The volume inside which the camera holds still, and the box that it shows meanwhile.
        public Vector3 CameraTarget;
        public Vector3 Frame;
        public Vector3 FrameScale;
        public Vector3 CameraTargetBoxColliderSize;
        public Vector3 FrameBoxColliderSize;

        // For a SectionRandomize.
        public bool HasSectionRandomizerScript;
        public bool RandomizeFirst;
        public bool RandomizeMid;
        public bool RandomizeLast;
        public bool AllowLastUnbreakables;
        public bool FillLast;

        // For a RandomizeEnemies.
        public bool HasRandomizeEnemiesScript;
        public List<SceneObject> Enemies = [];
        public List<Coord> Positions = [];
        public int Count;

        public List<Cube> Cubes = [];

        public bool HasCameraTarget => Name.Contains("Transition") || Name == "End";

        /// <summary>Whether the cubes are built into the authored scene of the section's name.</summary>
        public bool HasScene => Name is "Start" or "End" or "Tutorial";
    }

    public sealed record Cube
    {
        public const int NoAlternative = -1;

        public Coord Coord;
        public bool Hermetic;
        public bool Outleft;
        public bool Outright;
        public required SceneObject CubePrefab;

        /// <summary>Where an arrow source or a piston points; zero keeps the template's own.</summary>
        public Vector3 Direction;

        /// <summary>For a spike: it stays only on ground that cannot be broken.</summary>
        public bool EnableOnlyOnUnbreakable;

        /// <summary>The index, among the section's cubes, of the one that may stand instead of this one.</summary>
        public int AlternativeIndex = NoAlternative;

        /// <summary>Both alternatives may be left out.</summary>
        public bool InactiveAlternative;

        public bool HasRandomizeStartPositionScript;
        public List<Coord> RandomizeStartPositionPossibleCoords = [];
        public bool HasCubeRandomizeActiveScript;
        public float Likelihood;
    }
}
