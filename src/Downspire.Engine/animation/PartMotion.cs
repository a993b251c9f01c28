namespace Downspire.Engine;

/// <summary>All that one clip does to one part.</summary>
internal sealed class PartMotion(string name, PartMotion.Row[] rows)
{
    private readonly string[] path = name.TrimEnd('?').Split('/', StringSplitOptions.RemoveEmptyEntries);

    public string Name => name;

    public Row[] Rows => rows;

    public Aspects Aspects { get; } = rows.Aggregate(default(Aspects), (all, row) => all | row.Channel.Aspect);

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
        var pose = PartPose.Neutral;
        var (offset, degrees, scale, tint) = (Vector3.Zero, Vector3.Zero, Vector3.One, Vector4.One);
        foreach (var (channel, valueAt) in rows)
        {
            var value = valueAt(time);
            switch (channel)
            {
                case <= Channel.MoveZ: offset[channel - Channel.MoveX] += value; break;
                case <= Channel.TurnZ: degrees[channel - Channel.TurnX] += value; break;
                case <= Channel.ScaleZ: scale[channel - Channel.ScaleX] *= value; break;
                case Channel.Scale: scale *= value; break;
                case Channel.Stretch: scale *= new Vector3(1 / MathF.Sqrt(MathF.Max(value, 0.1f))) { Y = value }; break;
                case Channel.Opacity: pose.Opacity *= value; break;
                case <= Channel.Blue: tint[channel - Channel.Red] *= value; break;
                default: pose.Active = value >= 0.5f; break;
            }
        }

        // Unturned, the angles are all zero, which make exactly the identity: the sines and cosines can be left uncounted.
        var rotation = (Aspects & Aspects.Rotation) == 0 ? Quaternion.Identity : Turn.Euler(degrees);
        return pose with { Offset = offset, Rotation = rotation, Scale = scale, Tint = Color.From(tint) };
    }

    public PartMotion Mirrored(bool swapSides) => new(
        swapSides ? string.Join("Right", name.Split("Left").Select(piece => piece.Replace("Right", "Left"))) : name,
        Array.ConvertAll(rows, row => row.Channel.FlipsInMirror ? row with { ValueAt = time => -row.ValueAt(time) } : row));

    internal readonly record struct Row(Channel Channel, Func<float, float> ValueAt);
}
