/*
 * Gathers the rows that drive one part and turns them into a pose for a given time. FindIn walks
 * from the root to the part, and At folds the rows into a PartPose. Callers pass Aspects along
 * with that pose, so that sides without a row stay untouched.
 */
namespace Downspire.Engine;

/// <summary>All that one clip does to one part.</summary>
internal sealed class PartMotion(string name, PartMotion.Row[] rows)
{
    private readonly string[] path = name.TrimEnd('?').Split('/', StringSplitOptions.RemoveEmptyEntries);

    public string Name => name;

    public Row[] Rows => rows;

    public Aspects Aspects { get; } = rows.Aggregate(default(Aspects), (all, row) => all | row.Channel.Aspect);

    /// <summary>
    /// An empty name leaves no steps, so the root itself is the part. "ArmLeft/Hand" finds ArmLeft
    /// first, then Hand from there.
    /// </summary>
    public SceneObject? FindIn(SceneObject root)
    {
        var part = root;
        foreach (var step in path)
            part = part?.Find(step);
        if (part is null && !name.EndsWith('?'))
            Log.Error($"A clip moves the part {name}, which is missing.", root);
        return part;
    }

    public PartPose At(float time)
    {
        var (offset, degrees, scale, tint) = (Vector3.Zero, Vector3.Zero, Vector3.One, Vector4.One);
        var (opacity, active) = (1f, (bool?)null);
        foreach (ref readonly var row in rows.AsSpan())
        {
            var value = row.ValueAt(time);
            switch (row.Channel)
            {
                case <= Channel.MoveZ: offset[row.Channel - Channel.MoveX] += value; break;
                case <= Channel.TurnZ: degrees[row.Channel - Channel.TurnX] += value; break;
                case <= Channel.ScaleZ: scale[row.Channel - Channel.ScaleX] *= value; break;
                case Channel.Scale: scale *= value; break;
                // Keeps the volume: at 4, width and depth become 1 / √4 = 0.5, and 4 × 0.5 × 0.5 =
                // 1. The floor of 0.1 keeps the root and the division valid at zero or below,
                // while the height takes the value as it is.
                case Channel.Stretch: scale *= new Vector3(1 / MathF.Sqrt(MathF.Max(value, 0.1f))) { Y = value }; break;
                case Channel.Opacity: opacity *= value; break;
                case <= Channel.Blue: tint[row.Channel - Channel.Red] *= value; break;
                // Switches do not combine as the other channels do: the last row wins.
                default: active = value >= 0.5f; break;
            }
        }

        // Unturned, the angles are all zero, which make exactly the identity: the sines and cosines can be left uncounted.
        var rotation = (Aspects & Aspects.Rotation) == 0 ? Quaternion.Identity : Turn.Euler(degrees);
        return new PartPose(offset, rotation, scale, Color.From(tint), opacity, active);
    }

    /// <summary>
    /// Splitting at Left before Right is replaced keeps the two swaps apart, so "ArmLeft" becomes
    /// "ArmRight" and is not turned back.
    /// </summary>
    public PartMotion Mirrored(bool swapSides) => new(
        swapSides ? string.Join("Right", name.Split("Left").Select(piece => piece.Replace("Right", "Left"))) : name,
        Array.ConvertAll(rows, row => row.Channel.FlipsInMirror ? row with { ValueAt = time => -row.ValueAt(time) } : row));

    internal readonly record struct Row(Channel Channel, Func<float, float> ValueAt);
}
