namespace Downspire;

/// <summary>Makes a source louder the nearer the digger's row is.</summary>
public sealed class VolumeByDistance : Component
{
    public float MinDistance = 0.5f;

    /// <summary>How far it carries up to a digger that is coming.</summary>
    public float MaxDistanceUp = 10;

    /// <summary>How far it carries down to one that has passed.</summary>
    public float MaxDistanceDown = 5;

    /// <summary>The object's own source, when none is given.</summary>
    public AudioSource? AudioSource;

    protected override void OnFrame()
    {
        if (!Game.HasInstance || Game.Instance is not { Ready: true, HasDigger: true } game)
            return;

        var rise = game.Digger.Object.Position.Y - Object.Position.Y;
        var reach = rise > 0 ? MaxDistanceUp : MaxDistanceDown;
        var nearness = 1 - Maths.Clamp01((MathF.Abs(rise) - MinDistance) / (reach - MinDistance));
        (AudioSource ??= Object.Require<AudioSource>()).Volume = Tween.QuadEaseInOut(nearness, 0, 1, 1);
    }
}
