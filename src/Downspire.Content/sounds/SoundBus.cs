namespace Downspire.Content;

public enum SoundBus
{
    /// <summary>Silent behind a full-screen view, and slowed with slow motion.</summary>
    World,

    /// <summary>As the world, but it also gives way during slow motion.</summary>
    Ambience,

    /// <summary>Screens and cutscenes, which must be heard while the world is not.</summary>
    Screens,

    Music,
}
