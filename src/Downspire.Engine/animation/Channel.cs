namespace Downspire.Engine;

/// <summary>What a row of keys or a wave drives. Moves and turns add to the rest pose; the others multiply it.</summary>
public enum Channel
{
    MoveX,
    MoveY,
    MoveZ,
    TurnX,
    TurnY,
    TurnZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    Scale,

    /// <summary>Height, with width and depth making up for it: below 1 squashes, above 1 stretches.</summary>
    Stretch,
    Opacity,
    Red,
    Green,
    Blue,

    /// <summary>Switched on from one half upward.</summary>
    Active,
}

internal static class ChannelExtensions
{
    extension(Channel channel)
    {
        /// <summary>The value that changes nothing.</summary>
        public float Neutral => channel <= Channel.TurnZ ? 0 : 1;

        public bool FlipsInMirror => channel is Channel.MoveX or Channel.TurnY or Channel.TurnZ;

        public Aspects Aspect => channel switch
        {
            <= Channel.MoveZ => Aspects.Position,
            <= Channel.TurnZ => Aspects.Rotation,
            <= Channel.Stretch => Aspects.Scale,
            Channel.Opacity => Aspects.Opacity,
            <= Channel.Blue => Aspects.Tint,
            _ => Aspects.Active,
        };
    }
}
