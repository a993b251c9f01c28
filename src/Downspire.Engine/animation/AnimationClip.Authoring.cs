namespace Downspire.Engine;

public sealed partial record AnimationClip
{
    public AnimationClip MoveX(string part, params CurveKey[] keys) => Keys(part, Channel.MoveX, keys);

    public AnimationClip MoveY(string part, params CurveKey[] keys) => Keys(part, Channel.MoveY, keys);

    public AnimationClip MoveZ(string part, params CurveKey[] keys) => Keys(part, Channel.MoveZ, keys);

    public AnimationClip TurnX(string part, params CurveKey[] keys) => Keys(part, Channel.TurnX, keys);

    public AnimationClip TurnY(string part, params CurveKey[] keys) => Keys(part, Channel.TurnY, keys);

    public AnimationClip TurnZ(string part, params CurveKey[] keys) => Keys(part, Channel.TurnZ, keys);

    public AnimationClip Scale(string part, params CurveKey[] keys) => Keys(part, Channel.Scale, keys);

    /// <inheritdoc cref="Channel.Stretch"/>
    public AnimationClip Stretch(string part, params CurveKey[] keys) => Keys(part, Channel.Stretch, keys);

    /// <summary>The opacity of the part and all below it.</summary>
    public AnimationClip Fade(string part, params CurveKey[] keys) => Keys(part, Channel.Opacity, keys);

    /// <summary>Tints the part and all below it; the keys say how strongly, from 0 to 1.</summary>
    public AnimationClip Tint(string part, Color color, params CurveKey[] keys)
    {
        var strength = From(0, keys);
        return Drive(part, Channel.Red, time => float.Lerp(1, color.R, strength.Evaluate(time)))
            .Drive(part, Channel.Green, time => float.Lerp(1, color.G, strength.Evaluate(time)))
            .Drive(part, Channel.Blue, time => float.Lerp(1, color.B, strength.Evaluate(time)));
    }

    /// <summary>Holds the part at an offset for the whole clip.</summary>
    public AnimationClip Moved(string part, float x, float y, float z = 0) =>
        MoveX(part, (0, x)).MoveY(part, (0, y)).MoveZ(part, (0, z));

    /// <summary>Holds the part at an angle for the whole clip.</summary>
    public AnimationClip Turned(string part, float x, float y, float z) =>
        TurnX(part, (0, x)).TurnY(part, (0, y)).TurnZ(part, (0, z));

    /// <summary>The part is switched on in that span and off outside it.</summary>
    public AnimationClip Show(string part, float from = 0, float until = float.MaxValue) =>
        Drive(part, Channel.Active, time => time >= from && time < until ? 1 : 0);

    /// <summary>The part is switched off in that span and on outside it.</summary>
    public AnimationClip Hide(string part, float from = 0, float until = float.MaxValue) =>
        Drive(part, Channel.Active, time => time >= from && time < until ? 0 : 1);

    /// <summary>A sine wave of so many cycles in the clip's length, with its phase in cycles, dying away if asked.</summary>
    public AnimationClip Wave(string part, Channel channel, float amount, float cycles = 1, float phase = 0, bool dying = false)
    {
        var length = Length;
        return Drive(part, channel, time =>
            channel.Neutral + amount * (dying ? 1 - time / length : 1) * MathF.Sin(MathF.Tau * (time / length * cycles + phase)));
    }

    /// <summary>Whole turns at an even pace.</summary>
    public AnimationClip Spin(string part, Channel axis, float turns = 1) => Keys(part, axis, (Length, 360 * turns, Ease.Linear));

    /// <summary>Keys of (seconds, value, ease). Unless the first is at time 0, the part sets out from its rest pose.</summary>
    public AnimationClip Keys(string part, Channel channel, params CurveKey[] keys) =>
        Drive(part, channel, From(channel.Neutral, keys).Evaluate);

    /// <summary>Any function of the clip's time. Several on one channel combine.</summary>
    public AnimationClip Drive(string part, Channel channel, Func<float, float> valueAt) =>
        Including(new PartMotion(part, [new PartMotion.Row(channel, valueAt)]));

    /// <summary>Calls the public, parameterless method of that name on the components beside the animator.</summary>
    public AnimationClip Event(float time, string method) =>
        this with { Events = [.. Events.Append((Time: MathF.Min(time, Length), method)).OrderBy(entry => entry.Time)] };

    public AnimationClip Loop() =>
        Length > 0 ? this with { Loops = true } : throw new InvalidOperationException($"{Name} has no length.");

    public AnimationClip Named(string name) => this with { Name = name };

    /// <summary>
    /// The same motion to the other side. With <paramref name="swapSides"/>, parts named Left and Right trade roles.
    /// </summary>
    public AnimationClip Mirrored(string name, bool swapSides = true) =>
        this with { Name = name, Parts = Array.ConvertAll(Parts, motion => motion.Mirrored(swapSides)) };

    private static Curve From(float start, CurveKey[] keys) => new(keys[0].Time > 0 ? [(0, start), .. keys] : keys);

    private AnimationClip Including(PartMotion motion)
    {
        var earlier = Array.Find(Parts, other => other.Name == motion.Name);
        var merged = new PartMotion(motion.Name, [.. earlier?.Rows ?? [], .. motion.Rows]);
        return this with { Parts = [.. Parts.Where(other => other != earlier), merged] };
    }
}
