namespace Downspire;

public sealed partial class Background
{
    /// <summary>The sides on which a feature must touch the tower's walls.</summary>
    [Flags]
    public enum AlignmentType
    {
        None = 0,
        Left = 1,
        Right = 2,
        Top = 4,
        Bottom = 8,
        RightTop = Right | Top,
        LeftTop = Left | Top,
        RightBottom = Right | Bottom,
        LeftBottom = Left | Bottom,
    }

    /// <summary>A picture that replaces a block of the plain wall, from its anchor cell to the right and down.</summary>
    public sealed class Feature
    {
        public required SceneObject Object;
        public int Columns = 1;
        public int Rows = 1;

        /// <summary>How many can be on show at a time.</summary>
        public int PoolSize = 1;

        public bool UseWhenLoading = true;
        public AlignmentType AlignmentType;
        public float Weight = 1;

        /// <summary>The key in the pool.</summary>
        public string Name => Object.Name;
    }
}
